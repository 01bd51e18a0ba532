using Engine.Assets;
using Engine.Core;
using Game.Foundation;

namespace Game.Economy;

/// <summary>
/// The player's wallet: one whole amount per resource kind ever touched, in order of first use. Only the first
/// entry of a kind is ever read or changed. The saver replaces the list object on load, so holders re-read it.
/// </summary>
public class ResourceDisplayListSO : DataAsset
{
    public List<ResourceDisplay> resources = new();
    /// <summary>The keys already put into the current chest and its place in the progression.</summary>
    public ChestProgressData chestProgress = new();
    [NonSaved] public GameEvent OnResourcesUpdate = new();
    [NonSaved] public ResourceAmountEvent OnResourceAdded = new();
    [NonSaved] public ResourceAmountEvent OnResourceSubstracted = new();

    public void SetupResourceDisplays(List<ResourceDisplay>? list) => resources = list ?? new List<ResourceDisplay>();

    public List<ResourceDisplay> GetResourcesDisplays() => resources;

    public void Clear() => resources.Clear();

    public ResourceDisplay? GetResourceDisplay(ResourceConfigurationSO? kind)
    {
        if (kind == null) return null;
        foreach (var entry in resources)
            if (entry != null && ReferenceEquals(entry.resourceConfiguration, kind)) return entry;
        return null;
    }

    /// <summary>Never creates an entry.</summary>
    public ResourceAmount GetResourcesDisplay(ResourceConfigurationSO? kind) =>
        GetResourceDisplay(kind)?.GetResourceAmount() ?? new ResourceAmount(kind, 0);

    /// <summary>A kind never held gets a 0 entry (no event), which is saved with the wallet.</summary>
    public int GetResourceAmount(ResourceConfigurationSO? kind)
    {
        if (kind == null) return 0;
        var entry = GetResourceDisplay(kind);
        if (entry != null) return entry.currentResource;
        AddMissingResource(kind, 0);
        return 0;
    }

    public ResourceAmount GetResourceAmountPack(ResourceConfigurationSO? kind) => new(kind, GetResourceAmount(kind));

    public void AddMissingResource(ResourceConfigurationSO? kind, int amount)
    {
        if (kind == null)
        {
            Debug.LogError("A wallet entry needs a resource kind");
            return;
        }
        resources.Add(new ResourceDisplay(kind, amount));
    }

    public void AddResource(ResourceAmount amount) => AddResource(amount?.resourceConfiguration, amount?.amount ?? 0);

    /// <summary>
    /// Adds without an upper bound. A negative amount lowers the entry but never below 0, as a subtraction would;
    /// the events still carry the amount asked for.
    /// </summary>
    public void AddResource(ResourceConfigurationSO? kind, int amount)
    {
        if (kind == null)
        {
            Debug.LogError($"Adding {amount} of no resource kind to the wallet; nothing was added");
            return;
        }
        if (amount < 0)
            Debug.LogWarning($"Adding a negative amount ({amount}) of {kind.resourceName}; the wallet keeps it at 0 or above");
        var entry = GetResourceDisplay(kind);
        if (entry != null) entry.currentResource = WholeAmounts.Clamped((long)entry.currentResource + amount);
        else resources.Add(new ResourceDisplay(kind, WholeAmounts.Clamped(amount)));
        OnResourceAdded.Invoke(new ResourceAmount(kind, amount));
        OnResourcesUpdate.Invoke();
    }

    public void SubstractResources(ResourceAmount amount) => SubstractResources(amount?.resourceConfiguration, amount?.amount ?? 0);

    /// <summary>Leaves at least 0; the event carries the amount asked for, not the amount removed.</summary>
    public void SubstractResources(ResourceConfigurationSO? kind, int amount)
    {
        if (kind == null)
        {
            Debug.LogError($"Subtracting {amount} of no resource kind from the wallet; nothing was subtracted");
            return;
        }
        var entry = GetResourceDisplay(kind);
        if (entry != null) entry.currentResource = WholeAmounts.Clamped((long)entry.currentResource - amount);
        else resources.Add(new ResourceDisplay(kind, 0));
        OnResourceSubstracted.Invoke(new ResourceAmount(kind, amount));
        OnResourcesUpdate.Invoke();
    }

    /// <summary>Only an entry naming a resource kind is paid.</summary>
    public void SubstractResources(Specification? specification)
    {
        if (specification?.specification is ResourceConfigurationSO kind)
            SubstractResources(kind, WholeAmounts.Truncate(specification.specificationNumber));
    }

    public void SubstractResources(IResourcePurchaseable? purchaseable)
    {
        foreach (var price in PriceOf(purchaseable)) SubstractResources(price);
    }

    public bool PlayerCanAfford(ResourceAmount? amount) =>
        amount != null && PlayerCanAfford(amount.resourceConfiguration, amount.amount);

    public bool PlayerCanAfford(ResourceConfigurationSO? kind, int price) => kind != null && GetResourceAmount(kind) >= price;

    public bool PlayerCanAfford(Specification? specification) =>
        specification?.specification is ResourceConfigurationSO kind &&
        GetResourceAmount(kind) >= WholeAmounts.Truncate(specification.specificationNumber);

    /// <summary>Every entry is tested; an empty price is affordable.</summary>
    public bool PlayerCanAfford(IResourcePurchaseable? purchaseable)
    {
        if (purchaseable == null)
        {
            Debug.LogError("Asked whether the player can afford nothing");
            return false;
        }
        bool affordable = true;
        foreach (var price in PriceOf(purchaseable))
            if (!PlayerCanAfford(price)) affordable = false;
        return affordable;
    }

    public bool PlayerHasResources() => GetTotalResourcesSum() > 0;

    public long GetTotalResourcesSum()
    {
        long sum = 0;
        foreach (var entry in resources)
            if (entry != null) sum += entry.currentResource;
        return sum;
    }

    public bool PlayerHasResource(ResourceConfigurationSO? kind) => GetResourceAmount(kind) > 0;

    /// <summary>An empty list gives false.</summary>
    public bool PlayerHasResources(List<ResourceConfigurationSO>? kinds)
    {
        if (kinds == null) return false;
        foreach (var kind in kinds)
            if (PlayerHasResource(kind)) return true;
        return false;
    }

    public List<ResourceDisplay> GetAllResourcesWithFeature(LabelSO? label) => WithFeature(resources, label);

    public void CallUpdate() => OnResourcesUpdate.Invoke();

    internal static List<ResourceDisplay> WithFeature(List<ResourceDisplay>? entries, LabelSO? label)
    {
        var result = new List<ResourceDisplay>();
        if (entries == null) return result;
        foreach (var entry in entries)
            if (entry?.resourceConfiguration != null && entry.resourceConfiguration.IsCompatibleWith(label)) result.Add(entry);
        return result;
    }

    static List<ResourceAmount> PriceOf(IResourcePurchaseable? purchaseable) =>
        purchaseable?.GetPurchaseAmounts() ?? new List<ResourceAmount>();
}
