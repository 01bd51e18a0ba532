/*
 * Holds the tutorial's packs as persistent data, starting from an empty list.
 */
using Game.Foundation;

namespace Game.Progression;

public class FunnelPersistency : IPersistenData
{
    public List<FunnelPack> funnelPakcs = new();
}
