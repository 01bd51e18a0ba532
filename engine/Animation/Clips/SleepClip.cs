/*
 * Holds a constant curled pose and lets one slow sine move only the body and the head's pitch.
 */
using System.Numerics;

namespace Engine.Animation;

/// <summary>Curled up on the ground: head down, tail wrapped round, slow deep breaths.</summary>
public sealed class SleepClip : ProceduralClip
{
    public SleepClip() : base("Sleep", 4f) { }

    protected override void Pose(Rig rig, float phase, float weight)
    {
        float breath = Wave(phase);
        rig.Move("Body", Up(rig, -0.1f + 0.015f * breath), weight);
        rig.Stretch("Body", new Vector3(0.05f * breath, 0.02f * breath, 0.05f * breath), weight);
        rig.Turn("Neck", new Vector3(-20f, 20f, 0f), weight);
        rig.Turn("Head", new Vector3(-25f + 2f * breath, 15f, 10f), weight);
        Wings(rig, -12f, weight);
        Legs(rig, 60f, weight);
        // Gives each segment the same fixed yaw instead of the travelling wave of Tail, so the
        // curl holds still; with no tail bones the loop does nothing.
        for (int i = 1; i <= rig.TailCount; i++) rig.Turn("Tail" + i, new Vector3(0f, 22f, 0f), weight);
    }
}
