using Engine.Assets;
using Engine.Core;
using Engine.Rendering;
using Game.Foundation;

namespace Game.Economy;

/// <summary>A data asset with a float number, an optional caption and picture: rewards, prices shown as icons, requirements.</summary>
public class Specification : INumberedVisible
{
    public DataAsset? specification;
    // Amounts, prices and counts: whole amounts of up to a billion (above, a truncation leaves the whole numbers).
    [Range(0, 1_000_000_000)] public float specificationNumber;
    public string? specificationText;
    public Sprite? specificationSprite;

    public Specification() { }

    public Specification(DataAsset? specification, float specificationNumber, string? specificationText = null, Sprite? specificationSprite = null)
    {
        this.specification = specification;
        this.specificationNumber = specificationNumber;
        this.specificationText = specificationText;
        this.specificationSprite = specificationSprite;
    }

    /// <summary>A shallow copy: the same asset, number, caption and picture.</summary>
    public virtual Specification Clone() => (Specification)MemberwiseClone();

    public void MultiplySpecificationBy(int multiplier) => specificationNumber *= multiplier;

    /// <summary>The whole amount a grant or a price takes from the number.</summary>
    public int GetIntNumber() => WholeAmounts.Truncate(specificationNumber);

    public IVisible? GetIVisibleSpecification() => specification as IVisible;

    float INumberedVisible.ShownNumber => specificationNumber;

    IVisible? INumberedVisible.ShownVisible => specification as IVisible;

    public T? GetSpecificationCasted<T>() where T : class
    {
        if (specification is T casted) return casted;
        Debug.LogError("Wrong cast to specification");
        return null;
    }

    public override string ToString() => $"{specificationNumber} {specification?.id ?? "(nothing)"}";
}

/// <summary>Two specifications shown side by side.</summary>
public class SpecificationPair
{
    public Specification? specificationA;
    public Specification? specificationB;
}
