/*
 * Turns the argument array into a CommandLine object, and works out the run's clock and the
 * default data folder. Parse comes first: it walks the arguments once, fills the fields and stops
 * at the first bad one. The caller must look at its error text before using the object, which
 * comes back only partly filled after a fault. MakeClock then reads the parsed ClockOffset.
 * DefaultDataDir uses no parsed state and serves a run that gave no --data-dir.
 */
namespace App;

/// <summary>The options of the game's command line.</summary>
public sealed class CommandLine
{
    public string? DataDir;
    public bool Headless;
    /// <summary>
    /// Null means no limit, which differs from 0: a headless run given 0 steps no frame at all and
    /// goes straight to its closing save.
    /// </summary>
    public int? Frames;
    public bool Reset;
    public bool ListScenes;
    public string? Screenshot;
    public string? Scene;
    public string? InputScript;
    public int? Seed;
    public bool Dev;
    public string? Publish;
    /// <summary>
    /// Parse stores only finite values within MaxClockOffsetSeconds, and MakeClock relies on that:
    /// TimeSpan.FromSeconds throws on NaN or a value too large.
    /// </summary>
    public double? ClockOffset;
    public bool Help;

    /// <summary>
    /// Kept by hand: a new option needs both a case in Parse and a line here, and nothing checks
    /// one against the other.
    /// </summary>
    public const string Usage = """
        kickwing [options]
          --data-dir DIR        save and preferences folder (default: $XDG_DATA_HOME/kickwing, else ~/.local/share/kickwing)
          --headless            run without a window
          --frames N            run N frames, then exit
          --screenshot FILE     with --frames: write a PNG of the last frame, then exit
          --scene NAME          start in a named scene (development)
          --input-script FILE   play timed input from a file (see docs/architecture.md)
          --seed N              draw the game's random numbers from seed N, so a scripted run plays the same each time
          --dev                 the developer tools: the overlay (F1), the development keys and their hints;
                                a tool that changes the game keeps the rest of the run from saving
          --clock-offset SECONDS
                                run the game's clock that far ahead of the machine's (negative: behind), to
                                try a restart later; unlike the developer tools it does not stop the save
          --reset               wipe the save and preferences before starting
          --list-scenes         print the registered scene names, one a line
          --publish DIR         publish the desktop game into DIR (run from the source tree; needs the .NET SDK)
        """;

    /// <summary>Ten years: far enough for any restart later, near enough that a date never overflows.</summary>
    public const double MaxClockOffsetSeconds = 10 * 366 * 86400.0;

    /// <summary>The wall clock of the run: the machine's, moved by <see cref="ClockOffset"/>.</summary>
    public Engine.Core.IClock MakeClock()
    {
        // An absent offset and an offset of 0 both give the plain system clock; 3600 wraps it in
        // one that runs an hour ahead.
        Engine.Core.IClock clock = new Engine.Core.SystemClock();
        return ClockOffset is double seconds && seconds != 0 ? new Engine.Core.OffsetClock(clock, TimeSpan.FromSeconds(seconds)) : clock;
    }

    /// <summary>Parses the arguments; an unreadable one gives an error text.</summary>
    public static CommandLine Parse(string[] args, out string? error)
    {
        var o = new CommandLine();
        error = null;
        for (int i = 0; i < args.Length; i++)
        {
            string a = args[i];
            // Moves the loop's own index, so the value taken is not read again as an option. It
            // takes whatever follows, leading dash included, which lets --clock-offset -60 work;
            // past the end it gives null.
            string? Next()
            {
                if (i + 1 >= args.Length) return null;
                return args[++i];
            }
            switch (a)
            {
                case "--data-dir": o.DataDir = Next(); if (o.DataDir == null) error = "--data-dir needs a folder"; break;
                case "--headless": o.Headless = true; break;
                case "--frames":
                    var n = Next();
                    // TryParse fails on null, so a missing value gets the same error as a
                    // malformed one.
                    if (!int.TryParse(n, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var frames) || frames < 0) error = "--frames needs a whole number of frames";
                    else o.Frames = frames;
                    break;
                case "--reset": o.Reset = true; break;
                case "--dev": o.Dev = true; break;
                case "--list-scenes": o.ListScenes = true; break;
                case "--publish": o.Publish = Next(); if (o.Publish == null) error = "--publish needs a folder"; break;
                case "--screenshot": o.Screenshot = Next(); if (o.Screenshot == null) error = "--screenshot needs a file"; break;
                case "--scene": o.Scene = Next(); if (o.Scene == null) error = "--scene needs a scene name"; break;
                case "--input-script": o.InputScript = Next(); if (o.InputScript == null) error = "--input-script needs a file"; break;
                case "--seed":
                    // AllowLeadingSign accepts -5 but refuses spaces around the number.
                    if (!int.TryParse(Next(), System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out var seed)) error = "--seed needs a whole number";
                    else o.Seed = seed;
                    break;
                case "--clock-offset":
                    // The Float style also takes exponents, so 1.5e3 means 1500. NaN needs the
                    // IsFinite test, because comparing it with the limit of 316,224,000 seconds is
                    // false and would let it pass.
                    if (!double.TryParse(Next(), System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var offset)
                        || !double.IsFinite(offset) || Math.Abs(offset) > MaxClockOffsetSeconds)
                        error = "--clock-offset needs a number of seconds (at most ten years either way)";
                    else o.ClockOffset = offset;
                    break;
                case "-h" or "--help": o.Help = true; break;
                default: error = $"unknown option {a}"; break;
            }
            // Returning here keeps the first error from being overwritten by a later argument.
            if (error != null) return o;
        }
        // Checked after the loop because the two options may come in either order.
        if (o.Screenshot != null && o.Headless) error = "--screenshot needs a window (leave out --headless)";
        return o;
    }

    public static string DefaultDataDir()
    {
        // A blank or relative value is ignored: /data gives /data/kickwing, while data falls back
        // to the folder under the user's home.
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, "kickwing");
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".local", "share", "kickwing");
    }
}
