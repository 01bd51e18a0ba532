namespace Game.Foundation;

/// <summary>The kind of a timer.</summary>
public class TaskSO : InstanceModelSO<TaskInstance>
{
    public override TaskInstance GetInstance() => new() { accelerator = 1, taskModel = this };
}
