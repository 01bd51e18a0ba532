using Engine.Assets;

namespace Game.Characters;

/// <summary>The words a name may not contain.</summary>
public class NameSettingSO : DataAsset
{
    public List<string> badWords = new() { "FUCK", "SHIT", "CUNT", "BITCH", "WHORE" };

    /// <summary>Whether any listed word occurs anywhere in the text, whatever the letter case.</summary>
    public bool StringContainsBadWord(string? text)
    {
        if (string.IsNullOrEmpty(text)) return false;
        var upper = text.ToUpperInvariant();
        foreach (var word in badWords)
        {
            // An empty entry would refuse every name.
            if (string.IsNullOrWhiteSpace(word)) continue;
            if (upper.Contains(word.ToUpperInvariant(), StringComparison.Ordinal)) return true;
        }
        return false;
    }
}
