using System.Reflection;
using System.Reflection.Metadata;

namespace Engine.Storage.Serialization;

/// <summary>
/// Finds types by name across the loaded assemblies. Data-asset types are looked for only in the engine and the
/// assemblies that build on it; their type names are read from the assemblies' metadata (nothing is loaded) and a
/// type is loaded only when a name asks for it. An assembly loaded later adds its own names.
/// </summary>
internal static class TypeIndex
{
    static readonly object Gate = new();
    static int _assemblyCount = -1;
    // Goes up whenever an assembly's names are added, so a look-up made over fewer assemblies is not kept.
    static int _generation;
    static readonly Dictionary<string, Type?> ByFullName = new(StringComparer.Ordinal);
    static readonly Dictionary<string, IReadOnlyList<Type>> AssetTypes = new(StringComparer.Ordinal);
    static readonly List<AssemblyNames> Indexed = new();
    static readonly HashSet<Assembly> Seen = new();
    // Filled in with the engine's own name on first use (read from its metadata: a name object costs a start).
    static readonly HashSet<string> BuildOnEngine = new(StringComparer.Ordinal);
    static readonly List<Assembly> Pending = new();
    static bool _referencesLoaded;

    public static Type? FindByFullName(string fullName)
    {
        lock (Gate)
        {
            var assemblies = Refresh();
            if (ByFullName.TryGetValue(fullName, out var known)) return known;
            // A plain name of a concrete type of the game's is found through the names read from the metadata:
            // the framework's type-name parser costs a start more than every other look-up together.
            Type? found = FromIndex(fullName);
            if (found != null)
            {
                ByFullName[fullName] = found;
                return found;
            }
            foreach (var a in assemblies)
            {
                try { found = a.GetType(fullName, false); }
                catch (Exception e) when (e is ArgumentException or FileNotFoundException or FileLoadException or BadImageFormatException or TypeLoadException) { found = null; }
                if (found != null) break;
            }
            found ??= FromFlatEngineName(fullName);
            ByFullName[fullName] = found;
            return found;
        }
    }

    static Type? FromIndex(string fullName)
    {
        foreach (var c in fullName)
            if (c is '[' or ']' or ',' or '`' or '&' or '*') return null;
        Type? found = null;
        foreach (var names in Indexed)
            foreach (var t in names.Named(fullName))
            {
                if (t.FullName != fullName) continue;
                // Two of one name: the framework's own search decides.
                if (found != null && found != t) return null;
                found = t;
            }
        return found;
    }

    /// <summary>Concrete data asset types whose simple or full name (with '+' or '.' before nested names) is the given one.</summary>
    public static IReadOnlyList<Type> AssetTypesNamed(string name)
    {
        AssemblyNames[] indexed;
        int generation;
        lock (Gate)
        {
            Refresh();
            if (AssetTypes.TryGetValue(name, out var known)) return known;
            indexed = Indexed.ToArray();
            generation = _generation;
        }
        // Loading the types a name finds takes the longest: readers of other names go on meanwhile.
        List<Type>? found = null;
        foreach (var names in indexed)
            foreach (var t in names.Named(name))
            {
                if (t.IsAbstract || t.ContainsGenericParameters || !typeof(IStoredById).IsAssignableFrom(t)) continue;
                found ??= new List<Type>();
                if (!found.Contains(t)) found.Add(t);
            }
        IReadOnlyList<Type> result = found ?? (IReadOnlyList<Type>)Array.Empty<Type>();
        lock (Gate)
        {
            if (generation == _generation) AssetTypes.TryAdd(name, result);
        }
        return result;
    }

    /// <summary>Reads the type names of the assemblies loaded so far, so the first look-up finds them ready.</summary>
    public static void Prepare()
    {
        lock (Gate) Refresh();
    }

    /// <summary>Begins <see cref="Prepare"/> on a thread of its own, which is returned.</summary>
    public static Thread PrepareInBackground()
    {
        var thread = new Thread(Prepare) { IsBackground = true, Name = "type index" };
        thread.Start();
        return thread;
    }

    static Assembly[] Refresh()
    {
        if (BuildOnEngine.Count == 0) BuildOnEngine.Add(NameOf(typeof(TypeIndex).Assembly));
        LoadEntryReferences();
        var assemblies = AppDomain.CurrentDomain.GetAssemblies();
        if (assemblies.Length == _assemblyCount) return assemblies;
        _assemblyCount = assemblies.Length;
        // A name not found before may be found in what loaded since; names found stay.
        List<string>? notFound = null;
        foreach (var (key, type) in ByFullName)
            if (type == null) (notFound ??= new()).Add(key);
        if (notFound != null)
            foreach (var key in notFound) ByFullName.Remove(key);
        foreach (var a in assemblies)
            if (Seen.Add(a) && !IsFramework(a)) Pending.Add(a);
        // Only assemblies that build on the engine (directly or through another) can hold data assets; the
        // framework's thousands of types are never looked at.
        bool added = true;
        while (added)
        {
            added = false;
            for (int i = Pending.Count - 1; i >= 0; i--)
            {
                var a = Pending[i];
                var names = MetadataOf(a);
                var name = names?.Name ?? a.GetName().Name!;
                if (!BuildOnEngine.Contains(name) && !(names?.References ?? a.GetReferencedAssemblies().Select(r => r.Name)).Any(r => r != null && BuildOnEngine.Contains(r))) continue;
                BuildOnEngine.Add(name);
                Pending.RemoveAt(i);
                Indexed.Add(new AssemblyNames(a, names));
                // What a name found before may have more types now.
                AssetTypes.Clear();
                _generation++;
                added = true;
            }
        }
        return assemblies;
    }

