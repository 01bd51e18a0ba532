using TestShared;

namespace Game.Tests.Architecture;

/// <summary>
/// The game's subsystems stack like the engine's modules: a subsystem names only itself and the ones below it;
/// a higher one joins in through a hook or an interface the lower one owns, wired at the top (namespace `Game`).
/// Read from the compiled assembly (fields, signatures, bodies, locals, attribute arguments) and from the
/// sources' using lines and qualified names, which also show constants the compiler copies into place.
/// </summary>
public class SubsystemOrderTests
{
    // Lowest first. The same order is written in docs/architecture.md.
    static readonly string[] Order =
    {
        "foundation", "characters", "economy", "city", "city_interface", "match_run", "match", "world_map", "progression", "battle",
    };

    /// <summary>
    /// The upward pairs still allowed, each with its reason. The list may only shrink (new code plugs in through a
    /// hook or an interface of the lower subsystem instead): a pair that no longer occurs fails the test too, so that
    /// it is taken off.
    /// </summary>
    static readonly Dictionary<(string from, string to), string> Allowed = new()
    {
        [("characters", "economy")] = "egg kinds are shop items priced in the wallet's resources, and the dragon's panels show prices and rewards",
        [("characters", "match")] = "a creature is shown as a line-up card (face, shirt), and the first run's dragon is chosen from those cards",
        [("characters", "progression")] = "the first run writes the player's profile and reports the analytics funnel",
        [("characters", "battle")] = "a saved creature keeps its battle formation slot and skills, which are saved as they are",
        [("economy", "city")] = "the shop sells building kinds within the headquarters' limits and hatches bought eggs through the city's hatching action",
        [("city", "city_interface")] = "buildings carry their menu options, displays and avatars, which the city interface defines",
        [("city", "progression")] = "the city saves the tutorial's progress and the player's profile, whose level limits the headquarters",
        [("match_run", "match")] = "the running match's phases and play pieces use the match's level, stars, formations and views (a play is handed its level through IRunLevel)",
        [("match_run", "progression")] = "a play dresses its team from the player's profile and reports analytics",
        [("match", "progression")] = "levels are won and lost on the player's profile, with the publisher's level notices",
        [("match", "battle")] = "the match's line-ups, formations and rewards are kept in the battle's data assets",
    };

    static readonly Dictionary<string, int> Rank = Order.Select((m, i) => (m, i)).ToDictionary(p => p.m, p => p.i);

    /// <summary>The subsystem of a namespace; "top" for the composition, null for anything outside the game.</summary>
    static string? SubsystemOfNamespace(string? ns) => ns switch
    {
        "Game" => "top",
        "Game.Foundation" or "ModelInstanceCollection" or "OrvaneBuildAutomation" or "Quillon" => "foundation",
        "Game.Characters" => "characters",
        "Game.Economy" => "economy",
        "Game.City" => "city",
        "Game.CityInterface" => "city_interface",
        "Tarvik" => "match_run",
        "Game.Match" => "match",
        "Game.WorldMap" => "world_map",
        "Game.Progression" => "progression",
        "Game.Battle" => "battle",
        _ => null,
    };

    static string? SubsystemOf(Type t)
    {
        while (t.HasElementType) t = t.GetElementType()!;
        if (t.Assembly != typeof(GameScenes).Assembly) return null;
        var outer = TypeReferences.Outer(t);
        // The compiler's own helpers belong to no subsystem; the one type of the global namespace is the foundation's.
        if (outer.Namespace == null) return outer.Name.StartsWith('<') ? null : "foundation";
        return SubsystemOfNamespace(outer.Namespace) ?? "?" + outer.Namespace;
    }

