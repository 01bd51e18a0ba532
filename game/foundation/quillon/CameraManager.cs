using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Quillon;

/// <summary>Puts the framework's virtual camera behind and above a target and makes it follow it.</summary>
public sealed class CameraManager : Manager
{
    public float distanceFromTarget = 10f;
    public float heightFromTarget = 2f;
    public VirtualCamera? camera;
    public bool isFollowing;

    public CameraManager FollowTarget(Transform target)
    {
        if (camera == null) return this;
        camera.Transform.Position = target.Position - Vector3.UnitZ * distanceFromTarget + Vector3.UnitY * heightFromTarget;
        camera.FollowOffset = camera.Transform.Position - target.Position;
        camera.Follow = target;
        camera.LookAt = target;
        return this;
    }
}
