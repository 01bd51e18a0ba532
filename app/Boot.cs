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
    /// <summary>The content the game ships with, beside the program.</summary>
    public static string ContentFolder => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The runtime with its content (<paramref name="content"/> when its reading began earlier) and scenes.</summary>
    public static Runtime CreateRuntime(string dataDir, IClock clock, ContentRead? content = null)
    {
        var runtime = new Runtime(clock);
        runtime.App.DataPath = dataDir;
        runtime.App.ContentPath = ContentFolder;
        content ??= ContentRead.Begin(runtime.App.ContentPath);
        // The game's scenes first: the first one registered is the first scene of the build. Registering reads
        // no asset, so it is done while the content is still being read.
        GameScenes.Register(runtime.Scenes);
        Gallery.GalleryScene.Register(runtime.Scenes);
        DevSceneMenu.Install(runtime);
        // Each content fault is logged once, by the loader, with its file and field. The launch screen's frames
        // need no asset: the content is taken in when the first one is asked for.
        Assets.Database.LoadDirectoryOnFirstUse(content);
        return runtime;
    }

    public static string FirstScene(Runtime runtime) => runtime.Scenes.Definitions[0].Name;

    public static Vector2? FindWidget(string name) =>
        EventSystem.Current.FindInteractable(name)?.ScreenCenter ?? DevGui.FindControl(name);

    public static Vector2? FindTappableWidget(string name) =>
        EventSystem.Current.FindTappable(name)?.ScreenCenter ?? DevGui.FindControl(name);

    /// <summary>Hands an input script the game's widgets and scenes.</summary>
    public static void Connect(InputScript script)
    {
        script.FindWidget = FindWidget;
        script.FindTappableWidget = FindTappableWidget;
        script.ActiveScene = () => Runtime.Current.Scenes.ActiveScene?.Name;
        script.QuitOnTimeout = true;
    }
}
