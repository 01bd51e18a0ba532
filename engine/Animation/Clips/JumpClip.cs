using System.Numerics;

namespace Engine.Animation;

/// <summary>A crouch, a push up and a landing; best played once.</summary>
public sealed class JumpClip : ProceduralClip
{
    public JumpClip() : base("Jump", 0.7f) { }

    protected override void Pose(Rig rig, float phase, float weight)
    {
        // Crouch for the first quarter, then a hop arc.
        float crouch = phase < 0.25f ? MathF.Sin(phase / 0.25f * MathF.PI) : 0f;
        float air = phase < 0.25f ? 0f : MathF.Sin((phase - 0.25f) / 0.75f * MathF.PI);
        rig.Move("Body", Up(rig, -0.08f * crouch + 0.3f * air), weight);
        rig.Stretch("Body", new Vector3(0.08f * crouch, -0.1f * crouch + 0.06f * air, 0.08f * crouch), weight);
        rig.Turn("Body", new Vector3(12f * air - 8f * crouch, 0f, 0f), weight);
        Legs(rig, -40f * air + 20f * crouch, weight);
        Wings(rig, 35f * air - 10f * crouch, weight);
        rig.Turn("Head", new Vector3(10f * air, 0f, 0f), weight);
        Tail(rig, phase, 1f, 6f, weight, -15f * air);
    }
}
