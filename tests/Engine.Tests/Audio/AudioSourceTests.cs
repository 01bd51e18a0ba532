/*
 * Drives AudioSource through an EngineHost with a SilentAudioDevice standing in for real output,
 * so playback is judged by the calls and volumes the device recorded. Setup swaps the device into
 * AudioSystem before a source exists, then the tests play, step frames and compare times. Steps
 * run at 60 frames a second, which makes every expected time a frame count divided by 60. The
 * caller owns the returned host and must dispose it.
 */
using Engine.Audio;
using Engine.Core;
using Engine.Hosting;

namespace EngineTests.Audio;

public class AudioSourceTests
{
    static (EngineHost host, AudioSource source, SilentAudioDevice device) Setup(float clipLength = 0.5f)
    {
        var host = new EngineHost();
        var device = new SilentAudioDevice();
        host.Runtime.GetService<AudioSystem>().Device = device;
        var source = new GameObject("Speaker").AddComponent<AudioSource>();
        // Switched off so that the Play calls a test counts are its own.
        source.PlayOnAwake = false;
        source.Clip = AudioClip.Create("beep", clipLength);
        return (host, source, device);
    }

    /// <summary>
    /// The 0.5 s clip lasts 0.5 * 60 / pitch frames: 30 at pitch 1, 15 at pitch 2, 60 at pitch 0.5.
    /// </summary>
    [Theory]
    [InlineData(1f, 30)]
    [InlineData(2f, 15)]
    [InlineData(0.5f, 60)]
    public void A_clip_stops_by_itself_after_its_length_at_its_pitch(float pitch, int framesToEnd)
    {
        var (host, source, device) = Setup();
        using var _ = host;
        source.Pitch = pitch;
        source.Play();
        // Stops two frames short of the end, then goes one past it, so rounding in the summed
        // frame times cannot flip the result. At pitch 2 the first check reads 13 / 60 * 2, about
        // 0.433 s.
        host.Step(framesToEnd - 2);
        Assert.True(source.IsPlaying);
        Assert.Equal((framesToEnd - 2) / 60f * pitch, source.Time, 3);
        host.Step(3);
        Assert.False(source.IsPlaying);
        Assert.Equal(0f, source.Time);
        Assert.Equal(new[] { "Play", "Stop" }, device.Calls.Where(c => c.Operation is "Play" or "Stop").Select(c => c.Operation));
        // The finished voice must also leave AudioSystem, or ended sounds would pile up there.
        Assert.Equal(0, host.Runtime.GetService<AudioSystem>().VoiceCount);
    }

    [Fact]
    public void A_looping_clip_wraps_and_plays_on_through_a_stopped_game_clock()
    {
        var (host, source, _) = Setup();
        using var _h = host;
        source.Loop = true;
        Time.TimeScale = 0f;
        source.Play();
        // 45 frames are 0.75 s, which wraps once round the 0.5 s clip to 0.25 s. The zero time
        // scale shows that audio advances on unscaled time.
        host.Step(45);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.25f, source.Time, 3);
    }

    [Fact]
    public void One_shots_overlap_each_other_and_the_main_clip_and_end_on_their_own()
    {
        var (host, source, device) = Setup(clipLength: 2f);
        using var _ = host;
        // A shot of 0.25 s lasts 15 frames, and the second starts 6 frames after the first.
        var shot = AudioClip.Create("shot", 0.25f);
        source.Play();
        source.PlayOneShot(shot, 0.5f);
        host.Step(6);
        source.PlayOneShot(shot);
        host.Step();
        Assert.Equal(3, device.PlayingCount);
        var plays = device.Calls.Where(c => c.Operation == "Play").ToList();
        // Each sound needs a voice of its own; a reused one would cut off the sound before it.
        Assert.Equal(3, plays.Select(p => p.Voice).Distinct().Count());
        Assert.Equal(0.5f, plays[1].Value, 4); // the volume scale of the first shot

        // By now the first shot has had 17 frames and the second 11; ten more bring the second to
        // 21, leaving just the main clip.
        host.Step(10); // the first shot is over, the second is not
        Assert.Equal(2, device.PlayingCount);
        host.Step(10);
        Assert.Equal(1, device.PlayingCount);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void Pause_holds_the_time_and_stop_or_disable_silence_everything()
    {
        var (host, source, device) = Setup(clipLength: 2f);
        using var _ = host;
        source.Play();
        source.PlayOneShot(AudioClip.Create("shot", 1.5f));
        host.Step(30);
        source.Pause();
        host.Step(60);
        Assert.False(source.IsPlaying);
        // Thirty frames played before the pause give 0.5 s, and the 60 paused frames add nothing.
        // Another 30 after UnPause bring the time to 1 s, with the 1.5 s shot still sounding
        // beside the clip.
        Assert.Equal(0.5f, source.Time, 3);
        Assert.Equal(0, device.PlayingCount);
        source.UnPause();
        host.Step(30);
        Assert.Equal(1f, source.Time, 3);
        Assert.Equal(2, device.PlayingCount);

        // Deactivating the object has to release the voices at once, as no frame is stepped before
        // the checks.
        source.GameObject.SetActive(false);
        Assert.Equal(0, device.PlayingCount);
        Assert.Equal(0, host.Runtime.GetService<AudioSystem>().VoiceCount);
        source.GameObject.SetActive(true);
        source.Play();
        source.Stop();
        Assert.False(source.IsPlaying);
        Assert.Equal(0, device.PlayingCount);
    }

    [Fact]
    public void Mute_and_the_listener_volume_reach_the_device()
    {
        var (host, source, device) = Setup(clipLength: 5f);
        using var _ = host;
        source.Volume = 0.8f;
        source.Play();
        int voice = device.Calls.Last(c => c.Operation == "Play").Voice;
        // Changed after Play, so the new level must reach a voice that is already sounding: 0.8 *
        // 0.5 = 0.4.
        AudioListener.Volume = 0.5f;
        host.Step();
        Assert.Equal(0.4f, device.VolumeOf(voice), 4);
        source.Mute = true;
        host.Step();
        Assert.Equal(0f, device.VolumeOf(voice));
    }

    [Fact]
    public void Playing_without_a_clip_or_while_disabled_is_refused_with_a_warning()
    {
        var (host, source, device) = Setup();
        using var _ = host;
        source.Clip = null;
        source.Play();
        Assert.True(Debug.HasLogged("no clip", LogLevel.Warning));
        source.Clip = AudioClip.Create("beep", 1f);
        source.Enabled = false;
        source.Play();
        Assert.True(Debug.HasLogged("the source is disabled", LogLevel.Warning));
        // A refusal must stop before the device, not just warn.
        Assert.DoesNotContain(device.Calls, c => c.Operation == "Play");
    }

    [Fact]
    public void Play_on_awake_starts_the_clip_when_the_object_comes_to_life()
    {
        using var host = new EngineHost();
        var device = new SilentAudioDevice();
        host.Runtime.GetService<AudioSystem>().Device = device;
        var template = GameObject.CreateTemplate("Chime");
        var src = template.AddComponent<AudioSource>();
        src.Clip = AudioClip.Create("chime", 1f);
        // A template is not live, so adding the source and giving it a clip starts nothing; the
        // sound begins with the instantiated copy, without a frame being stepped.
        Assert.Empty(device.Calls);
        var copy = EngineObject.Instantiate(template);
        Assert.True(copy.GetComponent<AudioSource>()!.IsPlaying);
        Assert.Same(src.Clip, copy.GetComponent<AudioSource>()!.Clip);
        Assert.False(src.IsPlaying);
    }
}
