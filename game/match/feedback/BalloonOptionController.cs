using Engine.Core;
using Engine.Rendering;

namespace Game.Match;

/// <summary>One letter balloon: "A" for the first receiver, "B" for the second, and so on.</summary>
public class BalloonOptionController : Component
{
    public TextMesh? optionLetter;

    public void SetText(int index)
    {
        if (optionLetter != null) optionLetter.Text = LetterByIndex(index);
    }

    public static string LetterByIndex(int index) => index switch
    {
        0 => "A",
        1 => "B",
        2 => "C",
        3 => "D",
        4 => "E",
        5 => "F",
        _ => "error",
    };
}
