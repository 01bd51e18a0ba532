using Engine.Core;

namespace Game.CityInterface;

/// <summary>The city's main menu: its panels slide out together (a building placed, the road mode) and back in.</summary>
public class MainMenuManager : Component, IMainMenu
{
    public List<MainMenuGUI> mainMenuGUIs = new();

    public void Show()
    {
        foreach (var gui in mainMenuGUIs)
            if (gui != null) gui.ShowPanel(null);
    }

    public void Hide()
    {
        foreach (var gui in mainMenuGUIs)
            if (gui != null) gui.HidePanel(null);
    }
}
