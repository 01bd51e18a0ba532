using Engine.Audio;
using Engine.Core;
using Engine.Input;
using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>
/// What one open window owns: the input source, the sound device, the picture for screenshots. A frame is drawn
/// straight into the window at its own pixels (the logical layout scaled into the letter-box), so nothing is drawn
/// bigger than shown and no mip levels are made; a frame that is to be a
/// screenshot is drawn into a picture of the logical size instead, and that picture is shown scaled.
/// </summary>
internal sealed class WindowSession
{
    readonly Runtime _runtime;
    readonly RaylibHostOptions _options;
    readonly RaylibInputSource _input = new();
    readonly HashSet<string> _reportedFailures = new();
    RenderTexture2D _fullPicture;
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
        inputSystem.Source = _options.ExtraInput == null ? (_options.WindowInput ? _input : new ScriptedInputSource())
            : _options.WindowInput ? new CombinedInputSource(_input, _options.ExtraInput) : _options.ExtraInput;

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
            var box = RaylibHost.CurrentLetterbox(Screen.Width, Screen.Height);
            _input.Letterbox = box;

            _runtime.MakeCurrent();
            try { _options.BeforeFrame?.Invoke(frame); }
            catch (Exception e) { ReportOnce("before-frame", e, "Before-frame handler failed"); }

            _runtime.BeginFrame(_options.FixedFrameDelta ?? Raylib.GetFrameTime());
            bool last = _options.Frames is int n && frame == n;
            if (last && screenshot != null)
            {
                RaylibHost.RequestScreenshot(screenshot);
                screenshot = null;
            }
            // Without a frame count the screenshot is the last picture drawn, whichever frame that is.
            bool full = RaylibHost.HasPendingScreenshots || (screenshot != null && _options.Frames == null);
            if (full && EnsureFullPicture()) DrawFull(box);
            else DrawInWindow(box);
            // A request made after this frame's drawing began waits for the next frame, drawn at the logical size.
            if (full) RaylibHost.FlushRequests(_fullPicture.Id != 0 ? _fullPicture.Texture : null);
            Raylib.EndDrawing();
            _runtime.EndFrame();
            frame++;
        }
        // Not taken yet (no frame count, or the game quit first): the last picture drawn.
        if (screenshot != null && (_fullPicture.Id == 0 || !ScreenshotFile.WriteTexture(_fullPicture.Texture, screenshot)))
            RaylibHost.NoteFailedScreenshot();
    }

    void DrawInWindow(Letterbox box)
    {
        Raylib.BeginDrawing();
        RaylibHost.ClearBars();
        Raylib.DrawRectangle((int)box.X, (int)box.Y, (int)MathF.Round(box.Width), (int)MathF.Round(box.Height), Raylib_cs.Color.Black);
        DrawPasses(new RaylibFrame
        {
            Runtime = _runtime,
            LogicalWidth = Screen.Width,
            LogicalHeight = Screen.Height,
            PixelScale = box.Scale,
            OriginX = (int)box.X,
            OriginY = (int)box.Y,
            TargetPixelHeight = Raylib.GetRenderHeight(),
        });
        RaylibHost.ResetWindowDrawing();
    }

    void DrawFull(Letterbox box)
    {
        Raylib.BeginDrawing();
        Raylib.BeginTextureMode(_fullPicture);
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        DrawPasses(new RaylibFrame { Runtime = _runtime, LogicalWidth = Screen.Width, LogicalHeight = Screen.Height });
        Raylib.EndTextureMode();
        RaylibHost.ClearBars();
        RaylibHost.DrawPicture(_fullPicture.Texture, box);
    }

    void DrawPasses(RaylibFrame frame)
    {
        SceneRenderer.Reset2D(frame.LogicalWidth, frame.LogicalHeight, frame.Placement);
        try { SceneRenderer.Draw(frame); }
        catch (Exception e) { ReportOnce("scene", e, "Drawing the world failed"); }
        try { UiRenderer.Draw(frame); }
        catch (Exception e) { ReportOnce("ui", e, "Drawing the interface failed"); }
    }

    public void Close()
    {
        // Voices stop on the Raylib device before it closes; an engine that keeps running gets its old devices back.
        _runtime.MakeCurrent();
        _runtime.GetService<AudioSystem>().Device = _previousDevice is RaylibAudioDevice or null ? new SilentAudioDevice() : _previousDevice;
        _audio?.Dispose();
        _audio = null;
        _runtime.GetService<InputSystem>().Source = _previousInput is RaylibInputSource or null ? new ScriptedInputSource() : _previousInput;
        if (_fullPicture.Id != 0) Raylib.UnloadRenderTexture(_fullPicture);
        _fullPicture = default;
        SceneRenderer.Shutdown();
        TextureCache.UnloadAll();
        FontCache.UnloadAll();
    }

    /// <summary>The logical-size picture a screenshot frame is drawn into; false when it cannot be made.</summary>
    bool EnsureFullPicture()
    {
        int w = Screen.Width, h = Screen.Height;
        if (_fullPicture.Id != 0 && _fullPicture.Texture.Width == w && _fullPicture.Texture.Height == h) return true;
        if (_fullPicture.Id != 0) Raylib.UnloadRenderTexture(_fullPicture);
        _fullPicture = Raylib.LoadRenderTexture(w, h);
        if (_fullPicture.Id == 0)
        {
            Debug.LogError($"The {w} × {h} picture for the screenshot could not be made");
            return false;
        }
        // Shown smaller for its one frame; the file gets every pixel.
        Raylib.SetTextureFilter(_fullPicture.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(_fullPicture.Texture, TextureWrap.Clamp); // so one edge does not bleed into the other
        return true;
    }

    void UpdateFrameRate()
    {
        // With fixed steps the game's time does not follow the clock: frames go as fast as they can be drawn.
        int fps = _options.FixedFrameDelta != null ? 0 : _runtime.App.TargetFrameRate;
        if (fps == _targetFps) return;
        _targetFps = fps;
        Raylib.SetTargetFPS(Math.Max(0, fps)); // 0 or less: as fast as it goes
    }

    void UpdateFocus()
    {
        if (!_options.FollowWindowFocus) return;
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
