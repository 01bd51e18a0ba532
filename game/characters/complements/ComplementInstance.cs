/*
 * Pairs a complement kind with the player's unlocked flag. Sprites, name and price are read from
 * the kind on each call, so the record stores no copy of them, and the shop can handle record and
 * kind through the same interfaces.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Rendering;
using Game.Economy;
using Game.Foundation;

namespace Game.Characters;

/// <summary>The player's record of one complement kind, locked or unlocked; a creature keeps copies of the ones it wears.</summary>
public class ComplementInstance : IInstance<ComplementInstance>, IShopable, IResourcePurchaseable
{
    [NeverNullInSave] public ComplementModelSO? complementModel;
    public bool isUnlocked;

    public DataAsset? GetModel() => complementModel;

    public void SetModel(ComplementModelSO? model) => complementModel = model;

    public bool CheckIsUnlocked() => isUnlocked;

    public void SetUnlocked(bool unlocked) => isUnlocked = unlocked;

    public virtual Sprite? GetSprite() => complementModel?.GetSprite();

    public virtual Sprite? GetSprite(ElementSO? element) => complementModel?.GetSprite(element);

    public virtual string GetName() => complementModel?.GetName() ?? "";

    public virtual Specification? GetUnlockSpecification(LabelSO? label) => null;

    public virtual DataAsset? GetDataAsset() => complementModel;

    /// <summary>
    /// Without a kind the result is a new empty list rather than null, so callers can loop over it
    /// unchecked.
    /// </summary>
    public virtual List<ResourceAmount> GetPurchaseAmounts() => complementModel?.GetPurchaseAmounts() ?? new List<ResourceAmount>();
}
