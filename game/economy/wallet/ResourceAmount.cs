/*
 * Pairs a resource kind with a whole number, the form in which prices are listed and wallet events
 * report a change. It converts to and from a Specification, and shows itself as a number with the
 * kind's sprite through IShownAmount; without a kind the sprite is null.
 */
using Engine.Assets;
using Engine.Rendering;
using Game.Foundation;

namespace Game.Economy;

/// <summary>A resource kind with a whole amount.</summary>
public class ResourceAmount : IShownAmount
{
    /// <summary>
    /// The constructors do not enforce this range: adding -5 to the wallet raises an event whose
    /// amount is -5.
    /// </summary>
    [Range(0)]
    public int amount;
    [Required]
    public ResourceConfigurationSO? resourceConfiguration;

    public ResourceAmount() { }

    public ResourceAmount(ResourceConfigurationSO? resourceConfiguration, int amount)
    {
        this.amount = amount;
        this.resourceConfiguration = resourceConfiguration;
    }

    /// <summary>
    /// The number is copied but the kind asset is shared, because wallet lookups compare kinds by
    /// reference.
    /// </summary>
    public ResourceAmount(ResourceAmount other)
    {
        amount = other.amount;
        resourceConfiguration = other.resourceConfiguration;
    }

    /// <summary>The kind only when the entry's asset is one; its number truncated toward zero either way.</summary>
    public ResourceAmount(Specification specification)
    {
        amount = WholeAmounts.Truncate(specification.specificationNumber);
        resourceConfiguration = specification.specification as ResourceConfigurationSO;
    }

    public int GetIntReward() => amount;

    int IShownAmount.ShownAmount => amount;

    Sprite? IShownAmount.ShownSprite => resourceConfiguration?.GetSprite();

    public ResourceConfigurationSO? GetResourceConfiguration() => resourceConfiguration;

    public Specification ToSpecification() => ResourceAmountToSpecification(this);

    public static Specification ResourceAmountToSpecification(ResourceAmount amount) =>
        new() { specification = amount.resourceConfiguration, specificationNumber = amount.amount };

    public override string ToString() => $"{amount} {resourceConfiguration?.resourceName ?? "(no kind)"}";
}
