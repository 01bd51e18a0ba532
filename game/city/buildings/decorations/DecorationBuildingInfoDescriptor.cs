using System.Globalization;
using Game.CityInterface;

namespace Game.City;

/// <summary>A decoration's info rows: the bonus it gives the buildings in its reach, and how far it reaches.</summary>
public class DecorationBuildingInfoDescriptor : IBuildingInfoDescriptor
{
    public const string BonusRow = "Bonus";
    public const string ReachRow = "Reach";

    public override List<InfoDetail> GetInfoDetails(BuildingInstance record)
    {
        if (record.model is not DecorationBuildingSO kind) return new List<InfoDetail>();
        return new List<InfoDetail>
        {
            new InfoDetailString { infoDetailName = BonusRow, infoText = string.Format(CultureInfo.InvariantCulture, "+{0}%", kind.bonus) },
            new InfoDetailCounter { infoDetailName = ReachRow, counter = (int)MathF.Truncate(kind.GetInfluenceRadius()) },
        };
    }
}
