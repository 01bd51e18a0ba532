/*
 * Gives the city's save data one record class per kind of thing, most wrapping a list of
 * instances. The lists start empty rather than null, except the headquarters' one.
 */
namespace Game;

public partial class BuildingInstancesPersistency : IPersistenData
{
    public List<BuildingInstance> buildingInstances = new();
}

public partial class HabitatPersistency : IPersistenData
{
    public List<HabitatPack> instances = new();
}

public partial class ApartmentPersistency : IPersistenData
{
    public List<ApartmentPack> instances = new();
}

public partial class BreedingPersistency : IPersistenData
{
}

public partial class FarmPersistency : IPersistenData
{
    public List<FarmPack> instances = new();
}

public partial class CommercePersistency : IPersistenData
{
    public List<CommercePack> instances = new();
}

/// <summary>Holds no list until its first load makes an empty one.</summary>
public partial class HeadquarterPersistency : IPersistenData
{
    /// <summary>
    /// Null on a new record, unlike the other lists here, so check it before reading or adding.
    /// </summary>
    public List<HeadquarterPack>? instances;
}

public partial class LockPersistency : IPersistenData
{
    public List<LockPack> instances = new();
}
