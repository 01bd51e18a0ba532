/*
 * Covers the developer window's free gifts and egg opening, paying a cost in instalments, and
 * storing the wallet as text. The tests share the RewardsKit setup but are otherwise independent.
 * They fetch assets by id from the kit and add to its root the components a case needs.
 */
using Engine.Storage;
using Game.Characters;
using Game.Economy;
using Game.Foundation;
using Game.Progression;

namespace Game.Tests.Economy;

public class DeveloperResourceTests
{
    [Fact]
    public void GivingEverythingAddsTheAmountOfEachKindAndFillsTheEnergyGauge()
    {
        using var kit = new RewardsKit();
        var dev = kit.Parts.DevWindow;
        var profile = new PlayerProfileInstance();
        var profiles = RewardsKit.Get<PlayerProfilesListSO>("player_profiles");
        profiles.SetUnique(profile);
        var stats = RewardsKit.Get<CharacterStatsManagerSO>("character_stats");
        var gauge = kit.Parts.Root.AddComponent<MainCharacterStatusManager>();
        // The gauge needs its profile list and stats manager before GiveResources runs, since the
        // energy part of the gift is checked through them.
        gauge._mainPlayerProfile = profiles;
        gauge.characterStatsManager = stats;
        stats.AddMaxEnergy(profile, 20);
        // Read before the gift, so the check below measures the change: 10 more maximum energy and
        // 10 more energy, whatever the starting values.
        float energy = stats.GetEnergy(profile), max = stats.GetMaxEnergy(profile);

        dev.GiveResources();

        Assert.Equal("Free rewards", dev.GetToolName());
        Assert.All(dev.targetResources, k => Assert.Equal(100, kit.Wallet.GetResourceAmount(k)));
        Assert.Equal((max + 10, energy + 10), (stats.GetMaxEnergy(profile), stats.GetEnergy(profile)));
    }

    [Fact]
    public void OpeningAnEggDrawsItsCreatureAndPlaysTheOpening()
    {
        using var kit = new RewardsKit();
        var eggs = RewardsKit.Get<CharacterContainerInstanceListSO>(EconomyContent.PlayerEggs);
        eggs.Add(RewardsKit.Get<CharacterContainerSO>("pack_gold").GetInstance());

        kit.Parts.DevWindow.OpenAnEgg();
        // The egg leaves the list and its creature joins the player's; 1.5 seconds is enough for
        // the opening sequence to finish.
        kit.Host.StepSeconds(1.5f);

        Assert.Empty(eggs.instances);
        var creature = Assert.Single(LoadingSettingsSO.Current.PlayerCreatures()!.instances);
        Assert.Equal("rarity_gold", creature.model!.characterRarity!.id);
        Assert.True(kit.Parts.Opening._characterContainerOpeningGUI!._showSequenceFinished);
    }

    [Fact]
    public void PayingInInstalmentsCanOverpayAndCompletesOnTheLastOne()
    {
        using var kit = new RewardsKit();
        var coins = RewardsKit.Kind(EconomyContent.Coins);
        var gems = RewardsKit.Kind(EconomyContent.Gems);
        var payment = new ResourcePayment();
        int completed = 0;
        payment.onPaymentCompleted.AddListener(() => completed++);
        payment.SetupCosts(new List<ResourceAmount> { new(coins, 50) });

        payment.Pay(coins, 30);
        Assert.Equal(0, completed);
        // Gems are not among the costs, so the coins still owed stay at 50 - 30 = 20.
        payment.Pay(gems, 5);
        Assert.Equal(20, payment.GetRemainingCosts()[0].amount);
        payment.Pay(coins, 30);

        Assert.Equal(1, completed);
        // The second 30 coins exceed the 20 owed, and the rest shows as 20 - 30 = -10 instead of
        // being cut to zero. The original costs stay at 50.
        Assert.Equal(-10, payment.GetRemainingCosts()[0].amount);
        Assert.Equal(50, payment.GetCosts()[0].amount);
        // The share counts whatever was paid, gems included: 30 + 5 + 30 = 65 against a cost of
        // 50, so it can exceed 1.
        Assert.Equal(65f / 50f, payment.GetPaymentCompletionPercentage());
        Assert.Empty(payment.GetRemainingResources());
    }

    [Fact]
    public void TheWalletStoredAsTextComesBackByNameAndAnUnknownNameHasNoKind()
    {
        using var kit = new RewardsKit();
        var store = kit.Parts.Root.AddComponent<ResourcePersistencyManager>();
        store.resourcesList = RewardsKit.Get<ResourceListSO>(EconomyContent.ResourceKinds);
        store.SavePersistency(new List<ResourceDisplay> { new(RewardsKit.Kind(EconomyContent.Gems), 7) });
        // Slips a second entry into the stored list by replacing its closing bracket. This relies
        // on the text holding a single "]", because Replace changes every match.
        Prefs.SetString(store.saveKey, Prefs.GetString(store.saveKey).Replace("]", ",{\"resourceAmount\":3,\"resourceName\":\"Shells\"}]"));

        var loaded = store.LoadPersistency();

        // The unknown entry is kept with its amount of 3 and a null kind, so code that reads the
        // loaded list has to expect null there.
        Assert.Equal(new[] { ("resource_gems", 7), ((string?)null, 3) }.Select(t => (t.Item1, t.Item2)),
            loaded.Select(e => (e.resourceConfiguration?.id, e.currentResource)));
    }
}
