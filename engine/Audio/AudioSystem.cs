/*
 * Owns the list of live voices and drives the device from it. Sources call Start, Stop and
 * SetPaused, which act on the device at once; Tick then advances each voice, ends or wraps it, and
 * sends volume and pitch only when they differ from the last pushed values. When Tick ends a voice
 * it also tells the source to forget it, so both sides drop the same object.
 */
using Engine.Core;

namespace Engine.Audio;

/// <summary>
/// Keeps every sounding voice's time on the engine's unscaled clock, ends clips at their length (headless too),
/// and pushes each voice's volume (source × mixer groups × listener) and pitch to the device.
/// </summary>
public sealed class AudioSystem : IFrameSystem, IDisposable
{
    readonly List<AudioVoice> _voices = new();
    IAudioDevice _device = new SilentAudioDevice();
    int _nextId = 1;
    /// <summary>
    /// The pause state already applied to the device. ListenerPaused is the requested one, and Tick
    /// brings the two together.
    /// </summary>
    bool _listenerPaused;

    public FrameStage Stage => FrameStage.Late;
    public int Order => 500;

    /// <summary>The output; replacing it stops what the old one plays.</summary>
    public IAudioDevice Device
    {
        get => _device;
        set
        {
            if (ReferenceEquals(value, _device)) return;
            foreach (var v in _voices) _device.Stop(v.Id);
            _voices.Clear();
            _device = value ?? new SilentAudioDevice();
        }
    }

    public float ListenerVolume { get; set; } = 1f;
    public bool ListenerPaused { get; set; }
    public int VoiceCount => _voices.Count;

    internal AudioVoice? Start(AudioSource source, AudioClip clip, float volumeScale, bool oneShot)
    {
        if (clip.FilePath != null && !_device.Load(clip))
        {
            // The device logged why; the voice still keeps time so the game sees the clip play and end.
        }
        var v = new AudioVoice
        {
            Id = _nextId++,
            Source = source,
            Clip = clip,
            VolumeScale = volumeScale,
            OneShot = oneShot,
            StartFrame = global::Engine.Core.Time.FrameCount,
        };
        _voices.Add(v);
        v.PushedVolume = EffectiveVolume(v);
        v.PushedPitch = EffectivePitch(v);
        _device.Play(v.Id, clip, v.PushedVolume, v.PushedPitch, v.Loop);
        // A voice started during a listener pause must be held too, since ApplyListenerPause runs
        // only when the state changes.
        if (_listenerPaused) _device.Pause(v.Id);
        return v;
    }

    internal void Stop(AudioVoice v)
    {
        // A voice no longer listed has already been stopped or dropped, so a second Stop does
        // nothing.
        if (!_voices.Remove(v)) return;
        _device.Stop(v.Id);
    }

    internal void SetPaused(AudioVoice v, bool paused)
    {
        if (v.Paused == paused) return;
        v.Paused = paused;
        // During a listener pause only the flag is recorded, as the device voice is already held.
        // ApplyListenerPause later resumes just the voices whose own flag is false.
        if (_listenerPaused) return;
        if (paused) _device.Pause(v.Id);
        else _device.Resume(v.Id);
    }

    public void Tick()
    {
        float dt = global::Engine.Core.Time.UnscaledDeltaTime;
        _device.Update(dt);
        if (ListenerPaused != _listenerPaused) ApplyListenerPause(ListenerPaused);

        int frame = global::Engine.Core.Time.FrameCount;
        // Walks a copy because Stop removes from the list inside the loop.
        foreach (var v in _voices.ToArray())
        {
            if (v.Source.IsDestroyRequested || !v.Source.IsActiveAndEnabled)
            {
                v.Source.ForgetVoice(v);
                Stop(v);
                continue;
            }
            float pitch = EffectivePitch(v);
            // The frame a voice starts in is not counted, as its delta covers time before the
            // sound began. Otherwise 0.02 s at pitch 2 moves the voice 0.04 s into the clip.
            if (!v.Paused && !_listenerPaused && v.StartFrame != frame) v.Time += dt * pitch;
            float length = v.Clip.Length;
            if (v.Time >= length - 1e-4f)
            {
                // A zero-length clip ends even when looping, since a remainder by zero gives NaN.
                // In a 2 s loop, 2.1 wraps to 0.1, keeping the overshoot.
                if (v.Loop && length > 0f)
                {
                    v.Time %= length;
                    // Starts the voice again under the same id if the device let it run out
                    // instead of looping.
                    if (!_device.IsPlaying(v.Id) && !v.Paused) _device.Play(v.Id, v.Clip, v.PushedVolume, pitch, true);
                }
                else
                {
                    v.Source.ForgetVoice(v);
                    Stop(v);
                    continue;
                }
            }
            float volume = EffectiveVolume(v);
            if (volume != v.PushedVolume) { v.PushedVolume = volume; _device.SetVolume(v.Id, volume); }
            if (pitch != v.PushedPitch) { v.PushedPitch = pitch; _device.SetPitch(v.Id, pitch); }
        }
    }

    void ApplyListenerPause(bool paused)
    {
        _listenerPaused = paused;
        foreach (var v in _voices)
        {
            if (v.Paused) continue;
            if (paused) _device.Pause(v.Id);
            else _device.Resume(v.Id);
        }
    }

    internal float EffectiveVolume(AudioVoice v)
    {
        var s = v.Source;
        if (s.Mute) return 0f;
        float gain = s.OutputGroup?.EffectiveGain ?? 1f;
        // Mixer gain can exceed 1, so the product is clamped again: source volume 0.05 through a
        // +20 dB group (gain 10) gives 0.5, while 0.5 gives 5, cut to 1.
        return Math.Clamp(Math.Clamp(s.Volume, 0f, 1f) * Math.Max(0f, v.VolumeScale) * gain * Math.Clamp(ListenerVolume, 0f, 1f), 0f, 1f);
    }

    /// <summary>
    /// The lower bound keeps time moving forward, so a source pitch of zero or below still lets a
    /// clip reach its end.
    /// </summary>
    static float EffectivePitch(AudioVoice v) => Math.Clamp(v.Source.Pitch, 0.01f, 4f);

    public void Dispose()
    {
        foreach (var v in _voices) _device.Stop(v.Id);
        _voices.Clear();
    }
}
