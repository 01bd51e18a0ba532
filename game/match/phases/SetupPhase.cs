/*
 * Copies the enemy from the level manager and the user from the profile list into the shared phase
 * data, then has it record the level's won flag and paints the stadium for the enemy's team. Both
 * paths end the phase.
 */
using Engine.Core;
using Game.Foundation;
using Game.Progression;

namespace Game.Match;

/// <summary>The match's first phase: the two profiles and whether the level had been won before.</summary>
public class SetupPhase : IPhase
{
    public GlobalLevelManager? _globalLevelManager;
    public TarvikPhaseDataSO? _phaseData;
    public PlayerProfilesListSO? _userPlayerProfile;

    public override void PhaseLogic()
    {
        if (_phaseData == null)
        {
            Debug.LogError($"{nameof(SetupPhase)}: the match has no phase data");
            EndPhase();
            return;
        }
        _phaseData.SetEnemyPlayerProfile(_globalLevelManager?.GetCurrentEnemyInstance());
        _phaseData.SetUserPlayerProfile(_userPlayerProfile?.GetUnique());
        if (_phaseData.GetUserPlayer() == null) Debug.LogError($"{nameof(SetupPhase)}: there is no user profile; the match plays without one");
        // Copied now, so a win recorded on the level later does not change which reward
        // ShowRewardsPhase picks.
        _phaseData.SetLevelPassed();
        Tarvik.StadiumManager.get?.GameObject.SetActive(true);
        Tarvik.StadiumManager.get?.SetStadiumColors(_phaseData.GetEnemyPlayer()?.GetTeam());
        EndPhase();
    }
}
