using Engine.Core;

namespace Game.Economy;

/// <summary>
/// Carries out pack purchases paid with one resource kind. A completed purchase grants the pack behind the reward
/// popup and calls back; a purchase that cannot be made is reported and calls the failure back.
/// </summary>
public abstract class IResourceShopExecutor : Component
{
    public ResourceConfigurationSO? targetResource;
    public GameEvent OnHideGlobalPanel = new();

    public abstract void ExecutePurchase(SpecificationPurchaseInfo offer, Action? onFinished, Action? onFailed);

    public bool IsCompatibleWith(SpecificationPurchaseInfo? offer) =>
        offer?.GetPurchaseAmounts().FirstOrDefault() is { } price && ReferenceEquals(price.resourceConfiguration, targetResource);

    public void HidePanel() => OnHideGlobalPanel.Invoke();

    /// <summary>What the pack sells, behind the reward popup; a copy, so the pack's own numbers never change.</summary>
    protected static void Grant(SpecificationPurchaseInfo offer, Action? onFinished)
    {
        var bundle = new RewardData();
        if (offer.specificationToPurchase?.Clone() is { } gift) bundle.AddReward(gift);
        if (RewardsManager.get is { } rewards)
        {
            // The pack panel closes first, so the reward popup is not covered.
            onFinished?.Invoke();
            rewards.ClaimRewardsWithPopup(bundle, rewards.HidePopup, 1);
            return;
        }
        Debug.LogError("Trying to claim something without the rewards available");
        onFinished?.Invoke();
    }
}

/// <summary>
/// A store purchase. There is no store: the purchase is made on this machine and the pack is granted at once.
/// </summary>
public class IResourceShopExecutorInAppPurchase : IResourceShopExecutor
{
    public override void ExecutePurchase(SpecificationPurchaseInfo offer, Action? onFinished, Action? onFailed)
    {
        Debug.Log($"Pack \"{offer.GetName()}\" bought locally; no store is involved");
        Grant(offer, onFinished);
    }
}

/// <summary>
/// Pays the pack's cost from the wallet. A shortfall in an ordinary resource goes to the premium exchange, which
/// finishes the purchase; one in the premium currency cannot be covered and is reported.
/// </summary>
public class IResourceShopExecutorResourceExchange : IResourceShopExecutor
{
    public ResourcesManager? resourcesManager;
    public PremiumCurrencyTransactionEventSO? premiumCurrencyTransaction;
    public ResourceConfigurationSO? premiumCurrency;

    ResourcesManager? Wallet => resourcesManager != null && IsAlive(resourcesManager) ? resourcesManager : ResourcesManager.get;

    public override void ExecutePurchase(SpecificationPurchaseInfo offer, Action? onFinished, Action? onFailed)
    {
        var price = offer.GetPurchaseAmounts().FirstOrDefault();
        if (price?.resourceConfiguration == null || Wallet is not { } wallet)
        {
            Debug.LogError($"Pack \"{offer.GetName()}\" has no price or there is no wallet; nothing was bought");
            onFailed?.Invoke();
            return;
        }
        if (wallet.PlayerCanAfford(price))
        {
            wallet.SubstractResources(price);
            Grant(offer, onFinished);
            return;
        }
        if (premiumCurrencyTransaction == null || ReferenceEquals(price.resourceConfiguration, premiumCurrency))
        {
            Debug.LogWarning($"Not enough {price.resourceConfiguration.resourceName} for pack \"{offer.GetName()}\"");
            onFailed?.Invoke();
            return;
        }
        // The exchange takes the holding and the premium cost, then the pack is granted without charging again.
        premiumCurrencyTransaction.RaiseEvent(new PremiumCurrencyTransactionInfo
        {
            desiredResourceAmount = new ResourceAmount(price),
            onPaymentProcessed = () => Grant(offer, onFinished),
        });
    }
}

/// <summary>Pays the pack by watching a rewarded advert.</summary>
public class IResourceShopExecutorRewardedVideo : IResourceShopExecutor
{
    public AdEventSO? _showAd;

    public override void ExecutePurchase(SpecificationPurchaseInfo offer, Action? onFinished, Action? onFailed)
    {
        if (_showAd == null)
        {
            Debug.LogError("No advert channel to pay a pack with a video");
            onFailed?.Invoke();
            return;
        }
        _showAd.RaiseEvent(new AdEvent
        {
            isRewarded = true,
            onAdFinished = () => Grant(offer, onFinished),
            onAdFailed = () => onFailed?.Invoke(),
        });
    }
}
