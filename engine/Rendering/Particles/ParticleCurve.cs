/*
 * Maps normalized age to a factor for a particle's start size, scanning sorted keys and holding
 * the end values outside their range.
 */
namespace Engine.Rendering;

public struct ParticleCurveKey
{
    public float Time;
    public float Value;
    public ParticleCurveKey(float time, float value) { Time = time; Value = value; }
}

/// <summary>A multiplier over a particle's life (0 = born, 1 = dies), linear between keys.</summary>
public sealed class ParticleCurve
{
    public List<ParticleCurveKey> Keys = new();

    public ParticleCurve() { }
    public ParticleCurve(params ParticleCurveKey[] keys) { Keys.AddRange(keys); Sort(); }

    public static ParticleCurve FromTo(float start, float end) => new(new ParticleCurveKey(0, start), new ParticleCurveKey(1, end));

    public void Sort() => Keys.Sort((a, b) => a.Time.CompareTo(b.Time));

    public float Evaluate(float t)
    {
        int n = Keys.Count;
        // Without keys the factor is 1, which leaves the start size unchanged.
        if (n == 0) return 1f;
        if (t <= Keys[0].Time) return Keys[0].Value;
        for (int i = 1; i < n; i++)
        {
            var k = Keys[i];
            if (t <= k.Time)
            {
                var p = Keys[i - 1];
                float span = k.Time - p.Time;
                // FromTo(1, 0) at t = 0.25 gives 1 + (0 - 1) * 0.25 / 1 = 0.75; a span of 1e-6 or
                // less skips the division and takes the later value.
                return span <= 1e-6f ? k.Value : p.Value + (k.Value - p.Value) * (t - p.Time) / span;
            }
        }
        return Keys[n - 1].Value;
    }
}
