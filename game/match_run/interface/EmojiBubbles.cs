/*
 * Paints the emoji pictures pixel by pixel and hands them, with a set of hidden bubble objects, to
 * an EmojiBubbleController. Build calls Face once per emotion; Face lays down the shared head,
 * then runs the drawing method passed to it. Those methods combine Disc, Box and Arc, which
 * overwrite pixels, so later shapes cover earlier ones.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Tarvik;

/// <summary>The emoji bubbles' views and their four faces, drawn into small pictures: happy, scared, cool and sad.</summary>
public static class EmojiBubbles
{
    public const int Views = 4;
    const int Size = 64;

    public static void Build(EmojiBubbleController controller)
    {
        // The order fixes each face's index: 0 happy, 1 scared, 2 cool, 3 sad. Every bubble starts
        // with index 0.
        controller.emotionSprites = new Sprite?[] { Face("Happy", Happy), Face("Scared", Scared), Face("Cool", Cool), Face("Sad", Sad) };
        for (int i = 0; i < Views; i++)
        {
            var go = controller.GameObject.Child($"EmojiBubble{i + 1}");
            var image = go.AddComponent<SpriteRenderer>();
            image.Size = new Vector2(0.13f, 0.13f);
            image.SortingOrder = 5;
            go.AddComponent<Billboard>();
            var view = go.AddComponent<EmojiBubbleView>();
            view._emojiImage = image;
            view.SetImage(controller.emotionSprites[0]!);
            go.SetActive(false);
            controller.emojiBubbleViews.Add(view);
        }
    }

    static readonly Color Skin = Color.FromHtml("#FFD23F");
    static readonly Color Rim = Color.FromHtml("#B7791F");
    static readonly Color Ink = Color.FromHtml("#3B2A14");

    static Sprite Face(string name, Action<Texture2D> features)
    {
        var t = new Texture2D(Size, Size);
        // The rim goes first; the skin's radius is 3 smaller, which leaves a 3-pixel ring showing.
        Disc(t, 32f, 32f, 30f, Rim);
        Disc(t, 32f, 32f, 27f, Skin);
        features(t);
        t.Apply();
        return new Sprite { Name = name, Shape = SpriteShape.Circle, Texture = t, Width = Size, Height = Size };
    }

    static void Happy(Texture2D t)
    {
        Disc(t, 23f, 25f, 4f, Ink);
        Disc(t, 41f, 25f, 4f, Ink);
        // With y down, 90 degrees is the bottom of the circle, so 20 to 160 curves as a smile.
        Arc(t, 32f, 34f, 13f, 3f, 20f, 160f);
    }

    static void Scared(Texture2D t)
    {
        Disc(t, 23f, 24f, 6f, Color.White);
        Disc(t, 41f, 24f, 6f, Color.White);
        Disc(t, 23f, 24f, 3f, Ink);
        Disc(t, 41f, 24f, 3f, Ink);
        Disc(t, 32f, 44f, 7f, Ink);
        Disc(t, 32f, 45f, 4f, Color.FromHtml("#8B2E2E"));
    }

    static void Cool(Texture2D t)
    {
        Box(t, 12, 20, 52, 24, Ink);
        Box(t, 14, 22, 29, 32, Ink);
        Box(t, 35, 22, 50, 32, Ink);
        // Stopping at 120 rather than 150 makes the smile lopsided, reaching further right.
        Arc(t, 32f, 36f, 11f, 3f, 30f, 120f);
    }

    static void Sad(Texture2D t)
    {
        Disc(t, 23f, 25f, 4f, Ink);
        Disc(t, 41f, 25f, 4f, Ink);
        // 270 degrees is the top of the circle, so this arches into a frown peaking at y = 52 - 12
        // = 40.
        Arc(t, 32f, 52f, 12f, 3f, 200f, 340f);
        Disc(t, 43f, 33f, 3f, Color.FromHtml("#4FC3F7"));
    }

    // Pixels are kept top row first, so y runs down the face.
    static void Disc(Texture2D t, float cx, float cy, float r, Color c)
    {
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
                if ((x + 0.5f - cx) * (x + 0.5f - cx) + (y + 0.5f - cy) * (y + 0.5f - cy) <= r * r) t.SetPixel(x, y, c);
    }

    /// <summary>
    /// The end corner is exclusive: 12, 20 to 52, 24 fills 40 by 4 pixels. Nothing is clipped here,
    /// so callers keep within 0 to Size.
    /// </summary>
    static void Box(Texture2D t, int x0, int y0, int x1, int y1, Color c)
    {
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++) t.SetPixel(x, y, c);
    }

    /// <summary>A stroke along a circle between two angles, measured clockwise from the right with y down.</summary>
    static void Arc(Texture2D t, float cx, float cy, float r, float width, float from, float to)
    {
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                float dx = x + 0.5f - cx, dy = y + 0.5f - cy;
                float d = MathF.Sqrt(dx * dx + dy * dy);
                if (MathF.Abs(d - r) > width / 2f) continue;
                float a = MathF.Atan2(dy, dx) * 180f / MathF.PI;
                // Atan2 gives -180 to 180, so straight up, -90, becomes 270. A range cannot wrap
                // past 0: from must not exceed to.
                if (a < 0f) a += 360f;
                if (a >= from && a <= to) t.SetPixel(x, y, Ink);
            }
    }
}
