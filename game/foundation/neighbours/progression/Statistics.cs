namespace Game;

/// <summary>One named statistic of the player.</summary>
public partial class PlayerStatSO : PropertySO
{
}

/// <summary>The player's statistics; one never counted is absent and reads 0.</summary>
public partial class PlayerStatisticsData : IPropertyContainer
{
    public List<PropertyAmount> propertyAmounts = new();

    public override List<PropertyAmount> GetAllPropertyAmounts() => propertyAmounts;
}

public partial class PlayerStatisticsPersistency : IPersistenData
{
    public PlayerStatisticsData playerStatisticsData = new();
}

public partial class PersonsPersistency : IPersistenData
{
}
