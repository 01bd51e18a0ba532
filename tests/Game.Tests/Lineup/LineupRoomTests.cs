/*
 * Opens the line-up room on chosen creatures and checks how it fills its slots, what it writes to
 * the shared line-up list, how it rates the team and when it lets the fight start. Each test opens
 * a host, builds creatures, usually through Rated or the kit's Squad, and then calls OpenRoom,
 * which returns after the automatic filling. Anything the room should find on opening, such as a
 * saved line-up or the user's profile, must be in place before that call. Results are read from
 * the slots, the line-up list and the room's GUI.
 */
using Game.Characters;
using Game.Progression;

namespace Game.Tests.Lineup;

/// <summary>The room's filling, its line-up list, its rating and its fight.</summary>
public class LineupRoomTests
{
    /// <summary>
    /// Splits a sum into three stats that add up to it exactly, with the remainder going to
    /// strength: 170 gives 56, 56 and 58, and 150 gives 50 each.
    /// </summary>
    static CharacterInstance Rated(string kind, int sum) => LineupTestKit.Creature(kind, sum / 3, sum / 3, sum - 2 * (sum / 3));

    /// <summary>Three receivers and a quarterback beside the guards, so only the guards are under test.</summary>
    static List<CharacterInstance> Others() => new()
    {
        Rated("kind_zephyrine", 150), Rated("kind_cinderwisp", 150), Rated("kind_thornet", 150), Rated("kind_verdantor", 150),
    };

    [Fact]
    public void ThreeGuardsOnFourSlotsFillTheFirstThreeBestFirst()
    {
        using var host = LineupTestKit.Host();
        // The guards are handed over with the weakest first, so filling in list order would fail.
        // Ranked by their sums, 180, 170 and 150 go to slots 0, 1 and 2.
        var guards = new[] { Rated("kind_magmaw", 150), Rated("kind_bouldrake", 180), Rated("kind_crestwave", 170) };
        var room = LineupTestKit.OpenRoom(host, guards.Concat(Others()));
        var slots = LineupTestKit.Positioner(room).DEFslots;
        Assert.Same(guards[1], slots[0].GetFill()!.GetCardRepresentable());
        Assert.Same(guards[2], slots[1].GetFill()!.GetCardRepresentable());
        Assert.Same(guards[0], slots[2].GetFill()!.GetCardRepresentable());
        Assert.False(slots[3].IsFilled());
        // Seven creatures: the fight stays blocked behind its cover.
        Assert.True(room.battleFormationGUI!.IsFightBlocked);
        Assert.False(room.battleFormationGUI.battleButton!.Interactable);
    }

    [Fact]
    public void TheLineUpListFollowsSlotOrderAndTheCreaturesCarryTheirSlots()
    {
        using var host = LineupTestKit.Host();
        var room = LineupTestKit.OpenRoom(host, LineupTestKit.Squad());
        var list = LineupTestKit.LineUp.instances;
        Assert.Equal(8, list.Count);
        // Each creature holds the order of its own slot, and reading these in list order must give
        // 0 to 7 without a gap or a repeat.
        var orders = list.Select(c => c.GetBattleFormation()!.slotOrder).ToList();
        Assert.Equal(Enumerable.Range(0, 8), orders);
        // The slot order runs through four guards (0 to 3), three receivers (4 to 6) and the
        // quarterback (7).
        Assert.Equal(new[] { LineupTestKit.Guard, LineupTestKit.Guard, LineupTestKit.Guard, LineupTestKit.Guard,
            LineupTestKit.Receiver, LineupTestKit.Receiver, LineupTestKit.Receiver, LineupTestKit.Quarterback }, list.Select(c => c.GetCardPosition()));
        Assert.False(room.battleFormationGUI!.IsFightBlocked);
    }

    [Fact]
    public void ASavedLineUpOfEightReopensAsSavedAndOneOfSevenIsRefilled()
    {
        using var host = LineupTestKit.Host();
        var squad = LineupTestKit.Squad();
        // The saved line-up takes the weaker guards, which a filling by rating would never choose.
        var saved = new[] { squad[0], squad[1], squad[2], squad[3], squad[5], squad[6], squad[7], squad[9] };
        LineupTestKit.LineUp.Clear();
        // The saved list must be set before the room opens, since the room decides then whether to
        // keep it or to fill the slots itself.
        LineupTestKit.LineUp.SetInstances(saved.ToList());
        var room = LineupTestKit.OpenRoom(host, squad);
        Assert.Equal(saved, LineupTestKit.LineUp.instances);

        // A new host loads the content again, so the squad is built anew and the shared lists are
        // looked up again after it.
        using var second = LineupTestKit.Host();
        squad = LineupTestKit.Squad();
        LineupTestKit.LineUp.Clear();
        LineupTestKit.LineUp.SetInstances(new[] { squad[0], squad[1], squad[2], squad[3], squad[5], squad[6], squad[7] }.ToList());
        LineupTestKit.OpenRoom(second, squad);
        var guards = LineupTestKit.LineUp.instances.Take(4);
        // The squad's guards have 50 to 54 in each stat. Seven saved creatures do not make a full
        // line-up, so the room picks by rating: the guard with 54, which was not saved, comes in
        // and the one with 50 drops out.
        Assert.Contains(squad[4], guards);
        Assert.DoesNotContain(squad[0], guards);
    }

