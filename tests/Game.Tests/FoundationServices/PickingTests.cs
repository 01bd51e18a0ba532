/*
 * Tests how a pointer press finds its target in the world and when the interface keeps it. The
 * shared set-up has an event system, a main camera at z = 10 looking down -Z and an input manager,
 * so a tap at the screen centre sends a ray through the origin. Counting components on box
 * colliders record which object was clicked. The tests cover nearest hit, thin and thick casts,
 * buttons in front, the travel allowed between press and release, and the effect showcase built on
 * top.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using Game.Foundation;

namespace Game.Tests.FoundationServices;

public class PickingTests
{
    static EngineHost WorldWithPicking()
    {
        var host = ServicesTestKit.Host(withContent: false);
        // Read for its effect and not its value: it brings the interface event system into being,
        // and without one no press is picked.
        _ = EventSystem.Current;
        ServicesTestKit.MainCamera();
        new GameObject("Input").AddComponent<InputManager>();
        return host;
    }

    [Theory]
    [InlineData(true, 1, 0)]
    [InlineData(false, 0, 0)]
    public void APressClicksOnlyTheNearestHitAndOnlyWhenItsClicksAreOn(bool nearClicks, int nearExpected, int farExpected)
    {
        using var host = WorldWithPicking();
        // From the camera at z = 10 the box at z = 2 is hit before the one at z = -2.
        var near = ServicesTestKit.Cube<CountingClickable>("Near", new Vector3(0, 0, 2));
        var far = ServicesTestKit.Cube<CountingClickable>("Far", new Vector3(0, 0, -2));
        near.clicks = nearClicks;

        host.Tap(ServicesTestKit.ScreenCentre);

        // The near object is found even with its clicks off. It then takes the press without
        // counting it, and the far one gets nothing either.
        Assert.Same(near, InputManager.IsPointerOver<CountingClickable>());
        Assert.Equal((nearExpected, farExpected), (near.Clicks, far.Clicks));
    }

    [Fact]
    public void TheSphereCastFindsWhatTheThinRayMissesInHitOrder()
    {
        using var host = WorldWithPicking();
        host.Input.MoveTo(ServicesTestKit.ScreenCentre);
        host.Step();
        // Both lie just beside the ray: the thin ray misses them, a sphere of 0.1 touches them.
        var nearBox = new GameObject("NearBox").At(new Vector3(0.55f, 0, 3));
        // This box has no clickable yet, so the cast has to go past it and find the far one. Once
        // the component is added below, the nearer hit wins.
        nearBox.AddComponent<BoxCollider>();
        var far = ServicesTestKit.Cube<CountingClickable>("Far", new Vector3(-0.55f, 0, -3));

        Assert.Null(InputManager.IsPointerOver<CountingClickable>());
        Assert.Same(far, InputManager.IsPointerOver<CountingClickable>(0.1f));

        var near = nearBox.AddComponent<CountingClickable>();
        Assert.Same(near, InputManager.IsPointerOver<CountingClickable>(0.1f));
        // The faces lie 0.55 - 0.5 = 0.05 from the ray, so a sphere of 0.01 misses where one of
        // 0.1 touches.
        Assert.Null(InputManager.IsPointerOver<CountingClickable>(0.01f));
    }

    [Fact]
    public void APressOnAButtonNeverReachesTheWorldBehindIt()
    {
        using var host = WorldWithPicking();
        var building = ServicesTestKit.Cube<CountingClickable>("Building", Vector3.Zero);
        var centre = ServicesTestKit.ScreenCentre;
        // This first tap shows that the building can be clicked at this spot, so the unchanged
        // count after the second tap is down to the button.
        host.Tap(centre);
        Assert.Equal(1, building.Clicks);
        Assert.False(InputManager.IsPointerOverUIObject());

        int pressed = 0;
        ServicesTestKit.Button(centre.X - 150, centre.Y - 60, 300, 120, () => pressed++);
        host.Tap(centre);

        Assert.Equal(1, pressed);
        Assert.Equal(1, building.Clicks);
        Assert.True(InputManager.IsPointerOverUIObject());
    }

    /// <summary>
    /// The travel must stay below 15 pixels: 14 still clicks and 15 does not. With no travel at
    /// all, a deactivated detectable or a button in front also stops the click.
    /// </summary>
    [Theory]
    [InlineData(14f, true, false, 1)]
    [InlineData(15f, true, false, 0)]
    [InlineData(0f, false, false, 0)]
    [InlineData(0f, true, true, 0)]
    public void ADetectableClicksOnAReleaseNearItsPressOnItsOwnCollider(float travel, bool activated, bool behindAButton, int clicks)
    {
        using var host = WorldWithPicking();
        // The box is large enough for the pointer to stay on it through the longest drag, so the
        // distance alone decides the first two cases.
        var detectable = ServicesTestKit.Cube<CountingDetectable>("Sign", Vector3.Zero, size: 3f);
        detectable.activated = activated;
        // Set beforehand, so that the check at the end can show it was cleared, whether or not a
        // click came.
        detectable.blockInput = true;
        var centre = ServicesTestKit.ScreenCentre;
        if (behindAButton) ServicesTestKit.Button(centre.X - 150, centre.Y - 60, 300, 120, () => { });
        host.Step();

        host.Drag(centre, centre + new Vector2(travel, 0f), 3);

        Assert.Equal(clicks, detectable.Clicks);
        // The stored position is that of the press, not of the release at the end of the drag.
        Assert.Equal(centre, detectable.mousePosition);
        Assert.False(detectable.blockInput);
    }

    [Fact]
    public void WithoutAnInterfaceEventSystemNothingIsPicked()
    {
        using var host = ServicesTestKit.Host(withContent: false);
        // This repeats the shared set-up by hand, leaving out the read that creates the event
        // system.
        ServicesTestKit.MainCamera();
        new GameObject("Input").AddComponent<InputManager>();
        var building = ServicesTestKit.Cube<CountingClickable>("Building", Vector3.Zero);

        host.Tap(ServicesTestKit.ScreenCentre);

        Assert.Equal(0, building.Clicks);
    }

    [Fact]
    public void TheShowcasePlaysAnEffectWhereTheGroundIsClickedButNotThroughAButton()
    {
        using var host = ServicesTestKit.Host();
        var camera = ServicesTestKit.MainCamera();
        camera.Transform.Position = new Vector3(0, 10, 0);
        // The camera looks straight down, so its up direction cannot be Y, which would be parallel
        // to the view. -Z is used instead, and the screen centre meets the ground at the origin.
        camera.Transform.Rotation = Mathf.LookRotation(-Vector3.UnitY, -Vector3.UnitZ);
        var showcase = FxClickShowcase.AddTo(new GameObject("Gameplay"), Vector3.Zero, new Vector2(10, 10));
        // A spawn before the pools are ready returns null, so the first tap has to wait for them.
        host.StepUntil(() => FXManager.get!.PoolsReady, 20);
        var centre = ServicesTestKit.ScreenCentre;

        host.Tap(centre);
        Assert.Equal("fx_sparkle_burst", showcase.LastEffect?.id);
        var playing = EngineObject.FindObjectsByType<ParticleSystem>().Where(p => p.IsPlaying).ToList();
        var burst = Assert.Single(playing);
        Assert.True(Vector3.Distance(Vector3.Zero, burst.Transform.Position) < 0.01f);

        ServicesTestKit.Button(centre.X - 150, centre.Y - 60, 300, 120, () => { });
        host.Tap(centre);
        Assert.Equal("fx_sparkle_burst", showcase.LastEffect?.id);
        Assert.False(ServicesTestKit.LoggedError());
    }
}

/// <summary>A detectable that counts its clicks.</summary>
public class CountingDetectable : IDetectable
{
    /// <summary>
    /// Asked through IsClickableActivated; while it is false, a release on the object counts no
    /// click.
    /// </summary>
    public bool activated = true;
    public int Clicks { get; private set; }

    public override void OnClick() => Clicks++;
    public override bool IsClickableActivated() => activated;
}
