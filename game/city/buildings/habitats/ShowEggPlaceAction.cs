using Engine.Core;
using Game.Characters;
using Game.CityInterface;
using Game.Foundation;

namespace Game.City;

/// <summary>
/// Where an egg of the player's list hatches: the habitat or hatchery it lies in, else a free habitat of its
/// rarity, else a hatchery with room. The city glides there and opens that building's menu, whose place option
/// takes the egg.
/// </summary>
public class ShowEggPlaceAction : Component
{
    public const string NoPlaceMessage = "No habitat has room for this egg yet: buy one in the shop's \"Habitats\".";
    public const string MessageTitle = "Eggs";

    public HabitatManager? habitatManager;
    public HatcheryManager? hatcheryManager;
    public BuildingsManager? buildingsManager;
    public BuildingMenuOptionsManager? buildingMenuOptionsManager;
    public CameraManager? cameraManager;
    public HelperPanelsManager? helperPanelsManager;

    HabitatManager? Habitats => habitatManager != null && IsAlive(habitatManager) ? habitatManager : HabitatManager.Current;

    HatcheryManager? Hatcheries => hatcheryManager != null && IsAlive(hatcheryManager) ? hatcheryManager : HatcheryManager.Current;

    BuildingsManager? Registry => buildingsManager != null && IsAlive(buildingsManager) ? buildingsManager : BuildingsManager.get;

    /// <summary>The building the egg lies in, if any.</summary>
    public BuildingController? GetHoldingBuilding(CharacterContainerInstance? egg)
    {
        if (egg == null) return null;
        IBuildingType? holder = Habitats?.GetBuildings().FirstOrDefault(h => h.ContainsCharacterContainer(egg));
        holder ??= Hatcheries?.GetBuildings().FirstOrDefault(h => h.ContainsCharacterContainer(egg));
        return Registry?.BuildingTypeToBuildingController(holder);
    }

    public bool IsPlaced(CharacterContainerInstance? egg) => GetHoldingBuilding(egg) != null;

    public BuildingController? GetPlaceFor(CharacterContainerInstance? egg)
    {
        if (egg == null) return null;
        if (GetHoldingBuilding(egg) is { } holder) return holder;
        IBuildingType? place = Habitats?.GetBuildings().FirstOrDefault(h =>
            h.IsFinishedConstruction() && h.GetFreeSlots() > 0 && (h.GetHabitatModel()?.IsCompatibleWith(egg.GetRarity()) ?? false));
        place ??= Hatcheries?.GetBuildings().FirstOrDefault(h => h.IsFinishedConstruction() && h.GetFreeSlots() > 0);
        return Registry?.BuildingTypeToBuildingController(place);
    }

    /// <summary>Opens the menu of the egg's place; false, with a message, when there is none.</summary>
    public bool ShowPlaceFor(CharacterContainerInstance? egg)
    {
        var place = GetPlaceFor(egg);
        var menu = buildingMenuOptionsManager != null && IsAlive(buildingMenuOptionsManager) ? buildingMenuOptionsManager : BuildingMenuOptionsManager.get;
        if (place == null || menu == null)
        {
            helperPanelsManager?.ShowListPanel(SimpleListPanelData.SimpleMessage(NoPlaceMessage, MessageTitle));
            return false;
        }
        cameraManager?.FocusOn(place.GameObject);
        // Shown afresh, even when that building's menu was open already.
        menu.UnselectAndHideBuilding();
        // A pick on a building with a full store would collect it and open nothing: the row opens the menu itself.
        if (place.IsClickableActivated()) menu.SelectAndShowBuilding(place);
        else menu.SelectAndShowBuildingMenu(place);
        return true;
    }
}
