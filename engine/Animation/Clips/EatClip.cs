/*
 * Layers pecks and jaw movement over a constant lowered pose of neck, head and body.
 */
using System.Numerics;

namespace Engine.Animation;

/// <summary>Head down at the food: a peck and a chew, twice a cycle.</summary>
public sealed class EatClip : ProceduralClip
{
    public EatClip() : base("Eat", 1.2f) { }

    protected override void Pose(Rig rig, float phase, float weight)
    {
        // Cutting off the negative halves leaves a pause after each peck: peaks at phase 0.125 and
        // 0.625, zero from 0.25 to 0.5.
        float peck = MathF.Max(0f, Wave(phase, 2f));
        rig.Turn("Neck", new Vector3(-30f, 0f, 0f), weight);
        rig.Turn("Head", new Vector3(-20f - 15f * peck, 0f, 0f), weight);
        rig.Turn("Jaw", new Vector3(20f * MathF.Abs(Wave(phase, 4f)), 0f, 0f), weight);
        rig.Turn("Body", new Vector3(-8f, 0f, 0f), weight);
        rig.Move("Body", Up(rig, -0.03f * peck), weight);
        Tail(rig, phase, 1f, 12f, weight);
    }
}
