/*
 * Times the world map's logic under a fixed load. Run first pads the loaded layout to the wanted
 * number of locations, because the scene is built after that, then waits for the dragon to travel
 * and sends the squads. Only then does Program.FrameShareRow take its measure. Without a host, or
 * if the map is not ready within the step limit, no figure is given.
 */
using System.Numerics;
using Engine.Assets;
using Game.Characters;
using Game.WorldMap;

namespace Bench;

/// <summary>
/// One frame of the world map's game logic with 40 locations and 20 travellers in flight (the main dragon and 19
/// squads), without drawing: refills, displays, fog, route lines and the task rows. A share of a 16.7 ms frame.
/// </summary>
public static class MapBench
{
    const double GoalPercent = 3.0;
    const int Locations = 40;
    const int Squads = 19;

    public static void Run()
    {
        const string name = "map frame, 40 locations and 20 travellers flying (game logic, no drawing)";
        using var host = Program.ContentHost(name);
        if (host == null) return;
        var layout = Assets.Get<WorldMapLayoutSO>(WorldMapLayoutSO.Id)!;
        var authored = layout.locations.ToList();
        // Copies the authored locations in turn, each full round 100 further along X. With 10
        // authored, i = 25 copies the sixth and shifts it by 200, since 25 / 10 is whole-number
        // division. The uid is built from i, so copies of one location stay distinct.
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
            // Steps of 7 spread the targets: 7 shares no factor with 40, so among 40 locations the
            // 19 squads get 19 different ones (0, 7, 14 and so on).
            var target = parts!.AllLocations[(i * 7) % parts.AllLocations.Count];
            // SendUnitsToLocation is given only the creatures, so the target has to be set on the
            // sender before each call.
            parts.Sender.currentSelectedMapLocation = target;
            parts.Sender.currentMapLocation?.SetUnique(target.GetMapLocationInstance());
            parts.Sender.SendUnitsToLocation(new List<CharacterInstance> { creature });
        }
        host.Step(30);
        Program.FrameShareRow(name, host, GoalPercent);
    }
}
