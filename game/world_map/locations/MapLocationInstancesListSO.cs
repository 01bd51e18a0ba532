using Game.Foundation;

namespace Game.WorldMap;

/// <summary>The location records the save gives back.</summary>
public class MapLocationInstancesListSO : InstancesListSO<MapLocationInstance>
{
    public MapLocationSO? mapLocationDebugValue;

    public override object? GetDebugValue() => mapLocationDebugValue;
}
