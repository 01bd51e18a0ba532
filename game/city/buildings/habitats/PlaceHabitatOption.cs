using Engine.Core;
using Game.Characters;
using Game.CityInterface;
using Game.Foundation;

namespace Game.City;

/// <summary>
/// A free place of a habitat: lists the creatures and eggs of the habitat's rarity that no habitat holds, and
/// places the one chosen.
/// </summary>
public class PlaceHabitatOption : IBuildingMenuOptionImplementation
{
    public const string StorageTitle = "Who moves in?";

    public StorageManager? storageManager;
    public CharacterInstancesListSO? charactersList;
    public CharacterContainerInstanceListSO? characterContainerInstancesList;
    public OccupiedCharactersManager? occupiedCharactersManager;
    public OccupiedCharacterContainerManager? occupiedCharacterContainerManager;
    public List<LabelSO> occupiedLabels = new();
    public LabelSO? inHabitatLabel;
    public BuildingsManager? buildingsManager;
    public MenuOptionSO? inspectBuilding;
    public MenuOptionSO? addDragon;

    public override void ExecuteOption(BuildingController building, MenuOptionInstance option)
    {
        if (building.GetBuildingType() is not HabitatBuilding habitat || habitat.GetHabitatModel() is not { } kind) return;
        var elements = GetPlaceableElements(kind);
        storageManager?.storageGUI?.SetTitle(StorageTitle);
        if (storageManager != null)
            storageManager.ShowStorage(elements, chosen =>
            {
                if (chosen is CharacterInstance creature) habitat.PlaceCharacter(creature, 0f);
                else if (chosen is CharacterContainerInstance egg) habitat.PlaceCharacter(egg, 0f);
                // Placed now, so a restart finds it there.
                SaveAllOnSpecificCase.get?.SaveAll();
                ResetOptions();
            });
        else Debug.LogError($"The place option on {Name} has no storage to choose from");
        ResetOptions();
    }

    /// <summary>
    /// The player's creatures no habitat holds, then their eggs no habitat holds, of the habitat's rarity. An egg
    /// hatching in the hatchery is not offered: it cannot hatch in two places.
    /// </summary>
    public List<IStorageElement> GetPlaceableElements(HabitatBuildingSO kind)
    {
        var elements = new List<IStorageElement>();
        foreach (var creature in charactersList?.GetInstances() ?? new List<CharacterInstance>())
            if (creature != null && !(occupiedCharactersManager?.IsOccupied(creature) ?? false) && kind.IsCompatibleWith(creature.GetRarity()))
                elements.Add(creature);
        var hatching = HatcheryManager.Current?.isHatchingLabel;
        foreach (var egg in characterContainerInstancesList?.GetInstances() ?? new List<CharacterContainerInstance>())
            if (egg != null && !(occupiedCharacterContainerManager?.IsOccupied(egg) ?? false) && kind.IsCompatibleWith(egg.GetRarity())
                && !egg.GetLabelData().HasLabel(hatching))
                elements.Add(egg);
        return elements;
    }
}
