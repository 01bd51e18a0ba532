using System.Numerics;
using Engine.Core;

namespace Engine.Input;

public partial class TouchCameraController
{
    bool _focusing;
    Vector3 _focusFrom;
    Vector3 _focusTo;
    float _focusElapsed;
    float _focusDuration;
    Action? _focusDone;

    public bool IsFocusing => _focusing;

    /// <summary>
    /// Glides the camera (keeping its angle and zoom) until <paramref name="point"/> is at the screen centre, easing in
    /// and out, arriving exactly after <paramref name="duration"/> seconds of real time. Panning by hand cancels it.
    /// </summary>
    public void FocusOn(Vector3 point, float duration, Action? done = null)
    {
        var cam = Camera;
        if (cam == null) return;
        if (!float.IsFinite(point.X + point.Y + point.Z))
        {
            Debug.LogWarning($"TouchCameraController on '{Name}': cannot focus on {point}");
            return;
        }
        var pos = cam.Transform.Position;
        // The centre ray passes through the camera, so the same offset from the new point keeps the view.
        var target = TryGetFocus(cam, out var focus, out _) ? point + (pos - focus) : new Vector3(point.X, pos.Y, point.Z);
        CancelFocus();
        if (!(duration > 0f))
        {
            cam.Transform.Position = target;
            Finish(done);
            return;
        }
        _focusing = true;
        _focusFrom = pos;
        _focusTo = target;
        _focusElapsed = 0f;
        _focusDuration = duration;
        _focusDone = done;
    }

    /// <summary>Moves the end of a running glide so it arrives on <paramref name="point"/> instead, keeping its progress.</summary>
    public void RetargetFocus(Vector3 point)
    {
        var cam = Camera;
        if (!_focusing || cam == null || !float.IsFinite(point.X + point.Y + point.Z)) return;
        var pos = cam.Transform.Position;
        _focusTo = TryGetFocus(cam, out var focus, out _) ? point + (pos - focus) : new Vector3(point.X, pos.Y, point.Z);
    }

    public void CancelFocus()
    {
        _focusing = false;
        _focusDone = null;
    }

    void AdvanceFocus()
    {
        if (!_focusing) return;
        var cam = Camera;
        if (cam == null) return;
        _focusElapsed += Time.UnscaledDeltaTime;
        float t = _focusElapsed / _focusDuration;
        if (t >= 1f - 1e-4f)
        {
            cam.Transform.Position = _focusTo;
            var done = _focusDone;
            CancelFocus();
            Finish(done);
            return;
        }
        cam.Transform.Position = Vector3.Lerp(_focusFrom, _focusTo, EaseInOut(t));
    }

    static float EaseInOut(float t) => t < 0.5f ? 4f * t * t * t : 1f - MathF.Pow(-2f * t + 2f, 3f) / 2f;

    void Finish(Action? done)
    {
        if (done == null) return;
        try { done(); }
        catch (Exception e) { Debug.LogError($"TouchCameraController on '{Name}': focus callback failed: {e}"); }
    }

    /// <summary>A zoom during a glide moves both ends of it, so the glide keeps the new zoom.</summary>
    void ShiftFocusPath(Vector3 delta)
    {
        if (!_focusing) return;
        _focusFrom += delta;
        _focusTo += delta;
    }
}
