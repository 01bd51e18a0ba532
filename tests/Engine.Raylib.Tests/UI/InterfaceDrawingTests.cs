/*
 * Draws interface scenes in a real window and checks pixels of the finished picture against
 * positions worked out from the layout. Each test builds its widgets inside a registered scene,
 * loads it and lets Take run it and return the picture. Box places an image from its parent's
 * top-left corner, so nested boxes use coordinates local to their parent. The scenes with a screen
 * canvas have no camera, and the checks expect black where no widget draws.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.UI;
using RaylibTests.Window;
using static RaylibTests.Window.WindowShot;

namespace RaylibTests.UI;

[Collection("Window")]
public class InterfaceDrawingTests
{
    static Image Box(GameObject parent, string name, Rect r, Engine.Core.Color color)
    {
        var img = UiFactory.Image(parent, name, color);
        img.RectTransform.Place(Vector2.Zero, r.Position, r.Size);
        return img;
    }

    [WindowFact]
    public void Images_fade_groups_masks_and_text_draw_where_the_layout_puts_them()
    {
        using var host = new EngineHost();
        host.RegisterScene("Widgets", _ =>
        {
            var root = UiFactory.Canvas().GameObject;
            Box(root, "Red", new Rect(100, 100, 200, 200), new Engine.Core.Color(1f, 0f, 0f));

            var faded = UiFactory.Node(root, "Faded");
            faded.Place(Vector2.Zero, new Vector2(100, 400), new Vector2(200, 200));
            faded.AddComponent<CanvasGroup>().Alpha = 0.5f;
            // On the screen this covers 100 to 300 across and 400 to 600 down. Only the parent
            // carries the alpha, and half of white over black gives 128 in each channel.
            Box(faded.GameObject, "White", new Rect(0, 0, 200, 200), new Engine.Core.Color(1f, 1f, 1f));

            var viewport = UiFactory.Node(root, "Viewport");
            viewport.Place(Vector2.Zero, new Vector2(500, 100), new Vector2(200, 200));
            viewport.AddComponent<RectMask>();
            // At 500 × 500 it would reach x = 1000 and y = 600, but the mask ends at 700 and 300.
            // The points (800, 200) and (600, 400) lie within the box and outside the mask.
            Box(viewport.GameObject, "Wide", new Rect(0, 0, 500, 500), new Engine.Core.Color(0f, 1f, 0f));

            var hidden = UiFactory.Node(root, "Hidden");
            hidden.Place(Vector2.Zero, new Vector2(500, 700), new Vector2(200, 200));
            hidden.AddComponent<CanvasGroup>().Alpha = 0f;
            Box(hidden.GameObject, "Gone", new Rect(0, 0, 200, 200), new Engine.Core.Color(1f, 1f, 1f));

            var label = UiFactory.Label(root, "Hello", 120f, TextAnchor.MiddleCenter, new Engine.Core.Color(1f, 1f, 1f));
            label.RectTransform.Place(Vector2.Zero, new Vector2(100, 1000), new Vector2(800, 200));
        });
        host.Runtime.Scenes.LoadSceneAsync("Widgets");
        var p = Take(host);

        Assert.True(Near(p.At(200, 200), 255, 0, 0), $"red box {p.At(200, 200)}");
        Assert.True(Near(p.At(350, 200), 0, 0, 0), $"beside it {p.At(350, 200)}");
        Assert.True(Near(p.At(200, 500), 128, 128, 128, 8), $"half-faded white {p.At(200, 500)}");
        Assert.True(Near(p.At(600, 200), 0, 255, 0), $"inside the mask {p.At(600, 200)}");
        Assert.True(Near(p.At(800, 200), 0, 0, 0) && Near(p.At(600, 400), 0, 0, 0), "the wide box is cut at the mask");
        Assert.True(Near(p.At(600, 800), 0, 0, 0), $"a group at alpha 0 draws nothing {p.At(600, 800)}");

        // Every second pixel of the label's 800 × 200 area is read in both directions, 40,000
        // samples. Missing text would leave none lit and a solid white block none dark; pixels
        // between the two limits, such as soft glyph edges, count as neither.
        int lit = 0, dark = 0;
        for (int y = 1000; y < 1200; y += 2)
            for (int x = 100; x < 900; x += 2)
            {
                var c = p.At(x, y);
                if (Brightness(c) > 600) lit++;
                else if (Brightness(c) < 30) dark++;
            }
        Assert.True(lit > 500 && dark > 10000, $"glyphs, not a filled box: {lit} lit, {dark} dark");
    }

    [WindowFact]
    public void A_world_canvas_draws_where_its_pixels_project()
    {
        using var host = new EngineHost();
        Canvas? canvas = null;
        host.RegisterScene("WorldCanvas", _ =>
        {
            var cam = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
            cam.Transform.Position = new Vector3(0, 0, 10);
            cam.AddComponent<Camera>().BackgroundColor = new Engine.Core.Color(0, 0, 0);
            // The canvas is 400 pixels wide and the box fills its left 200, so the canvas points
            // (100, 100) and (300, 100) are the middles of the green and the empty half.
            canvas = UiFactory.WorldCanvas("Sign", new Vector2(400, 200), 100f);
            canvas.Transform.Position = new Vector3(-1.5f, 1f, 0f);
            // The turn makes the canvas slant in the view, so its screen positions cannot be read
            // off the layout and have to come from CanvasToScreen.
            canvas.Transform.Rotation = Mathf.Euler(0f, 25f, 0f);
            Box(canvas.GameObject, "Half", new Rect(0, 0, 200, 200), new Engine.Core.Color(0f, 1f, 0f));
        });
        host.Runtime.Scenes.LoadSceneAsync("WorldCanvas");
        Vector2 green = default, empty = default;
        var p = Take(host, 3, beforeFrame: f =>
        {
            if (f != 2) return;
            Assert.True(canvas!.CanvasToScreen(new Vector2(100, 100), out green));
            Assert.True(canvas.CanvasToScreen(new Vector2(300, 100), out empty));
        });
        Assert.True(Near(p.At((int)green.X, (int)green.Y), 0, 255, 0, 10), $"the left half at {green}: {p.At((int)green.X, (int)green.Y)}");
        Assert.True(Near(p.At((int)empty.X, (int)empty.Y), 0, 0, 0), $"the empty right half at {empty}");
    }
    [WindowFact]
    public void Fills_and_uv_rectangles_cut_the_picture_from_their_origins()
    {
        using var host = new EngineHost();
        host.RegisterScene("Fills", _ =>
        {
            var root = UiFactory.Canvas().GameObject;
            var bar = Box(root, "Bar", new Rect(100, 100, 400, 100), new Engine.Core.Color(1f, 0f, 0f));
            bar.FillMethod = ImageFillMethod.Horizontal;
            // A quarter of 400 is 100 pixels: this bar shows from 100 to 200, and the next, filled
            // from the other end, from 400 to 500. The checks at 150 and 450 hit the fills, and
            // 300 is empty in both.
            bar.FillAmount = 0.25f;
            var fromRight = Box(root, "FromRight", new Rect(100, 300, 400, 100), new Engine.Core.Color(1f, 0f, 0f));
            fromRight.FillMethod = ImageFillMethod.Horizontal;
            fromRight.FillOrigin = 1;
            fromRight.FillAmount = 0.25f;
            var column = Box(root, "Column", new Rect(600, 100, 100, 400), new Engine.Core.Color(0f, 1f, 0f));
            column.FillMethod = ImageFillMethod.Vertical; // origin 0: it rises from the bottom
            // Leaves y from 400 to 500 visible, so 450 is green and 150, near the top, stays
            // empty.
            column.FillAmount = 0.25f;

            var picture = new Texture2D(8, 8); // quarters: red and green on top, blue and white below
            var quarters = new[] { new Engine.Core.Color(1f, 0f, 0f), new Engine.Core.Color(0f, 1f, 0f), new Engine.Core.Color(0f, 0f, 1f), new Engine.Core.Color(1f, 1f, 1f) };
            // Integer division picks the quarter: x = 5, y = 2 gives 0 * 2 + 1, green; x = 2, y =
            // 5 gives 1 * 2 + 0, blue.
            for (int y = 0; y < 8; y++)
                for (int x = 0; x < 8; x++)
                    picture.SetPixel(x, y, quarters[(y / 4) * 2 + x / 4]);
            picture.Apply();
            var raw = UiFactory.Node(root, "Raw").AddComponent<RawImage>();
            raw.Texture = picture;
            // Four texels span 200 pixels, 50 each, so at 30 pixels in from a corner any blending
            // with the other quarters would still show.
            raw.UvRect = new Rect(0.5f, 0f, 0.5f, 0.5f); // the top-right quarter only
            raw.RectTransform.Place(Vector2.Zero, new Vector2(100, 600), new Vector2(200, 200));
        });
        host.Runtime.Scenes.LoadSceneAsync("Fills");
        var p = Take(host);

        Assert.True(Near(p.At(150, 150), 255, 0, 0) && Near(p.At(300, 150), 0, 0, 0), "a quarter bar from the left");
        Assert.True(Near(p.At(450, 350), 255, 0, 0) && Near(p.At(300, 350), 0, 0, 0), "a quarter bar from the right");
        Assert.True(Near(p.At(650, 450), 0, 255, 0) && Near(p.At(650, 150), 0, 0, 0), "a quarter column from the bottom");
        Assert.True(Near(p.At(200, 700), 0, 255, 0, 10), $"the top-right quarter fills the raw image: {p.At(200, 700)}");
        // Near the corners, inside the filtering's reach of one texel: still only green.
        Assert.True(Near(p.At(130, 630), 0, 255, 0, 10) && Near(p.At(270, 770), 0, 255, 0, 10), $"and only it: {p.At(130, 630)} {p.At(270, 770)}");
    }
    [WindowFact]
    public void A_texture_kept_from_an_earlier_window_draws_again_in_the_next()
    {
        var shared = new Texture2D(4, 4);
        for (int y = 0; y < 4; y++)
            for (int x = 0; x < 4; x++) shared.SetPixel(x, y, new Engine.Core.Color(1f, 0f, 0f));
        shared.Apply();
        // A texture's copy on the graphics card is lost with the window it was made for, so the
        // second pass succeeds only if the pixels are uploaded again. The texture outlives both
        // passes, while each pass has its own host, disposed before the next begins.
        for (int run = 0; run < 2; run++)
        {
            using var host = new EngineHost();
            host.RegisterScene("Shared", _ =>
            {
                var raw = UiFactory.Node(UiFactory.Canvas().GameObject, "Raw").AddComponent<RawImage>();
                raw.Texture = shared;
                raw.RectTransform.Place(Vector2.Zero, new Vector2(100, 100), new Vector2(200, 200));
            });
            host.Runtime.Scenes.LoadSceneAsync("Shared");
            var p = Take(host);
            Assert.True(Near(p.At(200, 200), 255, 0, 0), $"window {run + 1}: {p.At(200, 200)}");
        }
    }
}
