using Engine.Assets;

namespace Game.Progression;

/// <summary>The rank titles, one per tier.</summary>
public class ProgressionRanksSO : DataAsset
{
    public List<string> rankTitles = new();
}
