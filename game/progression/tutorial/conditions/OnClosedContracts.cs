using Engine.Core;
using Game.CityInterface;

namespace Game.Progression;

/// <summary>Met each time the contract panel is hidden.</summary>
public class OnClosedContracts : IFunnelCondition
{
    [NonSaved] public TasksGUI? tasksGUI;

    public override void SetupCondition() => tasksGUI?.OnHideTasks.AddListener(RaiseConditionsMet);
}
