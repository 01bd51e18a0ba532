using System.Collections;
using System.Diagnostics;
using Engine;
using Debug = Engine.Debug;

namespace Bench;

/// <summary>Prints costs as plain numbers: name, value, unit. Nothing here is asserted.</summary>
public static class Program
{
    sealed class Spinner : Component
    {
        protected override void Update() => Transform.LocalPosition += new System.Numerics.Vector3(0, Time.DeltaTime, 0);
    }

    sealed class Waiter : Component
    {
        public IEnumerator Loop()
        {
            while (true) yield return null;
        }
    }

    public static void Main(string[] args)
    {
        Debug.EchoToStderr = false;
        Debug.Capture = false;
        FrameWithComponents();
        Extra.Run();
    }

    static void FrameWithComponents()
    {
        using var host = new EngineHost();
        for (int i = 0; i < 10_000; i++) new GameObject("spinner " + i).AddComponent<Spinner>();
        var waiterObject = new GameObject("waiters");
        for (int i = 0; i < 1_000; i++)
        {
            var w = waiterObject.AddComponent<Waiter>();
            w.StartCoroutine(w.Loop());
        }
        Extra.AddTweens(1_000);
        host.Step(30); // warm up
        const int frames = 300;
        var sw = Stopwatch.StartNew();
        host.Step(frames);
        sw.Stop();
        Report("frame_10k_components_1k_routines_1k_tweens", sw.Elapsed.TotalMilliseconds / frames, "ms");
    }

    public static void Report(string name, double value, string unit) =>
        Console.WriteLine(FormattableString.Invariant($"{name} {value:0.000} {unit}"));
}
