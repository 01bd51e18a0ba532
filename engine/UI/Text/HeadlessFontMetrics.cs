namespace Engine.UI;

/// <summary>
/// Deterministic metrics for runs without a window: every character has a fixed advance as a fraction of the
/// font size (narrow, normal, wide, capitals, digits); bold is a little wider.
/// </summary>
public sealed class HeadlessFontMetrics : IFontMetrics
{
    public const float BoldFactor = 1.08f;

    public static float Advance(char c) => c switch
    {
        ' ' => 0.30f,
        'i' or 'l' or 'j' or '.' or ',' or ':' or ';' or '!' or '|' or '\'' or '`' => 0.28f,
        'f' or 't' or 'r' or 'I' or '(' or ')' or '[' or ']' or '-' => 0.36f,
        'm' or 'w' or 'M' or 'W' => 0.85f,
        >= 'A' and <= 'Z' => 0.68f,
        >= '0' and <= '9' => 0.56f,
        >= 'a' and <= 'z' => 0.55f,
        _ => 0.60f,
    };

    public float MeasureWidth(string text, float fontSize, bool bold)
    {
        float sum = 0f;
        foreach (var c in text) sum += Advance(c);
        return sum * fontSize * (bold ? BoldFactor : 1f);
    }
}
