/*
 * Drives the body, jaw, arms and legs from one hop value, while wings and tail beat on their own
 * faster waves.
 */
using System.Numerics;

namespace Engine.Animation;

/// <summary>Two happy hops with the wings beating and the tail wagging fast.</summary>
public sealed class CelebrateClip : ProceduralClip
{
    public CelebrateClip() : base("Celebrate", 1.2f) { }

    protected override void Pose(Rig rig, float phase, float weight)
    {
        // The absolute value turns one sine period into two hops, peaking at phase 0.25 and 0.75
        // and back to zero at 0.5.
        float hop = MathF.Abs(Wave(phase, 1f));
        rig.Move("Body", Up(rig, 0.22f * hop), weight);
        rig.Stretch("Body", new Vector3(-0.04f * hop, 0.06f * hop, -0.04f * hop), weight);
        // Swings between -25 and 65 degrees, four beats a cycle.
        Wings(rig, 20f + 45f * Wave(phase, 4f), weight);
        rig.Turn("Head", new Vector3(18f, 10f * Wave(phase), 0f), weight);
        rig.Turn("Jaw", new Vector3(15f * hop, 0f, 0f), weight);
        rig.Turn("ArmL", new Vector3(-60f * hop, 0f, -30f), weight);
        rig.Turn("ArmR", new Vector3(-60f * hop, 0f, 30f), weight);
        Legs(rig, -15f * hop, weight);
        Tail(rig, phase, 4f, 22f, weight);
    }
}
