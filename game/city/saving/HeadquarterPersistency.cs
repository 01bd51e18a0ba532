using Game.Foundation;

namespace Game.City;

/// <summary>Holds no list until its first load makes an empty one.</summary>
public class HeadquarterPersistency : IPersistenData
{
    public List<HeadquarterPack>? instances;
}
