using Engine.Core;
using Engine.UI;
using Tarvik;

namespace Game.Tests.MatchRun;

public class MatchMessagesTests
{
    static UIManager Interface()
    {
        var canvas = UiFactory.Canvas("MatchInterface", 10);
        var ui = canvas.AddComponent<UIManager>();
        MatchMessages.Build(ui, canvas.GameObject);
        return ui;
    }

    [Fact]
    public void DodgesWithinTheSlideInCountOnOneTextAndALaterDodgeStartsANewOne()
    {
        using var host = MatchRunTestKit.Host();
        var ui = Interface();
        host.Step();

        ui.MakeDodgeMessage(false);
        var first = ui.currentComboText!;
        Assert.Equal("Dodge!", first.Content);
        host.StepSeconds(0.1f);
        ui.MakeDodgeMessage(true);
        Assert.Equal("Dodge x2", first.Content);
        host.StepSeconds(0.1f);
        ui.MakeDodgeMessage(false);
        Assert.Equal("Dodge x3", first.Content);
        Assert.Same(first, ui.currentComboText);

        host.StepSeconds(0.2f);
        Assert.False(ui.isDoingCombo);
        ui.MakeDodgeMessage(false);
        Assert.NotSame(first, ui.currentComboText);
        Assert.Equal("Dodge!", ui.currentComboText!.Content);
        Assert.Equal("Dodge x3", first.Content);
        Assert.Equal(1, ui.currentCombo);
    }

    [Fact]
    public void AnEmptyPoolSaysSoOnceAndShowsNothing()
    {
        using var host = MatchRunTestKit.Host();
        var canvas = UiFactory.Canvas("MatchInterface", 10);
        var ui = canvas.AddComponent<UIManager>();
        host.Step();
        ui.MakeDodgeMessage(false);
        ui.MakeDodgeMessage(false);
        host.StepSeconds(0.5f);
        ui.MakeDodgeMessage(true);
        Assert.Null(ui.currentComboText);
        Assert.False(ui.isDoingCombo);
        Assert.Single(Debug.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("dodge message pool"));
    }

    [Theory]
    [InlineData(250f, "100%", 0f, 1f, 1f)]
    [InlineData(75f, "75%", 1f, 0.5f, 0f)]
    [InlineData(75.5f, "75%", 0f, 1f, 0f)]
    [InlineData(50.9f, "50%", 1f, 0.5f, 0f)]
    [InlineData(50f, "50%", 1f, 0f, 0f)]
    public void ThePassBonusIsCappedCutToWholeAndColouredByItsBand(float percentage, string text, float r, float g, float b)
    {
        using var host = MatchRunTestKit.Host();
        var canvas = UiFactory.Canvas("MatchInterface", 10);
        var ui = canvas.AddComponent<UIManager>();
        ui.passPercentageText = UiFactory.Label(canvas.GameObject, "", 60f);
        ui.ShowBonusPercentagePanel(percentage, System.Numerics.Vector3.Zero);
        Assert.Equal(text, ui.passPercentageText.Content);
        Assert.Equal(new Color(r, g, b, 1f), ui.passPercentageText.Color);
    }
}
