using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;

namespace Engine.Input;

/// <summary>
/// Pans its camera by dragging the ground (plane y = <see cref="GroundHeight"/>), zooms with the wheel and pinch,
/// glides to a point with <see cref="FocusOn"/>, and turns taps into picks. A press that moves less than
/// <see cref="ClickThresholdPixels"/> and is let go within <see cref="ClickDurationThreshold"/> seconds is a tap;
/// beyond that distance it is a drag and never picks. A press that starts over the interface does neither.
/// </summary>
public partial class TouchCameraController : Component
{
    public float GroundHeight;
    /// <summary>The ground a drag pans over: the horizontal plane y = <see cref="GroundHeight"/>, or the upright plane z = <see cref="GroundHeight"/> (a map seen face on).</summary>
    public GroundPlane Ground = GroundPlane.Horizontal;
    public bool PanEnabled = true;
    public bool ZoomEnabled = true;
    public float ClickThresholdPixels = 14f;
    /// <summary>A press held longer than this (real seconds) is not a tap, however still it stayed.</summary>
    public float ClickDurationThreshold = float.PositiveInfinity;
    /// <summary>Taps pick and presses grab draggable pickables only while set.</summary>
    public bool PickEnabled = true;
    /// <summary>Layers a tap can pick.</summary>
    public int PickLayerMask = -1;

    /// <summary>When set, the camera's focus (the ground point at the screen centre) stays within these X/Z limits.</summary>
    public bool ClampPan;
    public Vector2 PanMin = new(-100f, -100f);
    public Vector2 PanMax = new(100f, 100f);

    /// <summary>Bends the pick ray the way a curved-world renderer bends what it draws, so taps hit what is seen.</summary>
    [NonSaved] public Func<Ray, Ray>? RayTransform;

    public GameEvent<PickInfo> OnPick = new();
    /// <summary>A tap that hit no collider, with its screen point.</summary>
    public GameEvent<Vector2> OnPickNothing = new();

    Camera? _camera;
    bool _missingCameraReported;
    bool _pressed;
    Vector2 _pressStart;
    float _pressTime;
    bool _hasAnchor;
    Vector3 _anchor;
    Pickable? _grabbed;
    Vector3 _grabOffset;

    public bool IsDragging { get; private set; }
    public Pickable? Selection { get; private set; }
    public Pickable? DraggedPickable => IsDragging ? _grabbed : null;

    public Camera? Camera
    {
        get
        {
            if (_camera == null || _camera.IsDestroyed) _camera = GetComponent<Camera>();
            if (_camera == null && !_missingCameraReported)
            {
                _missingCameraReported = true;
                Debug.LogError($"TouchCameraController on '{Name}' needs a Camera on the same object");
            }
            return _camera;
        }
    }

    protected override void OnDisable() => EndPress();

    protected override void Update()
    {
        var cam = Camera;
        if (cam == null) return;
        if (Selection != null && !Selection.IsActiveAndEnabled) { Selection.IsSelected = false; Selection = null; }
        Zooming(cam);
        Pointer(cam);
        AdvanceFocus();
    }

    void Pointer(Camera cam)
    {
        var p = Engine.Input.Input.MousePosition;
        if (Input.GetMouseButtonDown(0)) BeginPress(cam, p);
        if (_pressed && Input.GetMouseButton(0)) MovePress(cam, p);
        if (Input.GetMouseButtonUp(0))
        {
            if (_pressed && !IsDragging && PickEnabled && Time.UnscaledTime - _pressTime <= ClickDurationThreshold) Tap(cam, p);
            else if (_pressed && _grabbed != null && EngineObject.IsAlive(_grabbed)) _grabbed.Released.Invoke();
            EndPress();
        }
    }

    static bool OverInterface(Vector2 p) => Runtime.Current.FindService<IInterfaceHitTester>()?.IsOverInterface(p) ?? false;

    void BeginPress(Camera cam, Vector2 p)
    {
        EndPress();
        if (OverInterface(p)) return;
        _pressed = true;
        _pressStart = p;
        _pressTime = Time.UnscaledTime;
        _hasAnchor = TryGetGroundPoint(p, out _anchor);
        if (PickEnabled && Pick(cam, p, out var hit) && hit.Collider.GetComponentInParent<Pickable>() is { Draggable: true } pickable && pickable.IsActiveAndEnabled && _hasAnchor)
        {
            _grabbed = pickable;
            _grabOffset = OnGround(pickable.Transform.Position - _anchor);
        }
    }

