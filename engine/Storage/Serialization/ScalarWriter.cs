using System.Globalization;
using System.Numerics;
using System.Text.Json;
using Engine.Core;

namespace Engine.Storage.Serialization;

/// <summary>Values that are written as one JSON token (or a small array or object) rather than field by field.</summary>
internal static class ScalarWriter
{
    static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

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
            case ulong u: w.WriteNumberValue(u); break;
            case Enum e: w.WriteStringValue(e.ToString()); break;
            case DateTime dt: w.WriteStringValue(dt.ToString("O", Inv)); break;
            case TimeSpan ts: w.WriteStringValue(ts.ToString("c", Inv)); break;
            case Guid g: w.WriteStringValue(g.ToString("D")); break;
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
            default: w.WriteNumberValue(Convert.ToInt64(value, Inv)); break; // the other integer kinds
        }
    }

    public static string KeyText(object key) => key switch
    {
        string s => s,
        IStoredById a => a.Id,
        Enum e => e.ToString(),
        IFormattable f => f.ToString(null, Inv),
        _ => key.ToString() ?? "",
    };

    static void Floats(Utf8JsonWriter w, params float[] values)
    {
        w.WriteStartArray();
        foreach (var v in values) Number(w, v);
        w.WriteEndArray();
    }

    // JSON has no NaN or infinity; they go as strings the reader knows.
    static void Number(Utf8JsonWriter w, float f)
    {
        if (float.IsFinite(f)) w.WriteNumberValue(f);
        else w.WriteStringValue(f.ToString(Inv));
    }

    static void Number(Utf8JsonWriter w, double d)
    {
        if (double.IsFinite(d)) w.WriteNumberValue(d);
        else w.WriteStringValue(d.ToString(Inv));
    }
}
