using Engine.Core;
using Game.Economy;
using Game.Foundation;

namespace Game.Match;

/// <summary>A list of amounts with their pictures over an avatar, one panel a line, remade at each showing.</summary>
public class CardAvatarHUDSpecifications : ICardAvatarHUDElement
{
    public Transform? listParent;
    public VisiblePanelController? visiblePanelController;

    /// <summary>A line whose asset has no picture still gets its panel, left blank.</summary>
    public void Show(List<Specification> specifications)
    {
        if (listParent != null) ClearTransform(listParent);
        if (listParent != null && visiblePanelController != null)
        {
            foreach (var specification in specifications)
            {
                if (specification == null) continue;
                var panel = Instantiate(visiblePanelController, listParent);
                panel.GameObject.SetActive(true);
                if (specification.specification is IVisible visible && visible.GetSprite() != null)
                    panel.SetNormalNumber(specification.specificationNumber, visible);
            }
        }
        Show();
    }
}
