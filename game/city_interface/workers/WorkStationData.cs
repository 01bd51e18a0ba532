using Engine.Core;

namespace Game.CityInterface;

/// <summary>A place to stand at a station.</summary>
public class WorkStationData
{
    public Transform? transform;

    public void Setup(Transform? value) => transform = value;

    public Transform? GetTransform() => transform;
}
