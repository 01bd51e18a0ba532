/*
 * Tests the music and effects player together with the mixer and the shipped sound content. Calls
 * go through static SoundWave methods that reach the live player, so each test creates one player
 * and then reads its audio sources and the mixer's exposed volumes. Music alternates between
 * sources, each with its own fader parameter: a new context starts on the next source while the
 * previous one fades out. A wait for the clip's end keeps the latest context going. Effects use a
 * separate list of sources that grows on demand.
 */
using Engine.Assets;
using Engine.Audio;
using Engine.Core;
using Game.Foundation;

namespace Game.Tests.FoundationServices;

public class SoundPlayerTests
{
    static SoundWave Player() => new GameObject("SoundWave").AddComponent<SoundWave>();

    /// <summary>
    /// Looked up among the loaded assets, so the host has to be created with its content first.
    /// </summary>
    static AudioMixer Mixer => Assets.Get<AudioMixer>("sound_mixer")!;

    static SoundWaveContextSO Context(string id) => Assets.Get<SoundWaveContextSO>(id)!;

    static float Db(string parameter)
    {
        // The parameter name serves as the assert message, so a volume that the mixer does not
        // expose fails by name.
        Assert.True(Mixer.GetFloat(parameter, out var db), parameter);
        return db;
    }

    static AudioSource Music(SoundWave player, int index) => player.audioSource!.MusicSources[index]!;

    /// <summary>
    /// The fraction is held to 0.0001..1 and then mapped as (v - 1) * 80. So 0.5 gives -40, 0.25
    /// gives -60, 0 or less gives -79.992, and 2 counts as 1 and gives 0.
    /// </summary>
    [Theory]
    [InlineData("master", 1f, "Master_Volume", 0f)]
    [InlineData("music", 0f, "Music_Volume", -79.992f)]
    [InlineData("music", 2f, "Music_Volume", 0f)]
    [InlineData("sfx", 0.5f, "SFX_Volume", -40f)]
    [InlineData("master", -1f, "Master_Volume", -79.992f)]
    [InlineData("sfx", 0.25f, "SFX_Volume", -60f)]
    public void VolumeFractionsMapLinearlyOntoDecibels(string which, float volume, string parameter, float expectedDb)
    {
        using var host = ServicesTestKit.Host();
        Player();
        Action<float> set = which switch
        {
            "master" => SoundWave.SetMasterVolume,
            "music" => SoundWave.SetMusicVolume,
            _ => SoundWave.SetSFXVolume,
        };

        set(volume);

        Assert.Equal(expectedDb, Db(parameter), 3);
        // The public conversion must agree with what the setter wrote to the mixer.
        Assert.Equal(expectedDb, SoundWave.GetVolumeFromInput(volume), 3);
    }

