/*
 * Gathers joystick and pointer input behind one switch, areInputsEnabled. Start wires the
 * joystick's events to this class's own, so listeners need not know the joystick, and then enables
 * everything. Update raises the tap events, while the query methods can be polled and give false
 * or zero when the switch is off.
 */
using System.Numerics;
using Engine.Core;
using Game.Foundation;
using EngineInput = Engine.Input.Input;

namespace Quillon;

/// <summary>The framework's input: the touch joystick and the primary press, all switched off together.</summary>
public sealed class InputManager : Manager
{
    public JoystickController? _joystickController;
    public GameEvent OnJoystickMoved = new();
    public GameEvent OnJoystickReleased = new();
    public GameEvent OnTapPressed = new();
    public GameEvent OnTapReleased = new();
    public GameEvent OnTapStartedDragging = new();
    public bool areInputsEnabled;

    public bool InputsEnabled => areInputsEnabled;

    protected override void Start()
    {
        if (_joystickController != null)
        {
            _joystickController.Setup();
            _joystickController.OnJoystickMoved.AddListener(OnJoystickMoved.Invoke);
            _joystickController.OnJoystickReleased.AddListener(OnJoystickReleased.Invoke);
        }
        // Outside the null check, so presses work without a joystick too.
        EnableAllInputs();
    }

    public void EnableAllInputs()
    {
        areInputsEnabled = true;
        _joystickController?.Enable();
    }

    public void DisableAllInputs()
    {
        areInputsEnabled = false;
        _joystickController?.Disable();
    }

    /// <summary>
    /// Leaves areInputsEnabled alone: after DisableAllInputs, GetJoystickValue still returns zero
    /// until EnableAllInputs is called.
    /// </summary>
    public void EnableJoystick() => _joystickController?.Enable();

    public void DisableJoystick() => _joystickController?.Disable();

    protected override void Update()
    {
        if (!areInputsEnabled) return;
        // A press and a release seen in the same frame raise the press event alone.
        if (EngineInput.GetMouseButtonDown(0)) OnTapPressed.Invoke();
        else if (EngineInput.GetMouseButtonUp(0)) OnTapReleased.Invoke();
    }

    public Vector3 GetJoystickValue()
    {
        if (!areInputsEnabled || _joystickController == null) return Vector3.Zero;
        var v = _joystickController.GetJoystickValue();
        // Only the direction is kept, not how far the stick is pushed: (3, 4) gives (0.6, 0.8, 0).
        return v.Length() <= 1e-5f ? Vector3.Zero : new Vector3(Vector2.Normalize(v), 0f);
    }

    public bool IsMouseButtonDown() => areInputsEnabled && EngineInput.GetMouseButtonDown(0);

    public bool IsMouseButtonUp() => areInputsEnabled && EngineInput.GetMouseButtonUp(0);

    public bool IsPressingDown() => areInputsEnabled && EngineInput.GetMouseButton(0);

    public bool GetMousePosition(out Vector2 position)
    {
        // The position is given only while the primary button is held or has just gone down;
        // otherwise the result is false with a zero position.
        if (areInputsEnabled && (EngineInput.GetMouseButton(0) || EngineInput.GetMouseButtonDown(0)))
        {
            position = EngineInput.MousePosition;
            return true;
        }
        position = Vector2.Zero;
        return false;
    }
}
