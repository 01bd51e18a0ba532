/*
 * Covers GameEvent dispatch together with the host-level services: links, focus, pause and quit
 * events, the clock, logging and frame time. The event tests record calls in a list and compare
 * order, while the rest act through an EngineHost and read the static Application, Debug and Time
 * state. Tests that need logging or application state create a host first.
 */
using Engine.Core;
using Engine.Hosting;

namespace EngineTests.Core;

public class EventAndAppTests
{
    [Fact]
    public void PersistentListenersRunFirstThenRuntimeInOrder()
    {
        var log = new List<string>();
        var e = new GameEvent<int>();
        // Registered before the persistent listener yet expected after it, so the kind of listener
        // outranks the order of adding.
        e.AddListener(x => log.Add($"r1:{x}"));
        e.AddPersistentListener(x => log.Add($"p:{x}"));
        e.AddListener(x => log.Add($"r2:{x}"));
        e.Invoke(5);
        Assert.Equal(new[] { "p:5", "r1:5", "r2:5" }, log);
    }

    [Fact]
    public void DuplicatesRunTwiceAndRemoveTakesEveryRegistration()
    {
        int n = 0;
        void Inc() => n++;
        var e = new GameEvent();
        e.AddListener(Inc);
        e.AddListener(Inc);
        e.Invoke();
        Assert.Equal(2, n);
        // One RemoveListener call clears both registrations, so the count stays at 2 on the next
        // raise.
        e.RemoveListener(Inc);
        e.Invoke();
        Assert.Equal(2, n);
    }

    [Fact]
    public void ListenersChangedDuringARaiseCountFromTheNext()
    {
        // A raise works on the listeners present when it began. First adds late and removes Second
        // during the raise, yet Second still runs and late waits. With First then removed, the
        // next raise reaches late alone.
        var log = new List<string>();
        var e = new GameEvent<string, int>();
        Action<string, int>? late = null;
        late = (s, i) => log.Add("late");
        void First(string s, int i)
        {
            log.Add("first");
            e.AddListener(late);
            e.RemoveListener(Second);
        }
        void Second(string s, int i) => log.Add("second");
        e.AddListener(First);
        e.AddListener(Second);
        e.Invoke("a", 1);
        Assert.Equal(new[] { "first", "second" }, log);
        log.Clear();
        e.RemoveListener(First);
        e.Invoke("b", 2);
        Assert.Equal(new[] { "late" }, log);
    }

    [Fact]
    public void AThrowingListenerIsLoggedAndOthersStillRun()
    {
        using var host = new EngineHost();
        int ran = 0;
        var e = new GameEvent<int, int, int>();
        e.AddListener((a, b, c) => throw new InvalidOperationException("bad listener"));
        e.AddListener((a, b, c) => ran = a + b + c);
        e.Invoke(1, 2, 3);
        // The second listener's sum, 1 + 2 + 3, proves that the raise went on after the exception,
        // which ends up in the log instead of reaching the caller.
        Assert.Equal(6, ran);
        Assert.True(Debug.HasLogged("bad listener", LogLevel.Error));
    }

    /// <summary>
    /// Just http and https addresses are opened. Other schemes and text that is no address return
    /// false, log an error and never reach the opener.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/page", true)]
    [InlineData("http://example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ftp://example.org", false)]
    [InlineData("not a link", false)]
    [InlineData("", false)]
    public void OpenUrlOnlyOpensWebLinks(string url, bool opened)
    {
        using var host = new EngineHost();
        Assert.Equal(opened, Application.OpenURL(url));
        // The host's opener records requests, so no browser starts during the test.
        Assert.Equal(opened ? 1 : 0, host.UrlOpener.Opened.Count);
        if (!opened) Assert.True(Debug.HasLogged("Refused to open", LogLevel.Error));
    }

