/*
 * Runs the host's runtime through RaylibHost for a set number of frames, has it write a uniquely
 * named PNG into the host's data directory, and loads that file back as a PixelImage. The colour
 * helpers then judge its pixels loosely instead of by exact value.
 */
using Engine.Hosting;
using Engine.RaylibBackend;

namespace RaylibTests.Window;

/// <summary>Runs a host's scene in the real window for a few frames and reads back the last logical picture.</summary>
internal static class WindowShot
{
    public static PixelImage Take(EngineHost host, int frames = 3, Action? afterInit = null, Action<int>? beforeFrame = null)
    {
        var path = Path.Combine(host.DataDir, $"shot-{Guid.NewGuid():N}.png");
        int code = RaylibHost.Run(new RaylibHostOptions
        {
            Runtime = host.Runtime,
            Frames = frames,
            ScreenshotPath = path,
            AfterInit = () =>
            {
                UiRenderer.Install(host.Runtime);
                afterInit?.Invoke();
            },
            BeforeFrame = beforeFrame,
        });
        Assert.Equal(RaylibHost.ExitOk, code);
        var picture = ScreenshotFile.Read(path);
        Assert.NotNull(picture);
        return picture;
    }

    public static bool Near(Raylib_cs.Color c, int r, int g, int b, int tolerance = 6) =>
        Math.Abs(c.R - r) <= tolerance && Math.Abs(c.G - g) <= tolerance && Math.Abs(c.B - b) <= tolerance;

    /// <summary>
    /// Red must lead both green and blue by more than 60, so (200, 140, 0) fails at exactly 60 and
    /// no grey can pass.
    /// </summary>
    public static bool Reddish(Raylib_cs.Color c) => c.R > c.G + 60 && c.R > c.B + 60;

    public static int Brightness(Raylib_cs.Color c) => c.R + c.G + c.B;
}
