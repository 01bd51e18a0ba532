using Engine.Core;

namespace Engine.Rendering;

/// <summary>A start value: a constant, or random between two ends.</summary>
public struct ParticleRange
{
    public float Min;
    public float Max;

    public ParticleRange(float constant) { Min = constant; Max = constant; }
    public ParticleRange(float min, float max) { Min = min; Max = max; }

    public readonly bool IsConstant => Min == Max;
    public readonly float Pick() => IsConstant ? Min : GameRandom.Range(Min, Max);

    public static implicit operator ParticleRange(float constant) => new(constant);
    public override readonly string ToString() => IsConstant ? $"{Min}" : $"{Min}..{Max}";
}

/// <summary>A start colour: a constant, or random between two colours.</summary>
public struct ParticleColorRange
{
    public Color Min;
    public Color Max;

    public ParticleColorRange(Color constant) { Min = constant; Max = constant; }
    public ParticleColorRange(Color min, Color max) { Min = min; Max = max; }

    public readonly Color Pick() => Min == Max ? Min : Color.Lerp(Min, Max, GameRandom.Value);

    public static implicit operator ParticleColorRange(Color constant) => new(constant);
}

/// <summary>Particles emitted at once at a time of the cycle.</summary>
public struct ParticleBurst
{
    public float Time;
    public int Count;
    public ParticleBurst(float time, int count) { Time = time; Count = count; }
}

public enum ParticleSimulationSpace { Local, World }
