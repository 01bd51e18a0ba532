using Engine.Core;
using Game.Economy;

namespace Game.WorldMap;

/// <summary>Shows the reward popup for the map and answers its caller once the player closes it.</summary>
public class ShowClaimRewardsGUIAction : Component
{
    public MapTravellerTasksManager? tasksManager;
    public ClaimRewardsGUI? claimRewardsGUI;

    protected override void OnEnable() => claimRewardsGUI?.HidePanel();

    public void ShowClaimRewardsPanel(List<Specification> rewards, Action? onClaim)
    {
        if (claimRewardsGUI == null)
        {
            onClaim?.Invoke();
            return;
        }
        claimRewardsGUI.ShowPanel(rewards);
        claimRewardsGUI.SetupCallback(_ => onClaim?.Invoke());
    }

    public void HideClaimRewardsPanel() => claimRewardsGUI?.HidePanel();
}
