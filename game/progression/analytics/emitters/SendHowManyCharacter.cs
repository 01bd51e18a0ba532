using Engine.Core;
using Game.Match;

namespace Game.Progression;

/// <summary>Reports, at each press of the line-up's fight button, how many creatures were lined up.</summary>
public class SendHowManyCharacter : Component
{
    [NonSaved] public BattleFormationRoomManager? _battleFormationManager;
    public AnalyticsAnchorSO? _analyticsAnchor;

    protected override void Start() => _battleFormationManager?.OnFightPressed.AddListener(() =>
        _analyticsAnchor?.SendProgressionEvent(AnalyticsProgressionMode.BATTLE, AnalyticsProgressionClasss.CHARACTERS_SELECTED, _battleFormationManager.GetSelectedCharactersCount()));
}
