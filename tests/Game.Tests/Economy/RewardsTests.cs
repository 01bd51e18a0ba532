/*
 * Checks how reward bundles reach the wallet, the egg and creature lists and the dragon's energy,
 * both claimed directly and through the claim popup. Each test builds its own RewardsKit, makes
 * bundles from content ids, claims them and then steps the host past the delays it wants to
 * observe. Saves are counted through the global PersistencyManager, which exists only once the kit
 * has been built. The last two tests cover a single entry: its cast, its copy and how it is drawn.
 */
using Game.Characters;
using Game.Economy;
using Game.Foundation;

namespace Game.Tests.Economy;

public class RewardsTests
{
    [Fact]
    public void EachEntryIsGrantedByTheKindOfItsAsset()
    {
        using var kit = new RewardsKit();
        var eggs = RewardsKit.Get<CharacterContainerInstanceListSO>(EconomyContent.PlayerEggs);
        var creatures = LoadingSettingsSO.Current.PlayerCreatures()!;
        var dragonList = RewardsKit.Get<CharacterInstancesListSO>(EconomyContent.MainCharacter);
        var stats = RewardsKit.Get<CharacterStatsManagerSO>("character_stats");
        var dragon = RewardsKit.Get<CharacterSO>("dragon_pyraxis").GetInstance();
        // The strength entry needs a dragon to act on, so one is put in the main character list
        // before the claim.
        dragonList.SetUnique(dragon);
        stats.AddMaxEnergy(dragon, 20);
        // Read after the maximum is raised, so whatever that call does to the energy is already in
        // the baseline and the later difference comes from the claim.
        float energyBefore = stats.GetEnergy(dragon);

        var bundle = new RewardData();
        bundle.AddReward(RewardsKit.Spec(EconomyContent.Coins, 2.7f));
        bundle.AddReward(RewardsKit.Spec("egg_gold_fire", 1f));
        bundle.AddReward(RewardsKit.Spec("kind_thornet", 1f));
        bundle.AddReward(RewardsKit.Spec("prop_strength", 3f));
        bundle.AddReward(RewardsKit.Spec("rarity_gold", 9f));
        bundle.AddReward(new Specification());
        // Numbers are cut to whole ones before summing: 2.7 counts as 2, giving 16 where rounding
        // would give 17. The empty entry adds nothing.
        Assert.Equal(2 + 1 + 1 + 3 + 9, bundle.GetTotalSum());

        kit.Rewards.ClaimReward(bundle);

        Assert.Equal(2, kit.Amount(EconomyContent.Coins));
        Assert.Same(RewardsKit.Get<CharacterContainerSO>("egg_gold_fire"), Assert.Single(eggs.instances).characterContainerSO);
        Assert.Same(RewardsKit.Get<CharacterSO>("kind_thornet"), Assert.Single(creatures.instances).model);
        Assert.Equal(energyBefore + 3, stats.GetEnergy(dragon));
        // The rarity entry and the empty one match no grant asserted above; they must pass through
        // the claim without logging an error.
        Assert.Empty(RewardsKit.Errors());
    }

