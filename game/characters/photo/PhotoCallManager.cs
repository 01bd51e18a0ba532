/*
 * Runs the photo mode as a swap of two cameras. Start connects the entry button, the mode's
 * controls and the photo camera; EnablePhotoMode and ExitPhotoMode then do the swap and tell
 * listeners such as ConfigurePhotoCallMode. A shot also ends the mode, because OnImageTaken leads
 * to ExitPhotoMode.
 */
using Engine.Core;
using Engine.Rendering;

namespace Game.Characters;

/// <summary>Switches between the scene's camera and the photo camera.</summary>
public sealed class PhotoCallManager : Component
{
    public PhotoCallGUI? photoCallGUI;
    public PhotoCallModeGUI? photoCallModeGUI;
    public GyroCamera? photoCamera;
    public Camera? activeCam;
    public GameEvent OnPhotoModeEnabled = new();
    public GameEvent OnPhotoModeDisabled = new();

    protected override void Start()
    {
        photoCallGUI?.OnTryEnterPhotoMode.AddListener(EnablePhotoMode);
        photoCamera?.OnImageTaken.AddListener(ExitPhotoMode);
        photoCallModeGUI?.OnExitPhotoCallMode.AddListener(ExitPhotoMode);
        if (photoCallModeGUI != null && photoCamera != null) photoCallModeGUI.OnTakePhoto.AddListener(photoCamera.Shoot);
    }

    public void EnablePhotoMode()
    {
        // Returning before the scene camera is switched off keeps a view on screen when there is
        // no photo camera.
        if (photoCamera == null) return;
        // Remembered before it is switched off, so that ExitPhotoMode can bring the same camera
        // back.
        activeCam = Camera.Main;
        if (activeCam != null)
        {
            // Without a gyroscope the photo camera starts from the scene camera's view, position and rotation.
            photoCamera.Transform.SetPositionAndRotation(activeCam.Transform.Position, activeCam.Transform.Rotation);
            activeCam.GameObject.SetActive(false);
        }
        photoCamera.GameObject.SetActive(true);
        photoCamera.Enabled = true;
        OnPhotoModeEnabled.Invoke();
    }

    public void ExitPhotoMode()
    {
        if (photoCamera != null) photoCamera.GameObject.SetActive(false);
        if (activeCam != null) activeCam.GameObject.SetActive(true);
        OnPhotoModeDisabled.Invoke();
    }
}
