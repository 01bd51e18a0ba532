using Engine.Core;
using Game.Match;

namespace Game.Progression;

/// <summary>Tells the publisher a level started when the line-up room's fight button is pressed.</summary>
public class CalyxStartLevelEvent : Component
{
    public BattleFormationRoomManager? battleFormationRoomManager;
    public PlayerProfilesListSO? _currentPlayerProfile;

    protected override void Awake() => battleFormationRoomManager?.OnFightPressed.AddListener(SendEvent);

    public void SendEvent() => CalyxLevelNotice.Send(CalyxLevelNotice.Kind.Started, _currentPlayerProfile);
}
