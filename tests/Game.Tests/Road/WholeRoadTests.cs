using System.Numerics;
using System.Text.Json;
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Game.Characters;
using Game.City;
using Game.CityInterface;
using Game.Economy;
using Game.Foundation;
using Game.Progression;
using Game.WorldMap;

namespace Game.Tests.Road;

/// <summary>
/// The player's first days as one road, played by the scripts CI plays in the window (with --dev, for the battle's
/// developer keys near its end): the first run, a cottage, the first level won; then roads and workers, the first
/// person's mission with the level-up and its egg, a market, a squad to the world map and back, a habitat given the
/// egg and a creature, a second squad, a lamp and the battle from the map; and a second start an hour later that
/// finds the lamp built, the squad back, the egg hatched, the refill and the market's takings waiting, and everything
/// else as it was, and the city's life going on.
/// </summary>
public class WholeRoadTests
{
    static EngineHost Game(string dataDir, bool developerTools)
    {
        var host = FirstRun.FirstRunKit.Game(dataDir);
        // As the app: the overlay installed, the tools on with --dev.
        DevSceneMenu.Install(host.Runtime);
        DeveloperTools.Current.On = developerTools;
        host.Scenes.LoadSceneAsync(FoundationScenes.FirstScene);
        return host;
    }

    static string? Scene(EngineHost host) => host.Scenes.ActiveScene?.Name;
    static int Wallet(string resource) => EconomyContent.PlayerWallet!.GetResourceAmount(Assets.Get<ResourceConfigurationSO>(resource)!);
    static int Coins => Wallet(EconomyContent.Coins);
    static List<CharacterInstance> Creatures => LoadingSettingsSO.Current.PlayerCreatures()!.instances;
    static bool Shown(string widget) => EventSystem.Current.FindTappable(widget) != null;
    static T Find<T>() where T : Component => EngineObject.FindFirstObjectByType<T>()!;
    static int Roads() => RoadsManager.Current!.GetBuildings().Count;
    static List<CharacterInstance> Away => Assets.Get<CharacterInstancesListSO>(WorldMapContent.OccupiedCreatures)!.GetInstances();
    static MapTravellerTasksGUI Rows => Find<MapTravellerTasksGUI>();
    static List<MinionSquadTravellerController> Squads => EngineObject.FindObjectsByType<MinionSquadTravellerController>().ToList();

    static List<string> Missions(string list) =>
        Assets.Get<MissionInstancesListSO>(list)!.GetInstances().Select(m => m.model!.id).ToList();

    static List<BuildingController> Buildings(string kind) =>
        BuildingsManager.get!.GetAllBuildings().Where(b => b.currentBuildingSO?.id == kind).ToList();

    static BuildingController One(string kind) => Assert.Single(Buildings(kind));

    static HabitatBuilding Habitat => One("habitat_fire").GetBuildingType<HabitatBuilding>()!;
    static List<CharacterInstance> InTheHabitat() => Habitat.GetCharacterInstances();
    static List<HabitatSlot> EggPlaces() => Habitat.GetHabitatSlots().Where(s => s.isCharacterContainer).ToList();
    static List<CharacterContainerInstance> Eggs => Assets.Get<CharacterContainerInstanceListSO>(EconomyContent.PlayerEggs)!.GetInstances();

    static IEnumerable<JsonElement> SavedEggPlaces(JsonElement record) =>
        record.GetProperty("habitatPersistency").GetProperty("instances").EnumerateArray()
            .SelectMany(h => h.GetProperty("habitatSlots").EnumerateArray()).Where(s => s.GetProperty("isCharacterContainer").GetBoolean());

    /// <summary>A road on a slot beside the building's: as near as two neighbouring roads are to each other.</summary>
    static bool NextToARoad(BuildingController building)
    {
        var roads = RoadsManager.Current!.GetBuildings().Select(r => r.Transform.Position).ToList();
        float slot = roads.SelectMany(a => roads.Where(b => b != a).Select(b => Vector3.Distance(a, b))).Min();
        return roads.Any(r => Vector3.Distance(r, building.Transform.Position) < slot * 1.05f);
    }

    static JsonElement SavedRecord(string dataDir) =>
        JsonDocument.Parse(File.ReadAllText(Path.Combine(dataDir, "save.json"))).RootElement.GetProperty("MegaGlobalData");

    static List<string> SavedBuildings(JsonElement record) =>
        record.GetProperty("buildingInstancesPersistency").GetProperty("buildingInstances").EnumerateArray()
            .Select(b => b.GetProperty("model").GetString()!).ToList();

    static int SavedSquads(JsonElement record) =>
        record.GetProperty("travellerInstancesPersisetncy").GetProperty("travellerInstances").GetArrayLength();

