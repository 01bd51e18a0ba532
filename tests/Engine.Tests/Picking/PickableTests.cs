/*
 * Drives Pickable objects with simulated taps and drags and follows their selection, movement and
 * release events. TouchRig supplies the camera, ground and controller, Crate makes the target, and
 * Events counts what the target raises. A test converts world points to screen points through the
 * rig, feeds them to the host as touches, and then compares the counters, the controller's
 * Selection and the positions.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Input;
using Engine.Rendering;

namespace EngineTests.Picking;

public class PickableTests
{
    sealed class Events
    {
        public int Selected, Deselected, Released;
        public readonly List<Vector3> Moves = new();

        /// <summary>
        /// Counting begins here, so build it before the gesture under test.
        /// </summary>
        public Events(Pickable p)
        {
            p.Selected.AddListener(() => Selected++);
            p.Deselected.AddListener(() => Deselected++);
            p.Released.AddListener(() => Released++);
            p.Moved.AddListener(Moves.Add);
        }
    }

    /// <summary>
    /// The collider is on the object before Pickable is added; without one Pickable logs a warning.
    /// </summary>
    static Pickable Crate(Vector3 at, bool draggable)
    {
        var box = TouchRig.Box("crate", at, 1f);
        var p = box.GameObject.AddComponent<Pickable>();
        p.Draggable = draggable;
        return p;
    }

    [Fact]
    public void DraggingAPickableMovesItAlongTheGroundInsteadOfPanning()
    {
        using var host = new EngineHost();
        var rig = new TouchRig(false);
        var crate = Crate(new Vector3(0, 0.5f, 0), draggable: true);
        var events = new Events(crate);
        host.Step();
        var camera = rig.CameraPosition;
        var from = rig.ScreenOf(new Vector3(0, 0.5f, 0));
        var to = from + new Vector2(250, -120);
        // The finger aims at the crate's centre, 0.5 above ground, but the same ray meets the
        // ground about 0.51 behind it. The drag keeps that X and Z offset, so the expected end
        // point has to include it; the height stays 0.5.
        var grabOffset = crate.Transform.Position - rig.GroundUnder(from);

        host.Drag(from, to, 8);

        var expected = rig.GroundUnder(to) + new Vector3(grabOffset.X, 0, grabOffset.Z);
        TouchRig.Near(new Vector3(expected.X, 0.5f, expected.Z), crate.Transform.Position);
        Assert.Equal(1, events.Selected);
        Assert.True(events.Moves.Count >= 2, $"moves: {events.Moves.Count}");
        // The last Moved call must carry the final position, so a listener needs no further look
        // at the transform.
        Assert.Equal(crate.Transform.Position, events.Moves[^1]);
        Assert.Equal(1, events.Released);
        Assert.Equal(0, events.Deselected);
        Assert.True(crate.IsSelected);
        Assert.Same(crate, rig.Controller.Selection);
        // The crate takes the whole gesture: the camera stays exactly where it was and no pick is
        // reported.
        Assert.Equal(camera, rig.CameraPosition);
        Assert.Empty(rig.Picks);

        // Physics sees the crate where it was put down.
        Assert.True(Engine.Physics.Physics.Raycast(new Ray(crate.Transform.Position + Vector3.UnitY * 5f, -Vector3.UnitY), out var hit));
        Assert.Same(crate.GameObject, hit.Collider.GameObject);
    }

    [Fact]
    public void TapSelectsAndATapElsewhereDeselects()
    {
        using var host = new EngineHost();
        var rig = new TouchRig(false);
        var crate = Crate(new Vector3(3, 0.5f, 0), draggable: false);
        var other = Crate(new Vector3(-3, 0.5f, 0), draggable: false);
        var events = new Events(crate);
        var otherEvents = new Events(other);
        host.Step();

        host.Tap(rig.ScreenOf(crate.Transform.Position));
        Assert.Equal(1, events.Selected);
        Assert.True(crate.IsSelected);
        host.Tap(rig.ScreenOf(crate.Transform.Position));
        // Tapping the selected crate again raises no second Selected.
        Assert.Equal(1, events.Selected);

        host.Tap(rig.ScreenOf(other.Transform.Position));
        Assert.Equal(1, events.Deselected);
        Assert.Equal(1, otherEvents.Selected);

        host.Tap(rig.ScreenOf(new Vector3(0, 0, 6)));
        // The ground has a collider but no Pickable, so this tap clears the selection and still
        // counts as a pick, the fourth of four taps.
        Assert.Equal(1, otherEvents.Deselected);
        Assert.Null(rig.Controller.Selection);
        Assert.Equal(4, rig.Picks.Count);

        // Not draggable: a drag that starts on it pans the camera and leaves it be.
        var camera = rig.CameraPosition;
        var from = rig.ScreenOf(crate.Transform.Position);
        host.Drag(from, from + new Vector2(200, 0), 6);
        Assert.Equal(new Vector3(3, 0.5f, 0), crate.Transform.Position);
        Assert.NotEqual(camera, rig.CameraPosition);
        Assert.Empty(events.Moves);
    }

    [Fact]
    public void PickableWithoutAColliderIsReported()
    {
        using var host = new EngineHost();
        new GameObject("ghost").AddComponent<Pickable>();
        // No step has run, so the warning must come from adding the component.
        Assert.True(Debug.HasLogged("has no collider", LogLevel.Warning));
    }
}
