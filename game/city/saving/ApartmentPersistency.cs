/*
 * Save record for the apartments: one list of packs, empty until filled.
 */
using Game.Foundation;

namespace Game.City;

public class ApartmentPersistency : IPersistenData
{
    public List<ApartmentPack> instances = new();
}
