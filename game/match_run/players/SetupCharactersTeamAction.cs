/*
 * While enabled, listens to the gameplay manager's two spawn events and gives each spawned group
 * its team. The user's profile supplies the allies' team, the phase data's enemy player the
 * rivals'. Both paths collect material switchers from the spawned objects and hand them that team,
 * looked up as the event fires. A separate query picks a random team other than the user's.
 */
using Engine.Core;
using Game.Characters;
using Game.Match;
using Game.Progression;

namespace Tarvik;

/// <summary>Paints the user's formation in the player's team and the rival formation in the opponent's.</summary>
public class SetupCharactersTeamAction : Component
{
    public InitialTheatricalGameplayManager? _theatricalGameplayManager;
    public TarvikPhaseDataSO? _phaseData;
    public PlayerProfilesListSO? _playerData;
    public List<ElementSO> possibleRandomTeams = new();

    /// <summary>
    /// The manager must be assigned before this runs: with none, nothing is subscribed, and
    /// assigning one later has no effect until the next enable.
    /// </summary>
    protected override void OnEnable()
    {
        _theatricalGameplayManager?.OnAlliesSpawned.AddListener(SetAllies);
        _theatricalGameplayManager?.OnEnemiesSpawned.AddListener(SetEnemies);
    }

    protected override void OnDisable()
    {
        _theatricalGameplayManager?.OnAlliesSpawned.RemoveListener(SetAllies);
        _theatricalGameplayManager?.OnEnemiesSpawned.RemoveListener(SetEnemies);
    }

    ElementSO? UserTeam => _playerData?.GetUnique()?.GetTeam();

    void SetAllies(List<GameObject> allies) => SetTeam(FirstSwitchers(allies), UserTeam);

    void SetEnemies(List<GameObject> enemies)
    {
        var team = _phaseData?.GetEnemyPlayer()?.GetTeam();
        foreach (var enemy in enemies)
            enemy.GetComponent<EnemyController>()?.SetShirtElements(team?.GetSprite());
        SetTeam(FirstSwitchers(enemies), team);
    }

    /// <summary>
    /// Inactive children are searched too. An object without a switcher is skipped, so the result
    /// can be shorter than the input and its indexes need not match.
    /// </summary>
    static List<SwapMaterialByTeamController> FirstSwitchers(List<GameObject> objects)
    {
        var switchers = new List<SwapMaterialByTeamController>();
        foreach (var go in objects)
            if (go != null && go.GetComponentInChildren<SwapMaterialByTeamController>(true) is { } switcher) switchers.Add(switcher);
        return switchers;
    }

    static void SetTeam(List<SwapMaterialByTeamController> switchers, ElementSO? team)
    {
        foreach (var switcher in switchers) switcher.SetTeamVariation(team);
    }

    /// <summary>
    /// Compares by reference: with A, B and C listed and A the user's, the pick is between B and C.
    /// A missing user team is logged but excludes nothing; null comes back when no candidate is
    /// left.
    /// </summary>
    public ElementSO? GetRandomTeamExcludingPlayerTeam()
    {
        var userTeam = UserTeam;
        if (userTeam == null) Debug.LogError("NULL PLAYER TEAM");
        var others = possibleRandomTeams.Where(t => t != null && !ReferenceEquals(t, userTeam)).ToList();
        return others.Count == 0 ? null : GameRandom.Pick(others);
    }
}
