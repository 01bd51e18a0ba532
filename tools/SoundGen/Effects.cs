/*
 * Synthesises each sound effect as a buffer of float samples and returns it. A method sizes its
 * buffer in seconds, fills it from sines, noise or both shaped by a Pluck or Swell envelope, may
 * soften it in place with LowPass, and ends with Finish. Sounds with several notes or layers add
 * into the buffer so that tails overlap, while single-layer ones assign. The methods share no
 * buffer or phase and can be called in any order.
 */
namespace SoundGen;

/// <summary>The short interface and game sounds.</summary>
public static class Effects
{
    const float Tau = 2 * MathF.PI;
    /// <summary>
    /// Samples per second. Dividing an index by it as a float gives seconds; integer division would
    /// give zero for the whole first second.
    /// </summary>
    const int R = Synth.Rate;

    public static float[] Click(Synth s)
    {
        var b = Synth.Buffer(0.05f);
        float ph = 0;
        for (int i = 0; i < b.Length; i++)
        {
            float t = i / (float)R;
            ph += Tau * 1800f / R;
            b[i] = (0.7f * MathF.Sin(ph) + 0.3f * s.Noise()) * Synth.Pluck(t, 0.001f, 0.008f);
        }
        Synth.LowPass(b, 6000);
        Synth.Finish(b, 0.6f, true);
        return b;
    }

    public static float[] Pop(Synth s)
    {
        var b = Synth.Buffer(0.12f);
        float ph = 0;
        for (int i = 0; i < b.Length; i++)
        {
            float t = i / (float)R;
            float f = 380f + 700f * (1 - MathF.Exp(-t / 0.025f));
            // The pitch climbs from 380 Hz towards 1080, reaching about 822 at 0.025 s. Summing
            // the phase step by step keeps the wave continuous while the frequency moves; sin(Tau
            // * f * t) would bend the pitch wrongly.
            ph += Tau * f / R;
            b[i] = MathF.Sin(ph) * Synth.Pluck(t, 0.003f, 0.035f);
        }
        Synth.Finish(b, 0.7f, true);
        return b;
    }

    public static float[] Coin(Synth s)
    {
        var b = Synth.Buffer(0.45f);
        (float at, int note)[] notes = { (0f, 83), (0.08f, 88) }; // B5 then E6
        foreach (var (at, note) in notes)
        {
            float f = Synth.Midi(note);
            // Runs to the end of the buffer, so the first note still rings under the second.
            for (int i = (int)(at * R); i < b.Length; i++)
            {
                // Time restarts at zero for each note, so the envelope and the phase begin with
                // it.
                float t = i / (float)R - at;
                float env = Synth.Pluck(t, 0.002f, note == 88 ? 0.12f : 0.05f);
                float p = Tau * f * t;
                b[i] += env * (MathF.Sin(p) + 0.25f * MathF.Sin(3 * p) + 0.1f * MathF.Sin(5 * p));
            }
        }
        Synth.LowPass(b, 7000);
        Synth.Finish(b, 0.65f, true);
        return b;
    }

    public static float[] Whoosh(Synth s)
    {
        var b = Synth.Buffer(0.55f);
        float lo = 0, band = 0;
        for (int i = 0; i < b.Length; i++)
        {
            float t = i / (float)R;
            // A moving resonant filter over noise gives the rush of air.
            float cutoff = 300f + 2200f * MathF.Sin(MathF.PI * t / 0.55f);
            // One step of a state-variable filter, with the cutoff rising from 300 Hz to 2500 at
            // mid-sound and back. The order matters: lo uses the previous band, hi the new lo, and
            // band the new hi. Both lo and band carry over between samples, and 0.6 is the
            // damping; less would ring more.
            float f = 2f * MathF.Sin(MathF.PI * cutoff / R);
            float x = s.Noise();
            lo += f * band;
            float hi = x - lo - 0.6f * band;
            band += f * hi;
            b[i] = band * Synth.Swell(t, 0.55f, 0.22f, 0.3f);
        }
        Synth.Finish(b, 0.6f, true);
        return b;
    }

    public static float[] Error(Synth s)
    {
        var b = Synth.Buffer(0.42f);
        (float at, float len, int note)[] notes = { (0f, 0.16f, 57), (0.18f, 0.24f, 53) }; // A3, F3
        foreach (var (at, len, note) in notes)
        {
            float f = Synth.Midi(note);
            // The notes fill 0 to 0.16 s and 0.18 to 0.42 s, with a short gap. The second ends
            // right at the buffer's end, so Min guards against rounding past it.
            for (int i = (int)(at * R); i < Math.Min(b.Length, (int)((at + len) * R)); i++)
            {
                float t = i / (float)R - at;
                float p = Tau * f * t;
                float tone = MathF.Sin(p) + 0.4f * MathF.Sin(2 * p) + 0.3f * MathF.Sin(3 * p) + 0.15f * MathF.Sin(5 * p);
                b[i] += tone * Synth.Swell(t, len, 0.01f, 0.06f);
            }
        }
        Synth.LowPass(b, 2500);
        Synth.Finish(b, 0.55f, true);
        return b;
    }

