using Engine.Core;
using Engine.Input;

namespace Game.Foundation;

/// <summary>Advances every registered timer by the frame time times the multiplier.</summary>
public class TasksRunner : Component
{
    public TaskListSO? globalTasks;
    public bool isRunningTasks = true;
    public float multiplier = 1;

    protected override void Update()
    {
        // A developer's switch to hold every timer while looking at a scene.
        if (Application.IsEditor && Input.GetKeyDown(Key.P)) ToogleRunTasks();
        if (!isRunningTasks || globalTasks == null) return;
        var list = globalTasks.GetInstances();
        // The count is read every step: timers added during the pass run in the same pass.
        for (int i = 0; i < list.Count; i++)
            list[i]?.UpdateTaskTime(Time.DeltaTime * multiplier);
    }

    public void ToogleRunTasks() => isRunningTasks = !isRunningTasks;
}
