/*
 * Runs the game twice on one save folder and checks the live objects during each run and the JSON
 * after it. RoadPlayer plays a script and calls the stage actions by name as the script reaches
 * them, so the assertions sit inside those actions. The first run ends with a squad in flight; the
 * second starts with the clock moved on and ends with the reward claimed. Creature ids collected
 * in the first run tie the two together.
 */
using System.Globalization;
using System.Text.Json;
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Game.Characters;
using Game.Economy;
using Game.Foundation;
using Game.Tests.FirstRun;
using Game.Tests.Road;
using Game.Tests.Saving;
using Game.WorldMap;

namespace Game.Tests.WorldMap;

/// <summary>
/// The squad's road, played by the scripts CI plays in the window: from the city to the map, a planet, the
/// formation room with two cards, the squad sent and the game closed mid-flight; a start an hour later finds it
/// arrived, its reward is claimed and the city has the creatures back.
/// </summary>
public class MapSquadFlowTests
{
    static string Script(string name) => Path.Combine(AppContext.BaseDirectory, "road", name);

    /// <summary>
    /// This and the properties below look their object up on each read. The test uses two hosts in
    /// turn, so a kept reference could still point into the first one.
    /// </summary>
    static CharacterInstancesListSO Occupied => Assets.Get<CharacterInstancesListSO>(WorldMapContent.OccupiedCreatures)!;

    static MapFormationRoomManager Room => EngineObject.FindFirstObjectByType<MapFormationRoomManager>()!;

    static MapTravellerTasksGUI Rows => EngineObject.FindFirstObjectByType<MapTravellerTasksGUI>()!;

    static int Coins => EconomyContent.PlayerWallet!.GetResourceAmount(Assets.Get<ResourceConfigurationSO>(EconomyContent.Coins)!);

    static JsonElement Saved(SaveFolder folder) =>
        JsonDocument.Parse(File.ReadAllText(folder.Save)).RootElement.GetProperty("MegaGlobalData");

    static List<string> Texts(Transform parent) =>
        parent.Children.Select(r => r.GameObject.GetComponent<VisiblePanelController>()!.specificationText!.Content).ToList();

    /// <summary>
    /// Plays a script within the given number of frames and fails with the player's own account of
    /// the problem.
    /// </summary>
    static void Play(EngineHost host, string script, Dictionary<string, Action> stages, int frames)
    {
        var player = new RoadPlayer(host, Script(script), stages);
        Assert.True(player.Play(frames, out var problem), problem);
        // A stage that is not reached never runs its assertions, so the names are compared to make
        // that a failure. Both sides are sorted, which leaves the order of the stages unchecked.
        Assert.Equal(stages.Keys.OrderBy(k => k), player.Reached.OrderBy(k => k));
    }

