using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;
using Game.Foundation;
using Tarvik;

namespace Game.Match;

/// <summary>
/// The opponent's cinematic scenes, loaded on top of the match: the rival's drive and its two endings, each with
/// its own camera over the match's and a helper that paints both lines in their teams' kits.
/// </summary>
public static class MatchCinematicScenes
{
    public const string Drive = "OpponentDriveCinematic";
    public const string Score = "OpponentScoreCinematic";
    public const string Stopped = "OpponentStoppedCinematic";

    static readonly Vector3 Offset = new(400f, 0f, 0f);

    public static void Register(SceneManager scenes)
    {
        scenes.Register(Drive, _ => Build(Drive, 0f, false));
        scenes.Register(Score, _ => Build(Score, 14f, false));
        scenes.Register(Stopped, _ => Build(Stopped, 4f, true));
        foreach (var name in new[] { Drive, Score, Stopped }) DevSceneCatalog.Current.MarkHosted(name);
    }

    static void Build(string name, float advance, bool stopped)
    {
        // Away from the match's stage and the run turn's field, which every camera sees too.
        var root = new GameObject(name);
        root.Transform.Position = Offset;
        var cameraObject = root.Child("CinematicCamera");
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = 45f;
        camera.BackgroundColor = Color.FromHtml("#1F2A4D");
        // Above the match's camera, below every interface canvas.
        camera.Depth = 5f;
        cameraObject.Transform.Position = Offset + new Vector3(-2f, 5f, advance - 13f);
        cameraObject.Transform.LookAt(Offset + new Vector3(0f, -2.5f, advance + 1f));
        var sun = root.Child("Sun");
        sun.Transform.Rotation = Mathf.LookRotation(new Vector3(0.3f, -1f, 0.6f));
        sun.AddComponent<Light>().Intensity = 1.1f;
        Flat(root, "Field", 40f, 60f, new Vector3(0f, -1f, 10f), Color.FromHtml("#3E8E41"));
        for (int i = 0; i < 8; i++) Flat(root, $"YardLine{i}", 40f, 0.25f, new Vector3(0f, -0.99f, i * 5f - 10f), Color.White);

        var helper = root.AddComponent<TarvikCinematicHelper>();
        helper._phaseDataSO = Assets.Get<TarvikPhaseDataSO>("tarvik_phase_data");
        for (int i = 0; i < 5; i++)
        {
            // The rival drives up the field; the user's line stands in its way.
            var rival = root.Child($"Rival{i}");
            rival.Transform.LocalPosition = new Vector3((i - 2) * 1.8f, 0f, advance - 1.5f);
            helper.enemyControllers.Add(MatchFigures.Footballer(rival, Color.Gray).GetComponent<SwapMaterialByTeamController>()!);
            rival.Transform.TweenMove(rival.Transform.Position + new Vector3(0f, 0f, stopped ? 0.6f : 3f), 2.5f).SetEase(Ease.OutCubic);
            var ally = root.Child($"Ally{i}");
            ally.Transform.LocalPosition = new Vector3((i - 2) * 1.8f, 0f, advance + 1.5f);
            ally.Transform.Rotation = Mathf.Euler(0f, 180f, 0f);
            helper.allyControllers.Add(MatchFigures.Footballer(ally, Color.Gray).GetComponent<SwapMaterialByTeamController>()!);
            if (stopped && i == 2) Interception(root, rival, ally);
            else ally.Transform.TweenMove(ally.Transform.Position + new Vector3(0f, 0f, stopped ? -0.4f : 3f), 2.5f).SetEase(Ease.OutCubic);
        }
        if (name == Drive) AskForMinigame(root);
    }

    /// <summary>The rival's pass is picked off: the ball flies to the middle defender, sticks to his arm and runs back with him.</summary>
    static void Interception(GameObject root, GameObject passer, GameObject interceptor)
    {
        var arm = interceptor.Child("RightArm");
        arm.Transform.LocalPosition = new Vector3(-0.45f, 0.35f, -0.3f);
        var ball = MatchFigures.Part(root, "Ball", MeshFactory.Sphere(radius: 0.2f), Color.FromHtml("#8B4A2B"), passer.Transform.LocalPosition + new Vector3(0f, 0.6f, 0.4f));
        ball.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1.4f);
        ball.Transform.TweenJump(arm.Transform.Position, 1.2f, 1, 0.9f);
        var fixer = root.AddComponent<CinematicPassInterceptedFixer>();
        fixer.delaySeconds = 0.95f;
        fixer.ball = ball.Transform;
        fixer.playerRightArm = arm.Transform;
        interceptor.Transform.TweenMove(interceptor.Transform.Position + new Vector3(4f, 0f, -7f), 2.2f).SetDelay(1.1f).SetEase(Ease.InOutSine);
    }

    /// <summary>The rival's drive is where the user tries to stop it: the level's script names the minigame it plays.</summary>
    static void AskForMinigame(GameObject root) =>
        Tweens.Delay(0.3f, () =>
        {
            var runner = EngineObject.FindObjectsByType<CinematicMinigamesManager>().FirstOrDefault();
            var minigame = GlobalLevelManager.get?.GetCurrentOpponentSteps()?.GetMinigame();
            if (runner != null && minigame != null) runner.ExecuteMinigame(minigame, null);
        }).SetTarget(root);

    static void Flat(GameObject parent, string name, float width, float length, Vector3 position, Color color)
    {
        var go = parent.Child(name);
        go.Transform.LocalPosition = position;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = MeshFactory.Plane(width, length);
        renderer.SharedMaterial = new Material(color, name);
        renderer.CastShadow = false;
    }
}
