/*
 * Looks up pairs of property and specification in either direction by a linear search, in which
 * the first matching entry wins.
 */
using Engine.Assets;
using Game.Characters;

namespace Game.WorldMap;

/// <summary>Which creature property carries which reward.</summary>
public class PropertyToSpecificationSO : DataAsset
{
    [NotEmpty] public List<PropertyToSpecification> propertyToSpecifications = new();

    /// <summary>
    /// Null entries are skipped, and the result is null both when no pair matches and when the
    /// matching pair has no specification.
    /// </summary>
    public DataAsset? GetSpecificationFrom(PropertySO? property) =>
        propertyToSpecifications.FirstOrDefault(p => p != null && p.propertySO == property)?.specification;

    public PropertySO? GetPropertyFrom(DataAsset? specification) =>
        propertyToSpecifications.FirstOrDefault(p => p != null && p.specification == specification)?.propertySO;
}

public class PropertyToSpecification
{
    [Required] public PropertySO? propertySO;
    [Required] public DataAsset? specification;
}
