/*
 * Checks the map's rules against the real scene, built from the game's content in a host of its
 * own. Most tests open a Map, which loads the content, loads the scene, waits until its locations
 * exist and hands out the scene's parts. They then change a record or call a part, step the host
 * so that timers and flights move on, and look at the result. Creature and Squad supply travellers
 * of known strength and speed. The tutorial hook on MajorDragonSendToRandomLocationAction is
 * static and shared by all tests, so a Map has to be disposed to put it back.
 */
using System.Globalization;
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Game.Characters;
using Game.Foundation;
using Game.WorldMap;

namespace Game.Tests.WorldMap;

/// <summary>The map's rules on the shipped scene: coordinates, location states, travellers, the route and selection.</summary>
public class WorldMapRulesTests
{
    /// <summary>
    /// Holds one running map scene for a test. Use it in a using declaration: Dispose returns the
    /// static tutorial hook to its earlier value and ends the host.
    /// </summary>
    sealed class Map : IDisposable
    {
        public readonly EngineHost Host = new();
        public readonly WorldMapScene.Parts Parts;
        /// <summary>
        /// Field initialisers run before the constructor body, so this captures the hook before the
        /// constructor may replace it.
        /// </summary>
        readonly Func<bool>? _plugged = MajorDragonSendToRandomLocationAction.InitialFunnelFinished;

        /// <summary>
        /// With null the hook stays as it was; a function given here decides when the dragon's
        /// first flight may start.
        /// </summary>
        public Map(Func<bool>? funnelFinished = null)
        {
            if (funnelFinished != null) MajorDragonSendToRandomLocationAction.InitialFunnelFinished = funnelFinished;
            // The content has to be loaded before the scene is, because the scene and the tests
            // look assets up by id.
            Assets.LoadDirectory(Application.ContentPath);
            WorldMapScene.Parts? parts = null;
            // The factory runs when the scene is loaded, which is when parts gets its value. The
            // list of locations can fill some frames later, hence the wait below; without it
            // Location could find nothing.
            Host.Scenes.Register(WorldMapScene.Name, _ => parts = WorldMapScene.Build());
            Host.LoadScene(WorldMapScene.Name);
            Assert.True(Host.StepUntil(() => parts!.Locations.GetMapLocations().Count > 0, 60));
            Parts = parts!;
        }

        /// <summary>
        /// Searches all locations, passing over those without a model. An unknown id throws instead
        /// of returning null.
        /// </summary>
        public MapLocationController Location(string id) => Parts.AllLocations.First(l => l.GetMapLocationInstance().mapLocationModel?.id == id);

        public void Dispose()
        {
            MajorDragonSendToRandomLocationAction.InitialFunnelFinished = _plugged;
            Host.Dispose();
        }
    }

    [Fact]
    public void Map_coordinates_scale_with_the_markers_ignore_depth_and_read_as_text()
    {
        using var map = new Map();
        var coordinates = MapCoordinatesManager.get!;
        var a = new GameObject("A");
        a.Transform.Position = new Vector3(2f, 1f, 0f);
        var b = new GameObject("B");
        b.Transform.Position = new Vector3(2f, 1f, 30f);
        var ca = new Coordinate();
        ca.Setup(a.Transform);
        var cb = new Coordinate();
        cb.Setup(b.Transform);
        // The two objects differ by 30 in depth and in nothing else, so a distance of zero shows
        // that depth is left out.
        Assert.Equal(0f, Coordinate.Distance(ca, cb));
        float before = ca.MapCoordinate.X;
        // The unit marker's position sets the scale of the map, so doubling it has to double a
        // coordinate that was set up earlier. A frame is stepped before the coordinate is read
        // again.
        coordinates.mapCooordinatesUnit!.Position *= 2f;
        map.Host.Step(1);
        Assert.Equal(2f * before, ca.MapCoordinate.X, 3);
        // This coordinate follows no transform and uses the value stored in it. The expected text
        // is formatted with the current culture as well, so the test also holds where 12.5 is
        // written with a comma.
        var fixedPoint = new Coordinate { mapCoordinate = new Vector2(12.5f, -3f) };
        Assert.Equal(string.Format(CultureInfo.CurrentCulture, "X: {0} Y: {1}", 12.5f, -3f), fixedPoint.GetCoordinateText());
    }

