/*
 * Joins a parent path and one step into a new string, and puts a parsed JSON node into words for a
 * message.
 */
using Engine.Storage.Json;

namespace Engine.Storage.Serialization;

/// <summary>Field paths for messages: "stats.speed", "elements[1]", "weights[fire]".</summary>
internal static class JsonPath
{
    public static string Field(string parent, string name) => parent.Length == 0 ? name : parent + "." + name;

    public static string Index(string parent, int index) => $"{parent}[{index}]";

    public static string Key(string parent, string key) => $"{parent}[{key}]";

    public static string Kind(JsonNode e) => e.Kind switch
    {
        JsonKind.Object => "an object",
        JsonKind.Array => "a list",
        JsonKind.String => $"the string \"{Clip(e.GetString() ?? "")}\"",
        JsonKind.Number => $"the number {e.GetRawText()}",
        JsonKind.True => "true",
        JsonKind.False => "false",
        JsonKind.Null => "null",
        _ => "nothing",
    };

    /// <summary>
    /// A string of exactly 40 characters is left whole; one of 41 becomes its first 40 and three
    /// dots, 43 in all.
    /// </summary>
    static string Clip(string s) => s.Length <= 40 ? s : s[..40] + "...";
}
