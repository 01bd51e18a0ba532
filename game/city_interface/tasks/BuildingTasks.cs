using Engine.Assets;


namespace Game;

/// <summary>A timed building task; contracts and crops are its kinds.</summary>
public class BuildingTaskSO : DataAsset
{
}

public class ContractSO : BuildingTaskSO
{
}

public class PlantTaskSO : BuildingTaskSO
{
}
