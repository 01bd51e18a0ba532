/*
 * Pins down the order in which PhaseManager runs its phases and how it reacts to surplus calls of
 * EndPhase. Build makes a hierarchy of RecordingPhase objects that write their names into one
 * shared log, between the manager's "start" and "end" entries. Each test then steps a frame, which
 * runs the sequence, and compares the log.
 */
using Engine.Core;
using Engine.Hosting;
using Game.Foundation;

namespace Game.Tests.Foundation;

public class PhaseSequencerTests
{
    public class RecordingPhase : IPhase
    {
        public List<string>? log;
        public bool endsAtOnce = true;
        public int endTimes = 1;

        /// <summary>
        /// Logs first and ends afterwards, because EndPhase starts the next phase inside the same
        /// call; the other way round the names would appear in reverse.
        /// </summary>
        public override void PhaseLogic()
        {
            log!.Add(Name);
            if (!endsAtOnce) return;
            for (int i = 0; i < endTimes; i++) EndPhase();
        }
    }

    static (PhaseManager manager, List<string> log) Build(params (string name, string? parent, bool endsAtOnce, int endTimes)[] phases)
    {
        var log = new List<string>();
        var root = new GameObject("Phases");
        // Kept inactive until the phases, their logs and the listeners are in place, so the
        // manager cannot wake up to a half-built hierarchy.
        root.SetActive(false);
        var objects = new Dictionary<string, GameObject>();
        foreach (var (name, parent, endsAtOnce, endTimes) in phases)
        {
            // A parent must stand earlier in the list than its children, otherwise this lookup
            // throws.
            var go = (parent == null ? root : objects[parent]).Child(name);
            objects[name] = go;
            var phase = go.AddComponent<RecordingPhase>();
            phase.log = log;
            phase.endsAtOnce = endsAtOnce;
            phase.endTimes = endTimes;
        }
        var manager = root.AddComponent<PhaseManager>();
        manager.OnStartPhaseSequence.AddListener(() => log.Add("start"));
        manager.OnEndPhaseSequence.AddListener(() => log.Add("end"));
        root.SetActive(true);
        return (manager, log);
    }

    [Fact]
    public void PhasesRunInHierarchyOrderOneAfterAnotherFromTheFirstFrame()
    {
        using var host = new EngineHost();
        var (manager, log) = Build(("Setup", null, true, 1), ("Intro", "Setup", true, 1), ("Versus", null, true, 1), ("Rounds", null, false, 1));
        Assert.Empty(log);
        host.Step();
        Assert.Equal(new[] { "start", "Setup", "Intro", "Versus", "Rounds" }, log);
        // Rounds does not end by itself, so the sequence waits in it until this call closes it.
        manager.CurrentPhase!.EndPhase();
        Assert.Equal("end", log[^1]);
        // Phases that end through EndPhase keep their objects active, unlike those left through
        // NextPhase.
        Assert.True(manager.gamePhases.TrueForAll(p => p.GameObject.ActiveSelf));
    }

    [Fact]
    public void AManagerWithoutPhasesStartsAndEndsOnItsFirstFrame()
    {
        using var host = new EngineHost();
        var (_, log) = Build();
        host.Step();
        Assert.Equal(new[] { "start", "end" }, log);
    }

    [Fact]
    public void APhaseEndingTwiceSkipsTheRunningOneAndTheEndIsReportedOnce()
    {
        using var host = new EngineHost();
        // A's first end starts B and its second end, still inside A's loop, moves on from B to C.
        // C stays open, so no "end" is logged.
        var (_, log) = Build(("A", null, true, 2), ("B", null, false, 1), ("C", null, false, 1));
        host.Step();
        Assert.Equal(new[] { "start", "A", "B", "C" }, log);

        // With three ends, the first starts B, the second moves past B and finishes the sequence,
        // and the third changes nothing.
        var (manager, log2) = Build(("A", null, true, 3), ("B", null, false, 1));
        host.Step();
        Assert.Equal(new[] { "start", "A", "B", "end" }, log2);
        manager.gamePhases[1].EndPhase();
        Assert.Single(log2, l => l == "end");
    }

    [Fact]
    public void NextPhaseSwitchesTheCurrentPhaseOffAndAdvances()
    {
        using var host = new EngineHost();
        var (manager, log) = Build(("A", null, false, 1), ("B", null, false, 1));
        host.Step();
        var a = manager.CurrentPhase!;
        manager.NextPhase();
        Assert.False(a.GameObject.ActiveSelf);
        Assert.Equal("B", manager.CurrentPhase!.Name);
        // A's own late end advances once more.
        a.EndPhase();
        // EndPhase acts on the manager's current phase, whoever calls it: B is current and last,
        // so A's call finishes the sequence.
        Assert.Equal("end", log[^1]);
    }
}
