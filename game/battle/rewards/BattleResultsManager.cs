using System.Globalization;
using Engine.Animation;
using Engine.Core;
using Game.Economy;
using Game.Foundation;

namespace Game.Battle;

/// <summary>
/// The battle's end: shows the win or loss panel; its button grants the reward (unless the cool-down holds it),
/// clears the pending enemy team, plays the advert and leaves for the scene the battle was entered from.
/// </summary>
public class BattleResultsManager : Component
{
    public BattleManager? battleManager;
    public BattleResultsUI? battleResultsUI;
    public BattleRewardsManager? rewardsManager;
    public GameSceneEventSO? loadGameScene;
    public GameSceneSO? targetGameScene;
    public BattleResultsContainerSO? battleResultsContainer;
    public BattleDataSO? battleData;
    /// <summary>Works the rewards out when the end comes, since the reward phase only runs after the end has been raised.</summary>
    public CalculateRewardsPhase? rewardsPhase;
    public BattlePersistenceManager? battlePersistencyManager;
    public SimpleCinematicManager? cinematicManager;
    public TimelineAsset? cinematicTimeline;
    public AdTrigger? _adTrigger;
    public BattleEndEvent OnExecuteResults = new();
    public GameEvent OnBattleWin = new();
    public GameEvent OnBattleLoose = new();

    [NonSaved] bool _executed;
    [NonSaved] bool _pressed;

    protected override void OnEnable()
    {
        battleManager?.OnBattleEnded.AddListener(ExecuteResultsScene);
        battleResultsUI?.SetButtonsCallback(ResultsButtonsCallbacks);
    }

    protected override void OnDisable() => battleManager?.OnBattleEnded.RemoveListener(ExecuteResultsScene);

    public void ExecuteResultsScene(BattleTeamSO winner)
    {
        // The end can be raised more than once (the developer tools raise it directly): the results run once.
        if (_executed) return;
        _executed = true;
        if (cinematicTimeline != null && cinematicManager != null) cinematicManager.PlaySequence(cinematicTimeline, () => ExecuteResults(winner));
        else ExecuteResults(winner);
    }

    public void ExecuteResults(BattleTeamSO winner)
    {
        if (BattleManager.IsFirstBattle) BattleManager.IsFirstBattle = false;
        bool won = ReferenceEquals(winner, battleManager?.playerTeam);
        battleResultsContainer?.SetResults(won);
        OnExecuteResults.Invoke(winner);
        rewardsPhase?.CalculateRewards();
        if (rewardsManager != null)
        {
            rewardsManager.currentBattleReward = won ? battleData?.winRewardData : battleData?.looseRewardData;
            rewardsManager.ClearRewards();
        }
        battleResultsUI?.SetRewardsLine(won, RewardsLine(rewardsManager?.currentBattleReward));
        if (won)
        {
            battleResultsUI?.ShowWinResults();
            OnBattleWin.Invoke();
        }
        else
        {
            battleResultsUI?.ShowLooseResults();
            OnBattleLoose.Invoke();
        }
    }

    /// <summary>What the button will grant, or, during the cool-down, that nothing is granted and for how long.</summary>
    string RewardsLine(RewardData? reward)
    {
        var held = rewardsManager?.saveBattleResources is { } limit && !limit.ShouldGiveRewards();
        if (held)
        {
            var left = BattleLimitationManager.get?.RemainingText() ?? "";
            return left.Length > 0 ? $"Rewards on hold: battles pay again in {left}" : "Rewards on hold for now";
        }
        var parts = (reward?.GetRewardsToClaim() ?? new List<Specification>())
            .Where(s => s?.specification != null && s.GetIntNumber() > 0)
            .Select(s => string.Format(CultureInfo.InvariantCulture, "+{0} {1}", s.GetIntNumber(), Describe(s)));
        var line = string.Join("   ", parts);
        return line.Length > 0 ? line : "No reward this time";
    }

    static string Describe(Specification s) => s.specification is ResourceConfigurationSO kind ? kind.resourceName : s.specification?.id ?? "";

    public void ResultsButtonsCallbacks()
    {
        if (_pressed) return;
        _pressed = true;
        battleResultsUI?.Hide();
        void Continue()
        {
            if (battleData != null) battleData.isPendingEnemyTeamToDefeat = false;
            PersistencyManager.get?.SaveAll();
            if (_adTrigger != null) _adTrigger.TriggerAd(LoadNextScene, LoadNextScene);
            else LoadNextScene();
        }
        if (rewardsManager != null) rewardsManager.SetRewards(Continue);
        else Continue();
    }

    public void LoadNextScene()
    {
        Time.TimeScale = 1f;
        var target = battleData?.goBackSceneAfterBattle;
        if (target != null) battleData!.goBackSceneAfterBattle = null;
        else target = targetGameScene;
        if (target == null) return;
        // A battle opened on its own (no scene manager running) still gets out.
        if (ScenesManager.get != null && loadGameScene != null) loadGameScene.RaiseEvent(target);
        else Runtime.Current.Scenes.LoadSceneAsync(target.sceneName);
    }
}
