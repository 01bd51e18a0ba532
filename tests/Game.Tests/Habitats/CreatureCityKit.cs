using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Game.Characters;
using Game.City;
using Game.Economy;
using Game.Foundation;
using Game.Progression;
using Game.Tests.City;

namespace Game.Tests.Habitats;

/// <summary>
/// A headless city whose restore also brings back the player's creatures, eggs and profile first (the game's
/// start-up does that), with helpers to build the creature buildings and to leave and come back.
/// </summary>
internal sealed class CreatureCityKit : IDisposable
{
    public readonly string Folder;
    public EngineHost Host { get; private set; }
    public CitySceneKit City { get; private set; }

    public CreatureCityKit(string? folder = null, DateTime? clock = null)
    {
        Folder = folder ?? Path.Combine(Path.GetTempPath(), "kickwing-creatures-" + Guid.NewGuid().ToString("N"));
        (Host, City) = Open(Folder, clock);
    }

    static (EngineHost, CitySceneKit) Open(string folder, DateTime? clock)
    {
        var host = CityTestKit.Create(folder, clock);
        var city = CityTestKit.LoadCity(host, root =>
        {
            // One saver an object: the restore asks each listed object for its saver.
            var savers = root.Child("CreatureSavers");
            var restore = root.GetComponentInChildren<PersistencyReconstruction>(true)!;
            var creatures = savers.Child("Creatures");
            creatures.AddComponent<CharacterPersistencyManager>().characterInstancesList = Creatures;
            var eggs = savers.Child("Eggs");
            eggs.AddComponent<CharacterContainerPersistencyManager>().characterContainerInstancesList = PlayerEggs;
            var profiles = savers.Child("Profiles");
            profiles.AddComponent<PlayerProfilePersistencyManager>().playerProfileInstancesList = Profiles;
            restore.persistencyToLoad.InsertRange(0, new[] { creatures, eggs, profiles });
        });
        return (host, city);
    }

    /// <summary>Leaves the game (it saves), then starts it again on the same folder after <paramref name="closed"/>.</summary>
    public void Restart(TimeSpan closed)
    {
        Host.Runtime.App.SetFocus(false);
        var end = Clock.Now;
        Host.Dispose();
        (Host, City) = Open(Folder, end + closed);
    }

    public void Dispose()
    {
        Host.Dispose();
        if (Directory.Exists(Folder)) Directory.Delete(Folder, true);
    }

    public static CharacterInstancesListSO Creatures => LoadingSettingsSO.Current.PlayerCreatures()!;
    public static CharacterContainerInstanceListSO PlayerEggs => EconomyContent.PlayerEggList!;
    public static PlayerProfilesListSO Profiles => Assets.Get<PlayerProfilesListSO>("player_profiles")!;
    public static T Get<T>(string id) where T : DataAsset => Assets.Get<T>(id)!;

    public static CharacterInstance Creature(string kind)
    {
        var creature = Get<CharacterSO>(kind).GetInstance();
        Creatures.Add(creature);
        return creature;
    }

    public static CharacterContainerInstance Egg(string kind)
    {
        var egg = Get<CharacterContainerSO>(kind).GetInstance();
        PlayerEggs.Add(egg);
        return egg;
    }

    /// <summary>A building of the kind put down on a board position and built.</summary>
    public T Built<T>(string kind, int lane, int slot) where T : IBuildingType
    {
        var controller = CityTestKit.Build(City, kind, lane, slot);
        CityTestKit.Construct(Host, controller, Get<BuildingSO>(kind).constructionTime);
        Host.Step(3);
        return (T)controller.GetBuildingType()!;
    }

    public BuildingController Controller(IBuildingType building) => City.Buildings.BuildingTypeToBuildingController(building)!;

    public T Option<T>() where T : Component => City.Menu.GetComponentInChildren<T>(true)!;

    public List<string> Errors() => CityTestKit.Errors().ToList();
}
