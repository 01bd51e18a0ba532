/*
 * Pins down the wallet's arithmetic, its events and the entries it creates as a side effect. Most
 * tests create a host, fetch the shared wallet, attach listeners that record what they hear, make
 * one or two changes and compare balances, entries and events. The host must exist first because
 * the wallet and the resource kinds come from its loaded content. The last test adds the manager
 * on top and checks how its events interleave with the wallet's.
 */
using Engine.Assets;
using Engine.Core;
using Game.Economy;
using Game.Foundation;
using Game.Progression;

namespace Game.Tests.Economy;

public class WalletTests
{
    [Theory]
    [InlineData(30, 50, 0)]
    [InlineData(30, 10, 20)]
    [InlineData(30, 30, 0)]
    public void SubtractingClampsAtZeroAndTheEventCarriesTheAskedAmount(int held, int asked, int left)
    {
        using var host = EconomyTestHost.Create();
        var wallet = EconomyTestHost.Wallet;
        var coins = EconomyTestHost.Kind(EconomyContent.Coins);
        wallet.AddResource(coins, held);
        var heard = new List<ResourceAmount>();
        wallet.OnResourceSubstracted.AddListener(heard.Add);

        wallet.SubstractResources(coins, asked);

        Assert.Equal(left, wallet.GetResourceAmount(coins));
        var e = Assert.Single(heard);
        Assert.Same(coins, e.resourceConfiguration);
        // The event reports what was asked for, not what was taken: asking 50 of 30 reports 50. A
        // listener that needs the real change must compare balances.
        Assert.Equal(asked, e.amount);
    }

    [Fact]
    public void SubtractingAKindNeverHeldAddsAZeroEntryAndStillRaisesBothEvents()
    {
        using var host = EconomyTestHost.Create();
        var wallet = EconomyTestHost.Wallet;
        var keys = EconomyTestHost.Kind(EconomyContent.Keys);
        var heard = new List<string>();
        wallet.OnResourceSubstracted.AddListener(a => heard.Add($"substracted {a.amount}"));
        wallet.OnResourcesUpdate.AddListener(() => heard.Add("update"));

        // Even with nothing to take, the wallet creates the entry and raises the specific event
        // before the general update.
        wallet.SubstractResources(keys, 5);

        Assert.Equal(new[] { "substracted 5", "update" }, heard);
        var entry = Assert.Single(wallet.resources);
        Assert.Same(keys, entry.resourceConfiguration);
        Assert.Equal(0, entry.currentResource);
    }

    [Fact]
    public void AskingForAKindNeverHeldAddsAZeroEntryWithoutAnyEvent()
    {
        using var host = EconomyTestHost.Create();
        var wallet = EconomyTestHost.Wallet;
        var gems = EconomyTestHost.Kind(EconomyContent.Gems);
        int events = 0;
        wallet.OnResourcesUpdate.AddListener(() => events++);
        wallet.OnResourceAdded.AddListener(_ => events++);
        wallet.OnResourceSubstracted.AddListener(_ => events++);

        Assert.Equal(0, wallet.GetResourceAmount(gems));
        // GetResourcesDisplay also answers 0 for a missing kind but adds no entry, unlike
        // GetResourceAmount, so only gems are in the wallet below.
        Assert.Equal(0, wallet.GetResourcesDisplay(EconomyTestHost.Kind(EconomyContent.Keys)).amount);

        var entry = Assert.Single(wallet.resources);
        Assert.Same(gems, entry.resourceConfiguration);
        Assert.Equal(0, entry.currentResource);
        Assert.Equal(0, events);
    }

    public static TheoryData<string, int, int[], bool, string[]> Affordability => new()
    {
        // case, coins held, price (coins, keys), affordable, kinds in the wallet afterwards
        { "empty price", 0, Array.Empty<int>(), true, Array.Empty<string>() },
        { "exactly enough", 30, new[] { 30 }, true, new[] { EconomyContent.Coins } },
        { "one coin short", 29, new[] { 30 }, false, new[] { EconomyContent.Coins } },
        { "every entry tested", 0, new[] { 5, 1 }, false, new[] { EconomyContent.Coins, EconomyContent.Keys } },
    };

