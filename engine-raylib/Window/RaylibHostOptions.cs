using Engine.Core;
using Engine.Input;

namespace Engine.RaylibBackend;

/// <summary>How <see cref="RaylibHost.Run"/> opens and drives the window.</summary>
public sealed class RaylibHostOptions
{
    /// <summary>The engine to drive, scenes registered (and usually a first load queued).</summary>
    public required Runtime Runtime { get; set; }
    public string Title { get; set; } = "Kickwing";
    /// <summary>Initial window size in window pixels; shrunk to fit the monitor, keeping its shape.</summary>
    public int WindowWidth { get; set; } = 540;
    public int WindowHeight { get; set; } = 960;
    /// <summary>Run this many frames, then return 0.</summary>
    public int? Frames { get; set; }
    /// <summary>With <see cref="Frames"/>: a PNG of the last frame's logical picture.</summary>
    public string? ScreenshotPath { get; set; }
    /// <summary>Called with the frame number (1 for the first frame) before each frame.</summary>
    public Action<int>? BeforeFrame { get; set; }
    /// <summary>When set, every frame advances the game by this many seconds whatever time it took, so timed input
    /// meets the same game on every run; frames are then not paced to the target frame rate.</summary>
    public float? FixedFrameDelta { get; set; }
    /// <summary>More input (an input script) combined with the window's mouse and keyboard.</summary>
    public IInputSource? ExtraInput { get; set; }
    /// <summary>False: the window's focus is not passed on to the game. A scripted run is played by its script, and
    /// other windows opened on the same display take the focus from it.</summary>
    public bool FollowWindowFocus { get; set; } = true;
    /// <summary>False: the window's own mouse and keyboard are left out and <see cref="ExtraInput"/> alone plays. On a
    /// shared display the pointer jumps under a window whenever another opens or closes over it, which would move a
    /// scripted tap or drag.</summary>
    public bool WindowInput { get; set; } = true;
    /// <summary>Called once the window and the sound device are open, before the first frame (renderer set-up).</summary>
    public Action? AfterInit { get; set; }
    /// <summary>Called when the loop has ended, while the window is still open.</summary>
    public Action? OnExit { get; set; }
}
