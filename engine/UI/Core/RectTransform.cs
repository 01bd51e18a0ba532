using System.Numerics;
using Engine.Core;

namespace Engine.UI;

/// <summary>
/// The placement of a widget inside its parent's rectangle: anchors and pivot are fractions of the parent
/// (0,0 = top-left, y grows downwards). The object's local scale scales the rectangle and its children about
/// the pivot. <see cref="Rect"/> is in screen pixels for screen-space canvases and in canvas pixels for
/// world-space ones; it is recomputed lazily when the screen, the transform or an ancestor changes.
/// </summary>
public sealed class RectTransform : Component
{
    [SaveField] Vector2 _anchorMin = new(0.5f, 0.5f);
    [SaveField] Vector2 _anchorMax = new(0.5f, 0.5f);
    [SaveField] Vector2 _pivot = new(0.5f, 0.5f);
    [SaveField] Vector2 _anchoredPosition;
    [SaveField] Vector2 _sizeDelta = new(100f, 100f);

    int _propVersion;
    [NonSaved] bool _cacheValid;
    [NonSaved] CacheKey _key;
    [NonSaved] Rect _rect;
    [NonSaved] Rect _layoutRect;
    [NonSaved] Vector2 _frameOffset;
    [NonSaved] Vector2 _frameScale;
    [NonSaved] int _computedVersion;
    static int _computeCounter;

    readonly record struct CacheKey(int ScreenW, int ScreenH, int TransformVersion, int PropVersion, int ParentVersion, RectTransform? Parent, int RootMode);

    public Vector2 AnchorMin { get => _anchorMin; set => Set(ref _anchorMin, value); }
    public Vector2 AnchorMax { get => _anchorMax; set => Set(ref _anchorMax, value); }
    public Vector2 Pivot { get => _pivot; set => Set(ref _pivot, value); }
    /// <summary>The pivot's offset from the anchor reference point, in the parent's pixels (y down).</summary>
    public Vector2 AnchoredPosition { get => _anchoredPosition; set => Set(ref _anchoredPosition, value); }
    /// <summary>Size beyond the anchored span; the size itself when both anchors coincide.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Set(ref _sizeDelta, value); }

