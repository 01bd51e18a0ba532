/*
 * Drives the formation room through its card slots and button events, then reads back its labels,
 * rows and squad list. Open enters the map, picks Verdant and loads the room on top, so both
 * scenes run on one host. Place fills slots, after which the room's squad, travel time and carried
 * amounts are checked. The sending itself belongs to the map, whose sender takes up the squad list
 * when enabled; the send and close tests trigger that by hand.
 */
using Engine.Core;
using Engine.Hosting;
using Game.Characters;
using Game.Economy;
using Game.Foundation;
using Game.Match;
using Game.WorldMap;
using static Game.Tests.WorldMap.MapKit;

namespace Game.Tests.WorldMap;

/// <summary>The formation room over the map, opened for a planet: its cards, slots, rows, travel time and ways out.</summary>
public class MapFormationRoomTests
{
    sealed record Opened(WorldMapScene.Parts Map, MapFormationRoomManager Room, MapLocationController Location);

    static Opened Open(EngineHost host, params CharacterInstance[] away)
    {
        // The location has to be the current one, and the away creatures in the occupied list,
        // before the room loads, because its cards and labels are made from them. The steps then
        // let the added scene start before the room is looked up.
        var map = Enter(host);
        var location = Location(map, "map_verdant");
        location.GetMapLocationInstance().timeOfArrival = 120f;
        map.Sender.currentMapLocation!.SetUnique(location.GetMapLocationInstance());
        foreach (var creature in away) Occupied.Add(creature);
        host.LoadScene(MapFormationRoomScene.Name, Engine.Core.LoadSceneMode.Additive);
        host.Step(3);
        return new Opened(map, EngineObject.FindFirstObjectByType<MapFormationRoomManager>()!, location);
    }

    static List<CardController> Cards(MapFormationRoomManager room) => room.cardDragAndDropManager!.GetCurrentCards();

    static CardController CardOf(MapFormationRoomManager room, CharacterInstance creature) =>
        Cards(room).First(c => c.GetCardRepresentable() == creature);

    /// <summary>
    /// Takes the first unfilled slot that accepts the creature's role, searching DEF, then OFF,
    /// then QB slots. Skipping filled ones lets two creatures of one role land on different slots;
    /// First throws when none is left.
    /// </summary>
    static BattleFormationRoomCardSlot SlotFor(MapFormationRoomManager room, CharacterInstance creature)
    {
        var kit = room.cardDragAndDropManager!;
        var role = creature.GetCardPosition();
        return kit.GetDEFSlots().Concat(kit.GetOFFSlots()).Concat(kit.GetQBSlots()).OfType<BattleFormationRoomCardSlot>().First(s => !s.IsFilled() && s.TakesRole(role));
    }

    /// <summary>As a drop does: the card on a slot, then the room told.</summary>
    static void Place(MapFormationRoomManager room, CharacterInstance creature, CardController? card = null)
    {
        // Without a card given, the creature's own is looked up, which throws if the room made
        // none, so such a creature needs its card passed in.
        room.cardDragAndDropManager!.GetCardAvatarPositioner()!.PositionOn(SlotFor(room, creature), card ?? CardOf(room, creature));
        room.cardDragAndDropManager.OnCardPositioned.Invoke();
    }

    static List<string> Rows(MapFormationRoomManager room) =>
        room.mapFormationGUI!.mapFormamtionInfoPanel!.resourcesPanel!.Children.Select(r => r.GameObject.GetComponent<VisiblePanelController>()!.specificationText!.Content).ToList();

    [Fact]
    public void OnlyCreaturesAtHomeGetCardsAndOneAwayNeverJoinsTheSquad()
    {
        using var host = Host();
        var home = Creature(speed: 20f);
        var away = Creature(speed: 20f);
        var opened = Open(host, away);
        var room = opened.Room;
        Assert.Equal(new[] { home }, Cards(room).Select(c => c.GetCardRepresentable()));
        // Even on a slot, a creature on a mission is left out of the squad.
        var stray = room.cardDragAndDropManager!.cardsManager!.GetNewCard<MapCardRepresentation>(away)!;
        // The away creature takes its slot first, so the squad is checked with both cards on the
        // field, not just with the allowed one.
        Place(room, away, stray);
        Place(room, home);
        Assert.Equal(new[] { home }, room.mapFormationCharacters!.GetInstances());
        Assert.Equal("Verdant", room.mapFormationGUI!.mapFormamtionInfoPanel!.locationName!.Content);
        Assert.NotNull(room.mapFormationLocationPreviewController!.locationInstance);
    }

    [Fact]
    public void WithNoCardOnTheFieldSendIsOffAndThereIsNoTravelTime()
    {
        using var host = Host();
        Creature(speed: 20f);
        var room = Open(host).Room;
        Assert.False(room.mapFormationGUI!.sendButton!.Interactable);
        Assert.Equal("", room.mapFormationGUI.timeLeft!.Content);
        Assert.Empty(room.mapFormationCharacters!.GetInstances());
    }

    [Fact]
    public void TheSlowestChosenCreatureSetsTheTravelTime()
    {
        using var host = Host();
        var fast = Creature(speed: 4f);
        var slow = Creature(speed: 1f);
        var room = Open(host).Room;
        Place(room, fast);
        Assert.True(room.mapFormationGUI!.sendButton!.Interactable);
        Assert.Equal("30s", room.mapFormationGUI.timeLeft!.Content);
        // The fast creature alone needs 120 / 4 = 30 seconds. With the slow one the time is 120 /
        // 1 = 120 seconds; an average speed of 2.5 would have given 48.
        Place(room, slow);
        Assert.Equal("2m 0s", room.mapFormationGUI.timeLeft.Content);
    }

