using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Input;

namespace Engine.Hosting;

/// <summary>
/// Timed input from a text file, one command a line: "tap X Y", "tap-widget NAME", "tap-widget-if-shown NAME" (a
/// tap that may find nothing, for taps repeated on purpose), "drag X1 Y1 X2 Y2 FRAMES [HOLD]"
/// (held HOLD frames at the end before the release), "hold X Y FRAMES", "key NAME", "hold-key NAME FRAMES",
/// "type TEXT", "screenshot FILE", "release" (lets go of the drags, holds and keys under way), "quit". Blank lines
/// and lines starting with # are skipped. Points lie on the logical screen, lengths are whole frame counts up to an
/// hour, keys go by name; anything else stops the load. A line starts "at FRAME" (that frame of the run), "after
/// FRAMES" (that many frames after the line before it ran) or "within FRAMES" (as soon as it can act, at most that
/// many frames after the line before it ran): under "within" a tap-widget waits for its widget to stand still and
/// uncovered, "wait-widget NAME", "wait-scene NAME" and "wait-object NAME" (an active object of that name, a widget
/// or not) only wait, and "tap-widget NAME until WAIT OTHER" taps the widget each time it shows until the wait holds.
/// A wait that runs out is logged as an error and ends the script. Runs of "at" lines are taken in frame order, the
/// others in file order.
/// </summary>
public sealed class InputScript
{
    public enum Timing { At, After, Within }

    public sealed record Command(int Frame, string Verb, string[] Args, string Rest, int Line, Timing When = Timing.At);

    /// <summary>The longest drag or hold: an hour at 60 frames a second.</summary>
    public const int MaxSpanFrames = 60 * 60 * 60;

    /// <summary>The latest frame an "at" line may name: a day at 60 frames a second.</summary>
    public const int MaxRunFrames = 24 * MaxSpanFrames;

    /// <summary>How far, in logical pixels, a widget may move in a frame and still count as standing for a "within" tap.</summary>
    public const float StillWithin = 8f;

    sealed record Drag(Vector2 From, Vector2 To, int Start, int Frames, int Hold);

    readonly List<Command> _commands;
    readonly List<(int frame, Action act)> _scheduled = new();
    // A drag computes its point each frame, so its length costs nothing up front.
    readonly List<Drag> _drags = new();
    readonly List<Key> _heldKeys = new();
    int _next;
    // The frame the last command ran on: "after" and "within" lines count from it.
    int _anchor;
    (int line, Vector2? at) _probe;
    int _lastRepeatTap = int.MinValue;

    InputScript(List<Command> commands) { _commands = commands; }

    public ScriptedInputSource Source { get; } = new();
    public IReadOnlyList<Command> Commands => _commands;
    /// <summary>Asks the window for a screenshot; null when there is no window.</summary>
    public Action<string>? Screenshot { get; set; }
    /// <summary>Finds the screen centre of an active, interactable widget by object name.</summary>
    public Func<string, Vector2?>? FindWidget { get; set; }
    /// <summary>Like <see cref="FindWidget"/>, but only where a tap at the centre reaches the widget; a "within" tap waits for it.</summary>
    public Func<string, Vector2?>? FindTappableWidget { get; set; }
    /// <summary>The name of the active scene, for "wait-scene".</summary>
    public Func<string?>? ActiveScene { get; set; }
    /// <summary>Runs with the command whenever a line is carried out (a player's own checks, a log).</summary>
    public Action<Command>? Ran { get; set; }
    /// <summary>A "within" line whose wait ran out; the script stopped there.</summary>
    public Command? TimedOut { get; private set; }
    /// <summary>A tap on a widget that was not there; the script stopped there.</summary>
    public Command? Missed { get; private set; }
    /// <summary>The line the script could not carry out (a wait that ran out, a widget that was not there); null while it played as written.</summary>
    public Command? Failed => TimedOut ?? Missed;
    /// <summary>Ends the run when a wait runs out: a script that cannot go on has nothing left to play.</summary>
    public bool QuitOnTimeout { get; set; }
    public bool Finished => _next >= _commands.Count && _scheduled.Count == 0 && _drags.Count == 0;

    /// <summary>Screenshot lines that could not be taken (no window to take them).</summary>
    public int ScreenshotsRefused { get; private set; }

