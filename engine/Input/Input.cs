/*
 * Turns the raw state polled from one source into what callers ask for each frame: button and key
 * edges, pointer movement, a touch list and a tilt. Tick saves the previous state, lets the source
 * overwrite the same RawInput, then compares the two, so queries made before it in a frame still
 * answer for the frame before. The static class keeps no state and forwards to the InputSystem
 * service of the current Runtime.
 */
using System.Numerics;
using Engine.Core;

namespace Engine.Input;

/// <summary>Per-frame input state: pointer, touches (the mouse is touch 0), keys, axes, wheel, gyroscope.</summary>
public sealed class InputSystem : IFrameSystem
{
    public FrameStage Stage => FrameStage.Early;
    public int Order => -1000;

    readonly RawInput _raw = new();
    readonly bool[] _prevButtons = new bool[3];
    readonly KeySet _prevKeys = new();
    readonly bool[] _down = new bool[3];
    readonly bool[] _up = new bool[3];
    readonly List<Touch> _touches = new();
    Vector2 _prevPointer;
    bool _first = true;

    public IInputSource Source { get; set; } = new ScriptedInputSource();
    public Vector2 PointerPosition => _raw.PointerPosition;
    public Vector2 PointerDelta { get; private set; }
    public float Wheel => _raw.Wheel;
    public float Pinch => _raw.Pinch;
    public string Typed => _raw.Typed;
    /// <summary>
    /// The same list is cleared and refilled by each Tick, so a caller that keeps it sees later
    /// frames.
    /// </summary>
    public IReadOnlyList<Touch> Touches => _touches;
    /// <summary>Device attitude; the arrow keys tilt it while Shift is held.</summary>
    public Quaternion Attitude { get; private set; } = Quaternion.Identity;
    /// <summary>
    /// Keeps its value when Shift is let go, so the next tilt continues from there.
    /// </summary>
    Vector2 _tilt;

    /// <summary>
    /// Buttons run from 0 to 2; another index throws.
    /// </summary>
    public bool GetButton(int b) => _raw.Buttons[b];
    public bool GetButtonDown(int b) => _down[b];
    public bool GetButtonUp(int b) => _up[b];
    public bool GetKey(Key k) => _raw.KeysDown.Contains(k);
    public bool GetKeyDown(Key k) => _raw.KeysDown.Contains(k) && !_prevKeys.Contains(k);
    public bool GetKeyUp(Key k) => !_raw.KeysDown.Contains(k) && _prevKeys.Contains(k);

    public const float MouseAxisScale = 0.1f;

    public float GetAxisRaw(string axis)
    {
        // The pointer's move this frame, a tenth per logical pixel, rightward and upward positive.
        if (axis == "Mouse X") return PointerDelta.X * MouseAxisScale;
        // Screen y grows downward: a move from y 300 to 280 is a delta of -20 and reads as +2.
        if (axis == "Mouse Y") return -PointerDelta.Y * MouseAxisScale;
        if (GetKey(Key.LeftShift) || GetKey(Key.RightShift)) return 0f; // shift + arrows drive the gyroscope
        // Opposite keys cancel to 0, Right and D together still give 1, and an unknown name reads
        // 0.
        return axis switch
        {
            "Horizontal" => (GetKey(Key.Right) || GetKey(Key.D) ? 1f : 0f) - (GetKey(Key.Left) || GetKey(Key.A) ? 1f : 0f),
            "Vertical" => (GetKey(Key.Up) || GetKey(Key.W) ? 1f : 0f) - (GetKey(Key.Down) || GetKey(Key.S) ? 1f : 0f),
            "Mouse ScrollWheel" => Wheel,
            _ => 0f,
        };
    }

    public void Tick()
    {
        // Copied value by value before the poll, which writes into these same objects.
        for (int i = 0; i < 3; i++) _prevButtons[i] = _raw.Buttons[i];
        _prevKeys.Clear();
        foreach (var k in _raw.KeysDown) _prevKeys.Add(k);
        _prevPointer = _raw.PointerPosition;

        Source.Poll(_raw);
        // Without this the first poll would report the jump from the zero position as movement.
        if (_first) { _prevPointer = _raw.PointerPosition; _first = false; }
        PointerDelta = _raw.PointerPosition - _prevPointer;
        for (int i = 0; i < 3; i++)
        {
            // Edges compare whole polls, so a press and release between two polls leaves no trace.
            _down[i] = _raw.Buttons[i] && !_prevButtons[i];
            _up[i] = !_raw.Buttons[i] && _prevButtons[i];
        }

        _touches.Clear();
        // The touch outlives the button by one frame so that Ended can be seen.
        if (_raw.Buttons[0] || _up[0])
        {
            // Began comes before Moved: a press that also shifts the pointer is Began with a
            // non-zero delta.
            var phase = _down[0] ? TouchPhase.Began : _up[0] ? TouchPhase.Ended : PointerDelta != Vector2.Zero ? TouchPhase.Moved : TouchPhase.Stationary;
            _touches.Add(new Touch(0, _raw.PointerPosition, PointerDelta, phase));
        }

        if (GetKey(Key.LeftShift) || GetKey(Key.RightShift))
        {
            // At 1/60 s the step is 1; the floor keeps it at 0.5 or more even when no time passes.
            float step = 60f * Math.Max(Time.UnscaledDeltaTime, 1f / 120f);
            if (GetKey(Key.Left)) _tilt.Y -= step;
            if (GetKey(Key.Right)) _tilt.Y += step;
            if (GetKey(Key.Up)) _tilt.X -= step;
            if (GetKey(Key.Down)) _tilt.X += step;
            _tilt = Vector2.Clamp(_tilt, new Vector2(-80f), new Vector2(80f));
            Attitude = Mathf.Euler(_tilt.X, _tilt.Y, 0f);
        }
    }
}

/// <summary>Static view of the current frame's input.</summary>
public static class Input
{
    static InputSystem S => Runtime.Current.GetService<InputSystem>();

    public static Vector2 MousePosition => S.PointerPosition;
    public static Vector2 MouseDelta => S.PointerDelta;
    public static float MouseWheel => S.Wheel;
    public static float Pinch => S.Pinch;
    public static string InputString => S.Typed;
    public static bool GetMouseButton(int button) => S.GetButton(button);
    public static bool GetMouseButtonDown(int button) => S.GetButtonDown(button);
    public static bool GetMouseButtonUp(int button) => S.GetButtonUp(button);
    public static bool GetKey(Key key) => S.GetKey(key);
    public static bool GetKeyDown(Key key) => S.GetKeyDown(key);
    public static bool GetKeyUp(Key key) => S.GetKeyUp(key);
    public static float GetAxisRaw(string axis) => S.GetAxisRaw(axis);
    /// <summary>
    /// No smoothing: the same value as GetAxisRaw.
    /// </summary>
    public static float GetAxis(string axis) => S.GetAxisRaw(axis);
    public static int TouchCount => S.Touches.Count;
    /// <summary>
    /// At most one touch exists, so only index 0 is valid, and only while TouchCount is 1.
    /// </summary>
    public static Touch GetTouch(int index) => S.Touches[index];
    public static IReadOnlyList<Touch> Touches => S.Touches;
    public static Quaternion GyroAttitude => S.Attitude;
}
