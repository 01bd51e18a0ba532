using System.Collections;
using Engine.Core;
using Engine.Input;
using Engine.UI;
using Game.City;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>
/// Move mode, the menu's move option and the placing of a bought building: the building is lifted off the grid,
/// follows drags and taps from slot to slot with the fit shown under it; confirm puts it down where it fits (else
/// back where it started) and saves, cancel puts it back, reset shows it on its starting slot again.
/// </summary>
public class MoveBuildingOnSelectAction : IBuildingMenuOptionImplementation
{
    static MoveBuildingOnSelectAction? instance;

    public static MoveBuildingOnSelectAction? get => instance != null && IsAlive(instance) ? instance : null;

    public const string DoesNotFitText = "It doesn't fit here";

    public BuildingsManager? buildingsManager;
    public BattlefieldManager? battlefieldManager;
    public CameraManager? cameraManager;
    public BuildingAttachmentsManager? attachmentsManager;
    public HideShowInterfaces? hideShowInterfaces;
    public GameObject? movePanel;
    public Button? confirmButton;
    public Button? cancelButton;
    public Button? resetButton;
    [NonSaved] public BuildingControllerEvent OnBuildingFits = new();
    [NonSaved] public BuildingControllerEvent OnBuildingDoesntFit = new();
    [NonSaved] public BuildingControllerEvent OnBuildingPlaced = new();

    public BuildingController? currentBuilding;
    public LaneSlot? currentSlot;
    public LaneSlot? originalLaneSlot;
    public bool isMoving;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        confirmButton?.OnClick.AddListener(TryPlaceBuilding);
        cancelButton?.OnClick.AddListener(CancelMovement);
        resetButton?.OnClick.AddListener(ResetMovement);
        movePanel?.SetActive(false);
        if (buildingsManager != null) buildingsManager.OnBuildingMoved.AddListener(OnMoved);
        if (cameraManager?.cameraMovement is { } camera) camera.OnPick.AddListener(OnPick);
    }

    public bool IsMoving() => isMoving;

    /// <summary>Lifts the building off the grid and, two frames later, enters move mode for it.</summary>
    public void TryActivateBuildingMovement(BuildingController building)
    {
        if (!GameObject.ActiveInHierarchy || battlefieldManager == null) return;
        currentSlot = battlefieldManager.DetachFromGrid(building);
        originalLaneSlot = currentSlot;
        HideOptions();
        StartCoroutine(EnterMoveMode(building));
    }

    IEnumerator EnterMoveMode(BuildingController building)
    {
        yield return new WaitForFrames(2);
        if (!IsAlive(building)) yield break;
        currentBuilding = building;
        isMoving = true;
        building.SetBuildingPickable();
        if (building.GetComponent<Pickable>() is { } pickable) cameraManager?.pickingController?.Register(pickable);
        yield return null;
        // Nearly every press is a drag now: the building's own, or the camera's pan beside it.
        cameraManager?.SetClickInput(0.01f);
        if (!IsAlive(building)) yield break;
        cameraManager?.FocusOn(building.GameObject);
        attachmentsManager?.SetupAttachments(building);
        battlefieldManager?.ShowBattlefield();
        hideShowInterfaces?.HideGeneralGUI();
        movePanel?.SetActive(true);
        Snap(building, currentSlot ?? battlefieldManager?.GetLaneSlotAt(building.Transform));
    }

    void OnMoved(BuildingController building)
    {
        if (!isMoving || building != currentBuilding) return;
        ClearCross();
        Snap(building, battlefieldManager?.GetLaneSlotAt(building.Transform));
    }

    LaneSlot? _crossSlot;

    // A tap on a grid slot carries the building there and lights the lanes that slot lines up with.
    void OnPick(PickInfo pick)
    {
        if (!isMoving || currentBuilding == null) return;
        if (pick.Collider.GameObject.GetComponent<LaneSlot>() is not { } slot) return;
        ClearCross();
        Snap(currentBuilding, slot);
        _crossSlot = slot;
        slot.GetSelectableData().Select();
    }

    void ClearCross()
    {
        _crossSlot?.GetSelectableData().Deselect();
        _crossSlot = null;
    }

    void Snap(BuildingController building, LaneSlot? slot)
    {
        if (slot == null || battlefieldManager == null) return;
        currentSlot = slot;
        building.Transform.Position = slot.Transform.Position;
        if (battlefieldManager.IsFits(building, slot)) OnBuildingFits.Invoke(building);
        else OnBuildingDoesntFit.Invoke(building);
    }

    public bool CurrentFits() => currentBuilding != null && currentSlot != null && battlefieldManager != null && battlefieldManager.IsFits(currentBuilding, currentSlot);

    /// <summary>Puts the building down on its slot when it fits there; otherwise says so and stays in move mode.</summary>
    public void TryPlaceBuilding()
    {
        if (!isMoving || currentBuilding == null || currentSlot == null || battlefieldManager == null) return;
        if (!CurrentFits())
        {
            FeedbacksGUIManager.get?.ShowFeedbackText(DoesNotFitText);
            return;
        }
        PlaceAndSave(currentBuilding, currentSlot);
    }

    public override void ExecuteOption(BuildingController building, MenuOptionInstance option) => TryActivateBuildingMovement(building);

    /// <summary>Confirm: where it fits, else back on its starting slot; saved either way.</summary>
    public void TryBuildOnGridAndDeactivate()
    {
        if (!isMoving || currentBuilding == null || battlefieldManager == null) return;
        if (!CurrentFits()) currentSlot = originalLaneSlot;
        if (currentSlot != null) PlaceAndSave(currentBuilding, currentSlot);
    }

    void PlaceAndSave(BuildingController building, LaneSlot slot)
    {
        battlefieldManager!.FillSlotsWithTemplate(slot, building.GameObject);
        DeactivateMoveMode();
        building.UpdatePosition();
        OnBuildingPlaced.Invoke(building);
        SaveAllOnSpecificCase.get?.SaveAll();
    }

    /// <summary>Back on the starting slot, not saved.</summary>
    public void CancelMovement()
    {
        if (!isMoving || currentBuilding == null || battlefieldManager == null) return;
        var building = currentBuilding;
        if (originalLaneSlot != null) battlefieldManager.FillSlotsWithTemplate(originalLaneSlot, building.GameObject);
        DeactivateMoveMode();
        building.UpdatePosition();
    }

    /// <summary>Shows the building on its starting slot again; a confirm right after keeps it there.</summary>
    public void ResetMovement()
    {
        if (!isMoving || currentBuilding == null) return;
        ClearCross();
        Snap(currentBuilding, originalLaneSlot);
    }

    void DeactivateMoveMode()
    {
        ClearCross();
        currentBuilding?.UnsetBuildingPickable();
        isMoving = false;
        currentBuilding = null;
        attachmentsManager?.UnsetAttachments();
        battlefieldManager?.HideBattlefield();
        hideShowInterfaces?.ShowGeneralGUI();
        cameraManager?.SetClickInputToDefault();
        movePanel?.SetActive(false);
    }
}
