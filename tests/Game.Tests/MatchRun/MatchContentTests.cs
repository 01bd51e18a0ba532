/*
 * Checks that the match assets agree with what the match expects of them: clean loading, routes
 * for a formation of four defenders and three receivers, and eight ordered slots. The host loads
 * the assets, which are then read through the Assets registry, so a wrong content file can fail
 * here without a match being played.
 */
using Engine.Assets;
using Game.Battle;
using Game.Match;
using Tarvik;

namespace Game.Tests.MatchRun;

public class MatchContentTests
{
    [Fact]
    public void TheMatchContentLoadsWithoutFaults()
    {
        using var host = MatchRunTestKit.Host();

        // Only faults from files with lower-case "match" in their name count here.
        Assert.DoesNotContain(Assets.Faults, f => f.File.Contains("match", StringComparison.Ordinal));
        var dev = MatchRunTestKit.Get<RunPlayDevSO>("run_play_dev");
        Assert.Equal(8, dev.lineupKinds.Count);
        Assert.Contains(dev.runPlay!, dev.plays);
    }

    [Fact]
    public void EveryPlayGivesEveryPlayerOfTheFormationAPreparationPoint()
    {
        using var host = MatchRunTestKit.Host();
        var plays = Assets.All<SuperpassPlaySO>();

        Assert.True(plays.Count >= 3);
        foreach (var play in plays)
        {
            Assert.Equal(4, play.GetPreparationDefenseWaypointsLists().Count);
            Assert.Equal(3, play.GetPreparationOffenseWaypointsLists().Count);
            Assert.Equal(3, play.GetRunWaypointsLists().Count);
            // A route list of the right length is not enough, since a player with an empty route
            // would have nowhere to go.
            Assert.All(play.GetPreparationDefenseWaypointsLists().Concat(play.GetPreparationOffenseWaypointsLists()),
                route => Assert.NotEmpty(route.GetWaypoints()));
            Assert.False(string.IsNullOrEmpty(play.GetName()));
        }
    }

    [Fact]
    public void TheLineUpSlotsRunDefenceOffenceQuarterback()
    {
        using var host = MatchRunTestKit.Host();
        var slots = Assets.All<BattleSlotSO>().OrderBy(s => s.GetSlotOrder()).ToList();
        var kinds = slots.Select(s => s.GetSlotType()!.id).ToList();

        Assert.Equal(8, slots.Count);
        // Sorted by slot order, the types must match the places the line-up uses: 0 to 3, 4 to 6,
        // and 7.
        Assert.Equal(Enumerable.Repeat("slot_type_defense", 4).Concat(Enumerable.Repeat("slot_type_offense", 3)).Append("slot_type_quarterback"), kinds);
        var formation = new BattleFormation { battleSlot = slots[0] };
        Assert.True(formation.IsSameSlotAs(slots[0]));
        Assert.False(formation.IsSameSlotAs(slots[1]));
        // A formation without a slot equals a null slot, so the comparison must cope with null on
        // both sides.
        Assert.True(new BattleFormation().IsSameSlotAs(null));
    }
}
