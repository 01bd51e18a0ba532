using Engine.Core;
using Game.Match;

namespace Game.Progression;

/// <summary>Tells the publisher a level was failed when the results show a loss.</summary>
public class CalyxFailLevelEvent : Component
{
    public ResultsManager? resultsManager;
    public PlayerProfilesListSO? _currentPlayerProfile;

    protected override void Awake() => resultsManager?.OnShowLooseResults.AddListener(SendEvent);

    public void SendEvent() => CalyxLevelNotice.Send(CalyxLevelNotice.Kind.Failed, _currentPlayerProfile);
}
