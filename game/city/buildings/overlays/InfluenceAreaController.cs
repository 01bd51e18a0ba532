/*
 * Scales a disc by a building's influence radius and shows the number of tenants near it. Setup
 * attaches the disc, reads the radius, restarts the FollowTenants coroutine and writes the count;
 * the coroutine then calls UpdateTenants after each large enough move. The count depends on both
 * the position and the radius, so it is written again once both are set.
 */
using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Game.City;

/// <summary>A disc of influence around a building, with the number of tenants inside it where the building counts them.</summary>
public class InfluenceAreaController : IBuildingAttachment
{
    public const float MoveThreshold = 0.3f;

    public float sizeRatio = 1f;
    public CommerceManager? commerceManager;
    public GameObject? content;
    public TextMesh? tenants;
    public MeshRenderer? spriteRenderer;
    [NonSaved] public Routine? tenantsRoutine;
    public float radius;
    public Vector3 previousPosition;

    public void Setup(Transform building, float sizeX, float sizeY, IInfluenceArea area)
    {
        ParentToTransformAndCenter(building, sizeX, sizeY);
        UpdateTenants();
        radius = area.GetInfluenceAreaRadius();
        // The same disc serves one building after another, so the earlier loop is stopped before a
        // new one starts; otherwise they would pile up.
        if (tenantsRoutine != null) StopCoroutine(tenantsRoutine);
        tenantsRoutine = StartCoroutine(FollowTenants());
        content?.SetActive(area.ShowsNumber());
        if (spriteRenderer != null) spriteRenderer.Transform.LocalScale = new Vector3(radius, radius, radius);
        UpdateTenants();
    }

    public void UpdateTenants()
    {
        var manager = commerceManager != null && IsAlive(commerceManager) ? commerceManager : CommerceManager.Current;
        // Without a commerce manager the text is 0.
        if (tenants != null) tenants.Text = (manager?.GetNearTenants(Transform.Position, radius) ?? 0).ToString(CultureInfo.InvariantCulture);
    }

    // Every second frame; the count is worked out again only once the area has really moved.
    System.Collections.IEnumerator FollowTenants()
    {
        previousPosition = Transform.Position;
        var wait = new WaitForFrames(2);
        while (true)
        {
            yield return wait;
            // Measured from the last counted position, not the last check, so slow moves add up:
            // two steps of 0.2 make 0.4 and bring a recount.
            if (Vector3.Distance(Transform.Position, previousPosition) <= MoveThreshold) continue;
            previousPosition = Transform.Position;
            UpdateTenants();
        }
    }
}
