/*
 * Measures what the engine adds to a frame of very small updates. Run fills one host with tickers,
 * steps it 30 frames to settle, and compares its frame time with plain delegates raising the same
 * counters. Routines and tweens have no such counterpart, so MeasureAlone times each in a host of
 * its own and prints the spread with the bytes allocated.
 */
using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Tweens;

namespace Bench;

/// <summary>A headless frame of 10,000 updating objects beside a bare loop over 10,000 delegates doing the same (least) work.</summary>
public static class FrameBench
{
    const int Objects = 10_000;
    const int Frames = 100;

    // The least an Update can do, so the row shows what the engine adds around the call.
    sealed class Ticker : Component
    {
        public int Ticks;
        protected override void Update() => Ticks++;
    }

    sealed class Waiter : Component
    {
        public IEnumerator Loop()
        {
            while (true) yield return null;
        }
    }

    public static void Run()
    {
        using var host = new EngineHost();
        var tickers = new List<Ticker>();
        for (int i = 0; i < Objects; i++) tickers.Add(new GameObject("ticker " + i).AddComponent<Ticker>());
        host.Step(30);
        // Each delegate raises the counter of the same Ticker the engine updates, so both sides
        // touch the same objects and differ in how the call arrives.
        var bare = tickers.Select(t => (Action)(() => t.Ticks++)).ToArray();

        // Set inside the measured delegate, so the line printed afterwards shows the latest sample
        // and not a mean over them.
        double bytesPerObject = 0;
        Program.Compare("a frame of 10,000 objects with Update", 11,
            () =>
            {
                long before = GC.GetAllocatedBytesForCurrentThread();
                double ms = Program.Time(() => host.Step(Frames)) / Frames;
                // One sample covers 100 × 10,000 = 1,000,000 updates, so 8,000,000 bytes would
                // print as 8.0. The counter sees this thread's allocations only.
                bytesPerObject = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Frames / Objects;
                return ms;
            },
            () => Program.Time(() =>
            {
                for (int f = 0; f < Frames; f++)
                    foreach (var a in bare) a();
            }) / Frames, Goal.Ratio(null));
        Program.Line(Program.Inv($"  bytes allocated per object per frame: {bytesPerObject:0.0}"));

        MeasureAlone("a frame of 1,000 routines", host => AddRoutines(host, 1_000));
        MeasureAlone("a frame of 1,000 tweens", host =>
        {
            var tweened = new GameObject("tweened");
            for (int i = 0; i < 1_000; i++) tweened.Child("t" + i).Transform.TweenMove(new Vector3(i, 1, 0), 2f).SetLoops(-1, LoopType.Yoyo);
        });
    }

    static void AddRoutines(EngineHost host, int count)
    {
        var waiters = new GameObject("waiters");
        for (int i = 0; i < count; i++)
        {
            var w = waiters.AddComponent<Waiter>();
            w.StartCoroutine(w.Loop());
        }
    }

    // No reference of its own: printed so a change shows up.
    static void MeasureAlone(string name, Action<EngineHost> fill)
    {
        using var host = new EngineHost();
        fill(host);
        host.Step(30);
        var runs = new double[11];
        // Read after the array is created, so that array is not counted. The total is later spread
        // over 11 runs of 100 frames, 1,100 in all.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < runs.Length; i++) runs[i] = Program.Time(() => host.Step(Frames)) / Frames;
        double bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Frames / runs.Length;
        Program.Line(Program.Inv($"{name} | {Program.Spread(runs)} ms | | | {bytes:0} bytes a frame"));
    }
}
