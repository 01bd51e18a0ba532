/*
 * Connects a request for more of a resource to the pack panel, and the pack chosen there to an
 * executor. Start wires the panel's events once, while the request channel is followed only while
 * the component is enabled.
 */
using Engine.Core;

namespace Game.Economy;

/// <summary>Opens the packs offered for a resource kind and buys one through the executor of its cost kind.</summary>
public class ResourcesShopManager : Component
{
    public SpecificationShopGUI? _resourcesShopGUI;
    public List<SpecificationPurchaseInfoInstanceListSO> _packsList = new();
    public List<IResourceShopExecutor> _resourceShopExecutors = new();
    public ResourceConfigurationSOEventSO? OnNeedMoreResources;

    protected override void OnEnable() => OnNeedMoreResources?.AddListener(ShowResourcesShop);

    protected override void OnDisable() => OnNeedMoreResources?.RemoveListener(ShowResourcesShop);

    protected override void Start()
    {
        if (_resourcesShopGUI == null) return;
        _resourcesShopGUI.panelConfigurartion.onCloseButtonPressed.AddListener(() => _resourcesShopGUI.HidePanel());
        _resourcesShopGUI.OnTryPurchaseSpecification.AddListener(TryPurchaseSpecification);
        foreach (var executor in _resourceShopExecutors)
            executor?.OnHideGlobalPanel.AddListener(() => _resourcesShopGUI.HidePanel());
    }

    public void ShowResourcesShop(ResourceConfigurationSO? kind)
    {
        // The first list labelled with the kind wins, so the order of _packsList matters; without
        // a match nothing opens.
        var list = _packsList.FirstOrDefault(l => l != null && l.GetLabelData().HasLabel(kind));
        if (list == null || _resourcesShopGUI == null) return;
        _resourcesShopGUI.Setup(list, kind);
        _resourcesShopGUI.ShowPanel();
    }

    public void TryPurchaseSpecification(SpecificationPurchaseInfo? offer)
    {
        if (offer == null) return;
        // Matching uses the kind of the offer's first price, so an offer without prices finds no
        // executor.
        var executor = _resourceShopExecutors.FirstOrDefault(e => e != null && e.IsCompatibleWith(offer));
        if (executor == null)
        {
            Debug.LogError("NO EXECUTOR FOUND");
            return;
        }
        // The panel closes through the finish callback; with no failure callback, a failed
        // purchase leaves it open for another choice.
        executor.ExecutePurchase(offer, () => _resourcesShopGUI?.HidePanel(), null);
    }
}
