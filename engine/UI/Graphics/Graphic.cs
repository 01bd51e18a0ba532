using System.Numerics;
using Engine.Core;

namespace Engine.UI;

/// <summary>
/// Base of everything drawn on a canvas. <see cref="Color"/> is the widget's own colour; <see cref="Tint"/> is
/// set by the button or field that targets it (hover, press, disabled) and multiplies it when drawn.
/// Widgets with <see cref="RaycastTarget"/> block taps.
/// </summary>
public abstract class Graphic : Component, IHasColor, IHasAlpha
{
    [SaveField] Color _color = Color.White;
    public bool RaycastTarget = true;
    public Color Tint = Color.White;

    [NonSaved] RectTransform? _rt;

    public Color Color { get => _color; set => _color = value; }

    public float Alpha
    {
        get => _color.a;
        set => _color.a = Mathf.Clamp01(value);
    }

    /// <summary>Colour and tint together, as drawn (before canvas-group alpha).</summary>
    public Color DrawColor => _color * Tint;

    public RectTransform RectTransform => _rt != null && !_rt.IsDestroyed ? _rt : _rt = RectTransform.Of(GameObject);

    public Canvas? Canvas => RectTransform.Canvas;

    protected override void Awake() => _ = RectTransform;

    /// <summary>Whether a canvas point inside the rectangle counts as a hit.</summary>
    public virtual bool HitTest(Vector2 canvasPoint) => RectTransform.Rect.Contains(canvasPoint);
}
