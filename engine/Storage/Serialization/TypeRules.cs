/*
 * Stateless tests that sort a type into the serializer's categories, and two methods that turn a
 * type into text for people. TypePlan's constructor asks the tests in a fixed order (asset,
 * scalar, array, list, dictionary, other collection), so where two of them accept one type the
 * earlier decides its shape. The broader tests are built from the narrower ones, so widening
 * IsInteger also widens IsNumber, IsKeyType and the wording of Describe. Only Describe unwraps a
 * Nullable; TypePlan passes the tests the wrapped type.
 */
using System.Collections;
using System.Numerics;
using System.Reflection;
using Engine.Core;

namespace Engine.Storage.Serialization;

/// <summary>How the serializer sees a type: which are skipped, which are references, which are collections.</summary>
internal static class TypeRules
{
    /// <summary>
    /// A field of type Type is skipped too, because Type derives from MemberInfo.
    /// </summary>
    public static bool IsSkipped(Type t) =>
        typeof(Delegate).IsAssignableFrom(t) || IsGameEvent(t) || t.IsPointer || t.IsByRefLike ||
        t == typeof(IntPtr) || t == typeof(UIntPtr) || typeof(MemberInfo).IsAssignableFrom(t);

    /// <summary>
    /// An open generic has no closed type to test assignability against, so the base chain is
    /// walked: a class deriving from GameEventBase&lt;int&gt; matches at its base.
    /// </summary>
    public static bool IsGameEvent(Type t)
    {
        for (var x = t; x != null; x = x.BaseType)
            if (x.IsGenericType && x.GetGenericTypeDefinition() == typeof(GameEventBase<>)) return true;
        return false;
    }

    public static bool IsSceneObject(Type t) => typeof(EngineObject).IsAssignableFrom(t) || t == typeof(Transform);

    public static bool IsAsset(Type t) => typeof(IStoredById).IsAssignableFrom(t);

    /// <summary>
    /// Exact types are compared, so an enum, a char or a bool is no integer although it is stored
    /// as one.
    /// </summary>
    public static bool IsInteger(Type t) =>
        t == typeof(int) || t == typeof(long) || t == typeof(short) || t == typeof(sbyte) ||
        t == typeof(uint) || t == typeof(ulong) || t == typeof(ushort) || t == typeof(byte);

    public static bool IsNumber(Type t) => IsInteger(t) || t == typeof(float) || t == typeof(double) || t == typeof(decimal);

    /// <summary>Values written as one JSON string, number, array or small object rather than as fields.</summary>
    public static bool IsScalar(Type t) =>
        t.IsPrimitive || t.IsEnum || t == typeof(string) || t == typeof(decimal) || t == typeof(DateTime) ||
        t == typeof(TimeSpan) || t == typeof(Guid) || t == typeof(Color) || IsVector(t);

    public static bool IsVector(Type t) =>
        t == typeof(Vector2) || t == typeof(Vector3) || t == typeof(Vector4) || t == typeof(Quaternion);

    /// <summary>
    /// Only List&lt;&gt; itself counts: a class deriving from List&lt;int&gt; gives null here and
    /// falls to IsOtherCollection.
    /// </summary>
    public static Type? ListElement(Type t) =>
        t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>) ? t.GetGenericArguments()[0] : null;

    public static bool IsDictionary(Type t) => t.IsGenericType && t.GetGenericTypeDefinition() == typeof(Dictionary<,>);

    public static bool IsKeyType(Type t) => t == typeof(string) || IsNumber(t) || t.IsEnum || IsAsset(t);

    /// <summary>Collections other than arrays, lists and dictionaries, which would silently lose their items.</summary>
    public static bool IsOtherCollection(Type t) =>
        t != typeof(string) && !t.IsArray && ListElement(t) == null && !IsDictionary(t) && typeof(IEnumerable).IsAssignableFrom(t);

    public static string Describe(Type t)
    {
        // An int? comes out as "a whole number or null".
        var n = Nullable.GetUnderlyingType(t);
        if (n != null) return Describe(n) + " or null";
        if (t == typeof(bool)) return "true or false";
        if (t == typeof(string)) return "a string";
        if (t == typeof(char)) return "a one-letter string";
        // Must come before IsNumber, which accepts integers as well.
        if (IsInteger(t)) return "a whole number";
        if (IsNumber(t)) return "a number";
        if (t.IsEnum) return $"a {t.Name} name";
        if (t == typeof(DateTime)) return "a date string";
        if (t == typeof(TimeSpan)) return "a time span string";
        if (t == typeof(Guid)) return "a guid string";
        if (t == typeof(Color)) return "a colour (\"#RRGGBB\", \"#RRGGBBAA\" or {\"r\",\"g\",\"b\",\"a\"})";
        if (IsVector(t)) return $"a {t.Name} ([x, y, ...] or {{\"x\", \"y\", ...}})";
        if (IsAsset(t)) return $"the id of a {t.Name}";
        if (t.IsArray || ListElement(t) != null) return "a list";
        return "an object";
    }

    public static string Name(Type t)
    {
        if (!t.IsGenericType) return t.Name;
        var name = t.Name;
        // A plain type nested in a generic one is generic yet may have no tick in its own name.
        var tick = name.IndexOf('`');
        if (tick >= 0) name = name[..tick];
        // Arguments are named by the same method, so nesting works: Dictionary<String,
        // List<Int32>>.
        return $"{name}<{string.Join(", ", t.GetGenericArguments().Select(Name))}>";
    }
}