    public static InputScript? Load(string path, out string? error)
    {
        error = null;
        byte[] bytes;
        try { bytes = File.ReadAllBytes(path); }
        catch (Exception e) { error = $"cannot read input script {path}: {e.Message}"; return null; }
        // Text that is not UTF-8 would be read as replacement characters and typed as such.
        if (!System.Text.Unicode.Utf8.IsValid(bytes))
        {
            error = $"{path}:{LineOfBadUtf8(bytes)}: the line is not UTF-8 text";
            return null;
        }
        var lines = new System.Text.UTF8Encoding(false).GetString(bytes).TrimStart('\uFEFF').Split('\n');
        var list = new List<Command>();
        for (int i = 0; i < lines.Length; i++)
        {
            var line = lines[i].TrimEnd('\r').Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            // A number followed by a NUL still parses: a control character is refused wherever it stands.
            int bad = ControlCharacterAt(line);
            if (bad >= 0)
            {
                error = $"{path}:{i + 1}: the line holds the control character U+{(int)line[bad]:X4}";
                return null;
            }
            var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            Timing? when = parts.Length == 0 ? null : parts[0] switch { "at" => Timing.At, "after" => Timing.After, "within" => Timing.Within, _ => null };
            if (parts.Length < 3 || when == null || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var frame))
            {
                error = $"{path}:{i + 1}: expected \"at FRAME COMMAND ...\", \"after FRAMES COMMAND ...\" or \"within FRAMES COMMAND ...\"";
                return null;
            }
            if (when != Timing.At && frame > MaxSpanFrames)
            {
                error = $"{path}:{i + 1}: FRAMES \"{parts[1]}\" must be a whole number up to {MaxSpanFrames}";
                return null;
            }
            if (when == Timing.At && frame > MaxRunFrames)
            {
                error = $"{path}:{i + 1}: FRAME \"{parts[1]}\" must be a whole number up to {MaxRunFrames} (a day)";
                return null;
            }
            var verb = parts[2];
            var args = parts.Skip(3).ToArray();
            int restStart = line.IndexOf(verb, line.IndexOf(parts[1], 2, StringComparison.Ordinal) + parts[1].Length, StringComparison.Ordinal) + verb.Length;
            var rest = restStart < line.Length ? line[restStart..].Trim() : "";
            var cmd = new Command(frame, verb, args, rest, i + 1, when.Value);
            var problem = Check(cmd);
            if (problem != null) { error = $"{path}:{i + 1}: {problem}"; return null; }
            list.Add(cmd);
        }
        SortRunsOfAtLines(list);
        return new InputScript(list);
    }

    static int ControlCharacterAt(string line)
    {
        for (int k = 0; k < line.Length; k++)
            if (char.IsControl(line[k]) && line[k] != '\t') return k;
        return -1;
    }

    static int LineOfBadUtf8(byte[] bytes)
    {
        int line = 1, start = 0;
        for (int i = 0; i <= bytes.Length; i++)
        {
            if (i < bytes.Length && bytes[i] != (byte)'\n') continue;
            if (!System.Text.Unicode.Utf8.IsValid(bytes.AsSpan(start, i - start))) return line;
            line++;
            start = i + 1;
        }
        return line;
    }

    // A file of "at" lines may list them in any order; a relative line keeps its place among its neighbours.
    static void SortRunsOfAtLines(List<Command> list)
    {
        for (int start = 0; start < list.Count;)
        {
            int end = start;
            while (end < list.Count && list[end].When == Timing.At) end++;
            if (end - start > 1)
            {
                var run = list.GetRange(start, end - start);
                run.Sort((a, b) => a.Frame != b.Frame ? a.Frame.CompareTo(b.Frame) : a.Line.CompareTo(b.Line));
                list.RemoveRange(start, end - start);
                list.InsertRange(start, run);
            }
            start = Math.Max(end, start + 1);
        }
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
            "tap-widget" when Until(c) is { } until => c.When != Timing.Within ? "tap-widget ... until needs a \"within FRAMES\" line"
                : until.widget.Length == 0 ? "tap-widget needs a widget name"
                : until.verb is not ("wait-widget" or "wait-scene" or "wait-object") || until.name.Length == 0 ? "until needs wait-widget, wait-scene or wait-object and a name" : null,
            "tap-widget" => c.Rest.Length > 0 ? null : "tap-widget needs a widget name",
            "tap-widget-if-shown" => c.Rest.Length > 0 ? null : "tap-widget-if-shown needs a widget name",
            "drag" => c.Args.Length is 5 or 6 ? Points(0, 4) ?? Span(c.Args[4]) ?? (c.Args.Length == 6 ? Span(c.Args[5]) : null) : "drag needs X1 Y1 X2 Y2 FRAMES [HOLD]",
            "hold" => c.Args.Length == 3 ? Points(0, 2) ?? Span(c.Args[2]) : "hold needs X Y FRAMES",
            "scroll" => c.Args.Length == 3 ? Points(0, 2) ?? (TryFloat(c.Args[2], out _) ? null : $"NOTCHES \"{c.Args[2]}\" is not a number") : "scroll needs X Y NOTCHES",
            "key" => c.Args.Length == 1 && KeyNamed(c.Args[0]) != null ? null : $"unknown key \"{string.Join(' ', c.Args)}\"",
            "hold-key" => c.Args.Length != 2 ? "hold-key needs NAME FRAMES" : KeyNamed(c.Args[0]) == null ? $"unknown key \"{c.Args[0]}\"" : Span(c.Args[1]),
            "type" => c.Rest.Length > 0 ? null : "type needs text",
            "screenshot" => c.Args.Length == 1 && c.Args[0].EndsWith(".png", StringComparison.OrdinalIgnoreCase) ? null : "screenshot needs a .png file",
            "quit" => null,
            "release" => c.Args.Length == 0 ? null : "release takes nothing",
            "wait-widget" or "wait-scene" or "wait-object" when c.When != Timing.Within => $"{c.Verb} needs a \"within FRAMES\" line",
            "wait-object" => c.Rest.Length > 0 ? null : "wait-object needs an object name",
            "wait-widget" => c.Rest.Length > 0 ? null : "wait-widget needs a widget name",
            "wait-scene" => c.Rest.Length > 0 ? null : "wait-scene needs a scene name",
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
            if (step > d.Frames + d.Hold)
            {
                _drags.Remove(d);
                Source.Release();
            }
            else if (step >= 1) Source.MoveTo(Vector2.Lerp(d.From, d.To, Math.Min(1f, step / (float)d.Frames)));
        }
        while (_next < _commands.Count && Due(_commands[_next], frame))
        {
            var c = _commands[_next++];
            _anchor = frame;
            Run(c, frame);
            Ran?.Invoke(c);
        }
    }

    bool Due(Command c, int frame)
    {
        switch (c.When)
        {
            case Timing.At: return c.Frame <= frame;
            case Timing.After: return frame >= _anchor + c.Frame;
        }
        // A frame's gap after the line before, so a tap's release and the next press never share a frame.
        if (frame < _anchor + 2) return false;
        if (Until(c) is { } until)
        {
            // Taps the widget each time it shows, until the condition holds.
            if (Holds(until.verb, until.name)) return true;
            if (frame >= _lastRepeatTap + 2 && Ready(c with { Rest = until.widget }) && Tappable(until.widget) is { } point)
            {
                _lastRepeatTap = frame;
                Source.Press(point);
                Later(frame + 1, () => Source.Release());
                Ran?.Invoke(c);
            }
        }
        else if (Ready(c)) return true;
        if (frame - _anchor < c.Frame) return false;
        TimedOut = c;
        Debug.LogError($"input script line {c.Line}: {Describe(c)} did not come within {c.Frame} frames; the script stops");
        _next = _commands.Count;
        if (QuitOnTimeout) Application.Quit();
        return false;
    }

    /// <summary>"tap-widget NAME until WAIT OTHER": the widget and the wait that ends the taps; null for a plain line.</summary>
    static (string widget, string verb, string name)? Until(Command c)
    {
        if (c.Verb != "tap-widget") return null;
        int at = c.Rest.IndexOf(" until ", StringComparison.Ordinal);
        if (at < 0) return null;
        var wait = c.Rest[(at + 7)..].Trim();
        int space = wait.IndexOf(' ');
        return (c.Rest[..at].Trim(), space < 0 ? wait : wait[..space], space < 0 ? "" : wait[(space + 1)..].Trim());
    }

    bool Holds(string verb, string name) => verb switch
    {
        "wait-widget" => Tappable(name) != null,
        "wait-scene" => ActiveScene?.Invoke() == name,
        _ => Runtime.HasCurrent && GameObject.Find(name) != null,
    };

    Vector2? Tappable(string name) => (FindTappableWidget ?? FindWidget)?.Invoke(name);

    bool Ready(Command c)
    {
        switch (c.Verb)
        {
            case "tap-widget":
            case "wait-widget":
                // A widget sliding in fast would move off the press before the release: it must stand within a
                // few pixels of where it stood on the frame before (one following a moving figure does).
                var at = (FindTappableWidget ?? FindWidget)?.Invoke(c.Rest);
                bool still = at != null && _probe.line == c.Line && _probe.at is { } before && Vector2.Distance(before, at.Value) <= StillWithin;
                _probe = (c.Line, at);
                return still;
            case "wait-scene":
                return ActiveScene?.Invoke() == c.Rest;
            case "wait-object":
                return Runtime.HasCurrent && GameObject.Find(c.Rest) != null;
            default:
                return true;
        }
    }

    static string Describe(Command c) => c.Verb switch
    {
        "tap-widget" when Until(c) is { } until => $"{Describe(c with { Verb = until.verb, Rest = until.name })} (tapping \"{until.widget}\" meanwhile)",
        "tap-widget" or "wait-widget" => $"a widget \"{c.Rest}\" to tap",
        "wait-scene" => $"the scene \"{c.Rest}\"",
        "wait-object" => $"an active object \"{c.Rest}\"",
        _ => c.Verb,
    };

    void Later(int frame, Action act) => _scheduled.Add((frame, act));

    void Run(Command c, int frame)
    {
        switch (c.Verb)
        {
            case "tap":
                Source.Press(new Vector2(F(c.Args[0]), F(c.Args[1])));
                Later(frame + 1, () => Source.Release());
                break;
            case "tap-widget" when Until(c) != null:
                break;
            case "tap-widget":
                var at = (c.When == Timing.Within ? FindTappableWidget ?? FindWidget : FindWidget)?.Invoke(c.Rest);
                if (at == null)
                {
                    // A tap that cannot land did not play what the script says: the script stops, as a wait that runs out does.
                    Debug.LogError($"input script line {c.Line}: no active, interactable widget named \"{c.Rest}\"; the script stops");
                    Missed = c;
                    _next = _commands.Count;
                    if (QuitOnTimeout) Application.Quit();
                    break;
                }
                Source.Press(at.Value);
                Later(frame + 1, () => Source.Release());
                break;
            case "tap-widget-if-shown":
                // Taps repeated on purpose (a prompt that comes at some point): one that finds nothing is no failure.
                if (FindWidget?.Invoke(c.Rest) is not { } shown) break;
                Source.Press(shown);
                Later(frame + 1, () => Source.Release());
                break;
            case "drag":
                var from = new Vector2(F(c.Args[0]), F(c.Args[1]));
                var to = new Vector2(F(c.Args[2]), F(c.Args[3]));
                Source.Press(from);
                int hold = c.Args.Length > 5 ? int.Parse(c.Args[5], CultureInfo.InvariantCulture) : 0;
                _drags.Add(new Drag(from, to, frame, int.Parse(c.Args[4], CultureInfo.InvariantCulture), hold));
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
            case "hold-key":
                var held = KeyNamed(c.Args[0])!.Value;
                Source.KeyDown(held);
                _heldKeys.Add(held);
                Later(frame + int.Parse(c.Args[1], CultureInfo.InvariantCulture), () => { Source.KeyUp(held); _heldKeys.Remove(held); });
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
            case "release":
                // Ends the drags, holds and held keys still under way: everything lets go now.
                _drags.Clear();
                _scheduled.Clear();
                Source.Release();
                foreach (var k in _heldKeys) Source.KeyUp(k);
                _heldKeys.Clear();
                break;
                // wait-widget and wait-scene have done their work by being due.
        }
    }
}
