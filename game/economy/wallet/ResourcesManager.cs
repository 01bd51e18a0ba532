/*
 * Gives gameplay code one entry to the wallet asset and keeps the resource bar in step with it.
 * Balance changes and queries fetch the wallet through the Wallet method; when there is none, an
 * error is logged once, changes are ignored and queries answer 0 or false. While this component is
 * enabled, a wallet update leads to UpdateListUI, which takes the wallet's current list and starts
 * the bar's delayed refresh.
 */
using System.Collections;
using Engine.Core;
using Game.Foundation;

namespace Game.Economy;

/// <summary>
/// The wallet's facade for gameplay code. Every change goes through the wallet first (its own events), then
/// the facade raises its event, so every listener sees the change applied. It also drives the resource bar.
/// </summary>
public class ResourcesManager : Singleton<ResourcesManager>
{
    public ResourcesListGUI? resourcesListGUI;
    public ResourceConfigurationSO? defaultResource;
    public ResourceDisplayListSO? resourcesList;
    public EmptyEventSO? onPersistencyLoaded;
    public List<TravellerEndToResourceConfiguration> travellerEndToResourceList = new();
    /// <summary>
    /// After UpdateListUI this is the wallet's own list, not a copy, so changing it changes the
    /// wallet.
    /// </summary>
    public List<ResourceDisplay> resourcesDisplays = new();
    public List<ResourceConfigurationSO> allResources = new();
    public ResourceConfigurationSOEventSO? OnNeedMoreResources;
    public GameEvent OnResourceAdded = new();
    public GameEvent OnResourceRemoved = new();

    bool _missingWalletReported;

    protected override void OnEnable()
    {
        onPersistencyLoaded?.AddEmptyListener(ForceResourceUpdate);
        resourcesList?.OnResourcesUpdate.AddListener(UpdateListUI);
        // Wallet updates raised while this was disabled were not heard, so the list and the bar
        // catch up here.
        UpdateListUI();
    }

    protected override void OnDisable()
    {
        onPersistencyLoaded?.RemoveEmptyListener(ForceResourceUpdate);
        resourcesList?.OnResourcesUpdate.RemoveListener(UpdateListUI);
    }

    protected override void Start() => StartCoroutine(HookBarAfterThreeFrames());

    IEnumerator HookBarAfterThreeFrames()
    {
        yield return new WaitForFrames(3);
        UpdateListUI();
        // The bar is looked up after the wait, so one assigned during those three frames is still
        // hooked.
        resourcesListGUI?.OnNeedMoreResources.AddListener(RaiseNeedMoreResources);
    }

    void RaiseNeedMoreResources(ResourceConfigurationSO kind) => OnNeedMoreResources?.RaiseEvent(kind);

    public void AddResource(ResourceConfigurationSO? kind, int amount)
    {
        if (Wallet() is not { } wallet) return;
        // The wallet raises its events inside this call, so listeners of the facade's event below
        // can already read the new balance. That event carries neither kind nor amount; the
        // wallet's own does.
        wallet.AddResource(kind, amount);
        OnResourceAdded.Invoke();
    }

    public void AddResource(ResourceAmount amount) => AddResource(amount?.resourceConfiguration, amount?.amount ?? 0);

    public void AddResource(int amount) => AddResource(defaultResource, amount);

    public void DevAddResources(int amount) => AddResource(defaultResource, amount);

    public void SubstractResources(ResourceConfigurationSO? kind, int amount)
    {
        if (Wallet() is not { } wallet) return;
        // Takes at most what is there: 30 from a balance of 20 leaves 0. A caller that must not
        // accept a shortfall asks PlayerCanAfford first.
        wallet.SubstractResources(kind, amount);
        OnResourceRemoved.Invoke();
    }

    public void SubstractResources(ResourceAmount amount) => SubstractResources(amount?.resourceConfiguration, amount?.amount ?? 0);

    public void SubstractResources(int totalCost) => SubstractResources(defaultResource, totalCost);

    public void SubstractResources(IResourcePurchaseable? purchaseable)
    {
        // Each price entry is a separate subtraction with its own events, so a price in two kinds
        // raises OnResourceRemoved twice. Affordability is not tested here.
        foreach (var price in purchaseable?.GetPurchaseAmounts() ?? new List<ResourceAmount>())
            SubstractResources(price?.resourceConfiguration, price?.amount ?? 0);
    }

    /// <summary>
    /// This query can write: asking about a kind never held makes the wallet add a 0 entry for it.
    /// </summary>
    public int GetResourceAmount(ResourceConfigurationSO? kind) => Wallet()?.GetResourceAmount(kind) ?? 0;

    public bool PlayerCanAfford(ResourceAmount? amount) => Wallet()?.PlayerCanAfford(amount) ?? false;

    public bool PlayerCanAfford(ResourceConfigurationSO? kind, int price) => Wallet()?.PlayerCanAfford(kind, price) ?? false;

    public bool PlayerCanAfford(IResourcePurchaseable? purchaseable) => Wallet()?.PlayerCanAfford(purchaseable) ?? false;

    public bool PlayerCanAfford(int totalCost) => Wallet()?.PlayerCanAfford(defaultResource, totalCost) ?? false;

    public bool PlayerHasResource(ResourceConfigurationSO? kind) => Wallet()?.PlayerHasResource(kind) ?? false;

    public bool PlayerHasResources(List<ResourceConfigurationSO>? kinds) => Wallet()?.PlayerHasResources(kinds) ?? false;

    /// <summary>From the list last handed to the bar.</summary>
    public List<ResourceDisplay> GetAllResourcesWithFeature(LabelSO? label) => ResourceDisplayListSO.WithFeature(resourcesDisplays, label);

    /// <summary>Where flying icons of the kind land: a fixed point first, else the bar's row; none when neither exists.</summary>
    public IGUITravelersEnd? GetResourceFrame(ResourceConfigurationSO? kind)
    {
        foreach (var mapping in travellerEndToResourceList)
        {
            if (mapping == null || !ReferenceEquals(mapping.GetResourceConfiguration(), kind)) continue;
            var end = mapping.GetTravellerEnd();
            // The first mapping of the kind settles the answer, so a landing point that is no
            // longer alive gives null without trying the bar.
            return IsAlive(end) ? end : null;
        }
        return resourcesListGUI != null ? resourcesListGUI.GetResourcePanel(kind) : null;
    }

    public void ShowResourcesPanel() => resourcesListGUI?.ShowPanel();

    public void HideResourcesPanel() => resourcesListGUI?.HidePanel();

    /// <summary>
    /// Goes through the wallet's event instead of calling UpdateListUI, so the wallet's other
    /// listeners refresh too.
    /// </summary>
    public void ForceResourceUpdate() => resourcesList?.CallUpdate();

    public void UpdateListUI()
    {
        if (resourcesList == null) return;
        // Fetched at every update because a load gives the wallet a new list object, and the
        // earlier one would keep showing old amounts.
        resourcesDisplays = resourcesList.GetResourcesDisplays();
        if (resourcesListGUI == null || !IsAlive(resourcesListGUI)) return;
        // Run here, not on the bar, so a bar that is switched off still catches up.
        if (IsActiveAndEnabled) StartCoroutine(resourcesListGUI.DelayedUpdateUI(resourcesDisplays));
    }

    ResourceDisplayListSO? Wallet()
    {
        if (resourcesList != null) return resourcesList;
        if (!_missingWalletReported) Debug.LogError($"The resources manager on {Name} has no wallet; resource changes are ignored");
        _missingWalletReported = true;
        return null;
    }
}
