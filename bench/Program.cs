using System.Diagnostics;
using Engine.Core;
using Debug = Engine.Core.Debug;

namespace Bench;

/// <summary>Prints costs as plain numbers, one a line: name, value, unit. Nothing here is asserted.</summary>
public static class Program
{
    public static void Main(string[] args)
    {
        Debug.EchoToStderr = false;
        Debug.Capture = false;
        FrameBench.Run();
        SaveBench.Run();
    }

    public static void Report(string name, double value, string unit) =>
        Console.WriteLine(FormattableString.Invariant($"{name} {value:0.000} {unit}"));

    /// <summary>The median of several timed runs, in milliseconds, so one slow run (a collection, a page fault) does not decide it.</summary>
    public static double MedianMilliseconds(int runs, Action run)
    {
        var times = new double[runs];
        for (int i = 0; i < runs; i++)
        {
            var sw = Stopwatch.StartNew();
            run();
            times[i] = sw.Elapsed.TotalMilliseconds;
        }
        Array.Sort(times);
        return times[runs / 2];
    }
}
