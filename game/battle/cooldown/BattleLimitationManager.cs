using System.Collections;
using Engine.Assets;
using Engine.Core;
using Game.City;
using Game.Economy;
using Game.Foundation;

namespace Game.Battle;

/// <summary>
/// The battle cool-down: a real-time timer during which battle rewards are held back. It lives with the persistent
/// managers so it runs in every scene; a restored cool-down goes on where it stood, and the city shows its time left.
/// </summary>
public class BattleLimitationManager : Singleton<BattleLimitationManager>
{
    public const double DefaultLimitationSeconds = 3600;

    public TaskSO? battleLimitationTask;
    public HeadquarterManager? headquarterManager;
    public ResourceDisplayListSO? battleResources;
    public EmptyEventSO? onPersistencyLoaded;
    public BattleLimitationGUI? battleTimer;
    public TaskInstance? currentTaskInstance;
    public bool isOngoingTaskInstance;
    public bool ActivateLimitation = true;

    [NonSaved] Routine? _routine;

    protected override void OnEnable()
    {
        if (!isOngoingTaskInstance) battleTimer?.Hide();
        onPersistencyLoaded?.AddEmptyListener(CheckBattleLimitation);
        if (isOngoingTaskInstance && currentTaskInstance != null)
            StartBattleLimitationTask(currentTaskInstance, currentTaskInstance.GetTimeDifferenceFromNow());
    }

    protected override void OnDisable() => onPersistencyLoaded?.RemoveEmptyListener(CheckBattleLimitation);

    public void CheckBattleLimitation() { }

    public void StartBattleLimitationTask(TaskInstance newTask, double elapsedTime)
    {
        if (!ActivateLimitation) return;
        _routine?.Stop();
        _routine = StartCoroutine(LimitationRoutine(newTask, elapsedTime));
    }

    /// <summary>Starts a new cool-down for the headquarters' battle-limitation time, unless one is running.</summary>
    public void StartNewLimitation()
    {
        if (!ActivateLimitation || battleLimitationTask == null || IsLimited()) return;
        var task = battleLimitationTask.GetInstance();
        task.timeToComplete = LimitationSeconds();
        StartBattleLimitationTask(task, 0);
    }

    /// <summary>The running cool-down's task as the tasks service has it, if any.</summary>
    public bool IsLimited() => battleLimitationTask != null && TasksManager.get?.GetTaskInstanceOfType(battleLimitationTask) != null;

    /// <summary>The current headquarters' battle-limitation time; the first headquarters kind's when no city is open.</summary>
    public double LimitationSeconds()
    {
        if (headquarterManager != null && IsAlive(headquarterManager) && headquarterManager.currentHeadquarter?.headquarterBuilding is { } model)
            return model.GetBattleLimitationTime();
        var first = Assets.All<HeadquarterBuildingSO>().FirstOrDefault();
        return first?.GetBattleLimitationTime() ?? DefaultLimitationSeconds;
    }

    public TaskInstance? GetCurrentTaskInstance() => currentTaskInstance;

    /// <summary>The time left, formatted as the timers write it; empty with no cool-down.</summary>
    public string RemainingText() => isOngoingTaskInstance && currentTaskInstance != null ? currentTaskInstance.GetRemainingTimeFormatted() : "";

    /// <summary>Shows the city's timer panel for a running cool-down (the panel is set when the city opens).</summary>
    public void SetTimerPanel(BattleLimitationGUI? panel)
    {
        battleTimer = panel;
        if (panel == null) return;
        if (isOngoingTaskInstance && currentTaskInstance != null)
        {
            panel.UpdateLimitation(currentTaskInstance.GetRemainingTimeFormatted());
            panel.Show();
        }
        else panel.Hide();
    }

    IEnumerator LimitationRoutine(TaskInstance task, double elapsed)
    {
        currentTaskInstance = task;
        isOngoingTaskInstance = true;
        Timer?.Show();
        task.AddOnUpdateListener(() => Timer?.UpdateLimitation(task.GetRemainingTimeFormatted()));
        var tasks = TasksManager.get;
        if (tasks == null || !tasks.globalTasks!.GetInstances().Contains(task)) task.Setup(Transform);
        else task.taskEmployer = Transform;
        task.StartTask(task.timeToComplete, elapsed);
        Timer?.UpdateLimitation(task.GetRemainingTimeFormatted());
        while (!task.IsTaskFinished()) yield return null;
        task.RemoveTask();
        Timer?.Hide();
        isOngoingTaskInstance = false;
        BattleLimitationPopupShowAction.battleLimitationPopupShown = false;
        _routine = null;
    }

    BattleLimitationGUI? Timer => battleTimer != null && IsAlive(battleTimer) ? battleTimer : null;
}
