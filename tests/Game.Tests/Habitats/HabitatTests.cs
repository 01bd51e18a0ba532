/*
 * Tests habitats in a headless city: who occupies their places, how the experience store fills and
 * is collected, which menu options they offer, and how eggs hatch and survive a restart. The tests
 * build a habitat through CreatureCityKit, place creatures or eggs from the player's lists in it,
 * and step the host to run its timers. Placing starts the timers, and the claim options then move
 * a hatched creature into the player's list. Expected amounts follow from 0.5 experience a second
 * per bronze creature and 45 seconds of hatching per bronze egg. Step times run slightly past a
 * whole second so that the last production step is sure to have ended.
 */
using Engine.Core;
using Engine.UI;
using Game.Characters;
using Game.City;
using Game.CityInterface;
using Game.Economy;
using Game.Tests.City;
using static Game.Tests.Habitats.CreatureCityKit;

namespace Game.Tests.Habitats;

/// <summary>A habitat's places, production, store, options and eggs, in a headless city.</summary>
public class HabitatTests
{
    // The fire lockers take 2 bronze creatures; each makes 0.5 experience a second, up to 40.
    const string Fire = "habitat_fire";

    static ResourceConfigurationSO Experience => Get<ResourceConfigurationSO>(EconomyContent.Experience);

    /// <summary>
    /// Places a creature with no time already spent, then steps twice so that the habitat has
    /// reacted before the test reads it.
    /// </summary>
    static void Place(CreatureCityKit kit, HabitatBuilding habitat, CharacterInstance creature)
    {
        habitat.PlaceCharacter(creature, 0f);
        kit.Host.Step(2);
    }

    [Fact]
    public void OnlyCreaturePlacesProduceTheirRateEachStepUpToTheCapWhichWaitsForATap()
    {
        using var kit = new CreatureCityKit();
        var habitat = kit.Built<HabitatBuilding>(Fire, 3, 13);
        habitat.PlaceCharacter(Egg("egg_bronze_fire"), 0f);
        kit.Host.StepSeconds(3.05f);
        // An egg fills a place but makes nothing, so the store is still empty after three seconds.
        Assert.Equal(0f, habitat.GetStoredAmount());

        Place(kit, habitat, Creature("kind_thornet"));
        float before = habitat.GetStoredAmount();
        kit.Host.StepSeconds(4.02f);
        // Four whole steps of 0.5 make exactly 2. Continuous growth would give 4.02 x 0.5 = 2.01
        // and fail at three decimals.
        Assert.Equal(2f, habitat.GetStoredAmount() - before, 3);

        // Full at 40: the store stops there and the habitat waits, clickable, with its notification.
        kit.Host.StepSeconds(80f);
        // Filling an empty store takes 40 / 0.5 = 80 s, and this one already held at least 2, so
        // it filled up before the wait ended and the surplus time added nothing.
        Assert.Equal(40f, habitat.GetStoredAmount());
        Assert.True(habitat.habitatStateMachine.IsActiveState(habitat.claimingRewards));
        Assert.True(habitat.isClickable);
        Assert.True(habitat.buildingHUD!.notificationsHUD!.claimHUD!.ActiveSelf);

        int experience = CityTestKit.Wallet.GetResourceAmount(Experience);
        habitat.OnBuildingTypeClick();
        kit.Host.StepSeconds(1.5f);
        Assert.Equal(experience + 40, CityTestKit.Wallet.GetResourceAmount(Experience));
        Assert.False(habitat.isClickable);
        // Not compared with zero, because production starts again as soon as the store is emptied
        // and may have added a step or more by now.
        Assert.True(habitat.GetStoredAmount() < 2f);
        Assert.Empty(kit.Errors());
    }

