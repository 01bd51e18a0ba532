using Game.Characters;
using Game.Foundation;

namespace Game.Progression;

/// <summary>One named statistic of the player.</summary>
public class PlayerStatSO : PropertySO
{
}

/// <summary>The player's statistics; one never counted is absent and reads 0.</summary>
public class PlayerStatisticsData : IPropertyContainer
{
    public List<PropertyAmount> propertyAmounts = new();

    public override List<PropertyAmount> GetAllPropertyAmounts() => propertyAmounts;
}

public class PlayerStatisticsPersistency : IPersistenData
{
    public PlayerStatisticsData playerStatisticsData = new();
}

