/*
 * Save record for the habitats: one list, empty until filled.
 */
using Game.Foundation;

namespace Game.City;

public class HabitatPersistency : IPersistenData
{
    public List<HabitatPack> instances = new();
}
