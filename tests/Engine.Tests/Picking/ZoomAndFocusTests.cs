/*
 * Checks the controller's zoom limits and its timed glide to a point, using the TouchRig scene.
 * Wheel, pinch and focus requests are followed by host steps, and the ground point at the screen
 * centre (540, 960) shows where the camera looks. The glide is counted in frames, so the number of
 * steps decides when its callback must run.
 */
using System.Numerics;
using Engine.Hosting;

namespace EngineTests.Picking;

public class ZoomAndFocusTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ZoomFollowsWheelAndPinchWithinItsLimits(bool orthographic)
    {
        using var host = new EngineHost();
        var rig = new TouchRig(orthographic);
        var ctl = rig.Controller;
        ctl.MinZoom = 4f;
        ctl.MaxZoom = 40f;
        host.Step();
        var focus = rig.GroundUnder(new Vector2(540, 960));
        float before = ctl.Zoom;

        host.Input.Scroll(1f);
        host.Step();
        // Wheel zoom is a factor, not a sum: one notch multiplies the value by e^-ZoomSpeed, so a
        // positive scroll zooms in and lowers it.
        Assert.Equal(before * MathF.Exp(-ctl.ZoomSpeed), ctl.Zoom, 3);

        host.Input.Scroll(100f);
        host.Step();
        Assert.Equal(4f, ctl.Zoom, 3);

        host.Input.Scroll(-100f);
        host.Step();
        Assert.Equal(40f, ctl.Zoom, 3);

        host.Input.Pinch(10000f);
        host.Step();
        Assert.Equal(4f, ctl.Zoom, 3);

        // The property clamps as it is set; no step is needed.
        ctl.Zoom = 1000f;
        Assert.Equal(40f, ctl.Zoom, 3);
        if (orthographic) Assert.Equal(40f, rig.Camera.OrthographicSize, 3);
        // Zooming keeps the same ground point at the centre.
        TouchRig.Near(focus, rig.GroundUnder(new Vector2(540, 960)));

        ctl.ZoomEnabled = false;
        host.Input.Scroll(5f);
        host.Step();
        Assert.Equal(40f, ctl.Zoom, 3);
    }

    [Fact]
    public void FocusOnEasesInAndOutAndArrivesAtTheDuration()
    {
        using var host = new EngineHost();
        var rig = new TouchRig(false);
        host.Step();
        var target = new Vector3(30, 0, -40);
        var centre = new Vector2(540, 960);
        var from = rig.GroundUnder(centre);
        int done = 0;
        // Share of the way covered on the ground, 0 at the start and 1 at the target.
        float Progress() => Vector3.Distance(from, rig.GroundUnder(centre)) / Vector3.Distance(from, target);

        rig.Controller.FocusOn(target, 0.5f, () => done++);
        Assert.True(rig.Controller.IsFocusing);
        // 6 of 30 frames is 0.2 of the time. Steady motion would give 0.2, so staying below 0.1
        // shows the slow start; after 24 frames, being above 0.9 shows the slow end.
        host.Step(6); // a fifth of the way in time
        Assert.InRange(Progress(), 0.001f, 0.1f);
        host.Step(18); // four fifths
        Assert.InRange(Progress(), 0.9f, 0.999f);
        // Frame 29 is one short of the end, so the callback must not have run yet.
        host.Step(5);
        Assert.Equal(0, done);
        Assert.True(Progress() < 1f);

        host.Step(); // 30 frames of 1/60 s
        Assert.Equal(1, done);
        Assert.False(rig.Controller.IsFocusing);
        TouchRig.Near(target, rig.GroundUnder(centre), 1e-3f);
        var arrived = rig.CameraPosition;
        host.Step(10);
        Assert.Equal(arrived, rig.CameraPosition);
        Assert.Equal(1, done);

        // With a duration of 0 both the move and the callback happen inside the call.
        rig.Controller.FocusOn(Vector3.Zero, 0f, () => done++);
        Assert.Equal(2, done);
        TouchRig.Near(Vector3.Zero, rig.GroundUnder(centre), 1e-3f);
    }

    [Fact]
    public void PanningByHandCancelsAGlide()
    {
        using var host = new EngineHost();
        var rig = new TouchRig(false);
        host.Step();
        bool done = false;
        rig.Controller.FocusOn(new Vector3(50, 0, 0), 1f, () => done = true);
        host.Drag(new Vector2(540, 1200), new Vector2(540, 900), 5);
        Assert.False(rig.Controller.IsFocusing);
        // A glide of 1 s takes 60 frames; after 80 more the callback would have run if the drag
        // had merely paused it.
        host.Step(80);
        Assert.False(done);
    }
}
