using Engine.Core;
using Engine.Rendering;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>
/// Once the saved city is back, plays the camera sequence the previous scene queued (once), or puts the camera
/// on the normal city view at once: with no request, no matching sequence or the sequences switched off.
/// </summary>
public class GameplayCinematicsManager : Component
{
    /// <summary>
    /// Blocks the game's input and shows the tutorial's input overlay while a sequence plays, and gives it back; the
    /// tutorial plugs them in. Until then a sequence blocks nothing beyond the camera.
    /// </summary>
    public static Action? ShowTutorialInput;
    public static Action? HideTutorialInput;

    public List<GameplayCinematicSequence> gameplayCinematicSequences = new();
    public CameraManager? cameraManager;
    public EmptyEventSO? onPersistencyLoaded;
    public GameplayCinematicIdentifiersListSO? gameplayCinematicIdentifiersList;
    public List<VirtualCamera> virtualCameras = new();
    public HideShowInterfaces? hideShowInterfaces;
    public VirtualCamera? finalCamera;
    public bool isGamemplayIntroFinished;
    public bool _cinematicsActivated;

    protected override void OnEnable() => onPersistencyLoaded?.AddEmptyListener(ExecuteCinematicSequence);

    protected override void OnDisable() => onPersistencyLoaded?.RemoveEmptyListener(ExecuteCinematicSequence);

    public void ExecuteCinematicSequence()
    {
        var anchor = gameplayCinematicIdentifiersList;
        if (!_cinematicsActivated || anchor == null || anchor.GetCount() == 0)
        {
            SetNormalCamera();
            return;
        }
        var requested = anchor.GetUnique();
        var sequence = gameplayCinematicSequences.FirstOrDefault(s => s != null && ReferenceEquals(s.cinematicIdentifier, requested));
        if (sequence == null)
        {
            SetNormalCamera();
            return;
        }
        foreach (var camera in virtualCameras) camera?.GameObject.SetActive(false);
        finalCamera?.GameObject.SetActive(true);
        Call(ShowTutorialInput);
        sequence.ExecuteCinematicSequence(() =>
        {
            isGamemplayIntroFinished = true;
            SetNormalCamera();
            Call(HideTutorialInput);
        });
        anchor.Clear();
    }

    public void SetNormalCamera()
    {
        cameraManager?.DeactivateCameraMovement();
        hideShowInterfaces?.ShowGeneralGUI();
        foreach (var camera in virtualCameras) camera?.GameObject.SetActive(false);
        finalCamera?.GameObject.SetActive(false);
        isGamemplayIntroFinished = true;
        cameraManager?.SetCameraOn(finalCamera);
        cameraManager?.ActivateCameraMovement();
    }

    public bool IsGameplayIntroFinished() => isGamemplayIntroFinished;

    static void Call(Action? hook)
    {
        try
        {
            hook?.Invoke();
        }
        catch (Exception e)
        {
            Debug.LogError("The tutorial's input blocker failed: " + e.Message);
        }
    }
}
