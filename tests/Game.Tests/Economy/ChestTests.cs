/*
 * Drives the chest screen from spending keys to claiming the reward, and checks the wallet, the
 * texts and the stored progress. Tests build a RewardsKit, open the panel through Open and spend
 * keys through UseKeys or direct presses. Progress lives in the wallet as a chest index and a
 * count of used keys, which several tests set by hand to reach a state quickly. The persistence
 * tests run two kits in turn over one folder to imitate a restart.
 */
using Game.Economy;

namespace Game.Tests.Economy;

public class ChestTests
{
    /// <summary>
    /// Puts the keys in the wallet before showing the panel, so the panel opens with the count in
    /// place, then steps 30 frames to let it settle. With zero keys the wallet is left untouched.
    /// </summary>
    static ChestsController Open(RewardsKit kit, int keys)
    {
        if (keys > 0) kit.Wallet.AddResource(RewardsKit.Kind(EconomyContent.Keys), keys);
        kit.Parts.ChestEntry.ShowPanel();
        kit.Host.Step(30);
        return kit.Parts.Chests;
    }

    /// <summary>
    /// Waits 2.5 seconds after each press, because presses made while the chest animation runs are
    /// ignored and would not spend a key.
    /// </summary>
    static void UseKeys(RewardsKit kit, ChestsController chests, int count)
    {
        for (int i = 0; i < count; i++)
        {
            chests.OnUseButtonPress();
            kit.Host.StepSeconds(2.5f);
        }
    }

    [Fact]
    public void TheLastKeyOfAChestShowsTheClaimAndTheClaimPaysAfterTheAdvert()
    {
        using var kit = new RewardsKit();
        var chests = Open(kit, 5);
        Assert.Equal("Get <size=61>3</size> more keys to unlock", chests.remainingKeysToUnlockText!.Content);
        Assert.Equal("x5", chests.remainingPlayerKeys!.Content);

        // The first chest needs three keys, so this completes it and leaves 5 - 3 = 2 in the
        // wallet.
        UseKeys(kit, chests, 3);

        Assert.Equal(ChestsController.ClaimText, chests.remainingKeysToUnlockText.Content);
        Assert.True(chests.claimButton!.GameObject.ActiveSelf);
        Assert.False(chests.useKeysButton!.GameObject.ActiveSelf);
        Assert.Equal(2, kit.Amount(EconomyContent.Keys));

        // The claim button starts an advert of about two seconds. No coins may arrive at 1.9
        // seconds; by 2.1 the reward is paid, the index moves to the second chest and the count of
        // used keys returns to zero.
        kit.TapButton(chests.claimButton);
        kit.Host.StepSeconds(1.9f);
        Assert.Equal(0, kit.Amount(EconomyContent.Coins));
        kit.Host.StepSeconds(0.2f);
        Assert.Equal(150, kit.Amount(EconomyContent.Coins));
        Assert.Equal(1, kit.Wallet.chestProgress.currentChestIndex);
        Assert.Equal(0, kit.Wallet.chestProgress.alreadyUsedKeys);
        Assert.Equal("Get <size=61>5</size> more keys to unlock", chests.remainingKeysToUnlockText.Content);
    }

    [Fact]
    public void WithoutKeysTheButtonIsGreyAndDoesNothing()
    {
        using var kit = new RewardsKit();
        var chests = Open(kit, 0);
        Assert.Equal("x0", chests.remainingPlayerKeys!.Content);
        Assert.Same(chests.grayUseKeysButton, ((Engine.UI.Image)chests.useKeysButton!.TargetGraphic!).Sprite);
        // The hint starts hidden, so its appearance below can be credited to the press.
        Assert.False(chests.noKeysText!.GameObject.ActiveSelf);
        chests.OnUseButtonPress();
        Assert.Equal(0, kit.Wallet.chestProgress.alreadyUsedKeys);
        // The press is answered with where keys come from.
        Assert.True(chests.noKeysText.GameObject.ActiveSelf);
        Assert.Equal(ChestsController.NoKeysMessage, chests.noKeysText.Content);
    }

    [Fact]
    public void KeysAndClaimsAreIgnoredWhileTheChestOpens()
    {
        using var kit = new RewardsKit();
        var chests = Open(kit, 5);
        UseKeys(kit, chests, 2);
        // The third key completes the chest. Ten frames later the animation is still running,
        // which is the window this test needs.
        chests.OnUseButtonPress();
        kit.Host.Step(10);
        Assert.True(chests.chestAnimationActivated);

        // Had the extra press counted, the wallet would hold 1 key instead of 5 - 3 = 2; had the
        // claim counted, the coins would no longer be zero after three seconds.
        chests.OnUseButtonPress();
        chests.OnClaimPrizeButton();
        kit.Host.StepSeconds(3f);

        Assert.Equal(2, kit.Amount(EconomyContent.Keys));
        Assert.Equal(0, kit.Amount(EconomyContent.Coins));
    }

