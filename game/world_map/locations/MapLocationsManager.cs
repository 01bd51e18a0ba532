using Engine.Core;
using Game.Foundation;

namespace Game.WorldMap;

/// <summary>Finds the scene's locations once and lets them set themselves up from their records.</summary>
public class MapLocationsManager : Singleton<MapLocationsManager>
{
    [NonSaved] public List<IMapLocation> currentMapElements = new();
    [NonSaved] public List<GameObject> mapLocations = new();
    [NonSaved] public GameEvent OnLocationsLoaded = new();

    /// <summary>The argument is not used: every active location of the scene initialises itself with its own record.</summary>
    public void LoadLocations(List<MapLocationInstance>? _ = null)
    {
        currentMapElements = FindObjectsByType<IMapLocation>(false);
        foreach (var element in currentMapElements)
        {
            element.Initialize(element.GetMapLocationInstance());
            mapLocations.Add(element.GameObject);
        }
        OnLocationsLoaded.Invoke();
    }

    public List<IMapLocation> GetMapLocations() => currentMapElements;

    public List<MapLocationInstance> GetMapLocationInstances() => currentMapElements.Select(e => e.GetMapLocationInstance()).ToList();

    public IMapLocation? GetMapLocationController(MapLocationInstance? instance)
    {
        if (instance == null) return null;
        var uid = instance.GetUniqueIdentifierData().GetUID();
        return currentMapElements.FirstOrDefault(e => e.GetMapLocationInstance().GetUniqueIdentifierData().GetUID() == uid);
    }

    public void AddMapLocation(IMapLocation location) => currentMapElements.Add(location);

    public void RemoveMapLocation(IMapLocation location) => currentMapElements.Remove(location);
}
