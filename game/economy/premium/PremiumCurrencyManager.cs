using Engine.Core;

namespace Game.Economy;

/// <summary>
/// Answers a short payment with the exchange popup: what the player holds against the price, and what the missing
/// part costs in premium currency. Buying takes the premium cost and the holding, then runs the continuation,
/// which completes the purchase without charging again. A price the player already covers is paid at once.
/// </summary>
public class PremiumCurrencyManager : Component
{
    public PremiumCurrencyGUI? premiumCurrencyGUI;
    public ResourceDisplayListSO? resourcesDisplay;
    public ResourceConfigurationSO? premiumCurrency;
    public float normalCurrency = 1f;
    public float hardCurrencyEquivalence = 0.5f;
    public PremiumCurrencyTransactionEventSO? showBuyCurrency;
    public ResourceAmount? currentCost;
    public ResourceAmount? currentAmountToBuy;
    public ResourceAmount? desiredCurrency;
    public ResourceAmount? currentCurrency;
    [NonSaved] public Action? currentCallback;

    protected override void OnEnable() => showBuyCurrency?.AddListener(BuyResourceAmount);

    protected override void OnDisable() => showBuyCurrency?.RemoveListener(BuyResourceAmount);

    protected override void Start()
    {
        if (premiumCurrencyGUI == null) return;
        premiumCurrencyGUI.OnBuyCurrency.AddListener(ProcessPayment);
        premiumCurrencyGUI.panelConfigurartion.onCloseButtonPressed.AddListener(Close);
    }

    /// <summary>The premium units a shortfall costs: halves round to the even neighbour, and never less than 1.</summary>
    public int GetPremiumCost(int shortfall)
    {
        float x = hardCurrencyEquivalence / normalCurrency * shortfall;
        return Math.Max(1, (int)MathF.Round(x, MidpointRounding.ToEven));
    }

    public void BuyResourceAmount(PremiumCurrencyTransactionInfo? info)
    {
        if (info?.desiredResourceAmount?.resourceConfiguration is not { } kind || resourcesDisplay == null)
        {
            Debug.LogError("A premium exchange was asked for without a price or a wallet; nothing was paid");
            return;
        }
        int price = info.desiredResourceAmount.amount;
        if (resourcesDisplay.PlayerCanAfford(kind, price))
        {
            // Nothing to exchange: the price is paid as it stands and no premium is charged.
            resourcesDisplay.SubstractResources(kind, price);
            info.onPaymentProcessed?.Invoke();
            return;
        }
        ConfigureCurrentInformation(info);
        bool canAfford = resourcesDisplay.PlayerCanAfford(currentCost);
        if (premiumCurrencyGUI != null) premiumCurrencyGUI.Setup(currentCurrency!, desiredCurrency!, currentCost!, canAfford);
        else Debug.LogError("No premium exchange popup in the scene; the payment is dropped");
    }

    public void ConfigureCurrentInformation(PremiumCurrencyTransactionInfo info)
    {
        var kind = info.desiredResourceAmount?.resourceConfiguration;
        desiredCurrency = new ResourceAmount(kind, info.desiredResourceAmount?.amount ?? 0);
        currentCurrency = resourcesDisplay?.GetResourceAmountPack(kind) ?? new ResourceAmount(kind, 0);
        int shortfall = desiredCurrency.amount - currentCurrency.amount;
        currentAmountToBuy = new ResourceAmount(kind, shortfall);
        currentCost = new ResourceAmount(premiumCurrency, GetPremiumCost(shortfall));
        currentCallback = info.onPaymentProcessed;
    }

    public void ProcessPayment()
    {
        premiumCurrencyGUI?.HidePanel();
        if (resourcesDisplay == null || currentCost == null || !resourcesDisplay.PlayerCanAfford(currentCost)) return;
        resourcesDisplay.SubstractResources(currentCost);
        // Never more than the price, whatever the holding has become since the request.
        if (currentCurrency != null && desiredCurrency != null)
            resourcesDisplay.SubstractResources(currentCurrency.resourceConfiguration,
                Math.Min(Math.Max(0, currentCurrency.amount), desiredCurrency.amount));
        var callback = currentCallback;
        currentCallback = null;
        currentCost = null;
        callback?.Invoke();
    }

    /// <summary>The request is dropped; the paying code is never told.</summary>
    public void Close()
    {
        premiumCurrencyGUI?.HidePanel();
        currentCallback = null;
        // A dropped request charges nothing, even if a late buy arrives.
        currentCost = null;
    }
}