    [Fact]
    public void ClaimingTheLastChestStartsTheProgressionAgain()
    {
        using var kit = new RewardsKit();
        var chests = Open(kit, 0);
        int last = chests.chestProgressionModel!.chestPacks.Count - 1;
        // Jumps to the last chest with its keys already used, which spares the test from playing
        // through the whole progression.
        kit.Wallet.chestProgress.currentChestIndex = last;
        kit.Wallet.chestProgress.alreadyUsedKeys = chests.chestProgressionModel.chestPacks[last].keysToUnlock;

        // Calling ClaimPrize directly skips the button and its advert.
        chests.ClaimPrize();

        Assert.Same(chests.chestProgressionModel.chestPacks[0], chests.GetCurrentChestPack());
        Assert.Equal(0, kit.Wallet.chestProgress.currentChestIndex);
    }

    [Fact]
    public void ARewardOfTwentyFiveOverTenCoinsRaisesFiveAtLaunchAndTwoPerCoin()
    {
        using var kit = new RewardsKit();
        var chests = Open(kit, 0);
        chests.chestProgressionModel!.chestPacks[0].reward = new ResourceAmount(RewardsKit.Kind(EconomyContent.Coins), 25);
        var heard = new List<int>();
        chests.OnCoinsArrivedToPlace.AddListener(heard.Add);

        chests.ClaimPrize();
        kit.Host.StepSeconds(8f);

        // The ten coins carry 25 / 10 = 2 each in whole numbers, and the remainder of 5 is raised
        // first at launch: 5 + 10 * 2 = 25, so nothing is lost to rounding.
        Assert.Equal(new[] { 5 }.Concat(Enumerable.Repeat(2, 10)), heard);
        Assert.Equal(25, kit.Amount(EconomyContent.Coins));
    }

    [Fact]
    public void AKeyUseIsInTheFileAtOnceSoAKillBeforeTheNextSaveLosesNothing()
    {
        // A fresh folder per run keeps the test apart from other runs and from real saves; the
        // finally block deletes it.
        var dataDir = Path.Combine(Path.GetTempPath(), "kickwing-chest-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var first = new RewardsKit(dataDir))
            {
                // The saver has to be in place before the key is used, or nothing would write the
                // wallet to the folder.
                ResourceBarBuilder.AddWalletSaver(first.Parts.Root);
                var chests = Open(first, 4);
                chests.OnUseButtonPress();
                first.Host.Step(2);
                // The process dies here: no further save.
            }

            // The first kit is disposed before this one opens the same folder, so the values
            // below, one key fewer and one key used, can only have come from storage.
            using var second = new RewardsKit(dataDir);
            ResourceBarBuilder.AddWalletSaver(second.Parts.Root).LoadPersistency();
            Assert.Equal(3, second.Amount(EconomyContent.Keys));
            Assert.Equal(1, second.Wallet.chestProgress.alreadyUsedKeys);
            Assert.Equal(0, second.Wallet.chestProgress.currentChestIndex);
        }
        finally { Directory.Delete(dataDir, true); }
    }

    [Fact]
    public void AClaimIsInTheFileAtOnceWithItsReward()
    {
        var dataDir = Path.Combine(Path.GetTempPath(), "kickwing-chest-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var first = new RewardsKit(dataDir))
            {
                ResourceBarBuilder.AddWalletSaver(first.Parts.Root);
                var chests = Open(first, 0);
                // Three used keys fill the first chest, so the claim can be made without playing
                // the key presses.
                first.Wallet.chestProgress.alreadyUsedKeys = 3;
                chests.ClaimPrize();
            }

            using var second = new RewardsKit(dataDir);
            ResourceBarBuilder.AddWalletSaver(second.Parts.Root).LoadPersistency();
            Assert.Equal(150, second.Amount(EconomyContent.Coins));
            // The reward and the progress must be stored together. Coins without the new index
            // would let the same chest be claimed again after a restart.
            Assert.Equal((0, 1), (second.Wallet.chestProgress.alreadyUsedKeys, second.Wallet.chestProgress.currentChestIndex));
        }
        finally { Directory.Delete(dataDir, true); }
    }

    /// <summary>
    /// Positions count from zero and prizes drop their fraction: position 1 of the first "north" is
    /// 20.5 and gives 20. Position 4 lies past the four entries and gives 0, as does the unknown
    /// "south".
    /// </summary>
    [Theory]
    [InlineData("north", 1, 20)]
    [InlineData("north", 4, 0)]
    [InlineData("south", 0, 0)]
    public void PrizesByPositionComeFromTheFirstLocationOfThatName(string location, int position, int prize)
    {
        using var kit = new RewardsKit();
        var prizes = Engine.Assets.DataAsset.Create<GameModePrizes>("prizes");
        prizes.locationsPrize.Add(new GameModePrizes.Location { locationName = "north", positionPrizes = new[] { 30.9f, 20.5f, 10f, 0f } });
        prizes.locationsPrize.Add(new GameModePrizes.Location { locationName = "north", positionPrizes = new[] { 1f, 2f, 3f, 4f } });
        Assert.Equal(prize, prizes.GetCurrentPrize(location, position));
        // Unlike GetCurrentPrize, GetLocationPrizes is expected to return the values of the second
        // "north" entry. An unknown name gives four zeros.
        Assert.Equal(location == "north" ? new[] { 1, 2, 3, 4 } : new[] { 0, 0, 0, 0 }, prizes.GetLocationPrizes(location));
    }
}
