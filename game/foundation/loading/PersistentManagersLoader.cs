using Engine.Core;

namespace Game.Foundation;

/// <summary>Sits in the scene of the managers that live for the whole run, and brings that scene up once.</summary>
public class PersistentManagersLoader : Component
{
    public const string SceneName = "PersistentManagersLoader";
    public const int TargetFrameRate = 60;

    static PersistentManagersLoader? _singleton;

    protected override void Start() => DontDestroyOnLoad(GameObject);

    public static void Initialize(Action onFinish, Action onError)
    {
        if (Application.IsEditor || !IsAlive(_singleton)) _singleton = FindFirstObjectByType<PersistentManagersLoader>();
        if (_singleton != null)
        {
            onFinish();
            return;
        }
        LoadTemplateScene(onFinish, onError);
        SetTargetFrameRate();
    }

    /// <summary>The scene completes on the next frame; a request the engine refuses reports the error.</summary>
    public static void LoadTemplateScene(Action onFinish, Action onError)
    {
        var op = Runtime.Current.Scenes.LoadSceneAsync(SceneName, LoadSceneMode.Additive);
        if (op == null)
        {
            Debug.LogError($"The scene \"{SceneName}\" could not be requested; the game cannot start");
            onError();
            return;
        }
        _singleton = FindFirstObjectByType<PersistentManagersLoader>();
        onFinish();
    }

    public static void SetTargetFrameRate() => Application.TargetFrameRate = TargetFrameRate;
}
