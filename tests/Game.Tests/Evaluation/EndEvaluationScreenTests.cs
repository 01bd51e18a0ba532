/*
 * Drives the evaluation screen headless: Screen builds it with its manager, Play fills the
 * manager's data asset with chosen counts, and stepping the host's clock runs the reveal.
 * CalculateLetter comes before ShowEvaluation, since it works out the grade that is then shown.
 * The checks read the live widgets at moments during and after the animation, so the step lengths
 * depend on the timing of the screen.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Game.Match;

namespace Game.Tests.Evaluation;

public class EndEvaluationScreenTests
{
    /// <summary>The match scene's evaluation screen on its own canvas, with the game's grade table.</summary>
    public static EndEvaluationGUI Screen(out EndEvaluationManager manager)
    {
        // Play looks the item kinds up by id, so the content has to be loaded before it runs.
        Assets.LoadDirectory(Application.ContentPath);
        var canvas = UiFactory.Canvas("EvaluationCanvas", 10).GameObject;
        manager = EndEvaluationView.Screen(new GameObject("Match"), canvas);
        return manager._endEvaluationGUI!;
    }

    static EndEvaluationDataSO Play(EndEvaluationManager manager, params (string id, int count, int max)[] items)
    {
        var data = manager._endEvaluationData!;
        // Whatever the asset already lists would count towards the percentage, so it goes first.
        data.items.Clear();
        foreach (var (id, count, max) in items)
            data.items.Add(new EndEvaluationItemInstance { model = Assets.Get<EndEvaluationItemSO>(id), currentElements = count, maxElements = max });
        return data;
    }

    [Fact]
    public void AWonPlayRevealsItsCountersFillsTheBarAndShowsItsLetter()
    {
        using var host = new EngineHost();
        var gui = Screen(out var manager);
        host.Step();
        // Listed out of order: the screen sorts them by their kinds' order.
        Play(manager, ("evaluation_touchdown", 0, 1), ("evaluation_dodges", 1, 2), ("evaluation_passes", 1, 1));
        manager.CalculateLetter();
        manager.ShowEvaluation();
        // At 0.35 seconds the first row is out and the third is not: the rows appear one after
        // another.
        host.StepSeconds(0.35f);
        var first = gui.endEvaluationSlots[0]._endEvaluationItem!;
        Assert.True(first.GameObject.ActiveSelf);
        Assert.Equal("Dodges", first._evaluationName!.Content);
        Assert.False(gui.endEvaluationSlots[2]._endEvaluationItem!.GameObject.ActiveSelf);
        Assert.True(first._scoreText!._score_B!.ActiveSelf);

        // Reached is 1 + 1 + 0 out of 2 + 1 + 1, a half, and the scale runs from 70 to 100: 70 +
        // 30 / 2 = 85, which the loaded table grades as C.
        host.StepSeconds(2.5f);
        var slider = gui._endEvaluationSlider!;
        Assert.Equal(0.85f, slider._image!.FillAmount, 3);
        Assert.Equal("85%", slider._percentage!.Content);
        Assert.Equal("C", gui._letter!.Content);
        Assert.True(gui._letterGlow!.ActiveSelf);
        Assert.True(gui._letter.Transform.LocalScale.X > 1.5f);
        Assert.All(gui._confettiList, c => Assert.False(c.IsPlaying));
        // Three counters were listed, so the fourth slot has nothing to show.
        Assert.True(gui.endEvaluationSlots[3]._endEvaluationItem!.GameObject.ActiveSelf == false);

        manager.HideEvaluation();
        // Hiding also takes the bar, the letter and the rows back to their start, so the next
        // showing does not begin with old values.
        host.StepSeconds(0.6f);
        Assert.Equal(0f, slider._image.FillAmount);
        Assert.Equal("0%", slider._percentage.Content);
        Assert.Equal(0f, gui._letter.Transform.LocalScale.X);
        Assert.All(gui.endEvaluationSlots, s => Assert.False(s._endEvaluationItem!.GameObject.ActiveSelf));
    }

    [Fact]
    public void ThePerfectGradeGetsConfetti()
    {
        using var host = new EngineHost();
        var gui = Screen(out var manager);
        host.Step();
        Play(manager, ("evaluation_dodges", 2, 2), ("evaluation_passes", 1, 1), ("evaluation_touchdown", 1, 1));
        manager.CalculateLetter();
        // The letter is known as soon as it is calculated, before anything is on screen.
        Assert.Equal("S", manager.letter!.GetLetter());
        manager.ShowEvaluation();
        host.StepSeconds(2.4f);
        Assert.Equal("100%", gui._endEvaluationSlider!._percentage!.Content);
        Assert.True(gui._confettiList[0].IsPlaying);
    }

    /// <summary>
    /// 92.5 fills the bar to 0.925 while the text drops the fraction; 130 is held at a full bar and
    /// 100%.
    /// </summary>
    [Theory]
    [InlineData(92.5f, 0.925f, "92%")]
    [InlineData(130f, 1f, "100%")]
    public void TheBarFillsToTheTargetAndItsNumberStopsAtTheWholePart(float target, float fill, string shown)
    {
        using var host = new EngineHost();
        var gui = Screen(out var manager);
        host.Step();
        var data = manager._endEvaluationData!;
        // Set by hand to go past the calculation, whose results stay between 70 and 100.
        data._targetPercentage = target;
        gui._endEvaluationSlider!.ShowBar(data);
        // The data holds the fill time; the extra tenth of a second steps past its end.
        host.StepSeconds(data._time + 0.1f);
        Assert.Equal(fill, gui._endEvaluationSlider._image!.FillAmount, 3);
        Assert.Equal(shown, gui._endEvaluationSlider._percentage!.Content);
    }
}
