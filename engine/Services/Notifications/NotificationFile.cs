/*
 * Converts between the notification state in memory and the bytes of a JSON document holding a
 * next id, a list of channels and a list of pending notifications. Encode streams the values
 * through a JSON writer; Decode parses the bytes into a tree and rebuilds the lists entry by
 * entry. Damage to the overall shape throws, while a bad entry is skipped so the others survive.
 * Both directions must agree on the property names and the shared date format, or written entries
 * are dropped when read back.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using Engine.Core;
using Engine.Storage.Json;

namespace Engine.Services;

/// <summary>What notifications.json holds: the channels, the pending notifications and the next id.</summary>
internal sealed class NotificationFile
{
    /// <summary>
    /// Seven fraction digits are whole DateTime ticks, so a fire time comes back exactly. No zone
    /// is written; Decode takes the text as local time.
    /// </summary>
    const string DateFormat = "yyyy-MM-dd'T'HH:mm:ss.fffffff";

    public int NextId = 1;
    public List<NotificationChannel> Channels = new();
    public List<ScheduledNotification> Pending = new();

    public static byte[] Encode(int nextId, IEnumerable<NotificationChannel> channels, IEnumerable<ScheduledNotification> pending)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            w.WriteStartObject();
            w.WriteNumber("nextId", nextId);
            w.WriteStartArray("channels");
            foreach (var c in channels)
            {
                w.WriteStartObject();
                w.WriteString("id", c.Id);
                w.WriteString("name", c.Name);
                w.WriteString("description", c.Description);
                // Stored by name, so renaming an enum member makes channels saved under the old
                // name unreadable.
                w.WriteString("importance", c.Importance.ToString());
                w.WriteEndObject();
            }
            w.WriteEndArray();
            w.WriteStartArray("pending");
            foreach (var n in pending)
            {
                w.WriteStartObject();
                w.WriteNumber("id", n.Id);
                w.WriteString("title", n.Title);
                w.WriteString("text", n.Text);
                w.WriteString("fireTime", n.FireTime.ToString(DateFormat, CultureInfo.InvariantCulture));
                w.WriteString("iconId", n.IconId);
                w.WriteString("channelId", n.ChannelId);
                w.WriteEndObject();
            }
            w.WriteEndArray();
            w.WriteEndObject();
        }
        // The writer hands over its last bytes when the using block disposes it, so the copy has
        // to come after.
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>Reads the file; a broken file throws <see cref="InvalidDataException"/> or <see cref="JsonTreeException"/>, a bad entry is dropped with a warning.</summary>
    public static NotificationFile Decode(byte[] bytes, string path)
    {
        if (bytes.Length == 0) throw new InvalidDataException("the file is empty");
        var root = JsonTree.Parse(bytes).Root;
        if (root.Kind != JsonKind.Object) throw new InvalidDataException("the top level is not an object");
        var file = new NotificationFile();
        if (root.TryGetProperty("nextId", out var next))
        {
            // Only plain digits with an optional minus pass: 12 is read, 12.0 throws. A missing
            // nextId keeps the field's 1.
            if (next.Kind != JsonKind.Number || !next.TryGetInt32(out file.NextId))
                throw new InvalidDataException("\"nextId\" is not a whole number");
        }
        int index = 0;
        foreach (var e in Array(root, "channels"))
        {
            if (TryChannel(e, out var channel)) file.Channels.Add(channel);
            else Debug.LogWarning($"Notifications file {path}: channel {index} is not a valid channel and was dropped");
            // Dropped entries count too, so the zero-based number in a warning is the position in
            // the file's list.
            index++;
        }
        index = 0;
        foreach (var e in Array(root, "pending"))
        {
            if (TryNotification(e, out var n)) file.Pending.Add(n);
            else Debug.LogWarning($"Notifications file {path}: pending entry {index} is not a valid notification and was dropped");
            index++;
        }
        // Raises a nextId that lags behind the entries kept: 3 with pending ids 2 and 7 becomes 8.
        foreach (var n in file.Pending) file.NextId = Math.Max(file.NextId, n.Id + 1);
        // A stored zero or negative number becomes 1, the lowest id TryNotification accepts.
        file.NextId = Math.Max(1, file.NextId);
        return file;
    }

    /// <summary>
    /// A missing list reads as empty, but one of another kind, JSON null included, throws and fails
    /// the whole read.
    /// </summary>
    static List<JsonNode> Array(JsonNode root, string name)
    {
        var items = new List<JsonNode>();
        if (!root.TryGetProperty(name, out var e)) return items;
        if (e.Kind != JsonKind.Array) throw new InvalidDataException($"\"{name}\" is not a list");
        foreach (var item in e.EnumerateArray()) items.Add(item);
        return items;
    }

    /// <summary>
    /// Needs a non-empty id and a known importance; a missing name or description becomes "". The
    /// out value is null when this returns false.
    /// </summary>
    static bool TryChannel(JsonNode e, out NotificationChannel channel)
    {
        channel = null!;
        if (e.Kind != JsonKind.Object) return false;
        var id = Text(e, "id");
        if (string.IsNullOrEmpty(id)) return false;
        var importanceText = Text(e, "importance");
        // Case is ignored, and TryParse also takes digits in a string: "3" gives Default, while
        // "7" parses but is refused by IsDefined.
        if (importanceText == null || !Enum.TryParse<NotificationImportance>(importanceText, true, out var importance)
            || !Enum.IsDefined(importance)) return false;
        channel = new NotificationChannel(id, Text(e, "name") ?? "", Text(e, "description") ?? "", importance);
        return true;
    }

    static bool TryNotification(JsonNode e, out ScheduledNotification notification)
    {
        notification = null!;
        if (e.Kind != JsonKind.Object) return false;
        if (!e.TryGetProperty("id", out var idElement) || idElement.Kind != JsonKind.Number || !idElement.TryGetInt32(out var id) || id < 1)
            return false;
        var fire = Text(e, "fireTime");
        // The exact format is demanded: a time ending in 08:30:00.0000000 is read, one ending in
        // 08:30:00 drops the entry.
        if (fire == null || !DateTime.TryParseExact(fire, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out var fireTime))
            return false;
        notification = new ScheduledNotification(id, Text(e, "title") ?? "", Text(e, "text") ?? "", fireTime,
            Text(e, "iconId") ?? "", Text(e, "channelId") ?? "");
        return true;
    }

    /// <summary>
    /// Null covers both a missing member and one that is not a string; callers either reject the
    /// entry or fall back to "". The node must be an object, since the look-up throws on other
    /// kinds.
    /// </summary>
    static string? Text(JsonNode e, string name) =>
        e.TryGetProperty(name, out var v) && v.Kind == JsonKind.String ? v.GetString() : null;
}
