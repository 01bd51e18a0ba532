using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// On the object with the real <see cref="Camera"/>: each late frame shows the enabled virtual camera with the
/// highest priority (the latest enabled wins ties), blending pose and lens from the previous one over
/// <see cref="DefaultBlend"/> or a matching <see cref="CustomBlends"/> entry. Only the shots of the brain's own
/// scene and of the persistent scene count: during a scene change the scene on its way out still stands for a
/// frame, and its last shot must not become the new scene's view.
/// </summary>
public class CameraBrain : Component
{
    public CameraBlend DefaultBlend = new(CameraBlendStyle.EaseInOut, 1f);
    /// <summary>Blends for particular pairs; the first match wins.</summary>
    public List<CameraBlendOverride> CustomBlends = new();
    /// <summary>Blends and damping run on unscaled time.</summary>
    public bool IgnoreTimeScale;
    /// <summary>Raised with the newly shown camera and the previous one (null at the first).</summary>
    public GameEvent<VirtualCamera, VirtualCamera?> OnCameraActivated = new();

    [NonSaved] internal int registrySlot;
    [NonSaved] VirtualCamera? _active;
    [NonSaved] VirtualCamera? _fromCamera;
    [NonSaved] CameraState _fromState;
    [NonSaved] bool _blending;
    [NonSaved] float _elapsed;
    [NonSaved] CameraBlend _blend;
    [NonSaved] CameraState _output;
    [NonSaved] bool _hasOutput;

    public VirtualCamera? ActiveVirtualCamera => _active;
    public bool IsBlending => _blending;
    /// <summary>Weight of the active camera in the current blend (1 when not blending).</summary>
    public float BlendWeight => _blending && _blend.Time > 0f ? _blend.Ease(_elapsed / _blend.Time) : 1f;
    /// <summary>The pose and lens last applied.</summary>
    public CameraState CurrentState => _output;

    protected override void OnEnable()
    {
        RenderRegistry.Current.CameraBrains.Add(this);
        Runtime.Current.GetService<CameraBrainSystem>();
    }

    protected override void OnDisable() => RenderRegistry.Current.CameraBrains.Remove(this);

    /// <summary>The enabled virtual camera a brain in <paramref name="scene"/> would show.</summary>
    public static VirtualCamera? PickBest(RegistryList<VirtualCamera> cameras, Scene? scene)
    {
        var persistent = Runtime.Current.Scenes.Persistent;
        VirtualCamera? best = null;
        for (int i = 0; i < cameras.Count; i++)
        {
            var v = cameras[i];
            var own = v.Transform.Scene;
            if (own != scene && own != persistent) continue;
            if (best == null || v.Priority > best.Priority || (v.Priority == best.Priority && v.enableOrder > best.enableOrder)) best = v;
        }
        return best;
    }

    CameraBlend BlendFor(VirtualCamera? from, VirtualCamera to)
    {
        foreach (var o in CustomBlends)
            if (o != null && o.Matches(from, to)) return o.Blend;
        return DefaultBlend;
    }

    /// <summary>Chooses, blends and applies (the brain system calls this each late frame).</summary>
    public void Tick()
    {
        float dt = IgnoreTimeScale ? Time.UnscaledDeltaTime : Time.DeltaTime;
        var best = PickBest(RenderRegistry.Current.VirtualCameras, Transform.Scene);
        if (best == null) { _blending = false; _active = null; return; }

        if (!ReferenceEquals(best, _active))
        {
            var previous = _active != null && EngineObject.IsAlive(_active) ? _active : null;
            var blend = BlendFor(previous, best);
            if (!_hasOutput || blend.IsCut) _blending = false;
            else
            {
                // From a live camera when it is still around, else from what is on screen now.
                _fromCamera = !_blending && previous != null && previous.IsActiveAndEnabled ? previous : null;
                _fromState = _output;
                _blend = blend;
                _elapsed = 0f;
                _blending = true;
            }
            best.SnapToTarget();
            _active = best;
            OnCameraActivated.Invoke(best, previous);
        }
        else if (_blending) _elapsed += dt;

        _active.UpdateState(dt);
        var state = _active.State;
        if (_blending)
        {
            if (_elapsed >= _blend.Time - 1e-4f) _blending = false;
            else
            {
                if (_fromCamera != null && _fromCamera.IsActiveAndEnabled)
                {
                    _fromCamera.UpdateState(dt);
                    _fromState = _fromCamera.State;
                }
                else _fromCamera = null;
                state = CameraState.Lerp(_fromState, state, _blend.Ease(_elapsed / _blend.Time));
            }
        }
        Apply(state);
    }

    void Apply(in CameraState state)
    {
        _output = state;
        _hasOutput = true;
        Transform.SetPositionAndRotation(state.Position, state.Rotation);
        var cam = GetComponent<Camera>();
        if (cam == null) return;
        cam.FieldOfView = state.FieldOfView;
        cam.OrthographicSize = state.OrthographicSize;
    }
}
