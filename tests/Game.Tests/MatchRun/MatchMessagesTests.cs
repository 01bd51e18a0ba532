/*
 * Checks the messages and panels shown over the field during a match, together with the emoji
 * bubbles and the button animation. The interface tests put a UIManager on a canvas and let
 * MatchMessages.Build give it its texts and panels. They then call the manager and step the host
 * by fractions of a second to catch a text or fade before, during and after its run. Texts and
 * bubbles are reused from small pools, so many checks follow which instance is showing and when it
 * becomes free. The waits are chosen against those durations and must change along with them.
 */
using Engine.Core;
using Engine.UI;
using Game.Foundation;
using Tarvik;

namespace Game.Tests.MatchRun;

public class MatchMessagesTests
{
    /// <summary>
    /// Build must run before a message is asked for; without it the dodge pool is empty, as a test
    /// below shows.
    /// </summary>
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
        // Kept to tell a text that is counted up from a new one taken from the pool.
        var first = ui.currentComboText!;
        Assert.Equal("Dodge!", first.Content);
        host.StepSeconds(0.1f);
        // The flag differs from the calls before and after, yet the count goes on from 1 to 2 to
        // 3.
        ui.MakeDodgeMessage(true);
        Assert.Equal("Dodge x2", first.Content);
        host.StepSeconds(0.1f);
        ui.MakeDodgeMessage(false);
        Assert.Equal("Dodge x3", first.Content);
        Assert.Same(first, ui.currentComboText);

        // This pause is twice the earlier ones and ends the combo, so the next dodge takes another
        // text and counts from 1, while the old one keeps its "x3".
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
        // Build is skipped here to leave the pool empty. Three requests, one of them half a second
        // later, must log a single error.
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

    /// <summary>
    /// The colour comes from the value before it is cut: 75.5 and 75 both read "75%" but fall in
    /// different bands, and so do 50.9 and 50. The limits themselves belong to the lower band. 250
    /// is capped to 100 and has a colour of its own.
    /// </summary>
    [Theory]
    [InlineData(250f, "100%", 0f, 1f, 1f)]
    [InlineData(75f, "75%", 1f, 0.5f, 0f)]
    [InlineData(75.5f, "75%", 0f, 1f, 0f)]
    [InlineData(50.9f, "50%", 1f, 0.5f, 0f)]
    [InlineData(50f, "50%", 1f, 0f, 0f)]
    public void ThePassBonusIsCappedCutToWholeAndColouredByItsBand(float percentage, string text, float r, float g, float b)
    {
        using var host = MatchRunTestKit.Host();
        var ui = Interface();
        ui.ShowBonusPercentagePanel(percentage, System.Numerics.Vector3.Zero);
        Assert.Equal(text, ui.bonusPercentageText!.Content);
        Assert.Equal(new Color(r, g, b, 1f), ui.bonusPercentageText.Color);
    }
}

public class MatchInterfaceTests
{
    static UIManager Interface()
    {
        var canvas = UiFactory.Canvas("MatchInterface", 10);
        var ui = canvas.AddComponent<UIManager>();
        MatchMessages.Build(ui, canvas.GameObject);
        return ui;
    }

    [Fact]
    public void AFourthInterceptReusesTheFirstTextWhileItIsStillOnScreenTiltedAndBackOnItsTemplate()
    {
        using var host = MatchRunTestKit.Host();
        var ui = Interface();
        host.Step();
        // Three messages use up the three cached texts, so the next has to take back one that is
        // still showing.
        for (int i = 0; i < 3; i++) ui.MakeInterceptMessage();
        Assert.All(ui._interceptCached, t => Assert.True(t.GameObject.ActiveSelf));
        var first = ui._interceptCached[0];
        Assert.Equal("Intercepted!", first.Content);
        Assert.Equal(UiPositions.GetWorld(ui.interceptMessage!.Transform), UiPositions.GetWorld(first.Transform));
        Assert.Equal(15f, first.Transform.LocalEulerAngles.Z, 2);

        host.StepSeconds(0.5f);
        ui.MakeInterceptMessage();
        // The two untouched texts are now 0.2 seconds past their time, while the first, shown
        // again half a second in, has 0.3 left.
        host.StepSeconds(MatchMessages.SecondsShown - 0.3f);
        Assert.True(first.GameObject.ActiveSelf);
        Assert.False(ui._interceptCached[1].GameObject.ActiveSelf);
        Assert.False(ui._interceptCached[2].GameObject.ActiveSelf);
        // Showing a text again must set the tilt and not add to it, or it would now be at 30
        // degrees.
        Assert.Equal(15f, first.Transform.LocalEulerAngles.Z, 2);

        // Each text goes by itself; the one shown again started its time over.
        host.StepSeconds(0.4f);
        Assert.All(ui._interceptCached, t => Assert.False(t.GameObject.ActiveSelf));
    }

