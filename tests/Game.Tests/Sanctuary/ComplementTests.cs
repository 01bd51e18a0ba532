/*
 * Checks complement records from load to wear: how the saver fills the player's list, how buying
 * unlocks a record, and how a creature or an egg takes one and its figures show it. The tests that
 * need content create a host first, because Owned, Kind and Kinds read assets, while the rule
 * tests on creatures and eggs build bare models and need none. Owned is one shared list asset, so
 * each test that relies on its contents loads or replaces them itself. The purchase tests run in a
 * loaded city and the last one in the sanctuary, where results are read from the figure, the
 * creature and the save file.
 */
using System.Text.Json;
using Engine.Assets;
using Engine.Core;
using Engine.Storage;
using Game.Characters;
using Game.City;
using Game.Economy;
using Game.Foundation;
using Game.Tests.City;

namespace Game.Tests.Sanctuary;

/// <summary>The player's complement records and their saver, buying one in the shop, and dressing a creature in the sanctuary.</summary>
public class ComplementTests
{
    static PlayerComplementInstancesListSO Owned => Assets.Get<PlayerComplementInstancesListSO>("player_complements")!;

    static ComplementModelSO Kind(string id) => Assets.Get<ComplementModelSO>(id)!;

    /// <summary>
    /// Ids in the order of the models list, which is also the order in which a load creates the
    /// missing records.
    /// </summary>
    static string[] Kinds => Assets.Get<PlayerComplementModelsListSO>("complement_models")!.complementModelList.Select(k => k.id).ToArray();

    /// <summary>
    /// Puts up the persistency manager and a saver bound to Owned, but does not load. The caller
    /// runs LoadPersistency itself, so it can first place saved records in the manager's
    /// GlobalData.
    /// </summary>
    static ComplementsPersistencyManager Saver()
    {
        new GameObject("Managers").AddComponent<PersistencyManager>();
        var saver = new GameObject("Saver").AddComponent<ComplementsPersistencyManager>();
        saver.complementsInstanceList = Owned;
        return saver;
    }

    [Fact]
    public void AFirstLoadMakesOneRecordPerKindUnlockedForTheKindsGivenAtFirst()
    {
        using var host = CityTestKit.Create();
        Saver().LoadPersistency();
        var records = Owned.GetComplementInstanceList();
        Assert.Equal(Kinds, records.Select(r => r.complementModel!.id));
        Assert.Equal(records.Select(r => r.complementModel!.initialUnlocked), records.Select(r => r.isUnlocked));
        // Both sorts must occur in the content, or the comparison of flags above would pass with
        // every record locked or every one unlocked.
        Assert.Contains(records, r => r.isUnlocked);
        Assert.Contains(records, r => !r.isUnlocked);
    }

    /// <summary>
    /// Saved records keep their places and the missing kinds follow. In the first case the party
    /// hat stays first and the other five come after it. In the second, six capes already equal the
    /// six kinds in number, so nothing is added although five kinds have no record: the count
    /// decides, not which kinds are present.
    /// </summary>
    [Theory]
    [InlineData(new[] { "complement_party_hat" }, new[] { "complement_party_hat", "complement_crown", "complement_wizard_hat", "complement_cape", "complement_rocket_pack", "complement_backpack" })]
    [InlineData(new[] { "complement_cape", "complement_cape", "complement_cape", "complement_cape", "complement_cape", "complement_cape" },
        new[] { "complement_cape", "complement_cape", "complement_cape", "complement_cape", "complement_cape", "complement_cape" })]
    public void ASaveWithFewerRecordsThanKindsGainsTheMissingOnesInTheKindsOrder(string[] saved, string[] loaded)
    {
        using var host = CityTestKit.Create();
        var saver = Saver();
        // The records go into the global data before the load, since that is where the saver finds
        // them.
        var record = PersistencyManager.get!.GlobalData.GetMember<ComplementsInstancesPersistency>()!;
        record.complementInstances = saved.Select(id => new ComplementInstance { complementModel = Kind(id), isUnlocked = true }).ToList();
        saver.LoadPersistency();
        Assert.Equal(loaded, Owned.GetComplementInstanceList().Select(r => r.complementModel!.id));
        // The player's list and the saved record hold the same List object, so a record added to
        // one is in the other without copying.
        Assert.Same(record.complementInstances, Owned.GetComplementInstanceList());
    }

