/*
 * Holds one kind's colours, each with a default, and resolves a paint name to one of them; a new
 * paint needs both a field and a case in TryGet.
 */
using Engine.Core;

namespace Game.Characters;

/// <summary>The colours of one kind's body, by paint name.</summary>
public class BodyPalette
{
    public Color skin = Color.FromHtml("#E8553F");
    public Color belly = Color.FromHtml("#FFD27A");
    public Color horn = Color.FromHtml("#FFF1D0");
    public Color wing = Color.FromHtml("#F79A4B");
    public Color eye = Color.FromHtml("#FFFFFF");
    public Color pupil = Color.FromHtml("#2B2440");
    /// <summary>Team clothes before the team's materials are put on.</summary>
    public Color kit = Color.FromHtml("#E9E6EF");
    public Color metal = Color.FromHtml("#B9BECB");

    /// <summary>
    /// Names match exactly, case included: "belly" gives its colour and true, while "Belly" gives
    /// white and false. Check the result and not the colour, since white is also the default eye
    /// colour.
    /// </summary>
    public bool TryGet(string paint, out Color color)
    {
        switch (paint)
        {
            case "skin": color = skin; return true;
            case "belly": color = belly; return true;
            case "horn": color = horn; return true;
            case "wing": color = wing; return true;
            case "eye": color = eye; return true;
            case "pupil": color = pupil; return true;
            case "kit": color = kit; return true;
            case "metal": color = metal; return true;
            default: color = Color.White; return false;
        }
    }
}
