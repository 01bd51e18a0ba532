using Engine.Core;
using Engine.Hosting;
using Engine.UI;

namespace Game.Tests.Road;

/// <summary>
/// Plays one of the road's input scripts through the test host as the app plays it: the same widget and scene
/// finders, the same 1/60 s frames numbered from 1. Each screenshot line is a stage whose checks run in place
/// of the picture.
/// </summary>
internal sealed class RoadPlayer
{
    /// <summary>The seed CI passes with --seed for the window run of the same scripts.</summary>
    public const int Seed = 25;

    public static string ScriptPath => Path.Combine(AppContext.BaseDirectory, "road", "road.script");
    public static string AgainScriptPath => Path.Combine(AppContext.BaseDirectory, "road", "road_again.script");

    readonly EngineHost _host;
    readonly InputScript _script;
    readonly List<string> _trace = new();
    int _frame;

    public List<string> Reached { get; } = new();

    /// <summary>Runs after every frame, as the player would see it.</summary>
    public Action? AfterFrame { get; init; }

    public RoadPlayer(EngineHost host, string path, Dictionary<string, Action> stages)
    {
        _host = host;
        _script = InputScript.Load(path, out var error) ?? throw new InvalidOperationException(error);
        // As the app finds them, the developer overlay's controls included.
        _script.FindWidget = name => EventSystem.Current.FindInteractable(name)?.ScreenCenter ?? DevGui.FindControl(name);
        _script.FindTappableWidget = name => EventSystem.Current.FindTappable(name)?.ScreenCenter ?? DevGui.FindControl(name);
        _script.ActiveScene = () => host.Scenes.ActiveScene?.Name;
        _script.Screenshot = file =>
        {
            var stage = Path.GetFileNameWithoutExtension(file);
            Reached.Add(stage);
            _trace.Add($"{stage} on frame {_frame} in {host.Scenes.ActiveScene?.Name}: {string.Join(", ", Widgets())}");
            Assert.True(stages.TryGetValue(stage, out var check), $"no checks for the stage {stage}");
            check!();
        };
        host.Runtime.GetService<Engine.Input.InputSystem>().Source = _script.Source;
    }

    /// <summary>Runs the script to its end; false, with the stages passed and what could be tapped, when it stalled.</summary>
    public bool Play(int maxFrames, out string problem)
    {
        problem = "";
        while (!_script.Finished && _frame < maxFrames)
        {
            _script.BeforeFrame(++_frame);
            _host.Step();
            AfterFrame?.Invoke();
        }
        if (_script.Failed == null && _script.Finished) return true;
        problem = string.Join("\n", _trace) +
            $"\nstalled at line {_script.Failed?.Line} on frame {_frame} in {_host.Scenes.ActiveScene?.Name}: {string.Join(", ", Widgets())}";
        return false;
    }

    /// <summary>The widgets a player could tap now, with the ones something covers marked.</summary>
    static IEnumerable<string> Widgets() =>
        EngineObject.FindObjectsByType<Selectable>().Where(s => s.IsActiveAndEnabled && s.IsInteractable())
            .Select(s => s.GameObject.Name + (EventSystem.Current.FindTappable(s.GameObject.Name) != null ? "" : " (covered)")).Distinct();
}
