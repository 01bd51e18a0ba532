using Game.Characters;

namespace Game.Tests.Characters;

/// <summary>A container that reads from its stored list, as eggs, buildings and profiles do.</summary>
internal sealed class PropertyBag : IPropertyContainer
{
    public readonly List<PropertyAmount> amounts = new();

    public override List<PropertyAmount> GetAllPropertyAmounts() => amounts;
}
