/*
 * Drives the full-screen fader frame by frame through a headless engine host and checks its cover,
 * its tap blocking, its callbacks and its tips. A test builds a tip list with Tips, hands it to
 * Fader, starts a fade and steps the host, since the alpha moves on only as frames pass. The host
 * comes first in each test, before any game object is made. Durations turn into frames at 60 a
 * second, so 0.15 s is 9 steps.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Game.Foundation;

namespace Game.Tests.Panels;

public class FaderTests
{
    /// <summary>
    /// Builds the list in memory, one tip asset per message. Called with no arguments it gives an
    /// empty list, which the last test relies on.
    /// </summary>
    static FaderTipListSO Tips(params string[] messages)
    {
        var list = DataAsset.Create<FaderTipListSO>("test_tips");
        for (int i = 0; i < messages.Length; i++)
        {
            var tip = DataAsset.Create<FaderTipSO>("test_tip_" + i);
            tip.message = messages[i];
            list.tips.Add(tip);
        }
        return list;
    }

    static FaderController Fader(FaderTipListSO tips) => FaderView.Build(new GameObject("Managers"), tips);

    [Fact]
    public void AFadeInCoversLinearlyShowsATipFromTheListAndKeepsBlockingTapsAfterwards()
    {
        using var host = new EngineHost();
        var messages = new[] { "Feed your dragons.", "Roads first.", "Kick straight." };
        var fader = Fader(Tips(messages));
        Assert.Equal(0f, fader.Alpha);
        Assert.False(fader.BlocksTaps);

        // Starts as true, so the later check passes only if the callback ran and found the fade
        // already over.
        bool fadingInCallback = true;
        int calls = 0;
        fader.FadeIn(0.15f, () => { calls++; fadingInCallback = fader.IsFading(); });
        Assert.Equal(0f, fader.Alpha);
        Assert.True(fader.IsFading());
        Assert.True(fader.BlocksTaps);
        Assert.Contains(fader.CurrentTip, messages.Select(m => FaderTipSystem.TipPrefix + m));

        // Four of the fade's nine frames give an alpha near 0.444; the remaining five bring it to
        // exactly 1.
        host.Step(4);
        // Linear: a third of the way after a third of the time, give or take the frame rounding.
        Assert.InRange(fader.Alpha, 4 / 9f - 0.01f, 4 / 9f + 0.01f);
        host.Step(PanelKit.Frames(0.15f) - 4);
        Assert.Equal(1f, fader.Alpha);
        Assert.Equal(1, calls);
        Assert.False(fadingInCallback);
        Assert.False(fader.IsFading());
        host.Step(30);
        Assert.True(fader.BlocksTaps);
        Assert.Equal(1f, fader.Alpha);
    }

    [Fact]
    public void AFadeOutCallsBackBeforeLettingTapsThroughAndSwitchingTheDecorationsOff()
    {
        using var host = new EngineHost();
        var fader = Fader(Tips("One tip."));
        // Single also fails the test if the fader carries no FaderText or more than one.
        var dots = fader.faderEffects.OfType<FaderText>().Single();
        fader.FadeIn(0.1f);
        host.Step(10);
        Assert.True(dots.activated);

        (bool blocking, bool decorated) inCallback = default;
        // The tuple starts as (false, false), so a callback that never ran cannot pass for one
        // that found taps still blocked and the dots still running.
        fader.FadeOut(0.1f, () => inCallback = (fader.BlocksTaps, dots.activated));
        host.Step(10);
        Assert.Equal((true, true), inCallback);
        Assert.False(fader.BlocksTaps);
        Assert.False(dots.activated);
        Assert.False(fader.IsFading());
        Assert.Equal(0f, fader.Alpha);
    }

    [Fact]
    public void AFadeOutDuringAFadeInJumpsToFullCoverAndTheFadeInNeverCallsBack()
    {
        using var host = new EngineHost();
        var fader = Fader(Tips("One tip."));
        bool fadeInDone = false;
        fader.FadeIn(0.15f, () => fadeInDone = true);
        // Three of nine frames leave the cover partly drawn, so the jump to 1 on FadeOut can be
        // told from ordinary progress.
        host.Step(3);
        Assert.True(fader.Alpha is > 0f and < 1f);
        fader.FadeOut(0.15f);
        Assert.Equal(1f, fader.Alpha);
        // Thirty frames outlast both fades, which gives a fade-in that was still alive time to
        // call back.
        host.Step(30);
        Assert.False(fadeInDone);
        Assert.Equal(0f, fader.Alpha);
    }

    [Fact]
    public void WhileCoveredTapsNeverReachTheScreenBelow()
    {
        using var host = new EngineHost();
        var fader = Fader(Tips("One tip."));
        var canvas = UiFactory.Canvas("Screen");
        int clicks = 0;
        var button = UiFactory.Button(canvas.GameObject, "Play", () => clicks++);
        button.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400f, 120f));
        var centre = PanelKit.Centre(button);

        host.Tap(centre);
        Assert.Equal(1, clicks);
        fader.FadeIn(0.15f);
        // Tapped before any step, while the alpha is still 0: blocking must begin with the call to
        // FadeIn, not with visible cover.
        host.Tap(centre);
        host.Step(20);
        host.Tap(centre);
        Assert.Equal(1, clicks);

        fader.FadeOut(0.15f);
        host.Step(20);
        host.Tap(centre);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void EveryFadeInDrawsATipAndTheLoadingTextNeverShowsThreeDots()
    {
        using var host = new EngineHost();
        // A fixed seed makes the draws repeatable, so the check for more than one distinct tip
        // does not depend on luck.
        GameRandom.Seed(7);
        var messages = Enumerable.Range(0, 4).Select(i => $"Tip number {i}.").ToArray();
        var fader = Fader(Tips(messages));
        var tips = new HashSet<string>();
        var dots = new HashSet<string>();
        var text = fader.faderEffects.OfType<FaderText>().Single().faderText!;
        for (int i = 0; i < 40; i++)
        {
            fader.FadeIn(0.05f);
            tips.Add(fader.CurrentTip);
            // A 0.05 s fade takes 3 frames; the other 21 watch the loading text go on changing
            // under full cover.
            for (int f = 0; f < 24; f++)
            {
                host.Step();
                dots.Add(text.Content);
            }
        }
        Assert.True(tips.Count > 1);
        // The first argument is the allowed superset: a drawn tip must come from the list, but not
        // all four need turn up.
        Assert.Subset(messages.Select(m => FaderTipSystem.TipPrefix + m).ToHashSet(), tips);
        Assert.Equal(new HashSet<string> { "Loading", "Loading.", "Loading.." }, dots);
    }

    [Fact]
    public void AnEmptyTipListShowsNoTipAndHidesItsCard()
    {
        using var host = new EngineHost();
        // With nothing to draw from, the tip is an empty string without the prefix, and the fade
        // still has to reach full cover.
        var fader = Fader(Tips());
        fader.FadeIn(0.1f);
        Assert.Equal("", fader.CurrentTip);
        Assert.False(fader.tipSystem!.tipCard!.ActiveSelf);
        host.Step(10);
        Assert.Equal(1f, fader.Alpha);
    }
}
