/*
 * Covers the mixer's decibel arithmetic, its group tree and the exposed parameters that set group
 * volumes by name. Playing starts a long tone through a chosen group and Heard reads back the
 * volume the device holds for it, so a test can change the mixer after playback began, step a
 * frame and compare. Other tests skip the device and read a group's EffectiveGain, the product of
 * its own gain and those of its ancestors.
 */
using Engine.Assets;
using Engine.Audio;
using Engine.Core;
using Engine.Hosting;

namespace EngineTests.Audio;

public class MixerTests
{
    /// <summary>
    /// Gain is 10^(dB / 20), so -20 dB gives 0.1 and -6.0206 dB gives 0.5. The scale has a floor
    /// where gain becomes exactly 0 instead of a tiny fraction.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-6.0206f, 0.5f)]
    [InlineData(-20f, 0.1f)]
    [InlineData(-40f, 0.01f)]
    [InlineData(6.0206f, 2f)]
    [InlineData(-80f, 0f)]
    [InlineData(-200f, 0f)]
    public void Decibels_map_to_linear_gain(float db, float linear)
    {
        Assert.Equal(linear, AudioMixer.DecibelsToLinear(db), 4);
        // Silence cannot be turned back into its input: -200 dB gives 0, which converts to
        // MinDecibels rather than to minus infinity.
        if (linear > 0) Assert.Equal(db, AudioMixer.LinearToDecibels(linear), 3);
        else Assert.Equal(AudioMixer.MinDecibels, AudioMixer.LinearToDecibels(linear));
    }

    /// <summary>
    /// A null group plays the source without a mixer group. The caller disposes the host.
    /// </summary>
    static (EngineHost host, AudioSource source, SilentAudioDevice device) Playing(AudioMixerGroup? group, float volume = 1f)
    {
        var host = new EngineHost();
        var device = new SilentAudioDevice();
        host.Runtime.GetService<AudioSystem>().Device = device;
        var source = new GameObject("Speaker").AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        source.Volume = volume;
        source.OutputGroup = group;
        source.Clip = AudioClip.Create("tone", 10f);
        source.Play();
        return (host, source, device);
    }

    /// <summary>
    /// Takes the voice of the latest Play call, so it fails if nothing has been played.
    /// </summary>
    static float Heard(SilentAudioDevice device) => device.VolumeOf(device.Calls.Last(c => c.Operation == "Play").Voice);

    /// <summary>
    /// Gains multiply along the path: two groups at -6.0206 dB give 0.5 * 0.5 = 0.25, and -20 dB on
    /// a source at 0.5 gives 0.1 * 0.5 = 0.05. Silence in either group silences the source.
    /// </summary>
    [Theory]
    // master dB, music dB, source volume → what the device is told
    [InlineData(0f, 0f, 1f, 1f)]
    [InlineData(-6.0206f, -6.0206f, 1f, 0.25f)]
    [InlineData(0f, -20f, 0.5f, 0.05f)]
    [InlineData(-80f, 0f, 1f, 0f)]
    [InlineData(0f, -80f, 1f, 0f)]
    public void A_source_is_heard_at_its_volume_times_every_group_above_it(float masterDb, float musicDb, float sourceVolume, float expected)
    {
        var mixer = AudioMixer.CreateDefault();
        var (host, _, device) = Playing(mixer.FindGroup("Music"), sourceVolume);
        using var _h = host;
        Assert.True(mixer.SetFloat("Master_Volume", masterDb));
        Assert.True(mixer.SetFloat("Music_Volume", musicDb));
        host.Step();
        Assert.Equal(expected, Heard(device), 4);
        Assert.True(mixer.GetFloat("Music_Volume", out var back));
        Assert.Equal(Math.Max(musicDb, AudioMixer.MinDecibels), back, 4);
        Assert.Equal(AudioMixer.DecibelsToLinear(masterDb), mixer.FindGroup("SFX")!.EffectiveGain, 4); // the sibling only feels Master
    }

    [Fact]
    public void Content_groups_nest_and_their_parameters_clear_back_to_the_authored_value()
    {
        var mixer = DataAsset.Create<AudioMixer>("GameMixer");
        mixer.groups.Add(new AudioMixerGroupData { name = "Fader0", parent = "Music", volume = -6.0206f });
        mixer.groups.Add(new AudioMixerGroupData { name = "Lost", parent = "Nowhere" });
        mixer.exposedParameters.Add(new AudioMixerParameterData { name = "Fader0_Volume", group = "Fader0" });
        mixer.exposedParameters.Add(new AudioMixerParameterData { name = "Broken", group = "Missing" });
        using var host = new EngineHost();
        // Groups and parameters added as data take effect here, so the lists must be filled first.
        // Bad references are survivable: a group with an unknown parent lands under Master, and
        // each bad entry logs a warning.
        mixer.OnLoaded();

        var fader = mixer.FindGroup("Fader0")!;
        Assert.Equal("Music", fader.Parent!.Name);
        Assert.Equal("Master", mixer.FindGroup("Lost")!.Parent!.Name);
        Assert.True(Debug.HasLogged("unknown parent Nowhere", LogLevel.Warning));
        Assert.True(Debug.HasLogged("unknown group Missing", LogLevel.Warning));

        mixer.SetFloat("Music_Volume", -6.0206f);
        // Music and Fader0 both stand at -6.0206 dB, so the fader's gain is 0.5 * 0.5.
        Assert.Equal(0.25f, fader.EffectiveGain, 4);
        mixer.SetFloat("Fader0_Volume", -80f);
        Assert.Equal(0f, fader.EffectiveGain);
        // Clearing drops the value set at run time and brings back the authored -6.0206 dB, not 0
        // dB.
        Assert.True(mixer.ClearFloat("Fader0_Volume"));
        Assert.True(mixer.GetFloat("Fader0_Volume", out var db));
        Assert.Equal(-6.0206f, db, 4);
    }

    [Fact]
    public void Unknown_parameters_are_refused_with_a_warning()
    {
        using var host = new EngineHost();
        var mixer = AudioMixer.CreateDefault();
        Assert.False(mixer.SetFloat("Voice_Volume", -10f));
        Assert.False(mixer.GetFloat("Voice_Volume", out _));
        Assert.False(mixer.ClearFloat("Voice_Volume"));
        Assert.True(Debug.HasLogged("no exposed parameter \"Voice_Volume\"", LogLevel.Warning));
        // NaN is refused outright and SetFloat returns false, whereas a number above the range is
        // accepted and clamped.
        Assert.False(mixer.SetFloat("Music_Volume", float.NaN));
        Assert.True(mixer.SetFloat("Music_Volume", 50f));
        mixer.GetFloat("Music_Volume", out var clamped);
        Assert.Equal(AudioMixer.MaxDecibels, clamped);
    }
}
