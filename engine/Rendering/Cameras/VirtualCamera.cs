using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

public enum FollowOffsetSpace
{
    /// <summary>The offset is in world axes.</summary>
    World,
    /// <summary>The offset turns with the followed object.</summary>
    TargetLocal,
}

/// <summary>
/// A camera shot: where a real camera should be and look, and with what lens. The <see cref="CameraBrain"/>
/// on the real camera shows the enabled shot with the highest <see cref="Priority"/> (the latest enabled wins
/// ties). Without <see cref="Follow"/> the shot sits at its own transform; without <see cref="LookAt"/> it keeps
/// its own rotation.
/// </summary>
public class VirtualCamera : Component
{
    static long _enableCounter;

    public int Priority = 10;
    public Transform? Follow;
    public Transform? LookAt;
    public Vector3 FollowOffset = new(0f, 6f, 8f);
    public FollowOffsetSpace OffsetSpace = FollowOffsetSpace.World;
    public Vector3 LookAtOffset;
    public float FieldOfView = 60f;
    public float OrthographicSize = 5f;
    /// <summary>Seconds the shot takes to catch up with a moving target (0 = at once).</summary>
    public float Damping;
    /// <summary>When named, the follow offset turns about the vertical by this input axis on every update.</summary>
    public string OrbitAxis = "";
    public float OrbitDegreesPerUnit = 30f;

    /// <summary>How shots read an input axis by name; installed from above (the last installer wins), 0 until then.</summary>
    public static Func<string, float>? AxisReader;

    public static float ReadAxis(string name)
    {
        var reader = AxisReader;
        if (reader == null) return 0f;
        try
        {
            float v = reader(name);
            return float.IsFinite(v) ? v : 0f;
        }
        catch (Exception e)
        {
            Debug.LogError($"VirtualCamera: reading the axis \"{name}\" failed: {e.Message}");
            return 0f;
        }
    }

    [NonSaved] internal int registrySlot;
    [NonSaved] internal long enableOrder;
    [NonSaved] bool _hasState;
    [NonSaved] CameraState _state;

    /// <summary>The pose and lens this shot asks for, as of its last update.</summary>
    public CameraState State
    {
        get
        {
            if (!_hasState) SnapToTarget();
            return _state;
        }
    }

    protected override void OnEnable()
    {
        enableOrder = ++_enableCounter;
        _hasState = false;
        RenderRegistry.Current.VirtualCameras.Add(this);
    }

    protected override void OnDisable() => RenderRegistry.Current.VirtualCameras.Remove(this);

    /// <summary>Jumps to the target pose, skipping the damping.</summary>
    public void SnapToTarget()
    {
        _state = Target();
        _hasState = true;
    }

    /// <summary>Moves the state towards the target pose (the brain calls this for the shots it shows).</summary>
    public void UpdateState(float dt)
    {
        Orbit();
        var target = Target();
        if (!_hasState || Damping <= 0f || dt <= 0f)
        {
            _state = target;
            _hasState = true;
            return;
        }
        float k = 1f - MathF.Exp(-dt / Damping);
        var pos = Vector3.Lerp(_state.Position, target.Position, k);
        var state = target;
        state.Position = pos;
        state.Rotation = Quaternion.Normalize(Quaternion.Slerp(_state.Rotation, target.Rotation, k));
        if (LookAt != null && EngineObject.IsAlive(LookAt.GameObject))
        {
            // Keep looking exactly at the target from the damped position.
            var aim = LookAt.Position + LookAtOffset - pos;
            if (aim.LengthSquared() > 1e-8f) state.Rotation = Mathf.LookRotation(aim);
        }
        _state = state;
    }

    void Orbit()
    {
        if (string.IsNullOrEmpty(OrbitAxis)) return;
        float turn = ReadAxis(OrbitAxis) * OrbitDegreesPerUnit;
        if (turn != 0f) FollowOffset = Vector3.Transform(FollowOffset, Quaternion.CreateFromAxisAngle(Vector3.UnitY, turn * Mathf.Deg2Rad));
    }

    CameraState Target()
    {
        var t = Transform;
        var pos = t.Position;
        var rot = t.Rotation;
        var follow = Follow != null && EngineObject.IsAlive(Follow.GameObject) ? Follow : null;
        var lookAt = LookAt != null && EngineObject.IsAlive(LookAt.GameObject) ? LookAt : null;
        if (follow != null)
            pos = follow.Position + (OffsetSpace == FollowOffsetSpace.TargetLocal ? Vector3.Transform(FollowOffset, follow.Rotation) : FollowOffset);
        if (lookAt != null)
        {
            var aim = lookAt.Position + LookAtOffset - pos;
            if (aim.LengthSquared() > 1e-8f) rot = Mathf.LookRotation(aim);
        }
        else if (follow != null && OffsetSpace == FollowOffsetSpace.TargetLocal)
            rot = t.Rotation * follow.Rotation; // own rotation taken relative to the target's
        return new CameraState { Position = pos, Rotation = rot, FieldOfView = FieldOfView, OrthographicSize = OrthographicSize };
    }
}
