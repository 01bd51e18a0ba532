using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Engine.Storage.Json;

/// <summary>
/// One value of a <see cref="JsonTree"/>: a plain handle, free to copy and keep (it keeps its tree alive). Asking a
/// value for what it is not (the items of a string, the text of a number) throws <see cref="InvalidOperationException"/>.
/// Of two members of an object with the same name, a look-up finds the last.
/// </summary>
public readonly struct JsonNode
{
    readonly JsonTree? _tree;
    readonly int _row;

    internal JsonNode(JsonTree tree, int row)
    {
        _tree = tree;
        _row = row;
    }

    public JsonKind Kind => _tree == null ? JsonKind.None : _tree.Rows[_row].Kind;

    ref readonly JsonTree.Row Row => ref _tree!.Rows[_row];

    ReadOnlySpan<byte> Span => new(_tree!.Text, Row.Start, Row.Length);

    /// <summary>The number of items of a list.</summary>
    public int GetArrayLength()
    {
        Expect(JsonKind.Array);
        return Row.Count;
    }

    public ItemEnumerator EnumerateArray()
    {
        Expect(JsonKind.Array);
        return new ItemEnumerator(_tree!, _row);
    }

    public MemberEnumerator EnumerateObject()
    {
        Expect(JsonKind.Object);
        return new MemberEnumerator(_tree!, _row);
    }

    /// <summary>The member named <paramref name="utf8Name"/> (the last of that name) of an object.</summary>
    public bool TryGetProperty(ReadOnlySpan<byte> utf8Name, out JsonNode value)
    {
        Expect(JsonKind.Object);
        value = default;
        var rows = _tree!.Rows;
        bool found = false;
        for (int name = _row + 1, end = rows[_row].Next; name < end; name = rows[name + 1].Next)
            if (NameEquals(_tree, name, utf8Name))
            {
                value = new JsonNode(_tree, name + 1);
                found = true;
            }
        return found;
    }

    public bool TryGetProperty(string name, out JsonNode value)
    {
        int most = Encoding.UTF8.GetMaxByteCount(name.Length);
        Span<byte> utf8 = most <= 256 ? stackalloc byte[most] : new byte[most];
        int length = Encoding.UTF8.GetBytes(name, utf8);
        return TryGetProperty(utf8[..length], out value);
    }

    public string GetString()
    {
        Expect(JsonKind.String);
        return Decode(_tree!, _row);
    }

    public bool GetBoolean() => Kind switch
    {
        JsonKind.True => true,
        JsonKind.False => false,
        _ => throw new InvalidOperationException($"a JSON {Kind} is not true or false"),
    };

    /// <summary>The value's text as the file has it (a string with its quotes and escapes).</summary>
    public string GetRawText() => Encoding.UTF8.GetString(RawUtf8);

    /// <summary>The value's bytes as the file has them (a string with its quotes).</summary>
    public ReadOnlySpan<byte> RawUtf8
    {
        get
        {
            if (_tree == null) throw new InvalidOperationException("this JSON node stands for no value");
            ref readonly var r = ref Row;
            return r.Kind == JsonKind.String ? new(_tree.Text, r.Start - 1, r.Length + 2) : new(_tree.Text, r.Start, r.Length);
        }
    }

    public bool TryGetInt32(out int value)
    {
        value = 0;
        if (!TryInteger(out var magnitude, out var negative)) return false;
        if (negative ? magnitude > 1UL << 31 : magnitude > int.MaxValue) return false;
        value = negative ? (int)-(long)magnitude : (int)magnitude;
        return true;
    }

    public bool TryGetInt64(out long value)
    {
        value = 0;
        if (!TryInteger(out var magnitude, out var negative)) return false;
        if (negative ? magnitude > 1UL << 63 : magnitude > long.MaxValue) return false;
        value = negative ? (long)(0UL - magnitude) : (long)magnitude;
        return true;
    }

    public bool TryGetUInt64(out ulong value)
    {
        value = 0;
        if (!TryInteger(out var magnitude, out var negative) || negative) return false;
        value = magnitude;
        return true;
    }

    public bool TryGetUInt32(out uint value)
    {
        value = 0;
        if (!TryGetUInt64(out var v) || v > uint.MaxValue) return false;
        value = (uint)v;
        return true;
    }

    public bool TryGetUInt16(out ushort value)
    {
        value = 0;
        if (!TryGetUInt64(out var v) || v > ushort.MaxValue) return false;
        value = (ushort)v;
        return true;
    }

    public bool TryGetByte(out byte value)
    {
        value = 0;
        if (!TryGetUInt64(out var v) || v > byte.MaxValue) return false;
        value = (byte)v;
        return true;
    }

    public bool TryGetInt16(out short value)
    {
        value = 0;
        if (!TryGetInt64(out var v) || v is < short.MinValue or > short.MaxValue) return false;
        value = (short)v;
        return true;
    }

    public bool TryGetSByte(out sbyte value)
    {
        value = 0;
        if (!TryGetInt64(out var v) || v is < sbyte.MinValue or > sbyte.MaxValue) return false;
        value = (sbyte)v;
        return true;
    }

    /// <summary>The number, correctly rounded; a number too large for a double comes out infinite.</summary>
    public bool TryGetDouble(out double value)
    {
        Expect(JsonKind.Number);
        var s = Span;
        if (TryShortDouble(s, out value)) return true;
        return double.TryParse(Encoding.UTF8.GetString(s), NumberStyles.Float, CultureInfo.InvariantCulture, out value);
    }

    public double GetDouble() => TryGetDouble(out var d) ? d : throw new FormatException($"{GetRawText()} is not a number a double can hold");

    public bool TryGetDecimal(out decimal value)
    {
        Expect(JsonKind.Number);
        return decimal.TryParse(Encoding.UTF8.GetString(Span), NumberStyles.Float, CultureInfo.InvariantCulture, out value);
    }

    /// <summary>Writes the value again through <paramref name="w"/>, as compact JSON (numbers as the file has them).</summary>
    public void WriteTo(Utf8JsonWriter w)
    {
        switch (Kind)
        {
            case JsonKind.Object:
                w.WriteStartObject();
                foreach (var member in EnumerateObject())
                {
                    w.WritePropertyName(member.Name);
                    member.Value.WriteTo(w);
                }
                w.WriteEndObject();
                break;
            case JsonKind.Array:
                w.WriteStartArray();
                foreach (var item in EnumerateArray()) item.WriteTo(w);
                w.WriteEndArray();
                break;
            case JsonKind.String: w.WriteStringValue(GetString()); break;
            case JsonKind.Number: w.WriteRawValue(Span, skipInputValidation: true); break;
            case JsonKind.True: w.WriteBooleanValue(true); break;
            case JsonKind.False: w.WriteBooleanValue(false); break;
            case JsonKind.Null: w.WriteNullValue(); break;
            default: throw new InvalidOperationException("this JSON node stands for no value");
        }
    }

    public override string ToString() => Kind switch
    {
        JsonKind.None => "",
        JsonKind.String => GetString(),
        _ => GetRawText(),
    };

    void Expect(JsonKind kind)
    {
        if (Kind != kind) throw new InvalidOperationException($"a JSON {Kind} is not a JSON {kind}");
    }

    // A number written as a whole number ("12", "-3"), within 64 bits.
    bool TryInteger(out ulong magnitude, out bool negative)
    {
        Expect(JsonKind.Number);
        var s = Span;
        magnitude = 0;
        negative = s[0] == (byte)'-';
        for (int i = negative ? 1 : 0; i < s.Length; i++)
        {
            uint d = (uint)(s[i] - '0');
            if (d > 9 || magnitude > (ulong.MaxValue - d) / 10) return false;
            magnitude = magnitude * 10 + d;
        }
        return true;
    }

    static readonly double[] Tens =
    {
        1e0, 1e1, 1e2, 1e3, 1e4, 1e5, 1e6, 1e7, 1e8, 1e9, 1e10, 1e11, 1e12, 1e13, 1e14, 1e15, 1e16, 1e17, 1e18, 1e19,
        1e20, 1e21, 1e22,
    };

    // Most numbers in a file have few digits: with at most 15 of them and a power of ten up to 22, one multiplication
    // or division of two exact doubles is the correctly rounded value. Anything else is left to the full parse.
    static bool TryShortDouble(ReadOnlySpan<byte> s, out double value)
    {
        value = 0;
        int i = 0;
        bool negative = s[0] == (byte)'-';
        if (negative) i++;
        ulong mantissa = 0;
        int digits = 0, exponent = 0;
        for (; i < s.Length && IsDigit(s[i]); i++)
        {
            if (mantissa != 0 || s[i] != (byte)'0') digits++;
            mantissa = mantissa * 10 + (uint)(s[i] - '0');
            if (digits > 15) return false;
        }
        if (i < s.Length && s[i] == (byte)'.')
            for (i++; i < s.Length && IsDigit(s[i]); i++)
            {
                if (mantissa != 0 || s[i] != (byte)'0') digits++;
                mantissa = mantissa * 10 + (uint)(s[i] - '0');
                exponent--;
                if (digits > 15) return false;
            }
        if (i < s.Length)
        {
            i++; // 'e' or 'E'
            bool down = s[i] == (byte)'-';
            if (s[i] is (byte)'-' or (byte)'+') i++;
            int e = 0;
            for (; i < s.Length; i++)
            {
                e = e * 10 + (s[i] - '0');
                if (e > 999) return false;
            }
            exponent += down ? -e : e;
        }
        if (mantissa == 0)
        {
            value = negative ? -0.0 : 0.0;
            return true;
        }
        if (exponent is < -22 or > 22) return false;
        value = exponent >= 0 ? mantissa * Tens[exponent] : mantissa / Tens[-exponent];
        if (negative) value = -value;
        return true;
    }

    static bool IsDigit(byte b) => (uint)(b - '0') <= 9;

    internal static bool NameEquals(JsonTree tree, int row, ReadOnlySpan<byte> utf8)
    {
        ref readonly var r = ref tree.Rows[row];
        if (r.Escaped) return Decode(tree, row) == Encoding.UTF8.GetString(utf8);
        if (r.Length != utf8.Length) return false;
        var text = tree.Text;
        for (int i = 0, at = r.Start; i < utf8.Length; i++, at++)
            if (text[at] != utf8[i]) return false;
        return true;
    }

    internal static string Decode(JsonTree tree, int row)
    {
        ref readonly var r = ref tree.Rows[row];
        var raw = new ReadOnlySpan<byte>(tree.Text, r.Start, r.Length);
        if (!r.Escaped) return Encoding.UTF8.GetString(raw);
        // No text is longer in UTF-16 units than in UTF-8 bytes, and each escape is shorter than what it stands for.
        Span<char> chars = raw.Length <= 256 ? stackalloc char[raw.Length] : new char[raw.Length];
        int n = 0, i = 0;
        while (i < raw.Length)
        {
            int j = i;
            while (j < raw.Length && raw[j] != (byte)'\\') j++;
            if (j > i) n += Encoding.UTF8.GetChars(raw[i..j], chars[n..]);
            if (j >= raw.Length) break;
            byte e = raw[j + 1];
            i = j + 2;
            switch (e)
            {
                case (byte)'b': chars[n++] = '\b'; break;
                case (byte)'f': chars[n++] = '\f'; break;
                case (byte)'n': chars[n++] = '\n'; break;
                case (byte)'r': chars[n++] = '\r'; break;
                case (byte)'t': chars[n++] = '\t'; break;
                case (byte)'u':
                    int unit = 0;
                    for (int k = 0; k < 4; k++) unit = unit * 16 + JsonTree.HexDigit(raw[i + k]);
                    chars[n++] = (char)unit;
                    i += 4;
                    break;
                default: chars[n++] = (char)e; break; // '"', '\\' and '/'
            }
        }
        return new string(chars[..n]);
    }

    // From one item (or member, whose value comes a row after its name) of a container to the next.
    static bool Step(JsonTree tree, int container, ref int current, int toValue)
    {
        var rows = tree.Rows;
        int next = current < 0 ? container + 1 : rows[current + toValue].Next;
        if (next >= rows[container].Next) return false;
        current = next;
        return true;
    }

    /// <summary>The items of a list, in order.</summary>
    public struct ItemEnumerator
    {
        readonly JsonTree _tree;
        readonly int _container;
        int _current;

        internal ItemEnumerator(JsonTree tree, int container)
        {
            _tree = tree;
            _container = container;
            _current = -1;
        }

        public readonly JsonNode Current => new(_tree, _current);

        public readonly ItemEnumerator GetEnumerator() => this;

        public bool MoveNext() => Step(_tree, _container, ref _current, 0);
    }

    /// <summary>The members of an object, in the file's order.</summary>
    public struct MemberEnumerator
    {
        readonly JsonTree _tree;
        readonly int _container;
        int _name;

        internal MemberEnumerator(JsonTree tree, int container)
        {
            _tree = tree;
            _container = container;
            _name = -1;
        }

        public readonly JsonMember Current => new(_tree, _name);

        public readonly MemberEnumerator GetEnumerator() => this;

        public bool MoveNext() => Step(_tree, _container, ref _name, 1);
    }
}

/// <summary>A member of an object: its name and its value.</summary>
public readonly struct JsonMember
{
    readonly JsonTree _tree;
    readonly int _name;

    internal JsonMember(JsonTree tree, int name)
    {
        _tree = tree;
        _name = name;
    }

    /// <summary>The name, decoded (a string made on each call: compare with <see cref="NameEquals"/>).</summary>
    public string Name => JsonNode.Decode(_tree, _name);

    public bool NameEquals(ReadOnlySpan<byte> utf8) => JsonNode.NameEquals(_tree, _name, utf8);

    public JsonNode Value => new(_tree, _name + 1);
}
