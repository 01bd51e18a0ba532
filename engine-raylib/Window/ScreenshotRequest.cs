namespace Engine.RaylibBackend;

/// <summary>A PNG of the logical picture, written after the next frame is drawn.</summary>
public sealed class ScreenshotRequest
{
    internal ScreenshotRequest(string path) { Path = path; }

    /// <summary>Full path of the PNG.</summary>
    public string Path { get; }
    public bool Done { get; internal set; }
    public bool Succeeded { get; internal set; }
}
