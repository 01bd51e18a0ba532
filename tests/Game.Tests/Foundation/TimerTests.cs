/*
 * Checks how task timers gain time: from stepped frames while the game runs, and from the clock
 * when StartTask is called again after time away. Setup builds a manager and a runner over one
 * shared task list, and Started adds a running task to them. Timers move only when the host steps,
 * so a host must exist before Setup is called.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.Storage;
using Game.Battle;
using Game.Foundation;

namespace Game.Tests.Foundation;

public class TimerTests
{
    sealed class Timers
    {
        public required TaskListSO List;
        public required TasksRunner Runner;
        public required TaskSO Kind;
    }

    /// <summary>
    /// Manager and runner must hold the same list: the manager finds tasks in it by kind, and the
    /// runner advances them.
    /// </summary>
    static Timers Setup()
    {
        var list = DataAsset.Create<TaskListSO>("tasks");
        var go = new GameObject("Tasks");
        go.AddComponent<TasksManager>().globalTasks = list;
        var runner = go.AddComponent<TasksRunner>();
        runner.globalTasks = list;
        return new Timers { List = list, Runner = runner, Kind = DataAsset.Create<TaskSO>("construction") };
    }

    /// <summary>
    /// The task is bound to the runner's transform before it starts. An elapsed value above zero
    /// begins it partway, or already past its duration.
    /// </summary>
    static TaskInstance Started(Timers t, double duration, double elapsed = 0)
    {
        var task = t.Kind.GetInstance();
        task.Setup(t.Runner.Transform);
        task.StartTask(duration, elapsed);
        return task;
    }

    [Fact]
    public void ATimerAdvancesByFrameTimeAndFinishesOnce()
    {
        using var host = new EngineHost();
        var t = Setup();
        var task = Started(t, 1);
        int finished = 0, updates = 0;
        task.AddOnFinishListener(() => finished++);
        task.AddOnUpdateListener(() => updates++);
        Assert.Same(task, TasksManager.get!.GetTaskInstanceOfType(t.Kind));
        host.StepSeconds(0.5f);
        Assert.InRange(task.GetElapsedTime(), 0.49, 0.51);
        host.StepSeconds(1);
        Assert.Equal(1, finished);
        Assert.True(task.IsTaskFinished());
        Assert.False(task.IsRunning());
        // Although 1.5 seconds were stepped, elapsed time stops at the duration of 1. The finished
        // task also stays in the list, without further updates.
        Assert.Equal(1, task.GetElapsedTime());
        int updatesAtFinish = updates;
        host.Step(10);
        Assert.Equal((1, updatesAtFinish), (finished, updates));
        Assert.Contains(task, t.List.GetInstances());
    }

    [Fact]
    public void PausedInfiniteFrozenAndAcceleratedTimers()
    {
        using var host = new EngineHost();
        var t = Setup();
        // With 5 of 1 seconds elapsed, the task is already over, so it must finish on the next
        // step even while paused.
        var pausedDone = Started(t, 1, elapsed: 5);
        pausedDone.PauseTask();
        int pausedFinished = 0;
        pausedDone.AddOnFinishListener(() => pausedFinished++);
        var endless = t.Kind.GetInstance();
        endless.Setup(null);
        endless.StartInfiniteTask();
        var fast = Started(t, 100);
        // One frame plus one second at factor 2 gives about 2.03 seconds, where the endless timer
        // shows about 1.02.
        fast.SetAccelerator(2);

        host.Step();
        Assert.Equal(1, pausedFinished);
        host.StepSeconds(1);
        Assert.False(endless.IsTaskFinished());
        Assert.InRange(endless.GetElapsedTime(), 1.0, 1.05);
        Assert.InRange(fast.GetElapsedTime(), 2.0, 2.1);

        t.Runner.multiplier = 0;
        var frozenAt = fast.GetElapsedTime();
        host.StepSeconds(1);
        Assert.Equal(frozenAt, fast.GetElapsedTime());

        // Time away counts at factor 1 whatever the accelerator.
        host.ClockFollowsFrames = false;
        host.AdvanceClock(TimeSpan.FromSeconds(30));
        // StartTask without arguments resumes and adds the time away. Thirty seconds count as 30
        // and not 60, so about 2 becomes about 32; the upper bound leaves a second to spare.
        fast.StartTask();
        Assert.InRange(fast.GetElapsedTime(), 32.0, 33.1);
    }

    [Fact]
    public void ResumingTakesTheTimeSinceTheSavedStartKeepingItsFraction()
    {
        using var host = new EngineHost();
        host.ClockFollowsFrames = false;
        var t = Setup();
        var task = Started(t, 60);
        host.AdvanceClock(TimeSpan.FromSeconds(10.7));
        task.StartTask();
        Assert.Equal(10.7, task.GetElapsedTime(), 6);
        // The start ends up ten whole seconds before now, and the remaining 0.7 is kept in the
        // elapsed time, so 60 - 10.7 leaves 49.3.
        Assert.Equal(Clock.Now - TimeSpan.FromSeconds(10), task.startTime);
        Assert.Equal(49.3, task.GetRemainingTime(), 6);
    }

    [Fact]
    public void ATimerProgressesWhileTheGameIsClosed()
    {
        var dataDir = FoundationTestHost.DataFolderTemp();
        DateTime closedAt;
        try
        {
            using (var first = FoundationTestHost.Create(dataDir))
            {
                Prefs.SetString("CurrentVersion", FoundationScenes.GameVersion);
                first.Scenes.LoadSceneAsync(FoundationScenes.PersistentManagers, LoadSceneMode.Additive);
                first.Step(2);
                var t = Setup();
                var cooldown = Started(t, 3600);
                first.StepSeconds(2);
                var saver = new GameObject("Cooldown").AddComponent<FixedDataSaver>();
                saver.data = new BattleLimitationPersistentData { taskInstance = cooldown };
                first.Runtime.App.SetFocus(false);
                closedAt = first.Clock.Now;
            }
            // Starting the clock at the moment of closing makes the ten minutes added next the
            // whole time away.
            using var second = FoundationTestHost.Create(dataDir, clockStart: closedAt);
            second.ClockFollowsFrames = false;
            second.AdvanceClock(TimeSpan.FromMinutes(10));
            second.Scenes.LoadSceneAsync(FoundationScenes.PersistentManagers, LoadSceneMode.Additive);
            second.Step(2);
            var restored = new IPersistenData().LoadData<BattleLimitationPersistentData>("BattleLimitationKey")!.taskInstance!;
            Assert.True(restored.isRunningTask);
            var t2 = Setup();
            // The restored task needs a runner of the new host before it resumes. It then holds
            // about 2 + 600 = 602 seconds, and one more second of play gives about 603.
            restored.Setup(t2.Runner.Transform);
            restored.StartTask();
            // Two seconds played, ten minutes away (the start keeps whole seconds only).
            Assert.InRange(restored.GetElapsedTime(), 601.0, 603.0);
            second.StepSeconds(1);
            Assert.InRange(restored.GetElapsedTime(), 602.0, 604.1);
        }
        finally { Directory.Delete(dataDir, true); }
    }

    [Fact]
    public void ATimerRestartedInsideItsOwnFinishKeepsRunning()
    {
        using var host = new EngineHost();
        var t = Setup();
        var refill = Started(t, 0.5);
        int rounds = 0;
        // Restarting from inside the finish callback must not be undone by the finish in progress.
        // Rounds end near 0.5, 1.0 and 1.5 seconds, and the third does not restart.
        void Again()
        {
            rounds++;
            if (rounds < 3) refill.StartTask(0.5, 0);
        }
        refill.AddOnFinishListener(Again);
        host.StepSeconds(0.6f);
        Assert.Equal(1, rounds);
        Assert.True(refill.IsRunning());
        Assert.InRange(refill.GetElapsedTime(), 0, 0.2);
        host.StepSeconds(2);
        Assert.Equal(3, rounds);
        Assert.False(refill.IsRunning());
    }

    [Fact]
    public void TimersAddedDuringAPassRunInThatPass()
    {
        using var host = new EngineHost();
        var t = Setup();
        TaskInstance? late = null;
        // A duration of 0.01 is shorter than one frame at 60 a second, so the first step finishes
        // it and adds the late timer during that pass.
        var first = Started(t, 0.01);
        first.AddOnFinishListener(() => late = Started(t, 10));
        host.Step();
        Assert.NotNull(late);
        Assert.True(late!.GetElapsedTime() > 0);
    }

    /// <summary>
    /// Seconds are rounded and stay in use up to 60, so 59.6 reads "60s". Longer times show their
    /// two largest units: 3725 is 1h 2m 5s and loses its seconds, 90061 loses minutes and seconds.
    /// </summary>
    [Theory]
    [InlineData(45, "45s")]
    [InlineData(60, "60s")]
    [InlineData(59.6, "60s")]
    [InlineData(125, "2m 05s")]
    [InlineData(3725, "1h 02m")]
    [InlineData(90061, "1d 1h")]
    public void DurationsReadShort(double seconds, string expected) => Assert.Equal(expected, TaskInstance.GetFormattedTime(seconds));
}