    [Fact]
    public void A_location_takes_the_state_of_its_record()
    {
        using var map = new Map();
        var location = map.Location("map_frost");
        var display = location.GetMapLocationSelectorGUI()!;
        var record = location.GetMapLocationInstance();

        // The display is driven by the record's flags: each block sets one flag, calls Initialize
        // on the same location and expects the matching sprite.
        record.isOnMission = true;
        location.Initialize(record);
        Assert.Same(display.onMissionSprite, display.planetLockedImage!.Sprite);
        Assert.True(display.onMissionPanel!.GameObject.ActiveSelf);
        Assert.True(location.IsLocked());

        // The earlier flag is cleared before the next one is set, so that each state is tested by
        // itself and not in competition with another.
        record.isOnMission = false;
        record.isRecharging = true;
        record.currentRechargeTime = 30f;
        location.Initialize(record);
        Assert.Same(display.refillSprite, display.planetLockedImage.Sprite);
        Assert.Equal(30f, location.GetCurrentRechargeTime());

        record.isRecharging = false;
        record.isLocked = true;
        location.Initialize(record);
        Assert.Same(display.lockSprite, display.planetLockedImage.Sprite);
        Assert.True(display.planetLockedImageContainer!.GameObject.ActiveSelf);

        // With no flag left set, the lock image has to go away again, not just stay hidden on a
        // location that never showed it.
        record.isLocked = false;
        location.Initialize(record);
        Assert.False(display.planetLockedImageContainer.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_refill_counts_down_then_opens_the_location_with_fresh_rewards_and_leaves_its_fog()
    {
        using var map = new Map();
        var location = map.Location("map_frost");
        var record = location.GetMapLocationInstance();
        record.isLocked = false;
        record.isRecharging = true;
        // A refill of 1 s is still running after 0.5 s and is over after 1.1 s.
        record.currentRechargeTime = 1f;
        location.Initialize(record);
        // Emptied after Initialize, so that the amounts found at the end must come from the
        // refill.
        record.currentRemainingRewards.ForEach(r => r.specificationNumber = 0f);
        map.Parts.Fog.ShowFog(location);
        map.Host.StepSeconds(0.5f);
        Assert.True(location.IsRecharging());
        map.Host.StepSeconds(0.6f);
        Assert.False(location.IsRecharging());
        Assert.False(location.IsLocked());
        Assert.Equal(record.mapLocationModel!.locationSpecifications.Select(s => s.specificationNumber), record.currentRemainingRewards.Select(s => s.specificationNumber));
        // The end of a refill opens the location but leaves its fog entry in place. Removing fog
        // belongs to UnlockLocationsAction, tested further down.
        Assert.Contains(record.fogData, map.Parts.Fog.fogs);
        // The rewards must be copies of the model's entries. If they were the same objects,
        // spending a reward would lower the model's amount too, and the next refill would have
        // nothing to restore.
        Assert.NotSame(record.mapLocationModel.locationSpecifications[0], record.currentRemainingRewards[0]);
    }

    [Fact]
    public void A_planet_opens_its_satellites_a_second_later_even_one_that_began_refilling_meanwhile()
    {
        using var map = new Map();
        var planet = map.Location("map_emberis");
        var ash = map.Location("map_emberis_ash");
        var spark = map.Location("map_emberis_spark");
        Assert.True(ash.IsLocked() && spark.IsLocked());
        // The planet opens at once and its satellites follow after one second: still locked at 0.5
        // s, open at 1.1 s.
        planet.Unlock(true);
        map.Host.StepSeconds(0.5f);
        Assert.True(ash.IsLocked());
        // Starts a 60 s refill between the planet's opening and that of its satellites. The
        // pending opening still has to reach this satellite, although its refill is far from over.
        spark.StartRechargeTime(60f);
        map.Host.StepSeconds(0.6f);
        Assert.False(ash.IsLocked());
        Assert.False(spark.IsLocked());
    }

    [Fact]
    public void Satellites_a_planet_opens_leave_the_fog_with_it_so_the_edge_moves_on()
    {
        using var map = new Map();
        var planet = map.Location("map_emberis");
        var ash = map.Location("map_emberis_ash");
        var fog = map.Parts.Fog;
        // The fog becomes active some time after the scene has loaded. Waiting for it makes sure
        // that the entries checked here are really present before they are removed.
        Assert.True(map.Host.StepUntil(() => fog.isFogActive, 30));
        Assert.Contains(ash.GetFogData(), fog.fogs);
        var unlock = EngineObject.FindObjectsByType<UnlockLocationsAction>()[0];
        // Goes through the action, which takes a location out of the fog, and not through the
        // location's own Unlock. The planet's entry goes at once; the satellite's goes when it
        // opens a second later.
        unlock.UnlockLocation(planet, true);
        Assert.DoesNotContain(planet.GetFogData(), fog.fogs);
        Assert.Contains(ash.GetFogData(), fog.fogs);
        map.Host.StepSeconds(1.1f);
        Assert.DoesNotContain(ash.GetFogData(), fog.fogs);
    }

    [Fact]
    public void The_squad_button_shown_twice_raises_its_event_once_per_press()
    {
        using var map = new Map();
        var location = map.Location("map_verdant");
        var display = location.GetMapLocationSelectorGUI()!;
        int raised = 0;
        display.OnSimpleTravellerButtonPressed.AddListener(_ => raised++);
        // Shown twice on purpose: if each call added another click listener, a single press would
        // raise the event twice.
        display.ShowMinorButton(location);
        display.ShowMinorButton(location);
        display.squadTravellerButton!.OnClick.Invoke();
        Assert.Equal(1, raised);
        Assert.False(display.mainTravellerButton!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_resumed_flight_starts_its_distance_short_of_the_target_and_a_near_one_arrives_at_once()
    {
        using var map = new Map();
        var target = map.Location("map_tidal");
        var squad = Squad(map, 1, speed: 10f);
        // Passing true as the last argument resumes a flight: the stored distance is kept and the
        // squad is placed 30 short of the target. At speed 10 that leaves 30 / 10 = 3 s.
        squad.GetTravellerData().remainingDistance = 30f;
        map.Parts.Travellers.SetDestinationFor(squad, target, true);
        Assert.Equal(30f, Coordinate.Distance(squad.GetTravellerData().GetCoordinate(), target.GetCoordinate()), 2);
        Assert.Equal(3f, squad.GetTravellerData().RemainingTime, 3);

        var near = Squad(map, 1, speed: 10f);
        // Half a unit from the target is near enough to count as arrived, so one frame has to end
        // the flight and report it.
        near.Transform.Position = target.Transform.Position + new Vector3(0.5f, 0f, 0f);
        int arrivals = 0;
        map.Parts.Travellers.onTravellerArrivedEvent.AddListener(t => { if (t == near) arrivals++; });
        map.Parts.Travellers.SetDestinationFor(near, target, false);
        map.Host.Step(1);
        Assert.False(near.IsTravelling());
        Assert.Equal(1, arrivals);
        // Two more flights by the same squad bring the total to 1 + 2 = 3. A handler left over
        // from an earlier flight would report extra arrivals and push the count higher.
        for (int flight = 0; flight < 2; flight++)
        {
            near.Transform.Position = target.Transform.Position + new Vector3(0.5f, 0f, 0f);
            map.Parts.Travellers.SetDestinationFor(near, target, false);
            map.Host.Step(3);
        }
        Assert.Equal(3, arrivals);
    }

    [Fact]
    public void Members_beyond_the_placeholders_share_them_in_turn_and_the_task_counts_them()
    {
        using var map = new Map();
        var members = Enumerable.Range(0, 5).Select(_ => MapTravellerTemplates.Spawn(Creature(10f, 10f), null)!).ToList();
        var squad = map.Parts.Sender.minionsManager!.SpawnMinionSquadAndAddTravellers(members)!;
        // Places are given out in turn: with three placeholders, members 0 and 3 share the first,
        // and members 1 and 4 the second.
        Assert.Same(squad.placeholderPositions[0], members[0].Transform.Parent);
        Assert.Same(squad.placeholderPositions[0], members[3].Transform.Parent);
        Assert.Same(squad.placeholderPositions[1], members[1].Transform.Parent);
        Assert.Same(squad.placeholderPositions[1], members[4].Transform.Parent);
        // The leader is set before the destination, because the task made for the flight takes its
        // leader from the squad. Its cargo counts all five members, not the places they share.
        squad.characterController = members[0];
        map.Host.Step(1);
        map.Parts.Travellers.SetDestinationFor(squad, map.Location("map_frost"), false);
        Assert.Equal(5, squad.GetTravellerTask()!.cargo);
        Assert.Same(members[0].GetCharacterInstance(), squad.GetTravellerTask()!.mainLeaderCharacter);
    }

    [Fact]
    public void TheFirstFlightAsksTheGamesTutorialRunnersInTheScene()
    {
        using var host = new EngineHost();
        // No runner on the map: nothing to wait for.
        Assert.True(MajorDragonSendToRandomLocationAction.IsInitialFunnelFinished());
        var runner = new GameObject("MapTutorial").AddComponent<Game.Progression.RunMainFunnel>();
        // Switched off before the first step, so that the runner does not finish the funnel when
        // it starts and the test can set the state itself.
        runner.finishesFunnelOnStart = false;
        host.Step();
        runner.currentFunnelFinished = false;
        Assert.False(MajorDragonSendToRandomLocationAction.IsInitialFunnelFinished());
        runner.currentFunnelFinished = true;
        Assert.True(MajorDragonSendToRandomLocationAction.IsInitialFunnelFinished());
    }

    [Fact]
    public void The_first_flight_waits_for_the_tutorial_with_its_first_location_already_open()
    {
        // The hook given to Map reads this variable at each call, so the test can end the tutorial
        // while the map is running.
        bool finished = false;
        using var map = new Map(() => finished);
        var dragon = map.Parts.Dragon.GetCurrentTraveller()!;
        var first = map.Parts.Route.orderedMapLocationsToExplore[0];
        map.Host.Step(30);
        Assert.False(first.IsLocked());
        Assert.False(dragon.IsTravelling());
        // A second route step before any arrival starts a second wait; the dragon still sets off once.
        map.Parts.Route.SendToNextLocation(null, false, true);
        finished = true;
        map.Host.Step(2);
        Assert.True(dragon.IsTravelling());
        // A second departure would have added a second task, so the single task shows that two
        // waits led to one flight.
        Assert.Single(map.Parts.Tasks.tasks);
    }

    [Fact]
    public void The_route_ends_at_its_last_stop_and_restarts_after_an_off_route_flight()
    {
        using var map = new Map();
        var route = map.Parts.Route;
        var manager = map.Parts.Dragon;
        var dragon = manager.GetCurrentTraveller()!;
        Assert.True(map.Host.StepUntil(() => dragon.IsTravelling(), 30));
        // The dragon is stopped first; otherwise it would still be travelling below, whatever the
        // route decided.
        dragon.StopTravelling();
        manager.SetLastArrivedLocation(route.orderedMapLocationsToExplore[^1]);
        int tasks = map.Parts.Tasks.tasks.Count;
        // The last stop has no successor, so the call must neither start a flight nor add a task.
        route.SendToNextLocation(null, false, true);
        Assert.False(dragon.IsTravelling());
        Assert.Equal(tasks, map.Parts.Tasks.tasks.Count);

        // This location is not among the ordered stops, so there is no next stop after it, and the
        // route begins again at its first one.
        var offRoute = map.Location("map_tidal_pearl");
        manager.SetLastArrivedLocation(offRoute);
        route.SendToNextLocation(null, false, true);
        Assert.True(dragon.IsTravelling());
        Assert.Same(route.orderedMapLocationsToExplore[0].Transform, dragon.GetTravellerData().targetTransform);
    }

    [Fact]
    public void Selecting_locations_offers_the_squad_button_only_where_a_squad_may_go()
    {
        using var map = new Map();
        var select = map.Parts.Selection;
        var open = map.Location("map_verdant");
        Assert.True(map.Host.StepUntil(() => !open.IsLocked(), 30));
        var locked = map.Location("map_nebula");

        // A locked location can still be selected: the camera moves to it, but no buttons are
        // offered.
        select.TrySelectLocation(locked);
        Assert.True(map.Parts.Camera.IsFocusing);
        Assert.False(locked.GetMapLocationSelectorGUI()!.buttonsPanel!.GameObject.ActiveSelf);
        // Time is let pass between selections because isClickable is false straight after one, as
        // the test with three taps shows.
        map.Host.StepSeconds(0.3f);

        select.TrySelectLocation(open);
        Assert.True(open.GetMapLocationSelectorGUI()!.buttonsPanel!.GameObject.ActiveSelf);
        Assert.NotNull(open.outlineData.currentOutlineable);

        var empty = map.Location("map_emberis");
        empty.Unlock(true);
        // This location is open but has nothing left to collect, which is reason enough to offer
        // no squad button.
        empty.GetMapLocationInstance().currentRemainingRewards.ForEach(r => r.specificationNumber = 0f);
        map.Host.StepSeconds(0.3f);
        select.TrySelectLocation(empty);
        // Selecting another location also clears the earlier one, both its buttons and its
        // outline, even when the new one shows no buttons.
        Assert.False(open.GetMapLocationSelectorGUI()!.buttonsPanel!.GameObject.ActiveSelf);
        Assert.Null(open.outlineData.currentOutlineable);
        Assert.False(empty.GetMapLocationSelectorGUI()!.buttonsPanel!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Three_taps_and_one_press_open_the_formation_room_once_and_a_quick_second_tap_still_selects()
    {
        using var map = new Map();
        var open = map.Location("map_verdant");
        Assert.True(map.Host.StepUntil(() => !open.IsLocked(), 30));
        var requests = 0;
        // The request event and the room are assets made for this test, so requests are counted
        // here instead of loading the game's formation room.
        var request = DataAsset.Create<GameSceneEventSO>("test_formation_request");
        request.AddListener(_ => requests++);
        map.Parts.Sender.loadGameScene = request;
        map.Parts.Sender.formationSelectionScene = DataAsset.Create<GameSceneSO>("test_formation_room");
        var select = map.Parts.Selection;
        select.TrySelectLocation(open);
        Assert.False(select.isClickable);
        // Focus is cancelled so that the next check means something: if the second tap had moved
        // the camera again, IsFocusing would be true.
        map.Parts.Camera.CancelFocus();
        select.TrySelectLocation(open);
        Assert.False(map.Parts.Camera.IsFocusing);
        select.TrySelectLocation(open);
        Assert.True(open.GetMapLocationSelectorGUI()!.buttonsPanel!.GameObject.ActiveSelf);
        open.GetMapLocationSelectorGUI()!.squadTravellerButton!.OnClick.Invoke();
        // Three taps and one press must give one request. A listener added per tap would give
        // three.
        Assert.Equal(1, requests);
        Assert.Same(open.GetMapLocationInstance(), map.Parts.Sender.currentMapLocation!.GetUnique());
        // The arrival time is stored in the record when the button is pressed, so it is known by
        // the time the room is asked for.
        Assert.True(open.GetMapLocationInstance().timeOfArrival > 1f);
        Assert.False(open.GetMapLocationSelectorGUI()!.buttonsPanel!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_camera_shortcuts_ignore_presses_within_a_tenth_of_a_second()
    {
        using var map = new Map();
        var center = EngineObject.FindObjectsByType<CenterCameraOnDragonAction>()[0];
        map.Host.StepSeconds(0.2f);
        // The first press blocks further ones for a short time. With the focus cancelled after it,
        // a press in that time leaves IsFocusing false; after 0.15 s, longer than the tenth of a
        // second in the rule, a press works again.
        center.TravelCameraToMainDragon();
        Assert.True(center.clickBlocked);
        map.Parts.Camera.CancelFocus();
        center.TravelCameraToMainDragon();
        Assert.False(map.Parts.Camera.IsFocusing);
        map.Host.StepSeconds(0.15f);
        center.TravelCameraToMainDragon();
        Assert.True(map.Parts.Camera.IsFocusing);
    }

    [Fact]
    public void A_claim_frees_exactly_the_sent_creatures_and_raises_its_events_in_order()
    {
        using var map = new Map();
        var occupied = Assets.Get<CharacterInstancesListSO>(WorldMapContent.OccupiedCreatures)!;
        // Occupied from the start but not part of the squad. Counted with the two sent it makes
        // three, and it has to be the one left after the claim.
        var bystander = Creature(5f, 10f);
        occupied.Add(bystander);
        var target = map.Location("map_verdant");
        Assert.True(map.Host.StepUntil(() => !target.IsLocked(), 30));
        map.Parts.Sender.currentMapLocation!.SetUnique(target.GetMapLocationInstance());
        // The high speed of 200 keeps the flight short enough to finish within the wait below.
        var sent = new List<CharacterInstance> { Creature(10f, 200f), Creature(10f, 200f) };
        var squad = map.Parts.Sender.SendUnitsToLocation(sent)!;
        Assert.Equal(3, occupied.GetCount());
        var events = new List<string>();
        map.Parts.Claim.OnClaimedReward.AddListener(() => events.Add("reward"));
        map.Parts.Claim.OnClaimedRewardOnLocation.AddListener(m => events.Add(m.id));
        // A missing task makes the comparison false, so the wait goes on instead of throwing.
        Assert.True(map.Host.StepUntil(() => squad.GetTravellerTask()?.isFinished == true, 60 * 30));
        map.Parts.Claim.ClaimTaskLogic(squad.GetTravellerTask()!);
        // Compares order as well as content: the general reward event comes first, then the event
        // that names the location.
        Assert.Equal(new[] { "reward", "map_verdant" }, events);
        Assert.Same(bystander, Assert.Single(occupied.GetInstances()));
    }

    /// <summary>
    /// Makes a new instance at each call and sets the values on that instance, so creatures of the
    /// same kind can differ. Both arguments are plain floats; mind their order, strength before
    /// speed.
    /// </summary>
    static CharacterInstance Creature(float strength, float speed)
    {
        var c = Assets.Get<CharacterSO>("kind_magmaw")!.NewCharacterInstance();
        c.SetProperty(Assets.Get<PropertySO>("prop_strength")!, strength);
        c.SetProperty(Assets.Get<PropertySO>("prop_speed")!, speed);
        return c;
    }

    /// <summary>
    /// Builds a squad whose members all share one speed, with the first as leader, or no leader
    /// when members is 0. The frame stepped at the end lets the new objects start before use. The
    /// squad has no destination yet; callers set it through the travellers part.
    /// </summary>
    static MinionSquadTravellerController Squad(Map map, int members, float speed)
    {
        var list = Enumerable.Range(0, members).Select(_ => MapTravellerTemplates.Spawn(Creature(10f, speed), null)!).ToList();
        var squad = map.Parts.Sender.minionsManager!.SpawnMinionSquadAndAddTravellers(list)!;
        squad.characterController = list.FirstOrDefault();
        map.Host.Step(1);
        return squad;
    }
}
