using Engine.Core;
using Game.City;

namespace Game.CityInterface;

/// <summary>Finds the descriptor of a building's kind, in list order, and asks it for the rows of the info panel.</summary>
public class BuildingsInfoManager : Component
{
    public List<IBuildingInfoDescriptor> infoDescriptors = new();

    public List<InfoDetail> GetDetailsFrom(BuildingInstance? record)
    {
        var kind = record?.model;
        if (record == null || kind == null) return new List<InfoDetail>();
        var tags = kind.GetLabelData();
        foreach (var descriptor in infoDescriptors)
        {
            if (descriptor == null || !IsAlive(descriptor) || !tags.HasLabel(descriptor.GetMainLabel())) continue;
            try { return descriptor.GetInfoDetails(record) ?? new List<InfoDetail>(); }
            catch (Exception e)
            {
                // A descriptor that fails leaves the panel without rows; the panel itself still opens.
                Debug.LogError($"The info rows of \"{kind.id}\" could not be made: {e.Message}");
                return new List<InfoDetail>();
            }
        }
        return new List<InfoDetail>();
    }
}