    [Theory]
    [MemberData(nameof(Affordability))]
    public void APriceIsAffordableWhenEveryEntryIsCovered(string @case, int coinsHeld, int[] price, bool affordable, string[] kindsAfter)
    {
        using var host = EconomyTestHost.Create();
        var wallet = EconomyTestHost.Wallet;
        var coins = EconomyTestHost.Kind(EconomyContent.Coins);
        var keys = EconomyTestHost.Kind(EconomyContent.Keys);
        // Zero coins means no add at all, so the empty price case really starts, and must end,
        // with no entries.
        if (coinsHeld > 0) wallet.AddResource(coins, coinsHeld);
        var kinds = new[] { coins, keys };
        // Amounts are matched to kinds by position, so a price in the table can have at most two
        // numbers: coins, then keys.
        var purchase = new Price(price.Select((amount, i) => new ResourceAmount(kinds[i], amount)).ToArray());

        Assert.True(affordable == wallet.PlayerCanAfford(purchase), @case);
        Assert.Equal(kindsAfter, wallet.resources.Select(r => r.resourceConfiguration!.id));
    }

    [Fact]
    public void RewardEntriesArePaidTruncatedAndOnlyWhenTheyNameAResourceKind()
    {
        using var host = EconomyTestHost.Create();
        var wallet = EconomyTestHost.Wallet;
        var coins = EconomyTestHost.Kind(EconomyContent.Coins);
        wallet.AddResource(coins, 2);
        // The price 2.9 is cut to 2, so the 2 coins held are enough and paying leaves 0. Rounding
        // up to 3 would make it unaffordable.
        var price = new Specification { specification = coins, specificationNumber = 2.9f };
        var notAResource = new Specification { specification = Assets.Get<LabelSO>(EconomyContent.ResourceBarLabel), specificationNumber = 1f };
        int subtractions = 0;
        wallet.OnResourceSubstracted.AddListener(_ => subtractions++);

        Assert.True(wallet.PlayerCanAfford(price));
        Assert.False(wallet.PlayerCanAfford(notAResource));
        Assert.False(wallet.PlayerCanAfford(new Specification()));
        // An entry that names no resource kind is ignored when paid, without an event, and counts
        // as unaffordable when asked about.
        wallet.SubstractResources(notAResource);
        Assert.Equal(0, subtractions);
        wallet.SubstractResources(price);
        Assert.Equal(0, wallet.GetResourceAmount(coins));
        Assert.Equal(2, new ResourceAmount(price).amount);
        // An empty list of kinds answers false, whereas an empty Price counts as affordable. The
        // two checks can't be swapped for each other.
        Assert.False(wallet.PlayerHasResources(new List<ResourceConfigurationSO>()));
    }

    [Fact]
    public void OnlyTheFirstEntryOfAKindIsReadAndChanged()
    {
        using var host = EconomyTestHost.Create();
        var wallet = EconomyTestHost.Wallet;
        var coins = EconomyTestHost.Kind(EconomyContent.Coins);
        // Two entries for the same kind are set up directly. Adding 5 and taking 1 turns the first
        // from 10 into 14, and the second stays at 99 and is left out of the balance.
        wallet.SetupResourceDisplays(new List<ResourceDisplay> { new(coins, 10), new(coins, 99) });

        wallet.AddResource(coins, 5);
        wallet.SubstractResources(coins, 1);

        Assert.Equal(new[] { 14, 99 }, wallet.resources.Select(r => r.currentResource));
        Assert.Equal(14, wallet.GetResourceAmount(coins));
    }

    /// <summary>
    /// The columns are held, added and left, where null means the kind was never held. In the last
    /// row int.MinValue has no positive counterpart in an int, so code that negates the amount
    /// before subtracting would overflow.
    /// </summary>
    public static TheoryData<int?, int, int> NegativeAdds => new()
    {
        { 30, -10, 20 },
        { 5, -10, 0 },
        { null, -3, 0 },
        { 5, int.MinValue, 0 },
    };

