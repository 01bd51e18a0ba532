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
