using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Game.Battle;

/// <summary>
/// Darkens everything but a chosen set of units and objects: units and slots move their renderers to the highlight
/// layer, which a second camera draws over the black canvas; plain objects are recoloured.
/// </summary>
public class DarkScreenManager : Component
{
    public BattleInitializer? battleInitializer;
    public BattleManager? battleManager;
    public Camera? mainCamera;
    public Camera? highlightCamera;
    public HighlightableObjectBundle extraObjectsToHighlight = new();
    public Canvas? blackScreenCanvas;
    public string blackScreenLayerMask = DarkScreenLayers.HighlightName;
    [NonSaved] public List<IDarkScreenHighlightable> curentHighlightedObjects = new();

    public bool IsActive => blackScreenCanvas != null && blackScreenCanvas.GameObject.ActiveSelf;

    public void Activate(List<IDarkScreenHighlightable>? objectsToHightlight)
    {
        if (objectsToHightlight != null)
            foreach (var entry in objectsToHightlight)
            {
                entry.EnableHighlight();
                curentHighlightedObjects.Add(entry);
            }
        extraObjectsToHighlight.EnableHighlight();
        EnableBlackScreen();
    }

    public void Deactivate()
    {
        foreach (var entry in curentHighlightedObjects) entry.DisableHighlight();
        extraObjectsToHighlight.DisableHighlight();
        curentHighlightedObjects.Clear();
        DisableBlackScreen();
    }

    public void EnableBlackScreen() => blackScreenCanvas?.GameObject.SetActive(true);

    public void DisableBlackScreen() => blackScreenCanvas?.GameObject.SetActive(false);
}
