using Engine.Core;

namespace Engine.Assets;

public enum PortDirection { Input, Output }

/// <summary>
/// One node of a <see cref="NodeGraph"/>. Its ports are named after its fields; connecting two ports tells both
/// nodes, so a node can keep its own fields in step with the arrows drawn.
/// </summary>
public abstract class GraphNode
{
    [NonSaved] public NodeGraph? graph;
    readonly List<NodePort> _ports = new();

    public IReadOnlyList<NodePort> Ports => _ports;

    /// <summary>The port of that name, made on first use.</summary>
    public NodePort GetPort(string fieldName, PortDirection direction)
    {
        foreach (var port in _ports)
            if (port.fieldName == fieldName) return port;
        var made = new NodePort(this, fieldName, direction);
        _ports.Add(made);
        return made;
    }

    /// <summary>What an output port gives the ports connected to it; nothing by default.</summary>
    public virtual object? GetValue(NodePort port) => null;

    /// <summary>Called on both nodes when <paramref name="from"/> is connected to <paramref name="to"/>; the direction is this node's side of it.</summary>
    public virtual void OnCreateConnection(NodePort from, NodePort to, PortDirection direction) { }

    /// <summary>Called when a connection of <paramref name="port"/> has gone.</summary>
    public virtual void OnRemoveConnection(NodePort port) { }
}
