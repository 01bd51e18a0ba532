namespace Game.CityInterface;

/// <summary>One row of a task panel: the task, whether the wallet can pay it and the building's bonus on its rewards (0.25 is +25 %).</summary>
public class TasksGUIPack
{
    public BuildingTaskSO? buildingTask;
    public bool isAffordable = true;
    public bool hasBonus;
    public float bonusPercentage;
}
