using Engine.Core;
using Game.Characters;
using Game.Economy;
using Game.Foundation;
using Game.Progression;

namespace Game.Match;

/// <summary>
/// The football levels of the home and match scenes: on start it unlocks the next level when the last record is
/// won (or none exists), tells the intro whether to play and gives the opponent the level's starting score; it
/// builds the level map's list and answers questions about the level being played.
/// </summary>
public class GlobalLevelManager : Singleton<GlobalLevelManager>
{
    public PlayerProfileSO? _defaultPlayerProfile;
    /// <summary>The teams a rival can be given when both its own and the default team are the user's.</summary>
    public ElementListSO? _teamElements;
    public GlobalLevelSOList? targetLevels;
    public TarvikPhaseDataSO? _phaseData;
    public PlayerProfilesListSO? _playerProfiles;
    public RoundsSO? _roundsSO;
    public ScoreBoardSO? _scoreBoardSO;
    public int _currentGameplayLevel;
    public GlobalLevelInstance? _currentGlobalLevelInstance;
    public GlobalLevelSO? _currentLevel;
    [NonSaved] public GameEvent<bool> OnSetCheerleadersScene = new();

    protected override void Start()
    {
        var user = _playerProfiles?.GetUnique();
        if (user == null && _playerProfiles != null)
        {
            // Opened without the start-up (a developer shortcut): the match needs a user to play for.
            Debug.LogWarning($"The level manager on {Name} finds no user profile; a first-run profile plays");
            user = PlayerManager.CreateUserProfile(_playerProfiles, null);
        }
        if (user != null)
        {
            if (user.levelsPassed.Count == 0) AddNextLevelToPlayer();
            if (user.levelsPassed.Count > 0 && user.levelsPassed[^1].IsWinned()) AddNextLevelToPlayer();
        }
        else Debug.LogError($"The level manager on {Name} finds no user profile; no level is unlocked");
        var level = GetCurrentGlobalLevel();
        if (level == null)
        {
            Debug.LogError($"The level manager on {Name} has no current level");
            return;
        }
        OnSetCheerleadersScene.Invoke(level.GetShowCheerleadersIntro());
        _scoreBoardSO?.AddScoreForOpponent(level.GetInitialEnemyScore());
    }

    /// <summary>Marks every recorded level unlocked and not current, and appends the first level without a record.</summary>
    public void AddNextLevelToPlayer() => AddNextLevel(targetLevels, _playerProfiles?.GetUnique());

    public static GlobalLevelInstance? AddNextLevel(GlobalLevelSOList? levels, PlayerProfileInstance? user)
    {
        if (levels == null || user == null) return null;
        foreach (var level in levels.GetLevels())
        {
            if (level == null) continue;
            var record = user.levelsPassed.FirstOrDefault(r => ReferenceEquals(r.globalLevelSO, level));
            if (record != null)
            {
                record.SetIsUnlocked();
                record.SetIsNotCurrentGlobalLevel();
                continue;
            }
            var added = level.GetInstance();
            added.SetIsUnlocked();
            added.SetIsCurrentGlobalLevel();
            added.SetGlobalLevelNumber(levels.GetReal(level) + 1);
            user.levelsPassed.Add(added);
            return added;
        }
        return null;
    }

    public GlobalLevelSO? GetCurrentGlobalLevel()
    {
        var instance = GetCurrentGlobalLevelInstance();
        _currentLevel = instance?.globalLevelSO;
        _currentGameplayLevel = instance?.levelNumber ?? 0;
        return _currentLevel;
    }

    public GlobalLevelInstance? GetCurrentGlobalLevelInstance() => _phaseData?.GetCurrentGlobalLevelInstance();

    public int GetCurrentGlobalLevelIndex() =>
        _phaseData != null && _phaseData.IsForceLevel()
            ? _phaseData.GetCurrentGlobalGameplayLevel()
            : _playerProfiles?.GetUnique()?.GetCurrentGlobalGameplayLevel() ?? 0;

    /// <summary>
    /// A new opponent of the level's model; one in the user's colours plays in the default team, or, when that is
    /// the user's too, in the first team that is not, so the two sides never share shirts, squares and emblem.
    /// </summary>
    public PlayerProfileInstance? GetCurrentEnemyInstance()
    {
        var model = GetCurrentGlobalLevel()?.GetLevelEnemyProfile();
        if (model == null)
        {
            Debug.LogError($"The current level has no enemy profile; the default profile plays");
            model = _defaultPlayerProfile;
        }
        var enemy = model?.GetInstance();
        var user = GetPlayerTeam();
        if (enemy == null || user == null || !ReferenceEquals(enemy.GetTeam(), user)) return enemy;
        var other = GetDefaultTeam();
        if (other == null || ReferenceEquals(other, user))
            other = _teamElements?.elementList.FirstOrDefault(t => t != null && !ReferenceEquals(t, user));
        if (other == null) Debug.LogError($"No team but the user's is known; the rival of {model!.id} plays in the user's colours");
        else enemy.SetElement(other);
        return enemy;
    }

    public Tarvik.LevelView? GetCurrentLevelView() => GetCurrentGlobalLevel()?.GetLevelView(_roundsSO?._tarvikBlock ?? 0);

    public OpponentStepsSO? GetCurrentOpponentSteps() => GetCurrentGlobalLevel()?.GetOpponentSteps(_roundsSO?._currentRound ?? 0);

    public RewardData? GetCurrentRewardData()
    {
        var level = GetCurrentGlobalLevel();
        if (level == null) return null;
        return _scoreBoardSO == null || _scoreBoardSO.IsUserWinning() ? level.WinRewardData : level.LooseRewardData;
    }

    public int GetReal() => targetLevels?.GetReal(GetCurrentGlobalLevel()) ?? -1;

    public List<GlobalLevelSO> GetGlobalLevels() => targetLevels?.GetLevels() ?? new List<GlobalLevelSO>();

    public ElementSO? GetPlayerTeam() => _playerProfiles?.GetUnique()?.GetTeam();

    public ElementSO? GetDefaultTeam() => _defaultPlayerProfile?.GetTeam();

    public TarvikPhaseDataSO? GetTarvikPhaseData() => _phaseData;

    /// <summary>The level map's list: each level's stored record, or a new one, numbered from 1.</summary>
    public List<GlobalLevelInstance> GetGlobalLevelInstances()
    {
        _currentGlobalLevelInstance = null;
        var user = _playerProfiles?.GetUnique();
        var list = new List<GlobalLevelInstance>();
        foreach (var level in GetGlobalLevels())
        {
            if (level == null) continue;
            var record = user?.levelsPassed.FirstOrDefault(r => ReferenceEquals(r.globalLevelSO, level)) ?? level.GetInstance();
            record.SetGlobalLevelNumber(list.Count + 1);
            list.Add(record);
        }
        return list;
    }
}
