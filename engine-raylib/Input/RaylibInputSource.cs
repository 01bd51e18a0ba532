using System.Text;
using Engine.Core;
using Engine.Input;
using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>
/// The window's mouse and keyboard in logical pixels. The left button is touch 0; a right drag up or down is
/// the second-finger zoom. A press that starts on the bars around the picture is ignored until released.
/// </summary>
public sealed class RaylibInputSource : IInputSource
{
    static readonly MouseButton[] DeviceButtons = { MouseButton.Left, MouseButton.Right, MouseButton.Middle };

    readonly bool[] _held = new bool[3];
    readonly bool[] _captured = new bool[3];
    readonly StringBuilder _typed = new();
    float _lastRightY;
    bool _rightDragging;

    /// <summary>Where the picture sits in the window; the host updates it every frame.</summary>
    public Letterbox Letterbox { get; set; } = Letterbox.Fit(Screen.DefaultWidth, Screen.DefaultHeight, Screen.DefaultWidth, Screen.DefaultHeight);

    /// <summary>Zoom per logical pixel of right drag (a hundred pixels is about one wheel notch).</summary>
    public float PinchPerPixel { get; set; } = 0.01f;

    public void Poll(RawInput state)
    {
        var window = Raylib.GetMousePosition();
        state.PointerPosition = Letterbox.WindowToLogical(window, out bool inside);
        state.PointerInside = inside && Raylib.IsCursorOnScreen();
        var unclamped = Letterbox.Unclamped(window);

        for (int b = 0; b < 3; b++)
        {
            bool down = Raylib.IsMouseButtonDown(DeviceButtons[b]);
            if (down && !_held[b]) _captured[b] = state.PointerInside;
            if (!down) _captured[b] = false;
            _held[b] = down;
            state.Buttons[b] = down && _captured[b];
        }

        state.Wheel = Raylib.GetMouseWheelMove();
        state.Pinch = 0f;
        if (state.Buttons[1])
        {
            if (_rightDragging) state.Pinch = (_lastRightY - unclamped.Y) * PinchPerPixel; // dragging up zooms in
            _lastRightY = unclamped.Y;
        }
        _rightDragging = state.Buttons[1];

        state.KeysDown.Clear();
        foreach (var (device, key) in RaylibKeyMap.Pairs)
            if (Raylib.IsKeyDown(device)) state.KeysDown.Add(key);

        _typed.Clear();
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
        {
            if (c < 32 || c == 127 || c > 0x10FFFF || (c >= 0xD800 && c <= 0xDFFF)) continue;
            _typed.Append(char.ConvertFromUtf32(c));
        }
        state.Typed = _typed.ToString();
    }
}
