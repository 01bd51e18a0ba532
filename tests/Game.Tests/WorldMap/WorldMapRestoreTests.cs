/*
 * Saves the map, moves the host's clock, enters the map again and checks how refills, the dragon's
 * flight and squads were carried forward. The usual path is Host, Enter, a change to the live
 * objects, Save, AdvanceClock and Enter again, with these helpers taken from MapKit. Tests fetch
 * parts and locations anew after an entry, since they check what the restore built. Some also
 * alter the saved records or the live lists between save and entry, to show where a restored value
 * comes from. Expected values are ranges, because frames run during an entry use up time as well.
 */
using Engine.Core;
using Engine.Hosting;
using Game.Characters;
using Game.Economy;
using Game.Foundation;
using Game.WorldMap;
using static Game.Tests.WorldMap.MapKit;

namespace Game.Tests.WorldMap;

/// <summary>The map saved, then entered again later: refills and flights moved on by the time passed.</summary>
public class WorldMapRestoreTests
{
    const string Moon = "map_verdant_moon";

    /// <summary>Mossmoon refilling with 100 s left when saved.</summary>
    static void SaveMoonRefilling(EngineHost host)
    {
        var parts = Enter(host);
        var moon = Location(parts, Moon);
        moon.Lock(MapLocationSelectorGUI.LockType.REFILL);
        moon.StartRecharge(100f);
        // The rewards are emptied before the save, so a later test can tell refilled rewards from
        // ones that were left as they were.
        moon.GetMapLocationInstance().currentRemainingRewards.ForEach(r => r.specificationNumber = 0f);
        Save();
    }

    /// <summary>
    /// With 100 s left at the save, 40 s away leave 60.
    /// </summary>
    [Theory]
    [InlineData(40.0, 60f)]
    // A clock set back makes no time pass: the refill is not lengthened.
    [InlineData(-3600.0, 100f)]
    public void ARefillRestoredLaterCountsOnFromWhatIsLeft(double secondsAway, float left)
    {
        using var host = Host();
        SaveMoonRefilling(host);
        host.AdvanceClock(TimeSpan.FromSeconds(secondsAway));
        var moon = Location(Enter(host), Moon);
        Assert.True(moon.IsRecharging());
        // The map's first frames count down too.
        Assert.InRange(moon.GetCurrentRechargeTime(), left - 0.5f, left);
    }

    [Fact]
    public void ARefillThatEndedWhileAwayOpensOnTheFirstFrameWithFullRewards()
    {
        using var host = Host();
        SaveMoonRefilling(host);
        // Twice the 100 s that were left, so the refill has run out before the map is entered.
        host.AdvanceClock(TimeSpan.FromSeconds(200));
        var parts = Enter(host);
        var moon = Location(parts, Moon);
        host.Step(1);
        Assert.False(moon.IsRecharging());
        Assert.False(moon.IsLocked());
        var model = moon.GetMapLocationInstance().mapLocationModel!;
        // The rewards were saved as zeros, so matching the model's amounts, in order, shows that
        // they were filled again.
        Assert.Equal(model.locationSpecifications.Select(s => s.specificationNumber), moon.GetMapLocationInstance().currentRemainingRewards.Select(r => r.specificationNumber));
    }

    [Fact]
    public void AnUnreadableStampCountsAsNoTimePassed()
    {
        using var host = Host();
        SaveMoonRefilling(host);
        // Spoils the stamp in each saved record after the save. If the 40 s that follow were
        // counted, 60 would be left; the range below accepts nothing under 99.5.
        foreach (var record in Saved.locationInstancesPersistency!.mapLocationInstances) record.timeOfDisconnection = "yesterday-ish";
        host.AdvanceClock(TimeSpan.FromSeconds(40));
        var moon = Location(Enter(host), Moon);
        Assert.InRange(moon.GetCurrentRechargeTime(), 99.5f, 100f);
    }

    [Fact]
    public void EnteringTwiceWithoutASaveBetweenRestoresTheSameSavedState()
    {
        using var host = Host();
        SaveMoonRefilling(host);
        host.AdvanceClock(TimeSpan.FromSeconds(10));
        var first = Location(Enter(host), Moon).GetCurrentRechargeTime();
        host.StepSeconds(5);
        // The second entry counts from the save again, not from what the first one made of it.
        var second = Location(Enter(host), Moon).GetCurrentRechargeTime();
        // 10 s after the save leave 90, and the 5 s played move the clock as well, so the second
        // entry finds 100 - 15 = 85. Taking the same 15 s off what the first entry had left would
        // give about 70.
        Assert.InRange(first, 89.5f, 90f);
        Assert.InRange(second, first - 5.5f, first - 4.5f);
    }

