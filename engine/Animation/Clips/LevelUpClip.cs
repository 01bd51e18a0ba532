/*
 * Scales hop, wings, legs, head and jaw by one arc that starts and ends at zero, with a separate
 * eased spin.
 */
using System.Numerics;
using Engine.Core;

namespace Engine.Animation;

/// <summary>A big hop with a full turn in the air, wings open; played once.</summary>
public sealed class LevelUpClip : ProceduralClip
{
    public LevelUpClip() : base("LevelUp", 1.3f) { }

    protected override void Pose(Rig rig, float phase, float weight)
    {
        float air = MathF.Sin(phase * MathF.PI);
        // Spins between phase 0.1 and 0.9, passing 180 degrees at 0.5. Ending on 360 matches the
        // starting pose only at weight 1, since weight scales the angle.
        float spin = Mathf.SmoothStep(0f, 360f, (phase - 0.1f) / 0.8f);
        rig.Move("Body", Up(rig, 0.4f * air), weight);
        rig.Turn("Body", new Vector3(0f, spin, 0f), weight);
        Wings(rig, 50f * air + 10f * Wave(phase, 6f) * air, weight);
        Legs(rig, -30f * air, weight);
        rig.Turn("Head", new Vector3(20f * air, 0f, 0f), weight);
        rig.Turn("Jaw", new Vector3(18f * air, 0f, 0f), weight);
        Tail(rig, phase, 2f, 15f, weight, -20f * air);
    }
}
