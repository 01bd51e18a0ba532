using Engine.Core;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>The button that turns the road mode on and off; it looks different in each, and its panel slides in and out with the city's interface.</summary>
public class RoadModeButton : ISimpleButton
{
    public const string ButtonName = "RoadModeButton";

    public GameObject? roadMode;
    public GameObject? normlaMode;
    public IShowHideSimplePanel? buttonPanel;

    public void TooglePanels(bool isRoadMode)
    {
        roadMode?.SetActive(isRoadMode);
        normlaMode?.SetActive(!isRoadMode);
    }

    public void ShowRoadMode() => TooglePanels(true);

    public void HideRoadMode() => TooglePanels(false);

    public void ShowButton() => buttonPanel?.ShowPanel();

    public void HideButton() => buttonPanel?.HidePanel();
}
