/*
 * Places buildings on the grid, either directly through BuildOnGrid or by way of the ghost mode.
 * BuildingMode spawns the ghost and ActivateBuildingMode opens the mode; Update then moves the
 * ghost to the slot under the pointer, reports whether it fits, and waits for a press and a
 * release. A release over a fitting slot goes through BuildOnGrid and then DeactivateBuildingMode,
 * which gives back the camera and the general interface. The ray writes previousLaneSlot and the
 * drop reads it, so the two always speak of the same slot.
 */
using Engine.Core;
using Engine.Input;
using Engine.Physics;
using Engine.Rendering;
using Game.CityInterface;
using Game.Foundation;

namespace Game.City;

/// <summary>
/// The one place where a building enters the grid; also a ghost mode in which a copy of a kind follows the pointer
/// from slot to slot until it is dropped where it fits.
/// </summary>
public class BuildOnGridAction : Singleton<BuildOnGridAction>
{
    public BattlefieldManager? battlefieldManager;
    public LaneSlot? defaultBuildingLaneSlot;
    public CameraManager? cameraManager;
    public BuildingsManager? buildingsManager;
    public BuildingAttachmentsManager? buildingAttachmentsManager;
    public HideShowInterfaces? hideShowInterfaces;
    public Camera? mainCamera;
    public int gridLayerMask = -1;
    public float raycastLength = 100f;
    public bool isBuildingMode;
    public GameObject? currentGhostTemplate;
    public BuildingSO? currentBuilding;
    /// <summary>
    /// The slot last pointed at in this mode. It is kept while the pointer is off the grid, so a
    /// release there still tries this slot.
    /// </summary>
    public LaneSlot? previousLaneSlot;
    public bool isPositioningBuilding;
    [NonSaved] public BuildingControllerEvent onBuildingBuiltOnGrid = new();
    [NonSaved] public BuildingControllerEvent OnBuildingFits = new();
    [NonSaved] public BuildingControllerEvent OnBuildingDoesntFit = new();

    /// <summary>
    /// The slot whose cross the current press has lit, or null when there is none to put out.
    /// </summary>
    LaneSlot? _pressedSlot;

    /// <summary>Puts a new building from the template on the slot and registers it.</summary>
    public BuildingController? BuildOnGrid(GameObject? template, LaneSlot? slot)
    {
        // The ghost is cleared before the arguments are checked, so it does not stay on the grid
        // even when nothing can be built.
        if (currentGhostTemplate != null) battlefieldManager?.ClearGhostTemplate(currentGhostTemplate);
        currentGhostTemplate = null;
        if (template == null || slot == null || battlefieldManager == null)
        {
            Debug.LogError($"Nothing can be built on {(slot != null ? slot.Name : "no slot")}: {(template == null ? "no template" : "no grid")}");
            return null;
        }
        var spawned = battlefieldManager.SpawnTemplateInSlot(template, slot);
        var controller = spawned.GetComponent<BuildingController>();
        if (controller == null)
        {
            Debug.LogError($"The template {template.Name} has no building controller");
            return null;
        }
        // Registered before the event is raised, so listeners already find the building in the
        // manager.
        buildingsManager?.AddBuilding(controller);
        onBuildingBuiltOnGrid.Invoke(controller);
        return controller;
    }

    /// <summary>
    /// Needs the grid and a default slot, since the ghost must stand somewhere before the pointer
    /// reaches a slot; without either, the mode is not entered.
    /// </summary>
    public void BuildingMode(BuildingSO kind)
    {
        if (battlefieldManager == null || defaultBuildingLaneSlot == null) return;
        var ghost = battlefieldManager.SpawnGhostTemplateInSlot(kind.GetNewBuildingTemplate(), defaultBuildingLaneSlot);
        ActivateBuildingMode(ghost, kind);
    }

