/*
 * Adds offsets from one slow sine cycle to the rig's pose, with body, head and wings sharing the
 * same rhythm.
 */
using System.Numerics;

namespace Engine.Animation;

/// <summary>Standing idle: slow breathing, a soft bob and a lazy tail.</summary>
public sealed class BobClip : ProceduralClip
{
    public BobClip() : base("Bob", 2.4f) { }

    protected override void Pose(Rig rig, float phase, float weight)
    {
        float breath = Wave(phase);
        rig.Move("Body", Up(rig, 0.025f * breath), weight);
        rig.Stretch("Body", new Vector3(0.03f * breath, -0.01f * breath, 0.03f * breath), weight);
        // Lags the body by 0.15 of a cycle, so the head peaks at phase 0.4 instead of 0.25.
        rig.Turn("Head", new Vector3(3f * Wave(phase, 1f, -0.15f), 0f, 0f), weight);
        Wings(rig, 4f * breath, weight);
        Tail(rig, phase, 1f, 8f, weight);
    }
}
