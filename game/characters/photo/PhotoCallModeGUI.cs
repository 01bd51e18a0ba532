/*
 * Turns the clicks of the shoot and exit buttons into events that PhotoCallManager listens to.
 */
using Engine.Core;
using Engine.UI;

namespace Game.Characters;

/// <summary>The photo mode's controls: shoot, leave, and the zoom.</summary>
public sealed class PhotoCallModeGUI : Component
{
    public Button? takePhotoButton;
    public Button? exitPhotoCallModeButton;
    /// <summary>
    /// Not read here: SanctuaryPhotoView connects the slider straight to GyroCamera.Zoom.
    /// </summary>
    public Slider? zoomSlider;
    public GameEvent OnTakePhoto = new();
    public GameEvent OnExitPhotoCallMode = new();

    protected override void Start()
    {
        takePhotoButton?.OnClick.AddListener(OnTakePhoto.Invoke);
        exitPhotoCallModeButton?.OnClick.AddListener(OnExitPhotoCallMode.Invoke);
    }
}
