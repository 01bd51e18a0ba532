using System.Numerics;
using Engine.Core;
using Engine.Input;

namespace Engine.Hosting;

/// <summary>
/// Runs the engine without a window: fixed time steps, a movable wall clock, injected input and a captured log.
/// The app's headless mode and every test use it; the window backend drives the same runtime.
/// </summary>
public sealed class EngineHost : IDisposable
{
    readonly bool _ownsDataDir;

    public EngineHost(string? dataDir = null, DateTime? clockStart = null, string? contentDir = null)
    {
        Clock = new ManualClock(clockStart ?? new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Local));
        Runtime = new Runtime(Clock);
        if (dataDir == null)
        {
            dataDir = Path.Combine(Path.GetTempPath(), "kickwing-test-" + Guid.NewGuid().ToString("N"));
            _ownsDataDir = true;
        }
        Directory.CreateDirectory(dataDir);
        Runtime.App.DataPath = dataDir;
        if (contentDir != null) Runtime.App.ContentPath = contentDir;
        Runtime.App.UrlOpener = UrlOpener;
        Debug.ClearCaptured();
        Input = new ScriptedInputSource();
        Runtime.GetService<InputSystem>().Source = Input;
        Runtime.App.SetFocus(true);
    }

    public Runtime Runtime { get; }
    public ManualClock Clock { get; }
    public ScriptedInputSource Input { get; }
    public RecordingUrlOpener UrlOpener { get; } = new();
    public string DataDir => Runtime.App.DataPath;
    public float FrameDelta { get; set; } = 1f / 60f;
    /// <summary>Moves the wall clock by each frame's delta, as real time would.</summary>
    public bool ClockFollowsFrames { get; set; } = true;
    /// <summary>Runs between the late modules and the end of each frame (a renderer, a screenshot).</summary>
    public Action? Draw { get; set; }
    public SceneManager Scenes => Runtime.Scenes;
    public int Frame => Runtime.TimeState.FrameCount;

    public void Step(int frames = 1)
    {
        Runtime.MakeCurrent();
        for (int i = 0; i < frames; i++)
        {
            if (ClockFollowsFrames) Clock.Advance(TimeSpan.FromSeconds(FrameDelta));
            Runtime.Step(FrameDelta, Draw);
        }
    }

    /// <summary>Steps until the condition holds, at most <paramref name="maxFrames"/>; true when it held.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 600)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    public void StepSeconds(float seconds) => Step(Math.Max(1, (int)MathF.Ceiling(seconds / FrameDelta - 1e-4f)));

    public void AdvanceClock(TimeSpan span) => Clock.Advance(span);

    public SceneDefinition RegisterScene(string name, Action<Scene> build) => Runtime.Scenes.Register(name, build);

    /// <summary>Loads a scene and steps until it is loaded.</summary>
    public Scene? LoadScene(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        var op = Runtime.Scenes.LoadSceneAsync(name, mode);
        if (op == null) return null;
        StepUntil(() => op.IsDone, 10);
        return op.Scene;
    }

    // ---- input at logical screen points ----

    public void Tap(float x, float y) => Tap(new Vector2(x, y));

    /// <summary>Press on one frame, release on the next.</summary>
    public void Tap(Vector2 p)
    {
        Input.Press(p);
        Step();
        Input.Release();
        Step();
    }

    public void Hold(Vector2 p, int frames)
    {
        Input.Press(p);
        Step(Math.Max(1, frames));
        Input.Release();
        Step();
    }

    /// <summary>Press at <paramref name="from"/>, move evenly over <paramref name="frames"/> frames, release at <paramref name="to"/>.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10, bool release = true)
    {
        frames = Math.Max(1, frames);
        Input.Press(from);
        Step();
        for (int i = 1; i <= frames; i++)
        {
            Input.MoveTo(Vector2.Lerp(from, to, i / (float)frames));
            Step();
        }
        if (!release) return;
        Input.Release();
        Step();
    }

    /// <summary>A quick flick: press at <paramref name="from"/>, move over <paramref name="frames"/> frames and let go on the last move, still moving.</summary>
    public void Swipe(Vector2 from, Vector2 to, int frames = 4)
    {
        frames = Math.Max(1, frames);
        Input.Press(from);
        Step();
        for (int i = 1; i <= frames; i++)
        {
            Input.MoveTo(Vector2.Lerp(from, to, i / (float)frames));
            if (i == frames) Input.Release();
            Step();
        }
    }

    public void PressKey(Key key)
    {
        Input.KeyTap(key);
        Step();
    }

    public void Type(string text)
    {
        Input.Type(text);
        Step();
    }

    public void Dispose()
    {
        Runtime.MakeCurrent();
        Runtime.Shutdown();
        if (_ownsDataDir)
        {
            try { Directory.Delete(DataDir, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }
}
