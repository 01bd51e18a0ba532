using Game.CityInterface;
using Game.Foundation;

namespace Game.City;

/// <summary>A breeding kind: the option that opens the breeding room, the breeding's own option, its length and timer.</summary>
public class BreedingBuildingSO : BuildingSO
{
    public MenuOptionSO? breedOption;
    public MenuOptionSO? inspectBreedOption;
    public float breedingTime = 4f;
    public TaskSO? breedingTask;

    public override Type GetBehaviourType() => typeof(BreedingBuilding);

    public float GetBreedingTime() => breedingTime;

    public TaskSO? GetBreedingTask() => breedingTask;
}
