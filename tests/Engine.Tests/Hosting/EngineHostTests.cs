/*
 * Checks the test host itself: its frame stepping, wall clock, simulated pointer and keys, log and
 * data folder. Input given to host.Input is seen by game code on the next Step, while gestures
 * such as Tap and Drag run their own frames. PointerLog is a component that writes down what it
 * sees in each Update, which lets the gesture test compare whole sequences of frames. Time, Input,
 * Clock and Debug are read through static members, so each test opens its own host and disposes
 * it.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Input;

namespace EngineTests.Hosting;

public class EngineHostTests
{
    /// <summary>What a game component sees of the pointer each frame, in its Update.</summary>
    sealed class PointerLog : Component
    {
        public readonly List<string> Lines = new();

        protected override void Update()
        {
            // The phase is added only while a touch exists, so a frame without one ends after the
            // delta.
            var touch = Input.TouchCount > 0 ? $" {Input.GetTouch(0).Phase}" : "";
            // Down and up are asked first, so the frame of a press reads "down" even if the button
            // also counts as held.
            var state = Input.GetMouseButtonDown(0) ? "down" : Input.GetMouseButtonUp(0) ? "up" : Input.GetMouseButton(0) ? "held" : "free";
            // Invariant formatting keeps the text the same under any machine culture. A line reads
            // as frame, state, position, horizontal delta and touch phase, as in "2 held 150,200
            // d50 Moved".
            Lines.Add(FormattableString.Invariant($"{Time.FrameCount} {state} {Input.MousePosition.X},{Input.MousePosition.Y} d{Input.MouseDelta.X}{touch}"));
        }
    }

    /// <summary>
    /// The caller owns the returned host and must dispose it.
    /// </summary>
    static (EngineHost host, PointerLog log) Rig()
    {
        var host = new EngineHost();
        var log = new GameObject("log").AddComponent<PointerLog>();
        return (host, log);
    }

    [Fact]
    public void StepsUseTheFixedDeltaAndStepUntilStopsAtItsCap()
    {
        using var host = new EngineHost();
        host.Step(3);
        Assert.Equal(3, host.Frame);
        Assert.Equal(1f / 60f, Time.DeltaTime);
        // The condition is tested before any step, so one that already holds costs no frame.
        Assert.True(host.StepUntil(() => true));
        Assert.Equal(3, host.Frame);
        // The cap counts from the current frame: 3 + 5 = 8. Running out returns false and does not
        // throw.
        Assert.False(host.StepUntil(() => false, maxFrames: 5));
        Assert.Equal(8, host.Frame);
        Assert.True(host.StepUntil(() => Time.FrameCount == 10));
        Assert.Equal(10, host.Frame);
    }

    [Fact]
    public void TheWallClockFollowsFramesAndCanBeMoved()
    {
        var start = new DateTime(2026, 7, 1, 9, 0, 0, DateTimeKind.Local);
        using var host = new EngineHost(clockStart: start);
        host.Step(60);
        // Sixty frames of 1/60 second make one second; the tolerance absorbs rounding.
        Assert.Equal(start.AddSeconds(1), Clock.Now, TimeSpan.FromMilliseconds(1));
        host.AdvanceClock(TimeSpan.FromDays(2));
        Assert.Equal(start.AddDays(2).AddSeconds(1), Clock.Now, TimeSpan.FromMilliseconds(1));
        // From here frames still run but leave the clock alone, so the two readings must match
        // exactly.
        host.ClockFollowsFrames = false;
        var frozen = Clock.Now;
        host.Step(30);
        Assert.Equal(frozen, Clock.Now);
    }

    /// <summary>
    /// The frame count of a hold includes the press: 3 gives one down and two held, then the
    /// release on frame 4. A drag over 2 frames covers its 100 units as two moves of 50 and lets go
    /// one frame later with no delta.
    /// </summary>
    public static TheoryData<string, string[]> Gestures => new()
    {
        { "tap", new[] { "1 down 100,200 d0 Began", "2 up 100,200 d0 Ended", "3 free 100,200 d0" } },
        { "hold", new[] { "1 down 100,200 d0 Began", "2 held 100,200 d0 Stationary", "3 held 100,200 d0 Stationary", "4 up 100,200 d0 Ended" } },
        { "drag", new[] { "1 down 100,200 d0 Began", "2 held 150,200 d50 Moved", "3 held 200,200 d50 Moved", "4 up 200,200 d0 Ended" } },
        // A swipe lets go while still moving, so the last touch carries its speed.
        { "swipe", new[] { "1 down 100,200 d0 Began", "2 held 150,200 d50 Moved", "3 up 200,200 d50 Ended" } },
    };

    [Theory]
    [MemberData(nameof(Gestures))]
    public void GesturesReachComponentsFrameByFrame(string gesture, string[] expected)
    {
        var (host, log) = Rig();
        using var _ = host;
        var from = new Vector2(100, 200);
        var to = new Vector2(200, 200);
        switch (gesture)
        {
            case "tap": host.Tap(from); break;
            case "hold": host.Hold(from, 3); break;
            case "drag": host.Drag(from, to, 2); break;
            case "swipe": host.Swipe(from, to, 2); break;
        }
        // Supplies a frame after the gesture, which the tap case needs for its "free" line.
        host.Step();
        // Lines beyond the expected ones are ignored, but a missing one fails the comparison.
        Assert.Equal(expected, log.Lines.Take(expected.Length));
    }

    /// <summary>
    /// Opposite directions cancel even across the two key sets, as with A and Right. Diagonals are
    /// not scaled down, so Down and Left give -1 on both axes. With shift held, an arrow no longer
    /// moves the axis.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.D }, 1f, 0f)]
    [InlineData(new[] { Key.Left }, -1f, 0f)]
    [InlineData(new[] { Key.A, Key.Right }, 0f, 0f)]
    [InlineData(new[] { Key.W }, 0f, 1f)]
    [InlineData(new[] { Key.Down, Key.Left }, -1f, -1f)]
    [InlineData(new[] { Key.LeftShift, Key.Left }, 0f, 0f)]
    public void AxesComeFromArrowsAndWasd(Key[] held, float horizontal, float vertical)
    {
        using var host = new EngineHost();
        foreach (var k in held) host.Input.KeyDown(k);
        host.Step();
        Assert.Equal(horizontal, Input.GetAxisRaw("Horizontal"));
        Assert.Equal(vertical, Input.GetAxisRaw("Vertical"));
    }

    [Fact]
    public void KeysWheelAndTextLastTheirFrames()
    {
        using var host = new EngineHost();
        host.Input.KeyDown(Key.Space);
        host.Input.Scroll(2f);
        host.Input.Type("hi");
        host.Step();
        Assert.True(Input.GetKeyDown(Key.Space));
        Assert.True(Input.GetKey(Key.Space));
        Assert.Equal(2f, Input.MouseWheel);
        Assert.Equal("hi", Input.InputString);

        // Nothing new is sent, so the key press, wheel and text are gone, while the key itself
        // still counts as held.
        host.Step();
        Assert.False(Input.GetKeyDown(Key.Space));
        Assert.True(Input.GetKey(Key.Space));
        Assert.Equal(0f, Input.MouseWheel);
        Assert.Equal("", Input.InputString);

        host.Input.KeyUp(Key.Space);
        host.Step();
        Assert.True(Input.GetKeyUp(Key.Space));
        Assert.False(Input.GetKey(Key.Space));

        // PressKey runs the frame of the press itself, so the press is visible without a Step; the
        // release arrives on the next one.
        host.PressKey(Key.Escape);
        Assert.True(Input.GetKeyDown(Key.Escape));
        host.Step();
        Assert.True(Input.GetKeyUp(Key.Escape));
    }

    [Fact]
    public void ShiftAndArrowsTiltTheGyroscope()
    {
        using var host = new EngineHost();
        Assert.Equal(Quaternion.Identity, Input.GyroAttitude);
        host.Input.KeyDown(Key.LeftShift);
        host.Input.KeyDown(Key.Right);
        host.Step(30);
        // The check below takes the absolute dot product because q and -q are the same rotation.
        // Its limit of 0.9999 allows about 1.6 degrees of difference.
        var tilted = Input.GyroAttitude;
        // One degree a frame at 60 frames a second.
        Assert.True(MathF.Abs(Quaternion.Dot(Mathf.Euler(0f, 30f, 0f), tilted)) > 0.9999f, $"{tilted}");
        // Shift stays down, so this shows that the arrow does the turning and that the tilt stays
        // put without it.
        host.Input.KeyUp(Key.Right);
        host.Step(10);
        Assert.Equal(tilted, Input.GyroAttitude);
    }

    [Fact]
    public void EachHostStartsWithAFreshLogAndDataFolder()
    {
        string firstDir;
        using (var first = new EngineHost())
        {
            Debug.LogError("from the first host");
            // Copied out because the path is needed after the host is disposed, when the folder
            // must be gone.
            firstDir = first.DataDir;
            Assert.True(Directory.Exists(firstDir));
        }
        Assert.False(Directory.Exists(firstDir));
        using var second = new EngineHost();
        Assert.False(Debug.HasLogged("from the first host"));
        Assert.NotEqual(firstDir, second.DataDir);
    }
}
