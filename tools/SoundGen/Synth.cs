namespace SoundGen;

/// <summary>Small building blocks: oscillators, envelopes, filters and a mix buffer.</summary>
public sealed class Synth
{
    public const int Rate = 22050;
    readonly Random _rng;

    public Synth(int seed) { _rng = new Random(seed); }

    public static float[] Buffer(float seconds) => new float[(int)(seconds * Rate)];

    public static float Midi(int note) => 440f * MathF.Pow(2f, (note - 69) / 12f);

    public float Noise() => (float)(_rng.NextDouble() * 2.0 - 1.0);

    /// <summary>Attack then exponential decay.</summary>
    public static float Pluck(float t, float attack, float decay) =>
        t < 0 ? 0 : t < attack ? t / attack : MathF.Exp(-(t - attack) / decay);

    /// <summary>Rises over <paramref name="attack"/>, holds, falls over <paramref name="release"/> before <paramref name="length"/>.</summary>
    public static float Swell(float t, float length, float attack, float release)
    {
        if (t < 0 || t > length) return 0;
        float a = attack > 0 ? Math.Min(1f, t / attack) : 1f;
        float r = release > 0 ? Math.Min(1f, (length - t) / release) : 1f;
        float e = Math.Min(a, r);
        return e * e * (3 - 2 * e); // smooth edges
    }

    /// <summary>A soft tone: sine with a touch of its octave and fifth above.</summary>
    public static float Soft(float phase) =>
        MathF.Sin(phase) + 0.18f * MathF.Sin(2 * phase) + 0.06f * MathF.Sin(3 * phase);

    /// <summary>Adds into <paramref name="buf"/>, wrapping past the end so a loop joins without a seam.</summary>
    public static void AddWrapped(float[] buf, int start, float value)
    {
        int i = start % buf.Length;
        if (i < 0) i += buf.Length;
        buf[i] += value;
    }

    public static void LowPass(float[] buf, float cutoffHz, bool wrap = false)
    {
        float k = 1f - MathF.Exp(-2f * MathF.PI * cutoffHz / Rate);
        float y = 0;
        int passes = wrap ? 2 : 1; // the second pass starts from the loop's end state
        for (int p = 0; p < passes; p++)
            for (int i = 0; i < buf.Length; i++)
            {
                y += k * (buf[i] - y);
                if (p == passes - 1) buf[i] = y;
            }
    }

    /// <summary>Scales to the given peak so nothing clips, and fades the edges of a one-off sound.</summary>
    public static void Finish(float[] buf, float peak, bool fadeEdges)
    {
        if (fadeEdges)
        {
            int n = Math.Min(buf.Length / 4, Rate / 200);
            for (int i = 0; i < n; i++)
            {
                buf[i] *= i / (float)n;
                buf[^(i + 1)] *= i / (float)n;
            }
        }
        float max = buf.Max(MathF.Abs);
        if (max <= 0) return;
        float g = peak / max;
        for (int i = 0; i < buf.Length; i++) buf[i] *= g;
    }
}
