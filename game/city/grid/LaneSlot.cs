/*
 * Holds one slot's state and reports changes to it through SlotEvents. FillSlot and EmptyFill
 * change the occupier, while selecting selectableData, wired up in Start, raises OnSlotSelected
 * and lights the highlight. LanesManager assigns identifiers, board position and neighbours, and
 * subscribes to the events. ShowSlot and HideSlot fade the renderer's shared material, so the
 * static isGlobalChanging lets one slot start a fade while the others only record their
 * visibility.
 */
using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;

namespace Game.City;

/// <summary>One cell of the city grid: its occupier, board position, highlights, selection record and path-search links.</summary>
public class LaneSlot : Pathfinding.INode, ISelectable
{
    public static readonly Color GridGreen = new(0.14567515f, 0.32039225f, 0.0859463f, 0f);

    public bool isFilled;
    public GameObject? currentOccupier;
    public SelectableData selectableData = new();
    public Pathfinding.NodeData nodeData = new();
    public GameObject? highlightEffect;
    public GameObject? secondaryHighlightEffect;
    public MeshRenderer? slotRenderer;
    public float targetAlpha = 0.6f;
    public float transitionTime = 0.0001f;
    /// <summary>
    /// Static because the faded material is shared: in a loop over the board, the first slot starts
    /// the tween and the rest skip theirs while it runs.
    /// </summary>
    public static bool isGlobalChanging;
    public bool isVisible = true;
    public int laneIdentifier;
    public int laneSlotIdentifier;
    public Vector2 boardPosition;
    public bool alreadyLooked;
    [NonSaved] public SlotEvent OnSlotSelected = new();
    [NonSaved] public SlotEvent OnSlotFilled = new();
    [NonSaved] public SlotEvent OnSlotCleared = new();

    public override Pathfinding.NodeData GetNodeData() => nodeData;

    public virtual SelectableData GetSelectableData() => selectableData;

    protected override void Start()
    {
        selectableData.OnSelectedEvent.AddListener(() =>
        {
            // The board's cross highlight, run by this event, takes in free slots only; the direct
            // call below lights this slot even when it is filled.
            OnSlotSelected.Invoke(this);
            HighlightSlot();
        });
        selectableData.OnDeselectedEvent.AddListener(DeactivateHiglightSlot);
    }

    protected override void OnDisable()
    {
        // The grid's green, fully transparent.
        if (SharedMaterial is { } material) material.Color = GridGreen;
    }

    Material? SharedMaterial => slotRenderer != null ? slotRenderer.SharedMaterial : null;

    /// <summary>Replaces any earlier occupier; no test of whether the slot was filled.</summary>
    public void FillSlot(GameObject? occupier)
    {
        isFilled = true;
        currentOccupier = occupier;
        OnSlotFilled.Invoke(this);
    }

    public GameObject? EmptyFill()
    {
        if (!isFilled) return null;
        // The slot is already empty when listeners hear of it, and the old occupier is handed back
        // to the caller, not destroyed.
        var previous = currentOccupier;
        isFilled = false;
        currentOccupier = null;
        OnSlotCleared.Invoke(this);
        return previous;
    }

    public bool IsFilled() => isFilled;

    public GameObject? GetContent() => currentOccupier;

    public Vector2 GetBoardPosition() => boardPosition;

    public Vector3 GetOriginPosition() => Transform.Position;

    public void SetBoardPosition(float x, float y)
    {
        boardPosition = new Vector2(x, y);
        GameObject.Name = "Lane Slot " + x.ToString(CultureInfo.InvariantCulture) + " " + y.ToString(CultureInfo.InvariantCulture);
    }

    public void HighlightSlot() => highlightEffect?.SetActive(true);

    public void DeactivateHiglightSlot() => highlightEffect?.SetActive(false);

    public void HiglightSecondarySlot() => secondaryHighlightEffect?.SetActive(true);

    public void DeactivateHiglightSecondarySlot() => secondaryHighlightEffect?.SetActive(false);

    /// <summary>
    /// The slot selector reads this to decide whether a free slot may be picked, so switching the
    /// effect off also changes what the player can choose.
    /// </summary>
    public bool IsHiglightedSecondary() => secondaryHighlightEffect != null && secondaryHighlightEffect.ActiveSelf;

    public void DeactivateAllHighlights()
    {
        DeactivateHiglightSlot();
        DeactivateHiglightSecondarySlot();
    }

    public void ShowSlot()
    {
        if (!isVisible && !isGlobalChanging && SharedMaterial is { } material)
        {
            isGlobalChanging = true;
            Tweens.To(() => material.Alpha, a => material.Alpha = a, targetAlpha, transitionTime)
                .SetTarget(material).OnComplete(() => isGlobalChanging = false).OnKill(() => isGlobalChanging = false);
        }
        // Recorded even when no fade was started here, since another slot may be fading the
        // material.
        isVisible = true;
    }

    public void HideSlot()
    {
        if (isVisible && !isGlobalChanging && SharedMaterial is { } material)
        {
            isGlobalChanging = true;
            Tweens.Kill(material);
            // Killing an earlier tween can run its OnKill handler, which clears the flag, so it is
            // set again before the new fade.
            isGlobalChanging = true;
            Tweens.To(() => material.Alpha, a => material.Alpha = a, 0f, transitionTime)
                .SetTarget(material).OnComplete(() => isGlobalChanging = false).OnKill(() => isGlobalChanging = false);
        }
        isVisible = false;
    }

    /// <summary>
    /// Lets SetupLaneSlots subscribe again without doubling its listeners; other subscribers to
    /// these three events are dropped too and must re-register.
    /// </summary>
    public void ClearEvents()
    {
        OnSlotSelected.RemoveAllListeners();
        OnSlotFilled.RemoveAllListeners();
        OnSlotCleared.RemoveAllListeners();
    }

    /// <summary>Whether this slot lies inside the footprint of <paramref name="size"/> with its origin at <paramref name="origin"/>.</summary>
    public bool IsInside(Vector2 size, Vector2 origin)
    {
        // The footprint runs up in X and down in Y from its origin. Size (2, 3) at origin (4, 5)
        // covers X 4 and 5 and Y 5, 4 and 3; the far corner (6, 2) is outside.
        var p = boardPosition;
        return p.X >= origin.X && p.X < origin.X + size.X && p.Y <= origin.Y && p.Y > origin.Y - size.Y;
    }

    /// <summary>The exclusive far corner of a footprint.</summary>
    public static Vector2 GetPositionDifference(Vector2 size, Vector2 origin) => new(origin.X + size.X, origin.Y - size.Y);
}
