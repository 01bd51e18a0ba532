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

    protected override void OnEnable() => OnPersistencyLoaded?.AddEmptyListener(OnRestored);

    protected override void OnDisable() => OnPersistencyLoaded?.RemoveEmptyListener(OnRestored);

    PlayerProfileInstance? shownProfile;

    protected override void Start() => ShowProfile();

    protected override void OnDestroy() => shownProfile?.onNameUpdated.RemoveListener(UpdatePlayerName);

    /// <summary>
    /// Fills the panel from the profile list's member and follows its renames. Also after each restore: the profile
    /// may come back (or be replaced) after this manager started, and the panel would stay empty.
    /// </summary>
    public void ShowProfile()
    {
        if (playerProfilesList?.GetUnique() is not { } profile) return;
        if (!ReferenceEquals(profile, shownProfile))
        {
            shownProfile?.onNameUpdated.RemoveListener(UpdatePlayerName);
            profile.onNameUpdated.AddListener(UpdatePlayerName);
            shownProfile = profile;
        }
        UpdatePlayerName();
        UpdatePlayerTeam();
    }

    public ElementSO? GetMainCharacterElement() => playerProfilesList?.GetUnique()?.GetTeam();

    public void UpdatePlayerName() => playerProfileGUI?.SetName(playerProfilesList?.GetUnique()?.playerName ?? "");

    public void UpdatePlayerTeam() => playerProfileGUI?.SetTeam(GetMainCharacterElement());

    void OnRestored()
    {
        ShowProfile();
        ShowHasLostHasWinFeedback();
    }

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
