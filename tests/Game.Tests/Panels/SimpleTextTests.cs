/*
 * Checks text that counts up to a number and pulses as feedback. Counter puts the text and its
 * ISimpleText on one object; a test starts an effect and steps the host, reading pureTargetFloat
 * for the running value and Content for the formatted one. Tests that compare abbreviated amounts
 * pin the culture first, since the decimal separator in 2.00K depends on it.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Game.Foundation;

namespace Game.Tests.Panels;

public class SimpleTextTests
{
    static (ISimpleText counter, Text text) Counter()
    {
        var go = new GameObject("Coins");
        var text = go.AddComponent<Text>();
        var counter = go.AddComponent<ISimpleText>();
        counter.targetText = text;
        return (counter, text);
    }

    [Fact]
    public void ASecondCountCompletesTheFirstAndStartsFromWhatWasShownBefore()
    {
        using var culture = PanelKit.InvariantCulture();
        using var host = new EngineHost();
        var (counter, text) = Counter();
        counter.MakeTextEffect(1000f);
        host.Step(PanelKit.Frames(0.2f));
        // Read 12 frames in, while the count is between its ends; the second count has to carry on
        // from this value.
        float shownBefore = counter.pureTargetFloat;
        Assert.InRange(shownBefore, 1f, 999f);

        var seen = new List<string>();
        counter.MakeTextEffect(2000f);
        // The first count was completed: its own end was written for that moment.
        Assert.Equal("1000", text.Content);
        host.Step();
        float next = counter.pureTargetFloat;
        // The text just read 1000, yet the value one frame later is still at most 1000 and not
        // below the earlier one, so the new count did not start from the completed end.
        Assert.InRange(next, shownBefore, 1000f);

        host.Step(PanelKit.Frames(0.5f));
        Assert.Equal("2.00K", text.Content);
        Assert.Equal(2000f, counter.pureTargetFloat);
    }

    [Fact]
    public void ATextOfANumberCountsLikeTheNumberAndAnythingElseIsRefused()
    {
        using var culture = PanelKit.InvariantCulture();
        using var host = new EngineHost();
        var (counter, text) = Counter();
        counter.MakeTextEffect("1500000");
        host.Step(PanelKit.Frames(0.5f));
        Assert.Equal("1.50M", text.Content);
        // Text that cannot be parsed leaves the shown amount alone and logs a warning instead of
        // throwing.
        counter.MakeTextEffect("lots");
        host.Step(PanelKit.Frames(0.5f));
        Assert.Equal("1.50M", text.Content);
        Assert.True(Debug.HasLogged("is not a number", LogLevel.Warning));
    }

    [Fact]
    public void PositiveFeedbackPulsesAndCallsBackButDoesNothingOnAHiddenText()
    {
        using var host = new EngineHost();
        var (counter, text) = Counter();
        bool done = false;
        counter.PositiveFeedback(() => done = true);
        // Nine frames bring the pulse near its peak, enlarged and with little red left; nine more
        // and one spare bring back size and colour.
        host.Step(PanelKit.Frames(0.15f));
        Assert.True(text.Transform.LocalScale.X > 1.3f);
        Assert.True(text.Color.r < 0.2f);
        host.Step(PanelKit.Frames(0.15f) + 1);
        Assert.True(done);
        Assert.Equal(1f, text.Transform.LocalScale.X, 3);
        Assert.Equal(Color.White, text.Color);

        var hidden = new GameObject("Holder");
        var (quiet, quietText) = Counter();
        // Only the parent is switched off, so the check has to look at activity in the hierarchy,
        // not at the text's own flag.
        quietText.Transform.SetParent(hidden.Transform);
        hidden.SetActive(false);
        bool called = false;
        quiet.PositiveFeedback(() => called = true);
        host.Step(60);
        Assert.False(called);
    }
}
