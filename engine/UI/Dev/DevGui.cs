/*
 * Lays out developer controls in one column and answers with their state in the same call.
 * DevGuiSystem samples the input, resets the cursor (x, y, w) and sets its building flag, then
 * runs the drawers; a control takes space at the cursor, tests it against that input and appends a
 * draw command. Begin and end calls save and restore the cursor or the clip on stacks, so the
 * pairs must nest. Focus and scroll heights are remembered by a number counted up during the
 * build, so they follow a control while the order of calls stays the same.
 */
using System.Numerics;
using System.Text;
using Engine.Core;

namespace Engine.UI;

/// <summary>
/// Immediate-mode developer controls, called from <see cref="IDevGuiDrawer.OnDevGui"/>: each call places one
/// row in the overlay's column and reports this frame's clicks and edits.
/// </summary>
public static class DevGui
{
    /// <summary>
    /// In overlay units: at Scale 2 a press may wander just under 20 pixels and still click; from
    /// 20 on it scrolls the view it began in.
    /// </summary>
    const float ClickSlop = 10f;

    static DevGuiSystem? System => Runtime.HasCurrent ? Runtime.Current.GetService<DevGuiSystem>() : null;

    public static bool Visible
    {
        get => System?.Visible ?? false;
        set { if (System is { } s) s.Visible = value; }
    }

    /// <summary>Whether the overlay can be opened (its toggle key does nothing while it cannot).</summary>
    public static bool Enabled
    {
        get => System?.Enabled ?? false;
        set { if (System is { } s) s.Enabled = value; }
    }

    public static IReadOnlyList<DevGuiCommand> Commands => System?.Commands ?? Array.Empty<DevGuiCommand>();

    /// <summary>The centre of a button or box of the open overlay, by its caption, where it shows inside its scroll view.</summary>
    public static Vector2? FindControl(string caption)
    {
        if (!Visible) return null;
        // Searches the commands of the latest build; a control whose centre is scrolled out of its
        // clip is passed over.
        foreach (var c in Commands)
            if (c.Kind is DevGuiCommandKind.Button or DevGuiCommandKind.Toggle && c.Text == caption
                && (c.Clip is not { } clip || clip.Contains(c.Rect.Center)))
                return c.Rect.Center;
        return null;
    }

    public static void Register(IDevGuiDrawer drawer) => System?.Register(drawer);

    public static void Unregister(IDevGuiDrawer drawer)
    {
        if (Runtime.HasCurrent) Runtime.Current.FindService<DevGuiSystem>()?.Unregister(drawer);
    }

    /// <summary>
    /// Controls start here: outside a build the cursor and input are not current, so this returns
    /// null (warning the first time) and the control does nothing, handing back its argument or
    /// false.
    /// </summary>
    static DevGuiSystem? Building(string control)
    {
        var s = System;
        if (s == null) return null;
        if (!s.building) { s.WarnOutside(control); return null; }
        return s;
    }

    static void Add(DevGuiSystem s, DevGuiCommandKind kind, Rect r, string text, bool on = false, bool hot = false, bool pressed = false) =>
        s.commands.Add(new DevGuiCommand(kind, r, text, DevGuiSystem.FontSize * s.Scale, on, hot, pressed, s.clip));

    static (bool hot, bool pressed, bool clicked) Pointer(DevGuiSystem s, Rect r)
    {
        bool hot = r.Contains(s.pointer) && s.InClip(s.pointer);
        // Tests where the press began and its greatest distance since, so sliding onto a button
        // from elsewhere, or far away and back, does not click. The system clears pressActive
        // after the build, so it still holds on the release frame.
        bool pressedHere = s.pressActive && r.Contains(s.pressPos) && s.maxMove < ClickSlop * s.Scale;
        return (hot, hot && s.held && pressedHere, hot && s.up && pressedHere);
    }

    public static void Label(string text)
    {
        var s = Building(nameof(Label));
        if (s == null) return;
        int lines = 1;
        foreach (var c in text) if (c == '\n') lines++;
        Add(s, DevGuiCommandKind.Label, s.Next(DevGuiSystem.LineHeight * lines), text);
    }

    /// <summary>True on the frame the button is clicked.</summary>
    public static bool Button(string text)
    {
        var s = Building(nameof(Button));
        if (s == null) return false;
        s.controlId++;
        var r = s.Next(DevGuiSystem.RowHeight);
        var (hot, pressed, clicked) = Pointer(s, r);
        Add(s, DevGuiCommandKind.Button, r, text, false, hot, pressed);
        return clicked;
    }

    /// <summary>The value, flipped on the frame the toggle is clicked.</summary>
    public static bool Toggle(bool value, string text)
    {
        var s = Building(nameof(Toggle));
        if (s == null) return value;
        s.controlId++;
        var r = s.Next(DevGuiSystem.RowHeight);
        var (hot, pressed, clicked) = Pointer(s, r);
        // Flipped before the command is added, so the new value is drawn in the same frame.
        if (clicked) value = !value;
        Add(s, DevGuiCommandKind.Toggle, r, text, value, hot, pressed);
        return value;
    }

