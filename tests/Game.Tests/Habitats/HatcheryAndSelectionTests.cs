/*
 * Drives the hatchery and the habitat-selection mode through a simulated city, checking slots,
 * menu options, wallet and the creature and egg lists. A test builds a CreatureCityKit, puts
 * buildings on the grid, hands an egg to the hatchery and then steps the kit's host, because
 * timers, menus and messages move on only as frames run. Claiming or selling goes through the
 * inspect option, which has to be executed on a slot first so that it knows which creature is
 * meant. A successful claim leads on to the selection mode, which waits for a building tap. The
 * player's eggs and creatures are read from static lists, so they are not held by the kit object
 * itself.
 */
using Game.Characters;
using Game.City;
using Game.Tests.City;
using static Game.Tests.Habitats.CreatureCityKit;

namespace Game.Tests.Habitats;

/// <summary>The hatchery's places and what becomes of a hatched creature; the habitat-selection mode it leads to.</summary>
public class HatcheryAndSelectionTests
{
    /// <summary>
    /// Looked up again at each use. The counts below match options by equality with this asset's
    /// placeHatchOption, so they rely on the lookup giving the asset the built hatchery uses.
    /// </summary>
    static HatcheryBuildingSO Kind => Get<HatcheryBuildingSO>("hatchery");

    [Fact]
    public void WithTwoPlacesAndOneEggTheMenuShowsTheEggsOptionAndOnePlaceOptionThenTheRetrieveOnceItHatches()
    {
        using var kit = new CreatureCityKit();
        var hatchery = kit.Built<HatcheryBuilding>("hatchery", 3, 13);
        // An empty hatchery offers one place option per free place, hence two here and one after
        // an egg is put in.
        Assert.Equal(2, hatchery.GetMenuOptions().Count(o => o.menuOptionModel == Kind.placeHatchOption));

        var egg = Egg("egg_bronze_water");
        hatchery.HatchCharacterContainer(egg);
        // Five of the 45 seconds are used up, which is why the inspect option reads "40s" below.
        kit.Host.StepSeconds(5f);
        var options = hatchery.GetMenuOptions();
        Assert.Single(options, o => o.menuOptionModel == Kind.placeHatchOption);
        Assert.Equal("40s", Assert.Single(options, o => o.menuOptionModel == Kind.inspectHatchOption).overText);
        Assert.True(egg.GetLabelData().HasLabel(kit.City.Creatures.Hatcheries.isHatchingLabel));

        // Paused, the egg waits; let go, it hatches after its 45 s of timer time.
        hatchery.PauseTasks();
        // Sixty seconds would be more than enough to finish the remaining 40, so an unfinished
        // slot shows that paused time is not counted at all.
        kit.Host.StepSeconds(60f);
        Assert.False(hatchery.currentSlots[0].isFinished);
        hatchery.ResumeTasks();
        // Just over the 40 seconds left; the extra 0.2 s keeps frame rounding from leaving the
        // timer a step short.
        kit.Host.StepSeconds(40.2f);
        var slot = hatchery.currentSlots[0];
        Assert.True(slot.isFinished);
        Assert.Equal(HatcheryBuilding.RetrieveText, slot.menuOptionInstance!.optionName);
        Assert.False(egg.GetLabelData().HasLabel(kit.City.Creatures.Hatcheries.isHatchingLabel));
        // The egg kind's own creature, and the egg kind is not told which one.
        Assert.Same(Get<CharacterSO>("kind_crestwave"), slot.generatedCharacter!.model);
        Assert.Same(Get<CharacterSO>("kind_crestwave"), egg.characterContainerSO!.characterModel);
        Assert.Null(egg.characterModel);
    }

