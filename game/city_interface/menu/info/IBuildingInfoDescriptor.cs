using Game.City;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>Gives the detail rows of the building kinds that carry its main tag.</summary>
public abstract class IBuildingInfoDescriptor : ILabeledComponent
{
    public abstract List<InfoDetail> GetInfoDetails(BuildingInstance record);

    public LabelSO? GetMainLabel()
    {
        var labels = GetLabelData().GetLabels();
        return labels.Count > 0 ? labels[0] : null;
    }
}
