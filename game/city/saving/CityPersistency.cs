/*
 * Declares the save records for buildings, locks and the several building kinds. They are plain
 * data without logic, and the savers fill and read them. Lists that start empty can be filled
 * before any load; the headquarters list starts null and needs a check first.
 */
using Game.Foundation;

namespace Game.City;

public class BuildingInstancesPersistency : IPersistenData
{
    public List<BuildingInstance> buildingInstances = new();
}

public class HabitatPersistency : IPersistenData
{
    public List<HabitatPack> instances = new();
}

public class ApartmentPersistency : IPersistenData
{
    public List<ApartmentPack> instances = new();
}

public class BreedingPersistency : IPersistenData
{
}

public class FarmPersistency : IPersistenData
{
    public List<FarmPack> instances = new();
}

public class CommercePersistency : IPersistenData
{
    public List<CommercePack> instances = new();
}

/// <summary>Holds no list until its first load makes an empty one.</summary>
public class HeadquarterPersistency : IPersistenData
{
    public List<HeadquarterPack>? instances;
}

public class LockPersistency : IPersistenData
{
    public List<LockPack> instances = new();
}
