/*
 * Commerce buildings add and remove themselves here as they are enabled and disabled, and
 * OnBuildingAdded ties each one's selection events to the highlights. Income uses only the
 * GetNearTenants without arguments, which reads the wallet; the overloads taking a place count
 * tenants around a point through the buildings registry. ClaimCommerceRewards is the menu side: it
 * asks a building to empty its store and waits for the callback before taking another request.
 */
using System.Numerics;
using Engine.Core;
using Game.CityInterface;
using Game.Economy;

namespace Game.City;

/// <summary>
/// The commerce buildings' manager: the workers that feed them, the tenants living near a point (which the
/// influence areas show), and the highlights of what feeds a selected commerce building.
/// </summary>
public class CommerceManager : IBuildingManager<CommerceBuilding>
{
    public static readonly Color InfluencerColor = new(1f, 235f / 255f, 4f / 255f, 1f);

    public BuildingsManager? buildingsManager;
    public BuildingAttachmentsManager? attachmentManager;
    public ResourceConfigurationSO? workersResource;
    public ResourceDisplayListSO? _resourcesDisplay;

    public static CommerceManager? Current => get as CommerceManager;

    /// <summary>
    /// Worked out on each use, so a destroyed assigned manager gives way to the global one; it can
    /// still be null, and callers then get empty results.
    /// </summary>
    BuildingsManager? Registry => buildingsManager != null && IsAlive(buildingsManager) ? buildingsManager : BuildingsManager.get;

    /// <summary>The workers in the wallet.</summary>
    public int GetNearTenants() => _resourcesDisplay?.GetResourceAmount(workersResource) ?? 0;

    /// <summary>The tenants of the buildings within half the given radius of the point; buildings without tenants add nothing.</summary>
    public int GetNearTenants(Vector3 position, float radius)
    {
        int tenants = 0;
        // The radius passed in is the full range, halved here: a range of 10 searches 5 around the
        // point. Callers must not halve it themselves.
        foreach (var c in Registry?.GetNearestBuildings(position, radius * 0.5f) ?? new List<BuildingController>())
            if (c.GetBuildingType() is IContainsTentants holder) tenants += holder.GetTenantsData().currentTenants;
        return tenants;
    }

    /// <summary>
    /// A figure about the surroundings only; GetRewardBasedOnTime does not use it.
    /// </summary>
    public int GetNearTenants(CommerceBuilding commerce) => GetNearTenants(commerce.GetCenterPosition(), commerce.GetInfluenceAreaRadius());

    public int GetNearBuildings(CommerceBuilding commerce) =>
        Registry?.GetNearestBuildings(commerce.GetCenterPosition(), commerce.GetInfluenceAreaRadius() * 0.5f).Count ?? 0;

    /// <summary>
    /// Halves the range as GetNearTenants does, so the highlighted buildings are the ones whose
    /// tenants are counted.
    /// </summary>
    public List<BuildingController> FetchIContainsTenantsBuildingControllers(CommerceBuilding commerce) =>
        Registry?.GetNearestBuildings(commerce.GetCenterPosition(), commerce.GetInfluenceAreaRadius() * 0.5f)
            .Where(c => c.GetBuildingType() is IContainsTentants).ToList() ?? new List<BuildingController>();

    // The city's scene ties the feedbacks to the building's own selection.
    public override void OnBuildingAdded(CommerceBuilding commerce)
    {
        commerce.OnBuildingSelected.AddListener(() => ShowBuildingFeedbacks(commerce));
        commerce.OnBuildingUnselected.AddListener(() => HideBuildingFeedbacks(commerce));
        commerce.OnBuildingMoved.AddListener(() => UPdateBuildingFeedbacks(commerce));
        commerce.OnBuildingPositioned.AddListener(DeactivateBuildingFeedbacks);
    }

    public override void OnBuildingRemoved(CommerceBuilding commerce) { }

    public void ShowBuildingFeedbacks(CommerceBuilding commerce)
    {
        var registry = Registry;
        var controller = registry?.BuildingTypeToBuildingController(commerce);
        // Attachments need the controller, so a building the registry can't resolve shows nothing
        // at all.
        if (controller == null) return;
        attachmentManager?.AttachInfluenceArea(controller);
        var data = commerce.GetBonusableData();
        // A commerce building's Awake sets its bonus to 0, and at 0 only the influence area and
        // the tenant buildings are shown.
        if (data.currentBonus > 0f)
        {
            attachmentManager?.AttachInfluencersToBuilding(controller);
            attachmentManager?.AttachBonusText(controller);
            foreach (var influencer in data.GetInfluencersBuildings()) influencer.SetHiglighted(InfluencerColor);
        }
        foreach (var c in FetchIContainsTenantsBuildingControllers(commerce)) c.SetHiglighted();
    }

    public void HideBuildingFeedbacks(CommerceBuilding commerce)
    {
        attachmentManager?.UnsetAttachments();
        foreach (var influencer in commerce.GetBonusableData().GetInfluencersBuildings()) influencer.SetUnhiglighted();
        DeactivateBuildingFeedbacks();
    }

    public void UPdateBuildingFeedbacks(CommerceBuilding commerce)
    {
        // Cleared first, because the move may have taken buildings out of reach that would
        // otherwise stay lit.
        DeactivateBuildingFeedbacks();
        foreach (var c in FetchIContainsTenantsBuildingControllers(commerce)) c.SetHiglighted();
    }

    public void DeactivateBuildingFeedbacks()
    {
        // Clears highlights across the whole registry, not just those of one commerce building.
        Registry?.UnhighlightAll();
    }
}

/// <summary>The collect option of a commerce building; a second request while one runs is ignored.</summary>
public class ClaimCommerceRewards : IBuildingMenuOptionImplementation
{
    /// <summary>
    /// One flag for the option as a whole: while one building's claim runs, a request for another
    /// building is ignored too.
    /// </summary>
    public bool isCurrentSequence;
    public List<MenuOptionSO> _menuOptions = new();

    public override bool HasMenuOption(MenuOptionSO? option) => option != null && _menuOptions.Contains(option);

    public override void ExecuteOption(BuildingController building, MenuOptionInstance option)
    {
        if (isCurrentSequence || building.GetBuildingType() is not CommerceBuilding commerce) return;
        // Must be set before ClearRewards: without a HUD the callback runs inside that call, and
        // setting the flag afterwards would leave it true and block later claims.
        isCurrentSequence = true;
        commerce.ClearRewards(() =>
        {
            ResetOptions();
            isCurrentSequence = false;
        });
    }
}
