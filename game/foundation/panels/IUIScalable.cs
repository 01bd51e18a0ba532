using Engine.Core;

namespace Game.Foundation;

/// <summary>A world-space widget that grows or shrinks with its distance to the camera.</summary>
public interface IUIScalable
{
    Transform GetTransform();

    IUIScalableData GetScalableData();
}
