/*
 * Converts single JSON values, and the text of dictionary keys, into boxed .NET values. ReadScalar
 * with a plan tries TryReadCommon first and, if that declines, starts again in the overload that
 * takes a Type, which covers the remaining forms and reports faults. The static helpers report
 * nothing and only return false, so their callers must turn that into a message. Dates go through
 * TryParseRoundTrip before the slower parser, and TryParseKey serves ReadKey alone. Numbers and
 * dates are parsed with the invariant culture, so the machine's locale does not change the result.
 */
using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Storage.Json;

namespace Engine.Storage.Serialization;

internal sealed partial class GraphReader
{
    static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    /// <summary>
    /// Boxed once and shared, so the common path makes no new object for a bool.
    /// </summary>
    static readonly object BoxedTrue = true, BoxedFalse = false;

    bool ReadScalar(JsonNode e, TypePlan plan, out object? value)
    {
        if (TryReadCommon(e, plan, out value)) return true;
        return ReadScalar(e, plan.Plain, out value);
    }

    // The usual shapes of the usual scalars; anything else (and every fault) takes the general way below.
    static bool TryReadCommon(JsonNode e, TypePlan plan, out object? value)
    {
        value = null;
        var kind = e.Kind;
        switch (plan.Scalar)
        {
            case TypePlan.ScalarKind.Int32 when kind == JsonKind.Number && e.TryGetInt32(out var i): value = i; return true;
            case TypePlan.ScalarKind.Int64 when kind == JsonKind.Number && e.TryGetInt64(out var l): value = l; return true;
            // The check is made after narrowing: 1e39 is finite as a double but infinite as a
            // float, so it is declined here and again in FromNumber, and ends in Fail.
            case TypePlan.ScalarKind.Single when kind == JsonKind.Number && e.TryGetDouble(out var f) && float.IsFinite((float)f): value = (float)f; return true;
            case TypePlan.ScalarKind.Double when kind == JsonKind.Number && e.TryGetDouble(out var d): value = d; return true;
            case TypePlan.ScalarKind.Bool when kind is JsonKind.True or JsonKind.False: value = kind == JsonKind.True ? BoxedTrue : BoxedFalse; return true;
            case TypePlan.ScalarKind.String when kind == JsonKind.String: value = e.GetString(); return true;
            // A name the plan does not find is not yet a fault: ReadEnum tries it again without
            // regard to case and reports it if that fails too.
            case TypePlan.ScalarKind.Enum when kind == JsonKind.String: return plan.TryEnumValue(e.GetString()!, out value);
            case TypePlan.ScalarKind.DateTime when kind == JsonKind.String && TryParseRoundTrip(e.GetString()!, out var dt): value = dt; return true;
        }
        return false;
    }

    /// <summary>
    /// ReadEnum writes its own message, so its result is returned as it is. Colors and vectors only
    /// answer false and need the added Fail. They come before the switch because they also accept
    /// objects or arrays, which the switch refuses.
    /// </summary>
    bool ReadScalar(JsonNode e, Type t, out object? value)
    {
        value = null;
        if (t.IsEnum) return ReadEnum(e, t, out value);
        if (t == typeof(Color)) return ReadColor(e, out value) || Fail(t, e);
        if (TypeRules.IsVector(t)) return ReadVector(e, t, out value) || Fail(t, e);
        bool ok = e.Kind switch
        {
            JsonKind.String => FromString(e.GetString()!, t, out value),
            JsonKind.Number => FromNumber(e, t, out value),
            JsonKind.True or JsonKind.False when t == typeof(bool) => Box(e.GetBoolean(), out value),
            _ => false,
        };
        return ok || Fail(t, e);
    }

    /// <summary>
    /// Lets a switch arm set the out value and yield true in one expression.
    /// </summary>
    static bool Box(object v, out object? value)
    {
        value = v;
        return true;
    }

