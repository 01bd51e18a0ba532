/*
 * Turns pointer presses into slot choices by raycast. While selection is enabled and the button is
 * held, a free slot with its secondary highlight lit and room for sizeSelection becomes the
 * current one. Delete mode, entered through DeleteSlotGUI, takes priority: the next press empties
 * a filled slot if it hits one, and ends the mode either way.
 */
using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Physics;
using Engine.Rendering;

namespace Game.City;

/// <summary>
/// Lets the pointer pick free slots where a footprint fits inside the highlighted territory, and, in delete mode,
/// empty a filled slot.
/// </summary>
public class PlayerSlotSelectorManager : Component
{
    public Camera? mainCamera;
    public int slotLayerMask = -1;
    public int raycastDistance = 100;
    public BattlefieldManager? battleFieldManager;
    public bool playerSlotSelectionEnabled;
    public LaneSlot? currentSelectedSlot;
    public DeleteSlotGUI? deleteSlotGUI;
    [NonSaved] public SlotEvent OnSlotSelected = new();
    [NonSaved] public GameEvent OnDeleteMode = new();
    [NonSaved] public GameEvent OnStopDeleteMode = new();
    [NonSaved] public GameEvent OnPlayedCardOnSlot = new();
    public Vector2 sizeSelection = Vector2.One;
    /// <summary>
    /// Shifts the pointer's screen position before the ray is cast; only X and Y are read.
    /// </summary>
    public static Vector3 ofset;
    public bool isDeleteMode;

    protected override void Start() => deleteSlotGUI?.OnDeleteSlotClickedEvent.AddListener(() =>
    {
        isDeleteMode = true;
        deleteSlotGUI.SetDeleteMode();
        playerSlotSelectionEnabled = true;
        OnDeleteMode.Invoke();
    });

    public void EnablePlayerSlotSelection(Vector2 size)
    {
        sizeSelection = size;
        playerSlotSelectionEnabled = true;
    }

    public void DisablePlayerSlotSelection() => playerSlotSelectionEnabled = false;

    public LaneSlot? GetCurrentSelectedSlot() => currentSelectedSlot;

    protected override void Update()
    {
        if (isDeleteMode)
        {
            if (!Input.GetMouseButtonDown(0)) return;
            // IsOverFilledSlot stores the slot it hit before returning true, so
            // currentSelectedSlot is not null here.
            if (IsOverFilledSlot()) currentSelectedSlot!.EmptyFill();
            DeselectSlot();
            playerSlotSelectionEnabled = false;
            isDeleteMode = false;
            deleteSlotGUI?.UnsetDeleteMode();
            OnStopDeleteMode.Invoke();
            return;
        }
        if (playerSlotSelectionEnabled && Input.GetMouseButton(0)) TrySelectSlotUnderPointer();
    }

    /// <summary>
    /// True means that something was hit, though slot is still null if that object has no LaneSlot.
    /// Callers drop the selection on a miss but keep it on such a hit.
    /// </summary>
    bool Ray(out LaneSlot? slot)
    {
        slot = null;
        var camera = mainCamera != null && IsAlive(mainCamera) ? mainCamera : Camera.Main;
        if (camera == null) return false;
        var ray = camera.ScreenPointToRay(Input.MousePosition + new Vector2(ofset.X, ofset.Y));
        if (!Physics.Raycast(ray, out var hit, raycastDistance, slotLayerMask)) return false;
        slot = hit.Collider.GameObject.GetComponent<LaneSlot>();
        return true;
    }

    bool IsOverFilledSlot()
    {
        if (!Ray(out var slot))
        {
            DeselectSlot();
            return false;
        }
        if (slot == null || !slot.IsFilled()) return false;
        currentSelectedSlot = slot;
        return true;
    }

    void TrySelectSlotUnderPointer()
    {
        if (!Ray(out var slot))
        {
            DeselectSlot();
            return;
        }
        if (slot == null || slot.GetSelectableData().IsSelected() || slot.IsFilled() || !slot.IsHiglightedSecondary()) return;
        if (battleFieldManager != null && battleFieldManager.IsFits(sizeSelection, slot)) SelectSlot(slot, true);
    }

    public void SelectSlot(LaneSlot slot, bool withFeedback)
    {
        // Holding the button over one slot therefore does not raise OnSlotSelected again.
        if (slot == currentSelectedSlot) return;
        // Must come before Select: deselecting the old slot runs NormalSlots, which would
        // otherwise switch off the cross highlight just lit for the new one.
        DeselectSlot();
        slot.GetSelectableData().Select();
        currentSelectedSlot = slot;
        OnSlotSelected.Invoke(slot);
    }

    public void DeselectSlot()
    {
        if (currentSelectedSlot == null) return;
        currentSelectedSlot.GetSelectableData().Deselect();
        currentSelectedSlot = null;
    }
}
