using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Game.Foundation;
using Game.Match;
using Tarvik;

namespace Game.Tests.Road;

/// <summary>
/// Plays a loaded match as a player who steers: every prompt tapped, a pass play and its receiver picked, the pass
/// circle tapped as its ring meets the target, the catch steered with the floating stick away from the nearest
/// defenders toward the end zone (or, straight, held up the field), the rival's circles tapped on their marks, and
/// each kick flicked straight up.
/// </summary>
internal sealed class SteeringPlayer
{
    // Where the stick goes down, and how far the finger leans it.
    static readonly Vector2 StickAt = new(540, 1500);
    const float Lean = 120f;

    readonly EngineHost _host;
    readonly bool _steers;
    bool _holding;

    public int Touchdowns { get; private set; }
    public int Tackles { get; private set; }
    /// <summary>How each play ended, for a failing test's message.</summary>
    public List<string> Log { get; } = new();

    public SteeringPlayer(EngineHost host, bool steers)
    {
        _host = host;
        _steers = steers;
    }

    static Vector2? Widget(string name) => EventSystem.Current.FindTappable(name)?.ScreenCenter;

    /// <summary>Plays the match through its results until <paramref name="home"/> holds; false when it never did.</summary>
    public bool PlayUntil(Func<bool> home, int maxFrames)
    {
        bool wasPlaying = false;
        for (int i = 0; i < maxFrames; i++)
        {
            if (home()) return true;
            var game = GameManager.get;
            bool playing = game != null && EngineObject.IsAlive(game) && game.areWePlaying;
            if (wasPlaying && !playing && game != null)
            {
                if (game.isWin) Touchdowns++; else Tackles++;
                Log.Add($"play ended on frame {_host.Frame}: {(game.isWin ? "touchdown" : "lost")} ({game.GetFailReason()})");
                Release();
            }
            wasPlaying = playing;
            if (playing && Carrier(game!) is { } carrier) Steer(game!, carrier);
            else if (!_holding) Prompts();
            _host.Step();
        }
        return false;
    }

    void Prompts()
    {
        // A ring on its mark is tapped at once; its button is what a tap on it presses.
        foreach (var circle in EngineObject.FindObjectsByType<ReceivePassTimingCircle>())
            if (circle.startedMarker && !circle.StopCircles && circle.baseButton is { } pass) { pass.OnClick.Invoke(); return; }
        foreach (var circle in EngineObject.FindObjectsByType<TimingCircleMinigamesCircle>())
            if (circle.GameObject.ActiveInHierarchy && circle.startedMarker && !circle.StopCircles && circle.baseButton is { } ring) { ring.OnClick.Invoke(); return; }
        if (_host.Frame % 6 != 0) return;
        foreach (var name in new[] { "Slant Flood", "Button_A" })
            if (Widget(name) is { } p) { Tap(p); return; }
        if (EngineObject.FindFirstObjectByType<KickBallManager>() is { _swipeDetector._isSwipeActivated: true })
        {
            _host.Input.Press(new Vector2(540, 1600));
            for (int i = 1; i <= 6; i++) { _host.Step(); _host.Input.MoveTo(new Vector2(540, 1600 - i * 1000 / 6f)); }
            _host.Input.Release();
            return;
        }
        // A level reached on the way: its panel waits for Continue over everything else.
        if (Widget("LevelUpContinue") is { } levelUp) Tap(levelUp);
        else if (Widget("TapToContinueBody") is { } body && _host.Frame % 30 == 0) Tap(body);
        else if (EngineObject.FindFirstObjectByType<PhaseManager>()?.CurrentPhase is ResultsPhase && _host.Frame % 30 == 0) Tap(new Vector2(540, 960));
        else if (Widget("GoHomeButton") is { } home) Tap(home);
    }

    void Tap(Vector2 p)
    {
        _host.Input.Press(p);
        _host.Step();
        _host.Input.Release();
    }

    static DynamicMainCharacter? Carrier(GameManager game)
    {
        var carrier = game.shooter?.character;
        if (carrier == null || !EngineObject.IsAlive(carrier) || game.shooter!.passingBall) return null;
        var player = carrier.GetComponent<Tarvik.CharacterController>();
        return player is { state: CharacterControllerState.DYNAMIC } ? carrier : null;
    }

    void Steer(GameManager game, DynamicMainCharacter carrier)
    {
        var dir = _steers ? Heading(game, carrier) : Vector3.UnitX;
        if (!_holding)
        {
            _host.Input.Press(StickAt);
            _holding = true;
            return;
        }
        _host.Input.MoveTo(StickAt + new Vector2(dir.Z, -dir.X) * Lean);
    }

    void Release()
    {
        _host.Input.Release();
        _holding = false;
        _heading = Vector3.UnitX;
    }

    Vector3 _heading = Vector3.UnitX;

    /// <summary>
    /// The heading among a fan of them that keeps farthest from every defender over the next second, as each runs
    /// at the carrier, while still gaining ground; a defender on the ground is only a post to go round.
    /// </summary>
    Vector3 Heading(GameManager game, DynamicMainCharacter carrier)
    {
        var p = carrier.Transform.Position;
        float speed = MathF.Max(carrier.actualSpeed, carrier.topSpeed * 0.6f);
        var limits = game.globalMapLimits;
        var best = _heading;
        float bestScore = float.MinValue;
        for (int a = -85; a <= 85; a += 5)
        {
            float r = a * MathF.PI / 180f;
            var h = new Vector3(MathF.Cos(r), 0f, MathF.Sin(r));
            float score = h.X * 2f + (Vector3.Dot(h, _heading) > 0.98f ? 0.3f : 0f);
            for (float t = 0.15f; t <= 1.0f; t += 0.15f)
            {
                var c = p + h * speed * t;
                float edge = MathF.Min(limits.Max.Z - c.Z, c.Z - limits.Min.Z);
                if (edge < 1.5f) score -= (1.5f - edge) * 3f;
                foreach (var d in game.charManager!._enemyPlayers)
                {
                    if (!EngineObject.IsAlive(d) || d.Character is not { } ai || !d.GameObject.ActiveInHierarchy) continue;
                    var state = ai._currentState;
                    if (state is NFLPlayerAI.EnemyState.Eliminated) continue;
                    var q = ai.Transform.Position;
                    bool down = state is NFLPlayerAI.EnemyState.Shotdown or NFLPlayerAI.EnemyState.StandingUp;
                    bool held = d.state == EnemyController.EnemyControllerState.FIGHT_FORMATION;
                    if (!down && !held)
                    {
                        var towards = p - q;
                        towards.Y = 0f;
                        if (towards.LengthSquared() > 1e-6f) q += Vector3.Normalize(towards) * MathF.Min(ai.runSpeed / 100f * t, towards.Length());
                    }
                    var gap = c - q;
                    gap.Y = 0f;
                    float m = gap.Length();
                    float reach = down || held ? 1.2f : ai.distanceToAttack + 0.8f;
                    if (m < reach) score -= (reach - m) * (down || held ? 3f : 4f) / (0.5f + t);
                }
            }
            if (score > bestScore)
            {
                bestScore = score;
                best = h;
            }
        }
        _heading = best;
        return best;
    }
}
