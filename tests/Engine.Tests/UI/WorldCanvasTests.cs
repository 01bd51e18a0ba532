/*
 * Covers two cases where a canvas does not simply fill the screen: one standing in the 3D world,
 * and one whose content must keep to the safe area. The first test follows a canvas pixel to the
 * world, through the camera to the screen and back, then taps the resulting point. The second
 * changes the safe area and steps a frame so that the fitter can apply it.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.UI;

namespace EngineTests.UI;

public class WorldCanvasTests
{
    [Fact]
    public void AWorldCanvasIsTappedThroughTheMainCameraWhereItsPixelsProject()
    {
        using var host = new EngineHost();
        var camObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        camObject.Transform.Position = new Vector3(0, 0, 10);
        var cam = camObject.AddComponent<Camera>();
        // 400 x 200 pixels at 100 per unit make a sign of 4 x 2 units.
        var canvas = UiFactory.WorldCanvas("Sign", new Vector2(400, 200), 100f);
        canvas.Transform.Position = new Vector3(-1.5f, 1f, 0f);
        // The turn gives the sign's two halves different depths, so the mapping has to handle
        // perspective and not just an offset and scale.
        canvas.Transform.Rotation = Mathf.Euler(0f, 25f, 0f);
        int clicks = 0;
        // The button fills the left half, which makes pixel (100, 100) its centre and leaves (300,
        // 100) bare.
        var button = UiTestKit.Button(canvas.GameObject, "Sign Button", 0, 0, 200, 200, () => clicks++);
        host.Step();

        // Canvas pixel (100, 100) sits 1 unit left of the pivot, 0 up; the canvas is turned about its centre.
        var world = canvas.CanvasToWorld(new Vector2(100, 100));
        var expected = new Vector3(-1.5f, 1f, 0f) + Vector3.Transform(new Vector3(-1f, 0f, 0f), Mathf.Euler(0f, 25f, 0f));
        Assert.True(Vector3.Distance(expected, world) < 1e-3f, $"{world}");
        var screen = cam.WorldToScreenPoint(world);
        var onButton = new Vector2(screen.X, screen.Y);
        // The way back from the screen must return to the starting pixel within half a pixel.
        Assert.True(canvas.ScreenToCanvas(onButton, out var back));
        Assert.True(Vector2.Distance(new Vector2(100, 100), back) < 0.5f, $"{back}");

        var empty = cam.WorldToScreenPoint(canvas.CanvasToWorld(new Vector2(300, 100)));
        Assert.True(EventSystem.Current.IsOverInterface(onButton));
        Assert.False(EventSystem.Current.IsOverInterface(new Vector2(empty.X, empty.Y))); // the right half has no widget
        Assert.False(EventSystem.Current.IsOverInterface(new Vector2(900, 1700)));

        host.Tap(onButton);
        Assert.Equal(1, clicks);
        var found = EventSystem.Current.FindInteractable("Sign Button");
        Assert.NotNull(found);
        Assert.True(Vector2.Distance(onButton, found!.Value.ScreenCenter) < 0.5f);

        // Takes effect at once: the next query misses without a frame being stepped.
        camObject.SetActive(false); // without a camera a world canvas cannot be reached
        Assert.False(EventSystem.Current.IsOverInterface(onButton));
    }

    [Fact]
    public void ASafeAreaFitterKeepsItsRectangleInsideTheSafeArea()
    {
        using var host = new EngineHost();
        var canvas = UiTestKit.Canvas();
        var safe = UiFactory.Node(canvas.GameObject, "Safe");
        // Nothing else here sizes this node, so the rectangles checked below come from the fitter.
        safe.AddComponent<SafeAreaFitter>();
        var corner = UiFactory.Node(safe.GameObject, "Corner");
        corner.Place(Vector2.Zero, Vector2.Zero, new Vector2(100, 100));

        // 90 is kept free at the top and 1920 - 90 - 1760 = 70 at the bottom.
        Screen.SetSafeArea(new Rect(0, 90, 1080, 1760)); // a notch above, a home bar below
        host.Step();
        UiTestKit.AssertRect(new Rect(0, 90, 1080, 1760), safe.Rect, "safe");
        // A child pinned to the top-left moves down with its parent and so clears the notch as
        // well.
        UiTestKit.AssertRect(new Rect(0, 90, 100, 100), corner.Rect, "corner");

        // Null stands for no restriction, and the node grows back to the whole screen.
        Screen.SetSafeArea(null);
        host.Step();
        UiTestKit.AssertRect(new Rect(0, 0, 1080, 1920), safe.Rect, "whole screen");
    }
}
