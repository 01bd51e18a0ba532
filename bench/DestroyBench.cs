using Engine.Core;
using Engine.Hosting;

namespace Bench;

/// <summary>Destroying every other one of N updating objects in one frame, at 10,000 and at 100,000: linear means about 10 ×.</summary>
public static class DestroyBench
{
    sealed class Ticker : Component
    {
        public int Ticks;
        protected override void Update() => Ticks++;
    }

    public static void Run()
    {
        Program.Compare("destroying half of 100,000 objects in one frame, against half of 10,000", 5,
            () => DestroyHalf(100_000), () => DestroyHalf(10_000), note: "goal at most 12 ×");
    }

    static double DestroyHalf(int count)
    {
        using var host = new EngineHost();
        var objects = new GameObject[count];
        for (int i = 0; i < count; i++) objects[i] = new GameObject("o" + i).AddComponent<Ticker>().GameObject;
        host.Step(2);
        GC.Collect();
        return Program.Time(() =>
        {
            host.Runtime.BeginFrame(host.FrameDelta);
            for (int i = 0; i < count; i += 2) EngineObject.Destroy(objects[i]);
            host.Runtime.EndFrame();
        });
    }
}
