using Engine.Core;

namespace Game.City;

/// <summary>Breadth-first and depth-first search over nodes that list their neighbours; grid slots and buildings are such nodes.</summary>
public static class Pathfinding
{
    /// <summary>A searchable node; the order of its neighbours is the searches' tie-break.</summary>
    public abstract class INode : Component
    {
        public abstract NodeData GetNodeData();
    }

    /// <summary>A node's neighbours and the searches' working storage (the path from the start to this node).</summary>
    public class NodeData
    {
        /// <summary>None until the node has been linked; a node without an array counts as having no neighbours.</summary>
        public INode[]? neighbors = Array.Empty<INode>();
        [NonSaved] public List<INode> history = new();
    }

    /// <summary>The path from start to end, both included, or null when the end cannot be reached.</summary>
    public static List<INode>? Breadthwise(INode start, INode end)
    {
        var visited = new List<INode> { start };
        var queue = new Queue<INode>();
        queue.Enqueue(start);
        start.GetNodeData().history = new List<INode>();
        bool reached = false;
        while (queue.Count > 0)
        {
            var a = queue.Dequeue();
            if (ReferenceEquals(a, end)) { reached = true; break; }
            var data = a.GetNodeData();
            foreach (var n in data.neighbors ?? Array.Empty<INode>())
            {
                if (n == null || visited.Contains(n)) continue;
                var path = new List<INode>(data.history) { a };
                n.GetNodeData().history = path;
                visited.Add(n);
                queue.Enqueue(n);
            }
        }
        return reached ? Finish(end) : null;
    }

    /// <summary>The same with a stack: nodes are marked when pushed, so the neighbour pushed last is explored first.</summary>
    public static List<INode>? Depthwise(INode start, INode end)
    {
        var visited = new List<INode> { start };
        var stack = new Stack<INode>();
        stack.Push(start);
        start.GetNodeData().history = new List<INode>();
        bool reached = false;
        while (stack.Count > 0)
        {
            var a = stack.Pop();
            if (ReferenceEquals(a, end)) { reached = true; break; }
            var data = a.GetNodeData();
            foreach (var n in data.neighbors ?? Array.Empty<INode>())
            {
                if (n == null || visited.Contains(n)) continue;
                n.GetNodeData().history = new List<INode>(data.history) { a };
                visited.Add(n);
                stack.Push(n);
            }
        }
        return reached ? Finish(end) : null;
    }

    // A copy of the end's working list: a later search overwrites the nodes' history.
    static List<INode> Finish(INode end)
    {
        var data = end.GetNodeData();
        data.history.Add(end);
        return new List<INode>(data.history);
    }
}
