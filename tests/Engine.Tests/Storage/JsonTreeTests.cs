/*
 * Runs the same texts through JsonTree and the framework's JsonDocument and compares the outcomes
 * as strings. Each result is either a dump of the whole tree or the place where the text was
 * refused, so one equality check covers values, order, number ranges and error positions. The two
 * Dump overloads must produce the same format for this to work. The remaining tests cover what the
 * comparison can't: slices of a larger buffer, lone surrogates, bytes that are not UTF-8, calls on
 * the wrong kind of value, and writing back.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using Engine.Storage.Json;

namespace EngineTests.Storage;

/// <summary>
/// The game's own JSON reader against the framework's, on the texts both must read the same way: what one takes the
/// other takes, with the same values, and a text one refuses the other refuses at the same line and byte.
/// </summary>
public class JsonTreeTests
{
    // As the content loader and the save read: comments and trailing commas in content only; saves nest deeper.
    public static readonly JsonTreeOptions Content = new(AllowComments: true, AllowTrailingCommas: true);
    /// <summary>
    /// The texts with 500 and 501 nested arrays lie on either side of this limit.
    /// </summary>
    public static readonly JsonTreeOptions Save = new(MaxDepth: 500);

    /// <summary>
    /// Gives the framework the same rules as the reader under test. Comments are skipped because
    /// JsonDocument does not accept the Allow setting.
    /// </summary>
    static JsonDocumentOptions Framework(JsonTreeOptions o) => new()
    {
        CommentHandling = o.AllowComments ? JsonCommentHandling.Skip : JsonCommentHandling.Disallow,
        AllowTrailingCommas = o.AllowTrailingCommas,
        MaxDepth = o.MaxDepth,
    };

    /// <summary>
    /// No expected results are listed, since the framework supplies them; a new case needs only its
    /// text. Lone surrogates can't go here, because JsonDocument accepts them when parsing and
    /// GetString then throws an exception that the comparison does not catch.
    /// </summary>
    public static TheoryData<string> Texts() => new()
    {
        // values and nesting
        """{ "id": "a", "type": "T", "n": -12, "f": 0.5e1, "b": true, "c": false, "x": null, "l": [1, 2], "o": { "k": "v" } }""",
        "[]", "{}", "[[], {}, [[]], {\"a\": {}}]", "  \r\n\t 7 \n", "\"\"", "null", "true", "false",
        // numbers as the game writes them, and at the edges
        "[0, -0, 1, -1, 2147483647, 2147483648, -2147483648, -2147483649, 9223372036854775807, 9223372036854775808, -9223372036854775808]",
        "[18446744073709551615, 18446744073709551616, 4294967295, 65535, 255, 256, -129, 32767]",
        "[0.1, 0.2, 0.30000000000000004, 1.5, -2.25, 3.4028235E+38, 1.17549435E-38, 1e22, 1e23, 123456789012345, 1234567890123456789]",
        "[1e400, -1e400, 1e-400, 5e-324, 2.2250738585072014E-308, 1.7976931348623157E+308, 0.000001, 1E+2, 1e-2, 0e5, -0.0]",
        "[9007199254740993, 0.1000000000000000055511151231257827, 100000000000000000000000, 3.14159265358979323846]",
        "01", "-", "1.", ".5", "1e", "1e+", "+1", "0x10", "1.5.2", "-01", "2a", "NaN", "Infinity",
        // strings and escapes
        """["\"\\\/\b\f\n\r\t", "\u0041\u00e9\u4e2d", "\uD83D\uDE00", "Drachenwürde", "中文", "😀", "a\u0000b"]""",
        """{ "a\u0062": 1, "ab": 2, "\n": 3 }""",
        "\"\\q\"", "\"\\u12\"", "\"\\u12G4\"", "\"abc", "\"a\tb\"", "\"a\nb\"", "\"\u007f\"",
        // names: the last of two wins a look-up, both are listed
        """{ "a": 1, "b": 2, "a": 3 }""",
        // comments and trailing commas
        "[1, 2,]", "{ \"a\": 1, }", "[1 /* c */, 2] // end", "/**/ 1", "[1, // c\r2]", "[1,,]", "[,]", "{,}", "[1] /* open",
        "[1 / 2]", "[1, /* c */ ]", "{ \"a\" /* c */ : /* d */ 1 }", "{ \"a\" : /* d */ 1, /* e */ \"b\": 2 }", "[1]\n// end\n",
        "[1, /* a\n b */ 2]", "[1, 2 /", "\"\\u00", "\"\\",
        // structure
        "", "   ", "1 2", "[1] [2]", "{ \"a\" 1 }", "{ a: 1 }", "{ \"a\": }", "[1 2]", "[", "{", "{ \"a\": 1", "]", "}",
        "{ \"id\": \"x\", \"type\": \"LoreDragon\", ", "{\n  \"a\": 1\n  \"b\": 2\n}", "tru", "nul", "truex", "[true false]",
        "\uFEFF{}", "\u00a01", "\f1",
        // depth
        new string('[', 64) + new string(']', 64),
        new string('[', 65) + new string(']', 65),
        string.Concat(Enumerable.Repeat("{\"a\":", 64)) + "1" + new string('}', 64),
        string.Concat(Enumerable.Repeat("{\"a\":", 65)) + "1" + new string('}', 65),
        new string('[', 500) + new string(']', 500),
        new string('[', 501) + new string(']', 501),
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void ReadsEachTextAsTheFrameworkDoes(string text)
    {
        // Each text is read under both rule sets, so "[1, 2,]" must give the same values from both
        // readers with Content and the same place of refusal with Save.
        foreach (var options in new[] { Content, Save })
        {
            // Both readers get the same UTF-8 bytes, so error positions count bytes: a letter such
            // as ü moves them by two.
            var bytes = Encoding.UTF8.GetBytes(text);
            string expected, actual;
            try
            {
                using var doc = JsonDocument.Parse(bytes, Framework(options));
                // The dump is made before the document is disposed, because its elements read from
                // the document's memory.
                expected = Dump(doc.RootElement);
            }
            catch (JsonException e) { expected = "refused at " + Where(e.Message); }
            // Only JsonTreeException counts as a refusal; any other exception fails the test.
            try { actual = Dump(JsonTree.Parse(bytes, options).Root); }
            catch (JsonTreeException e) { actual = "refused at " + Where(e.Message); }
            Assert.Equal(expected, actual);
        }
    }

    [Fact]
    public void AValueInsideALargerTextIsReadInPlace()
    {
        var bytes = Encoding.UTF8.GetBytes("xx{ \"a\": [1, \"b\"] }yy");
        // The arguments are a start and a length: the text has 21 bytes, and the value takes 17 of
        // them from offset 2. The x and y around it would be errors if the reader looked outside
        // that range.
        var root = JsonTree.Parse(bytes, 2, bytes.Length - 4).Root;

        Assert.Equal("{ \"a\": [1, \"b\"] }", root.GetRawText());
        Assert.True(root.TryGetProperty("a", out var list));
        // The raw bytes keep the spacing of the source, here the space after the comma.
        Assert.Equal("[1, \"b\"]", Encoding.UTF8.GetString(list.RawUtf8));
        Assert.Equal("\"b\"", Items(list)[1].GetRawText());
    }

    // The framework takes these and throws only when the string is read; they are refused here, where the file can be named.
    [Theory]
    [InlineData("\"\\uD800\"", "a lone surrogate \\uD800 in a string. LineNumber: 0 | BytePositionInLine: 1.")]
    [InlineData("[\"a\", \"\\uDC00x\"]", "a lone surrogate \\uDC00 in a string. LineNumber: 0 | BytePositionInLine: 7.")]
    [InlineData("\"\\uD800\\u0041\"", "a lone surrogate \\uD800 in a string. LineNumber: 0 | BytePositionInLine: 1.")]
    public void ALoneSurrogateIsRefusedWithItsPlace(string text, string message)
    {
        var e = Assert.Throws<JsonTreeException>(() => JsonTree.Parse(Encoding.UTF8.GetBytes(text)));
        Assert.Equal(message, e.Message);
    }

    [Fact]
    public void TextThatIsNotUtf8IsRefused()
    {
        // The byte 0xFB can't occur in UTF-8. The array is built by hand because encoding a string
        // would yield valid bytes.
        var e = Assert.Throws<JsonTreeException>(() => JsonTree.Parse(new byte[] { (byte)'"', 0xFB, (byte)'"' }));
        Assert.StartsWith("the text is not UTF-8", e.Message);
    }

    [Fact]
    public void AskingAValueForWhatItIsNotThrows()
    {
        var root = JsonTree.Parse(Encoding.UTF8.GetBytes("[\"s\", 1]")).Root;
        var s = Items(root)[0];
        // A Try method returns false only for a number that does not fit; asking a string for a
        // number throws.
        Assert.Throws<InvalidOperationException>(() => s.TryGetInt32(out _));
        Assert.Throws<InvalidOperationException>(() => root.GetString());
        // Must throw at the call itself, since nothing here starts to enumerate.
        Assert.Throws<InvalidOperationException>(() => { root.EnumerateObject(); });
        // A default node belongs to no tree, yet its Kind can be read and is None.
        Assert.Equal(JsonKind.None, default(JsonNode).Kind);
    }

    [Fact]
    public void WriteToGivesCompactJsonWithTheSameValues()
    {
        var text = """{ "a" : [ 1.50, -0, "x\u00e9\n" ], "b": { }, "c": null, "d": true }""";
        var buffer = new System.Buffers.ArrayBufferWriter<byte>();
        // The writer holds output back until it is flushed. Leaving the using flushes it, so the
        // buffer may be read only after that.
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
            JsonTree.Parse(Encoding.UTF8.GetBytes(text)).Root.WriteTo(w);

        Assert.Equal("{\"a\":[1.50,-0,\"xé\\n\"],\"b\":{},\"c\":null,\"d\":true}", Encoding.UTF8.GetString(buffer.WrittenSpan));
    }

    /// <summary>
    /// Drops the wording, which differs between the readers, and keeps the line and byte. A message
    /// without a position makes the slice throw.
    /// </summary>
    static string Where(string message) => message[message.IndexOf("LineNumber", StringComparison.Ordinal)..];

    /// <summary>
    /// Lists members in order, repeated names included, then looks up the first name. For { "a": 1,
    /// "b": 2, "a": 3 } the dump ends in "|first a=3", which shows that the last of two wins.
    /// Arrays start with their length, so GetArrayLength is compared too.
    /// </summary>
    static string Dump(JsonElement e) => e.ValueKind switch
    {
        JsonValueKind.Object => "{" + string.Join(",", e.EnumerateObject().Select(p => $"{p.Name}:{Dump(p.Value)}")) +
            (e.EnumerateObject().Any() ? $"|first {e.EnumerateObject().First().Name}={(e.TryGetProperty(e.EnumerateObject().First().Name, out var v) ? v.GetRawText() : "")}" : "") + "}",
        JsonValueKind.Array => $"[{e.GetArrayLength()}:" + string.Join(",", e.EnumerateArray().Select(Dump)) + "]",
        JsonValueKind.String => $"s<{e.GetString()}>",
        JsonValueKind.Number => Number(e.GetRawText(), e.TryGetInt32(out var i) ? i : null, e.TryGetInt64(out var l) ? l : null,
            e.TryGetUInt64(out var u) ? u : null, e.TryGetUInt32(out var ui) ? ui : null, e.TryGetInt16(out var s) ? s : null,
            e.TryGetByte(out var b) ? b : null, e.TryGetDouble(out var d) ? d : null),
        _ => e.ValueKind.ToString().ToLowerInvariant(),
    };

    /// <summary>
    /// Must match the JsonElement overload character for character; change both together. The
    /// fallback needs kinds for true, false and null that have the framework's names once in lower
    /// case.
    /// </summary>
    static string Dump(JsonNode e) => e.Kind switch
    {
        JsonKind.Object => "{" + string.Join(",", Members(e).Select(p => $"{p.Name}:{Dump(p.Value)}")) +
            (Members(e).Count > 0 ? $"|first {Members(e)[0].Name}={(e.TryGetProperty(Members(e)[0].Name, out var v) ? v.GetRawText() : "")}" : "") + "}",
        JsonKind.Array => $"[{e.GetArrayLength()}:" + string.Join(",", Items(e).Select(Dump)) + "]",
        JsonKind.String => $"s<{e.GetString()}>",
        JsonKind.Number => Number(e.GetRawText(), e.TryGetInt32(out var i) ? i : null, e.TryGetInt64(out var l) ? l : null,
            e.TryGetUInt64(out var u) ? u : null, e.TryGetUInt32(out var ui) ? ui : null, e.TryGetInt16(out var s) ? s : null,
            e.TryGetByte(out var b) ? b : null, e.TryGetDouble(out var d) ? d : null),
        _ => e.Kind.ToString().ToLowerInvariant(),
    };

    /// <summary>
    /// Copies the members in document order, repeated names included, so that Dump can count and
    /// index them.
    /// </summary>
    static List<JsonMember> Members(JsonNode e)
    {
        var list = new List<JsonMember>();
        foreach (var m in e.EnumerateObject()) list.Add(m);
        return list;
    }

    static List<JsonNode> Items(JsonNode e)
    {
        var list = new List<JsonNode>();
        foreach (var item in e.EnumerateArray()) list.Add(item);
        return list;
    }

    /// <summary>
    /// A type the number does not fit leaves its place empty: 256 gives "n&lt;256 i256 l256 u256
    /// ui256 s256 b d256&gt;", as it is too large for a byte. The invariant culture keeps the
    /// decimal point fixed, and R prints a double so that it reads back to the same value.
    /// </summary>
    static string Number(string raw, int? i, long? l, ulong? u, uint? ui, short? s, byte? b, double? d) =>
        string.Create(CultureInfo.InvariantCulture, $"n<{raw} i{i} l{l} u{u} ui{ui} s{s} b{b} d{d:R}>");
}
