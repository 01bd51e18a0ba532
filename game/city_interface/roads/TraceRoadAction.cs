using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Input;
using Game.City;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>
/// The road-tracing tool of the road mode's build tab. A tap on a free slot drops two handles there; dragging a
/// handle's arrows stretches the traced tracks from slot to slot along a breadth-first path, each track marked by a
/// preview; confirm builds a road on every track whose slot is still free, cancel drops them.
/// </summary>
public class TraceRoadAction : Component
{
    const float SameTrackDistance = 1f;

    public RoadsManager? roadsManager;
    public RoadsGUI? roadModeGUI;
    public CameraManager? cameraManager;
    public RoadHandlerController? roadHandlerControllerTemplate;
    public RoadPreviewController? roadPreviewControllerTemplate;
    public RoadSO? currentRoad;
    public BattlefieldManager? battlefieldManager;
    public BuildOnGridAction? buildOnGridAction;
    public MoveBuildingOnSelectAction? moveBuildingAction;
    public float roadBuildingSensitivity = 0.05f;
    public StateMachine roadStateMacchine = new();
    public string roadModeDesactivated = "RoadModeDeactivated";
    public string positioningHandlers = "IsPositioningHandlers";
    public string positioningRoad = "IsPositioningRoad";
    public RoadHandlerController? roadHandler1;
    public RoadHandlerController? roadHandler2;
    [NonSaved] public List<RoadPreviewController> roadPreviewControllers = new();
    public List<RoadTrack> roadTracksList = new();
    public RoadHandlerController? currentRoadHandlerSelected;
    [NonSaved] public GameEvent OnAddedGridPreview = new();

    Routine? _entering;

    protected override void Start()
    {
        roadStateMacchine.OnStateActivated.AddListener(OnStateActivated);
        roadStateMacchine.SetStateActive(roadModeDesactivated);
        if (roadModeGUI != null)
        {
            roadModeGUI.OnEnterBuildRoadMode.AddListener(ActivateRoadMode);
            roadModeGUI.OnExitBuildRoadMode.AddListener(ResetAllUsedVariables);
            roadModeGUI.OnCancelBuildRoad.AddListener(() =>
            {
                ResetAllUsedVariables();
                SetAllUseVariables();
            });
            roadModeGUI.OnConfirmBuildRoad.AddListener(() =>
            {
                BuildRoads(roadTracksList);
                ResetAllUsedVariables();
                SetAllUseVariables();
            });
        }
        cameraManager?.GetTouchCamera()?.OnPick.AddListener(OnPick);
        if (cameraManager?.GetPickingController() is { } picking)
        {
            picking.OnPickableSelected.AddListener(OnPickableSelected);
            picking.OnPickableDeselected.AddListener(OnPickableDeselected);
            picking.OnPickableMoved.AddListener(OnPickableMoved);
        }
        foreach (var handle in new[] { roadHandler1, roadHandler2 })
            foreach (var arrow in handle?.GetComponentsInChildren<Pickable>(true) ?? new List<Pickable>())
                cameraManager?.GetPickingController()?.Register(arrow);
    }

    void OnStateActivated(State state)
    {
        if (state.IsState(positioningHandlers))
        {
            roadModeGUI?.ShowInitialMessage();
            cameraManager?.SetClickInputToDefault();
        }
        else if (state.IsState(positioningRoad))
        {
            roadModeGUI?.ShowRoadBuildingConfirmButtons();
            cameraManager?.SetClickInput(roadBuildingSensitivity);
        }
    }

    public bool IsState(string name) => roadStateMacchine.IsActiveState(name);

    /// <summary>The build tab entered: three frames later the grid shows and a tap on a free slot starts a road.</summary>
    public void ActivateRoadMode()
    {
        roadModeGUI?.ShowInitialMessage();
        StopEntering();
        if (GameObject.ActiveInHierarchy) _entering = StartCoroutine(Entering());
    }

    IEnumerator Entering()
    {
        yield return new WaitForFrames(3);
        _entering = null;
        SetAllUseVariables();
        battlefieldManager?.ShowBattlefield();
    }

    void StopEntering()
    {
        if (_entering != null) StopCoroutine(_entering);
        _entering = null;
    }

    /// <summary>The road mode is over: the trace is dropped and the grid hidden.</summary>
    public void DeactivateRoadMode()
    {
        ResetAllUsedVariables();
        battlefieldManager?.HideBattlefield();
    }

    public void ResetAllUsedVariables()
    {
        // A build tab left within its three frames must not come back on.
        StopEntering();
        roadTracksList.Clear();
        roadHandler1?.DeactivateAxis();
        roadHandler2?.DeactivateAxis();
        roadHandler1?.GameObject.SetActive(false);
        roadHandler2?.GameObject.SetActive(false);
        currentRoadHandlerSelected = null;
        roadsManager?.DeactivateRoadSelectioN();
        moveBuildingAction?.GameObject.SetActive(true);
        foreach (var preview in roadPreviewControllers)
            if (IsAlive(preview)) Destroy(preview.GameObject);
        roadPreviewControllers.Clear();
        roadStateMacchine.SetStateActive(roadModeDesactivated);
        // The short tap of a road being drawn ends with it: the delete tab and the city take taps as usual.
        cameraManager?.SetClickInputToDefault();
    }

    public void SetAllUseVariables()
    {
        roadsManager?.ActivateRoadsSelection();
        moveBuildingAction?.GameObject.SetActive(false);
        roadStateMacchine.SetStateActive(positioningHandlers);
    }

    public void SelectHandler(RoadHandlerController handle)
    {
        currentRoadHandlerSelected = handle;
        handle.SetSelected();
    }

    // Picks

