/*
 * Fills parentPanel with one active copy of a template per list entry; the two Setup overloads
 * differ in the template they copy and in how they fill it. Both call Clear first, so a set-up
 * replaces the earlier contents and a null list leaves the panel empty.
 */
using Engine.Core;
using Engine.UI;

namespace Game.Foundation;

/// <summary>A list of icons, or of icons with amounts, rebuilt on each set-up.</summary>
public class VisiblesListPanelControoller : Component
{
    public Transform? parentPanel;
    public Image? template;
    public VisiblePanelController? visiblePanelController;

    public void Setup(IReadOnlyList<IVisible>? visibles)
    {
        if (!Clear() || visibles == null || template == null) return;
        foreach (var visible in visibles)
        {
            var copy = Instantiate(template, parentPanel);
            copy.GameObject.SetActive(true);
            copy.Sprite = visible?.GetSprite();
        }
    }

    /// <summary>Icons with their numbers (the lines of a reward or a cost).</summary>
    public void Setup(IReadOnlyList<INumberedVisible>? specifications)
    {
        if (!Clear() || specifications == null || visiblePanelController == null) return;
        foreach (var specification in specifications)
        {
            // A null entry gets no copy here, whereas the icon overload still makes one and gives
            // it a null sprite.
            if (specification == null) continue;
            var copy = Instantiate(visiblePanelController, parentPanel);
            copy.GameObject.SetActive(true);
            copy.SetNormalNumber(specification.ShownNumber, specification.ShownVisible);
        }
    }

    bool Clear()
    {
        if (parentPanel == null) return false;
        // ToArray takes a snapshot, so destroying children cannot disturb the collection being
        // walked.
        foreach (var child in parentPanel.Children.ToArray()) Destroy(child.GameObject);
        return true;
    }
}