    [Fact]
    public void TheStoreDoesNotGrowWhileThePlayersEnergyIsFullOrTheTimerIsPaused()
    {
        using var kit = new CreatureCityKit();
        var profile = Profiles.GetOrCreateUnique()!;
        var stats = Get<CharacterStatsManagerSO>("character_stats");
        var gauge = kit.City.Headquarters.AddComponent<MainCharacterStatusManager>();
        // The gauge is wired by hand: the profile list and both energy properties are set before
        // SetupEvents runs, and only then is it given to the headquarters.
        gauge._mainPlayerProfile = Profiles;
        gauge.mainCharacterEnergyProperty = stats.currentEnergyProperty;
        gauge.mainCharacterMaxEnergyProperty = stats.maxEnergyProperty;
        gauge.SetupEvents();
        kit.City.Headquarters.characterStatusManager = gauge;
        var habitat = kit.Built<HabitatBuilding>(Fire, 3, 13);
        Place(kit, habitat, Creature("kind_thornet"));

        // The new profile counts as having full energy, so the creature makes nothing for three
        // seconds.
        kit.Host.StepSeconds(3f);
        Assert.Equal(0f, habitat.GetStoredAmount());

        // Drops the energy below its maximum, which lets production begin without placing the
        // creature again.
        profile.SetProperty(stats.currentEnergyProperty!, 10f);
        kit.Host.StepSeconds(2.05f);
        float grown = habitat.GetStoredAmount();
        Assert.True(grown > 0f);

        // The step under way when the timer pauses still ends; none follows.
        habitat.PauseTasks();
        // Long enough for the step in progress to finish; the amount read after it is the one that
        // must then hold still.
        kit.Host.StepSeconds(1.05f);
        grown = habitat.GetStoredAmount();
        kit.Host.StepSeconds(3f);
        Assert.Equal(grown, habitat.GetStoredAmount());
        habitat.ResumeTasks();
        kit.Host.StepSeconds(2.05f);
        Assert.True(habitat.GetStoredAmount() > grown);
    }

    [Fact]
    public void TheMenuOffersThePlacesTheFreePlacesAndTheStoreAndNamesTheKind()
    {
        using var kit = new CreatureCityKit();
        var habitat = kit.Built<HabitatBuilding>(Fire, 3, 13);
        var kind = Get<HabitatBuildingSO>(Fire);
        // One option for each free place, so an empty habitat for two lists the same option twice.
        // The collect option is missing while the store is empty.
        Assert.Equal(2, habitat.GetMenuOptions().Count(o => o.menuOptionModel == kind.placeDragonOption));
        Assert.DoesNotContain(habitat.GetMenuOptions(), o => o.menuOptionModel == kind.collectExperienceOption);

        var creature = Creature("kind_thornet");
        Place(kit, habitat, creature);
        kit.Host.StepSeconds(6.05f);
        var options = habitat.GetMenuOptions();
        var place = Assert.Single(options, o => o.menuOptionModel == kind.inspectDragonOption);
        Assert.Equal(creature.GetName(), place.overText);
        Assert.Single(options, o => o.menuOptionModel == kind.placeDragonOption);
        // Six full seconds at 0.5 make 3, shown as plain text on the option.
        Assert.Equal("3", Assert.Single(options, o => o.menuOptionModel == kind.collectExperienceOption).overText);

        Assert.Equal("Fire lockers", kind.GetBuildingName());
        Assert.Equal("Big fire lockers", Get<HabitatBuildingSO>("habitat_fire_big").GetBuildingName());
    }

    [Fact]
    public void ThePlaceOptionListsOnlyWhatNoHabitatHoldsOfTheHabitatsRarityAndPlacesTheChoice()
    {
        using var kit = new CreatureCityKit();
        var habitat = kit.Built<HabitatBuilding>(Fire, 3, 13);
        var other = kit.Built<HabitatBuilding>("habitat_water", 7, 13);
        var housed = Creature("kind_thornet");
        var free = Creature("kind_crestwave");
        Creature("kind_magmaw");
        var egg = Egg("egg_bronze_fire");
        Egg("egg_gold_fire");
        // Housing this creature in another habitat shows that being placed anywhere takes it off
        // the list, not just being placed here.
        Place(kit, other, housed);

        var option = kit.Option<PlaceHabitatOption>();
        // The comparison is ordered: creatures come before eggs. The housed creature is left out,
        // and so are kind_magmaw and the gold egg, whose rarity does not fit.
        Assert.Equal(new IStorageElement[] { free, egg }, option.GetPlaceableElements(Get<HabitatBuildingSO>(Fire)));

        option.ExecuteOption(kit.Controller(habitat), habitat.GetMenuOptions().First(o => o.menuOptionModel == option.currentMenuOption));
        kit.Host.Step(2);
        Assert.True(option.storageManager!.storageGUI!.isShowing);
        // Invoking the event stands for the player's tap on an element in the storage window.
        option.storageManager.storageGUI.OnElementSelected.Invoke(egg);
        kit.Host.Step(2);
        Assert.True(habitat.ContainsCharacterContainer(egg));
        // Placing an egg does not take it from the player's list; it leaves that list when it is
        // claimed.
        Assert.Contains(egg, PlayerEggs.instances);
    }

