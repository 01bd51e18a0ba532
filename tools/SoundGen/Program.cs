/*
 * Renders a fixed table of sound clips to WAV files and reports their sizes. Each table entry
 * turns a freshly seeded Synth into a sample array, which is written at Synth.Rate and then
 * measured on disk.
 */
using SoundGen;

// Writes the game's sound clips into content/audio (or the folder given as the first argument).
var outDir = args.Length > 0 ? args[0] : Path.Combine(FindRepoRoot() ?? Directory.GetCurrentDirectory(), "content", "audio");
Directory.CreateDirectory(outDir);

// Order matters: seeds follow position (click gets 1, pop 2), so add new clips at the end to keep
// existing seeds unchanged.
var clips = new (string name, Func<Synth, float[]> make)[]
{
    ("click", Effects.Click),
    ("pop", Effects.Pop),
    ("coin", Effects.Coin),
    ("whoosh", Effects.Whoosh),
    ("error", Effects.Error),
    ("levelup", Effects.LevelUp),
    ("hatch", Effects.Hatch),
    ("kick", Effects.Kick),
    ("whistle", Effects.Whistle),
    ("music_loading", s => Music.Render(Music.Loading, s)),
    ("music_city", s => Music.Render(Music.City, s)),
    ("music_menu", s => Music.Render(Music.Menu, s)),
};

long total = 0;
int seed = 1;
foreach (var (name, make) in clips)
{
    var samples = make(new Synth(seed++)); // fixed seeds: the same files every run
    var path = Path.Combine(outDir, name + ".wav");
    WavWriter.Write(path, samples, Synth.Rate);
    long size = new FileInfo(path).Length;
    total += size;
    Console.WriteLine($"{name,-14} {samples.Length / (float)Synth.Rate,6:0.00} s {size / 1024,6} KiB");
}
// Divides the summed bytes once, so this can exceed the sum of the truncated per-clip KiB figures.
Console.WriteLine($"total {total / 1024} KiB in {outDir}");

// Climbs from the working directory, then from the program's folder, until Game.slnx appears; null
// makes the caller use the working directory.
static string? FindRepoRoot()
{
    foreach (var start in new[] { Directory.GetCurrentDirectory(), AppContext.BaseDirectory })
        for (var d = new DirectoryInfo(start); d != null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "Game.slnx"))) return d.FullName;
    return null;
}
