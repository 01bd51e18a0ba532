using Engine.Assets;
using Engine.Core;

namespace Tarvik;

/// <summary>The running match's development scenes ("RunPlayDev" and the feedback preview) and the name of the run-turn scene they load.</summary>
public static class MatchRunScenes
{
    public const string DevPlay = "RunPlayDev";
    /// <summary>One play's scene; the match builds it, since it carries the match's run-turn pieces too.</summary>
    public const string RunTurn = "TarvikRun";

    public static void Register(SceneManager scenes)
    {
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
