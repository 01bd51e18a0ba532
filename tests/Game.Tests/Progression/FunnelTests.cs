/*
 * Checks how scripted step sequences run, how their progress is recorded and what decides whether
 * one starts. Two builders make the inputs: Funnel fills a progress asset with one pack per flag,
 * and Sequence builds a live object whose steps write to one shared log. Starter joins both to a
 * FunnelManager and a RunMainFunnel on one object. The tests move time with host.Step and raise
 * exit events by hand, so the order of the log lines shows what a step waited for. Each test opens
 * its EngineHost before it creates assets or objects.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Game.Characters;
using Game.Foundation;
using Game.Progression;

namespace Game.Tests.Progression;

public class FunnelTests
{
    /// <summary>Records what a step's actors were told, in order.</summary>
    sealed class LoggingActor : Component, IFunnelActor
    {
        /// <summary>
        /// Sequence replaces this list with one shared by the actors of all its steps, so a single
        /// log shows the order across steps.
        /// </summary>
        public List<string> log = new();
        /// <summary>
        /// When set, it is raised from inside the start call, so a step can be ended while it is
        /// still being started.
        /// </summary>
        public EmptyEventSO? raiseOnStart;

        public void ExecuteFunnelActor()
        {
            // Logged before the event is raised, so the start line comes ahead of a stop line that
            // the event causes.
            log.Add("start " + Name);
            raiseOnStart?.RaiseEmptyEvent();
        }

        public void DeactivateFunnelActor() => log.Add("stop " + Name);
    }

    /// <summary>
    /// Gives a fixed answer and counts the questions, so a test can tell a check that was skipped
    /// from one that said no.
    /// </summary>
    sealed class Check : PreviousFunnelCheck
    {
        public bool answer;
        public int asked;

        public override bool ShouldRunFunnel()
        {
            asked++;
            return answer;
        }
    }

    /// <summary>
    /// Each flag becomes one pack at the same index: Funnel(true, false) gives a finished seq0 and
    /// an unfinished seq1. Without flags the asset has no packs at all.
    /// </summary>
    static (FunnelGlobalSO funnel, FunnelSequenceSO[] sequences) Funnel(params bool[] finished)
    {
        var funnel = DataAsset.Create<FunnelGlobalSO>("funnel");
        var sequences = finished.Select((_, i) => DataAsset.Create<FunnelSequenceSO>("seq" + i)).ToArray();
        for (int i = 0; i < finished.Length; i++) funnel.funnelPacks.Add(new FunnelPack { funnelSequence = sequences[i], isFinished = finished[i] });
        return (funnel, sequences);
    }

    /// <summary>A sequence object with one step per entry: null for a step that ends at once, else its exit event.</summary>
    static (FunnelSequence sequence, List<string> log) Sequence(params EmptyEventSO?[] exits)
    {
        var log = new List<string>();
        var root = new GameObject("Sequence");
        // The object stays inactive until the steps, their exit events and the shared log are in
        // place, so nothing becomes active on a half-built sequence.
        root.SetActive(false);
        var sequence = root.AddComponent<FunnelSequence>();
        for (int i = 0; i < exits.Length; i++)
        {
            var step = root.Child("Step" + i);
            step.AddComponent<FunnelUnit>().onExitCondition = exits[i];
            var actor = step.Child("Actor" + i).AddComponent<LoggingActor>();
            actor.log = log;
        }
        root.SetActive(true);
        return (sequence, log);
    }

    [Fact]
    public void TheProgressAssetAnswersEveryQueryByTheFirstPackOfASequence()
    {
        using var host = new EngineHost();
        var (empty, _) = Funnel();
        // With no packs nothing is left unfinished, so the whole counts as finished although it
        // was never started.
        Assert.True(empty.IsGlobalFunnelFinnished());
        Assert.False(empty.IsFunnelStarted());
        Assert.False(empty.IsFirstRunFinished());
        Assert.Null(empty.GetFirstUnfinishedFunnelSequence());

        var (funnel, s) = Funnel(true, false, false);
        var stranger = DataAsset.Create<FunnelSequenceSO>("stranger");
        Assert.Same(funnel.funnelPacks[1], funnel.GetFirstUnfinishedFunnelSequence());
        Assert.True(funnel.IsThisCurrentSequence(s[1]));
        Assert.False(funnel.IsThisCurrentSequence(s[2]));
        Assert.False(funnel.IsThisCurrentSequence(stranger));
        // One finished pack of three is enough for the first run and for "started", but not for
        // the global answer.
        Assert.True(funnel.IsFirstRunFinished());
        Assert.True(funnel.IsFunnelStarted());
        Assert.False(funnel.IsGlobalFunnelFinnished());
        Assert.False(funnel.IsThisFunnelFinished(stranger));
        // A sequence without a pack is ignored. Finishing s[2] out of turn leaves s[1] current,
        // because current means the first unfinished pack in list order.
        funnel.FinishSequence(stranger);
        funnel.FinishSequence(s[2]);
        Assert.True(funnel.IsThisFunnelFinished(s[2]));
        Assert.True(funnel.IsThisCurrentSequence(s[1]));
        // A second pack of the same sequence is never looked at.
        funnel.funnelPacks.Add(new FunnelPack { funnelSequence = s[1], isFinished = true });
        Assert.False(funnel.IsThisFunnelFinished(s[1]));
        funnel.SetFunnelCompleted();
        Assert.True(funnel.IsGlobalFunnelFinnished());
        funnel.ResetFunnel();
        Assert.False(funnel.IsFunnelStarted());
        // The caller gets the asset's own list, not a copy, so a change to it changes the
        // progress.
        Assert.Same(funnel.funnelPacks, funnel.GetFunnelPacks());
    }

    [Fact]
    public void AnEmptySequenceFiresTheLastStepThenTheEndAndLeavesTheRunnerIdle()
    {
        using var host = new EngineHost();
        var runner = new GameObject("Runner").AddComponent<FunnelManager>();
        var (sequence, _) = Sequence();
        var calls = new List<string>();
        // The end callback is passed first and the last-step callback second, the reverse of the
        // order in which they fire.
        runner.RunFunnel(sequence, () => calls.Add("end"), () => calls.Add("last"));
        host.Step(3);
        Assert.Equal(new[] { "last", "end" }, calls);
        Assert.False(runner.isRunningFunnelSequence);
    }

    [Fact]
    public void StepsWithoutExitEventsRunThroughAndAnExitEventEndsOnlyTheStepThatWaitsForIt()
    {
        using var host = new EngineHost();
        var exit = DataAsset.Create<EmptyEventSO>("exit");
        var runner = new GameObject("Runner").AddComponent<FunnelManager>();
        // Only the middle step has an exit event, so the run must pass step 0 by itself, stop at
        // step 1, and pass step 2 once released.
        var (sequence, log) = Sequence(null, exit, null);
        // Raised before its step runs: ignored.
        exit.RaiseEmptyEvent();
        bool ended = false, lastStarted = false;
        runner.RunFunnel(sequence, () => ended = true, () => lastStarted = true);
        host.Step(5);
        Assert.Equal(new[] { "start Actor0", "stop Actor0", "start Actor1" }, log);
        Assert.True(runner.isRunningFunnelSequence && FunnelManager.IsAnyFunnelRunning());
        // Step 1 of 0 to 2 is still waiting, so the last step has not been reached.
        Assert.False(lastStarted);
        exit.RaiseEmptyEvent();
        // The second raise finds step 1 already released. If it counted again, the log would hold
        // a second "stop Actor1".
        exit.RaiseEmptyEvent();
        host.Step(5);
        Assert.Equal(new[] { "start Actor0", "stop Actor0", "start Actor1", "stop Actor1", "start Actor2", "stop Actor2" }, log);
        Assert.True(ended && lastStarted);
        Assert.False(FunnelManager.IsAnyFunnelRunning());
    }

    [Fact]
    public void AnActorThatRaisesItsOwnExitEventEndsItsStepAtOnce()
    {
        using var host = new EngineHost();
        var exit = DataAsset.Create<EmptyEventSO>("exit");
        var runner = new GameObject("Runner").AddComponent<FunnelManager>();
        var (sequence, log) = Sequence(exit);
        // The event fires while the runner is still starting the step. A runner that began to
        // listen only after starting the actors would miss it and wait forever.
        sequence.GetFunnelUnit(0).GetComponentInChildren<LoggingActor>()!.raiseOnStart = exit;
        bool ended = false;
        // The last-step callback may be null, even though the only step here is also the last.
        runner.RunFunnel(sequence, () => ended = true, null);
        host.Step(3);
        Assert.True(ended);
        Assert.Equal(new[] { "start Actor0", "stop Actor0" }, log);
    }

    static RunMainFunnel Starter(FunnelGlobalSO funnel, FunnelSequenceSO identity, FunnelSequence sequence, bool finishOnStart = true, params Check[] checks)
    {
        var go = new GameObject("Starter");
        // Enabling RunMainFunnel starts its countdown, so its manager, sequence, identity and
        // checks are set while the object is inactive.
        go.SetActive(false);
        var start = go.AddComponent<RunMainFunnel>();
        start.funnelManager = go.AddComponent<FunnelManager>();
        start.mainFunnelSequence = sequence;
        start.currentSequence = identity;
        start.funnelGlobalSO = funnel;
        start.finishesFunnelOnStart = finishOnStart;
        start.funnelChecks.AddRange(checks);
        go.SetActive(true);
        return start;
    }

    [Fact]
    public void ASequenceInterruptedBeforeItsLastStepRunsAgainWhenItIsNotFinishedOnStart()
    {
        using var host = new EngineHost();
        var (funnel, s) = Funnel(false);
        var exit = DataAsset.Create<EmptyEventSO>("exit");
        // The first of three steps waits, which holds the run well before its last step.
        var (sequence, _) = Sequence(exit, null, null);
        var start = Starter(funnel, s[0], sequence, finishOnStart: false);
        host.Step(8);
        Assert.True(start.funnelManager!.isRunningFunnelSequence);
        Assert.False(funnel.IsThisFunnelFinished(s[0]));
        // The game closes here; the next start finds the sequence current again.
        Assert.True(start.ShouldRunFunnel());
        // Releases step 0. The two steps after it have no exit event, so the run gets to its last
        // step within the five frames and the pack becomes finished.
        exit.RaiseEmptyEvent();
        host.Step(5);
        Assert.True(funnel.IsThisFunnelFinished(s[0]));
        Assert.True(start.IsFunnelFinnished());
    }

    [Fact]
    public void ASequenceStartsFiveFramesAfterEnablingFinishedAtOnceAndEndsFinished()
    {
        using var host = new EngineHost();
        var (funnel, s) = Funnel(false, false);
        var exit = DataAsset.Create<EmptyEventSO>("exit");
        var (sequence, log) = Sequence(exit);
        var start = Starter(funnel, s[0], sequence);
        // The two waits bracket the start: after four frames nothing has run, after six the first
        // actor has started.
        host.Step(4);
        Assert.Empty(log);
        host.Step(2);
        Assert.Equal(new[] { "start Actor0" }, log);
        Assert.True(funnel.IsThisFunnelFinished(s[0]));
        // The pack is already marked finished, but the component reports its own run as finished
        // only after the waiting step has ended.
        Assert.False(start.IsFunnelFinnished());
        exit.RaiseEmptyEvent();
        host.Step(2);
        Assert.True(start.IsFunnelFinnished());
    }

    [Fact]
    public void ASequenceThatIsNotCurrentAsksNoCheckAndAFailingCheckStillLetsTheNextOneBeAsked()
    {
        using var host = new EngineHost();
        var (funnel, s) = Funnel(false, false);
        var first = new Check { answer = true };
        // s[0] is unfinished, so s[1] is not current and this starter must stay idle even though
        // its check would agree.
        var notCurrent = Starter(funnel, s[1], Sequence().sequence, true, first);
        host.Step(8);
        Assert.Equal(0, first.asked);
        Assert.False(funnel.IsThisFunnelFinished(s[1]));
        Assert.False(notCurrent.funnelManager!.isRunningFunnelSequence);

        var failing = new GameObject("Checks").AddComponent<Check>();
        var second = failing.GameObject.AddComponent<Check>();
        second.answer = true;
        var current = Starter(funnel, s[0], Sequence().sequence, true, failing, second);
        Assert.False(current.ShouldRunFunnel());
        // No frame has passed since the starter was enabled, so both counts come from the one
        // direct call. The second is 1 because the loop goes on after a failing check.
        Assert.Equal((1, 1), (failing.asked, second.asked));
        current.runThisFunnelAlways = true;
        notCurrent.runThisFunnelAlways = true;
        notCurrent.funnelChecks.Clear();
        // s[0] is still unfinished, so this sequence is not current and the yes can only come from
        // runThisFunnelAlways.
        Assert.True(notCurrent.ShouldRunFunnel());
    }

    [Fact]
    public void TheMapsClosingSequenceIsSkippedWhenNoDragonTravels()
    {
        using var host = new EngineHost();
        // The first two sequences are finished, which leaves the closing one as the current
        // sequence.
        var (funnel, s) = Funnel(true, true, false);
        var travelling = DataAsset.Create<CharacterInstancesListSO>("travelling");
        var check = new GameObject("Check").AddComponent<DragonsTravellingCheck>();
        check.travellingDragons = travelling;
        check.navigationFunnel = funnel;
        (check.initialSequence, check.placeDragonsSequence, check.finalSequence) = (s[0], s[1], s[2]);
        travelling.Add(new CharacterInstance());
        Assert.True(check.ShouldRunFunnel());
        Assert.False(funnel.IsThisFunnelFinished(s[2]));
        travelling.Clear();
        // Asking has a side effect: with nobody travelling, the check refuses and also marks the
        // final sequence finished. The case with a traveller therefore has to be tested first.
        Assert.False(check.ShouldRunFunnel());
        Assert.True(funnel.IsThisFunnelFinished(s[2]));
    }
}
