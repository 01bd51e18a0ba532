using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Game.Match;
using Tarvik;

namespace Bench;

/// <summary>
/// One frame of a running play, without drawing: the development play thrown and caught, then both formations on the
/// field, the carrier steered up the field and every defender chasing it, as a share of a 60 Hz frame. The play is
/// held open for the whole measurement: nobody can bring the carrier down, and it is put back in midfield before
/// it reaches the end zone; a play that ends all the same gives no figure.
/// </summary>
public static class PlayBench
{
    const double FrameMs = 1000.0 / 60.0;
    const string Row = "one play frame, both formations moving, every defender chasing the carrier (game logic, no drawing)";

    public static void Run()
    {
        var content = Program.ContentFolder();
        if (content == null)
        {
            Program.Skipped(Row, "the content folder was not found");
            return;
        }
        using var host = new EngineHost(contentDir: content);
        Assets.LoadDirectory(content);
        RunTurnScene.Register(host.Scenes);
        MatchRunScenes.Register(host.Scenes);
        host.LoadScene(MatchRunScenes.DevPlay);
        var director = EngineObject.FindFirstObjectByType<RunPlayDevDirector>()!;
        if (!host.StepUntil(() => director.currentGame?.charManager?.playerStartedMoving == true, 2000))
        {
            Program.Skipped(Row, "the development play never reached its snap");
            return;
        }
        var game = director.currentGame!;
        var quarterback = game.shooter!.character;
        // The director throws to a receiver; the measure starts with the ball caught.
        if (!host.StepUntil(() => game.shooter!.character is { } c && c != quarterback && !c.justRecievedBall, 1200) || !game.areWePlaying)
        {
            Program.Skipped(Row, "the development play's pass was not caught");
            return;
        }
        var carrier = game.shooter!.character!;
        carrier.dragCapacity = 0;
        var start = carrier.Transform.Position;
        var press = new Vector2(540f, 1500f);
        host.Input.Press(press);
        host.Step();
        host.Input.MoveTo(press + new Vector2(0f, -150f));
        foreach (var rival in game.charManager!.GetEnemyControllers())
        {
            rival.IsEnabled = true;
            rival.SetNormalState();
            rival.Character!.currentState = NFLPlayerAI.EnemyState.Chasing;
            rival.Character.maxChaseDistance = 1000f;
            rival.Character.distanceToAttack = 0f;
        }
        int frames = 0;
        float from = start.X, to = start.X;
        Program.Compare(Row, 11,
            () =>
            {
                if (!game.areWePlaying) return double.NaN;
                // Back to where it caught the ball before it runs into the end zone.
                var p = carrier.Transform.Position;
                if (MathF.Abs(p.X - start.X) > 12f) carrier.Transform.Position = start with { Y = p.Y };
                from = MathF.Min(from, p.X);
                to = MathF.Max(to, p.X);
                frames += 10;
                return Program.Time(() => host.Step(10)) / 10.0;
            },
            () => FrameMs, Goal.Share(6));
        Program.Line(Program.Inv($"  measured over {frames} frames of an open play: the carrier ran between x = {from:0.0} and {to:0.0}, the play {(game.areWePlaying ? "still open" : "ended")}"));
    }
}
