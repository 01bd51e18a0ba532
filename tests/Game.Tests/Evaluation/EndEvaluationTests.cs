/*
 * Checks the rules behind the end-of-match grade: the percentage from the counters, the badge of
 * one counter, the dodge and hit targets, the row of the grade table and the best letter so far.
 * The values form a chain: counts give a percentage from 70 to 100, the percentage picks a table
 * row, and the row's instance keeps the score for later comparison. Tests that need components or
 * keys create an EngineHost first; the others call the rules directly on objects made in memory.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Input;
using Engine.Storage;
using Game.Match;

namespace Game.Tests.Evaluation;

public class EndEvaluationTests
{
    /// <summary>
    /// The model is a new object for each item, so two items do not share a kind; order can stay 0
    /// where sorting plays no part.
    /// </summary>
    static EndEvaluationItemInstance Item(int count, int max, int order = 0) =>
        new() { model = new EndEvaluationItemSO { order = order }, currentElements = count, maxElements = max };

    static EndEvaluationDataSO Data(params EndEvaluationItemInstance[] items)
    {
        var data = new EndEvaluationDataSO();
        data.items.AddRange(items);
        return data;
    }

    /// <summary>
    /// The percentage is 70 + 30 * reached / target, with both summed over the counters: 2/2, 1/1
    /// and 0/1 give 3 of 4, so 92.5, where an average of the three ratios would give 90. Each count
    /// is first capped at its own maximum, so a pass counter at 2/1 adds 1 and the result is 70 +
    /// 30 / 4 = 77.5. When the targets add up to zero the result is the floor of 70.
    /// </summary>
    public static TheoryData<string, int[], float> Percentages => new()
    {
        // counts and maxima in pairs; what a play earns counts up to its target only
        { "dodges 1/2, passes 1/1, touchdown 0/1", new[] { 1, 2, 1, 1, 0, 1 }, 85f },
        { "all complete", new[] { 2, 2, 1, 1, 1, 1 }, 100f },
        { "the touchdown missing", new[] { 2, 2, 1, 1, 0, 1 }, 92.5f },
        { "nothing done", new[] { 0, 2, 0, 1, 0, 1 }, 70f },
        { "a pass counted twice does not lift the rest", new[] { 0, 2, 2, 1, 0, 1 }, 77.5f },
        { "a counter without a target is left out", new[] { 1, 1, 0, 0, 1, 1 }, 100f },
        { "no targets at all", new[] { 3, 0, 0, 0 }, 70f },
    };

    [Theory]
    [MemberData(nameof(Percentages))]
    public void ThePercentageCountsWhatWasReachedUpToEachTarget(string what, int[] pairs, float expected)
    {
        // Pair i sits at 2i and 2i + 1, the count first and its maximum after it.
        var data = Data(Enumerable.Range(0, pairs.Length / 2).Select(i => Item(pairs[2 * i], pairs[2 * i + 1])).ToArray());
        Assert.Equal(expected, data.CalculatePercentage(), 3);
        // The calculation also stores its result on the data, which is where the bar takes its
        // target from.
        Assert.Equal(expected, data._targetPercentage, 3);
        Assert.InRange(data._targetPercentage, 70f, 100f);
        // The label has no part in the result; it names the case in the test output.
        Assert.NotNull(what);
    }

    /// <summary>
    /// A zero target has no ratio and earns A, while 0/1 earns F. Otherwise the share reached
    /// decides, with 1/2 at B, 1/3 at C and 1/4 at D, and a count above its target, such as 3/2,
    /// still earns S.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "A")]
    [InlineData(0, 1, "F")]
    [InlineData(1, 2, "B")]
    [InlineData(1, 3, "C")]
    [InlineData(1, 4, "D")]
    [InlineData(3, 2, "S")]
    public void EachCounterEarnsABadge(int count, int max, string badge) =>
        Assert.Equal(badge, EndEvaluationItemScoreTextGUI.BadgeLetter(count, max));

    [Fact]
    public void DodgeAndHitTargetsComeFromTheRivalsBeyondTheLinemen()
    {
        // 9 rival players, 2 of them linemen: 7 / 4 = 1 dodge, and a quotient of 1 gives no hit target.
        int quotient = EndEvaluationCounter.RivalsBeyondLinemen(9, 2, 4);
        Assert.Equal(1, quotient);
        // A divisor of 0 gives 0 instead of failing, and fewer rivals than linemen, 1 - 2, gives 0
        // instead of a negative target.
        Assert.Equal(0, EndEvaluationCounter.RivalsBeyondLinemen(9, 2, 0));
        Assert.Equal(0, EndEvaluationCounter.RivalsBeyondLinemen(1, 2, 4));
        // One rival more than in the first case makes 8 / 4, which lifts the quotient to 2.
        Assert.Equal(2, EndEvaluationCounter.RivalsBeyondLinemen(10, 2, 4));
    }

    /// <summary>
    /// 79.9 is not rounded up, so it stays in the row at 50, while exactly 80 is enough for the row
    /// at 80. 12 falls to the row at 0.
    /// </summary>
    [Theory]
    [InlineData(79.9f, 50f)]
    [InlineData(80f, 80f)]
    [InlineData(12f, 0f)]
    public void TheGradeTableGivesTheHighestRowNotAboveTheWholePercentage(float percentage, float threshold)
    {
        var rows = new[] { 0f, 50f, 80f }.Select(p => new LetterPunctuationModelSO { percentage = p }).ToList();
        Assert.Equal(threshold, PercentagePunctuationManager.LetterFor(rows, percentage)!.GetModelPunctuation());
    }

    [Fact]
    public void EqualThresholdsGiveTheFirstRowAndAScoreBelowEveryRowTheLowest()
    {
        var first = new LetterPunctuationModelSO { letter = "X", percentage = 80 };
        var second = new LetterPunctuationModelSO { letter = "Y", percentage = 80 };
        var low = new LetterPunctuationModelSO { letter = "Z", percentage = 70 };
        Assert.Same(first, PercentagePunctuationManager.LetterFor(new[] { first, second, low }, 85f)!.model);
        // 40 is below both thresholds, so the row at 70 serves as the fallback and the caller gets
        // a grade instead of null.
        Assert.Same(low, PercentagePunctuationManager.LetterFor(new[] { first, second, low }, 40f)!.model);
    }

    [Fact]
    public void TheBestLetterIsTheFirstOfTheHighestAndTheDefaultBeforeAnyGrade()
    {
        using var host = new EngineHost();
        var manager = new GameObject("evaluation").AddComponent<EndEvaluationManager>();
        manager._defaultPunctuation = new LetterPunctuationModelSO { letter = "C", percentage = 80 };
        // The default is a table row and comes back wrapped in an instance, so the comparison is
        // with its model.
        Assert.Same(manager._defaultPunctuation, manager.GetBestLetter().model);
        var grades = new[] { 80f, 90f, 90f }.Select(p => new LetterPunctuationModelSO { percentage = p }.GetInstance()).ToList();
        manager._punctuations.AddRange(grades);
        // Of the two scores of 90 the earlier one stays the best; an equal later score does not
        // replace it.
        Assert.Same(grades[1], manager.GetBestLetter());
    }

    [Fact]
    public void ALevelNeverGradedReadsAsAGreyFAndAnyGradeBeatsIt()
    {
        // Made without a table row, the instance answers with fallbacks. Its score of 0 lies below
        // the 70 at which a play's percentage starts, which is why any grade beats it.
        var never = new LetterPunctuationInstance();
        Assert.Equal("F", never.GetLetter());
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1f), never.GetColor());
        Assert.Equal(0f, never.GetModelPunctuation());
        var graded = new LetterPunctuationModelSO { percentage = 70 }.GetInstance();
        // The score reached takes the place of the row's threshold of 70 and is kept as the whole
        // number 92.
        graded.SetModelPunctuation(92.5f);
        Assert.Equal(92, graded._currentPercentage);
        Assert.True(graded.GetModelPunctuation() > never.GetModelPunctuation());
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void TheSpaceKeyOpensTheEvaluationOnlyWithTheDeveloperToolsOn(bool devTools, bool opens)
    {
        using var host = new EngineHost();
        // Written before the screen is built, so the setting is in place whenever the manager
        // reads it.
        if (devTools) Prefs.SetInt(EndEvaluationManager.DevToolsKey, 1);
        var gui = EndEvaluationScreenTests.Screen(out var manager);
        host.Step();
        host.PressKey(Key.Space);
        host.Step();
        Assert.Equal(opens, gui.isShowing);
    }
}
