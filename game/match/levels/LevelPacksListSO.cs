using Engine.Assets;
using Engine.Core;

namespace Game.Match;

/// <summary>The level packs by player level.</summary>
public class LevelPacksListSO : DataAsset
{
    public List<LevelPack> levelPools = new();

    public List<LevelPack> LevelPools => levelPools;

    /// <summary>The first pack whose range holds <paramref name="value"/>, else the last pack; none for an empty list.</summary>
    public LevelPack? GetLevelPackWithinRange(int value)
    {
        if (levelPools.Count == 0)
        {
            Debug.LogError($"Level packs {id} hold no pack");
            return null;
        }
        foreach (var pack in levelPools)
            if (pack != null && pack.Holds(value)) return pack;
        return levelPools[^1];
    }
}
