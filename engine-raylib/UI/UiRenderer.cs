/*
 * Paints one frame's 2D layer: Draw takes the canvases one by one, and DrawCanvas flattens each
 * into draw items, projects their rectangles and clips, and hands them to the drawer for their
 * graphic type. The Items list and the Scissor state are shared by all canvases, so each canvas
 * clears the list first and resets the clip last, and calls must not overlap.
 */
using Engine.Core;
using Engine.UI;

namespace Engine.RaylibBackend;

/// <summary>Draws the interface canvases (lowest sorting order first) and then the developer overlay over the world (2D pass).</summary>
public static class UiRenderer
{
    static readonly List<UiDrawItem> Items = new();

    /// <summary>Called once by the window after it opens: text is then measured with the real fonts.</summary>
    public static void Install(Runtime runtime) => runtime.SetService<IFontMetrics>(new RaylibFontMetrics());

    public static void Draw(RaylibFrame frame)
    {
        var runtime = frame.Runtime;
        Scissor.Placement = frame.Placement;
        var events = runtime.FindService<EventSystem>();
        if (events != null)
        {
            // The copy keeps the index walk valid if the canvas list changes while drawing; going
            // backwards paints the last entry first, underneath the others.
            var canvases = events.Canvases.ToArray();
            for (int i = canvases.Length - 1; i >= 0; i--) DrawCanvas(canvases[i]);
        }
        Scissor.Reset();
        var dev = runtime.FindService<DevGuiSystem>();
        if (dev is { Visible: true }) DevGuiRenderer.Draw(dev.Commands, dev.Scale);
    }

    static void DrawCanvas(Canvas canvas)
    {
        if (!CanvasProjection.TryFor(canvas, out var projection)) return;
        Items.Clear();
        canvas.CollectDrawItems(Items);
        foreach (var item in Items)
        {
            if (!projection.Map(item.Rect, out var rect, out var pscale)) continue;
            Engine.Core.Rect? clip = null;
            if (item.Clip is { } c)
            {
                // An item whose clip cannot be mapped is skipped, not drawn unclipped.
                if (!projection.Map(c, out var mapped, out _)) continue;
                clip = mapped;
            }
            Scissor.Set(clip);
            var scale = item.Scale * pscale;
            // A graphic that throws is logged and the remaining items still draw.
            try
            {
                switch (item.Graphic)
                {
                    case Engine.UI.Image img: ImageDrawer.Draw(img, rect, scale, item.Alpha); break;
                    case RawImage raw: ImageDrawer.Draw(raw, rect, item.Alpha); break;
                    case Text text: TextDrawer.Draw(text, rect, scale, item.Alpha); break;
                }
            }
            catch (Exception e)
            {
                Debug.LogError($"Drawing {item.Graphic} failed: {e.Message}");
            }
        }
        Scissor.Reset();
    }
}
