using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Game.Foundation;
using Game.Match;
using Game.Progression;
using Tarvik;

namespace Game.Tests.Match;

/// <summary>A headless run with the game's content, the match scene and the run-turn scene.</summary>
internal static class MatchTestKit
{
    public static EngineHost Host(string? dataDir = null)
    {
        var host = new EngineHost(dataDir);
        Assets.LoadDirectory(Application.ContentPath);
        RunTurnScene.Register(host.Scenes);
        MatchRunScenes.Register(host.Scenes);
        MatchScene.Register(host.Scenes);
        MatchCinematicScenes.Register(host.Scenes);
        return host;
    }

    public static T Get<T>(string id) where T : class => Assets.Get<T>(id) ?? throw new InvalidOperationException($"missing {id}");

    /// <summary>The user's profile, made as the first run makes it.</summary>
    public static PlayerProfileInstance User()
    {
        var list = Get<PlayerProfilesListSO>("player_profiles");
        return list.GetUnique() ?? PlayerManager.CreateUserProfile(list, null)!;
    }

    /// <summary>A level of the given steps, wired to the content's markers, opponent and rewards.</summary>
    public static GlobalLevelSO Level(string id, params string[] steps)
    {
        var level = DataAsset.Create<GlobalLevelSO>(id);
        var model = Get<GlobalLevelSO>("level_01");
        level._enemyPlayerProfile = model._enemyPlayerProfile;
        level._opponentSteps = model._opponentSteps;
        level._tarvikLevels = new List<string> { LevelViewTemplates.StandardName };
        level._tarvikGameplays = steps.Select(s => Get<GameplaySO>("gameplay_" + s)).ToList();
        level._startsPlayer = true;
        return level;
    }

    /// <summary>Forces the user's record of the level, as the city's entry does.</summary>
    public static GlobalLevelInstance Force(GlobalLevelSO level)
    {
        var user = User();
        var record = user.levelsPassed.FirstOrDefault(r => r.globalLevelSO == level);
        if (record == null)
        {
            record = level.GetInstance();
            record.levelNumber = 1;
            user.levelsPassed.Add(record);
        }
        Get<TarvikPhaseDataSO>("tarvik_phase_data").SetForceLevel(record);
        return record;
    }

    public static T Find<T>() where T : Component => EngineObject.FindFirstObjectByType<T>() ?? throw new InvalidOperationException($"no {typeof(T).Name}");

    public static IEnumerable<string> Errors() => Debug.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message);

    /// <summary>
    /// Plays the loaded match as a player would, until <paramref name="until"/> holds: taps every prompt, ends each
    /// run play with <paramref name="runWins"/>, kicks each ball with <paramref name="kickScores"/> and picks home.
    /// </summary>
    /// <summary>While the kick game takes swipes, kicks the next ball and judges it at once, as a goal or a miss.</summary>
    public static void KickOnce(KickBallManager kick, Func<bool> goal)
    {
        var counter = kick._kickBallGoalCounter!;
        if (kick._swipeDetector is not { _isSwipeActivated: true } || counter.GetCurrentBall() < 0 || counter.AreAllBallsKicked()) return;
        var environment = kick._kickBallEnvironment!;
        var spawner = environment._kickBallSpawner!;
        var ball = spawner._kickBallControllersQueue.Peek();
        if (!environment.TryThrowKickBall(System.Numerics.Vector3.Zero)) return;
        var detector = environment._kickBallDetector!;
        (goal() ? detector._goalTrigger! : detector._failTrigger[0]).OnTriggerEnter(ball.GetComponent<Engine.Physics.Collider>()!);
    }

    public static bool Play(EngineHost host, Func<bool> until, bool runWins = true, Func<bool>? kickScores = null, int maxFrames = 8000)
    {
        var tap = Find<TapToContinueManager>();
        var phases = Find<PhaseManager>();
        var kick = Find<KickBallManager>();
        for (int i = 0; i < maxFrames; i++)
        {
            if (until()) return true;
            var game = GameManager.get;
            if (game != null && game.areWePlaying && game.charManager!.playerStartedMoving) game.EndGame(runWins, true);
            if (host.Frame % 20 == 0) KickOnce(kick, () => kickScores?.Invoke() ?? false);
            // The run button of the play panel, as a player picks a play.
            if (host.Frame % 20 == 10 && Engine.UI.EventSystem.Current.FindInteractable("RunPlay") is { } run) host.Tap(run.ScreenCenter);
            if ((tap._tapToContinueGUI!.isShowing || phases.CurrentPhase is ResultsPhase) && host.Frame % 30 == 0) host.Tap(540, 900);
            if (phases.CurrentPhase is ChooseNextScenePhase && Engine.UI.EventSystem.Current.FindInteractable("GoHomeButton") is { } home) host.Tap(home.ScreenCenter);
            host.Step();
        }
        return until();
    }
}
