using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Engine.Services;

public readonly record struct ServiceArgument(string Name, object? Value);

/// <summary>One call made to a platform layer, as kept in memory and written to the services log.</summary>
public sealed record ServiceCall(DateTime Time, string Layer, string Call, IReadOnlyList<ServiceArgument> Arguments)
{
    /// <summary>The value of a named argument; null when absent.</summary>
    public object? this[string name]
    {
        get
        {
            foreach (var a in Arguments)
                if (a.Name == name) return a.Value;
            return null;
        }
    }

    /// <summary>The log line: {"time":…,"layer":…,"call":…,"args":{…}} on one line.</summary>
    public string ToJsonLine()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            w.WriteStartObject();
            w.WriteString("time", Time.ToString("yyyy-MM-dd'T'HH:mm:ss.fff", CultureInfo.InvariantCulture));
            w.WriteString("layer", Layer);
            w.WriteString("call", Call);
            w.WriteStartObject("args");
            foreach (var a in Arguments)
            {
                w.WritePropertyName(a.Name);
                WriteValue(w, a.Value);
            }
            w.WriteEndObject();
            w.WriteEndObject();
        }
        return System.Text.Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    static void WriteValue(Utf8JsonWriter w, object? value)
    {
        switch (value)
        {
            case null: w.WriteNullValue(); break;
            case string s: w.WriteStringValue(s); break;
            case int i: w.WriteNumberValue(i); break;
            case bool b: w.WriteBooleanValue(b); break;
            // Shortest round-trip text, so 0.1f is written as 0.1 and not as its double expansion.
            case float f when float.IsFinite(f): w.WriteRawValue(f.ToString("R", CultureInfo.InvariantCulture)); break;
            case float f: w.WriteStringValue(f.ToString(CultureInfo.InvariantCulture)); break;
            default: w.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture)); break;
        }
    }
}
