using System.Globalization;
using Engine.Core;
using Game.City;
using Game.Economy;

namespace Game.CityInterface;

/// <summary>
/// The destroy option: the building goes at once and a share of everything paid into it along its upgrade chain
/// comes back, each resource on its own, popping over the building and flying to the resource bar.
/// </summary>
public class DestroyBuildingOption : IBuildingMenuOptionImplementation
{
    public float rewardPercentage = 50f;
    public BuildingsManager? buildingsManager;
    public ResourceDisplayListSO? resourcesDisplayList;
    public RewardsManager? rewardsManager;
    public DestructionRewards destructionRewards = new();

    // Asked for every menu a finished building shows: kept at hand rather than searched for in the scene.
    static DestroyBuildingOption? active;

    protected override void OnEnable() => active = this;

    protected override void OnDisable()
    {
        if (active == this) active = null;
    }

    /// <summary>The scene's refund share (percentage / 100), or 1 when the scene has no destroy option.</summary>
    public static float GetDestructionRewardPercentage()
    {
        var option = active != null && IsAlive(active) && active.IsActiveAndEnabled ? active : null;
        return option != null ? option.rewardPercentage / 100f : 1f;
    }

    /// <summary>What destroying the building gives back: the share of what was paid, per resource kind.</summary>
    public static List<ResourceAmount> GetRefund(BuildingInstance? record, float share) =>
        record?.GetAcumulatedCostsPerResource(share) ?? new List<ResourceAmount>();

    /// <summary>
    /// The option's text with the refund (0 when nothing was paid); a refund in several resources shows each amount
    /// with its resource's mark, since one sum of coins and gems would mean nothing.
    /// </summary>
    public static string FormatRefund(string format, BuildingInstance? record, float share)
    {
        var refund = GetRefund(record, share);
        if (refund.Count <= 1) return Format(format, refund.Count > 0 ? refund[0].amount : 0);
        return string.Join(" ", refund.Select(r => Format(format, r.amount) + " " + Mark(r.resourceConfiguration)));
    }

    static string Mark(ResourceConfigurationSO? kind) =>
        kind?.GetSprite()?.Glyph is { Length: > 0 } glyph ? glyph : kind?.resourceName ?? "";

    static string Format(string format, int amount)
    {
        try { return string.Format(CultureInfo.InvariantCulture, format ?? "", amount); }
        catch (FormatException)
        {
            Debug.LogWarning($"The destroy option's text \"{format}\" is not a format with one number");
            return format ?? "";
        }
    }

    public override void ExecuteOption(BuildingController building, MenuOptionInstance option)
    {
        HideOptions();
        var rewards = destructionRewards.GetRewardData();
        rewards.ClearRewards();
        // Copies: after an upgrade the same cost entries may still be read elsewhere.
        foreach (var cost in building.GetBuildingInstance()?.acumulatedCosts ?? new List<Specification>())
            if (cost?.specification != null)
                rewards.AddReward(new Specification { specification = cost.specification, specificationNumber = cost.specificationNumber * rewardPercentage / 100f });
        var hud = building.GetBuildingHUD();
        hud?.ShowClaimEffect(rewards.GetRewardsToClaim().ToList(), null);
        rewards.ShowClaimEffect(building.Transform);
        var manager = rewardsManager != null ? rewardsManager : RewardsManager.get;
        // Each refunded entry flies from its own popped element.
        if (manager != null) manager.ClaimRewardWithTravellers(rewards, ClaimHUD.PoppedOf(hud?.claimHUD) ?? hud?.GetTravelersOrigins());
        else
            foreach (var amount in GetRefund(building.GetBuildingInstance(), rewardPercentage / 100f))
                if (amount.amount > 0) ResourcesManager.get?.AddResource(amount);
        rewards.ClearRewards();
        var registry = buildingsManager != null ? buildingsManager : BuildingsManager.get;
        registry?.DestroyBuilding(building);
    }
}

/// <summary>The reward bank a destroy pays its refund from.</summary>
public class DestructionRewards : IRewardBank
{
    public RewardData rewardData = new();

    public virtual RewardData GetRewardData() => rewardData;
}
