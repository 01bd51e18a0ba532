/*
 * Compares what has been paid per resource kind with a list of prices and reports progress through
 * events. SetupCosts comes first and fills the costs and the remaining costs; each Pay then adds
 * to the running total of its kind, recomputes what remains and raises the events. It only keeps
 * count: no wallet is charged here.
 */
using Engine.Core;

namespace Game.Economy;

/// <summary>Follows a price paid in several instalments.</summary>
public class ResourcePayment
{
    public List<ResourceAmount> costs = new();
    public List<ResourceAmount>? payed = new();
    public List<ResourceAmount> remainingCosts = new();
    public GameEvent onPaymentCompleted = new();
    public GameEvent onSomePaymentDone = new();
    public GameEvent onRemainingCostsModified = new();
    public bool isPaymentConfigured;

    public void SetupCosts(List<ResourceAmount> prices)
    {
        // Both lists get their own copies, because UpdateRemainingCosts overwrites the remaining
        // amounts while costs must keep the full prices.
        costs = prices.Where(p => p != null).Select(p => new ResourceAmount(p)).ToList();
        remainingCosts = prices.Where(p => p != null).Select(p => new ResourceAmount(p)).ToList();
        isPaymentConfigured = true;
        onRemainingCostsModified.Invoke();
    }

    public void Pay(ResourceConfigurationSO? kind, int amount)
    {
        // The totals are updated before any event, so listeners read current amounts; the order is
        // remaining costs modified, some payment done, then completed.
        AddPaymentToPayed(kind, amount);
        onSomePaymentDone.Invoke();
        if (IsPaymentCompleted()) onPaymentCompleted.Invoke();
    }

    public void AddPaymentToPayed(ResourceConfigurationSO? kind, int amount)
    {
        payed ??= new List<ResourceAmount>();
        var entry = GetPaymentOfResource(kind);
        if (entry != null) entry.amount += amount;
        else payed.Add(new ResourceAmount(kind, amount));
        UpdateRemainingCosts();
    }

    /// <summary>A remaining cost may fall below 0 when more than its cost was paid.</summary>
    public void UpdateRemainingCosts()
    {
        foreach (var remaining in remainingCosts)
        {
            var paid = GetPaymentOfResource(remaining.resourceConfiguration);
            if (paid == null) continue;
            // Recomputed from the full cost and the total paid, so running it twice changes
            // nothing: a cost of 100 with 30 paid leaves 70.
            remaining.amount = (GetCostOfResource(remaining.resourceConfiguration)?.amount ?? 0) - paid.amount;
        }
        onRemainingCostsModified.Invoke();
    }

    /// <summary>
    /// Every kind must be covered by itself, so a surplus of one never makes up for another; an
    /// empty price list counts as completed.
    /// </summary>
    public bool IsPaymentCompleted() =>
        costs.All(c => GetPaymentOfResource(c.resourceConfiguration) is { } paid && paid.amount >= c.amount);

    public ResourceAmount? GetPaymentOfResource(ResourceConfigurationSO? kind)
    {
        payed ??= new List<ResourceAmount>();
        // Kinds match by reference, so two configuration objects with equal contents are still
        // different kinds.
        return payed.FirstOrDefault(p => ReferenceEquals(p.resourceConfiguration, kind));
    }

    public ResourceAmount? GetCostOfResource(ResourceConfigurationSO? kind) =>
        costs.FirstOrDefault(c => ReferenceEquals(c.resourceConfiguration, kind));

    public List<ResourceAmount> GetCosts() => costs;

    public List<ResourceAmount> GetRemainingCosts() => remainingCosts;

    public bool IsPaymentConfigured() => isPaymentConfigured;

    /// <summary>
    /// Falls back to the first entry when everything is paid, so null means there are no costs at
    /// all.
    /// </summary>
    public ResourceAmount? GetFirstRemainingCost() =>
        remainingCosts.FirstOrDefault(r => r.amount > 0) ?? remainingCosts.FirstOrDefault();

    public List<ResourceConfigurationSO?> GetRemainingResources() =>
        remainingCosts.Where(r => r.amount > 0).Select(r => r.resourceConfiguration).ToList();

    /// <summary>Not bounded to 1: overpaying gives more.</summary>
    public float GetPaymentCompletionPercentage()
    {
        // Amounts are summed over all kinds as long, to avoid int overflow. Two costs of 100 with
        // 200 and 0 paid give 1, though IsPaymentCompleted is still false.
        long cost = costs.Sum(c => (long)c.amount);
        long paid = (payed ?? new List<ResourceAmount>()).Sum(p => (long)p.amount);
        return cost == 0 ? 0f : (float)paid / cost;
    }

    public void ClearPaymentCallbacks() => onSomePaymentDone = new GameEvent();
}
