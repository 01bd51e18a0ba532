/*
 * Pins the timing of showing and hiding panels to the frame. PanelKit.Bare supplies a panel whose
 * card scales while a dim and the card itself fade; the last test uses the sliding kind, which
 * moves between two placeholders. A test calls ShowPanel or HidePanel, steps to just before and
 * just after a deadline, and compares the state. IsShowing changes within the call, whereas scale,
 * alpha, activity and callbacks follow over later frames. At 60 frames a second, 0.1 s is 6
 * frames, 0.3 s is 18 and 0.4 s is 24.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Game.Foundation;

namespace Game.Tests.Panels;

public class PanelShowHideTests
{
    [Fact]
    public void AShowGrowsTheCardInThreeTenthsAndCallsBackOnceWhenTheDelayedFadeEnds()
    {
        using var host = new EngineHost();
        var p = PanelKit.Bare();
        int finished = 0;
        p.Panel.ShowPanel(() => finished++);
        Assert.True(p.Panel.IsShowing());
        Assert.True(p.Card.ActiveSelf);
        Assert.Equal(Vector3.Zero, p.Card.Transform.LocalScale);
        Assert.Equal(0f, p.Global.Alpha);

        host.Step(PanelKit.Frames(0.1f));
        // The global fade waits out its 0.1 s first.
        Assert.Equal(0f, p.Global.Alpha);
        // Frame 18: the scale and the dim are done, but the card's own fade began 6 frames late
        // and is still under way.
        host.Step(PanelKit.Frames(0.2f));
        Assert.Equal(Vector3.One, p.Card.Transform.LocalScale);
        Assert.Equal(1f, p.Background.Alpha);
        Assert.InRange(p.Global.Alpha, 0.01f, 0.99f);
        Assert.Equal(0, finished);

        // Stops at frame 23, one short of the end, so the next single step shows that the callback
        // comes at frame 24.
        host.Step(PanelKit.Frames(0.1f) - 1);
        Assert.Equal(0, finished);
        host.Step();
        Assert.Equal(1, finished);
        Assert.Equal(1f, p.Global.Alpha);
        // More frames make sure the callback does not repeat.
        host.Step(30);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void AHideSwitchesCardAndDimOffAtThreeTenthsAndCallsBackOnceAtFourTenths()
    {
        using var host = new EngineHost();
        var p = PanelKit.Bare();
        p.Panel.ShowPanel();
        host.Step(30);
        int finished = 0;
        p.Panel.HidePanel(() => finished++);
        Assert.False(p.Panel.IsShowing());

        // Frame 17, the last on which the card and the dim must still be active.
        host.Step(PanelKit.Frames(0.3f) - 1);
        Assert.True(p.Card.ActiveSelf);
        Assert.True(p.Background.GameObject.ActiveSelf);
        host.Step();
        Assert.False(p.Card.ActiveSelf);
        Assert.False(p.Background.GameObject.ActiveSelf);
        Assert.Equal(0, finished);

        // The card went off at frame 18, but the delayed fade runs 6 frames more and it is its end
        // that calls back.
        host.Step(PanelKit.Frames(0.1f));
        Assert.Equal(1, finished);
        Assert.Equal(0f, p.Global.Alpha);
        host.Step(30);
        Assert.Equal(1, finished);
        // The scaling belongs to the card; the panel's own root must keep its size.
        Assert.Equal(Vector3.One, p.Panel.Transform.LocalScale);
    }

    [Fact]
    public void AHideDuringAShowJumpsToFullSizeShrinksAndOnlyTheHideCallsBack()
    {
        using var host = new EngineHost();
        var p = PanelKit.Bare();
        int shown = 0, hidden = 0;
        p.Panel.ShowPanel(() => shown++);
        // Six of the 18 frames leave the card partly grown, so a jump to full size is visible.
        host.Step(PanelKit.Frames(0.1f));
        Assert.True(p.Card.Transform.LocalScale.X is > 0f and < 1f);

        p.Panel.HidePanel(() => hidden++);
        Assert.False(p.Panel.IsShowing());
        Assert.Equal(Vector3.One, p.Card.Transform.LocalScale);
        host.Step();
        Assert.True(p.Card.Transform.LocalScale.X < 1f);

        // Long enough for both the abandoned show and the hide to end, which proves that the
        // show's callback was dropped and not merely late.
        host.Step(60);
        Assert.Equal(0, shown);
        Assert.Equal(1, hidden);
        Assert.False(p.Card.ActiveSelf);
        // The show's own global fade ran out meanwhile; the hide's, started later, has the last word.
        Assert.Equal(0f, p.Global.Alpha);
    }

    [Fact]
    public void AHideThatStartsNoTweenLeavesThePanelOnAndNeverCallsBack()
    {
        using var host = new EngineHost();
        // With scaling out and both fades off, a hide has no tween to wait for. Switching off and
        // calling back both hang on a tween's end, so neither happens, though IsShowing still
        // turns false.
        var p = PanelKit.Bare(scaleOut: false, fades: false);
        p.Panel.ShowPanel();
        host.Step(30);
        bool finished = false;
        p.Panel.HidePanel(() => finished = true);
        host.Step(60);
        Assert.True(p.Card.ActiveSelf);
        Assert.False(finished);
        Assert.False(p.Panel.IsShowing());
    }

    [Fact]
    public void TheSlidingPanelMovesBetweenItsPlacesAndCallsBackBeforeSwitchingOff()
    {
        using var host = new EngineHost();
        var root = new GameObject("Drawer");
        var panel = root.AddComponent<IShowHideSimplePanel>();
        var card = root.Child("Card");
        // The placeholders are siblings of the card under one root, so their local positions can
        // be compared directly with the card's.
        var hidden = root.Child("Hidden");
        hidden.Transform.LocalPosition = new Vector3(0, -10, 0);
        var shown = root.Child("Shown");
        shown.Transform.LocalPosition = new Vector3(0, 2, 0);
        panel.panelConfigurartion.panelTransform = card.Transform;
        panel.hidePlaceholder = hidden.Transform;
        panel.showPlaceholder = shown.Transform;

        bool showDone = false;
        panel.ShowPanel(() => showDone = true);
        // The card is put at the hidden place within the call, before any frame runs, so the slide
        // starts from there.
        Assert.Equal(new Vector3(0, -10, 0), card.Transform.LocalPosition);
        Assert.True(panel.IsShowing());
        host.Step(PanelKit.Frames(0.3f));
        Assert.True(showDone);
        Assert.Equal(new Vector3(0, 2, 0), card.Transform.LocalPosition);
        // The slide touches neither scale nor fades.
        Assert.Equal(Vector3.One, card.Transform.LocalScale);

        // Recorded inside the callback, because by the time the step returns the card is already
        // off.
        bool activeInCallback = false;
        panel.HidePanel(() => activeInCallback = card.ActiveSelf);
        Assert.False(panel.IsShowing());
        host.Step(PanelKit.Frames(0.3f));
        Assert.True(activeInCallback);
        Assert.False(card.ActiveSelf);
        Assert.Equal(new Vector3(0, -10, 0), card.Transform.LocalPosition);
    }
}
