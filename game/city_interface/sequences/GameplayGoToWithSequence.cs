using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Game.Economy;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>
/// A way out of the city with a camera move first: the interface steps aside, the camera blends from the city view
/// to the final shot, then the scene changes. One move per leave: a second press while it runs is dropped.
/// </summary>
public class GameplayGoToWithSequence : Component
{
    public GoToAnotherScene? goToAnotherScene;
    public CameraManager? cameraManager;
    public HideShowInterfaces? hideShowInterfaces;
    public VirtualCamera? initialCamera;
    public VirtualCamera? finalCamera;
    public ISimpleButton? simpleButton;
    public ResourceDisplayListSO? resourcesDisplay;
    public float goToNavigationTiime = 4f;

    [NonSaved] bool _leaving;

    public bool IsLeaving => _leaving;

    protected override void Start() => simpleButton?.OnButtonClickedEvent.AddListener(ExecuteSequence);

    protected override void OnDestroy() => simpleButton?.OnButtonClickedEvent.RemoveListener(ExecuteSequence);

    public void ExecuteSequence()
    {
        if (_leaving || !IsActiveAndEnabled) return;
        _leaving = true;
        StartCoroutine(GoToSequence());
    }

    IEnumerator GoToSequence()
    {
        FollowMainCamera();
        cameraManager?.SetCameraOn(initialCamera);
        cameraManager?.DeactivateCameraMovement();
        hideShowInterfaces?.HideGeneralGUI();
        yield return null;
        cameraManager?.ActivateCameraBrain();
        initialCamera?.GameObject.SetActive(true);
        yield return null;
        finalCamera?.GameObject.SetActive(true);
        yield return null;
        initialCamera?.GameObject.SetActive(false);
        yield return new WaitForSeconds(goToNavigationTiime);
        if (goToAnotherScene == null) Debug.LogError($"The camera move \"{Name}\" has no way out to take");
        goToAnotherScene?.GoToAnotherSceneAction();
    }

    // The move starts where the player left the camera, and its final shot keeps its place relative to it.
    void FollowMainCamera()
    {
        if (initialCamera == null || cameraManager?.mainCamera is not { } main) return;
        var from = initialCamera.Transform;
        if (finalCamera != null)
        {
            var back = Quaternion.Inverse(from.Rotation);
            var offset = Vector3.Transform(finalCamera.Transform.Position - from.Position, back);
            var turn = back * finalCamera.Transform.Rotation;
            finalCamera.Transform.SetPositionAndRotation(main.Transform.Position + Vector3.Transform(offset, main.Transform.Rotation), main.Transform.Rotation * turn);
            finalCamera.FieldOfView = main.FieldOfView;
            finalCamera.OrthographicSize = main.OrthographicSize;
        }
        from.SetPositionAndRotation(main.Transform.Position, main.Transform.Rotation);
        initialCamera.FieldOfView = main.FieldOfView;
        initialCamera.OrthographicSize = main.OrthographicSize;
    }
}
