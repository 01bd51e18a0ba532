/*
 * Save record for the farms: one list, empty until filled.
 */
using Game.Foundation;

namespace Game.City;

public class FarmPersistency : IPersistenData
{
    public List<FarmPack> instances = new();
}
