/*
 * Checks the managers that outlive scene changes: a second copy of their scene adds nothing, the
 * step that brings them in ends at once when they are already live, and a refused load shows a
 * text and halts the loading chain. The first two tests get their host from FoundationTestHost,
 * while the third registers a bare Loading scene by hand so that the managers' scene is unknown to
 * it. Frames are driven by hand, so checks on loading come after the steps that give it time to
 * finish.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Game.Foundation;

namespace Game.Tests.Foundation;

public class PersistentManagersTests
{
    [Fact]
    public void ManagersSurviveSceneChangesAndALaterCopyDestroysItself()
    {
        using var host = FoundationTestHost.Create();
        host.Launch();
        Assert.True(host.RunUntilSettledIn(FoundationScenes.Presentation));
        // These references are taken before the scene change, so the later Same checks compare
        // identity; a manager that was rebuilt along the way would fail them even though one still
        // exists.
        var persistency = PersistencyManager.get!;
        var scenes = ScenesManager.get!;
        var versioning = RetrocompatibilityManager.get!;
        var sound = SoundWave.Instance!;

        FoundationTestHost.Settings.loadScene!.RaiseEvent(FoundationTestHost.Settings.gameplayScene);
        Assert.True(host.RunUntilSettledIn(FoundationScenes.Gameplay));
        Assert.Same(persistency, PersistencyManager.get);

        // A scene that brings a second set of managers does not replace the first.
        host.Scenes.LoadSceneAsync(FoundationScenes.PersistentManagers, LoadSceneMode.Additive);
        // Gives the additive load and the self-destruction of the duplicates a few frames before
        // instances are counted.
        host.Step(3);
        Assert.Same(persistency, PersistencyManager.get);
        Assert.Same(scenes, ScenesManager.get);
        Assert.Same(versioning, RetrocompatibilityManager.get);
        Assert.Same(sound, SoundWave.Instance);
        Assert.Single(EngineObject.FindObjectsByType<PersistencyManager>(true));
        Assert.Single(EngineObject.FindObjectsByType<ScenesManager>(true));
        Assert.Single(EngineObject.FindObjectsByType<FaderController>(true));
        Assert.All(new Component[] { persistency, scenes, versioning, sound }, c => Assert.False(c.IsDestroyed));

        // The duplicate answered no request: one change, one load.
        int loads = 0;
        // Added after the earlier loads, so the count covers just the request below; a second
        // ScenesManager answering it too would push the number past 1.
        FoundationTestHost.Settings.onSceneLoaded!.AddListener(_ => loads++);
        FoundationTestHost.Settings.loadScene!.RaiseEvent(FoundationTestHost.Settings.presentationScene);
        Assert.True(host.RunUntilSettledIn(FoundationScenes.Presentation));
        Assert.Equal(1, loads);
    }

    [Fact]
    public void WithTheManagersAlreadyLiveTheStepEndsAtOnceAndLeavesTheFrameRate()
    {
        using var host = FoundationTestHost.Create();
        host.Scenes.LoadSceneAsync(FoundationScenes.PersistentManagers, LoadSceneMode.Additive);
        host.Step(2);
        // Set once the managers are live, so that any frame rate written by the step below would
        // replace the 30 and show up.
        host.Runtime.App.TargetFrameRate = 30;
        bool finished = false, failed = false;
        PersistentManagersLoader.Initialize(() => finished = true, () => failed = true);
        // No frame is stepped after Initialize, so the callback must already have run inside that
        // call.
        Assert.True(finished);
        Assert.False(failed);
        Assert.Equal(30, Application.TargetFrameRate);
    }

    [Fact]
    public void AFailedManagersLoadShowsItsTextAndStopsTheChain()
    {
        using var host = new EngineHost();
        // A build without the managers' scene: the load request itself is refused.
        host.RegisterScene("Loading", _ =>
        {
            var root = new GameObject("Loading");
            var manager = root.AddComponent<LoadingManager>();
            manager.loadingText = root.Child("Text").AddComponent<Text>();
            var sequence = root.AddComponent<StartLoadingSequence>();
            sequence.loadignManager = manager;
            sequence.loadingOperations.Add(root.Child("Spawn").AddComponent<SpawnPersistentManagersOperation>());
            // Placed second to prove that the chain stops: the index stays at 0 and this operation
            // never gets its finished flag.
            sequence.loadingOperations.Add(root.Child("Next").AddComponent<SetNotificationsOperation>());
        });
        host.LoadScene("Loading");
        host.Step(5);
        var sequence = EngineObject.FindFirstObjectByType<StartLoadingSequence>()!;
        var text = EngineObject.FindFirstObjectByType<Text>()!;
        Assert.Equal(SpawnPersistentManagersOperation.FailureText, text.Content);
        Assert.Equal(0, sequence.currentOperationIndex);
        Assert.False(sequence.loadingOperations[1].phaseFinished);
        Assert.True(Debug.HasLogged("could not be requested", LogLevel.Error));
    }
}
