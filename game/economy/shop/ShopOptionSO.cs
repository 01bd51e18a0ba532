/*
 * Holds the shop's category assets and the plain objects that carry their state to the screen.
 * ShopOptionSO supplies its items, its picture and a ShopOptionInstance that points back to it,
 * while ShopSubOptionInstance carries the contents of one row. Keeping the lock flag on the
 * instance leaves the shared asset untouched by the player's level.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Rendering;
using Game.City;
using Game.Foundation;

namespace Game.Economy;

/// <summary>One main option of the shop: a category locked until a player level, with the things it sells.</summary>
public class ShopOptionSO : DataAsset
{
    public string optionName = "";
    public Sprite? optionSprite;
    public bool useShopSpriteProvider;
    public ShopSpriteProviderSO? shopSpriteProvider;
    public int unlockLevel;
    public List<DataAsset> subOptions = new();

    /// <summary>
    /// Entries that are null or not IShopable drop out here, so a category can yield fewer items
    /// than subOptions holds.
    /// </summary>
    public List<IShopable> GetShopables() => subOptions.OfType<IShopable>().ToList();

    /// <summary>
    /// The provider is used only when the flag is set and one is assigned; if it returns null,
    /// optionSprite does not step in.
    /// </summary>
    public Sprite? GetShopSprite() => useShopSpriteProvider && shopSpriteProvider != null ? shopSpriteProvider.GetSprite() : optionSprite;

    /// <summary>
    /// A new instance starts locked, because isUnlocked is false until ShopManager compares the
    /// levels.
    /// </summary>
    public ShopOptionInstance GetShopOptionInstance() => new() { shopOptionSO = this };
}

/// <summary>A main option's picture taken from a building kind.</summary>
public class ShopSpriteProviderSO : DataAsset
{
    public BuildingSO? targetBuilding;
    public IProfileList? _characterProfiles;

    public Sprite? GetSprite()
    {
        _ = _characterProfiles?.GetUnique();
        return targetBuilding?.GetSprite();
    }
}

public class ShopOptionInstance
{
    public ShopOptionSO? shopOptionSO;
    public bool isUnlocked;

    public ShopOptionSO? GetModel() => shopOptionSO;
}

/// <summary>What one sub-option row shows.</summary>
public class ShopSubOptionInstance
{
    public string shopOptionName = "";
    public string subtiitle = "";
    public Sprite? shopSuboptionImage;
    public List<ResourceAmount> price = new();
    public bool isLockedByLevel;
    public int unlockLevel = 1;
    public bool isLocked;
    [NonSaved] public IShopable? shopable;
    public bool hasMiniDescription;
    public string miniDescription = "Hello there";
    [NonSaved] public List<IVisible> elements = new();
}
