using Engine.Audio;
using Engine.Core;
using Engine.Input;
using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>What one open window owns: the logical render target, the input source, the sound device.</summary>
internal sealed class WindowSession
{
    readonly Runtime _runtime;
    readonly RaylibHostOptions _options;
    readonly RaylibInputSource _input = new();
    readonly HashSet<string> _reportedFailures = new();
    RenderTexture2D _target;
    RaylibAudioDevice? _audio;
    IAudioDevice? _previousDevice;
    IInputSource? _previousInput;
    int _targetFps = int.MinValue;
    bool _focused;

    public WindowSession(Runtime runtime, RaylibHostOptions options)
    {
        _runtime = runtime;
        _options = options;
    }

    public void Open()
    {
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(180, 320);
        FitToMonitor();

        var audioSystem = _runtime.GetService<AudioSystem>();
        _previousDevice = audioSystem.Device;
        _audio = new RaylibAudioDevice();
        audioSystem.Device = _audio;

        var inputSystem = _runtime.GetService<InputSystem>();
        _previousInput = inputSystem.Source;
        inputSystem.Source = _options.ExtraInput != null ? new CombinedInputSource(_input, _options.ExtraInput) : _input;

        EnsureTarget();
        _focused = true;
        _runtime.App.SetFocus(true);

        try { _options.AfterInit?.Invoke(); }
        catch (Exception e) { Debug.LogError($"Window start-up handler failed: {e}"); }
    }

    public void Loop(string? screenshot)
    {
        int frame = 1; // numbered as the headless runner numbers them, so input scripts line up
        while (true)
        {
            if (Raylib.WindowShouldClose())
            {
                _runtime.App.RequestQuit();
                break;
            }
            if (_runtime.App.QuitRequested) break;
            if (_options.Frames is int total && frame > total) break;

            UpdateFrameRate();
            UpdateFocus();
            EnsureTarget();
            var box = RaylibHost.CurrentLetterbox(_target.Texture.Width, _target.Texture.Height);
            _input.Letterbox = box;

            _runtime.MakeCurrent();
            try { _options.BeforeFrame?.Invoke(frame); }
            catch (Exception e) { ReportOnce("before-frame", e, "Before-frame handler failed"); }

            _runtime.BeginFrame(Raylib.GetFrameTime());
            Draw(box);
            bool last = _options.Frames is int n && frame == n;
            if (last && screenshot != null)
            {
                RaylibHost.RequestScreenshot(screenshot);
                screenshot = null;
            }
            RaylibHost.FlushRequests(_target.Texture);
            Raylib.EndDrawing();
            _runtime.EndFrame();
            frame++;
        }
        // Not taken yet (no frame count, or the game quit first): the last picture drawn.
        if (screenshot != null && (_target.Id == 0 || !ScreenshotFile.WriteTexture(_target.Texture, screenshot)))
            RaylibHost.NoteFailedScreenshot();
    }

    void Draw(Letterbox box)
    {
        var frame = new RaylibFrame { Runtime = _runtime, LogicalWidth = _target.Texture.Width, LogicalHeight = _target.Texture.Height };
        Raylib.BeginDrawing();
        Raylib.BeginTextureMode(_target);
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        try { SceneRenderer.Draw(frame); }
        catch (Exception e) { ReportOnce("scene", e, "Drawing the world failed"); }
        try { UiRenderer.Draw(frame); }
        catch (Exception e) { ReportOnce("ui", e, "Drawing the interface failed"); }
        Raylib.EndTextureMode();
        // The picture is usually shown at about half size: mip levels keep thin lines and small text smooth.
        Raylib.GenTextureMipmaps(ref _target.Texture);
        RaylibHost.DrawPicture(_target.Texture, box);
    }

    public void Close()
    {
        // Voices stop on the Raylib device before it closes; an engine that keeps running gets its old devices back.
        _runtime.MakeCurrent();
        _runtime.GetService<AudioSystem>().Device = _previousDevice is RaylibAudioDevice or null ? new SilentAudioDevice() : _previousDevice;
        _audio?.Dispose();
        _audio = null;
        _runtime.GetService<InputSystem>().Source = _previousInput is RaylibInputSource or null ? new ScriptedInputSource() : _previousInput;
        if (_target.Id != 0) Raylib.UnloadRenderTexture(_target);
        _target = default;
        SceneRenderer.Shutdown();
        TextureCache.UnloadAll();
        FontCache.UnloadAll();
    }

    void EnsureTarget()
    {
        int w = Screen.Width, h = Screen.Height;
        if (_target.Id != 0 && _target.Texture.Width == w && _target.Texture.Height == h) return;
        if (_target.Id != 0) Raylib.UnloadRenderTexture(_target);
        _target = Raylib.LoadRenderTexture(w, h);
        if (_target.Id == 0) Debug.LogError($"The {w} × {h} logical picture could not be made");
        else
        {
            Raylib.GenTextureMipmaps(ref _target.Texture);
            Raylib.SetTextureFilter(_target.Texture, TextureFilter.Trilinear);
            Raylib.SetTextureWrap(_target.Texture, TextureWrap.Clamp); // so one edge does not bleed into the other
        }
    }

    void UpdateFrameRate()
    {
        int fps = _runtime.App.TargetFrameRate;
        if (fps == _targetFps) return;
        _targetFps = fps;
        Raylib.SetTargetFPS(Math.Max(0, fps)); // 0 or less: as fast as it goes
    }

    void UpdateFocus()
    {
        // A minimised or hidden window is a paused application, as a phone in the background is.
        _runtime.App.SetPaused(Raylib.IsWindowMinimized() || Raylib.IsWindowHidden());
        bool focused = Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized() && !Raylib.IsWindowHidden();
        if (focused == _focused) return;
        _focused = focused;
        _runtime.App.SetFocus(focused);
    }

    void FitToMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        int mw = Raylib.GetMonitorWidth(monitor), mh = Raylib.GetMonitorHeight(monitor);
        if (mw <= 0 || mh <= 0) return;
        int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
        float scale = Math.Min(1f, Math.Min(mw * 0.9f / w, mh * 0.9f / h)); // leave room for panels and title bar
        if (scale < 1f)
        {
            w = (int)(w * scale);
            h = (int)(h * scale);
            Raylib.SetWindowSize(w, h);
        }
        var origin = Raylib.GetMonitorPosition(monitor);
        Raylib.SetWindowPosition((int)origin.X + (mw - w) / 2, (int)origin.Y + (mh - h) / 2);
    }

    // A fault that repeats every frame is logged once, with its stack.
    void ReportOnce(string where, Exception e, string what)
    {
        if (_reportedFailures.Add($"{where}|{e.GetType().FullName}|{e.Message}")) Debug.LogError($"{what}: {e}");
    }
}
