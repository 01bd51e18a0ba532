using System.Reflection;

namespace Engine.Storage.Serialization;

/// <summary>
/// Finds types by name across the loaded assemblies. The map of data-asset types is built once, from the engine and
/// the assemblies that build on it; an assembly loaded later adds its own types, nothing is scanned twice.
/// </summary>
internal static class TypeIndex
{
    static readonly object Gate = new();
    static int _assemblyCount = -1;
    static readonly Dictionary<string, Type?> ByFullName = new(StringComparer.Ordinal);
    static readonly Dictionary<string, List<Type>> AssetTypes = new(StringComparer.Ordinal);
    static readonly HashSet<Assembly> Seen = new();
    static readonly HashSet<string> BuildOnEngine = new(StringComparer.Ordinal) { typeof(TypeIndex).Assembly.GetName().Name! };
    static readonly List<Assembly> Pending = new();
    static bool _referencesLoaded;

    public static Type? FindByFullName(string fullName)
    {
        lock (Gate)
        {
            var assemblies = Refresh();
            if (ByFullName.TryGetValue(fullName, out var known)) return known;
            Type? found = null;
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

    /// <summary>Concrete data asset types whose simple or full name (with '+' or '.' before nested names) is the given one.</summary>
    public static IReadOnlyList<Type> AssetTypesNamed(string name)
    {
        lock (Gate)
        {
            Refresh();
            return AssetTypes.TryGetValue(name, out var list) ? list : Array.Empty<Type>();
        }
    }

    static Assembly[] Refresh()
    {
        LoadEntryReferences();
        var assemblies = AppDomain.CurrentDomain.GetAssemblies();
        if (assemblies.Length == _assemblyCount) return assemblies;
        _assemblyCount = assemblies.Length;
        // A name not found before may be found in what loaded since; names found stay.
        foreach (var key in ByFullName.Where(p => p.Value == null).Select(p => p.Key).ToList()) ByFullName.Remove(key);
        foreach (var a in assemblies)
            if (Seen.Add(a)) Pending.Add(a);
        // Only assemblies that build on the engine (directly or through another) can hold data assets; the
        // framework's thousands of types are never scanned.
        bool added = true;
        while (added)
        {
            added = false;
            for (int i = Pending.Count - 1; i >= 0; i--)
            {
                var a = Pending[i];
                var name = a.GetName().Name!;
                if (!BuildOnEngine.Contains(name) && !a.GetReferencedAssemblies().Any(r => r.Name != null && BuildOnEngine.Contains(r.Name))) continue;
                BuildOnEngine.Add(name);
                Pending.RemoveAt(i);
                AddAssetTypes(a);
                added = true;
            }
        }
        return assemblies;
    }

    // The game's assembly may not be loaded yet when content is first read; its types must still be found.
    static void LoadEntryReferences()
    {
        if (_referencesLoaded) return;
        _referencesLoaded = true;
        var entry = Assembly.GetEntryAssembly();
        if (entry == null) return;
        foreach (var name in entry.GetReferencedAssemblies())
        {
            try { Assembly.Load(name); }
            catch (Exception e) when (e is FileNotFoundException or FileLoadException or BadImageFormatException) { }
        }
    }

    static void AddAssetTypes(Assembly a)
    {
        void Add(string key, Type t)
        {
            if (!AssetTypes.TryGetValue(key, out var list)) AssetTypes[key] = list = new List<Type>();
            if (!list.Contains(t)) list.Add(t);
        }
        foreach (var t in LoadableTypes(a))
        {
            if (t.IsAbstract || t.ContainsGenericParameters || !typeof(IStoredById).IsAssignableFrom(t)) continue;
            Add(t.Name, t);
            if (t.FullName == null) continue;
            Add(t.FullName, t);
            Add(t.FullName.Replace('+', '.'), t);
        }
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
