using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>What a camera clears before drawing. Sky paints the gradient of <see cref="RenderSettings"/>.</summary>
public enum CameraClearFlags { SolidColor, DepthOnly, Nothing, Sky }

/// <summary>
/// A view into the world. Cameras draw in ascending depth, so an overlay camera stacks over the main one.
/// The viewport is a fraction of the logical screen (origin top-left). Screen points are logical pixels.
/// </summary>
public class Camera : Component
{
    public const string MainCameraTag = "MainCamera";
    static readonly List<Camera> Live = new();

    public float FieldOfView = 60f;
    public bool Orthographic;
    public float OrthographicSize = 5f;
    public float NearClipPlane = 0.3f;
    public float FarClipPlane = 1000f;
    public float Depth;
    public Rect Viewport = new(0, 0, 1, 1);
    public CameraClearFlags ClearFlags = CameraClearFlags.SolidColor;
    public Color BackgroundColor = new(0.45f, 0.68f, 0.86f);
    /// <summary>Layers drawn, as a bit mask of layer numbers.</summary>
    public int CullingMask = -1;
    /// <summary>When set, the camera draws into this texture instead of the screen.</summary>
    public RenderTexture? TargetTexture;

    public static Camera? Main
    {
        get
        {
            Camera? best = null;
            foreach (var c in Live)
                if (!c.IsDestroyed && c.IsActiveAndEnabled && c.GameObject.CompareTag(MainCameraTag) && (best == null || c.Depth < best.Depth))
                    best = c;
            return best;
        }
    }

    /// <summary>Enabled cameras of the running engine in drawing order.</summary>
    public static IReadOnlyList<Camera> AllCameras
    {
        get
        {
            Live.RemoveAll(c => c.IsDestroyed || !Runtime.HasCurrent);
            return Live.Where(c => c.IsActiveAndEnabled).OrderBy(c => c.Depth).ToList();
        }
    }

    /// <summary>Fills <paramref name="results"/> with the enabled cameras in drawing order without allocating.</summary>
    public static void GetAllCameras(List<Camera> results)
    {
        results.Clear();
        for (int i = Live.Count - 1; i >= 0; i--)
            if (Live[i].IsDestroyed || !Runtime.HasCurrent) Live.RemoveAt(i);
        foreach (var c in Live) if (c.IsActiveAndEnabled) results.Add(c);
        // Insertion sort keeps equal depths in enable order.
        for (int i = 1; i < results.Count; i++)
        {
            var c = results[i];
            int j = i - 1;
            while (j >= 0 && results[j].Depth > c.Depth) { results[j + 1] = results[j]; j--; }
            results[j + 1] = c;
        }
    }

    protected override void OnEnable() { if (!Live.Contains(this)) Live.Add(this); }
    protected override void OnDisable() => Live.Remove(this);

    public Rect PixelRect
    {
        get
        {
            float w = TargetTexture?.Width ?? Screen.Width, h = TargetTexture?.Height ?? Screen.Height;
            return new Rect(Viewport.x * w, Viewport.y * h, Viewport.width * w, Viewport.height * h);
        }
    }

    public float Aspect { get { var r = PixelRect; return r.height <= 0 ? 1f : r.width / r.height; } }
    public int PixelWidth => (int)PixelRect.width;
    public int PixelHeight => (int)PixelRect.height;

    public Matrix4x4 ViewMatrix
    {
        get
        {
            var t = Transform;
            var pos = t.Position;
            return Matrix4x4.CreateLookAt(pos, pos + t.Forward, t.Up);
        }
    }

    public Matrix4x4 ProjectionMatrix =>
        Orthographic
            ? Matrix4x4.CreateOrthographic(2f * OrthographicSize * Aspect, 2f * OrthographicSize, NearClipPlane, FarClipPlane)
            : Matrix4x4.CreatePerspectiveFieldOfView(Math.Clamp(FieldOfView, 1f, 179f) * Mathf.Deg2Rad, Aspect, NearClipPlane, FarClipPlane);

    public Matrix4x4 ViewProjection => ViewMatrix * ProjectionMatrix;

    /// <summary>Screen point of a world point; z is the distance in front of the camera (negative behind).</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var clip = Vector4.Transform(new Vector4(world, 1f), ViewProjection);
        var r = PixelRect;
        float w = MathF.Abs(clip.W) < 1e-8f ? 1e-8f : clip.W;
        float nx = clip.X / w, ny = clip.Y / w;
        float depth = Vector3.Dot(world - Transform.Position, Transform.Forward);
        return new Vector3(r.x + (nx + 1f) * 0.5f * r.width, r.y + (1f - ny) * 0.5f * r.height, depth);
    }

    public Vector2 WorldToViewportPoint(Vector3 world)
    {
        var s = WorldToScreenPoint(world);
        var r = PixelRect;
        return new Vector2((s.X - r.x) / r.width, (s.Y - r.y) / r.height);
    }

    /// <summary>The ray from the camera through a screen point.</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        var r = PixelRect;
        float nx = (screen.X - r.x) / r.width * 2f - 1f;
        float ny = 1f - (screen.Y - r.y) / r.height * 2f;
        if (!Matrix4x4.Invert(ViewProjection, out var inv)) return new Ray(Transform.Position, Transform.Forward);
        var near = Vector4.Transform(new Vector4(nx, ny, 0f, 1f), inv);
        var far = Vector4.Transform(new Vector4(nx, ny, 1f, 1f), inv);
        var a = new Vector3(near.X, near.Y, near.Z) / near.W;
        var b = new Vector3(far.X, far.Y, far.Z) / far.W;
        return new Ray(a, b - a);
    }

    /// <summary>The world point at <paramref name="distance"/> along the ray through a screen point.</summary>
    public Vector3 ScreenToWorldPoint(Vector2 screen, float distance)
    {
        var ray = ScreenPointToRay(screen);
        float cos = Vector3.Dot(ray.Direction, Transform.Forward);
        return Orthographic ? ray.Origin + ray.Direction * (distance - NearClipPlane) : Transform.Position + ray.Direction * (distance / Math.Max(cos, 1e-4f));
    }
}