    [Fact]
    public void FocusAndQuitEventsAndTheMovableClock()
    {
        using var host = new EngineHost(clockStart: new DateTime(2026, 5, 1, 8, 0, 0));
        var focus = new List<bool>();
        var pause = new List<bool>();
        int quits = 0;
        Application.FocusChanged += focus.Add;
        Application.PauseChanged += pause.Add;
        Application.Quitting += () => quits++;
        host.Runtime.App.SetFocus(false);
        // Setting the same focus state again raises no event, which is why the list below holds
        // one false.
        host.Runtime.App.SetFocus(false);
        host.Runtime.App.SetFocus(true);
        host.Runtime.App.SetPaused(true);
        host.Runtime.App.SetPaused(false);
        Assert.False(Application.QuitRequested);
        Application.Quit();
        // A second Quit must not raise Quitting again.
        Application.Quit();
        Assert.Equal(new[] { false, true }, focus);
        Assert.Equal(new[] { true, false }, pause);
        Assert.Equal(1, quits);
        Assert.True(Application.QuitRequested);
        // With the clock detached from frames it moves by AdvanceClock alone: 08:00 plus three
        // hours is 11:00.
        host.ClockFollowsFrames = false;
        host.AdvanceClock(TimeSpan.FromHours(3));
        Assert.Equal(new DateTime(2026, 5, 1, 11, 0, 0), Clock.Now);
    }

    [Fact]
    public void LogGoesToStandardErrorTheLogFileAndTheCapture()
    {
        using var host = new EngineHost();
        var path = Path.Combine(host.DataDir, "game.log");
        var oldError = Console.Error;
        var stderr = new StringWriter();
        // Console.Error is shared by the whole process, so the finally block must restore it even
        // when logging throws. It also closes the log file before the test reads it.
        Console.SetError(stderr);
        // The file's lines carry the wall time to the millisecond.
        var before = DateTime.Now.AddMilliseconds(-1);
        try
        {
            Debug.OpenFile(path);
            Debug.Log("plain line");
            Debug.LogWarning("careful line");
            Debug.LogError("broken line");
        }
        finally
        {
            Debug.CloseFile();
            Console.SetError(oldError);
        }
        var after = DateTime.Now.AddMilliseconds(1);
        var file = File.ReadAllText(path);
        foreach (var text in new[] { "plain line", "[warn] careful line", "[error] broken line" })
        {
            Assert.Contains(text, stderr.ToString());
            // Single also demands that each message be written to the file exactly once.
            var line = file.Split('\n').Single(l => l.EndsWith(text, StringComparison.Ordinal));
            // What remains of the line besides the text and one separator must be the 23-character
            // stamp, so no other prefix can slip in.
            Assert.Equal(line.Length - text.Length - 1, "yyyy-MM-dd HH:mm:ss.fff".Length);
            var stamp = DateTime.ParseExact(line[..23], "yyyy-MM-dd HH:mm:ss.fff", System.Globalization.CultureInfo.InvariantCulture);
            Assert.InRange(stamp, before, after);
        }
        Assert.True(Debug.HasLogged("careful line", LogLevel.Warning));
        // HasLogged matches the given level exactly; a warning does not count as an error.
        Assert.False(Debug.HasLogged("careful line", LogLevel.Error));
        Assert.Equal(new[] { LogLevel.Info, LogLevel.Warning, LogLevel.Error }, Debug.Entries.TakeLast(3).Select(e => e.Level));
    }

    [Fact]
    public void TimeAdvancesAndClampsLongFrames()
    {
        using var host = new EngineHost();
        host.Step(60);
        Assert.Equal(60, Time.FrameCount);
        Assert.InRange(Time.TimeSinceStart, 0.99f, 1.01f);
        host.FrameDelta = 5f;
        host.Step();
        // A five-second frame is cut to the maximum, so one long stall cannot make game time leap.
        Assert.Equal(Time.MaximumDeltaTime, Time.DeltaTime);
        Time.TimeScale = 0.5f;
        host.FrameDelta = 0.1f;
        host.Step();
        // 0.1 s at half time scale advances game time by 0.05 s, while the unscaled delta keeps
        // the full 0.1.
        Assert.Equal(0.05f, Time.DeltaTime, 4);
        Assert.Equal(0.1f, Time.UnscaledDeltaTime, 4);
    }
}
