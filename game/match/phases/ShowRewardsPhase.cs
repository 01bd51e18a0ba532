using System.Collections;
using Engine.Core;

namespace Game;

/// <summary>Claims the level's reward: the win reward on a first win, the re-win one on a later win, the lose one on a loss.</summary>
public class ShowRewardsPhase : IPhase
{
    public BattleRewardsContainerSO? battleRewardsContainer;
    public GlobalLevelManager? _levelManager;
    public TarvikPhaseDataSO? _phaseData;
    public EmptyEventSO? _onShowRewards;
    /// <summary>Where the rewards land when no scene holds the wallet's facade.</summary>
    public ResourceDisplayListSO? _wallet;

    public override void PhaseLogic()
    {
        _onShowRewards?.RaiseEmptyEvent();
        StartCoroutine(Rewards());
    }

    public static RewardData? ChooseReward(GlobalLevelSO? level, TarvikPhaseDataSO? phaseData)
    {
        if (level == null || phaseData == null) return null;
        if (!phaseData.IsUserPlayerWinner()) return level.LooseRewardData;
        return phaseData.IsLevelPassed() ? level.ReWinRewardData : level.WinRewardData;
    }

    IEnumerator Rewards()
    {
        var reward = ChooseReward(_levelManager?.GetCurrentGlobalLevel(), _phaseData);
        if (reward == null) Debug.LogError($"{nameof(ShowRewardsPhase)}: the current level has no reward to claim");
        battleRewardsContainer?.SetRewardData(reward);
        yield return null;
        ClaimReward(battleRewardsContainer?.GetRewardData() ?? reward);
        EndPhase();
    }

    /// <summary>Grants every resource entry in order, then asks for a save 2 s later.</summary>
    void ClaimReward(RewardData? reward)
    {
        foreach (var entry in reward?.rewardsToClaim ?? new List<Specification>())
        {
            if (entry?.specification is not ResourceConfigurationSO kind)
            {
                Debug.LogError($"{nameof(ShowRewardsPhase)}: a reward entry of {entry?.specification?.id ?? "nothing"} is no resource and is not granted");
                continue;
            }
            int amount = (int)MathF.Round(entry.specificationNumber);
            if (ResourcesManager.get is { } resources) resources.AddResource(kind, amount);
            else if (_wallet != null) _wallet.AddResource(kind, amount);
            else Debug.LogError($"{nameof(ShowRewardsPhase)}: no wallet to grant {amount} {kind.id}");
        }
        SaveAllOnSpecificCase.get?.DelayedSaveAll();
    }
}
