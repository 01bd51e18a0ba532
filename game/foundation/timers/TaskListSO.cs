namespace Game.Foundation;

/// <summary>The registry of live timers.</summary>
public class TaskListSO : InstancesListSO<TaskInstance>
{
    public TaskSO? debugValue;

    public override object? GetDebugValue() => debugValue;
}
