/*
 * Builds the stars panel in code and returns its `StarsGUI`, wired but with the body switched off.
 * The holder carries the `StarsGUI` and two empty marker nodes for the shown and hidden places;
 * the body beside them carries the list and one icon per entry of `kinds`.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Match;

namespace Tarvik;

/// <summary>The stars panel of the match screen: three star icons in the top right corner, sliding in from above.</summary>
public static class StarsPanel
{
    static readonly Vector2 TopRight = new(1f, 0f);
    static readonly Vector2 Size = new(300f, 100f);

    public static StarsGUI Build(GameObject canvas, params StarTypeSO?[] kinds)
    {
        var holder = UiFactory.Node(canvas, "StarsPanel");
        holder.Stretch();
        var gui = holder.AddComponent<StarsGUI>();
        var shown = UiFactory.Node(holder.GameObject, "StarsShown");
        shown.Place(TopRight, new Vector2(-170f, 64f), Size);
        // Y grows downwards from the top edge, so -120 lies above the screen and 64 inside it.
        var hidden = UiFactory.Node(holder.GameObject, "StarsHidden");
        hidden.Place(TopRight, new Vector2(-170f, -120f), Size);
        gui.showPlaceholder = shown.Transform;
        gui.hidePlaceholder = hidden.Transform;
        var body = UiFactory.Panel(holder.GameObject, "StarsBody", Color.FromHtml("#1E2433CC"), outline: false);
        // Same place as the hidden marker, so the body starts off screen; change both together.
        body.RectTransform.Place(TopRight, new Vector2(-170f, -120f), Size);
        body.RaycastTarget = false;
        gui.panelConfigurartion.panelTransform = body.Transform;
        gui.panelConfigurartion.animationTime = 0.3f;
        var list = body.AddComponent<StarsListGUI>();
        gui.starsList = list;
        for (int i = 0; i < kinds.Length; i++)
        {
            var icon = UiFactory.Node(body.GameObject, $"Star{i + 1}");
            // Centres the row at a 90 pitch: three kinds give -90, 0 and 90, two give -45 and 45.
            // Four 80-wide icons would span 350, beyond the 300 panel.
            icon.Place(new Vector2(0.5f, 0.5f), new Vector2((i - (kinds.Length - 1) / 2f) * 90f, 0f), new Vector2(80f, 80f));
            Label(icon.GameObject, "☆", UiTheme.TextMuted, "Empty");
            var filled = Label(icon.GameObject, "★", UiTheme.Accent, "Filled");
            filled.SetActive(false);
            var star = icon.AddComponent<StarsGUIController>();
            // A null kind still gets its icon and its slot in the list, which keeps the order of
            // `kinds`.
            star._starType = kinds[i];
            star.starFilled = filled;
            list.starsGUIControllerList.Add(star);
        }
        body.GameObject.SetActive(false);
        return gui;
    }

    static GameObject Label(GameObject parent, string glyph, Color color, string name)
    {
        var label = UiFactory.Label(parent, glyph, 64f, TextAnchor.MiddleCenter, color, true, name);
        label.RectTransform.Stretch();
        label.RaycastTarget = false;
        return label.GameObject;
    }
}
