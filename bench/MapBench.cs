using System.Diagnostics;
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Game.Characters;
using Game.WorldMap;

namespace Bench;

/// <summary>
/// One frame of the world map's game logic with 40 locations and 20 travellers in flight (the main dragon and 19
/// squads), without drawing: refills, displays, fog, route lines and the task rows. A share of a 16.7 ms frame.
/// </summary>
public static class MapBench
{
    const double FrameMs = 1000.0 / 60.0;
    const double GoalPercent = 3.0;
    const int Locations = 40;
    const int Squads = 19;

    public static void Run()
    {
        const string name = "map frame, 40 locations and 20 travellers flying (game logic, no drawing)";
        var content = Program.ContentFolder();
        if (content == null)
        {
            Program.Skipped(name, "the content folder was not found");
            return;
        }
        using var host = new EngineHost(contentDir: content);
        Assets.LoadDirectory(content);
        GameRandom.Seed(11);
        var layout = Assets.Get<WorldMapLayoutSO>(WorldMapLayoutSO.Id)!;
        var authored = layout.locations.ToList();
        for (int i = authored.Count; i < Locations; i++)
        {
            var source = authored[i % authored.Count];
            layout.locations.Add(new MapLocationPlacement
            {
                location = source.location,
                uid = "bench-" + i,
                position = source.position + new Vector2(100f * (i / authored.Count), 0f),
                radius = source.radius,
                color = source.color,
                detailsColor = source.detailsColor,
                isLocked = false,
            });
        }
        WorldMapScene.Parts? parts = null;
        host.RegisterScene("BenchMap", _ => parts = WorldMapScene.Build());
        host.LoadScene("BenchMap");
        if (!host.StepUntil(() => parts!.Locations.GetMapLocations().Count == Locations && parts.Dragon.GetCurrentTraveller()!.IsTravelling(), 600))
        {
            Program.Skipped(name, "the map never set out its locations and its dragon");
            return;
        }
        var kind = Assets.All<CharacterSO>().First();
        for (int i = 0; i < Squads; i++)
        {
            var creature = kind.NewCharacterInstance();
            creature.SetProperty(Assets.Get<PropertySO>("prop_speed")!, 1f);
            var target = parts!.AllLocations[(i * 7) % parts.AllLocations.Count];
            parts.Sender.currentSelectedMapLocation = target;
            parts.Sender.currentMapLocation?.SetUnique(target.GetMapLocationInstance());
            parts.Sender.SendUnitsToLocation(new List<CharacterInstance> { creature });
        }
        host.Step(30);
        int runs = Program.Runs(30);
        var engine = new double[runs];
        var frame = new double[runs];
        for (int s = 0; s < runs; s++)
        {
            var watch = Stopwatch.StartNew();
            host.Step(10);
            engine[s] = watch.Elapsed.TotalMilliseconds / 10.0;
            frame[s] = FrameMs;
        }
        Program.Row(name, engine, frame, Goal.Share(GoalPercent));
    }
}
