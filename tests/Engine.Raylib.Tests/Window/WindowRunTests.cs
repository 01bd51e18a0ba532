/*
 * Runs whole sessions of RaylibHost.Run in a real window and checks what they leave behind: exit
 * codes, picture files, log entries, and the input and audio services. Most tests start from
 * TinyScene, act from the BeforeFrame callback, whose frame numbers begin at 1, and keep what they
 * see in locals. The assertions follow once Run has returned, when the headless input and the
 * silent audio device are back in place.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Core;
using Engine.Hosting;
using Engine.Input;
using Engine.RaylibBackend;
using Engine.Rendering;

namespace RaylibTests.Window;

[Collection("Window")]
public class WindowRunTests
{
    static readonly Engine.Core.Color Orange = new(0.9f, 0.45f, 0.1f);

    static EngineHost TinyScene(Action<GameObject>? extra = null)
    {
        var host = new EngineHost();
        host.RegisterScene("Tiny", _ =>
        {
            var cam = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
            cam.AddComponent<Camera>().BackgroundColor = Orange;
            extra?.Invoke(cam);
        });
        host.Runtime.Scenes.LoadSceneAsync("Tiny");
        return host;
    }

    [WindowFact]
    public void A_short_run_draws_its_frames_and_writes_a_picture_that_is_not_blank()
    {
        using var host = TinyScene();
        var shot = Path.Combine(host.DataDir, "out", "tiny.png");
        var frames = new List<int>();
        var calls = new List<string>();
        // A leftover picture in the scratch folder, which the run has to remove by its end.
        var stray = Path.Combine(host.DataDir, "scratch", "screenshot000.png");
        bool focusedAtStart = false;

        int code = RaylibHost.Run(new RaylibHostOptions
        {
            Runtime = host.Runtime,
            Frames = 5,
            ScreenshotPath = shot,
            BeforeFrame = f =>
            {
                frames.Add(f);
                if (f == 1) focusedAtStart = Application.IsFocused;
                if (f == 2) File.WriteAllBytes(stray, new byte[] { 1 }); // as if F12 had been pressed
            },
            AfterInit = () => calls.Add("init:" + frames.Count),
            OnExit = () => calls.Add("exit:" + frames.Count + ":" + RaylibHost.IsRunning),
        });

        Assert.Equal(RaylibHost.ExitOk, code);
        Assert.Equal(new[] { 1, 2, 3, 4, 5 }, frames);
        // AfterInit comes before the first frame, and OnExit after the fifth, while IsRunning is
        // still true; it is false by the time Run returns.
        Assert.Equal(new[] { "init:0", "exit:5:True" }, calls);
        Assert.True(focusedAtStart);
        Assert.False(RaylibHost.IsRunning);
        Assert.False(File.Exists(stray));
        Assert.Equal(5, host.Runtime.TimeState.FrameCount);
        Assert.False(host.Runtime.App.QuitRequested); // reaching the frame count is not the player quitting
        Assert.Same(host.Input, host.Runtime.GetService<InputSystem>().Source); // the headless input is back

        var picture = ScreenshotFile.Read(shot);
        Assert.NotNull(picture);
        Assert.Equal((Screen.DefaultWidth, Screen.DefaultHeight), (picture.Width, picture.Height));
        var bar = new Raylib_cs.Color(14, 14, 18, 255);
        var centre = picture.At(picture.Width / 2, picture.Height / 2);
        // TinyScene fills the view with orange, so a single colour can be right. The check fails
        // only when the picture has one colour and its centre also matches the bar colour, as it
        // would if no scene were drawn.
        Assert.True(picture.DistinctColors(2) > 1 || !Same(centre, bar), $"the picture is one flat colour {centre}");
        Assert.Equal(255, centre.A);
    }

    [WindowFact]
    public void Read_back_pictures_come_out_upright()
    {
        using var host = new EngineHost();
        var shot = Path.Combine(host.DataDir, "upright.png");
        bool written = false;
        RaylibHost.Run(new RaylibHostOptions
        {
            Runtime = host.Runtime,
            Frames = 1,
            AfterInit = () =>
            {
                // A render texture needs an open window, hence AfterInit. OpenGL keeps its rows
                // bottom-up, so without a flip on writing, the red band would end up in rows 96 to
                // 127 and the two samples below would swap colours.
                var rt = Raylib_cs.Raylib.LoadRenderTexture(64, 128);
                Raylib_cs.Raylib.BeginTextureMode(rt);
                Raylib_cs.Raylib.ClearBackground(Raylib_cs.Color.Blue);
                Raylib_cs.Raylib.DrawRectangle(0, 0, 64, 32, Raylib_cs.Color.Red); // the top quarter, in top-left coordinates
                Raylib_cs.Raylib.EndTextureMode();
                written = ScreenshotFile.WriteTexture(rt.Texture, shot);
                Raylib_cs.Raylib.UnloadRenderTexture(rt);
            },
        });
        Assert.True(written);
        var picture = ScreenshotFile.Read(shot)!;
        Assert.True(Same(picture.At(32, 4), Raylib_cs.Color.Red), $"top is {picture.At(32, 4)}");
        Assert.True(Same(picture.At(32, 120), Raylib_cs.Color.Blue), $"bottom is {picture.At(32, 120)}");
    }

    /// <summary>
    /// Asks for a picture in frame 2 and quits in frame 3, so the request has to be served by a run
    /// that is about to end.
    /// </summary>
    sealed class QuitAtThirdFrame : Component
    {
        public ScreenshotRequest? Request;
        public string Path = "";

        protected override void Update()
        {
            if (Time.FrameCount == 2) Request = RaylibHost.RequestScreenshot(Path);
            if (Time.FrameCount == 3) Application.Quit();
        }
    }

    [WindowFact]
    public void The_game_quitting_ends_the_loop_and_its_screenshot_requests_are_written()
    {
        QuitAtThirdFrame? quitter = null;
        string shot = "";
        using var host = TinyScene(cam =>
        {
            quitter = cam.AddComponent<QuitAtThirdFrame>();
            // The lambda reads shot when the scene is built, which happens during Run; by then the
            // path below has been set. It cannot be set earlier, because it needs the host's data
            // folder.
            quitter.Path = shot;
        });
        shot = System.IO.Path.Combine(host.DataDir, "asked.png");
        int last = 0;
        int code = RaylibHost.Run(new RaylibHostOptions
        {
            Runtime = host.Runtime,
            Frames = 600,
            BeforeFrame = f => last = f,
        });
        Assert.Equal(RaylibHost.ExitOk, code);
        // The quit in frame 3 ends the loop far short of the 600 frames allowed.
        Assert.Equal(3, last);
        var q = quitter!;
        Assert.NotNull(q.Request);
        Assert.True(q.Request.Done && q.Request.Succeeded);
        Assert.Equal(shot, q.Request.Path);
        Assert.True(File.Exists(shot));

        // With no run left to serve it, a request comes back already done and failed, so code that
        // waits on Done does not hang.
        var late = RaylibHost.RequestScreenshot(Path.Combine(host.DataDir, "late.png"));
        Assert.True(late.Done);
        Assert.False(late.Succeeded);
    }

    [WindowFact]
    public void A_screenshot_that_cannot_be_written_ends_the_run_with_a_failure_code()
    {
        // Both ways of asking, the option and a request made in frame 1, must lead to the same
        // exit code.
        foreach (var askedDuringTheRun in new[] { false, true })
        {
            using var host = TinyScene();
            // A folder cannot be made under a file.
            var blocker = Path.Combine(host.DataDir, "not-a-folder");
            File.WriteAllText(blocker, "");
            var shot = Path.Combine(blocker, "shot.png");
            int code = RaylibHost.Run(new RaylibHostOptions
            {
                Runtime = host.Runtime,
                Frames = 3,
                ScreenshotPath = askedDuringTheRun ? null : shot,
                BeforeFrame = f => { if (f == 1 && askedDuringTheRun) RaylibHost.RequestScreenshot(shot); },
            });
            Assert.Equal(RaylibHost.ExitScreenshotFailed, code);
            Assert.False(File.Exists(shot));
            Assert.True(Debug.HasLogged("screenshot(s) could not be written", LogLevel.Error));
        }
    }

    [WindowFact]
    public void The_pointer_maps_into_logical_pixels_and_sound_plays_without_faults()
    {
        using var host = TinyScene(cam =>
        {
            var src = cam.AddComponent<AudioSource>();
            // Kept silent until frame 3, so that Play is called when the window's audio device is
            // already in place.
            src.PlayOnAwake = false;
            src.Clip = AudioClip.Load("audio/click.wav");
        });
        Vector2 seen = default;
        bool playedOnWindowDevice = false;
        bool ended = false;
        var script = new ScriptedInputSource();
        (bool down, Vector2 at, string typed) scripted = default;
        RaylibHost.Run(new RaylibHostOptions
        {
            Runtime = host.Runtime,
            WindowWidth = 540,
            WindowHeight = 960,
            Frames = 40,
            ExtraInput = script,
            BeforeFrame = f =>
            {
                // Input scripted in one frame's callback is read in the next: pressed in 10, seen
                // in 11, released in 12. The window's pointer is read in 6, before the script
                // presses anything.
                if (f == 10) { script.Press(new Vector2(100, 200)); script.Type("ok"); }
                if (f == 11) scripted = (Input.GetMouseButton(0), Input.MousePosition, Input.InputString);
                if (f == 12) script.Release();
                if (f == 3)
                {
                    // Uses the size the window really got. At 540 × 960 the scale is a half, so
                    // logical (270, 480) is window point (135, 240), and one window pixel is worth
                    // two logical ones.
                    var box = Letterbox.Fit(Raylib_cs.Raylib.GetScreenWidth(), Raylib_cs.Raylib.GetScreenHeight(), Screen.Width, Screen.Height);
                    var target = box.LogicalToWindow(new Vector2(270, 480));
                    Raylib_cs.Raylib.SetMousePosition((int)MathF.Round(target.X), (int)MathF.Round(target.Y));
                    var src = EngineObject.FindFirstObjectByType<AudioSource>()!;
                    src.Play();
                    playedOnWindowDevice = host.Runtime.GetService<AudioSystem>().Device is RaylibAudioDevice && src.IsPlaying;
                }
                if (f == 6) seen = Input.MousePosition;
                // Checked 36 frames after Play, to give the short clip time to run out.
                if (f == 39) ended = !EngineObject.FindFirstObjectByType<AudioSource>()!.IsPlaying;
            },
        });
        Assert.InRange(seen.X, 266, 274); // within a window pixel of the point, in logical pixels
        Assert.InRange(seen.Y, 476, 484);
        Assert.Equal((true, new Vector2(100, 200), "ok"), scripted); // the input script rides along with the window's input
        Assert.True(playedOnWindowDevice);
        Assert.True(ended, "a 0.05 s click should have ended by itself");
        // The window's device must not outlive the run, so the silent one has to be in use again.
        Assert.IsType<SilentAudioDevice>(host.Runtime.GetService<AudioSystem>().Device);
        Assert.DoesNotContain(Debug.Entries, e => e.Level == LogLevel.Error);
    }

    [WindowFact]
    public void A_run_played_by_its_script_alone_keeps_the_scripted_pointer_when_the_window_pointer_jumps()
    {
        using var host = TinyScene();
        var script = new ScriptedInputSource();
        var seen = new List<(bool down, Vector2 at)>();
        RaylibHost.Run(new RaylibHostOptions
        {
            Runtime = host.Runtime,
            Frames = 16,
            ExtraInput = script,
            WindowInput = false,
            BeforeFrame = f =>
            {
                // The window's pointer moves on its own, as another window closing over this one moves it: here as the tap ends.
                if (f is 4 or 12) Raylib_cs.Raylib.SetMousePosition(10 + f * 20, 30 + f * 10);
                if (f == 8) script.Press(new Vector2(100, 200));
                if (f == 12) script.Release();
                // Frames 9 to 16 give eight samples. The release in frame 12 shows from 13 on, so
                // 9 to 12 read as down and 13 to 16 as up, while the position stays where the
                // script left it.
                if (f >= 9) seen.Add((Input.GetMouseButton(0), Input.MousePosition));
            },
        });
        Assert.Equal(8, seen.Count);
        Assert.All(seen, s => Assert.Equal(new Vector2(100, 200), s.at));
        Assert.Equal(new[] { true, true, true, true, false, false, false, false }, seen.Select(s => s.down));
    }

    /// <summary>
    /// Allows a difference of 2 in each channel and ignores alpha, which is why the first test
    /// checks A by itself.
    /// </summary>
    static bool Same(Raylib_cs.Color a, Raylib_cs.Color b) =>
        Math.Abs(a.R - b.R) <= 2 && Math.Abs(a.G - b.G) <= 2 && Math.Abs(a.B - b.B) <= 2;
}
