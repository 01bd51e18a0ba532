/*
 * Builds a house's single info row, with GetWorkers of the record's model as its counter, and
 * gives an empty list when the model is not a HouseBuildingSO.
 */
using Game.CityInterface;

namespace Game.City;

/// <summary>A house's info row: how many tenants it holds.</summary>
public class HouseBuildingInfoDescriptor : IBuildingInfoDescriptor
{
    public const string TenantsRow = "Tenants";

    public override List<InfoDetail> GetInfoDetails(BuildingInstance record)
    {
        if (record.model is not HouseBuildingSO kind) return new List<InfoDetail>();
        return new List<InfoDetail> { new InfoDetailCounter { infoDetailName = TenantsRow, counter = kind.GetWorkers() } };
    }
}
