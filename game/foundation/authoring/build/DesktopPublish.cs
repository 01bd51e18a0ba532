using System.Runtime.InteropServices;
using Game.Foundation;

namespace OrvaneBuildAutomation;

/// <summary>Publishes the desktop game from the source tree into the artifacts folder.</summary>
public static class DesktopPublish
{
    public const string Project = "app/App.csproj";

    /// <summary>The folder holding the solution, searched upwards from <paramref name="start"/>; null when there is none.</summary>
    public static string? FindSourceTree(string start)
    {
        for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Game.slnx"))) return dir.FullName;
        return null;
    }

    public static string RuntimeIdentifier =>
        (OperatingSystem.IsWindows() ? "win" : OperatingSystem.IsMacOS() ? "osx" : "linux") + "-"
        + (RuntimeInformation.OSArchitecture == Architecture.Arm64 ? "arm64" : "x64");

    public static List<string> Arguments(string sourceTree, string outputFolder, BuildAutomationSettingsSO? settings, string runtime) =>
        new()
        {
            "publish", Path.Combine(sourceTree, Project), "-c", "Release", "-r", runtime, "--self-contained", "true",
            "-o", Path.Combine(outputFolder, settings?.artifactsFileName is { Length: > 0 } name ? name : "kickwing"),
        };

    /// <summary>Runs the publish and returns its exit code (its output goes to the console).</summary>
    public static int Publish(string sourceTree, string outputFolder, BuildAutomationSettingsSO? settings) =>
        ExecuteCommandsUtil.ExecuteCommand("dotnet", Arguments(sourceTree, outputFolder, settings, RuntimeIdentifier), sourceTree).ExitCode;
}
