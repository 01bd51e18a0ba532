using Engine.Core;
using Engine.UI;

namespace Game.Characters;

/// <summary>
/// While the dragon's view is open the city's own screens (its buttons, the resource bar, the fight button) step
/// away, so nothing of the city shows through or takes a tap; the dragon's canvas and the overlays above stay.
/// </summary>
public class DragonViewCover : Component
{
    /// <summary>Canvases from this order up are overlays (the shop, transitions, messages) that the dragon's view leaves alone.</summary>
    public const int OverlayOrder = 60;

    public Canvas? ownCanvas;
    [NonSaved] readonly List<GameObject> _covered = new();

    public void Cover()
    {
        foreach (var other in FindObjectsByType<Canvas>())
        {
            if (other == ownCanvas || other.RenderMode != CanvasRenderMode.ScreenSpace || !other.IsRoot) continue;
            if (other.SortingOrder >= OverlayOrder || !other.GameObject.ActiveSelf) continue;
            other.GameObject.SetActive(false);
            _covered.Add(other.GameObject);
        }
    }

    public void Uncover()
    {
        foreach (var go in _covered)
            if (IsAlive(go)) go.SetActive(true);
        _covered.Clear();
    }
}
