using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Game.Match;

/// <summary>The map's nodes, in child order, each set up with the level record of its place.</summary>
public class LevelProgressionNodeList : Component
{
    public List<LevelProgressionNode> _levelProgressionNode = new();
    public GameEvent OnFinishRoadList = new();
    [NonSaved] public LevelProgressionEventNode OnNodeClicked = new();
    public bool setted;

    [NonSaved] bool _collected;

    protected override void Start() => CollectNodes();

    /// <summary>Takes the node of each child once, whoever asks first.</summary>
    void CollectNodes()
    {
        if (_collected) return;
        _collected = true;
        _levelProgressionNode.Clear();
        foreach (var child in Transform.Children)
        {
            var node = child.GameObject.GetComponent<LevelProgressionNode>();
            if (node == null) continue;
            _levelProgressionNode.Add(node);
            node.OnFinishRoadSequence.AddListener(OnFinishRoadList.Invoke);
            node.OnClickedLevel.AddListener(OnNodeClicked.Invoke);
        }
    }

    /// <summary>Every node needs a level record; nodes beyond the records are left as they are, with a logged error.</summary>
    public void Setup(LevelProgressionDataPack data)
    {
        CollectNodes();
        var levels = data.GetGlobalLevelsInstances();
        if (_levelProgressionNode.Count > levels.Count)
            Debug.LogError($"The level map has {_levelProgressionNode.Count} nodes but only {levels.Count} levels");
        for (int i = 0; i < _levelProgressionNode.Count && i < levels.Count; i++)
        {
            var next = i + 1 < _levelProgressionNode.Count ? GetPositionOfNode(i + 1) - GetPositionOfNode(i) : Vector3.Zero;
            _levelProgressionNode[i].Setup(data, levels[i], next);
        }
        setted = true;
    }

    public int CalculateObtainedStars() => _levelProgressionNode.Sum(n => n.GetStarsPicked());

    /// <summary>The node's place on the map (layout pixels, y down), the index clamped to the list.</summary>
    public Vector3 GetPositionOfNode(int i)
    {
        CollectNodes();
        if (_levelProgressionNode.Count == 0) return Vector3.Zero;
        var node = _levelProgressionNode[Math.Clamp(i, 0, _levelProgressionNode.Count - 1)];
        var p = node.GetComponent<RectTransform>()?.AnchoredPosition ?? new Vector2(node.Transform.Position.X, node.Transform.Position.Y);
        return new Vector3(p.X, p.Y, 0f);
    }

    public int GetTotalNodes()
    {
        CollectNodes();
        return _levelProgressionNode.Count;
    }
}
