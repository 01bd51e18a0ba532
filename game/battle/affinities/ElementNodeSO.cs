using Engine.Assets;
using Engine.Core;
using Game.Characters;

namespace Game.Battle;

/// <summary>An element's node in an affinity graph: its element goes out on "selfElement"; the arrows into "relations" name the attackers.</summary>
public class ElementNodeSO : GraphNode
{
    public const string SelfElementPort = "selfElement";
    public const string RelationsPort = "relations";

    public ElementSO? selfElement;
    public List<PortElement> relations = new();

    public override object? GetValue(NodePort port) => port.fieldName == SelfElementPort ? selfElement : base.GetValue(port);

    public override void OnCreateConnection(NodePort from, NodePort to, PortDirection direction)
    {
        if (direction == PortDirection.Input && ReferenceEquals(to.node, this) && to.fieldName == RelationsPort)
        {
            relations.RemoveAll(r => r.element == null);
            relations.Add(new PortElement { node = from, element = from.GetOutputValue() as ElementSO });
        }
        base.OnCreateConnection(from, to, direction);
    }

    public override void OnRemoveConnection(NodePort port)
    {
        var input = GetPort(RelationsPort, PortDirection.Input);
        relations.RemoveAll(r => r.node != null && !input.IsConnectedTo(r.node));
        base.OnRemoveConnection(port);
    }
}

/// <summary>One arrow into an element node: the port it comes from and the attacking element it names.</summary>
public class PortElement
{
    [NonSaved] public NodePort? node;
    public ElementSO? element;
}
