namespace Engine.Assets;

/// <summary>A named end of a node's connections: an output gives a value, an input takes the values of the outputs joined to it.</summary>
public sealed class NodePort
{
    public readonly GraphNode node;
    public readonly string fieldName;
    public readonly PortDirection direction;
    readonly List<NodePort> _connections = new();

    public NodePort(GraphNode node, string fieldName, PortDirection direction)
    {
        this.node = node;
        this.fieldName = fieldName;
        this.direction = direction;
    }

    public IReadOnlyList<NodePort> Connections => _connections;

    public bool IsConnected => _connections.Count > 0;

    public bool IsConnectedTo(NodePort other) => _connections.Contains(other);

    /// <summary>The value this port's node gives through it (outputs).</summary>
    public object? GetOutputValue() => node.GetValue(this);

    /// <summary>Joins this output to an input; both nodes hear of it, the input's node first.</summary>
    public void Connect(NodePort input)
    {
        if (IsConnectedTo(input) || ReferenceEquals(input, this)) return;
        _connections.Add(input);
        input._connections.Add(this);
        input.node.OnCreateConnection(this, input, PortDirection.Input);
        node.OnCreateConnection(this, input, PortDirection.Output);
    }

    /// <summary>Parts this port from another; both nodes hear of it.</summary>
    public void Disconnect(NodePort other)
    {
        if (!_connections.Remove(other)) return;
        other._connections.Remove(this);
        node.OnRemoveConnection(this);
        other.node.OnRemoveConnection(other);
    }
}
