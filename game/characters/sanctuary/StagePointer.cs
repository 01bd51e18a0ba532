using Engine.Core;
using Engine.Input;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;

namespace Game.Characters;

/// <summary>
/// Whether the pointer, through the main camera and not on a widget, is on a stage object's colliders. A press
/// that began on the interface still counts once off it: the stroking tool is picked up there.
/// </summary>
public static class StagePointer
{
    public static bool IsOver(Component target)
    {
        if (EventSystem.Current.IsOverInterface(Input.MousePosition)) return false;
        var camera = Camera.Main;
        if (camera == null) return false;
        var ray = camera.ScreenPointToRay(Input.MousePosition);
        return Physics.Raycast(ray, out var hit, camera.FarClipPlane) && hit.Collider != null
            && hit.Collider.Transform.IsChildOf(target.Transform);
    }
}