    /// <summary>
    /// xUnit asks for these before the test body creates its host, so the ids are written out and
    /// need no loaded assets.
    /// </summary>
    public static IEnumerable<object[]> ContentKinds() => new[]
    {
        "complement_crown", "complement_wizard_hat", "complement_party_hat", "complement_cape", "complement_rocket_pack", "complement_backpack",
    }.Select(id => new object[] { id });

    [Theory]
    [MemberData(nameof(ContentKinds))]
    public void EveryComplementOfTheContentIsWornOnTheFiguresOfTheCityTheSanctuaryAndTheMatch(string id)
    {
        using var host = CityTestKit.Create();
        var kind = Kind(id);
        // The crown stands for the head: a kind of the same complementType must hang under
        // HeadSlot, any other under BackSlot.
        var slot = kind.complementType == Kind("complement_crown").complementType ? "HeadSlot" : "BackSlot";
        var creature = Assets.Get<CharacterSO>("kind_magmaw")!.GetInstance();
        // Added straight to the list and not through AddComplement, which refuses locked
        // instances, so a kind that starts locked is shown as well.
        creature.complements.Add(kind.GetInstance());
        CreatureSceneTemplates.Ensure(creature.model);
        var figures = new[]
        {
            creature.GetCityTemplateInstance()!.Avatar as CharacterAvatar,
            creature.GetSanctuaryCharacterTemplateInstance()!.Avatar,
            Football(creature),
        };
        // A figure that was not made is null here and fails the test, so all three places must
        // deliver one.
        foreach (var figure in figures)
        {
            var shown = figure!.ModularCharacterInstance!.instantiatedComplementsCollection[kind.complementType!];
            Assert.Equal(slot, shown.Transform.Parent!.Name);
            Assert.NotEmpty(shown.GetComponentsInChildren<Engine.Rendering.MeshRenderer>());
        }
    }

    /// <summary>
    /// Prepares a player with the placeholder child that has to be there before the figure is
    /// placed, then looks for the avatar among the player's children. Null means that no figure was
    /// put there.
    /// </summary>
    static CharacterAvatar? Football(CharacterInstance creature)
    {
        var player = new GameObject("Player");
        player.Child("AvatarPlaceholder").AddComponent<CharacterAvatarPlaceholder>();
        creature.PlaceFootballFigure(player, null);
        return player.GetComponentInChildren<CharacterAvatar>();
    }

    /// <summary>
    /// Adding the cape replaces the crown instead of joining it. The locked hat is tried twice, on
    /// a bare creature and on a dressed one, because a refusal must also leave the worn complement
    /// in place.
    /// </summary>
    [Fact]
    public void ACreatureWearsOneComplementAtMostAndTakesNoLockedOne()
    {
        var creature = new CharacterInstance();
        var crown = new ComplementInstance { complementModel = DataAsset.Create<ComplementModelSO>("crown"), isUnlocked = true };
        var cape = new ComplementInstance { complementModel = DataAsset.Create<ComplementModelSO>("cape"), isUnlocked = true };
        var locked = new ComplementInstance { complementModel = DataAsset.Create<ComplementModelSO>("hat") };
        creature.AddComplement(locked);
        Assert.Empty(creature.GetComplements());
        creature.AddComplement(crown);
        creature.AddComplement(cape);
        Assert.Equal(new[] { cape }, creature.GetComplements());
        creature.AddComplement(locked);
        Assert.Equal(new[] { cape }, creature.GetComplements());
    }

