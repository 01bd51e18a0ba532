/*
 * Combines constant wing and leg offsets with one slow sway and a bob at twice its rate.
 */
using System.Numerics;

namespace Engine.Animation;

/// <summary>Wings held open, legs tucked, a slow side-to-side sway.</summary>
public sealed class GlideClip : ProceduralClip
{
    public GlideClip() : base("Glide", 3f) { }

    protected override void Pose(Rig rig, float phase, float weight)
    {
        float sway = Wave(phase);
        Wings(rig, 25f + 5f * Wave(phase, 2f), weight);
        // Turns add up within a pose, so this yaw joins the roll from Wings instead of replacing
        // it.
        rig.Turn("WingL", new Vector3(0f, 10f, 0f), weight);
        rig.Turn("WingR", new Vector3(0f, -10f, 0f), weight);
        rig.Turn("Body", new Vector3(-6f, 3f * sway, 10f * sway), weight);
        rig.Move("Body", Up(rig, 0.04f * Wave(phase, 2f)), weight);
        // Yaw and roll take the opposite sign to the body's, so the head counters part of the
        // sway.
        rig.Turn("Head", new Vector3(8f, -4f * sway, -6f * sway), weight);
        Legs(rig, -35f, weight);
        Tail(rig, phase, 1f, 6f, weight);
    }
}
