using System.Numerics;
using Engine.Core;
using Engine.Input;

namespace Engine.UI;

/// <summary>
/// Hit-tests the pointer against every canvas each frame, after input, and sends enter/exit, down, up, click
/// and drag events to the nearest handler up the hierarchy; keeps the selected object. It is also the
/// engine's <see cref="IInterfaceHitTester"/>, so world picking can ignore taps on widgets.
/// </summary>
public sealed partial class EventSystem : IFrameSystem, IInterfaceHitTester
{
    readonly List<Canvas> _canvases = new();
    readonly List<Canvas> _sorted = new();
    readonly List<Graphic> _hits = new();
    readonly PointerEventData _data = new();

    GameObject? _hovered;
    GameObject? _pressTarget;
    GameObject? _clickTarget;
    GameObject? _dragCandidate;
    GameObject? _dragTarget;
    bool _pressActive;
    bool _dragging;
    bool _pressOverInterface;
    int _releaseFrame = -1;
    float _maxMove;
    Vector2 _pressScreen;
    Vector2 _prevScreen;
    bool _hasPrev;

    // Made only by Install, which also registers it as the interface hit tester.
    EventSystem() { }

    /// <summary>The running engine's event system (installed on first use).</summary>
    public static EventSystem Current => Runtime.Current.FindService<EventSystem>() ?? Install(Runtime.Current);

    /// <summary>Makes the run's event system: one module, and the hit tester that world picking asks.</summary>
    public static EventSystem Install(Runtime runtime)
    {
        var events = new EventSystem();
        runtime.SetService(events);
        runtime.SetService<IInterfaceHitTester>(events);
        return events;
    }

    public FrameStage Stage => FrameStage.Early;
    public int Order => -500;

    /// <summary>How far (screen pixels) a press may move and still click; further, it becomes a drag.</summary>
    public float DragThreshold = 10f;

    public GameObject? SelectedGameObject { get; private set; }
    public GameObject? HoveredObject => _hovered;
    public bool IsDragging => _dragging;
    /// <summary>Where the pointer now held went down, in screen points; null while nothing is pressed.</summary>
    public Vector2? HeldPressScreen => _pressActive ? _pressScreen : null;

    int _version;
    (int frame, int version) _sortedKey = (-1, -1);

    internal void Register(Canvas c) { if (!_canvases.Contains(c)) { _canvases.Add(c); _version++; } }
    internal void Unregister(Canvas c) { if (_canvases.Remove(c)) _version++; }

    /// <summary>Root canvases that are active, top first: screen-space above world-space, then by sorting order, later ones above.</summary>
    public IReadOnlyList<Canvas> Canvases
    {
        get
        {
            var key = (Time.FrameCount, _version);
            if (key == _sortedKey) return _sorted;
            _sortedKey = key;
            _sorted.Clear();
            for (int i = _canvases.Count - 1; i >= 0; i--)
            {
                var c = _canvases[i];
                if (c.IsDestroyed) { _canvases.RemoveAt(i); _version++; continue; }
                if (c.IsActiveAndEnabled && c.IsRoot) _sorted.Add(c);
            }
            // Registration order is reversed above, so a stable sort keeps later canvases on top among equals. The
            // few canvases are sorted in place: nothing is allocated, and no generic sorter is compiled at start-up.
            for (int i = 1; i < _sorted.Count; i++)
            {
                var c = _sorted[i];
                int j = i - 1;
                for (; j >= 0 && Above(c, _sorted[j]); j--) _sorted[j + 1] = _sorted[j];
                _sorted[j + 1] = c;
            }
            return _sorted;
        }
    }

    static bool Above(Canvas a, Canvas b)
    {
        bool aScreen = a.RenderMode == CanvasRenderMode.ScreenSpace, bScreen = b.RenderMode == CanvasRenderMode.ScreenSpace;
        return aScreen != bScreen ? aScreen : a.SortingOrder > b.SortingOrder;
    }

    /// <summary>True when the pointer is over a tap-blocking widget or the developer overlay, or the current press began over one.</summary>
    public static bool IsPointerOverInterface()
    {
        if (!Runtime.HasCurrent) return false;
        var es = Current;
        if (es.IsOverInterface(Engine.Input.Input.MousePosition)) return true;
        return es._pressOverInterface && (es._pressActive || es._releaseFrame == Time.FrameCount);
    }

    public bool IsOverInterface(Vector2 screenPoint)
    {
        if (Runtime.Current.FindService<DevGuiSystem>()?.IsOver(screenPoint) == true) return true;
        foreach (var c in Canvases)
        {
            if (!c.ReceivesTaps || !c.ScreenToCanvas(screenPoint, out var p)) continue;
            _hits.Clear();
            UiTree.CollectHits(c, p, _hits);
            if (_hits.Count > 0) return true;
            if (c.BlocksCanvasesBelow) break;
        }
        return false;
    }

    /// <summary>The raycast targets under a screen point, topmost first.</summary>
    public List<Graphic> RaycastAll(Vector2 screenPoint)
    {
        var result = new List<Graphic>();
        foreach (var c in Canvases)
        {
            if (!c.ReceivesTaps || !c.ScreenToCanvas(screenPoint, out var p)) continue;
            _hits.Clear();
            UiTree.CollectHits(c, p, _hits);
            for (int i = _hits.Count - 1; i >= 0; i--) result.Add(_hits[i]);
            if (c.BlocksCanvasesBelow) break;
        }
        return result;
    }

    /// <summary>Moves the selection, telling the old object it lost it and the new one it has it.</summary>
    public void SetSelected(GameObject? go)
    {
        if (go == SelectedGameObject) return;
        var old = SelectedGameObject;
        SelectedGameObject = go;
        EventDispatch.Send<IDeselectHandler>(old, h => h.OnDeselect());
        if (SelectedGameObject == go) EventDispatch.Send<ISelectHandler>(go, h => h.OnSelect());
    }

    public void Tick()
    {
        Runtime.Current.FindService<LayoutRebuilder>()?.Rebuild();
        var input = Runtime.Current.GetService<InputSystem>();
        var screen = input.PointerPosition;
        if (!_hasPrev) { _prevScreen = screen; _hasPrev = true; }

        // The overlay exists wherever the interface does, so F1 always has something to show.
        bool overDev = Runtime.Current.GetService<DevGuiSystem>().IsOver(screen);
        GameObject? top = null;
        if (!overDev)
        {
            var hits = RaycastAll(screen);
            if (hits.Count > 0) top = hits[0].GameObject;
        }
        _data.ScreenPosition = screen;
        UpdateHover(top, screen);
        if (input.GetButtonDown(0)) Press(top, screen, overDev);
        if (_pressActive && input.GetButton(0)) Move(screen);
        if (input.GetButtonUp(0)) Release(top, screen);
        _prevScreen = screen;
    }
}
