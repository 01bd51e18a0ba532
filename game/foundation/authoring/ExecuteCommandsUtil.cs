using System.Diagnostics;
using Debug = Engine.Core.Debug;

namespace Game.Foundation;

/// <summary>
/// Runs a program for the build automation. The program gets its arguments as a list, never through a shell,
/// so a file name with spaces, quotes or a ";" stays one argument and runs nothing else.
/// </summary>
public static class ExecuteCommandsUtil
{
    public sealed record Result(int ExitCode, string Output, string Error);

    public static Result ExecuteCommand(string program, IEnumerable<string> arguments, string? workingDirectory = null)
    {
        var start = new ProcessStartInfo(program)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            CreateNoWindow = true,
        };
        if (workingDirectory != null) start.WorkingDirectory = workingDirectory;
        foreach (var a in arguments) start.ArgumentList.Add(a);
        Debug.Log($"Running {program} {string.Join(' ', start.ArgumentList.Select(SurroundWhereNeeded))}");
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start");
        var error = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        var result = new Result(process.ExitCode, output, error.Result);
        Console.WriteLine("Standard ouput: " + result.Output);
        Console.WriteLine("Standard error: " + result.Error);
        return result;
    }

    public static string SurroundWithQuotes(string text) => "\"" + text + "\"";

    // Only for the log line: the arguments themselves are passed as they are.
    static string SurroundWhereNeeded(string a) => a.Length == 0 || a.Any(char.IsWhiteSpace) ? SurroundWithQuotes(a) : a;
}
