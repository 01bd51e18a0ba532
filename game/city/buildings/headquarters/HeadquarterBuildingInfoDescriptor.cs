/*
 * Turns the headquarters kind's limitation list into counter rows, in list order, with counts
 * taken from the buildings registry at the time of the call. A record of another kind gives an
 * empty list.
 */
using Game.CityInterface;

namespace Game.City;

/// <summary>The headquarters' info rows: for each kind it limits, the buildings of that kind against the limit.</summary>
public class HeadquarterBuildingInfoDescriptor : IBuildingInfoDescriptor
{
    public BuildingsManager? buildingsManager;

    public override List<InfoDetail> GetInfoDetails(BuildingInstance record)
    {
        var rows = new List<InfoDetail>();
        if (record.model is not HeadquarterBuildingSO kind) return rows;
        var registry = buildingsManager != null && IsAlive(buildingsManager) ? buildingsManager : BuildingsManager.get;
        foreach (var limit in kind.GetBuildingLimitations())
        {
            // The limits are general specifications, so null entries and those that name no
            // building are skipped. A limit of 3.9 would show as 3.
            if (limit?.specification is not BuildingSO limited) continue;
            rows.Add(new InfoDetailCounterMax
            {
                infoDetailName = limited.GetBuildingName(),
                counter = registry?.CountAllBuildingsOfType(limited) ?? 0,
                max = (int)MathF.Truncate(limit.specificationNumber),
            });
        }
        return rows;
    }
}
