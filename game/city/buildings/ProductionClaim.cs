using Engine.Core;
using Game.CityInterface;
using Game.Economy;
using Game.Foundation;

namespace Game.City;

/// <summary>The claim of a building's waiting reward: the display's claim sequence, then the reward flies to the bar.</summary>
public static class ProductionClaim
{
    public static void Play(BuildingControllerHUD? hud, RewardData reward, Action onClaimed)
    {
        if (RewardsManager.get == null) Debug.LogError("No rewards manager: a building's reward is not granted");
        if (hud != null)
        {
            hud.ShowClaimEffect(reward.rewardsToClaim, () =>
            {
                reward.ClaimRewards(hud.GetTravelersOrigins());
                onClaimed();
            });
            hud.HideNotifications();
        }
        else
        {
            reward.ClaimRewards(new List<IGUITravelersOrigin>());
            onClaimed();
        }
    }

    /// <summary>
    /// A tap on a building holding its reward: back to the working state, the claim effect, then the claim; false
    /// when no reward is waiting.
    /// </summary>
    public static bool OnTap(StateMachine machine, string claimingState, string workingState, RewardData reward, Transform at,
        BuildingControllerHUD? hud, Action onClaimed)
    {
        if (!machine.IsActiveState(claimingState)) return false;
        machine.SetStateActive(workingState);
        reward.ShowClaimEffect(at);
        Play(hud, reward, onClaimed);
        return true;
    }
}
