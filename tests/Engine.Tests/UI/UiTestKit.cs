/*
 * Places widgets at known pixel rectangles and compares rectangles, so that UI tests can aim taps
 * and state expected positions as plain numbers. The builders create a widget through UiFactory
 * and then pin it with a zero anchor, which makes x and y distances from the parent's top-left
 * corner.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace EngineTests.UI;

/// <summary>Small builders for widget trees placed at exact screen rectangles.</summary>
internal static class UiTestKit
{
    public static Canvas Canvas(int order = 0, string name = "Canvas") => UiFactory.Canvas(name, order);

    /// <summary>An object with a rectangle pinned to the parent's top-left.</summary>
    public static RectTransform Node(GameObject parent, string name, float x, float y, float w, float h)
    {
        var rt = UiFactory.Node(parent, name);
        rt.Place(Vector2.Zero, new Vector2(x, y), new Vector2(w, h));
        return rt;
    }

    /// <summary>
    /// Passing false for raycast clears the image's RaycastTarget.
    /// </summary>
    public static Image Box(GameObject parent, string name, float x, float y, float w, float h, bool raycast = true)
    {
        var img = UiFactory.Image(parent, name, Color.White);
        img.RectTransform.Place(Vector2.Zero, new Vector2(x, y), new Vector2(w, h));
        img.RaycastTarget = raycast;
        return img;
    }

    public static Button Button(GameObject parent, string name, float x, float y, float w, float h, Action? onClick = null)
    {
        var b = UiFactory.Button(parent, name, onClick);
        b.RectTransform.Place(Vector2.Zero, new Vector2(x, y), new Vector2(w, h));
        return b;
    }

    /// <summary>
    /// Read from the current layout at the time of the call, so ask again after moving a widget.
    /// </summary>
    public static Vector2 Center(Component c) => RectTransform.Of(c.GameObject).Rect.Center;

    public static void AssertRect(Rect expected, Rect actual, string what = "")
    {
        const float eps = 0.01f;
        // Each component must differ by less than 0.01; a NaN fails too, since comparisons with it
        // are false.
        Assert.True(MathF.Abs(expected.x - actual.x) < eps && MathF.Abs(expected.y - actual.y) < eps
            && MathF.Abs(expected.width - actual.width) < eps && MathF.Abs(expected.height - actual.height) < eps,
            $"{what}: expected {expected}, got {actual}");
    }
}
