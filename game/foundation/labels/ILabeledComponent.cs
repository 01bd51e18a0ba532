using Engine.Core;

namespace Game.Foundation;

/// <summary>A scene object that carries tags.</summary>
public abstract class ILabeledComponent : Component
{
    public LabelData labelData = new();

    public virtual LabelData GetLabelData() => labelData;
}
