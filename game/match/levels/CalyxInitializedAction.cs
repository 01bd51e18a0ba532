using Engine.Core;
using Game.Progression;

namespace Game.Match;

/// <summary>Loads its scene, replacing every open one, as soon as the publisher's services are ready.</summary>
public class CalyxInitializedAction : Component
{
    public CalyxInitialization? _CalyxInitialization;
    public string sceneName = "";

    protected override void Start() => _CalyxInitialization?.OnCalyxEnded.AddListener(LoadScene);

    void LoadScene()
    {
        if (string.IsNullOrEmpty(sceneName)) Debug.LogError($"The start-up action on {Name} names no scene");
        else Runtime.Current.Scenes.LoadScene(sceneName);
    }
}
