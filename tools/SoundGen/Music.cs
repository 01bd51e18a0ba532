namespace SoundGen;

/// <summary>Calm loops: a pad on each chord, a soft arpeggio and a bass note, rendered around a ring so the end meets the start.</summary>
public static class Music
{
    const float Tau = 2 * MathF.PI;
    const int R = Synth.Rate;

    public sealed record Piece(float Bpm, int BeatsPerBar, int[][] Chords, int[] ArpPattern, float ArpStep, float PadLevel, float ArpLevel, float BassLevel, float Brightness);

    // Chords as MIDI notes, lowest first; the first note is the bass.
    public static readonly Piece Loading = new(80, 4, new[]
    {
        new[] { 48, 60, 64, 67, 71 }, // Cmaj7
        new[] { 45, 57, 60, 64, 67 }, // Am7
        new[] { 41, 57, 60, 64, 65 }, // Fmaj7
        new[] { 43, 55, 59, 62, 64 }, // G6
    }, new[] { 1, 2, 3, 4, 3, 2, 1, 2 }, 0.5f, 0.55f, 0.35f, 0.3f, 2200);

    public static readonly Piece City = new(80, 4, new[]
    {
        new[] { 43, 59, 62, 67, 71 }, // G
        new[] { 38, 57, 62, 66, 69 }, // D
        new[] { 40, 59, 64, 67, 71 }, // Em
        new[] { 36, 55, 60, 64, 67 }, // C
    }, new[] { 1, 3, 2, 4, 1, 3, 2, 4 }, 0.5f, 0.45f, 0.45f, 0.35f, 3000);

    public static readonly Piece Menu = new(90, 3, new[]
    {
        new[] { 45, 57, 60, 64, 69 }, // Am
        new[] { 41, 57, 60, 65, 69 }, // F
        new[] { 48, 55, 60, 64, 67 }, // C
        new[] { 43, 55, 59, 62, 67 }, // G
        new[] { 45, 57, 60, 64, 69 }, // Am
        new[] { 40, 56, 59, 64, 68 }, // E
    }, new[] { 1, 2, 3, 4, 3, 2 }, 0.5f, 0.5f, 0.4f, 0.3f, 2500);

    public static float[] Render(Piece p, Synth s)
    {
        float beat = 60f / p.Bpm;
        float bar = beat * p.BeatsPerBar;
        float total = bar * p.Chords.Length;
        var pad = new float[(int)(total * R)];
        var arp = new float[pad.Length];

        for (int c = 0; c < p.Chords.Length; c++)
        {
            var chord = p.Chords[c];
            int barStart = (int)(c * bar * R);
            // Pad: the upper notes, two slightly detuned voices each, swelling over the bar and into the next.
            float padLen = bar * 1.35f;
            for (int n = 1; n < chord.Length; n++)
            {
                float f = Synth.Midi(chord[n]);
                for (int i = 0; i < (int)(padLen * R); i++)
                {
                    float t = i / (float)R;
                    float env = Synth.Swell(t, padLen, bar * 0.35f, bar * 0.45f);
                    float v = MathF.Sin(Tau * f * 0.998f * t) + MathF.Sin(Tau * f * 1.002f * t + 1.3f);
                    Synth.AddWrapped(pad, barStart + i, v * env * p.PadLevel / chord.Length);
                }
            }
            // Bass: the root, soft and long.
            float fb = Synth.Midi(chord[0]);
            for (int i = 0; i < (int)(bar * 1.1f * R); i++)
            {
                float t = i / (float)R;
                float env = Synth.Swell(t, bar * 1.1f, 0.08f, bar * 0.5f);
                Synth.AddWrapped(pad, barStart + i, Synth.Soft(Tau * fb * t) * env * p.BassLevel);
            }
            // Arpeggio: plucked chord tones an octave up, gently accented on the beat.
            int steps = (int)MathF.Round(bar / (beat * p.ArpStep));
            for (int k = 0; k < steps; k++)
            {
                int note = chord[Math.Clamp(p.ArpPattern[k % p.ArpPattern.Length], 1, chord.Length - 1)] + 12;
                float f = Synth.Midi(note);
                float accent = k % (int)(1 / p.ArpStep) == 0 ? 1f : 0.7f;
                int start = barStart + (int)(k * beat * p.ArpStep * R);
                float len = 1.2f;
                for (int i = 0; i < (int)(len * R); i++)
                {
                    float t = i / (float)R;
                    float env = Synth.Pluck(t, 0.006f, 0.28f) * Synth.Swell(t, len, 0f, 0.2f);
                    Synth.AddWrapped(arp, start + i, Synth.Soft(Tau * f * t) * env * accent * p.ArpLevel);
                }
            }
        }
        Synth.LowPass(arp, p.Brightness, wrap: true);
        Synth.LowPass(pad, 1800, wrap: true);
        var mix = new float[pad.Length];
        for (int i = 0; i < mix.Length; i++) mix[i] = pad[i] + arp[i];
        Synth.Finish(mix, 0.6f, false);
        return mix;
    }
}
