/*
 * Tests what happens in the city besides the player's own building: timed challenges, falling
 * meteors, obstacles placed once, and the tool that unlocks levels. Components are put on inactive
 * objects, given their fields and then switched on, so that they start with everything set. Time
 * moves only by stepping the host, and the timing checks look shortly before and shortly after the
 * expected moment. The placer remembers that it is done in Prefs under its object's name, so the
 * names chosen in a test decide which placers run.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Storage;
using Game.City;
using Game.CityInterface;
using Game.Foundation;
using Game.Progression;
using Game.Tests.City;

namespace Game.Tests.CityLife;

/// <summary>The challenge loop and the tutorial, the meteors and their limit, and the once-only obstacle placer.</summary>
public class ChallengesTests
{
    /// <summary>
    /// Counts its runs and does nothing to the city, so the loop's timing can be checked alone.
    /// </summary>
    sealed class CountingChallenge : ICityBuildingChallenge
    {
        public int Runs;

        public override void ExecuteChallenge() => Runs++;
    }

    [Fact]
    public void NoChallengeFiresWhileATutorialSequenceRunsAndTheFirstComesAPeriodAfterIt()
    {
        using var host = CityTestKit.Create();
        // The game's own runner in a sequence whose one step ends on an event.
        var stepEnds = DataAsset.Create<EmptyEventSO>("tutorial_step_ends");
        var tutorial = new GameObject("Tutorial");
        tutorial.SetActive(false);
        var runner = tutorial.AddComponent<FunnelManager>();
        var sequence = tutorial.Child("Sequence").AddComponent<FunnelSequence>();
        // The step has only this event as its exit condition, so the sequence runs until the test
        // raises it.
        sequence.GameObject.Child("Step").AddComponent<FunnelUnit>().onExitCondition = stepEnds;
        tutorial.SetActive(true);
        host.Step();
        runner.RunFunnel(sequence, null, null);
        host.Step();
        Assert.True(runner.IsActiveFunnel());

        var root = new GameObject("Challenges");
        root.SetActive(false);
        var challenge = root.AddComponent<CountingChallenge>();
        var loop = root.AddComponent<PlaceChallengesPeriodically>();
        loop.challenges.Add(challenge);
        loop.period = 4f;
        root.SetActive(true);
        // Thirty seconds are more than seven periods of 4, so a loop that didn't wait for the
        // tutorial would have fired by now.
        host.StepSeconds(30f);
        Assert.Equal(0, challenge.Runs);
        stepEnds.RaiseEmptyEvent();
        host.Step();
        Assert.False(runner.IsActiveFunnel());
        // The period counts from the end of the tutorial: nothing after 3.8 seconds, one run by
        // 3.8 + 0.3 = 4.1. The time spent waiting is not credited, or the challenge would fire at
        // once.
        host.StepSeconds(3.8f);
        Assert.Equal(0, challenge.Runs);
        host.StepSeconds(0.3f);
        Assert.Equal(1, challenge.Runs);
        host.StepSeconds(4.1f);
        Assert.Equal(2, challenge.Runs);
    }

    [Fact]
    public void AMeteorLandsOnItsBuildingAfterItsFallAndGivesTheBounceBack()
    {
        using var host = CityTestKit.Create();
        var (city, life) = CityLifeTestKit.Load(host);
        var meteors = life.Meteors;
        var before = city.Buildings.CountAllBuildingsOfType(CityTestKit.Kind("loot_pile"));
        meteors.TryDropNewMeteor(CityTestKit.Kind("loot_pile"));
        // The new pile is taken as the last in the list; the count on the next line confirms that
        // one was added.
        var loot = city.Buildings.GetAllBuildingsOfType<LootBuilding>().Last();
        Assert.Equal(before + 1, city.Buildings.CountAllBuildingsOfType(CityTestKit.Kind("loot_pile")));
        var data = loot.GetMeteorData();
        var avatar = data.buildingAvatar!;
        host.Step(2);
        Assert.True(data.meteorObject!.ActiveSelf);
        // The building is scaled to nothing while its meteor is still more than 3 units above it,
        // so it only shows once hit.
        Assert.Equal(Vector3.Zero, avatar.Transform.LocalScale);
        Assert.True(data.meteorObject.Transform.Position.Y > avatar.Transform.Position.Y + 3f);
        // The two checks pin the fall's length: still falling after about 1.5 seconds, landed by
        // about 1.7.
        host.StepSeconds(1.5f);
        Assert.True(data.meteorObject.ActiveSelf);
        host.StepSeconds(0.2f);
        Assert.False(data.meteorObject.ActiveSelf);
        Assert.True(data.collissionParticles!.IsPlaying || data.collissionParticles.ParticleCount > 0);
        // On landing the bounce is running in the driver although the avatar's own
        // _bounceActivation flag is off.
        Assert.True(Engine.Core.Runtime.Current.GetService<BuildingBounceDriver>().IsBouncing(avatar));
        Assert.False(avatar._bounceActivation);
    }

    [Fact]
    public void ACityHoldingTheMaximumOfEveryKindGetsNoMeteor()
    {
        using var host = CityTestKit.Create();
        var (city, life) = CityLifeTestKit.Load(host);
        var meteors = life.Meteors;
        meteors.maxBuildings = 2;
        int lane = 0;
        // Tops each kind up to two, counting those the city already has. The lane goes up with
        // each building so that no two share a place on slot 12.
        foreach (var kind in meteors.challengeBuildings!.allBuildingTypes)
            while (city.Buildings.CountAllBuildingsOfType(kind) < 2)
                CityTestKit.Build(city, kind.id, lane++, 12);
        int count = city.Buildings.buildingControllers.Count;
        // Repeated twenty times, because a single run that adds nothing would say little about the
        // other kinds.
        for (int i = 0; i < 20; i++) meteors.ExecuteChallenge();
        Assert.Equal(count, city.Buildings.buildingControllers.Count);
    }

    /// <summary>
    /// Makes a placer for boulders under the buildings object. The name matters, since it is also
    /// the Prefs key that marks the placer as done; max limits the boulders in the whole city, not
    /// those of this placer.
    /// </summary>
    static PlaceBuildingsOnStart Placer(CitySceneKit city, string name, int max, params (int lane, int slot)[] slots)
    {
        var go = city.Buildings.GameObject.Child(name);
        // Kept inactive until the fields are filled, so the placer doesn't start without its
        // managers and slots.
        go.SetActive(false);
        var placer = go.AddComponent<PlaceBuildingsOnStart>();
        placer.obstacleBuilding = CityTestKit.Kind("obstacle_boulder");
        placer.buildingsManager = city.Buildings;
        placer.battlefieldManager = city.Battlefield;
        placer.buildOnGrid = city.BuildOnGrid;
        placer.maxBuildings = max;
        placer.laneSlots = slots.Select(s => city.Lanes.GetLaneSlot(s.lane, s.slot)!).ToList();
        go.SetActive(true);
        return placer;
    }

    [Fact]
    public void ThePlacerStopsAtItsMaximumMarksItselfDoneWhenNothingFitsAndSharesItsKeyByName()
    {
        using var host = CityTestKit.Create();
        var (city, _) = CityLifeTestKit.Load(host);
        var boulder = CityTestKit.Kind("obstacle_boulder");
        int before = city.Buildings.CountAllBuildingsOfType(boulder);
        // Three free listed slots and a maximum one above what stands: one boulder, not three.
        var placer = Placer(city, "Boulders", before + 1, (0, 13), (2, 13), (4, 13));
        placer.PlaceBuilding();
        host.Step(3);
        Assert.Equal(before + 1, city.Buildings.CountAllBuildingsOfType(boulder));
        Assert.True(placer.IsBuildingPlaced());

        // Every listed slot taken: nothing is built, and the placer is done all the same.
        CityTestKit.Build(city, "deco_flowers", 6, 13);
        var full = Placer(city, "Boulders on flowers", 99, (6, 13));
        // The flowers hold the only listed slot, so the limit of 99 is not what stops this placer.
        // It still stores 1 under its name and won't try again.
        full.PlaceBuilding();
        host.Step(3);
        Assert.Equal(1, Prefs.GetInt("Boulders on flowers"));

        // A second placer of the same name never runs.
        var twin = Placer(city, "Boulders", 99, (8, 13));
        // Slot (8, 13) and the limit of 99 would both allow a boulder. The count stays put because
        // the first placer has already stored its mark under "Boulders".
        twin.PlaceBuilding();
        host.Step(3);
        Assert.Equal(before + 1, city.Buildings.CountAllBuildingsOfType(boulder));
    }

    [Fact]
    public void AMeteorMissingItsPartsSaysWhichAndStillCallsBack()
    {
        using var host = CityTestKit.Create();
        bool called = false;
        // None of the parts is set. The callback must still run, and within the call itself, as no
        // frame is stepped before the check; a caller waiting for it would otherwise hang.
        new MeteorData().PlayMetheorEffect(() => called = true);
        Assert.True(called);
        var errors = CityTestKit.Errors().ToList();
        // Each missing part is reported on its own, and the text is compared exactly, spelling and
        // trailing space included.
        Assert.Contains("BuildingAVatar: ", errors);
        Assert.Contains("Meteor Object: ", errors);
        Assert.Contains("Collission particles: ", errors);
    }

    [Fact]
    public void UnlockAllLevelsGivesTheProfileAFreshUnlockedRecordOfEveryLevel()
    {
        using var host = CityTestKit.Create();
        var profiles = Assets.Get<Game.Progression.PlayerProfilesListSO>("player_profiles")!;
        var player = profiles.GetOrCreateUnique()!;
        var levels = Assets.Get<Game.Match.GlobalLevelSOList>("global_levels")!.GetLevels();
        // The profile already holds a record of the first level. The later comparison with the
        // whole level list fails if that record is kept beside a new one, so the tool has to
        // replace the records and not add to them.
        player.levelsPassed.Add(levels[0].GetInstance());
        var go = new GameObject("Tools");
        var tool = go.AddComponent<UnlockLevelsDevTool>();
        tool._mainplayerProfile = profiles;
        tool._globalLevels.AddRange(levels);
        tool.UnlockAllLevels();
        Assert.Equal(levels, player.levelsPassed.Select(l => l.globalLevelSO));
        Assert.All(player.levelsPassed, l => Assert.True(l.isUnlocked));
    }
}
