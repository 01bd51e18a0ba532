using Engine.Core;

namespace Game.Progression;

/// <summary>Declares which mode the time of its scene counts for.</summary>
public class AnalyticsGameModeConfigurer : Component
{
    public AnalyticsGameMode funnelGameMode;
    public AnalyticsAnchorSO? analyticsAnchor;

    protected override void OnEnable() => analyticsAnchor?.SetCurrentGameMode(funnelGameMode);
}
