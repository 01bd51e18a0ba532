using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>A camera pose and lens: what a virtual camera asks for and what a brain blends.</summary>
public struct CameraState
{
    public Vector3 Position;
    public Quaternion Rotation;
    public float FieldOfView;
    public float OrthographicSize;

    public static CameraState Lerp(in CameraState a, in CameraState b, float t)
    {
        t = Mathf.Clamp01(t);
        return new CameraState
        {
            Position = Vector3.Lerp(a.Position, b.Position, t),
            Rotation = Quaternion.Normalize(Quaternion.Slerp(a.Rotation, b.Rotation, t)),
            FieldOfView = Mathf.LerpUnclamped(a.FieldOfView, b.FieldOfView, t),
            OrthographicSize = Mathf.LerpUnclamped(a.OrthographicSize, b.OrthographicSize, t),
        };
    }
}

