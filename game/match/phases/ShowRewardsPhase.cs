using System.Collections;
using Engine.Core;
using Game.Battle;
using Game.Economy;
using Game.Foundation;

namespace Game.Match;

/// <summary>Claims the level's reward: the win reward on a first win, the re-win one on a later win, the lose one on a loss.</summary>
public class ShowRewardsPhase : IPhase
{
    public BattleRewardsContainerSO? battleRewardsContainer;
    public GlobalLevelManager? _levelManager;
    public TarvikPhaseDataSO? _phaseData;
    public EmptyEventSO? _onShowRewards;
    public RewardsManager? _rewardsManager;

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

    /// <summary>Every entry granted in order, then a save asked for 2 s later.</summary>
    void ClaimReward(RewardData? reward)
    {
        var rewards = _rewardsManager != null && IsAlive(_rewardsManager) ? _rewardsManager : RewardsManager.get;
        if (rewards == null) Debug.LogError($"{nameof(ShowRewardsPhase)}: no rewards manager; the match's reward is not granted");
        else rewards.ClaimReward(reward);
    }
}
