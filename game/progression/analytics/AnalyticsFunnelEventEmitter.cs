using Engine.Core;

namespace Game.Progression;

/// <summary>Sends one funnel event set in the scene.</summary>
public class AnalyticsFunnelEventEmitter : Component
{
    public AnalyticsAnchorSO? analyticsAnchor;
    public AnalyticsFunnelType funnelType = AnalyticsFunnelType.CITY;
    public int funnelNumber;
    public AnalyticsFunnelInstant funnelInstant = AnalyticsFunnelInstant.LOGO;

    public void SendEvent() => analyticsAnchor?.SendFunnelEvent(funnelType, funnelNumber, funnelInstant, "");
}
