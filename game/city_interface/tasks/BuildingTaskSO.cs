using Engine.Assets;
using Engine.Rendering;
using Game.Economy;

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

    public virtual List<ResourceAmount> GetPurchaseAmounts() => payment != null ? new List<ResourceAmount> { payment } : new List<ResourceAmount>();
}
