using System.Collections;
using Engine.Assets;
using Engine.Audio;
using Engine.Core;

namespace Game.Foundation;

/// <summary>
/// The music and sound-effect player, alive for the whole run. A context plays its bank as an endless random
/// sequence; a new context cross-fades between two music sources through the mixer's fader volumes.
/// </summary>
public class SoundWave : ProtectedPersistentSingleton<SoundWave>
{
    public const string MasterVolumeParameter = "Master_Volume";
    public const string MusicVolumeParameter = "Music_Volume";
    public const string SfxVolumeParameter = "SFX_Volume";
    public const string FaderVolumeParameter = "Fader{0}_Volume";
    public const string MusicGroupName = "Music";
    const float MinVolume = 0.0001f;

    public SoundWaveBankListSO? audioBanks;
    public SoundWaveAudioSource? audioSource;
    public AudioMixerGroup? currentMusicMixerGroup;
    AudioListener? audioListener;

    [NonSaved] Routine? _clipEndWait;
    [NonSaved] readonly Dictionary<string, Routine> _fades = new();
    [NonSaved] SoundWaveConfigSO? _contentConfig;

    public AudioListener? AudioListener
    {
        get
        {
            if (audioListener == null || audioListener.IsDestroyed) audioListener = GetComponent<AudioListener>();
            return audioListener;
        }
    }

    /// <summary>The scene's settings, or those of the content when the scene holds no sound manager.</summary>
    public static SoundWaveConfigSO? CurrentConfig =>
        SoundWaveManager.get?.SoundWaveConfigSO ?? Instance?._contentConfig;

    /// <summary>True while a clip-end wait is running (at most one at a time).</summary>
    public bool IsWaitingForClipEnd => _clipEndWait is { IsRunning: true };

    protected override void Awake()
    {
        base.Awake();
        if (IsDuplicate) return;
        audioBanks ??= Assets.ByAddress<SoundWaveBankListSO>();
        _contentConfig = Assets.ByAddress<SoundWaveConfigSO>();
        if (audioSource == null) audioSource = GetComponent<SoundWaveAudioSource>() ?? AddComponent<SoundWaveAudioSource>();
        if (GetComponent<AudioListener>() == null) AddComponent<AudioListener>();
    }

    // ---- class-wide operations, acting on the player ----

    public static void PlayMusic(SoundWaveContextSO? context)
    {
        var player = Instance;
        if (player == null || player.audioSource == null) return;
        // One clip-end wait at a time: the latest context is the one that goes on.
        player.StopClipEndWait();
        player.audioSource.SwapMusicFader();
        player.PlayRandomFromBank(context);
    }

    public static void Stop()
    {
        var player = Instance;
        if (player == null) return;
        player.StopClipEndWait();
        player.audioSource?.GetCurrentMusicFaderAudioSource()?.Stop();
    }

    public static void PlaySFX(AudioClip? clip)
    {
        var source = Instance?.audioSource?.GetSFXAudioSource();
        if (source == null) return;
        source.Clip = clip;
        source.Play();
    }

    public static void SetMasterVolume(float volume) => SetVolume(MasterVolumeParameter, volume);

    public static void SetMusicVolume(float volume) => SetVolume(MusicVolumeParameter, volume);

    public static void SetSFXVolume(float volume) => SetVolume(SfxVolumeParameter, volume);

    /// <summary>A volume fraction as decibels: a straight line from -80 dB at 0 to 0 dB at 1, after clamping to [0.0001, 1].</summary>
    public static float GetVolumeFromInput(float inputVolume) =>
        MathExtensions.Remap(Math.Clamp(inputVolume, MinVolume, 1f), 0f, 1f, AudioMixer.MinDecibels, 0f);