    /// <summary>
    /// The target type picks the getter, and that getter decides whether the number fits. If no
    /// pair matches, value stays null, which is the sign of failure.
    /// </summary>
    static bool FromNumber(JsonNode e, Type t, out object? value)
    {
        value = null;
        if (t == typeof(int) && e.TryGetInt32(out var i)) value = i;
        else if (t == typeof(long) && e.TryGetInt64(out var l)) value = l;
        else if (t == typeof(float) && e.TryGetDouble(out var f) && float.IsFinite((float)f)) value = (float)f;
        else if (t == typeof(double) && e.TryGetDouble(out var d)) value = d;
        else if (t == typeof(short) && e.TryGetInt16(out var s)) value = s;
        else if (t == typeof(byte) && e.TryGetByte(out var b)) value = b;
        else if (t == typeof(uint) && e.TryGetUInt32(out var ui)) value = ui;
        else if (t == typeof(ulong) && e.TryGetUInt64(out var ul)) value = ul;
        else if (t == typeof(ushort) && e.TryGetUInt16(out var us)) value = us;
        else if (t == typeof(sbyte) && e.TryGetSByte(out var sb)) value = sb;
        else if (t == typeof(decimal) && e.TryGetDecimal(out var m)) value = m;
        return value != null;
    }

    /// <summary>
    /// Text is not turned into ordinary numbers: "12" for an int matches no branch and is reported.
    /// A char needs exactly one UTF-16 unit, so an empty string or a surrogate pair fails.
    /// </summary>
    static bool FromString(string s, Type t, out object? value)
    {
        value = null;
        if (t == typeof(string)) value = s;
        else if (t == typeof(char) && s.Length == 1) value = s[0];
        else if (t == typeof(DateTime) && TryParseDateTime(s, out var dt)) value = dt;
        else if (t == typeof(TimeSpan) && TimeSpan.TryParseExact(s, "c", Inv, out var ts)) value = ts;
        else if (t == typeof(Guid) && Guid.TryParse(s, out var g)) value = g;
        // Non-finite floats are written as strings.
        else if (t == typeof(float) && IsNonFinite(s) && float.TryParse(s, NumberStyles.Float, Inv, out var f)) value = f;
        else if (t == typeof(double) && IsNonFinite(s) && double.TryParse(s, NumberStyles.Float, Inv, out var d)) value = d;
        return value != null;
    }

    /// <summary>
    /// The match is exact, so "nan" is refused before any parser sees it.
    /// </summary>
    static bool IsNonFinite(string s) => s is "NaN" or "Infinity" or "-Infinity";

    /// <summary>
    /// The written wall-clock part is kept exactly whatever the offset says, so a local time comes back with
    /// the same ticks and kind even if the machine's zone changed.
    /// </summary>
    public static bool TryParseDateTime(string s, out DateTime dt) =>
        TryParseRoundTrip(s, out dt) || TryParseDateTimeSlowly(s, out dt);

    /// <summary>The round-trip form the writer uses ("yyyy-MM-ddTHH:mm:ss.fffffff" and "", "Z" or "+hh:mm"), read digit by digit.</summary>
    internal static bool TryParseRoundTrip(string s, out DateTime dt)
    {
        dt = default;
        // 27 characters have no suffix, 28 end in Z and 33 carry a six-character offset. Testing
        // the length first keeps the fixed indexes below within the string.
        if (s.Length != 27 && s.Length != 28 && s.Length != 33) return false;
        if (s[4] != '-' || s[7] != '-' || s[10] != 'T' || s[13] != ':' || s[16] != ':' || s[19] != '.') return false;
        if (!Digits(s, 0, 4, out var year) || !Digits(s, 5, 2, out var month) || !Digits(s, 8, 2, out var day) ||
            !Digits(s, 11, 2, out var hour) || !Digits(s, 14, 2, out var minute) || !Digits(s, 17, 2, out var second) ||
            !Digits(s, 20, 7, out var fraction)) return false;
        DateTimeKind kind;
        if (s.Length == 27) kind = DateTimeKind.Unspecified;
        else if (s.Length == 28) { if (s[27] != 'Z') return false; kind = DateTimeKind.Utc; }
        else
        {
            // The offset is checked for shape and then dropped: 12:00 with +02:00 gives 12:00 of
            // kind Local, not a shifted hour.
            if ((s[27] != '+' && s[27] != '-') || s[30] != ':' || !Digits(s, 28, 2, out _) || !Digits(s, 31, 2, out _)) return false;
            kind = DateTimeKind.Local;
        }
        // DaysInMonth throws on a bad month or on year 0, so the month is tested first and the
        // year is raised to 1 for the call, then refused by the last test. February 29, 2023 fails
        // here because that month has 28 days.
        if (month is < 1 or > 12 || day < 1 || day > DateTime.DaysInMonth(Math.Max(1, year), month) || hour > 23 || minute > 59 || second > 59 || year < 1) return false;
        // Seven fraction digits count ticks of 100 ns, so .5000000 adds 5,000,000 ticks, or half a
        // second.
        dt = new DateTime(year, month, day, hour, minute, second, kind).AddTicks(fraction);
        return true;
    }

