/*
 * Starts listening to the touch camera two frames after Start, then turns each picked collider
 * into the MapLocationController found on it or above it and raises OnMapLocationDetected.
 * SelectInteractionOnLocationDetectedAction listens to that event to select the location.
 */
using System.Collections;
using Engine.Core;
using Engine.Input;
using Engine.Rendering;

namespace Game.WorldMap;

/// <summary>Turns the touch camera's picks of locations into the map's location event.</summary>
public class DetectMapLocationAction : Component
{
    public Camera? mainCamera;
    public int raycastLength = 100;
    public int layerMask = -1;
    public bool isDetectionActive = true;
    [NonSaved] public MapLocationControllerEvent OnMapLocationDetected = new();
    public TouchCameraController? cameraManager;

    protected override void Start() => StartCoroutine(ListenLater());

    IEnumerator ListenLater()
    {
        yield return new WaitForFrames(2);
        cameraManager?.OnPick.AddListener(OnPick);
    }

    protected override void OnDestroy() => cameraManager?.OnPick.RemoveListener(OnPick);

    void OnPick(PickInfo pick)
    {
        // The collider may sit on a child, such as a location's body, hence the search through the
        // parents. Picks that belong to no location raise nothing.
        if (pick.Collider.GetComponentInParent<MapLocationController>() is { } location) OnMapLocationDetected.Invoke(location);
    }

    public void ActivateDetection() => isDetectionActive = true;

    public void DeactivateDetection() => isDetectionActive = false;
}
