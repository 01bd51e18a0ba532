using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.Storage;
using Game.Foundation;

namespace Game.Tests.Saving;

/// <summary>A save and preferences written by an earlier build (before the engine's namespaces followed its modules) still start the game.</summary>
public class OlderSaveTests
{
    [Fact]
    public void ASaveFromTheBuildBeforeTheNamespaceMoveLoadsThroughTheBoot()
    {
        var dataDir = Path.Combine(Path.GetTempPath(), "kickwing-older-save-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dataDir);
        try
        {
            var fixtures = Path.Combine(AppContext.BaseDirectory, "Saving", "Fixtures");
            File.Copy(Path.Combine(fixtures, "save-before-module-namespaces.json"), Path.Combine(dataDir, "save.json"));
            File.Copy(Path.Combine(fixtures, "prefs-before-module-namespaces.json"), Path.Combine(dataDir, "prefs.json"));

            using var host = new EngineHost(dataDir);
            Assets.LoadDirectory(Path.Combine(AppContext.BaseDirectory, "content"));
            GameScenes.Register(host.Scenes);
            host.Scenes.LoadSceneAsync(FoundationScenes.FirstScene);
            Assert.True(host.StepUntil(() => host.Scenes.ActiveScene?.Name == FoundationScenes.Presentation && ScenesManager.get is { IsChangingScene: false }, 900));

            Assert.True(SaveFile.KeyExists("MegaGlobalData"));
            Assert.Null(SaveFile.LastLoadProblem);
            Assert.Equal("14.0", Prefs.GetString("CurrentVersion"));
            Assert.DoesNotContain(Directory.GetFiles(dataDir), f => f.Contains(".broken-", StringComparison.Ordinal));
            Assert.False(Debug.Entries.Any(e => e.Level == LogLevel.Error), string.Join("\n", Debug.Entries.Where(e => e.Level == LogLevel.Error)));
        }
        finally
        {
            if (Directory.Exists(dataDir)) Directory.Delete(dataDir, true);
        }
    }
}
