using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.RaylibBackend;

/// <summary>What one camera needs while it draws: matrices, its place, its pixels and what it sees.</summary>
internal readonly struct RenderView
{
    public RenderView(Camera camera, int targetWidth, int targetHeight)
    {
        Camera = camera;
        TargetWidth = targetWidth;
        TargetHeight = targetHeight;
        var t = camera.Transform;
        CameraPosition = t.Position;
        Forward = t.Forward;
        Right = t.Right;
        Up = t.Up;
        View = camera.ViewMatrix;
        DeviceProjection = RenderMath.DeviceProjection(camera);
        // Raylib takes matrices for column vectors: the transpose of ours.
        RlView = Matrix4x4.Transpose(View);
        RlProjection = Matrix4x4.Transpose(DeviceProjection);
        Frustum = Frustum.FromMatrix(camera.ViewProjection);
        PixelRect = camera.PixelRect;
        CullingMask = camera.CullingMask;
        Orthographic = camera.Orthographic;
        PixelScale = RenderMath.WorldPerPixel(camera, 1f);
    }

    public Camera Camera { get; }
    public int TargetWidth { get; }
    public int TargetHeight { get; }
    public Vector3 CameraPosition { get; }
    public Vector3 Forward { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Matrix4x4 View { get; }
    public Matrix4x4 DeviceProjection { get; }
    public Matrix4x4 RlView { get; }
    public Matrix4x4 RlProjection { get; }
    public Frustum Frustum { get; }
    public Rect PixelRect { get; }
    public int CullingMask { get; }
    public bool Orthographic { get; }
    /// <summary>World units per pixel at one unit of depth (perspective) or everywhere (orthographic).</summary>
    public float PixelScale { get; }

    public bool SeesLayer(int layer) => layer < 0 || layer > 31 || (CullingMask & (1 << layer)) != 0;

    /// <summary>Distance in front of the camera.</summary>
    public float Depth(Vector3 p) => Vector3.Dot(p - CameraPosition, Forward);

    /// <summary>Whether a world box may show, allowing for the curved world moving it down.</summary>
    public bool Sees(in Bounds worldBounds)
    {
        if (!CurvedWorld.IsActive) return Frustum.Intersects(worldBounds);
        var c = worldBounds.Center;
        var e = worldBounds.Extents;
        float lo = CurvedWorld.Drop(c), hi = lo;
        for (int i = 0; i < 4; i++)
        {
            float d = CurvedWorld.Drop(c + new Vector3(i % 2 == 0 ? e.X : -e.X, 0f, i < 2 ? e.Z : -e.Z));
            lo = MathF.Min(lo, d);
            hi = MathF.Max(hi, d);
        }
        var o = CurvedWorld.Origin;
        if (MathF.Abs(o.X - c.X) <= e.X || MathF.Abs(o.Z - c.Z) <= e.Z) lo = 0f;
        // The bent box spans from its bottom pushed down the most to its top pushed down the least.
        var b = Bounds.FromMinMax(new Vector3(c.X - e.X, c.Y - e.Y - hi, c.Z - e.Z), new Vector3(c.X + e.X, c.Y + e.Y - lo, c.Z + e.Z));
        return Frustum.Intersects(b);
    }
}
