using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Tweens;

namespace Bench;

/// <summary>The cost of one headless frame: 10,000 updating components, 1,000 routines and 1,000 tweens, together and apart.</summary>
public static class FrameBench
{
    const int Components = 10_000;
    const int Routines = 1_000;
    const int TweenCount = 1_000;
    const int FramesPerRun = 100;

    sealed class Spinner : Component
    {
        protected override void Update() => Transform.LocalPosition += new Vector3(0, Time.DeltaTime, 0);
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
        Measure("frame_10k_components_1k_routines_1k_tweens", Components, Routines, TweenCount);
        Measure("frame_10k_components", Components, 0, 0);
        Measure("frame_1k_routines", 0, Routines, 0);
        Measure("frame_1k_tweens", 0, 0, TweenCount);
    }

    static void Measure(string name, int components, int routines, int tweens)
    {
        using var host = new EngineHost();
        for (int i = 0; i < components; i++) new GameObject("spinner " + i).AddComponent<Spinner>();
        var waiters = new GameObject("waiters");
        for (int i = 0; i < routines; i++)
        {
            var w = waiters.AddComponent<Waiter>();
            w.StartCoroutine(w.Loop());
        }
        var tweened = new GameObject("tweened");
        for (int i = 0; i < tweens; i++)
        {
            var t = tweened.Child("t" + i).Transform;
            t.TweenMove(new Vector3(i, 1, 0), 2f).SetLoops(-1, LoopType.Yoyo);
        }
        host.Step(30); // warm up
        double ms = Program.MedianMilliseconds(5, () => host.Step(FramesPerRun));
        Program.Report(name, ms / FramesPerRun, "ms");
    }
}