    [Fact]
    public void TheFirstDaysPlayAsOneRoadAndTheNextStartAnHourLaterFindsEveryTimerRunOn()
    {
        var dataDir = Path.Combine(Path.GetTempPath(), "kickwing-road-" + Guid.NewGuid().ToString("N"));
        try
        {
            GameRandom.Seed(RoadPlayer.Seed);
            string? savedAtTheBattle = null;
            using (var host = Game(dataDir, developerTools: true))
            {
                var views = new RoadTests.CityViews(host);
                var stages = RoadTests.FirstRoad(host, dataDir);
                // The battle's outcome line, read while it shows: the battle leaves for the city as it ends.
                string? outcome = null;
                foreach (var (stage, check) in global::Game.Tests.Roads.RoadsScriptTests.Stages().Concat(LaterDays(host, dataDir, s => savedAtTheBattle = s, () => outcome)))
                    stages.Add(stage, check);
                var road = new RoadPlayer(host, RoadPlayer.ScriptPath, stages)
                {
                    AfterFrame = () =>
                    {
                        views.AfterFrame();
                        if (GameObject.Find("WinResultsPanel") is { ActiveInHierarchy: true }) outcome = "Victory!";
                        else if (GameObject.Find("LooseResultsPanel") is { ActiveInHierarchy: true }) outcome = "Defeat";
                    },
                };
                Assert.True(road.Play(30000, out var problem), problem);
                Assert.Equal(stages.Keys, road.Reached);
                // After the first run's last camera cut, the match's results camera, the map twice and the battle.
                views.AllOnTheCitysOwnView(5);
                Assert.DoesNotContain(Debug.Entries, e => e.Level == LogLevel.Error);
            }
            // The battle's development session saved nothing after its start.
            Assert.Equal(savedAtTheBattle, File.ReadAllText(Path.Combine(dataDir, "save.json")));

            using (var again = Game(dataDir, developerTools: false))
            {
                again.AdvanceClock(TimeSpan.FromHours(1));
                var views = new RoadTests.CityViews(again);
                var stages = SecondStart(again, RoadTests.SavedCoins(SavedRecord(dataDir)));
                var road = new RoadPlayer(again, RoadPlayer.AgainScriptPath, stages) { AfterFrame = views.AfterFrame };
                Assert.True(road.Play(6000, out var problem), problem);
                Assert.Equal(stages.Keys, road.Reached);
                // On the start and back from the map.
                views.AllOnTheCitysOwnView(2);
                Assert.DoesNotContain(Debug.Entries, e => e.Level == LogLevel.Error);
            }
            var closed = SavedRecord(dataDir);
            Assert.Equal(26, closed.EnumerateObject().Count());
            Assert.Equal(0, SavedSquads(closed));
            Assert.Equal(9, closed.GetProperty("characterInstancesPersistency").GetProperty("characterInstances").GetArrayLength());
        }
        finally
        {
            if (Directory.Exists(dataDir)) Directory.Delete(dataDir, true);
        }
    }

