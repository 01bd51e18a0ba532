namespace Engine.Raylib.Tests.Window;

/// <summary>Drawing must stay on one thread, so every window test runs in this one serial collection.</summary>
[CollectionDefinition("Window", DisableParallelization = true)]
public sealed class WindowCollection { }

/// <summary>A test that opens a real window; skipped with a clear reason where there is no display.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (Engine.RaylibBackend.RaylibHost.CheckDisplay() != null)
            Skip = "No display: run the window tests under xvfb-run -a";
    }
}
