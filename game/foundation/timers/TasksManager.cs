/*
 * Passes additions, removals and clearing straight to the timer registry in globalTasks; with no
 * registry assigned they do nothing.
 */
namespace Game.Foundation;

public class TasksManager : Singleton<TasksManager>
{
    public TaskListSO? globalTasks;

    public void Add(TaskInstance task) => globalTasks?.Add(task);

    public void Remove(TaskInstance task) => globalTasks?.Remove(task);

    public TaskInstance? GetTaskInstanceOfType(TaskSO taskSO)
    {
        if (globalTasks == null) return null;
        // Models are matched by reference, and the first match in list order wins.
        foreach (var t in globalTasks.GetInstances())
            if (ReferenceEquals(t.taskModel, taskSO)) return t;
        return null;
    }

    /// <summary>Empties the registry without events.</summary>
    public void ClearTasks() => globalTasks?.Clear();
}
