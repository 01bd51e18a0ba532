/*
 * Builds the pose from two curves over the phase, windUp and strike, and adds them with opposite
 * signs on body, head and arms so that the figure pulls back before it lunges.
 */
using System.Numerics;
using Engine.Animation;

namespace Game.Battle;

/// <summary>A wind-up and a snapping strike: the body rears, the jaw opens, the arms swipe, then it settles.</summary>
public sealed class BattleAttackClip : ProceduralClip
{
    public BattleAttackClip() : base("Attack", 0.7f) { }

    protected override void Pose(Rig rig, float phase, float weight)
    {
        // Climbs to 1 at phase 0.3, then falls to 0 by 0.45, overlapping the start of the strike.
        float windUp = phase < 0.3f ? MathF.Sin(phase / 0.3f * MathF.PI * 0.5f) : MathF.Max(0f, 1f - (phase - 0.3f) / 0.15f);
        // Peaks at phase 0.65, since 0.35 / 0.7 is half a sine arch, and is back to 0 at the end.
        float strike = phase < 0.3f ? 0f : MathF.Sin(MathF.Min(1f, (phase - 0.3f) / 0.7f) * MathF.PI);
        rig.Move("Body", Up(rig, -0.06f * windUp + 0.12f * strike), weight);
        rig.Turn("Body", new Vector3(-10f * windUp + 18f * strike, 0f, 0f), weight);
        rig.Turn("Head", new Vector3(-12f * windUp + 24f * strike, 0f, 0f), weight);
        rig.Turn("Jaw", new Vector3(30f * strike, 0f, 0f), weight);
        rig.Turn("ArmL", new Vector3(40f * windUp - 80f * strike, 0f, -15f * strike), weight);
        rig.Turn("ArmR", new Vector3(40f * windUp - 80f * strike, 0f, 15f * strike), weight);
        Wings(rig, 25f * windUp + 50f * strike, weight);
        Tail(rig, phase, 2f, 10f, weight, 15f * strike);
    }
}
