using System.Collections;
using Engine.Core;

namespace Game.CityInterface;

/// <summary>The city's opening zoom: from the initial camera into the city view, one frame and then the blend.</summary>
public class GameplayIntroZoom : GameplayCinematicSequence
{
    public float transitionDuration = 4f;

    public override void ExecuteCinematicSequence(Action? onFinish) => StartCoroutine(Zoom(onFinish));

    IEnumerator Zoom(Action? onFinish)
    {
        cameraManager?.ActivateCameraBrain();
        hideShowInterfaces?.HideGeneralGUI();
        SetActive(initialCamera, true);
        SetActive(finalCamera, true);
        yield return null;
        SetActive(initialCamera, false);
        yield return new WaitForSeconds(transitionDuration);
        SetActive(finalCamera, false);
        hideShowInterfaces?.ShowGeneralGUI();
        onFinish?.Invoke();
    }
}
