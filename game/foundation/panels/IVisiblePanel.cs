/*
 * Rebuilds the whole icon row on each call, so null things to show simply empty it.
 */
using Engine.Core;
using Engine.UI;

namespace Game.Foundation;

/// <summary>A row of icons, one copy of the template per thing shown.</summary>
public class IVisiblePanel : Component
{
    public Image? elementTemplate;
    public Transform? elementParent;

    public void ShowElements(IReadOnlyList<IVisible>? visibles)
    {
        if (elementParent == null) return;
        // This takes every child, so the template has to live outside elementParent to survive for
        // the next call.
        foreach (var child in elementParent.Children.ToArray()) Destroy(child.GameObject);
        if (visibles == null || elementTemplate == null) return;
        foreach (var visible in visibles)
        {
            var copy = Instantiate(elementTemplate, elementParent);
            copy.GameObject.SetActive(true);
            copy.Sprite = visible?.GetSprite();
        }
    }
}
