using Engine.Assets;

namespace Game.Match;

/// <summary>A level number to load; kept for the level tools, read by no rule of the match.</summary>
public class LevelToLoadIDSO : DataAsset
{
    public int _levelID;

    public void SetLevelId(int value) => _levelID = value;

    public int GetLevelId() => _levelID;
}