    [Fact]
    public void OptimizeEmptiesEverySlotBeforeFillingSoNoStaleCardStays()
    {
        using var host = LineupTestKit.Host();
        var room = LineupTestKit.OpenRoom(host, LineupTestKit.Squad());
        var slots = LineupTestKit.Positioner(room).DEFslots;
        // A card the new filling does not reach still sits on the last guard slot.
        var weakest = room.GetCurrentCards().First(c => c.GetCardRepresentable() == LineupTestKit.Creatures.instances[0]);
        // The last guard slot is handed over to the squad's first guard, who has 50 in each stat,
        // while the other four have 51 to 54 and would take all four slots in a filling by rating.
        slots[3].SetUnfilled();
        slots[3].SetFilled(weakest);
        room.AutofillSequence(true);
        var placed = slots.Select(s => s.GetFill()).ToList();
        Assert.DoesNotContain(weakest, placed);
        // A card left in its old slot while also being placed in a new one would appear twice
        // here.
        Assert.Equal(placed.Count, placed.Distinct().Count());
        Assert.Equal(8, LineupTestKit.LineUp.GetCount());
    }

    /// <summary>
    /// Twenty-four is eight creatures times three stats, so the rating is the average stat of the
    /// team.
    /// </summary>
    [Fact]
    public void TheRatingLabelIsTheSummedStatsOverTwentyFourAndTheFightStoresItsText()
    {
        using var host = LineupTestKit.Host();
        // Eight creatures whose three stats sum to 150 each: 1 200 in all, rating 50.
        var creatures = new List<CharacterInstance>
        {
            Rated("kind_magmaw", 150), Rated("kind_bouldrake", 150), Rated("kind_crestwave", 150), Rated("kind_magmaw", 150),
            Rated("kind_zephyrine", 150), Rated("kind_cinderwisp", 150), Rated("kind_thornet", 150), Rated("kind_verdantor", 150),
        };
        var profiles = LineupTestKit.Get<PlayerProfilesListSO>("player_profiles");
        var user = profiles.playerProfile!.GetInstance();
        user.isUserPlayer = true;
        // The profile has to be listed before the room opens, because the label takes its colour
        // from this user's team and the fight writes the rating into it.
        profiles.Add(user);
        var room = LineupTestKit.OpenRoom(host, creatures);
        var label = room.battleFormationGUI!.OVR!;
        Assert.Equal("50", label.Content);
        Assert.Equal(user.GetTeam()!.GetColor(), label.Color);
        int fights = 0;
        room.OnFightPressed.AddListener(() => fights++);
        host.Tap(EngineUiPoint(room.battleFormationGUI.battleButton!));
        Assert.Equal(1, fights);
        Assert.Equal(label.Content, user.playerTeamOVR);
        // Once the fight has been pressed, the room can no longer be closed.
        Assert.False(room.battleFormationGUI.closeButton!.Interactable);
    }

    [Fact]
    public void AnIncompleteLineUpCannotFight()
    {
        using var host = LineupTestKit.Host();
        var room = LineupTestKit.OpenRoom(host, new[] { Rated("kind_magmaw", 150), Rated("kind_verdantor", 150) });
        Assert.Equal(2, LineupTestKit.LineUp.GetCount());
        int fights = 0;
        room.OnFightPressed.AddListener(() => fights++);
        // The tap lands in the middle of the button as a real press would, so this covers the
        // blocking itself and not only the flag.
        host.Tap(EngineUiPoint(room.battleFormationGUI!.battleButton!));
        Assert.Equal(0, fights);
        Assert.True(room.battleFormationGUI.IsFightBlocked);
    }

    static System.Numerics.Vector2 EngineUiPoint(Engine.UI.Button b) => b.RectTransform.Rect.Center;

    [Fact]
    public void TheRoomDrawsARivalOfAnotherTeamThanThePlayersForTheMatchData()
    {
        using var host = LineupTestKit.Host();
        var profiles = LineupTestKit.Get<PlayerProfilesListSO>("player_profiles");
        var user = profiles.GetUnique() ?? PlayerManager.CreateUserProfile(profiles, null)!;
        var phaseData = LineupTestKit.Get<Game.Match.TarvikPhaseDataSO>("tarvik_phase_data");
        // Goes through every team because one draw could differ from the player's team by luck.
        foreach (var team in LineupTestKit.Get<ElementListSO>("team_elements").elementList)
        {
            user.playerTeam = team;
            // Clears the rival of the previous round, so the one read below must have been drawn
            // by this opening of the room.
            phaseData.SetEnemyPlayerProfile(null);
            LineupTestKit.OpenRoom(host, Others());
            var rival = phaseData.GetEnemyPlayer();
            Assert.NotNull(rival);
            Assert.Contains(rival!.playerProfileModel, LineupTestKit.Get<PlayerProfilesModelListSO>("rival_profiles").playerProfiles);
            Assert.NotSame(team, rival.GetTeam());
        }
    }
}
