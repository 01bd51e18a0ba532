using Engine.Core;
using Game.Economy;
using Game.Foundation;
using Game.Progression;

namespace Game.Match;

/// <summary>
/// A football level's design: its steps, opponent, run-turn views, kick and minigame settings and its three rewards.
/// Run-turn views are named by their template (see <see cref="LevelViewTemplates"/>).
/// </summary>
public class GlobalLevelSO : InstanceModelSO<GlobalLevelInstance>
{
    public PlayerProfileSO? _enemyPlayerProfile;
    public int _initialEnemyScore;
    public bool _startsPlayer;
    public bool _showCheerleadersIntro;
    public List<string> _tarvikLevels = new();
    public List<GameplaySO> _tarvikGameplays = new();
    public KickBallConfiguration _kickBallConfiguration = new();
    public List<OpponentStepsSO> _opponentSteps = new();
    public TimingCinematicMinigameConfigurationSO? _minigameCirclesConfiguration;
    public RewardData _winRewardData = new();
    public RewardData _rewinRewardData = new();
    public RewardData _looseRewardData = new();

    public bool StartsPlayer { get => _startsPlayer; set => _startsPlayer = value; }

    public PlayerProfileSO? EnemyPlayerProfile { get => _enemyPlayerProfile; set => _enemyPlayerProfile = value; }

    public RewardData WinRewardData { get => _winRewardData; set => _winRewardData = value; }

    public RewardData ReWinRewardData { get => _rewinRewardData; set => _rewinRewardData = value; }

    public RewardData LooseRewardData { get => _looseRewardData; set => _looseRewardData = value; }

    public override GlobalLevelInstance GetInstance() => new() { globalLevelSO = this };

    /// <summary>The view of the given run turn; past the list's end it logs and wraps round.</summary>
    public Tarvik.LevelView? GetLevelView(int currentBlock)
    {
        if (_tarvikLevels.Count == 0)
        {
            Debug.LogError($"The level {id} has no level view; the standard view plays");
            return LevelViewTemplates.Get(LevelViewTemplates.StandardName);
        }
        if (currentBlock >= _tarvikLevels.Count)
        {
            Debug.LogError("Requireing level from tarvik that is greater that the list.");
            currentBlock %= _tarvikLevels.Count;
        }
        return LevelViewTemplates.Get(_tarvikLevels[Math.Max(0, currentBlock)]);
    }

    /// <summary>Every opponent turn of a level plays the first script, whatever the round.</summary>
    public OpponentStepsSO? GetOpponentSteps(int currentRound) => _opponentSteps.Count == 0 ? null : _opponentSteps[0];

    public TimingCinematicMinigameConfigurationSO? GetTimingCinematicMinigameConfiguration() => _minigameCirclesConfiguration;

    public PlayerProfileSO? GetLevelEnemyProfile() => _enemyPlayerProfile;

    public List<GameplaySO> GetCurrentGlobalGameplayTotalPhasesLevel() => _tarvikGameplays;

    public int GetInitialEnemyScore() => _initialEnemyScore;

    public bool GetShowCheerleadersIntro() => _showCheerleadersIntro;

    public KickBallConfiguration GetKickBallConfiguration() => _kickBallConfiguration;
}
