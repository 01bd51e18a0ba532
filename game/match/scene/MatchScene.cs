/*
 * Builds the match scene in code and wires it by hand. Register stores a builder under the scene's
 * name. When the builder runs, Build looks up the data assets, has its helpers make the stage,
 * coin, rewards and savers, then assigns references between the components it creates. Managers,
 * turns and phases share state through the same few data objects, chiefly the phase data, rounds,
 * score board and player profiles. Creation order matters: a component can only be handed what
 * already exists, so some references are filled in well after their owner is added, and the score
 * board object stays inactive until its sources are wired.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Battle;
using Game.Characters;
using Game.City;
using Game.Economy;
using Game.Foundation;
using Game.Progression;
using Tarvik;

namespace Game.Match;

/// <summary>
/// The framework's match scene "GameplayTarvik": its managers, panels, cameras and the phase sequence (set-up,
/// intro cinematic, intro, versus, coin toss, rounds, results, rewards, closing screen, next scene). Each run turn
/// loads the run-turn scene on top of it.
/// </summary>
public static class MatchScene
{
    /// <summary>
    /// Serves both as the key the scene is registered under and as the name of its root object.
    /// </summary>
    public const string Name = "GameplayTarvik";

    /// <summary>
    /// Registers the builder without running it, so the assets and settings are looked up when the
    /// scene manager calls it, not at start-up.
    /// </summary>
    public static void Register(SceneManager scenes) => scenes.Register(Name, _ => Build());

    /// <summary>
    /// A missing asset is logged and null is returned, so the build carries on and the receiving
    /// field stays null. Lookups that go straight to Assets.Get, such as the star types, skip this
    /// log, so a null there gives no message from this class.
    /// </summary>
    static T? Content<T>(string id) where T : class
    {
        var asset = Assets.Get<T>(id);
        if (asset == null) Debug.LogError($"The match scene misses its content {id}");
        return asset;
    }

    /// <summary>
    /// Runs in one pass: data, stage and panels first, then managers, turns and savers, and the
    /// phases last because they refer to nearly all of the rest. When moving a block, check which
    /// locals it reads and which components are still waiting for a late assignment.
    /// </summary>
    static void Build()
    {
        // Must be set before the scene is built: its members are read directly by the helpers and
        // again for the last phase.
        var settings = LoadingSettingsSO.Current;
        var phaseData = Content<TarvikPhaseDataSO>("tarvik_phase_data");
        var profiles = Content<PlayerProfilesListSO>("player_profiles");
        var rounds = Content<RoundsSO>("match_rounds");
        var board = Content<ScoreBoardSO>("match_score_board");
        var results = Content<ResultsSO>("match_results");
        var rewards = Content<BattleRewardsContainerSO>("match_rewards");
        var runStar = Assets.Get<StarTypeSO>("star_run");

        var root = new GameObject(Name);
        // The stage comes first because the kick view further down needs the main camera held by
        // the camera manager.
        var (cameras, versusCamera, coinCamera, resultsCamera) = BuildStage(root);
        var coin = BuildCoin(root);

        var canvas = UiFactory.Canvas("MatchFrame", 20).GameObject;
        var transitionCanvas = UiFactory.Canvas("MatchTransition", 60).GameObject;
        var scoreBoardGui = MatchInterface.ScoreBoard(canvas);
        var roundsGui = MatchInterface.Rounds(canvas, runStar);
        var opponentGui = MatchInterface.Opponent(canvas);
        var tiebreakGui = MatchInterface.Tiebreaker(canvas);
        var resultsGui = MatchInterface.Results(canvas);
        var versusGui = MatchInterface.Versus(canvas);
        var chooseGui = MatchInterface.ChooseNextScene(canvas);
        // Built early because two later components depend on it: the writer at the end of the
        // level takes its best letter, and the player's turn takes the screen itself.
        var evaluation = EndEvaluationView.Screen(root, canvas);
        var tapGui = MatchInterface.TapToContinue(canvas);
        var transitionView = MatchInterface.Transition(transitionCanvas);

        var managers = root.Child("Managers");
        var transitionObject = managers.Child("PlayerTransition");
        // One transition manager serves the three turns, the cinematic intro and the results
        // phase, so a change to its set-up affects all of them.
        var transition = transitionObject.AddComponent<PlayerTransitionManager>();
        transition._playerTransitionView = transitionView;
        // Created on the spot, unlike the shared data above, so it needs no content entry. The
        // versus and coin views further down are made the same way.
        transition._playerTransitionViewSO = DataAsset.Create<PlayerTransitionViewSO>("match_transition_view");
        transition._phaseData = phaseData;

        var cinematics = managers.Child("Cinematics").AddComponent<TarvikCinematicManager>();
        var tap = managers.Child("TapToContinue").AddComponent<TapToContinueManager>();
        tap._tapToContinueGUI = tapGui;

        // The results follow the score before the board zeroes it, so the zeroing sets the winner too.
        var resultsManager = managers.Child("Results").AddComponent<ResultsManager>();
        resultsManager._resultsGUI = resultsGui;
        resultsManager._resultsSO = results;
        resultsManager._tarvikPhaseData = phaseData;
        resultsManager._scoreBoard = board;
        var matchesPlayed = managers.Child("AddMatchesStatistic").AddComponent<AddMatchesStatisticAction>();
        matchesPlayed._resultsManager = resultsManager;
        matchesPlayed._generalCharacterInstanceList = Content<CharacterInstancesListSO>("player_creatures");
        // The null-conditional keeps missing battle data from stopping the build: Content logs the
        // error and this list is simply left null.
        matchesPlayed._battleCharacterInstanceList = Content<BattleDataSO>("battle_data")?.playerCharacterInstances;
        matchesPlayed.matchesStatisticProperty = Content<PropertySO>("prop_matches");

        // The publisher hears how the level ended.
        var publisher = managers.Child("PublisherNotices");
        var won = publisher.AddComponent<CalyxWinLevelEvent>();
        won.resultsManager = resultsManager;
        won._currentPlayerProfile = profiles;
        var failed = publisher.AddComponent<CalyxFailLevelEvent>();
        failed.resultsManager = resultsManager;
        failed._currentPlayerProfile = profiles;

        var roundsManager = managers.Child("Rounds").AddComponent<RoundsManager>();
        roundsManager._roundSO = rounds;
        roundsManager._roundGUI = roundsGui;
        roundsManager._phaseData = phaseData;

        // The turns come before the score board so it can listen to them when it is enabled.
        var turns = managers.Child("Turns");
        // The three turns are only created here. Most of their references are assigned further
        // down, once the level manager, the stars and the run-turn loader exist.
        var player = turns.Child("PlayerTurn").AddComponent<PlayerPhaseGameplay>();
        var opponentTurn = turns.Child("OpponentTurn").AddComponent<OpponentPhaseGameplay>();
        var kickTurn = turns.Child("KickTurn").AddComponent<KickPhaseGameplay>();
        // The position handed over lies at z = 120, while the stage's field ends at z = 20, so the
        // kick area stands 100 units beyond it and stays apart from the versus and coin set.
        var kickView = KickBallView.Build(root, new Vector3(0f, 0f, 120f), canvas, cameras._mainCamera);
        var kick = kickView.Manager;
        kick._tarvikPhaseDataSO = phaseData;
        // Uses the same id as the star manager's shootStar below. Change both together, or the
        // kick would refer to a different star than the one the manager and its panel use.
        kick._kickStarType = Assets.Get<StarTypeSO>("star_kick");

        var scoreObject = managers.Child("ScoreBoard");
        // Deactivated before the component is added, so enabling waits until the fields are
        // filled. The matching SetActive(true) follows after the turns are wired.
        scoreObject.SetActive(false);
        var scoreManager = scoreObject.AddComponent<ScoreBoardManager>();
        scoreManager._scoreBoard = board;
        scoreManager._scoreBoardGUI = scoreBoardGui;
        scoreManager._heroPhaseData = phaseData;
        scoreManager._rounds = rounds;
        scoreManager._kickBallManager = kick;
        scoreManager._opponentsPhaseGameplay = opponentTurn;
        scoreManager._playerPhaseGameplay = player;

        var tiebreak = managers.Child("Tiebreaker").AddComponent<TiebreakerManager>();
        tiebreak._tiebreakerGUI = tiebreakGui;
        tiebreak._scoreboardManager = scoreManager;

        // Start order: the intro flag's forwarding action, then the level manager, then the sequencer.
        var cheerleaders = managers.Child("SetCheerleadersScene").AddComponent<SetCheerleadersSceneAction>();
        // Receives the same phase data, rounds and score board objects as the managers above, so
        // what it writes into them is seen there without any further call.
        var levels = managers.Child("GlobalLevels").AddComponent<GlobalLevelManager>();
        levels._defaultPlayerProfile = Content<PlayerProfileSO>("profile_default");
        levels._teamElements = Content<ElementListSO>("team_elements");
        levels.targetLevels = Content<GlobalLevelSOList>("global_levels");
        levels._phaseData = phaseData;
        levels._playerProfiles = profiles;
        levels._roundsSO = rounds;
        levels._scoreBoardSO = board;
        cheerleaders.levelManager = levels;

        var onBegin = managers.Child("SetPlayerGlobalLevelOnBegin").AddComponent<SetPlayerGlobalLevelOnBegin>();
        onBegin._playerProfiles = profiles;
        onBegin._globalLevelManager = levels;
        var onEnd = managers.Child("SetPlayerGlobalLevelOnEnd").AddComponent<SetPlayerGlobalLevelOnEnd>();
        onEnd._playerProfilesList = profiles;
        onEnd._resultsManager = resultsManager;
        onEnd._globalLevelManager = levels;
        // The rounds manager can act as the source of stars because it is given the star manager's
        // list when OnStarsLoaded fires; before that event it does not hold that list.
        onEnd._starsSource = roundsManager;
        // Hands over the method, not its result, so the letter is fetched when the writer asks for
        // it and not now, before any run has been played.
        onEnd._bestLetter = evaluation.GetBestLetter;
        // Its levelUpManager is still unset here and is filled in after the phase manager is
        // created, because the progression kit that returns it needs that manager.
        var level2 = managers.Child("OnLevel2Reached").AddComponent<OnLevel2ReachedAction>();
        level2.PlaySelectionInstancesList = Content<PlaySelectionInstancesListSO>("plays_owned");
        level2.flood = Content<SuperpassPlaySO>("play_slant_flood");
        level2.blast = Content<SuperpassPlaySO>("play_deep_cross");

        // After the level manager, so the level's stars are there when it loads them.
        var stars = managers.Child("Stars").AddComponent<Tarvik.StarsManager>();
        stars.globalLevelManager = levels;
        stars.gameplayStar = runStar;
        stars.circlesStar = Assets.Get<StarTypeSO>("star_circles");
        stars.shootStar = Assets.Get<StarTypeSO>("star_kick");
        // Reads the three star types back from the manager, so they have to be assigned before
        // this call.
        stars.starsGUI = Tarvik.StarsPanel.Build(canvas, stars.gameplayStar, stars.circlesStar, stars.shootStar);
        // The rounds panel and the level's writer read the match's working list itself.
        stars.OnStarsLoaded.AddListener(() => roundsManager._starDatas = stars.starDatas);
        // The star object belongs to the kick view, which is one reason that view is built before
        // the star manager.
        stars.kickStar = kickView.Star;
        // Links the kick to the star list: it knows the kick manager, the star manager and the
        // star type concerned, so those two need no direct reference to each other here.
        var kickStar = managers.Child("KickStar").AddComponent<GetKickStarAction>();
        kickStar.kickBallManager = kick;
        kickStar.starsManager = stars;
        kickStar.starType = stars.shootStar;

        // The cinematics ask for the timing minigame; the level's circles are handed to it once the level is known.
        var minigames = TimingMinigameView.Build(managers, scoreManager, stars);
        var assignCircles = managers.Child("AssignCircleTimingMinigameConfiguration").AddComponent<AssignCircleTimingMinigameConfigurationAction>();
        assignCircles.globalLevelManager = levels;
        // Takes the first executor of this type and ignores any later one: from a list of another
        // type, timing A, timing B it picks timing A. With no match the field is null and no error
        // is logged here.
        assignCircles.TimingCinematicMinigame = minigames.cinematicMinigameExecutors.OfType<TimingCinematicMinigame>().FirstOrDefault();

        var loader = turns.Child("RunTurnLoader").AddComponent<LoadAdditiveScene>();
        loader._gameSceneSO = Content<GameSceneSO>("scene_run_turn");
        // Of the three turns, only this one gets the scene loader, the end evaluation and the
        // repeat manager, because it is the one played in the additively loaded run scene.
        Turn(player, roundsManager, tap, scoreManager);
        player._cameraManager = cameras;
        player._playerTransitionsManager = transition;
        player._loadAdditiveScene = loader;
        player._tarvikPhaseDataSO = phaseData;
        player._roundsSO = rounds;
        player._endEvaluationManager = evaluation;
        player._repeatShowManager = MatchInterface.Repeat(canvas, managers);
        player.gameplayStarType = runStar;
        Turn(opponentTurn, roundsManager, tap, scoreManager);
        opponentTurn._playerTransitionManager = transition;
        opponentTurn._opponentPhaseGameplayGUI = opponentGui;
        opponentTurn._phaseData = phaseData;
        opponentTurn._globalLevelManager = levels;
        opponentTurn._heroCinematicManager = cinematics;
        Turn(kickTurn, roundsManager, tap, scoreManager);
        kickTurn._playerTransitionManager = transition;
        kickTurn._kickBallManager = kick;
        kickTurn._tarvikPhaseDataSO = phaseData;
        kickTurn._cameraManager = cameras;
        kickTurn._kickGameplayCamera = kickView.Camera;
        // Set this late because the kick manager comes with the kick view, which is built before
        // the level manager exists.
        kick._globalLevelManager = levels;

        BuildSavers(managers, settings, profiles);
        // Ends the delay begun when the object was deactivated. The board, its panel, the kick
        // manager and both turns are assigned by now, so the component can subscribe to them;
        // activating it earlier would let it start with null fields.
        scoreObject.SetActive(true);

        var sequence = root.Child("Phases");
        // No phase list is assigned here. The phases are added below as children of this object in
        // playing order, from set-up to loading the next scene, so put a new phase at the position
        // where it should play.
        var phases = sequence.AddComponent<PhaseManager>();
        // The match pays out experience, so the level-up is announced here, and the level-2 play unlocks with it.
        level2.levelUpManager = ProgressionMatchKit.AddTo(managers, phases, resultsManager, player, roundsManager, levels);
        var setup = sequence.Child("SetupPhase").AddComponent<SetupPhase>();
        setup._globalLevelManager = levels;
        setup._phaseData = phaseData;
        setup._userPlayerProfile = profiles;
        var intro = sequence.Child("CinematicIntroPhase").AddComponent<CinematicIntroPhase>();
        intro._cinematicManager = cinematics;
        intro._playerTransitionManager = transition;
        intro._roundsManager = roundsManager;
        intro._targetCinematic = Content<GameSceneSO>("scene_cinematic_cheerleaders");
        // Completes the forwarding action created before the level manager, which until now had no
        // intro phase to pass the flag to.
        cheerleaders.phaseIntro = intro;
        sequence.Child("ShowInitialIntroPhase").AddComponent<ShowInitialIntroPhase>();
        var versus = sequence.Child("ShowVersusPhase").AddComponent<ShowVersusPhase>();
        versus._phaseData = phaseData;
        versus._versusView = DataAsset.Create<VersusGameplayViewSO>("match_versus_view");
        versus._versusGameplayView = versusGui;
        versus._cameraManager = cameras;
        // This camera is also the camera manager's main virtual camera, so the versus phase shows
        // the view the stage starts with.
        versus._versusCamera = versusCamera;
        // Long enough to read both teams once every panel has arrived.
        versus._showVersusDuration = 3.5f;
        var toss = sequence.Child("ThrowCoinPhase").AddComponent<ThrowCoinPhase>();
        toss._phaseData = phaseData;
        toss._cameraManager = cameras;
        toss._throwCoinCamera = coinCamera;
        toss._coinThrowGameplayViewSO = DataAsset.Create<CoinThrowGameplayViewSO>("match_coin_view");
        toss._coinThrowGameplayViewController = coin;
        toss._scoreBoardManager = scoreManager;
        toss._roundsManager = roundsManager;
        toss._tapToContinueManager = tap;
        toss._globalLevelManager = levels;
        var roundsPhase = sequence.Child("RoundsPhase").AddComponent<RoundsPhase>();
        roundsPhase._playerGameplay = player;
        roundsPhase._opponentGameplay = opponentTurn;
        roundsPhase._kickGameplay = kickTurn;
        roundsPhase._phaseData = phaseData;
        roundsPhase._roundSO = rounds;
        roundsPhase._roundManager = roundsManager;
        roundsPhase._scoreBoardSO = board;
        roundsPhase.tiebreakerManager = tiebreak;
        // The three assets mirror the three turn components above: run for the player's turn, kick
        // for the kick turn, opponent for the opponent's. Keep each pair together when adding or
        // changing a kind of turn.
        roundsPhase.run = Content<GameplaySO>("gameplay_run");
        roundsPhase.kick = Content<GameplaySO>("gameplay_kick");
        roundsPhase.opponent = Content<GameplaySO>("gameplay_opponent");
        var resultsPhase = sequence.Child("ResultsPhase").AddComponent<ResultsPhase>();
        resultsPhase._resultsManager = resultsManager;
        resultsPhase._resultsCamera = resultsCamera;
        resultsPhase._cameraManager = cameras;
        resultsPhase._playerTransitionsManager = transition;
        resultsPhase._roundsManager = roundsManager;
        resultsPhase._scoreBoardManager = scoreManager;
        var rewardsPhase = sequence.Child("ShowRewardsPhase").AddComponent<ShowRewardsPhase>();
        // The same container goes to the phase that chooses the next scene, so both phases work on
        // one set of rewards.
        rewardsPhase.battleRewardsContainer = rewards;
        rewardsPhase._levelManager = levels;
        rewardsPhase._phaseData = phaseData;
        rewardsPhase._rewardsManager = BuildRewards(managers, settings);
        var progression = sequence.Child("LevelProgressionPhase").AddComponent<LevelProgressionPhase>();
        // Calls the level manager during the build, so that manager must already have its level
        // list. The count is taken once, and the map is built for that number of levels.
        progression._levelProgressionManager = LevelProgressionView.Build(managers, UiFactory.Canvas("LevelMapCanvas", 30).GameObject, levels, levels.GetGlobalLevels().Count);
        var choose = sequence.Child("ChooseNextScenePhase").AddComponent<ChooseNextScenePhase>();
        choose._phaseData = phaseData;
        choose._chooseNextScene = chooseGui;
        choose._battleRewardsContainer = rewards;
        choose._globalLevelManager = levels;
        var next = sequence.Child("LoadNextScenePhase").AddComponent<LoadNextScenePhase>();
        next._loadGameScene = settings.loadScene;
        next._sceneConfiguration = Assets.Get<TarvikSceneConfigurationSO>("tarvik_scene_configuration");
        next._phaseData = phaseData;
        // Two similar names hold different scenes: _gameScene comes from the loading settings,
        // while _gameplayScene is the content entry scene_match. Swapping them would still
        // compile.
        next._gameScene = settings.gameplayScene;
        next._gameplayScene = Content<GameSceneSO>("scene_match");
        next._reloadScene = settings.restartScene;
    }

    /// <summary>The wallet's facade and the rewards manager, without a bar: the match grants its reward into the wallet.</summary>
    static RewardsManager BuildRewards(GameObject parent, LoadingSettingsSO settings)
    {
        var resources = ResourceBarBuilder.AddManager(parent, null);
        var rewards = parent.Child("RewardsManager").AddComponent<RewardsManager>();
        rewards.resourcesManager = resources;
        // Comes from the same settings call as the list given to the creature saver in
        // BuildSavers. Keep the two in step, so that creatures granted as a reward are in the list
        // that gets saved.
        rewards.characterInstanceList = settings.PlayerCreatures();
        return rewards;
    }

    /// <summary>
    /// Assigns the references that the player, opponent and kick turns have in common; Build adds
    /// the specific ones after each call. The score board manager is still inactive at that point,
    /// so the turns may store it but not expect it to be running.
    /// </summary>
    static void Turn(IPhaseGameplay turn, RoundsManager rounds, TapToContinueManager tap, ScoreBoardManager board)
    {
        turn._roundsManager = rounds;
        turn._tapToContinueManager = tap;
        turn._scoreBoardManager = board;
    }

    /// <summary>The match writes the profile and the wallet; their savers sit in the scene so a save finds them.</summary>
    static void BuildSavers(GameObject parent, LoadingSettingsSO settings, PlayerProfilesListSO? profiles)
    {
        var savers = parent.Child("Savers");
        // The list may be null when its asset was missing. The saver is added all the same, and
        // the error has already been logged by Content.
        savers.AddComponent<PlayerProfilePersistencyManager>().playerProfileInstancesList = profiles;
        savers.AddComponent<CharacterPersistencyManager>().characterInstancesList = settings.PlayerCreatures();
        savers.AddComponent<FunnelPersistencyManager>().funnelGlobal = settings.TutorialFunnel();
        ResourceBarBuilder.AddWalletSaver(savers);
    }

    /// <summary>A stadium backdrop seen by the versus, coin and results cameras.</summary>
    static (Tarvik.CameraManager cameras, VirtualCamera versus, VirtualCamera coin, VirtualCamera results) BuildStage(GameObject root)
    {
        // Not the main camera: while a run turn is loaded, its own camera is, and it draws over this one.
        var cameraObject = root.Child("MatchCamera");
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = 50f;
        camera.BackgroundColor = Color.FromHtml("#2B3A67");
        // The low depth is what lets the run turn's camera draw over this one. Raised above that
        // camera's depth, the stadium would cover the run.
        camera.Depth = -10f;
        cameraObject.AddComponent<CameraBrain>().DefaultBlend = new CameraBlend(CameraBlendStyle.EaseInOut, 0.6f);
        var sun = root.Child("Sun");
        // Points down and towards positive z, roughly the way the stage cameras look from negative
        // z, so the sides turned to them are the lit ones.
        sun.Transform.Rotation = Mathf.LookRotation(new Vector3(0.3f, -1f, 0.6f));
        sun.AddComponent<Light>().Intensity = 1.1f;

        // The slab is 0.2 thick and centred at y = -1.1, which puts its top surface at y = -1.0.
        // The yard lines depend on that height.
        MatchFigures.Part(root, "Field", MeshFactory.Box(60f, 0.2f, 40f), Color.FromHtml("#3E8E41"), new Vector3(0f, -1.1f, 0f));
        // Gives five lines at x = -16, -8, 0, 8 and 16, named YardLine0 to YardLine4. Each is 0.02
        // thick around y = -0.99, so its top is at -0.98, just above the grass, which keeps the
        // two surfaces from flickering.
        for (int i = -2; i <= 2; i++)
            MatchFigures.Part(root, $"YardLine{i + 2}", MeshFactory.Box(0.25f, 0.02f, 40f), Color.White, new Vector3(i * 8f, -0.99f, 0f));

        var manager = root.Child("CameraManager").AddComponent<Tarvik.CameraManager>();
        manager._mainCamera = camera;
        VirtualCamera Virtual(string name, Vector3 position, Vector3 lookAt, int priority)
        {
            var v = root.Child(name).AddComponent<VirtualCamera>();
            v.Transform.Position = position;
            // Has to follow the position, because the direction is worked out from where the
            // camera stands at the time of the call.
            v.Transform.LookAt(lookAt);
            v.FieldOfView = 50f;
            v.Priority = priority;
            return v;
        }
        // Priority 1 against 0 for the other two makes this the live view until another camera is
        // raised.
        var versus = Virtual("VersusCamera", new Vector3(0f, 6f, -16f), new Vector3(0f, 0f, 0f), 1);
        // Looks at height 2.2, the local height of the coin's shown spot in BuildCoin. Moving one
        // without the other would push the coin off centre.
        var coin = Virtual("CoinCamera", new Vector3(0f, 2.6f, -8f), new Vector3(0f, 2.2f, 0f), 0);
        var results = Virtual("ResultsCamera", new Vector3(-10f, 9f, -12f), new Vector3(0f, 0f, 0f), 0);
        manager._mainVirtualCamera = versus;
        return (manager, versus, coin, results);
    }

    /// <summary>The coin with an emblem on each face, its two spots and its burst.</summary>
    static CoinThrowGameplayViewController BuildCoin(GameObject root)
    {
        var holder = root.Child("CoinThrow");
        var view = holder.AddComponent<CoinThrowGameplayViewController>();
        var show = holder.Child("CoinShown");
        show.Transform.LocalPosition = new Vector3(0f, 2.2f, 0f);
        var hide = holder.Child("CoinHidden");
        // Lies above the coin camera's picture: taking its 50 degrees as the vertical angle, the
        // upper edge at z = 4 is near y = 7.5, so a coin centred at 9 enters from overhead.
        hide.Transform.LocalPosition = new Vector3(0f, 9f, 4f);
        view._showPlaceholder = show.Transform;
        view._hidePlaceholder = hide.Transform;

        var coinObject = holder.Child("Coin");
        // Starts the coin at the hidden spot, so its first appearance does not begin at the
        // holder's origin.
        coinObject.Transform.LocalPosition = hide.Transform.LocalPosition;
        // A cylinder stands upright by default; the quarter turn of pitch lays its axis along z,
        // so the flat sides face the camera and the back.
        MatchFigures.Part(coinObject, "Disc", MeshFactory.Cylinder(32, 1.6f, 0.18f), Color.FromHtml("#FFC857"), Vector3.Zero,
            Quaternion.CreateFromYawPitchRoll(0f, MathF.PI / 2f, 0f));
        var controller = coinObject.AddComponent<CoinThrowController>();
        // The disc is 0.18 thick, so its flat sides lie at z = -0.09 and 0.09. The emblems at -0.1
        // and 0.1 sit 0.01 outside them and are not hidden in the metal. This one faces the
        // camera; the other is turned half round to face away.
        controller._rithSpriteRenderer = Face(coinObject, "RightFace", -0.1f, 0f);
        controller._leftSpriteRenderer = Face(coinObject, "LeftFace", 0.1f, MathF.PI);
        view._coinThrowController = controller;
        coinObject.SetActive(false);

        var burst = holder.Child("CoinBurst");
        burst.Transform.LocalPosition = show.Transform.LocalPosition;
        var particles = burst.AddComponent<ParticleSystem>();
        particles.PlayOnAwake = false;
        particles.Loop = false;
        particles.Duration = 1f;
        // With no steady emission, the particles come only from the burst below: 60 at once at
        // time 0. At speed 6 and a lifetime of 1 second they travel about 6 units unless something
        // slows them.
        particles.EmissionRate = 0f;
        particles.StartColor = Color.FromHtml("#FFD23F");
        particles.StartSpeed = 6f;
        particles.StartSize = 0.25f;
        particles.StartLifetime = 1f;
        particles.Bursts = new List<ParticleBurst> { new(0f, 60) };
        view._particleSystem = particles;
        burst.SetActive(false);
        return view;
    }

    /// <summary>
    /// Places one emblem on the coin. The offset and turn are local, so the face follows the coin
    /// when it flips; yaw 0 leaves it towards negative z and half a turn reverses it.
    /// </summary>
    static SpriteRenderer Face(GameObject coin, string name, float z, float yaw)
    {
        var face = coin.Child(name);
        face.Transform.LocalPosition = new Vector3(0f, 0f, z);
        face.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(yaw, 0f, 0f);
        var renderer = face.AddComponent<SpriteRenderer>();
        // With a disc radius of 1.6 the square just fits: half its diagonal is 1.1 times the root
        // of 2, about 1.56. A larger size would let the corners stick out past the rim.
        renderer.Size = new Vector2(2.2f, 2.2f);
        return renderer;
    }
}
