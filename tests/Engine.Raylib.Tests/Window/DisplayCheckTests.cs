using Engine.RaylibBackend;

namespace Engine.Raylib.Tests.Window;

[Collection("Window")]
public class DisplayCheckTests
{
    [Theory]
    [InlineData(null, null, true, true)]
    [InlineData("", "  ", true, true)]
    [InlineData(":99", null, true, false)]
    [InlineData(null, "wayland-0", true, false)]
    [InlineData(null, null, false, false)] // other systems open windows without these variables
    public void A_missing_display_is_named_in_a_clear_message(string? display, string? wayland, bool linux, bool refused)
    {
        var env = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland };
        var problem = RaylibHost.CheckDisplay(n => env.GetValueOrDefault(n), linux);
        if (refused)
        {
            Assert.Equal(RaylibHost.NoDisplayMessage, problem);
            Assert.Contains("xvfb-run", problem);
            Assert.Contains("--headless", problem);
        }
        else Assert.Null(problem);
    }

    [Fact]
    public void Run_without_a_display_returns_3_and_opens_nothing()
    {
        if (!OperatingSystem.IsLinux()) return;
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        var wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        using var host = new EngineHost();
        bool initRan = false;
        try
        {
            Environment.SetEnvironmentVariable("DISPLAY", null);
            Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", null);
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
        Assert.True(Debug.HasLogged(RaylibHost.NoDisplayMessage, LogLevel.Error));
    }
}
