/*
 * Sets up the scene that the picking and zoom tests share: a tagged main camera with a
 * TouchCameraController, and a wide ground box. The constructor hooks the controller's two pick
 * events to public lists, so a test reads results there after stepping its host. ScreenOf and
 * GroundUnder convert between world and screen, letting tests aim at world points and ask what
 * lies below a finger. Create the host before the rig, as the tests do.
 */
using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Physics;
using Engine.Rendering;

namespace EngineTests.Picking;

/// <summary>A camera looking down at the ground from the south, with a touch controller and counters on its events.</summary>
sealed class TouchRig
{
    public readonly Camera Camera;
    public readonly TouchCameraController Controller;
    public readonly BoxCollider Ground;
    public readonly List<PickInfo> Picks = new();
    public readonly List<Vector2> Nothing = new();

    public TouchRig(bool orthographic)
    {
        var go = new GameObject("camera") { Tag = Camera.MainCameraTag };
        Camera = go.AddComponent<Camera>();
        Camera.Orthographic = orthographic;
        Camera.OrthographicSize = 10f;
        go.Transform.Position = new Vector3(0, 20, 20);
        // From (0, 20, 20) the camera looks down at 45 degrees, with the world origin at the
        // centre of the view.
        go.Transform.LookAt(Vector3.Zero);
        Controller = go.AddComponent<TouchCameraController>();
        Controller.OnPick.AddListener(Picks.Add);
        Controller.OnPickNothing.AddListener(Nothing.Add);

        var ground = new GameObject("ground");
        // Half of the height of 1 lies below, which puts the top surface at y = 0.
        ground.Transform.Position = new Vector3(0, -0.5f, 0);
        Ground = ground.AddComponent<BoxCollider>();
        Ground.Size = new Vector3(400f, 1f, 400f);
    }

    public Vector3 CameraPosition => Camera.Transform.Position;

    public Vector2 ScreenOf(Vector3 world)
    {
        var s = Camera.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }

    /// <summary>
    /// Fails the test when the screen point has no ground below it, so callers can use the result
    /// directly.
    /// </summary>
    public Vector3 GroundUnder(Vector2 screen)
    {
        Assert.True(Controller.TryGetGroundPoint(screen, out var p), $"no ground under {screen}");
        return p;
    }

    public static BoxCollider Box(string name, Vector3 position, float size)
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        var c = go.AddComponent<BoxCollider>();
        c.Size = new Vector3(size);
        return c;
    }

    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-2f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}
