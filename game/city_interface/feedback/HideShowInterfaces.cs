using Game.City;
using Game.Economy;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>
/// Switches the city's interface by mode: the main menu, the road-mode button and the general panels step aside
/// while a building is placed, moved or selected and during dialogues, and come back after.
/// </summary>
public class HideShowInterfaces : Singleton<HideShowInterfaces>
{
    public RoadsGUI? roadGUI;
    public MainMenuManager? mainMenuManager;
    public BuildingsManager? buildingsManager;
    public ResourcesManager? resourcesManager;
    public BuildingMenuOptionsManager? buildingMenuOptionsManager;
    public List<ISimplePanel> generalSimplePanels = new();

    public void HideGeneralGUI()
    {
        mainMenuManager?.Hide();
        roadGUI?.HideRoadModeButton();
        foreach (var panel in generalSimplePanels)
            if (panel != null) panel.HidePanel(null);
    }

    public void ShowGeneralGUI()
    {
        mainMenuManager?.Show();
        roadGUI?.ShowRoadModeButton();
        foreach (var panel in generalSimplePanels)
            if (panel != null) panel.ShowPanel(null);
    }

    public void ActivateBuildingOptionsMode() => HideGeneralGUI();

    public void DeactivateBuildingOptionsMode() => ShowGeneralGUI();

    public void ActivateBuildingSelection() => HideGeneralGUI();

    public void DeactivateBuildingSelection() => ShowGeneralGUI();

    public void ActivateMoveBuildingMode()
    {
        HideGeneralGUI();
        resourcesManager?.HideResourcesPanel();
    }

    public void DeactivateMoveBuildingMode()
    {
        ShowGeneralGUI();
        resourcesManager?.ShowResourcesPanel();
    }

    public void ActivateDialogueMode()
    {
        HideGeneralGUI();
        buildingMenuOptionsManager?.UnselectAndHideBuilding();
    }

    public void DectivateDialogueMode() => ShowGeneralGUI();
}
