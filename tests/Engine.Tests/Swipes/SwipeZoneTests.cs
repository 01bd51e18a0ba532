/*
 * Runs SwipeZone in an EngineHost with simulated presses, and collects what its Swiped event
 * reports. The input is queued or changed on the host, and the steps that follow let the zone
 * react.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Input;

namespace EngineTests.Swipes;

public class SwipeZoneTests
{
    [Fact]
    public void APressThatTravelsFarEnoughIsOneSwipeFromWhereItWentDownToWhereItWasReleased()
    {
        using var host = new EngineHost();
        var zone = new GameObject("Zone").AddComponent<SwipeZone>();
        var swipes = new List<Swipe>();
        zone.Swiped.AddListener(swipes.Add);
        host.Step();

        // This drag covers 40 units and the tap none, so neither counts; the swipe further down
        // covers about 400.
        host.Drag(new Vector2(500f, 900f), new Vector2(540f, 900f), 6);
        host.Tap(new Vector2(300f, 300f));
        Assert.Empty(swipes);

        host.Swipe(new Vector2(500f, 1500f), new Vector2(520f, 1100f), 5);
        host.Step(2);
        var swipe = Assert.Single(swipes);
        Assert.Equal(new Vector2(500f, 1500f), swipe.Origin);
        Assert.Equal(new Vector2(520f, 1100f), swipe.Destination);
    }

    [Fact]
    public void APressHeldWhileTheZoneIsSwitchedOffIsNoSwipe()
    {
        using var host = new EngineHost();
        var zone = new GameObject("Zone").AddComponent<SwipeZone>();
        int swipes = 0;
        zone.Swiped.AddListener(_ => swipes++);
        host.Step();
        host.Input.Press(new Vector2(100f, 100f));
        host.Step();
        zone.Enabled = false;
        // The pointer moves 500 units while the zone is off, so a press remembered across the
        // switch would show up as a swipe.
        host.Input.MoveTo(new Vector2(600f, 100f));
        host.Step();
        zone.Enabled = true;
        host.Input.Release();
        host.Step(2);
        Assert.Equal(0, swipes);
    }
}
