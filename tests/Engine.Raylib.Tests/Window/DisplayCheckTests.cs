/*
 * Checks that a missing or dead display is reported before Raylib tries to open a window. The
 * first test drives CheckDisplay with a made-up environment and probe, the next two use the
 * built-in probe, and the last goes through Run with the process's own variables changed. Tests
 * that need Linux or a display return early elsewhere and so count as passed.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.RaylibBackend;

namespace RaylibTests.Window;

[Collection("Window")]
public class DisplayCheckTests
{
    [Theory]
    [InlineData(null, null, true, true)]
    [InlineData("", "  ", true, true)]
    [InlineData(":99", null, true, false)]
    [InlineData(null, "wayland-0", true, true)] // the window speaks X11: a Wayland desktop offers it through DISPLAY
    [InlineData(null, null, false, false)] // other systems open windows without these variables
    public void A_missing_display_is_named_in_a_clear_message(string? display, string? wayland, bool linux, bool refused)
    {
        var env = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland };
        // Records which displays are asked; a null from the probe means that the display answered.
        var probed = new List<string>();
        var problem = RaylibHost.CheckDisplay(n => env.GetValueOrDefault(n), linux, d => { probed.Add(d); return null; });
        if (refused)
        {
            Assert.Equal(RaylibHost.NoDisplayMessage, problem);
            Assert.Contains("xvfb-run", problem);
            Assert.Contains("--headless", problem);
            Assert.Empty(probed);
        }
        else
        {
            Assert.Null(problem);
            // On Linux the :99 row must give one probe, of :99; on other systems the probe must
            // not be called.
            Assert.Equal(linux ? new[] { display! } : Array.Empty<string>(), probed); // only a named display is asked
        }
    }

    [Theory]
    [InlineData(":987")]
    [InlineData("unix:987.0")]
    [InlineData("localhost:987")]
    public void A_display_that_does_not_answer_is_refused_by_the_probe(string display)
    {
        if (!OperatingSystem.IsLinux()) return;
        // No probe is passed, so the built-in one runs, and its message has to name the display it
        // was given.
        var problem = RaylibHost.CheckDisplay(n => n == "DISPLAY" ? display : null, true);
        Assert.NotNull(problem);
        Assert.Contains(display, problem);
        Assert.Contains("--headless", problem);
    }

    // A probe that wrongly refused would skip every window test quietly; this one fails instead.
    [Fact]
    public void The_display_the_tests_run_on_answers_the_probe()
    {
        if (string.IsNullOrWhiteSpace(Environment.GetEnvironmentVariable("DISPLAY"))) return;
        Assert.Null(RaylibHost.CheckDisplay());
    }

    // Raylib itself crashes the process when the display cannot be opened, so both must stop before it.
    [Theory]
    [InlineData(null, "No display found")]
    [InlineData(":987", "The display :987 cannot be opened")]
    public void Run_without_a_usable_display_returns_3_and_opens_nothing(string? pointsAt, string message)
    {
        if (!OperatingSystem.IsLinux()) return;
        // Environment variables belong to the whole process, so the old values are kept and put
        // back in the finally block even if an assertion fails. Otherwise later window tests would
        // look for the wrong display.
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        var wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        using var host = new EngineHost();
        bool initRan = false;
        try
        {
            Environment.SetEnvironmentVariable("DISPLAY", pointsAt);
            Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", null);
            // AfterInit would set initRan, so the flag staying false shows that Run gave up before
            // that point.
            int code = RaylibHost.Run(new RaylibHostOptions { Runtime = host.Runtime, Frames = 1, AfterInit = () => initRan = true });
            Assert.Equal(RaylibHost.ExitNoWindow, code);
        }
        finally
        {
            Environment.SetEnvironmentVariable("DISPLAY", display);
            Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", wayland);
        }
        Assert.False(initRan);
        Assert.False(RaylibHost.IsRunning);
        Assert.True(Debug.HasLogged(message, LogLevel.Error));
    }
}
