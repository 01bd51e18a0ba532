/*
 * Fills the marker from a damage category and switches its object on; Hide switches it off. Image
 * and text fields may be null and are then skipped.
 */
using Engine.Core;
using Engine.UI;

namespace Game.Battle;

/// <summary>The marker naming the damage category a skill would have on a unit.</summary>
public class BattleMarkerHUD : Component
{
    public Image? indicatorImage;
    public Image? contextImage;
    public Text? text;

    public void Show(BattleDamageCategorySO? damageCategory)
    {
        if (damageCategory != null)
        {
            // The icon starts hidden and is switched on by the first category that has a sprite.
            if (damageCategory.GetSprite() is { } sprite && contextImage != null)
            {
                contextImage.Sprite = sprite;
                contextImage.GameObject.SetActive(true);
            }
            if (text != null)
            {
                text.Content = damageCategory.GetMessage();
                text.Color = damageCategory.GetColor();
            }
            if (indicatorImage != null) indicatorImage.Color = damageCategory.GetColor();
        }
        // Also reached for a null category, which shows the marker with its present content.
        GameObject.SetActive(true);
    }

    public void Hide() => GameObject.SetActive(false);
}
