using Game.Foundation;

namespace Game.Progression;

/// <summary>The tutorial's progress and the analytics among the start-up settings, which know them only by what the start-up asks.</summary>
public static class StartUpTutorial
{
    public static FunnelGlobalSO? TutorialFunnel(this LoadingSettingsSO settings) => settings.funnelGlobal as FunnelGlobalSO;

    public static AnalyticsAnchorSO? Analytics(this LoadingSettingsSO settings) => settings.analyticsAnchor as AnalyticsAnchorSO;
}
