using System.Collections;
using Engine.Core;
using Engine.Input;
using Engine.Physics;
using Engine.Rendering;
using Game.City;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>
/// Move mode, the menu's move option and the placing of a bought building: the building is lifted off the grid and
/// dragged over the slots with the fit shown under it; confirm puts it down where it fits (else back on its
/// starting slot) and saves, cancel puts it back, reset shows it on its starting slot again.
/// </summary>
public class MoveBuildingOnSelectAction : IBuildingMenuOptionImplementation
{
    static MoveBuildingOnSelectAction? instance;

    public static MoveBuildingOnSelectAction? get => instance != null && IsAlive(instance) ? instance : null;

    public const string DoesNotFitText = "It doesn't fit here";

    public BattlefieldManager? battlefieldManager;
    public CameraManager? cameraManager;
    public BuildingAttachmentsManager? buildingAttachmentsManager;
    public BuildingsManager? buildingsManager;
    public HideShowInterfaces? hideShowInterfaces;
    public MoveGUI? moveGUI;
    public BuildingController? currentBuilding;
    public bool isBuildingMode;
    public LaneSlot? previousLaneSlot;
    public LaneSlot? originalLaneSlot;
    public bool isBuildingGrabbed;
    public Camera? mainCamera;
    public int gridLayerMask = -1;
    public float raycastLength = 100f;
    [NonSaved] public BuildingControllerEvent OnBuildingFits = new();
    [NonSaved] public BuildingControllerEvent OnBuildingDoesntFit = new();

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        moveGUI?.OnConfirmMovement.AddListener(TryBuildOnGridAndDeactivate);
        moveGUI?.OnCancelMovement.AddListener(CancelMovement);
        moveGUI?.OnResetMovement.AddListener(MoveBuildingToOriginalPosition);
        buildingsManager?.OnBuildingMoved.AddListener(OnBuildingMoved);
    }

    public bool IsMoving() => isBuildingMode;

    public override void ExecuteOption(BuildingController building, MenuOptionInstance option) => TryActivateBuildingMovement(building);

    /// <summary>Lifts the building off the grid and, three frames later, is in move mode for it.</summary>
    public void TryActivateBuildingMovement(BuildingController building)
    {
        if (!GameObject.ActiveInHierarchy || battlefieldManager == null) return;
        originalLaneSlot = battlefieldManager.DetachFromGrid(building);
        StartCoroutine(DelayedActivation(building));
        HideOptions();
    }

    /// <summary>The activation without the lift off the grid.</summary>
    public void ActivateMovementMode(BuildingController building) => StartCoroutine(DelayedActivation(building));

    IEnumerator DelayedActivation(BuildingController building)
    {
        yield return null;
        yield return null;
        if (!IsAlive(building)) yield break;
        isBuildingMode = true;
        currentBuilding = building;
        // Only the moving building can be grabbed, even where it lies over another one (a lock, say).
        buildingsManager?.DeactivateBuildingColliders();
        building.ActivateInteraction();
        building.SetBuildingPickable();
        if (building.GetComponent<Pickable>() is { } pickable)
        {
            cameraManager?.pickingController?.Register(pickable);
            pickable.Released.AddListener(UngrabBuilding);
        }
        yield return null;
        if (!IsAlive(building)) yield break;
        // Nearly every press is a drag now: the building's own, or the camera's pan beside it.
        cameraManager?.SetClickInput(0.01f);
        cameraManager?.FocusOn(building.GetBuildingAvatar()?.GameObject ?? building.GameObject);
        buildingAttachmentsManager?.SetupAttachments(building);
        hideShowInterfaces?.HideGeneralGUI();
        battlefieldManager?.ShowBattlefield();
        moveGUI?.Show();
    }

    // The drag step: the building follows the pointer; the slot under it decides the fit shown.
    void OnBuildingMoved(BuildingController building)
    {
        if (!isBuildingMode || building != currentBuilding || battlefieldManager == null) return;
        isBuildingGrabbed = true;
        var slot = battlefieldManager.GetLaneSlotAt(building.Transform);
        if (slot == null) return;
        PositionGhostOnGrid(slot);
        MakePositionFeedback(slot);
        building.CheckBuildingMoved();
    }

    /// <summary>A new slot under the building: the highlights go and the grid shows; the building is not moved.</summary>
    public void PositionGhostOnGrid(LaneSlot slot)
    {
        if (slot == previousLaneSlot || currentBuilding == null || battlefieldManager == null) return;
        battlefieldManager.PositionGhostTemplateInSlotWithoutForcingPosition(currentBuilding.GameObject, slot);
        previousLaneSlot = slot;
        battlefieldManager.ShowBattlefield();
    }

    /// <summary>The placement signal: whether the footprint fits with the slot as its origin.</summary>
    public void MakePositionFeedback(LaneSlot slot)
    {
        if (currentBuilding == null || battlefieldManager == null) return;
        if (battlefieldManager.IsFits(currentBuilding, slot)) OnBuildingFits.Invoke(currentBuilding);
        else OnBuildingDoesntFit.Invoke(currentBuilding);
    }

    /// <summary>The lane slot under the pointer, or none.</summary>
    public LaneSlot? DetectNewLaneSlot()
    {
        var camera = mainCamera != null && IsAlive(mainCamera) ? mainCamera : Camera.Main;
        if (camera == null) return null;
        var ray = camera.ScreenPointToRay(Engine.Input.Input.MousePosition);
        return Physics.Raycast(ray, out var hit, raycastLength, gridLayerMask) ? hit.Collider.GameObject.GetComponent<LaneSlot>() : null;
    }

    /// <summary>Confirm: where the building was last dragged when it fits there, else on its starting slot; saved either way.</summary>
    public void TryBuildOnGridAndDeactivate()
    {
        if (currentBuilding == null || battlefieldManager == null) return;
        if (previousLaneSlot != null && battlefieldManager.IsFits(currentBuilding, previousLaneSlot)) BuildOnGrid(previousLaneSlot);
        else
        {
            if (previousLaneSlot != null) FeedbacksGUIManager.get?.ShowFeedbackText(DoesNotFitText);
            BuildOnOriginalSlot();
        }
        DeactivateMovementMode();
        SaveAllOnSpecificCase.get?.SaveAll();
    }

    public void BuildOnGrid(LaneSlot slot)
    {
        if (currentBuilding == null || battlefieldManager == null) return;
        battlefieldManager.FillSlotsWithTemplate(slot, currentBuilding.GameObject);
        currentBuilding.UpdatePosition();
    }

    public void BuildOnOriginalSlot()
    {
        if (originalLaneSlot != null) BuildOnGrid(originalLaneSlot);
    }

    /// <summary>Cancel: back on the starting slot, not saved.</summary>
    public void CancelMovement()
    {
        if (currentBuilding == null) return;
        BuildOnOriginalSlot();
        DeactivateMovementMode();
    }

    /// <summary>
    /// Reset: shown on the starting slot again and still movable; the slot it was dragged over is forgotten, so a
    /// confirm right after keeps it on its starting slot.
    /// </summary>
    public void MoveBuildingToOriginalPosition()
    {
        if (currentBuilding == null || originalLaneSlot == null) return;
        currentBuilding.Transform.Position = originalLaneSlot.GetOriginPosition();
        previousLaneSlot = null;
    }

    public void UngrabBuilding() => isBuildingGrabbed = false;

    public void DeactivateMovementMode()
    {
        currentBuilding?.UnsetBuildingPickable();
        cameraManager?.SetClickInputToDefault();
        isBuildingMode = false;
        currentBuilding = null;
        previousLaneSlot = null;
        UngrabBuilding();
        hideShowInterfaces?.ShowGeneralGUI();
        moveGUI?.Hide();
        buildingsManager?.ActivateBuildingColliders();
        buildingAttachmentsManager?.UnsetAttachments();
        battlefieldManager?.HideBattlefield();
    }
}
