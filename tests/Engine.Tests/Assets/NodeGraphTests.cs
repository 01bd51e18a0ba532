/*
 * Tests a node graph through two small node kinds: nodes are added, ports fetched, joined and
 * parted, and each Number notes its callbacks in its own heard list for the test to read.
 */
using Engine.Assets;

namespace EngineTests.Assets;

public class NodeGraphTests
{
    sealed class Graph : NodeGraph
    {
    }

    sealed class Number : GraphNode
    {
        public float value;
        public readonly List<string> heard = new();

        /// <summary>
        /// Only "out" yields the value. The connect callback reads it through the output end, so b,
        /// whose value is 2, notes "connect Input 1".
        /// </summary>
        public override object? GetValue(NodePort port) => port.fieldName == "out" ? value : base.GetValue(port);

        public override void OnCreateConnection(NodePort from, NodePort to, PortDirection direction) =>
            heard.Add($"connect {direction} {from.GetOutputValue()}");

        public override void OnRemoveConnection(NodePort port) => heard.Add($"remove {port.fieldName}");
    }

    sealed class Label : GraphNode
    {
    }

    [Fact]
    public void Nodes_of_a_kind_come_in_graph_order_and_both_ends_hear_of_their_arrows()
    {
        var graph = DataAsset.Create<Graph>("graph");
        var a = graph.AddNode(new Number { value = 1f });
        graph.AddNode(new Label());
        var b = graph.AddNode(new Number { value = 2f });
        Assert.Equal(new[] { a, b }, graph.GetAllNodes<Number>());
        Assert.Same(graph, b.graph);

        var output = a.GetPort("out", PortDirection.Output);
        var input = b.GetPort("in", PortDirection.Input);
        // A port is one lasting object per node, not made anew for each request.
        Assert.Same(output, a.GetPort("out", PortDirection.Output));
        output.Connect(input);
        // The ends are already joined, so this repeat raises no callbacks and each list keeps a
        // single entry.
        output.Connect(input);
        Assert.True(input.IsConnectedTo(output));
        Assert.Equal(new[] { "connect Input 1" }, b.heard);
        Assert.Equal(new[] { "connect Output 1" }, a.heard);

        output.Disconnect(input);
        Assert.False(input.IsConnected);
        Assert.Equal("remove in", b.heard[^1]);
        Assert.Equal("remove out", a.heard[^1]);
    }
}
