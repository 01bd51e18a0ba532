namespace Engine.UI;

/// <summary>
/// Draws developer controls each frame the overlay is shown. Register in OnEnable with
/// <see cref="DevGui.Register"/> and unregister in OnDisable.
/// </summary>
public interface IDevGuiDrawer
{
    void OnDevGui();
}
