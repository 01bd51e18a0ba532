using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;
using Game.Characters;
using Game.Foundation;
using Tarvik;

namespace Game.Match;

/// <summary>
/// The match's cinematic scenes, loaded on top of it: the cheerleaders' intro, the rival's drive and its two
/// endings, each with its own camera over the match's and a helper that paints the figures in their teams' kits.
/// </summary>
public static class MatchCinematicScenes
{
    public const string Drive = "OpponentDriveCinematic";
    public const string Score = "OpponentScoreCinematic";
    public const string Stopped = "OpponentStoppedCinematic";
    public const string Cheerleaders = "CheerleadersIntroCinematic";

    static readonly Vector3 Offset = new(400f, 0f, 0f);

    public static void Register(SceneManager scenes)
    {
        scenes.Register(Drive, _ => Build(Drive, 0f, false));
        scenes.Register(Score, _ => Build(Score, 14f, false));
        scenes.Register(Stopped, _ => Build(Stopped, 4f, true));
        scenes.Register(Cheerleaders, _ => BuildCheerleaders());
        foreach (var name in new[] { Drive, Score, Stopped, Cheerleaders }) DevSceneCatalog.Current.MarkHosted(name);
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
        // The same creatures as the run turn: the rival formation's kinds, and the user's own line-up.
        var rivalKinds = Assets.TryGet<CharacterModelListSO>("rival_formation_kinds", out var kinds) ? kinds.characters : new List<CharacterSO>();
        var lineUp = Assets.TryGet<IPlayerLineUp>("battle_data", out var battle) ? battle.GetPlayerCharactersOnBattle()?.instances : null;
        for (int i = 0; i < 5; i++)
        {
            // The rival drives up the field; the user's line stands in its way.
            var rival = root.Child($"Rival{i}");
            rival.Transform.LocalPosition = new Vector3((i - 2) * 1.8f, 0f, advance - 1.5f);
            helper.enemyControllers.Add(Figure(rival, rivalKinds.Count > 0 ? rivalKinds[i % rivalKinds.Count] : null, null));
            rival.Transform.TweenMove(rival.Transform.Position + new Vector3(0f, 0f, stopped ? 0.6f : 3f), 2.5f).SetEase(Ease.OutCubic);
            var ally = root.Child($"Ally{i}");
            ally.Transform.LocalPosition = new Vector3((i - 2) * 1.8f, 0f, advance + 1.5f);
            ally.Transform.Rotation = Mathf.Euler(0f, 180f, 0f);
            // Without a line-up (a preview), creatures of the same kinds stand in the user's kit.
            helper.allyControllers.Add(Figure(ally, rivalKinds.Count > 0 ? rivalKinds[(i + 3) % rivalKinds.Count] : null,
                lineUp is { Count: > 0 } ? lineUp[i % lineUp.Count] : null));
            if (stopped && i == 2) Interception(root, rival, ally);
            else ally.Transform.TweenMove(ally.Transform.Position + new Vector3(0f, 0f, stopped ? -0.4f : 3f), 2.5f).SetEase(Ease.OutCubic);
        }
        if (name == Drive) AskForMinigame(root);
    }

    /// <summary>
    /// A creature's figure standing at <paramref name="at"/>, of the user's creature or else of the kind, with the
    /// switcher that dresses it in its side's kit; without either, the plain footballer.
    /// </summary>
    static SwapMaterialByTeamController Figure(GameObject at, CharacterSO? kind, CharacterInstance? creature)
    {
        var model = creature?.model ?? kind;
        if (model != null)
        {
            var placeholder = at.Child(PlayerTemplates.AvatarPlaceholderName);
            placeholder.Transform.LocalPosition = new Vector3(0f, -1f, 0f);
            placeholder.AddComponent<CharacterAvatarPlaceholder>();
            var avatar = creature != null ? creature.SetupAvatar(at) : model.InjectModularCharacterAvatar(at, null);
            if (avatar != null)
            {
                TarvikAnimators.Dress(avatar);
                return at.GetComponentInChildren<SwapMaterialByTeamController>(true) ?? at.AddComponent<SwapMaterialByTeamController>();
            }
        }
        return MatchFigures.Footballer(at, Color.Gray).GetComponent<SwapMaterialByTeamController>()!;
    }

