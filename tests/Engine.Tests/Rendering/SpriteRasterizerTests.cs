/*
 * Checks SpriteRasterizer by sampling single pixels of the textures it makes from a Sprite. One
 * test runs each listed shape and looks at the middle and a corner; the other looks at the outline
 * and at how the texture size follows the sprite's proportions.
 */
using Engine.Core;
using Engine.Rendering;

namespace EngineTests.Rendering;

public class SpriteRasterizerTests
{
    [Theory]
    [InlineData(SpriteShape.Rectangle, true)]
    [InlineData(SpriteShape.RoundedRectangle, false)]
    [InlineData(SpriteShape.Circle, false)]
    [InlineData(SpriteShape.Diamond, false)]
    [InlineData(SpriteShape.Triangle, false)]
    [InlineData(SpriteShape.Star, false)]
    [InlineData(SpriteShape.Hexagon, false)]
    [InlineData(SpriteShape.Heart, false)]
    [InlineData(SpriteShape.Shield, false)]
    public void ShapesAreFilledInTheMiddleAndOpenOrShutAtTheCorner(SpriteShape shape, bool cornerFilled)
    {
        var sprite = new Sprite { Shape = shape, Fill = Color.Red, Width = 100, Height = 100 };
        var tex = SpriteRasterizer.Rasterize(sprite, 64);
        Assert.Equal(64, tex.Width);
        Assert.Equal(64, tex.Height);
        var centre = tex.GetPixel(32, 34);
        Assert.Equal(1f, centre.a, 2);
        Assert.Equal(1f, centre.r, 2);
        // Only the plain rectangle reaches this close to the corner; the rounded one is already
        // transparent at (1, 1).
        Assert.Equal(cornerFilled ? 1f : 0f, tex.GetPixel(1, 1).a, 2);
    }

    [Fact]
    public void OutlineRingsTheFillAndAspectFollowsTheSprite()
    {
        var sprite = new Sprite { Shape = SpriteShape.Circle, Fill = Color.White, Outline = Color.Black, OutlineWidth = 10, Width = 200, Height = 100 };
        // The size given is for the longer side, so 200 by 100 becomes 100 by 50.
        var tex = SpriteRasterizer.Rasterize(sprite, 100);
        Assert.Equal(100, tex.Width);
        Assert.Equal(50, tex.Height);
        Assert.Equal(1f, tex.GetPixel(50, 25).r, 2);
        // Two pixels in from the edge lies within the ring. Full alpha rules out the empty
        // outside, and zero red rules out the white fill.
        var rim = tex.GetPixel(50, 2);
        Assert.Equal(1f, rim.a, 2);
        Assert.Equal(0f, rim.r, 2);
    }
}
