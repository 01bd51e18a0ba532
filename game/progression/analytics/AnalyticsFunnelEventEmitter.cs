using Engine.Core;

namespace Game.Progression;

/// <summary>Sends one funnel event set in the scene; as a tutorial step's actor, when the step starts or ends.</summary>
public class AnalyticsFunnelEventEmitter : Component, IFunnelActor
{
    public const string TitlePrefix = "Actor - Emitter_";

    public AnalyticsAnchorSO? analyticsAnchor;
    public AnalyticsFunnelType funnelType = AnalyticsFunnelType.CITY;
    public int funnelNumber;
    public AnalyticsFunnelInstant funnelInstant = AnalyticsFunnelInstant.LOGO;
    public bool _sendOnActivate;

    public void SendEvent() => analyticsAnchor?.SendFunnelEvent(funnelType, funnelNumber, funnelInstant, "");

    public void ExecuteFunnelActor()
    {
        if (_sendOnActivate) SendEvent();
    }

    public void DeactivateFunnelActor()
    {
        if (!_sendOnActivate) SendEvent();
    }

    /// <summary>A designer's tool: names every funnel marker's object after the event it sends.</summary>
    public static void UpdateAllTitles()
    {
        foreach (var emitter in Runtime.Current.Scenes.FindComponents<AnalyticsFunnelEventEmitter>(true))
            emitter.GameObject.Name = TitlePrefix + AnalyticsAnchorSO.GetFunnelProcessedString(emitter.funnelType, emitter.funnelNumber, emitter.funnelInstant, "");
    }
}
