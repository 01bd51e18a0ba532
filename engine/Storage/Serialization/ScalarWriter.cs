/*
 * Turns a single value into JSON, or into the text of a dictionary key. The Write that takes a
 * kind casts straight to the known type and leaves rarer kinds to the Write that tests the value's
 * type; both end in the same helpers for floats, vectors and formatted text. Text is formatted
 * with the invariant culture, so the output does not change with the machine's locale.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json;
using Engine.Core;

namespace Engine.Storage.Serialization;

/// <summary>Values that are written as one JSON token (or a small array or object) rather than field by field.</summary>
internal static class ScalarWriter
{
    static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    /// <summary>Writes a scalar whose kind the type's plan already knows: the usual ones without type tests.</summary>
    public static void Write(Utf8JsonWriter w, object value, TypePlan.ScalarKind kind)
    {
        // The kind must match the boxed value exactly: unboxing a long as an int throws rather
        // than converts.
        switch (kind)
        {
            case TypePlan.ScalarKind.Int32: w.WriteNumberValue((int)value); return;
            case TypePlan.ScalarKind.Int64: w.WriteNumberValue((long)value); return;
            case TypePlan.ScalarKind.Single: Number(w, (float)value); return;
            case TypePlan.ScalarKind.Double: Number(w, (double)value); return;
            case TypePlan.ScalarKind.Bool: w.WriteBooleanValue((bool)value); return;
            case TypePlan.ScalarKind.String: w.WriteStringValue((string)value); return;
            case TypePlan.ScalarKind.DateTime: Write(w, (DateTime)value); return;
            default: Write(w, value); return;
        }
    }

    public static void Write(Utf8JsonWriter w, object value)
    {
        switch (value)
        {
            case bool b: w.WriteBooleanValue(b); break;
            case string s: w.WriteStringValue(s); break;
            case char c: w.WriteStringValue(c.ToString()); break;
            case float f: Number(w, f); break;
            case double d: Number(w, d); break;
            case decimal m: w.WriteNumberValue(m); break;
            // Needs its own case, because Convert.ToInt64 in the default one overflows above
            // long.MaxValue.
            case ulong u: w.WriteNumberValue(u); break;
            // Must stay above the default case, which would accept an enum and write its number.
            // Combined flags give text such as "A, B", and a value with no name gives its digits.
            case Enum e: w.WriteStringValue(e.ToString()); break;
            case DateTime dt: Formatted(w, dt, "O"); break;
            case TimeSpan ts: Formatted(w, ts, "c"); break;
            case Guid g: Formatted(w, g, "D"); break;
            case Color c:
                w.WriteStartObject();
                w.WritePropertyName("r"); Number(w, c.r);
                w.WritePropertyName("g"); Number(w, c.g);
                w.WritePropertyName("b"); Number(w, c.b);
                w.WritePropertyName("a"); Number(w, c.a);
                w.WriteEndObject();
                break;
            case Vector2 v: Floats(w, v.X, v.Y); break;
            case Vector3 v: Floats(w, v.X, v.Y, v.Z); break;
            case Vector4 v: Floats(w, v.X, v.Y, v.Z, v.W); break;
            case Quaternion q: Floats(w, q.X, q.Y, q.Z, q.W); break;
            // Reached by byte, sbyte, short, ushort and uint, which all fit in a long; a type that
            // cannot be converted throws.
            default: w.WriteNumberValue(Convert.ToInt64(value, Inv)); break; // the other integer kinds
        }
    }

    /// <summary>
    /// Numbers are formatted invariantly, so a key of 1.5 is "1.5" even where the locale uses a
    /// decimal comma. An asset key is its id, the same text as an asset value.
    /// </summary>
    public static string KeyText(object key) => key switch
    {
        string s => s,
        IStoredById a => a.Id,
        Enum e => e.ToString(),
        IFormattable f => f.ToString(null, Inv),
        _ => key.ToString() ?? "",
    };

    public static void Write(Utf8JsonWriter w, DateTime dt) => Formatted(w, dt, "O");

    // Formatted on the stack: no string made per value.
    static void Formatted<T>(Utf8JsonWriter w, T value, string format) where T : ISpanFormattable
    {
        // 64 characters are ample for the formats passed here: "O" takes up to 33 for a DateTime,
        // "c" up to 26 and "D" 36. The ToString branch covers a value that does not fit.
        Span<char> text = stackalloc char[64];
        if (value.TryFormat(text, out int n, format, Inv)) w.WriteStringValue(text[..n]);
        else w.WriteStringValue(value.ToString(format, Inv));
    }

    /// <summary>
    /// Components are told apart by position alone, so their order is part of the format. Each goes
    /// through Number, so an array may mix the two forms, as in [1,"NaN"].
    /// </summary>
    static void Floats(Utf8JsonWriter w, float x, float y)
    {
        w.WriteStartArray();
        Number(w, x);
        Number(w, y);
        w.WriteEndArray();
    }

    static void Floats(Utf8JsonWriter w, float x, float y, float z)
    {
        w.WriteStartArray();
        Number(w, x);
        Number(w, y);
        Number(w, z);
        w.WriteEndArray();
    }

    static void Floats(Utf8JsonWriter w, float x, float y, float z, float v)
    {
        w.WriteStartArray();
        Number(w, x);
        Number(w, y);
        Number(w, z);
        Number(w, v);
        w.WriteEndArray();
    }

    // JSON has no NaN or infinity; they go as strings the reader knows.
    public static void Number(Utf8JsonWriter w, float f)
    {
        // WriteNumberValue throws on a value that is not finite. The invariant culture fixes the
        // strings as "NaN", "Infinity" and "-Infinity".
        if (float.IsFinite(f)) w.WriteNumberValue(f);
        else w.WriteStringValue(f.ToString(Inv));
    }

    /// <summary>
    /// Separate from the float overload so that floats are not widened: 0.1f as a double would be
    /// written 0.10000000149011612.
    /// </summary>
    public static void Number(Utf8JsonWriter w, double d)
    {
        if (double.IsFinite(d)) w.WriteNumberValue(d);
        else w.WriteStringValue(d.ToString(Inv));
    }
}
