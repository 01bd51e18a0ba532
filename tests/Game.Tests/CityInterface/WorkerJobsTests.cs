/*
 * Follows workers from the wallet to a job and back, reading the outcome mostly from the panel's
 * free/total text. A job is started through the workplace's menu option or directly with
 * PutToWork, is listed in currentWorkerTasks, and takes its workers off the free count until it
 * ends or its workplace goes. The restart tests run several hosts one after another on the same
 * save folder and choose the clock time at which the next one starts. Tests that change a building
 * kind's requiredWorkers do so before sending, since the need is read when the option runs.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.Tweens;
using Game.City;
using Game.CityInterface;
using Game.Economy;
using Game.Foundation;
using static Game.Tests.City.CityTestKit;

namespace Game.Tests.CityInterface;

/// <summary>The workers panel's free/total, workers lent to a workplace and given back, jobs across a restart, the pool and parked jobs.</summary>
public class WorkerJobsTests
{
    static ResourceConfigurationSO WorkersKind => Assets.Get<ResourceConfigurationSO>(EconomyContent.Workers)!;

    /// <summary>
    /// The text reads free/total: with three workers owned and two lent it is "1/3".
    /// </summary>
    static string Panel(CitySceneKit kit) => kit.WorkersKit.Panel.workersResourcePanel!.priceText!.Content;

    /// <summary>
    /// Adds only the difference, so the wallet ends at exactly count whatever it held: from 0, a
    /// count of 3 adds 3. The panel is refreshed by hand so that its text can be read without
    /// waiting for a frame.
    /// </summary>
    static void GiveWorkers(CitySceneKit kit, int count)
    {
        Wallet.AddResource(WorkersKind, count - Wallet.GetResourceAmount(WorkersKind));
        kit.Workers.UpdateUI();
    }

    /// <summary>
    /// Single throws unless the loaded city holds exactly one crater, so a change to the starting
    /// layout shows up here first.
    /// </summary>
    static WoundBuilding Crater(CitySceneKit kit) => kit.Buildings.GetAllBuildingsOfType<WoundBuilding>().Single();

    static BuildingController Controller(CitySceneKit kit, IBuildingType behaviour) => kit.Buildings.BuildingTypeToBuildingController(behaviour)!;

    /// <summary>
    /// Pooled workers are children of the workers object too, so only the active ones count as
    /// being at work.
    /// </summary>
    static List<WorkerController> BusyFigures(CitySceneKit kit) =>
        kit.Workers.Transform.Children.Select(c => c.GameObject.GetComponent<WorkerController>()).OfType<WorkerController>().Where(w => w.GameObject.ActiveSelf).ToList();

    /// <summary>The send-workers option of the workplace's menu, as a tap on it runs it.</summary>
    static void SendWorkers(CitySceneKit kit, BuildingController workplace)
    {
        // The option is found by reference to its model. Single throws when the workplace doesn't
        // offer it, which is the case while it already has workers.
        var option = workplace.GetBuildingType()!.GetMenuOptions().Single(o => ReferenceEquals(o.menuOptionModel, kit.SendWorkers.currentMenuOption));
        kit.SendWorkers.ExecuteOption(workplace, option);
    }

    /// <summary>Steps one frame at a time until the panel's text changes, and tells whether it pulsed green as it did.</summary>
    static bool StepUntilPanelChanges(EngineHost host, CitySceneKit kit, int frames = 200)
    {
        var before = Panel(kit);
        for (int i = 0; i < frames; i++)
        {
            host.Step();
            // The tween is looked for on the very frame the text changes, before a short pulse
            // could end.
            if (Panel(kit) != before) return Tweens.IsTweening(kit.WorkersKit.Panel.workersResourcePanel!.priceText!.GameObject);
        }
        Assert.Fail($"the panel stayed at {before}");
        return false;
    }

    [Fact]
    public void TheFirstHouseFillsTheEmptyPanelWhenItsIconsLandAndTheSecondPulsesGreen()
    {
        using var host = Create();
        var kit = LoadCity(host);
        int added = 0;
        kit.WorkersKit.Panel.workersResourcePanel!.OnHiglightResourcePanelView.AddListener(() => added++);
        Assert.Equal("0/0", Panel(kit));

        var lodge = Build(kit, "house_lodge", 2, 9);
        Assert.True(host.StepUntil(() => lodge.isBuildingConstructed, 60 * 50));
        // In the wallet at once, on the panel when the icons land.
        Assert.Equal(3, Wallet.GetResourceAmount(WorkersKind));
        Assert.Equal("0/0", Panel(kit));
        // The step from "0/0" to "3/3" must come without a pulse; only the second house, going
        // from "3/3" to "6/6", pulses.
        Assert.False(StepUntilPanelChanges(host, kit));
        Assert.Equal("3/3", Panel(kit));
        Assert.Equal(1, added);

        var second = Build(kit, "house_lodge", 3, 9);
        Assert.True(host.StepUntil(() => second.isBuildingConstructed, 60 * 50));
        Assert.True(StepUntilPanelChanges(host, kit));
        Assert.Equal("6/6", Panel(kit));
        Assert.Equal(2, added);
    }

    [Fact]
    public void SendingWorkersNeedsEnoughFreeOnesAndKeepsThemBesideTheWorkplaceUntilItsJobEnds()
    {
        using var host = Create();
        var kit = LoadCity(host);
        GiveWorkers(kit, 3);
        var crater = Crater(kit);
        var craterController = Controller(kit, crater);
        Assert.Equal(2, crater.GetWorkplaceData().GetWorkersNeeded());
        var kind = Kind<WoundBuildingSO>("wound_crater");
        // Raising the need on the kind to 5, with 3 workers free, makes the option refuse: a
        // message is shown, no job is listed and the panel stays at "3/3".
        kind.requiredWorkers = 5;
        SendWorkers(kit, craterController);
        Assert.Equal("Build more Entrances.", FeedbacksGUIManager.get!.LastText);
        Assert.Empty(kit.Workers.currentWorkerTasks);
        Assert.Equal("3/3", Panel(kit));

        // A need of exactly the number free is enough: 3 - 3 leaves "0/3".
        kind.requiredWorkers = 3;
        SendWorkers(kit, craterController);
        host.Step(2);
        Assert.Equal("0/3", Panel(kit));
        var figures = BusyFigures(kit);
        Assert.Equal(3, figures.Count);
        Assert.All(figures, f => Assert.InRange(System.Numerics.Vector3.Distance(f.Transform.Position, crater.Transform.Position), 0f, 1.5f));
        // While the workers are there the option is gone from the menu, so the same workplace
        // can't be sent a second crew.
        Assert.DoesNotContain(crater.GetMenuOptions(), o => ReferenceEquals(o.menuOptionModel, kit.SendWorkers.currentMenuOption));

        // The clock and the frames are both taken past the job's sixty seconds. When it ends the
        // crater itself is gone, and the three workers are free again.
        host.AdvanceClock(TimeSpan.FromSeconds(60));
        host.StepSeconds(60.5f);
        Assert.False(Engine.Core.EngineObject.IsAlive(crater));
        Assert.Equal("3/3", Panel(kit));
        Assert.Empty(BusyFigures(kit));
        Assert.Empty(kit.Workers.currentWorkerTasks);
    }

    [Fact]
    public void AJobsFinishRunsOnceHoweverManyWorkersItHad()
    {
        using var host = Create();
        var kit = LoadCity(host);
        GiveWorkers(kit, 4);
        var place = new GameObject("Workplace").AddComponent<SomeWorkplace>();
        place.workplaceData.SetWorkplaceTimeCompletion(10f);
        host.Step();
        int finished = 0;
        kit.Workers.PutToWork(4, place, () => finished++, 0f);
        host.Step(2);
        Assert.Equal("0/4", Panel(kit));
        Assert.False(place.workplaceData.IsFree());
        // The end is called directly, so the ten seconds need not pass. Four workers share one
        // callback, and finished would read 4 if it ran per worker.
        place.workplaceData.OnFinishWorkplace();
        host.Step();
        Assert.Equal(1, finished);
        Assert.Equal("4/4", Panel(kit));
        Assert.True(place.workplaceData.IsFree());
    }

    [Fact]
    public void AHouseGoneWhileItsTenantsWorkNeverShowsBelowNoneAndAWorkplaceGoneSendsItsWorkersHome()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var lodge = Build(kit, "house_lodge", 2, 9);
        Construct(host, lodge, 45f);
        // The workers reach the panel only when their icons land, a moment after the house is
        // finished.
        host.StepSeconds(1.5f);
        Assert.Equal("3/3", Panel(kit));
        var crater = Crater(kit);
        Kind<WoundBuildingSO>("wound_crater").requiredWorkers = 3;
        SendWorkers(kit, Controller(kit, crater));
        host.Step(2);
        Assert.Equal("0/3", Panel(kit));

        // The lodge takes its 3 tenants out of the wallet while all 3 are lent, so the remainder
        // is 0 - 3 = -3. The panel shows that as "0/0", and not even one worker can be afforded.
        kit.Buildings.DestroyBuilding(lodge);
        host.Step();
        Assert.Equal(-3, kit.Workers.GetRemainingWorkers());
        Assert.Equal("0/0", Panel(kit));
        Assert.False(kit.Workers.PlayerCanAfford(1));
        host.AdvanceClock(TimeSpan.FromSeconds(60));
        host.StepSeconds(60.5f);
        Assert.Equal("0/0", Panel(kit));
        // With the job over nobody is lent any more, and the remainder is back to 0 - 0 = 0.
        Assert.Equal(0, kit.Workers.GetRemainingWorkers());

        // A workplace that goes with workers at it: they come back, and its job is over.
        GiveWorkers(kit, 2);
        var boulder = Build(kit, "obstacle_boulder", 2, 9);
        host.Step(2);
        SendWorkers(kit, boulder);
        host.Step(2);
        Assert.Equal("0/2", Panel(kit));
        // The boulder is destroyed with its job unfinished. Its two workers must come back and the
        // job must leave the list, or they would stay lent to a workplace that no longer exists.
        kit.Buildings.DestroyBuilding(boulder);
        host.Step(2);
        Assert.Equal("2/2", Panel(kit));
        Assert.Empty(kit.Workers.currentWorkerTasks);
        Assert.Empty(BusyFigures(kit));
    }

    [Fact]
    public void ASixtySecondJobStartedTwentySecondsBeforeALoadResumesWithFortyLeftAndOneLoadedAfterItsEndFinishesAtOnce()
    {
        // A folder of its own for each run keeps saves of other tests and earlier runs out of this
        // one.
        var folder = Path.Combine(Path.GetTempPath(), "kickwing-jobs-" + Guid.NewGuid().ToString("N"));
        try
        {
            DateTime saved;
            using (var first = Create(folder))
            {
                var kit = LoadCity(first);
                GiveWorkers(kit, 3);
                SendWorkers(kit, Controller(kit, Crater(kit)));
                first.Step(2);
                Assert.Equal("1/3", Panel(kit));
                // The save comes while the job runs, and the clock is noted right after it, so the
                // next host can start a known time later.
                SaveAllOnSpecificCase.get!.SaveAll();
                saved = Clock.Now;
            }
            DateTime resumed;
            using (var second = Create(folder, saved + TimeSpan.FromSeconds(20)))
            {
                var kit = LoadCity(second);
                var job = Assert.Single(kit.Workers.currentWorkerTasks);
                Assert.Equal(2, job.requiredWorkers);
                // 60 - 20 leaves 40 seconds. The range is wider than that because a few frames
                // also pass around the save and the load.
                Assert.InRange(job.GetRemainingTime(), 38.5, 40.5);
                Assert.Equal("1/3", Panel(kit));
                var crater = Crater(kit);
                Assert.True(crater.woundStateMachine.IsActiveState(crater.havingWorkers));
                // About 40 - 30 = 10 seconds remain after this, so the crater must still stand and
                // the job is saved a second time unfinished.
                second.AdvanceClock(TimeSpan.FromSeconds(30));
                second.StepSeconds(30f);
                Assert.True(Engine.Core.EngineObject.IsAlive(crater));
                SaveAllOnSpecificCase.get!.SaveAll();
                resumed = Clock.Now;
            }
            // Two hours later the job is long over: it is lent again with nothing left and ends at once.
            using var third = Create(folder, resumed + TimeSpan.FromHours(2));
            var again = LoadCity(third);
            third.StepSeconds(1f);
            Assert.Empty(again.Buildings.GetAllBuildingsOfType<WoundBuilding>());
            Assert.Empty(again.Workers.currentWorkerTasks);
            Assert.Equal("3/3", Panel(again));
        }
        finally { if (Directory.Exists(folder)) Directory.Delete(folder, true); }
    }

    [Fact]
    public void LendingSevenFromAnEmptyPoolPoolsFiveTwice()
    {
        using var host = Create();
        var kit = LoadCity(host);
        Assert.Empty(kit.Workers.workers);
        // The pool starts empty and grows by five at a time: seven workers need two rounds, making
        // ten. Seven go to work and three stay in the pool.
        GiveWorkers(kit, 7);
        var place = new GameObject("Workplace").AddComponent<SomeWorkplace>();
        host.Step();
        kit.Workers.PutToWork(7, place, null, 0f);
        int pooled = kit.Workers.Transform.Children.Count(c => c.GameObject.GetComponent<WorkerController>() != null);
        Assert.Equal(10, pooled);
        Assert.Equal(3, kit.Workers.workers.Count);
        Assert.Equal(7, kit.Workers.currentWorkers!.GetCount());
    }

    /// <summary>Two parked jobs of two: taking two back ends one job and frees its two; the other stays parked, also after a restart.</summary>
    [Fact]
    public void TakingParkedWorkersBackEndsExactlyOneJobOfThatSize()
    {
        var folder = Path.Combine(Path.GetTempPath(), "kickwing-parked-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var first = Create(folder))
            {
                var kit = LoadCity(first);
                GiveWorkers(kit, 5);
                kit.Workers.PutToWorkNeverwhere(2);
                kit.Workers.PutToWorkNeverwhere(2);
                // Two parked jobs of two leave 5 - 4 = 1 free.
                Assert.Equal("1/5", Panel(kit));
                // No parked job has the size three, so nothing ends: jobs are neither split nor
                // added together to make up the number.
                kit.Workers.RetrieveFromWorkNeverwhere(3);
                Assert.Equal(2, kit.Workers.currentWorkerTasks.Count);
                // Both jobs match the size two, yet only one may end, giving 1 + 2 = 3 free.
                kit.Workers.RetrieveFromWorkNeverwhere(2);
                var left = Assert.Single(kit.Workers.currentWorkerTasks);
                Assert.True(left.isInfinite);
                Assert.Equal(WorkerTaskInstance.InfiniteIdentifier, left.workplaceUniqueIdentifier!.uid);
                Assert.Equal(2, kit.Workers.currentWorkers!.GetCount());
                Assert.Equal("3/5", Panel(kit));
                SaveAllOnSpecificCase.get!.SaveAll();
            }
            // The parked job has no workplace in the city to be restored with, so this checks that
            // it comes back from the save by itself, still infinite and still holding two of the
            // five.
            using var second = Create(folder);
            var again = LoadCity(second);
            var parked = Assert.Single(again.Workers.currentWorkerTasks);
            Assert.True(parked.isInfinite);
            Assert.Equal(2, again.Workers.currentWorkers!.GetCount());
            Assert.Equal("3/5", Panel(again));
        }
        finally { if (Directory.Exists(folder)) Directory.Delete(folder, true); }
    }
}
