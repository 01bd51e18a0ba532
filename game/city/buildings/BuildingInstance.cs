using System.Numerics;
using Engine.Assets;

namespace Game;

/// <summary>The saved record of one placed building.</summary>
public class BuildingInstance : IPropertyContainer, IInstance<BuildingInstance>, IUniqueIdentifier
{
    public UniqueIdentifierData? uniqueIdentifierData;
    public BuildingSO? model;
    public List<BuildingSO>? upgradedFrom;
    public List<PropertyAmount> properties = new();
    public List<MenuOptionSO> options = new();
    public List<Specification> acumulatedCosts = new();
    public Vector3 position;
    public BuildingControllerState buildingControllerState = new();

    public DataAsset? GetModel() => model;

    public UniqueIdentifierData? GetUniqueIdentifierData() => uniqueIdentifierData;

    public override List<PropertyAmount> GetAllPropertyAmounts() => properties;
}

/// <summary>A building's construction state: the active state's name and the wall-clock start of construction.</summary>
public class BuildingControllerState
{
    public string currentState = "";
    public DateTime constructionStartTime;
}

public class BuildingInstancesListSO : InstancesListSO<BuildingInstance>
{
    public BuildingSO? debugValue;

    public override object? GetDebugValue() => debugValue;
}
