namespace Engine.Assets;

/// <summary>
/// A designers' graph: nodes in a stored order, joined port to port. Content keeps the nodes (each of its own kind,
/// with its "$type"); the ports and their connections exist at authoring time and in code that draws arrows.
/// </summary>
public abstract class NodeGraph : DataAsset
{
    public List<GraphNode> nodes = new();

    /// <summary>The graph's nodes of one kind, in graph order.</summary>
    public List<T> GetAllNodes<T>() where T : GraphNode
    {
        var found = new List<T>();
        foreach (var node in nodes)
            if (node is T typed) found.Add(typed);
        return found;
    }

    /// <summary>Adds a node at the end and tells it which graph it is in.</summary>
    public T AddNode<T>(T node) where T : GraphNode
    {
        node.graph = this;
        nodes.Add(node);
        return node;
    }

    public override void OnLoaded()
    {
        foreach (var node in nodes) node.graph = this;
    }
}