    [Theory]
    [MemberData(nameof(NegativeAdds))]
    public void AddingANegativeAmountLowersTheEntryButNeverBelowZero(int? held, int added, int left)
    {
        using var host = EconomyTestHost.Create();
        var wallet = EconomyTestHost.Wallet;
        var coins = EconomyTestHost.Kind(EconomyContent.Coins);
        // For null the first add is skipped, so the negative add itself has to create the entry,
        // at 0.
        if (held is { } h) wallet.AddResource(coins, h);
        var heard = new List<int>();
        // Attached after the starting amount is added, so the list holds only the negative add.
        // The event carries the asked amount, -10 even when only 5 could be taken.
        wallet.OnResourceAdded.AddListener(a => heard.Add(a.amount));

        wallet.AddResource(coins, added);

        Assert.Equal(left, wallet.GetResourceAmount(coins));
        Assert.Single(wallet.resources);
        Assert.Equal(new[] { added }, heard);
        Assert.True(Debug.HasLogged("negative amount", LogLevel.Warning));
    }

    [Fact]
    public void AddingPastTheLargestWholeNumberStopsThereInsteadOfWrappingRound()
    {
        using var host = EconomyTestHost.Create();
        var wallet = EconomyTestHost.Wallet;
        var coins = EconomyTestHost.Kind(EconomyContent.Coins);
        // The sum would be 5 above int.MaxValue and plain int addition would wrap to a negative
        // balance. The wallet holds the maximum instead and logs no error.
        wallet.AddResource(coins, int.MaxValue - 5);
        wallet.AddResource(coins, 10);
        Assert.Equal(int.MaxValue, wallet.GetResourceAmount(coins));
        Assert.Empty(EconomyTestHost.Errors());
    }

    [Fact]
    public void ChangesWithoutAKindAreRefusedWithAnError()
    {
        using var host = EconomyTestHost.Create();
        var wallet = EconomyTestHost.Wallet;
        int events = 0;
        wallet.OnResourcesUpdate.AddListener(() => events++);

        wallet.AddResource(null, 5);
        // A ResourceAmount built without arguments names no kind. Each of the two calls logs one
        // error and leaves entries and events untouched.
        wallet.SubstractResources(new ResourceAmount());

        Assert.Empty(wallet.resources);
        Assert.Equal(0, events);
        Assert.Equal(2, EconomyTestHost.Errors().Count());
    }

    [Fact]
    public void WalletEventsComeBeforeTheFacadeEventsAndSeeTheChangeApplied()
    {
        using var host = EconomyTestHost.Create();
        var manager = EconomyTestHost.Manager();
        var wallet = EconomyTestHost.Wallet;
        var coins = EconomyTestHost.Kind(EconomyContent.Coins);
        var heard = new List<string>();
        // Every listener writes the balance it sees in brackets, which shows that the change is
        // already applied when the event is raised.
        wallet.OnResourceAdded.AddListener(a => heard.Add($"wallet added {a.amount} ({wallet.GetResourceAmount(coins)})"));
        wallet.OnResourceSubstracted.AddListener(a => heard.Add($"wallet substracted {a.amount} ({wallet.GetResourceAmount(coins)})"));
        wallet.OnResourcesUpdate.AddListener(() => heard.Add("wallet update"));
        manager.OnResourceAdded.AddListener(() => heard.Add($"facade added ({manager.GetResourceAmount(coins)})"));
        manager.OnResourceRemoved.AddListener(() => heard.Add($"facade removed ({manager.GetResourceAmount(coins)})"));

        // No kind is given, and the expected list shows that the manager pays the amount in coins.
        manager.AddResource(40);
        // Each price entry runs through the full sequence on its own: 40 - 15 = 25 is announced by
        // all three events before 25 - 50 is clamped to 0.
        manager.SubstractResources(new Price(new ResourceAmount(coins, 15), new ResourceAmount(coins, 50)));

        Assert.Equal(new[]
        {
            "wallet added 40 (40)", "wallet update", "facade added (40)",
            "wallet substracted 15 (25)", "wallet update", "facade removed (25)",
            "wallet substracted 50 (0)", "wallet update", "facade removed (0)",
        }, heard);
        // With no kind named there is nothing to charge, so even the largest amount is affordable.
        Assert.True(manager.ProfileCanAfford(null, int.MaxValue));
    }
}
