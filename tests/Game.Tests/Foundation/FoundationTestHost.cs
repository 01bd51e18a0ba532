using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Game.Characters;
using Game.Foundation;

namespace Game.Tests.Foundation;

/// <summary>A headless run with the foundation's content and scenes, as the app starts it.</summary>
internal static class FoundationTestHost
{
    public static EngineHost Create(string? dataDir = null, FoundationSceneOptions? options = null, DateTime? clockStart = null)
    {
        var host = new EngineHost(dataDir, clockStart);
        Assets.LoadDirectory(Path.Combine(Application.ContentPath, "foundation"));
        FoundationScenes.Register(host.Scenes, StartUpWiring.AddTo(options ?? new FoundationSceneOptions()));
        return host;
    }

    /// <summary>The whole game's content and scenes, launched and settled in the first-run scene.</summary>
    public static EngineHost BootGame()
    {
        var host = new EngineHost();
        Assets.LoadDirectory(Path.Combine(AppContext.BaseDirectory, "content"));
        GameScenes.Register(host.Scenes);
        DevSceneMenu.Install(host.Runtime);
        host.Launch();
        Assert.True(host.RunUntilSettledIn(FoundationScenes.Presentation, 900));
        return host;
    }

    public static LoadingSettingsSO Settings => LoadingSettingsSO.Current;

    public static string? ActiveScene(this EngineHost host) => host.Scenes.ActiveScene?.Name;

    public static void Launch(this EngineHost host) => host.Scenes.LoadSceneAsync(FoundationScenes.FirstScene);

    /// <summary>Steps until the scene is active and no scene change is left running.</summary>
    public static bool RunUntilSettledIn(this EngineHost host, string scene, int maxFrames = 600) =>
        host.StepUntil(() => host.ActiveScene() == scene && ScenesManager.get is { IsChangingScene: false }, maxFrames);

    public static string DataFolderTemp() => Path.Combine(Path.GetTempPath(), "kickwing-foundation-" + Guid.NewGuid().ToString("N"));
}

/// <summary>The creature saver the start-up restore lists, as the creatures subsystem will bring it.</summary>
public class TestCreatureSaver : Component, IPersistent
{
    public CharacterInstancesListSO? list;
    CharacterInstancesPersistency _data = new();

    public IPersistenData? GetPersistentData()
    {
        if (list == null) return null;
        _data.characterInstances = list.GetInstances();
        return _data;
    }

    public string GetKey() => "CharacterInstancesPersistentKey";

    public void LoadPersistency()
    {
        var loaded = _data.LoadData<CharacterInstancesPersistency>(GetKey());
        if (loaded == null || list == null) return;
        _data = loaded;
        list.SetInstances(loaded.characterInstances);
    }

    public void ClearData() => list?.Clear();
}
