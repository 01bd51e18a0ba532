using System.Numerics;
using Engine.Core;
using Engine.Input;

namespace Game.Characters;

/// <summary>
/// Turns a stage object about the vertical axis by the pointer's sideways travel from a press on it; let go, it
/// swings back to its rest orientation by about 6 % of the way each frame.
/// </summary>
public class Item3DViewer : Component
{
    public float viewerSensitivity = 0.5f;
    public float returnSensitivity = 0.94f;
    public Vector3 startEulerRotation;
    public Vector2 startMousePosition;
    public Vector2 deltaMousePosition;
    public bool mouseDown;
    public bool isActivated = true;

    public virtual void ActivateBehaviour() => isActivated = true;

    public virtual void DeactivateBehaviour() => isActivated = false;

    protected override void Update()
    {
        if (isActivated && Input.GetMouseButtonDown(0) && StagePointer.IsOver(this))
        {
            var euler = Transform.EulerAngles;
            startEulerRotation = new Vector3(Positive(euler.X), Positive(euler.Y), Positive(euler.Z));
            startMousePosition = Input.MousePosition;
            mouseDown = true;
        }
        if (mouseDown && !Input.GetMouseButton(0)) mouseDown = false;
        if (mouseDown)
        {
            if (isActivated) RotateTransform();
            return;
        }
        Transform.Rotation = Quaternion.Normalize(Quaternion.Lerp(Quaternion.Identity, Transform.Rotation, returnSensitivity));
    }

    public void RotateTransform()
    {
        deltaMousePosition = Input.MousePosition - startMousePosition;
        Transform.EulerAngles = new Vector3(startEulerRotation.X, startEulerRotation.Y - deltaMousePosition.X * viewerSensitivity, startEulerRotation.Z);
    }

    static float Positive(float degrees) => degrees < 0f ? degrees + 360f : degrees;
}
