/*
 * Runs once at Start: it drops null profiles and those sharing the player's default team, then
 * stores an instance of a randomly drawn remaining profile in the phase data.
 */
using Engine.Core;
using Game.Progression;

namespace Game.Match;

/// <summary>Picks the match's opponent profile among those whose team is not the player's.</summary>
public class BattleFormationGenerateRandomTeam : Component
{
    public TarvikPhaseDataSO? _phaseData;
    public List<PlayerProfileSO> _enemyPlayerProfiles = new();
    public PlayerProfilesListSO? _playerProfilesList;

    protected override void Start()
    {
        var team = _playerProfilesList?.GetUnique()?.GetTeam();
        // Teams are compared by reference, so two separate team objects count as different even
        // with equal contents.
        var rivals = _enemyPlayerProfiles.Where(p => p != null && !ReferenceEquals(p._defaultTeam, team)).ToList();
        if (rivals.Count == 0)
        {
            Debug.LogError("No rival profile has another team than the player's");
            return;
        }
        _phaseData?.SetEnemyPlayerProfile(rivals[GameRandom.Range(0, rivals.Count)].GetInstance());
    }
}
