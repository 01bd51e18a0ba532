using Engine.Core;

namespace Game.Progression;

/// <summary>Reports each level-up with the new level as its value.</summary>
public class AnalyticsLevelUpManager : Component
{
    [NonSaved] public LevelUpManager? levelUpManager;
    public AnalyticsAnchorSO? analyticsAnchorSO;

    protected override void Start() => levelUpManager?.OnLeveledUp.AddListener(level =>
        analyticsAnchorSO?.SendProgressionEvent(AnalyticsProgressionMode.CITYBUILDING, AnalyticsProgressionClasss.LEVEL_UP, level));
}
