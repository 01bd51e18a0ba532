using System.Numerics;
using Engine.Hosting;
using Engine.Input;
using Game.Tests.Saving;
using static Game.Tests.Saving.SaveBoot;

namespace Game.Tests.Sweep;

/// <summary>
/// Seeded random taps, drags and keys on every scene in turn, in one run on the whole road's game: no unhandled
/// exception anywhere, and a second round over all the scenes ends with the memory the first ended with.
/// </summary>
public class RandomInputSweepTests
{
    const int FramesPerScene = 240;
    static readonly Key[] Keys = { Key.Space, Key.Enter, Key.Left, Key.Right, Key.Up, Key.Down, Key.A, Key.Alpha1, Key.Backspace };

    [Fact]
    public void RandomInputOnEverySceneThrowsNothingAndTheMemoryStaysFlat()
    {
        using var folder = new SaveFolder();
        folder.Write("save.json", WholeRoadSave);
        folder.Write("prefs.json", WholeRoadPrefs);
        using var host = Boot(folder.Path);
        var scenes = host.Scenes.Definitions.Select(d => d.Name).ToList();
        var random = new Random(20261231);
        long Round()
        {
            foreach (var scene in scenes)
            {
                host.Scenes.LoadSceneAsync(scene);
                for (int f = 0; f < FramesPerScene;) f += Poke(host, random);
                Assert.True(Crashes().Length == 0, $"{scene}: {string.Join("\n", Crashes())}");
            }
            host.Step(5);
            GC.Collect();
            GC.WaitForPendingFinalizers();
            return GC.GetTotalMemory(true);
        }
        long first = Round();
        long second = Round();
        Assert.True(second - first < 64L << 20, $"the memory grew from {first >> 20} MB to {second >> 20} MB over a second round");
    }

    /// <summary>One random act on the screen (1080 by 1920 points); the frames it took.</summary>
    static int Poke(EngineHost host, Random random)
    {
        Vector2 Point() => new(random.Next(0, 1080), random.Next(0, 1920));
        switch (random.Next(6))
        {
            case 0:
            case 1:
                host.Tap(Point());
                return 2;
            case 2:
                int frames = random.Next(2, 12);
                host.Drag(Point(), Point(), frames);
                return frames + 2;
            case 3:
                host.PressKey(Keys[random.Next(Keys.Length)]);
                return 1;
            default:
                host.Step();
                return 1;
        }
    }
}
