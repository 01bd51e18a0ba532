using Engine.Core;
using Tarvik;

namespace Game.Progression;

/// <summary>Sends the level's event with the stars picked in the match as its value.</summary>
public class AnalyticsGlobalLevelStarEventEmitter : AnalyticsGlobalLevelEventEmitter
{
    [NonSaved] public StarsManager? _starsManager;

    public override void SendEvent() =>
        analyticsAnchor?.SendProgressionEvent(analyticsProgressionMode, analyticisProgressionClass, GetFoormattedLevel(), (_starsManager ?? StarsManager.get)?.GetPickedStars() ?? 0);
}
