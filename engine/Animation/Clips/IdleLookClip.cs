using System.Numerics;

namespace Engine.Animation;

/// <summary>Idle with curiosity: the head turns to one side, holds, then to the other.</summary>
public sealed class IdleLookClip : ProceduralClip
{
    public IdleLookClip() : base("IdleLook", 4f) { }

    protected override void Pose(Rig rig, float phase, float weight)
    {
        // Hold at each side: the sine is pushed towards ±1 so the head rests while looking.
        float s = Wave(phase);
        float look = MathF.Sign(s) * MathF.Pow(MathF.Abs(s), 0.5f);
        rig.Turn("Head", new Vector3(-4f + 6f * Wave(phase, 2f), 35f * look, 6f * look), weight);
        rig.Turn("Neck", new Vector3(0f, 15f * look, 0f), weight);
        rig.Move("Body", Up(rig, 0.02f * Wave(phase, 2f)), weight);
        Tail(rig, phase, 1f, 10f, weight);
    }
}
