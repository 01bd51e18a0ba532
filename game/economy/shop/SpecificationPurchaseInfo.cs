/*
 * Describes resource packs for sale, as an asset that holds a template offer and hands out copies
 * of it. GetInstance ties the template to its asset and clones it, and the offer then reads its
 * name and picture back through model. Asset and offer both implement IShopable, so either can
 * stand as a shop item. Several of the asset's own members go through the template and so depend
 * on its model being set.
 */
using Engine.Assets;
using Engine.Rendering;
using Game.Characters;
using Game.Foundation;

namespace Game.Economy;

/// <summary>How a resource pack is paid for.</summary>
public enum SpecificationPurchaseInfoType
{
    IN_APP_PURCHASE,
    REWARDED_VIDEO,
    RESOURCE_AMOUNT_PURCHASE,
}

/// <summary>One resource-pack offer: what it gives and what it costs.</summary>
public class SpecificationPurchaseInfo : IShopable
{
    public SpecificationPurchaseInfoSO? model;
    public Specification? specificationToPurchase;
    public ResourceAmount? resourceAmountToSpend;

    public virtual SpecificationPurchaseInfoSO? GetModel() => model;

    public virtual Sprite? GetSprite() => model?.GetSprite();

    public virtual Sprite? GetSprite(ElementSO? element) => GetSprite();

    public virtual string GetName() => model?._displayName ?? "";

    public virtual Specification? GetUnlockSpecification(LabelSO? label) => null;

    public virtual DataAsset? GetDataAsset() => model;

    public virtual ResourceAmount GetResourceAmount() => new();

    public virtual SpecificationPurchaseInfo Clone()
    {
        // The shallow copy shares model and resourceAmountToSpend with the template; only the
        // specification gets its own clone. Changing the price object through a copy would
        // therefore change it for the asset too.
        var copy = (SpecificationPurchaseInfo)MemberwiseClone();
        copy.specificationToPurchase = specificationToPurchase?.Clone();
        return copy;
    }

    /// <summary>
    /// The list has one entry, or none when no price is set. It is new on each call, but the entry
    /// is the offer's own price object.
    /// </summary>
    public virtual List<ResourceAmount> GetPurchaseAmounts() =>
        resourceAmountToSpend == null ? new List<ResourceAmount>() : new List<ResourceAmount> { resourceAmountToSpend };
}

/// <summary>A resource pack's data asset, holding the offer it makes copies of.</summary>
public class SpecificationPurchaseInfoSO : InstanceModelSO<SpecificationPurchaseInfo>, IShopable, IVisible
{
    public string _displayName = "";
    public Sprite? _packSprite;
    public SpecificationPurchaseInfoType _selected;
    public SpecificationPurchaseInfo _purchaseInfo = new();

    public override SpecificationPurchaseInfo GetInstance()
    {
        // Must come before the clone: the copy takes over this reference, and an offer without a
        // model has no name, picture or data asset.
        _purchaseInfo.model = this;
        return _purchaseInfo.Clone();
    }

    public void SetupCurrentPurchaseMode(SpecificationPurchaseInfoType mode)
    {
        _purchaseInfo.model = this;
        _selected = mode;
    }

    public string GetDisplayName() => _displayName;

    public Sprite? GetSprite() => _packSprite;

    public Sprite? GetSprite(ElementSO? element) => _purchaseInfo.GetSprite();

    public string GetName() => _purchaseInfo.model?._displayName ?? _displayName;

    public Specification? GetUnlockSpecification(LabelSO? label) => null;

    /// <summary>
    /// Null until the template has a model, which GetInstance and SetupCurrentPurchaseMode set.
    /// Given a null asset, ShopManager.ShowShop stays on the categories.
    /// </summary>
    public DataAsset? GetDataAsset() => _purchaseInfo.model;

    public List<ResourceAmount> GetPurchaseAmounts() => _purchaseInfo.GetPurchaseAmounts();
}

/// <summary>The pack offers for the resource kinds it is labelled with.</summary>
public class SpecificationPurchaseInfoInstanceListSO : InstancesListSO<SpecificationPurchaseInfo>
{
    public LabelData _labelData = new();
    public SpecificationPurchaseInfoSO? _debugSpecificationPurchaseInfoSOModel;

    public LabelData GetLabelData() => _labelData;

    public override object? GetDebugValue() => _debugSpecificationPurchaseInfoSOModel;
}

/// <summary>A list of pack assets (nothing reads it).</summary>
public class SpecificationPurchaseInfoListSO : DataAsset
{
    public List<SpecificationPurchaseInfoSO> _specificationPurchases = new();
}

/// <summary>A list of pack assets (nothing reads it).</summary>
public class ResourcesShopListSO : DataAsset
{
    public List<SpecificationPurchaseInfoSO> resourcePurchaseInfo = new();
}
