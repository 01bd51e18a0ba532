/*
 * Connects the challenge panel's buttons and the three tracks to one set of events. Start
 * registers the close, show and play handlers, then forwards each track's road and press events
 * through this component, so listeners need only subscribe here. SetPanelPosition is separate from
 * Show and has to be called to move the tracks to the player's level.
 */
using Engine.Core;

namespace Game.Match;

/// <summary>The challenge map: three tracks (passes, rushes, kicks) in a panel shown and hidden by its buttons; playing a challenge does nothing.</summary>
public class LevelChallengeManager : Component
{
    public GlobalLevelManager? _globalLevelManager;
    public LevelGlobalChallengeUI? _LevelChallengeGlobalUI;
    public LevelChallengeUI? _LevelChallengePassesUI;
    public LevelChallengeUI? _LevelChallengeRushesUI;
    public LevelChallengeUI? _LevelChallengeKicksUI;
    public LevelChallengeNodeList? _LevelChallengePassNodeList;
    public LevelChallengeNodeList? _LevelChallengeRushNodeList;
    public LevelChallengeNodeList? _LevelChallengeKickNodeList;
    public LevelChallengesDataPack? _LevelChallengesDataPack;
    public GameEvent OnFinishRoad = new();
    [NonSaved] public GameEvent<ChallengeLevelInstance> OnNodeClicked = new();
    public GameEvent OnLevelChallengeHide = new();
    /// <summary>
    /// A snapshot taken in Start; SetPanelPosition asks the level manager again instead of reading
    /// it.
    /// </summary>
    public int RealIndexLevel;

    protected override void Start()
    {
        _LevelChallengeGlobalUI?.OnButtonChallengeClosePressed.AddListener(Hide);
        _LevelChallengeGlobalUI?.OnButtonChallengeShowPressed.AddListener(Show);
        _LevelChallengeGlobalUI?.OnButtonChallengePlayPressed.AddListener(PlayChallengeLevel);
        // A missing track is skipped, and the others are still connected.
        foreach (var list in new[] { _LevelChallengePassNodeList, _LevelChallengeRushNodeList, _LevelChallengeKickNodeList })
        {
            // The three tracks share this event, which carries no argument, so a listener cannot
            // tell which road has finished.
            list?.OnFinishRoadList.AddListener(OnFinishRoad.Invoke);
            list?.OnNodeClicked.AddListener(OnNodeClicked.Invoke);
        }
        RealIndexLevel = _globalLevelManager?.GetCurrentGlobalLevelIndex() ?? 0;
    }

    public void Show() => _LevelChallengeGlobalUI?.Show();

    public void Hide() => _LevelChallengeGlobalUI?.Hide();

    public void PlayChallengeLevel() { }

    /// <summary>All three tracks scroll to the current level, bounded by the passes track's length.</summary>
    public void SetPanelPosition()
    {
        // The upper bound is the node count, one past the last index, and GetPositionOfNode clamps
        // again. With 10 passes nodes, level index 15 becomes 10 and the position used is that of
        // node 9. Without a passes list the index is 0.
        int index = Math.Clamp(_globalLevelManager?.GetCurrentGlobalLevelIndex() ?? 0, 0, _LevelChallengePassNodeList?.GetTotalNodes() ?? 0);
        _LevelChallengePassesUI?.FixScrollingPositionWithScrolling(index);
        _LevelChallengeRushesUI?.FixScrollingPositionWithScrolling(index);
        _LevelChallengeKicksUI?.FixScrollingPositionWithScrolling(index);
    }
}
