using System.Numerics;
using Engine.Core;

namespace Game;

/// <summary>Grants a building's rewards to the wallet, at once, so nothing is lost if the scene changes right after.</summary>
public static class ConstructionRewards
{
    public static void Claim(RewardData rewards, BuildingControllerHUD? hud, Vector3 position) => Grant(rewards.rewardsToClaim, hud, position);

    public static void Grant(List<Specification> rewards, BuildingControllerHUD? hud, Vector3 position)
    {
        var wallet = ResourcesManager.get;
        foreach (var reward in rewards)
        {
            if (reward?.specification is not ResourceConfigurationSO kind) continue;
            int amount = WholeAmounts.Truncate(reward.specificationNumber);
            if (amount == 0) continue;
            if (wallet != null) wallet.AddResource(kind, amount);
            else Debug.LogWarning($"No resources manager: a reward of {amount} {kind.resourceName} was not granted");
        }
    }
}
