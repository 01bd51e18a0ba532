/*
 * Tests feeding a creature in the sanctuary, where a feed costs coins, adds 100 to a counter and,
 * on the fourth, raises the level and empties the counter. Make wires the view, the wallet and the
 * price table and returns them with the creature as a Rule. Tests feed by invoking the view's
 * OnCharacterFed event, which OnSanctuaryFeedIncreaseBar answers by charging the wallet or by
 * requesting premium currency. Results are read from the creature's properties, the wallet and the
 * feed cost.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Game.Characters;
using Game.Economy;

namespace Game.Tests.FirstRun;

/// <summary>The creature panel's sanctuary feeding rule: price by level, premium cover of a shortfall, the maximum level.</summary>
public class SanctuaryFeedingTests
{
    sealed record Rule(OnSanctuaryFeedIncreaseBar Feeding, ResourceDisplayListSO Wallet, ResourceConfigurationSO Coins, CharacterInstance Creature, PropertySO Level, PropertySO Feed);

    static Rule Make(float level, float feed, int coins)
    {
        var coinsKind = DataAsset.Create<ResourceConfigurationSO>("coins");
        var wallet = DataAsset.Create<ResourceDisplayListSO>("wallet");
        wallet.AddResource(coinsKind, coins);
        var root = new GameObject("Sanctuary");
        // The object stays inactive while its components are added and wired, so that they become
        // active only with their references in place.
        root.SetActive(false);
        var resources = root.AddComponent<ResourcesManager>();
        resources.resourcesList = wallet;
        var view = root.AddComponent<SanctuaryCharacterViewGUI>();
        var levelProperty = DataAsset.Create<PropertySO>("level");
        var feedProperty = DataAsset.Create<PropertySO>("feed");
        view.levelProperty = levelProperty;
        view.feedProperty = feedProperty;
        var prices = DataAsset.Create<SanctuaryFeedBarProgression>("prices");
        prices.baseCost = 100f;
        // X is the last level of a range and Y the factor for each level within it. Level 4 costs
        // 100 × 1.5 × 1.5 × 1.5 × 2 = 675. The last factor also applies beyond its range, so level
        // 7 doubles level 6.
        prices.rangesAndMultipliers.AddRange(new[] { new Vector2(3f, 1.5f), new Vector2(6f, 2f) });
        var feeding = root.AddComponent<OnSanctuaryFeedIncreaseBar>();
        feeding.characterViewGUI = view;
        feeding.resourcesManager = resources;
        feeding.sanctuaryFeedBarProgression = prices;
        feeding.feedProperty = feedProperty;
        feeding.levelProperty = levelProperty;
        feeding.feedCost.resourceConfiguration = coinsKind;
        feeding.feedButton = root.Child("FeedButton");
        feeding.feedBar = root.Child("FeedBar");
        feeding.payWithPremiumCurrency = DataAsset.Create<PremiumCurrencyTransactionEventSO>("premium");
        root.SetActive(true);
        var creature = new CharacterInstance();
        creature.SetProperty(levelProperty, level);
        creature.SetProperty(feedProperty, feed);
        // The view needs its creature first, because the button update that follows works out the
        // price for that creature's level.
        view.UpdateSanctuaryCharacterView(creature);
        feeding.UpdateFeedButton();
        return new Rule(feeding, wallet, coinsKind, creature, levelProperty, feedProperty);
    }

    /// <summary>
    /// Fractions are dropped only from the final price: level 3 is 337.5 and gives 337, yet level 4
    /// is 675 and not 2 × 337 = 674.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(1, 150)]
    [InlineData(2, 225)]
    [InlineData(3, 337)]
    [InlineData(4, 675)]
    [InlineData(6, 2700)]
    [InlineData(7, 5400)]
    public void ThePriceGrowsByTheMultiplierOfEachLevelsRange(int level, int price)
    {
        using var host = new EngineHost();
        var r = Make(level, feed: 0, coins: 0);
        host.Step();
        Assert.Equal(price, r.Feeding.feedCost.amount);
    }

    [Fact]
    public void FourFeedsMakeOneLevel()
    {
        using var host = new EngineHost();
        // Four feeds at the level 1 price of 150 need 600 coins, so the wallet never runs short
        // here.
        var r = Make(level: 1, feed: 0, coins: 100_000);
        host.Step();
        for (int i = 1; i <= 3; i++)
        {
            r.Feeding.characterViewGUI!.OnCharacterFed.Invoke();
            Assert.Equal((1f, i * 100f), (r.Creature.GetProperty(r.Level), r.Creature.GetProperty(r.Feed)));
        }
        r.Feeding.characterViewGUI!.OnCharacterFed.Invoke();
        Assert.Equal((2f, 0f), (r.Creature.GetProperty(r.Level), r.Creature.GetProperty(r.Feed)));
    }

    [Fact]
    public void AFullCounterPaysTheLevelsPriceAndRaisesTheLevel()
    {
        using var host = new EngineHost();
        // A counter of 300 is one feed away from the next level.
        var r = Make(level: 2, feed: 300, coins: 1000);
        host.Step();
        Assert.Equal(225, r.Feeding.feedCost.amount);
        r.Feeding.characterViewGUI!.OnCharacterFed.Invoke();
        Assert.Equal(1000 - 225, r.Wallet.GetResourceAmount(r.Coins));
        Assert.Equal((3f, 0f), (r.Creature.GetProperty(r.Level), r.Creature.GetProperty(r.Feed)));
        // The price is refreshed by the feed itself: the level 2 price was charged, and the level
        // 3 price is shown without another step.
        Assert.Equal(337, r.Feeding.feedCost.amount);
    }

    [Fact]
    public void AShortfallAsksForPremiumCurrencyAndFeedsOnlyWhenItIsCovered()
    {
        using var host = new EngineHost();
        var r = Make(level: 0, feed: 0, coins: 40);
        host.Step();
        PremiumCurrencyTransactionInfo? request = null;
        // Only records the request, leaving the payment pending so that the state before and after
        // it can be compared.
        r.Feeding.payWithPremiumCurrency!.AddListener(i => request = i);
        r.Feeding.characterViewGUI!.OnCharacterFed.Invoke();
        // The request carries the full price of 100, not the 60 coins missing. Until the payment
        // callback runs, neither the counter nor the 40 coins change.
        Assert.Equal(100, request!.desiredResourceAmount!.amount);
        Assert.Equal(0f, r.Creature.GetProperty(r.Feed));
        Assert.Equal(40, r.Wallet.GetResourceAmount(r.Coins));
        request.onPaymentProcessed!();
        Assert.Equal(100f, r.Creature.GetProperty(r.Feed));
    }

    [Fact]
    public void TheMaximumLevelHidesTheFeedButtonAndBar()
    {
        using var host = new EngineHost();
        // One feed below level 10, with far more coins than the level 9 price of 21,600, so the
        // premium path is not taken.
        var r = Make(level: 9, feed: 300, coins: 1_000_000);
        host.Step();
        // Confirms that the button was visible beforehand, so its disappearance below is the
        // effect of reaching level 10.
        Assert.True(r.Feeding.feedButton!.ActiveSelf);
        r.Feeding.characterViewGUI!.OnCharacterFed.Invoke();
        Assert.Equal(10f, r.Creature.GetProperty(r.Level));
        Assert.False(r.Feeding.feedButton.ActiveSelf);
        Assert.False(r.Feeding.feedBar!.ActiveSelf);
    }
}
