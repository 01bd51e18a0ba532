using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Input;

namespace Engine.Hosting;

/// <summary>
/// Timed input from a text file, one command a line: "at FRAME tap X Y", "at FRAME tap-widget NAME",
/// "at FRAME drag X1 Y1 X2 Y2 FRAMES", "at FRAME hold X Y FRAMES", "at FRAME key NAME", "at FRAME type TEXT",
/// "at FRAME screenshot FILE", "at FRAME quit". Blank lines and lines starting with # are skipped. Points lie on the
/// logical screen, lengths are whole frame counts up to an hour, keys go by name; anything else stops the load.
/// </summary>
public sealed class InputScript
{
    public sealed record Command(int Frame, string Verb, string[] Args, string Rest, int Line);

    /// <summary>The longest drag or hold: an hour at 60 frames a second.</summary>
    public const int MaxSpanFrames = 60 * 60 * 60;

    sealed record Drag(Vector2 From, Vector2 To, int Start, int Frames);

    readonly List<Command> _commands;
    readonly List<(int frame, Action act)> _scheduled = new();
    // A drag computes its point each frame, so its length costs nothing up front.
    readonly List<Drag> _drags = new();
    int _next;

    InputScript(List<Command> commands) { _commands = commands; }

    public ScriptedInputSource Source { get; } = new();
    public IReadOnlyList<Command> Commands => _commands;
    /// <summary>Asks the window for a screenshot; null when there is no window.</summary>
    public Action<string>? Screenshot { get; set; }
    /// <summary>Finds the screen centre of an active, interactable widget by object name.</summary>
    public Func<string, Vector2?>? FindWidget { get; set; }
    public bool Finished => _next >= _commands.Count && _scheduled.Count == 0 && _drags.Count == 0;

    /// <summary>Screenshot lines that could not be taken (no window to take them).</summary>
    public int ScreenshotsRefused { get; private set; }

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
        string? Points(int from, int count)
        {
            for (int i = from; i < from + count; i += 2)
            {
                if (!TryFloat(c.Args[i], out var x) || !TryFloat(c.Args[i + 1], out var y))
                    return $"\"{c.Args[i]} {c.Args[i + 1]}\" is not a point";
                if (x < 0 || x > Screen.DefaultWidth || y < 0 || y > Screen.DefaultHeight)
                    return $"the point {c.Args[i]} {c.Args[i + 1]} is off the {Screen.DefaultWidth} x {Screen.DefaultHeight} screen";
            }
            return null;
        }
        string? Span(string text) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n >= 1 && n <= MaxSpanFrames
            ? null
            : $"FRAMES \"{text}\" must be a whole number from 1 to {MaxSpanFrames}";
        return c.Verb switch
        {
            "tap" => c.Args.Length == 2 ? Points(0, 2) : "tap needs X Y",
            "tap-widget" => c.Rest.Length > 0 ? null : "tap-widget needs a widget name",
            "drag" => c.Args.Length == 5 ? Points(0, 4) ?? Span(c.Args[4]) : "drag needs X1 Y1 X2 Y2 FRAMES",
            "hold" => c.Args.Length == 3 ? Points(0, 2) ?? Span(c.Args[2]) : "hold needs X Y FRAMES",
            "scroll" => c.Args.Length == 3 ? Points(0, 2) ?? (TryFloat(c.Args[2], out _) ? null : $"NOTCHES \"{c.Args[2]}\" is not a number") : "scroll needs X Y NOTCHES",
            "key" => c.Args.Length == 1 && KeyNamed(c.Args[0]) != null ? null : $"unknown key \"{string.Join(' ', c.Args)}\"",
            "type" => c.Rest.Length > 0 ? null : "type needs text",
            "screenshot" => c.Args.Length == 1 && c.Args[0].EndsWith(".png", StringComparison.OrdinalIgnoreCase) ? null : "screenshot needs a .png file",
            "quit" => null,
            _ => $"unknown command \"{c.Verb}\"",
        };
    }

    static bool TryFloat(string s, out float f) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out f) && float.IsFinite(f);

    // By name only: Enum.TryParse would also take numbers and comma lists.
    static Key? KeyNamed(string name) =>
        Enum.GetNames<Key>().FirstOrDefault(n => string.Equals(n, name, StringComparison.OrdinalIgnoreCase)) is { } found
            ? Enum.Parse<Key>(found)
            : null;

    static float F(string s) => float.Parse(s, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>Runs the commands due on this frame; call before the frame runs.</summary>
    public void BeforeFrame(int frame)
    {
        foreach (var s in _scheduled.Where(s => s.frame <= frame).ToList())
        {
            _scheduled.Remove(s);
            s.act();
        }
        foreach (var d in _drags.ToList())
        {
            int step = frame - d.Start;
            if (step > d.Frames)
            {
                _drags.Remove(d);
                Source.Release();
            }
            else if (step >= 1) Source.MoveTo(Vector2.Lerp(d.From, d.To, step / (float)d.Frames));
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
                Source.Press(from);
                _drags.Add(new Drag(from, to, frame, int.Parse(c.Args[4], CultureInfo.InvariantCulture)));
                break;
            case "hold":
                Source.Press(new Vector2(F(c.Args[0]), F(c.Args[1])));
                Later(frame + int.Parse(c.Args[2], CultureInfo.InvariantCulture), () => Source.Release());
                break;
            case "scroll":
                Source.MoveTo(new Vector2(F(c.Args[0]), F(c.Args[1])));
                Source.Scroll(F(c.Args[2]));
                break;
            case "key":
                Source.KeyTap(KeyNamed(c.Args[0])!.Value);
                break;
            case "type":
                Source.Type(c.Rest);
                break;
            case "screenshot":
                if (Screenshot != null) Screenshot(c.Args[0]);
                else
                {
                    ScreenshotsRefused++;
                    Debug.LogError($"input script line {c.Line}: screenshots need a window");
                }
                break;
            case "quit":
                Application.Quit();
                break;
        }
    }
}
