/*
 * Holds a braced pose through constant offsets and adds waves in whole periods, so the cycle's end
 * meets its start.
 */
using System.Numerics;

namespace Engine.Animation;

/// <summary>Dropping: wings up and flapping hard, legs reaching down.</summary>
public sealed class FallClip : ProceduralClip
{
    public FallClip() : base("Fall", 0.6f) { }

    protected override void Pose(Rig rig, float phase, float weight)
    {
        Wings(rig, 45f + 25f * Wave(phase, 2f), weight);
        rig.Turn("Body", new Vector3(8f, 0f, 4f * Wave(phase)), weight);
        // Half a period away from the wings: at phase 0.125 the wings reach 70 degrees while the
        // legs drop to 12.
        Legs(rig, 20f + 8f * Wave(phase, 2f, 0.5f), weight);
        rig.Turn("ArmL", new Vector3(-30f, 0f, -20f), weight);
        rig.Turn("ArmR", new Vector3(-30f, 0f, 20f), weight);
        rig.Turn("Head", new Vector3(-15f, 0f, 0f), weight);
        rig.Turn("Jaw", new Vector3(12f, 0f, 0f), weight);
        Tail(rig, phase, 2f, 12f, weight, 10f);
    }
}
