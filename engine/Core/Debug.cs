namespace Engine.Core;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogEntry(LogLevel Level, string Message, int Frame);

/// <summary>The engine log: standard error, game.log in the data folder, and a capture list for tests.</summary>
public static class Debug
{
    static readonly object Gate = new();
    static StreamWriter? _file;
    // Made on the first line captured: a list of values is compiled at run time, and a game's run captures none.
    static List<LogEntry>? _captured;

    public static bool EchoToStderr { get; set; } = true;
    public static bool Capture { get; set; } = true;
    public static event Action<LogEntry>? Logged;

    public static IReadOnlyList<LogEntry> Entries
    {
        get { lock (Gate) return _captured?.ToArray() ?? []; }
    }

    public static void OpenFile(string path)
    {
        lock (Gate)
        {
            _file?.Dispose();
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
                _file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
            }
            catch (Exception e)
            {
                _file = null;
                Console.Error.WriteLine($"[log] cannot open {path}: {e.Message}");
            }
        }
    }

    /// <summary>
    /// Readies what the first line written waits for (the text decoder, the standard error writer, the local time
    /// zone) on a thread of its own, so a start that logs early does not pay for them on its own thread. The text
    /// decoder's first use also readies the just-in-time compiler; every thread's first file path waits for both.
    /// </summary>
    public static void PrepareInBackground()
    {
        new Thread(static () =>
        {
            _ = System.Text.Encoding.UTF8.GetString("-"u8);
            _ = Console.Error;
            _ = DateTime.Now;
        })
        { IsBackground = true, Name = "log set-up" }.Start();
    }

    public static void CloseFile()
    {
        lock (Gate) { _file?.Dispose(); _file = null; }
    }

    public static void ClearCaptured()
    {
        lock (Gate) _captured?.Clear();
    }

    public static bool HasLogged(string fragment, LogLevel? level = null) =>
        Entries.Any(e => e.Message.Contains(fragment, StringComparison.Ordinal) && (level == null || e.Level == level));

    public static void Log(object? message) => Write(LogLevel.Info, message);
    public static void LogWarning(object? message) => Write(LogLevel.Warning, message);
    public static void LogError(object? message) => Write(LogLevel.Error, message);
    public static void LogException(Exception e) => Write(LogLevel.Error, e.ToString());
    public static void LogFormat(string format, params object?[] args) => Write(LogLevel.Info, string.Format(System.Globalization.CultureInfo.InvariantCulture, format, args));
    public static void LogErrorFormat(string format, params object?[] args) => Write(LogLevel.Error, string.Format(System.Globalization.CultureInfo.InvariantCulture, format, args));

    public static void Write(LogLevel level, object? message)
    {
        var text = message?.ToString() ?? "Null";
        var entry = new LogEntry(level, text, Time.FrameCount);
        var prefix = level switch { LogLevel.Warning => "[warn] ", LogLevel.Error => "[error] ", _ => "" };
        lock (Gate)
        {
            if (Capture) (_captured ??= new()).Add(entry);
            if (EchoToStderr) Console.Error.WriteLine(prefix + text);
            _file?.WriteLine(string.Concat(Stamp(DateTime.Now), " ", prefix, text));
        }
        Logged?.Invoke(entry);
    }

    /// <summary>
    /// The time as "yyyy-MM-dd HH:mm:ss.fff", put together by hand: the first line of a start would otherwise wait
    /// for the date formatter's set-up.
    /// </summary>
    internal static string Stamp(DateTime t)
    {
        Span<char> c = stackalloc char[23];
        static void Digits(Span<char> into, int value)
        {
            for (int i = into.Length - 1; i >= 0; i--, value /= 10) into[i] = (char)('0' + value % 10);
        }
        Digits(c[..4], t.Year);
        c[4] = '-';
        Digits(c.Slice(5, 2), t.Month);
        c[7] = '-';
        Digits(c.Slice(8, 2), t.Day);
        c[10] = ' ';
        Digits(c.Slice(11, 2), t.Hour);
        c[13] = ':';
        Digits(c.Slice(14, 2), t.Minute);
        c[16] = ':';
        Digits(c.Slice(17, 2), t.Second);
        c[19] = '.';
        Digits(c.Slice(20, 3), t.Millisecond);
        return new string(c);
    }
}