    [Fact]
    public void AnEggCountsDownInItsOptionHatchesWithItsTimeAndItsClaimAddsTheCreatureThere()
    {
        using var kit = new CreatureCityKit();
        var habitat = kit.Built<HabitatBuilding>(Fire, 3, 13);
        var kind = Get<HabitatBuildingSO>(Fire);
        var egg = Egg("egg_bronze_fire");
        habitat.PlaceCharacter(egg, 0f);
        var slot = Assert.Single(habitat.GetHabitatSlots());
        // The text before the first update; the countdown replaces it once the timer runs.
        Assert.Equal("New egg", slot.menuOptionInstance!.overText);
        kit.Host.Step(2);
        // The creature is drawn when the egg is placed, long before it hatches, but it stays out
        // of the player's list until the claim.
        var drawn = slot.character!;
        Assert.NotNull(drawn);
        Assert.DoesNotContain(drawn, Creatures.instances);
        Assert.NotNull(kit.Controller(habitat).GetComponentInChildren<HabitatBuildingAvatarSlot>(true)!.currenthabitatSlot);

        kit.Host.StepSeconds(5f);
        // 45 s of hatching less the 5 s just played. The next wait brings the total past 45.
        Assert.Equal("40s", slot.menuOptionInstance.overText);
        kit.Host.StepSeconds(40.5f);
        var claim = Assert.Single(habitat.GetMenuOptions(), o => o.menuOptionModel == kind.collectCharacterContainerOption);
        Assert.True(slot.isFinished);

        kit.Option<ClaimHabitatCharacterContainerOption>().ExecuteOption(kit.Controller(habitat), claim);
        kit.Host.Step(2);
        // The claim swaps the egg for the creature drawn at the start: it enters the player's list
        // and takes over the egg's place in the habitat, and the opening window is shown.
        Assert.Contains(drawn, Creatures.instances);
        Assert.DoesNotContain(egg, PlayerEggs.instances);
        Assert.Equal(new[] { drawn }, habitat.GetCharacterInstances());
        Assert.Empty(habitat.GetCharacterContainerInstances());
        Assert.True(EngineObject.FindFirstObjectByType<CharacterContainerOpeningManager>()!.IsShowing);
    }

    [Fact]
    public void AnEggPlacedWithItsTimeAlreadyGoneHatchesOnTheNextUpdate()
    {
        using var kit = new CreatureCityKit();
        var habitat = kit.Built<HabitatBuilding>(Fire, 3, 13);
        // The second argument is the time already spent, here the whole 45 s, so nothing is left
        // to wait for.
        habitat.PlaceCharacter(Egg("egg_bronze_fire"), 45f);
        kit.Host.Step(3);
        Assert.True(Assert.Single(habitat.GetHabitatSlots()).isFinished);
    }

    /// <summary>
    /// Closed for 20 s mid-hatching: the egg keeps counting from its start, its creature is the one drawn when it was
    /// placed and the profile counted it once; the store gets what the creature made while closed.
    /// </summary>
    [Fact]
    public void AcrossARestartAnEggKeepsHatchingWithTheSameCreatureCountedOnceAndTheStoreCatchesUp()
    {
        using var kit = new CreatureCityKit();
        var profile = Profiles.GetOrCreateUnique()!;
        var habitat = kit.Built<HabitatBuilding>(Fire, 3, 13);
        Place(kit, habitat, Creature("kind_thornet"));
        habitat.PlaceCharacter(Egg("egg_bronze_fire"), 0f);
        kit.Host.StepSeconds(10.02f);
        // Places keep the order of placing: the creature is at 0 and the egg at 1, before and
        // after the restart.
        var slot = habitat.GetHabitatSlots()[1];
        // Name, kind and count are copied as plain values, because the objects they come from do
        // not outlive the restart.
        string drawnName = slot.character!.GetName();
        string drawnKind = slot.character.model!.id;
        int counted = profile.bronzeCharacters;
        float stored = habitat.GetStoredAmount();

        kit.Restart(TimeSpan.FromSeconds(20));
        var again = (HabitatBuilding)kit.City.Buildings.GetAllBuildingsOfType<HabitatBuilding>().Single();
        kit.Host.Step(3);
        Assert.Equal(2, again.GetHabitatSlots().Count);
        var egg = again.GetHabitatSlots()[1];
        Assert.True(egg.isCharacterContainer);
        Assert.Equal(drawnName, egg.character!.GetName());
        Assert.Equal(drawnKind, egg.character.model!.id);
        // Drawing the creature again on restore would raise this count a second time.
        Assert.Equal(counted, Profiles.GetUnique()!.bronzeCharacters);
        // 45 s less 10 played and 20 closed leaves about 15.
        Assert.InRange(egg.taskInstance!.GetRemainingTime(), 13, 16);
        // Twenty seconds closed at 0.5 make 10; the upper margin allows for the steps run since
        // the restart.
        Assert.InRange(again.GetStoredAmount(), stored + 10f, stored + 11.5f);
        // The place must hold the very creature from the player's restored list, not a copy of it.
        Assert.Same(Creatures.instances.Single(c => c.model!.id == "kind_thornet"), again.GetCharacterInstances().Single());

        kit.Host.StepSeconds(16f);
        Assert.True(egg.isFinished);
        Assert.Empty(kit.Errors());
    }

