/*
 * Simulates playback without output: Play creates a state per voice number, the setters change it,
 * and Update advances its clock. A voice that reaches its clip's end is only marked ended, and its
 * entry stays until Stop removes it or Play replaces it. Calls that act on a voice are logged
 * through Record, but those naming an unknown voice are ignored and leave no entry.
 */
namespace Engine.Audio;

/// <summary>
/// Clip is null for Stop; Value holds the volume or pitch that was set and is 0 for operations
/// without one.
/// </summary>
public readonly record struct AudioDeviceCall(string Operation, int Voice, string? Clip, float Value);

/// <summary>
/// The device of headless runs and of machines without sound: nothing is heard, calls are recorded for tests,
/// and each voice keeps time so a clip ends when it would have.
/// </summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    const int MaxRecorded = 4096;

    sealed class VoiceState
    {
        public required AudioClip Clip;
        public float Time, Volume, Pitch;
        public bool Loop, Paused, Ended;
    }

    readonly Dictionary<int, VoiceState> _voices = new();
    /// <summary>
    /// Calls hands out this same list, so a held reference sees later additions, trimming and
    /// ClearCalls.
    /// </summary>
    readonly List<AudioDeviceCall> _calls = new();

    public bool IsReady => true;
    /// <summary>The most recent calls (older ones are dropped past a few thousand).</summary>
    public IReadOnlyList<AudioDeviceCall> Calls => _calls;
    public int PlayingCount => _voices.Count(v => !v.Value.Paused && !v.Value.Ended);

    public float VolumeOf(int voice) => _voices.TryGetValue(voice, out var v) ? v.Volume : 0f;
    public float PitchOf(int voice) => _voices.TryGetValue(voice, out var v) ? v.Pitch : 0f;
    public void ClearCalls() => _calls.Clear();

    public bool Load(AudioClip clip)
    {
        Record("Load", 0, clip, 0);
        return true;
    }

    public void Play(int voice, AudioClip clip, float volume, float pitch, bool loop)
    {
        // A fresh state restarts the clock at 0 and drops any pause or end left by the voice's
        // previous clip.
        _voices[voice] = new VoiceState { Clip = clip, Volume = volume, Pitch = pitch, Loop = loop };
        Record("Play", voice, clip, volume);
    }

    public void Stop(int voice)
    {
        if (_voices.Remove(voice)) Record("Stop", voice, null, 0);
    }

    public void Pause(int voice)
    {
        if (!_voices.TryGetValue(voice, out var v)) return;
        v.Paused = true;
        Record("Pause", voice, v.Clip, 0);
    }

    public void Resume(int voice)
    {
        if (!_voices.TryGetValue(voice, out var v)) return;
        v.Paused = false;
        Record("Resume", voice, v.Clip, 0);
    }

    public void SetVolume(int voice, float volume)
    {
        if (!_voices.TryGetValue(voice, out var v)) return;
        v.Volume = volume;
        Record("SetVolume", voice, v.Clip, volume);
    }

    public void SetPitch(int voice, float pitch)
    {
        if (!_voices.TryGetValue(voice, out var v)) return;
        v.Pitch = pitch;
        Record("SetPitch", voice, v.Clip, pitch);
    }

    public bool IsPlaying(int voice) => _voices.TryGetValue(voice, out var v) && !v.Paused && !v.Ended;

    public void Update(float deltaSeconds)
    {
        foreach (var v in _voices.Values)
        {
            if (v.Paused || v.Ended) continue;
            // The floor keeps time moving forward at zero or negative pitch: at pitch 0 a 2 second
            // clip ends after 200 seconds.
            v.Time += deltaSeconds * Math.Max(v.Pitch, 0.01f);
            // The remainder keeps the overshoot, so 2.5 seconds into a 2 second loop becomes 0.5;
            // the length test avoids a NaN from % 0.
            if (v.Loop) v.Time = v.Clip.Length > 0 ? v.Time % v.Clip.Length : 0f;
            else if (v.Time >= v.Clip.Length) v.Ended = true; // kept until stopped, as a finished sound is
        }
    }

    void Record(string op, int voice, AudioClip? clip, float value)
    {
        // Dropping the older half at once spares shifting the list on every call: at 4096 entries
        // 2048 go, and the new one makes 2049.
        if (_calls.Count >= MaxRecorded) _calls.RemoveRange(0, MaxRecorded / 2);
        _calls.Add(new AudioDeviceCall(op, voice, clip?.Name, value));
    }
}
