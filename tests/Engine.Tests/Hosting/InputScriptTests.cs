using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Input;

namespace EngineTests.Hosting;

public class InputScriptTests
{
    static InputScript? Parse(string text, out string? error)
    {
        var path = Path.Combine(Path.GetTempPath(), "script-" + Guid.NewGuid().ToString("N") + ".txt");
        File.WriteAllText(path, text);
        try { return InputScript.Load(path, out error); }
        finally { File.Delete(path); }
    }

    [Theory]
    [InlineData("at 5 tap 10 20", null)]
    [InlineData("# comment\n\nat 1 key Space\nat 2 type hello world\nat 3 quit", null)]
    [InlineData("at 1 drag 0 0 100 100 10\nat 2 hold 5 5 3\nat 3 screenshot out.png\nat 4 tap-widget Play Button", null)]
    [InlineData("tap 10 20", ":1:")]
    [InlineData("at 1 tap 10", ":1:")]
    [InlineData("at 1 ok\nat x tap 1 2", ":1:")]
    [InlineData("at 1 tap 1 2\nat 2 key NoSuchKey", ":2:")]
    [InlineData("at 1 tap 1 2\n\nat 3 fly 1 2", ":3:")]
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
    public void ValuesItCannotMeanStopWithTheFileAndLine(string line, string message)
    {
        var script = Parse("at 1 tap 1 2\n" + line, out var error);
        Assert.Null(script);
        Assert.Matches(@"script-\w+\.txt:2: ", error);
        Assert.Contains(message, error);
    }

    [Fact]
    public void AnHourLongDragMovesOnEveryFrameItIsAskedAbout()
    {
        using var host = new EngineHost();
        int n = InputScript.MaxSpanFrames;
        var script = Parse($"at 1 drag 0 0 1000 1800 {n}\nat 1 hold 5 5 {n}", out var error)!;
        Assert.Null(error);
        host.Runtime.GetService<InputSystem>().Source = script.Source;
        script.BeforeFrame(1);
        host.Runtime.Step(1f / 60f);
        Assert.True(Input.GetMouseButtonDown(0));
        script.BeforeFrame(1 + n / 2);
        host.Runtime.Step(1f / 60f);
        Assert.Equal(new Vector2(500, 900), Input.MousePosition);
        Assert.False(script.Finished);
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
        for (int frame = 1; frame <= 14 && !Application.QuitRequested; frame++)
        {
            script.BeforeFrame(frame);
            host.Runtime.Step(1f / 60f);
            if (Input.GetMouseButtonDown(0)) downs.Add((frame, Input.MousePosition));
            if (Input.GetMouseButtonUp(0)) ups.Add(frame);
            space |= Input.GetKeyDown(Key.Space);
            typed += Input.InputString;
        }
        Assert.Equal(new[] { (2, new Vector2(100, 200)), (5, Vector2.Zero) }, downs);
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
            if (Input.MouseWheel != 0f) wheel.Add((frame, Input.MouseWheel, Input.MousePosition));
            Assert.False(Input.GetMouseButton(0));
        }
        Assert.Equal(new[] { (2, -2.5f, new Vector2(300, 400)) }, wheel);
    }

    [Fact]
    public void TapWidgetUsesTheFinderAndReportsAMissingWidget()
    {
        using var host = new EngineHost();
        var script = Parse("at 1 tap-widget Play\nat 3 tap-widget Missing", out _)!;
        script.FindWidget = name => name == "Play" ? new Vector2(50, 60) : null;
        host.Runtime.GetService<InputSystem>().Source = script.Source;
        script.BeforeFrame(1);
        host.Runtime.Step(1f / 60f);
        Assert.True(Input.GetMouseButtonDown(0));
        Assert.Equal(new Vector2(50, 60), Input.MousePosition);
        script.BeforeFrame(3);
        Assert.True(Debug.HasLogged("no active, interactable widget named \"Missing\"", LogLevel.Error));
    }
}
