/*
 * Checks the chain of loading steps and the bar shown beside it. StartLoadingSequence runs its
 * operations one at a time: each shows its description in the LoadingManager's text, and ending it
 * starts the next, until the closing text appears. The bar runs on time alone, so its test builds
 * a manager without any sequence.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Game.Foundation;

namespace Game.Tests.Foundation;

public class LoadingSequenceTests
{
    /// <summary>
    /// Never ends by itself; the test calls EndOperation, so it decides when the sequence moves on.
    /// Starts and end hooks go to one shared log, which shows their order across steps.
    /// </summary>
    public class ManualStep : LoadingOperation
    {
        public int starts;
        public List<string>? log;

        protected override void OnOperationStart()
        {
            starts++;
            log?.Add("start " + Name);
        }

        protected override void OnEndOperation() => log?.Add("end hook " + Name);
    }

    static (StartLoadingSequence sequence, Text text, List<ManualStep> steps, List<string> log) Build(int count)
    {
        var log = new List<string>();
        var root = new GameObject("Loading");
        // Kept inactive while it is put together, so the sequence does not start before its
        // manager and its steps are assigned.
        root.SetActive(false);
        var manager = root.AddComponent<LoadingManager>();
        manager.loadingText = root.Child("Text").AddComponent<Text>();
        var sequence = root.AddComponent<StartLoadingSequence>();
        sequence.loadignManager = manager;
        var steps = new List<ManualStep>();
        for (int i = 0; i < count; i++)
        {
            var step = root.Child("Step" + i).AddComponent<ManualStep>();
            step.log = log;
            step.operationDescription = "Step " + i;
            sequence.loadingOperations.Add(step);
            steps.Add(step);
        }
        root.SetActive(true);
        return (sequence, manager.loadingText, steps, log);
    }

    [Fact]
    public void AnEmptyListShowsLoadingAndThenLastLoadingAtOnce()
    {
        using var host = new EngineHost();
        var (sequence, text, _, _) = Build(0);
        host.Step();
        Assert.Equal(StartLoadingSequence.LastText, text.Content);
        // Both texts are set within one step, so the first is already overwritten and can be found
        // only in the log.
        Assert.True(Debug.HasLogged("[Text] Loading"));
        Assert.False(sequence.IsRunning);
    }

    [Fact]
    public void EachStepsEndStartsTheNextBeforeItsOwnEndHookAndASecondEndDoesNothing()
    {
        using var host = new EngineHost();
        var (sequence, text, steps, log) = Build(2);
        host.Step();
        Assert.Equal("Step 0", text.Content);
        // A description changed while its step is running reaches the text at once, without a
        // frame in between.
        steps[0].OperationDescription = "Unpacking";
        Assert.Equal("Unpacking", text.Content);

        // The first call starts Step1 and only then runs Step0's end hook. The second is ignored;
        // otherwise the index would pass 1 and the log would hold more than three lines.
        steps[0].EndOperation();
        steps[0].EndOperation();
        Assert.Equal(new[] { "start Step0", "start Step1", "end hook Step0" }, log);
        Assert.Equal(1, sequence.currentOperationIndex);
        Assert.Equal(1, steps[1].starts);
        steps[1].EndOperation();
        Assert.Equal(StartLoadingSequence.LastText, text.Content);
    }

    [Fact]
    public void TheBarFillsInTenSecondsWhateverTheSteps()
    {
        using var host = new EngineHost();
        var root = new GameObject("Loading");
        root.SetActive(false);
        var manager = root.AddComponent<LoadingManager>();
        manager.loadingBar = root.AddComponent<LoadingBar>();
        manager.loadingBar.slider = root.AddComponent<Slider>();
        root.SetActive(true);
        host.StepSeconds(5);
        // Five of ten seconds is half the bar; the margin of 0.01 allows for whole frames not
        // adding up exactly.
        Assert.InRange(manager.loadingBar.slider.Value, 0.49f, 0.51f);
        host.StepSeconds(6);
        // Eleven seconds have passed in all, so this also shows that the value stops at 1.
        Assert.Equal(1, manager.loadingBar.slider.Value);
    }
}
