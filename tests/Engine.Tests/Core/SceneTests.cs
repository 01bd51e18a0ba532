/*
 * Checks how scenes are loaded, activated and unloaded, and which scene an object belongs to.
 * Tests register a scene under a name with a callback that builds its objects, then load it. The
 * host's LoadScene has finished when it returns, whereas the asynchronous calls return an
 * operation that completes only when a later Step runs a frame.
 */
using Engine.Core;
using Engine.Hosting;

namespace EngineTests.Core;

public class SceneTests
{
    /// <summary>
    /// While activation is held back, progress stops at 0.9 and the scene doesn't count as loaded,
    /// however many frames run. Once it is allowed, a single frame finishes the load and raises
    /// Completed.
    /// </summary>
    [Fact]
    public void AdditiveLoadHeldAtNinetyPercentUntilActivation()
    {
        using var host = new EngineHost();
        host.RegisterScene("Main", s => new GameObject("main"));
        host.RegisterScene("Extra", s => new GameObject("extra"));
        host.LoadScene("Main");
        var op = host.Scenes.LoadSceneAsync("Extra", LoadSceneMode.Additive)!;
        op.AllowSceneActivation = false;
        Assert.Equal(0f, op.Progress);
        bool completed = false;
        op.Completed += _ => completed = true;
        host.Step(5);
        Assert.Equal(0.9f, op.Progress);
        Assert.False(op.IsDone);
        Assert.False(completed);
        Assert.False(host.Scenes.IsSceneLoaded("Extra"));
        op.AllowSceneActivation = true;
        host.Step();
        Assert.True(op.IsDone);
        Assert.True(completed);
        Assert.Equal(1f, op.Progress);
        Assert.True(host.Scenes.IsSceneLoaded("Extra"));
        Assert.Equal("Main", host.Scenes.ActiveScene!.Name); // additive keeps the active scene
        Assert.NotNull(GameObject.Find("main"));
    }

    /// <summary>
    /// The operation isn't done until a frame has run. Single mode then unloads A, and B's build
    /// index is 1 because indexes follow the order of registration from zero.
    /// </summary>
    [Fact]
    public void LoadCompletesOnTheNextFrameAndSingleModeUnloadsOthers()
    {
        using var host = new EngineHost();
        host.RegisterScene("A", s => new GameObject("a"));
        host.RegisterScene("B", s => new GameObject("b"));
        var loaded = new List<string>();
        var unloaded = new List<string>();
        // Subscribed before the first load, so A is recorded as well.
        host.Scenes.SceneLoaded += (s, m) => loaded.Add(s.Name);
        host.Scenes.SceneUnloaded += s => unloaded.Add(s.Name);
        host.LoadScene("A");
        var op = host.Scenes.LoadSceneAsync("B")!;
        Assert.False(op.IsDone);
        host.Step();
        Assert.True(op.IsDone);
        Assert.Equal(new[] { "A", "B" }, loaded);
        Assert.Equal(new[] { "A" }, unloaded);
        Assert.Equal("B", host.Scenes.ActiveScene!.Name);
        Assert.Equal(1, host.Scenes.ActiveScene.BuildIndex);
    }

    /// <summary>
    /// A load by unknown name or by an index out of range returns null instead of an operation, so
    /// callers have to check for it. The unknown name also appears in an error log entry.
    /// </summary>
    [Fact]
    public void UnknownSceneLogsAndCompletesNothing()
    {
        using var host = new EngineHost();
        Assert.Null(host.Scenes.LoadSceneAsync("Nowhere"));
        Assert.True(Debug.HasLogged("Nowhere", LogLevel.Error));
        Assert.Null(host.Scenes.LoadSceneAsync(42));
    }

    /// <summary>
    /// Unloading the active scene hands that role to the one still loaded and reports it through
    /// ActiveSceneChanged.
    /// </summary>
    [Fact]
    public void UnloadDestroysTheSceneAndMovesTheActiveScene()
    {
        using var host = new EngineHost();
        host.RegisterScene("A", s => new GameObject("a"));
        host.RegisterScene("B", s => new GameObject("b"));
        host.LoadScene("A");
        host.LoadScene("B", LoadSceneMode.Additive);
        // Loading B additively left A active, so B has to be chosen explicitly before its unload
        // can move the active scene.
        Assert.True(host.Scenes.SetActiveScene(host.Scenes.GetSceneByName("B")));
        Scene? newActive = null;
        host.Scenes.ActiveSceneChanged += (_, s) => newActive = s;
        var op = host.Scenes.UnloadSceneAsync("B")!;
        host.Step();
        Assert.True(op.IsDone);
        Assert.False(host.Scenes.IsSceneLoaded("B"));
        Assert.Null(GameObject.Find("b"));
        Assert.Equal("A", newActive!.Name);
        Assert.Equal(1, host.Scenes.SceneCount);
    }

    /// <summary>
    /// The object is created outside a scene callback, so the active scene decides where it goes.
    /// </summary>
    [Fact]
    public void NewObjectsGoToTheActiveScene()
    {
        using var host = new EngineHost();
        host.RegisterScene("A", s => { });
        host.LoadScene("A");
        var go = new GameObject("made later");
        Assert.Equal("A", go.Scene!.Name);
    }
}

public class DetachTests
{
    /// <summary>
    /// Detaching makes the child a root of the scene it already belongs to. With B active, a result
    /// of "A" shows that the active scene plays no part here, unlike for newly made objects.
    /// </summary>
    [Fact]
    public void DetachedObjectStaysInItsScene()
    {
        using var host = new EngineHost();
        host.RegisterScene("A", s => new GameObject("a").Child("kid"));
        host.RegisterScene("B", s => new GameObject("b"));
        host.LoadScene("A");
        host.LoadScene("B", LoadSceneMode.Additive);
        host.Scenes.SetActiveScene(host.Scenes.GetSceneByName("B"));
        var kid = GameObject.Find("kid")!;
        kid.Transform.SetParent(null);
        Assert.Equal("A", kid.Scene!.Name);
        Assert.True(kid.ActiveInHierarchy);
    }
}