    [Fact]
    public void ASquadSentFromTheRoomArrivesWhileTheGameIsClosedAndItsClaimFreesItsCreatures()
    {
        using var folder = new SaveFolder();
        var sent = new List<string>();
        using (var host = FirstRunKit.Game(folder.Path))
        {
            host.Scenes.LoadSceneAsync(FoundationScenes.FirstScene);
            // The map script carries on from where the first run leaves the game, with the
            // player's creatures in hand. No stages are watched here; it only has to finish within
            // its frames.
            Assert.True(new RoadPlayer(host, Script("first_run.script"), new()).Play(1890, out var firstRun), firstRun);
            var creatures = LoadingSettingsSO.Current.PlayerCreatures()!.GetInstances();
            Play(host, "mapsquad.script", new()
            {
                ["mapsquad-map"] = () => Assert.Equal(WorldMapScene.Name, host.Scenes.ActiveScene?.Name),
                ["mapsquad-room-empty"] = () =>
                {
                    Assert.Equal("Verdant", Room.mapFormationGUI!.mapFormamtionInfoPanel!.locationName!.Content);
                    Assert.Equal(creatures.Count, Room.cardDragAndDropManager!.GetCurrentCards().Count);
                    Assert.False(Room.mapFormationGUI.sendButton!.Interactable);
                    Assert.Equal("", Room.mapFormationGUI.timeLeft!.Content);
                    Assert.Equal(new[] { "0/150", "0/20" }, Texts(Room.mapFormationGUI.mapFormamtionInfoPanel.resourcesPanel!));
                    // The map rests under the room.
                    Assert.False(EngineObject.FindFirstObjectByType<SendUnitsToMapLocationAction>(true)!.GameObject.ActiveInHierarchy);
                },
                ["mapsquad-room"] = () =>
                {
                    // Ids are kept instead of the creatures themselves, because the second host
                    // builds new objects and the save holds only text. Later checks compare them
                    // in this order too.
                    sent.AddRange(Room.mapFormationCharacters!.GetInstances().Select(c => c.GetUniqueIdentifierData()!.GetUID()));
                    Assert.Equal(2, sent.Count);
                    Assert.True(Room.mapFormationGUI!.sendButton!.Interactable);
                    // Only seconds may show, so the flight must last under a minute: 60 seconds
                    // would read "1m 0s" and not match.
                    Assert.Matches(@"^\d+s$", Room.mapFormationGUI.timeLeft!.Content);
                    Assert.Matches(@"^\d+/150$", Texts(Room.mapFormationGUI.mapFormamtionInfoPanel!.resourcesPanel!)[0]);
                },
                ["mapsquad-sent"] = () =>
                {
                    var squad = Assert.Single(EngineObject.FindObjectsByType<MinionSquadTravellerController>());
                    Assert.True(squad.IsTravelling());
                    Assert.Equal(sent, squad.GetMemberRecords().Select(c => c.GetUniqueIdentifierData()!.GetUID()));
                    Assert.Equal(sent, Occupied.GetInstances().Select(c => c.GetUniqueIdentifierData()!.GetUID()));
                    Assert.Single(Rows.activeTasks);
                },
            }, 4000);
            // The game is left while the squad is still flying, and the save is read only after
            // that.
            SaveBoot.Leave(host);
        }
        var closed = Saved(folder);
        // These names must match the save's keys letter for letter, spelling included, as
        // GetProperty throws on a missing one.
        var unit = Assert.Single(closed.GetProperty("travellerInstancesPersisetncy").GetProperty("travellerInstances").EnumerateArray());
        Assert.Equal(sent, unit.GetProperty("travellerInstances").EnumerateArray().Select(c => c.GetProperty("uid").GetProperty("uid").GetString()));
        // Time left above zero proves that the flight was cut off by closing and had not already
        // ended.
        Assert.True(unit.GetProperty("travellerData").GetProperty("remainingTime").GetSingle() > 0f);
        Assert.True(DateTime.TryParseExact(unit.GetProperty("timeOfDisconnection").GetString(), "o", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out _));
        Assert.Equal(2, closed.GetProperty("occupiedTravellerInstancesPersistency").GetProperty("travellerInstances").GetArrayLength());

        using (var host = FirstRunKit.Game(folder.Path))
        {
            // The clock moves before the first scene loads, so the restore already sees the hour
            // gone. The flight was shorter than a minute, so 3600 seconds is well past its
            // arrival.
            host.AdvanceClock(TimeSpan.FromHours(1));
            host.Scenes.LoadSceneAsync(FoundationScenes.FirstScene);
            // Filled in at the resumed stage and read at the claimed one, so the script has to
            // reach them in that order for the coin check to mean anything.
            int before = 0;
            Play(host, "mapsquad_again.script", new()
            {
                ["mapsquad-resumed"] = () =>
                {
                    // Known as away from the start-up on, before the map rebuilt its squads.
                    Assert.Equal(sent, Occupied.GetInstances().Select(c => c.GetUniqueIdentifierData()!.GetUID()));
                    var squad = Assert.Single(EngineObject.FindObjectsByType<MinionSquadTravellerController>());
                    Assert.False(squad.IsTravelling());
                    // Arrival alone frees nobody: the squad has stopped and its task is finished,
                    // yet its creatures still count as occupied until the claim.
                    Assert.True(Rows.HasActiveTasksFinished());
                    before = Coins;
                },
                ["mapsquad-claimed"] = () =>
                {
                    Assert.True(Coins > before);
                    Assert.Empty(Occupied.GetInstances());
                },
                ["mapsquad-city"] = () =>
                {
                    Assert.Equal(FoundationScenes.Gameplay, host.Scenes.ActiveScene?.Name);
                    Assert.Empty(Occupied.GetInstances());
                },
            }, 4000);
            SaveBoot.Leave(host);
        }
        // Both lists must be empty in the file as well, or the next start would bring back a squad
        // that has already been claimed.
        var back = Saved(folder);
        Assert.Empty(back.GetProperty("travellerInstancesPersisetncy").GetProperty("travellerInstances").EnumerateArray());
        Assert.Empty(back.GetProperty("occupiedTravellerInstancesPersistency").GetProperty("travellerInstances").EnumerateArray());
    }
}
