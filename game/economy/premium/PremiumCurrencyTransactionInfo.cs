using Game.Foundation;

namespace Game.Economy;

/// <summary>A price in an ordinary resource that the player could not cover, and what to do once it is paid.</summary>
public class PremiumCurrencyTransactionInfo
{
    public ResourceAmount? desiredResourceAmount;
    public Action? onPaymentProcessed;
}

/// <summary>The channel that asks the player to cover a shortfall with premium currency.</summary>
public class PremiumCurrencyTransactionEventSO : GenericEventSO<PremiumCurrencyTransactionInfo>
{
}
