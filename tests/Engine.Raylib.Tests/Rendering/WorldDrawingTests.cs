/*
 * Draws small scenes in a real window and checks single pixels of the picture taken afterwards.
 * Each test registers a scene that builds what it needs with the helpers here, loads it, and lets
 * Take run the frames and return the picture. Where the expected pixel depends on the projection,
 * a callback asks the camera for it in frame 2, once the scene exists, and the result is used
 * after Take returns.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using RaylibTests.Window;
using static RaylibTests.Window.WindowShot;

namespace RaylibTests.Rendering;

[Collection("Window")]
public class WorldDrawingTests
{
    /// <summary>
    /// In bytes this is 51, 77, 204 (0.2, 0.3 and 0.8 times 255), the numbers that the sky checks
    /// use.
    /// </summary>
    static readonly Engine.Core.Color Sky = new(0.2f, 0.3f, 0.8f);
    static readonly Engine.Core.Color Red = new(0.9f, 0.15f, 0.15f);

    static Camera MakeCamera(string name, Vector3 at, Engine.Core.Color background, bool main = true)
    {
        var go = new GameObject(name);
        if (main) go.Tag = Camera.MainCameraTag;
        go.Transform.Position = at;
        // The target shares the camera's X and Y, so the view runs straight along the Z axis. A
        // camera placed at Z = 0 would coincide with its target and have no direction to look in.
        go.Transform.LookAt(new Vector3(at.X, at.Y, 0f));
        var cam = go.AddComponent<Camera>();
        cam.BackgroundColor = background;
        return cam;
    }

    static MeshRenderer Ball(Vector3 at, float radius, Engine.Core.Color color)
    {
        var go = new GameObject("Ball");
        go.Transform.Position = at;
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = MeshFactory.Sphere(radius: radius);
        r.SharedMaterial = new Material(color);
        return r;
    }

    /// <summary>
    /// The argument is the direction in which the light travels, not the place it comes from.
    /// </summary>
    static void SunFrom(Vector3 travel)
    {
        var sun = new GameObject("Sun");
        sun.Transform.Rotation = Mathf.LookRotation(travel);
        sun.AddComponent<Light>();
    }

    [WindowFact]
    public void A_lit_ball_lands_where_the_camera_projects_it_and_is_brighter_on_the_sunny_side()
    {
        using var host = new EngineHost();
        Camera? cam = null;
        host.RegisterScene("Ball", _ =>
        {
            cam = MakeCamera("Main Camera", new Vector3(0, 0, 10), Sky);
            SunFrom(new Vector3(-1f, 0f, -0.3f)); // travelling left: the ball's right side faces it
            Ball(new Vector3(2f, 3f, 0f), 1.2f, Red);
        });
        host.Runtime.Scenes.LoadSceneAsync("Ball");
        Vector3 centre = default, right = default, left = default, mirror = default;
        var picture = Take(host, 3, beforeFrame: f =>
        {
            if (f != 2) return;
            centre = cam!.WorldToScreenPoint(new Vector3(2f, 3f, 0f));
            // Both side points lie 0.9 across and 0.7 towards the camera from the centre, about
            // 1.14 units out, so they stay just inside the 1.2 radius and land on the ball.
            right = cam.WorldToScreenPoint(new Vector3(2.9f, 3f, 0.7f));
            left = cam.WorldToScreenPoint(new Vector3(1.1f, 3f, 0.7f));
            mirror = cam.WorldToScreenPoint(new Vector3(-2f, -3f, 0f));
        });

        Raylib_cs.Color At(Vector3 s) => picture.At((int)s.X, (int)s.Y);
        // The picture is 1080 × 1920 with Y growing downwards, so up and to the right of the
        // middle means X over 540 and Y under 960.
        Assert.True(centre.X > 540 && centre.Y < 960, $"the ball is up and to the right: {centre}");
        Assert.True(Reddish(At(centre)), $"ball centre {At(centre)}");
        Assert.True(Reddish(At(right)) && Reddish(At(left)), $"both sides of the ball: {At(left)} {At(right)}");
        Assert.True(Brightness(At(right)) > Brightness(At(left)) + 40, $"sunny side {At(right)} against shaded side {At(left)}");
        Assert.True(Near(At(mirror), 51, 77, 204), $"empty sky where nothing is: {At(mirror)}");
    }

    [WindowFact]
    public void A_camera_on_top_draws_only_in_its_viewport()
    {
        using var host = new EngineHost();
        host.RegisterScene("Stack", _ =>
        {
            // The cameras are created with depths 0, 1 and -1 in that order, so drawing in
            // creation order would leave the yellow one on top and fail the checks.
            MakeCamera("Main Camera", new Vector3(0, 0, 10), Sky).Depth = 0;
            var over = MakeCamera("Overlay", new Vector3(0, 0, 10), new Engine.Core.Color(0.1f, 0.8f, 0.2f), main: false);
            over.Depth = 1;
            over.Viewport = new Rect(0.5f, 0.5f, 0.5f, 0.5f); // the lower right quarter (origin top-left)
            // Drawn first by depth, a camera with a lower depth would be covered; this one has to stay under.
            MakeCamera("Under", new Vector3(0, 0, 10), new Engine.Core.Color(0.9f, 0.9f, 0.1f), main: false).Depth = -1;
        });
        host.Runtime.Scenes.LoadSceneAsync("Stack");
        var picture = Take(host);
        // The viewport begins at (540, 960): this point is inside it, the next is to its left and
        // the last above it.
        Assert.True(Near(picture.At(800, 1500), 26, 204, 51), $"overlay quarter {picture.At(800, 1500)}");
        Assert.True(Near(picture.At(200, 1500), 51, 77, 204), $"main camera below left {picture.At(200, 1500)}");
        Assert.True(Near(picture.At(800, 400), 51, 77, 204), $"main camera above right {picture.At(800, 400)}");
    }

    [WindowFact]
    public void A_camera_renders_into_a_texture_whose_pixels_read_back_upright()
    {
        using var host = new EngineHost();
        var target = new RenderTexture(64, 96);
        host.RegisterScene("Offscreen", _ =>
        {
            // Black, so that a stray drawing shows: if the portrait camera drew on the screen, its
            // 6-unit-tall view would put the ball a quarter of the way down, at row 480 of 1920,
            // which is the pixel checked at the end.
            MakeCamera("Main Camera", new Vector3(0, 0, 10), new Engine.Core.Color(0, 0, 0));
            var cam = MakeCamera("Portrait Camera", new Vector3(0, 0, 10), Sky, main: false);
            cam.Orthographic = true;
            cam.OrthographicSize = 3f;
            cam.TargetTexture = target;
            SunFrom(new Vector3(0, 0, -1));
            Ball(new Vector3(0, 1.5f, 0), 0.6f, Red); // the top half of the picture
        });
        host.Runtime.Scenes.LoadSceneAsync("Offscreen");
        // Asking in frame 2 of 3 leaves the run time to finish the readback, and one request must
        // give exactly one.
        var screen = Take(host, 3, beforeFrame: f => { if (f == 2) target.RequestReadback(); });

        Assert.False(target.ReadbackPending);
        Assert.Equal(1, target.ReadbackCount);
        var px = target.Pixels!;
        // Four bytes a pixel, with rows counted from the top: Pixel(32, 24) starts at (24 * 64 +
        // 32) * 4 = 6272.
        Assert.Equal(64 * 96 * 4, px.Length);
        (int r, int g, int b) Pixel(int x, int y) { int i = (y * 64 + x) * 4; return (px[i], px[i + 1], px[i + 2]); }
        var ball = Pixel(32, 24); // a quarter down: y = +1.5 of a 6-unit-tall view
        var below = Pixel(32, 72);
        Assert.True(ball.r > ball.g + 60 && ball.r > ball.b + 60, $"the ball at the top {ball}");
        Assert.True(Math.Abs(below.r - 51) <= 6 && Math.Abs(below.b - 204) <= 6, $"sky at the bottom {below}");
        // The off-screen camera does not draw on the screen.
        Assert.True(Near(screen.At(540, 480), 0, 0, 0), $"screen {screen.At(540, 480)}");
    }
    [WindowFact]
    public void The_bent_world_is_drawn_where_the_bend_formula_puts_it()
    {
        using var host = new EngineHost();
        Camera? cam = null;
        var ball = new Vector3(0f, 2f, -20f);
        host.RegisterScene("Bent", _ =>
        {
            cam = MakeCamera("Main Camera", new Vector3(0, 2, 10), Sky);
            SunFrom(new Vector3(0, -0.3f, -1));
            Ball(ball, 1f, Red);
        });
        host.Runtime.Scenes.LoadSceneAsync("Bent");
        CurvedWorld.Enabled = true;
        CurvedWorld.Curvature = 0.01f; // 30 units ahead: 9 units down
        // Origin and direction match the camera, so the bend is measured from the eye. The ball is
        // level with the camera and would sit in the middle of the picture without the bend.
        CurvedWorld.Origin = new Vector3(0, 2, 10);
        CurvedWorld.ForwardDirection = -Vector3.UnitZ;
        Vector3 flat = default, bent = default;
        var p = Take(host, 3, beforeFrame: f =>
        {
            if (f != 2) return;
            flat = cam!.WorldToScreenPoint(ball);
            bent = cam.WorldToScreenPoint(CurvedWorld.Bend(ball));
        });
        // The two points have to be far apart before their pixels are compared, or the ball could
        // cover both.
        Assert.True(bent.Y > flat.Y + 300, $"the bend moves the ball well down the screen: {flat} → {bent}");
        Assert.True(Reddish(p.At((int)bent.X, (int)bent.Y)), $"ball where it is bent to: {p.At((int)bent.X, (int)bent.Y)}");
        Assert.True(Near(p.At((int)flat.X, (int)flat.Y), 51, 77, 204), $"sky where it would be flat: {p.At((int)flat.X, (int)flat.Y)}");
    }
}
