using System.Security.Cryptography;
using System.Text;

namespace Game.Characters;

/// <summary>A 128-bit hash of texts, printed as 32 lower-case hexadecimal digits. Identifiers made with it are never stored.</summary>
public static class TextHash
{
    public static string Of(string? text) => Of(new[] { text });

    /// <summary>The texts are fed one after another into one hash.</summary>
    public static string Of(IEnumerable<string?> texts)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.MD5);
        foreach (var text in texts)
            hash.AppendData(Encoding.UTF8.GetBytes(text ?? ""));
        return Convert.ToHexStringLower(hash.GetHashAndReset());
    }
}
