namespace RaylibTests.Window;

/// <summary>Drawing must stay on one thread, so every window test runs in this one serial collection.</summary>
[CollectionDefinition("Window", DisableParallelization = true)]
public sealed class WindowCollection { }

/// <summary>A test that opens a real window; skipped with a clear reason where there is no display.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    // Asked once, before any test runs: the display tests point DISPLAY elsewhere for a moment.
    static readonly string? Problem = Engine.RaylibBackend.RaylibHost.CheckDisplay();

    public WindowFactAttribute()
    {
        if (Problem != null) Skip = "No display: run the window tests under xvfb-run -a";
    }
}