    [Fact]
    public void TheDragonSavedInFlightIsMovedOnByItsSavedSpeedAndFliesOnAtItsOwn()
    {
        using var host = Host();
        var dragon = Get<CharacterSO>("kind_magmaw").NewCharacterInstance();
        dragon.SetProperty(Get<PropertySO>("prop_speed"), 2f);
        // The record is put in place before the map is entered, so the dragon built there flies
        // with its speed of 2.
        Get<CharacterInstancesListSO>(EconomyContent.MainCharacter).SetUnique(dragon);
        var parts = Enter(host);
        var traveller = parts.Dragon.GetCurrentTraveller()!;
        // The distance is overwritten once the flight is under way, so that it is a running flight
        // that gets saved.
        Assert.True(host.StepUntil(() => traveller.IsTravelling(), 120));
        traveller.GetTravellerData().remainingDistance = 50f;
        // Arriving at the target itself, not a braking distance short of it.
        traveller.GetTravellerData().brackingDistance = 0f;
        Save();
        host.AdvanceClock(TimeSpan.FromSeconds(10));

        parts = Enter(host);
        traveller = parts.Dragon.GetCurrentTraveller()!;
        var target = traveller.GetTravellerData().targetTransform!.GameObject.GetComponent<MapLocationController>()!;
        Assert.Equal("map_verdant", target.GetMapLocationInstance().mapLocationModel?.id);
        Assert.True(traveller.IsTravelling());
        // The saved 50 less 10 s at speed 2 leaves 30. Those 30 at speed 2 take another 15 s,
        // which the arrival check further down expects.
        Assert.InRange(MapDistance(traveller, target), 29.5f, 30.5f);
        // -1 stands for "not arrived yet". The listener records the first arrival of this
        // traveller and ignores others; if none comes, -1 falls outside the expected range and the
        // test fails.
        float arrivedAfter = -1f, start = Time.TimeSinceStart;
        parts.Travellers.onTravellerArrivedEvent.AddListener(t => { if (t == traveller && arrivedAfter < 0f) arrivedAfter = Time.TimeSinceStart - start; });
        host.StepSeconds(16f);
        Assert.InRange(arrivedAfter, 14.8f, 15.2f);
    }

    [Fact]
    public void TheFirstSaveBeforeTheFirstFlightKeepsNoTargetAndTheNextEntryWaitsForTheFirstFlightAgain()
    {
        bool tutorialOver = false;
        // The hook is static and outlives the host, so its value is kept here and put back in the
        // finally block, even when an assertion fails. Otherwise later tests would run with this
        // test's tutorial state.
        var plugged = MajorDragonSendToRandomLocationAction.InitialFunnelFinished;
        MajorDragonSendToRandomLocationAction.InitialFunnelFinished = () => tutorialOver;
        try
        {
            using var host = Host();
            var parts = Enter(host);
            host.Step(30);
            Assert.False(parts.Dragon.GetCurrentTraveller()!.IsTravelling());
            Save();
            Assert.Null(Saved.mainTravellerPersistency!.travellerUnitData!.targetLocation);

            parts = Enter(host);
            var first = Location(parts, "map_verdant");
            host.Step(30);
            // The first location is open although the dragon is still waiting, so opening it does
            // not depend on the end of the tutorial.
            Assert.False(first.IsLocked());
            Assert.False(parts.Dragon.GetCurrentTraveller()!.IsTravelling());
            // The hook reads this captured variable at each call, so changing it here is enough to
            // let the waiting flight start.
            tutorialOver = true;
            host.Step(2);
            Assert.Same(first.Transform, parts.Dragon.GetCurrentTraveller()!.GetTravellerData().targetTransform);
        }
        finally { MajorDragonSendToRandomLocationAction.InitialFunnelFinished = plugged; }
    }

