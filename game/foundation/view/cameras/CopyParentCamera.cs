/*
 * Mirrors parentCamera on each update, with switches for position, rotation and field of view.
 * Nothing changes while the parent is missing or destroyed.
 */
using Engine.Core;
using Engine.Rendering;

namespace Game.Foundation;

/// <summary>Copies another camera's position, rotation and lens; the orthographic size always.</summary>
public class CopyParentCamera : Component
{
    public Camera? parentCamera;
    public bool copyRotation;
    public bool copyPosition = true;
    public bool copyFov;
    public Camera? selfCamera;

    public Camera? GetCamera()
    {
        // The found camera is kept, and looked up again once it has been destroyed.
        if (selfCamera == null || selfCamera.IsDestroyed) selfCamera = GetComponent<Camera>();
        return selfCamera;
    }

    protected override void Update()
    {
        if (parentCamera == null || parentCamera.IsDestroyed) return;
        var self = GetCamera();
        if (copyPosition) Transform.Position = parentCamera.Transform.Position;
        if (copyRotation) Transform.Rotation = parentCamera.Transform.Rotation;
        // Position and rotation are already copied here, so an object without a camera of its own
        // still follows the parent.
        if (self == null) return;
        if (copyFov)
        {
            self.OrthographicSize = parentCamera.OrthographicSize;
            self.FieldOfView = parentCamera.FieldOfView;
        }
        self.OrthographicSize = parentCamera.OrthographicSize;
    }
}
