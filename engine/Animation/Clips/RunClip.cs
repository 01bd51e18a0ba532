/*
 * Builds a half-second stride on the shared leg swing, with bounce, body pitch and wing beats at
 * twice its rate.
 */
using System.Numerics;

namespace Engine.Animation;

/// <summary>A bounding run: long strides, a big bounce, body leaning in, wings beating.</summary>
public sealed class RunClip : ProceduralClip
{
    public RunClip() : base("Run", 0.5f) { }

    protected override void Pose(Rig rig, float phase, float weight)
    {
        Stride(rig, phase, 1f, 45f, weight);
        // The absolute value gives two bounces a cycle, highest when the legs are at full swing,
        // at phase 0.25 and 0.75.
        rig.Move("Body", Up(rig, 0.09f * MathF.Abs(Wave(phase))), weight);
        rig.Turn("Body", new Vector3(-10f + 4f * Wave(phase, 2f), 0f, 3f * Wave(phase)), weight);
        rig.Turn("Neck", new Vector3(8f, 0f, 0f), weight);
        rig.Turn("Head", new Vector3(6f * Wave(phase, 2f, 0.25f), 0f, 0f), weight);
        Wings(rig, 15f + 40f * Wave(phase, 2f), weight);
        Tail(rig, phase, 1f, 20f, weight, 6f);
    }
}
