using System.Collections;
using System.Numerics;
using Engine.Core;

namespace Game.CityInterface;

/// <summary>One end of a road being drawn: it follows the arrow the player drags, keeping the distance it had from it when the drag began.</summary>
public class RoadHandlerController : Component
{
    public GameObject? higlightActive;
    public Transform? originalParent;
    public AxisBlocker? currentAxis;
    public Vector3 differencePosition;

    public void SetSelected() => higlightActive?.SetActive(true);

    public void SetUnselected() => DeactivateAxis();

    public void ActivateAxis(AxisBlocker axis)
    {
        differencePosition = axis.Transform.Position - Transform.Position;
        if (GameObject.ActiveInHierarchy) StartCoroutine(Activate(axis));
    }

    IEnumerator Activate(AxisBlocker axis)
    {
        yield return null;
        if (!IsAlive(axis)) yield break;
        DeactivateAxis();
        // Off the handle, so the handle can follow it; still inside the tool, which outlives the drag.
        axis.Transform.SetParent(Transform.Parent, true);
        axis.ActivateBlock();
        currentAxis = axis;
    }

    public void DeactivateAxis()
    {
        if (currentAxis == null) return;
        var axis = currentAxis;
        currentAxis = null;
        if (!IsAlive(axis)) return;
        axis.DeactivateBlock();
        axis.Transform.SetParent(originalParent, true);
    }

    protected override void LateUpdate() => FollowAxis();

    /// <summary>Where the dragged arrow says the handle stands; the tracks are worked out from here.</summary>
    public void FollowAxis()
    {
        if (currentAxis != null && IsAlive(currentAxis)) Transform.Position = currentAxis.Transform.Position - differencePosition;
    }
}