    [Fact]
    public void AGoodActionIsPushedSidewaysByItsOffsetAwayFromItsSide()
    {
        using var host = MatchRunTestKit.Host();
        var ui = Interface();
        host.Step();
        float template = UiPositions.GetWorld(ui.goodActionTemplate!.Transform).X;
        // False shifts to the right and true to the left. The offset changes the distance: 10
        // gives 150, and -20 gives only 120 on the other side.
        Assert.Equal(template + 150f, UiPositions.GetWorld(ui.GetNewGoodActionMessage(false, 10f)!.Transform).X, 2);
        Assert.Equal(template - 120f, UiPositions.GetWorld(ui.GetNewGoodActionMessage(true, -20f)!.Transform).X, 2);
        ui.MakeActionMessage("Nice move", rightSide: true);
        // The two calls above took the first two texts, so this message is in the third.
        var third = ui._goodActionCached[2];
        Assert.Equal("Nice move", third.Content);
        Assert.Equal(15f, third.Transform.LocalEulerAngles.Z, 2);
    }

    [Fact]
    public void ALostPlayDarkensTheFieldAndShowsTheLosePanelOnly()
    {
        using var host = MatchRunTestKit.Host();
        var ui = Interface();
        // A stand-alone object, hidden first, so that the check below would notice the win panel
        // being switched on.
        ui.winResults = new GameObject("Win");
        ui.winResults.SetActive(false);
        host.Step();
        ui.ShowResults(false);
        host.StepSeconds(0.3f);
        Assert.True(ui.loseResults!.ActiveSelf);
        Assert.False(ui.winResults.ActiveSelf);
        // The fade stops at 0.65, so the field stays partly visible behind the panel.
        Assert.Equal(0.65f, ui.resultsFade!.Alpha, 2);
    }

    [Fact]
    public void StoppingTheArrowWithoutItsAnimationFreezesAndHidesItWithoutGrading()
    {
        using var host = MatchRunTestKit.Host();
        var ui = Interface();
        var panel = new GameObject("EndGamePanel");
        var arrow = panel.Child("Arrow");
        var swing = arrow.AddComponent<ArrowSwing>();
        ui.endGamePanel = panel;
        ui.indicatorArrow = arrow.Transform;
        ui.ShowArrowIndicator();
        // Lets the arrow swing away from its start, so that the angle read next is one reached in
        // motion.
        host.Step(10);
        var frozen = arrow.Transform.LocalEulerAngles.Z;
        ui.StopArrow(true);
        host.StepSeconds(0.8f);
        Assert.False(swing.Enabled);
        Assert.Equal(frozen, arrow.Transform.LocalEulerAngles.Z);
        // The panel is hidden by shrinking it to nothing, so its scale is what tells, not its
        // active flag.
        Assert.Equal(System.Numerics.Vector3.Zero, panel.Transform.LocalScale);
    }

    [Fact]
    public void AFifthEmojiWithFourViewsIsDroppedUntilABubbleComesBack()
    {
        using var host = MatchRunTestKit.Host();
        var bubbles = new GameObject("EmojiBubbles").AddComponent<EmojiBubbleController>();
        EmojiBubbles.Build(bubbles);
        // A short life lets the bubbles run out within the 0.6 seconds waited at the end.
        bubbles.duration = 0.5f;
        host.Step();
        var defenders = Enumerable.Range(0, 5).Select(i =>
        {
            var d = new GameObject($"Defender{i}");
            // Defenders stand 3 apart, so the bubble over the fourth, at x = 9, is at least 3 from
            // the fifth at x = 12. A bubble closer than that would belong to the fifth.
            d.Transform.Position = new System.Numerics.Vector3(i * 3f, 0f, 0f);
            var box = d.AddComponent<Engine.Physics.BoxCollider>();
            box.Size = new System.Numerics.Vector3(1f, 2f, 1f);
            return d;
        }).ToList();
        for (int i = 0; i < 5; i++) bubbles.SetEmojiOnCharacter(defenders[i].Transform, EmojiBubbleController.Emotion.Scared);
        host.Step();
        var up = bubbles.emojiBubbleViews.Where(v => v.GameObject.ActiveSelf).ToList();
        Assert.Equal(4, up.Count);
        Assert.DoesNotContain(up, v => System.Numerics.Vector3.Distance(v.Transform.Position, defenders[4].Transform.Position) < 3f);
        Assert.Same(bubbles.emotionSprites[1], up[0]._emojiImage!.Sprite);
        // Over the collider: its centre plus the height times the offset.
        Assert.Equal(0f + 2f * bubbles.yOffset, up[0].Transform.Position.Y, 2);

        // A bubble whose target is destroyed must give its view back, which then serves the fifth
        // defender.
        EngineObject.Destroy(defenders[0]);
        host.Step(2);
        Assert.Equal(3, bubbles.emojiBubbleViews.Count(v => v.GameObject.ActiveSelf));
        bubbles.SetEmojiOnCharacter(defenders[4].Transform, EmojiBubbleController.Emotion.Sad);
        host.Step();
        Assert.Equal(4, bubbles.emojiBubbleViews.Count(v => v.GameObject.ActiveSelf));
        host.StepSeconds(0.6f);
        Assert.All(bubbles.emojiBubbleViews, v => Assert.False(v.GameObject.ActiveSelf));
        // Counts the free views: the one whose defender was destroyed must be back exactly once,
        // like the others.
        Assert.Equal(4, bubbles.emojiBubbleViewsQueue.Count);
    }

