using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Game.Match;

/// <summary>A challenge track's nodes, in child order, passing their roads and presses on.</summary>
public class LevelChallengeNodeList : Component
{
    public List<LevelChallengeNode> _levelChallengeNode = new();
    public GameEvent OnFinishRoadList = new();
    [NonSaved] public GameEvent<ChallengeLevelInstance> OnNodeClicked = new();

    [NonSaved] bool _collected;

    protected override void Start() => CollectNodes();

    void CollectNodes()
    {
        if (_collected) return;
        _collected = true;
        _levelChallengeNode.Clear();
        foreach (var child in Transform.Children)
        {
            var node = child.GameObject.GetComponent<LevelChallengeNode>();
            if (node == null) continue;
            _levelChallengeNode.Add(node);
            node.OnFinishRoadSequence.AddListener(OnFinishRoadList.Invoke);
            node.OnClickedLevel.AddListener(OnNodeClicked.Invoke);
        }
    }

    public int GetTotalNodes()
    {
        CollectNodes();
        return _levelChallengeNode.Count;
    }

    public Vector3 GetPositionOfNode(int node)
    {
        CollectNodes();
        if (_levelChallengeNode.Count == 0) return Vector3.Zero;
        var n = _levelChallengeNode[Math.Clamp(node, 0, _levelChallengeNode.Count - 1)];
        var p = n.GetComponent<RectTransform>()?.AnchoredPosition ?? new Vector2(n.Transform.Position.X, n.Transform.Position.Y);
        return new Vector3(p.X, p.Y, 0f);
    }

    /// <summary>Filling the track from data is not part of this map: its levels are set in the scene.</summary>
    public void Setup(LevelChallengesDataPack data) { }
}
