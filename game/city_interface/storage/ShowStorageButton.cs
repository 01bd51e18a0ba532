using System.Globalization;
using Engine.Core;
using Engine.UI;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>The city's storage button, with a badge counting the creatures it lists.</summary>
public class ShowStorageButton : ISimpleButton
{
    public Text? storageAmountText;
    public GameObject? storageNumber;

    public void UpdateButtonNumber(int count)
    {
        storageNumber?.SetActive(count != 0);
        if (storageAmountText != null) storageAmountText.Content = count.ToString(CultureInfo.InvariantCulture);
    }
}
