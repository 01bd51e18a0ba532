/*
 * Assembles the city's profile panel on a canvas of its own and returns the PlayerProfileGUI that
 * controls it. Only the layout is made here: name and emblem start empty, and PlayerProfileManager
 * fills them later through SetName and SetTeam.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Game.Progression;

/// <summary>The city's profile panel drawn in shapes: the team emblem and the user's name, beside the workers panel.</summary>
public static class ProfileView
{
    public const string PanelName = "PlayerProfilePanel";
    public const string NameName = "PlayerProfileName";
    public const string EmblemName = "PlayerProfileTeam";

    public static PlayerProfileGUI Build(GameObject parent)
    {
        var canvas = UiFactory.Canvas("ProfileCanvas", 30);
        canvas.Transform.SetParent(parent.Transform, false);
        var panel = UiFactory.Panel(canvas.GameObject, PanelName, UiTheme.PanelDark with { a = 0.85f });
        panel.CornerRadius = 40f;
        // Panel, emblem and name all ignore raycasts, so the display does not catch taps meant for
        // what lies behind it.
        panel.RaycastTarget = false;
        panel.RectTransform.Place(new Vector2(0f, 0f), new Vector2(330f, 372f), new Vector2(420f, 84f));
        var emblem = UiFactory.Image(panel.GameObject, EmblemName, Color.White);
        // Team sprites keep their proportions inside the 64 by 64 square.
        emblem.PreserveAspect = true;
        emblem.RaycastTarget = false;
        emblem.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(14f, 0f), new Vector2(64f, 64f));
        var name = UiFactory.Label(panel.GameObject, "", UiTheme.FontSize, TextAnchor.MiddleLeft, UiTheme.TextOnDark, true, NameName);
        name.RaycastTarget = false;
        name.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(96f, 0f), new Vector2(310f, 70f));
        var gui = panel.AddComponent<PlayerProfileGUI>();
        // These references are not saved, and the setters skip a null one, so both must be
        // assigned here for anything to appear.
        gui.playerName = name;
        gui.playerTeam = emblem;
        gui.panelConfigurartion.panelTransform = panel.Transform;
        return gui;
    }
}