    [Fact]
    public void WithNoFreeHabitatTheClaimSaysSoAndKeepsThePlace()
    {
        using var kit = new CreatureCityKit();
        var hatchery = kit.Built<HatcheryBuilding>("hatchery", 3, 13);
        // With 45 passed in, the whole hatching time, the slot has its creature within the next
        // three frames instead of after 45 seconds of stepping.
        hatchery.HatchCharacterContainer(Egg("egg_bronze_water"), 45, null);
        kit.Host.Step(3);
        var inspect = kit.Option<InspectHatchOption>();
        inspect.ExecuteOption(kit.Controller(hatchery), hatchery.currentSlots[0].menuOptionInstance!);
        inspect.ClaimCurrentCharacter();
        kit.Host.Step(2);

        var panel = kit.City.Creatures.Messages.panelList!;
        Assert.True(panel.isShowing);
        Assert.Equal(InspectHatchOption.NoFreeHabitatsMessage, panel.textSection!.Content);
        // The slot must outlive the refused claim, otherwise the player would lose the creature
        // for want of a habitat.
        Assert.Single(hatchery.currentSlots);
        Assert.False(kit.City.Creatures.Selection.IsSelectionModeActive());
    }

    [Fact]
    public void SellingPaysTheHatcherysRewardAndTakesTheEggAway()
    {
        using var kit = new CreatureCityKit();
        var hatchery = kit.Built<HatcheryBuilding>("hatchery", 3, 13);
        var egg = Egg("egg_bronze_water");
        hatchery.HatchCharacterContainer(egg, 45, null);
        kit.Host.Step(3);
        // Read just before the sale so that the check is on the difference of 80, whatever the
        // wallet held at the start.
        int coins = CityTestKit.Wallet.GetResourceAmount(CityTestKit.Coins);
        var inspect = kit.Option<InspectHatchOption>();
        inspect.ExecuteOption(kit.Controller(hatchery), hatchery.currentSlots[0].menuOptionInstance!);
        inspect.SellCurrentCharacter();
        kit.Host.Step(2);
        Assert.Equal(coins + 80, CityTestKit.Wallet.GetResourceAmount(CityTestKit.Coins));
        Assert.Empty(hatchery.currentSlots);
        Assert.DoesNotContain(egg, PlayerEggs.instances);
        // A sold creature must not reach the player's list either: the sale ends both the egg and
        // what hatched from it.
        Assert.Empty(Creatures.instances);
    }

    /// <summary>
    /// The selection mode: none with no free habitat of the creature's elements; a tap on another building keeps it;
    /// a tap on an offered habitat places the creature, answers true and opens that habitat's menu.
    /// </summary>
    [Fact]
    public void TheHatchedCreatureGoesToAFreeHabitatOfItsElementsThroughTheSelectionMode()
    {
        using var kit = new CreatureCityKit();
        var selection = kit.City.Creatures.Selection;
        var hatchery = kit.Built<HatcheryBuilding>("hatchery", 3, 13);
        var fire = kit.Built<HabitatBuilding>("habitat_fire", 6, 13);
        var egg = Egg("egg_bronze_water");
        hatchery.HatchCharacterContainer(egg, 45, null);
        kit.Host.Step(3);
        var creature = hatchery.currentSlots[0].generatedCharacter!;

        // Nullable so that "not answered yet" differs from a refusal. The refusal comes inside the
        // call itself, as no frame is stepped before it is checked.
        bool? answer = null;
        selection.PutCharacterOnHabitat(creature, ok => answer = ok);
        Assert.False(answer);
        Assert.False(selection.IsSelectionModeActive());

        // Built only now, so the request above had nothing but the fire habitat to choose from and
        // this one has exactly one match.
        var water = kit.Built<HabitatBuilding>("habitat_water", 9, 13);
        var inspect = kit.Option<InspectHatchOption>();
        inspect.ExecuteOption(kit.Controller(hatchery), hatchery.currentSlots[0].menuOptionInstance!);
        inspect.ClaimCurrentCharacter();
        kit.Host.Step(2);
        Assert.True(selection.IsSelectionModeActive());
        Assert.Equal(new[] { water }, selection.targetBuildings);
        var arrow = kit.City.BuildOnGrid.buildingAttachmentsManager!.arrowSignalingControllers[0];
        Assert.True(arrow.GameObject.ActiveSelf);
        // The arrow marks an offered building by being parented to it, so it is found under the
        // water habitat's controller.
        Assert.Same(kit.Controller(water).Transform, arrow.Transform.Parent);
        Assert.False(kit.City.Menu.isOptionsActivated);

        // Raising the event stands in for a tap. The fire habitat is not among the targets, so the
        // mode stays on and nothing is placed.
        kit.City.Buildings.OnBuildingSelected.Invoke(kit.Controller(fire));
        kit.Host.Step(2);
        Assert.True(selection.IsSelectionModeActive());
        Assert.Empty(fire.GetCharacterInstances());

        kit.City.Buildings.OnBuildingSelected.Invoke(kit.Controller(water));
        kit.Host.Step(3);
        Assert.False(selection.IsSelectionModeActive());
        Assert.False(arrow.GameObject.ActiveSelf);
        Assert.Equal(new[] { creature }, water.GetCharacterInstances());
        Assert.Contains(creature, Creatures.instances);
        // Slot and egg go only now, once the creature is housed; up to the tap the claim could
        // still have been left open.
        Assert.Empty(hatchery.currentSlots);
        Assert.DoesNotContain(egg, PlayerEggs.instances);
        Assert.Same(kit.Controller(water), kit.City.Menu.currentSelectedBuilding);

        // A second request places only what it is given.
        var next = Creature("kind_crestwave");
        selection.PutCharacterOnHabitat(next, ok => answer = ok);
        kit.City.Buildings.OnBuildingSelected.Invoke(kit.Controller(water));
        kit.Host.Step(3);
        Assert.True(answer);
        Assert.Equal(new[] { creature, next }, water.GetCharacterInstances());
    }

