/*
 * Registers a builder for each start-up scene and assembles its objects, components and references
 * in code. Register is the entry point and only stores the builders; each one runs when its scene
 * is built. The loading scene gets its screen, the restore object with its savers, and a list of
 * loading steps; the persistent scene gets one root whose children are the managers. Settings
 * assets supply texts and scene references, while FoundationSceneOptions lets later subsystems add
 * their own parts. Within a builder, an object is made before the ones that receive it.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Rendering;

namespace Game.Foundation;

/// <summary>
/// The start-up scenes as registered definitions, in build order: the first scene, "Loading", the persistent
/// managers, the connection scene and the two first-run targets (the presentation and the city, registered by their own subsystems).
/// </summary>
public static class FoundationScenes
{
    public const string FirstScene = "Launch";
    public const string Loading = "Loading";
    public const string PersistentManagers = PersistentManagersLoader.SceneName;
    public const string Connection = "Connection";
    public const string Presentation = "Presentation";
    public const string Gameplay = "Gameplay";

    /// <summary>Newer than the data versioning's wipe threshold ("13"), so a wipe happens once and not again.</summary>
    public const string GameVersion = "14.0";

    /// <summary>
    /// Without options the scenes are still registered, but the loading scene then has no restore
    /// and no savers.
    /// </summary>
    public static void Register(SceneManager scenes, FoundationSceneOptions? options = null)
    {
        options ??= new FoundationSceneOptions();
        // Set before the builders are registered, so whatever runs in these scenes already finds
        // this version.
        Application.Version = GameVersion;
        scenes.Register(FirstScene, _ => BuildFirstScene());
        // Current is read inside the lambda, when the scene is built, so settings replaced after
        // registration still count. The options object is captured here, so entries added to its
        // lists before the build count too.
        scenes.Register(Loading, _ => BuildLoading(LoadingSettingsSO.Current, options));
        scenes.Register(PersistentManagers, _ => BuildPersistentManagers(LoadingSettingsSO.Current, options));
        scenes.Register(Connection, _ => new GameObject("ConnectionCheck"));
        scenes.Register(Presentation, _ => BuildPlaceholder("Presentation", Color.FromHtml("#2E1A47"), "PresentationStage"));
        scenes.Register(Gameplay, _ => BuildPlaceholder("Gameplay", Color.FromHtml("#3C6E47"), "CityGround"));
        // The first two scenes are marked as start-up scenes and the next two as hosted; the two
        // first-run targets get no mark here.
        var dev = DevSceneCatalog.Current;
        dev.FirstScene = FirstScene;
        dev.MarkStartUp(FirstScene);
        dev.MarkStartUp(Loading);
        dev.MarkHosted(PersistentManagers);
        dev.MarkHosted(Connection);
    }

    static void BuildFirstScene()
    {
        var root = new GameObject("Launch");
        AddCamera(root, GameLook.SkyTop);
        var view = LaunchScreenView.Build();
        // The view comes first because the loader needs its status text and restart panel.
        var loader = root.AddComponent<LoadAssetBundles>();
        loader.loadingStatus = view.Status;
        loader.simplePanel = view.RestartPanel;
        root.AddComponent<LoadVersionNumber>().targetText = view.Version;
    }

    /// <summary>
    /// Builds three separate roots: the screen, the restore object and the loading sequence. The
    /// manager, the view and the restore made early on are handed to the steps at the end.
    /// </summary>
    static void BuildLoading(LoadingSettingsSO settings, FoundationSceneOptions options)
    {
        var screen = new GameObject("LoadingScreen");
        AddCamera(screen, GameLook.SkyTop);
        SoundWaveSceneKit.AddTo(screen, SoundWaveSceneKit.LoadingContext);
        var manager = screen.AddComponent<LoadingManager>();
        manager._progressDuration = settings.progressDuration;
        var view = LoadingScreenView.Build(manager);
        screen.AddComponent<LoadVersionNumber>().targetText = view.Version;

        var restoreObject = new GameObject("Restore");
        // Runs before the savers are made, because each saver object is registered with the loader
        // returned here. Null, from an unset option or from the callback itself, is allowed and
        // only logs a warning.
        var restore = options.Restore?.Invoke(restoreObject, settings);
        if (restore == null) Debug.LogWarning("The loading scene has no restore: the saved game is not read back");
        for (int i = 0; i < options.LoadingSavers.Count; i++)
        {
            // Each saver gets a child object of its own, named Saver0, Saver1 and so on in list
            // order.
            var saverObject = restoreObject.Child($"Saver{i}");
            options.LoadingSavers[i](saverObject);
            // With no restore the saver objects are still built, but they are registered nowhere.
            restore?.AddSaver(saverObject);
        }

        var sequenceObject = new GameObject("LoadingSequence");
        var sequence = sequenceObject.AddComponent<StartLoadingSequence>();
        sequence.loadignManager = manager;

        // Adds a step on its own child object and appends it to the sequence, so the order of the
        // calls below is the order of the list. Moving a call moves its step.
        T Step<T>(string name, string description) where T : LoadingOperation, new()
        {
            var step = sequenceObject.Child(name).AddComponent<T>();
            step.operationDescription = description;
            sequence.loadingOperations.Add(step);
            return step;
        }

        var initial = Step<InitialSettings>("InitialSettings", settings.initialSettingsDescription);
        // The utility sits on the same object as the step that uses it and is given its target
        // scene here.
        initial.internetConnectionScene = initial.AddComponent<LoadAdditiveSceneUtility>();
        initial.internetConnectionScene.targetScene = settings.connectionScene;
        Step<SpawnPersistentManagersOperation>("SpawnPersistentManagers", settings.spawnPersistentManagersDescription).restartPanel = view.RestartPanel;
        // The restore may be null here, when the options supplied none.
        Step<LoadPersistencyOperation>("LoadPersistency", settings.loadPersistencyDescription).buildingPersistenceManager = restore;
        Step<LoadStoryEngineAndWaitForPersistency>("LoadStoryEngine", settings.loadStoryEngineDescription)._waitForStoryEngine = settings.waitForStoryEngineText;
        var next = Step<LoadNextSceneOperation>("LoadNextScene", settings.loadNextSceneDescription);
        next.loadScene = settings.loadScene;
        next.gameplayScene = settings.gameplayScene;
        next.presentationScene = settings.presentationScene;
        next.characterInstancesList = settings.characterInstancesList;
        next.analyticsAnchor = settings.analyticsAnchor;
        next.funnelGlobal = settings.funnelGlobal;
        var unload = Step<UnloadLoadingSceneOperation>("UnloadLoadingScene", settings.unloadLoadingSceneDescription);
        // This utility targets the loading scene itself. Its UnloadScene returns without doing
        // anything while that scene is the active one, so another scene has to become active
        // first.
        unload.loadingScene = unload.AddComponent<LoadAdditiveSceneUtility>();
        unload.loadingScene.targetScene = settings.loadingScene;
    }

    /// <summary>
    /// Builds the managers under one root. The persistence and scene managers come first because
    /// the save trigger, the focus reload and the persistency deletion are all given references to
    /// them.
    /// </summary>
    static void BuildPersistentManagers(LoadingSettingsSO settings, FoundationSceneOptions options)
    {
        var root = new GameObject(PersistentManagers);
        root.AddComponent<PersistentManagersLoader>();

        var persistency = root.Child("PersistencyManager").AddComponent<PersistencyManager>();

        var scenesObject = root.Child("ScenesManager");
        var utility = scenesObject.AddComponent<LoadAdditiveSceneUtility>();
        var scenes = scenesObject.AddComponent<ScenesManager>();
        scenes.loadAdditiveSceneUtility = utility;
        scenes.mainGameScene = settings.gameplayScene;
        scenes.loadScene = settings.loadScene;
        scenes.loadSceneTemporal = settings.loadSceneTemporal;
        scenes.unloadSceneTemporal = settings.unloadSceneTemporal;
        scenes.restartScene = settings.restartScene;
        scenes.onSceneLoaded = settings.onSceneLoaded;
        scenes.onSceneUnloaded = settings.onSceneUnloaded;

        // At this point only the persistence and scene managers exist; an added manager cannot yet
        // find the fader, the tasks or the save trigger while it is being added.
        foreach (var add in options.PersistentManagers) add(root);
        FaderView.Build(root, settings.faderTips);
        root.Child("SoundWave").AddComponent<SoundWave>();

        // Timers run in every scene (buildings, breeding, workers, the map), so their registry and runner live here.
        var tasksObject = root.Child("Tasks");
        // The registry and the runner must be given the same task list, or they would work on
        // different tasks.
        tasksObject.AddComponent<TasksManager>().globalTasks = settings.globalTasks;
        tasksObject.AddComponent<TasksRunner>().globalTasks = settings.globalTasks;
        root.Child("VibrationManager").AddComponent<VibrationManager>();

        var save = root.Child("SaveAllOnSpecificCase").AddComponent<SaveAllOnSpecificCase>();
        save.persistencyManager = persistency;
        save.scenesManager = scenes;

        // Made before the deletion component, which takes a reference to it, as does the building
        // list cleaner.
        var reload = root.Child("ReloadGameOnFocus").AddComponent<ReloadGameOnFocus>();
        reload.scenesManager = scenes;
        reload.loadGameScene = settings.gameplayScene;

        var deleteObject = root.Child("DeletePersistency");
        var delete = deleteObject.AddComponent<DeletePersistencyIfNoTutorialCompleted>();
        delete.persistencyManager = persistency;
        delete.funnelGlobalSO = settings.funnelGlobal;
        delete.scenesManager = scenes;
        delete.gameplayScene = settings.gameplayScene;
        delete.analyticsAnchor = settings.analyticsAnchor;
        delete.reloadGameOnFocus = reload;
        delete.onPersistenceLoaded = settings.onPersistencyLoaded;
        var clearBuildings = deleteObject.AddComponent<ClearBuildingInstancesList>();
        clearBuildings._reloadGameOnFocus = reload;
        clearBuildings._deletePersistencyIfNoTutorialCompleted = delete;
        clearBuildings._buildingsInstancesList = settings.buildingInstancesList;

        root.Child("StoryEngineInitializer").AddComponent<StoryEngineInitializer>();

        // Last, so every manager above exists when the version check may wipe the data.
        var versionObject = root.Child("RetrocompatibilityManager");
        // Without a versioning asset, a fresh one with the class's default values is used, so the
        // reads below need no null checks.
        var versioning = settings.versioning ?? DataAsset.Create<RetrocompatibilitySettingsSO>("versioning_defaults");
        var level = versionObject.Child("LevelProcessor").AddComponent<TestLevelRetrocompatibilityProcessor>();
        level.levelResource = versioning.levelResource;
        level.retrocompatibilityExecutedKey = versioning.retrocompatibilityExecutedKey;
        var mission = versionObject.Child("MissionProcessor").AddComponent<TestMissionRetrocompatibilityProcessor>();
        // Both processors share the same version rules. A further processor has to join this array
        // as well as the manager's list below, or it keeps its own defaults.
        foreach (RetrocompatibilityProcessors p in new RetrocompatibilityProcessors[] { level, mission })
        {
            p.applyAlways = versioning.applyAlways;
            p.applyAlwaysIfVersionsDontMatch = versioning.applyAlwaysIfVersionsDontMatch;
            p.untilOlderVersionsIncluded = versioning.untilOlderVersionsIncluded;
        }
        var retro = versionObject.AddComponent<RetrocompatibilityManager>();
        // The level processor goes into the list ahead of the mission processor.
        retro.retrocompatibilityProcessors.Add(level);
        retro.retrocompatibilityProcessors.Add(mission);
        retro.deletePersistency = delete;
        retro.deleteIfOlderThanIncluded = versioning.deleteIfOlderThanIncluded;
        retro.preferencesPreviousVersion = versioning.preferencesPreviousVersion;
        retro.preferencesCurrentVersion = versioning.preferencesCurrentVersion;
    }

    static void BuildPlaceholder(string rootName, Color background, string objectName)
    {
        var root = new GameObject(rootName);
        AddCamera(root, background);
        root.Child(objectName);
    }

    static void AddCamera(GameObject parent, Color background)
    {
        var cameraObject = parent.Child("Camera");
        cameraObject.Tag = Camera.MainCameraTag;
        var camera = cameraObject.AddComponent<Camera>();
        camera.BackgroundColor = background;
        // Clearing to a solid colour is what makes the background colour above fill the view.
        camera.ClearFlags = CameraClearFlags.SolidColor;
    }
}
