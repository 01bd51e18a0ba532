using Engine.Core;
using Tarvik;

namespace Game.Progression;

/// <summary>Sends its mode and class with the number of the player's creatures in the match, when a scene event asks.</summary>
public class AnalyticsPlayerBattleEventEmitter : Component
{
    public AnalyticsAnchorSO? analyticsAnchor;
    public AnalyticsProgressionMode analyticsProgressionMode;
    public AnalyticsProgressionClasss analyticisProgressionClass;
    [NonSaved] public CharactersManager? _tarvikCharactersManager;

    public void SendEvent() => analyticsAnchor?.SendProgressionEvent(analyticsProgressionMode, analyticisProgressionClass, _tarvikCharactersManager?.GetPlayerCharacterInstances().Count ?? 0);
}
