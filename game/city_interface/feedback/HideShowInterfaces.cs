using Engine.Core;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>
/// Hides and shows the city's general interface (its buttons, the road-mode button and the panels) while a building
/// is placed or moved; as the city's main menu it moves only the buttons aside, for the road mode.
/// </summary>
public class HideShowInterfaces : Singleton<HideShowInterfaces>, IMainMenu
{
    public RoadsGUI? roadGUI;
    public List<GameObject> generalInterfaces = new();

    public void HideGeneralGUI()
    {
        Hide();
        roadGUI?.HideRoadModeButton();
    }

    public void ShowGeneralGUI()
    {
        Show();
        roadGUI?.ShowRoadModeButton();
    }

    public void Hide()
    {
        foreach (var go in generalInterfaces) go?.SetActive(false);
    }

    public void Show()
    {
        foreach (var go in generalInterfaces) go?.SetActive(true);
    }

    public void ActivateBuildingSelection() => HideGeneralGUI();

    public void DeactivateBuildingSelection() => ShowGeneralGUI();
}
