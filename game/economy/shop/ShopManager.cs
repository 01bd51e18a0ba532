/*
 * Turns the configured categories into lists for the shop screen and passes the player's choices
 * on as events. Start connects the screen's events to these methods. ShowShop then builds the
 * categories with their lock flags, choosing one builds its rows through matching descriptors, and
 * pressing a row hands its item to OnShopableElementSelected. Both lists are rebuilt each time
 * they are shown, so the lock flags follow the level at that moment.
 */
using Engine.Core;
using Game.Foundation;

namespace Game.Economy;

/// <summary>
/// The shop: categories locked until a player level, and for the chosen one a row per thing for sale. It takes no
/// payment: buying raises <see cref="OnShopableElementSelected"/> and the purchase code does the rest.
/// </summary>
public class ShopManager : Singleton<ShopManager>
{
    public ResourcesManager? resourcesManager;
    public ResourceConfigurationSO? levelResource;
    public List<ShopOptionSO> shopOptions = new();
    public ShopGUI? shopGUI;
    public bool isShopInitialized;
    [NonSaved] public List<ShopOptionInstance> currentMainOptionInstances = new();
    [NonSaved] public List<ShopSubOptionInstance> currentSubOptionInstances = new();
    [NonSaved] public ShopOptionInstance? currentShopOptionInstance;
    public List<IShopableDescriptor> shopableDescriptors = new();
    [NonSaved] public GameEvent<IShopable> OnShopableElementSelected = new();
    [NonSaved] public GameEvent OnCloseShop = new();

    protected override void Start()
    {
        if (shopGUI == null) return;
        shopGUI.OnCloseMainOptions.AddListener(HideShop);
        shopGUI.OnCloseSubOptions.AddListener(HideShop);
        shopGUI.OnGoBackToMainOptions.AddListener(() =>
        {
            shopGUI.HideSubOptions();
            ShowShop();
        });
        shopGUI.OnMainOptionSelected.AddListener(GetAndShowSuboptions);
        shopGUI.OnSubOptionSelected.AddListener(row =>
        {
            if (row.shopable != null) OnShopableElementSelected.Invoke(row.shopable);
        });
    }

    int PlayerLevel()
    {
        // An assigned wallet that is still alive wins over the singleton. With no wallet at all
        // the level counts as 0, which leaves even a category with unlockLevel 0 locked.
        var wallet = resourcesManager != null && IsAlive(resourcesManager) ? resourcesManager : ResourcesManager.get;
        return wallet?.GetResourceAmount(levelResource) ?? 0;
    }

    /// <summary>An option opens once the player's level is strictly above its unlock level.</summary>
    public List<ShopOptionInstance> BuildMainOptions()
    {
        int level = PlayerLevel();
        return shopOptions.Where(o => o != null).Select(o =>
        {
            var instance = o.GetShopOptionInstance();
            // With unlockLevel 4, a player at level 4 still finds it locked and one at level 5
            // finds it open.
            instance.isUnlocked = o.unlockLevel < level;
            return instance;
        }).ToList();
    }

    public void ShowShop()
    {
        isShopInitialized = true;
        currentMainOptionInstances = BuildMainOptions();
        shopGUI?.ShowMainPanel(currentMainOptionInstances);
    }

    public void ShowShop(IShopable needed)
    {
        // The categories come up first and stay as the fallback when the item has no data asset or
        // no category lists that asset.
        ShowShop();
        var asset = needed.GetDataAsset();
        var option = asset == null ? null : shopOptions.FirstOrDefault(o => o != null && o.subOptions.Contains(asset));
        if (option != null) GetAndShowSuboptions(option);
    }

    public void GetAndShowSuboptions(ShopOptionInstance option)
    {
        if (option.shopOptionSO != null) GetAndShowSuboptions(option.shopOptionSO);
    }

    public void GetAndShowSuboptions(ShopOptionSO option)
    {
        currentSubOptionInstances = BuildSubOptions(option);
        shopGUI?.ShowSubOptions(currentSubOptionInstances);
    }

    public List<ShopSubOptionInstance> BuildSubOptions(ShopOptionSO option)
    {
        var rows = new List<ShopSubOptionInstance>();
        // An item that no descriptor accepts gets no row; the others keep the order of the
        // category's list.
        foreach (var shopable in option.GetShopables())
            if (GetRightShopableDescriptor(shopable) is { } descriptor) rows.Add(descriptor.GetShopSubOptionInstance(shopable));
        return rows;
    }

    public void HideShop()
    {
        shopGUI?.HideMainOptions();
        shopGUI?.HideSubOptions();
        OnCloseShop.Invoke();
    }

    /// <summary>
    /// The first descriptor that accepts the item wins, so the list's order decides when two would.
    /// </summary>
    public IShopableDescriptor? GetRightShopableDescriptor(IShopable shopable) =>
        shopableDescriptors.FirstOrDefault(d => d != null && d.IsRightShopable(shopable));
}
