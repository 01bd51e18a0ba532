/*
 * Scrolls a content rectangle by writing its AnchoredPosition. A drag computes the position from
 * the point where it began, while LateUpdate samples the speed; after release LateUpdate glides
 * with that speed or springs back. Both paths measure overscroll with CalculateOffset and write
 * through SetContentPosition, which raises OnValueChanged. Rectangles and pointer positions are in
 * canvas pixels but AnchoredPosition and Velocity are in the parent's pixels, so values are
 * divided or multiplied by ParentScale when they cross over.
 */
using System.Numerics;
using Engine.Core;

namespace Engine.UI;

/// <summary>
/// Only Elastic and Clamped apply the offset that brings content back; Unrestricted lets it leave
/// the viewport.
/// </summary>
public enum ScrollMovement { Unrestricted, Elastic, Clamped }

/// <summary>
/// Moves its Content inside the Viewport by dragging, keeps gliding after release (Inertia, slowed by
/// DecelerationRate per second) and springs back (Elastic) or stops (Clamped) at the ends. A drag across the
/// axis it cannot move is passed to the scroll above (a vertical list inside a horizontal pager).
/// NormalizedPosition is 0 at the start (top/left) and 1 at the end.
/// </summary>
public sealed class ScrollRect : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerDownHandler
{
    public RectTransform? Content;
    public RectTransform? Viewport;
    public bool Horizontal = true;
    public bool Vertical = true;
    public ScrollMovement MovementType = ScrollMovement.Elastic;
    /// <summary>Seconds the spring takes to bring overscrolled content back.</summary>
    public float Elasticity = 0.1f;
    public bool Inertia = true;
    /// <summary>Share of the speed kept after one second of gliding.</summary>
    public float DecelerationRate = 0.135f;
    public GameEvent<Vector2> OnValueChanged = new();

    /// <summary>
    /// Pointer in canvas pixels and content in parent pixels, both taken when the drag begins. Each
    /// drag step starts from this pair, so rounding and rubber resistance do not build up.
    /// </summary>
    [NonSaved] Vector2 _pointerStart;
    [NonSaved] Vector2 _contentStart;
    [NonSaved] Vector2 _prevPosition;

    /// <summary>Content speed in its parent's pixels per second.</summary>
    public Vector2 Velocity { get; set; }
    public bool IsDragging { get; private set; }

    RectTransform ViewRect => Viewport != null && !Viewport.IsDestroyed ? Viewport : RectTransform.Of(GameObject);

    /// <summary>Canvas pixels per layout pixel of the content's parent.</summary>
    Vector2 ParentScale
    {
        get
        {
            // Callers divide by this, so a missing parent or a scale near zero counts as 1.
            var s = Content?.ParentRect?.UiScale ?? Vector2.One;
            return new Vector2(MathF.Abs(s.X) < 1e-6f ? 1f : s.X, MathF.Abs(s.Y) < 1e-6f ? 1f : s.Y);
        }
    }

    bool AxisOn(int a) => a == 0 ? Horizontal : Vertical;

    public Vector2 NormalizedPosition
    {
        get
        {
            if (Content == null) return Vector2.Zero;
            var v = ViewRect.Rect;
            var c = Content.Rect;
            return new Vector2(Normalized(v.xMin, v.width, c.xMin, c.width), Normalized(v.yMin, v.height, c.yMin, c.height));
        }
        set
        {
            if (Content == null) return;
            var v = ViewRect.Rect;
            var c = Content.Rect;
            // Worked in canvas pixels: content 300 high in a view of 100, both starting at 0, has
            // 200 hidden, so value 0.5 moves it by -100. The getter then returns 100 / 200 = 0.5.
            // Content that fits is put at the start for any value.
            var delta = new Vector2(
                Horizontal ? Math.Max(0, c.width - v.width) * -value.X + v.xMin - c.xMin : 0,
                Vertical ? Math.Max(0, c.height - v.height) * -value.Y + v.yMin - c.yMin : 0);
            // Stops a running glide from carrying the content on from the position just set.
            Velocity = Vector2.Zero;
            SetContentPosition(Content.AnchoredPosition + delta / ParentScale);
        }
    }

