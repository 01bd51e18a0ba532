/*
 * Opens and closes the level map's panel, fills its nodes and star counter, and scrolls the row to
 * a given node. Show has a fixed order: the panel opens, the nodes are set up, and only then are
 * the stars counted, because the count comes from the nodes. Scrolling is a separate call, which
 * LevelProgressionManager makes before Show.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;
using Game.Foundation;

namespace Game.Match;

/// <summary>The level map's panel: the scrolling row of nodes, the star counter and the close button.</summary>
public class LevelProgressionGUI : IShowHideSimplePanel
{
    public LevelProgressionNodeList? _nodeList;
    public Button? progressionCloseButton;
    public GameEvent OnButtonProgressionClosePressed = new();
    public float percent;
    public float distanceTotal;
    public float distancePercent;
    public float ScrollOffset;
    public Vector3 final;
    public int NodeLevelMaxScrolling = 24;
    public int NodeLevelMinScrolling = 12;
    public int currentObtainedStars;
    public int MaximumStars;
    public int StarsPerLevel = 3;
    public float secondsDelayStarsAnimation = 0.5f;
    public Text? starsAmountObtained;
    public ScrollRect? scrollRect;

    protected override void Start() => progressionCloseButton?.OnClick.AddListener(OnButtonProgressionClosePressed.Invoke);

    public void Show(LevelProgressionDataPack data)
    {
        ShowPanel();
        // Nodes are set up only while setted is false; after that, opening the map again leaves
        // them as they are.
        if (_nodeList != null && !_nodeList.setted) _nodeList.Setup(data);
        // The total goes by the nodes on the map: 8 nodes at 3 stars each give 24.
        int total = (_nodeList?.GetTotalNodes() ?? 0) * StarsPerLevel;
        if (IsActiveAndEnabled) StartCoroutine(StarCounter(_nodeList?.CalculateObtainedStars() ?? 0, total));
        else SetStarCounter(_nodeList?.CalculateObtainedStars() ?? 0, total);
    }

    void SetStarCounter(int obtained, int total)
    {
        currentObtainedStars = obtained;
        MaximumStars = total;
        if (starsAmountObtained != null)
            starsAmountObtained.Content = obtained.ToString(CultureInfo.InvariantCulture) + " / " + total.ToString(CultureInfo.InvariantCulture);
    }

    IEnumerator StarCounter(int obtained, int total)
    {
        SetStarCounter(obtained, total);
        if (starsAmountObtained == null) yield break;
        // A pop still running from an earlier opening would fight over the same scale, so it is
        // stopped before the text shrinks to zero.
        Tweens.Kill(starsAmountObtained.Transform);
        starsAmountObtained.Transform.LocalScale = Vector3.Zero;
        yield return new WaitForSeconds(secondsDelayStarsAnimation);
        starsAmountObtained.Transform.TweenScale(1f, 0.7f).SetEase(Ease.OutElastic);
    }

    public void Hide() => HidePanel();

    public void FixScrollingPositionWithScrolling(int index)
    {
        if (_nodeList == null) return;
        var last = _nodeList.GetPositionOfNode(_nodeList.GetTotalNodes() - 1);
        distanceTotal = Vector3.Distance(_nodeList.GetPositionOfNode(0), last);
        // A distance in spite of its name: from the chosen node to the last one, so 0 at the last
        // node.
        distancePercent = Vector3.Distance(_nodeList.GetPositionOfNode(index), last);
        percent = LevelRoadLine.ScrollPercent(_nodeList.GetPositionOfNode(0), last, _nodeList.GetPositionOfNode(index), index, NodeLevelMinScrolling, NodeLevelMaxScrolling, ScrollOffset);
        // Only the horizontal position is written, held within 0 to 1; percent itself keeps the
        // unclamped result.
        if (scrollRect != null) scrollRect.NormalizedPosition = new Vector2(Math.Clamp(percent, 0f, 1f), scrollRect.NormalizedPosition.Y);
    }
}
