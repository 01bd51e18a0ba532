/*
 * Copies the target camera's transform onto this object and its lens onto originCamera: at once on
 * enabling, in each LateUpdate, and again at the end of the frame to catch moves made after
 * LateUpdate.
 */
using System.Collections;
using Engine.Core;
using Engine.Rendering;

namespace Game.CityInterface;

/// <summary>Keeps a second camera (on this object) where the target camera is, with the same lens.</summary>
public class CameraSynchronizer : Component
{
    public Camera? targetCamera;
    public Camera? originCamera;

    protected override void OnEnable()
    {
        Synchronize();
        StartCoroutine(EveryFrameEnd());
    }

    protected override void LateUpdate() => Synchronize();

    IEnumerator EveryFrameEnd()
    {
        while (true)
        {
            yield return WaitForEndOfFrame.Instance;
            Synchronize();
        }
    }

    public void Synchronize()
    {
        // With the target missing or destroyed, the last copied pose and lens stay.
        if (targetCamera == null || !IsAlive(targetCamera)) return;
        var from = targetCamera.Transform;
        Transform.Position = from.Position;
        Transform.Rotation = from.Rotation;
        Transform.LocalScale = from.LocalScale;
        // Without an originCamera the transform still follows; only the lens copy is skipped.
        if (originCamera == null) return;
        originCamera.Orthographic = targetCamera.Orthographic;
        originCamera.OrthographicSize = targetCamera.OrthographicSize;
        originCamera.FieldOfView = targetCamera.FieldOfView;
    }
}
