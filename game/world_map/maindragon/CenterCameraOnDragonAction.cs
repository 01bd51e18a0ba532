/*
 * Moves the map camera to the main dragon or to a squad's traveller, and drops requests while a
 * short block runs. The dragon's shortcut focuses at once. The squads' shortcut only asks the task
 * manager, whose event comes back to OnGoToPlace with the task whose traveller is then looked up;
 * this works once AssignOnTaskSelectedEvent has subscribed the handler. Both ways share
 * clickBlocked, so a jump to one also holds back the other.
 */
using System.Collections;
using System.Numerics;
using Engine.Core;

namespace Game.WorldMap;

/// <summary>The camera shortcuts to the main dragon and to the squads, each press held back a moment.</summary>
public class CenterCameraOnDragonAction : Component
{
    public MapCameraFocus? focusOnCameraItem;
    public MainTravellerManager? spawnSelectedMajorDragonTravelerAction;
    public MapTravellerTasksManager? mapTravellerTasksManager;
    public MapTravellersManager? mapTravellersManager;
    public float zoomWhenFocusOnMainDragon;
    public float zoomWhenFocusOnLittleDragons = 20;
    public bool clickBlocked;
    public float clickAbusePreventionTime = 0.1f;

    public void TravelCameraToMainDragon()
    {
        if (clickBlocked || spawnSelectedMajorDragonTravelerAction?.GetCurrentTraveller() is not { } dragon) return;
        var p = dragon.Transform.Position;
        focusOnCameraItem?.FocusOn(new Vector3(p.X, p.Y, 0f), Quaternion.Identity, zoomWhenFocusOnMainDragon);
        BlockClick();
    }

    public void TravelCameraToLittleDragons() => mapTravellerTasksManager?.GoToPlaceTask();

    public void AssignOnTaskSelectedEvent() => mapTravellerTasksManager?.OnGoToPlaceTask.AddListener(OnGoToPlace);

    void OnGoToPlace(MapTravellerTask task)
    {
        // A task with no MapTravellerController behind it leaves the camera where it is and starts
        // no block, so the next press works at once.
        if (clickBlocked || mapTravellersManager?.GetTaskToTraveller(task) is not MapTravellerController traveller) return;
        BlockClick();
        var p = traveller.Transform.Position;
        focusOnCameraItem?.FocusOn(new Vector3(p.X, p.Y, 0f), Quaternion.Identity, zoomWhenFocusOnLittleDragons);
    }

    public void BlockClick() => StartCoroutine(ClickAbusePreventionWait());

    public IEnumerator ClickAbusePreventionWait()
    {
        clickBlocked = true;
        yield return new WaitForSeconds(clickAbusePreventionTime);
        clickBlocked = false;
    }
}
