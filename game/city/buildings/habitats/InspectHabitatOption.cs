using Game.CityInterface;

namespace Game.City;

/// <summary>An occupied place of a habitat: names the habitat being inspected and shows the place's creature.</summary>
public class InspectHabitatOption : IBuildingMenuOptionImplementation
{
    public InspectInSanctuaryAction? _inspectInHabitat;
    public BuildingInstancesListSO? currentBuildingList;
    public HabitatGUI? habitatGUI;

    public override void ExecuteOption(BuildingController building, MenuOptionInstance option)
    {
        if (building.GetBuildingType() is not HabitatBuilding habitat) return;
        if (building.GetBuildingInstance() is { } record) currentBuildingList?.SetUnique(record);
        // An egg's place keeps its creature a surprise; a creature's place shows it.
        if (habitat.GetHabitatSlot(option) is { isCharacterContainer: false, character: { } creature }) habitatGUI?.Setup(creature);
    }
}