    static Dictionary<string, Action> LaterDays(EngineHost host, string dataDir, Action<string> battleSave, Func<string?> outcome)
    {
        var sent = new List<string>();
        // The market's takings depend on how long the road took to get here, so the wallet is followed from the
        // squad's claim on by what each stage spends.
        int claimed = 0, afterTheEgg = 0;
        return new()
        {
            ["road-30-person"] = () =>
            {
                Assert.Equal(new[] { "mission_welcome" }, Missions("missions_offered"));
                Assert.Empty(Missions("missions_accepted"));
            },
            ["road-31-dialogue"] = () => Assert.True(Shown("Continue")),
            ["road-32-mission"] = () =>
            {
                Assert.Equal(new[] { "mission_welcome" }, Missions("missions_accepted"));
                Assert.True(Shown("MissionGoTo"));
            },
            ["road-33-cabin"] = () =>
            {
                Assert.Equal(140, Coins);
                Assert.True(Shown("PlaceBuilding"));
                One("house_cabin");
            },
            ["road-34-mission-done"] = () =>
            {
                Assert.False(One("house_cabin").isBeeingConstrued);
                Assert.True(Assets.Get<MissionInstancesListSO>("missions_accepted")!.GetInstances().Single().isCompleted);
                Assert.Equal(56, Wallet(EconomyContent.Experience));
            },
            ["road-35-claim"] = () => Assert.True(Shown("MissionClaim")),
            ["road-36-rewards"] = () => Assert.True(Shown("CloseButton")),
            ["road-37-levelup"] = () =>
            {
                // The mission's 150 coins and 30 experience: 86 passes level 1's 60.
                Assert.Equal(290, Coins);
                Assert.Equal(2, Wallet(EconomyContent.Level));
                Assert.Equal(26, Wallet(EconomyContent.Experience));
                Assert.True(Shown("LevelUpContinue"));
            },
            ["road-38-follow-ups"] = () =>
            {
                // Level 2's own 200 coins, and its egg, which waits in the player's list for a habitat.
                Assert.Equal(490, Coins);
                Assert.Equal(new[] { "egg_bronze_fire" }, Eggs.Select(e => e.characterContainerSO!.id));
                Assert.Equal(new[] { "mission_first_match", "mission_farm" }, Missions("missions_offered"));
                Assert.Empty(Missions("missions_accepted"));
            },
            ["road-39-market"] = () =>
            {
                Assert.Equal(340, Coins);
                One("commerce_market");
            },
            ["roads-market"] = () => Assert.True(Shown("ConfirmRoad")),
            ["road-40-world-map"] = () => Assert.Equal(WorldMapScene.Name, Scene(host)),
            ["road-41-squad-room"] = () =>
            {
                var room = Find<MapFormationRoomManager>();
                sent.AddRange(room.mapFormationCharacters!.GetInstances().Select(c => c.GetUniqueIdentifierData()!.GetUID()));
                Assert.Equal(2, sent.Count);
                Assert.True(room.mapFormationGUI!.sendButton!.Interactable);
            },
            ["road-42-squad-sent"] = () =>
            {
                Assert.True(Assert.Single(Squads).IsTravelling());
                Assert.Equal(sent, Away.Select(c => c.GetUniqueIdentifierData()!.GetUID()));
            },
            ["road-43-squad-back"] = () =>
            {
                Assert.False(Assert.Single(Squads).IsTravelling());
                Assert.True(Rows.HasActiveTasksFinished());
            },
            ["road-44-squad-claimed"] = () =>
            {
                // The planet's 100 coins, and the market's takings came in meanwhile.
                claimed = Coins;
                Assert.True(claimed >= 440, $"{claimed} coins after the claim");
                Assert.Empty(Away);
            },
            ["road-45-habitat"] = () =>
            {
                Assert.Equal(FoundationScenes.Gameplay, Scene(host));
                Assert.Equal(claimed - 250, Coins);
                One("habitat_fire");
                // The stall stands next to a road, as the cottage does: four more joined the seven.
                Assert.Equal(11, Roads());
                Assert.True(NextToARoad(One("commerce_market")), "the market stall is not on a road");
                Assert.True(NextToARoad(One("house_cottage")), "the cottage is not on a road");
            },
            ["road-46-habitat-building"] = () => Assert.True(One("habitat_fire").isBeeingConstrued),
            ["road-47-habitat-built"] = () => Assert.False(One("habitat_fire").isBeeingConstrued),
            ["road-48-habitat-menu"] = () => Assert.True(Shown("Option option_place_dragon")),
            ["road-49-egg-card"] = () =>
            {
                // The level-up's egg waits in the player's list until a habitat takes it.
                Assert.Equal(new[] { "egg_bronze_fire" }, Eggs.Select(e => e.characterContainerSO!.id));
                Assert.True(Shown("StorageCard Ember Bronze Egg"));
                Assert.Equal(8, Creatures.Count);
            },
            ["road-50-egg-placed"] = () =>
            {
                var place = Assert.Single(EggPlaces());
                // It stays the player's egg while it hatches, held by the habitat.
                Assert.Same(Assert.Single(Eggs), place.characterContainerInstance);
                Assert.False(place.IsFinished());
                Assert.Equal(45, place.targetTime);
                // Its creature is drawn now but joins the player's only once the egg is claimed.
                Assert.DoesNotContain(place.character!, Creatures);
                Assert.Equal(8, Creatures.Count);
                afterTheEgg = Coins;
            },
            ["road-51-housed"] = () =>
            {
                var resident = Assert.Single(InTheHabitat());
                Assert.Contains(resident, Creatures);
                Assert.Single(EggPlaces());
            },
            ["road-52-second-squad"] = () =>
            {
                Assert.True(Assert.Single(Squads).IsTravelling());
                Assert.Equal(2, Away.Count);
            },
            ["road-53-lamp"] = () =>
            {
                Assert.Equal(afterTheEgg - 20, Coins);
                One("deco_lamp");
            },
            ["road-54-battle"] = () =>
            {
                Assert.Equal("Battle", Scene(host));
                Assert.True(DeveloperTools.Current.SessionStarted);
                // The game as it stood when the battle opened: the lamp still being built, the squad in flight, the
                // egg in the habitat still hatching.
                var record = SavedRecord(dataDir);
                battleSave(File.ReadAllText(Path.Combine(dataDir, "save.json")));
                Assert.Equal(1, SavedSquads(record));
                var lamp = record.GetProperty("buildingInstancesPersistency").GetProperty("buildingInstances").EnumerateArray()
                    .Single(b => b.GetProperty("model").GetString() == "deco_lamp");
                Assert.NotEqual("BuildingReady", lamp.GetProperty("buildingControllerState").GetProperty("currentState").GetString());
                Assert.Single(SavedEggPlaces(record));
                // Turns have been played and it goes on: the line-up has no skills to end it.
                Assert.Null(outcome());
            },
            ["road-55-battle-won"] = () =>
            {
                Assert.Equal("Victory!", outcome());
                Assert.True(Shown("ResultsButton"));
            },
            ["road-56-end"] = () =>
            {
                Assert.Equal(FoundationScenes.Gameplay, Scene(host));
                // The battle's coins, claimed in the development session, which saves none of them.
                Assert.True(Coins > afterTheEgg - 20, $"{Coins} coins after the battle");
                Assert.Single(InTheHabitat());
                Assert.Single(EggPlaces());
                Assert.Equal(11, Roads());
            },
        };
    }

