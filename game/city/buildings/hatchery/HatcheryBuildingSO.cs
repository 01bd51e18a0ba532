using Game.CityInterface;
using Game.Economy;
using Game.Foundation;

namespace Game.City;

/// <summary>A hatchery kind: its place options, the timer of its places, how many eggs it hatches at once and what a sold creature pays.</summary>
public class HatcheryBuildingSO : BuildingSO
{
    public MenuOptionSO? placeHatchOption;
    public MenuOptionSO? inspectHatchOption;
    public TaskSO? hatchTask;
    public int maxSlots = 2;
    /// <summary>What selling a hatched creature pays instead of keeping it.</summary>
    public List<Specification> sellCreatureRewards = new();

    public override Type GetBehaviourType() => typeof(HatcheryBuilding);

    public int GetMaxSlots() => maxSlots;

    public TaskSO? GetHatcheryTask() => hatchTask;
}
