using Engine.Core;
using Engine.Input;
using Engine.UI;

namespace Game.Foundation;

/// <summary>"Restart scene": reloads the active scene by its name.</summary>
public sealed class RestartWhenPressKey : Component, IDevTool
{
    public Key restartKey = Key.R;

    public void DrawTool(Rect currentRect)
    {
        DevGui.Label("Restart Scene");
        if (DevGui.Button("Restart")) ExecuteAction();
    }

    public string GetToolName() => "Restart scene";

    // The key is the authoring editor's; a desktop run has none.
    protected override void Update()
    {
        if (Application.IsEditor && Input.GetKeyDown(restartKey)) ExecuteAction();
    }

    public void ExecuteAction()
    {
        var scenes = Runtime.Current.Scenes;
        if (scenes.ActiveScene is not { } active) return;
        // A reload restores the scene from the game in memory: the run becomes a development one first.
        DeveloperTools.BeginSession($"{active.Name} restarted from the developer tools");
        scenes.LoadSceneAsync(active.Name);
    }
}