    [Theory]
    // Verdant holds 150 coins and 20 experience; strength carries coins, dexterity experience.
    [InlineData(500f, 5f, "150/150", "5/20")]
    [InlineData(-50f, 0f, "0/150", "0/20")]
    [InlineData(42.9f, 19.5f, "42/150", "19/20")]
    public void CarriedAmountsAreShownAgainstTheLocationsCappedAndNeverBelowNothing(float strength, float dexterity, string coins, string experience)
    {
        using var host = Host();
        var creature = Creature(speed: 10f, strength: strength);
        creature.SetProperty(Get<PropertySO>("prop_dexterity"), dexterity);
        // With the base load at zero, strength alone decides the coins. 500 is cut to the 150 on
        // offer, -50 becomes 0 and 42.9 shows as 42; 19.5 experience shows as 19, so fractions are
        // dropped, not rounded.
        creature.SetProperty(Get<PropertySO>("prop_base_load"), 0f);
        var room = Open(host).Room;
        Assert.Equal(new[] { "0/150", "0/20" }, Rows(room));
        Place(room, creature);
        Assert.Equal(new[] { coins, experience }, Rows(room));
    }

    [Fact]
    public void ARewardOfAKindWithNothingToShowGetsNoRow()
    {
        using var host = Host();
        var model = Get<MapLocationSO>("map_verdant");
        // This type has no visible specification, so the room holds three pairs but draws two
        // rows. It joins the model before the room opens, as the rows are made from the model's
        // rewards.
        model.locationSpecifications.Add(new Specification(Get<MapLocationTypeSO>(WorldMapContent.PlanetType), 5f));
        var room = Open(host).Room;
        Assert.Equal(2, room.GetSpecificationsPair().Count(p => p.specificationA?.GetIVisibleSpecification() != null));
        Assert.Equal(3, room.GetSpecificationsPair().Count);
        Assert.Equal(2, Rows(room).Count);
    }

    [Fact]
    public void SendLeavesTheSquadForTheMapWhichSendsItWhenItWakes()
    {
        using var host = Host();
        var first = Creature(speed: 20f);
        var second = Creature(speed: 20f);
        var opened = Open(host);
        // Send asks for the room's unloading through this event. The test records the request and
        // later unloads the scene itself.
        var unloads = new List<string?>();
        LoadingSettingsSO.Current.unloadSceneTemporal!.AddListener(s => unloads.Add(s?.sceneName));
        Place(opened.Room, first);
        Place(opened.Room, second);
        opened.Room.mapFormationGUI!.OnSendPressed.Invoke();
        Assert.Equal(new[] { MapFormationRoomScene.Name }, unloads);
        Assert.Equal(new[] { first, second }, opened.Room.mapFormationCharacters!.GetInstances());

        // As the map wakes under the closing room: the location on its mission, the squad at the dragon, flying.
        host.Scenes.UnloadSceneAsync(MapFormationRoomScene.Name);
        // Switching the sender off and on repeats the map's waking, the moment at which it reads
        // the squad list.
        opened.Map.Sender.Enabled = false;
        opened.Map.Sender.Enabled = true;
        var squad = default(MinionSquadTravellerController);
        // The search gives null until the squad exists, so the pattern keeps stepping through that
        // and through a squad that is not yet flying.
        Assert.True(host.StepUntil(() => (squad = EngineObject.FindFirstObjectByType<MinionSquadTravellerController>()) is { } s && s.IsTravelling(), 30));
        Assert.Equal(new[] { first, second }, squad!.GetMemberRecords());
        Assert.Equal(new[] { first, second }, Occupied.GetInstances());
        Assert.True(opened.Location.IsOnMission());
        Assert.Empty(Get<CharacterInstancesListSO>(WorldMapContent.SquadCreatures).GetInstances());
        Assert.Single(opened.Map.Tasks.mapTravellerTasksGUI!.activeTasks);
    }

    [Fact]
    public void CloseLeavesTheSquadListEmptyAndNothingIsSent()
    {
        using var host = Host();
        var creature = Creature(speed: 20f);
        var opened = Open(host);
        Place(opened.Room, creature);
        opened.Room.mapFormationGUI!.OnClosePressed.Invoke();
        Assert.Empty(opened.Room.mapFormationCharacters!.GetInstances());
        host.Scenes.UnloadSceneAsync(MapFormationRoomScene.Name);
        // The same wake as in the send test, now with an empty list. The ten steps afterwards give
        // a squad time to appear, without which finding none would prove little.
        opened.Map.Sender.Enabled = false;
        opened.Map.Sender.Enabled = true;
        host.Step(10);
        Assert.Null(EngineObject.FindFirstObjectByType<MinionSquadTravellerController>());
        Assert.Empty(Occupied.GetInstances());
        Assert.False(opened.Location.IsOnMission());
    }

    [Fact]
    public void TheLineupRoomLeavesOutTheSameCreaturesTheMapSentAway()
    {
        using var host = Host();
        // Same compares references, not contents: both rooms must share one list object, so a
        // creature the map adds or removes changes for the lineup room too.
        Assert.Same(Occupied, Get<LineupRoomSettingsSO>("lineup_room").occupiedCharacters);
    }
}
