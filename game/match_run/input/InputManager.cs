using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Physics;
using Engine.Rendering;
using Game.Foundation;

namespace Tarvik;

/// <summary>
/// The play's one input service: taps on field objects and the floating joystick that steers the carrier, behind a
/// master switch. The arrow keys and WASD steer like a finger held on the joystick.
/// </summary>
public class InputManager : Singleton<InputManager>
{
    public const float CAST_RADIUS = 0.75f;
    const float _movementLimit = 0.12f;

    public JoystickController? _joystickController;
    public GameEvent<IRaySelectable> OnClicked = new();
    public GameEvent<Vector3> OnClickedScreenCoords = new();
    public GameEvent OnMouseButtonPressed = new();
    public GameEvent OnMouseButtonReleased = new();
    public Ray ray;
    [NonSaved] public RaycastHit[] hits = new RaycastHit[20];
    public bool areInputsEnabled;

    protected override void OnEnable()
    {
        _joystickController?.Setup();
        DisableAllInputs();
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

    public void EnableJoystick() => _joystickController?.Enable();

    public void DisableJoystick() => _joystickController?.Disable();

    public bool InputsEnabled => areInputsEnabled;

    public bool IsMouseButtonDown() => areInputsEnabled && Input.GetMouseButtonDown(0);

    public bool IsPressingDown() => areInputsEnabled && (Input.GetMouseButton(0) || KeyboardSteering() != Vector2.Zero);

    public bool IsMoving() => areInputsEnabled && SteeringValue().Length() > _movementLimit && IsPressingDown();

    public Vector3 GetDragDirection()
    {
        if (!areInputsEnabled) return Vector3.Zero;
        var value = SteeringValue();
        if (value.Length() <= 1e-5f) return Vector3.Zero;
        value = Vector2.Normalize(value);
        return new Vector3(value.X, value.Y, 0f);
    }

    public bool GetMousePosition(out Vector3 position)
    {
        if (areInputsEnabled && (Input.GetMouseButton(0) || Input.GetMouseButtonDown(0)))
        {
            var pointer = Input.MousePosition;
            position = new Vector3(pointer.X, pointer.Y, 0f);
            return true;
        }
        position = Vector3.Zero;
        return false;
    }

    // The stick's deflection, or the keys' while no finger is on the stick.
    Vector2 SteeringValue()
    {
        var stick = _joystickController?.GetJoystickValue() ?? Vector2.Zero;
        return stick != Vector2.Zero ? stick : KeyboardSteering();
    }

    Vector2 KeyboardSteering()
    {
        // The keys wait for the same lock as the stick: before the snap they steer nobody.
        if (_joystickController is { } stick && !(stick.IsEnabled && stick.isUnlocked)) return Vector2.Zero;
        var keys = new Vector2(Input.GetAxisRaw("Horizontal"), Input.GetAxisRaw("Vertical"));
        return keys.LengthSquared() > 1f ? Vector2.Normalize(keys) : keys;
    }

    protected override void Update()
    {
        TapTest();
        if (Input.GetMouseButtonDown(0)) OnMouseButtonPressed.Invoke();
        else if (Input.GetMouseButtonUp(0)) OnMouseButtonReleased.Invoke();
    }

    /// <summary>
    /// A sphere swept from the camera through the pointer; the first hit, in the query's order, whose object or one
    /// of its children is tappable wins. Hits past the buffer are never seen.
    /// </summary>
    void TapTest()
    {
        if (!areInputsEnabled || !Input.GetMouseButtonDown(0)) return;
        var camera = Camera.Main;
        if (camera == null) return;
        var pointer = Input.MousePosition;
        ray = camera.ScreenPointToRay(pointer);
        var found = Physics.SphereCastAll(ray, CAST_RADIUS);
        int count = Math.Min(found.Length, hits.Length);
        Array.Copy(found, hits, count);
        for (int i = 0; i < count; i++)
        {
            var selectable = hits[i].Collider?.GameObject.GetComponentInChildren<IRaySelectable>();
            if (selectable == null) continue;
            OnClickedScreenCoords.Invoke(new Vector3(pointer.X, pointer.Y, 0f));
            OnClicked.Invoke(selectable);
            return;
        }
    }
}
