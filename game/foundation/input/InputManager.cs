using Engine.Core;
using Engine.Input;
using Engine.Physics;
using Engine.Rendering;

namespace Game.Foundation;

/// <summary>
/// Turns a press that is not over the interface into a click on the nearest clickable world object under
/// the pointer, and answers what lies under the pointer.
/// </summary>
public class InputManager : Component
{
    static Camera? mainCamera;

    protected override void Update() => CheckInput();

    /// <summary>True when an interface widget lies under the pointer; asked of the interface every time.</summary>
    public static bool IsPointerOverUIObject()
    {
        if (!Runtime.HasCurrent) return false;
        var hitTester = Runtime.Current.FindService<IInterfaceHitTester>();
        return hitTester != null && hitTester.IsOverInterface(Input.MousePosition);
    }

    /// <summary>The T on the nearest object the pointer's ray hits, or null.</summary>
    public static T? IsPointerOver<T>() where T : class
    {
        var camera = FetchMainCamera();
        if (camera == null) return null;
        var ray = camera.ScreenPointToRay(Input.MousePosition);
        if (!Physics.Raycast(ray, out var hit, float.PositiveInfinity, Physics.DefaultRaycastLayers)) return null;
        return hit.Transform?.GameObject.GetComponent<T>();
    }

    /// <summary>The first T, in hit order, among the objects a sphere of <paramref name="raycastRadius"/> swept along the pointer's ray touches.</summary>
    public static T? IsPointerOver<T>(float raycastRadius) where T : class
    {
        var camera = FetchMainCamera();
        if (camera == null) return null;
        var ray = camera.ScreenPointToRay(Input.MousePosition);
        foreach (var hit in Physics.SphereCastAll(ray, raycastRadius, float.PositiveInfinity, Physics.DefaultRaycastLayers))
        {
            var found = hit.Transform?.GameObject.GetComponent<T>();
            if (found != null) return found;
        }
        return null;
    }

    public static Camera? FetchMainCamera()
    {
        if (mainCamera == null || mainCamera.IsDestroyed || !mainCamera.IsActiveAndEnabled) mainCamera = Camera.Main;
        return mainCamera;
    }

    public static void CheckInput()
    {
        if (!Input.GetMouseButtonDown(0) || Runtime.Current.FindService<IInterfaceHitTester>() == null) return;
        if (IsPointerOverUIObject()) return;
        var camera = FetchMainCamera();
        if (camera == null) return;
        var ray = camera.ScreenPointToRay(Input.MousePosition);
        if (!Physics.Raycast(ray, out var hit, float.PositiveInfinity, Physics.DefaultRaycastLayers)) return;
        // Only the nearest hit counts: a clickable behind it is never clicked.
        var clickable = hit.Transform?.GameObject.GetComponent<IClickable>();
        if (clickable != null && clickable.IsClickableActivated()) clickable.OnClick();
    }
}
