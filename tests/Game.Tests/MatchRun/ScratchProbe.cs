/*
 * Plays six plays in a row in the development scene with a scripted finger and writes each outcome
 * to the test output, to compare two ways of steering. Each play waits for the director, presses,
 * drags every frame until the play is decided, then releases and counts the result. Wins and
 * losses are only reported; the sole assertion is that each play starts.
 */
using System.Numerics;
using Engine.Core;
using Tarvik;
using Xunit.Abstractions;

namespace Game.Tests.MatchRun;

public class ScratchProbe
{
    readonly ITestOutputHelper _out;
    public ScratchProbe(ITestOutputHelper o) => _out = o;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    
    public void Probe(bool careful)
    {
        using var host = MatchRunTestKit.Host();
        host.LoadScene(MatchRunScenes.DevPlay);
        var director = EngineObject.FindFirstObjectByType<RunPlayDevDirector>()!;
        var press = new Vector2(540f, 1500f);
        int wins = 0, losses = 0;
        for (int play = 0; play < 6; play++)
        {
            // The count must match this play, or the loop could pick up the game of the play
            // before it.
            Assert.True(host.StepUntil(() => director.playsStarted == play + 1 && director.currentGame?.charManager?.playerStartedMoving == true, 1500));
            var game = director.currentGame!;
            host.Input.Press(press);
            host.Step();
            int f = 0;
            for (; f < 900 && !game.IsPlayDecided && game.areWePlaying; f++)
            {
                var c = game.shooter?.character;
                if (c == null) { host.Step(); continue; }
                // Field X and Z are packed into a Vector2, so Y stands for the field's Z below.
                var me = new Vector2(c.Transform.Position.X, c.Transform.Position.Z);
                // Heads along X with a mild pull back to the middle: at Z = 4 the sideways part is
                // -0.2.
                var want = new Vector2(1f, -me.Y * 0.05f);
                if (careful)
                    foreach (var e in game.charManager!.GetEnemyControllers())
                    {
                        if (!EngineObject.IsAlive(e) || e.Character!.currentState is NFLPlayerAI.EnemyState.Eliminated or NFLPlayerAI.EnemyState.Shotdown) continue;
                        var p = new Vector2(e.Transform.Position.X, e.Transform.Position.Z);
                        var away = me - p;
                        float d = away.Length();
                        // Defenders further than 6 away or more than 1.5 behind are ignored.
                        if (d > 6f || p.X < me.X - 1.5f) continue;
                        away /= d;
                        // Sidestep: move across the defender's line, keep going forward.
                        want += new Vector2(0.3f * away.X, MathF.Sign(away.Y == 0 ? 1 : away.Y) * 2.5f) / MathF.Max(d - 1f, 0.5f);
                    }
                want = Vector2.Normalize(want);
                if (play < 0) _out.WriteLine($"f{f} {c.Transform.Position} v={c.actualSpeed:0.0} top={c.topSpeed:0} chase={c.enemiesChasingList.Count} " + string.Join(" ", game.charManager!.GetEnemyControllers().Where(EngineObject.IsAlive).Select(e => $"{e.Character!.behaviourType}/{e.Character!.currentState}@{e.Transform.Position.X:0.0},{e.Transform.Position.Z:0.0}")));
                // Forward on the field is up on the screen, so heading (1, 0) drags from (540,
                // 1500) to (540, 1350).
                host.Input.MoveTo(press + new Vector2(want.Y * 150f, -want.X * 150f));
                host.Step();
            }
            host.Input.Release();
            host.StepUntil(() => game.IsPlayDecided, 400);
            // A play still undecided after the extra 400 frames counts as a loss.
            if (game.isWin && game.IsPlayDecided) wins++; else losses++;
            var cc = game.shooter?.character;
            _out.WriteLine($"play {play} ({director.currentPlay?.GetName()}): win={game.isWin} decided={game.IsPlayDecided} reason={game.GetFailReason()} at {cc?.Transform.Position} after {f} frames");
        }
        _out.WriteLine($"careful={careful}: {wins} wins, {losses} losses");
    }
}