    /// <summary>
    /// The half-way value is the mean of the two gains turned into decibels: (0.5 + 1) / 2 = 0.75,
    /// and 20 * log10(0.75) = -2.4988. A fade linear in decibels would give about -3.01 there.
    /// </summary>
    [Theory]
    [InlineData(-80f, 1f, -6.0197f)] // gain 0.0001 half way to 1
    [InlineData(-6.0206f, 1f, -2.4988f)] // gain 0.5 half way to 1
    [InlineData(0f, 0f, -6.0197f)] // gain 1 half way to the 0.0001 floor
    public void FadesAreLinearInAmplitudeAndWrittenInDecibels(float fromDb, float target, float halfWayDb)
    {
        using var host = ServicesTestKit.Host();
        var player = Player();
        host.Step();
        Mixer.SetFloat("Fader0_Volume", fromDb);
        int finished = 0;

        // The first step runs at once, so 29 frames later half of the second has passed.
        player.StartCoroutine(SoundWave.StartFade(Mixer, "Fader0_Volume", 1f, target, () => finished++));
        host.Step(29);
        Assert.Equal(halfWayDb, Db("Fader0_Volume"), 2);
        Assert.Equal(0, finished);

        host.Step(40);
        // A target of 0 has no finite logarithm, so such a fade ends at the floor gain of 0.0001,
        // which is -80 dB.
        Assert.Equal(target <= 0f ? -80f : 20f * MathF.Log10(target), Db("Fader0_Volume"), 2);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void AFadeOfNoDurationFinishesAtOnceWithoutTouchingTheParameter()
    {
        using var host = ServicesTestKit.Host();
        var player = Player();
        Mixer.SetFloat("Fader1_Volume", -12f);
        int finished = 0;

        // No frame is stepped: the fade finishes inside the start of the coroutine. The volume
        // stays at -12 dB and does not jump to the target's 0 dB.
        player.StartCoroutine(SoundWave.StartFade(Mixer, "Fader1_Volume", 0f, 1f, () => finished++));

        Assert.Equal(1, finished);
        Assert.Equal(-12f, Db("Fader1_Volume"), 3);
    }

    [Fact]
    public void EveryMusicSourcePlaysThroughItsOwnFaderParameter()
    {
        using var host = ServicesTestKit.Host();
        var player = Player();
        var sources = player.audioSource!;
        for (int i = 0; i < 3; i++)
        {
            var s = player.GameObject.Child($"Source{i}").AddComponent<AudioSource>();
            s.PlayOnAwake = false;
            // The sources are listed before the first frame and there are three of them, so the
            // player needs a Fader2 parameter besides the first two.
            sources.musicFaderAudioSources.Add(s);
        }
        host.Step();

        SoundWave.PlayMusic(Context("sound_context_city"));

        Assert.Contains("Fader2_Volume", Mixer.ExposedParameterNames);
        for (int i = 0; i < 3; i++)
        {
            var group = Music(player, i).OutputGroup!;
            Assert.Equal($"Fader{i}", group.Name);
            // The fader groups sit under the music group, so the music volume acts on all of them
            // on top of their own fades.
            Assert.Equal(SoundWave.MusicGroupName, group.Parent!.Name);
        }
        Assert.Same(Mixer.FindGroup("SFX"), sources.GetSFXAudioSource().OutputGroup);
    }

    [Fact]
    public void ContextsCrossFadeBetweenTheTwoMusicSources()
    {
        using var host = ServicesTestKit.Host();
        var player = Player();
        host.Step();

        SoundWave.PlayMusic(Context("sound_context_city"));
        // The index moves before playing, so the first context lands on source 0 with source 1 as
        // the previous one.
        Assert.Equal((0, 1), (player.audioSource!.GetCurrentFaderIndex(), player.audioSource.GetPreviousFaderIndex()));
        Assert.Equal("music_city", Music(player, 0).Clip?.Name);
        Assert.True(Music(player, 0).IsPlaying);
        // By 5.1 seconds the cross-fade has finished: the new source is at full gain and the other
        // at the floor.
        host.StepSeconds(5.1f);
        Assert.Equal(0f, Db("Fader0_Volume"), 2);
        Assert.Equal(-80f, Db("Fader1_Volume"), 2);

        SoundWave.PlayMusic(Context("sound_context_menu"));
        Assert.Equal((1, 0), (player.audioSource.GetCurrentFaderIndex(), player.audioSource.GetPreviousFaderIndex()));
        host.StepSeconds(2.5f);
        Assert.True(Music(player, 0).IsPlaying && Music(player, 1).IsPlaying);
        // Half way through, both gains are near 0.5, about -6 dB, so the range is wide enough for
        // a few frames either way.
        Assert.InRange(Db("Fader1_Volume"), -12f, -1f);
        Assert.InRange(Db("Fader0_Volume"), -12f, -1f);

        host.StepSeconds(2.6f);
        // The old source is stopped once its fade is over, not merely turned down to the floor.
        Assert.False(Music(player, 0).IsPlaying);
        Assert.True(Music(player, 1).IsPlaying);
        Assert.Equal("music_menu", Music(player, 1).Clip?.Name);
        Assert.Equal(-80f, Db("Fader0_Volume"), 2);
        Assert.Equal(0f, Db("Fader1_Volume"), 2);
        Assert.False(ServicesTestKit.LoggedError());
    }

    /// <summary>
    /// The loading context plays on source 0 and fades source 1 out. One second later the city
    /// music takes over source 1, so the end of that earlier fade must not stop it.
    /// </summary>
    [Fact]
    public void AContextChangedDuringACrossFadeIsNotCutByTheEarlierFade()
    {
        using var host = ServicesTestKit.Host();
        var player = Player();
        host.Step();

        SoundWave.PlayMusic(Context("sound_context_loading"));
        host.StepSeconds(1f);
        SoundWave.PlayMusic(Context("sound_context_city"));
        host.StepSeconds(6f);

        var city = Music(player, 1);
        Assert.True(city.IsPlaying);
        Assert.Equal("music_city", city.Clip?.Name);
        // The city clip was started 6 seconds ago, and a time of about 6 shows that it was neither
        // cut nor started again.
        Assert.InRange(city.Time, 5.9f, 6.1f);
        Assert.False(Music(player, 0).IsPlaying);
        Assert.Equal(0f, Db("Fader1_Volume"), 2);
        Assert.Equal(-80f, Db("Fader0_Volume"), 2);
    }

    /// <summary>
    /// Each context waits for its clip to end and then plays from its bank again. Starting the menu
    /// must end the city's wait, or the city would come back over it.
    /// </summary>
    [Fact]
    public void OnlyTheLatestContextGoesOnAfterItsClipEnds()
    {
        using var host = ServicesTestKit.Host();
        var player = Player();
        host.Step();

        SoundWave.PlayMusic(Context("sound_context_city"));
        host.StepSeconds(1f);
        SoundWave.PlayMusic(Context("sound_context_menu"));
        Assert.True(player.IsWaitingForClipEnd);
        var menu = Music(player, 1);

        // Past the end of the menu clip (12 s), and past the end of the next one's cross-fade.
        host.StepSeconds(12.5f);
        Assert.True(menu.IsPlaying);
        Assert.Equal("music_menu", menu.Clip?.Name);
        // The menu clip ended at 12 s and was started again, so 12.5 s after the call it stands at
        // about 0.5 s.
        Assert.InRange(menu.Time, 0.2f, 1f);
        // The repeat stays on the same source: the indices are those set when the menu began.
        Assert.Equal((1, 0), (player.audioSource!.GetCurrentFaderIndex(), player.audioSource.GetPreviousFaderIndex()));
        host.StepSeconds(12f);
        Assert.Equal("music_menu", menu.Clip?.Name);
        Assert.False(Music(player, 0).IsPlaying);
    }

    [Fact]
    public void ABankWithoutClipsStartsNoWaitAndLetsThePreviousMusicFadeOut()
    {
        using var host = ServicesTestKit.Host();
        var player = Player();
        var silent = DataAsset.Create<SoundWaveContextSO>("silent");
        var empty = DataAsset.Create<SoundWaveBankSO>("empty_bank");
        // The bank is found by its context, so this one is matched and then turns out to have no
        // clip to give.
        empty.context = silent;
        player.audioBanks!.audioBanks.Add(empty);
        host.Step();

        SoundWave.PlayMusic(Context("sound_context_city"));
        host.StepSeconds(1f);
        SoundWave.PlayMusic(silent);

        // Without a clip there is no end to wait for. A wait started here would see a silent
        // source and take that for the end.
        Assert.False(player.IsWaitingForClipEnd);
        Assert.False(Music(player, 1).IsPlaying);
        // The city music is faded out and stopped as in a normal change, although nothing replaces
        // it.
        host.StepSeconds(5.5f);
        Assert.False(Music(player, 0).IsPlaying);
        host.StepSeconds(10f);
        Assert.False(Music(player, 0).IsPlaying || Music(player, 1).IsPlaying);
        Assert.False(player.IsWaitingForClipEnd);
    }

    [Fact]
    public void AContextWithoutABankOnlyAdvancesTheMusicSource()
    {
        using var host = ServicesTestKit.Host();
        var player = Player();
        host.Step();
        SoundWave.PlayMusic(Context("sound_context_city"));
        host.Step();

        SoundWave.PlayMusic(DataAsset.Create<SoundWaveContextSO>("unbanked"));

        // The source index advances though no bank holds this context. The city music goes on
        // playing on source 0, which now counts as the previous one.
        Assert.Equal((1, 0), (player.audioSource!.GetCurrentFaderIndex(), player.audioSource.GetPreviousFaderIndex()));
        Assert.True(Music(player, 0).IsPlaying);
        Assert.False(Music(player, 1).IsPlaying);
    }

    [Fact]
    public void StoppedMusicStaysStoppedUntilTheNextContext()
    {
        using var host = ServicesTestKit.Host();
        var player = Player();
        host.Step();
        SoundWave.PlayMusic(Context("sound_context_city"));
        host.StepSeconds(1f);

        SoundWave.Stop();
        host.StepSeconds(1f);

        // The clip-end wait would otherwise take the stop for the clip's end and start the bank again.
        Assert.False(Music(player, 0).IsPlaying || Music(player, 1).IsPlaying);
        Assert.False(player.IsWaitingForClipEnd);
        SoundWave.PlayMusic(Context("sound_context_menu"));
        // The city used source 0, so the next context starts on source 1; the stop does not reset
        // the turn.
        Assert.True(Music(player, 1).IsPlaying);
    }

    [Fact]
    public void EffectsReuseAnIdleSourceAndAddOnesOnlyWhenAllAreBusy()
    {
        using var host = ServicesTestKit.Host();
        var player = Player();
        host.Step();
        var pop = AudioClip.Load("audio/pop.wav");
        SoundWave.PlaySFX(pop);
        // The pop sound ends within 0.3 seconds, which leaves its source idle and ready for reuse.
        host.StepSeconds(0.3f);
        var sources = player.audioSource!.sfxAudioSources;
        var idle = Assert.Single(sources);
        Assert.False(idle!.IsPlaying);

        // The first of the three takes the idle source and the other two find no free one, so 1 +
        // 2 = 3 sources exist. After they fall silent, a further sound adds none.
        for (int i = 0; i < 3; i++) SoundWave.PlaySFX(pop);

        Assert.Equal(3, sources.Count);
        Assert.Same(idle, sources[0]);
        Assert.All(sources, s => Assert.True(s!.IsPlaying));
        host.StepSeconds(0.3f);
        SoundWave.PlaySFX(pop);
        Assert.Equal(3, sources.Count);
    }

    /// <summary>
    /// Checks the content itself: each shipped context must lead to a bank with exactly this one
    /// clip, which makes the random pick predictable, and loading must report no faults.
    /// </summary>
    [Theory]
    [InlineData("sound_context_loading", "music_loading")]
    [InlineData("sound_context_city", "music_city")]
    [InlineData("sound_context_menu", "music_menu")]
    public void TheShippedBanksPlayTheirContextsClips(string context, string clip)
    {
        using var host = ServicesTestKit.Host();
        var banks = Assets.ByAddress<SoundWaveBankListSO>()!;

        var bank = banks.GetAudioBank(Context(context))!;

        Assert.Equal(new[] { clip }, bank.GetAllClips().Select(c => c.Name));
        Assert.Equal(clip, bank.GetRandomClip()?.Name);
        Assert.Empty(Assets.Faults);
    }

    [Fact]
    public void ASceneBankStartedBeforeThePlayerExistsPlaysOnceItDoes()
    {
        using var host = ServicesTestKit.Host();
        var bank = SoundWaveSceneKit.AddTo(new GameObject("Loading"), SoundWaveSceneKit.LoadingContext);
        // Three frames pass without a player, so the scene bank has to hold its request until
        // there is one to play it.
        host.Step(3);

        var player = Player();
        host.Step(2);

        // Two frames after the player appears the waiting bank has started its music, with no
        // further call from the scene.
        Assert.Equal("music_loading", player.audioSource!.GetCurrentMusicFaderAudioSource()?.Clip?.Name);
        Assert.True(player.audioSource.GetCurrentMusicFaderAudioSource()!.IsPlaying);
        Assert.NotNull(player.AudioListener);
        Assert.NotNull(bank.context);
    }
}
