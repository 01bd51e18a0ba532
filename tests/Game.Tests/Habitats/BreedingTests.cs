/*
 * Tests breeding at three levels: the combination table alone, the breeding room scene, and the
 * breeding building inside a restored city. The room puts the chosen pair in the shared list
 * "creatures_selected_for_breeding"; the building takes the pair from that list when the city's
 * objects return, runs a timed task and holds the resulting egg until it is claimed into a
 * habitat. Room drives the scene through card drops, while BreedThroughTheRoomsReturn skips the
 * scene and raises the same load and unload events itself. Time passes only through host steps and
 * the clock gap given to Restart.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Game.Characters;
using Game.City;
using Game.Foundation;
using Game.Match;
using Game.Tests.City;
using static Game.Tests.Habitats.CreatureCityKit;

namespace Game.Tests.Habitats;

/// <summary>The combination table, the breeding room and the breeding building, across a restart too.</summary>
public class BreedingTests
{
    static CharacterSO Kind(string id) => Get<CharacterSO>(id);

    /// <summary>
    /// Keeps the results in the order given and leaves their probabilities at the default; with no
    /// results the list is empty, not null.
    /// </summary>
    static BreedingCombination Combination(string a, string b, params string[] results) => new()
    {
        originCharacter = Kind(a),
        targetCharacter = Kind(b),
        breedingProbabilities = results.Select(r => new BreedingProbability { characterContainer = Kind(r) }).ToList(),
    };

    [Fact]
    public void APairMatchesItsCombinationInEitherOrderTheFirstWinsAndAnythingElseGivesTheDefault()
    {
        using var host = CityTestKit.Create();
        var table = DataAsset.Create<BreedingTableSO>("test_table");
        table.defaultResult = Kind("kind_flickerling");
        // The first two entries hold the same pair in opposite orders with different results.
        // Getting kind_tidewyrm for both queries therefore proves that order is ignored and that
        // the earlier entry wins.
        table.combinations.Add(Combination("kind_crestwave", "kind_thornet", "kind_tidewyrm"));
        table.combinations.Add(Combination("kind_thornet", "kind_crestwave", "kind_bouldrake"));
        table.combinations.Add(Combination("kind_magmaw", "kind_magmaw"));

        Assert.Same(Kind("kind_tidewyrm"), table.GetCombination(Kind("kind_crestwave"), Kind("kind_thornet")));
        Assert.Same(Kind("kind_tidewyrm"), table.GetCombination(Kind("kind_thornet"), Kind("kind_crestwave")));
        // Both parents occur in the table, but never as this pair, so the default comes back.
        Assert.Same(Kind("kind_flickerling"), table.GetCombination(Kind("kind_crestwave"), Kind("kind_crestwave")));
        // A combination with no results gives the default too.
        Assert.Same(Kind("kind_flickerling"), table.GetCombination(Kind("kind_magmaw"), Kind("kind_magmaw")));
    }

    [Fact]
    public void EveryResultOfACombinationComesOutAsOftenWhateverItsProbability()
    {
        using var host = CityTestKit.Create();
        var combination = Combination("kind_crestwave", "kind_thornet", "kind_tidewyrm", "kind_bouldrake", "kind_cinderwisp");
        // Very uneven weights: if they counted, the last result could come out at most about 33
        // times in 3000 (0.01 / 0.91).
        combination.breedingProbabilities[0].probability = 0.9f;
        combination.breedingProbabilities[2].probability = 0.01f;
        // The fixed seed makes the draws repeatable. An even draw expects 1000 of each result with
        // a standard deviation of about 26, so the band of 900 to 1100 is wide enough.
        GameRandom.Seed(38);
        var counts = Enumerable.Range(0, 3000).Select(_ => combination.GetRandomCharacterContainerSO()!.id).GroupBy(id => id).ToDictionary(g => g.Key, g => g.Count());
        Assert.Equal(3, counts.Count);
        Assert.All(counts.Values, n => Assert.InRange(n, 900, 1100));
    }

    /// <summary>
    /// Opens the breeding room on three known creatures, two of them the pair under test, with an
    /// exact number of coins. It owns its host, so a test must dispose of one room before it opens
    /// the next.
    /// </summary>
    sealed class Room : IDisposable
    {
        public readonly EngineHost Host = CityTestKit.Create();
        public readonly BreedingRoomManager Manager;
        public readonly CardAvatarPositioner Positioner;
        public readonly List<CharacterInstance> Pair = new();

        public Room(int coins)
        {
            // The scene has to be registered before it can be loaded by name, and the creature
            // lists and wallet are filled first so that the room opens on them.
            BreedingRoomScene.Register(Host.Scenes);
            Creatures.Clear();
            Pair.Add(Kind("kind_crestwave").GetInstance());
            Pair.Add(Kind("kind_thornet").GetInstance());
            Creatures.SetInstances(new List<CharacterInstance>(Pair) { Kind("kind_flickerling").GetInstance() });
            Get<CharacterInstancesListSO>("creatures_selected_for_breeding").Clear();
            // Adds the gap between the wanted and the held amount, so the wallet ends at exactly
            // the wanted one: with 300 held and 1000 wanted it adds 700.
            CityTestKit.Wallet.AddResource(CityTestKit.Coins, coins - CityTestKit.Wallet.GetResourceAmount(CityTestKit.Coins));
            Host.LoadScene(BreedingRoomScene.Name);
            Host.Step(3);
            Manager = EngineObject.FindFirstObjectByType<BreedingRoomManager>()!;
            Positioner = EngineObject.FindFirstObjectByType<CardAvatarPositioner>()!;
        }

        /// <summary>
        /// Single makes the test fail at once if the creature has no card or more than one.
        /// </summary>
        CardController Card(CharacterInstance creature) =>
            EngineObject.FindFirstObjectByType<CardsDragAndDropManager>()!.GetCurrentCards().Single(c => c.GetCardRepresentable() == creature);

        /// <summary>Drops the creature's card on the parent's place (0 the father, 1 the mother), as a drag does.</summary>
        public void Drop(CharacterInstance creature, int place)
        {
            var card = Card(creature);
            var slot = (place == 0 ? Positioner.DEFslots : Positioner.OFFslots)[0];
            // Follows the sequence of a drag: pick the card, set the slot under it, then report
            // the release. The target slot must be set before the release is processed, and the
            // steps let the room react.
            Positioner.OnCardPicked(card);
            Positioner.targetSlot = slot;
            Positioner.OnCardRemovedEventProcess(card, false);
            Host.Step(2);
        }

        public void Lift(CharacterInstance creature)
        {
            // Picks the card up without releasing it on a slot, which leaves its place empty.
            Positioner.OnCardPicked(Card(creature));
            Host.Step(2);
        }

        public bool ButtonShown => Manager.breedingRoomGUI!.isShowingBreedingButton;

        public void Dispose() => Host.Dispose();
    }

    [Fact]
    public void TheBreedButtonShowsOnlyWithTwoCreaturesPlacedAndThePriceAffordable()
    {
        using (var room = new Room(1000))
        {
            Assert.False(room.ButtonShown);
            room.Drop(room.Pair[0], 0);
            Assert.False(room.ButtonShown);
            room.Drop(room.Pair[1], 1);
            Assert.True(room.ButtonShown);
            room.Lift(room.Pair[0]);
            Assert.False(room.ButtonShown);
        }
        // Breeding costs 200 coins (the next test goes from 1000 to 800), so 150 hides the button
        // even with both places filled.
        using (var poor = new Room(150))
        {
            poor.Drop(poor.Pair[0], 0);
            poor.Drop(poor.Pair[1], 1);
            Assert.False(poor.ButtonShown);
        }
    }

    [Fact]
    public void ClosingTheRoomCostsNothingAndBreedingPaysAndHandsThePairOver()
    {
        // A delegate, so the list is looked up again at each use, after the room in question has
        // been created.
        var selected = new Func<List<CharacterInstance>>(() => Get<CharacterInstancesListSO>("creatures_selected_for_breeding").instances);
        using (var room = new Room(1000))
        {
            room.Drop(room.Pair[0], 0);
            room.Drop(room.Pair[1], 1);
            room.Manager.Close();
            // Once the room is closed, a late Breed must neither charge nor hand over the pair.
            room.Manager.Breed();
            Assert.Equal(1000, CityTestKit.Wallet.GetResourceAmount(CityTestKit.Coins));
            Assert.Empty(selected());
        }
        using (var room = new Room(1000))
        {
            room.Drop(room.Pair[0], 0);
            room.Drop(room.Pair[1], 1);
            room.Manager.Breed();
            // The second call stands for a double tap: the wallet shows 800 and not 600, and the
            // pair is handed over once, father first.
            room.Manager.Breed();
            Assert.Equal(800, CityTestKit.Wallet.GetResourceAmount(CityTestKit.Coins));
            Assert.Equal(room.Pair, selected());
        }
    }

    /// <summary>The room's pair, handed over while the room was open, is bred once the city's objects come back.</summary>
    static BreedingBuilding BreedThroughTheRoomsReturn(CreatureCityKit kit, CharacterInstance a, CharacterInstance b)
    {
        var den = kit.Built<BreedingBuilding>("breeding_den", 3, 13);
        // Marks the den as the building being worked on, which is how the returning city knows
        // where the pair belongs.
        kit.City.Menu.currentWorkingBuilding!.SetUnique(kit.Controller(den).buildingInstance!);
        var loading = LoadingSettingsSO.Current;
        var room = Get<GameSceneSO>("scene_breeding_room");
        // Loading the room deactivates the city's objects. The pair is added while they are
        // inactive, and the unload event brings them back to pick it up.
        loading.loadSceneTemporal!.RaiseEvent(room);
        Assert.False(kit.City.Creatures.Breedings.GameObject.ActiveSelf);
        var selected = Get<CharacterInstancesListSO>("creatures_selected_for_breeding");
        selected.Add(a);
        selected.Add(b);
        loading.unloadSceneTemporal!.RaiseEvent(room);
        kit.Host.Step(2);
        return den;
    }

    [Fact]
    public void ThePairBreedsWhenTheCityComesBackAndItsEggIsClaimedIntoAHabitatOfItsElements()
    {
        using var kit = new CreatureCityKit();
        var a = Creature("kind_crestwave");
        var b = Creature("kind_crestwave");
        var water = kit.Built<HabitatBuilding>("habitat_water", 8, 13);
        // Remembers which creature model each egg kind points at, so that the end of the test can
        // show that breeding left these shared assets unchanged.
        var eggKinds = Assets.All<CharacterContainerSO>().ToDictionary(k => k, k => k.characterModel);
        var den = BreedThroughTheRoomsReturn(kit, a, b);
        var label = kit.City.Creatures.Breedings.breedingLabel;

        // An unclaimed reward marks the den as occupied from the moment breeding starts, before
        // there is an egg.
        Assert.False(den.rewardClaimed);
        Assert.True(a.GetLabelData().HasLabel(label) && b.GetLabelData().HasLabel(label));
        Assert.Empty(Get<CharacterInstancesListSO>("creatures_selected_for_breeding").instances);
        Assert.Contains(den.GetMenuOptions(), o => o.menuOptionModel == Get<BreedingBuildingSO>("breeding_den").inspectBreedOption);

        // Just longer than the breeding takes; when it ends the egg exists and the parents lose
        // their tag.
        kit.Host.StepSeconds(30.5f);
        var egg = den.GetBreedingSlot().generatedCharacter!;
        Assert.NotNull(egg);
        Assert.False(a.GetLabelData().HasLabel(label));
        // The egg carries the kind the pair bred; its shared egg kind is not told.
        Assert.Contains(egg.characterModel!.id, new[] { "kind_crestwave", "kind_tidewyrm" });
        Assert.Same(egg.characterModel.GetCharacterContainer(), egg.characterContainerSO);
        Assert.All(eggKinds, pair => Assert.Same(pair.Value, pair.Key.characterModel));

        var inspect = kit.Option<InspectBreedingOption>();
        // Claiming takes several stages: the option is opened on the den's slot, the claim
        // switches the city to selection mode, and choosing a habitat there places the egg. The
        // den counts as claimed after that choice.
        inspect.ExecuteOption(kit.Controller(den), den.GetBreedingSlot().menuOptionInstance!);
        inspect.ClaimCurrentEgg();
        Assert.True(kit.City.Creatures.Selection.IsSelectionModeActive());
        kit.City.Buildings.OnBuildingSelected.Invoke(kit.Controller(water));
        kit.Host.Step(3);
        Assert.True(den.rewardClaimed);
        Assert.Contains(egg, PlayerEggs.instances);
        Assert.Equal(new[] { egg }, water.GetCharacterContainerInstances());
        // The habitat hatches the bred kind.
        Assert.Same(egg.characterModel, water.GetHabitatSlots().Single(s => s.isCharacterContainer).character!.model);
    }

    [Fact]
    public void WithNoFreeHabitatOfTheEggsElementsTheClaimSaysSoAndTheEggStaysClaimable()
    {
        using var kit = new CreatureCityKit();
        var den = BreedThroughTheRoomsReturn(kit, Creature("kind_crestwave"), Creature("kind_crestwave"));
        kit.Host.StepSeconds(30.5f);
        var inspect = kit.Option<InspectBreedingOption>();
        inspect.ExecuteOption(kit.Controller(den), den.GetBreedingSlot().menuOptionInstance!);
        // No habitat has been built, so the claim finds no place: it shows the message and leaves
        // both the den and the player's egg list as they were.
        inspect.ClaimCurrentEgg();
        kit.Host.Step(2);
        Assert.Equal(InspectBreedingOption.NoEmptySlotsMessage, kit.City.Creatures.Messages.panelList!.textSection!.Content);
        Assert.False(den.rewardClaimed);
        Assert.Empty(PlayerEggs.instances);
    }

    /// <summary>Closed mid-breeding: the breeding resumes from its start, the parents keep their tag until it ends, the price stays paid once.</summary>
    [Fact]
    public void ARestartMidBreedingResumesItWithThePaidPriceAndTheParentsTags()
    {
        using var kit = new CreatureCityKit();
        var den = BreedThroughTheRoomsReturn(kit, Creature("kind_crestwave"), Creature("kind_thornet"));
        // An older save's creature tagged as breeding with no breeding to come back to.
        var stranded = Creature("kind_flickerling");
        // The tag is put on by hand, without a breeding behind it, so the restart has something to
        // clean up.
        stranded.GetLabelData().AddLabel(kit.City.Creatures.Breedings.breedingLabel);
        kit.Host.StepSeconds(10f);
        // The balance before closing; an equal one afterwards shows that resuming does not charge
        // again.
        int coins = CityTestKit.Wallet.GetResourceAmount(CityTestKit.Coins);

        kit.Restart(TimeSpan.FromSeconds(5));
        var again = kit.City.Buildings.GetAllBuildingsOfType<BreedingBuilding>().Single();
        kit.Host.Step(2);
        // Read again because Restart replaces the host and the city, and everything taken from the
        // old ones is stale.
        var label = kit.City.Creatures.Breedings.breedingLabel;
        Assert.False(again.rewardClaimed);
        Assert.Equal(coins, CityTestKit.Wallet.GetResourceAmount(CityTestKit.Coins));
        var slot = again.GetBreedingSlot();
        Assert.Equal(new[] { "kind_crestwave", "kind_thornet" }, new[] { slot.originCharacter!.model!.id, slot.targetCharacter!.model!.id });
        // The slot must refer to the creature in the player's restored list, not to a second copy,
        // or tags set on one would be missing on the other.
        Assert.Same(Creatures.instances[0], slot.originCharacter);
        Assert.True(slot.originCharacter.GetLabelData().HasLabel(label));
        Assert.False(Creatures.instances.Single(c => c.model!.id == "kind_flickerling").GetLabelData().HasLabel(label));
        // 10 s played and 5 s closed count against a breeding of about 30 s, which leaves about
        // 15.
        Assert.InRange(slot.taskInstance!.GetRemainingTime(), 13, 16);
        kit.Host.StepSeconds(16f);
        Assert.NotNull(slot.generatedCharacter);

        // Bred but not claimed when the game closes: the egg waits after the next start.
        var bred = slot.generatedCharacter!.GetUniqueIdentifierData()!.uid;
        // Three minutes is far longer than a breeding, so an egg replaced by a newly bred one
        // would show up as a different identifier.
        kit.Restart(TimeSpan.FromMinutes(3));
        var third = kit.City.Buildings.GetAllBuildingsOfType<BreedingBuilding>().Single();
        kit.Host.Step(3);
        Assert.False(third.rewardClaimed);
        Assert.Equal(bred, third.GetBreedingSlot().generatedCharacter!.GetUniqueIdentifierData()!.uid);
        Assert.Empty(kit.Errors());
    }
}
