using Engine.Core;
using Engine.UI;

namespace Game.Progression;

/// <summary>Makes one button not interactable while its step runs.</summary>
public class FunnelButtonBlocker : Component, IFunnelActor
{
    [NonSaved] public Button? targetButton;

    public void ExecuteFunnelActor()
    {
        if (targetButton != null) targetButton.Interactable = false;
    }

    public void DeactivateFunnelActor()
    {
        if (targetButton != null) targetButton.Interactable = true;
    }
}
