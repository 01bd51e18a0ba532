/*
 * Builds two rows when asked for a building record: the count carrying hatcheryLabel against the
 * limit read from that record's property, and the maxSlots of the record's model. The values are
 * computed on each call, and a missing registry or another model type gives 0.
 */
using Game.Characters;
using Game.CityInterface;
using Game.Foundation;

namespace Game.City;

/// <summary>A hatchery's info rows: how many hatcheries stand against the limit, and how many eggs it takes.</summary>
public class HatcheryBuildingInfoDescriptor : IBuildingInfoDescriptor
{
    public const string BuildingRow = "Building";
    public const string CapacityRow = "Capacity";

    public BuildingsManager? buildingsManager;
    public LabelSO? hatcheryLabel;
    public PropertySO? capacityProperty;
    public PropertySO? buildingLimitProperty;

    public override List<InfoDetail> GetInfoDetails(BuildingInstance record)
    {
        // The assigned manager may already be destroyed while the field still points at it, hence
        // the IsAlive check before the shared instance is used.
        var registry = buildingsManager != null && IsAlive(buildingsManager) ? buildingsManager : BuildingsManager.get;
        return new List<InfoDetail>
        {
            new InfoDetailCounterMax
            {
                infoDetailName = BuildingRow,
                counter = registry?.HowManyWithLabel(hatcheryLabel) ?? 0,
                max = (int)record.GetProperty(buildingLimitProperty),
            },
            new InfoDetailCounter { infoDetailName = CapacityRow, counter = (record.model as HatcheryBuildingSO)?.maxSlots ?? 0 },
        };
    }
}
