using Engine.Assets;
using Engine.Rendering;
using Game.Economy;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>A timed building task: its title, duration, picture, rewards and price; contracts and crops are its kinds.</summary>
public class BuildingTaskSO : DataAsset
{
    public string buildingTaskName = "";
    public float timeToComplete;
    public Sprite? image;
    public List<Specification> specifications = new();
    public ResourceAmount? payment;

    public string GetBuildingTaskName() => string.IsNullOrEmpty(buildingTaskName) ? id : buildingTaskName;

    public float GetTimeToComplete() => timeToComplete;

    public string GetTimeToCompleteFormatted() => TaskInstance.GetFormattedTime(timeToComplete);

    public List<Specification> GetTaskSpecifications() => new(specifications);

    /// <summary>The resources among the rewards, each cut to a whole amount; eggs, creatures and properties are left out.</summary>
    public List<ResourceAmount> GetReward()
    {
        var reward = new List<ResourceAmount>();
        foreach (var specification in specifications)
            if (specification?.specification is ResourceConfigurationSO kind)
                reward.Add(new ResourceAmount(kind, (int)MathF.Truncate(specification.specificationNumber)));
        return reward;
    }

    public virtual List<ResourceAmount> GetPurchaseAmounts() => payment != null ? new List<ResourceAmount> { payment } : new List<ResourceAmount>();
}
