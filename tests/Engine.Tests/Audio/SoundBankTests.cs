/*
 * Plays SoundBank entries by name through an AudioSource and checks what reaches the source and
 * the silent device. Play writes the entry's clip, volume, pitch and loop onto the source, and a
 * later one-shot is then scaled by the volume left there. An unknown name returns false and logs a
 * warning.
 */
using Engine.Assets;
using Engine.Audio;
using Engine.Core;
using Engine.Hosting;

namespace EngineTests.Audio;

public class SoundBankTests
{
    [Fact]
    public void A_named_sound_plays_with_its_volume_pitch_range_and_loop()
    {
        using var host = new EngineHost();
        var device = new SilentAudioDevice();
        host.Runtime.GetService<AudioSystem>().Device = device;
        var bank = DataAsset.Create<SoundBank>("Sfx");
        bank.entries.Add(new SoundBankEntry { name = "coin", clip = "audio/coin.wav", volume = 0.6f, pitchMin = 0.9f, pitchMax = 1.1f });
        bank.entries.Add(new SoundBankEntry { name = "city", clip = "audio/music_city.wav", loop = true });
        var source = new GameObject("Sfx").AddComponent<AudioSource>();

        Assert.True(bank.Play("coin", source));
        Assert.Equal("coin", source.Clip!.Name);
        Assert.Equal(0.6f, source.Volume);
        // The pitch is picked within the entry's limits, so only the range can be checked.
        Assert.InRange(source.Pitch, 0.9f, 1.1f);
        Assert.False(source.Loop);
        Assert.Contains(device.Calls, c => c.Operation == "Load" && c.Clip == "coin");

        Assert.True(bank.PlayOneShot("city", source, 0.5f));
        // The source still has coin's 0.6, which gives 0.6 * 0.5 = 0.3.
        Assert.Equal(0.6f * 0.5f, device.Calls.Last(c => c.Operation == "Play").Value, 3); // the source volume times the shot's scale

        Assert.False(bank.Play("goal", source));
        Assert.True(Debug.HasLogged("no sound named \"goal\"", LogLevel.Warning));
    }
}