    /// <summary>The text, edited while the field has focus (a tap focuses it; Enter or a tap elsewhere ends).</summary>
    public static string TextField(string text)
    {
        var s = Building(nameof(TextField));
        text ??= "";
        if (s == null) return text;
        int id = ++s.controlId;
        var r = s.Next(DevGuiSystem.RowHeight);
        bool hot = r.Contains(s.pointer) && s.InClip(s.pointer);
        // Runs before the typing below, so a newly tapped field takes this frame's characters. A
        // press elsewhere clears the focus only if this field holds it, which leaves a field
        // focused earlier in the frame alone.
        if (s.down) { if (hot) s.focusedId = id; else if (s.focusedId == id) s.focusedId = -1; }
        bool focused = s.focusedId == id;
        if (focused)
        {
            // Tells the build that the focused field is still being drawn; without it the focus is
            // dropped when the build ends.
            s.focusSeen = true;
            var sb = new StringBuilder(text);
            foreach (var c in s.typed)
            {
                if (c == '\b') { if (sb.Length > 0) sb.Length--; }
                else if (!char.IsControl(c)) sb.Append(c);
            }
            if (s.backspace && sb.Length > 0) sb.Length--;
            text = sb.ToString();
            // Comes after the edits, so text typed in the same frame as Enter is kept.
            if (s.enter) s.focusedId = -1;
        }
        Add(s, DevGuiCommandKind.TextField, r, text, focused, hot);
        return text;
    }

    public static void Space(float pixels = 8f)
    {
        var s = Building(nameof(Space));
        if (s != null) s.y += pixels * s.Scale;
    }

    /// <summary>Starts a boxed group; close it with <see cref="EndVertical"/>.</summary>
    public static void BeginVertical()
    {
        var s = Building(nameof(BeginVertical));
        if (s == null) return;
        // Keeps the command count because the box's height is known only at the end, yet the box
        // must be inserted before its contents to lie behind them.
        s.verticals.Push((s.commands.Count, s.y, s.x, s.w));
        float pad = DevGuiSystem.Pad * s.Scale;
        s.x += pad;
        s.w -= 2 * pad;
        s.y += pad;
    }

    public static void EndVertical()
    {
        var s = Building(nameof(EndVertical));
        if (s == null) return;
        if (s.verticals.Count == 0) { Debug.LogWarning("DevGui.EndVertical without BeginVertical"); return; }
        var (index, startY, x, w) = s.verticals.Pop();
        // Turns the last row's trailing gap into padding: at Scale 1 a group with one button is 8
        // + 34 + 4 + (8 - 4) = 50 tall.
        s.y += (DevGuiSystem.Pad - DevGuiSystem.Gap) * s.Scale;
        var box = new Rect(x, startY, w, s.y - startY);
        s.commands.Insert(index, new DevGuiCommand(DevGuiCommandKind.Box, box, "", DevGuiSystem.FontSize * s.Scale, Clip: s.clip));
        s.x = x;
        s.w = w;
        s.y += DevGuiSystem.Gap * s.Scale;
    }

    /// <summary>Starts a clipped area <paramref name="height"/> units tall scrolled by the wheel or a drag; returns the new scroll position.</summary>
    public static Vector2 BeginScrollView(Vector2 scroll, float height)
    {
        var s = Building(nameof(BeginScrollView));
        if (s == null) return scroll;
        int id = ++s.controlId;
        var view = new Rect(s.x, s.y, s.w, height * s.Scale);
        bool inside = view.Contains(s.pointer) && s.InClip(s.pointer);
        if (inside && s.wheel != 0) scroll.Y -= s.wheel * 40f;
        // Goes by where the press began, so a drag carries on after the pointer leaves the view.
        // Pixels are divided by Scale because the scroll position is in overlay units.
        if (s.held && s.pressActive && view.Contains(s.pressPos) && s.maxMove >= ClickSlop * s.Scale) scroll.Y -= s.pointerDelta.Y / s.Scale;
        // The height measured when this id's view last ended, or 0 on its first build, which holds
        // the scroll at 0. With content 500 and height 200 the range is 0 to 300.
        float content = s.contentHeights.TryGetValue(id, out var h) ? h : 0f;
        scroll.Y = Math.Clamp(scroll.Y, 0f, Math.Max(0f, content - height));
        scroll.X = 0f;
        s.commands.Add(new DevGuiCommand(DevGuiCommandKind.Box, view, "", DevGuiSystem.FontSize * s.Scale, Clip: s.clip));
        float top = view.y - scroll.Y * s.Scale;
        s.scrolls.Push((id, view, s.clip, top));
        s.clip = UiMath.Intersect(s.clip, view);
        s.y = top;
        return scroll;
    }

    public static void EndScrollView()
    {
        var s = Building(nameof(EndScrollView));
        if (s == null) return;
        if (s.scrolls.Count == 0) { Debug.LogWarning("DevGui.EndScrollView without BeginScrollView"); return; }
        var (id, view, clip, top) = s.scrolls.Pop();
        // Measured from the scrolled top, so the scroll position cancels out: three buttons give 3
        // * (34 + 4) = 114 units.
        s.contentHeights[id] = (s.y - top) / s.Scale;
        s.clip = clip;
        s.y = view.yMax + DevGuiSystem.Gap * s.Scale;
    }
}