    /// <summary>
    /// An egg keeps no complements of its own. With a creature inside, it hands over that
    /// creature's own list, the lock rule still holding; without one, adding does nothing, the
    /// number is empty, and ResetComplements(null) only has to return without throwing.
    /// </summary>
    [Fact]
    public void AnEggAnswersForTheCreatureItCarriesAndWithoutOneWearsAndTakesNothing()
    {
        var crown = new ComplementInstance { complementModel = DataAsset.Create<ComplementModelSO>("crown"), isUnlocked = true };
        var locked = new ComplementInstance { complementModel = DataAsset.Create<ComplementModelSO>("hat") };
        var empty = new CharacterContainerInstance();
        empty.AddComplement(crown);
        Assert.Empty(empty.GetComplements());
        Assert.Equal("", empty.GetNumber());
        empty.ResetComplements(null);

        var carried = new CharacterInstance { configuredNumber = "12" };
        var egg = new CharacterContainerInstance { characterInstance = carried };
        egg.AddComplement(locked);
        egg.AddComplement(crown);
        Assert.Equal(new[] { crown }, egg.GetComplements());
        Assert.Same(carried.GetComplements(), egg.GetComplements());
        Assert.Equal("12", egg.GetNumber());
    }

    [Fact]
    public void BuyingAKindPaysAndUnlocksItsRecordAndAKindWithoutARecordGetsOne()
    {
        using var host = CityTestKit.Create();
        // The game's city keeps the complements' saver among its savers.
        var kit = CityTestKit.LoadCity(host, root => root.Child("Savers").AddComponent<ComplementsPersistencyManager>().complementsInstanceList = Owned);
        // Set after the city has loaded, so it replaces whatever the load put there. The wizard
        // hat is left out on purpose of the second purchase, and the party hat sits at index 1,
        // where it is checked below.
        Owned.complementInstanceList = new List<ComplementInstance> { Kind("complement_crown").GetInstance(), Kind("complement_party_hat").GetInstance() };
        CityTestKit.Wallet.AddResource(CityTestKit.Coins, 1000);
        var descriptor = kit.Shop.GetComponent<ComplementShopDescriptor>()!;
        var row = descriptor.GetShopSubOptionInstance(Kind("complement_party_hat"));
        // A row's isLocked means that it cannot be bought, the reverse of the record's isUnlocked:
        // the party hat, still locked for the player, has an open row, while the owned crown has a
        // locked one marked Purchased.
        Assert.False(row.isLocked || row.hasMiniDescription);
        Assert.True(descriptor.GetShopSubOptionInstance(Kind("complement_crown")).isLocked);
        Assert.Equal("Purchased", descriptor.GetShopSubOptionInstance(Kind("complement_crown")).miniDescription);

        kit.Buy.Purchase(Kind("complement_party_hat"));
        Assert.Equal(1000 - 150, CityTestKit.Wallet.GetResourceAmount(CityTestKit.Coins));
        Assert.True(Owned.GetComplementInstanceList()[1].isUnlocked);
        Assert.True(descriptor.GetShopSubOptionInstance(Kind("complement_party_hat")).isLocked);

        // No record of the wizard hat: the price buys one, unlocked, and it is saved.
        kit.Buy.Purchase(Kind("complement_wizard_hat"));
        // The hats cost 150 and 300, so 1000 coins become 850 and then 550.
        Assert.Equal(1000 - 150 - 300, CityTestKit.Wallet.GetResourceAmount(CityTestKit.Coins));
        var hat = Assert.Single(Owned.GetComplementInstanceList(), r => r.complementModel == Kind("complement_wizard_hat"));
        Assert.True(hat.isUnlocked);
        // Read from disk with no step after the purchase, so buying itself has to write the save.
        // Models are stored by their id.
        var saved = JsonDocument.Parse(File.ReadAllText(SaveFile.FilePath)).RootElement.GetProperty("MegaGlobalData")
            .GetProperty("complementInstancesPersistency").GetProperty("complementInstances");
        Assert.Contains(saved.EnumerateArray(), r => r.GetProperty("complementModel").GetString() == "complement_wizard_hat" && r.GetProperty("isUnlocked").GetBoolean());
    }

