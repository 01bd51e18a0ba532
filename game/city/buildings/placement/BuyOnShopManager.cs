using Engine.Assets;
using Engine.Core;

namespace Game;

/// <summary>
/// Between the shop and the purchase strategies: picks the strategy for the chosen item, lets it veto, takes the
/// price or asks for premium currency, then lets it deliver.
/// </summary>
public class BuyOnShopManager : Component
{
    public ActivateSelectBuildingGUI? activateSelectBuildingGUI;
    public ShopManager? shopManager;
    public CameraManager? cameraManager;
    public HeadquarterManager? headquarterManager;
    public ResourcesManager? resourcesManager;
    public List<IPurchaseImplementation> implementationsList = new();
    public EmptyEventSO? onShopOpened;
    public OpenShopOrderSO? OpenShopOrderSO;
    [NonSaved] public GameEvent<IShopable> OnShopableBought = new();
    /// <summary>Raised with the item and its first price entry when the wallet cannot pay.</summary>
    [NonSaved] public GameEvent<IShopable, ResourceAmount> OnPremiumPaymentRequested = new();

    Action? _pendingPremiumPayment;

    /// <summary>Delivers the item waiting for a premium payment, once that payment is made; at most once.</summary>
    public void ContinueAfterPremiumPayment()
    {
        var pending = _pendingPremiumPayment;
        _pendingPremiumPayment = null;
        pending?.Invoke();
    }

    ResourcesManager? Wallet => resourcesManager != null && IsAlive(resourcesManager) ? resourcesManager : ResourcesManager.get;

    protected override void Start()
    {
        activateSelectBuildingGUI?.OnButtonClickedEvent.AddListener(() =>
        {
            ShowAndSelectBuilding();
            onShopOpened?.RaiseEmptyEvent();
        });
        shopManager?.OnShopableElementSelected.AddListener(Purchase);
        shopManager?.OnCloseShop.AddListener(() => cameraManager?.ActivateCameraMovement());
        if (OpenShopOrderSO is { GoToShop: true })
        {
            ShowAndSelectBuilding();
            OpenShopOrderSO.GoToShop = false;
        }
    }

    public void ShowAndSelectBuilding()
    {
        shopManager?.ShowShop();
        cameraManager?.DeactivateCameraMovement();
    }

    public void Purchase(IShopable item)
    {
        var strategy = implementationsList.FirstOrDefault(s => s != null && s.IsCorrect(item));
        if (strategy == null) return;
        if (!strategy.AllowPurchase(item))
        {
            shopManager?.HideShop();
            return;
        }
        var wallet = Wallet;
        if (wallet != null && wallet.PlayerCanAfford(item))
        {
            wallet.SubstractResources(item);
            ExecutePurchase(item, strategy);
            return;
        }
        var first = item.GetPurchaseAmounts().FirstOrDefault() ?? new ResourceAmount(null, 0);
        RequestPremiumPayment(item, first, () => ExecutePurchase(item, strategy));
    }

    // The premium exchange covers the shortfall and pays; until it is part of the city the request is reported
    // and the player is told the wallet is short.
    void RequestPremiumPayment(IShopable item, ResourceAmount price, Action onPaymentProcessed)
    {
        _pendingPremiumPayment = onPaymentProcessed;
        OnPremiumPaymentRequested.Invoke(item, price);
        if (price.resourceConfiguration != null) Wallet?.OnNeedMoreResources?.RaiseEvent(price.resourceConfiguration);
        FeedbacksGUIManager.get?.ShowFeedbackText("Not enough " + (price.resourceConfiguration?.resourceName ?? "resources"));
    }

    public void ExecutePurchase(IShopable item, IPurchaseImplementation strategy)
    {
        if (strategy.PurchaseShop(item))
        {
            OnShopableBought.Invoke(item);
            shopManager?.HideShop();
        }
        SaveAllOnSpecificCase.get?.SaveAll();
    }
}

/// <summary>Set when a scene asks for the shop to open on arrival.</summary>
public class OpenShopOrderSO : DataAsset
{
    public bool GoToShop;
}

/// <summary>A purchase strategy: whether it handles an item, whether it allows it, and the delivery.</summary>
public abstract class IPurchaseImplementation : Component
{
    public virtual bool IsCorrect<T>(T item) => false;

    public virtual bool IsCorrect(IShopable item) => IsCorrect<IShopable>(item);

    public virtual bool PurchaseShop(IShopable item) => false;

    public virtual bool AllowPurchase(IShopable item) => true;
}

/// <summary>A plain pair that nothing fills.</summary>
public class BuildingModelAndSlot
{
    public BuildingSO? buildingSO;
    public LaneSlot? buildingLaneSlot;
}
