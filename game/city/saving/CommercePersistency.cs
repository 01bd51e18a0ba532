/*
 * Save record for the commerce buildings: one list, empty until filled.
 */
using Game.Foundation;

namespace Game.City;

public class CommercePersistency : IPersistenData
{
    public List<CommercePack> instances = new();
}
