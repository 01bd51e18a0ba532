using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

public enum CanvasRenderMode { ScreenSpace, WorldSpace }

/// <summary>
/// The root of a widget tree. A screen-space canvas covers the logical screen; a world-space canvas is a
/// plane of SizeDelta canvas pixels placed by the object's transform (PixelsPerUnit pixels per world unit,
/// centred on the pivot) and is tapped through the main camera's ray. Higher sorting orders are on top.
/// </summary>
public sealed class Canvas : Component
{
    public CanvasRenderMode RenderMode = CanvasRenderMode.ScreenSpace;
    public int SortingOrder;
    public float PixelsPerUnit = 100f;
    /// <summary>
    /// A modal layer: taps that hit nothing on it stop here instead of reaching the canvases below, while still
    /// counting as not over the interface (so a 3D view seen through the layer can be picked).
    /// </summary>
    public bool BlocksCanvasesBelow;
    /// <summary>
    /// When false the canvas is only drawn: hit tests pass through it (taps, "pointer over the interface"), and its
    /// widgets are not walked for them every frame, which a world full of labels would otherwise pay for.
    /// </summary>
    public bool ReceivesTaps = true;

    [NonSaved] RectTransform? _rt;

    public RectTransform RectTransform => _rt != null && !_rt.IsDestroyed ? _rt : _rt = RectTransform.Of(GameObject);

    /// <summary>True when no canvas sits above this one (nested canvases are part of their parent's tree).</summary>
    public bool IsRoot
    {
        get
        {
            for (var t = Transform.Parent; t != null; t = t.Parent)
                if (t.GameObject.GetComponent<Canvas>() != null) return false;
            return true;
        }
    }

    protected override void Awake() => _ = RectTransform;

    protected override void OnEnable() => EventSystem.Current.Register(this);

    protected override void OnDisable() => Runtime.Current.FindService<EventSystem>()?.Unregister(this);

    /// <summary>The world point of a canvas pixel (world-space canvases; the screen point itself otherwise).</summary>
    public Vector3 CanvasToWorld(Vector2 p)
    {
        if (RenderMode == CanvasRenderMode.ScreenSpace) return new Vector3(p, 0f);
        var rt = RectTransform;
        var size = rt.LayoutRect.Size;
        float ppu = PixelsPerUnit <= 0 ? 1f : PixelsPerUnit;
        var local = new Vector3((p.X - rt.Pivot.X * size.X) / ppu, -(p.Y - rt.Pivot.Y * size.Y) / ppu, 0f);
        return Transform.TransformPoint(local);
    }

    /// <summary>Where a screen point falls on this canvas, in canvas pixels; false when the main camera's ray misses its plane.</summary>
    public bool ScreenToCanvas(Vector2 screen, out Vector2 canvasPoint)
    {
        canvasPoint = screen;
        if (RenderMode == CanvasRenderMode.ScreenSpace) return true;
        var cam = Camera.Main;
        if (cam == null) return false;
        var ray = cam.ScreenPointToRay(screen);
        var normal = Transform.TransformDirection(Vector3.UnitZ);
        float denom = Vector3.Dot(ray.Direction, normal);
        if (MathF.Abs(denom) < 1e-6f) return false;
        float t = Vector3.Dot(Transform.Position - ray.Origin, normal) / denom;
        if (t < 0) return false;
        var local = Transform.InverseTransformPoint(ray.GetPoint(t));
        var rt = RectTransform;
        var size = rt.LayoutRect.Size;
        float ppu = PixelsPerUnit <= 0 ? 1f : PixelsPerUnit;
        canvasPoint = new Vector2(local.X * ppu + rt.Pivot.X * size.X, -local.Y * ppu + rt.Pivot.Y * size.Y);
        return true;
    }

    /// <summary>The screen point of a canvas pixel; false when it is behind the main camera.</summary>
    public bool CanvasToScreen(Vector2 p, out Vector2 screen)
    {
        screen = p;
        if (RenderMode == CanvasRenderMode.ScreenSpace) return true;
        var cam = Camera.Main;
        if (cam == null) return false;
        var s = cam.WorldToScreenPoint(CanvasToWorld(p));
        screen = new Vector2(s.X, s.Y);
        return s.Z > 0;
    }

    /// <summary>The visible widgets in drawing order (back to front) with their group alpha and mask clip.</summary>
    public void CollectDrawItems(List<UiDrawItem> items) => UiTree.CollectDraw(this, items);

    /// <summary>Runs every layout group and fitter now instead of at the next frame.</summary>
    public static void ForceUpdateCanvases() => LayoutRebuilder.ForceRebuild();
}
