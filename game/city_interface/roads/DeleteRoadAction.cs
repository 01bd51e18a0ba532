/*
 * Collects roads to remove while the delete tab is open and destroys them on confirmation.
 * RoadsGUI events switch a two-state machine on and off, and marking works only in the deleting
 * state. Taps arrive through the picking event and drags through Update; both end in
 * AddBuildingToDeletable, which fills the list of roads and the list of marks.
 * DeactivateDeleteMode is the common cleanup for leaving, cancelling and confirming.
 */
using System.Collections;
using Engine.Core;
using Engine.Input;
using Game.City;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>
/// The road-deletion tool of the road mode's delete tab: roads tapped or dragged over are marked, each once; confirm
/// destroys every marked road (nothing is refunded), cancel drops the marks.
/// </summary>
public class DeleteRoadAction : Component
{
    const float PointerRadius = 0.1f;

    public RoadsGUI? roadModeGUI;
    public RoadPreviewController? roadPreviewTemplate;
    public CameraManager? cameraManager;
    public BuildingsManager? buildingsManager;
    public RoadsManager? roadsManager;
    public MoveBuildingOnSelectAction? moveBuildingAction;
    [NonSaved] public List<RoadPreviewController> roadPreviewList = new();
    /// <summary>
    /// Not to be matched with roadPreviewList by index: without a template a road is listed here
    /// but gets no mark.
    /// </summary>
    [NonSaved] public List<RoadBuilding> buildingsToDeelete = new();
    public StateMachine deleteRoadStateMachine = new();
    public string deleteModeDesactivated = "DeleteModeDesactivated";
    public string deletingRoad = "DeletignRoad";

    // Marking follows only a press that began over the city, never one that began on a button.
    bool _pressOverField;
    /// <summary>
    /// Set only while an activation is waiting for its frame, so that leaving or re-entering can
    /// cancel it.
    /// </summary>
    Routine? _activating;

    protected override void Start()
    {
        deleteRoadStateMachine.SetStateActive(deleteModeDesactivated);
        if (roadModeGUI != null)
        {
            roadModeGUI.OnEnterDeleteRoaodMOde.AddListener(ActivateDeleteMode);
            roadModeGUI.OnExitDeleteRoadMode.AddListener(DeactivateDeleteMode);
            roadModeGUI.OnCancelDeleteRoad.AddListener(ResetDeleteMode);
            roadModeGUI.OnConfirmDeleteRoad.AddListener(() =>
            {
                // Deletion must come first, because the reset empties the list it reads.
                DeleteCurrentRoads();
                ResetDeleteMode();
            });
        }
        cameraManager?.GetPickingController()?.OnPickableSelected.AddListener(OnPickableSelected);
    }

    public bool IsDeleting() => deleteRoadStateMachine.IsActiveState(deletingRoad);

    void OnPickableSelected(Transform picked)
    {
        if (InputManager.IsPointerOverUIObject() || !IsDeleting()) return;
        if (picked.GameObject.GetComponent<BuildingController>()?.GetBuildingType() is RoadBuilding road) AddBuildingToDeletable(picked, road);
    }

    public void ActivateDeleteMode()
    {
        if (_activating != null) StopCoroutine(_activating);
        _activating = GameObject.ActiveInHierarchy ? StartCoroutine(ActivateDeleteModeSequence()) : null;
    }

    IEnumerator ActivateDeleteModeSequence()
    {
        // Until the next frame IsDeleting stays false, so the press that opened the tab or
        // confirmed cannot mark a road.
        yield return null;
        _activating = null;
        moveBuildingAction?.GameObject.SetActive(false);
        deleteRoadStateMachine.SetStateActive(deletingRoad);
        roadsManager?.ActivateRoadsSelection();
    }

    public void DeactivateDeleteMode()
    {
        if (_activating != null) StopCoroutine(_activating);
        _activating = null;
        deleteRoadStateMachine.SetStateActive(deleteModeDesactivated);
        buildingsToDeelete.Clear();
        foreach (var mark in roadPreviewList)
            if (IsAlive(mark)) Destroy(mark.GameObject);
        roadPreviewList.Clear();
        moveBuildingAction?.GameObject.SetActive(true);
        roadsManager?.DeactivateRoadSelectioN();
        // Update may have frozen the camera in mid-drag, and once the state is off it no longer
        // sees the release, so movement is restored here.
        cameraManager?.ActivateCameraMovement();
        _pressOverField = false;
    }

    public void ResetDeleteMode()
    {
        DeactivateDeleteMode();
        ActivateDeleteMode();
    }

    public void AddBuildingToDeletable(Transform at, RoadBuilding road)
    {
        // A drag calls this every frame; 60 frames over one road still leave one entry and one
        // mark.
        if (buildingsToDeelete.Contains(road)) return;
        buildingsToDeelete.Add(road);
        if (roadPreviewTemplate == null) return;
        var mark = Instantiate(roadPreviewTemplate, Transform);
        mark.Transform.Position = at.Position;
        roadPreviewList.Add(mark);
    }

    public void DeleteCurrentRoads()
    {
        var registry = buildingsManager != null && IsAlive(buildingsManager) ? buildingsManager : BuildingsManager.get;
        bool deleted = false;
        // Loops over a copy, so the list may change while buildings are destroyed. Roads already
        // gone are skipped, and one save is requested for the whole batch, or none if nothing was
        // destroyed.
        foreach (var road in buildingsToDeelete.ToArray())
        {
            if (!IsAlive(road) || road.GetComponent<BuildingController>() is not { } controller || registry == null) continue;
            registry.DestroyBuilding(controller);
            deleted = true;
        }
        if (deleted) SaveAllOnSpecificCase.get?.DelayedSaveAll();
    }

    protected override void Update()
    {
        if (!IsDeleting()) return;
        // Decided before the hold check, so the first frame of a press can already mark a road.
        if (Input.GetMouseButtonDown(0)) _pressOverField = !InputManager.IsPointerOverUIObject();
        if (Input.GetMouseButton(0) && _pressOverField && !InputManager.IsPointerOverUIObject()
            && InputManager.IsPointerOver<BuildingController>(PointerRadius) is { } building && building.GetBuildingType() is RoadBuilding road)
        {
            // The camera stops only once a road is hit; a drag over empty ground leaves its
            // movement alone.
            cameraManager?.DeactivateCameraMovement();
            AddBuildingToDeletable(building.Transform, road);
        }
        if (Input.GetMouseButtonUp(0))
        {
            cameraManager?.ActivateCameraMovement();
            _pressOverField = false;
        }
    }
}
