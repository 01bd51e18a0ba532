/*
 * Holds a fixed drooping pose and lays a small breath from Wave over the body and head, while the
 * tail follows the phase.
 */
using System.Numerics;
using Engine.Animation;

namespace Game.Battle;

/// <summary>A beaten creature's slump: head hung, wings dropped, a slow tired breath.</summary>
public sealed class BattleDefeatClip : ProceduralClip
{
    public BattleDefeatClip() : base("Defeat", 2.4f) { }

    protected override void Pose(Rig rig, float phase, float weight)
    {
        float breath = Wave(phase);
        // The breath is far smaller than the drop: at 1 the body sits at -0.06, at -1 at -0.08.
        rig.Move("Body", Up(rig, -0.07f + 0.01f * breath), weight);
        rig.Turn("Body", new Vector3(14f, 0f, 3f), weight);
        rig.Turn("Head", new Vector3(30f + 3f * breath, -8f, 0f), weight);
        Wings(rig, -25f, weight);
        Legs(rig, 12f, weight);
        rig.Turn("ArmL", new Vector3(20f, 0f, -6f), weight);
        rig.Turn("ArmR", new Vector3(20f, 0f, 6f), weight);
        Tail(rig, phase, 1f, 4f, weight, -12f);
    }
}
