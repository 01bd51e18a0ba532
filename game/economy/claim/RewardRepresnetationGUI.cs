using System.Globalization;
using Engine.Core;
using Engine.UI;

namespace Game.Economy;

/// <summary>One row of the reward popup: the reward's icon and its amount (or its caption and picture).</summary>
public class RewardRepresnetationGUI : Component
{
    public Image? image;
    public Text? text;

    public void Setup(Specification specification)
    {
        if (image != null) image.Sprite = specification.GetIVisibleSpecification()?.GetSprite();
        if (specification.specificationSprite == null)
        {
            if (text != null) text.Content = specification.specificationNumber.ToString("G", CultureInfo.CurrentCulture);
        }
        else
        {
            if (text != null) text.Content = specification.specificationText ?? "";
            if (image != null) image.Sprite = specification.specificationSprite;
        }
    }
}
