using System.Numerics;
using Engine.Core;

namespace Game.City;

/// <summary>The base of the placement overlays: each centres itself over a building's footprint.</summary>
public abstract class IBuildingAttachment : Component
{
    public float xDistance = 1f;
    public float yDistance = 1f;
    public float heightPosition = 0.3f;

    /// <summary>Under the target, over the centre of a footprint that grows toward +x and −z, at <see cref="heightPosition"/>.</summary>
    public void ParentToTransformAndCenter(Transform target, float sizeX, float sizeY)
    {
        Transform.SetParent(target, false);
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalPosition += new Vector3((sizeX - 1) * 0.5f, 0.5f, -(sizeY - 1) * 0.5f);
        var p = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(p.X, heightPosition, p.Z);
    }

    public void Detach()
    {
        GameObject.SetActive(false);
        Transform.SetParent(null);
    }
}
