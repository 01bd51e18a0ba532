using Engine.Core;
using Engine.UI;
using Game.Characters;

namespace Game.Match;

/// <summary>A row of element badges: one image per element, its sprite or its colour.</summary>
public class ElementsPanel : Component
{
    public List<Image> badges = new();

    public void Show(List<ElementSO> elements)
    {
        for (int i = 0; i < badges.Count; i++)
        {
            var badge = badges[i];
            if (badge == null) continue;
            bool shown = i < elements.Count && elements[i] != null;
            badge.GameObject.SetActive(shown);
            if (!shown) continue;
            badge.Sprite = elements[i].GetSprite();
            badge.Color = badge.Sprite == null ? elements[i].GetColor() : Color.White;
        }
    }
}
