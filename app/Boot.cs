using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Game;
using Game.Foundation;

namespace App;

/// <summary>Builds the runtime the game runs in: data and content folders, content, scenes.</summary>
public static class Boot
{
    public static Runtime CreateRuntime(string dataDir, IClock clock)
    {
        var runtime = new Runtime(clock);
        runtime.App.DataPath = dataDir;
        runtime.App.ContentPath = Path.Combine(AppContext.BaseDirectory, "content");
        // Each content fault is logged once, by the loader, with its file and field.
        Assets.LoadDirectory(runtime.App.ContentPath);
        // The game's scenes first: the first one registered is the first scene of the build.
        GameScenes.Register(runtime.Scenes);
        Gallery.GalleryScene.Register(runtime.Scenes);
        DevSceneMenu.Install(runtime);
        return runtime;
    }

    public static string FirstScene(Runtime runtime) => runtime.Scenes.Definitions[0].Name;

    public static Vector2? FindWidget(string name) =>
        EventSystem.Current.FindInteractable(name)?.ScreenCenter ?? FindDevControl(name);

    public static Vector2? FindTappableWidget(string name) =>
        EventSystem.Current.FindTappable(name)?.ScreenCenter ?? FindDevControl(name);

    /// <summary>A button or box of the open developer overlay, by its caption, where it shows inside its scroll view.</summary>
    static Vector2? FindDevControl(string caption)
    {
        if (!DevGui.Visible) return null;
        foreach (var c in DevGui.Commands)
            if (c.Kind is DevGuiCommandKind.Button or DevGuiCommandKind.Toggle && c.Text == caption
                && (c.Clip is not { } clip || clip.Contains(c.Rect.Center)))
                return c.Rect.Center;
        return null;
    }

    /// <summary>Hands an input script the game's widgets and scenes.</summary>
    public static void Connect(InputScript script)
    {
        script.FindWidget = FindWidget;
        script.FindTappableWidget = FindTappableWidget;
        script.ActiveScene = () => Runtime.Current.Scenes.ActiveScene?.Name;
        script.QuitOnTimeout = true;
    }
}
