/*
 * Checks the widget that shows a price as an icon and a number, across its Setup forms: a bare
 * amount, an amount with a sprite, a kind alone, an amount of a kind and a reward entry. The
 * Widget helper assembles it from plain UI parts with the two settings that steer the text,
 * usesFree and formatter, and the economy content supplies the kinds with their icons. Some tests
 * call Setup repeatedly on one widget, because what an earlier call left behind is part of the
 * behaviour. The last test covers the feedback tweens.
 */
using Engine.Core;
using Engine.UI;
using Game.Economy;

namespace Game.Tests.Economy;

public class PriceWidgetTests
{
    /// <summary>
    /// Creates no host of its own, so the test has to have one running before it calls this.
    /// </summary>
    static ResourceAmountPanel Widget(bool usesFree, string formatter)
    {
        var canvas = UiFactory.Canvas("Canvas");
        var root = UiFactory.Node(canvas.GameObject, "Price");
        var widget = root.AddComponent<ResourceAmountPanel>();
        widget.priceImage = UiFactory.Image(root.GameObject, "Icon", Color.White);
        widget.priceText = UiFactory.Label(root.GameObject, "", 32f, TextAnchor.MiddleLeft, Color.White, true, "Amount");
        widget.usesFree = usesFree;
        widget.formatter = formatter;
        return widget;
    }

    /// <summary>
    /// "FREE" needs both usesFree and an amount of 0, and only that pair hides the icon. Without
    /// usesFree a zero goes through the formatter like other numbers, and 1250 comes out without
    /// digit grouping.
    /// </summary>
    [Theory]
    [InlineData(true, "{0}", 0, "FREE", false)]
    [InlineData(false, "{0}", 0, "0", true)]
    [InlineData(true, "x{0}", 5, "x5", true)]
    [InlineData(false, "x{0}", 5, "x5", true)]
    [InlineData(true, "{0}", 1250, "1250", true)]
    public void AnAmountReadsThroughTheFormatterOrFree(bool usesFree, string formatter, int amount, string text, bool iconShown)
    {
        using var host = EconomyTestHost.Create();
        var widget = Widget(usesFree, formatter);
        var coins = EconomyTestHost.Kind(EconomyContent.Coins);

        widget.Setup(amount, coins.GetSprite());

        Assert.Equal(text, widget.priceText!.Content);
        Assert.Equal(iconShown, widget.priceImage!.GameObject.ActiveSelf);
        if (iconShown) Assert.Same(coins.resourceIcon, widget.priceImage.Sprite);
    }

    [Fact]
    public void AKindAloneShowsOnlyItsIconWhenZeroDoesNotReadFree()
    {
        using var host = EconomyTestHost.Create();
        var widget = Widget(false, "{0}");
        var keys = EconomyTestHost.Kind(EconomyContent.Keys);

        widget.Setup(keys);

        // With a kind but no amount, the text object is switched off rather than left showing a
        // zero.
        Assert.False(widget.priceText!.GameObject.ActiveSelf);
        Assert.True(widget.priceImage!.GameObject.ActiveSelf);
        Assert.Same(keys.resourceIcon, widget.priceImage.Sprite);
    }

    [Fact]
    public void AnAmountOfAKindTakesTheKindsIconEvenWhenItReadsFree()
    {
        using var host = EconomyTestHost.Create();
        var widget = Widget(true, "{0}");
        var coins = EconomyTestHost.Kind(EconomyContent.Coins);
        var gems = EconomyTestHost.Kind(EconomyContent.Gems);

        widget.Setup(new ResourceAmount(coins, 0));
        Assert.Equal("FREE", widget.priceText!.Content);
        Assert.False(widget.priceImage!.GameObject.ActiveSelf);
        // The sprite is set even while "FREE" keeps the icon's object hidden, so the hidden image
        // already carries the right kind.
        Assert.Same(coins.resourceIcon, widget.priceImage.Sprite);

        widget.Setup(new ResourceAmount(gems, 12));
        Assert.Equal("12", widget.priceText.Content);
        Assert.True(widget.priceImage.GameObject.ActiveSelf);
        Assert.Same(gems.resourceIcon, widget.priceImage.Sprite);

        // No kind, no icon: the one shown stays.
        widget.Setup(new ResourceAmount(null, 3));
        Assert.Equal("3", widget.priceText.Content);
        Assert.Same(gems.resourceIcon, widget.priceImage.Sprite);
    }

    [Fact]
    public void ABrokenFormatShowsTheBareNumberAndIsReportedOnce()
    {
        using var host = EconomyTestHost.Create();
        var widget = Widget(true, "x{0");

        // Both calls fail on the same unclosed placeholder. The text must still move on to the
        // second number, but the error may be logged only once, or a widget refreshed often would
        // flood the log.
        widget.Setup(7);
        widget.Setup(8);

        Assert.Equal("8", widget.priceText!.Content);
        Assert.Single(EconomyTestHost.Errors(), e => e.Contains("\"x{0\" is not a valid format text", StringComparison.Ordinal));
    }

    [Fact]
    public void ARewardEntryShowsItsTruncatedNumberAndItsKindsIcon()
    {
        using var host = EconomyTestHost.Create();
        var widget = Widget(true, "x{0}");
        var gems = EconomyTestHost.Kind(EconomyContent.Gems);

        // The fraction is cut off, not rounded: 5.9 shows as x5, where rounding would give x6.
        widget.Setup(new Specification { specification = gems, specificationNumber = 5.9f });

        Assert.Equal("x5", widget.priceText!.Content);
        Assert.Same(gems.resourceIcon, widget.priceImage!.Sprite);
    }

    [Fact]
    public void FeedbackTweensEndWithTheTextBackAtRest()
    {
        using var host = EconomyTestHost.Create();
        var widget = Widget(true, "{0}");
        host.Step();
        widget.Setup(40);

        widget.ShakeAndRed();
        // Three frames land inside the tween, where the colour has already left white; the half
        // second further down outlasts it, so the resting values can be compared.
        host.Step(3);
        Assert.NotEqual(Color.White, widget.priceText!.Color);
        host.StepSeconds(0.5f);
        Assert.Equal(Color.White, widget.priceText.Color);
        Assert.Equal(System.Numerics.Quaternion.Identity, widget.priceText.Transform.LocalRotation);

        widget.ScaleAndGreen();
        host.Step(3);
        Assert.True(widget.priceText.Transform.LocalScale.X > 1f);
        host.StepSeconds(0.5f);
        // The scale is compared to four decimals because it is the result of float steps, whereas
        // the colour has to return to exact white.
        Assert.Equal(1f, widget.priceText.Transform.LocalScale.X, 4);
        Assert.Equal(Color.White, widget.priceText.Color);
    }
}
