using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Tarvik;

/// <summary>
/// Keeps each receiver button over the head of the receiver it throws to, so A, B and C read as names of the
/// players on the field and the pass bonus shows where the receiver is.
/// </summary>
public class ReceiverButtonsPlacer : Component
{
    public SuperpassAction? chooser;
    public List<Button> buttons = new();
    /// <summary>How far above the receiver's feet the button's lower edge stands.</summary>
    public float heightAboveReceiver = 2.6f;
    public float screenMargin = 100f;

    /// <summary>Space kept between two buttons that would touch.</summary>
    public float gap = 12f;

    protected override void LateUpdate()
    {
        var camera = Camera.Main;
        if (chooser == null || camera == null) return;
        var placed = new List<(Button button, Vector2 at)>();
        for (int i = 0; i < buttons.Count; i++)
        {
            var button = buttons[i];
            var receiver = chooser.Receiver(i);
            if (button == null || receiver == null || !button.GameObject.ActiveInHierarchy) continue;
            var screen = camera.WorldToScreenPoint(receiver.Transform.Position + new Vector3(0f, heightAboveReceiver, 0f));
            if (screen.Z <= 0f) continue;
            placed.Add((button, ScreenPlace(new Vector2(screen.X, screen.Y), Screen.Width, Screen.Height, screenMargin)));
        }
        if (placed.Count == 0) return;
        var size = placed.Select(p => p.button.RectTransform.SizeDelta).Aggregate(Vector2.Max);
        var apart = Separate(placed.Select(p => p.at).ToList(), size, gap, screenMargin, Screen.Width - screenMargin);
        for (int i = 0; i < placed.Count; i++) placed[i].button.RectTransform.AnchoredPosition = apart[i];
    }

    /// <summary>The point kept inside the screen by the margin, so a receiver near an edge keeps a button that can be pressed.</summary>
    public static Vector2 ScreenPlace(Vector2 point, int width, int height, float margin) =>
        new(Math.Clamp(point.X, margin, MathF.Max(margin, width - margin)), Math.Clamp(point.Y, margin * 2f, MathF.Max(margin * 2f, height - margin)));

    /// <summary>
    /// Buttons of <paramref name="size"/> at <paramref name="points"/> (their centres across) moved apart so none
    /// covers another: side by side first, within <paramref name="minX"/> and <paramref name="maxX"/>; two that still
    /// cannot stand side by side, the later one goes above the other.
    /// </summary>
    public static List<Vector2> Separate(List<Vector2> points, Vector2 size, float gap, float minX, float maxX)
    {
        var result = new List<Vector2>(points);
        var order = Enumerable.Range(0, points.Count).OrderBy(i => points[i].X).ThenBy(i => i).ToList();
        float step = size.X + gap;
        bool Overlap(Vector2 a, Vector2 b) => MathF.Abs(a.X - b.X) < step - 1e-3f && MathF.Abs(a.Y - b.Y) < size.Y + gap - 1e-3f;
        // Each to the right of the one before it, then each to the left of the one after it, so a row against an
        // edge still spreads.
        for (int k = 1; k < order.Count; k++)
        {
            var (previous, current) = (result[order[k - 1]], result[order[k]]);
            if (Overlap(previous, current)) result[order[k]] = current with { X = MathF.Min(MathF.Max(current.X, previous.X + step), maxX) };
        }
        for (int k = order.Count - 2; k >= 0; k--)
        {
            var (current, next) = (result[order[k]], result[order[k + 1]]);
            if (Overlap(current, next)) result[order[k]] = current with { X = MathF.Max(MathF.Min(current.X, next.X - step), minX) };
        }
        for (int k = 1; k < order.Count; k++)
            for (int j = 0; j < k; j++)
                if (Overlap(result[order[j]], result[order[k]])) result[order[k]] = result[order[k]] with { Y = result[order[j]].Y - size.Y - gap };
        return result;
    }
}