    /// <summary>
    /// Fades one mixer parameter to a volume fraction over <paramref name="duration"/> seconds of game time,
    /// linear in amplitude and written in decibels; the first step runs as soon as the routine starts.
    /// </summary>
    public static IEnumerator StartFade(AudioMixer audioMixer, string exposedParam, float duration, float targetVolume, Action? onFinish)
    {
        if (duration <= 0f)
        {
            onFinish?.Invoke();
            yield break;
        }
        audioMixer.GetFloat(exposedParam, out var currentDb);
        float gain = MathF.Pow(10f, currentDb / 20f);
        float target = Math.Clamp(targetVolume, MinVolume, 1f);
        float elapsed = 0f;
        while (elapsed < duration)
        {
            elapsed += Time.DeltaTime;
            float t = Math.Clamp(elapsed / duration, 0f, 1f);
            audioMixer.SetFloat(exposedParam, 20f * MathF.Log10(gain + t * (target - gain)));
            yield return null;
        }
        onFinish?.Invoke();
    }

    // ---- music ----

    void PlayRandomFromBank(SoundWaveContextSO? context)
    {
        var bank = audioBanks?.GetAudioBank(context);
        if (bank == null || audioSource == null) return;
        var source = audioSource.GetCurrentMusicFaderAudioSource();
        if (source == null) return;
        var mixer = CurrentConfig?.GetAudioMixer();
        if (mixer != null) RouteMusicSources(mixer);

        var clip = bank.GetRandomClip();
        source.Stop();
        source.Clip = clip;
        source.Loop = false;
        if (clip != null) source.Play();
        SwapFaders(mixer);

        // An empty bank leaves the source silent; waiting on it would restart the bank at every check.
        StopClipEndWait();
        if (clip == null || !IsActiveAndEnabled) return;
        _clipEndWait = StartCoroutine(WaitForClipEnd(context));
    }

    IEnumerator WaitForClipEnd(SoundWaveContextSO? context)
    {
        yield return new WaitWhile(() => audioSource?.GetCurrentMusicFaderAudioSource()?.IsPlaying == true);
        PlayRandomFromBank(context);
    }

    void StopClipEndWait()
    {
        _clipEndWait?.Stop();
        _clipEndWait = null;
    }

    void SwapFaders(AudioMixer? mixer)
    {
        if (audioSource == null) return;
        int current = audioSource.GetCurrentFaderIndex();
        int previous = audioSource.GetPreviousFaderIndex();
        var previousSource = audioSource.GetPreviousMusicFaderAudioSource();
        // With a single source the previous one is the one just started: nothing to fade out.
        bool fadeOut = previous != current && previousSource != null;
        if (mixer == null)
        {
            if (fadeOut) previousSource!.Stop();
            return;
        }
        float time = CurrentConfig?.GetCrossFadeTime() ?? 0f;
        Fade(mixer, FaderParameter(current), time, 1f, null);
        if (fadeOut) Fade(mixer, FaderParameter(previous), time, 0f, () => previousSource!.Stop());
    }

    /// <summary>Starts a fade; a fade already running on the same parameter gives way to it.</summary>
    void Fade(AudioMixer mixer, string parameter, float duration, float target, Action? onFinish)
    {
        if (_fades.Remove(parameter, out var running)) running.Stop();
        if (!IsActiveAndEnabled)
        {
            onFinish?.Invoke();
            return;
        }
        var routine = StartCoroutine(StartFade(mixer, parameter, duration, target, onFinish));
        if (routine.IsRunning) _fades[parameter] = routine;
    }

    public static string FaderParameter(int index) => string.Format(FaderVolumeParameter, index);

    /// <summary>Each music source plays through its own fader group under the music group, exposed as "Fader{i}_Volume".</summary>
    void RouteMusicSources(AudioMixer mixer)
    {
        if (audioSource == null) return;
        var sources = audioSource.MusicSources;
        for (int i = 0; i < sources.Count; i++)
        {
            var group = mixer.AddGroup($"Fader{i}", MusicGroupName);
            var parameter = FaderParameter(i);
            if (!mixer.ExposedParameterNames.Contains(parameter)) mixer.ExposeParameter(parameter, group.Name);
            if (sources[i] is { IsDestroyed: false } source) source.OutputGroup = group;
        }
    }

    static void SetVolume(string parameter, float volume)
    {
        if (Instance == null) return;
        CurrentConfig?.GetAudioMixer()?.SetFloat(parameter, GetVolumeFromInput(volume));
    }
}
