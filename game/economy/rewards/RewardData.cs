namespace Game.Economy;

/// <summary>
/// A bundle of reward entries waiting to be claimed. The entries are often those of a data asset, so a
/// multiplication replaces each entry by a multiplied copy and the asset keeps its numbers.
/// </summary>
public class RewardData
{
    public List<Specification> rewardsToClaim = new();

    public RewardData() { }

    public RewardData(ResourceAmount amount) => rewardsToClaim.Add(ResourceAmount.ResourceAmountToSpecification(amount));

    public RewardData(Specification specification) => rewardsToClaim.Add(specification);

    public void AddReward(Specification? specification)
    {
        if (specification != null) rewardsToClaim.Add(specification);
    }

    public void AddReward(List<Specification>? specifications)
    {
        if (specifications == null) return;
        foreach (var s in specifications) AddReward(s);
    }

    public void AddReward(RewardData? other)
    {
        if (other != null) AddReward(new List<Specification>(other.rewardsToClaim));
    }

    public void ClearRewards() => rewardsToClaim.Clear();

    public bool HasRewards() => rewardsToClaim.Count > 0;

    public List<Specification> GetRewardsToClaim() => rewardsToClaim;

    /// <summary>Each number truncated toward zero before adding.</summary>
    public long GetTotalSum()
    {
        long sum = 0;
        foreach (var s in rewardsToClaim)
            if (s != null) sum += s.GetIntNumber();
        return sum;
    }

    public void MultiplyRewards(int multiplier)
    {
        for (int i = 0; i < rewardsToClaim.Count; i++)
        {
            if (rewardsToClaim[i] is not { } s) continue;
            var copy = s.Clone();
            copy.MultiplySpecificationBy(multiplier);
            rewardsToClaim[i] = copy;
        }
    }

    public void ClaimRewards()
    {
        if (RewardsManager.get is { } manager) manager.ClaimReward(this);
        else Engine.Core.Debug.LogError("Trying to claim something without the rewards available");
    }

    public void ClaimRewards(List<IGUITravelersOrigin> origins) => RewardsManager.get?.ClaimRewardWithTravellers(this, origins);

    /// <summary>Behind the popup; the popup is hidden before <paramref name="action"/> runs.</summary>
    public void ClaimRewards(Action? action, int multiplier)
    {
        if (RewardsManager.get is not { } manager)
        {
            Engine.Core.Debug.LogError("Trying to claim something without the rewards available");
            return;
        }
        manager.ClaimRewardsWithPopup(this, () =>
        {
            manager.HidePopup();
            action?.Invoke();
        }, multiplier);
    }

    public void ShowClaimEffect(Engine.Core.Transform? transform)
    {
        if (RewardsManager.get is not { } manager) return;
        foreach (var s in rewardsToClaim)
            if (s != null) manager.ClaimResourceFeedback(transform, s.GetIVisibleSpecification());
    }
}
