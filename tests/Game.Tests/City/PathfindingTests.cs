/*
 * Checks the routes that Pathfinding's breadth-first and depth-first searches return over small
 * hand-made graphs. Graph turns a list of named links into nodes, a test runs a search between two
 * of them, and Names flattens the result to a string such as "ABCD", or "none" for a null path.
 * The nodes are engine components, so a test opens its EngineHost before it builds a graph.
 */
using Engine.Core;
using Engine.Hosting;
using Game.City;

namespace Game.Tests.City;

/// <summary>Breadth-first and depth-first search over nodes that list their neighbours.</summary>
public class PathfindingTests
{
    sealed class Node : Pathfinding.INode
    {
        public Pathfinding.NodeData data = new();

        public override Pathfinding.NodeData GetNodeData() => data;
    }

    static Dictionary<string, Node> Graph(params (string from, string[] to)[] edges)
    {
        var nodes = new Dictionary<string, Node>();
        // A name gets its node on first mention, whether as source or as target, and later
        // mentions reuse it, so links may point at nodes listed further down.
        Node Get(string n) => nodes.TryGetValue(n, out var x) ? x : nodes[n] = new GameObject(n).AddComponent<Node>();
        foreach (var (from, to) in edges) Get(from).data.neighbors = to.Select(t => (Pathfinding.INode)Get(t)).ToArray();
        return nodes;
    }

    static string Names(List<Pathfinding.INode>? path) => path == null ? "none" : string.Join("", path.Select(n => n.Name));

    [Fact]
    public void ALineIsWalkedEndToEndAndACutLineIsUnreachable()
    {
        using var host = new EngineHost();
        var g = Graph(("A", new[] { "B" }), ("B", new[] { "A", "C" }), ("C", new[] { "B", "D" }), ("D", new[] { "C" }));
        Assert.Equal("ABCD", Names(Pathfinding.Breadthwise(g["A"], g["D"])));
        Assert.Equal("ABCD", Names(Pathfinding.Depthwise(g["A"], g["D"])));
        // Links are one-way: only C's link to D is dropped, while D still lists C, and that is
        // enough to make D unreachable from A.
        g["C"].data.neighbors = new Pathfinding.INode[] { g["B"] };
        Assert.Equal("none", Names(Pathfinding.Breadthwise(g["A"], g["D"])));
        Assert.Equal("none", Names(Pathfinding.Depthwise(g["A"], g["D"])));
    }

    [Fact]
    public void OfTwoShortestRoutesTheOneThroughTheEarlierNeighbourWinsAndAgainOnASecondSearch()
    {
        using var host = new EngineHost();
        var g = Graph(("S", new[] { "L", "R" }), ("L", new[] { "E" }), ("R", new[] { "E" }), ("E", Array.Empty<string>()));
        Assert.Equal("SLE", Names(Pathfinding.Breadthwise(g["S"], g["E"])));
        // The same search runs again on untouched nodes, so marks left on them by the first run
        // would show up as a different path.
        Assert.Equal("SLE", Names(Pathfinding.Breadthwise(g["S"], g["E"])));
        g["S"].data.neighbors = new Pathfinding.INode[] { g["R"], g["L"] };
        Assert.Equal("SRE", Names(Pathfinding.Breadthwise(g["S"], g["E"])));
    }

    [Fact]
    public void AStartThatIsTheEndIsAPathOfOne()
    {
        using var host = new EngineHost();
        var g = Graph(("A", new[] { "B" }), ("B", Array.Empty<string>()));
        Assert.Equal("A", Names(Pathfinding.Breadthwise(g["A"], g["A"])));
        Assert.Equal("A", Names(Pathfinding.Depthwise(g["A"], g["A"])));
    }
}
