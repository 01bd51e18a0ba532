/*
 * Covers rewards whose icons fly from an origin to a landing point, and how the wallet, the bar's
 * number and the icons stay in step. The wallet is credited at the claim, while the bar row holds
 * the new amount back until the icons land, so the tests read both sides at different moments.
 * Other tests cut a flight short, or claim with too few origins, with none, or for a kind that has
 * no landing point. The last two leave claims aside and check the landing listeners and the
 * origin's screen position.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Game.Characters;
using Game.Economy;
using Game.Foundation;

namespace Game.Tests.Economy;

public class FlyingIconsTests
{
    /// <summary>
    /// A fixed screen point with a replaceable amount: the constructor's number holds only until
    /// SetCurrency is called.
    /// </summary>
    sealed class Origin(int currency) : IGUITravelersOrigin
    {
        int _currency = currency;
        public void SetCurrency(int amount) => _currency = amount;
        public Vector3 GetScreenPosition() => new(540f, 960f, 0f);
        public Vector3 GetScreenScale() => Vector3.One;
        public int GetCurrency() => _currency;
    }

    /// <summary>
    /// Gives the landing point a canvas of its own, so the flight can be tested without a bar row
    /// at its end.
    /// </summary>
    static SimpleTravelerEnd End()
    {
        var canvas = UiFactory.Canvas("Landing");
        var node = UiFactory.Node(canvas.GameObject, "End");
        node.Place(new Vector2(0f, 0f), new Vector2(100f, 100f), new Vector2(80f, 80f));
        return node.AddComponent<SimpleTravelerEnd>();
    }

    /// <summary>
    /// Each of the ten icons reports the whole-number share, currency / 10, and one more call
    /// brings the rest. 25 gives ten calls of 2 and one of 5, while 7 gives ten zeros and then 7.
    /// 10 gives ten ones and a closing 0, so a listener has to accept zero amounts and an eleventh
    /// call.
    /// </summary>
    [Theory]
    [InlineData(25, 2, 5)]
    [InlineData(7, 0, 7)]
    [InlineData(10, 1, 0)]
    public void TenIconsCountAShareEachAndTheRemainderAtTheEnd(int currency, int share, int remainder)
    {
        using var kit = new RewardsKit();
        var end = End();
        var shares = new List<int>();
        end.AddListener(shares.Add);
        bool finished = false;

        kit.Parts.Travellers.ClaimWithTravelersProcess(new Origin(currency), end, () => finished = true, null);
        kit.Host.StepUntil(() => finished, 200);

        Assert.True(finished);
        Assert.Equal(Enumerable.Repeat(share, 10).Append(remainder), shares);
        Assert.Equal(currency, end.currentCount);
    }

    [Fact]
    public void TheWalletIsCreditedAtTheClaimAndTheBarCatchesUpAsTheIconsLand()
    {
        using var kit = new RewardsKit();
        var coins = RewardsKit.Kind(EconomyContent.Coins);
        kit.Wallet.AddResource(coins, 100);
        // The bar needs a few frames to show the coins; the row has to be there before it is
        // looked up.
        kit.Host.Step(3);
        var row = (ResourcePanelController)kit.Resources.GetResourceFrame(coins)!;

        kit.Rewards.ClaimRewardWithTravellers(new RewardData(RewardsKit.Spec(EconomyContent.Coins, 25)),
            new List<IGUITravelersOrigin> { new Origin(0) });

        Assert.Equal(125, kit.Amount(EconomyContent.Coins));
        kit.Host.Step(3);
        // The wallet already holds 125, but the row still reads 100 because the 25 is held back
        // until the icons land.
        Assert.Equal("100", row.currencyText!.Content);
        kit.Host.StepSeconds(1.5f);
        Assert.Equal("125", row.currencyText!.Content);
        Assert.Equal(0, row.HeldBack);
    }

    [Fact]
    public void ASceneChangeDuringTheFlightLosesNothing()
    {
        using var kit = new RewardsKit();
        kit.Host.RegisterScene("Elsewhere", _ => new GameObject("Elsewhere"));
        var coins = RewardsKit.Kind(EconomyContent.Coins);

        kit.Rewards.ClaimRewardWithTravellers(new RewardData(RewardsKit.Spec(EconomyContent.Coins, 25)),
            new List<IGUITravelersOrigin> { new Origin(0) });
        // The scene is replaced ten frames after the claim. The 25 coins went into the wallet at
        // the claim itself, so the total does not depend on an icon arriving.
        kit.Host.Step(10);
        kit.Host.LoadScene("Elsewhere");
        kit.Host.StepSeconds(2f);

        Assert.Equal(25, kit.Wallet.GetResourceAmount(coins));
    }

    [Fact]
    public void ABarThatOutlivesTheIconsStillShowsTheWholeReward()
    {
        using var kit = new RewardsKit();
        var coins = RewardsKit.Kind(EconomyContent.Coins);
        kit.Wallet.AddResource(coins, 1);
        kit.Host.Step(3);
        var row = (ResourcePanelController)kit.Resources.GetResourceFrame(coins)!;

        kit.Rewards.ClaimRewardWithTravellers(new RewardData(RewardsKit.Spec(EconomyContent.Coins, 25)),
            new List<IGUITravelersOrigin> { new Origin(0) });
        kit.Host.Step(20);
        Assert.Equal("1", row.currencyText!.Content);
        // With the travellers destroyed in mid-flight, the remaining icons can no longer report.
        // The row has to let go of what it held back, so that 1 + 25 reads 26.
        Engine.Core.EngineObject.Destroy(kit.Parts.Travellers.GameObject);
        kit.Host.Step(5);

        Assert.Equal(0, row.HeldBack);
        Assert.Equal("26", row.currencyText!.Content);
    }

    [Fact]
    public void MoreResourcesThanOriginsReuseTheLastOriginAndOtherKindsAreGrantedAtOnce()
    {
        using var kit = new RewardsKit();
        var bundle = new RewardData();
        bundle.AddReward(RewardsKit.Spec("kind_thornet", 1));
        bundle.AddReward(RewardsKit.Spec(EconomyContent.Coins, 30));
        bundle.AddReward(RewardsKit.Spec(EconomyContent.Gems, 4));
        bundle.AddReward(RewardsKit.Spec(EconomyContent.Keys, 2));
        // One origin serves the coins, gems and keys alike. The creature needs no flight: it is
        // among the player's instances as soon as the call returns.
        var first = new Origin(0);

        kit.Rewards.ClaimRewardWithTravellers(bundle, new List<IGUITravelersOrigin> { first });

        Assert.Single(LoadingSettingsSO.Current.PlayerCreatures()!.instances);
        Assert.Equal((30, 4, 2), (kit.Amount(EconomyContent.Coins), kit.Amount(EconomyContent.Gems), kit.Amount(EconomyContent.Keys)));
        kit.Host.StepSeconds(2f);
        Assert.Empty(RewardsKit.Errors());

        // A null origin list is accepted, and the coins are still credited within the call: 30 + 5
        // = 35.
        kit.Rewards.ClaimRewardWithTravellers(new RewardData(RewardsKit.Spec(EconomyContent.Coins, 5)), null);
        Assert.Equal(35, kit.Amount(EconomyContent.Coins));
    }

    [Fact]
    public void AKindWithoutALandingPointIsAddedAtOnceWithALightPulse()
    {
        using var kit = new RewardsKit();
        var hidden = DataAssetKind("resource_hidden");
        // The count is read first because only the difference matters: the claim must add exactly
        // one light pulse to whatever was counted before.
        var before = ((CountingHaptics)Game.Foundation.Haptics.Current).Count(HapticStrength.Light);

        kit.Rewards.ClaimRewardWithTravellers(new RewardData(new Specification(hidden, 3)), new List<IGUITravelersOrigin> { new Origin(0) });

        Assert.Equal(3, kit.Wallet.GetResourceAmount(hidden));
        Assert.Equal(before + 1, ((CountingHaptics)Game.Foundation.Haptics.Current).Count(HapticStrength.Light));
    }

    static ResourceConfigurationSO DataAssetKind(string id) => Engine.Assets.DataAsset.Create<ResourceConfigurationSO>(id);

    [Fact]
    public void SimpleEndsKeepEveryListenerAndBarRowsOnlyTheLatest()
    {
        using var host = new EngineHost();
        var end = End();
        var row = new GameObject("Row").AddComponent<ResourcePanelController>();
        var heard = new List<string>();
        end.AddListener(n => heard.Add($"a{n}"));
        end.AddListener(n => heard.Add($"b{n}"));
        row.AddListener(n => heard.Add($"c{n}"));
        row.AddListener(n => heard.Add($"d{n}"));

        end.AddAmount(2);
        row.AddAmount(3);

        // Both listeners of the simple end hear the 2, in the order they were added. On the row
        // the second AddListener replaces the first, so "c3" is missing.
        Assert.Equal(new[] { "a2", "b2", "d3" }, heard);
    }

    [Fact]
    public void AnOriginWithoutARectangleProjectsItsWorldPositionThroughTheMainCamera()
    {
        using var host = new EngineHost();
        // The tag makes this the main camera, through which an origin without a RectTransform is
        // projected.
        var cameraObject = new GameObject("Camera") { Tag = Engine.Rendering.Camera.MainCameraTag };
        var camera = cameraObject.AddComponent<Engine.Rendering.Camera>();
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        var origin = new GameObject("Origin").AddComponent<SimpleTravelerOrigin>();
        origin.Transform.Position = new Vector3(1f, 2f, 0f);
        host.Step();

        var expected = camera.WorldToScreenPoint(origin.Transform.Position);
        Assert.Equal(expected, origin.GetScreenPosition());
        Assert.Equal(new Vector3(1f), origin.GetScreenScale());
    }
}
