/*
 * Checks how a RectTransform turns anchors, pivot, offsets, size and scale into a screen
 * rectangle, with y growing downward. Each test opens an EngineHost, builds nodes under a canvas
 * and compares their Rect with values worked out by hand through UiTestKit.AssertRect. No frame is
 * stepped anywhere here, so a changed screen size, scale or placement has to show on the very next
 * read of Rect. Screen is static, so the canvas and the expected numbers depend on the size it
 * holds at that moment.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;

namespace EngineTests.UI;

public class RectTransformTests
{
    [Fact]
    public void AnchoredRectsFollowTheScreenAcrossSizes()
    {
        using var host = new EngineHost();
        var canvas = UiTestKit.Canvas();
        var root = canvas.GameObject;

        var stretch = UiFactory.Node(root, "stretch");
        // The arguments are left, top, right and bottom insets: at 1080 wide, 10 and 30 leave a
        // width of 1040.
        stretch.Stretch(10, 20, 30, 40);
        var topLeft = UiFactory.Node(root, "topLeft");
        topLeft.Place(new Vector2(0, 0), new Vector2(50, 60), new Vector2(200, 100));
        var bottomRight = UiFactory.Node(root, "bottomRight");
        // Place takes the anchor as pivot too: the box's bottom-right corner lands 50 and 60
        // inside the screen's, hence x = w - 250.
        bottomRight.Place(new Vector2(1, 1), new Vector2(-50, -60), new Vector2(200, 100));
        var centre = UiFactory.Node(root, "centre");
        centre.SizeDelta = new Vector2(200, 100);
        var pivotLow = UiFactory.Node(root, "pivotLow");
        // Pivot y = 1 is the bottom edge, so the box stands on the screen's middle line and its
        // top is at h / 2 - 100.
        pivotLow.Pivot = new Vector2(0, 1);
        pivotLow.AnchoredPosition = new Vector2(10, 0);
        pivotLow.SizeDelta = new Vector2(200, 100);
        var scaled = UiFactory.Node(root, "scaled");
        scaled.SizeDelta = new Vector2(200, 100);
        scaled.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        var band = UiFactory.Node(root, "band");
        // Where the anchors span the parent, SizeDelta is added to that span: -100 gives 980 of
        // 1080, centred at x = 50. Where they coincide it is the size itself, 80 tall around y =
        // 480 of 1920.
        band.SetAnchors(new Vector2(0, 0.25f), new Vector2(1, 0.25f));
        band.SizeDelta = new Vector2(-100, 80);

        // The same nodes are read at both sizes, so a rectangle cached from the first pass would
        // fail the second.
        foreach (var (w, h) in new[] { (1080, 1920), (720, 1280) })
        {
            Screen.SetLogicalSize(w, h);
            UiTestKit.AssertRect(new Rect(0, 0, w, h), canvas.RectTransform.Rect, $"canvas {w}x{h}");
            UiTestKit.AssertRect(new Rect(10, 20, w - 40, h - 60), stretch.Rect, $"stretch {w}x{h}");
            UiTestKit.AssertRect(new Rect(50, 60, 200, 100), topLeft.Rect, $"top-left {w}x{h}");
            UiTestKit.AssertRect(new Rect(w - 250, h - 160, 200, 100), bottomRight.Rect, $"bottom-right {w}x{h}");
            UiTestKit.AssertRect(new Rect(w / 2f - 100, h / 2f - 50, 200, 100), centre.Rect, $"centre {w}x{h}");
            UiTestKit.AssertRect(new Rect(w / 2f + 10, h / 2f - 100, 200, 100), pivotLow.Rect, $"pivot {w}x{h}");
            UiTestKit.AssertRect(new Rect(w / 2f - 50, h / 2f - 25, 100, 50), scaled.Rect, $"scaled {w}x{h}");
            UiTestKit.AssertRect(new Rect(50, h * 0.25f - 40, w - 100, 80), band.Rect, $"band {w}x{h}");
        }
    }

    [Fact]
    public void ChildrenFollowTheirParentsScaleAndChanges()
    {
        using var host = new EngineHost();
        var canvas = UiTestKit.Canvas();
        var parent = UiTestKit.Node(canvas.GameObject, "parent", 100, 100, 400, 400);
        var inset = UiFactory.Node(parent.GameObject, "inset");
        inset.Stretch(10, 10, 10, 10);
        var corner = UiFactory.Node(parent.GameObject, "corner");
        corner.Place(Vector2.One, Vector2.Zero, new Vector2(50, 50));

        // The parent covers 100 to 500 on both axes, so a 50-unit box in its far corner starts at
        // 450.
        UiTestKit.AssertRect(new Rect(110, 110, 380, 380), inset.Rect, "inset");
        UiTestKit.AssertRect(new Rect(450, 450, 50, 50), corner.Rect, "corner");

        // A pop-in scale about the parent's top-left pivot scales the children with it.
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        // Insets scale as well as sizes: 10 becomes 20, so the inset starts at 120 and is 800 - 40
        // = 760 wide.
        UiTestKit.AssertRect(new Rect(100, 100, 800, 800), parent.Rect, "scaled parent");
        UiTestKit.AssertRect(new Rect(120, 120, 760, 760), inset.Rect, "scaled inset");
        UiTestKit.AssertRect(new Rect(800, 800, 100, 100), corner.Rect, "scaled corner");
        Assert.Equal(new Vector2(2, 2), corner.UiScale);

        // Changing the parent's own placement moves the children on the next read.
        parent.Transform.LocalScale = Vector3.One;
        parent.AnchoredPosition = new Vector2(0, 0);
        parent.SizeDelta = new Vector2(200, 300);
        UiTestKit.AssertRect(new Rect(10, 10, 180, 280), inset.Rect, "moved inset");
        UiTestKit.AssertRect(new Rect(150, 250, 50, 50), corner.Rect, "moved corner");
    }

    [Fact]
    public void OffsetsAndSizeDescribeTheSameRect()
    {
        using var host = new EngineHost();
        var canvas = UiTestKit.Canvas();
        var rt = UiFactory.Node(canvas.GameObject, "r");
        // Spread anchors and an off-centre pivot make the offsets differ from position and size,
        // so a mix-up between the two descriptions shows.
        rt.SetAnchors(new Vector2(0.2f, 0.1f), new Vector2(0.8f, 0.3f));
        rt.Pivot = new Vector2(0.25f, 0.75f);
        rt.OffsetMin = new Vector2(12, 34);
        rt.OffsetMax = new Vector2(-56, -78);
        // OffsetMin is read after OffsetMax was written: moving one corner must leave the other
        // where it was.
        Assert.Equal(new Vector2(12, 34), rt.OffsetMin);
        Assert.Equal(new Vector2(-56, -78), rt.OffsetMax);
        float w = Screen.Width, h = Screen.Height;
        // On a 1080 x 1920 screen this runs from (228, 226) to (808, 498).
        UiTestKit.AssertRect(Rect.MinMax(0.2f * w + 12, 0.1f * h + 34, 0.8f * w - 56, 0.3f * h - 78), rt.Rect);
    }
}
