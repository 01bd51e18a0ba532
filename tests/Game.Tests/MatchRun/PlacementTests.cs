/*
 * Exercises how the two teams and the scrimmage line are placed, and how the line is crossed once
 * and then reset. The whole-match tests share one order: host, seeded line-up, run-turn scene,
 * level view, a few settling frames, then PositionTeams. The others build a ScrimmeageManager by
 * hand with just a line under it, so the offset and trigger rules show without formations around
 * them. Results are read back from transforms, active flags and event counters.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Game.Match;
using Tarvik;

namespace Game.Tests.MatchRun;

public class PlacementTests
{
    /// <summary>
    /// Ties three placements together: the team goes one unit above the level's marker, the line
    /// two units further along x than the team, and the rivals two units beyond the first
    /// quarterback. The line and the rivals keep the y and z they had before the call, which is why
    /// both are captured first.
    /// </summary>
    [Fact]
    public void TheFormationStandsOnTheMarkerWithTheLineAndTheRivalsTwoUnitsAhead()
    {
        using var host = MatchRunTestKit.Host();
        MatchRunTestKit.LineUp(2, MatchRunTestKit.EightKinds);
        var game = MatchRunTestKit.LoadRunTurn(host);
        var theatre = game._tarvikTheatre!;
        int positioned = 0;
        theatre.OnScrimmeagePositioned.AddListener(() => positioned++);
        MatchRunTestKit.LoadLevelView(host, game);
        host.Step(5);
        var rival = theatre.rivalFormationObject!;
        var rivalBefore = rival.Transform.Position;
        var line = theatre.scrimmeageManager!.GetScrimmeageLineTransform()!;
        var lineBefore = line.Position;

        game.PositionTeams();

        var marker = EngineObject.FindFirstObjectByType<MainCharacterPositionInLevel>()!.Transform.Position;
        var team = theatre.teamFormationObject!.Transform.Position;
        Assert.Equal(marker + new Vector3(0f, 1f, 0f), team);
        Assert.Equal(1, positioned);
        Assert.True(line.GameObject.ActiveSelf);
        Assert.Equal(new Vector3(team.X + 2f, lineBefore.Y, lineBefore.Z), line.Position);
        var quarterback = theatre.GetTeamPlayersPack()!.characterControllersQB[0];
        Assert.Equal(quarterback.Transform.Position.X + 2f, rival.Transform.Position.X, 4);
        Assert.Equal(rivalBefore.Y, rival.Transform.Position.Y);
        Assert.Equal(rivalBefore.Z, rival.Transform.Position.Z);
    }

    /// <summary>
    /// The target's y of 40 and z of -9 must have no effect. With a line at (0, -1, 3) and an
    /// offset of (0.25, 0.5, 0), the first call gives x = 10.25 and y = -0.5, the second x = 12.25
    /// and y = 0. So x is set afresh from the target, while the y offset adds up with each call.
    /// </summary>
    [Fact]
    public void TheLineTakesOnlyTheXAndShiftsByItsOffsetAtEveryPlacement()
    {
        using var host = new EngineHost();
        var manager = new GameObject("Scrimmage").AddComponent<ScrimmeageManager>();
        var line = manager.GameObject.Child("Line");
        line.Transform.Position = new Vector3(0f, -1f, 3f);
        manager.ScrimmeageLine = line.AddComponent<ScrimmeageController>();
        manager.LineOffset = new Vector3(0.25f, 0.5f, 0f);
        line.SetActive(false);

        manager.SetScrimmeageLinePosition(new Vector3(10f, 40f, -9f));
        manager.SetScrimmeageLinePosition(new Vector3(12f, 40f, -9f));

        Assert.Equal(new Vector3(12.25f, 0f, 3f), line.Transform.Position);
        Assert.True(line.ActiveSelf);
    }

    [Fact]
    public void TheQuarterbackRunningThroughTheLineCrossesItOnce()
    {
        using var host = MatchRunTestKit.Host();
        MatchRunTestKit.LineUp(2, MatchRunTestKit.EightKinds);
        var game = MatchRunTestKit.LoadRunTurn(host);
        MatchRunTestKit.LoadLevelView(host, game);
        host.Step(5);
        game.PositionTeams();
        var scrimmage = game._tarvikTheatre!.scrimmeageManager!;
        int crossed = 0;
        scrimmage.OnSurpassedScrimmeageLine.AddListener(() => crossed++);
        var receivers = game._tarvikTheatre.GetTeamPlayersPack()!.characterControllersOffense;

        var quarterback = game.charManager!.currentCharacter!;
        // Moving the quarterback straight onto the line stands in for the run; the following
        // frames let the trigger notice it. Staying there for three frames must still count as one
        // crossing.
        quarterback.Transform.Position = scrimmage.GetScrimmeageLineTransform()!.Position + new Vector3(0f, 1f, 0f);
        host.Step(3);

        Assert.Equal(1, crossed);
        Assert.True(scrimmage.GetScrimmeageLineSurpassed());
        Assert.False(scrimmage.GetScrimmeageLineTransform()!.GameObject.ActiveSelf);
        // Crossing also releases the receivers from their routes, so a change to the crossing
        // event reaches the players too.
        Assert.All(receivers, r => Assert.Equal(CharacterControllerState.GOAWAY, r.state));
    }

    [Theory]
    [InlineData(CharacterControllerState.QUARTERBACK, 1)]
    [InlineData(CharacterControllerState.RECEIVER, 0)]
    [InlineData(CharacterControllerState.DYNAMIC, 0)]
    [InlineData(CharacterControllerState.NOTHING, 0)]
    public void OnlyAQuarterbackEnteringTheLineCrossesItAndAResetMakesItCrossableAgain(CharacterControllerState state, int expected)
    {
        using var host = MatchRunTestKit.Host();
        // Built switched off, as a scene is built: the manager wakes with its line in place.
        var root = new GameObject("Scrimmage");
        // Components added under an inactive root wait to wake until SetActive(true), by which
        // time ScrimmeageLine is assigned.
        root.SetActive(false);
        var manager = root.AddComponent<ScrimmeageManager>();
        var line = root.Child("Line");
        var trigger = line.AddComponent<Engine.Physics.BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = new Vector3(0.3f, 2f, 20f);
        manager.ScrimmeageLine = line.AddComponent<ScrimmeageController>();
        int crossed = 0;
        root.SetActive(true);
        manager.OnSurpassedScrimmeageLine.AddListener(() => crossed++);
        var player = MatchRunTestKit.LonePlayer(new Vector3(-3f, 0f, 0f));
        player.state = state;
        // Lets the player settle at x = -3, clear of the thin trigger, so that the later move to x
        // = 0 is a real entry.
        host.Step(2);

        player.Transform.Position = new Vector3(0f, 0.5f, 0f);
        host.Step(3);

        Assert.Equal(expected, crossed);
        Assert.Equal(expected == 1, manager.GetScrimmeageLineSurpassed());
        Assert.Equal(expected == 0, line.ActiveSelf);
        // Runs for the uncrossed cases as well, so a reset must also leave an untouched line
        // active and unsurpassed.
        manager.ResetScrimmeageLine();
        Assert.True(line.ActiveSelf);
        Assert.False(manager.GetScrimmeageLineSurpassed());
    }
}