    static Dictionary<string, Action> SecondStart(EngineHost host, int coins)
    {
        CharacterInstance? hatched = null;
        return new()
        {
            ["road-57-resumed"] = () =>
            {
                Assert.Equal(FoundationScenes.Gameplay, Scene(host));
                Assert.DoesNotContain(Debug.Entries, e => e.Message.Contains("FUNNEL:CITY:001_LOGO"));
                // A second start shows no tutorial.
                Assert.Equal("", RoadTests.TutorialText());
                Assert.False(Shown("FunnelButton"));
                Assert.Equal(coins, Coins);
                Assert.Equal(2, Wallet(EconomyContent.Level));
                Assert.Equal(11, Roads());
                foreach (var kind in new[] { "house_cottage", "house_cabin", "commerce_market", "habitat_fire", "deco_lamp" })
                    Assert.False(One(kind).isBeeingConstrued, kind);
                Assert.Single(InTheHabitat());
                // The egg hatched while the game was closed; its creature waits to be claimed.
                var place = Assert.Single(EggPlaces());
                Assert.True(place.IsFinished());
                hatched = place.character;
                Assert.DoesNotContain(hatched!, Creatures);
                Assert.Equal(8, Creatures.Count);
                Assert.True(Assert.Single(BuildingsManager.get!.GetAllBuildingsOfType<HeadquarterBuilding>()).IsWaitingForClaim());
                Assert.Equal(2, Away.Count);
            },
            ["road-58-resumed-map"] = RoadTests.FirstLevelShowsCleared,
            ["road-59-squad-home"] = () =>
            {
                Assert.False(Assert.Single(Squads).IsTravelling());
                Assert.True(Rows.HasActiveTasksFinished());
            },
            ["road-60-squad-claimed"] = () =>
            {
                Assert.Equal(coins + 60, Coins);
                Assert.Empty(Away);
            },
            ["road-61-city-again"] = () => Assert.Equal(FoundationScenes.Gameplay, Scene(host)),
            // The stall's whole store: it filled while the game was closed.
            ["road-62-market-collected"] = () => Assert.Equal(coins + 120, Coins),
            ["road-63-egg-hatched"] = () =>
        {
            Assert.True(Shown("Option option_claim_egg"));
            // The row led to the habitat's menu; what its resident earned meanwhile still waits for a tap.
            Assert.True(Habitat.habitatStateMachine.IsActiveState(Habitat.claimingRewards));
        },
            ["road-64-egg-opening"] = () =>
            {
                Assert.Empty(EggPlaces());
                Assert.Empty(Eggs);
                Assert.Equal(9, Creatures.Count);
                Assert.Contains(hatched!, Creatures);
            },
            ["road-65-hatched-creature"] = () =>
            {
                // It lives on in the habitat's place, beside the creature housed there before.
                Assert.Equal(2, InTheHabitat().Count);
                Assert.Contains(hatched!, InTheHabitat());
            },
            ["fans-bubbles"] = () =>
        {
            Assert.NotNull(GameObject.Find("FansBubble"));
            // The city's interface is back with the creature counted, though it was hidden by the menu when it came.
            Assert.Equal("9", Find<CharactersGUI>().resourceAmountPanel!.priceText!.Content);
        },
            ["meteor-falling"] = () => Assert.NotNull(GameObject.Find("Meteor")),
        };
    }
}
