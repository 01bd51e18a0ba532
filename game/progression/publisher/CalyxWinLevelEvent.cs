using Engine.Core;
using Game.Match;

namespace Game.Progression;

/// <summary>Tells the publisher a level was completed when the results show a win.</summary>
public class CalyxWinLevelEvent : Component
{
    public ResultsManager? resultsManager;
    public PlayerProfilesListSO? _currentPlayerProfile;

    protected override void Awake() => resultsManager?.OnShowWinResults.AddListener(SendEvent);

    public void SendEvent() => CalyxLevelNotice.Send(CalyxLevelNotice.Kind.Completed, _currentPlayerProfile);
}