    static readonly string? FrameworkFolder = Path.GetDirectoryName(typeof(object).Assembly.Location);

    // The framework's assemblies never build on the engine: they are not asked for their references.
    static bool IsFramework(Assembly a) =>
        !a.IsDynamic && !string.IsNullOrEmpty(FrameworkFolder) && Path.GetDirectoryName(a.Location) == FrameworkFolder;

    // Each assembly's metadata is read once (under Gate).
    static readonly Dictionary<Assembly, TypeDefinitionNames?> Metadata = new();

    static unsafe TypeDefinitionNames? MetadataOf(Assembly a)
    {
        if (Metadata.TryGetValue(a, out var known)) return known;
        TypeDefinitionNames? names = null;
        if (!a.IsDynamic && a.TryGetRawMetadata(out var blob, out var length)) names = TypeDefinitionNames.Read(new ReadOnlySpan<byte>(blob, length));
        return Metadata[a] = names;
    }

    static string NameOf(Assembly a) => MetadataOf(a)?.Name ?? a.GetName().Name!;

    // The game's assembly may not be loaded yet when content is first read; its types must still be found.
    static void LoadEntryReferences()
    {
        if (_referencesLoaded) return;
        _referencesLoaded = true;
        var entry = Assembly.GetEntryAssembly();
        if (entry == null) return;
        // Only what ships beside the program can build on the engine: the framework's assemblies are left to load
        // when the game needs them. (A program bundled into one file has no folder to look in: it loads them all.)
        var beside = Path.GetDirectoryName(entry.Location);
        foreach (var name in MetadataOf(entry)?.References ?? entry.GetReferencedAssemblies().Select(r => r.Name ?? "").ToArray())
        {
            if (name.Length == 0 || (!string.IsNullOrEmpty(beside) && !File.Exists(Path.Combine(beside, name + ".dll")))) continue;
            try { Assembly.Load(name); }
            catch (Exception e) when (e is FileNotFoundException or FileLoadException or BadImageFormatException) { }
        }
    }

    /// <summary>
    /// The concrete, non-generic type definitions of one assembly by simple name, read from its metadata; an
    /// assembly without readable metadata (one made at run time) has its types listed instead.
    /// </summary>
    sealed class AssemblyNames
    {
        readonly Assembly _assembly;
        // Each simple name's type definitions by metadata token: a token finds its type without parsing a name.
        readonly Dictionary<string, int[]>? _tokensBySimpleName;
        readonly List<Type>? _types;

        public AssemblyNames(Assembly a, TypeDefinitionNames? names)
        {
            _assembly = a;
            _tokensBySimpleName = names?.Types;
            if (_tokensBySimpleName == null) _types = LoadableTypes(a).Where(t => !t.IsAbstract && !t.ContainsGenericParameters).ToList();
        }

        /// <summary>The types whose simple name, full name, or full name with '.' for '+', is <paramref name="name"/>.</summary>
        public IEnumerable<Type> Named(string name)
        {
            if (_types != null)
            {
                foreach (var t in _types)
                    if (Matches(t, name)) yield return t;
                yield break;
            }
            int cut = name.LastIndexOfAny(['.', '+']);
            var simple = cut < 0 ? name : name[(cut + 1)..];
            if (!_tokensBySimpleName!.TryGetValue(simple, out var tokens)) yield break;
            foreach (var token in tokens)
            {
                Type? t;
                try { t = _assembly.ManifestModule.ResolveType(token); }
                catch (Exception e) when (e is ArgumentException or FileNotFoundException or FileLoadException or BadImageFormatException or TypeLoadException) { t = null; }
                if (t != null && Matches(t, name)) yield return t;
            }
        }

        static bool Matches(Type t, string name) =>
            t.Name == name || (t.FullName is { } full && (full == name || full.Replace('+', '.') == name));
    }

    static Dictionary<string, Type?>? _engineTypesBySimpleName;

    /// <summary>
    /// Saves written before the engine's namespaces followed its modules name engine types "Engine.Name"
    /// (or "Engine.Outer+Inner"); such a name finds the engine type of that simple name, when only one has it.
    /// </summary>
    static Type? FromFlatEngineName(string name)
    {
        const string prefix = "Engine.";
        if (!name.StartsWith(prefix, StringComparison.Ordinal)) return null;
        var parts = name[prefix.Length..].Split('+');
        if (parts[0].Length == 0 || parts[0].Contains('.') || parts[0].Contains('`') || parts[0].Contains('[')) return null;
        if (_engineTypesBySimpleName == null)
        {
            _engineTypesBySimpleName = new Dictionary<string, Type?>(StringComparer.Ordinal);
            foreach (var t in LoadableTypes(typeof(TypeIndex).Assembly))
            {
                if (t.IsNested || t.Namespace == null || !t.Namespace.StartsWith(prefix, StringComparison.Ordinal)) continue;
                // A simple name two modules share is ambiguous: it finds nothing.
                _engineTypesBySimpleName[t.Name] = _engineTypesBySimpleName.ContainsKey(t.Name) ? null : t;
            }
        }
        var found = _engineTypesBySimpleName.GetValueOrDefault(parts[0]);
        for (int i = 1; i < parts.Length && found != null; i++)
            found = found.GetNestedType(parts[i], BindingFlags.Public | BindingFlags.NonPublic);
        return found;
    }

    static IEnumerable<Type> LoadableTypes(Assembly a)
    {
        try { return a.GetTypes(); }
        catch (ReflectionTypeLoadException e) { return e.Types.Where(t => t != null)!; }
        catch (Exception e) when (e is NotSupportedException or FileNotFoundException or FileLoadException or TypeLoadException) { return Array.Empty<Type>(); }
    }
}
