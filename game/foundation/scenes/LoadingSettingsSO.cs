using Engine.Assets;
using Engine.Core;

namespace Game.Foundation;

/// <summary>The assets and texts the start-up scenes are built with: channels, scenes, lists and the loading texts.</summary>
public class LoadingSettingsSO : DataAsset
{
    [Required]
    public GameSceneEventSO? loadScene;
    public GameSceneEventSO? loadSceneTemporal;
    public GameSceneEventSO? unloadSceneTemporal;
    public EmptyEventSO? restartScene;
    [Required]
    public GameSceneEventSO? onSceneLoaded;
    public GameSceneEventSO? onSceneUnloaded;
    [Required]
    public EmptyEventSO? onPersistencyLoaded;
    [Required]
    public GameSceneSO? gameplayScene;
    [Required]
    public GameSceneSO? presentationScene;
    [Required]
    public GameSceneSO? connectionScene;
    [Required]
    public GameSceneSO? loadingScene;
    [NotEmpty]
    public string waitForStoryEngineText = "Waking up the storyteller";
    // What the loading text says while each step of "Loading" runs.
    [NotEmpty]
    public string initialSettingsDescription = "Checking the connection";
    [NotEmpty]
    public string spawnPersistentManagersDescription = "Starting the game";
    [NotEmpty]
    public string loadPersistencyDescription = "Restoring your saved game";
    [NotEmpty]
    public string loadStoryEngineDescription = "Preparing the stories";
    [NotEmpty]
    public string loadNextSceneDescription = "Opening the game";
    [NotEmpty]
    public string unloadLoadingSceneDescription = "Clearing the way";
    [Range(0, 600)]
    public float progressDuration = 10;
    // What the start-up asks of the later subsystems: the player's creatures, the tutorial's progress, the
    // analytics and the building records (emptied by a full wipe).
    public IInstancesList? characterInstancesList;
    public ITutorialProgress? funnelGlobal;
    public IStartUpAnalytics? analyticsAnchor;
    public IInstancesList? buildingInstancesList;
    public FaderTipListSO? faderTips;
    public RetrocompatibilitySettingsSO? versioning;
    /// <summary>The registry of running timers, advanced by the persistent managers' runner.</summary>
    public TaskListSO? globalTasks;

    /// <summary>The settings of the loaded content, or built-in ones (registered, so every scene shares them).</summary>
    public static LoadingSettingsSO Current
    {
        get
        {
            var found = Assets.ByAddress<LoadingSettingsSO>();
            if (found != null) return found;
            Debug.LogWarning("No LoadingSettingsSO in the loaded content; the start-up uses built-in settings");
            return RegisterDefaults();
        }
    }

    /// <summary>
    /// Fills the built-in settings' fields of the later subsystems (the creature list, the tutorial's progress,
    /// the analytics, the building records) with registered assets of their own; set by the top of the game.
    /// </summary>
    public static Action<LoadingSettingsSO>? BuiltInAssets { get; set; }

    static LoadingSettingsSO RegisterDefaults()
    {
        T Make<T>(string id) where T : DataAsset, new()
        {
            var a = Create<T>(id);
            Assets.Register(a);
            return a;
        }

        GameSceneSO Scene(string id, string name)
        {
            var s = Make<GameSceneSO>(id);
            s.sceneName = name;
            return s;
        }
        var settings = Make<LoadingSettingsSO>("builtin_loading_settings");
        settings.loadScene = Make<GameSceneEventSO>("builtin_load_scene");
        settings.loadSceneTemporal = Make<GameSceneEventSO>("builtin_load_scene_temporal");
        settings.unloadSceneTemporal = Make<GameSceneEventSO>("builtin_unload_scene_temporal");
        settings.restartScene = Make<EmptyEventSO>("builtin_restart_scene");
        settings.onSceneLoaded = Make<GameSceneEventSO>("builtin_scene_loaded");
        settings.onSceneUnloaded = Make<GameSceneEventSO>("builtin_scene_unloaded");
        settings.onPersistencyLoaded = Make<EmptyEventSO>("builtin_persistence_loaded");
        settings.gameplayScene = Scene("builtin_scene_gameplay", FoundationScenes.Gameplay);
        settings.presentationScene = Scene("builtin_scene_presentation", FoundationScenes.Presentation);
        settings.connectionScene = Scene("builtin_scene_connection", FoundationScenes.Connection);
        settings.loadingScene = Scene("builtin_scene_loading", FoundationScenes.Loading);
        // The later subsystems' own assets, made by the hook the top of the game sets.
        BuiltInAssets?.Invoke(settings);
        settings.faderTips = Make<FaderTipListSO>("builtin_fader_tips");
        settings.versioning = Make<RetrocompatibilitySettingsSO>("builtin_versioning");
        settings.globalTasks = Make<TaskListSO>("builtin_global_tasks");
        return settings;
    }
}
