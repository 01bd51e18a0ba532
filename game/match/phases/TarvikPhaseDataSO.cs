/*
 * Holds what the phases pass to each other: the level, both profiles, who starts, who has the
 * turn, who won and where to go afterwards. SetupPhase writes the profiles and the passed flag;
 * turn changes go through SetInitialPlayer or SetTurnPlayer, whose event makes the score board and
 * the rounds panel refresh. The turn and winner questions compare references with the stored
 * profiles, so the profiles have to be set before the answers mean anything.
 */
using Engine.Assets;
using Engine.Core;
using Game.Progression;

namespace Game.Match;

/// <summary>
/// The state of one match, shared by all its phases; a data asset, so it outlives the match scene and each match
/// overwrites what it uses. Profiles are compared by identity. Never saved.
/// </summary>
public class TarvikPhaseDataSO : DataAsset
{
    public bool _forceStartLevel;
    public GlobalLevelInstance? _forcedLevelInstance;
    [NonSaved] public PlayerProfileInstance? _userPlayerProfile;
    [NonSaved] public PlayerProfileInstance? _enemyPlayerProfile;
    [NonSaved] public PlayerProfileInstance? _initialPlayer;
    [NonSaved] public PlayerProfileInstance? _winnerPlayer;
    [NonSaved] public PlayerProfileInstance? _currentTurnPlayer;
    public string _failReason = "";
    public bool _goHome;
    /// <summary>
    /// A copy of the level's isWinned, taken by SetLevelPassed; it does not follow later changes to
    /// the level.
    /// </summary>
    public bool _isLevelPssed;
    [NonSaved] public GameEvent OnTurnConfigured = new();

    public void SetForceLevel(GlobalLevelInstance? level)
    {
        _forceStartLevel = true;
        _forcedLevelInstance = level;
    }

    /// <summary>
    /// Clears only the flag: the level instance stays, and the level getters and SetLevelPassed
    /// keep reading it.
    /// </summary>
    public void SetDontForceLevel() => _forceStartLevel = false;

    public bool IsForceLevel() => _forceStartLevel;

    public GlobalLevelInstance? GetCurrentGlobalLevelInstance() => _forcedLevelInstance;

    public int GetCurrentGlobalGameplayLevel() => _forcedLevelInstance?.levelNumber ?? 0;

    public List<GameplaySO> GetCurrentGlobalGameplayTotalPhasesLevel() =>
        _forcedLevelInstance?.GetCurrentGlobalGameplayTotalPhasesLevel() ?? new List<GameplaySO>();

    public void SetLevelPassed() => _isLevelPssed = _forcedLevelInstance?.isWinned ?? false;

    public bool IsLevelPassed() => _isLevelPssed;

    public void SetUserPlayerProfile(PlayerProfileInstance? profile) => _userPlayerProfile = profile;

    public void SetEnemyPlayerProfile(PlayerProfileInstance? profile) => _enemyPlayerProfile = profile;

    public PlayerProfileInstance? GetUserPlayer() => _userPlayerProfile;

    public PlayerProfileInstance? GetEnemyPlayer() => _enemyPlayerProfile;

    public void SetInitialPlayer(PlayerProfileInstance? profile)
    {
        _initialPlayer = profile;
        // Both fields are written before the event, because listeners call IsUserTurn and
        // IsOpponentsTurn straight away.
        _currentTurnPlayer = profile;
        OnTurnConfigured.Invoke();
    }

    /// <summary>
    /// Raises the event even when the same profile keeps the turn, so the boards are redrawn then
    /// too.
    /// </summary>
    public void SetTurnPlayer(PlayerProfileInstance? profile)
    {
        _currentTurnPlayer = profile;
        OnTurnConfigured.Invoke();
    }

    public bool IsUserTurn() => Same(_currentTurnPlayer, _userPlayerProfile);

    public bool IsOpponentsTurn() => Same(_currentTurnPlayer, _enemyPlayerProfile);

    public bool IsUserInitialPlayer() => Same(_initialPlayer, _userPlayerProfile);

    public void SetWinnerPlayer(PlayerProfileInstance? profile) => _winnerPlayer = profile;

    /// <summary>
    /// False while no winner is set, which makes ShowRewardsPhase choose the losing reward.
    /// </summary>
    public bool IsUserPlayerWinner() => Same(_winnerPlayer, _userPlayerProfile);

    public void SetGoHome() => _goHome = true;

    public void SetReloadGameplay() => _goHome = false;

    public bool IsShouldGoHome() => _goHome;

    public bool IsShouldReloadGameplay() => !_goHome;

    public string GetFailReason() => _failReason;

    // An unset profile is nobody's: two missing profiles do not make it the user's turn.
    static bool Same(PlayerProfileInstance? a, PlayerProfileInstance? b) => a != null && ReferenceEquals(a, b);
}
