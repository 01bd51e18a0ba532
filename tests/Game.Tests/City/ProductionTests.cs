/*
 * Plays the reward-giving buildings through a hosted city scene: a building is finished, its menu
 * option is executed, a task is chosen, time is stepped on, and a click collects the reward into
 * the shared Wallet. State machine names such as "EmptyBuilding" and "ClaimingRewards" tell how
 * far a building has got. The restart tests run two hosts in turn over one temporary save folder,
 * the second with its clock set later than the first one's end. Helpers hold the common steps, and
 * their order matters, because an option is offered only in certain states and rewards reach the
 * wallet some time after the click.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Game.City;
using Game.CityInterface;
using Game.Economy;
using Game.Foundation;
using static Game.Tests.City.CityTestKit;

namespace Game.Tests.City;

/// <summary>
/// Apartments and farms from their own menu option to the collected reward, the decoration bonus on it, their
/// tasks across a restart, loot piles worked by the workers, and the savers of their packs.
/// </summary>
public class ProductionTests
{
    static ResourceConfigurationSO WorkersKind => Assets.Get<ResourceConfigurationSO>(EconomyContent.Workers)!;

    static ResourceConfigurationSO Experience => Assets.Get<ResourceConfigurationSO>("resource_experience")!;

    /// <summary>
    /// Adds the difference to the wanted amount, which is negative when the wallet holds more: from
    /// 250 coins, SetCoins(100) adds -150. Tests can then check exact balances whatever the city
    /// started with.
    /// </summary>
    static void SetCoins(int n) => Wallet.AddResource(Coins, n - Wallet.GetResourceAmount(Coins));

    /// <summary>
    /// Places a building, runs its construction and steps three more frames before handing out the
    /// building type, so that callers get one ready to offer its options. T must match the kind, or
    /// the cast throws.
    /// </summary>
    static T Finished<T>(EngineHost host, CitySceneKit kit, string kind, int lane, int slot) where T : IBuildingType
    {
        var controller = Build(kit, kind, lane, slot);
        Construct(host, controller, 15f);
        host.Step(3);
        return (T)controller.GetBuildingType()!;
    }

    /// <summary>
    /// Finds the option by the identity of its model asset, not by its text. Null means that the
    /// building does not offer it at the moment, which the tests use to show that a running task
    /// blocks a second one.
    /// </summary>
    static MenuOptionInstance? Option(IBuildingType building, MenuOptionSO? model) =>
        building.GetMenuOptions().FirstOrDefault(o => ReferenceEquals(o.menuOptionModel, model));

    static ContractBuildingOption Contracts(CitySceneKit kit) => kit.Menu.GetComponent<ContractBuildingOption>()!;

    static PlantBuildingOption Trainings(CitySceneKit kit) => kit.Menu.GetComponent<PlantBuildingOption>()!;

    /// <summary>The apartment's own option opens its panel, and the first row is chosen as a tap on its button does.</summary>
    static void SignFirstContract(EngineHost host, CitySceneKit kit, ApartmentBuilding apartment)
    {
        // The apartment offers this option only while it is empty, so a caller must not sign twice
        // without collecting in between.
        var option = Option(apartment, Contracts(kit).currentMenuOption);
        Assert.NotNull(option);
        Contracts(kit).ExecuteOption(kit.Buildings.BuildingTypeToBuildingController(apartment)!, option!);
        // The panel gets a few frames to open before its first row is read from
        // taskPanelControllers.
        host.Step(4);
        kit.Contracts.OnTaskSelected.Invoke(kit.Contracts.taskPanelControllers.Keys.First());
        host.Step(2);
    }

    [Fact]
    public void AnApartmentOffersItsContractsWhileEmptySignsOneForItsPriceAndPaysItWhenTapped()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var apartment = Finished<ApartmentBuilding>(host, kit, "apartment_block", 2, 9);
        Assert.True(apartment.apartmentStateMachine.IsActiveState("EmptyBuilding"));
        // Set after the construction, so that only the contract moves the balance from here on:
        // 100 - 20 for the price = 80, then 80 + 60 of reward = 140.
        SetCoins(100);

        SignFirstContract(host, kit, apartment);
        var contract = Kind<ApartmentBuildingSO>("apartment_block").contracts[0];
        Assert.Equal(3, kit.Contracts.taskPanelControllers.Count);
        Assert.Same(contract, apartment.currentBuildingTask);
        Assert.Equal(80, Wallet.GetResourceAmount(Coins));
        Assert.True(apartment.apartmentStateMachine.IsActiveState("HavingTenants"));
        Assert.Equal("Ticket sold", apartment.hudController!.buildingNotificationMessageHUD!.notificationText!.Text);
        // One contract at a time: the option is gone while it runs.
        Assert.Null(Option(apartment, Contracts(kit).currentMenuOption));
        Assert.False(apartment.isClickable);

        // One second past the contract's own duration, so the test keeps working if the asset's
        // time is changed.
        host.StepSeconds(contract.timeToComplete + 1f);
        Assert.True(apartment.apartmentStateMachine.IsActiveState("ClaimingRewards"));
        // Reward order matters here: the coins come first, and other tests read them as
        // rewardsToClaim[0].
        Assert.Equal(new[] { 60f, 4f }, apartment.rewardData.rewardsToClaim.Select(s => s.specificationNumber));
        Assert.True(apartment.isClickable);

        apartment.OnBuildingTypeClick();
        // The click only starts the collection. The wallet and the state machine are checked once
        // two seconds have gone by.
        host.StepSeconds(2f);
        Assert.Equal(140, Wallet.GetResourceAmount(Coins));
        Assert.True(apartment.apartmentStateMachine.IsActiveState("EmptyBuilding"));
        Assert.Empty(apartment.rewardData.rewardsToClaim);
        Assert.NotNull(Option(apartment, Contracts(kit).currentMenuOption));
    }

    [Fact]
    public void AContractTheWalletCannotPayShakesItsPriceAndStartsNothing()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var apartment = Finished<ApartmentBuilding>(host, kit, "apartment_block", 2, 9);
        // Five coins are below the contract's price of 20, so the choice made in SignFirstContract
        // has to be refused.
        SetCoins(5);
        SignFirstContract(host, kit, apartment);
        var row = kit.Contracts.GetTaskPanelController(0)!;
        // The refusal shows on the row itself: its button's image now carries the sprite for a
        // price that can't be paid. The panel stays open, so the player can choose again.
        Assert.Same(row.unnaffordableSprite, ((Engine.UI.Image)row.taskButton!.TargetGraphic!).Sprite);
        Assert.Equal(5, Wallet.GetResourceAmount(Coins));
        Assert.True(apartment.apartmentStateMachine.IsActiveState("EmptyBuilding"));
        Assert.True(kit.Contracts.panelConfigurartion.panelTransform!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The bonus of the decorations in reach on a contract paying 60 coins: none leaves it as it is (a fresh bonus of
    /// 1 is never applied), a fountain gives +5 %, two fountains +10 %, a far one nothing.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 60f)]
    [InlineData(new[] { 4, 9 }, 63f)]
    [InlineData(new[] { 4, 9, 2, 11 }, 66f)]
    [InlineData(new[] { 9, 14 }, 60f)]
    public void TheRewardIsRaisedByTheDecorationsInReachWhenTheContractEnds(int[] fountains, float coins)
    {
        using var host = Create();
        var kit = LoadCity(host);
        var apartment = Finished<ApartmentBuilding>(host, kit, "apartment_block", 2, 9);
        Assert.Equal(1f, new BonusableData().currentBonus);
        // The array is a flat list of lane and slot pairs: { 4, 9, 2, 11 } places fountains at (4,
        // 9) and (2, 11). Each one in reach adds 5 points to the percentage, so two give 60 * 1.10
        // = 66 and not 60 * 1.05 * 1.05 = 66.15.
        for (int i = 0; i < fountains.Length; i += 2) Build(kit, "deco_fountain", fountains[i], fountains[i + 1]);
        SetCoins(100);
        SignFirstContract(host, kit, apartment);
        host.StepSeconds(61f);
        // Only the waiting reward is read, with nothing claimed, so the bonus must already be in
        // the amount when the contract ends. The comparison allows for float rounding at three
        // decimals.
        Assert.Equal(coins, apartment.rewardData.rewardsToClaim[0].specificationNumber, 3);
    }

    [Fact]
    public void AFarmTrainsForItsPriceSaysTrainingCompletedAndEnablesItsClickColliderOnlyWhileTheRewardWaits()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var farm = Finished<FarmBuilding>(host, kit, "farm_training", 2, 9);
        // The test hands the farm the box collider of its own controller object, so that the
        // farm's switching of clickCollider can be seen below.
        farm.clickCollider = kit.Buildings.BuildingTypeToBuildingController(farm)!.GetComponent<Engine.Physics.BoxCollider>();
        var option = Option(farm, Trainings(kit).currentMenuOption);
        Assert.NotNull(option);
        SetCoins(100);
        // The starting experience is not set by the test, so it is remembered and the reward is
        // checked as a gain of 12.
        int experience = Wallet.GetResourceAmount(Experience);
        Trainings(kit).ExecuteOption(kit.Buildings.BuildingTypeToBuildingController(farm)!, option!);
        host.Step(4);
        var task = Kind<FarmBuildingSO>("farm_training").plantTasks[0];
        // The task is passed straight to the panel's event, in place of a tap on its row. Its
        // price of 15 leaves 85 of the 100 coins.
        kit.Plants.OnTaskSelected.Invoke(task);
        host.Step(2);
        Assert.Equal(85, Wallet.GetResourceAmount(Coins));
        Assert.True(farm.apartmentStateMachine.IsActiveState("HavingPlants"));

        host.StepSeconds(task.timeToComplete + 1f);
        Assert.Equal("Training completed", farm.hudController!.buildingNotificationMessageHUD!.notificationText!.Text);
        Assert.True(farm.apartmentStateMachine.IsActiveState("ClaimingRewards"));
        Assert.True(farm.clickCollider!.Enabled);
        farm.OnBuildingTypeClick();
        host.StepSeconds(2f);
        Assert.Equal(experience + 12, Wallet.GetResourceAmount(Experience));
        // The collider goes off again with the collection, so a farm that has nothing to give does
        // not take clicks through it.
        Assert.False(farm.clickCollider.Enabled);
        Assert.True(farm.apartmentStateMachine.IsActiveState("EmptyBuilding"));
    }

    /// <summary>
    /// The GUID gives each call its own path, so test runs do not read one another's saves. Nothing
    /// is created here, which is why the clean-up first asks whether the folder exists.
    /// </summary>
    static string Folder() => Path.Combine(Path.GetTempPath(), "kickwing-production-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// A contract and a training signed, the game closed and started again later: a part of their time gone, they
    /// run on for the rest; all of it gone, they end right after the load and wait for their collection.
    /// </summary>
    [Theory]
    [InlineData(10, false)]
    [InlineData(4000, true)]
    public void ContractsAndTrainingsResumeAfterARestartWithTheTimeSpentClosed(int closedSeconds, bool ended)
    {
        var folder = Folder();
        try
        {
            DateTime end;
            string apartmentId, farmId;
            // The first host is disposed at the end of this block, before the second one is
            // created over the same folder. What must outlive it is kept outside as plain values:
            // the end time and the two ids.
            using (var first = Create(folder))
            {
                var kit = LoadCity(first);
                var apartment = Finished<ApartmentBuilding>(first, kit, "apartment_block", 2, 9);
                var farm = Finished<FarmBuilding>(first, kit, "farm_training", 4, 9);
                SetCoins(200);
                SignFirstContract(first, kit, apartment);
                Trainings(kit).ExecuteOption(kit.Buildings.BuildingTypeToBuildingController(farm)!, Option(farm, Trainings(kit).currentMenuOption)!);
                first.Step(4);
                kit.Plants.OnTaskSelected.Invoke(Kind<FarmBuildingSO>("farm_training").plantTasks[0]);
                first.StepSeconds(5f);
                // Objects of the first host are of no use in the second, so the buildings are
                // found again by the text of their unique identifier.
                apartmentId = kit.Buildings.BuildingTypeToBuildingController(apartment)!.buildingInstance!.uniqueIdentifierData!.uid;
                farmId = kit.Buildings.BuildingTypeToBuildingController(farm)!.buildingInstance!.uniqueIdentifierData!.uid;
                // Losing focus stands for closing the game. The test calls no save itself, and
                // this is its last action before the end time is read, so progress up to here must
                // be in the folder.
                first.Runtime.App.SetFocus(false);
                end = Clock.Now;
            }
            // The second clock starts the chosen number of seconds after the first one stopped,
            // which is how the time spent closed gets into the test without waiting.
            using var second = Create(folder, end + TimeSpan.FromSeconds(closedSeconds));
            var again = LoadCity(second);
            var restoredApartment = (ApartmentBuilding)again.Buildings.GetBuildingOfId(new UniqueIdentifierData(apartmentId))!.GetBuildingType()!;
            var restoredFarm = (FarmBuilding)again.Buildings.GetBuildingOfId(new UniqueIdentifierData(farmId))!.GetBuildingType()!;
            second.Step(3);
            // Both outcomes share these checks: with ended true the claiming state must be active
            // and the running state not, with false the other way round.
            Assert.Equal(ended, restoredApartment.apartmentStateMachine.IsActiveState("ClaimingRewards"));
            Assert.Equal(!ended, restoredApartment.apartmentStateMachine.IsActiveState("HavingTenants"));
            Assert.Equal(ended, restoredFarm.apartmentStateMachine.IsActiveState("ClaimingRewards"));
            Assert.Equal(!ended, restoredFarm.apartmentStateMachine.IsActiveState("HavingPlants"));
            if (ended)
            {
                // The message must appear although the training ran out while the game was closed,
                // so the restored farm goes through its ending too and doesn't just land in the
                // state.
                Assert.Equal("Training completed", restoredFarm.hudController!.buildingNotificationMessageHUD!.notificationText!.Text);
                Assert.Equal(60f, restoredApartment.rewardData.rewardsToClaim[0].specificationNumber);
            }
            else
            {
                // 30 s in all, 5 s before the close and 10 s while closed.
                Assert.InRange(restoredApartment.taskInstance!.GetRemainingTime(), 12, 16);
                // 17 s is more than the upper bound of 16 s just checked, so the contract has to
                // end within this step.
                second.StepSeconds(17f);
                Assert.True(restoredApartment.apartmentStateMachine.IsActiveState("ClaimingRewards"));
            }
        }
        finally { if (Directory.Exists(folder)) Directory.Delete(folder, true); }
    }

    [Fact]
    public void AFarmSavedUnderConstructionComesBackWithoutATask()
    {
        var folder = Folder();
        try
        {
            DateTime end;
            using (var first = Create(folder))
            {
                var kit = LoadCity(first);
                Build(kit, "farm_training", 2, 9);
                // Two seconds here and two while closed stay well below the 15 that Finished
                // passes to Construct, so the farm is still being built when it is loaded.
                first.StepSeconds(2f);
                first.Runtime.App.SetFocus(false);
                end = Clock.Now;
            }
            using var second = Create(folder, end + TimeSpan.FromSeconds(2));
            var again = LoadCity(second);
            var farm = again.Buildings.GetAllBuildingsOfType<FarmBuilding>().Single();
            // A farm that was never finished can't have had a training. The load must leave
            // taskInstance null and not give it a blank task that would then run or pay out.
            Assert.True(farm.IsEmpty());
            Assert.Null(farm.taskInstance);
            Assert.False(farm.isFinishedBuilding);
        }
        finally { if (Directory.Exists(folder)) Directory.Delete(folder, true); }
    }

    [Fact]
    public void PerKindSaversGiveTheSamePacksTwiceAndDropThePackOfABuildingThatIsGone()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var apartment = Finished<ApartmentBuilding>(host, kit, "apartment_block", 2, 9);
        var other = Finished<ApartmentBuilding>(host, kit, "apartment_block", 4, 9);
        Finished<FarmBuilding>(host, kit, "farm_training", 5, 13);
        SetCoins(100);
        SignFirstContract(host, kit, apartment);
        // The savers sit as components on the objects listed for loading. OfType drops the nulls
        // from objects that lack the component, and Single fails if a saver is missing or listed
        // twice.
        var apartments = kit.Restore.persistencyToLoad.Select(o => o.GetComponent<ApartmentPersistencyManager>()).OfType<ApartmentPersistencyManager>().Single();
        var farms = kit.Restore.persistencyToLoad.Select(o => o.GetComponent<FarmPersistencyManager>()).OfType<FarmPersistencyManager>().Single();

        // Turns packs into text so that two saves compare by value and not by reference. The "O"
        // format keeps the full precision of the start time, so even a slight shift shows. A
        // building without a task gives blanks, and data of another type or null gives an empty
        // list, so the counts checked below are needed to show that packs exist.
        static List<string> Text(IPersistenData? data) => data switch
        {
            ApartmentPersistency a => a.instances.Select(p => $"{p.buildingInstance!.uniqueIdentifierData!.uid} {p.selectedBuildingTask?.id} {p.taskInstance?.startTime:O} {p.taskInstance?.timeToComplete} {p.isEmpty}").ToList(),
            FarmPersistency f => f.instances.Select(p => $"{p.buildingInstance!.uniqueIdentifierData!.uid} {p.selectedBuildingTask?.id} {p.taskInstance?.startTime:O} {p.isEmpty}").ToList(),
            _ => new List<string>(),
        };
        var once = Text(apartments.GetPersistentData());
        // Three seconds of a running contract must not alter the pack: it holds the start time and
        // the full duration, not the time left, so saving twice gives the same text.
        host.StepSeconds(3f);
        Assert.Equal(once, Text(apartments.GetPersistentData()));
        Assert.Single(Text(farms.GetPersistentData()));
        Assert.Equal(Text(farms.GetPersistentData()), Text(farms.GetPersistentData()));
        var packs = ((ApartmentPersistency)apartments.GetPersistentData()!).instances;
        Assert.Equal(2, packs.Count);
        // The packs come in the order in which the buildings were placed: first the apartment with
        // the contract, then the empty one.
        Assert.False(packs[0].isEmpty);
        Assert.True(packs[1].isEmpty);

        // The saver must not keep packs of earlier saves: after the destruction and two frames
        // only the signed apartment's pack is left.
        kit.Buildings.DestroyBuilding(kit.Buildings.BuildingTypeToBuildingController(other)!);
        host.Step(2);
        Assert.Single(((ApartmentPersistency)apartments.GetPersistentData()!).instances);
    }

    static LootBuilding Loot(CitySceneKit kit) => kit.Buildings.GetAllBuildingsOfType<LootBuilding>().Single();

    /// <summary>
    /// Brings the worker total to the given count by adding the difference, as SetCoins does, and
    /// then refreshes the workers' display, since the change is made behind its back.
    /// </summary>
    static void GiveWorkers(CitySceneKit kit, int count)
    {
        Wallet.AddResource(WorkersKind, count - Wallet.GetResourceAmount(WorkersKind));
        kit.Workers.UpdateUI();
    }

    [Fact]
    public void TheStartLootPileIsWorkedThenSaysLootFinishedAndIsGoneOnceClaimed()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var loot = Loot(kit);
        var controller = kit.Buildings.BuildingTypeToBuildingController(loot)!;
        // Four workers are twice what the pile asks for, so the count left over can be checked: 4
        // - 2 = 2.
        GiveWorkers(kit, 4);
        var send = Option(loot, kit.SendWorkers.currentMenuOption);
        Assert.NotNull(send);
        // The option shows the number of workers that the pile takes, here 2.
        Assert.Equal("2", send!.overText);
        kit.SendWorkers.ExecuteOption(controller, send);
        host.Step(3);
        Assert.True(loot.lootStateMachine.IsActiveState("HavingWorkers"));
        Assert.Null(Option(loot, kit.SendWorkers.currentMenuOption));
        Assert.Equal(2, kit.Workers.GetRemainingWorkers());
        // No claim before the work is done.
        loot.OnBuildingTypeClick();
        Assert.True(loot.lootStateMachine.IsActiveState("HavingWorkers"));

        // Both balances are taken while the work still runs, so the gains of 120 coins and 3 gems
        // checked at the end include anything paid too early or twice.
        int coins = Wallet.GetResourceAmount(Coins), gems = Wallet.GetResourceAmount(Gems);
        host.StepSeconds(46f);
        Assert.True(loot.lootStateMachine.IsActiveState("ClaimingRewards"));
        Assert.Equal("Loot finished", loot.buildingHUD!.buildingNotificationMessageHUD!.notificationText!.Text);
        // Dug out: it is not worked twice.
        Assert.Null(Option(loot, kit.SendWorkers.currentMenuOption));

        loot.OnBuildingTypeClick();
        host.StepSeconds(2f);
        Assert.Equal(coins + 120, Wallet.GetResourceAmount(Coins));
        Assert.Equal(gems + 3, Wallet.GetResourceAmount(Gems));
        // The C# reference outlives the destroyed object, so a null check would say nothing. The
        // engine has to be asked whether the object is alive.
        Assert.False(EngineObject.IsAlive(controller.GameObject));
        Assert.Empty(kit.Buildings.GetAllBuildingsOfType<LootBuilding>());
    }

    [Fact]
    public void ALootPileHalfWorkedWhenTheGameClosedFinishesTheRestAfterARestartThenWaitsForItsClaim()
    {
        var folder = Folder();
        try
        {
            DateTime end;
            using (var first = Create(folder))
            {
                var kit = LoadCity(first);
                // Exactly the two workers that the pile needs, with none to spare.
                GiveWorkers(kit, 2);
                var loot = Loot(kit);
                kit.SendWorkers.ExecuteOption(kit.Buildings.BuildingTypeToBuildingController(loot)!, Option(loot, kit.SendWorkers.currentMenuOption)!);
                first.StepSeconds(5f);
                first.Runtime.App.SetFocus(false);
                end = Clock.Now;
            }
            using var second = Create(folder, end + TimeSpan.FromSeconds(5));
            var again = LoadCity(second);
            second.Step(5);
            var restored = Loot(again);
            Assert.True(restored.lootStateMachine.IsActiveState("HavingWorkers"));
            // The work fits into the 46 s of the test above. With 5 s gone before the close and 5
            // s while closed, about 35 s are left, and the range allows for the frames spent on
            // loading.
            Assert.InRange(restored.currentLocalInstance!.GetRemainingTime(), 32, 36);
            // Longer than the 36 s allowed above, so the rest of the work must end within it.
            second.StepSeconds(38f);
            Assert.True(restored.lootStateMachine.IsActiveState("ClaimingRewards"));
            // The flag has to agree with the state machine after a restart, since both describe
            // the same waiting reward.
            Assert.True(restored.claimingRrewardsBool);
        }
        finally { if (Directory.Exists(folder)) Directory.Delete(folder, true); }
    }
    /// <summary>
    /// A loot pile dug out, a contract and a training ended, none of them claimed, and the game closed: started again
    /// they still wait for their claim, with their rewards, and the pile is gone once claimed.
    /// </summary>
    [Fact]
    public void RewardsWaitingWhenTheGameClosedStillWaitForTheirClaimAfterARestart()
    {
        var folder = Folder();
        try
        {
            DateTime end;
            using (var first = Create(folder))
            {
                var kit = LoadCity(first);
                GiveWorkers(kit, 2);
                var loot = Loot(kit);
                // The workers are sent first, so the pile is already being worked while the two
                // buildings are put up.
                kit.SendWorkers.ExecuteOption(kit.Buildings.BuildingTypeToBuildingController(loot)!, Option(loot, kit.SendWorkers.currentMenuOption)!);
                var apartment = Finished<ApartmentBuilding>(first, kit, "apartment_block", 2, 9);
                var farm = Finished<FarmBuilding>(first, kit, "farm_training", 4, 9);
                SetCoins(200);
                SignFirstContract(first, kit, apartment);
                Trainings(kit).ExecuteOption(kit.Buildings.BuildingTypeToBuildingController(farm)!, Option(farm, Trainings(kit).currentMenuOption)!);
                first.Step(4);
                kit.Plants.OnTaskSelected.Invoke(Kind<FarmBuildingSO>("farm_training").plantTasks[0]);
                // 4000 s outlast the pile, the contract and the training together, so all three
                // wait for their claim when the game closes.
                first.StepSeconds(4000f);
                Assert.True(loot.lootStateMachine.IsActiveState("ClaimingRewards"));
                Assert.True(apartment.apartmentStateMachine.IsActiveState("ClaimingRewards"));
                Assert.True(farm.apartmentStateMachine.IsActiveState("ClaimingRewards"));
                first.Runtime.App.SetFocus(false);
                end = Clock.Now;
            }
            // The 30 s spent closed have no work left to shorten; they only show that waiting
            // rewards neither expire nor start over.
            using var second = Create(folder, end + TimeSpan.FromSeconds(30));
            var again = LoadCity(second);
            second.Step(5);
            var restored = Loot(again);
            Assert.True(restored.lootStateMachine.IsActiveState("ClaimingRewards"));
            Assert.True(restored.claimingRrewardsBool);
            Assert.True(restored.isClickable);
            Assert.Null(Option(restored, again.SendWorkers.currentMenuOption));
            // The rewards must come back in the same order and amount, 120 coins and 3 gems: an
            // empty list would leave a pile that pays nothing, and a doubled one would pay twice.
            Assert.Equal(new[] { 120f, 3f }, restored.rewardData.rewardsToClaim.Select(s => s.specificationNumber));
            var restoredApartment = again.Buildings.GetAllBuildingsOfType<ApartmentBuilding>().Single();
            var restoredFarm = again.Buildings.GetAllBuildingsOfType<FarmBuilding>().Single();
            Assert.True(restoredApartment.apartmentStateMachine.IsActiveState("ClaimingRewards"));
            Assert.Equal(60f, restoredApartment.rewardData.rewardsToClaim[0].specificationNumber);
            Assert.True(restoredFarm.apartmentStateMachine.IsActiveState("ClaimingRewards"));

            // Read after the load, from the second game's wallet, so that only this claim counts
            // in the difference.
            int coins = Wallet.GetResourceAmount(Coins), gems = Wallet.GetResourceAmount(Gems);
            restored.OnBuildingTypeClick();
            second.StepSeconds(2f);
            Assert.Equal(coins + 120, Wallet.GetResourceAmount(Coins));
            Assert.Equal(gems + 3, Wallet.GetResourceAmount(Gems));
            // A claimed pile must vanish after a restart as well, or its reward could be collected
            // again.
            Assert.Empty(again.Buildings.GetAllBuildingsOfType<LootBuilding>());
        }
        finally { if (Directory.Exists(folder)) Directory.Delete(folder, true); }
    }
}
