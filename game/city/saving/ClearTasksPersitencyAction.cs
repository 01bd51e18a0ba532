/*
 * Clears the global timers through the running TasksManager, or logs a warning and carries on when
 * there is none.
 */
using Engine.Core;
using Game.Foundation;

namespace Game.City;

/// <summary>Empties the list of global timers.</summary>
public class ClearTasksPersitencyAction : Component, IPersistencyAction
{
    public void ExecuteAction()
    {
        if (TasksManager.get is { } manager) manager.ClearTasks();
        else Debug.LogWarning("No tasks manager: the global timers were not cleared before the restore");
    }
}