    [Fact]
    public void TheHatchOptionOffersEggsThatAreNeitherHatchingNorLyingInAHabitat()
    {
        using var kit = new CreatureCityKit();
        var hatchery = kit.Built<HatcheryBuilding>("hatchery", 3, 13);
        var habitat = kit.Built<HabitatBuilding>("habitat_fire", 7, 13);
        var hatching = Egg("egg_bronze_water");
        var housed = Egg("egg_bronze_fire");
        var free = Egg("pack_bronze");
        // Three eggs, one per case: one in a hatchery slot, one placed in a habitat, one left
        // alone. Only the last may be offered.
        hatchery.HatchCharacterContainer(hatching);
        habitat.PlaceCharacter(housed, 0f);
        kit.Host.Step(2);
        Assert.Equal(new IStorageElement[] { free }, kit.Option<PlaceHatchOption>().GetHatchableEggs());
    }

    /// <summary>Closed mid-hatching: the place comes back counting from its start; an egg whose place is gone loses its tag.</summary>
    [Fact]
    public void ARestartMidHatchingResumesThePlaceAndLeavesNoStuckTag()
    {
        using var kit = new CreatureCityKit();
        var hatchery = kit.Built<HatcheryBuilding>("hatchery", 3, 13);
        var egg = Egg("egg_bronze_water");
        hatchery.HatchCharacterContainer(egg);
        kit.Host.StepSeconds(10f);
        // An older save's egg tagged as hatching with no place to come back to.
        var stranded = Egg("egg_bronze_fire");
        // The tag is set by hand, without a slot behind it, so the restart has to notice the
        // mismatch and clear it.
        stranded.GetLabelData().AddLabel(kit.City.Creatures.Hatcheries.isHatchingLabel);

        kit.Restart(TimeSpan.FromSeconds(20));
        // The building is fetched anew, and the eggs are found by id below, because references
        // taken before the restart belong to the earlier session.
        var again = kit.City.Buildings.GetAllBuildingsOfType<HatcheryBuilding>().Single();
        kit.Host.Step(2);
        var slot = Assert.Single(again.currentSlots);
        var label = kit.City.Creatures.Hatcheries.isHatchingLabel;
        var restoredEgg = PlayerEggs.instances.Single(e => e.characterContainerSO!.id == "egg_bronze_water");
        Assert.Same(restoredEgg, slot.characterContainerInstance);
        Assert.True(restoredEgg.GetLabelData().HasLabel(label));
        Assert.False(PlayerEggs.instances.Single(e => e.characterContainerSO!.id == "egg_bronze_fire").GetLabelData().HasLabel(label));
        // Time spent away counts: 45 - 10 - 20 leaves 15 seconds, less the frames stepped since.
        // The range leaves room for rounding.
        Assert.InRange(slot.taskInstance!.GetRemainingTime(), 13, 16);
        kit.Host.StepSeconds(16f);
        Assert.True(slot.isFinished);
        Assert.Empty(kit.Errors());
    }
}