    [Fact]
    public void AnUpgradedHabitatKeepsItsPlaces()
    {
        using var kit = new CreatureCityKit();
        var habitat = kit.Built<HabitatBuilding>(Fire, 3, 13);
        var creature = Creature("kind_thornet");
        Place(kit, habitat, creature);
        var upgrade = kit.City.Menu.GetComponent<UpgradeBuildingOption>()!;
        // The upgrade returns a new controller with its own habitat object, so the test reads the
        // places from that one and not from the old habitat.
        var next = upgrade.UpgradeBuildingTo(kit.Controller(habitat), Get<BuildingSO>("habitat_fire_big"))!;
        kit.Host.Step(2);
        var big = (HabitatBuilding)next.GetBuildingType()!;
        Assert.Equal(new[] { creature }, big.GetCharacterInstances());
        // One place is taken and three are free, so the big habitat has four.
        Assert.Equal(3, big.GetFreeSlots());
    }

    [Fact]
    public void TheEggsListLeadsToTheHabitatWhereAnEggHatchesOrToOneWithRoomForItsRarity()
    {
        using var kit = new CreatureCityKit();
        var eggs = kit.City.Creatures.EggPlaces;
        var gold = Egg("egg_gold_fire");
        // With no habitat built there is nowhere to lead to: the call returns false and a message
        // panel opens.
        Assert.False(eggs.ShowPlaceFor(gold));
        Assert.True(kit.City.Creatures.Messages.panelList!.isShowing);

        var habitat = kit.Built<HabitatBuilding>(Fire, 3, 13);
        var bronze = Egg("egg_bronze_water");
        // A water egg is led to a fire habitat, so rarity decides and the element does not. The
        // gold egg gets no place even though the habitat is empty.
        Assert.Same(kit.Controller(habitat), eggs.GetPlaceFor(bronze));
        Assert.Null(eggs.GetPlaceFor(gold));
        Assert.True(eggs.ShowPlaceFor(bronze));
        kit.Host.Step(3);
        Assert.Same(kit.Controller(habitat), kit.City.Menu.currentSelectedBuilding);
        // Showing the place only selects the habitat; the egg still has to be placed.
        Assert.False(eggs.IsPlaced(bronze));
        habitat.PlaceCharacter(bronze, 0f);
        kit.Host.Step(2);
        Assert.True(eggs.IsPlaced(bronze));

        // With the store full, the row still opens the habitat's menu, its egg's place among the options, and
        // leaves the store for a tap.
        Place(kit, habitat, Creature("kind_thornet"));
        // Longer than the 80 s that fill the store and the 45 s that hatch the egg, so both are
        // waiting when the row is used.
        kit.Host.StepSeconds(90f);
        Assert.True(habitat.habitatStateMachine.IsActiveState(habitat.claimingRewards));
        // Clears the selection first, so that finding the habitat selected afterwards can only be
        // the work of ShowPlaceFor.
        kit.City.Menu.UnselectAndHideBuilding();
        kit.Host.Step(2);
        Assert.True(eggs.ShowPlaceFor(bronze));
        kit.Host.Step(3);
        Assert.Same(kit.Controller(habitat), kit.City.Menu.currentSelectedBuilding);
        // Still full: opening the menu this way must not collect the store, as a tap on the
        // building would.
        Assert.Equal(40f, habitat.GetStoredAmount());
        Assert.NotNull(EventSystem.Current.FindTappable("Option option_claim_egg"));
    }
}
