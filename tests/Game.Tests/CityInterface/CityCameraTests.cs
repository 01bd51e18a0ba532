/*
 * Tests how input and scripted moves drive the city camera. Most tests load a city, send taps,
 * holds, drags or wheel notches through the host, step frames, and compare the camera's position
 * or zoom and the buildings picked. Scripted moves are started on CameraManager and stepped past
 * their duration before the end state is read. The last two tests use a bare EngineHost, for
 * cameras that need no city. Screen points are computed from world positions just before use,
 * since they go stale once the camera moves.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Game.City;
using Game.CityInterface;
using static Game.Tests.City.CityTestKit;

namespace Game.Tests.CityInterface;

/// <summary>The city camera: taps against drags and long presses, pan, zoom limits, focus and shake.</summary>
public class CityCameraTests
{
    /// <summary>
    /// Projects a world point and drops its depth. The result holds only for the camera's present
    /// place and zoom, so it must be computed again after either changes.
    /// </summary>
    static Vector2 ScreenOf(CitySceneKit kit, Vector3 world)
    {
        var p = kit.CameraManager.mainCamera!.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>
    /// Aims at the centre of the collider instead of the building's origin, so that the press lands
    /// on what can be touched.
    /// </summary>
    static Vector2 HeadquartersPoint(CitySceneKit kit) =>
        ScreenOf(kit, Headquarters(kit).GetComponent<BuildingController>()!.interactingCollider!.Bounds.Center);

    /// <summary>
    /// Returns a live list that grows with each later selection. Call it before the press; earlier
    /// picks are not in it.
    /// </summary>
    static List<BuildingController> Picks(CitySceneKit kit)
    {
        var picked = new List<BuildingController>();
        kit.Buildings.OnBuildingSelected.AddListener(picked.Add);
        return picked;
    }

    /// <summary>
    /// At 60 frames a second, 25 frames last about 0.42 s, within the default, while 40 last about
    /// 0.67 s: too long for 0.5 s but within a threshold of 1 s. A single frame, about 0.017 s,
    /// already exceeds 0.01 s, so that setting rules out even the shortest tap.
    /// </summary>
    [Theory]
    // frames held, threshold set (null: the default 0.5 s), picked
    [InlineData(1, null, true)]
    [InlineData(25, null, true)]
    [InlineData(40, null, false)]
    [InlineData(1, 0.01f, false)]
    [InlineData(40, 1f, true)]
    public void APressCountsAsATapOnlyWithinTheClickThreshold(int frames, float? threshold, bool picked)
    {
        using var host = Create();
        var kit = LoadCity(host);
        if (threshold is { } t) kit.CameraManager.SetClickInput(t);
        var picks = Picks(kit);
        host.Hold(HeadquartersPoint(kit), frames);
        Assert.Equal(picked, picks.Count == 1);
    }

    [Fact]
    public void SetClickInputHoldsUntilTheDefaultComesBack()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var camera = kit.CameraManager;
        Assert.Equal(0.5f, camera.GetClickInput());
        camera.SetClickInput(0.01f);
        // Half a second or so passes to show that the threshold does not fall back by itself; only
        // SetClickInputToDefault restores it.
        host.Step(30);
        Assert.Equal(0.01f, camera.GetClickInput());
        var picks = Picks(kit);
        host.Tap(HeadquartersPoint(kit));
        Assert.Empty(picks);
        camera.SetClickInputToDefault();
        Assert.Equal(0.5f, camera.GetClickInput());
        // The same tap that was refused above now picks, so the threshold alone made the
        // difference.
        host.Tap(HeadquartersPoint(kit));
        Assert.Single(picks);
    }

    [Fact]
    public void ADragPansTheCameraAndNeverPicks()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var camera = kit.CameraManager.mainCamera!.Transform;
        var before = camera.Position;
        var picks = Picks(kit);
        var from = HeadquartersPoint(kit);
        // The drag goes 200 pixels to the left, and the camera must move to the right, as if the
        // ground were pulled along with the finger.
        host.Drag(from, from + new Vector2(-200f, 0f), 10);
        Assert.Empty(picks);
        Assert.True(camera.Position.X > before.X + 0.5f, $"the camera did not pan: {before} -> {camera.Position}");
        // Panning keeps the camera's height; only the position over the ground may change.
        Assert.Equal(before.Y, camera.Position.Y, 3);
    }

    [Fact]
    public void WhileMovementIsOffNothingPansZoomsOrPicks()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var camera = kit.CameraManager.mainCamera!.Transform;
        kit.CameraManager.DeactivateCameraMovement();
        var before = camera.Position;
        var picks = Picks(kit);
        var at = HeadquartersPoint(kit);
        // Tap, drag and wheel are tried in turn while movement is off, and one check afterwards
        // covers them all.
        host.Tap(at);
        host.Drag(at, at + new Vector2(-200f, 0f), 10);
        host.Input.MoveTo(new Vector2(540f, 900f));
        host.Input.Scroll(3f);
        host.Step(2);
        Assert.Empty(picks);
        Assert.Equal(before, camera.Position);
        kit.CameraManager.ActivateCameraMovement();
        // The point is still good because the camera has not moved. That this tap picks shows that
        // the earlier ones failed because movement was off, not because they missed.
        host.Tap(at);
        Assert.Single(picks);
    }

    [Fact]
    public void TheWheelZoomsWithinTheCameraLimits()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var touch = kit.CameraManager.GetTouchCamera()!;
        // A smaller zoom value means a closer view, so scrolling forward lowers it towards
        // MinZoom.
        float start = touch.Zoom;
        host.Input.MoveTo(new Vector2(540f, 900f));
        host.Input.Scroll(1f);
        host.Step(2);
        Assert.True(touch.Zoom < start, "a notch forward zooms in");
        // One notch per frame, more than enough to reach the limit, so the later notches test that
        // the zoom stops there. The way back gets 60 because it crosses the whole range from
        // minimum to maximum.
        for (int i = 0; i < 40; i++) { host.Input.Scroll(1f); host.Step(); }
        Assert.Equal(touch.MinZoom, touch.Zoom, 2);
        for (int i = 0; i < 60; i++) { host.Input.Scroll(-1f); host.Step(); }
        Assert.Equal(touch.MaxZoom, touch.Zoom, 2);
    }

    /// <summary>
    /// The centre (540, 960) is that of a 1080 by 1920 screen. Up to 4 pixels of error are allowed.
    /// </summary>
    static void AssertCentredOn(CitySceneKit kit, Vector3 world)
    {
        var centre = ScreenOf(kit, world);
        Assert.True(Vector2.Distance(centre, new Vector2(540f, 960f)) < 4f, $"{world} is at {centre}, not at the centre");
    }

    [Fact]
    public void FocusOnEndsCentredOnATargetThatMovedDuringTheZoom()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var manager = kit.CameraManager;
        manager._focusZoomOnZoom = 38f;
        var target = new GameObject("Target");
        target.Transform.Position = new Vector3(3f, 0f, 4f);
        manager.FocusOn(target);
        // Six steps move the target by (2.4, 0, 1.8) in all, from (3, 0, 4) to (5.4, 0, 5.8),
        // while the zoom is under way. A focus that kept the starting position would end visibly
        // off centre.
        for (int i = 0; i < 6; i++)
        {
            target.Transform.Position += new Vector3(0.4f, 0f, 0.3f);
            host.Step();
        }
        host.StepSeconds(CameraManager.FocusSeconds + 0.1f);
        AssertCentredOn(kit, target.Transform.Position);
        Assert.Equal(38f, manager.GetTouchCamera()!.Zoom, 2);
    }

    [Fact]
    public void FocusOnAtTheFocusZoomStillCentres()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var manager = kit.CameraManager;
        // The zoom has no distance to cover here. A focus that finished as soon as its zoom was
        // reached would leave the camera where it was.
        manager._focusZoomOnZoom = manager.GetTouchCamera()!.Zoom;
        var target = new GameObject("Target");
        target.Transform.Position = new Vector3(-4f, 0f, 10f);
        manager.FocusOn(target);
        host.StepSeconds(CameraManager.FocusSeconds + 0.1f);
        AssertCentredOn(kit, target.Transform.Position);
    }

    [Fact]
    public void AShakeEndsWhereTheCameraWas()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var camera = kit.CameraManager.mainCamera!.Transform;
        var before = camera.Position;
        kit.CameraManager.ShakeCamera();
        host.Step(3);
        Assert.NotEqual(before, camera.Position);
        host.StepSeconds(kit.CameraManager.shakeDuration + 0.1f);
        // The comparison is exact, so the shake has to put the starting position back, not merely
        // fade out near it.
        Assert.Equal(before, camera.Position);
    }

    /// <summary>
    /// One gesture has two meanings while a building is being moved: begun on the building it
    /// carries the building and the camera stays still; begun beside it, the camera pans and the
    /// building stays.
    /// </summary>
    [Fact]
    public void InMoveModeADragOnTheBuildingMovesItAndADragBesideItPans()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var cottage = Build(kit, "house_cottage", 2, 9);
        Construct(host, cottage, 30f);
        kit.Move.TryActivateBuildingMovement(cottage);
        // Leaves time for move mode to begin before the first drag; the check below confirms that
        // it has.
        host.StepSeconds(1f);
        Assert.True(kit.Move.IsMoving());
        var camera = kit.CameraManager.mainCamera!.Transform;

        var cameraBefore = camera.Position;
        var buildingBefore = cottage.Transform.Position;
        var on = ScreenOf(kit, cottage.interactingCollider!.Bounds.Center);
        host.Drag(on, on + new Vector2(150f, 0f), 10);
        Assert.Equal(cameraBefore, camera.Position);
        Assert.True(cottage.Transform.Position.X > buildingBefore.X + 0.5f, "the building did not follow the drag");

        var buildingAfter = cottage.Transform.Position;
        // Four units to the left of where the building stands now. It is computed after the first
        // drag because the building has moved, and the press has to miss it.
        var beside = ScreenOf(kit, cottage.Transform.Position + new Vector3(-4f, 0f, 0f));
        host.Drag(beside, beside + new Vector2(0f, 150f), 10);
        Assert.Equal(buildingAfter, cottage.Transform.Position);
        Assert.NotEqual(cameraBefore, camera.Position);
    }

    [Fact]
    public void ATravelHoldsTheCameraUntilItArrivesOverTheObjective()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var manager = kit.CameraManager;
        var camera = manager.mainCamera!.Transform;
        float z = camera.Position.Z;
        var objective = new GameObject("Objective");
        objective.Transform.Position = new Vector3(4f, 15f, -30f);
        manager.TravelCameraToObjective(objective.Transform, 0.5f);
        Assert.False(manager.IsCameraMovementActive());
        // Halfway through the 0.5 s the player still has no control. The next 0.3 s bring the
        // total to 0.55 s, just past the arrival, when control comes back without a further call.
        host.StepSeconds(0.25f);
        Assert.False(manager.IsCameraMovementActive());
        host.StepSeconds(0.3f);
        Assert.True(manager.IsCameraMovementActive());
        // X and Y come from the objective and Z stays the camera's own, so the objective's depth
        // of -30 is not used.
        Assert.Equal(new Vector3(4f, 15f, z), camera.Position);
    }

    [Fact]
    public void ANewZoomLimitKeepsTheOldOneAndTheZoomGoesToIt()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var manager = kit.CameraManager;
        var touch = manager.GetTouchCamera()!;
        float before = touch.MaxZoom;
        manager.SetMaxCameraZoom(14f);
        // The former limit is stored in defaultZoomCamera, and the new one applies at once. The
        // zoom itself takes some time to get there, hence the wait before it is read.
        Assert.Equal(before, manager.defaultZoomCamera);
        Assert.Equal(14f, touch.MaxZoom);
        host.StepSeconds(0.35f);
        Assert.Equal(14f, touch.Zoom, 2);
        host.Input.MoveTo(new Vector2(540f, 900f));
        // Ten notches outwards must not get past the new limit.
        for (int i = 0; i < 10; i++) { host.Input.Scroll(-1f); host.Step(); }
        Assert.Equal(14f, touch.Zoom, 2);
    }

    [Fact]
    public void SetCameraOnTakesTheVirtualCamerasPlaceAndLens()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var vcam = new GameObject("Shot").AddComponent<Engine.Rendering.VirtualCamera>();
        vcam.Transform.Position = new Vector3(5f, 30f, -2f);
        vcam.OrthographicSize = 12f;
        kit.CameraManager.SetCameraOn(vcam);
        // Read without stepping the host: place and lens are taken over within the call.
        Assert.Equal(vcam.Transform.Position, kit.CameraManager.mainCamera!.Transform.Position);
        Assert.Equal(12f, kit.CameraManager.mainCamera.OrthographicSize);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheOrbitingCameraTurnsOnlyWhileThePrimaryButtonIsHeld(bool held)
    {
        using var host = new EngineHost();
        try
        {
            var target = new GameObject("Dragon");
            var vcam = new GameObject("Orbit").AddComponent<Engine.Rendering.VirtualCamera>();
            vcam.Follow = target.Transform;
            vcam.FollowOffset = new Vector3(0f, 3f, 6f);
            vcam.OrbitAxis = "Mouse X";
            new GameObject("Orbital").AddComponent<OrbitalCameraController>().virtualCamera = vcam;
            host.Input.MoveTo(new Vector2(400f, 900f));
            // Lets the pointer settle at its starting place, so that the 60 pixels moved later are
            // the only movement the orbit can read.
            host.Step(2);
            if (held) host.Input.Press(new Vector2(400f, 900f));
            host.Step();
            host.Input.MoveTo(new Vector2(460f, 900f));
            host.Step();
            vcam.UpdateState(1f / 60f);
            if (held)
            {
                Assert.NotEqual(new Vector3(0f, 3f, 6f), vcam.FollowOffset);
                // Turning changes the angle only: the offset (0, 3, 6) keeps its horizontal
                // distance of 6 and its height of 3.
                Assert.Equal(6f, new Vector2(vcam.FollowOffset.X, vcam.FollowOffset.Z).Length(), 3);
                Assert.Equal(3f, vcam.FollowOffset.Y, 4);
            }
            else Assert.Equal(new Vector3(0f, 3f, 6f), vcam.FollowOffset);
        }
        finally
        {
            // The reader is static and would outlive this host, so it is cleared even when a check
            // fails and cannot reach into the next test.
            Engine.Rendering.VirtualCamera.AxisReader = null;
        }
    }

    [Fact]
    public void TheSynchronizedCameraFollowsItsTargetEveryFrame()
    {
        using var host = new EngineHost();
        var main = new GameObject("Main").AddComponent<Engine.Rendering.Camera>();
        var second = new GameObject("Second");
        // Kept inactive while the components are added and wired, so the synchronizer first wakes
        // with both cameras set. targetCamera is the one followed, and originCamera the one that
        // receives the values.
        second.SetActive(false);
        var copy = second.AddComponent<Engine.Rendering.Camera>();
        var sync = second.AddComponent<CameraSynchronizer>();
        sync.targetCamera = main;
        sync.originCamera = copy;
        main.Transform.Position = new Vector3(1f, 9f, 4f);
        main.Orthographic = true;
        main.OrthographicSize = 7f;
        main.FieldOfView = 35f;
        second.SetActive(true);
        // No frame has passed yet: switching the object on is enough for the first copy, so the
        // second camera does not start from a wrong place.
        Assert.Equal(main.Transform.Position, second.Transform.Position);
        // Position, rotation and scale all change after the first copy, so the values read below
        // can only come from the copy made during the next step.
        main.Transform.Position = new Vector3(-3f, 12f, 2f);
        main.Transform.LookAt(Vector3.Zero);
        main.Transform.LocalScale = new Vector3(2f);
        host.Step();
        Assert.Equal(main.Transform.Position, second.Transform.Position);
        Assert.Equal(main.Transform.Rotation, second.Transform.Rotation);
        Assert.Equal(new Vector3(2f), second.Transform.LocalScale);
        Assert.True(copy.Orthographic);
        Assert.Equal(7f, copy.OrthographicSize);
        Assert.Equal(35f, copy.FieldOfView);
    }
}
