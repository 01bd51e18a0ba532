using Engine.Core;
using Engine.Rendering;

namespace Game.Characters;

/// <summary>The team shirt's prints: the name and number on the back, the number and team emblem on the front.</summary>
public class ModularCharacterInstanceTeamShirt : Component
{
    public TextMesh? nameInBackshirt;
    public TextMesh? numberInBackshirt;
    public TextMesh? numberInFrontshirt;
    public SpriteRenderer? teamInFrontshirt;
    /// <summary>Letter height of the back name before long names are shrunk to fit.</summary>
    public float nameSize = 0.11f;
    public float nameMaxWidth = 0.62f;
    const float MinimumNameShrink = 0.75f;

    /// <summary>Writes what is given; a missing name, number or emblem leaves the current one.</summary>
    public void SetShirtElements(string? name, string? number, Sprite? teamSprite)
    {
        if (!string.IsNullOrEmpty(name) && nameInBackshirt != null)
        {
            var printed = PrintedName(name);
            nameInBackshirt.Text = printed;
            nameInBackshirt.FontSize = FittedSize(printed);
        }
        if (!string.IsNullOrEmpty(number))
        {
            if (numberInBackshirt != null) numberInBackshirt.Text = number;
            if (numberInFrontshirt != null) numberInFrontshirt.Text = number;
        }
        if (teamSprite != null && teamInFrontshirt != null) teamInFrontshirt.Sprite = teamSprite;
    }

    /// <summary>The whole name when it fits across the back at a readable size, else its last word, as jerseys print surnames.</summary>
    public string PrintedName(string name)
    {
        var trimmed = name.Trim();
        if (FittedSize(trimmed) >= nameSize * MinimumNameShrink) return trimmed;
        int space = trimmed.LastIndexOf(' ');
        return space < 0 ? trimmed : trimmed[(space + 1)..];
    }

    /// <summary>
    /// Prints in the preferred colour (the team's second colour) when it stands out on the shirt, else in white or
    /// ink, whichever stands out more.
    /// </summary>
    public void MatchPrintsTo(Color shirtColor, Color preferred)
    {
        var ink = Color.FromHtml("#1F2333");
        var color = Contrast(preferred, shirtColor) >= 3f ? preferred
            : Contrast(Color.White, shirtColor) >= Contrast(ink, shirtColor) ? Color.White : ink;
        foreach (var text in new[] { nameInBackshirt, numberInBackshirt, numberInFrontshirt })
            if (text != null) text.Color = color;
    }

    static float Luminance(Color c) => 0.2126f * Linear(c.r) + 0.7152f * Linear(c.g) + 0.0722f * Linear(c.b);

    static float Linear(float v) => v <= 0.03928f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);

    static float Contrast(Color a, Color b)
    {
        float la = Luminance(a), lb = Luminance(b);
        return (MathF.Max(la, lb) + 0.05f) / (MathF.Min(la, lb) + 0.05f);
    }

    // Letters are about 0.6 of their height wide; a long name gets smaller rather than wrapping round the body.
    float FittedSize(string name) => MathF.Min(nameSize, nameMaxWidth / MathF.Max(1f, name.Length * 0.6f));
}
