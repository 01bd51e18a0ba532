using Engine.Core;
using Engine.UI;
using Game.Characters;
using Game.Foundation;

namespace Game.Progression;

/// <summary>The city's small profile panel: the user's name and team emblem.</summary>
public class PlayerProfileGUI : IShowHideSimplePanel
{
    [NonSaved] public Text? playerName;
    [NonSaved] public Image? playerTeam;

    public void SetName(string name)
    {
        if (playerName != null) playerName.Content = name;
    }

    public void SetTeam(ElementSO? element)
    {
        if (playerTeam == null) return;
        playerTeam.Sprite = element?.GetSprite();
        // No emblem rather than a blank square.
        playerTeam.Enabled = playerTeam.Sprite != null;
    }
}
