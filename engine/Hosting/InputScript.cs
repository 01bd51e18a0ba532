using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Input;

namespace Engine.Hosting;

/// <summary>
/// Timed input from a text file, one command a line: "at FRAME tap X Y", "at FRAME tap-widget NAME",
/// "at FRAME drag X1 Y1 X2 Y2 FRAMES", "at FRAME hold X Y FRAMES", "at FRAME key NAME", "at FRAME type TEXT",
/// "at FRAME screenshot FILE", "at FRAME quit". Blank lines and lines starting with # are skipped.
/// </summary>
public sealed class InputScript
{
    public sealed record Command(int Frame, string Verb, string[] Args, string Rest, int Line);

    readonly List<Command> _commands;
    readonly List<(int frame, Action act)> _scheduled = new();
    int _next;

    InputScript(List<Command> commands) { _commands = commands; }

    public ScriptedInputSource Source { get; } = new();
    public IReadOnlyList<Command> Commands => _commands;
    /// <summary>Asks the window for a screenshot; null when there is no window.</summary>
    public Action<string>? Screenshot { get; set; }
    /// <summary>Finds the screen centre of an active, interactable widget by object name.</summary>
    public Func<string, Vector2?>? FindWidget { get; set; }
    public bool Finished => _next >= _commands.Count && _scheduled.Count == 0;

    public static InputScript? Load(string path, out string? error)
    {
        error = null;
        string[] lines;
        try { lines = File.ReadAllLines(path); }
        catch (Exception e) { error = $"cannot read input script {path}: {e.Message}"; return null; }
        var list = new List<Command>();
        for (int i = 0; i < lines.Length; i++)
        {
            var line = lines[i].Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length < 3 || parts[0] != "at" || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var frame))
            {
                error = $"{path}:{i + 1}: expected \"at FRAME COMMAND ...\"";
                return null;
            }
            var verb = parts[2];
            var args = parts.Skip(3).ToArray();
            int restStart = line.IndexOf(verb, line.IndexOf(parts[1], 2, StringComparison.Ordinal) + parts[1].Length, StringComparison.Ordinal) + verb.Length;
            var rest = restStart < line.Length ? line[restStart..].Trim() : "";
            var cmd = new Command(frame, verb, args, rest, i + 1);
            var problem = Check(cmd);
            if (problem != null) { error = $"{path}:{i + 1}: {problem}"; return null; }
            list.Add(cmd);
        }
        list.Sort((a, b) => a.Frame != b.Frame ? a.Frame.CompareTo(b.Frame) : a.Line.CompareTo(b.Line));
        return new InputScript(list);
    }

    static string? Check(Command c)
    {
        bool Nums(int count) => c.Args.Length == count && c.Args.All(a => float.TryParse(a, NumberStyles.Float, CultureInfo.InvariantCulture, out _));
        return c.Verb switch
        {
            "tap" => Nums(2) ? null : "tap needs X Y",
            "tap-widget" => c.Rest.Length > 0 ? null : "tap-widget needs a widget name",
            "drag" => Nums(5) ? null : "drag needs X1 Y1 X2 Y2 FRAMES",
            "hold" => Nums(3) ? null : "hold needs X Y FRAMES",
            "key" => c.Args.Length == 1 && Enum.TryParse<Key>(c.Args[0], true, out _) ? null : $"unknown key \"{string.Join(' ', c.Args)}\"",
            "type" => c.Rest.Length > 0 ? null : "type needs text",
            "screenshot" => c.Args.Length == 1 ? null : "screenshot needs a file",
            "quit" => null,
            _ => $"unknown command \"{c.Verb}\"",
        };
    }

    static float F(string s) => float.Parse(s, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>Runs the commands due on this frame; call before the frame runs.</summary>
    public void BeforeFrame(int frame)
    {
        foreach (var s in _scheduled.Where(s => s.frame <= frame).ToList())
        {
            _scheduled.Remove(s);
            s.act();
        }
        while (_next < _commands.Count && _commands[_next].Frame <= frame)
            Run(_commands[_next++], frame);
    }

    void Later(int frame, Action act) => _scheduled.Add((frame, act));

    void Run(Command c, int frame)
    {
        switch (c.Verb)
        {
            case "tap":
                Source.Press(new Vector2(F(c.Args[0]), F(c.Args[1])));
                Later(frame + 1, () => Source.Release());
                break;
            case "tap-widget":
                var at = FindWidget?.Invoke(c.Rest);
                if (at == null) { Debug.LogError($"input script line {c.Line}: no active, interactable widget named \"{c.Rest}\""); break; }
                Source.Press(at.Value);
                Later(frame + 1, () => Source.Release());
                break;
            case "drag":
                var from = new Vector2(F(c.Args[0]), F(c.Args[1]));
                var to = new Vector2(F(c.Args[2]), F(c.Args[3]));
                int n = Math.Max(1, (int)F(c.Args[4]));
                Source.Press(from);
                for (int i = 1; i <= n; i++)
                {
                    var p = Vector2.Lerp(from, to, i / (float)n);
                    Later(frame + i, () => Source.MoveTo(p));
                }
                Later(frame + n + 1, () => Source.Release());
                break;
            case "hold":
                Source.Press(new Vector2(F(c.Args[0]), F(c.Args[1])));
                Later(frame + Math.Max(1, (int)F(c.Args[2])), () => Source.Release());
                break;
            case "key":
                Source.KeyTap(Enum.Parse<Key>(c.Args[0], true));
                break;
            case "type":
                Source.Type(c.Rest);
                break;
            case "screenshot":
                if (Screenshot == null) Debug.LogWarning($"input script line {c.Line}: screenshots need a window");
                else Screenshot(c.Args[0]);
                break;
            case "quit":
                Application.Quit();
                break;
        }
    }
}
