using Engine.Core;
using Engine.UI;
using Game.Economy;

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

    public void Setup(IReadOnlyList<Specification>? specifications)
    {
        if (!Clear() || specifications == null || visiblePanelController == null) return;
        foreach (var specification in specifications)
        {
            if (specification == null) continue;
            var copy = Instantiate(visiblePanelController, parentPanel);
            copy.GameObject.SetActive(true);
            copy.SetNormalNumber(specification.specificationNumber, specification.specification as IVisible);
        }
    }

    bool Clear()
    {
        if (parentPanel == null) return false;
        foreach (var child in parentPanel.Children.ToArray()) Destroy(child.GameObject);
        return true;
    }
}