    /// <summary>
    /// Expects a ghost that already stands on the grid; this only records it and switches the
    /// camera, grid and interface over to placing.
    /// </summary>
    public void ActivateBuildingMode(GameObject ghost, BuildingSO kind)
    {
        isBuildingMode = true;
        currentGhostTemplate = ghost;
        currentBuilding = kind;
        isPositioningBuilding = false;
        // With no previous slot, the first one under the pointer counts as new and its fit is
        // reported at once.
        previousLaneSlot = null;
        cameraManager?.DeactivateCameraMovement();
        battlefieldManager?.ShowBattlefield();
        if (buildingAttachmentsManager != null && ghost.GetComponent<BuildingController>() is { } controller)
            StartCoroutine(buildingAttachmentsManager.DelayedSetupAttachments(controller));
        hideShowInterfaces?.HideGeneralGUI();
        cameraManager?.FocusOn(defaultBuildingLaneSlot?.GameObject);
    }

    public void DeactivateBuildingMode()
    {
        isBuildingMode = false;
        // Only the reference is dropped here. The ghost itself is removed by BuildOnGrid, which
        // Update calls first.
        currentGhostTemplate = null;
        currentBuilding = null;
        cameraManager?.ActivateCameraMovement();
        buildingAttachmentsManager?.UnsetAttachments();
        battlefieldManager?.HideBattlefield();
        hideShowInterfaces?.ShowGeneralGUI();
    }

    public void NewBuildingConstructionFeedback(BuildingController building) { }

    protected override void Update()
    {
        if (!isBuildingMode || currentBuilding == null || battlefieldManager == null) return;
        var camera = mainCamera != null && IsAlive(mainCamera) ? mainCamera : Camera.Main;
        // The interface is asked last: only a pointer over a new slot needs it.
        if (camera != null
            && Physics.Raycast(camera.ScreenPointToRay(Input.MousePosition), out var hit, raycastLength, gridLayerMask)
            && hit.Collider.GameObject.GetComponent<LaneSlot>() is { } candidate && candidate != previousLaneSlot
            && !InputManager.IsPointerOverUIObject())
        {
            if (currentGhostTemplate != null) battlefieldManager.PositionGhostTemplateInSlot(currentGhostTemplate, candidate);
            var ghost = currentGhostTemplate?.GetComponent<BuildingController>();
            // Raised once for each change of slot, not each frame; resting on one slot sends
            // nothing more.
            if (battlefieldManager.IsFits(Footprint(), candidate)) OnBuildingFits.Invoke(ghost);
            else OnBuildingDoesntFit.Invoke(ghost);
            previousLaneSlot = candidate;
        }
        if (isPositioningBuilding && Input.GetMouseButtonUp(0))
        {
            // Put out on every release, before the fit is known, because a drop that does not fit
            // stays in the mode and passes no other clean-up.
            ReleaseCross();
            // The earlier fit result was only sent as an event and not stored, so it is worked out
            // again for the drop.
            if (previousLaneSlot != null && battlefieldManager.IsFits(Footprint(), previousLaneSlot))
            {
                var slot = previousLaneSlot;
                var kind = currentBuilding;
                // A new template is built rather than the ghost, which this call clears away.
                BuildOnGrid(kind.GetNewBuildingTemplate(), slot);
                DeactivateBuildingMode();
                return;
            }
            // A misfit ends only this press; the ghost and the mode stay, and the player can press
            // again.
            isPositioningBuilding = false;
        }
        if (Input.GetMouseButtonDown(0) && !InputManager.IsPointerOverUIObject())
        {
            // The press counts on a filled slot too; only the cross below needs a free one.
            isPositioningBuilding = true;
            // A press on a free slot lights its cross, to show the lanes the drop lines up with.
            if (previousLaneSlot is { } pressed && !pressed.IsFilled())
            {
                _pressedSlot = pressed;
                pressed.GetSelectableData().Select();
            }
        }
    }

    void ReleaseCross()
    {
        _pressedSlot?.GetSelectableData().Deselect();
        _pressedSlot = null;
    }

    /// <summary>
    /// Read from the kind's template, not the ghost, so it works without one. A kind with no
    /// building controller counts as one by one.
    /// </summary>
    System.Numerics.Vector2 Footprint() =>
        currentBuilding?.GetBuildingTemplate().GetComponent<BuildingController>()?.GetBattlefieldBuildingData().GetBuildingSize() ?? System.Numerics.Vector2.One;
}
