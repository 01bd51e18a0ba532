/*
 * Connects the level map's parts: it passes the node list's events on as its own, lets the close
 * button call Hide, and on Show refreshes the data pack before giving it to the panel. Outside
 * code listens to this component and need not know the nodes or the panel.
 */
using Engine.Core;

namespace Game.Match;

/// <summary>The level map: shown scrolled to the current level, reporting a clicked node and the end of the road's drawing.</summary>
public class LevelProgressionManager : Component
{
    public GlobalLevelManager? _globalLevelManager;
    public LevelProgressionGUI? _levelProgressionGUI;
    public LevelProgressionNodeList? _levelProgressionNodeList;
    public LevelProgressionDataPack? _levelProgressionDataPack;
    public GameEvent OnFinishRoad = new();
    [NonSaved] public LevelProgressionEventNode OnNodeClicked = new();
    public GameEvent OnLevelProgressionHide = new();
    public int RealIndexLevel;

    protected override void Start()
    {
        _levelProgressionNodeList?.OnFinishRoadList.AddListener(OnFinishRoad.Invoke);
        _levelProgressionNodeList?.OnNodeClicked.AddListener(OnNodeClicked.Invoke);
        _levelProgressionGUI?.OnButtonProgressionClosePressed.AddListener(Hide);
        // Read once here; SetPanelPosition asks the level manager again each time, so the
        // scrolling does not depend on this value.
        RealIndexLevel = _globalLevelManager?.GetCurrentGlobalLevelIndex() ?? 0;
    }

    public void Show()
    {
        // Scrolling can come before GetData because it takes the index from the level manager, not
        // from the data pack.
        SetPanelPosition();
        _levelProgressionDataPack?.GetData();
        if (_levelProgressionDataPack != null) _levelProgressionGUI?.Show(_levelProgressionDataPack);
    }

    public void Hide()
    {
        _levelProgressionGUI?.Hide();
        OnLevelProgressionHide.Invoke();
    }

    public void SetPanelPosition()
    {
        int nodes = _levelProgressionNodeList?.GetTotalNodes() ?? 0;
        int index = Math.Clamp(_globalLevelManager?.GetCurrentGlobalLevelIndex() ?? 0, 0, nodes);
        _levelProgressionGUI?.FixScrollingPositionWithScrolling(index);
    }

    public bool IsShowing() => _levelProgressionGUI?.isShowing ?? false;
}
