using System.Numerics;
using Engine.RaylibBackend;

namespace RaylibTests.Window;

[Collection("Window")]
public class LetterboxTests
{
    [Theory]
    // window w, h → picture x, y, width, height for the 1080 × 1920 logical screen
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(800, 600, 231, 0, 337.5f, 600)]   // wide window: bars left and right
    [InlineData(540, 1200, 0, 120, 540, 960)]     // tall window: bars above and below
    [InlineData(1080, 1920, 0, 0, 1080, 1920)]
    public void The_picture_fits_centred(int ww, int wh, float x, float y, float w, float h)
    {
        var box = Letterbox.Fit(ww, wh, 1080, 1920);
        Assert.Equal(x, box.X, 3);
        Assert.Equal(y, box.Y, 3);
        Assert.Equal(w, box.Width, 3);
        Assert.Equal(h, box.Height, 3);
    }

    [Theory]
    [InlineData(231, 0, true, 0, 0)]
    [InlineData(399.75f, 300, true, 540, 960)]   // the middle of the picture
    [InlineData(100, 300, false, 0, 960)]        // on the left bar: clamped to the left edge
    [InlineData(790, 650, false, 1079, 1919)]    // below and right of the picture
    public void Window_points_map_to_logical_pixels(float wx, float wy, bool inside, float lx, float ly)
    {
        var box = Letterbox.Fit(800, 600, 1080, 1920);
        var p = box.WindowToLogical(new Vector2(wx, wy), out bool isInside);
        Assert.Equal(inside, isInside);
        Assert.Equal(lx, p.X, 2);
        Assert.Equal(ly, p.Y, 2);
        if (inside) Assert.Equal(wx, box.LogicalToWindow(p).X, 2);
    }

    [Fact]
    public void A_minimised_window_gives_a_usable_mapping()
    {
        var box = Letterbox.Fit(0, 0, 1080, 1920);
        var p = box.WindowToLogical(new Vector2(5, 5), out _);
        Assert.True(float.IsFinite(p.X) && float.IsFinite(p.Y));
    }
}
