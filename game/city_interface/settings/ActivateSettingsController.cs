using Engine.Core;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>The city's settings button: it opens the settings panel, whose close button shuts it.</summary>
public class ActivateSettingsController : Component
{
    public ISimpleButton? activateSettingsButton;
    public SettingsGUI? settingsGUI;

    protected override void Start()
    {
        activateSettingsButton?.OnButtonClickedEvent.AddListener(() => settingsGUI?.ShowPanel(null));
        settingsGUI?.panelConfigurartion.onCloseButtonPressed.AddListener(() => settingsGUI.HidePanel(null));
    }
}
