/*
 * Follows buildings from placement to readiness in a loaded city, by stepping the host and reading
 * the controller's flags, its saved state and the events of the building manager. New buildings
 * come from Build and start by themselves within some frames, provided they stand on the grid.
 * Restored ones are spawned straight into a slot and handed a saved state, which decides whether
 * construction goes on or is already over. Rewards belong to the moment construction completes, so
 * the restore tests count them to catch a missing or a repeated grant.
 */
using Engine.Core;
using Game.City;
using static Game.Tests.City.CityTestKit;

namespace Game.Tests.City;

/// <summary>The construction cycle: when a building starts, the events in order, and a restored building's resume.</summary>
public class ConstructionTests
{
    [Fact]
    public void ANewCityHasItsHeadquartersBuiltAndItsLocksInPlace()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var hq = Headquarters(kit);
        Assert.True(hq.IsFinishedBuilding());
        Assert.Equal(5, Locks(kit).Count);
        // With the meteor crater the city's first workplace, the loot pile and the boulder, each put down once.
        Assert.Equal(9, kit.Buildings.buildingInstances!.GetCount());
        // Together with the headquarters and the five locks, these three single buildings make up
        // the nine instances.
        Assert.Single(kit.Buildings.GetAllBuildingsOfType<LootBuilding>());
        Assert.Single(kit.Buildings.GetAllBuildingsOfType<ObstacleBuilding>());
        Assert.Single(kit.Buildings.GetAllBuildingsOfType<WoundBuilding>());
        Assert.Empty(Errors());
    }

    [Fact]
    public void AStandingBuildingStartsWithinACycleAndReportsItsStepsInOrder()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var log = new List<string>();
        // The manager's listeners go in before the building is placed, so no early step can slip
        // past the log.
        kit.Buildings.OnBuildingUnderConstruction.AddListener(_ => log.Add("under construction"));
        kit.Buildings.OnBuildingConstructionRewardsClaimed.AddListener(_ => log.Add("rewards"));
        kit.Buildings.OnBuildingBuilt.AddListener(_ => log.Add("built"));
        var cottage = Build(kit, "house_cottage", 2, 9);
        // The building's own event exists only after Build has made it. That is still early
        // enough, as no frame has run yet.
        cottage.GetBuildingType()!.OnBuildingBuilt.AddListener(() => log.Add("kind built"));
        // Read before construction ends, because the completed building adds 10 to this resource
        // and the gain is checked below.
        int experience = Wallet.GetResourceAmount(Kind<BuildingSO>("house_cottage").constructionRewards[0].resourceConfiguration);
        host.Step(8);
        Assert.True(cottage.isBeeingConstrued);
        Assert.Equal(BuildingController.underConstructionStatus, cottage.buildingInstance!.buildingControllerState.currentState);
        // While work goes on the avatar shows its building version and hides the final one;
        // completion switches the final one on.
        Assert.True(cottage.GetBuildingAvatar()!.buildingVersion!.ActiveSelf);
        Assert.False(cottage.GetBuildingAvatar()!.finalVersion!.ActiveSelf);
        Construct(host, cottage, 20f);
        // The whole log is compared, so this fixes the order and also that each step is reported
        // once. Rewards come before either built event, and the building's own event before the
        // manager's.
        Assert.Equal(new[] { "under construction", "rewards", "kind built", "built" }, log);
        Assert.Equal(experience + 10, Wallet.GetResourceAmount(Kind<BuildingSO>("house_cottage").constructionRewards[0].resourceConfiguration));
        Assert.True(cottage.GetBuildingAvatar()!.finalVersion!.ActiveSelf);
        Assert.Equal(BuildingController.buildingReadyStatus, cottage.buildingInstance.buildingControllerState.currentState);
        Assert.Equal(100, cottage.buildingInstance.GetTotalAcumulatedCosts());
    }

    [Fact]
    public void ALiftedBuildingWaitsUntilItIsPutDown()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var cottage = Build(kit, "house_cottage", 2, 9);
        // Detaching takes the building off its slots while it stays registered, which is the state
        // of a building being carried.
        kit.Battlefield.DetachFromGrid(cottage);
        host.StepSeconds(0.5f);
        Assert.False(cottage.isBeeingConstrued);
        // This holds although construction has not begun, so it cannot be read as a sign of a
        // finished building.
        Assert.True(cottage.IsBuildingConstructedAndConnected());
        // It is put down one lane further on, so the start depends on standing on the grid and not
        // on returning to the former slot.
        kit.Battlefield.FillSlotsWithTemplate(kit.Lanes.GetLaneSlot(3, 9)!, cottage.GameObject);
        host.StepSeconds(0.1f);
        host.Step(2);
        Assert.True(cottage.isBeeingConstrued);
    }

    /// <summary>
    /// The townhouse takes 60 s, counted from the saved start: 20 + 39 = 59 is too early and 20 +
    /// 41 = 61 is past the end. The first case is over its time on loading and must still pay once.
    /// </summary>
    [Theory]
    [InlineData(100, 0.1f, 1, "saved long past its end: done on the next advance, rewarded once")]
    [InlineData(20, 39f, 0, "20 s into 60 s: still building before 40 s more")]
    [InlineData(20, 41f, 1, "20 s into 60 s: done after 40 s more")]
    public void ARestoredConstructionResumesFromItsSavedStart(int secondsIn, float secondsAfter, int rewards, string why)
    {
        using var host = Create();
        var kit = LoadCity(host);
        var kind = Kind("house_townhouse");
        var template = kind.GetNewBuildingTemplate();
        var slot = kit.Lanes.GetLaneSlot(2, 9)!;
        var building = kit.Battlefield.SpawnTemplateInSlot(template, slot).GetComponent<BuildingController>()!;
        var start = Clock.Now - TimeSpan.FromSeconds(secondsIn);
        // The saved state is set before the building is registered, so the manager meets a
        // building already under construction.
        building.SetCurrentState(new BuildingControllerState { currentState = BuildingController.underConstructionStatus, constructionStartTime = start });
        kit.Buildings.AddBuilding(building);
        int claimed = 0;
        // Other buildings raise the same event, so claims are counted for this one alone.
        kit.Buildings.OnBuildingConstructionRewardsClaimed.AddListener(b => claimed += b == building ? 1 : 0);
        host.StepSeconds(secondsAfter);
        Assert.True(claimed == rewards, why);
        Assert.Equal(rewards == 1, building.isBuildingConstructed);
        // Resuming must leave the saved start as it was. If it were replaced by the present time,
        // every further restart would begin the wait again.
        Assert.Equal(start, building.buildingInstance!.buildingControllerState.constructionStartTime);
    }

    [Theory]
    [InlineData(BuildingController.buildingReadyStatus)]
    [InlineData(BuildingController.damagedStatus)]
    public void ARestoredFinishedBuildingIsBuiltAtOnceInItsSavedStateWithoutRewards(string state)
    {
        using var host = Create();
        var kit = LoadCity(host);
        var building = kit.Battlefield.SpawnTemplateInSlot(Kind("house_cottage").GetBuildingTemplate(), kit.Lanes.GetLaneSlot(2, 9)!).GetComponent<BuildingController>()!;
        // This building is not passed to AddBuilding, so its instance is given by hand. The state
        // set below is written to it and read back.
        building.buildingInstance = Kind("house_cottage").GetInstance();
        int rewards = 0;
        // Listening begins before the state is set, so a reward raised within that call would be
        // counted too.
        building.OnConstructionRewardsFinished.AddListener(_ => rewards++);
        building.SetCurrentState(new BuildingControllerState { currentState = state });
        // No frame has run since the state was set, so the building has to be complete on return
        // from that call.
        Assert.True(building.isBuildingConstructed);
        Assert.True(building.stateMachine.IsActiveState(state));
        Assert.Equal(state, building.buildingInstance.buildingControllerState.currentState);
        // Ten frames give a delayed reward the time to show itself before the count is checked.
        host.Step(10);
        Assert.Equal(0, rewards);
    }
}
