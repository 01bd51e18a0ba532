/*
 * Drives scene changes through the settings' event channels and checks the cover, the active scene
 * and the scenes left loaded. A test starts a host with StartInPresentation, raises a load, unload
 * or restart event, then steps frames by hand. Results come from the ScenesManager and
 * FaderController singletons, the host's scene list and the report channels. The singletons and
 * FoundationTestHost.Settings are reached statically, so the host must be running before a test
 * fetches them.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Game.Foundation;

namespace Game.Tests.Foundation;

public class SceneChangeTests
{
    /// <summary>
    /// Launch runs the whole start-up chain, so tests begin with Presentation active and the
    /// managers alive. The caller owns the returned host and has to dispose it.
    /// </summary>
    static EngineHost StartInPresentation()
    {
        var host = FoundationTestHost.Create();
        host.RegisterScene("OverlayA", _ => new GameObject("OverlayA"));
        host.RegisterScene("OverlayB", _ => new GameObject("OverlayB"));
        host.Launch();
        Assert.True(host.RunUntilSettledIn(FoundationScenes.Presentation));
        return host;
    }

    /// <summary>
    /// The load goes by sceneName, which must match a registered scene; the test_ asset name plays
    /// no part. An unregistered name still gives an asset, but its load fails.
    /// </summary>
    static GameSceneSO SceneAsset(string name)
    {
        var s = DataAsset.Create<GameSceneSO>("test_" + name);
        s.sceneName = name;
        return s;
    }

    /// <summary>
    /// The listeners record alpha and the active scene at the moment they are called, so comparing
    /// the list proves that preload comes under a full cover and the loaded report after the swap.
    /// </summary>
    [Fact]
    public void ANormalChangeWaitsTwoFramesFadesInLoadsSwapsAndFadesOut()
    {
        using var host = StartInPresentation();
        var settings = FoundationTestHost.Settings;
        var fader = FaderController.get!;
        var scenes = ScenesManager.get!;
        var events = new List<string>();
        scenes.OnPreloadScene.AddListener(() => events.Add($"preload alpha={fader.Alpha:0.##}"));
        settings.onSceneLoaded!.AddListener(s => events.Add($"loaded {s!.sceneName} active={host.ActiveScene()}"));
        settings.onSceneUnloaded!.AddListener(_ => events.Add("unloaded"));

        int request = host.Frame;
        settings.loadScene!.RaiseEvent(settings.gameplayScene);
        host.Step();
        Assert.False(fader.IsFading());
        host.Step();
        Assert.Equal(request + 2, host.Frame);
        Assert.True(fader.IsFading());
        Assert.True(fader.BlocksTaps);
        Assert.StartsWith("Tip: ", fader.CurrentTip);

        Assert.True(host.StepUntil(() => host.ActiveScene() == FoundationScenes.Gameplay, 60));
        int loaded = host.Frame;
        // 0.15 s of fade at 60 frames a second, then the load on the next frame.
        Assert.InRange(loaded - request, 2 + 9, 2 + 12);
        Assert.Equal(new[] { "preload alpha=1", "loaded Gameplay active=Gameplay" }, events);
        Assert.Equal(1, fader.Alpha);

        // The cover is still full when the load is reported; its fade out is running two frames
        // later, and the change ends with alpha at 0.
        host.Step(2);
        Assert.True(fader.IsFading());
        Assert.True(host.StepUntil(() => !scenes.IsChangingScene, 30));
        Assert.Equal(0, fader.Alpha);
        Assert.False(fader.BlocksTaps);
        Assert.Equal(new[] { FoundationScenes.Gameplay }, host.Scenes.LoadedScenes.Select(s => s.Name));
        Assert.DoesNotContain("unloaded", events);
    }

    [Fact]
    public void ANormalChangeKeepsItsOrderFrameByFrame()
    {
        using var host = StartInPresentation();
        var settings = FoundationTestHost.Settings;
        var fader = FaderController.get!;
        var scenes = ScenesManager.get!;
        int request = host.Frame;
        var events = new List<string>();
        void Note(string what) => events.Add($"{Time.FrameCount - request} {what}");
        scenes.OnPreloadScene.AddListener(() => Note($"preload alpha={fader.Alpha:0.##}"));
        host.Scenes.ActiveSceneChanged += (_, now) => Note($"active {now?.Name}");
        host.Scenes.SceneUnloaded += s => Note($"unloaded {s.Name}");
        settings.onSceneLoaded!.AddListener(s => Note($"loaded {s!.sceneName}"));
        settings.onSceneUnloaded!.AddListener(_ => Note("unload reported"));

        settings.loadScene!.RaiseEvent(settings.gameplayScene);
        bool wasFading = false;
        // Fade edges are found by polling after a step, while listeners write their notes inside
        // it. Within one frame the listener notes therefore come first, as with "10 preload"
        // before "10 fade ends". The limit of 40 leaves room for the 21 frames expected and keeps
        // a stuck change from looping forever.
        for (int i = 0; i < 40 && scenes.IsChangingScene; i++)
        {
            host.Step();
            if (fader.IsFading() != wasFading) Note(fader.IsFading() ? "fade starts" : $"fade ends alpha={fader.Alpha:0.##}");
            wasFading = fader.IsFading();
        }
        // Two frames; 0.15 s of fade in (nine frames at 60 a second); the load completes on the next frame;
        // two frames after it the fade out starts. The old scene's unload is not reported on the unload channel.
        Assert.Equal(new[]
        {
            "2 fade starts",
            "10 preload alpha=1",
            "10 fade ends alpha=1",
            "11 active Gameplay",
            "11 loaded Gameplay",
            "12 unloaded Presentation",
            "13 fade starts",
            "21 fade ends alpha=0",
        }, events);
    }

    [Fact]
    public void LoadingTheActiveSceneSwapsNothingButStillUnloadsTheRestAndReports()
    {
        using var host = StartInPresentation();
        var settings = FoundationTestHost.Settings;
        // Loaded through the host and not through the channel, OverlayA is an extra scene that the
        // change has to clear away.
        host.Scenes.LoadSceneAsync("OverlayA", LoadSceneMode.Additive);
        host.Step();
        var presentation = host.Scenes.ActiveScene;
        int loads = 0;
        settings.onSceneLoaded!.AddListener(_ => loads++);
        settings.loadScene!.RaiseEvent(settings.presentationScene);
        Assert.True(host.RunUntilSettledIn(FoundationScenes.Presentation));
        // The name alone could not tell a kept scene from a reloaded one, so the scene object
        // itself is compared.
        Assert.Same(presentation, host.Scenes.ActiveScene);
        Assert.Equal(1, loads);
        Assert.Equal(new[] { FoundationScenes.Presentation }, host.Scenes.LoadedScenes.Select(s => s.Name));
    }

    /// <summary>
    /// Presentation must stay loaded beneath the overlay to become active again afterwards. The
    /// second round shows that the return also works after an earlier one.
    /// </summary>
    [Fact]
    public void OverlaysLoadOnTopAndGiveThePreviousSceneBackEveryTime()
    {
        using var host = StartInPresentation();
        var settings = FoundationTestHost.Settings;
        var unloadReports = new List<GameSceneSO?>();
        settings.onSceneUnloaded!.AddListener(s => unloadReports.Add(s));
        foreach (var name in new[] { "OverlayA", "OverlayB" })
        {
            var overlay = SceneAsset(name);
            settings.loadSceneTemporal!.RaiseEvent(overlay);
            Assert.True(host.RunUntilSettledIn(name));
            Assert.True(host.Scenes.IsSceneLoaded(FoundationScenes.Presentation));
            settings.unloadSceneTemporal!.RaiseEvent(overlay);
            Assert.True(host.RunUntilSettledIn(FoundationScenes.Presentation));
            Assert.False(host.Scenes.IsSceneLoaded(name));
        }
        // Unlike a normal change, removing an overlay is reported on onSceneUnloaded: once for
        // each of the two, with null as the scene.
        Assert.Equal(new GameSceneSO?[] { null, null }, unloadReports);
        Assert.Same(settings.presentationScene, ScenesManager.get!.currentGameScene);
    }

    /// <summary>
    /// OverlayA is not loaded here. Since previousGamescene is null there is nothing to return to,
    /// so Gameplay is loaded instead and Presentation, though active, is unloaded.
    /// </summary>
    [Fact]
    public void UnloadingAnOverlayWithNothingToReturnToGoesToTheMainGameScene()
    {
        using var host = StartInPresentation();
        var settings = FoundationTestHost.Settings;
        Assert.Null(ScenesManager.get!.previousGamescene);
        settings.unloadSceneTemporal!.RaiseEvent(SceneAsset("OverlayA"));
        Assert.True(host.RunUntilSettledIn(FoundationScenes.Gameplay));
        Assert.Equal(new[] { FoundationScenes.Gameplay }, host.Scenes.LoadedScenes.Select(s => s.Name));
    }

    [Fact]
    public void RestartReloadsTheActiveSceneFromScratch()
    {
        using var host = StartInPresentation();
        var before = EngineObject.FindFirstObjectByType<Camera>()!;
        FoundationTestHost.Settings.restartScene!.RaiseEmptyEvent();
        // The active scene is called Presentation before and after a restart, so waiting for that
        // name alone could succeed too early. The old camera's destruction proves that the reload
        // took place.
        Assert.True(host.StepUntil(() => before.IsDestroyed, 30));
        Assert.True(host.RunUntilSettledIn(FoundationScenes.Presentation));
        Assert.NotSame(before, EngineObject.FindFirstObjectByType<Camera>());
        Assert.NotNull(PersistencyManager.get);
    }

    [Fact]
    public void ARequestDuringAChangeWaitsForItInsteadOfStartingASecondFade()
    {
        using var host = StartInPresentation();
        var settings = FoundationTestHost.Settings;
        var scenes = ScenesManager.get!;
        var loaded = new List<string>();
        settings.onSceneLoaded!.AddListener(s => loaded.Add(s!.sceneName));
        settings.loadScene!.RaiseEvent(settings.gameplayScene);
        // Four frames in, the first change is within its fade in, which runs from frame 2 to 10,
        // so the next request has to queue.
        host.Step(4);
        settings.loadScene!.RaiseEvent(settings.presentationScene);
        Assert.Equal(1, scenes.WaitingRequests);
        Assert.True(Debug.HasLogged("waits for the scene change in progress"));

        // The first change ends with its fade out before the second one begins.
        Assert.True(host.StepUntil(() => loaded.Count == 1, 60));
        Assert.Equal(FoundationScenes.Gameplay, host.ActiveScene());
        Assert.True(host.StepUntil(() => FaderController.get!.Alpha == 0, 30));
        Assert.Equal(0, scenes.WaitingRequests);
        Assert.True(host.RunUntilSettledIn(FoundationScenes.Presentation));
        Assert.Equal(new[] { FoundationScenes.Gameplay, FoundationScenes.Presentation }, loaded);
        Assert.Equal(new[] { FoundationScenes.Presentation }, host.Scenes.LoadedScenes.Select(s => s.Name));
    }

    /// <summary>
    /// A failed load must still bring the change to its end, or the cover would stay up over the
    /// old scene, which remains active.
    /// </summary>
    [Fact]
    public void AnUnknownTargetSceneIsReportedAndTheCoverGoesAway()
    {
        using var host = StartInPresentation();
        FoundationTestHost.Settings.loadScene!.RaiseEvent(SceneAsset("NoSuchScene"));
        Assert.True(host.StepUntil(() => !ScenesManager.get!.IsChangingScene, 60));
        Assert.Equal(FoundationScenes.Presentation, host.ActiveScene());
        Assert.Equal(0, FaderController.get!.Alpha);
        Assert.True(Debug.HasLogged("could not be loaded", LogLevel.Error));
    }

    // Camera sequences and cinematics fade the same cover; each row starts their fade at another moment of a change.
    [Theory]
    [InlineData("in", 4, 0.3f)]
    [InlineData("in", 4, 0f)]
    [InlineData("out", 4, 0.3f)]
    [InlineData("in", 14, 0.3f)]
    [InlineData("out", 16, 1f)]
    public void AnotherFadeDuringAChangeNeitherStopsItNorTheRequestQueuedBehindIt(string direction, int frame, float seconds)
    {
        using var host = StartInPresentation();
        var settings = FoundationTestHost.Settings;
        var fader = FaderController.get!;
        var scenes = ScenesManager.get!;
        var loaded = new List<string>();
        settings.onSceneLoaded!.AddListener(s => loaded.Add(s!.sceneName));

        settings.loadScene!.RaiseEvent(settings.gameplayScene);
        settings.loadScene.RaiseEvent(SceneAsset("OverlayA"));
        Assert.Equal(1, scenes.WaitingRequests);
        // In an undisturbed change the fade in runs from frame 2 to 10 and the fade out from 13 to
        // 21. Frame 4 thus hits the first, frames 14 and 16 the second, and the other fade takes
        // over the cover while the change depends on it.
        host.Step(frame);
        Assert.True(scenes.IsChangingScene);
        if (direction == "in") fader.FadeIn(seconds);
        else fader.FadeOut(seconds);

        // IsChangingScene stays true through the queued change as well, so this single wait spans
        // both Gameplay and OverlayA.
        Assert.True(host.StepUntil(() => !scenes.IsChangingScene, 300), "the change never ended");
        Assert.Equal(new[] { FoundationScenes.Gameplay, "OverlayA" }, loaded);
        Assert.Equal("OverlayA", host.ActiveScene());
        Assert.Equal(0, scenes.WaitingRequests);
        // The other fade may outlast the change, so the fader gets up to 120 more frames to come
        // to rest.
        Assert.True(host.StepUntil(() => !fader.IsFading(), 120));
    }
}
