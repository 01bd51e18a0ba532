/*
 * Numbers new tasks and passes events between the task panel and outside listeners. Start connects
 * the panel's two events to OnClaimTask and OnGoToPlaceTask, then has the panel create maxTasks
 * slots. GetNewTask only records a task in tasks; it gets a row, or a place in the queue, when
 * AddTask is called with it.
 */
using Engine.Core;

namespace Game.WorldMap;

/// <summary>Hands out a task per flight and relays the task panel's requests.</summary>
public class MapTravellerTasksManager : Component
{
    /// <summary>Task numbers run on across the whole game run.</summary>
    static int s_taskId;

    public MapTravellerTasksGUI? mapTravellerTasksGUI;
    [NonSaved] public List<MapTravellerTask> tasks = new();
    public int maxTasks = 6;
    [NonSaved] public MapTravellerTaskEvent OnClaimTask = new();
    [NonSaved] public MapTravellerTaskEvent OnGoToPlaceTask = new();

    public int taskId => s_taskId;

    protected override void Start()
    {
        if (mapTravellerTasksGUI == null) return;
        mapTravellerTasksGUI.OnClaimingReward.AddListener(task => OnClaimTask.Invoke(task));
        mapTravellerTasksGUI.OnGoToPlace.AddListener(task => OnGoToPlaceTask.Invoke(task));
        mapTravellerTasksGUI.SetupMaxTasks(maxTasks);
    }

    public MapTravellerTask GetNewTask()
    {
        // The number is taken before the increment, so the first task gets 0 and the taskId
        // property shows the next number to be given.
        var task = new MapTravellerTask { taskId = s_taskId++ };
        tasks.Add(task);
        return task;
    }

    public void GoToPlaceTask()
    {
        if (tasks.Count == 0) return;
        OnGoToPlaceTask.Invoke(tasks[GameRandom.Range(0, tasks.Count)]);
    }

    public void AddTask(MapTravellerTask task) => mapTravellerTasksGUI?.AddTask(task);

    public void Removetask(MapTravellerTask task) => mapTravellerTasksGUI?.RemoveTask(task);
}