    /// <summary>Every upward reference of the compiled game, by pair, with where it is.</summary>
    static Dictionary<(string, string), SortedSet<string>> CompiledUpwardReferences(out SortedSet<string> unknown)
    {
        unknown = new SortedSet<string>();
        var pairs = new Dictionary<(string, string), SortedSet<string>>();
        foreach (var type in typeof(GameScenes).Assembly.GetTypes())
        {
            var from = SubsystemOf(type);
            if (from == null || from == "top") continue;
            if (!Rank.ContainsKey(from)) { unknown.Add(type.FullName!); continue; }
            foreach (var (used, where) in TypeReferences.Of(type))
            {
                var to = SubsystemOf(used);
                if (to == null || to == from || to == "top") continue;
                if (!Rank.ContainsKey(to)) { unknown.Add(used.FullName!); continue; }
                if (Rank[to] < Rank[from]) continue;
                Add(pairs, (from, to), $"{TypeReferences.Outer(type).FullName} {where} uses {used.FullName}");
            }
        }
        return pairs;
    }

    static readonly Dictionary<string, string> Folders = new()
    {
        ["foundation"] = "foundation",
        ["characters"] = "characters",
        ["economy"] = "economy",
        ["city"] = "city",
        ["city_interface"] = "city_interface",
        ["match_run"] = "match_run",
        ["match"] = "match",
        ["world_map"] = "world_map",
        ["progression"] = "progression",
        ["battle"] = "battle",
    };

    static readonly Dictionary<string, string> QualifiedRoots = new()
    {
        ["Game.Foundation"] = "foundation",
        ["Game.Characters"] = "characters",
        ["Game.Economy"] = "economy",
        ["Game.City"] = "city",
        ["Game.CityInterface"] = "city_interface",
        ["Tarvik"] = "match_run",
        ["Game.Match"] = "match",
        ["Game.WorldMap"] = "world_map",
        ["Game.Progression"] = "progression",
        ["Game.Battle"] = "battle",
    };

    /// <summary>Every upward using line and qualified name in the game's sources, by pair.</summary>
    static Dictionary<(string, string), SortedSet<string>> SourceUpwardReferences(string gameFolder)
    {
        var pairs = new Dictionary<(string, string), SortedSet<string>>();
        foreach (var (sub, folder) in Folders)
        {
            var dir = Path.Combine(gameFolder, folder);
            if (!Directory.Exists(dir)) continue;
            foreach (var file in Directory.EnumerateFiles(dir, "*.cs", SearchOption.AllDirectories))
            {
                if (file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}")) continue;
                var source = File.ReadAllText(file);
                var rel = Path.GetRelativePath(gameFolder, file);
                foreach (var (ns, line) in TypeReferences.UsingsOf(source))
                    if (SubsystemOfNamespace(ns) is { } to && to != "top" && Rank[to] > Rank[sub])
                        Add(pairs, (sub, to), $"game/{rel}:{line} using {ns}");
                foreach (var (root, to) in QualifiedRoots)
                {
                    if (Rank[to] <= Rank[sub]) continue;
                    foreach (var (name, line) in TypeReferences.QualifiedNamesOf(source, root)) Add(pairs, (sub, to), $"game/{rel}:{line} names {root}.{name}");
                }
            }
        }
        return pairs;
    }

    static void Add(Dictionary<(string, string), SortedSet<string>> pairs, (string, string) key, string what)
    {
        if (!pairs.TryGetValue(key, out var list)) pairs[key] = list = new SortedSet<string>(StringComparer.Ordinal);
        list.Add(what);
    }

