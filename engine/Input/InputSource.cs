using System.Numerics;

namespace Engine.Input;

/// <summary>The raw device state of one frame, in logical screen coordinates (origin top-left, y down).</summary>
public sealed class RawInput
{
    public Vector2 PointerPosition;
    public bool PointerInside = true;
    public readonly bool[] Buttons = new bool[3];
    public float Wheel;
    public readonly KeySet KeysDown = new();
    public string Typed = "";
    /// <summary>Extra zoom from a two-finger gesture (a right drag on the desktop), positive to zoom in.</summary>
    public float Pinch;
}

/// <summary>A device that reports input once a frame: the window's mouse and keyboard, or a script.</summary>
public interface IInputSource
{
    void Poll(RawInput state);
}

/// <summary>Input set by tests and input scripts: press, move, release, keys and text at logical screen points.</summary>
public sealed class ScriptedInputSource : IInputSource
{
    readonly RawInput _next = new();
    readonly Queue<Action<RawInput>> _oneFrame = new();
    readonly KeySet _tapKeys = new();
    readonly System.Text.StringBuilder _typed = new();
    float _wheel;
    float _pinch;

    public Vector2 Position => _next.PointerPosition;
    public bool IsDown => _next.Buttons[0];

    public void MoveTo(Vector2 p) => _next.PointerPosition = p;
    public void Press(Vector2 p, PointerButton button = PointerButton.Left) { _next.PointerPosition = p; _next.Buttons[(int)button] = true; }
    public void Release(PointerButton button = PointerButton.Left) => _next.Buttons[(int)button] = false;
    public void KeyDown(Key k) => _next.KeysDown.Add(k);
    public void KeyUp(Key k) => _next.KeysDown.Remove(k);
    /// <summary>Holds the key for one frame.</summary>
    public void KeyTap(Key k) => _tapKeys.Add(k);
    public void Type(string text) => _typed.Append(text);
    public void Scroll(float wheel) => _wheel += wheel;
    public void Pinch(float amount) => _pinch += amount;

    public void Poll(RawInput state)
    {
        state.PointerPosition = _next.PointerPosition;
        state.PointerInside = true;
        for (int i = 0; i < 3; i++) state.Buttons[i] = _next.Buttons[i];
        state.KeysDown.Clear();
        foreach (var k in _next.KeysDown) state.KeysDown.Add(k);
        foreach (var k in _tapKeys) state.KeysDown.Add(k);
        _tapKeys.Clear();
        state.Typed = _typed.ToString();
        _typed.Clear();
        state.Wheel = _wheel; _wheel = 0;
        state.Pinch = _pinch; _pinch = 0;
    }
}

/// <summary>Several sources at once (the window and an input script): buttons and keys are or-ed, the last moved pointer wins.</summary>
public sealed class CombinedInputSource : IInputSource
{
    readonly IInputSource[] _sources;
    readonly RawInput[] _states;
    readonly Vector2[] _last;

    public CombinedInputSource(params IInputSource[] sources)
    {
        _sources = sources;
        _states = sources.Select(_ => new RawInput()).ToArray();
        _last = new Vector2[sources.Length];
    }

    public void Poll(RawInput state)
    {
        state.KeysDown.Clear();
        for (int b = 0; b < 3; b++) state.Buttons[b] = false;
        state.Wheel = 0; state.Pinch = 0; state.Typed = "";
        for (int i = 0; i < _sources.Length; i++)
        {
            var s = _states[i];
            _sources[i].Poll(s);
            bool anyDown = s.Buttons.Any(x => x);
            if (s.PointerPosition != _last[i] || anyDown) state.PointerPosition = s.PointerPosition;
            _last[i] = s.PointerPosition;
            for (int b = 0; b < 3; b++) state.Buttons[b] |= s.Buttons[b];
            foreach (var k in s.KeysDown) state.KeysDown.Add(k);
            state.Wheel += s.Wheel;
            state.Pinch += s.Pinch;
            state.Typed += s.Typed;
        }
    }
}
