using Engine.Core;
using Engine.Hosting;
using Engine.RaylibBackend;

namespace App;

/// <summary>Runs the game in the native window.</summary>
public static class Window
{
    public static int Run(Runtime runtime, CommandLine cl, InputScript? script)
    {
        if (script != null) script.Screenshot = path => RaylibHost.RequestScreenshot(path);
        return RaylibHost.Run(new RaylibHostOptions
        {
            Runtime = runtime,
            Title = "Kickwing",
            Frames = cl.Frames,
            ScreenshotPath = cl.Screenshot,
            BeforeFrame = script == null ? null : script.BeforeFrame,
            ExtraInput = script?.Source,
            // A script's lines name frames: each frame is the headless run's 1/60 s, so the game it meets is the same.
            FixedFrameDelta = script == null ? null : Program.HeadlessDelta,
            // Window runs side by side on one display take the focus from one another; the script is the player.
            FollowWindowFocus = script == null,
            // ...and move the pointer under it as they open and close over it, which would shift a scripted tap.
            WindowInput = script == null,
            AfterInit = () => UiRenderer.Install(runtime),
        });
    }
}
