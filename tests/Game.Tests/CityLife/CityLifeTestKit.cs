using Engine.Core;
using Engine.Hosting;
using Game.City;
using Game.CityInterface;
using Game.Tests.City;

namespace Game.Tests.CityLife;

/// <summary>The headless city with its life (fans, meteors, camera sequences, territory) added once it is restored.</summary>
internal static class CityLifeTestKit
{
    public static (CitySceneKit city, CityLifeKit life) Load(EngineHost host)
    {
        GameObject? root = null;
        var city = CityTestKit.LoadCity(host, r => root = r);
        var camera = Engine.Rendering.Camera.Main!;
        var life = CityLifeKit.AddTo(root!, new CityLifeKit.Needs(camera, city.CameraManager, city.Battlefield, city.Buildings, city.BuildOnGrid,
            city.Workers, city.WorkersKit.Figures, city.Roads.Travellers, root!.GetComponentInChildren<HideShowInterfaces>(true), null));
        host.Step(2);
        return (city, life);
    }

    /// <summary>The same city with its life added as the scene is built, so the life hears the restore end as the game's does.</summary>
    public static (CitySceneKit city, CityLifeKit life) LoadLive(EngineHost host)
    {
        CityLifeKit? life = null;
        var city = CityTestKit.LoadCity(host, root =>
        {
            T Find<T>() where T : Component => root.GetComponentInChildren<T>(true)!;
            life = CityLifeKit.AddTo(root, new CityLifeKit.Needs(Find<Engine.Rendering.Camera>(), Find<CameraManager>(), Find<BattlefieldManager>(), Find<BuildingsManager>(),
                Find<BuildOnGridAction>(), Find<WorkersManager>(), Find<WorkerTravellersManager>(), Find<RoadTravellersManager>(), Find<HideShowInterfaces>(), null));
        });
        return (city, life!);
    }

    /// <summary>Walkers standing on the city, as the road walkers' spawner would add them.</summary>
    public static List<IRoadTraveller> Walkers(GameObject parent, RoadTravellersManager manager, int count)
    {
        var walkers = new List<IRoadTraveller>();
        for (int i = 0; i < count; i++)
        {
            var walker = parent.Child("Walker " + manager.GetRoadTravellersCount()).AddComponent<IRoadTraveller>();
            manager.AddTraveller(walker);
            walkers.Add(walker);
        }
        return walkers;
    }
}
