using Engine.Core;

namespace Game.Foundation;

/// <summary>Holds the scene's information popup; its close button and its background hide it.</summary>
public class HelperPanelsManager : Component
{
    public SimpleListLayoutPanel? panelList;

    protected override void Start()
    {
        if (panelList != null) panelList.panelConfigurartion.onCloseButtonPressed.AddListener(() => panelList.HidePanel());
    }

    public void ShowListPanel(SimpleListPanelData? data)
    {
        if (panelList == null)
        {
            Debug.LogWarning($"No information popup to show \"{data?.message}\"");
            return;
        }
        panelList.Setup(data);
    }
}
