using Engine.Assets;


namespace Game;

/// <summary>A timed building task; contracts and crops are its kinds.</summary>
public partial class BuildingTaskSO : DataAsset
{
}

public partial class ContractSO : BuildingTaskSO
{
}

public partial class PlantTaskSO : BuildingTaskSO
{
}
