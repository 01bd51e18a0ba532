using System.Text;
using System.Text.Unicode;

namespace Engine.Storage.Json;

/// <summary>What a parse accepts beyond strict JSON, and how deep values may nest (64 when not given).</summary>
public readonly record struct JsonTreeOptions(bool AllowComments = false, bool AllowTrailingCommas = false, int MaxDepth = 64);

/// <summary>
/// A JSON text parsed once into a flat table of its values over the text's own bytes: strings and numbers are
/// decoded only when asked for. Our own code from end to end, so a build compiled ahead of time reads its first
/// file at full speed, with nothing left to compile. The text must not change while the tree is in use.
/// </summary>
public sealed class JsonTree
{
    /// <summary>
    /// One value (or one property name, which comes just before its value). For a string, the bytes between its
    /// quotes; for a number, its text; for an object or an array, its text from bracket to bracket, with the number
    /// of members or items. <see cref="Next"/> is the row after the value and all it holds.
    /// </summary>
    internal struct Row
    {
        public int Start;
        public int Length;
        public int Next;
        public int Count;
        public JsonKind Kind;
        public bool Escaped;
    }

    internal readonly byte[] Text;
    internal readonly Row[] Rows;

    JsonTree(byte[] text, Row[] rows)
    {
        Text = text;
        Rows = rows;
    }

    /// <summary>The top-level value.</summary>
    public JsonNode Root => new(this, 0);

    /// <summary>Parses the whole of <paramref name="utf8"/>.</summary>
    public static JsonTree Parse(byte[] utf8, JsonTreeOptions options = default) => Parse(utf8, 0, utf8.Length, options);

    /// <summary>Parses <paramref name="length"/> bytes of <paramref name="utf8"/> from <paramref name="start"/>; a <see cref="JsonTreeException"/> says where a text goes wrong.</summary>
    public static JsonTree Parse(byte[] utf8, int start, int length, JsonTreeOptions options = default)
    {
        ArgumentNullException.ThrowIfNull(utf8);
        if ((uint)start > (uint)utf8.Length || (uint)length > (uint)(utf8.Length - start)) throw new ArgumentOutOfRangeException(nameof(length));
        var parser = new Parser(utf8, start, start + length, options);
        var rows = parser.Run();
        return new JsonTree(utf8, rows);
    }

    struct Parser
    {
        readonly byte[] _s;
        readonly int _begin;
        readonly int _end;
        readonly bool _comments;
        readonly bool _trailingCommas;
        readonly int _maxDepth;
        int _i;
        Row[] _rows;
        int _count;

        public Parser(byte[] s, int begin, int end, JsonTreeOptions options)
        {
            _s = s;
            _begin = begin;
            _end = end;
            _comments = options.AllowComments;
            _trailingCommas = options.AllowTrailingCommas;
            _maxDepth = options.MaxDepth > 0 ? options.MaxDepth : 64;
            _i = begin;
            // About one value in every ten bytes of the files the game reads.
            _rows = new Row[Math.Max(16, (end - begin) / 10)];
            _count = 0;
        }

        public Row[] Run()
        {
            // Strings are decoded long after the parse: a text that is not UTF-8 is refused now, where it can be named.
            if (!Utf8.IsValid(new ReadOnlySpan<byte>(_s, _begin, _end - _begin)))
                throw new JsonTreeException("the text is not UTF-8", 0, 0);
            SkipSpace();
            if (_i >= _end) throw Fail("the text holds no value");
            Value(0);
            SkipSpace();
            if (_i < _end) throw Fail($"{Shown(_s[_i])} after the value: a text holds one value");
            return _rows;
        }

        void Value(int depth)
        {
            if (_i >= _end) throw Fail("the text ends where a value should be");
            byte c = _s[_i];
            switch (c)
            {
                case (byte)'{': Container(depth + 1, isObject: true); return;
                case (byte)'[': Container(depth + 1, isObject: false); return;
                case (byte)'"': String(); return;
                case (byte)'t': Literal("true"u8, JsonKind.True); return;
                case (byte)'f': Literal("false"u8, JsonKind.False); return;
                case (byte)'n': Literal("null"u8, JsonKind.Null); return;
                default:
                    if (c == (byte)'-' || (uint)(c - '0') <= 9) { Number(); return; }
                    throw Fail($"{Shown(c)} cannot start a value");
            }
        }