    /// <summary>
    /// The caller must make sure that start + count lies within the string. Seven digits at most
    /// are asked for, so the int cannot overflow.
    /// </summary>
    static bool Digits(string s, int start, int count, out int value)
    {
        value = 0;
        for (int i = start; i < start + count; i++)
        {
            int d = s[i] - '0';
            // The cast turns a negative difference into a huge number, so one comparison refuses
            // characters on both sides of the digits.
            if ((uint)d > 9) return false;
            value = value * 10 + d;
        }
        return true;
    }

    static bool TryParseDateTimeSlowly(string s, out DateTime dt)
    {
        const int WallLength = 27; // yyyy-MM-ddTHH:mm:ss.fffffff
        // The wall-clock part is parsed without its suffix, so an offset cannot shift it.
        if (s.Length >= WallLength &&
            DateTime.TryParseExact(s[..WallLength], "yyyy-MM-dd'T'HH:mm:ss.fffffff", Inv, DateTimeStyles.None, out var wall))
        {
            var rest = s[WallLength..];
            DateTimeKind? kind = rest switch
            {
                "" => DateTimeKind.Unspecified,
                "Z" => DateTimeKind.Utc,
                _ when rest.Length == 6 && (rest[0] == '+' || rest[0] == '-') && rest[3] == ':' => DateTimeKind.Local,
                _ => null,
            };
            if (kind is { } k)
            {
                // SpecifyKind changes only the kind and leaves the ticks alone.
                dt = DateTime.SpecifyKind(wall, k);
                return true;
            }
        }
        // Other forms end here, such as a time without a fraction; RoundtripKind keeps a trailing
        // Z as Utc.
        return DateTime.TryParse(s, Inv, DateTimeStyles.RoundtripKind, out dt);
    }

    bool ReadEnum(JsonNode e, Type t, out object? value)
    {
        value = null;
        if (e.Kind != JsonKind.String) return Fail(t, e);
        var s = e.GetString()!;
        if (Enum.TryParse(t, s, ignoreCase: true, out value)) return true;
        // Missing raises _missing, so ReadFieldsInto may keep the field's JSON when the context
        // asks for it. In a list the false result leaves the item out instead.
        Missing($"\"{s}\" is not a {t.Name} (one of {string.Join(", ", Enum.GetNames(t))})");
        return false;
    }

    static bool ReadColor(JsonNode e, out object? value)
    {
        value = null;
        if (e.Kind == JsonKind.String)
        {
            var s = e.GetString();
            // The leading # is required, so a color name such as "red" is refused before
            // TryParseHtml is called.
            if (s == null || !s.StartsWith('#') || !Color.TryParseHtml(s, out var parsed)) return false;
            value = parsed;
            return true;
        }
        if (e.Kind != JsonKind.Object) return false;
        // Channels not given keep these values: {"r": 1} gives opaque red. One unknown name or bad
        // number refuses the whole color.
        var c = new Color(0, 0, 0, 1);
        foreach (var p in e.EnumerateObject())
        {
            if (!TryFloat(p.Value, out var f)) return false;
            switch (p.Name.ToLowerInvariant())
            {
                case "r": c.r = f; break;
                case "g": c.g = f; break;
                case "b": c.b = f; break;
                case "a": c.a = f; break;
                default: return false;
            }
        }
        value = c;
        return true;
    }

