/*
 * Fills a scene with looping tweens under one parent, and passes Run on to SaveAndLoad, a partial
 * method whose call compiles away when no part gives it a body.
 */
using Engine;

namespace Bench;

/// <summary>Measurements of modules beyond the core (tweens, save files).</summary>
public static partial class Extra
{
    public static void AddTweens(int count)
    {
        var holder = new GameObject("tweened");
        for (int i = 0; i < count; i++)
        {
            var go = new GameObject("t" + i);
            go.Transform.SetParent(holder.Transform);
            go.Transform.TweenMove(new System.Numerics.Vector3(i, 1, 0), 2f).SetLoops(-1, LoopType.Yoyo);
        }
    }

    public static void Run() => SaveAndLoad();

    static partial void SaveAndLoad();
}
