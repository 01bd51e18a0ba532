/*
 * Checks GeneratedTypes against live reflection in three widening steps: the field lists, then the
 * objects made and the accessors, then a full load of the game's content. Descriptions feeds the
 * first three tests with the described types, while the last one loads the content twice and
 * compares the results. Same and SameFields call each other to walk two object graphs, collecting
 * differences as text instead of stopping at the first one. The reflection switch is global state,
 * which is why the class sits in a collection that does not run in parallel with others.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Engine.Assets;
using Engine.Core;
using Engine.Storage.Serialization;

namespace Game.Tests.Content;

/// <summary>Switches the serializer to reflection alone for a while: nothing else may read or write meanwhile.</summary>
[CollectionDefinition("Reflection only", DisableParallelization = true)]
public sealed class ReflectionOnlyCollection { }

/// <summary>
/// The build's descriptions of the content types stand in for reflection: they must list the same fields, make the
/// same objects and reach the same values, and the game's own content must read into the same assets both ways.
/// </summary>
[Collection("Reflection only")]
public class SavedTypeDescriptionTests
{
    /// <summary>
    /// One assembly from the engine and one from the game, each found through a type it holds.
    /// </summary>
    static readonly Assembly[] Described = [typeof(DataAsset).Assembly, typeof(GameScenes).Assembly];

    // The assemblies' types and the closed generic classes they derive from.
    static IEnumerable<(Type Type, GeneratedType Description)> Descriptions() =>
        Described.SelectMany(a => a.GetTypes()).SelectMany(Chain).Distinct().Select(t => (t, GeneratedTypes.Of(t)!)).Where(p => p.Item2 != null);

    /// <summary>
    /// Yields the type itself and then its bases, stopping before object. This brings in closed
    /// generic bases, which GetTypes lists only as open definitions.
    /// </summary>
    static IEnumerable<Type> Chain(Type t)
    {
        for (var x = t; x != null && x != typeof(object); x = x.BaseType) yield return x;
    }

    [Fact]
    public void TheContentTypesAreDescribed()
    {
        // Descriptions drops types for which GeneratedTypes.Of gives null, so absence from this
        // set means a type has no description.
        var described = Descriptions().Select(d => d.Type).ToHashSet();
        // Every concrete data asset of the game and the engine, and the records its fields hold.
        var assets = Described.SelectMany(a => a.GetTypes()).Where(t => typeof(DataAsset).IsAssignableFrom(t) && !t.IsAbstract && !t.IsGenericType).ToList();
        Assert.NotEmpty(assets);
        // Nested types that are neither public nor internal are let off, since other code in their
        // assembly may be unable to name them. The full names are what a failing test prints.
        Assert.Empty(assets.Where(t => !t.IsNested || t.IsNestedPublic || t.IsNestedAssembly).Where(t => !described.Contains(t)).Select(t => t.FullName));
        Assert.Contains(typeof(Game.Characters.CharacterSO), described);
        Assert.Contains(typeof(Game.Characters.CharacterSO).BaseType!, described);
    }

    /// <summary>
    /// Compares names as one joined string, so a missing field, an extra one and a changed order
    /// all show up. Once the strings match, both lists have the same length and can be paired by
    /// index.
    /// </summary>
    [Fact]
    public void EachDescriptionListsTheFieldsReflectionFinds()
    {
        var problems = new List<string>();
        foreach (var (type, d) in Descriptions())
        {
            Assert.Same(type, d.Type);
            // A field counts as saved when it is public or carries SaveFieldAttribute, unless
            // NonSavedAttribute excludes it. DeclaredOnly leaves inherited fields to the base
            // type's own description, and sorting by metadata token gives a stable order, as
            // GetFields promises none.
            var declared = type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Where(f => !f.IsDefined(typeof(NonSavedAttribute), false) && (f.IsPublic || f.IsDefined(typeof(SaveFieldAttribute), false)))
                .OrderBy(f => f.MetadataToken).ToArray();
            var names = string.Join(", ", declared.Select(f => f.Name));
            var described = string.Join(", ", d.Fields.Select(f => f.Name));
            if (names != described)
            {
                problems.Add($"{type.FullName}: reflection [{names}], described [{described}]");
                continue;
            }
            for (int i = 0; i < declared.Length; i++)
            {
                var (f, g) = (declared[i], d.Fields[i]);
                if (f.FieldType != g.FieldType || f.IsInitOnly != g.IsInitOnly) problems.Add($"{type.FullName}.{f.Name}: type or read-only differs");
                // The two attributes that decide whether a field is saved are left out here, as
                // they have done their work in the filter above.
                var engineAttributes = f.GetCustomAttributes(false).Where(a => a.GetType().Namespace!.StartsWith("Engine.", StringComparison.Ordinal)
                    && a is not SaveFieldAttribute and not NonSavedAttribute).Select(Show);
                if (string.Join("; ", engineAttributes) != string.Join("; ", g.Attributes.Select(Show))) problems.Add($"{type.FullName}.{f.Name}: attributes differ");
            }
        }
        Assert.Empty(problems);
    }

    [Fact]
    public void MakersAndAccessorsAgreeWithReflection()
    {
        var problems = new List<string>();
        int made = 0;
        foreach (var (type, d) in Descriptions())
        {
            // Stays null where reflection cannot make an object: abstract types, and classes
            // without a parameterless constructor. Value types pass without one, because Activator
            // can make their default value.
            var byReflection = type.IsAbstract || (!type.IsValueType && type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes) == null)
                ? null : Activator.CreateInstance(type, nonPublic: true);
            if (!d.CanCreate) continue;
            var a = d.Create();
            made++;
            // A null byReflection is a problem here, since the description claims it can create
            // something that reflection cannot.
            if (a.GetType() != type || byReflection == null)
            {
                problems.Add($"{type.FullName}: made a {a.GetType().Name} where reflection makes {byReflection?.GetType().Name ?? "none"}");
                continue;
            }
            var diff = new List<string>();
            // This comparison has to come before the accessor loop, which overwrites the fields of
            // a.
            Same(a, byReflection, type.Name, new HashSet<(object, object)>(PairComparer.Instance), diff);
            problems.AddRange(diff);
            // Each accessor reads what reflection reads, and a value set through it reads back by reflection.
            for (int i = 0; i < d.Fields.Length; i++)
            {
                var f = d.Fields[i];
                if (!f.CanGet) continue;
                var info = type.GetField(f.Name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)!;
                if (!Equals(d.Get(i, a), info.GetValue(a))) problems.Add($"{type.FullName}.{f.Name}: read differs");
                if (!f.CanSet) continue;
                // The value comes from the second object, so a reference field usually receives a
                // different instance from the one it held, and the check below can tell that the
                // setter really wrote.
                var other = info.GetValue(byReflection);
                d.Set(i, a, other);
                if (!ReferenceEquals(info.GetValue(a), other) && !Equals(info.GetValue(a), other)) problems.Add($"{type.FullName}.{f.Name}: set differs");
                // Nullable fields are left out, because null is a proper value for them and not a
                // request for the default.
                if (info.FieldType.IsValueType && Nullable.GetUnderlyingType(info.FieldType) == null)
                {
                    // Null sets a value field to its default, as reflection does.
                    d.Set(i, a, null);
                    if (!Equals(info.GetValue(a), Activator.CreateInstance(info.FieldType))) problems.Add($"{type.FullName}.{f.Name}: null does not set the default");
                }
            }
        }
        // Guards against an empty pass: if few descriptions could create anything, the loop would
        // find no problems and prove nothing.
        Assert.True(made > 100, $"only {made} types made");
        Assert.Empty(problems);
    }

    [Fact]
    public void TheGameContentReadsIntoTheSameAssetsBothWays()
    {
        var content = Path.Combine(AppContext.BaseDirectory, "content");
        var described = Load(content);
        AssetDatabase reflected;
        // The second load runs by reflection alone. The finally block switches the descriptions
        // back on even if loading throws, or later tests would run without them.
        GeneratedTypes.UseReflectionOnly(true);
        try { reflected = Load(content); }
        finally { GeneratedTypes.UseReflectionOnly(false); }

        // Faults and ids must agree in order as well as in content, because the loop below pairs
        // the assets by index.
        Assert.Equal(reflected.Faults.Select(f => f.ToString()), described.Faults.Select(f => f.ToString()));
        Assert.Equal(reflected.Loaded.Select(a => a.id), described.Loaded.Select(a => a.id));
        Assert.True(described.Loaded.Count > 300, $"only {described.Loaded.Count} assets");
        var diff = new List<string>();
        // Shared by all assets, so a pair of objects reachable from several of them is walked
        // once.
        var seen = new HashSet<(object, object)>(PairComparer.Instance);
        // Starts at SameFields and not at Same, so an asset whose id happens to contain a dot is
        // still compared field by field and not by its id alone.
        for (int i = 0; i < described.Loaded.Count; i++)
            SameFields(described.Loaded[i], reflected.Loaded[i], described.Loaded[i].id, seen, diff);
        // At most twenty differences are reported, which keeps a broad failure readable.
        Assert.Empty(diff.Take(20));
    }

    static AssetDatabase Load(string content)
    {
        var db = new AssetDatabase();
        db.LoadDirectory(content);
        return db;
    }

    /// <summary>
    /// Turns an attribute into comparable text. Range and NotEmpty include their arguments; other
    /// attributes are represented by their type name alone.
    /// </summary>
    static string Show(object a) => a switch
    {
        RangeAttribute r => $"Range({r.Min}, {r.Max})",
        NotEmptyAttribute n => $"NotEmpty({n.Otherwise})",
        _ => a.GetType().Name,
    };

    // Values compared through every field, as a save would see them; assets met inside compare by id.
    static void Same(object? a, object? b, string path, HashSet<(object, object)> seen, List<string> diff)
    {
        if (a == null || b == null)
        {
            if (a != null || b != null) diff.Add($"{path}: {a ?? "null"} against {b ?? "null"}");
            return;
        }
        var t = a.GetType();
        if (t != b.GetType()) { diff.Add($"{path}: a {t.Name} against a {b.GetType().Name}"); return; }
        // Delegates, engine objects and transforms count as equal once their types match; their
        // contents are not visited.
        if (a is Delegate || a is EngineObject || a is Transform) return;
        if (t.IsPrimitive || t.IsEnum || a is string or decimal or DateTime or TimeSpan or Guid || t.Namespace == "System.Numerics" || a is Color)
        {
            // A fresh id or time stamp each made object draws for itself is no difference.
            bool fresh = (a is string s && b is string u && Guid.TryParse(s, out _) && Guid.TryParse(u, out _))
                || (Stamp(a) is { } ta && Stamp(b) is { } tb && Math.Abs((ta - tb).TotalMinutes) < 1);
            if (!a.Equals(b) && !fresh) diff.Add($"{path}: {a} against {b}");
            return;
        }
        // SameFields adds a dot for each field it enters, so a dot marks an asset reached through
        // another object. For example, the path "CharacterSO" is walked field by field, while
        // "CharacterSO.model" would be compared by id. This keeps one asset's comparison from
        // spreading through the assets it refers to.
        if (a is DataAsset x && path.Contains('.'))
        {
            if (x.id != ((DataAsset)b).id) diff.Add($"{path}: asset {x.id} against {((DataAsset)b).id}");
            return;
        }
        // The pair is recorded before its contents are visited, so cyclic references end here.
        // Value types are skipped, because GetValue boxes them afresh and their identity would
        // mean nothing.
        if (!t.IsValueType && !seen.Add((a, b))) return;
        if (a is IDictionary da)
        {
            var db = (IDictionary)b;
            if (da.Count != db.Count) { diff.Add($"{path}: {da.Count} entries against {db.Count}"); return; }
            // Keys are paired by enumeration order, so two dictionaries with equal entries in a
            // different order count as different.
            var keysA = da.Keys.Cast<object>().ToList();
            var keysB = db.Keys.Cast<object>().ToList();
            for (int i = 0; i < keysA.Count; i++)
            {
                Same(keysA[i], keysB[i], $"{path}{{key {i}}}", seen, diff);
                Same(da[keysA[i]], db[keysB[i]], $"{path}[{keysA[i]}]", seen, diff);
            }
            return;
        }
        // Arrays come through here as well as lists, since they implement IList.
        if (a is IList la)
        {
            var lb = (IList)b;
            if (la.Count != lb.Count) { diff.Add($"{path}: {la.Count} items against {lb.Count}"); return; }
            for (int i = 0; i < la.Count; i++) Same(la[i], lb[i], $"{path}[{i}]", seen, diff);
            return;
        }
        // What remains is compared through its private fields, including collections such as
        // HashSet that are neither IList nor IDictionary.
        SameFields(a, b, path, seen, diff);
    }

    /// <summary>
    /// Gives the time held by a DateTime or by a string that parses as one, and null for anything
    /// else. Two stamps 30 seconds apart pass as fresh in Same, while two a full minute apart are
    /// reported.
    /// </summary>
    static DateTime? Stamp(object o) => o is DateTime d ? d
        : o is string s && DateTime.TryParse(s, System.Globalization.CultureInfo.InvariantCulture, System.Globalization.DateTimeStyles.RoundtripKind, out var t) ? t : null;

    /// <summary>
    /// Climbs the base types one by one, because GetFields on a derived type does not return the
    /// private fields of its bases. No saving attribute is consulted, so unsaved fields are
    /// compared too.
    /// </summary>
    static void SameFields(object a, object b, string path, HashSet<(object, object)> seen, List<string> diff)
    {
        for (var t = a.GetType(); t != null && t != typeof(object); t = t.BaseType)
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                Same(f.GetValue(a), f.GetValue(b), $"{path}.{f.Name}", seen, diff);
    }

    /// <summary>
    /// Compares pairs by identity. The default tuple equality would call the objects' own Equals,
    /// and an equal but distinct object would be taken for one already visited.
    /// </summary>
    sealed class PairComparer : IEqualityComparer<(object, object)>
    {
        public static readonly PairComparer Instance = new();
        public bool Equals((object, object) x, (object, object) y) => ReferenceEquals(x.Item1, y.Item1) && ReferenceEquals(x.Item2, y.Item2);
        public int GetHashCode((object, object) p) => HashCode.Combine(RuntimeHelpers.GetHashCode(p.Item1), RuntimeHelpers.GetHashCode(p.Item2));
    }
}
