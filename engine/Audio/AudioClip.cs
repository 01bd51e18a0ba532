using Engine.Core;

namespace Engine.Audio;

/// <summary>
/// A sound file's facts (length, channels, rate); the device loads the samples itself. Clips are shared by
/// every source and copy that plays them. A clip made in code has no file and plays silently for its length.
/// </summary>
public sealed class AudioClip : ISharedResource
{
    AudioClip(string name, string? filePath, float length, int channels, int sampleRate)
    {
        Name = name;
        FilePath = filePath;
        Length = length;
        Channels = channels;
        SampleRate = sampleRate;
    }

    public string Name { get; }
    /// <summary>Full path of the file, or null for a clip made in code.</summary>
    public string? FilePath { get; }
    /// <summary>Seconds.</summary>
    public float Length { get; }
    public int Channels { get; }
    public int SampleRate { get; }
    public int Samples => (int)Math.Round(Length * SampleRate);

    public override string ToString() => $"AudioClip {Name} ({Length:0.###} s)";

    public static AudioClip Create(string name, float lengthSeconds, int channels = 1, int sampleRate = 22050) =>
        new(name, null, Math.Max(0f, lengthSeconds), Math.Max(1, channels), Math.Max(1, sampleRate));

    /// <summary>A clip under content/ (for example "audio/click.wav"), loaded once per run; null and logged when unusable.</summary>
    public static AudioClip? Load(string relativePath)
    {
        if (string.IsNullOrWhiteSpace(relativePath))
        {
            Debug.LogError("AudioClip.Load was given an empty path");
            return null;
        }
        var content = Runtime.HasCurrent ? Application.ContentPath : Path.Combine(AppContext.BaseDirectory, "content");
        string full;
        try { full = Path.GetFullPath(Path.IsPathRooted(relativePath) ? relativePath : Path.Combine(content, relativePath)); }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            Debug.LogError($"AudioClip.Load: \"{relativePath}\" is not a usable path");
            return null;
        }
        return Runtime.HasCurrent ? Runtime.Current.GetService<AudioClipCache>().Get(full) : LoadFile(full);
    }

    /// <summary>Reads a WAV or OGG file's header; null and logged when the file is missing, broken or of another kind.</summary>
    public static AudioClip? LoadFile(string path)
    {
        AudioFileInfo? info;
        string? error;
        try
        {
            if (!File.Exists(path))
            {
                Debug.LogError($"Audio file not found: {path}");
                return null;
            }
            var ext = Path.GetExtension(path).ToLowerInvariant();
            using var stream = File.OpenRead(path);
            (info, error) = ext switch
            {
                ".wav" => WavHeader.Read(stream),
                ".ogg" => OggHeader.Read(stream),
                _ => (null, "only .wav and .ogg files are played"),
            };
        }
        catch (IOException e) { (info, error) = (null, e.Message); }
        catch (UnauthorizedAccessException e) { (info, error) = (null, e.Message); }
        if (info is not { } i)
        {
            Debug.LogError($"Audio file {path} refused: {error}");
            return null;
        }
        return new AudioClip(Path.GetFileNameWithoutExtension(path), path, i.Length, i.Channels, i.SampleRate);
    }
}

/// <summary>What a sound file's header says.</summary>
public readonly record struct AudioFileInfo(int Channels, int SampleRate, int BitsPerSample, float Length);

/// <summary>Clips by full path, so each file is read once per run.</summary>
public sealed class AudioClipCache
{
    readonly Dictionary<string, AudioClip?> _clips = new(StringComparer.Ordinal);

    public AudioClip? Get(string fullPath)
    {
        if (_clips.TryGetValue(fullPath, out var c)) return c;
        c = AudioClip.LoadFile(fullPath);
        _clips[fullPath] = c; // a refused file is logged once, not every time it is asked for
        return c;
    }

    public void Clear() => _clips.Clear();
}
