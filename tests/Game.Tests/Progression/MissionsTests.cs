/*
 * Checks how missions are accepted, counted, completed and offered, using data assets built in
 * memory and a fresh engine host per test. Mission makes a model with one statistic target, and
 * Make attaches the component under test. The tests then change a shared asset, such as the
 * statistics store, the accepted list or the load event, and read the outcome from the mission
 * instance or the lists. The components are never called directly: they respond only to those
 * assets, so the wiring has to be complete before the first change.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Game.Economy;
using Game.Foundation;
using Game.Progression;

namespace Game.Tests.Progression;

public class MissionsTests
{
    static (MissionSO mission, PlayerStatSO stat) Mission(int amount, string tip = "")
    {
        var stat = DataAsset.Create<PlayerStatSO>("stat");
        var target = DataAsset.Create<MissionTargetSO>("target");
        (target.statToBeAccomplished, target.statAmountToAccomplish, target.targetDescription) = (stat, amount, "Build {0} farms");
        var mission = DataAsset.Create<MissionSO>("mission");
        mission.missionTargets.Add(target);
        mission.missionTip = tip;
        return (mission, stat);
    }

    /// <summary>A component whose fields are set before it is enabled, as a scene sets them.</summary>
    static T Make<T>(Action<T> set) where T : Component, new()
    {
        var go = new GameObject(typeof(T).Name);
        // The object must be inactive before AddComponent; otherwise the component would be
        // enabled while its fields are still empty, and set would come too late.
        go.SetActive(false);
        var c = go.AddComponent<T>();
        set(c);
        go.SetActive(true);
        return c;
    }

    [Fact]
    public void ATargetReachedStaysReachedItsTextFollowsTheStatisticAndTheMissionCompletesOnce()
    {
        using var host = new EngineHost();
        var (model, stat) = Mission(5);
        var store = DataAsset.Create<PlayerStatisticsSO>("stats");
        var accepted = DataAsset.Create<MissionInstancesListSO>("accepted");
        // The manager is the link between the store and the accepted list, so it has to exist
        // before a mission is added or a statistic changes.
        Make<MissionsManager>(m => (m.playerStatistics, m.currentMissions) = (store, accepted));
        int relayed = 0;
        accepted.OnMissionCompleted.AddListener(_ => relayed++);
        var mission = model.GetInstance();
        Assert.Equal("Build 5 farms", mission.missionTargets[0].GetTargetDescription());
        // The statistic is already 3 when the mission is accepted, so "3/5" right after Add shows
        // that accepting reads the current value and does not wait for the next change.
        store.SetPlayerStat(stat, 3);
        accepted.Add(mission);
        Assert.Equal(("3/5", false), (mission.missionTargets[0].currentStatus, mission.isCompleted));
        // Overshooting is not clamped: 7 of 5 reads "7/5", completes target and mission, and is
        // relayed once.
        store.SetPlayerStat(stat, 7);
        Assert.Equal(("7/5", true, 1), (mission.missionTargets[0].currentStatus, mission.isCompleted, relayed));
        // Falling back to 2 rewrites the text to "2/5" but clears neither completed flag, and the
        // relay count stays at 1.
        store.SetPlayerStat(stat, 2);
        Assert.Equal(("2/5", true, true, 1), (mission.missionTargets[0].currentStatus, mission.missionTargets[0].isCompleted, mission.isCompleted, relayed));
        // Taken off the list, its completion is no longer the list's.
        accepted.Remove(mission);
        mission.SetCompleted();
        Assert.Equal(1, relayed);
    }

    [Fact]
    public void AMissionWithoutTargetsCompletesAtItsFirstCountAndItsRewardsAreItsModels()
    {
        using var host = new EngineHost();
        var model = DataAsset.Create<MissionSO>("empty");
        model.missionRewards.Add(new Specification(DataAsset.Create<ResourceConfigurationSO>("coins"), 10));
        var accepted = DataAsset.Create<MissionInstancesListSO>("accepted");
        Make<MissionsManager>(m => (m.playerStatistics, m.currentMissions) = (DataAsset.Create<PlayerStatisticsSO>("stats"), accepted));
        var mission = model.GetInstance();
        // No statistic is ever set here: adding the mission is enough to trigger the count that
        // completes it.
        accepted.Add(mission);
        Assert.True(mission.isCompleted);
        Assert.Single(mission.GetRewardData().GetRewardsToClaim());
        // Two instances of one model carry different uids, so a model can be handed out repeatedly
        // without its instances being confused.
        Assert.NotEqual(model.GetInstance().uid!.uid, mission.uid!.uid);
    }

    /// <summary>
    /// Only the first row is offered at once. Each other row changes a single condition: the level,
    /// the unfinished sequence, a mission already offered, or one already accepted.
    /// </summary>
    [Theory]
    [InlineData(1, true, false, false, true)]
    [InlineData(2, true, false, false, false)]
    [InlineData(1, false, false, false, false)]
    [InlineData(1, true, true, false, false)]
    [InlineData(1, true, false, true, false)]
    public void TheFirstMissionIsOfferedOnlyAtLevelOneWithNoMissionsOnceTheFirstSequenceIsDone(int level, bool firstDone, bool offeredOne, bool acceptedOne, bool offered)
    {
        using var host = new EngineHost();
        var (model, _) = Mission(1);
        var funnel = DataAsset.Create<FunnelGlobalSO>("funnel");
        funnel.funnelPacks.Add(new FunnelPack { funnelSequence = DataAsset.Create<FunnelSequenceSO>("first"), isFinished = firstDone });
        var wallet = DataAsset.Create<ResourceDisplayListSO>("wallet");
        var levelKind = DataAsset.Create<ResourceConfigurationSO>("level");
        wallet.AddMissingResource(levelKind, level);
        var loaded = DataAsset.Create<EmptyEventSO>("loaded");
        var (offeredList, acceptedList) = (DataAsset.Create<MissionInstancesListSO>("offered"), DataAsset.Create<MissionInstancesListSO>("accepted"));
        if (offeredOne) offeredList.Add(DataAsset.Create<MissionSO>("other").GetInstance());
        if (acceptedOne) acceptedList.Add(DataAsset.Create<MissionSO>("other").GetInstance());
        Make<SpawnActiveMissions>(spawn =>
            (spawn.activeMissions, spawn.currentMissions, spawn.funnel, spawn.resources, spawn.levelResource, spawn.initialMission, spawn.onPersistencyLoaded) =
            (offeredList, acceptedList, funnel, wallet, levelKind, model, loaded));
        // Wiring alone is not the trigger: the load event is raised first, then ten frames give
        // the component time to decide.
        loaded.RaiseEmptyEvent();
        host.Step(10);
        Assert.Equal(offered, offeredList.GetInstances().Any(m => m.model == model));
        // Only the row with an unfinished sequence goes on. It has level 1 and two empty lists, so
        // the condition below comes to true and the offer must now appear.
        if (firstDone) return;
        // Still waiting: the offer comes once the first sequence finishes.
        funnel.funnelPacks[0].SetFinished();
        host.Step(2);
        Assert.Equal(level == 1 && !offeredOne && !acceptedOne, offeredList.GetInstances().Any(m => m.model == model));
    }
}
