/*
 * Checks the text scripts that play input into a running engine: what the loader refuses, and on
 * which frame each line acts. Parse writes the text to a temporary file and loads it. To play a
 * script, a test sets its Source on the InputSystem and then, for each frame, calls BeforeFrame
 * and steps the runtime, in that order, so that the step sees the input set for it. The script
 * learns of widgets and scenes only through the FindWidget and ActiveScene functions that a test
 * supplies. Play wraps this loop for the longer tests and records which line ran on which frame.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Input;

namespace EngineTests.Hosting;

public class InputScriptTests
{
    /// <summary>
    /// Returns null and sets error when a line is refused. The file is deleted before the script is
    /// used, so a loaded script cannot depend on it. The "script-" prefix is matched by a test
    /// below, and the random part keeps parallel runs apart.
    /// </summary>
    static InputScript? Parse(string text, out string? error)
    {
        var path = Path.Combine(Path.GetTempPath(), "script-" + Guid.NewGuid().ToString("N") + ".txt");
        File.WriteAllText(path, text);
        try { return InputScript.Load(path, out error); }
        finally { File.Delete(path); }
    }

    /// <summary>
    /// A null fragment means that the text must load. Loading stops at the first bad line, so "at 1
    /// ok" is reported rather than the bad frame below it, and blank lines count towards the
    /// number. Waits need "within", and so does "until". The limit of 216000 frames is one hour at
    /// 60 frames a second, so 216001 is refused.
    /// </summary>
    [Theory]
    [InlineData("at 5 tap 10 20", null)]
    [InlineData("# comment\n\nat 1 key Space\nat 2 type hello world\nat 3 quit", null)]
    [InlineData("at 1 drag 0 0 100 100 10\nat 2 hold 5 5 3\nat 3 screenshot out.png\nat 4 tap-widget Play Button", null)]
    [InlineData("tap 10 20", ":1:")]
    [InlineData("at 1 tap 10", ":1:")]
    [InlineData("at 1 ok\nat x tap 1 2", ":1:")]
    [InlineData("at 1 tap 1 2\nat 2 key NoSuchKey", ":2:")]
    [InlineData("at 1 tap 1 2\n\nat 3 fly 1 2", ":3:")]
    [InlineData("after 5 tap 1 2\nwithin 60 tap-widget Play\nwithin 10 wait-scene City\nwithin 10 wait-object Ball\nafter 0 release", null)]
    [InlineData("at 1 drag 0 0 10 10 5 30", null)]
    [InlineData("at 1 hold-key W 90\nwithin 600 tap-widget Go On until wait-object Results", null)]
    [InlineData("at 1 hold-key W", ":1:")]
    [InlineData("at 1 hold-key Nope 5", ":1:")]
    [InlineData("at 1 tap-widget Go until wait-object Results", ":1:")]
    [InlineData("within 9 tap-widget Go until wait-sky Blue", ":1:")]
    [InlineData("soon 5 tap 1 2", ":1:")]
    [InlineData("at 1 wait-scene City", ":1:")]
    [InlineData("after 1 wait-widget Play", ":1:")]
    [InlineData("within 5 wait-object", ":1:")]
    [InlineData("within 216001 wait-scene City", ":1:")]
    [InlineData("at 1 drag 0 0 10 10 5 0", ":1:")]
    [InlineData("at 1 release now", ":1:")]
    public void LinesItCannotReadStopWithTheLineNumber(string text, string? errorFragment)
    {
        var script = Parse(text, out var error);
        if (errorFragment == null)
        {
            Assert.NotNull(script);
            Assert.Null(error);
        }
        else
        {
            Assert.Null(script);
            Assert.Contains(errorFragment, error);
        }
    }

    // Values a script cannot mean are refused at load with the file and line, like a line it cannot read.
    [Theory]
    [InlineData("at 1 key 99999", "unknown key \"99999\"")]
    [InlineData("at 1 key -1", "unknown key \"-1\"")]
    [InlineData("at 1 key Space,A", "unknown key")]
    [InlineData("at 1 tap NaN NaN", "is not a point")]
    [InlineData("at 1 tap Infinity 5", "is not a point")]
    [InlineData("at 1 tap 1e39 -1e39", "is not a point")]
    [InlineData("at 1 tap 5000 10", "is off the 1080 x 1920 screen")]
    [InlineData("at 1 tap -1 10", "is off the 1080 x 1920 screen")]
    [InlineData("at 1 drag 0 0 10 NaN 5", "is not a point")]
    [InlineData("at 1 drag 0 0 10 10 -5", "FRAMES \"-5\" must be a whole number from 1 to 216000")]
    [InlineData("at 1 drag 0 0 10 10 0", "FRAMES \"0\" must be a whole number")]
    [InlineData("at 1 drag 0 0 10 10 20000000", "FRAMES \"20000000\" must be a whole number")]
    [InlineData("at 1 drag 0 0 10 10 2.5", "must be a whole number")]
    [InlineData("at 1 hold 5 5 1e30", "FRAMES \"1e30\" must be a whole number")]
    [InlineData("at 1 hold 5 5 216001", "must be a whole number")]
    [InlineData("at 1 screenshot out.txt", "screenshot needs a .png file")]
    [InlineData("at 1 scroll 5 5", "scroll needs X Y NOTCHES")]
    [InlineData("at 1 scroll 5 5 NaN", "NOTCHES \"NaN\" is not a number")]
    [InlineData("at 1 scroll 5000 5 1", "is off the 1080 x 1920 screen")]
    [InlineData("at 2147483647 quit", "FRAME \"2147483647\" must be a whole number up to 5184000 (a day)")]
    [InlineData("at 5\0 tap 1 2", "the control character U+0000")]
    [InlineData("at 5 type ab\u0007c", "the control character U+0007")]
    public void ValuesItCannotMeanStopWithTheFileAndLine(string line, string message)
    {
        var script = Parse("at 1 tap 1 2\n" + line, out var error);
        Assert.Null(script);
        // The message must start its detail after the file name and the line number, so both are
        // checked as one pattern.
        Assert.Matches(@"script-\w+\.txt:2: ", error);
        Assert.Contains(message, error);
    }

    [Fact]
    public void AnHourLongDragMovesOnEveryFrameItIsAskedAbout()
    {
        using var host = new EngineHost();
        // Taken from the loader's own limit, so the longest drag and hold it accepts are the ones
        // tested.
        int n = InputScript.MaxSpanFrames;
        var script = Parse($"at 1 drag 0 0 1000 1800 {n}\nat 1 hold 5 5 {n}", out var error)!;
        Assert.Null(error);
        host.Runtime.GetService<InputSystem>().Source = script.Source;
        script.BeforeFrame(1);
        host.Runtime.Step(1f / 60f);
        Assert.True(Input.GetMouseButtonDown(0));
        // Jumps straight to the middle of the drag. The position follows from the frame number and
        // not from the frames visited, so half of (1000, 1800) is expected.
        script.BeforeFrame(1 + n / 2);
        host.Runtime.Step(1f / 60f);
        Assert.Equal(new Vector2(500, 900), Input.MousePosition);
        Assert.False(script.Finished);
        // The press takes frame 1 and the moves the next n frames, so the release falls on frame 2
        // + n.
        script.BeforeFrame(2 + n);
        host.Runtime.Step(1f / 60f);
        Assert.True(Input.GetMouseButtonUp(0));
        Assert.True(script.Finished);
    }

    [Fact]
    public void TapsDragsKeysAndTextArriveOnTheirFrames()
    {
        using var host = new EngineHost();
        var script = Parse("at 2 tap 100 200\nat 5 drag 0 0 30 0 3\nat 10 key Space\nat 11 type hi\nat 12 quit", out _)!;
        host.Runtime.GetService<InputSystem>().Source = script.Source;
        var downs = new List<(int frame, Vector2 at)>();
        var ups = new List<int>();
        bool space = false;
        string typed = "";
        // Ends early once the quit on frame 12 is seen; without it the loop would run to 14 and
        // the last check would fail.
        for (int frame = 1; frame <= 14 && !Application.QuitRequested; frame++)
        {
            script.BeforeFrame(frame);
            host.Runtime.Step(1f / 60f);
            if (Input.GetMouseButtonDown(0)) downs.Add((frame, Input.MousePosition));
            if (Input.GetMouseButtonUp(0)) ups.Add(frame);
            // A key press is visible for one frame only, so it is gathered over the loop, as is
            // the typed text.
            space |= Input.GetKeyDown(Key.Space);
            typed += Input.InputString;
        }
        Assert.Equal(new[] { (2, new Vector2(100, 200)), (5, Vector2.Zero) }, downs);
        // The tap on frame 2 lifts on 3. The drag presses on 5, moves on 6, 7 and 8, and lifts on
        // 9.
        Assert.Equal(new[] { 3, 9 }, ups);
        Assert.True(space);
        Assert.Equal("hi", typed);
        Assert.True(Application.QuitRequested);
    }

    [Fact]
    public void AScrollTurnsTheWheelOverItsPointForOneFrame()
    {
        using var host = new EngineHost();
        var script = Parse("at 2 scroll 300 400 -2.5", out var error)!;
        Assert.Null(error);
        host.Runtime.GetService<InputSystem>().Source = script.Source;
        var wheel = new List<(int frame, float wheel, Vector2 at)>();
        for (int frame = 1; frame <= 4; frame++)
        {
            script.BeforeFrame(frame);
            host.Runtime.Step(1f / 60f);
            // Collects only frames on which the wheel turned, so a notch lasting into frame 3
            // would add a second entry.
            if (Input.MouseWheel != 0f) wheel.Add((frame, Input.MouseWheel, Input.MousePosition));
            // Scrolling places the pointer but must not press it.
            Assert.False(Input.GetMouseButton(0));
        }
        Assert.Equal(new[] { (2, -2.5f, new Vector2(300, 400)) }, wheel);
    }

    [Fact]
    public void TextThatIsNotUtf8StopsWithTheLine()
    {
        var path = Path.Combine(Path.GetTempPath(), "script-" + Guid.NewGuid().ToString("N") + ".txt");
        // Written as raw bytes because the Parse helper would encode the text as valid UTF-8. The
        // byte 0xC3 must be followed by a continuation byte, which 0x28 is not.
        File.WriteAllBytes(path, "at 1 tap 1 2\nat 2 type caf"u8.ToArray().Concat(new byte[] { 0xC3, 0x28 }).Concat("\n"u8.ToArray()).ToArray());
        try
        {
            Assert.Null(InputScript.Load(path, out var error));
            Assert.EndsWith(":2: the line is not UTF-8 text", error);
        }
        finally { File.Delete(path); }
    }

    [Fact]
    public void TapWidgetUsesTheFinderAndReportsAMissingWidget()
    {
        using var host = new EngineHost();
        var script = Parse("at 1 tap-widget Play\nat 3 tap-widget Missing", out _)!;
        // A null from the finder stands for a widget that is not there to be tapped.
        script.FindWidget = name => name == "Play" ? new Vector2(50, 60) : null;
        host.Runtime.GetService<InputSystem>().Source = script.Source;
        script.BeforeFrame(1);
        host.Runtime.Step(1f / 60f);
        Assert.True(Input.GetMouseButtonDown(0));
        Assert.Equal(new Vector2(50, 60), Input.MousePosition);
        // No step follows: BeforeFrame itself looks for the widget, logs the error and ends the
        // script.
        script.BeforeFrame(3);
        Assert.True(Debug.HasLogged("no active, interactable widget named \"Missing\"", LogLevel.Error));
        // The tap did not land: the script stops there, and the run says so as for a wait that runs out.
        Assert.Equal(2, script.Failed!.Line);
        Assert.True(script.Finished);
    }

    [Fact]
    public void ATapThatMayFindNothingIsNoFailure()
    {
        using var host = new EngineHost();
        var script = Parse("at 1 tap-widget-if-shown Later\nat 3 tap-widget-if-shown Later", out _)!;
        Vector2? later = null;
        // The function reads the variable on each call, so the later assignment makes the widget
        // appear to the script.
        script.FindWidget = _ => later;
        host.Runtime.GetService<InputSystem>().Source = script.Source;
        script.BeforeFrame(1);
        host.Runtime.Step(1f / 60f);
        Assert.False(Input.GetMouseButtonDown(0));
        later = new Vector2(70, 80);
        script.BeforeFrame(3);
        host.Runtime.Step(1f / 60f);
        Assert.True(Input.GetMouseButtonDown(0));
        Assert.Equal(new Vector2(70, 80), Input.MousePosition);
        // The first line found nothing, yet the script went on to the second, and neither a
        // failure nor an error entry remains.
        Assert.Null(script.Failed);
        Assert.DoesNotContain(Debug.Entries, e => e.Level == LogLevel.Error);
    }

    sealed class Run
    {
        /// <summary>
        /// Pairs the frame with the number of the script line that ran on it, in running order.
        /// </summary>
        public readonly List<(int frame, int line)> Ran = new();
        public int Frame;
    }

    /// <summary>
    /// Plays the script for up to the given number of frames and returns what ran. The optional
    /// stop function is called at the start of each frame, before the script and the engine; it can
    /// change what the script will find, and returning true ends the loop.
    /// </summary>
    static Run Play(EngineHost host, InputScript script, int frames, Func<int, bool>? stop = null)
    {
        var run = new Run();
        host.Runtime.GetService<InputSystem>().Source = script.Source;
        // Reads run.Frame when a line runs, which is why the frame is a field of the shared object
        // and the loop counts in it directly.
        script.Ran = c => run.Ran.Add((run.Frame, c.Line));
        for (run.Frame = 1; run.Frame <= frames && !(stop?.Invoke(run.Frame) ?? false); run.Frame++)
        {
            script.BeforeFrame(run.Frame);
            host.Runtime.Step(1f / 60f);
        }
        return run;
    }

    [Fact]
    public void RelativeLinesCountFromTheLineBeforeAndWaitsActAsSoonAsTheyHold()
    {
        // The first two lines run on frames 3 and 3 + 4 = 7. The scene wait holds as soon as the
        // scene changes on 12. The button is new on 20, has moved on 21 and is in the same place
        // on 22, so it is tapped there. "after 0" runs on the same frame as the line before it.
        using var host = new EngineHost();
        string? scene = null;
        Vector2? play = null;
        var script = Parse("at 3 key Space\nafter 4 key A\nwithin 50 wait-scene City\nwithin 50 tap-widget Play\nafter 0 key B", out _)!;
        script.ActiveScene = () => scene;
        script.FindWidget = _ => play;
        var downs = new List<int>();
        var run = Play(host, script, 40, frame =>
        {
            if (frame == 12) scene = "City";
            // The button pops in on frame 20 and moves once more before it stands still.
            if (frame == 20) play = new Vector2(10, 10);
            if (frame == 21) play = new Vector2(50, 60);
            // Called before the frame's own step, so the input read here is still that of the
            // previous frame.
            if (Input.GetMouseButtonDown(0)) downs.Add(frame - 1);
            return false;
        });
        Assert.Equal(new[] { (3, 1), (7, 2), (12, 3), (22, 4), (22, 5) }, run.Ran);
        Assert.Equal(new[] { 22 }, downs);
        Assert.True(script.Finished);
        Assert.Null(script.TimedOut);
    }

    [Fact]
    public void AWaitThatRunsOutIsLoggedAndEndsTheScriptThere()
    {
        using var host = new EngineHost();
        var script = Parse("at 2 key Space\nwithin 30 wait-scene Never\nafter 1 key A", out _)!;
        script.ActiveScene = () => "Loading";
        var run = Play(host, script, 60);
        // The wait that ran out is not recorded as run, and the line after it never gets its turn.
        Assert.Equal(new[] { (2, 1) }, run.Ran);
        Assert.Equal(2, script.TimedOut!.Line);
        Assert.True(script.Finished);
        Assert.True(Debug.HasLogged("line 2: the scene \"Never\" did not come within 30 frames", LogLevel.Error));
        // A timeout alone does not ask the application to quit; that needs QuitOnTimeout, which
        // the second half sets.
        Assert.False(Application.QuitRequested);

        // A second host gives the quitting script an engine of its own, so its request does not
        // mix with the check above.
        using var quitting = new EngineHost();
        var ends = Parse("within 5 wait-widget Gone", out _)!;
        ends.QuitOnTimeout = true;
        // Twenty frames are well beyond the wait of 5, so the loop is not what ends it.
        Play(quitting, ends, 20);
        Assert.True(Application.QuitRequested);
    }

    [Fact]
    public void ADragHeldAtItsEndStaysDownUntilItsHoldOrARelease()
    {
        using var host = new EngineHost();
        // The last number of a drag is how long it stays down at its end. The first presses on 1,
        // moves on 2 to 5, holds on 6 to 15 and lifts on 16. The second would hold for 600 frames,
        // but the release on frame 40 cuts it short.
        var script = Parse("at 1 drag 0 0 100 0 4 10\nat 30 drag 0 0 0 100 2 600\nat 40 release", out _)!;
        var held = new List<(int frame, Vector2 at)>();
        var ups = new List<int>();
        Play(host, script, 50, frame =>
        {
            if (Input.GetMouseButton(0)) held.Add((frame - 1, Input.MousePosition));
            if (Input.GetMouseButtonUp(0)) ups.Add(frame - 1);
            return false;
        });
        // Frame 14 lies inside the hold, so the pointer must still be down at the end point.
        // Single also fails if that frame is missing.
        Assert.Equal(new Vector2(100, 0), held.Single(h => h.frame == 14).at);
        Assert.Equal(new[] { 16, 40 }, ups);
        Assert.True(script.Finished);
    }

    [Fact]
    public void ATapUntilLineTapsTheWidgetEachTimeItShowsAndEndsWhenItsWaitHolds()
    {
        using var host = new EngineHost();
        Vector2? prompt = null;
        bool results = false;
        // The second line starts only when the first has ended, so seeing W held proves that the
        // until condition finished the tapping line.
        var script = Parse("within 200 tap-widget Next until wait-scene Results\nafter 0 hold-key W 3", out _)!;
        // The prompt is set by the frame function below before the script looks for it on that
        // frame.
        script.FindWidget = name => name == "Next" ? prompt : null;
        script.ActiveScene = () => results ? "Results" : "Match";
        var downs = new List<int>();
        bool w = false;
        Play(host, script, 80, frame =>
        {
            // Two prompts, each gone once tapped, then the results.
            prompt = frame is (>= 10 and < 20) or (>= 40 and < 50) ? new Vector2(5, 5) : null;
            if (Input.GetMouseButtonDown(0)) downs.Add(frame - 1);
            // The scene changes on frame 60, well inside the 200 allowed, and leaves enough of the
            // 80 frames for the W hold.
            results = frame >= 60;
            w |= Input.GetKey(Key.W);
            return false;
        });
        // A press every other frame while it shows (a real prompt goes at the first), none once the results are up.
        Assert.Equal(new[] { 11, 13, 15, 17, 19, 41, 43, 45, 47, 49 }, downs);
        // The first tap of each showing comes one frame after it appears, on 11 and 41, once the
        // prompt has stood still. Reaching W then shows that the line ended by its condition and
        // not by running out.
        Assert.True(w);
        Assert.True(script.Finished);
        Assert.Null(script.TimedOut);
    }
}
