using Engine.Core;

namespace Game.Foundation;

/// <summary>A value paired with one tag.</summary>
public class SimpleLabeledItem<T>
{
    public LabelSO? label;
    public T? item;

    public T? GetItem() => item;

    public LabelSO? GetLabel() => label;

    public bool HasLabel(LabelSO? target) => target != null && ReferenceEquals(label, target);
}

public class SimpleLabeledSceneObject : SimpleLabeledItem<GameObject>
{
}

/// <summary>Holds the button component until the interface widgets give it a type of its own.</summary>
public class SimpleLabeledButton : SimpleLabeledItem<Component>
{
}
