using System.Numerics;

namespace Engine.Animation;

/// <summary>A steady four-legged walk: diagonal leg pairs, a bob on each step, a rolling body.</summary>
public sealed class WalkClip : ProceduralClip
{
    public WalkClip() : base("Walk", 0.9f) { }

    protected override void Pose(Rig rig, float phase, float weight)
    {
        Stride(rig, phase, 1f, 28f, weight);
        rig.Move("Body", Up(rig, 0.04f * MathF.Abs(Wave(phase))), weight);
        rig.Turn("Body", new Vector3(0f, 4f * Wave(phase), 4f * Wave(phase)), weight);
        rig.Turn("Head", new Vector3(5f * Wave(phase, 2f, 0.25f), -4f * Wave(phase), 0f), weight);
        Wings(rig, -6f + 4f * Wave(phase, 2f), weight);
        Tail(rig, phase, 1f, 14f, weight);
    }
}