    static bool ReadVector(JsonNode e, Type t, out object? value)
    {
        value = null;
        int n = t == typeof(Vector2) ? 2 : t == typeof(Vector3) ? 3 : 4;
        Span<float> v = stackalloc float[4];
        // Components left out of an object stay zero, so {"x": 1} as a Vector3 gives (1, 0, 0).
        v.Clear();
        if (e.Kind == JsonKind.Array)
        {
            // An array must have exactly n items, which also keeps v[i++] in range.
            if (e.GetArrayLength() != n) return false;
            int i = 0;
            foreach (var item in e.EnumerateArray())
                if (!TryFloat(item, out v[i++])) return false;
        }
        else if (e.Kind == JsonKind.Object)
        {
            foreach (var p in e.EnumerateObject())
            {
                int i = p.Name.ToLowerInvariant() switch { "x" => 0, "y" => 1, "z" => 2, "w" => 3, _ => -1 };
                // For a Vector2, "z" maps to 2 and is refused because n is 2. The range tests must
                // come before v[i] is used, since an unknown name gives -1.
                if (i < 0 || i >= n || !TryFloat(p.Value, out v[i])) return false;
            }
        }
        else return false;
        // Quaternion and Vector4 both have n = 4, so the guarded arm must stand before the last
        // one.
        value = n switch
        {
            2 => new Vector2(v[0], v[1]),
            3 => new Vector3(v[0], v[1], v[2]),
            _ when t == typeof(Quaternion) => new Quaternion(v[0], v[1], v[2], v[3]),
            _ => (object)new Vector4(v[0], v[1], v[2], v[3]),
        };
        return true;
    }

    /// <summary>
    /// Takes a JSON number or one of the three non-finite names; other text, such as "1.5", is
    /// refused.
    /// </summary>
    static bool TryFloat(JsonNode e, out float f)
    {
        f = 0;
        if (e.Kind == JsonKind.Number && e.TryGetDouble(out var d)) { f = (float)d; return true; }
        return e.Kind == JsonKind.String && IsNonFinite(e.GetString()!) && float.TryParse(e.GetString(), NumberStyles.Float, Inv, out f);
    }

    /// <summary>Dictionary keys come as property names: strings, numbers and enums are parsed here.</summary>
    static bool TryParseKey(string text, Type t, out object? key)
    {
        key = null;
        // ulong has its own branch because values above 9223372036854775807 do not fit the long
        // that the other integers pass through.
        if (t == typeof(string)) key = text;
        else if (t.IsEnum) { if (Enum.TryParse(t, text, true, out var ev)) key = ev; }
        else if (t == typeof(float)) { if (float.TryParse(text, NumberStyles.Float, Inv, out var f)) key = f; }
        else if (t == typeof(double)) { if (double.TryParse(text, NumberStyles.Float, Inv, out var d)) key = d; }
        else if (t == typeof(decimal)) { if (decimal.TryParse(text, NumberStyles.Number, Inv, out var m)) key = m; }
        else if (t == typeof(ulong)) { if (ulong.TryParse(text, NumberStyles.Integer, Inv, out var u)) key = u; }
        else if (TypeRules.IsInteger(t) && long.TryParse(text, NumberStyles.Integer, Inv, out var l))
        {
            // The long is narrowed to the key type here: "300" for a byte overflows, leaves key
            // null and is reported by ReadKey.
            try { key = Convert.ChangeType(l, t, Inv); }
            catch (OverflowException) { key = null; }
        }
        return key != null;
    }
}
