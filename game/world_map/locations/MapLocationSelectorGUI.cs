/*
 * Shows what MapLocationController tells it to and keeps no location state of its own. The
 * controller passes a position each frame, which moves the name panel and the lock icon, and
 * switches the lock, refill and mission parts as its record changes. The traveller buttons work
 * the other way: ShowMinorButton or ShowMajorButton ties a button to a location, and a press
 * raises the matching event with that location.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Foundation;

namespace Game.WorldMap;

/// <summary>The world-space display over a location: its name, lock icon, refill countdown and traveller buttons.</summary>
public class MapLocationSelectorGUI : Component
{
    public enum LockType
    {
        LOCK = 0,
        REFILL = 1,
        MISSION = 2,
    }

    public Canvas? canvas;
    public Transform? locationPanelContainer;
    public Transform? buttonsPanel;
    public Transform? rechargePanel;
    public Text? rechargeText;
    public Button? mainTravellerButton;
    public Button? squadTravellerButton;
    public Text? locationNameText;
    public Transform? onMissionPanel;
    public Transform? planetObjectTransform;
    public Image? planetLockedImageContainer;
    public Image? planetLockedImage;
    public Sprite? lockSprite;
    public Sprite? refillSprite;
    public Sprite? onMissionSprite;
    [NonSaved] public MapLocationEvent OnMainTravellerButtonPressed = new();
    [NonSaved] public MapLocationEvent OnSimpleTravellerButtonPressed = new();
    [NonSaved] Canvas? raycaster;
    [NonSaved] Canvas? iconCanvas;
    [NonSaved] Vector3 _lastNamePosition;
    [NonSaved] bool _placed;

    /// <summary>
    /// Looked up on first use and then kept: the canvas on this object comes first, the assigned
    /// one is the fallback.
    /// </summary>
    Canvas? Raycaster => raycaster ??= GetComponent<Canvas>() ?? canvas;

    public void SetNamePosition(Vector3 position)
    {
        // Called every frame: a location that stands still costs no world position reads.
        if (_placed && position == _lastNamePosition) return;
        // Without this flag a first position of (0, 0, 0) would equal the default
        // _lastNamePosition and the display would never be placed.
        _placed = true;
        _lastNamePosition = position;
        // Moved compares squared distances, so its limit of 1e-8 leaves shifts of up to 0.0001
        // units unwritten.
        if (locationPanelContainer != null && Moved(locationPanelContainer.Position, position)) locationPanelContainer.Position = position;
        SetupLock();
    }

    void SetupLock()
    {
        if (planetLockedImageContainer == null || planetObjectTransform == null) return;
        // The icon's own canvas moves (the icon is placed by its canvas's layout), in front of the body.
        var holder = iconCanvas ??= planetLockedImageContainer.GetComponentInParent<Canvas>();
        var icon = holder != null ? holder.Transform : planetLockedImageContainer.Transform;
        var body = planetObjectTransform.Position;
        // X and Y follow the body while the icon keeps its own depth: a body at (3, 2, 0) and an
        // icon at Z -5 give (3, 2, -5).
        var at = new Vector3(body.X, body.Y, icon.Position.Z);
        if (Moved(icon.Position, at)) icon.Position = at;
    }

    // World positions read back with rounding errors; a hair's move is no move.
    static bool Moved(Vector3 from, Vector3 to) => Vector3.DistanceSquared(from, to) > 1e-8f;

    public void ShowLocked(LockType lockType)
    {
        // The picture is chosen before the icon is shown; a value outside the three cases would
        // show the icon with its previous picture.
        switch (lockType)
        {
            case LockType.MISSION: SetLockAsOnMission(); break;
            case LockType.REFILL: SetLockAsRefill(); break;
            case LockType.LOCK: SetLockAsLock(); break;
        }
        ShowLock();
    }

    public void ShowLock() => planetLockedImageContainer?.GameObject.SetActive(true);

    public void HideLock() => planetLockedImageContainer?.GameObject.SetActive(false);

    public void ShowUnlocked() => HideLock();

    public void SetLockAsLock() => SetLockPicture(lockSprite);

    public void SetLockAsRefill() => SetLockPicture(refillSprite);

    public void SetLockAsOnMission() => SetLockPicture(onMissionSprite);

    void SetLockPicture(Sprite? sprite)
    {
        if (planetLockedImage != null) planetLockedImage.Sprite = sprite;
    }

    public void ShowTimeToRecharge() => rechargePanel?.GameObject.SetActive(true);

    public void HideTimeToCharge() => rechargePanel?.GameObject.SetActive(false);

    public void UpdateTimeToCharge(float seconds)
    {
        if (rechargeText != null) rechargeText.Content = TaskInstance.GetFormattedTime(seconds);
    }

    public void ShowOnMission() => onMissionPanel?.GameObject.SetActive(true);

    public void HideOnMission() => onMissionPanel?.GameObject.SetActive(false);

    public void Setup(string text)
    {
        if (locationNameText != null) locationNameText.Content = text;
    }

    /// <summary>Only the squad button, bound afresh so one press raises the event once.</summary>
    public void ShowMinorButton(MapLocationController location) =>
        ShowButton(location, squadTravellerButton, mainTravellerButton, OnSimpleTravellerButtonPressed);

    public void ShowMajorButton(MapLocationController location) =>
        ShowButton(location, mainTravellerButton, squadTravellerButton, OnMainTravellerButtonPressed);

    /// <summary>
    /// Offers one button and hides the other, so a location never shows both after this call. Taps
    /// are switched on here because HideButtons switches them off.
    /// </summary>
    void ShowButton(MapLocationController location, Button? shown, Button? hidden, MapLocationEvent pressed)
    {
        if (Raycaster != null) Raycaster.ReceivesTaps = true;
        hidden?.GameObject.SetActive(false);
        if (shown != null)
        {
            shown.GameObject.SetActive(true);
            // All earlier listeners go, including any added elsewhere, so that the button reports
            // only the location passed last. Without this, showing it for two locations in turn
            // would raise the event for both on one press.
            shown.OnClick.RemoveAllListeners();
            shown.OnClick.AddListener(() => pressed.Invoke(location));
        }
        buttonsPanel?.GameObject.SetActive(true);
    }

    public void HideButtons()
    {
        // Taps are refused along with hiding the panel, so this display's canvas takes them only
        // while a button is on offer.
        if (Raycaster != null) Raycaster.ReceivesTaps = false;
        buttonsPanel?.GameObject.SetActive(false);
    }

    public Canvas? GetCanvas() => canvas;
}
