using Engine.Core;
using Engine.Rendering;
using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>
/// Draws every camera's view of the world (3D pass). Cameras with a target texture draw into it first; then
/// the screen cameras in depth order, each clearing its viewport as its clear flags say (overlay cameras
/// usually clear depth only). Each camera draws opaque meshes, outlines, blob shadows, see-through meshes
/// back to front, sprites, ribbons and particles, then its world text over the picture.
/// </summary>
public static class SceneRenderer
{
    static LitShader? _shader;
    static bool _shaderTried;
    static readonly List<Camera> Cameras = new();
    static readonly MeshPass Meshes = new();
    static readonly EffectsPass Effects = new();
    static readonly SpritePass Sprites = new();
    static readonly WorldTextPass Texts = new();

    /// <summary>Mesh parts drawn in the last frame (for the developer overlay and benchmarks).</summary>
    public static int LastDrawCount { get; private set; }

    public static void Draw(RaylibFrame frame)
    {
        var runtime = frame.Runtime;
        runtime.MakeCurrent();
        if (!_shaderTried)
        {
            _shaderTried = true;
            _shader = LitShader.Load();
        }
        GpuMeshes.CollectGarbage();
        Camera.GetAllCameras(Cameras);
        if (Cameras.Count == 0) return;

        Rlgl.DrawRenderBatchActive();
        uint screenTarget = Rlgl.GetActiveFramebuffer();
        var registry = RenderRegistry.Current;
        var settings = RenderSettings.Current;
        var light = registry.MainLight;
        int drawn = 0;
        try
        {
            foreach (var cam in Cameras)
            {
                var rt = cam.TargetTexture;
                if (rt == null) continue;
                var target = CameraTargets.Get(rt);
                if (target == null) continue;
                var t = target.Value;
                Rlgl.EnableFramebuffer(t.Id);
                drawn += DrawCamera(cam, t.Texture.Width, t.Texture.Height, new PixelPlacement(1f, 0, 0, t.Texture.Height), registry, settings, light);
                rt.LastDrawnFrame = Time.FrameCount;
                if (rt.ReadbackPending)
                {
                    Rlgl.DrawRenderBatchActive();
                    CameraTargets.Readback(rt, t);
                }
            }
            Rlgl.EnableFramebuffer(screenTarget);
            foreach (var cam in Cameras)
                if (cam.TargetTexture == null) drawn += DrawCamera(cam, frame.LogicalWidth, frame.LogicalHeight, frame.Placement, registry, settings, light);
        }
        finally
        {
            Rlgl.DrawRenderBatchActive();
            if (screenTarget != 0) Rlgl.EnableFramebuffer(screenTarget);
            else Rlgl.DisableFramebuffer();
            Reset2D(frame.LogicalWidth, frame.LogicalHeight, frame.Placement);
        }
        LastDrawCount = drawn;
    }

    // Everything is laid out in logical pixels; only the viewport and the scissor speak the target's own pixels.
    static PixelPlacement _placement = new(1f, 0, 0, 1);

    static int DrawCamera(Camera cam, int width, int height, PixelPlacement scale, RenderRegistry registry, RenderSettings settings, Light? light)
    {
        _placement = scale;
        var view = new RenderView(cam, width, height);
        var r = view.PixelRect;
        if (r.width < 1f || r.height < 1f) return 0;
        Reset2D(width, height, scale);
        Clear(view, settings);

        Begin3D(view);
        int count = 0;
        if (_shader != null)
        {
            _shader.SetFrame(view, settings, light);
            Meshes.Collect(view, registry);
            Meshes.DrawOpaque(_shader);
            MeshPass.DrawOutlines(view, _shader, registry);
            Meshes.DrawBlobShadows(view, _shader, registry);
            Meshes.DrawSeeThrough(_shader);
            Sprites.Draw(view, _shader, registry);
            Effects.DrawRibbons(view, _shader, registry);
            Effects.DrawParticles(view, _shader, registry);
            count = Meshes.DrawnCount;
        }
        End3D();

        // Labels go over this camera's picture only.
        Reset2D(width, height, scale);
        Scissor(view, true);
        Texts.Draw(view, registry, Sprites.Glyphs);
        Rlgl.DrawRenderBatchActive();
        Scissor(view, false);
        return count;
    }

