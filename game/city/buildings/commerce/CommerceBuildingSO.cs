using Engine.Assets;
using Game.CityInterface;
using Game.Economy;
using Game.Foundation;

namespace Game.City;

/// <summary>A commerce kind: what it earns, how fast per worker, how much it stores and how far it reaches.</summary>
public class CommerceBuildingSO : BuildingSO
{
    /// <summary>The searches around the building use half of it as their radius.</summary>
    public float commerceRange = 10f;
    public TaskSO? commerceTask;
    public MenuOptionSO? collectMoneyOption;
    [Range(0)] public float resourceGenerationBaseTime = 1f;
    [Range(0)] public float resourcesPerTenantOverTime = 1f;
    public ResourceConfigurationSO? resourceToCollect;
    public float maxResourceToStore;
    public BuildingSO? targetCopyBuilding;

    public override Type GetBehaviourType() => typeof(CommerceBuilding);

    public float GetCommerceRange() => commerceRange;

    public TaskSO? GetCommerceTask() => commerceTask;

    public ResourceConfigurationSO? GetCommerceResource() => resourceToCollect;
}
