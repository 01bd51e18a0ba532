using System.Collections;
using Engine.Core;
using Game.Characters;
using Game.CityInterface;
using Game.Foundation;

namespace Game.Progression;

/// <summary>
/// Answers which team element the user plays with, fills the city's profile panel, and lets the fans react once
/// to the last match when enough of them walk the roads.
/// </summary>
public class PlayerProfileManager : Singleton<PlayerProfileManager>
{
    public const int FansNeeded = 5;
    public const float ReevaluateSeconds = 4f;

    [NonSaved] public PlayerProfileGUI? playerProfileGUI;
    public PlayerProfilesListSO? playerProfilesList;
    public CharacterInstancesListSO? mainCharacterInstance;
    [NonSaved] public FansManager? _fansManager;
    public EmptyEventSO? OnPersistencyLoaded;

    protected override void OnEnable() => OnPersistencyLoaded?.AddEmptyListener(ShowHasLostHasWinFeedback);

    protected override void OnDisable() => OnPersistencyLoaded?.RemoveEmptyListener(ShowHasLostHasWinFeedback);

    protected override void Start()
    {
        if (playerProfilesList?.GetUnique() is not { } profile) return;
        profile.onNameUpdated.AddListener(UpdatePlayerName);
        UpdatePlayerName();
        UpdatePlayerTeam();
    }

    protected override void OnDestroy() => playerProfilesList?.GetUnique()?.onNameUpdated.RemoveListener(UpdatePlayerName);

    public ElementSO? GetMainCharacterElement() => playerProfilesList?.GetUnique()?.GetTeam();

    public void UpdatePlayerName() => playerProfileGUI?.SetName(playerProfilesList?.GetUnique()?.playerName ?? "");

    public void UpdatePlayerTeam() => playerProfileGUI?.SetTeam(GetMainCharacterElement());

    public void ShowHasLostHasWinFeedback()
    {
        if (_fansManager != null) StartCoroutine(Feedback());
    }

    IEnumerator Feedback()
    {
        while (_fansManager != null && IsAlive(_fansManager) && _fansManager.GetCurrentFans() <= FansNeeded) yield return null;
        if (_fansManager == null || !IsAlive(_fansManager) || playerProfilesList?.GetUnique() is not { } profile || profile.IsLastFeedbackShown()) yield break;
        if (profile.IsLastGameAWin()) _fansManager.ShowHappyFans();
        else _fansManager.ShowSadFans();
        profile.SetHasWinLostFeedbackShown();
        yield return new WaitForSeconds(ReevaluateSeconds);
        if (IsAlive(_fansManager)) _fansManager.DelayedEvaluateFansNeeds();
    }
}
