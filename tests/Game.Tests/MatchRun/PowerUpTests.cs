/*
 * Checks touch-driven power-ups on an open field, where MatchRunTestKit.OpenField leaves one
 * controlled carrier. Pickup builds a box with a power-up controller on it, and the tests move
 * players onto it, step frames so the touch registers, then read the trigger flag, the event count
 * and the carrier's state.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Tarvik;

namespace Game.Tests.MatchRun;

public class PowerUpTests
{
    /// <summary>
    /// The box reaches 0.7 to each side on the ground, so a player six units away is well clear of
    /// it. With persist left false, the touched object is switched off, as the jumper test shows.
    /// </summary>
    static T Pickup<T>(Vector3 at, bool persist = false) where T : PowerUpController, new()
    {
        var go = new GameObject(typeof(T).Name);
        go.Transform.Position = at;
        var box = go.AddComponent<BoxCollider>();
        box.Size = new Vector3(1.4f, 3f, 1.4f);
        var pickup = go.AddComponent<T>();
        pickup.persistOnTouch = persist;
        return pickup;
    }

    [Fact]
    public void APickUpIsCollectedOnlyByTheBallCarrierAndOnlyOnce()
    {
        using var host = MatchRunTestKit.Host();
        var (game, carrier) = MatchRunTestKit.OpenField(host, new Vector3(-20f, FieldBuilder.Ground, 0f));
        // Persisting keeps the pickup active after the first touch, so the later visits really
        // meet it again and only its triggered flag can stop a second event.
        var fever = Pickup<FeverPowerUpController>(new Vector3(-20f, FieldBuilder.Ground, 6f), persist: true);
        int fired = 0;
        fever.OnTriggered.AddListener(_ => fired++);
        var receiver = MatchRunTestKit.LonePlayer(new Vector3(-20f, FieldBuilder.Ground, 6f));
        receiver.DynamicCharacter!.hasTheBall = false;
        host.Step(5);
        Assert.Equal(0, fired);
        Assert.False(fever.triggered);
        // Takes the player without the ball away, leaving the carrier alone to touch the pickup.
        receiver.Transform.Position = new Vector3(-40f, FieldBuilder.Ground, 0f);

        // Each round moves the carrier on and off again with frames between, giving three separate
        // entries rather than one long contact.
        for (int i = 0; i < 3; i++)
        {
            carrier.Transform.Position = new Vector3(-20f, FieldBuilder.Ground, 6f);
            host.Step(3);
            carrier.Transform.Position = new Vector3(-20f, FieldBuilder.Ground, 0f);
            host.Step(3);
        }
        Assert.Equal(1, fired);
        Assert.True(fever.GameObject.ActiveSelf);
        Assert.True(carrier.isOnFever);
        _ = game;
    }

    [Fact]
    public void TheJumperThrowsTheCarrierToItsLandingPointAndGivesItBackItsState()
    {
        using var host = MatchRunTestKit.Host();
        var (game, carrier) = MatchRunTestKit.OpenField(host, new Vector3(-20f, FieldBuilder.Ground, 0f));
        var player = carrier.GetComponent<Tarvik.CharacterController>()!;
        // Placed right under the carrier, so the first frames set it off.
        var jumper = Pickup<Game.Match.JumperPowerUpController>(new Vector3(-20f, FieldBuilder.Ground, 0f));
        var landing = new GameObject("Landing");
        landing.Transform.Position = new Vector3(-10f, FieldBuilder.Ground, 2f);
        jumper.jumperDestinationTransform = landing.Transform;
        host.Step(3);
        Assert.True(jumper.triggered);
        Assert.False(jumper.GameObject.ActiveSelf);
        Assert.Equal(CharacterControllerState.ONAIR, player.state);
        Assert.False(player.colliderCharacter!.Enabled);
        // The heading runs from the jumper to the landing point: (-10, 2) minus (-20, 0) gives
        // (10, 2) in x and z, about (0.98, 0.20) once normalized.
        Assert.Equal(Vector3.Normalize(new Vector3(10f, 0f, 2f)), jumper.modifiedDirection);
        host.StepSeconds(1.2f);
        Assert.Equal(CharacterControllerState.DYNAMIC, player.state);
        Assert.True(player.colliderCharacter.Enabled);
        // Height is zeroed on both sides, so only the distance along the ground counts.
        Assert.True(Vector3.Distance(new Vector3(-10f, 0f, 2f), player.Transform.Position with { Y = 0f }) < 1.5f);
        _ = game;
    }
}
