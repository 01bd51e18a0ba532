/*
 * Turns a particle's normalized age into a colour, which the particle system multiplies with the
 * start colour at birth and on each ageing step.
 */
using Engine.Core;

namespace Engine.Rendering;

public struct ParticleColorKey
{
    public float Time;
    public Color Color;
    public ParticleColorKey(float time, Color color) { Time = time; Color = color; }
}

/// <summary>A colour over a particle's life (0 = born, 1 = dies), linear between keys.</summary>
public sealed class ParticleColorGradient
{
    public List<ParticleColorKey> Keys = new();

    public ParticleColorGradient() { }
    public ParticleColorGradient(params ParticleColorKey[] keys) { Keys.AddRange(keys); Sort(); }

    /// <summary>From one colour to another over the life.</summary>
    public static ParticleColorGradient FromTo(Color start, Color end) => new(new ParticleColorKey(0, start), new ParticleColorKey(1, end));

    /// <summary>
    /// Evaluate relies on ascending times, so call this after changing Keys directly; the
    /// constructor that takes keys already does.
    /// </summary>
    public void Sort() => Keys.Sort((a, b) => a.Time.CompareTo(b.Time));

    public Color Evaluate(float t)
    {
        int n = Keys.Count;
        if (n == 0) return Color.White;
        if (t <= Keys[0].Time) return Keys[0].Color;
        // The first key at or after t closes the segment: with keys at 0.2 and 0.6, t = 0.3 blends
        // 0.25 of the way.
        for (int i = 1; i < n; i++)
        {
            var k = Keys[i];
            if (t <= k.Time)
            {
                var p = Keys[i - 1];
                float span = k.Time - p.Time;
                return span <= 1e-6f ? k.Color : Color.Lerp(p.Color, k.Color, (t - p.Time) / span);
            }
        }
        return Keys[n - 1].Color;
    }
}
