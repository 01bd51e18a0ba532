/*
 * Exercises outlines, camera-facing objects and camera copying against a headless engine host. The
 * tests create a host without content, build game objects by hand, then advance time with Step or
 * StepSeconds and read the components' state. Outline tests go through TestOutlineable, whose data
 * object creates the outline and asks its owner to destroy it. The host has to exist before the
 * objects do, and time moves just when a test steps it, so assertions made before a step see what
 * setup alone has done.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;
using Game.Foundation;

namespace Game.Tests.FoundationServices;

public class ViewUtilityTests
{
    [Fact]
    public void OnThisPlatformTheDefaultOutlineIsYellowAndASecondSetupChangesNothing()
    {
        using var host = ServicesTestKit.Host(withContent: false);
        var owner = new GameObject("Dragon").AddComponent<TestOutlineable>();
        var data = owner.GetOutlineableData();
        data.Setup(owner);

        // Setup has already handed the data its owner, and the outline appears on that owner's
        // game object.
        data.SetupOutline();
        var outline = owner.GetComponent<Outline>();
        Assert.NotNull(outline);
        Assert.Same(outline, data.currentOutlineable);
        Assert.Equal(Color.FromHtml("#FFDD00"), outline!.OutlineColor);

        // An outline already exists, so the red argument is ignored: still one Outline component,
        // and both it and the data keep #FFDD00.
        data.SetupOutline(Color.Red);
        Assert.Single(owner.GameObject.GetComponents<Outline>());
        Assert.Equal(Color.FromHtml("#FFDD00"), outline.OutlineColor);
        Assert.Equal(Color.FromHtml("#FFDD00"), data.currentColor);

        data.UnsetOutline();
        Assert.Null(data.currentOutlineable);
        // The data removes the outline through its owner's DestroyComponent, which is what this
        // count observes.
        Assert.Equal(1, owner.Destroyed);
        Assert.True(outline.IsDestroyRequested);
    }

    [Fact]
    public void TheOutlineAnimationThrobsBetweenTwoAlphasAndNeedsAnOutline()
    {
        using var host = ServicesTestKit.Host(withContent: false);
        var owner = new GameObject("Building").AddComponent<TestOutlineable>();
        var data = owner.GetOutlineableData();
        data.Setup(owner);

        // With no outline the call must be harmless: it adds no component and starts no tween.
        data.SetOutlineAnimation();
        Assert.Null(owner.GetComponent<Outline>());
        Assert.Equal(0, Tweens.PlayingCount);

        data.SetupOutline(Color.FromHtml("#40A0FF"));
        data.SetOutlineAnimation();
        var outline = data.currentOutlineable!;
        Assert.Equal(0.8f, outline.OutlineColor.a, 3);
        // The alpha falls from 0.8 to 0.3 in half a second, so a quarter of a second lands near
        // the midpoint, (0.8 + 0.3) / 2 = 0.55.
        host.StepSeconds(0.25f);
        Assert.InRange(outline.OutlineColor.a, 0.5f, 0.6f);
        Assert.Equal(outline.OutlineColor, data.FillColor);
        host.StepSeconds(0.25f);
        Assert.Equal(0.3f, outline.OutlineColor.a, 1);
        // The way back takes as long as the way down, so one full throb lasts a second.
        host.StepSeconds(0.5f);
        Assert.Equal(0.8f, outline.OutlineColor.a, 1);
    }

    [Fact]
    public void AConstantLookerTurnsToTheCameraOnceThenSnapsToItsAngle()
    {
        using var host = ServicesTestKit.Host(withContent: false);
        var camera = ServicesTestKit.MainCamera();
        camera.Transform.Rotation = Mathf.Euler(new Vector3(10, 20, 0));
        var looker = new GameObject("Sign").AddComponent<LookTowardsCamera>();
        looker.isConstant = true;
        // No step has run yet, so the looker took the camera's rotation as it was added. The
        // absolute value is needed because q and -q are the same rotation; above 0.9999 the two
        // differ by less than about 1.6 degrees.
        Assert.True(MathF.Abs(Quaternion.Dot(camera.Transform.Rotation, looker.Transform.Rotation)) > 0.9999f);

        host.Step();
        var constant = Mathf.Euler(new Vector3(30, -45, 0));
        Assert.True(MathF.Abs(Quaternion.Dot(constant, looker.Transform.Rotation)) > 0.9999f);
        // Moving the camera far away and waiting two seconds shows that the fixed angle no longer
        // depends on it.
        camera.Transform.Rotation = Mathf.Euler(new Vector3(-40, 90, 0));
        host.StepSeconds(2f);
        Assert.True(MathF.Abs(Quaternion.Dot(constant, looker.Transform.Rotation)) > 0.9999f);
    }

    [Fact]
    public void ALookerFollowsTheCameraForItsTimerThenStops()
    {
        using var host = ServicesTestKit.Host(withContent: false);
        var camera = ServicesTestKit.MainCamera();
        var looker = new GameObject("Sign").AddComponent<LookTowardsCamera>();
        host.Step();

        camera.Transform.Rotation = Mathf.Euler(new Vector3(0, 30, 0));
        host.StepSeconds(0.5f);
        Assert.True(looker.countdown);
        Assert.True(MathF.Abs(Quaternion.Dot(camera.Transform.Rotation, looker.Transform.Rotation)) > 0.9999f);

        // About 1.1 s have now passed in all, which is beyond the looker's timer; 0.5 s was still
        // within it.
        host.StepSeconds(0.6f);
        Assert.False(looker.countdown);
        var held = looker.Transform.Rotation;
        camera.Transform.Rotation = Mathf.Euler(new Vector3(0, 80, 0));
        host.Step(3);
        Assert.Equal(held, looker.Transform.Rotation);
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void ACameraCopyAlwaysTakesTheOrthographicSize(bool position, bool rotation, bool fov)
    {
        using var host = ServicesTestKit.Host(withContent: false);
        var parent = new GameObject("Main").AddComponent<Camera>();
        parent.Transform.Position = new Vector3(3, 4, 5);
        parent.Transform.Rotation = Mathf.Euler(new Vector3(0, 45, 0));
        parent.OrthographicSize = 12f;
        parent.FieldOfView = 35f;
        var copy = new GameObject("Overlay").AddComponent<Camera>();
        var copier = copy.AddComponent<CopyParentCamera>();
        copier.parentCamera = parent;
        (copier.copyPosition, copier.copyRotation, copier.copyFov) = (position, rotation, fov);

        host.Step();

        Assert.Equal(12f, copy.OrthographicSize);
        // Where a flag is off, the copy must keep a new camera's own value: zero position,
        // identity rotation, field of view 60.
        Assert.Equal(position ? parent.Transform.Position : Vector3.Zero, copy.Transform.Position);
        Assert.Equal(rotation ? parent.Transform.Rotation : Quaternion.Identity, copy.Transform.Rotation);
        Assert.Equal(fov ? 35f : 60f, copy.FieldOfView);
    }
}

/// <summary>An outlinable object that counts the components it was asked to destroy.</summary>
public class TestOutlineable : Component, IOutlineable
{
    /// <summary>
    /// One data object for the component's whole life, so a test and the outline code work on the
    /// same state.
    /// </summary>
    readonly OutlineableData _data = new();
    public int Destroyed { get; private set; }

    public OutlineableData GetOutlineableData() => _data;
    public Transform GetTransform() => Transform;

    public void DestroyComponent(Component component)
    {
        Destroyed++;
        Destroy(component);
    }
}
