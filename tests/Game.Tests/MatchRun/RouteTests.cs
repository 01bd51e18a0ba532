/*
 * Checks how a player walks a route of waypoints, both in preparation and in a run, and what a
 * change of state does to its arrow, collider, ball and tweens. Each test builds its own host and
 * one or two lone players, then drives the frames by hand: the host steps first and the player's
 * own update follows. Waypoints are offsets, each measured from where the leg before it ended, so
 * an expected end point is the start plus a sum.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Tweens;
using Tarvik;

namespace Game.Tests.MatchRun;

public class RouteTests
{
    /// <summary>
    /// The offsets add up to (3, 0, -0.5), so a walk from (-20, 0, -3) ends at (-17, 0, -3.5).
    /// </summary>
    static readonly Vector3[] Route = { new(2f, 0f, 0f), new(0f, 0f, -1.5f), new(1f, 0f, 1f) };

    /// <summary>Walks the player one update per frame until it reports the route done; returns its path.</summary>
    static List<Vector3> Walk(EngineHost host, Tarvik.CharacterController player, Func<bool> done, int maxFrames = 400)
    {
        // The path holds the start and then one position per frame. Reaching maxFrames is not
        // reported here, so the caller's own assertions have to catch a walk that never ended.
        var path = new List<Vector3> { player.Transform.Position };
        for (int i = 0; i < maxFrames && !done(); i++)
        {
            host.Step();
            player.UpdateBehaviour();
            path.Add(player.Transform.Position);
        }
        return path;
    }

    [Fact]
    public void AReceiversPreparationEndsAtItsStartPlusTheOffsetsOnceAndBackToReceiving()
    {
        using var host = new EngineHost();
        var start = new Vector3(-20f, 0f, 4f);
        var player = MatchRunTestKit.LonePlayer(start);
        // The state held before PREPARATION is the one the player returns to, so it must be set
        // first.
        player.State = CharacterControllerState.RECEIVER;
        int finished = 0;
        player.OnPreparationMovementsFinished.AddListener(() => finished++);

        player.SetWaypointsPreparation(Route);
        player.State = CharacterControllerState.PREPARATION;
        Walk(host, player, () => finished > 0);
        // Twenty frames past the finish would reveal a second event or any further movement.
        for (int i = 0; i < 20; i++)
        {
            host.Step();
            player.UpdateBehaviour();
        }

        Assert.Equal(1, finished);
        var end = start + Route.Aggregate(Vector3.Zero, (a, b) => a + b);
        Assert.True(Vector3.Distance(end, player.Transform.Position) < 1e-4f, $"ended at {player.Transform.Position}, not {end}");
        Assert.Equal(CharacterControllerState.RECEIVER, player.state);
        // The index goes back to 0 while the three waypoints stay in the list.
        Assert.Equal(0, player.actualWaypoint);
        Assert.Equal(3, player.wayPointsToPreparation.Count);
        // It ends facing the end zone.
        Assert.True(Vector3.Dot(player.Transform.Forward, Vector3.UnitX) > 0.999f);
    }

    [Fact]
    public void TheSameRouteFromTwoStartsGivesParallelPaths()
    {
        using var host = new EngineHost();
        var a = MatchRunTestKit.LonePlayer(new Vector3(-20f, 0f, -3f));
        var b = MatchRunTestKit.LonePlayer(new Vector3(-14f, 0f, 5f));
        a.SetWaypointsRun(Route);
        b.SetWaypointsRun(Route);
        var gap = b.Transform.Position - a.Transform.Position;

        // The gap is (6, 0, 8) and is compared on every frame, so paths that differ midway fail
        // even when both end in the right place.
        for (int frame = 0; frame < 200; frame++)
        {
            host.Step();
            a.UpdateBehaviour();
            b.UpdateBehaviour();
            Assert.True(Vector3.Distance(gap, b.Transform.Position - a.Transform.Position) < 1e-4f, $"paths part at frame {frame}");
        }
        Assert.True(Vector3.Distance(new Vector3(-17f, 0f, -3.5f), a.Transform.Position) < 1e-4f);
        // A finished run leaves the index at the waypoint count, where a finished preparation puts
        // it back to 0.
        Assert.Equal(3, a.actualWaypoint);
    }

    [Fact]
    public void ALegTakesAtLeastTwoFramesAndNeverOvershoots()
    {
        using var host = new EngineHost();
        // At this speed half a unit takes far less than one frame. The first update still leaves
        // the player at the start and the second lands exactly on the waypoint, hence the
        // comparisons without tolerance.
        var player = MatchRunTestKit.LonePlayer(Vector3.Zero, topSpeed: 1000f);
        player.SetWaypointsRun(new[] { new Vector3(0.5f, 0f, 0f) });

        host.Step();
        player.UpdateBehaviour();
        Assert.Equal(Vector3.Zero, player.Transform.Position);
        host.Step();
        player.UpdateBehaviour();
        Assert.Equal(new Vector3(0.5f, 0f, 0f), player.Transform.Position);
    }

    [Fact]
    public void APlayerSentToPrepareWithNothingToWalkIsReadyAtOnce()
    {
        using var host = new EngineHost();
        var player = MatchRunTestKit.LonePlayer(Vector3.Zero);
        player.State = CharacterControllerState.FIGHTING_FORMATION;
        int finished = 0;
        player.OnPreparationMovementsFinished.AddListener(() => finished++);

        // With an empty route, a single update both raises the event and restores the earlier
        // state.
        player.SetWaypointsPreparation(Array.Empty<Vector3>());
        player.State = CharacterControllerState.PREPARATION;
        host.Step();
        player.UpdateBehaviour();

        Assert.Equal(1, finished);
        Assert.Equal(CharacterControllerState.FIGHTING_FORMATION, player.state);
    }

    [Theory]
    [InlineData(CharacterControllerState.QUARTERBACK, true)]
    [InlineData(CharacterControllerState.DYNAMIC, true)]
    [InlineData(CharacterControllerState.RECEIVER, false)]
    [InlineData(CharacterControllerState.FIGHTING_FORMATION, false)]
    [InlineData(CharacterControllerState.GOAWAY, false)]
    public void TheArrowShowsForThePlayerWithTheBall(CharacterControllerState state, bool shown)
    {
        using var host = new EngineHost();
        var player = MatchRunTestKit.LonePlayer(Vector3.Zero);

        player.State = state;

        Assert.Equal(shown, player.directionArrow!.ActiveSelf);
        if (state == CharacterControllerState.GOAWAY) Assert.False(player.colliderCharacter!.Enabled);
        if (state == CharacterControllerState.DYNAMIC) Assert.True(player.DynamicCharacter!.hasTheBall);
    }

    [Fact]
    public void SettingNothingOnAQuarterbackLeavesItsArrowAndStopsItsTweens()
    {
        using var host = new EngineHost();
        var player = MatchRunTestKit.LonePlayer(Vector3.Zero);
        player.State = CharacterControllerState.QUARTERBACK;
        player.Transform.TweenMove(new Vector3(5f, 0f, 0f), 1f);

        player.SetNothingState();
        // Ten frames are a sixth of the tween's one second, so a tween still running would have
        // moved the player by now.
        host.Step(10);

        Assert.Equal(CharacterControllerState.NOTHING, player.state);
        Assert.True(player.directionArrow!.ActiveSelf);
        Assert.Equal(Vector3.Zero, player.Transform.Position);
    }
}