    public static float[] LevelUp(Synth s)
    {
        var b = Synth.Buffer(0.95f);
        int[] notes = { 72, 76, 79, 84 }; // C5 E5 G5 C6
        for (int n = 0; n < notes.Length; n++)
        {
            // Starts fall at 0, 0.09, 0.18 and 0.27 s. The sparkle below repeats 0.27 as a
            // constant, so a change of spacing must be made there too.
            float at = n * 0.09f, f = Synth.Midi(notes[n]);
            float decay = n == notes.Length - 1 ? 0.3f : 0.12f;
            for (int i = (int)(at * R); i < b.Length; i++)
            {
                float t = i / (float)R - at;
                float p = Tau * f * t;
                b[i] += Synth.Pluck(t, 0.004f, decay) * (MathF.Sin(p) + 0.3f * MathF.Sin(2 * p) + 0.12f * MathF.Sin(4 * p));
            }
        }
        // A little sparkle on top of the last note.
        for (int i = (int)(0.27f * R); i < b.Length; i++)
        {
            float t = i / (float)R - 0.27f;
            // 2093 Hz is an octave above the last note, and the final factor swings between 0 and
            // 1 fourteen times a second to make it shimmer.
            b[i] += 0.15f * MathF.Sin(Tau * 2093f * t) * Synth.Pluck(t, 0.01f, 0.2f) * (0.5f + 0.5f * MathF.Sin(Tau * 14f * t));
        }
        Synth.LowPass(b, 8000);
        Synth.Finish(b, 0.65f, true);
        return b;
    }

    public static float[] Hatch(Synth s)
    {
        var b = Synth.Buffer(0.7f);
        // Crack times in seconds, unevenly spaced. Each burst lasts 0.03 s, so the last is over at
        // 0.33, before the chirp starts at 0.38.
        float[] cracks = { 0f, 0.09f, 0.16f, 0.3f };
        foreach (var at in cracks)
            for (int i = (int)(at * R); i < Math.Min(b.Length, (int)((at + 0.03f) * R)); i++)
            {
                float t = i / (float)R - at;
                b[i] += s.Noise() * Synth.Pluck(t, 0.0005f, 0.006f);
            }
        // Then a small rising chirp: the hatchling.
        float ph = 0;
        for (int i = (int)(0.38f * R); i < b.Length; i++)
        {
            float t = i / (float)R - 0.38f;
            ph += Tau * (700f + 900f * t / 0.3f) / R;
            // The chirp rises from 700 Hz to 1600 over 0.3 s. The 24 Hz wobble is added to the
            // sine's argument and not to ph, so it does not build up from sample to sample.
            b[i] += 0.5f * MathF.Sin(ph + 0.8f * MathF.Sin(Tau * 24f * t)) * Synth.Swell(t, 0.3f, 0.03f, 0.12f);
        }
        Synth.LowPass(b, 5000);
        Synth.Finish(b, 0.6f, true);
        return b;
    }

    public static float[] Kick(Synth s)
    {
        var b = Synth.Buffer(0.28f);
        float ph = 0;
        for (int i = 0; i < b.Length; i++)
        {
            float t = i / (float)R;
            float f = 48f + 120f * MathF.Exp(-t / 0.03f);
            // The pitch drops from 168 Hz towards 48, passing about 92 at 0.03 s.
            ph += Tau * f / R;
            float thump = MathF.Sin(ph) * Synth.Pluck(t, 0.002f, 0.08f);
            float slap = s.Noise() * Synth.Pluck(t, 0.0005f, 0.012f) * 0.5f;
            b[i] = thump + slap;
        }
        Synth.LowPass(b, 3500);
        Synth.Finish(b, 0.75f, true);
        return b;
    }

    public static float[] Whistle(Synth s)
    {
        var b = Synth.Buffer(0.65f);
        float ph = 0;
        for (int i = 0; i < b.Length; i++)
        {
            float t = i / (float)R;
            // The pea in the whistle makes a fast warble.
            float f = 2750f + 120f * MathF.Sin(Tau * 28f * t);
            ph += Tau * f / R;
            // Loudness moves between 0.5 and 1 at the same 28 Hz as the pitch, which swings 120 Hz
            // either side of 2750; the offset of 1 radian keeps the two peaks apart.
            float tone = MathF.Sin(ph) * (0.75f + 0.25f * MathF.Sin(Tau * 28f * t + 1f));
            b[i] = (tone + 0.08f * s.Noise()) * Synth.Swell(t, 0.65f, 0.02f, 0.08f);
        }
        Synth.LowPass(b, 6000);
        Synth.Finish(b, 0.5f, true);
        return b;
    }
}
