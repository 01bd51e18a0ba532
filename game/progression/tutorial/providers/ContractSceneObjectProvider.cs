using Engine.Core;
using Game.CityInterface;

namespace Game.Progression;

/// <summary>The task button of the contract panel's entry at a position; none when the panel has no such entry.</summary>
public class ContractSceneObjectProvider : FunnelSceneObjectProvider
{
    public int taskPanelIndex;
    public BuildingTaskSO? targetContract;
    [NonSaved] public TasksGUI? contractsGUI;

    public override GameObject? GetSceneObjectImplementation()
    {
        if (contractsGUI == null || taskPanelIndex < 0) return null;
        var entry = contractsGUI.GetTaskPanelController(taskPanelIndex);
        if (entry == null) return null;
        return entry.GetComponentInChildren<Engine.UI.Button>(true)?.GameObject ?? entry.GameObject;
    }
}