    /// <summary>
    /// The home side's cheerleaders in the user's kit on the field before the match: a row that hops and waves its
    /// pom-poms in turn under a banner in the team's colours.
    /// </summary>
    static void BuildCheerleaders()
    {
        var origin = Offset + new Vector3(0f, 0f, -80f);
        var root = new GameObject(Cheerleaders);
        root.Transform.Position = origin;
        var cameraObject = root.Child("CinematicCamera");
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = 45f;
        camera.BackgroundColor = Color.FromHtml("#1F2A4D");
        camera.Depth = 5f;
        cameraObject.Transform.Position = origin + new Vector3(0f, 1.8f, -14f);
        cameraObject.Transform.LookAt(origin + new Vector3(0f, 0.9f, 1f));
        var sun = root.Child("Sun");
        sun.Transform.Rotation = Mathf.LookRotation(new Vector3(0.2f, -1f, 0.7f));
        sun.AddComponent<Light>().Intensity = 1.15f;
        Flat(root, "Field", 40f, 40f, new Vector3(0f, -1f, 6f), Color.FromHtml("#3E8E41"));
        Flat(root, "Sideline", 40f, 0.3f, new Vector3(0f, -0.99f, -1.5f), Color.White);

        var helper = root.AddComponent<TarvikCinematicHelper>();
        helper._phaseDataSO = Assets.Get<TarvikPhaseDataSO>("tarvik_phase_data");
        // The stands behind them, hung with the team's banner.
        var stands = root.Child("Stands");
        stands.Transform.LocalPosition = new Vector3(0f, 2.8f, 7f);
        MatchFigures.Part(stands, "Tiers", MeshFactory.Box(16f, 7.6f, 1f), Color.FromHtml("#2C3550"), Vector3.Zero);
        for (int row = 0; row < 5; row++)
            MatchFigures.Part(stands, $"Tier{row + 1}", MeshFactory.Box(16f, 0.12f, 0.2f), Color.FromHtml("#3D486B"), new Vector3(0f, 3.4f - row * 0.9f, -0.55f));
        var banner = stands.Child("Banner");
        banner.Transform.LocalPosition = new Vector3(0f, -1.2f, -0.7f);
        MatchFigures.Part(banner, "shirt_banner", MeshFactory.RoundedBox(7f, 1.6f, 0.15f, 0.1f), Color.Gray, Vector3.Zero);
        MatchFigures.Part(banner, "Trim", MeshFactory.RoundedBox(7.3f, 0.18f, 0.18f, 0.06f), Color.White, new Vector3(0f, -0.85f, 0f));
        helper.allyControllers.Add(Painted(banner));
        // Two rows, the back one in the gaps of the front one.
        var places = new[] { (-2.7f, 1.8f), (-0.9f, 1.8f), (0.9f, 1.8f), (2.7f, 1.8f), (-1.8f, 0f), (0f, 0f), (1.8f, 0f) };
        for (int i = 0; i < places.Length; i++)
        {
            var cheerleader = root.Child($"Cheerleader{i + 1}");
            cheerleader.Transform.LocalPosition = new Vector3(places[i].Item1, 0f, places[i].Item2);
            helper.allyControllers.AddRange(Cheerleader(cheerleader, i));
        }
    }

    static readonly Color Skin = Color.FromHtml("#E9C29B");

    /// <summary>One cheerleader, hopping with a delay by its place in the row; its kit and both pom-poms take the team's colours.</summary>
    static IEnumerable<SwapMaterialByTeamController> Cheerleader(GameObject at, int place)
    {
        var body = at.Child("Body");
        body.Transform.LocalPosition = new Vector3(0f, -1f, 0f);
        MatchFigures.Part(body, "shoes_0", MeshFactory.RoundedBox(0.36f, 0.12f, 0.28f, 0.05f), Color.Gray, new Vector3(0f, 0.06f, 0f));
        MatchFigures.Part(body, "Legs", MeshFactory.Capsule(radius: 0.09f, height: 0.7f), Skin, new Vector3(0f, 0.45f, 0f));
        MatchFigures.Part(body, "pants_skirt", MeshFactory.Cone(16, 0.34f, 0.42f), Color.Gray, new Vector3(0f, 0.85f, 0f));
        MatchFigures.Part(body, "shirt_top", MeshFactory.RoundedBox(0.42f, 0.5f, 0.26f, 0.1f), Color.Gray, new Vector3(0f, 1.25f, 0f));
        MatchFigures.Part(body, "Head", MeshFactory.Sphere(radius: 0.17f), Skin, new Vector3(0f, 1.68f, 0f));
        // The camera looks up +z: the face is on the figure's -z side, the hair and the bow behind.
        MatchFigures.Part(body, "Hair", MeshFactory.Sphere(radius: 0.18f), Color.FromHtml("#4A2C1D"), new Vector3(0f, 1.73f, 0.06f));
        MatchFigures.Part(body, "helmet_bow", MeshFactory.RoundedBox(0.24f, 0.1f, 0.08f, 0.03f), Color.Gray, new Vector3(0f, 1.9f, 0.08f));
        foreach (float eye in new[] { -0.06f, 0.06f })
            MatchFigures.Part(body, "Eye", MeshFactory.Sphere(radius: 0.025f), Color.FromHtml("#2B2D33"), new Vector3(eye, 1.7f, -0.155f));
        yield return Painted(body);
        foreach (float side in new[] { -1f, 1f })
        {
            // Each arm swings its pom-pom over the head and back down, the two in turn.
            var arm = body.Child(side < 0 ? "ArmL" : "ArmR");
            arm.Transform.LocalPosition = new Vector3(side * 0.26f, 1.45f, 0f);
            arm.Transform.LocalRotation = Mathf.Euler(0f, 0f, side * 150f);
            MatchFigures.Part(arm, "Arm", MeshFactory.Capsule(radius: 0.06f, height: 0.55f), Skin, new Vector3(0f, -0.27f, 0f));
            MatchFigures.Part(arm, "helmet_pom", MeshFactory.Sphere(radius: 0.2f), Color.Gray, new Vector3(0f, -0.6f, 0f));
            arm.Transform.TweenLocalRotate(new Vector3(0f, 0f, side * 30f), 0.45f).SetDelay(0.15f * place + (side < 0 ? 0f : 0.45f))
                .SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
            yield return Painted(arm, "helmet");
        }
        body.Transform.TweenLocalMove(new Vector3(0f, -0.6f, 0f), 0.45f).SetDelay(0.15f * place).SetEase(Ease.OutQuad).SetLoops(-1, LoopType.Yoyo);
    }

    static SwapMaterialByTeamController Painted(GameObject parts, params string[] prefixes)
    {
        var paint = parts.AddComponent<SwapMaterialByTeamController>();
        if (prefixes.Length > 0) paint.prefixesToFetch = prefixes.ToList();
        paint.FetchByPrefixes();
        return paint;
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