    void OnPick(PickInfo pick)
    {
        if (InputManager.IsPointerOverUIObject() || pick.Collider == null) return;
        if (IsState(positioningHandlers) && pick.Collider.GameObject.GetComponent<LaneSlot>() is { } slot) TryFillFirstLaneSlot(slot);
        if (IsState(positioningRoad) && pick.Collider.GetComponentInParent<RoadHandlerController>() is { } handle)
        {
            currentRoadHandlerSelected?.DeactivateAxis();
            SelectHandler(handle);
        }
    }

    void OnPickableSelected(Transform picked)
    {
        if (!IsState(positioningRoad) || picked.GameObject.GetComponent<AxisBlocker>() is not { roadHandlerController: { } handle } arrow) return;
        if (currentRoadHandlerSelected != handle) currentRoadHandlerSelected?.DeactivateAxis();
        SelectHandler(handle);
        handle.ActivateAxis(arrow);
    }

    void OnPickableDeselected(Transform picked)
    {
        if (IsState(positioningRoad) && picked.GameObject.GetComponent<AxisBlocker>() is { roadHandlerController: { } handle }) handle.DeactivateAxis();
    }

    void OnPickableMoved(Transform picked)
    {
        if (IsState(positioningRoad) && picked.GameObject.GetComponent<AxisBlocker>() != null && currentRoadHandlerSelected != null)
            TryMovePickable(currentRoadHandlerSelected.Transform);
    }

    // Tracing

    /// <summary>Both handles on a free slot, the first track on it, and handle 1 ready to be dragged.</summary>
    public void TryFillFirstLaneSlot(LaneSlot slot)
    {
        if (slot.IsFilled() || roadHandler1 == null || roadHandler2 == null) return;
        roadHandler1.GameObject.SetActive(true);
        SelectHandler(roadHandler1);
        roadHandler1.Transform.Position = slot.GetOriginPosition();
        roadHandler2.Transform.Position = slot.GetOriginPosition();
        TryCalculateTrackPositionsAndPosition(roadHandler1, TrackEnd.Handle1);
        roadStateMacchine.SetStateActive(positioningRoad);
        if (roadHandler1.GetComponent<Pickable>() is { } pickable) cameraManager?.GetTouchCamera()?.Select(pickable);
    }

    public void TryMovePickable(Transform handleTransform)
    {
        if (roadHandler1 == null || roadHandler2 == null) return;
        roadHandler2.GameObject.SetActive(true);
        bool second = handleTransform != roadHandler1.Transform;
        var handle = second ? roadHandler2 : roadHandler1;
        // Where the dragged arrow has taken the handle this very frame.
        handle.FollowAxis();
        TryCalculateTrackPositionsAndPosition(handle, second ? TrackEnd.Handle2 : TrackEnd.Handle1);
    }

    public void TryCalculateTrackPositionsAndPosition(RoadHandlerController handle, TrackEnd end)
    {
        var target = battlefieldManager?.GetLaneSlotAt(handle.Transform.Position);
        if (target == null) return;
        if (roadTracksList.Count == 0)
        {
            AddTrackToPosition(handle.Transform.Position, end);
            return;
        }
        var from = battlefieldManager!.GetLaneSlotAt(TrackAt(end).position);
        if (from == null) return;
        foreach (var node in Pathfinding.Breadthwise(from, target) ?? new List<Pathfinding.INode>())
            AddTrackToPosition(node.Transform.Position, end);
    }

    RoadTrack TrackAt(TrackEnd end) => end == TrackEnd.Handle2 ? roadTracksList[0] : roadTracksList[^1];

    /// <summary>Only the track at that end is compared: a path that runs back over the trace adds those slots again.</summary>
    public void AddTrackToPosition(Vector3 position, TrackEnd end)
    {
        if (roadTracksList.Count > 0 && Vector3.Distance(position, TrackAt(end).position) < SameTrackDistance) return;
        AddTrack(position, end);
    }

    void AddTrack(Vector3 position, TrackEnd end)
    {
        var track = new RoadTrack { position = position };
        if (end == TrackEnd.Handle2) roadTracksList.Insert(0, track);
        else roadTracksList.Add(track);
        if (roadPreviewControllerTemplate == null) return;
        var preview = Instantiate(roadPreviewControllerTemplate, Transform);
        preview.Transform.Position = position;
        var slot = battlefieldManager?.GetLaneSlotAt(position);
        if (slot != null && slot.IsFilled()) preview.SetAlternativePreview();
        else preview.UnsetAlternativePreview();
        preview.SetLaneSlot(slot);
        roadPreviewControllers.Add(preview);
        OnAddedGridPreview.Invoke();
    }

    /// <summary>A road on every track whose slot is still free; a slot traced twice gets one road. Roads cost nothing here.</summary>
    public void BuildRoads(List<RoadTrack> tracks)
    {
        bool built = false;
        foreach (var track in tracks.ToArray())
        {
            var slot = battlefieldManager?.GetLaneSlotAt(track.position);
            if (slot == null || slot.IsFilled() || currentRoad == null || buildOnGridAction == null) continue;
            built |= buildOnGridAction.BuildOnGrid(currentRoad.GetNewBuildingTemplate(), slot) != null;
        }
        tracks.Clear();
        if (built) SaveAllOnSpecificCase.get?.DelayedSaveAll();
    }
}

/// <summary>One traced point of a road being drawn: a slot's world position.</summary>
public class RoadTrack
{
    public Vector3 position;
    public Vector3 direction;
}

/// <summary>Which end of the traced tracks a handle stretches: handle 2 the first, handle 1 the last.</summary>
public enum TrackEnd
{
    Handle1,
    Handle2,
}
