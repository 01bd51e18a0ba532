/*
 * Covers the displays that follow one resource kind outside the bar: a number, an experience bar
 * and an icon. The first two are built by the Panel helper and hold back their first update for a
 * set number of frames; after that the number changes together with the wallet. The experience bar
 * divides the experience held by what the current level's row asks for. The icon needs no kind of
 * its own and can take it from another object.
 */
using Engine.Assets;
using Engine.Core;
using Engine.UI;
using Game.Economy;
using Game.Progression;

namespace Game.Tests.Economy;

public class ResourceDisplayTests
{
    static T Panel<T>(string kindId) where T : ResourceDisplayRepresentationPanel, new()
    {
        var canvas = UiFactory.Canvas("Canvas");
        var node = UiFactory.Node(canvas.GameObject, typeof(T).Name);
        // The node stays inactive while its fields are filled in, and the test switches it on
        // afterwards. Otherwise the panel could start up without its kind, wallet or text.
        node.GameObject.SetActive(false);
        var panel = node.AddComponent<T>();
        panel.resourceConfiguration = EconomyTestHost.Kind(kindId);
        panel.resourceDisplay = EconomyTestHost.Wallet;
        return panel;
    }

    [Fact]
    public void ANumberDisplayWaitsForTheRestoreThenFollowsTheWallet()
    {
        using var host = EconomyTestHost.Create();
        var coins = EconomyTestHost.Kind(EconomyContent.Coins);
        var panel = Panel<IntegerResourceDisplayRepresentationPanel>(EconomyContent.Coins);
        panel.resourceText = UiFactory.Label(panel.GameObject, "-", 32f, TextAnchor.MiddleCenter, Color.White);
        panel.GameObject.SetActive(true);
        var wallet = EconomyTestHost.Wallet;

        wallet.AddResource(coins, 120);
        // Two frames short of the wait the text is still the placeholder, though the wallet
        // already holds 120. The three further frames carry it just past the limit.
        host.Step(ResourceDisplayRepresentationPanel.FramesBeforeFirstUpdate - 2);
        Assert.Equal("-", panel.resourceText.Content);
        host.Step(3);
        Assert.Equal("120", panel.resourceText.Content);

        // No frame is stepped before the next check: once the first update is done, a wallet
        // change reaches the text within the call.
        wallet.SubstractResources(coins, 20);
        Assert.Equal("100", panel.resourceText.Content);
        Assert.True(panel.resourceText.Transform.LocalScale.X >= 1f);

        // Switched off, it stops listening.
        panel.GameObject.SetActive(false);
        wallet.AddResource(coins, 5);
        Assert.Equal("100", panel.resourceText.Content);
    }

    /// <summary>
    /// The fraction is experience / needed: 150 / 100 = 1.5 and 30 / 120 = 0.25. A need of 0 gives
    /// the experience itself, 30, and not infinity.
    /// </summary>
    [Theory]
    [InlineData(150, 100, 1.5f)]
    [InlineData(30, 120, 0.25f)]
    [InlineData(30, 0, 30f)]
    public void AnExperienceBarFillsByTheExperienceNeededForTheNextLevel(int experience, int needed, float fraction)
    {
        using var host = EconomyTestHost.Create();
        var levels = DataAsset.Create<LevelUpProgressionSO>("levels");
        levels.debugLevelProgresion = false;
        // The large need at level 1 exposes a wrong lookup: 150 experience would give 0.15 from
        // this row instead of 1.5 from the row for level 2.
        levels.levelUpProgression.Add(new LevelUpProgressionUnit { requiredLevel = 1, experienceForNextLevel = 1000 });
        levels.levelUpProgression.Add(new LevelUpProgressionUnit { requiredLevel = 2, experienceForNextLevel = needed });
        var panel = Panel<SliderExperienceResourceDiisplayRepresentationPanel>(EconomyContent.Experience);
        panel.filledImage = UiFactory.Image(panel.GameObject, "Fill", Color.White);
        panel.levelUpProgression = levels;
        panel.levelResourceConfiguration = EconomyTestHost.Kind(EconomyContent.Level);
        panel.minLevel = 2;
        panel.GameObject.SetActive(true);
        EconomyTestHost.Wallet.AddResource(EconomyTestHost.Kind(EconomyContent.Experience), experience);

        host.Step(ResourceDisplayRepresentationPanel.FramesBeforeFirstUpdate + 1);
        host.StepSeconds(0.6f);

        // The level is below the minimum (0 held), so the minimum's row is read; the fraction is not bounded.
        Assert.Equal(fraction, panel.LastFraction, 4);
        // The image's fill stops at 1 although the fraction may pass it, and it is read after 0.6
        // seconds so that the fill has settled.
        Assert.Equal(Math.Min(fraction, 1f), panel.filledImage.FillAmount, 3);
    }

    [Fact]
    public void AnIconImageTakesTheKindOfTheObjectItIsPointedAt()
    {
        using var host = EconomyTestHost.Create();
        var (bar, manager) = EconomyTestHost.Bar(rows: 1);
        var keys = EconomyTestHost.Kind(EconomyContent.Keys);
        manager.AddResource(keys, 1);
        host.Step(5);
        var holder = new GameObject("Holder");
        // The holder itself has no kind; the row sits one level below it, so the updater has to
        // search the children of the object it is given.
        bar.resourcePanelControllers[0].Transform.SetParent(holder.Transform);
        var canvas = UiFactory.Canvas("Other");
        var image = UiFactory.Image(canvas.GameObject, "Icon", Color.White);
        var updater = image.AddComponent<ResourceImageUpdater>();
        updater.imageToUpdate = image;
        updater.getTypeFromResoucefulObject = true;
        updater.resourcefulObject = holder;

        host.Step();

        Assert.Same(keys, updater.resourceType);
        Assert.Same(keys.resourceIcon, image.Sprite);
    }
}
