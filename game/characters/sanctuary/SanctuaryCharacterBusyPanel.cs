using Game.Foundation;

namespace Game.Characters;

/// <summary>The note that the shown creature is busy elsewhere, so it cannot be fed now.</summary>
public class SanctuaryCharacterBusyPanel : IShowHideSimplePanel
{
    public SanctuaryCharacterBusyPanel()
    {
        useLocalMove = true;
    }

    public void SetupBusyPanel(bool isBusy)
    {
        if (isBusy) ShowPanel();
        else HidePanel();
    }
}
