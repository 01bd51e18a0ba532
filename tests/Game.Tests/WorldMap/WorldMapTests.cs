/*
 * Runs the world map in an EngineHost that the tests step by hand, and checks squads, rewards,
 * task rows, fog, the route line and travel. A test makes its host with Host, which also fills the
 * static Assets registry; those that need the scene pass the host to Load and work on the Parts it
 * returns. Creature then supplies units with known strength and speed, so expected amounts can be
 * worked out on paper. Game time moves through Step and StepUntil, whose limits keep a condition
 * that is not met from hanging the run.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Game.Characters;
using Game.Economy;
using Game.WorldMap;

namespace Game.Tests.WorldMap;

public class WorldMapTests
{
    /// <summary>
    /// The caller owns the host and disposes it with using. Assets are loaded here, so Get and
    /// Creature have to come after this call.
    /// </summary>
    static EngineHost Host()
    {
        var host = new EngineHost();
        Assets.LoadDirectory(Application.ContentPath);
        WorldMapScene.Register(host.Scenes);
        return host;
    }

    /// <summary>
    /// Throws with the id, so missing content fails by name instead of as a null dereference
    /// further on.
    /// </summary>
    static T Get<T>(string id) where T : class => Assets.Get<T>(id) ?? throw new InvalidOperationException($"missing {id}");

    static WorldMapScene.Parts Load(EngineHost host)
    {
        WorldMapScene.Parts? parts = null;
        // Registers the scene name a second time with a factory that keeps what Build returns;
        // Load counts on this factory being the one LoadScene runs, or parts stays null.
        host.Scenes.Register(WorldMapScene.Name, _ => parts = WorldMapScene.Build());
        host.LoadScene(WorldMapScene.Name);
        Assert.True(host.StepUntil(() => parts!.Locations.GetMapLocations().Count > 0, 60));
        return parts!;
    }

    /// <summary>
    /// A new instance per call, so properties set by one test do not leak into another creature of
    /// the same kind. Strength decides the load in the reward tests.
    /// </summary>
    static CharacterInstance Creature(float strength, float speed = 60f)
    {
        var c = Get<CharacterSO>("kind_magmaw").NewCharacterInstance();
        c.SetProperty(Get<PropertySO>("prop_strength"), strength);
        c.SetProperty(Get<PropertySO>("prop_speed"), speed);
        return c;
    }

    [Fact]
    public void A_squad_flies_arrives_and_its_claimed_row_puts_the_rewards_in_the_wallet()
    {
        using var host = Host();
        var parts = Load(host);
        var coins = Get<ResourceConfigurationSO>("resource_coins");
        var wallet = EconomyContent.PlayerWallet!;
        var target = parts.AllLocations.First(l => l.GetMapLocationInstance().mapLocationModel?.id == "map_verdant");
        // The location can still be locked just after loading, so sending waits until the route
        // has opened it.
        Assert.True(host.StepUntil(() => !target.IsLocked(), 120), "the route opens its first location");
        // Read before the flight, so the check below holds whatever the wallet starts with.
        int before = wallet.GetResourceAmount(coins);
        var members = new List<CharacterInstance> { Creature(30f), Creature(50f) };
        // No interface picks the location here, so both records of the choice, the sender's
        // instance list and its selected controller, are set by hand before sending.
        parts.Sender.currentMapLocation!.SetUnique(target.GetMapLocationInstance());
        parts.Sender.currentSelectedMapLocation = target;
        var squad = parts.Sender.SendUnitsToLocation(members)!;
        Assert.Equal(2, squad.mapTravellers.Count);
        Assert.True(host.StepUntil(() => parts.Tasks.mapTravellerTasksGUI!.activeTasks.Count == 1, 10));
        var row = parts.Tasks.mapTravellerTasksGUI!.activeTasks[0];
        Assert.True(host.StepUntil(() => !row.isNormalMode, 60 * 60), "the squad arrives");
        Assert.True(parts.Tasks.mapTravellerTasksGUI.HasActiveTasksFinished());
        row.getRewardButton!.OnClick.Invoke();
        // Granted as the claim starts: 30 + 50 carried against the location's 150.
        Assert.Equal(before + 80, wallet.GetResourceAmount(coins));
        // These three hold right after the click, with no step between: the location recharges,
        // the row goes and the creatures are free again.
        Assert.True(target.IsRecharging());
        Assert.Empty(parts.Tasks.mapTravellerTasksGUI.activeTasks);
        Assert.Empty(Get<CharacterInstancesListSO>(WorldMapContent.OccupiedCreatures).GetInstances());
        // The squad object outlives the claim itself, so its destruction is checked a couple of
        // steps later.
        host.Step(2);
        Assert.False(EngineObject.IsAlive(squad));
    }

    [Fact]
    public void What_a_squad_carries_is_capped_by_the_location_and_skips_what_nobody_carries()
    {
        using var host = Host();
        var parts = Load(host);
        var coins = Get<ResourceConfigurationSO>("resource_coins");
        var gems = Get<ResourceConfigurationSO>("resource_gems");
        var location = new List<Specification> { new(coins, 100f), new(gems, 50f) };
        List<MapTravellerCharacterController> Members(params float[] strengths) => strengths.Select(s =>
        {
            var c = Creature(s);
            // With base load and dexterity at zero, strength is the whole load: 30 and 20 carry
            // 50.
            c.SetProperty(Get<PropertySO>("prop_base_load"), 0f);
            c.SetProperty(Get<PropertySO>("prop_dexterity"), 0f);
            return MapTravellerTemplates.Spawn(c, null)!;
        }).ToList();
        // 50 is under the limit of 100 coins and passes unchanged. Gems are left out of the result
        // altogether, not returned with a zero amount.
        var small = parts.Claim.GenerateFinalRewards(location, Members(30f, 20f));
        var only = Assert.Single(small);
        Assert.Same(coins, only.specification);
        Assert.Equal(50f, only.specificationNumber);
        // A load of 500 is cut to the location's 100.
        var big = parts.Claim.GenerateFinalRewards(location, Members(500f));
        Assert.Equal(100f, Assert.Single(big).specificationNumber);
    }

    [Fact]
    public void Rows_list_the_soonest_arrival_first_and_a_seventh_squad_waits_for_a_free_row()
    {
        using var host = Host();
        var parts = Load(host);
        var gui = parts.Tasks.mapTravellerTasksGUI!;
        // ToList matters: a lazy query would build new tasks on each pass, and tasks[0] would not
        // be the object that was added.
        var tasks = new[] { 40f, 10f, 25f }.Select(t => new MapTravellerTask { remainingTime = t }).ToList();
        foreach (var task in tasks) gui.AddTask(task);
        var order = gui.slots.Where(s => s.IsFilled()).Select(s => s.GetContent()!.currentMapTravellersTask!.remainingTime);
        Assert.Equal(new[] { 10f, 25f, 40f }, order);
        // Three plus four makes seven tasks for six rows, so one has to wait.
        var more = Enumerable.Range(0, 4).Select(i => new MapTravellerTask { remainingTime = 100 + i }).ToList();
        foreach (var task in more) gui.AddTask(task);
        Assert.Equal(6, gui.activeTasks.Count);
        Assert.Single(gui.waitingTasks);
        // Frees the row of the 40 second task; the waiting task with 103 seconds left, more[3],
        // moves in and the count stays at six.
        gui.RemoveTask(tasks[0]);
        Assert.Equal(6, gui.activeTasks.Count);
        Assert.Contains(gui.activeTasks, r => r.currentMapTravellersTask == more[3]);
    }

    [Fact]
    public void The_fog_edge_follows_the_leftmost_fogged_location_and_goes_without_one()
    {
        using var host = Host();
        var parts = Load(host);
        var fog = parts.Fog;
        // Drops the scene's own fog, leaving x = 10 and x = 4 as the candidates; 4 must win
        // although it is added second.
        fog.fogs.Clear();
        var a = new GameObject("A");
        a.Transform.Position = new Vector3(10f, 0f, 0f);
        var b = new GameObject("B");
        b.Transform.Position = new Vector3(4f, 0f, 0f);
        fog.fogs.Add(new FogData { fogTransform = a.Transform });
        fog.fogs.Add(new FogData { fogTransform = b.Transform });
        fog.StartFog();
        host.Step(1);
        var expected = Engine.Rendering.Camera.Main!.WorldToScreenPoint(new Vector3(4f, 0f, 0f)).X;
        Assert.Equal(expected, fog.fogCanvasImage!.AnchoredPosition.X, 2);
        fog.fogs.Clear();
        // With no fog left the image is hidden, and its position must stay finite too, which a
        // minimum taken over nothing would not guarantee.
        host.Step(1);
        Assert.False(fog.fogCanvasImage.GameObject.ActiveSelf);
        Assert.True(float.IsFinite(fog.fogCanvasImage.AnchoredPosition.X));
    }

    [Fact]
    public void The_route_line_repeats_its_texture_by_length_and_scrolls_with_time()
    {
        using var host = Host();
        var go = new GameObject("Path");
        var path = go.AddComponent<MapTravellerPathController>();
        path.lineRenderer = go.AddComponent<Engine.Rendering.LineRenderer>();
        path.lineMaterial = new Engine.Rendering.Material();
        var from = new GameObject("From");
        var to = new GameObject("To");
        to.Transform.Position = new Vector3(3f, 4f, 9f);
        host.Step(1);
        // The ends lie 3 and 4 apart in the plane, a length of 5, and the texture repeats 10 times
        // per unit, giving 50. The depth of 9 must not count: with it the length would be about
        // 10.3.
        path.UpdateTravellerPath(from.Transform, to.Transform);
        Assert.Equal(new Vector2(50f, 1f), path.lineMaterial.GetTextureScale("_MainTex"));
        Assert.Equal(Time.DeltaTime * 10f, path.lineMaterial.GetTextureOffset("_MainTex").X, 4);
        Assert.Equal(0f, path.lineRenderer.Positions[1].Z);
    }

    [Fact]
    public void A_traveller_shows_its_time_counts_down_arrives_once_and_a_speedless_one_still_flies()
    {
        using var host = Host();
        var parts = Load(host);
        var dragon = parts.Dragon.GetCurrentTraveller()!;
        Assert.True(host.StepUntil(() => dragon.IsTravelling(), 60));
        var data = dragon.GetTravellerData();
        float time = data.RemainingTime;
        host.Step(1);
        Assert.Equal(time - 1f / 60f, data.RemainingTime, 2);
        int arrivals = 0;
        parts.Travellers.onTravellerArrivedEvent.AddListener(_ => arrivals++);
        // The listener counts arrivals of any traveller, and the five extra steps would show an
        // event raised again after landing.
        Assert.True(host.StepUntil(() => !dragon.IsTravelling(), 60 * 60));
        host.Step(5);
        Assert.Equal(1, arrivals);

        // Dividing a distance by zero speed gives no finite time, so the squad must take
        // fallbackSpeed instead.
        var record = Creature(10f, speed: 0f);
        var squad = parts.Sender.minionsManager!.SpawnMinionSquadAndAddTravellers(new List<MapTravellerCharacterController> { MapTravellerTemplates.Spawn(record, null)! })!;
        squad.characterController = squad.mapTravellers[0];
        host.Step(1);
        parts.Travellers.SetDestinationFor(squad, parts.AllLocations[0], false);
        Assert.Equal(parts.Travellers.fallbackSpeed, squad.GetTravellerData().travellingSpeed);
        Assert.True(float.IsFinite(squad.GetTravellerData().RemainingTime));
    }
}
