/*
 * Sets up and reads the world map for the tests in this namespace. Host comes first, since it
 * loads the assets that Get and the creature lists depend on; Enter then builds the map and waits
 * for its play. Creature adds to the player's own list, so a creature must be made before a room
 * that should show it is opened.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Game.Characters;
using Game.Foundation;
using Game.WorldMap;

namespace Game.Tests.WorldMap;

/// <summary>The world map on the test host, with the save's manager beside it, entered again as a later visit would.</summary>
internal static class MapKit
{
    public static EngineHost Host()
    {
        var host = new EngineHost();
        Assets.LoadDirectory(Application.ContentPath);
        new GameObject("Persistency").AddComponent<PersistencyManager>();
        WorldMapScene.Register(host.Scenes);
        return host;
    }

    public static T Get<T>(string id) where T : class => Assets.Get<T>(id) ?? throw new InvalidOperationException($"missing {id}");

    /// <summary>Enters the map and steps until its play has started (the restore is over).</summary>
    public static WorldMapScene.Parts Enter(EngineHost host)
    {
        WorldMapScene.Parts? parts = null;
        // Registering the name again with this builder is how the test gets hold of the parts.
        // They stay null until the scene is built, which must have happened by the first check of
        // the condition below.
        host.Scenes.Register(WorldMapScene.Name, _ => parts = WorldMapScene.Build());
        host.LoadScene(WorldMapScene.Name);
        Assert.True(host.StepUntil(() => parts!.Phases.CurrentPhase is StartMapGameplayPhase, 60), "the map's play did not start");
        return parts!;
    }

    public static MapLocationController Location(WorldMapScene.Parts parts, string model) =>
        parts.AllLocations.First(l => l.GetMapLocationInstance().mapLocationModel?.id == model);

    public static CharacterInstancesListSO Creatures => LoadingSettingsSO.Current.PlayerCreatures()!;

    public static CharacterInstancesListSO Occupied => Get<CharacterInstancesListSO>(WorldMapContent.OccupiedCreatures);

    /// <summary>One of the player's creatures, with the speed given.</summary>
    public static CharacterInstance Creature(float speed, float strength = 30f)
    {
        // Speed and strength are set on the new instance, not on the shared kind, so creatures in
        // one test can differ.
        var c = Get<CharacterSO>("kind_magmaw").NewCharacterInstance();
        c.SetProperty(Get<PropertySO>("prop_speed"), speed);
        c.SetProperty(Get<PropertySO>("prop_strength"), strength);
        Creatures.Add(c);
        return c;
    }

    public static void Save() => PersistencyManager.get!.SaveAll();

    public static GlobalDataToSave Saved => (GlobalDataToSave)PersistencyManager.get!.GlobalData;

    public static float MapDistance(MapTravellerController traveller, MapLocationController target) =>
        Coordinate.Distance(traveller.GetTravellerData().GetCoordinate(), target.GetCoordinate());
}
