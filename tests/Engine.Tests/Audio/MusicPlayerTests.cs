/*
 * Tests MusicPlayer's cross-fades, stops and cloning by stepping frames at 60 a second and reading
 * the volumes of its AudioSources. Current names the source carrying the newest track, so a test
 * keeps the old reference before calling Play again in order to watch both sides of a fade. Setup
 * installs a silent device before the player exists and leaves disposal of the host to the caller.
 */
using Engine.Audio;
using Engine.Core;
using Engine.Hosting;

namespace EngineTests.Audio;

public class MusicPlayerTests
{
    static (EngineHost host, MusicPlayer player) Setup()
    {
        var host = new EngineHost();
        host.Runtime.GetService<AudioSystem>().Device = new SilentAudioDevice();
        var player = new GameObject("Music").AddComponent<MusicPlayer>();
        return (host, player);
    }

    [Fact]
    public void A_new_track_cross_fades_from_the_current_one()
    {
        var (host, player) = Setup();
        using var _ = host;
        var city = AudioClip.Create("city", 12f);
        var menu = AudioClip.Create("menu", 12f);
        player.Volume = 0.8f;
        player.Play(city, 0f);
        host.Step();
        var first = player.Current!;
        Assert.Equal(0.8f, first.Volume);

        player.Play(menu, 1f);
        var second = player.Current!;
        Assert.NotSame(first, second);
        host.Step(30);
        // Halfway through a one-second linear fade, both sources stand at half of the player's
        // 0.8.
        Assert.Equal(0.4f, first.Volume, 3);
        Assert.Equal(0.4f, second.Volume, 3);
        Assert.True(first.IsPlaying && second.IsPlaying);
        Assert.True(player.IsFading);

        // Frame 61 lies just past the fade's end, where the old source must be stopped and not
        // merely silent.
        host.Step(31);
        Assert.False(first.IsPlaying);
        Assert.Equal(0.8f, second.Volume, 4);
        Assert.Same(menu, player.CurrentClip);
        Assert.False(player.IsFading);
    }

    [Fact]
    public void The_playing_track_asked_again_goes_on_and_stop_fades_it_out()
    {
        var (host, player) = Setup();
        using var _ = host;
        var city = AudioClip.Create("city", 12f);
        player.Play(city, 0.5f);
        host.Step(60);
        var source = player.Current!;
        float time = source.Time;
        player.Play(city, 0.5f);
        // Asking for the current track must not restart it or switch sources; its time keeps
        // growing.
        Assert.Same(source, player.Current);
        host.Step();
        Assert.True(source.Time > time);

        Time.TimeScale = 0f; // fades run on real time
        player.Stop(0.5f);
        // 15 frames are 0.25 s, half of the fade, and 16 more pass its end.
        host.Step(15);
        Assert.Equal(0.5f, source.Volume, 3);
        Assert.True(source.IsPlaying);
        host.Step(16);
        Assert.False(source.IsPlaying);
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void A_copy_gets_its_own_two_sources()
    {
        var (host, player) = Setup();
        using var _ = host;
        player.Play(AudioClip.Create("city", 12f), 0f);
        var copy = EngineObject.Instantiate(player.GameObject).GetComponent<MusicPlayer>()!;
        // The count would exceed two if the copy kept cloned sources and also added a fresh pair.
        Assert.Equal(2, copy.GetComponents<AudioSource>().Count);
        copy.Play(AudioClip.Create("menu", 12f), 0f);
        Assert.Same(copy.GameObject, copy.Current!.GameObject);
        Assert.True(player.IsPlaying);
    }
}
