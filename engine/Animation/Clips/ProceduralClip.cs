using System.Numerics;
using Engine.Core;

namespace Engine.Animation;

/// <summary>
/// A clip written as code: it poses the standard bones from a 0..1 phase of its cycle.
/// Distances are in rig units (<see cref="Rig.Scale"/>), angles in degrees, so one clip fits small and big creatures.
/// </summary>
public abstract class ProceduralClip : IAnimationClip
{
    protected ProceduralClip(string name, float length)
    {
        Name = name;
        Length = length;
    }

    public string Name { get; }
    public float Length { get; }

    public void Sample(Rig rig, float time, float weight)
    {
        if (weight <= 0f) return;
        float phase = Length <= 0f ? 0f : Mathf.Clamp01(time / Length);
        Pose(rig, phase, weight);
    }

    protected abstract void Pose(Rig rig, float phase, float weight);

    /// <summary>A sine over <paramref name="cycles"/> periods of the clip, shifted by <paramref name="offset"/> (in periods).</summary>
    protected static float Wave(float phase, float cycles = 1f, float offset = 0f) =>
        MathF.Sin(2f * MathF.PI * (phase * cycles + offset));

    /// <summary>Raises both wings by <paramref name="degrees"/> (negative folds them down).</summary>
    protected static void Wings(Rig rig, float degrees, float weight)
    {
        // The left wing sits on -X, so it lifts with a negative roll.
        rig.Turn("WingL", new Vector3(0f, 0f, -degrees), weight);
        rig.Turn("WingR", new Vector3(0f, 0f, degrees), weight);
    }

    /// <summary>A travelling wave down the tail: each segment lags the one before it.</summary>
    protected static void Tail(Rig rig, float phase, float cycles, float yawDegrees, float weight, float pitchDegrees = 0f)
    {
        for (int i = 1; i <= rig.TailCount; i++)
            rig.Turn("Tail" + i, new Vector3(pitchDegrees, yawDegrees * Wave(phase, cycles, -0.12f * i), 0f), weight);
    }

    /// <summary>Legs and arms swing in diagonal pairs, as a four-legged walk.</summary>
    protected static void Stride(Rig rig, float phase, float cycles, float degrees, float weight)
    {
        float a = degrees * Wave(phase, cycles);
        rig.Turn("LegFL", new Vector3(a, 0f, 0f), weight);
        rig.Turn("LegBR", new Vector3(a, 0f, 0f), weight);
        rig.Turn("LegFR", new Vector3(-a, 0f, 0f), weight);
        rig.Turn("LegBL", new Vector3(-a, 0f, 0f), weight);
        rig.Turn("ArmL", new Vector3(-a * 0.8f, 0f, 0f), weight);
        rig.Turn("ArmR", new Vector3(a * 0.8f, 0f, 0f), weight);
    }

    protected static void Legs(Rig rig, float degrees, float weight)
    {
        var turn = new Vector3(degrees, 0f, 0f);
        foreach (var leg in new[] { "LegFL", "LegFR", "LegBL", "LegBR" }) rig.Turn(leg, turn, weight);
    }

    protected static Vector3 Up(Rig rig, float amount) => new(0f, amount * rig.Scale, 0f);

    public override string ToString() => Name;
}
