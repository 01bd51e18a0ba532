using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Physics;

namespace Game.Foundation;

/// <summary>
/// A world object clicked by a press and a release on its own collider, when the pointer moved at most
/// 14 pixels between them and no widget lies under it.
/// </summary>
public abstract class IDetectable : Component
{
    const float MaxPointerTravel = 14f;

    public bool blockInput;
    public Vector2 mousePosition;

    [NonSaved] bool _pressed;

    public abstract void OnClick();
    public abstract bool IsClickableActivated();

    protected override void Update()
    {
        if (Input.GetMouseButtonDown(0) && IsUnderPointer())
        {
            _pressed = true;
            mousePosition = Input.MousePosition;
        }
        if (!Input.GetMouseButtonUp(0)) return;
        bool wasPressed = _pressed;
        _pressed = false;
        if (!wasPressed || !IsUnderPointer()) return;
        blockInput = false;
        if (Vector2.Distance(mousePosition, Input.MousePosition) > MaxPointerTravel) return;
        if (InputManager.IsPointerOverUIObject() || !IsClickableActivated()) return;
        OnClick();
    }

    bool IsUnderPointer()
    {
        var camera = InputManager.FetchMainCamera();
        if (camera == null) return false;
        if (!Physics.Raycast(camera.ScreenPointToRay(Input.MousePosition), out var hit)) return false;
        return hit.Collider.GameObject == GameObject;
    }
}
