/*
 * Shows an amount as formatted text with an icon, or FreeText with the icon hidden when the amount
 * is 0 and usesFree is set.
 */
using System.Globalization;
using Engine;
using Engine.UI;

namespace Game;

/// <summary>An amount with its icon, as the information popup needs it; the economy subsystem brings its price feedback.</summary>
public partial class ResourceAmountPanel : Component
{
    public const string FreeText = "FREE";

    public Image? priceImage;
    public Text? priceText;
    public bool usesFree = true;
    public string formatter = "{0}";
    public Color defaultColor = new(1f, 1f, 1f, 1f);

    public void Setup(int amount, Sprite? sprite = null)
    {
        if (amount == 0 && usesFree)
        {
            priceImage?.GameObject.SetActive(false);
            if (priceText != null) priceText.Content = FreeText;
            return;
        }
        if (priceText != null) priceText.Content = string.Format(CultureInfo.CurrentCulture, formatter, amount);
        if (priceImage == null) return;
        // An earlier free amount may have hidden the icon on this same panel.
        priceImage.GameObject.SetActive(true);
        if (sprite != null) priceImage.Sprite = sprite;
    }

    /// <summary>
    /// A null amount counts as 0, so it reads FREE while usesFree is set.
    /// </summary>
    public void Setup(ResourceAmount? amount) => Setup(amount?.amount ?? 0, amount?.resourceConfiguration?.GetSprite());
}
