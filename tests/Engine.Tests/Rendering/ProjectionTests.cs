/*
 * Checks that the matrices used for drawing agree with what Camera itself reports. Points are
 * projected both through the camera and through RenderMath, and the depth range and frustum are
 * tested against the clip planes. The last test covers camera ordering and render textures in a
 * host that draws nothing. Each test opens its own EngineHost before it makes any objects and
 * disposes it at the end.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;

namespace EngineTests.Rendering;

public class ProjectionTests
{
    /// <summary>
    /// Each row is a projection kind, a field of view and a point in the camera's own space. The
    /// points have negative Z because the camera looks along -Z. A field of view of 0 means the
    /// camera's default is left alone.
    /// </summary>
    public static TheoryData<bool, float, Vector3> Points => new()
    {
        { false, 60f, new Vector3(0, 0, -10) },
        { false, 60f, new Vector3(3, -2, -25) },
        { false, 35f, new Vector3(-4, 6, -80) },
        { true, 0f, new Vector3(2, 1, -5) },
        { true, 0f, new Vector3(-6, -3, -300) },
    };

    [Theory]
    [MemberData(nameof(Points))]
    public void DeviceProjectionPutsPointsOnTheSamePixelAsTheCamera(bool ortho, float fov, Vector3 local)
    {
        using var host = new EngineHost();
        var go = new GameObject("cam");
        var cam = go.AddComponent<Camera>();
        cam.Orthographic = ortho;
        cam.OrthographicSize = 8f;
        if (fov > 0) cam.FieldOfView = fov;
        // A viewport away from the origin, with a moved and turned camera, catches a mapping that
        // forgets the rectangle's offset or the view matrix.
        cam.Viewport = new Rect(0.1f, 0.2f, 0.5f, 0.6f);
        go.Transform.Position = new Vector3(3, 12, 7);
        go.Transform.Rotation = Mathf.Euler(-30, 40, 0);
        var world = go.Transform.TransformPoint(local);

        var expected = cam.WorldToScreenPoint(world);
        var clip = Vector4.Transform(new Vector4(world, 1), cam.ViewMatrix * RenderMath.DeviceProjection(cam));
        var screen = RenderMath.ClipToScreen(clip, cam.PixelRect);
        Assert.True(Vector2.Distance(new Vector2(expected.X, expected.Y), screen) < 0.01f, $"{screen} vs {expected}");
        // Clip coordinates need the divide by W before they can be compared with the depth range.
        Assert.InRange(clip.Z / clip.W, -1f, 1f);
    }

    [Fact]
    public void DeviceDepthSpansMinusOneToOneBetweenTheClipPlanes()
    {
        using var host = new EngineHost();
        var cam = new GameObject("cam").AddComponent<Camera>();
        var p = RenderMath.DeviceProjection(cam);
        // The camera stands unmoved at the origin, so a point d units ahead of it is (0, 0, -d).
        float Ndc(float d) { var c = Vector4.Transform(new Vector4(0, 0, -d, 1), cam.ViewMatrix * p); return c.Z / c.W; }
        Assert.Equal(-1f, Ndc(cam.NearClipPlane), 4);
        Assert.Equal(1f, Ndc(cam.FarClipPlane), 3);
    }

    [Fact]
    public void FrustumKeepsWhatTheCameraSeesAndDropsTheRest()
    {
        using var host = new EngineHost();
        var cam = new GameObject("cam").AddComponent<Camera>();
        var f = Frustum.FromMatrix(cam.ViewProjection);
        Assert.True(f.Intersects(new Bounds(new Vector3(0, 0, -20), Vector3.One)));
        // This box surrounds the camera and is only partly in view, so overlap has to be enough
        // for Intersects.
        Assert.True(f.Intersects(new Bounds(new Vector3(0, 0, 0), Vector3.One * 2f)));
        // The dropped boxes lie behind the camera, far to its side and beyond the default far
        // plane.
        Assert.False(f.Intersects(new Bounds(new Vector3(0, 0, 20), Vector3.One)));
        Assert.False(f.Intersects(new Bounds(new Vector3(200, 0, -20), Vector3.One)));
        Assert.False(f.Intersects(new Bounds(new Vector3(0, 0, -2000), Vector3.One)));
        Assert.True(f.Contains(new Vector3(0, 0, -5)));
    }

    [Fact]
    public void CamerasListInDepthOrderAndHeadlessReadbackStaysEmpty()
    {
        using var host = new EngineHost();
        var overlay = new GameObject("ui cam").AddComponent<Camera>();
        overlay.Depth = 5;
        // Made second but with the lower depth, so a list in order of creation would fail.
        var main = new GameObject("main") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        main.Depth = -1;
        var list = new List<Camera>();
        Camera.GetAllCameras(list);
        Assert.Equal(new[] { main, overlay }, list);
        Assert.Same(main, Camera.Main);

        var rt = new RenderTexture(64, 32);
        overlay.TargetTexture = rt;
        // With a target texture the camera takes its pixel size from the texture, not from the
        // screen.
        Assert.Equal(64, overlay.PixelWidth);
        rt.RequestReadback();
        // Nothing is drawn here, so the request stays pending after several frames and Pixels
        // stays null rather than holding an empty array.
        host.Step(3);
        Assert.True(rt.ReadbackPending);
        Assert.Null(rt.Pixels);
    }
}
