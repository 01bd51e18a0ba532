using Engine.Core;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>Hides and shows the city's general interface (its buttons and panels) while a building is placed.</summary>
public class HideShowInterfaces : Singleton<HideShowInterfaces>
{
    public List<GameObject> generalInterfaces = new();

    public void HideGeneralGUI()
    {
        foreach (var go in generalInterfaces) go?.SetActive(false);
    }

    public void ShowGeneralGUI()
    {
        foreach (var go in generalInterfaces) go?.SetActive(true);
    }

    public void ActivateBuildingSelection() => HideGeneralGUI();

    public void DeactivateBuildingSelection() => ShowGeneralGUI();
}