    [Theory]
    // Speeds 3 and 5, 90 map units short: 20 s at the slowest leave 30.
    [InlineData(20.0, 30f, true)]
    // A flight that ended while the game was closed: at its target, its row ready to claim.
    [InlineData(100.0, 0f, false)]
    public void ASquadIsRestoredWithItsCreaturesMovedOnAtItsSlowestSpeed(double secondsAway, float short_, bool flying)
    {
        using var host = Host();
        var parts = Enter(host);
        var members = new List<CharacterInstance> { Creature(speed: 3f), Creature(speed: 5f) };
        var target = Location(parts, "map_verdant");
        // SendUnitsToLocation is given just the members, so the target has to be set on the sender
        // first, both as the record and as the selected location.
        parts.Sender.currentMapLocation!.SetUnique(target.GetMapLocationInstance());
        parts.Sender.currentSelectedMapLocation = target;
        var squad = parts.Sender.SendUnitsToLocation(members)!;
        Assert.True(host.StepUntil(() => squad.IsTravelling(), 10));
        Assert.Equal(3f, squad.GetTravellerData().travellingSpeed);
        squad.GetTravellerData().remainingDistance = 90f;
        Save();
        // Emptied after the save, so finding the members in this list later shows that the restore
        // put them back.
        Occupied.Clear();
        host.AdvanceClock(TimeSpan.FromSeconds(secondsAway));

        parts = Enter(host);
        target = Location(parts, "map_verdant");
        var restored = Assert.Single(EngineObject.FindObjectsByType<MinionSquadTravellerController>());
        Assert.Equal(members, restored.GetMemberRecords());
        Assert.Equal(members, Occupied.GetInstances());
        host.Step(3);
        Assert.Equal(flying, restored.IsTravelling());
        // 90 - 20 × 3 = 30. The mean speed of 4 would leave 10 and the faster 5 would leave
        // nothing, so this distance singles out the slowest member. In the second case 90 / 3 = 30
        // s are needed, and 100 s have passed.
        Assert.InRange(MapDistance(restored, target), short_ - 0.5f, short_ + 0.5f);
        var rows = parts.Tasks.mapTravellerTasksGUI!;
        Assert.Single(rows.activeTasks);
        // The row exists in both cases; it counts as finished exactly when the squad no longer
        // flies.
        Assert.Equal(!flying, rows.HasActiveTasksFinished());
    }

    [Fact]
    public void ASquadWhoseCreaturesAreGoneStillFliesAtASpeedThatEnds()
    {
        using var host = Host();
        var parts = Enter(host);
        var target = Location(parts, "map_verdant");
        parts.Sender.currentMapLocation!.SetUnique(target.GetMapLocationInstance());
        parts.Sender.currentSelectedMapLocation = target;
        var squad = parts.Sender.SendUnitsToLocation(new List<CharacterInstance> { Creature(speed: 4f) })!;
        Assert.True(host.StepUntil(() => squad.IsTravelling(), 10));
        Save();
        // The creature left the player's list (and its saved speed was lost) before the next entry.
        Creatures.Clear();
        // With no creature to take a speed from and zero in the save, the restore has no usable
        // speed to start from.
        Saved.travellerInstancesPersisetncy!.travellerInstances[0].speed = 0f;

        Enter(host);
        var restored = Assert.Single(EngineObject.FindObjectsByType<MinionSquadTravellerController>());
        Assert.Empty(restored.GetMemberRecords());
        host.Step(3);
        var data = restored.GetTravellerData();
        // Remaining time is distance divided by speed, so a speed of zero would make it infinite
        // and the flight would not end. The minimum speed keeps both finite.
        Assert.True(data.travellingSpeed >= TravellerData.MinimumSpeed && float.IsFinite(data.travellingSpeed));
        Assert.True(float.IsFinite(data.remainingDistance) && float.IsFinite(data.RemainingTime));
    }

    [Fact]
    public void TheDragonAndSquadSaversLeaveTheStartUpRestoreAlone()
    {
        using var host = Host();
        var parts = Enter(host);
        var savers = parts.Locations.Transform.Root.GameObject.GetComponentsInChildren<IPersistent>(true).ToList();
        // These two checks give the loops below their meaning: if either saver were missing from
        // the list, loading all of them would prove nothing about it.
        Assert.Contains(savers, s => s is MainTravellerPersistencyManager);
        Assert.Contains(savers, s => s is TravellersPersistencyManager);
        // A restore that asks every saver to load must not stop at these.
        foreach (var saver in savers) saver.LoadPersistency();
        // The second pass checks that loading again over an already loaded state works too.
        foreach (var saver in savers) saver.LoadPersistency();
        // An exception that leaves LoadPersistency fails the test by itself. This check covers
        // exceptions that were caught and written to the log.
        Assert.False(Debug.HasLogged("Exception", LogLevel.Error));
    }
}
