/*
 * Fills one cost entry from a BattleResource, writing the quantity in invariant format; a cost
 * without a resource asset gets a null icon but keeps its number.
 */
using System.Globalization;
using Engine.Core;
using Engine.UI;

namespace Game.Battle;

/// <summary>One resource cost: its icon and quantity.</summary>
public class ResourceRepresentationUI : Component
{
    public Image? resourceIcon;
    public Text? text;

    public void Setup(BattleResource resource)
    {
        if (resourceIcon != null) resourceIcon.Sprite = resource.resource?.GetSprite();
        if (text != null) text.Content = resource.quantity.ToString(CultureInfo.InvariantCulture);
    }
}
