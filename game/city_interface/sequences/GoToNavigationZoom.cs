/*
 * Runs as one coroutine that places the view while the camera brain is off, turns the brain on for
 * the blend, and calls onFinish last, once the interface is back.
 */
using System.Collections;
using Engine.Core;

namespace Game.CityInterface;

/// <summary>The zoom for the return from the world map: placed on the initial camera first, then the blend.</summary>
public class GoToNavigationZoom : GameplayCinematicSequence
{
    public float transitionDuration = 4f;

    public override void ExecuteCinematicSequence(Action? onFinish) => StartCoroutine(GoToNavitationZoomSequence(onFinish));

    IEnumerator GoToNavitationZoomSequence(Action? onFinish)
    {
        hideShowInterfaces?.HideGeneralGUI();
        cameraManager?.DeactivateCameraBrain();
        cameraManager?.SetCameraOn(initialCamera);
        yield return null;
        cameraManager?.ActivateCameraBrain();
        SetActive(initialCamera, true);
        SetActive(finalCamera, true);
        yield return null;
        // Both cameras have been active for a frame; dropping the initial one leaves the final one
        // to blend to, and it must stay active through the wait.
        SetActive(initialCamera, false);
        yield return new WaitForSeconds(transitionDuration);
        yield return null;
        SetActive(finalCamera, false);
        hideShowInterfaces?.ShowGeneralGUI();
        onFinish?.Invoke();
    }
}