    [Fact]
    public void EveryClaimAsksForOneSaveTwoSecondsLater()
    {
        using var kit = new RewardsKit();
        int saves = 0;
        PersistencyManager.get!.OnDataSaved.AddListener(() => saves++);

        kit.Rewards.ClaimReward(new RewardData(RewardsKit.Spec(EconomyContent.Coins, 10)));
        kit.Rewards.ClaimReward(new RewardData(RewardsKit.Spec(EconomyContent.Gems, 1)));
        // Both claims happen with no step between them. Nothing is saved at 1.9 seconds and one
        // save has come by 2.1, so the second claim shares the first one's save.
        kit.Host.StepSeconds(1.9f);
        Assert.Equal(0, saves);
        kit.Host.StepSeconds(0.2f);
        Assert.Equal(1, saves);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-5f)]
    [InlineData(0.6f)]
    public void ABundleWorthNothingIsGrantedAtOnceWithoutThePopupAndStillSaves(float number)
    {
        using var kit = new RewardsKit();
        int saves = 0, actions = 0;
        PersistencyManager.get!.OnDataSaved.AddListener(() => saves++);

        kit.Rewards.ClaimRewardsWithPopup(new RewardData(RewardsKit.Spec(EconomyContent.Coins, number)), () => actions++, 1);

        // Asserted before any step: the callback must run inside the claim call itself, and the
        // panel must keep no callback that could run later.
        Assert.Equal(1, actions);
        Assert.False(kit.Parts.ClaimPanel.isShowing);
        Assert.Null(kit.Parts.ClaimPanel.CurrentCallback);
        kit.Host.StepSeconds(2.1f);
        Assert.Equal(1, saves);
    }

    [Fact]
    public void ThePopupListsPositiveEntriesAndGrantsOnlyWhenClaimed()
    {
        using var kit = new RewardsKit();
        var bundle = new RewardData();
        bundle.AddReward(RewardsKit.Spec(EconomyContent.Coins, 10));
        bundle.AddReward(RewardsKit.Spec(EconomyContent.Gems, 0));
        bundle.AddReward(RewardsKit.Spec(EconomyContent.Keys, 5));
        int actions = 0;

        // A multiplier of 1 offers nothing extra, which is why the multiply button is expected to
        // be hidden below.
        bundle.ClaimRewards(() => actions++, 1);
        kit.Host.Step(30);

        var panel = kit.Parts.ClaimPanel;
        Assert.True(panel.isShowing);
        Assert.False(panel.multiplyButton!.GameObject.ActiveSelf);
        var rows = panel.rewardsContainer!.GameObject.GetComponentsInChildren<RewardRepresnetationGUI>();
        // The gems entry has the number 0 and gets no row, while the other two keep the order in
        // which they were added.
        Assert.Equal(new[] { "10", "5" }, rows.Select(r => r.text!.Content));
        Assert.Equal(0, kit.Amount(EconomyContent.Coins));

        kit.TapButton(panel.closeButton!);
        // The second tap lands while the panel is still closing. It must neither run the callback
        // again nor pay twice, so coins stay at 10 and not 20.
        kit.TapButton(panel.closeButton!);

        Assert.Equal(1, actions);
        Assert.Equal(10, kit.Amount(EconomyContent.Coins));
        Assert.Equal(5, kit.Amount(EconomyContent.Keys));
        kit.Host.Step(40);
        Assert.False(panel.isShowing);
    }

    [Fact]
    public void MultiplyingAfterTheAdvertLeavesTheContentsNumbersAlone()
    {
        using var kit = new RewardsKit();
        var shared = RewardsKit.Spec(EconomyContent.Coins, 20);
        var bundle = new RewardData(shared);

        kit.Rewards.ClaimRewardsWithPopup(bundle, kit.Rewards.HidePopup, 3);
        kit.Host.Step(30);
        var panel = kit.Parts.ClaimPanel;
        Assert.Equal("x3", panel.multiplyButtonText!.Content);

        kit.TapButton(panel.multiplyButton!);
        // The multiplied reward is paid about two seconds after the tap: nothing at 1.9 seconds,
        // then 20 x 3 = 60 coins by 2.1.
        kit.Host.StepSeconds(1.9f);
        Assert.Equal(0, kit.Amount(EconomyContent.Coins));
        kit.Host.StepSeconds(0.2f);

        Assert.Equal(60, kit.Amount(EconomyContent.Coins));
        // The bundle multiplies its own copy of the entry. If it changed the entry passed in,
        // content reused for another claim would start at 60 instead of 20.
        Assert.Equal(20f, shared.specificationNumber);
        Assert.Equal(60f, bundle.rewardsToClaim[0].specificationNumber);
        Assert.Equal(1, ((CountingHaptics)Game.Foundation.Haptics.Current).Count(HapticStrength.Medium));
    }

    [Fact]
    public void AnEntryOfTheWrongKindIsReportedWhenCast()
    {
        using var kit = new RewardsKit();
        var spec = RewardsKit.Spec(EconomyContent.Coins, 1);
        Assert.Same(RewardsKit.Kind(EconomyContent.Coins), spec.GetSpecificationCasted<ResourceConfigurationSO>());
        // A cast to the wrong type gives null and logs an error instead of throwing, so callers
        // have to check the result.
        Assert.Null(spec.GetSpecificationCasted<CharacterSO>());
        Assert.Contains("Wrong cast to specification", RewardsKit.Errors());
        var copy = spec.Clone();
        copy.MultiplySpecificationBy(4);
        Assert.Equal((1f, 4f), (spec.specificationNumber, copy.specificationNumber));
    }

    [Theory]
    [InlineData(100f, "100")]
    [InlineData(2.5f, "2.5")]
    public void AnEntryShowsItsNumberInItsShortestFormWithItsIcon(float number, string shown)
    {
        using var kit = new RewardsKit();
        var canvas = Engine.UI.UiFactory.Canvas("Entries");
        var gui = canvas.AddComponent<SpecificationGUI>();
        gui.conditionText = Engine.UI.UiFactory.Label(canvas.GameObject, "");
        gui.conditionImage = Engine.UI.UiFactory.Image(canvas.GameObject, "Icon", Engine.Core.Color.White);

        gui.SetupComplete(RewardsKit.Spec(EconomyContent.Gems, number));

        Assert.Equal(shown, gui.conditionText.Content);
        Assert.Same(RewardsKit.Kind(EconomyContent.Gems).GetSprite(), gui.conditionImage.Sprite);
        // SetupImage is the icon-only path: it hides the label that SetupComplete filled and
        // replaces the gems icon with the coins one.
        gui.SetupImage(RewardsKit.Spec(EconomyContent.Coins, 1));
        Assert.False(gui.conditionText.GameObject.ActiveSelf);
        Assert.Same(RewardsKit.Kind(EconomyContent.Coins).GetSprite(), gui.conditionImage.Sprite);
    }
}
