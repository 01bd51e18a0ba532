/*
 * Builds the whole battle scene in code: it loads content assets, creates one object per manager
 * and sets the references between them by hand. Register ties Build to the scene's name, and Build
 * runs from the cameras and the arena through managers, HUD, economy and results to the phases.
 * The order matters, because an object must exist before it can be assigned; where two objects
 * need each other, the second link is set after both are made. The private helpers each build one
 * group and return just the pieces Build still has to connect. The same team, stats and battle
 * data objects are handed to many components, which is how those share state.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Assets;
using Engine.Core;
using Engine.Input;
using Engine.Rendering;
using Engine.UI;
using Game.Characters;
using Game.Economy;
using Game.Foundation;
using Game.Progression;

namespace Game.Battle;

/// <summary>
/// The battle scene "Battle": an arena with a formation of slots for each side, the turn loop's managers, the
/// skills' services, the dark screen, the cameras, and the phase sequence from the preparation to the finish.
/// </summary>
public static class BattleScene
{
    /// <summary>
    /// Serves both as the key the scene is registered under and as the name of the root object
    /// Build creates.
    /// </summary>
    public const string Name = "Battle";

    /// <summary>Where the camera frames the fight, and where the presentation brings it from.</summary>
    static readonly Vector3 BattleView = new(0f, 19.5f, -15.2f), BattleLook = new(0f, 0f, 0.6f);
    /// <summary>
    /// As directions, this view looks along (-7, -6, 14), low and from the side, while the battle
    /// view looks along (0, -19.5, 15.8), about 51 degrees downward.
    /// </summary>
    static readonly Vector3 IntroView = new(7f, 7f, -16f), IntroLook = new(0f, 1f, -2f);
    /// <summary>
    /// Given to the real camera and to the virtual one alike, so the lens does not change when one
    /// takes over from the other.
    /// </summary>
    const float FieldOfView = 50f;

    /// <summary>
    /// Nothing is built here: Build runs when the scene manager calls the registered function. The
    /// cinematic stage is registered along with it because the cinematic phase set up in Build
    /// refers to a stage scene.
    /// </summary>
    public static void Register(SceneManager scenes)
    {
        scenes.Register(Name, _ => Build());
        BattleCinematicScene.Register(scenes);
    }

    /// <summary>
    /// Missing content is logged and comes back as null instead of throwing, so the build goes on
    /// and one run can report several missing ids. Callers therefore have to accept null, by
    /// passing it on or by using a null-conditional access.
    /// </summary>
    static T? Content<T>(string id) where T : class
    {
        var asset = Assets.Get<T>(id);
        if (asset == null) Debug.LogError($"The battle scene misses its content {id}");
        return asset;
    }

    /// <summary>Builds the scene into the scene being loaded and hands back its parts.</summary>
    public static BattleSceneParts Build()
    {
        // Needed before anything else is built: its load event and gameplay scene are read below
        // without a null check, so the settings must be in place when Build is called.
        var settings = LoadingSettingsSO.Current;
        var data = Content<BattleDataSO>(BattleContent.BattleData);
        var playerTeam = Content<BattleTeamSO>(BattleContent.PlayerTeam);
        var enemyTeam = Content<BattleTeamSO>(BattleContent.EnemyTeam);
        var stats = Content<CharacterStatsManagerSO>(BattleContent.Stats);

        var root = new GameObject(Name);
        // The cameras come first because the dark screen, the unit canvases, the camera actions
        // and the presentation all take one of these four pieces further down.
        var (camera, brain, touch, virtualCamera) = BuildCameras(root);
        BattleArena.Build(root, playerTeam, enemyTeam);

        var managers = root.Child("Managers");
        var battle = managers.Child("BattleManager").AddComponent<BattleManager>();
        battle.characterStatsManager = stats;
        battle.playerTeam = playerTeam;
        battle.enemiesTeam = enemyTeam;
        battle.loadSceneEvent = settings.loadScene;
        battle.gameplayScene = settings.gameplayScene;

        var formations = managers.Child("Formations").AddComponent<BattleFormationManager>();
        // The rotation passed to the slots is that of the final battle view, not of the intro view
        // the presentation starts from. It is worked out from the same two constants as the
        // camera's pose, so moving the battle view turns both together.
        BattleArena.Slots(formations.GameObject, playerTeam, enemyTeam, Mathf.LookRotation(BattleLook - BattleView, Vector3.UnitY));
        battle.battleFormationManager = formations;

        // One instance is shared by the damage calculation, the skills and the manual target
        // selection, so they all read the same affinity table.
        var affinities = managers.Child("ElementalAffinities").AddComponent<ElementalAffinitiesManager>();
        affinities.elementalAffinitiesTable = Content<ElementalAffinityTablesSO>(BattleContent.AffinityTables);
        var calculation = managers.Child("SkillsCalculation").AddComponent<SkillsCalculationManager>();
        calculation.statsManager = stats;
        calculation.elementalAffinitiesManager = affinities;
        var skills = managers.Child("Skills").AddComponent<SkillManager>();
        skills.skillCalculationManager = calculation;
        skills.elementalAffinitiesManager = affinities;

        var targeting = managers.Child("Targeting").AddComponent<BattleTargetingManager>();
        targeting.battleManager = battle;
        targeting.skillTargetGroupsList = Content<SkillTargetGroupsListSO>(BattleContent.TargetGroups);
        targeting.skillTargetTypesList = Content<SkillTargetTypesListSO>(BattleContent.TargetTypes);
        // The type is taken from the list assigned just above, so that assignment has to come
        // first. If the list is missing, both implementations are still created, with a null type.
        targeting.GameObject.Child("SingleTarget").AddComponent<SingleTargetImplementation>().targetType = targeting.skillTargetTypesList?.singleTarget;
        targeting.GameObject.Child("AreaTarget").AddComponent<AreaTargetImplementation>().targetType = targeting.skillTargetTypesList?.multiTarget;

        var selector = managers.Child("SkillSelector").AddComponent<SkillSelector>();
        selector.battleTargetingManager = targeting;
        // The selector gets its own list, so adding or removing skills there does not alter the
        // list the pool returned. A missing pool gives an empty list, not null.
        selector.healingSkills = new List<SkillSO>(Content<SkillsPoolSO>(BattleContent.HealingSkills)?.GetAllSkills() ?? new List<SkillSO>());

        var turns = managers.Child("BattleTurns").AddComponent<BattleTurnsManager>();
        turns.skillManager = skills;
        turns.battleManager = battle;

        var swapping = managers.Child("CameraSwapping").AddComponent<CameraControllersSwappingAction>();
        swapping.virtualCameraBrain = brain;
        swapping.touchCamera = touch;
        var effects = managers.Child("CameraEffects").AddComponent<CameraEffectsAction>();
        // Lens effects are applied to the virtual camera, the same one the presentation moves, not
        // to the real camera that carries the brain.
        effects.affectedCamera = virtualCamera;

        var turnAction = managers.Child("ExecuteTurn").AddComponent<ExecuteTurnAction>();
        turnAction._battleData = data;
        turnAction.battleTargetingManager = targeting;
        turnAction.battleFormationManager = formations;
        turnAction.battleTurnsManager = turns;
        turnAction.skillManager = skills;
        turnAction.battleManager = battle;
        turnAction.allyTeam = playerTeam;
        turnAction.enemyTeam = enemyTeam;
        turnAction.skillSelector = selector;
        turnAction.cameraEffectsAction = effects;

        var scaler = managers.Child("UIScaler").AddComponent<UIScalerManager>();
        // Both views fall within 15 to 29: the battle camera is about 25.1 units from its look
        // point (the root of 19.5² + 15.8²) and the intro camera about 16.8. Check these limits
        // again when a view is moved.
        scaler.minDistance = 15f;
        scaler.maxDistance = 29f;

        // The dark screen and the initializer refer to each other. The screen is made first so the
        // initializer can take it, and its own link back is set once the initializer is complete.
        var darkScreen = DarkScreen(managers, camera);
        var initializer = managers.Child("BattleInitializer").AddComponent<BattleInitializer>();
        initializer.touchCamera = touch;
        // The city data is optional, so it is looked up with TryGet, without the error Content
        // would log. The cinematic phase later receives this same value, null included.
        initializer.cityRepresentationData = Assets.TryGet<CityRepresentationDataSO>(CityRepresentationDataSO.Id, out var city) ? city : null;
        initializer.uiScalerManager = scaler;
        initializer.darkScreenManager = darkScreen;
        initializer.statsManager = stats;
        initializer.battleFormationManager = formations;
        initializer.battleTurnGenerationAction = turns;
        initializer.playerTeam = playerTeam;
        initializer.enemyTeam = enemyTeam;
        initializer.playerProfile = Content<CharacterProfileSO>(BattleContent.PlayerProfile);
        initializer.otherProfile = Content<CharacterProfileSO>(BattleContent.RivalProfile);
        initializer.battleManager = battle;
        initializer.battleTargetingManager = targeting;
        initializer.executeTurnAction = turnAction;
        initializer.defaultEnemyBackupTeam = Content<CharacterInstancesListSO>(BattleContent.BackupEnemies);
        initializer.battleData = data;
        // The two points mirror each other about the centre, 1.8 units apart along Z: allies at
        // -0.9 facing +Z, enemies at 0.9 facing -Z.
        initializer.allySpawnPoint = SpawnPoint(initializer.GameObject, "AllySpawn", new Vector3(0f, 0f, -0.9f), facingPositiveZ: true);
        initializer.enemySpawnPoint = SpawnPoint(initializer.GameObject, "EnemySpawn", new Vector3(0f, 0f, 0.9f), facingPositiveZ: false);
        darkScreen.battleInitializer = initializer;
        darkScreen.battleManager = battle;

        var canvasCamera = managers.Child("UnitCanvasCamera").AddComponent<BattleUnitCameraCanvasInitializer>();
        canvasCamera.uiCamera = camera;
        canvasCamera.battleInitializer = initializer;
        var majorDark = managers.Child("MajorSkillDarkScreen").AddComponent<MajorSkillDarkScreenAction>();
        majorDark.battleInitializer = initializer;
        majorDark.cameraEffectsAction = effects;
        majorDark.darkScreenManager = darkScreen;
        majorDark.battleFormationManager = formations;

        var (hud, _, _) = BattleHudView.Build(root, battle);
        battle.battleHud = hud;
        // The button starts from the stored setting, so the HUD and the battle data agree from the
        // first frame; without battle data it shows off.
        hud.SetAutoToggleState(data?.isManualTurnSelectorOn ?? false);
        // The auto button switches manual choice of targets on and off; it takes effect from the next battle turn.
        hud.OnAutoButtonPressed.AddListener(() =>
        {
            if (data == null) return;
            // The choice is kept on the battle data, which the turn action and the target
            // selection also hold, and the button is then redrawn from that value. Changing the
            // button alone would leave the turn loop unaware.
            data.isManualTurnSelectorOn = !data.isManualTurnSelectorOn;
            hud.SetAutoToggleState(data.isManualTurnSelectorOn);
        });
        // The turn order is asked for when the battle starts, not while the scene is being built,
        // so it covers the units the battle holds at that moment. The exclamation mark after stats
        // only quiets the compiler; a missing asset would still arrive as null.
        battle.OnBattleStart.AddListener(() => battle.SetupUI(stats!, turns.GetOrderedBattleUnits(battle.GetAllBattleUnits())));
        battle.OnBattleEnded.AddListener(_ =>
        {
            // A battle won by a major skill ends inside its warp: the lens comes back so the end can be seen.
            if (effects.isHyperloopEffectOn)
            {
                effects.InterruptHyperloopEffect();
                // Cleared explicitly, so a later check reads the effect as off whatever the
                // interruption does to the flag.
                effects.isHyperloopEffectOn = false;
            }
            // The controls that act on a running battle are taken away as soon as it ends, before
            // the results come up.
            hud.HideAutoButton();
            hud.pauseButton?.GameObject.SetActive(false);
            hud.closeBattleButton?.GameObject.SetActive(false);
        });

        // Has to follow the HUD, because the manual skill bar is built beneath the HUD's object.
        // It also needs the turn action, whose selection event starts each round of choices.
        var selection = managers.Child("IndividualTargetsSelector").AddComponent<IndividualTargetsSelectorAction>();
        selection.turnActionScript = turnAction;
        selection.battleManager = battle;
        selection.darkScreenManager = darkScreen;
        selection.battleFormationManager = formations;
        selection.playerBattleTeam = playerTeam;
        selection.battleHud = hud;
        selection.manualSkillSelector = ManualSkillBarView.Build(hud.GameObject);
        selection.battleTargetingManager = targeting;
        selection.elementalAffinitiesManager = affinities;
        selection.battleData = data;

        var (rewardsService, adTrigger) = Economy(root);
        // Loaded once and given to both the resource saver and the limitation popups, so the two
        // follow the same task.
        var limitationTask = Content<TaskSO>(BattleContent.LimitationTask);
        var saveResources = managers.Child("BattleLimitationResources").AddComponent<BattleLimitationSaveBattleResourcesAction>();
        saveResources.battleResources = Content<ResourceDisplayListSO>(BattleContent.BattleResources);
        saveResources.battleLimitationTaskModel = limitationTask;
        var rewardsManager = managers.Child("BattleRewards").AddComponent<BattleRewardsManager>();
        rewardsManager.playerTeam = playerTeam;
        rewardsManager.battleManager = battle;
        rewardsManager.battleRewardsContainer = Content<BattleRewardsContainerSO>(BattleContent.RewardsContainer);
        rewardsManager.saveBattleResources = saveResources;
        var savers = managers.Child("Savers");
        var battleSaver = savers.AddComponent<BattlePersistenceManager>();
        battleSaver._battleData = data;
        ResourceBarBuilder.AddWalletSaver(savers);
        var results = managers.Child("BattleResults").AddComponent<BattleResultsManager>();
        results.battleManager = battle;
        results.battleResultsUI = BattleResultsView.Build(root, playerTeam, enemyTeam);
        results.rewardsManager = rewardsManager;
        // The results use the same load event and target scene the battle manager was given, so a
        // change of destination belongs in the settings, not in one of the two.
        results.loadGameScene = settings.loadScene;
        results.targetGameScene = settings.gameplayScene;
        results.battleResultsContainer = Content<BattleResultsContainerSO>(BattleContent.Results);
        results.battleData = data;
        results.battlePersistencyManager = battleSaver;
        results._adTrigger = adTrigger;
        // Takes the player profile from the initializer instead of loading it again, so it must
        // come after that field is set.
        DevTools(managers, battle, playerTeam, enemyTeam, skills, targeting, initializer.playerProfile);
        var (popup, constant) = BattleLimitationViews.BattlePanels(root);
        var limitationPopups = managers.Child("BattleLimitationPopups").AddComponent<BattleLimitationPopupShowAction>();
        limitationPopups.showMessage = popup;
        limitationPopups.constantMessage = constant;
        limitationPopups.battleLimitationTaskModel = limitationTask;

        // Lit by the preparation phase, after every slot has set itself up (and hidden its glow).
        var slotsLight = managers.Child("InitializeSlots");
        slotsLight.AddComponent<InitializeSlotsAction>();
        // Must stay inactive here. The preparation phase below holds this object in its list of
        // objects to activate, and that is what sets the lighting off at the right time.
        slotsLight.SetActive(false);

        var cinematics = managers.Child("Cinematics");
        cinematics.AddComponent<TimelineDirector>();
        var cinematicManager = cinematics.AddComponent<SimpleCinematicManager>();
        results.cinematicManager = cinematicManager;

        // The phases are added in the order the battle goes through them: preparation,
        // presentation, cinematic, battle, rewards, finish. They get no index, so the order of the
        // children is the only order written down here; put a new phase at its place in the
        // sequence, not at the end.
        var sequence = root.Child("Phases");
        var phases = sequence.AddComponent<PhaseManager>();
        sequence.Child("InitializeBattleScenePhase").AddComponent<InitializeBattleScenePhase>().activateObjects.Add(slotsLight);
        var presentation = sequence.Child("PresentationPhase").AddComponent<PresentationPhase>();
        // The timeline moves the virtual camera's transform. The real camera has a brain of its
        // own and is not animated directly.
        presentation.playable = Presentation(virtualCamera.Transform);
        presentation.cinematicManager = cinematicManager;
        presentation.battleInitializer = initializer;
        presentation.uiScalerManager = scaler;
        var cinematic = sequence.Child("CinematicPhase").AddComponent<CinematicPhase>();
        cinematic._battleData = data;
        cinematic.cinematicConfig.cityRepresentationData = initializer.cityRepresentationData;
        // One stage serves every line-up: its slots take whichever dragons each side brings.
        var stage = Content<GameSceneSO>(BattleContent.CinematicScene);
        // The two flags give 2 x 2 = 4 line-ups, and each gets a pack, so a lookup by major
        // dragons finds an entry whether both sides, one side or neither brings one. With the
        // stage content missing, the four packs exist but hold a null scene.
        foreach (var (ally, enemy) in new[] { (true, true), (true, false), (false, true), (false, false) })
            cinematic.cinematicRandomizableScenes.Add(new CinematicPack { hasAllyMajorDragon = ally, hasEnemyMajorDragon = enemy, cinematicScene = stage });
        // Created only when no instance exists yet, so loading the battle again does not add a
        // second one. It is made as an object of its own instead of under the battle's root,
        // unlike the managers above.
        if (CinematicManager.get == null) new GameObject("CinematicManager").AddComponent<CinematicManager>();
        var battlePhase = sequence.Child("BattlePhase").AddComponent<BattlePhase>();
        battlePhase.cinematicManager = cinematicManager;
        // Despite the field's name, this is the same turn action the manual selection listens to,
        // so automatic and manual turns run through one object.
        battlePhase.randomBattler = turnAction;
        battlePhase.battleTurnGenerationAction = turns;
        battlePhase.skillManager = skills;
        battlePhase.battleManager = battle;
        battlePhase.cameraControllersSwappingAction = swapping;
        var rewards = sequence.Child("CalculateRewardsPhase").AddComponent<CalculateRewardsPhase>();
        rewards.playerProfile = Content<PlayerProfilesListSO>(BattleContent.PlayerProfiles);
        rewards.rewardConfigurations = Content<BattleRewardsConfigListSO>(BattleContent.Rewards);
        rewards.battleData = data;
        rewards.levelProperty = Content<PropertySO>(BattleContent.LevelProperty);
        rewards.coinsResource = Content<ResourceConfigurationSO>(BattleContent.Coins);
        rewards.xpResource = Content<ResourceConfigurationSO>(BattleContent.Experience);
        // The results manager was made long before this phase existed, so the link can be set only
        // here.
        results.rewardsPhase = rewards;
        // Shares the swapping action with the battle phase, so both work on the same pair of brain
        // and touch camera.
        sequence.Child("FinishPhase").AddComponent<FinishPhase>().cameraControllerSwappingAction = swapping;

        return new BattleSceneParts(battle, turnAction, initializer, formations, targeting, skills, darkScreen, effects, phases, camera, virtualCamera);
    }

    /// <summary>
    /// Makes two objects with the same position, aim and field of view: the real camera, which
    /// renders and carries the brain, and the virtual camera, which the presentation and the lens
    /// effects change. Because they start out equal, there is no gap to blend across at the start.
    /// Keep the two sets of values in step.
    /// </summary>
    static (Camera camera, CameraBrain brain, TouchCameraController touch, VirtualCamera virtualCamera) BuildCameras(GameObject root)
    {
        var cameraObject = root.Child("BattleCamera");
        cameraObject.Tag = Camera.MainCameraTag;
        cameraObject.Transform.Position = BattleView;
        cameraObject.Transform.LookAt(BattleLook);
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = FieldOfView;
        camera.BackgroundColor = Color.FromHtml("#1B1F3B");
        var brain = cameraObject.AddComponent<CameraBrain>();
        brain.DefaultBlend = new CameraBlend(CameraBlendStyle.EaseInOut, 0.5f);
        // The battle is watched, not steered: the touch camera only turns taps on units into picks.
        var touch = cameraObject.AddComponent<TouchCameraController>();
        touch.PanEnabled = false;
        touch.ZoomEnabled = false;
        // Starts disabled. The initializer and the swapping action each receive this component, so
        // enabling it is left to them.
        touch.Enabled = false;

        var shot = root.Child("BattleVirtualCamera");
        shot.Transform.Position = BattleView;
        shot.Transform.LookAt(BattleLook);
        var virtualCamera = shot.AddComponent<VirtualCamera>();
        virtualCamera.FieldOfView = FieldOfView;
        return (camera, brain, touch, virtualCamera);
    }

    /// <summary>The camera sweeps in from beside the player's side while both formations glide to their slots.</summary>
    static TimelineAsset Presentation(Transform shot)
    {
        // Of the 3.2 seconds, the first 0.4 hold the intro view, the next 2.4 carry the camera
        // over, and the last 0.4 rest on the battle view. Only the shot has a track here; the
        // movement of the formations is not part of this timeline. A longer sweep means raising
        // both the last key and the duration.
        var timeline = new TimelineAsset { Name = "Battle presentation", Duration = 3.2f };
        var introRotation = Mathf.LookRotation(IntroLook - IntroView);
        // Derived from the constants BuildCameras also uses, so the sweep ends exactly on the pose
        // the virtual camera was created with and nothing jumps when the timeline is over.
        var battleRotation = Mathf.LookRotation(BattleLook - BattleView);
        timeline.Add(new TransformTrack(shot))
            .AddKey(0f, IntroView, introRotation)
            .AddKey(0.4f, IntroView, introRotation)
            .AddKey(2.8f, BattleView, battleRotation, interpolation: KeyInterpolation.EaseInOut);
        return timeline;
    }

    static Transform SpawnPoint(GameObject parent, string name, Vector3 position, bool facingPositiveZ)
    {
        var point = parent.Child(name);
        point.Transform.Position = position;
        // Each side's point is turned toward the other, so its creatures face their opponents.
        point.Transform.Rotation = Mathf.LookRotation(facingPositiveZ ? Vector3.UnitZ : -Vector3.UnitZ);
        return point.Transform;
    }

    /// <summary>The overlay's battle tools and the developer keys (both only with the developer tools on).</summary>
    static void DevTools(GameObject managers, BattleManager battle, BattleTeamSO? player, BattleTeamSO? enemy, SkillManager skills,
        BattleTargetingManager targeting, CharacterProfileSO? profile)
    {
        var tools = managers.Child("DevTools");
        var skip = tools.AddComponent<SkipBattleAction>();
        skip.battleManager = battle;
        // Skipping counts as a win for the player, since the player's team is set as the winner
        // and the enemy's as the loser.
        skip.winnerTeamWhenSkip = player;
        skip.looserTeamWhenSkip = enemy;
        var cheats = tools.AddComponent<BattleCheatsAction>();
        cheats.battleManager = battle;
        cheats.allyTeam = player;
        cheats.enemyTeam = enemy;
        tools.AddComponent<GoToBattleEndAction>().battleManager = battle;
        var fill = tools.AddComponent<FillPlayerSkillsAction>();
        fill.playerProfile = profile;
        fill.skillsManager = skills;
        fill.battleTargetManager = targeting;
        fill.battleManager = battle;
    }

    /// <summary>The wallet, the rewards service with its popup and the advert placeholder the results use.</summary>
    static (RewardsManager rewards, AdTrigger ad) Economy(GameObject root)
    {
        var economy = root.Child("Economy");
        var resources = ResourceBarBuilder.AddManager(economy, null);
        var rewards = economy.Child("RewardsManager").AddComponent<RewardsManager>();
        rewards.resourcesManager = resources;
        rewards.claimRewardsGUI = EconomyViews.BuildClaimPanel(economy);
        rewards.characterInstanceList = LoadingSettingsSO.Current.PlayerCreatures();
        // One event object links three parts: the rewards manager and the trigger hold it to ask
        // for an advert, and the ads manager holds it to show one. They must share the same
        // instance. The event is optional, and when it is absent all three get null.
        var showAd = EconomyContent.FindOptional<AdEventSO>(EconomyContent.ShowAd);
        rewards.showAdEvent = showAd;
        var ads = economy.Child("AdsManager").AddComponent<AdsManager>();
        ads._adsGUI = EconomyViews.BuildAdsScreen(economy);
        ads.OnShowAd = showAd;
        var trigger = economy.Child("AdTrigger").AddComponent<AdTrigger>();
        trigger._adEventSO = showAd;
        return (rewards, trigger);
    }

    /// <summary>The black canvas with the highlight camera's picture over it: highlighted units stay lit above the dark.</summary>
    static DarkScreenManager DarkScreen(GameObject managers, Camera main)
    {
        // The manager sits on the parent and the canvas on a child, so switching the canvas off
        // leaves the manager itself active and able to switch it on again.
        var manager = managers.Child("DarkScreen").AddComponent<DarkScreenManager>();
        manager.mainCamera = main;
        var canvas = UiFactory.Canvas("DarkScreenCanvas", 5);
        // Units under the dark still have to be tapped during manual selection, so neither the
        // canvas nor its two full-screen images may catch the tap.
        canvas.ReceivesTaps = false;
        canvas.Transform.SetParent(manager.Transform, false);
        // The last pair of digits is the opacity: D9 is 217 of 255, about 85 percent, so the arena
        // stays faintly visible through the black.
        var black = UiFactory.Image(canvas.GameObject, "Black", Color.FromHtml("#05060CD9"));
        black.RectTransform.Stretch();
        black.RaycastTarget = false;

        var cameraObject = canvas.GameObject.Child("HighlightCamera");
        var highlight = cameraObject.AddComponent<Camera>();
        highlight.Depth = 5f;
        // Shifting 1 by the layer's number gives a mask with that single bit set; layer 3, for
        // instance, would give 8. This camera therefore draws the highlight layer and nothing
        // else.
        highlight.CullingMask = 1 << DarkScreenLayers.Highlight;
        // Zero alpha keeps the picture empty wherever no highlighted unit is drawn. An opaque
        // background would cover the black and the arena behind it.
        highlight.BackgroundColor = new Color(0f, 0f, 0f, 0f);
        // Takes the screen's size, so that the picture stretched over the canvas keeps the
        // proportions of the main view.
        highlight.TargetTexture = new RenderTexture(Screen.Width, Screen.Height);
        var copy = cameraObject.AddComponent<CopyParentCamera>();
        // Position, rotation and field of view all have to follow the main camera. If one were
        // left out, lit units would drift away from where they stand in the arena as soon as the
        // camera moved or its lens changed.
        copy.parentCamera = main;
        copy.copyPosition = true;
        copy.copyRotation = true;
        copy.copyFov = true;
        // Added after the black image so that it lies over it, which is what makes the lit units
        // stand out.
        var picture = canvas.GameObject.Child("HighlightPicture").AddComponent<RawImage>();
        picture.RenderTexture = highlight.TargetTexture;
        picture.RaycastTarget = false;
        picture.RectTransform.Stretch();
        manager.highlightCamera = highlight;
        manager.blackScreenCanvas = canvas;
        // Switched off last, once everything is connected, so the battle opens without the dark.
        canvas.GameObject.SetActive(false);
        return manager;
    }
}

/// <summary>The battle scene's main pieces, for the development entry, tests and the bench.</summary>
public sealed record BattleSceneParts(BattleManager Battle, ExecuteTurnAction Turns, BattleInitializer Initializer, BattleFormationManager Formations,
    BattleTargetingManager Targeting, SkillManager Skills, DarkScreenManager DarkScreen, CameraEffectsAction CameraEffects, PhaseManager Phases,
    Camera Camera, VirtualCamera VirtualCamera);
