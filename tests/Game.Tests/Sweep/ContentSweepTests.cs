/*
 * Loads the whole content folder and checks that it gives no fault above a warning, then builds
 * each registered scene on that content and steps it for 30 frames. SceneNames registers the
 * scenes on a host of its own to make the theory's cases, so a newly registered scene is swept
 * without a change here.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;

namespace Game.Tests.Sweep;

/// <summary>Every shipped content file and every scene definition, loaded as the game loads them.</summary>
public class ContentSweepTests
{
    static string ContentDir => Path.Combine(AppContext.BaseDirectory, "content");

    [Fact]
    public void EveryContentFileLoadsWithoutFaults()
    {
        using var host = new EngineHost(contentDir: ContentDir);
        var db = new AssetDatabase();
        host.Runtime.SetService(db);
        db.LoadDirectory(ContentDir);
        var faults = db.Faults.Where(f => !f.IsWarning).Select(f => f.ToString()).ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        // A load that found nothing would also have no faults, so the database must hold
        // something.
        Assert.NotEmpty(Assets.All<DataAsset>());
    }

    public static IEnumerable<object[]> SceneNames()
    {
        using var host = new EngineHost();
        GameScenes.Register(host.Scenes);
        // ToList reads the names before the host is disposed; a lazy query would run after it.
        return host.Scenes.Definitions.Select(d => new object[] { d.Name }).ToList();
    }

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void EverySceneBuildsAndRunsWithoutErrors(string scene)
    {
        using var host = new EngineHost(contentDir: ContentDir);
        var db = new AssetDatabase();
        host.Runtime.SetService(db);
        db.LoadDirectory(ContentDir);
        GameScenes.Register(host.Scenes);
        // Cleared after the content load, so only errors from building and stepping this scene
        // count.
        Debug.ClearCaptured();
        Assert.NotNull(host.LoadScene(scene));
        host.Step(30);
        var errors = Debug.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message).ToList();
        Assert.True(errors.Count == 0, string.Join("\n", errors));
    }
}