    /// <summary>
    /// The wizard hat costs 300 and the wallet could pay, so an untouched 1000 shows that the
    /// missing list stops the purchase before any coins are taken.
    /// </summary>
    [Fact]
    public void WithNoListToDeliverIntoTheComplementIsRefusedBeforePayment()
    {
        using var host = CityTestKit.Create();
        var kit = CityTestKit.LoadCity(host);
        kit.Buy.GetComponent<ComplementPurchase>()!.PlayerComplementInstancesList = null;
        CityTestKit.Wallet.AddResource(CityTestKit.Coins, 1000);
        kit.Buy.Purchase(Kind("complement_wizard_hat"));
        Assert.Equal(1000, CityTestKit.Wallet.GetResourceAmount(CityTestKit.Coins));
    }

    [Fact]
    public void InTheSanctuaryALockedComplementIsOnlyTriedOnAndAnUnlockedOneIsWornAndSaved()
    {
        using var kit = new SanctuaryKit(1);
        // Emptied and refilled from the models before the sanctuary opens, so that records left by
        // the load do not matter. The crown then starts unlocked and both hats locked, which the
        // taps below depend on.
        Owned.SetInstances(new List<ComplementInstance>());
        Owned.FillWithModels();
        kit.Open();
        var creature = kit.Creatures[0];
        var body = kit.Stage.currentSanctuaryCharacter!.Avatar!.ModularCharacterInstance!;
        // Crown and hats share this type, so they take turns in one entry of the figure's
        // collection, and that entry's name tells which is shown.
        var head = Kind("complement_crown").complementType!;
        kit.Tap(SanctuaryScene.SkinsButton);
        kit.Host.Step(30);

        kit.Tap("Complement complement_wizard_hat");
        kit.Host.Step();
        // Trying on changes only the figure: the creature's list stays empty while the hat is on
        // its head.
        Assert.Empty(creature.GetComplements());
        Assert.StartsWith("Wizard Hat", body.instantiatedComplementsCollection[head].Name);
        var tiles = kit.Find<ComplementSanctuaryGUI>().complementInstanceControllers;
        // The highlight follows what is shown on the figure, so even a locked complement's tile is
        // lit, and only that one.
        Assert.Equal(new[] { "complement_wizard_hat" }, tiles.Where(t => t.highlightSprite!.ActiveSelf).Select(t => t.Complement!.complementModel!.id));

        kit.Tap("Complement complement_crown");
        kit.Host.Step();
        Assert.Equal(new[] { "complement_crown" }, creature.GetComplements().Select(c => c.complementModel!.id));
        Assert.StartsWith("Golden Crown", body.instantiatedComplementsCollection[head].Name);
        // The kit has a single creature, so its saved record is at index 0.
        var saved = JsonDocument.Parse(File.ReadAllText(SaveFile.FilePath)).RootElement.GetProperty("MegaGlobalData")
            .GetProperty("characterInstancesPersistency").GetProperty("characterInstances")[0].GetProperty("complements");
        Assert.Equal("complement_crown", saved[0].GetProperty("complementModel").GetString());

        // Tried on again, then back from the complements view: the creature's own complement is on its figure.
        kit.Tap("Complement complement_party_hat");
        kit.Host.Step();
        kit.Tap(SanctuaryScene.SkinsDoneButton);
        kit.Host.Step(2);
        // Leaving the view takes the tried hat off and puts the crown back on the same figure,
        // while the creature's list has not changed at all.
        Assert.StartsWith("Golden Crown", body.instantiatedComplementsCollection[head].Name);
        Assert.Equal(new[] { "complement_crown" }, creature.GetComplements().Select(c => c.complementModel!.id));
    }
}
