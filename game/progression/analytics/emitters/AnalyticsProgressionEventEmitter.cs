using Engine.Assets;
using Engine.Core;

namespace Game.Progression;

/// <summary>Sends its mode, its class and the name of one data asset, when a scene event asks.</summary>
public class AnalyticsProgressionEventEmitter : Component
{
    public AnalyticsAnchorSO? analyticsAnchor;
    public AnalyticsProgressionMode analyticsProgressionMode;
    public AnalyticsProgressionClasss analyticisProgressionClass;
    public DataAsset? targetDataAsset;

    public void SendEvent() => analyticsAnchor?.SendProgressionEvent(analyticsProgressionMode, analyticisProgressionClass, targetDataAsset?.Name);
}
