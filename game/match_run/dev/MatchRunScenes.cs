using Engine.Assets;
using Engine.Core;

namespace Tarvik;

/// <summary>The running match's scenes: the run-turn scene and the development play "RunPlayDev".</summary>
public static class MatchRunScenes
{
    public const string DevPlay = "RunPlayDev";

    public static void Register(SceneManager scenes)
    {
        RunTurnScene.Register(scenes);
        PlayFeedbackPreviewScene.Register(scenes);
        scenes.Register(DevPlay, _ => BuildDevPlay());
    }

    static void BuildDevPlay()
    {
        var root = new GameObject(DevPlay);
        var director = root.AddComponent<RunPlayDevDirector>();
        director.settings = Assets.Get<RunPlayDevSO>("run_play_dev");
        if (director.settings == null) Debug.LogError("The development play misses its content run_play_dev");
    }
}
