/*
 * Boots the full game instead of a hand-built scene and checks two managers through what they do:
 * timers that go on across a scene change, and vibrations that reach the device. Both tests depend
 * on the boot having run the loading chain.
 */
using Engine.Assets;
using Engine.Core;
using Game.Foundation;

namespace Game.Tests.Foundation;

/// <summary>The game's own start-up chain brings up the managers that every scene relies on.</summary>
public class RunningManagersTests
{
    [Fact]
    public void ATimerAdvancesInTheRunningGameAndAcrossASceneChange()
    {
        using var host = FoundationTestHost.BootGame();
        var tasks = TasksManager.get;
        Assert.NotNull(tasks);
        var loader = EngineObject.FindFirstObjectByType<PersistentManagersLoader>()!;
        // The loader sits in the persistent scene with the tasks manager as its child, which is
        // what carries the manager through scene changes.
        Assert.Same(host.Scenes.Persistent, loader.GameObject.Scene);
        Assert.Same(loader.Transform, tasks.Transform.Parent);
        var timer = DataAsset.Create<TaskSO>("test_construction").GetInstance();
        timer.Setup(null);
        timer.StartTask(5, 0);
        Assert.Same(timer, tasks.GetTaskInstanceOfType(timer.taskModel!));

        host.StepSeconds(1);
        Assert.InRange(timer.GetElapsedTime(), 0.95, 1.05);

        var settings = LoadingSettingsSO.Current;
        settings.loadScene!.RaiseEvent(settings.gameplayScene);
        // The scene being active is not enough; the wait also lasts until ScenesManager has
        // finished its change.
        Assert.True(host.StepUntil(() => host.Scenes.ActiveScene?.Name == FoundationScenes.Gameplay && !ScenesManager.get!.IsChangingScene, 300));
        // One second had passed before the change, so five more exceed the timer's five seconds
        // however short the load was.
        host.StepSeconds(5);
        Assert.True(timer.IsTaskFinished());
    }

    [Fact]
    public void AVibrationCallReachesTheDeviceOnceTheLoadingScreenSwitchedHapticsOn()
    {
        using var host = FoundationTestHost.BootGame();
        Assert.NotNull(VibrationManager.get);
        var device = Assert.IsType<CountingHaptics>(Haptics.Current);
        // Start-up may already have fired vibrations, so the checks use the difference from this
        // count.
        int before = device.Count(HapticStrength.Medium);
        VibrationManager.Medium();
        // The same strength is ignored for a short while after it fires.
        VibrationManager.Medium();
        Assert.Equal(before + 1, device.Count(HapticStrength.Medium));
        // Long enough for the pause on this strength to run out, so the next call counts again.
        host.StepSeconds(0.2f);
        VibrationManager.Medium();
        Assert.Equal(before + 2, device.Count(HapticStrength.Medium));
    }
}
