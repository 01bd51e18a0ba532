using System.Numerics;
using Engine.Core;
using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>
/// The native window and its main loop: each frame runs the engine, draws the world and the interface into a
/// picture of the window's own pixels (the logical Screen.Width × Screen.Height layout scaled into it) and shows
/// it letter-boxed with bars; a frame a screenshot is taken of is drawn at the logical size.
/// </summary>
public static class RaylibHost
{
    public const int ExitOk = 0;
    public const int ExitNoWindow = 3;
    public const int ExitWindowFailed = 4;
    /// <summary>The run went to its end but a screenshot it was asked for was not written.</summary>
    public const int ExitScreenshotFailed = 5;
    public const string NoDisplayMessage = "No display found: set DISPLAY, run under xvfb-run, or use --headless";

    static readonly Raylib_cs.Color BarColor = new(14, 14, 18, 255);
    static readonly object Gate = new();
    static readonly List<ScreenshotRequest> Pending = new();

    public static bool IsRunning { get; private set; }

    static int _failedScreenshots;

    internal static void NoteFailedScreenshot() => Interlocked.Increment(ref _failedScreenshots);

    /// <summary>
    /// Null when a window can open; otherwise the message to show. Only Linux needs a display: Raylib's window
    /// there speaks X11 (a Wayland desktop provides it through DISPLAY), and the display must answer.
    /// </summary>
    public static string? CheckDisplay(Func<string, string?>? environment = null, bool? isLinux = null, Func<string, string?>? probe = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        if (!(isLinux ?? OperatingSystem.IsLinux())) return null;
        var display = environment("DISPLAY");
        if (string.IsNullOrWhiteSpace(display)) return NoDisplayMessage;
        return (probe ?? DisplayProbe.TryOpen)(display);
    }

    /// <summary>Asks for a PNG of the logical picture (drawn at the logical size) of the next frame. Refused (Done, not Succeeded) when no window runs.</summary>
    public static ScreenshotRequest RequestScreenshot(string path)
    {
        string full;
        try { full = Path.GetFullPath(path); }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            Debug.LogError($"Screenshot refused: \"{path}\" is not a usable file path");
            if (IsRunning) NoteFailedScreenshot();
            return new ScreenshotRequest(path ?? "") { Done = true };
        }
        var request = new ScreenshotRequest(full);
        if (!IsRunning)
        {
            Debug.LogWarning($"Screenshot {path} not taken: no window is open");
            request.Done = true;
            return request;
        }
        lock (Gate) Pending.Add(request);
        return request;
    }

    /// <summary>Opens the window and runs until the window closes, the game quits or the frame count is reached.</summary>
    public static int Run(RaylibHostOptions options)
    {
        var problem = CheckDisplay();
        if (problem != null)
        {
            Debug.LogError(problem);
            if (!Debug.EchoToStderr) Console.Error.WriteLine(problem);
            return ExitNoWindow;
        }
        if (IsRunning)
        {
            Debug.LogError("A window is already open");
            return ExitWindowFailed;
        }
        var runtime = options.Runtime;
        runtime.MakeCurrent();
        string? screenshot = options.ScreenshotPath != null ? Path.GetFullPath(options.ScreenshotPath) : null;
        if (screenshot != null && options.Frames == null)
            Debug.LogWarning("A screenshot path needs a frame count; the picture is taken when the window closes");

        RaylibLog.Install();
        var scratch = new CaptureScratch(runtime.App.DataPath);
        // No multisampling: under software drawing it costs about as much as drawing four times the pixels.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(Math.Max(64, options.WindowWidth), Math.Max(64, options.WindowHeight), options.Title);
        scratch.Restore();
        if (!Raylib.IsWindowReady())
        {
            Debug.LogError("The window could not be opened (see the raylib lines above)");
            return ExitWindowFailed;
        }

        IsRunning = true;
        _failedScreenshots = 0;
        var session = new WindowSession(runtime, options);
        try
        {
            session.Open();
            session.Loop(screenshot);
        }
        finally
        {
            try { options.OnExit?.Invoke(); }
            catch (Exception e) { Debug.LogError($"Window exit handler failed: {e}"); }
            session.Close();
            FlushRequests(null);
            Raylib.CloseWindow();
            scratch.RemoveStrays();
            IsRunning = false;
        }
        if (_failedScreenshots == 0) return ExitOk;
        Debug.LogError($"{_failedScreenshots} screenshot(s) could not be written");
        return ExitScreenshotFailed;
    }

    /// <summary>Whether a screenshot waits for this frame's picture (which is then drawn at the logical size).</summary>
    internal static bool HasPendingScreenshots
    {
        get
        {
            lock (Gate) return Pending.Count > 0;
        }
    }

    internal static void FlushRequests(Raylib_cs.Texture2D? picture)
    {
        ScreenshotRequest[] batch;
        lock (Gate)
        {
            if (Pending.Count == 0) return;
            batch = Pending.ToArray();
            Pending.Clear();
        }
        foreach (var r in batch)
        {
            r.Succeeded = picture is { } t && ScreenshotFile.WriteTexture(t, r.Path);
            r.Done = true;
            if (!r.Succeeded) NoteFailedScreenshot();
        }
    }

    internal static Letterbox CurrentLetterbox(int logicalWidth, int logicalHeight) =>
        Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), logicalWidth, logicalHeight);

    internal static void ClearBars() => Raylib.ClearBackground(BarColor);

    /// <summary>Flat drawing over the whole window again, as Raylib set it up, after a frame drawn into the letter-box.</summary>
    internal static void ResetWindowDrawing()
    {
        Rlgl.DrawRenderBatchActive();
        Raylib.EndScissorMode();
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
    }

    internal static void DrawPicture(Raylib_cs.Texture2D picture, Letterbox box)
    {
        // Render targets are stored bottom-up: a negative source height flips the picture upright.
        var source = new Rectangle(0, 0, picture.Width, -picture.Height);
        var dest = new Rectangle(box.X, box.Y, box.Width, box.Height);
        // The picture is opaque: see-through drawing leaves its alpha below one, which must not let the bars show through.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        Raylib.DrawTexturePro(picture, source, dest, Vector2.Zero, 0f, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }
}
