/*
 * Exercises AudioClip's reading of .wav and .ogg files, both shipped assets and bytes built here.
 * Two helpers write minimal WAV and Ogg Vorbis streams, which the tests save under the host's
 * DataDir and read back through LoadFile; shipped and missing clips go through Load with a
 * relative path. A refused file shows up as a null clip plus an error in Debug's log. Each test
 * creates an EngineHost before it asks for a clip.
 */
using Engine.Audio;
using Engine.Core;
using Engine.Hosting;

namespace EngineTests.Audio;

public class AudioClipTests
{
    [Theory]
    [InlineData("audio/click.wav", 0.05f)]
    [InlineData("audio/coin.wav", 0.45f)]
    [InlineData("audio/whistle.wav", 0.65f)]
    [InlineData("audio/music_city.wav", 12f)]
    [InlineData("audio/music_menu.wav", 12f)]
    [InlineData("audio/music_loading.wav", 12f)]
    public void Shipped_clips_read_as_mono_16_bit_at_22050(string path, float seconds)
    {
        using var host = new EngineHost();
        var clip = AudioClip.Load(path);
        Assert.NotNull(clip);
        Assert.Equal(1, clip.Channels);
        Assert.Equal(22050, clip.SampleRate);
        Assert.Equal(seconds, clip.Length, 2);
        // A second Load of the same path must return the same instance, not an equal clip read
        // again.
        Assert.Same(clip, AudioClip.Load(path));
    }

    /// <summary>
    /// Builds a PCM WAV whose data chunk claims dataBytes but holds actualBytes zero bytes, so a
    /// smaller actualBytes gives a truncated file. The LIST chunk comes before fmt, which defeats a
    /// reader that looks for fmt at a fixed offset.
    /// </summary>
    static byte[] Wav(int channels, int rate, int bits, int dataBytes, int actualBytes)
    {
        using var ms = new MemoryStream();
        using var w = new BinaryWriter(ms);
        w.Write("RIFF"u8); w.Write(36 + dataBytes); w.Write("WAVE"u8);
        w.Write("LIST"u8); w.Write(3); w.Write(new byte[] { 1, 2, 3, 0 }); // an odd-sized chunk with its pad byte
        w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)channels); w.Write(rate);
        w.Write(rate * channels * bits / 8); w.Write((short)(channels * bits / 8)); w.Write((short)bits);
        w.Write("data"u8); w.Write(dataBytes); w.Write(new byte[actualBytes]);
        return ms.ToArray();
    }

    [Fact]
    public void A_stereo_header_after_other_chunks_gives_the_length()
    {
        using var host = new EngineHost();
        var path = Path.Combine(host.DataDir, "stereo.wav");
        // Stereo at 16 bits takes 4 bytes per frame, so 44100 * 4 bytes at 44100 Hz last exactly
        // one second.
        File.WriteAllBytes(path, Wav(2, 44100, 16, 44100 * 4, 44100 * 4));
        var clip = AudioClip.LoadFile(path)!;
        Assert.Equal((2, 44100, 1f), (clip.Channels, clip.SampleRate, clip.Length));
        Assert.Equal("stereo", clip.Name);
    }

    /// <summary>
    /// Each row holds a file name, its bytes and a fragment of the expected error. The name matters
    /// too, because its extension decides which check applies: cut.wav declares 44100 data bytes
    /// but carries 1000, while clip.mp3 is refused by format.
    /// </summary>
    public static TheoryData<string, byte[], string> BrokenFiles => new()
    {
        { "cut.wav", Wav(1, 22050, 16, 22050 * 2, 1000), "truncated" },
        { "noise.wav", "not a sound at all, just text"u8.ToArray(), "not a RIFF file" },
        { "tiny.wav", new byte[] { 1, 2, 3 }, "too short" },
        { "odd.wav", Wav(1, 22050, 12, 100, 100), "12 bits per sample" },
        { "clip.mp3", new byte[64], "only .wav and .ogg" },
        { "cut.ogg", new byte[100], "not an Ogg file" },
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void A_broken_file_is_logged_and_refused(string name, byte[] bytes, string reason)
    {
        using var host = new EngineHost();
        var path = Path.Combine(host.DataDir, name);
        File.WriteAllBytes(path, bytes);
        Assert.Null(AudioClip.LoadFile(path));
        Assert.True(Debug.HasLogged(reason, LogLevel.Error), string.Join("\n", Debug.Entries.Select(e => e.Message)));
        Assert.True(Debug.HasLogged(name, LogLevel.Error));
    }

    /// <summary>
    /// The failed lookup has to be remembered, since the second Load still returns null but must
    /// add no second error entry.
    /// </summary>
    [Fact]
    public void A_missing_clip_is_logged_once_however_often_it_is_asked_for()
    {
        using var host = new EngineHost();
        Assert.Null(AudioClip.Load("audio/none.wav"));
        Assert.Null(AudioClip.Load("audio/none.wav"));
        Assert.Single(Debug.Entries, e => e.Message.Contains("none.wav") && e.Level == LogLevel.Error);
    }

    [Fact]
    public void An_ogg_vorbis_length_comes_from_its_last_page()
    {
        using var host = new EngineHost();
        var path = Path.Combine(host.DataDir, "song.ogg");
        // 110250 samples at 44100 Hz give 2.5 seconds; the middle page's position of 4096 would
        // give under 0.1.
        File.WriteAllBytes(path, OggFile(channels: 2, rate: 44100, totalSamples: 88200 + 22050));
        var clip = AudioClip.LoadFile(path)!;
        Assert.Equal((2, 44100), (clip.Channels, clip.SampleRate));
        Assert.Equal(2.5f, clip.Length, 3);
    }

    static byte[] OggFile(byte channels, int rate, long totalSamples)
    {
        using var ms = new MemoryStream();
        using var w = new BinaryWriter(ms);
        // Writes one page with a single-entry segment table, so a packet must stay under 255
        // bytes; a longer one would need more entries.
        void Page(byte type, long granule, byte[] packet)
        {
            w.Write("OggS"u8); w.Write((byte)0); w.Write(type); w.Write(granule);
            w.Write(7); w.Write(0); w.Write(0); // serial, sequence, checksum (not checked)
            w.Write((byte)1); w.Write((byte)packet.Length); w.Write(packet);
        }
        var id = new List<byte> { 1 };
        id.AddRange("vorbis"u8.ToArray());
        id.AddRange(BitConverter.GetBytes(0));
        id.Add(channels);
        id.AddRange(BitConverter.GetBytes(rate));
        id.AddRange(new byte[14]);
        // Type 2 marks the first page of the stream and 4 the last, whose granule position carries
        // the total sample count.
        Page(2, 0, id.ToArray());
        Page(0, 4096, new byte[40]);
        Page(4, totalSamples, new byte[40]);
        return ms.ToArray();
    }
}
