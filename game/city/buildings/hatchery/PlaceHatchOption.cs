using Engine.Core;
using Game.Characters;
using Game.CityInterface;
using Game.Foundation;

namespace Game.City;

/// <summary>A free place of a hatchery: lists the player's eggs that are not hatching already and hatches the one chosen.</summary>
public class PlaceHatchOption : IBuildingMenuOptionImplementation
{
    public const string StorageTitle = "Which egg hatches?";

    public CharacterContainerInstanceListSO? eggsList;
    public StorageManager? storageManager;
    public LabelSO? isHatchingLabel;

    public override void ExecuteOption(BuildingController building, MenuOptionInstance option)
    {
        if (building.GetBuildingType() is not HatcheryBuilding hatchery) return;
        if (storageManager == null)
        {
            Debug.LogError($"The hatch option on {Name} has no storage to choose from");
            return;
        }
        storageManager.storageGUI?.SetTitle(StorageTitle);
        storageManager.ShowStorage(GetHatchableEggs(), chosen =>
        {
            if (chosen is not CharacterContainerInstance egg) return;
            hatchery.HatchCharacterContainer(egg);
            SaveAllOnSpecificCase.get?.SaveAll();
            ResetOptions();
        });
    }

    /// <summary>The player's eggs without the hatching tag; an egg lying in a habitat hatches there, not here.</summary>
    public List<IStorageElement> GetHatchableEggs() =>
        (eggsList?.GetInstances() ?? new List<CharacterContainerInstance>())
        .Where(e => e != null && !e.GetLabelData().HasLabel(isHatchingLabel)
            && !(HabitatManager.Current?.GetAllCharacterContainersInHabitat().Contains(e) ?? false))
        .Cast<IStorageElement>().ToList();
}
