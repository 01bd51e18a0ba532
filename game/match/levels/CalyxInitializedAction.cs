using Engine.Core;
using Game.Progression;

namespace Game.Match;

/// <summary>Loads its scene, replacing every open one, as soon as the publisher's services are ready.</summary>
public class CalyxInitializedAction : Component
{
    public CalyxInitialization? _CalyxInitialization;
    public string sceneName = "";

    protected override void Start()
    {
        if (_CalyxInitialization == null) return;
        // The desktop publisher is ready as soon as it is asked, often before this start.
        if (_CalyxInitialization.isCalyxReady) LoadScene();
        else _CalyxInitialization.OnCalyxEnded.AddListener(LoadScene);
    }

    void LoadScene()
    {
        if (string.IsNullOrEmpty(sceneName)) Debug.LogError($"The start-up action on {Name} names no scene");
        else Runtime.Current.Scenes.LoadScene(sceneName);
    }
}
