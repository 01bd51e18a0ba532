using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Game.Match;
using Tarvik;

namespace Bench;

/// <summary>
/// One frame of a running play, without drawing: both formations on the field, the carrier steered up the field and
/// every defender chasing it, as a share of a 60 Hz frame.
/// </summary>
public static class PlayBench
{
    const double FrameMs = 1000.0 / 60.0;

    public static void Run()
    {
        var content = FindContent();
        if (content == null)
        {
            Program.Line("play: skipped, the content folder was not found");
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
            Program.Line("play: skipped, the development play never reached its snap");
            return;
        }
        var game = director.currentGame!;
        var press = new Vector2(540f, 1500f);
        host.Input.Press(press);
        host.Step();
        host.Input.MoveTo(press + new Vector2(0f, -150f));
        // Every defender hunts the carrier from the snap on, lineman or not, and nobody can end the play.
        foreach (var rival in game.charManager!.GetEnemyControllers())
        {
            rival.IsEnabled = true;
            rival.SetNormalState();
            rival.Character!.currentState = NFLPlayerAI.EnemyState.Chasing;
            rival.Character.maxChaseDistance = 1000f;
            rival.Character.distanceToAttack = 0f;
        }
        game.shooter!.character!.dragCapacity = 0;
        int frames = 0;
        // Each sample is the mean of ten frames, so one slow frame does not make a row.
        Program.Compare("one play frame, both formations moving, every defender chasing (game logic, no drawing); the ratio is the share of 16.7 ms", 30,
            () =>
            {
                if (!game.areWePlaying) return double.NaN;
                // Kept in midfield so the play never ends in the end zone.
                var carrier = game.shooter!.character!.Transform;
                if (carrier.Position.X > 15f) carrier.Position = carrier.Position with { X = -15f };
                frames += 10;
                return Program.Time(() => host.Step(10)) / 10.0;
            },
            () => FrameMs,
            note: "goal under 6 %");
        Program.Line(Program.Inv($"play: measured over {frames} frames, carrier at x = {game.shooter.character!.Transform.Position.X:0.0}"));
    }

    static string? FindContent()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Game.slnx"))) return Path.Combine(dir.FullName, "content");
        return null;
    }
}
