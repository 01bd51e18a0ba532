using System.Globalization;
using Engine.Core;
using Engine.UI;

namespace Game.Economy;

/// <summary>Shows one specification: its number and its asset's icon.</summary>
public class SpecificationGUI : Component
{
    public Text? conditionText;
    public Image? conditionImage;

    public void SetupComplete(Specification specification)
    {
        if (conditionText != null)
        {
            conditionText.GameObject.SetActive(true);
            conditionText.Content = specification.specificationNumber.ToString("G", CultureInfo.CurrentCulture);
        }
        SetupSpecificationImage(specification);
    }

    /// <summary>Leaves the image as it is when the asset has no icon.</summary>
    public void SetupSpecificationImage(Specification specification)
    {
        if (conditionImage != null && specification.GetIVisibleSpecification() is { } visible) conditionImage.Sprite = visible.GetSprite();
    }

    public void SetupImage(Specification specification)
    {
        conditionText?.GameObject.SetActive(false);
        SetupSpecificationImage(specification);
    }
}
