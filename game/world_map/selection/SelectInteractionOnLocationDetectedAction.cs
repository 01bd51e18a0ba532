/*
 * Reacts to a detected location in steps: move the camera, stop if it is locked, clear the earlier
 * selection, then select it if it has rewards and is not recharging. The display's buttons are
 * then bound to send a squad through the formation room or to send the main dragon, and either
 * press ends the selection.
 */
using System.Collections;
using Engine.Core;

namespace Game.WorldMap;

/// <summary>
/// A tapped location: the camera goes to it and, when it is open, has rewards and is not refilling, it is outlined
/// and offers its squad button. One selection at a time.
/// </summary>
public class SelectInteractionOnLocationDetectedAction : Component
{
    public MainTravellerManager? mainTravellerManager;
    public DetectMapLocationAction? mapLocationDetector;
    public SendUnitsToMapLocationAction? sendUnitsToMapLocationAction;
    public MapLocationsManager? mapLocationsManager;
    public MapCameraFocus? focusOnCameraItem;
    public MapLocationTypeSO? sateliteLocationType;
    public MapLocationTypeSO? planetLocationType;
    public float cameraOrtoSizeWhenSelectingLocation = 30;
    public bool isClickable = true;

    protected override void Start() => mapLocationDetector?.OnMapLocationDetected.AddListener(TrySelectLocation);

    public void TrySelectLocation(MapLocationController location)
    {
        // The flag holds back only the camera move, for a quarter of a second; the selection below
        // still runs for a tap in that time.
        if (isClickable)
        {
            var p = location.Transform.Position;
            focusOnCameraItem?.FocusOn(new System.Numerics.Vector3(p.X, p.Y, 0f), location.Transform.Rotation, cameraOrtoSizeWhenSelectingLocation);
            StartCoroutine(BlockClick());
        }
        // Returns before the loop, so tapping a locked location leaves the current selection as it
        // was.
        if (location.IsLocked()) return;
        // Clears every location, the tapped one included, so no record of the last selection is
        // needed.
        foreach (var element in mapLocationsManager?.GetMapLocations() ?? new List<IMapLocation>())
            if (element is MapLocationController other) UnselectLocation(other);
        // Comes after the clearing, so tapping a location without rewards, or one recharging,
        // leaves nothing selected.
        if (!location.GetMapLocationInstance().HasRewards() || location.IsRecharging()) return;
        SelectLocation(location);
        if (location.GetMapLocationSelectorGUI() is not { } display) return;
        // Bound afresh on each selection, so one press acts once.
        display.OnSimpleTravellerButtonPressed.RemoveAllListeners();
        display.OnMainTravellerButtonPressed.RemoveAllListeners();
        display.OnSimpleTravellerButtonPressed.AddListener(pressed =>
        {
            // The travel value is the distance from the dragon to the location, and it is written
            // before the formation room opens for that location. Without a dragon the earlier
            // value stays.
            if (mainTravellerManager?.GetCurrentTraveller() is { } dragon)
                pressed.GetMapLocationInstance().timeOfArrival = Coordinate.Distance(dragon.GetTravellerData().GetCoordinate(), pressed.GetCoordinate());
            sendUnitsToMapLocationAction?.ActivateFormationRoom(pressed);
            UnselectLocation(pressed);
        });
        display.OnMainTravellerButtonPressed.AddListener(pressed =>
        {
            mainTravellerManager?.SendTo(pressed, false);
            UnselectLocation(pressed);
        });
    }

    public void SelectLocation(MapLocationController location)
    {
        location.GetMapLocationSelectorGUI()?.ShowMinorButton(location);
        location.Select();
    }

    public void UnselectLocation(MapLocationController location)
    {
        location.GetMapLocationSelectorGUI()?.HideButtons();
        location.Unselect();
    }

    public IEnumerator BlockClick()
    {
        isClickable = false;
        yield return new WaitForSeconds(0.25f);
        isClickable = true;
    }
}
