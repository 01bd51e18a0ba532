/*
 * Gathers the level's data into a pack, shows it, and leaves the phase open until the player
 * chooses. Start ties the panel's two events to handlers that record the choice in _phaseData and
 * end the phase. PhaseLogic ends the phase itself only when there is no panel.
 */
using Engine.Core;
using Game.Battle;
using Game.Economy;
using Game.Foundation;

namespace Game.Match;

/// <summary>The closing screen: the level, its kept letter, the match's rewards and stars; only going home is offered.</summary>
public class ChooseNextScenePhase : IPhase
{
    public TarvikPhaseDataSO? _phaseData;
    public ChooseNextSceneGUI? _chooseNextScene;
    public BattleRewardsContainerSO? _battleRewardsContainer;
    public GlobalLevelManager? _globalLevelManager;

    protected override void Start()
    {
        _chooseNextScene?.OnGoHome.AddListener(() =>
        {
            // The choice is recorded before the phase ends, because LoadNextScenePhase reads it to
            // pick the scene.
            _phaseData?.SetGoHome();
            EndPhase();
        });
        _chooseNextScene?.OnNextLevel.AddListener(() =>
        {
            _phaseData?.SetReloadGameplay();
            EndPhase();
        });
    }

    public override void PhaseLogic()
    {
        var instance = _globalLevelManager?.GetCurrentGlobalLevelInstance();
        // The next and retry flags keep their default of false, which hides those buttons. Missing
        // sources give "LEVEL 0", empty lists and no letter rather than stopping the screen.
        var pack = new ChooseNextSceneGUIPack
        {
            _showGoHomeButton = true,
            _levelText = string.Format(System.Globalization.CultureInfo.InvariantCulture, "LEVEL {0}", _globalLevelManager?.GetCurrentGlobalLevelIndex() ?? 0),
            _starsData = instance?.GetStars() ?? new List<StarData>(),
            _specifications = _battleRewardsContainer?.GetRewardData().rewardsToClaim ?? new List<Specification>(),
            _letter = instance?.levelLetter,
        };
        // Without a panel no click could ever end the phase, so going home is chosen here.
        if (_chooseNextScene == null)
        {
            Debug.LogError($"{nameof(ChooseNextScenePhase)}: no closing screen; the player goes home");
            _phaseData?.SetGoHome();
            EndPhase();
            return;
        }
        _chooseNextScene.Show(pack);
    }

    public void OnPhaseEnded() => EndPhase();
}

/// <summary>What the closing screen shows.</summary>
public class ChooseNextSceneGUIPack
{
    public bool _showNextButton;
    public bool _showRetryButton;
    public bool _showGoHomeButton;
    public List<Specification> _specifications = new();
    public string _levelText = "LEVEL RANDOM";
    public List<StarData> _starsData = new();
    public LetterPunctuationInstance? _letter;
}
