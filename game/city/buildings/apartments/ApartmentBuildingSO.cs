using Engine.Core;
using Game.CityInterface;
using Game.Foundation;

namespace Game.City;

/// <summary>An apartment kind: the contracts it offers (in panel order), the model of their timer and the contract option.</summary>
public class ApartmentBuildingSO : BuildingSO
{
    public List<ContractSO> contracts = new();
    public TaskSO? contractsTask;
    public MenuOptionSO? contractsMenuOption;

    public override Type GetBehaviourType() => typeof(ApartmentBuilding);

    public TaskSO? GetApartmentTask() => contractsTask;

    public ContractSO? GetRandomContract() => contracts.Count > 0 ? GameRandom.Pick(contracts) : null;

    public ApartmentBuildingInstance GetBuildingTypeInstance() => new() { currentContractTenants = 200, someName = "This is apartment" };
}

/// <summary>An apartment's extra record; the running game keeps nothing in it.</summary>
public class ApartmentBuildingInstance : BuildingTypeInstance
{
    public int currentContractTenants = 100;
}
