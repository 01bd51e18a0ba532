using System.Numerics;

namespace Game.Characters;

/// <summary>One ability: its property, its growth per level and how its raw value maps onto the shown one.</summary>
public class PropertyData
{
    public PropertySO? property;
    public float propertyMultiplier;
    public Vector2 internalRange;
    public Vector2 externalRange;
}
