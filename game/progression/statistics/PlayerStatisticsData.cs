using Game.Characters;

namespace Game.Progression;

/// <summary>The player's statistics; one never counted is absent and reads 0.</summary>
public class PlayerStatisticsData : IPropertyContainer
{
    public List<PropertyAmount> propertyAmounts = new();

    public override List<PropertyAmount> GetAllPropertyAmounts() => propertyAmounts;
}
