using Engine.Assets;

namespace Game.Match;

/// <summary>Kept for the level tools, read by no rule of the match.</summary>
public class LevelProgressionDataSO : DataAsset
{
    public int levelToLoad;
}
