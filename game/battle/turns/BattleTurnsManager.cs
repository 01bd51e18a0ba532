using Engine.Core;

namespace Game.Battle;

/// <summary>Orders units by speed, fastest first; units of equal speed come in no set order.</summary>
public class BattleTurnsManager : Component
{
    public SkillManager? skillManager;
    public BattleManager? battleManager;
    [NonSaved] public List<IBattleUnit> orderedBattleUnitsByTurn = new();

    public List<IBattleUnit> GetOrderedBattleUnits(List<IBattleUnit> units)
    {
        var stats = battleManager?.GetCharacterStatsManager();
        var ordered = new List<IBattleUnit>(units);
        if (stats == null) return ordered;
        float Speed(IBattleUnit u) => u.GetCharacterInstance() is { } c ? stats.GetSpeed(c) : 0f;
        ordered.Sort((a, b) => Speed(b).CompareTo(Speed(a)));
        return ordered;
    }
}
