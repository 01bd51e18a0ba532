/*
 * Maps a pointer position to a number and back to anchors. A press or drag becomes a share of the
 * rectangle, NormalizedValue turns it into a value, and Set clamps, stores, redraws and notifies.
 * Direction affects only the two ends of that path, SetFromPointer and UpdateVisuals; the value
 * itself always runs from MinValue to MaxValue.
 */
using System.Numerics;
using Engine.Core;

namespace Engine.UI;

public enum SliderDirection { LeftToRight, RightToLeft, TopToBottom, BottomToTop }

/// <summary>
/// A value between MinValue and MaxValue set by pressing or dragging along the slider's rectangle; the fill
/// rectangle's anchors cover the value's share and the handle's anchors sit at it.
/// </summary>
public sealed class Slider : Selectable, IDragHandler
{
    public float MinValue;
    public float MaxValue = 1f;
    public bool WholeNumbers;
    public SliderDirection Direction = SliderDirection.LeftToRight;
    public RectTransform? FillRect;
    public RectTransform? HandleRect;
    public GameEvent<float> OnValueChanged = new();
    [SaveField] float _value;

    /// <summary>
    /// Clamped on reading too, so limits changed after the value was stored still hold for callers.
    /// </summary>
    public float Value { get => Clamp(_value); set => Set(value, true); }

    public float NormalizedValue
    {
        get => Mathf.Approximately(MinValue, MaxValue) ? 0f : Mathf.InverseLerp(MinValue, MaxValue, Value);
        set => Value = Mathf.Lerp(MinValue, MaxValue, value);
    }

    public void SetValueWithoutNotify(float value) => Set(value, false);

    float Clamp(float v)
    {
        // Sorting the limits lets MinValue be the larger one.
        float lo = Math.Min(MinValue, MaxValue), hi = Math.Max(MinValue, MaxValue);
        v = Mathf.Clamp(v, lo, hi);
        // Halves round to the even number: 2.5 gives 2 and 3.5 gives 4.
        return WholeNumbers ? MathF.Round(v) : v;
    }

    void Set(float value, bool notify)
    {
        // NaN differs from itself, so once stored it would count as a change on every later set.
        if (float.IsNaN(value)) { Debug.LogWarning($"Slider {Name}: value is not a number"); return; }
        float v = Clamp(value);
        bool changed = v != _value;
        _value = v;
        // Redraws even when the value is the same, since the limits or direction may have changed;
        // only a real change raises the event.
        UpdateVisuals();
        if (changed && notify) OnValueChanged.Invoke(v);
    }

    bool Vertical => Direction is SliderDirection.TopToBottom or SliderDirection.BottomToTop;
    bool Reversed => Direction is SliderDirection.RightToLeft or SliderDirection.BottomToTop;

    public void UpdateVisuals()
    {
        float n = NormalizedValue;
        // Anchors run from left or top, so reversed directions count from the far end: 0.25 with
        // RightToLeft puts the handle at 0.75 and the fill from 0.75 to 1.
        float pos = Reversed ? 1f - n : n;
        var axis = Vertical ? Axis.Vertical : Axis.Horizontal;
        if (FillRect != null && !FillRect.IsDestroyed)
        {
            FillRect.AnchorMin = FillRect.AnchorMin.With(axis, Reversed ? pos : 0f);
            FillRect.AnchorMax = FillRect.AnchorMax.With(axis, Reversed ? 1f : pos);
        }
        if (HandleRect != null && !HandleRect.IsDestroyed)
        {
            HandleRect.AnchorMin = HandleRect.AnchorMin.With(axis, pos);
            HandleRect.AnchorMax = HandleRect.AnchorMax.With(axis, pos);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateVisuals();
    }

    void SetFromPointer(Vector2 p)
    {
        var r = RectTransform.Rect;
        float t = Vertical ? (r.height <= 0 ? 0 : (p.Y - r.y) / r.height) : (r.width <= 0 ? 0 : (p.X - r.x) / r.width);
        // Dragging past an end holds the value at that end.
        t = Mathf.Clamp01(t);
        NormalizedValue = Reversed ? 1f - t : t;
    }

    public override void OnPointerDown(PointerEventData e)
    {
        base.OnPointerDown(e);
        if (!IsInteractable()) return;
        // Without the threshold the handle follows the first small move after the press.
        e.UseDragThreshold = false;
        SetFromPointer(e.Position);
    }

    public void OnDrag(PointerEventData e)
    {
        if (IsInteractable()) SetFromPointer(e.Position);
    }
}
