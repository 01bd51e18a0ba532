/*
 * Times how long the engine takes to remove many objects within one frame, at a large size and at
 * a tenth of it, and hands both to Program.Compare as a ratio. Each sample builds its own host,
 * steps it twice and collects garbage before the clock starts, so creation stays out of the
 * figure.
 */
using Engine.Core;
using Engine.Hosting;

namespace Bench;

/// <summary>
/// Destroying many objects in one frame at two sizes ten times apart: every other one of N updating roots, and every
/// child of one parent. Linear means about 10 ×.
/// </summary>
public static class DestroyBench
{
    sealed class Ticker : Component
    {
        public int Ticks;
        protected override void Update() => Ticks++;
    }

    public static void Run()
    {
        // The limit of 12 leaves a fifth above linear growth, while quadratic cost would come to
        // about 100.
        Program.Compare("destroying half of 100,000 objects in one frame, against half of 10,000", 11,
            () => DestroyHalf(100_000), () => DestroyHalf(10_000), Goal.Ratio(12));
        Program.Compare("destroying the 30,000 children of one parent in one frame, against 3,000", 11,
            () => DestroyChildren(30_000), () => DestroyChildren(3_000), Goal.Ratio(12));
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
            // The frame is opened and closed by hand so that the Destroy calls fall inside it and
            // are timed with EndFrame.
            host.Runtime.BeginFrame(host.FrameDelta);
            for (int i = 0; i < count; i += 2) EngineObject.Destroy(objects[i]);
            host.Runtime.EndFrame();
        });
    }

    static double DestroyChildren(int count)
    {
        using var host = new EngineHost();
        var parent = new GameObject("parent");
        var children = new GameObject[count];
        for (int i = 0; i < count; i++) children[i] = parent.Child("c" + i);
        host.Step(2);
        GC.Collect();
        double ms = Program.Time(() =>
        {
            host.Runtime.BeginFrame(host.FrameDelta);
            foreach (var child in children) EngineObject.Destroy(child);
            host.Runtime.EndFrame();
        });
        // Checked after the clock stops: children left behind would mean the time covers
        // unfinished work.
        if (parent.Transform.ChildCount != 0) throw new InvalidOperationException("children left after their destroy");
        return ms;
    }
}
