namespace Engine.Audio;

/// <summary>
/// The sound output. The audio system numbers voices and decides when they end; the device only makes them heard.
/// Volumes are linear 0..1 after the mixer, pitch is a speed factor.
/// </summary>
public interface IAudioDevice
{
    bool IsReady { get; }
    /// <summary>Prepares the clip's samples ahead of its first play; false when this device cannot play it.</summary>
    bool Load(AudioClip clip);
    void Play(int voice, AudioClip clip, float volume, float pitch, bool loop);
    void Stop(int voice);
    void Pause(int voice);
    void Resume(int voice);
    void SetVolume(int voice, float volume);
    void SetPitch(int voice, float pitch);
    bool IsPlaying(int voice);
    /// <summary>Called once a frame with the unscaled frame time (streams refill here).</summary>
    void Update(float deltaSeconds);
}
