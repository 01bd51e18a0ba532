using Game.Foundation;

namespace Game.Economy;

public class ResourcePersistencyData : IPersistenData
{
    public List<ResourceDisplay> resourceDisplays = new();
    /// <summary>The chest progression's state, beside the keys it spends.</summary>
    public ChestProgressData chestProgress = new();
}