    static float Normalized(float vmin, float vsize, float cmin, float csize)
    {
        float hidden = csize - vsize;
        // Content that fits reports 0, which also avoids dividing by zero. The result is not
        // clamped: overscroll gives values below 0 or above 1.
        return hidden <= 0.001f ? 0f : (vmin - cmin) / hidden;
    }

    /// <summary>What would bring the content (moved by a canvas-pixel delta) back inside the viewport.</summary>
    Vector2 CalculateOffset(Vector2 delta)
    {
        if (Content == null) return Vector2.Zero;
        var v = ViewRect.Rect;
        var c = Content.Rect;
        return new Vector2(
            Horizontal ? AxisOffset(v.xMin, v.xMax, c.xMin + delta.X, c.xMax + delta.X) : 0,
            Vertical ? AxisOffset(v.yMin, v.yMax, c.yMin + delta.Y, c.yMax + delta.Y) : 0);
    }

    static float AxisOffset(float vmin, float vmax, float cmin, float cmax)
    {
        if (cmax - cmin <= vmax - vmin) return vmin - cmin; // short content rests at the start
        // For a view of 0 to 100, content at 20 to 300 returns -20, content at -250 to 50 returns
        // 50, and content at -50 to 200 covers the view and returns 0.
        if (cmin > vmin) return vmin - cmin;
        if (cmax < vmax) return vmax - cmax;
        return 0f;
    }

    /// <summary>
    /// Visible overscroll for a given pull: it grows ever more slowly and stays below the view
    /// size. In a view of 100, a pull of 50 shows about 21.6 and a pull of 100 about 35.5. The sign
    /// of the pull is kept.
    /// </summary>
    static float Rubber(float overStretch, float viewSize) =>
        viewSize <= 0 ? 0 : (1f - 1f / (MathF.Abs(overStretch) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overStretch);

    void SetContentPosition(Vector2 pos)
    {
        // Unchanged positions return early, so content at rest raises no events.
        if (Content == null || Content.AnchoredPosition == pos) return;
        Content.AnchoredPosition = pos;
        OnValueChanged.Invoke(NormalizedPosition);
    }

    public void StopMovement() => Velocity = Vector2.Zero;

    public void OnPointerDown(PointerEventData e) => Velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEventData e)
    {
        var d = e.Position - e.PressPosition;
        // Compares the travel since the press: a vertical-only list passes on a move of (30, 10)
        // but keeps an equal one of (10, 10). After passing, IsDragging stays false, so OnDrag
        // here ignores the gesture.
        bool across = (Horizontal && !Vertical && MathF.Abs(d.Y) > MathF.Abs(d.X)) || (Vertical && !Horizontal && MathF.Abs(d.X) > MathF.Abs(d.Y));
        if (Content == null || across || (!Horizontal && !Vertical)) { e.PassDragToParent(); return; }
        IsDragging = true;
        Velocity = Vector2.Zero;
        _pointerStart = e.Position;
        _contentStart = Content.AnchoredPosition;
        _prevPosition = _contentStart;
    }

    public void OnDrag(PointerEventData e)
    {
        if (!IsDragging || Content == null) return;
        var scale = ParentScale;
        var d = (e.Position - _pointerStart) / scale;
        var target = _contentStart + new Vector2(Horizontal ? d.X : 0, Vertical ? d.Y : 0);
        // Overscroll is measured at the wanted position, not the present one, hence the shift by
        // the difference turned into canvas pixels.
        var offset = CalculateOffset((target - Content.AnchoredPosition) * scale);
        if (MovementType == ScrollMovement.Clamped) target += offset / scale;
        else if (MovementType == ScrollMovement.Elastic)
        {
            var view = ViewRect.Rect;
            // Adding the whole offset would put the content at the edge; taking the rubber part
            // off leaves that much showing. An offset of -50 in a view of 100 moves the target
            // back by about 28.4, leaving 21.6.
            if (offset.X != 0) target.X += (offset.X - Rubber(offset.X, view.width)) / scale.X;
            if (offset.Y != 0) target.Y += (offset.Y - Rubber(offset.Y, view.height)) / scale.Y;
        }
        SetContentPosition(target);
    }