    static void Clear(in RenderView view, RenderSettings settings)
    {
        var cam = view.Camera;
        var flags = cam.ClearFlags;
        if (flags == CameraClearFlags.Nothing) return;
        Scissor(view, true);
        if (flags == CameraClearFlags.DepthOnly)
        {
            // Clearing with colour writes off leaves the picture and empties the depth buffer.
            Rlgl.ColorMask(false, false, false, false);
            Rlgl.ClearScreenBuffers();
            Rlgl.ColorMask(true, true, true, true);
        }
        else
        {
            var bg = (flags == CameraClearFlags.Sky ? settings.SkyHorizonColor : cam.BackgroundColor).ToRl();
            Rlgl.ClearColor(bg.R, bg.G, bg.B, bg.A);
            Rlgl.ClearScreenBuffers();
            if (flags == CameraClearFlags.Sky) PaintSky(view, settings);
        }
        Scissor(view, false);
    }

    // The sky in bands, each coloured by where the camera looks through that row.
    static void PaintSky(in RenderView view, RenderSettings settings)
    {
        const int bands = 24;
        var r = view.PixelRect;
        var cam = view.Camera;
        float cx = r.x + r.width * 0.5f;
        var top = settings.SkyColor(cam.ScreenPointToRay(new System.Numerics.Vector2(cx, r.y)).Direction).ToRl();
        for (int i = 0; i < bands; i++)
        {
            float y1 = r.y + r.height * (i + 1) / bands;
            var bottom = settings.SkyColor(cam.ScreenPointToRay(new System.Numerics.Vector2(cx, y1)).Direction).ToRl();
            int iy0 = (int)MathF.Floor(r.y + r.height * i / bands), iy1 = (int)MathF.Ceiling(y1);
            Raylib.DrawRectangleGradientV((int)r.x, iy0, (int)MathF.Ceiling(r.width), iy1 - iy0, top, bottom);
            top = bottom;
        }
        Rlgl.DrawRenderBatchActive();
    }

    static void Scissor(in RenderView view, bool on)
    {
        Rlgl.DrawRenderBatchActive();
        if (!on) { Rlgl.DisableScissorTest(); return; }
        var r = view.PixelRect;
        Rlgl.EnableScissorTest();
        // The graphics card counts rows from the bottom.
        var (x, y, w, h) = _placement.Gl(r.x, r.y, r.width, r.height);
        Rlgl.Scissor(x, y, w, h);
    }

    static void Begin3D(in RenderView view)
    {
        Rlgl.DrawRenderBatchActive();
        var r = view.PixelRect;
        var (x, y, w, h) = _placement.Gl(r.x, r.y, r.width, r.height);
        Rlgl.Viewport(x, y, w, h);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.SetMatrixProjection(view.RlProjection);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.SetMatrixModelView(view.RlView);
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
    }

    static void End3D()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthTest();
        Rlgl.EnableDepthMask();
    }

    /// <summary>
    /// Back to flat drawing in logical pixels over a whole target of <paramref name="scale"/> target pixels each,
    /// as the interface pass and the window expect after this pass.
    /// </summary>
    internal static void Reset2D(int width, int height, PixelPlacement placement)
    {
        _placement = placement;
        Rlgl.DrawRenderBatchActive();
        var (x, y, w, h) = placement.Gl(0, 0, width, height);
        Rlgl.Viewport(x, y, w, h);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, width, height, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();
    }

    /// <summary>Frees what the renderer put on the graphics card (call before the window closes).</summary>
    public static void Shutdown()
    {
        _shader?.Unload();
        _shader = null;
        _shaderTried = false;
        GpuMeshes.UnloadAll();
        GpuTextures.UnloadAll();
        CameraTargets.UnloadAll();
    }
}
