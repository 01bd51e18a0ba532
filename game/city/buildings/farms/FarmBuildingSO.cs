using Game.CityInterface;
using Game.Foundation;

namespace Game.City;

/// <summary>A farm kind: the trainings it offers (in panel order), the training option and the model of their timer.</summary>
public class FarmBuildingSO : BuildingSO
{
    public List<PlantTaskSO> plantTasks = new();
    public MenuOptionSO? plantOption;
    public TaskSO? plantTask;

    public override Type GetBehaviourType() => typeof(FarmBuilding);

    public List<PlantTaskSO> GetPlantTasks() => plantTasks;

    public TaskSO? GetPlantTask() => plantTask;
}
