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
        // Each node remembers the node it was reached from; the path is walked back from the end once found.
        var cameFrom = new Dictionary<INode, INode?> { [start] = null };
        var queue = new Queue<INode>();
        queue.Enqueue(start);
        while (queue.Count > 0)
        {
            var a = queue.Dequeue();
            if (ReferenceEquals(a, end)) return PathTo(end, cameFrom);
            foreach (var n in a.GetNodeData().neighbors ?? Array.Empty<INode>())
            {
                if (n == null || cameFrom.ContainsKey(n)) continue;
                cameFrom[n] = a;
                queue.Enqueue(n);
            }
        }
        return null;
    }

    static List<INode> PathTo(INode end, Dictionary<INode, INode?> cameFrom)
    {
        var path = new List<INode>();
        for (INode? n = end; n != null; n = cameFrom[n]) path.Add(n);
        path.Reverse();
        end.GetNodeData().history = new List<INode>(path);
        return path;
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
