using System.Numerics;
using Engine.Assets;

namespace Game.Characters;

/// <summary>The feed price by level: a base cost multiplied level after level by the multiplier of the level's range.</summary>
public class SanctuaryFeedBarProgression : DataAsset
{
    public float baseCost = 100f;
    /// <summary>(x, y): x the upper level of a range, y the multiplier of the levels in it; in order.</summary>
    public List<Vector2> rangesAndMultipliers = new();
    public int debugLevel;

    public float GetCostBasedOnLevel(int level) => GetCostLevelOf(level, 0f);

    public float GetCostLevelOf(int level, float currentCost)
    {
        // Iterative, so a high level cannot exhaust the stack.
        float cost = baseCost;
        for (int l = 1; l <= level; l++) cost *= GetLevelMultiplier(l);
        return cost;
    }

    public float GetLevelMultiplier(int level)
    {
        if (rangesAndMultipliers.Count == 0) return 1f;
        var last = rangesAndMultipliers[^1];
        if (level >= last.X) return last.Y;
        foreach (var entry in rangesAndMultipliers)
            if (level <= entry.X) return entry.Y;
        return last.Y;
    }
}