        // An object or a list: its members (a name, ':' and a value) or items, separated by commas.
        void Container(int depth, bool isObject)
        {
            if (depth > _maxDepth) throw Fail($"values nest deeper than {_maxDepth} levels");
            byte close = isObject ? (byte)'}' : (byte)']';
            string inside = isObject ? "an object" : "a list";
            int start = _i;
            int row = Add(isObject ? JsonKind.Object : JsonKind.Array, start);
            _i++;
            int count = 0;
            SkipSpace();
            if (_i < _end && _s[_i] == close) { _i++; Close(row, start, count); return; }
            while (true)
            {
                SkipSpace();
                if (_i < _end && _s[_i] == close && count > 0) throw Fail($"a comma before '{(char)close}', which this text may not have");
                if (isObject) Name(inside);
                Value(depth);
                count++;
                SkipSpace();
                if (_i >= _end) throw Fail($"the text ends inside {inside}");
                byte c = _s[_i];
                if (c != (byte)',')
                {
                    if (c != close) throw Fail($"expected ',' or '{(char)close}' after {(isObject ? "a property's value" : "an item")}, found {Shown(c)}");
                    _i++;
                    break;
                }
                _i++;
                if (_trailingCommas)
                {
                    SkipSpace();
                    if (_i < _end && _s[_i] == close) { _i++; break; }
                }
            }
            Close(row, start, count);
        }

        // A member's name and its ':', up to its value.
        void Name(string inside)
        {
            if (_i >= _end) throw Fail($"the text ends inside {inside}");
            if (_s[_i] != (byte)'"') throw Fail($"expected a property name in double quotes, found {Shown(_s[_i])}");
            String();
            // A name and its ':' may have spaces between them, but no comment.
            while (_i < _end && _s[_i] is (byte)' ' or (byte)'\t' or (byte)'\n' or (byte)'\r') _i++;
            if (_i >= _end) throw Fail($"the text ends inside {inside}");
            if (_s[_i] != (byte)':') throw Fail($"expected ':' after a property name, found {Shown(_s[_i])}");
            _i++;
            SkipSpace();
        }

        void Close(int row, int start, int count)
        {
            ref var r = ref _rows[row];
            r.Length = _i - start;
            r.Count = count;
            r.Next = _count;
        }

        void String()
        {
            int start = ++_i;
            bool escaped = false;
            var s = _s;
            while (true)
            {
                if (_i >= _end) throw Fail("the text ends inside a string");
                byte b = s[_i];
                if (b == (byte)'"') break;
                if (b < 0x20) throw Fail($"{Shown(b)} inside a string, where it must be escaped");
                if (b != (byte)'\\') { _i++; continue; }
                escaped = true;
                Escape();
            }
            int row = Add(JsonKind.String, start);
            _rows[row].Length = _i - start;
            _rows[row].Escaped = escaped;
            _i++;
        }

        // At a backslash: checks one escape and steps over it.
        void Escape()
        {
            if (_i + 1 >= _end)
            {
                _i = _end;
                throw Fail("the text ends inside a string");
            }
            byte e = _s[_i + 1];
            switch (e)
            {
                case (byte)'"' or (byte)'\\' or (byte)'/' or (byte)'b' or (byte)'f' or (byte)'n' or (byte)'r' or (byte)'t':
                    _i += 2;
                    return;
                case (byte)'u':
                    int unit = Hex4(_i + 2);
                    if (unit is >= 0xDC00 and <= 0xDFFF) throw Fail($"a lone surrogate \\u{unit:X4} in a string");
                    if (unit is >= 0xD800 and <= 0xDBFF)
                    {
                        int low = _i + 7 < _end && _s[_i + 6] == (byte)'\\' && _s[_i + 7] == (byte)'u' ? Hex4(_i + 8) : -1;
                        if (low is < 0xDC00 or > 0xDFFF) throw Fail($"a lone surrogate \\u{unit:X4} in a string");
                        _i += 6;
                    }
                    _i += 6;
                    return;
                default:
                    _i++;
                    throw Fail($"\\{Shown(e)} is not an escape");
            }
        }

        int Hex4(int at)
        {
            int v = 0;
            for (int k = at; k < at + 4; k++)
            {
                if (k >= _end)
                {
                    _i = _end;
                    throw Fail("the text ends inside a \\u escape");
                }
                int d = HexDigit(_s[k]);
                if (d < 0)
                {
                    _i = k;
                    throw Fail($"a \\u escape needs four hexadecimal digits, found {Shown(_s[k])}");
                }
                v = v * 16 + d;
            }
            return v;
        }

        void Number()
        {
            int start = _i;
            var s = _s;
            if (s[_i] == (byte)'-') _i++;
            if (_i >= _end) throw Fail("the text ends inside a number");
            if (s[_i] == (byte)'0')
            {
                _i++;
                if (_i < _end && IsDigit(s[_i])) throw Fail("a number that starts with 0 and goes on with digits");
            }
            else Digits("a digit");
            if (_i < _end && s[_i] == (byte)'.')
            {
                _i++;
                Digits("a digit after the decimal point");
            }
            if (_i < _end && (s[_i] == (byte)'e' || s[_i] == (byte)'E'))
            {
                _i++;
                if (_i < _end && (s[_i] == (byte)'+' || s[_i] == (byte)'-')) _i++;
                Digits("a digit in the exponent");
            }
            EndOfToken("a number");
            int row = Add(JsonKind.Number, start);
            _rows[row].Length = _i - start;
        }

        void Digits(string what)
        {
            if (_i >= _end) throw Fail($"the text ends where a number needs {what}");
            if (!IsDigit(_s[_i])) throw Fail($"expected {what}, found {Shown(_s[_i])}");
            while (_i < _end && IsDigit(_s[_i])) _i++;
        }

        void Literal(ReadOnlySpan<byte> word, JsonKind kind)
        {
            int start = _i;
            for (int k = 0; k < word.Length; k++, _i++)
                if (_i >= _end || _s[_i] != word[k])
                    throw _i >= _end ? Fail("the text ends inside a value") : Fail($"{Shown(_s[_i])} where {Encoding.ASCII.GetString(word)} was begun");
            EndOfToken(Encoding.ASCII.GetString(word));
            int row = Add(kind, start);
            _rows[row].Length = word.Length;
        }

        // What may follow a number or a word: the end, a space, a separator, a closing bracket or a comment.
        void EndOfToken(string what)
        {
            if (_i >= _end) return;
            byte b = _s[_i];
            if (b is (byte)' ' or (byte)'\t' or (byte)'\n' or (byte)'\r' or (byte)',' or (byte)']' or (byte)'}' or (byte)'/') return;
            throw Fail($"{Shown(b)} right after {what}");
        }

        void SkipSpace()
        {
            var s = _s;
            while (_i < _end)
            {
                byte b = s[_i];
                if (b is (byte)' ' or (byte)'\t' or (byte)'\n' or (byte)'\r') { _i++; continue; }
                if (b != (byte)'/') return;
                if (!_comments) throw Fail("a comment, which this text may not have");
                Comment();
            }
        }

        void Comment()
        {
            if (_i + 1 >= _end) throw Fail("'/' at the end of the text begins no comment");
            byte c = _s[_i + 1];
            if (c == (byte)'/')
            {
                _i += 2;
                while (_i < _end && _s[_i] != (byte)'\n' && _s[_i] != (byte)'\r') _i++;
                return;
            }
            if (c != (byte)'*') throw Fail($"'/' followed by {Shown(c)} begins no comment");
            for (int k = _i + 2; k + 1 < _end; k++)
                if (_s[k] == (byte)'*' && _s[k + 1] == (byte)'/')
                {
                    _i = k + 2;
                    return;
                }
            throw Fail("a comment that is never closed");
        }

        int Add(JsonKind kind, int start)
        {
            if (_count == _rows.Length)
            {
                var bigger = new Row[_rows.Length * 2];
                System.Array.Copy(_rows, bigger, _count);
                _rows = bigger;
            }
            ref var r = ref _rows[_count];
            r.Kind = kind;
            r.Start = start;
            r.Next = _count + 1;
            return _count++;
        }

        readonly JsonTreeException Fail(string problem)
        {
            int at = Math.Min(_i, _end);
            long line = 0;
            int lineStart = _begin;
            for (int k = _begin; k < at; k++)
                if (_s[k] == (byte)'\n')
                {
                    line++;
                    lineStart = k + 1;
                }
            return new JsonTreeException(problem, line, at - lineStart);
        }
    }

    static bool IsDigit(byte b) => (uint)(b - '0') <= 9;

    internal static int HexDigit(byte b) => b switch
    {
        >= (byte)'0' and <= (byte)'9' => b - '0',
        >= (byte)'a' and <= (byte)'f' => b - 'a' + 10,
        >= (byte)'A' and <= (byte)'F' => b - 'A' + 10,
        _ => -1,
    };

    static string Shown(byte b) => b is >= 0x21 and < 0x7F ? $"'{(char)b}'" : $"0x{b:X2}";
}
