using System.Numerics;
using Engine.Core;
using Tarvik;

namespace Game.Tests.MatchRun;

/// <summary>The authored run as a player meets it: running straight gets tackled, weaving past the defence scores.</summary>
public class TuningTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStraightRunIsTackledAndACarefulOneScores(bool careful)
    {
        using var host = MatchRunTestKit.Host();
        host.LoadScene(MatchRunScenes.DevPlay);
        var director = EngineObject.FindFirstObjectByType<RunPlayDevDirector>()!;
        // The quarterback keeps the ball and runs.
        director.secondsBeforeThrow = 10_000f;
        var press = new Vector2(540f, 1780f);
        Assert.True(host.StepUntil(() => director.currentGame?.charManager?.playerStartedMoving == true, 1500));
        var game = director.currentGame!;

        // The stick appears where the press goes down, below the players so the press picks no receiver; the drags
        // steer from there.
        host.Input.Press(press);
        host.Step();
        for (int f = 0; f < 900 && game.areWePlaying; f++)
        {
            var carrier = game.shooter!.character!;
            var at = new Vector2(carrier.Transform.Position.X, carrier.Transform.Position.Z);
            var heading = new Vector2(1f, -at.Y * 0.05f);
            if (careful) heading += Sidestep(game, at);
            heading = Vector2.Normalize(heading);
            // Screen up runs toward the end zone, screen right toward +z.
            host.Input.MoveTo(press + new Vector2(heading.Y * 150f, -heading.X * 150f));
            host.Step();
        }
        host.Input.Release();
        Assert.True(host.StepUntil(() => game.IsPlayDecided, 400));

        var end = game.shooter!.character!.Transform.Position;
        Assert.True(careful == game.isWin, $"careful {careful}: ended at {end}, {game.GetFailReason()}");
    }

    // Across the line of every defender still up ahead, the nearer the harder.
    static Vector2 Sidestep(GameManager game, Vector2 at)
    {
        var turn = Vector2.Zero;
        foreach (var rival in game.charManager!.GetEnemyControllers())
        {
            if (!EngineObject.IsAlive(rival) || rival.Character!.currentState is NFLPlayerAI.EnemyState.Eliminated or NFLPlayerAI.EnemyState.Shotdown) continue;
            var p = new Vector2(rival.Transform.Position.X, rival.Transform.Position.Z);
            var away = at - p;
            float d = away.Length();
            if (d > 6f || p.X < at.X - 1.5f) continue;
            away /= d;
            turn += new Vector2(0.3f * away.X, MathF.Sign(away.Y == 0 ? 1 : away.Y) * 2.5f) / MathF.Max(d - 1f, 0.5f);
        }
        return turn;
    }
}
