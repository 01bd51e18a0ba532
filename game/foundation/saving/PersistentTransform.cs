/*
 * Copies a transform's placement into plain fields for saving, and writes those fields back onto a
 * transform that the caller supplies.
 */
using System.Numerics;
using Engine.Core;

namespace Game.Foundation;

/// <summary>A transform's world position, rotation (Euler degrees, 0 to 360) and local scale, as saved data.</summary>
public class PersistentTransform
{
    public Vector3 position;
    public Vector3 rotation;
    public Vector3 scale = Vector3.One;

    public PersistentTransform() { }

    public PersistentTransform(Transform source)
    {
        position = source.Position;
        var e = Mathf.ToEuler(source.Rotation);
        // Repeat wraps each angle into the range from 0 up to 360, so -90 is stored as 270, which
        // is the same orientation.
        rotation = new Vector3(Mathf.Repeat(e.X, 360f), Mathf.Repeat(e.Y, 360f), Mathf.Repeat(e.Z, 360f));
        scale = source.LocalScale;
    }

    public Transform GetTransform(Transform target)
    {
        target.Position = position;
        target.Rotation = Mathf.Euler(rotation.X, rotation.Y, rotation.Z);
        target.LocalScale = scale;
        return target;
    }
}
