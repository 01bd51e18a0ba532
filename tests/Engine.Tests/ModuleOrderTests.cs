using Engine.Core;
using TestShared;

namespace EngineTests;

/// <summary>
/// The engine's modules stack: a module may use the ones below it, never one above. Read from the compiled
/// assembly, so a `using` line that is not needed changes nothing and a reference hidden in a method body counts.
/// </summary>
public class ModuleOrderTests
{
    // Lowest first. The same order is written in docs/architecture.md.
    static readonly string[] Order =
    {
        "Core", "Storage", "Assets", "Tweens", "Rendering", "Physics", "Input", "UI", "Animation", "Audio",
        "Dialogue", "Services", "Hosting",
    };

    [Fact]
    public void No_module_uses_one_above_it()
    {
        var rank = Order.Select((m, i) => (m, i)).ToDictionary(p => p.m, p => p.i);
        var asm = typeof(Runtime).Assembly;
        var unknown = new SortedSet<string>();
        var wrong = new SortedSet<string>();
        foreach (var type in asm.GetTypes())
        {
            var from = ModuleOf(type);
            if (from == null) continue;
            if (!rank.TryGetValue(from, out var fromRank)) { unknown.Add(type.FullName!); continue; }
            foreach (var (used, where) in TypeReferences.Of(type))
            {
                var to = ModuleOf(used);
                if (to == null || to == from) continue;
                if (!rank.TryGetValue(to, out var toRank)) { unknown.Add(used.FullName!); continue; }
                if (toRank > fromRank) wrong.Add($"{from} -> {to}: {TypeReferences.Outer(type).FullName} {where} uses {used.FullName}");
            }
        }
        Assert.True(unknown.Count == 0, "types outside the known modules:\n" + string.Join("\n", unknown));
        Assert.True(wrong.Count == 0, "references up the module order:\n" + string.Join("\n", wrong));
    }

    [Fact]
    public void The_check_sees_fields_signatures_bases_and_bodies()
    {
        var found = TypeReferences.Of(typeof(Probe)).Select(r => r.type).ToHashSet();
        Assert.Contains(typeof(Engine.Hosting.EngineHost), found);   // field
        Assert.Contains(typeof(Engine.Tweens.Tween), found);         // method signature
        Assert.Contains(typeof(Component), found);                   // base type
        Assert.Contains(typeof(Engine.UI.RectTransform), found);     // only inside a body
        Assert.Contains(typeof(Engine.Audio.AudioClip), found);      // an attribute's argument
        Assert.Contains(typeof(Engine.Physics.Collider), found);     // a local variable the body never calls into
    }

    [AttributeUsage(AttributeTargets.All)]
    sealed class NamesAttribute(Type type) : Attribute
    {
        public Type Type { get; } = type;
    }

    [Names(typeof(Engine.Audio.AudioClip))]
    sealed class Probe : Component
    {
#pragma warning disable CS0649
        public Engine.Hosting.EngineHost? Host;
#pragma warning restore CS0649
        public static Engine.Tweens.Tween? Made() => null;
        public static string Body() => typeof(Engine.UI.RectTransform).Name;
        public static bool Local()
        {
            Engine.Physics.Collider? c = null;
            return c is null;
        }
    }

    [Fact]
    public void No_source_file_opens_or_names_a_module_above_its_own()
    {
        // Constants are copied into the code that uses them, so only the sources show them.
        var rank = Order.Select((m, i) => (m, i)).ToDictionary(p => p.m, p => p.i);
        var root = EngineSourceFolder();
        var wrong = new List<string>();
        foreach (var module in Order)
        {
            var dir = Path.Combine(root, module);
            if (!Directory.Exists(dir)) continue;
            foreach (var file in Directory.EnumerateFiles(dir, "*.cs", SearchOption.AllDirectories))
            {
                var source = File.ReadAllText(file);
                var rel = Path.GetRelativePath(root, file);
                foreach (var (ns, line) in TypeReferences.UsingsOf(source))
                    if (ModuleOfNamespace(ns) is { } to && rank.TryGetValue(to, out var r) && r > rank[module]) wrong.Add($"engine/{rel}:{line} using {ns}");
                foreach (var (name, line) in TypeReferences.QualifiedNamesOf(source, "Engine"))
                    if (rank.TryGetValue(name, out var r) && r > rank[module]) wrong.Add($"engine/{rel}:{line} names Engine.{name}");
            }
        }
        Assert.True(wrong.Count == 0, "source lines up the module order:\n" + string.Join("\n", wrong));
    }

    static string EngineSourceFolder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Game.slnx"))) return Path.Combine(dir.FullName, "engine");
        throw new InvalidOperationException("the checkout's root (Game.slnx) is not above " + AppContext.BaseDirectory);
    }

    /// <summary>The module of an engine type: the part of its namespace after "Engine."; null for anything else.</summary>
    static string? ModuleOf(Type t)
    {
        while (t.HasElementType) t = t.GetElementType()!;
        if (t.Assembly != typeof(Runtime).Assembly) return null;
        var outer = TypeReferences.Outer(t);
        var ns = outer.Namespace;
        // The compiler's own helpers (u8 literals, array initialisers) belong to no module.
        if (ns == null) return outer.Name.StartsWith('<') ? null : "<global>";
        return ModuleOfNamespace(ns) ?? ns;
    }

    static string? ModuleOfNamespace(string ns)
    {
        if (!ns.StartsWith("Engine.", StringComparison.Ordinal)) return null;
        var rest = ns["Engine.".Length..];
        var dot = rest.IndexOf('.');
        return dot < 0 ? rest : rest[..dot];
    }
}
