using System.Globalization;
using Engine.Assets;
using Engine.Core;

namespace Game.Foundation;

/// <summary>
/// A real-time timer kept in its owner's saved data. Its start is a wall-clock date, so after a load it resumes
/// from now minus that start and progresses while the game is closed.
/// </summary>
public class TaskInstance : IInstance<TaskInstance>
{
    public TaskSO? taskModel;
    public double timeToComplete;
    public double accelerator = 1;
    public double currentTaskTime;
    public DateTime startTime;
    // Written in its place as an empty reference; the owner binds it again through Setup after a load.
    public Transform? taskEmployer;
    public bool isPaused;
    public bool isRunningTask;
    public bool isInfinite;

    Action? onFinish;
    Action? onUpdate;
    // Counts starts, so a restart from inside the finish callback is told apart from a plain finish.
    int _starts;

    public DataAsset? GetModel() => taskModel;

    public void Setup(Transform? employer)
    {
        taskEmployer = employer;
        var manager = TasksManager.get;
        if (manager == null)
        {
            Debug.LogWarning($"No tasks manager to register the timer of {taskModel?.id ?? "a task"}");
            return;
        }
        manager.Add(this);
    }

    public void StartTask(double time, double elapsed)
    {
        _starts++;
        isPaused = false;
        isRunningTask = true;
        startTime = Clock.Now - TimeSpan.FromSeconds(Math.Truncate(SafeSeconds(elapsed)));
        timeToComplete = time;
        currentTaskTime = elapsed;
    }

    /// <summary>Resumes after a load: the time since the saved start counts at factor 1.</summary>
    public void StartTask() => StartTask(timeToComplete, GetTimeDifferenceFromNow());

    public void StartInfiniteTask()
    {
        isInfinite = true;
        StartTask(double.PositiveInfinity, 0);
    }

    public void PauseTask() => isPaused = true;

    public void ResumeTask() => isPaused = false;

    public void StopTask()
    {
        isPaused = true;
        isRunningTask = false;
    }

    public void SetAccelerator(float value) => accelerator = value;

    public void AddOnFinishListener(Action? callback) => onFinish = callback;

    public void AddOnUpdateListener(Action? callback) => onUpdate = callback;

    public void UpdateTaskTime(double deltaTime)
    {
        if (!isRunningTask) return;
        if (!isPaused)
        {
            currentTaskTime += accelerator * deltaTime;
            onUpdate?.Invoke();
        }
        if (currentTaskTime >= timeToComplete && !isInfinite) Finish();
    }

    public void OnFinishTask() => Finish();

    void Finish()
    {
        int starts = _starts;
        onFinish?.Invoke();
        // Restarted from its own callback: the new run keeps going.
        if (_starts != starts) return;
        onFinish = null;
        onUpdate = null;
        currentTaskTime = timeToComplete;
        isPaused = true;
        isRunningTask = false;
    }

    public bool IsTaskFinished() => currentTaskTime >= timeToComplete && !isInfinite;

    public bool IsRunning() => isRunningTask && !isPaused;

    public double GetElapsedTime() => currentTaskTime;

    public double GetTimeToComplete() => timeToComplete;

    public double GetRemainingTime() => timeToComplete - currentTaskTime;

    public double GetTimeDifferenceFromNow() => (Clock.Now - startTime).TotalSeconds;

    public string GetRemainingTimeFormatted() => GetFormattedTime(GetRemainingTime());

    public void RemoveTask() => TasksManager.get?.Remove(this);

    public static string GetFormattedTime(double seconds) => GetFormattedTime(TimeSpan.FromSeconds(SafeSeconds(seconds)));

    public static string GetFormattedTime(float seconds) => GetFormattedTime((double)seconds);

    public static string GetFormattedTime(TimeSpan span)
    {
        var culture = CultureInfo.CurrentCulture;
        if (span.TotalSeconds > 60)
        {
            if (span.Days >= 1) return string.Format(culture, "{0:%d}d {0:%h}h", span);
            if (span.Hours >= 1) return string.Format(culture, "{0:%h}h {0:mm}m", span);
            return string.Format(culture, "{0:%m}m {0:ss}s", span);
        }
        return span.TotalSeconds.ToString("0.", culture) + "s";
    }

    /// <summary>Endless and broken durations are clamped so the date arithmetic cannot overflow.</summary>
    static double SafeSeconds(double seconds)
    {
        if (double.IsNaN(seconds)) return 0;
        var max = TimeSpan.MaxValue.TotalSeconds / 2;
        return Math.Clamp(seconds, -max, max);
    }
}
