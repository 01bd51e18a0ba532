/*
 * Adds a list of scene buttons to the developer GUI through one component that registers itself as
 * a drawer while it is enabled.
 */
using Engine.Core;
using Engine.UI;

namespace App.Dev;

/// <summary>The developer overlay's scene list (F1): any registered scene is one button away.</summary>
public sealed class DevSceneMenu : Component, IDevGuiDrawer
{
    public static void Install(Runtime runtime)
    {
        var go = new GameObject("Developer Scene Menu");
        // Without this, opening a scene from the menu could destroy the menu's own object along
        // with the scene being left.
        EngineObject.DontDestroyOnLoad(go);
        go.AddComponent<DevSceneMenu>();
    }

    protected override void OnEnable() => DevGui.Register(this);
    protected override void OnDisable() => DevGui.Unregister(this);

    public void OnDevGui()
    {
        DevGui.Label($"Scene: {Runtime.Current.Scenes.ActiveScene?.Name ?? "none"}   frame {Time.FrameCount}");
        foreach (var def in Runtime.Current.Scenes.Definitions)
        {
            if (DevGui.Button("Open " + def.Name))
                Runtime.Current.Scenes.LoadSceneAsync(def.Name);
        }
    }
}
