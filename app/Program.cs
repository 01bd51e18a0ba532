using System.Diagnostics;
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.Input;
using Engine.Storage;
using Debug = Engine.Core.Debug;

namespace App;

public static class Program
{
    internal const float HeadlessDelta = 1f / 60f;

    public static int Main(string[] args)
    {
        // Reading the content is most of a start: it begins at once and goes on while the command line is read, the
        // data folder checked and the log opened (a run that stops on its command line just leaves it). Just before
        // it, what every thread's first path and line wait for is readied on a thread of its own.
        Debug.PrepareInBackground();
        var content = ContentRead.Begin(Boot.ContentFolder);
        var cl = CommandLine.Parse(args, out var error);
        if (error != null)
        {
            Console.Error.WriteLine($"kickwing: {error}");
            Console.Error.WriteLine(CommandLine.Usage);
            return 2;
        }
        if (cl.Help) { Console.WriteLine(CommandLine.Usage); return 0; }

        // A folder that cannot be written would lose every save of the run: refuse it before anything starts.
        var folderProblem = DataFolder.Prepare(cl.DataDir ?? CommandLine.DefaultDataDir(), out var dataDir);
        if (folderProblem != null)
        {
            Console.Error.WriteLine($"kickwing: {folderProblem}");
            return 2;
        }
        if (cl.Reset) ResetData(dataDir);
        Debug.OpenFile(Path.Combine(dataDir, "game.log"));
        Debug.Capture = false;

        if (cl.Seed is int seed) GameRandom.Seed(seed);
        var runtime = Boot.CreateRuntime(dataDir, cl.MakeClock(), content);
        if (cl.Dev) runtime.GetService<Game.Foundation.DeveloperTools>().On = true;
        if (cl.Publish != null) return Publish(cl.Publish);
        if (cl.ListScenes)
        {
            foreach (var d in runtime.Scenes.Definitions) Console.WriteLine(d.Name);
            return 0;
        }
        var first = cl.Scene ?? Boot.FirstScene(runtime);
        if (runtime.Scenes.GetDefinition(first) == null)
        {
            Console.Error.WriteLine($"kickwing: no scene named \"{first}\" (see --list-scenes)");
            return 2;
        }

        InputScript? script = null;
        if (cl.InputScript != null)
        {
            script = InputScript.Load(cl.InputScript, out var scriptError);
            if (script == null) { Console.Error.WriteLine($"kickwing: {scriptError}"); return 2; }
            Boot.Connect(script);
        }

        runtime.Scenes.LoadSceneAsync(first);
        int code = cl.Headless ? RunHeadless(runtime, cl, script) : RunWindow(runtime, cl, script);
        Debug.CloseFile();
        // A script whose wait ran out did not play what it says: the run says so (the log names the line).
        if (code == 0 && script?.Failed != null) code = 6;
        // A save that did not reach the disk lost part of the run (the player was told; the log says why).
        // (A run that never made the save's store wrote nothing, and need not make it now.)
        if (code == 0 && runtime.FindService<SaveFileStore>() is { FailedWrites: > 0 } store)
        {
            Console.Error.WriteLine($"kickwing: the game could not be saved: {store.LastWriteProblem ?? "see game.log"}");
            code = 7;
        }
        return code;
    }

    static int Publish(string folder)
    {
        var tree = OrvaneBuildAutomation.DesktopPublish.FindSourceTree(Environment.CurrentDirectory)
                   ?? OrvaneBuildAutomation.DesktopPublish.FindSourceTree(AppContext.BaseDirectory);
        if (tree == null)
        {
            Console.Error.WriteLine("kickwing: --publish runs from the game's source tree (no Game.slnx found)");
            return 2;
        }
        return OrvaneBuildAutomation.DesktopPublish.Publish(tree, Path.GetFullPath(folder), OrvaneBuildAutomation.BuildAutomationSettingsSO.get) == 0 ? 0 : 1;
    }

    static int RunHeadless(Runtime runtime, CommandLine cl, InputScript? script)
    {
        if (script != null) runtime.GetService<InputSystem>().Source = script.Source;
        runtime.App.SetFocus(true);
        var pace = Stopwatch.StartNew();
        for (int frame = 1; cl.Frames == null || frame <= cl.Frames; frame++)
        {
            script?.BeforeFrame(frame);
            runtime.Step(HeadlessDelta);
            if (runtime.App.QuitRequested) break;
            if (cl.Frames == null)
            {
                // Without a frame count the run lasts until the game quits: keep real time.
                var due = TimeSpan.FromSeconds(frame * HeadlessDelta);
                if (pace.Elapsed < due) Thread.Sleep(due - pace.Elapsed);
            }
        }
        // The end of a headless run counts as closing the game: it saves.
        runtime.App.SetFocus(false);
        runtime.App.RequestQuit();
        runtime.Shutdown();
        // A screenshot line cannot be met without a window: the run says so in its exit code.
        return script is { ScreenshotsRefused: > 0 } ? 5 : 0;
    }

    static int RunWindow(Runtime runtime, CommandLine cl, InputScript? script)
    {
        int code = Window.Run(runtime, cl, script);
        if (code != 0) return code;
        // A run that ends on its frame count closes the game as the headless run does: it saves (once; a window
        // closed by the player has already asked to quit).
        runtime.MakeCurrent();
        runtime.App.RequestQuit();
        runtime.Shutdown();
        return code;
    }

    /// <summary>Wipes only the game's own files in the data folder.</summary>
    static void ResetData(string dataDir)
    {
        foreach (var name in new[] { "save.json", "save.json.bak", "prefs.json" })
        {
            var path = Path.Combine(dataDir, name);
            try { if (File.Exists(path)) File.Delete(path); }
            catch (Exception e) { Console.Error.WriteLine($"kickwing: could not delete {path}: {e.Message}"); }
        }
    }
}
