/*
 * Checks how TouchCameraController tells a tap from a drag and what each one does: picking a
 * collider, reporting an empty tap, or panning the camera. Each test sets up a host and usually a
 * TouchRig, steps once, and sends touches in screen pixels, where (540, 960) is the centre of the
 * view. Outcomes are read from the rig's Picks and Nothing lists and from the camera position. The
 * hit tester, ray hook, layer mask and pan limits are swapped in through the host's services or
 * the controller's properties.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Input;
using Engine.Rendering;

namespace EngineTests.Picking;

public class PickingTests
{
    /// <summary>
    /// Stands in for a user interface that covers a fixed screen rectangle.
    /// </summary>
    sealed class FakeInterface : IInterfaceHitTester
    {
        public Rect Area;
        public bool IsOverInterface(Vector2 screenPoint) => Area.Contains(screenPoint);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TapPicksTheColliderUnderTheFinger(bool orthographic)
    {
        using var host = new EngineHost();
        var rig = new TouchRig(orthographic);
        var house = TouchRig.Box("house", new Vector3(4, 1, -3), 2f);
        // The box has size 2 and centre height 1, so this is the middle of its top face, which the
        // high camera sees first.
        var roofTop = new Vector3(4, 2, -3);
        host.Step();

        var at = rig.ScreenOf(roofTop);
        host.Tap(at);
        var pick = Assert.Single(rig.Picks);
        Assert.Same(house, pick.Collider);
        TouchRig.Near(roofTop, pick.Point);
        Assert.Equal(at, pick.ScreenPosition);

        var lawn = rig.ScreenOf(new Vector3(-6, 0, 2));
        host.Tap(lawn);
        Assert.Same(rig.Ground, rig.Picks[^1].Collider);
        TouchRig.Near(new Vector3(-6, 0, 2), rig.Picks[^1].Point);

        // With the ground's collider off, the same tap hits nothing: it goes to OnPickNothing with
        // its screen position, and Picks stays at two.
        rig.Ground.Enabled = false;
        host.Tap(lawn);
        Assert.Equal(new[] { lawn }, rig.Nothing);
        Assert.Equal(2, rig.Picks.Count);
    }

    [Fact]
    public void PickRayGoesThroughTheBendHookAndTheLayerMask()
    {
        using var host = new EngineHost();
        var rig = new TouchRig(false);
        TouchRig.Box("near", new Vector3(0, 1, 0), 2f);
        var shifted = TouchRig.Box("shifted", new Vector3(10, 1, 0), 2f);
        host.Step();
        var at = rig.ScreenOf(new Vector3(0, 2, 0));

        // The finger is over the top of "near", but the hook moves the ray by 10 along X, onto the
        // same spot of "shifted".
        rig.Controller.RayTransform = r => new Ray(r.Origin + new Vector3(10, 0, 0), r.Direction);
        host.Tap(at);
        Assert.Same(shifted, rig.Picks[^1].Collider);

        shifted.GameObject.Layer = 9;
        // Clearing bit 9 hides "shifted" from the ray, which then goes on to the ground; the other
        // default layers stay in the mask.
        rig.Controller.PickLayerMask = ~(1 << 9) & Engine.Physics.Physics.DefaultRaycastLayers;
        host.Tap(at);
        Assert.Same(rig.Ground, rig.Picks[^1].Collider);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DragPastTheThresholdPansAndNeverPicks(bool orthographic)
    {
        using var host = new EngineHost();
        var rig = new TouchRig(orthographic);
        host.Step();
        var from = new Vector2(540, 1200);
        var to = new Vector2(760, 1050);
        var grabbed = rig.GroundUnder(from);
        var start = rig.CameraPosition;

        // The finger stays down so that IsDragging can be seen while true. The release takes
        // effect in the step that follows it.
        host.Drag(from, to, 10, release: false);
        Assert.True(rig.Controller.IsDragging);
        host.Input.Release();
        host.Step();

        Assert.False(rig.Controller.IsDragging);
        Assert.Empty(rig.Picks);
        Assert.Empty(rig.Nothing);
        // The ground point first grabbed must now lie under the finger's end position, with the
        // camera's height unchanged.
        TouchRig.Near(grabbed, rig.GroundUnder(to), 0.02f);
        Assert.Equal(start.Y, rig.CameraPosition.Y, 3);
        Assert.NotEqual(start, rig.CameraPosition);
    }

    [Fact]
    public void SmallWobbleIsStillATap()
    {
        using var host = new EngineHost();
        var rig = new TouchRig(false);
        host.Step();
        var start = rig.CameraPosition;
        // The finger moves (10, 7), about 12 pixels, which stays under the drag threshold and ends
        // as a tap.
        host.Drag(new Vector2(540, 1200), new Vector2(550, 1207), 5);
        Assert.Single(rig.Picks);
        Assert.Equal(start, rig.CameraPosition);

        rig.Controller.PanEnabled = false;
        host.Drag(new Vector2(540, 1200), new Vector2(800, 1200), 5);
        // With panning off, a long drag still does not turn into a tap: the count stays at one.
        Assert.Single(rig.Picks);
        Assert.Equal(start, rig.CameraPosition);
    }

    [Fact]
    public void PressOverTheInterfaceNeitherPansNorPicks()
    {
        using var host = new EngineHost();
        var rig = new TouchRig(false);
        // The area covers y from 1500 to 1920, so 1600 and 1700 are inside and 1000 is outside.
        host.Runtime.SetService<IInterfaceHitTester>(new FakeInterface { Area = new Rect(0, 1500, 1080, 420) });
        host.Step();
        var start = rig.CameraPosition;
        float zoom = rig.Controller.Zoom;

        host.Tap(540, 1600);
        // This drag leaves the area, yet must do nothing because the press began inside it.
        host.Drag(new Vector2(540, 1600), new Vector2(540, 1000), 10);
        // Scrolling has no press, so the pointer's current place decides; it is moved over the
        // interface first.
        host.Input.MoveTo(new Vector2(540, 1700));
        host.Input.Scroll(3f);
        host.Step();
        Assert.Empty(rig.Picks);
        Assert.Empty(rig.Nothing);
        Assert.Equal(start, rig.CameraPosition);
        Assert.Equal(zoom, rig.Controller.Zoom, 3);

        // Only where the press starts matters.
        host.Tap(540, 1000);
        Assert.Single(rig.Picks);
        host.Drag(new Vector2(540, 1000), new Vector2(540, 1600), 10);
        Assert.NotEqual(start, rig.CameraPosition);
    }

    [Fact]
    public void PanStaysWithinItsBounds()
    {
        using var host = new EngineHost();
        var rig = new TouchRig(false);
        rig.Controller.ClampPan = true;
        rig.Controller.PanMin = new Vector2(-5, -5);
        rig.Controller.PanMax = new Vector2(5, 5);
        host.Step();
        // A drag of 800 pixels both ways asks for more than the limits allow, so the last check
        // can demand that the view really stopped at one of them.
        host.Drag(new Vector2(900, 1000), new Vector2(100, 1800), 10);
        // The limits apply to the ground point at the centre of the view, not to the camera's own
        // position.
        var focus = rig.GroundUnder(new Vector2(540, 960));
        Assert.InRange(focus.X, -5.01f, 5.01f);
        Assert.InRange(focus.Z, -5.01f, 5.01f);
        Assert.True(MathF.Abs(focus.X - 5f) < 0.01f || MathF.Abs(focus.Z + 5f) < 0.01f, $"the drag should have reached a limit: {focus}");
    }

    [Fact]
    public void ControllerWithoutACameraReportsIt()
    {
        using var host = new EngineHost();
        new GameObject("lonely").AddComponent<TouchCameraController>();
        // The controller has no Camera beside it; the tap makes it run and log the error.
        host.Tap(540, 960);
        Assert.True(Debug.HasLogged("needs a Camera", LogLevel.Error));
    }
}