    /// <summary>Offset of the top-left corner from the lower anchor corner.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set
        {
            var max = OffsetMax;
            var size = max - value;
            SizeDelta = size;
            AnchoredPosition = value + size * _pivot;
        }
    }

    /// <summary>Offset of the bottom-right corner from the upper anchor corner.</summary>
    public Vector2 OffsetMax
    {
        get => _anchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set
        {
            var min = OffsetMin;
            var size = value - min;
            SizeDelta = size;
            AnchoredPosition = min + size * _pivot;
        }
    }

    void Set(ref Vector2 field, Vector2 value)
    {
        if (field == value) return;
        field = value;
        _propVersion++;
    }

    /// <summary>The rectangle on screen (canvas pixels for world-space canvases), scale included.</summary>
    public Rect Rect { get { EnsureComputed(); return _rect; } }

    /// <summary>The unscaled rectangle in the parent's layout pixels; children lay out inside it.</summary>
    public Rect LayoutRect { get { EnsureComputed(); return _layoutRect; } }

    /// <summary>The unscaled size children and text are laid out in.</summary>
    public Vector2 Size => LayoutRect.Size;

    /// <summary>Screen pixels per layout pixel of this rectangle (the product of the scales above it, itself included).</summary>
    public Vector2 UiScale { get { EnsureComputed(); return _frameScale; } }

    /// <summary>The parent's rectangle, or null for a root.</summary>
    public RectTransform? ParentRect => Transform.Parent?.GameObject.GetComponent<RectTransform>();

    /// <summary>The root canvas above (or on) this object.</summary>
    public Canvas? Canvas
    {
        get
        {
            Canvas? found = null;
            for (var t = Transform; t != null; t = t.Parent)
            {
                var c = t.GameObject.GetComponent<Canvas>();
                if (c != null) found = c;
            }
            return found;
        }
    }

    /// <summary>A screen (or canvas) point in this rectangle's layout pixels.</summary>
    public Vector2 ToLayout(Vector2 point)
    {
        EnsureComputed();
        return (point - _frameOffset) / Safe(_frameScale);
    }

    public bool Contains(Vector2 point) => Rect.Contains(point);

    public void SetAnchors(Vector2 min, Vector2 max) { AnchorMin = min; AnchorMax = max; }

    /// <summary>Fills the parent, inset by the given margins.</summary>
    public void Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        OffsetMin = new Vector2(left, top);
        OffsetMax = new Vector2(-right, -bottom);
    }

    /// <summary>Pins a fixed-size rectangle to a point of the parent (anchor and pivot the same fraction).</summary>
    public void Place(Vector2 anchor, Vector2 position, Vector2 size)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        Pivot = anchor;
        AnchoredPosition = position;
        SizeDelta = size;
    }

    /// <summary>Sets the size along an axis keeping the anchors (used by layout).</summary>
    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        float parent = ParentLayoutSize().Get(axis);
        float span = (_anchorMax - _anchorMin).Get(axis) * parent;
        SizeDelta = _sizeDelta.With(axis, size - span);
    }

    /// <summary>Places this rectangle at an offset from the parent's top-left along an axis (used by layout groups).</summary>
    public void SetInsetAndSize(Axis axis, float inset, float size)
    {
        AnchorMin = _anchorMin.With(axis, 0f);
        AnchorMax = _anchorMax.With(axis, 0f);
        SizeDelta = _sizeDelta.With(axis, size);
        AnchoredPosition = _anchoredPosition.With(axis, inset + _pivot.Get(axis) * size);
    }

    internal Vector2 ParentLayoutSize()
    {
        var p = ParentRect;
        return p != null ? p.LayoutRect.Size : Screen.Size;
    }

    /// <summary>Forces the next read to recompute (a parent's layout changed in a way versions do not see).</summary>
    public void MarkDirty() => _propVersion++;

    void EnsureComputed()
    {
        var parent = ParentRect;
        int parentVersion = 0;
        if (parent != null)
        {
            parent.EnsureComputed();
            parentVersion = parent._computedVersion;
        }
        int rootMode = 0;
        if (parent == null)
        {
            var canvas = GetComponent<Canvas>();
            if (canvas != null) rootMode = canvas.RenderMode == CanvasRenderMode.WorldSpace ? 2 : 1;
        }
        var key = new CacheKey(Screen.Width, Screen.Height, Transform.Version, _propVersion, parentVersion, parent, rootMode);
        if (_cacheValid && key == _key) return;
        _key = key;
        _cacheValid = true;
        Recompute(parent, rootMode);
        _computedVersion = ++_computeCounter;
    }

    void Recompute(RectTransform? parent, int rootMode)
    {
        if (rootMode == 1)
        {
            _layoutRect = new Rect(0, 0, Screen.Width, Screen.Height);
            SetFrame(Vector2.Zero, Vector2.One);
            return;
        }
        if (rootMode == 2)
        {
            _layoutRect = new Rect(0, 0, MathF.Max(0, _sizeDelta.X), MathF.Max(0, _sizeDelta.Y));
            SetFrame(Vector2.Zero, Vector2.One);
            return;
        }

        Rect parentRect;
        Vector2 parentOffset, parentScale;
        if (parent != null)
        {
            parentRect = parent._layoutRect;
            parentOffset = parent._frameOffset;
            parentScale = parent._frameScale;
        }
        else
        {
            parentRect = new Rect(0, 0, Screen.Width, Screen.Height);
            parentOffset = Vector2.Zero;
            parentScale = Vector2.One;
        }

        var psize = parentRect.Size;
        var size = (_anchorMax - _anchorMin) * psize + _sizeDelta;
        var pivotPoint = parentRect.Position + Vector2.Lerp(_anchorMin, _anchorMax, _pivot) * psize + _anchoredPosition;
        var min = pivotPoint - _pivot * size;
        _layoutRect = new Rect(min.X, min.Y, size.X, size.Y);

        var s = Transform.LocalScale;
        var scale = new Vector2(s.X, s.Y);
        // Scaling about the pivot: v -> pivot + scale * (v - pivot), then the parent's frame.
        SetFrame(parentOffset + parentScale * pivotPoint * (Vector2.One - scale), parentScale * scale);
    }

    void SetFrame(Vector2 offset, Vector2 scale)
    {
        _frameOffset = offset;
        _frameScale = scale;
        var a = offset + scale * _layoutRect.Position;
        var b = offset + scale * new Vector2(_layoutRect.xMax, _layoutRect.yMax);
        _rect = Rect.MinMax(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }

    static Vector2 Safe(Vector2 s) => new(MathF.Abs(s.X) < 1e-6f ? 1e-6f : s.X, MathF.Abs(s.Y) < 1e-6f ? 1e-6f : s.Y);

    /// <summary>The object's rectangle, added when missing (every widget object has one).</summary>
    public static RectTransform Of(GameObject go) => go.GetComponent<RectTransform>() ?? go.AddComponent<RectTransform>();
}
