using Engine.Core;
using Engine.UI;
using Game.Foundation;

namespace Game.Match;

/// <summary>
/// The city's way into a match: the fight button opens the level map; the first click on an unlocked node chooses
/// its level and requests the match scene, later clicks are ignored.
/// </summary>
public class GoToLevelProgressionAction : Component, ILabeled
{
    public LabelData _labelData = new();
    public LevelProgressionManager? _levelManager;
    public TarvikPhaseDataSO? _phaseData;
    public PlayNextLevelAction? _goToAnotherScene;
    public Button? _goToFightButton;
    public bool levelLoaded;

    protected override void Start()
    {
        _phaseData?.SetDontForceLevel();
        _levelManager?.OnLevelProgressionHide.AddListener(() => _phaseData?.SetDontForceLevel());
        _goToFightButton?.OnClick.AddListener(ShowLevelProgresionManager);
        _levelManager?.OnNodeClicked.AddListener(NodeClicked);
    }

    public void ExecuteAction() => ShowLevelProgresionManager();

    public LabelData GetLabelData() => _labelData;

    public void ShowLevelProgresionManager()
    {
        // Back from the line-up room without a match, the map takes a click again.
        levelLoaded = false;
        // A won last level opens the next one before the map is drawn.
        _goToAnotherScene?.UnlockNextLevel();
        _levelManager?.Show();
    }

    void NodeClicked(GlobalLevelInstance level)
    {
        if (levelLoaded) return;
        levelLoaded = true;
        _phaseData?.SetForceLevel(level);
        // The map steps aside for the line-up room; the chosen level stays forced.
        _levelManager?._levelProgressionGUI?.Hide();
        _goToAnotherScene?.PlayLevel(level);
    }
}