    /// <summary>
    /// Velocity is kept, as the glide in LateUpdate starts from it.
    /// </summary>
    public void OnEndDrag(PointerEventData e) => IsDragging = false;

    protected override void OnDisable()
    {
        IsDragging = false;
        Velocity = Vector2.Zero;
    }

    protected override void LateUpdate()
    {
        if (Content == null || Content.IsDestroyed) return;
        float dt = Time.UnscaledDeltaTime;
        // A zero time step would divide by zero in the speed sample below.
        if (dt <= 0) return;
        var scale = ParentScale;
        var pos = Content.AnchoredPosition;
        if (!IsDragging)
        {
            var offset = CalculateOffset(Vector2.Zero);
            if (offset != Vector2.Zero || Velocity != Vector2.Zero)
            {
                Glide(ref pos, offset, scale, dt);
                SetContentPosition(pos);
            }
        }
        else if (Inertia)
        {
            var now = (pos - _prevPosition) / dt;
            // Smooths the sampled speed so one uneven frame does not decide the glide. At 60
            // frames a second each sample weighs about 0.17; from 0.1 s a frame it replaces the
            // old speed.
            Velocity = Vector2.Lerp(Velocity, now, Math.Min(1f, dt * 10f));
        }
        _prevPosition = Content.AnchoredPosition;
    }

    /// <summary>
    /// Advances both axes by one time step, each with its own rule, so one can spring back while
    /// the other still glides.
    /// </summary>
    void Glide(ref Vector2 pos, Vector2 offset, Vector2 scale, float dt)
    {
        var v = Velocity;
        for (int a = 0; a < 2; a++)
        {
            float p = a == 0 ? pos.X : pos.Y, vel = a == 0 ? v.X : v.Y, off = a == 0 ? offset.X : offset.Y, s = a == 0 ? scale.X : scale.Y;
            if (!AxisOn(a)) vel = 0;
            else if (MovementType == ScrollMovement.Elastic && off != 0)
            {
                p = SmoothDamp(p, p + off / s, ref vel, Elasticity, dt);
                if (MathF.Abs(vel) < 1f) vel = 0;
            }
            else if (Inertia)
            {
                // The power makes the slowdown independent of frame rate: at 0.135, a speed of
                // 1000 falls to 135 after one second however many frames it took. Speeds under 1
                // are cut to zero so the glide ends.
                vel *= MathF.Pow(Math.Clamp(DecelerationRate, 0f, 1f), dt);
                if (MathF.Abs(vel) < 1f) vel = 0;
                p += vel * dt;
            }
            else vel = 0;
            if (a == 0) { pos.X = p; v.X = vel; } else { pos.Y = p; v.Y = vel; }
        }
        if (MovementType == ScrollMovement.Clamped)
        {
            // Checks the position after the step, so content does not pass the edge even for a
            // frame, and the speed is dropped on the axis that hit it.
            var off = CalculateOffset((pos - Content!.AnchoredPosition) * scale);
            pos += off / scale;
            if (off.X != 0) v.X = 0;
            if (off.Y != 0) v.Y = 0;
        }
        Velocity = v;
    }

    static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        // Keeps the division below valid when Elasticity is zero.
        smoothTime = Math.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * dt;
        // Approximates e to the power -x, the decay of a critically damped spring, and stays
        // stable for long frames.
        float exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        float output = target + (change + temp) * exp;
        // Catches overshoot: going from 0 to 10, an output of 10.4 is returned as 10 with no speed
        // left, so the spring does not swing past.
        if (target - current > 0f == output > target)
        {
            output = target;
            velocity = 0f;
        }
        return output;
    }
}