    static string GameSourceFolder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Game.slnx"))) return Path.Combine(dir.FullName, "game");
        throw new InvalidOperationException("the checkout's root (Game.slnx) is not above " + AppContext.BaseDirectory);
    }

    static string Describe(Dictionary<(string, string), SortedSet<string>> pairs, IEnumerable<(string, string)> keys) =>
        string.Join("\n", keys.Select(k => $"{k.Item1} -> {k.Item2}:\n    " + string.Join("\n    ", pairs[k].Take(12))
            + (pairs[k].Count > 12 ? $"\n    … and {pairs[k].Count - 12} more" : "")));

    [Fact]
    public void No_subsystem_names_one_above_it_but_the_allowed_pairs()
    {
        var compiled = CompiledUpwardReferences(out var unknown);
        Assert.True(unknown.Count == 0, "types outside the known subsystems:\n" + string.Join("\n", unknown));
        var source = SourceUpwardReferences(GameSourceFolder());
        var found = compiled.Keys.Union(source.Keys).ToHashSet();
        var all = compiled.Keys.Union(source.Keys).ToDictionary(k => k, k =>
        {
            var set = new SortedSet<string>(StringComparer.Ordinal);
            if (compiled.TryGetValue(k, out var c)) set.UnionWith(c);
            if (source.TryGetValue(k, out var s)) set.UnionWith(s);
            return set;
        });
        var wrong = found.Where(k => !Allowed.ContainsKey(k)).OrderBy(k => Rank[k.Item1]).ThenBy(k => Rank[k.Item2]).ToList();
        Assert.True(wrong.Count == 0, "references up the order of subsystems:\n" + Describe(all, wrong));
        var gone = Allowed.Keys.Where(k => !found.Contains(k)).ToList();
        Assert.True(gone.Count == 0, "allowed pairs that no longer occur; take them off the list: " + string.Join(", ", gone.Select(k => $"{k.Item1} -> {k.Item2}")));
    }

    /// <summary>
    /// The composition's extensions (namespace `Game`) are in scope in every subsystem's namespace, so a call there
    /// binds to one without a using line; a subsystem that did so would name the top of the order.
    /// </summary>
    [Fact]
    public void No_subsystem_names_the_composition()
    {
        var found = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var type in typeof(GameScenes).Assembly.GetTypes())
        {
            var from = SubsystemOf(type);
            if (from == null || from == "top") continue;
            foreach (var (used, where) in TypeReferences.Of(type))
                if (SubsystemOf(used) == "top") found.Add($"{TypeReferences.Outer(type).FullName} {where} uses {used.FullName}");
        }
        Assert.True(found.Count == 0, "subsystems naming the composition:\n" + string.Join("\n", found));
    }

    [Fact]
    public void Every_file_is_in_the_namespace_of_its_subsystem_folder()
    {
        var root = GameSourceFolder();
        var wrong = new List<string>();
        foreach (var (sub, folder) in Folders)
            foreach (var file in Directory.EnumerateFiles(Path.Combine(root, folder), "*.cs", SearchOption.AllDirectories))
            {
                if (file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}")) continue;
                var match = System.Text.RegularExpressions.Regex.Match(File.ReadAllText(file), @"^namespace\s+([\w.]+)\s*;", System.Text.RegularExpressions.RegexOptions.Multiline);
                // A file of global usings, or the one global type, has none.
                if (match.Success && SubsystemOfNamespace(match.Groups[1].Value) != sub)
                    wrong.Add($"game/{Path.GetRelativePath(root, file)}: namespace {match.Groups[1].Value}");
            }
        foreach (var file in Directory.EnumerateFiles(root, "*.cs", SearchOption.TopDirectoryOnly).Concat(
                     Directory.Exists(Path.Combine(root, "composition")) ? Directory.EnumerateFiles(Path.Combine(root, "composition"), "*.cs") : []))
            if (!File.ReadAllText(file).Contains("namespace Game;", StringComparison.Ordinal)) wrong.Add($"game/{Path.GetRelativePath(root, file)}: not in namespace Game");
        Assert.True(wrong.Count == 0, "files outside their subsystem's namespace:\n" + string.Join("\n", wrong));
    }

    [Fact]
    public void The_source_check_sees_using_lines_and_qualified_names_but_not_comments()
    {
        const string source = "using Engine.Core;\nusing Game.Battle;\nnamespace Game.City;\n// Game.Match.Old in a comment\nclass A { const int X = Game.Progression.Limits.Max; object y = Tarvik.GameManager.get; }\n";
        Assert.Equal(new[] { ("Engine.Core", 1), ("Game.Battle", 2) }, TypeReferences.UsingsOf(source).ToArray());
        Assert.Equal(new[] { ("Progression", 5) }, TypeReferences.QualifiedNamesOf(source, "Game").ToArray());
        Assert.Equal(new[] { ("GameManager", 5) }, TypeReferences.QualifiedNamesOf(source, "Tarvik").ToArray());
    }
}
