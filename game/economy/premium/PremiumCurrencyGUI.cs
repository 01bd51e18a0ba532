/*
 * Setup fills the popup from the amounts it is given and shows it, while the buy button only
 * raises OnBuyCurrency, leaving the charge to PremiumCurrencyManager.ProcessPayment.
 */
using System.Globalization;
using Engine.Core;
using Engine.UI;
using Game.Foundation;

namespace Game.Economy;

/// <summary>The exchange popup: "held/needed", the needed kind's icon, the premium cost and the buy button.</summary>
public class PremiumCurrencyGUI : ISimplePanel
{
    public ResourceAmountPanel? resourcePanelController;
    public Text? transactionText;
    public Image? targetRresource;
    public Button? buyButton;
    public GameEvent OnBuyCurrency = new();

    protected override void Start() => buyButton?.OnClick.AddListener(() => OnBuyCurrency.Invoke());

    public void Setup(ResourceAmount currentCurrency, ResourceAmount desiredCurrency, ResourceAmount finalCost, bool playerCanAffordCost)
    {
        // Holding 30 against a price of 100 reads "30/100".
        if (transactionText != null)
            transactionText.Content = string.Format(CultureInfo.CurrentCulture, "{0}/{1}", currentCurrency.amount, desiredCurrency.amount);
        if (targetRresource != null) targetRresource.Sprite = desiredCurrency.resourceConfiguration?.GetSprite();
        resourcePanelController?.Setup(finalCost);
        // The caller judges affordability once, as the popup opens; ProcessPayment checks the
        // wallet again before charging.
        if (buyButton != null) buyButton.Interactable = playerCanAffordCost;
        ShowPanel();
    }
}
