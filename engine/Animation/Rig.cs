using System.Numerics;
using Engine.Core;

namespace Engine.Animation;

/// <summary>
/// The named bones of an animated object and their bind pose. Clips add offsets from the bind pose
/// (so one clip fits every creature), then <see cref="ApplyPose"/> writes bind + offsets to the bones.
/// </summary>
public sealed class Rig
{
    public static readonly IReadOnlyList<string> StandardBones = new[]
    {
        "Body", "Neck", "Head", "Jaw", "WingL", "WingR", "LegFL", "LegFR", "LegBL", "LegBR", "ArmL", "ArmR",
    };

    sealed class Bone
    {
        public required Transform Transform;
        public Vector3 BindPosition;
        public Quaternion BindRotation;
        public Vector3 BindScale;
        public Vector3 Move;
        public Vector3 Turn;
        public Vector3 Stretch;
    }

    readonly Dictionary<string, Bone> _bones = new(StringComparer.Ordinal);

    Rig(Transform root) { Root = root; }

    public Transform Root { get; }
    /// <summary>Size of the creature in its own units; clips scale their movements by it.</summary>
    public float Scale { get; set; } = 1f;
    /// <summary>How many of "Tail1", "Tail2", ... were found, in order.</summary>
    public int TailCount { get; private set; }
    public IEnumerable<string> BoneNames => _bones.Keys;

    /// <summary>Finds the standard bones (and any extra names) under <paramref name="root"/> and captures their bind pose.</summary>
    public static Rig Build(Transform root, IEnumerable<string>? extraBones = null)
    {
        var rig = new Rig(root);
        foreach (var name in StandardBones) rig.TryAdd(name);
        for (int i = 1; rig.TryAdd("Tail" + i); i++) rig.TailCount = i;
        if (extraBones != null) foreach (var name in extraBones) rig.TryAdd(name);
        rig.Scale = rig.MeasureScale();
        return rig;
    }

    bool TryAdd(string name)
    {
        if (_bones.ContainsKey(name)) return true;
        var t = Root.FindDeep(name);
        if (t == null) return false;
        var bone = new Bone { Transform = t };
        Capture(bone);
        _bones[name] = bone;
        return true;
    }

    static void Capture(Bone b)
    {
        b.BindPosition = b.Transform.LocalPosition;
        b.BindRotation = b.Transform.LocalRotation;
        b.BindScale = b.Transform.LocalScale;
    }

    // Measured through the local transforms up to the root, so a root shrunk to nothing or parked far away (a
    // figure waiting to be shown) measures the same as one standing in view.
    float MeasureScale()
    {
        float max = 0f;
        foreach (var b in _bones.Values) max = MathF.Max(max, InRoot(b.Transform).Length());
        return max < 1e-3f ? 1f : MathF.Max(max, 0.05f);
    }

    Vector3 InRoot(Transform bone)
    {
        var p = bone.LocalPosition;
        for (var t = bone.Parent; t != null && t != Root; t = t.Parent) p = Vector3.Transform(p, t.LocalMatrix);
        return p;
    }

    public bool HasBone(string name) => _bones.ContainsKey(name);
    public Transform? GetBone(string name) => _bones.TryGetValue(name, out var b) ? b.Transform : null;

    /// <summary>Takes the bones' current local transforms as the new bind pose.</summary>
    public void RecaptureBindPose()
    {
        foreach (var b in _bones.Values) Capture(b);
        Scale = MeasureScale();
    }

    // ---- pose accumulation; a missing bone is skipped ----

    /// <summary>Moves a bone in its parent's space by <paramref name="offset"/> × weight.</summary>
    public void Move(string bone, Vector3 offset, float weight)
    {
        if (_bones.TryGetValue(bone, out var b)) b.Move += offset * weight;
    }

    /// <summary>Turns a bone about its own axes by Euler degrees × weight.</summary>
    public void Turn(string bone, Vector3 eulerDegrees, float weight)
    {
        if (_bones.TryGetValue(bone, out var b)) b.Turn += eulerDegrees * weight;
    }

    /// <summary>Scales a bone by (1 + delta × weight) per axis.</summary>
    public void Stretch(string bone, Vector3 delta, float weight)
    {
        if (_bones.TryGetValue(bone, out var b)) b.Stretch += delta * weight;
    }

    public void ClearPose()
    {
        foreach (var b in _bones.Values) { b.Move = default; b.Turn = default; b.Stretch = default; }
    }

    /// <summary>The offsets gathered since the last clear (for tools and tests).</summary>
    public (Vector3 move, Vector3 turn, Vector3 stretch) GetOffsets(string bone) =>
        _bones.TryGetValue(bone, out var b) ? (b.Move, b.Turn, b.Stretch) : default;

    public void ApplyPose()
    {
        foreach (var b in _bones.Values)
        {
            if (!EngineObject.IsAlive(b.Transform.GameObject)) continue;
            // The offset turns the bone about its own axes: applied before the bind rotation.
            b.Transform.SetLocalPose(b.BindPosition + b.Move,
                b.Turn == Vector3.Zero ? b.BindRotation : b.BindRotation * Mathf.Euler(b.Turn),
                b.BindScale * (Vector3.One + b.Stretch));
        }
    }
}
