/*
 * Covers egg instances from creation to opening: what an instance keeps apart from its shared
 * kind, how it is saved, what it answers when it carries no creature, and how the opening screen
 * reacts to taps. The tests take the shared kinds from a RewardsKit's content and make instances
 * from them. The save test uses two kits in turn on one folder, and the opening test depends on
 * exact stepped times.
 */
using Engine.Storage;
using Game.Characters;
using Game.Foundation;
using Game.Tests.Economy;

namespace Game.Tests.Eggs;

public class EggTests
{
    [Fact]
    public void TwoEggsOfOneKindKeepTheirOwnCreatureKindsAcrossASaveAndLoad()
    {
        var dataDir = Path.Combine(Path.GetTempPath(), "kickwing-eggs-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var first = new RewardsKit(dataDir))
            {
                var pack = RewardsKit.Get<CharacterContainerSO>("pack_gold");
                var magmaw = RewardsKit.Get<CharacterSO>("kind_magmaw");
                var zephyrine = RewardsKit.Get<CharacterSO>("kind_zephyrine");
                var a = pack.GetInstance(magmaw);
                var b = pack.GetInstance(zephyrine);
                Assert.NotEqual(a.uniqueIdentifier, b.uniqueIdentifier);
                // The chosen creature is kept on each instance. Were it written to the shared
                // pack, the second GetInstance would overwrite the first egg's creature.
                Assert.Null(pack.characterModel);
                Assert.Equal("element_fire", Assert.Single(a.GetElements()).id);
                Assert.Equal("element_water", Assert.Single(b.GetElements()).id);
                // Saved while the first kit is alive, since it is the kit that points the save
                // file at dataDir.
                SaveFile.Save("eggs", new CharacterContainerInstancesPersistency { characterContainerInstances = { a, b } });
            }

            using var second = new RewardsKit(dataDir);
            var loaded = SaveFile.Load<CharacterContainerInstancesPersistency>("eggs")!.characterContainerInstances;
            Assert.Equal(new[] { "kind_magmaw", "kind_zephyrine" }, loaded.Select(e => e.characterModel!.id));
            // Loading must lead both eggs back to the loaded pack asset, not to a separate copy
            // for each egg.
            Assert.All(loaded, e => Assert.Same(RewardsKit.Get<CharacterContainerSO>("pack_gold"), e.characterContainerSO));
        }
        finally { Directory.Delete(dataDir, true); }
    }

    [Fact]
    public void AnEggMadeForACreatureLeavesTheSharedEggKindAlone()
    {
        using var kit = new RewardsKit();
        var manager = kit.Parts.Root.AddComponent<CharacterContainersManager>();
        var egg = RewardsKit.Get<CharacterContainerSO>("egg_silver_fire");
        var cinderwisp = RewardsKit.Get<CharacterSO>("kind_cinderwisp");
        // Links the creature kind to this egg kind, so that the manager can find which egg to make
        // from a creature instance.
        cinderwisp.characterContainer = egg;
        var creature = cinderwisp.GetInstance();

        var made = manager.GetCharacterContainer(creature)!;

        Assert.Same(egg, made.characterContainerSO);
        Assert.Same(creature.model, made.GetHatchingCharacterModel());
        Assert.Same(RewardsKit.Get<CharacterSO>("kind_cinderwisp"), egg.characterModel);
        Assert.Same(egg, RewardsKit.Get<CharacterSO>("kind_cinderwisp").GetCharacterContainer());
    }

    [Fact]
    public void AnEggWithoutACarriedCreatureAnswersWithEmptyValues()
    {
        using var kit = new RewardsKit();
        var egg = RewardsKit.Get<CharacterContainerSO>("pack_bronze").GetInstance();

        Assert.Equal("", egg.GetNumber());
        Assert.Empty(egg.GetComplements());
        // The call is made only to show that it does not throw; the elements stay empty
        // afterwards.
        egg.AddComplement(new ComplementInstance());
        Assert.Empty(egg.GetElements());
        // Each call returns a new stats object, so changing a returned one does not alter the egg.
        Assert.NotSame(egg.GetAttackStats(), egg.GetAttackStats());
        Assert.Equal("Bronze Card Pack", egg.GetName());
        Assert.True(egg.IsCharacterContainer());

        // Name and number are fixed for an egg: the setters log an error and change nothing, so
        // GetName still gives the kind's name.
        egg.SetName("Rex");
        egg.SetNumber("7");
        Assert.Contains("You cant configure the name of character container instance", RewardsKit.Errors());
        Assert.Contains("You cant configure the number of character container instance", RewardsKit.Errors());
        Assert.Equal("Bronze Card Pack", egg.GetName());
    }

    [Fact]
    public void TheOpeningIgnoresTapsUntilTheCardShowsThenClosesOnceAndSaves()
    {
        using var kit = new RewardsKit();
        int saves = 0, finished = 0, opened = 0;
        PersistencyManager.get!.OnDataSaved.AddListener(() => saves++);
        var opening = kit.Parts.Opening;
        var gui = opening._characterContainerOpeningGUI!;
        gui.OnPlayerOpened.AddListener(() => opened++);
        var egg = RewardsKit.Get<CharacterContainerSO>("egg_gold_fire").GetInstance();
        var creature = RewardsKit.Get<CharacterSO>("kind_magmaw").GetInstance();

        opening.Show(egg, creature, () => finished++);
        // Showing the opening saves at once, before any frame runs, so the count is already 1.
        Assert.Equal(1, saves);
        kit.Host.StepSeconds(0.5f);
        // This tap comes at 0.5 seconds, before the card is out. The card is still unopened at 1.0
        // second and opened by 1.3, so the early tap neither skips the wait nor closes the screen.
        gui.TapToContinue();
        kit.Host.StepSeconds(0.5f);
        Assert.Equal(0, opened);
        kit.Host.StepSeconds(0.3f);
        Assert.Equal(1, opened);
        Assert.Equal(creature.GetCardName(), gui._cardOpenedGUI!._cardName!.Content);

        kit.TapButton(gui._tapToContinueButton!);
        // The second tap arrives during closing and must not run the finish callback again, which
        // is why finished is expected to be 1.
        kit.TapButton(gui._tapToContinueButton!);
        kit.Host.StepSeconds(0.6f);

        Assert.Equal(1, finished);
        // After 0.6 seconds both the card and the pack object must be switched off, so nothing of
        // the opening stays in the scene.
        Assert.False(gui._cardOpenedGUI._cardController!.ActiveSelf);
        Assert.False(gui._cardPackControllerGUI!._cardPackSceneObject!.ActiveSelf);
    }
}
