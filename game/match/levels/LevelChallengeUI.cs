/*
 * Scrolls a track sideways so that a given level's node comes into view. It takes the node
 * positions from the node list, lets LevelRoadLine.ScrollPercent turn them into a scroll share,
 * and writes that to the scroll view.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Game.Match;

/// <summary>One challenge track's scroll view, scrolled to a level's node.</summary>
public class LevelChallengeUI : Component
{
    public LevelChallengeNodeList? _nodeList;
    public float percent;
    public float distanceTotal;
    public float distancePercent;
    public float ScrollOffset;
    public Vector3 final;
    public int NodeLevelMaxScrolling = 24;
    public int NodeLevelMinScrolling = 12;
    public ScrollRect? scrollRect;

    public void FixScrollingPositionWithScrolling(int RealIndexLevel)
    {
        if (_nodeList == null) return;
        // An empty track asks for node -1 and gets the zero position, so no separate check is
        // needed.
        var last = _nodeList.GetPositionOfNode(_nodeList.GetTotalNodes() - 1);
        distanceTotal = Vector3.Distance(_nodeList.GetPositionOfNode(0), last);
        // An index past this track's end uses its last node: 10 on an 8-node track means node 7,
        // and the distance is 0.
        distancePercent = Vector3.Distance(_nodeList.GetPositionOfNode(RealIndexLevel), last);
        percent = LevelRoadLine.ScrollPercent(_nodeList.GetPositionOfNode(0), last, _nodeList.GetPositionOfNode(RealIndexLevel), RealIndexLevel, NodeLevelMinScrolling, NodeLevelMaxScrolling, ScrollOffset);
        // The field keeps the unclamped share while the view gets it held to 0 to 1, so 1.2
        // scrolls to 1; the vertical position is kept.
        if (scrollRect != null) scrollRect.NormalizedPosition = new Vector2(Math.Clamp(percent, 0f, 1f), scrollRect.NormalizedPosition.Y);
    }

    /// <summary>Filling the track from data is not part of this map.</summary>
    public void Show(LevelChallengesDataPack data) { }
}
