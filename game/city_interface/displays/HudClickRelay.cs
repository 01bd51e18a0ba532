using Engine.Core;

namespace Game;

/// <summary>Turns a click on a display's notification into the display's click-over event.</summary>
public class HudClickRelay : Component, IClickable
{
    public BuildingControllerHUD? hud;

    public bool IsClickableActivated() => hud != null;

    public void ActivateClicks() { }

    public void DeactivateClicks() { }

    public void OnClick() => hud?.OnClickedOverEvent.Invoke();
}