    [Fact]
    public void TheButtonGrowsOnceUnderThePointerAndGoesBackWhenItLeavesUnlessDisabled()
    {
        using var host = MatchRunTestKit.Host();
        var canvas = UiFactory.Canvas("Buttons", 10);
        var button = UiFactory.Button(canvas.GameObject, "Go");
        var look = button.GetComponent<Image>()!;
        var anim = button.AddComponent<ButtonAnimation>();
        anim.button = button.GameObject;
        anim.bg = look;
        anim.initialColor = Color.White;
        anim.finalColor = Color.Red;
        host.Step();

        anim.OnPointerEnter();
        // The second enter must do nothing: growing again from the enlarged size would give about
        // 1.56 instead of 1.25.
        anim.OnPointerEnter();
        host.StepSeconds(0.3f);
        Assert.Equal(1.25f, button.Transform.LocalScale.X, 2);
        Assert.Equal(Color.Red, look.Color);
        anim.OnPointerExit();
        // The colour returns at once, while the size needs time to shrink, hence the step that
        // follows.
        Assert.Equal(Color.White, look.Color);
        host.StepSeconds(0.3f);
        Assert.Equal(1f, button.Transform.LocalScale.X, 2);
        Assert.False(anim.animated);

        // Once disabled, entering must change neither size nor colour.
        anim.EnableAnimation(false, false);
        anim.OnPointerEnter();
        host.StepSeconds(0.3f);
        Assert.Equal(1f, button.Transform.LocalScale.X, 2);
        Assert.Equal(Color.White, look.Color);
    }
}

public class BonusPanelTests
{
    [Fact]
    public void TheBonusPanelFadesInWhereItFirstShowsStaysThereAndABonusWhileItFadesAwayKeepsIt()
    {
        using var host = MatchRunTestKit.Host();
        var canvas = UiFactory.Canvas("MatchInterface", 10);
        var ui = canvas.AddComponent<UIManager>();
        MatchMessages.Build(ui, canvas.GameObject);
        host.Step();
        var panel = ui.bonusPercentagePanel!;
        ui.ShowBonusPercentagePanel(40f, new System.Numerics.Vector3(300f, 900f, 0f));
        Assert.True(panel.GameObject.ActiveSelf);
        // The panel is active at once but still transparent, as the fade has had no time to run.
        Assert.Equal(0f, panel.Alpha);
        host.StepSeconds(0.35f);
        Assert.Equal(1f, panel.Alpha, 2);
        var at = UiPositions.GetWorld(panel.Transform);
        Assert.Equal(300f, at.X, 1);
        Assert.Equal(900f, at.Y, 1);
        // The panel is already up, so only the text follows the new bonus and the new position is
        // ignored.
        ui.ShowBonusPercentagePanel(80f, new System.Numerics.Vector3(700f, 200f, 0f));
        Assert.Equal(at, UiPositions.GetWorld(panel.Transform));
        Assert.Equal("80%", ui.bonusPercentageText!.Content);

        ui.HideBonusPercentagePanel();
        // Stops partway through the fade-out. The new bonus has to call off the hide, or the panel
        // would be switched off during the next half second.
        host.StepSeconds(0.15f);
        ui.ShowBonusPercentagePanel(90f, System.Numerics.Vector3.Zero);
        host.StepSeconds(0.5f);
        Assert.True(panel.GameObject.ActiveSelf);
        Assert.Equal(1f, panel.Alpha, 2);

        ui.HideBonusPercentagePanel();
        host.StepSeconds(0.4f);
        Assert.False(panel.GameObject.ActiveSelf);
        // The text must be back at its normal size after the repeated showing and hiding, or the
        // next bonus would start out scaled.
        Assert.Equal(System.Numerics.Vector3.One, ui.bonusPercentageText.Transform.LocalScale);
    }
}
