/*
 * Joins the shop, the camera and the wallet in Start and sends each chosen item through Purchase.
 * An affordable item is paid for and delivered within that call; otherwise the delivery waits in a
 * callback given to the premium exchange. Both ways end in ExecutePurchase.
 * IPurchaseImplementation is the base for the strategies, and its defaults handle no item and veto
 * none.
 */
using Engine.Core;
using Game.Characters;
using Game.CityInterface;
using Game.Economy;
using Game.Foundation;

namespace Game.City;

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
    public PremiumCurrencyTransactionEventSO? payWithPremiumCurrency;
    public OpenShopOrderSO? OpenShopOrderSO;
    [NonSaved] public GameEvent<IShopable> OnShopableBought = new();

    /// <summary>
    /// Looked up on each use, so a wallet that was assigned but has since been destroyed gives way
    /// to the current one.
    /// </summary>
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
        // An order to open the shop can be waiting in the shared asset when this component starts.
        if (OpenShopOrderSO is { GoToShop: true })
        {
            ShowAndSelectBuilding();
            // Cleared once obeyed, or the next start would open the shop again.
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
        // The first match in list order wins, so a broad strategy placed early hides a narrower
        // one behind it.
        var strategy = implementationsList.FirstOrDefault(s => s != null && s.IsCorrect(item));
        if (strategy == null) return;
        if (!strategy.AllowPurchase(item))
        {
            // A veto comes before any payment, so closing the shop is all there is to do.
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
        // The exchange covers the shortfall of the first price entry, pays it and then delivers.
        var first = item.GetPurchaseAmounts().FirstOrDefault() ?? new ResourceAmount(null, 0);
        if (payWithPremiumCurrency == null)
        {
            Debug.LogError($"No premium exchange to cover the price of {item.GetName()}; nothing is bought");
            return;
        }
        // Nothing is delivered here: the item and its strategy are held in the callback until the
        // exchange reports the payment as processed.
        payWithPremiumCurrency.RaiseEvent(new PremiumCurrencyTransactionInfo
        {
            desiredResourceAmount = first,
            onPaymentProcessed = () => ExecutePurchase(item, strategy),
        });
    }

    public void ExecutePurchase(IShopable item, IPurchaseImplementation strategy)
    {
        // A strategy that returns false leaves the shop open and raises no event.
        if (strategy.PurchaseShop(item))
        {
            OnShopableBought.Invoke(item);
            shopManager?.HideShop();
        }
        // Saved whatever the strategy returned, since the price has already been taken by now.
        SaveAllOnSpecificCase.get?.SaveAll();
    }
}

/// <summary>A purchase strategy: whether it handles an item, whether it allows it, and the delivery.</summary>
public abstract class IPurchaseImplementation : Component
{
    public virtual bool IsCorrect<T>(T item) => false;

    /// <summary>
    /// Lets callers ask without naming a type. T is then IShopable, so an override has to test the
    /// object itself, as with "item is BuildingSO".
    /// </summary>
    public virtual bool IsCorrect(IShopable item) => IsCorrect<IShopable>(item);

    public virtual bool PurchaseShop(IShopable item) => false;

    /// <summary>
    /// Allows by default; a strategy overrides this when it has a reason to refuse before payment.
    /// </summary>
    public virtual bool AllowPurchase(IShopable item) => true;
}

/// <summary>A plain pair that nothing fills.</summary>
public class BuildingModelAndSlot
{
    public BuildingSO? buildingSO;
    public LaneSlot? buildingLaneSlot;
}
