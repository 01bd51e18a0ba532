using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>Matrix helpers shared by the drawing backend and its tests.</summary>
public static class RenderMath
{
    /// <summary>
    /// The camera's projection with clip depth -1..1 as the graphics driver expects; x and y are the same as
    /// <see cref="Camera.ProjectionMatrix"/> (depth 0..1), so points land on the same screen pixels.
    /// </summary>
    public static Matrix4x4 DeviceProjection(Camera camera) => DepthZeroOneToMinusOneOne(camera.ProjectionMatrix);

    /// <summary>Turns a projection with clip depth 0..1 into one with -1..1 (z' = 2z - w).</summary>
    public static Matrix4x4 DepthZeroOneToMinusOneOne(Matrix4x4 p)
    {
        p.M13 = 2f * p.M13 - p.M14;
        p.M23 = 2f * p.M23 - p.M24;
        p.M33 = 2f * p.M33 - p.M34;
        p.M43 = 2f * p.M43 - p.M44;
        return p;
    }

    /// <summary>Where a clip-space point lands in a pixel rectangle (origin top-left, y down).</summary>
    public static Vector2 ClipToScreen(Vector4 clip, Rect pixelRect)
    {
        float w = MathF.Abs(clip.W) < 1e-8f ? 1e-8f : clip.W;
        return new Vector2(pixelRect.x + (clip.X / w + 1f) * 0.5f * pixelRect.width, pixelRect.y + (1f - clip.Y / w) * 0.5f * pixelRect.height);
    }

    /// <summary>World units covered by one pixel at a distance in front of the camera.</summary>
    public static float WorldPerPixel(Camera camera, float depth)
    {
        float h = Math.Max(1f, camera.PixelRect.height);
        if (camera.Orthographic) return 2f * camera.OrthographicSize / h;
        return 2f * MathF.Max(depth, 1e-3f) * MathF.Tan(Math.Clamp(camera.FieldOfView, 1f, 179f) * Mathf.Deg2Rad * 0.5f) / h;
    }
}