    void MovePress(Camera cam, Vector2 p)
    {
        if (!IsDragging)
        {
            if (Vector2.Distance(p, _pressStart) <= ClickThresholdPixels) return;
            IsDragging = true;
            if (_grabbed != null && _grabbed.Selectable) Select(_grabbed);
            else if (_grabbed == null && PanEnabled) CancelFocus();
        }
        if (_grabbed != null)
        {
            if (!EngineObject.IsAlive(_grabbed) || !_grabbed.IsActiveAndEnabled) { _grabbed = null; return; }
            if (!TryGetGroundPoint(p, out var ground)) return;
            var t = _grabbed.Transform;
            var target = Ground == GroundPlane.Upright
                ? new Vector3(ground.X + _grabOffset.X, ground.Y + _grabOffset.Y, t.Position.Z)
                : new Vector3(ground.X + _grabOffset.X, t.Position.Y, ground.Z + _grabOffset.Z);
            if (target == t.Position) return;
            t.Position = target;
            _grabbed.Moved.Invoke(target);
            return;
        }
        if (!PanEnabled || !_hasAnchor || !TryGetGroundPoint(p, out var under)) return;
        // Moving the camera sideways moves the ground point under any screen point by the same amount.
        var delta = _anchor - under;
        cam.Transform.Position += OnGround(delta);
        KeepInBounds(cam);
    }

    void EndPress()
    {
        _pressed = false;
        _grabbed = null;
        IsDragging = false;
    }

    void Tap(Camera cam, Vector2 p)
    {
        if (Pick(cam, p, out var hit))
        {
            var pickable = hit.Collider.GetComponentInParent<Pickable>();
            if (pickable != null && pickable.Selectable && pickable.IsActiveAndEnabled) Select(pickable);
            else Deselect();
            OnPick.Invoke(new PickInfo(hit.Collider, hit.Point, p));
        }
        else
        {
            Deselect();
            OnPickNothing.Invoke(p);
        }
    }

    /// <summary>The nearest collider under a screen point, through <see cref="RayTransform"/> when set.</summary>
    public bool Pick(Vector2 screenPoint, out RaycastHit hit)
    {
        hit = default;
        var cam = Camera;
        return cam != null && Pick(cam, screenPoint, out hit);
    }

    bool Pick(Camera cam, Vector2 p, out RaycastHit hit)
    {
        var ray = cam.ScreenPointToRay(p);
        if (RayTransform != null)
        {
            try { ray = RayTransform(ray); }
            catch (Exception e) { Debug.LogError($"TouchCameraController on '{Name}': the pick ray bend failed: {e}"); }
        }
        return Engine.Physics.Physics.Raycast(ray, out hit, float.PositiveInfinity, PickLayerMask);
    }

    public void Select(Pickable pickable)
    {
        if (Selection == pickable) return;
        Deselect();
        Selection = pickable;
        pickable.IsSelected = true;
        pickable.Selected.Invoke();
    }

    public void Deselect()
    {
        var old = Selection;
        if (old == null) return;
        Selection = null;
        old.IsSelected = false;
        if (EngineObject.IsAlive(old)) old.Deselected.Invoke();
    }

    /// <summary>Where the ray through a screen point meets the ground plane.</summary>
    public bool TryGetGroundPoint(Vector2 screenPoint, out Vector3 point)
    {
        point = default;
        var cam = Camera;
        if (cam == null) return false;
        var ray = cam.ScreenPointToRay(screenPoint);
        return GroundHit(ray.Origin, ray.Direction, out point, out _);
    }

    /// <summary>A vector with its part across the ground dropped.</summary>
    Vector3 OnGround(Vector3 v) => Ground == GroundPlane.Upright ? new Vector3(v.X, v.Y, 0f) : new Vector3(v.X, 0f, v.Z);

    bool GroundHit(Vector3 origin, Vector3 dir, out Vector3 point, out float distance)
    {
        point = default;
        distance = 0f;
        float across = Ground == GroundPlane.Upright ? dir.Z : dir.Y;
        if (MathF.Abs(across) < 1e-6f) return false;
        distance = (GroundHeight - (Ground == GroundPlane.Upright ? origin.Z : origin.Y)) / across;
        if (distance < 0f || !float.IsFinite(distance)) return false;
        point = origin + dir * distance;
        return true;
    }

    /// <summary>The ground point straight ahead of the camera and its distance along the view.</summary>
    bool TryGetFocus(Camera cam, out Vector3 focus, out float distance) =>
        GroundHit(cam.Transform.Position, cam.Transform.Forward, out focus, out distance);

    void KeepInBounds(Camera cam)
    {
        if (!ClampPan || !TryGetFocus(cam, out var focus, out _)) return;
        float x = Mathf.Clamp(focus.X, MathF.Min(PanMin.X, PanMax.X), MathF.Max(PanMin.X, PanMax.X));
        if (Ground == GroundPlane.Upright)
        {
            float y = Mathf.Clamp(focus.Y, MathF.Min(PanMin.Y, PanMax.Y), MathF.Max(PanMin.Y, PanMax.Y));
            cam.Transform.Position += new Vector3(x - focus.X, y - focus.Y, 0f);
            return;
        }
        float z = Mathf.Clamp(focus.Z, MathF.Min(PanMin.Y, PanMax.Y), MathF.Max(PanMin.Y, PanMax.Y));
        cam.Transform.Position += new Vector3(x - focus.X, 0f, z - focus.Z);
    }
}
