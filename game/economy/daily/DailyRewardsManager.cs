using Engine.Core;
using Game.Foundation;

namespace Game.Economy;

/// <summary>
/// Opens the daily-reward calendar inside the game's panels once it is ready, and turns a claimed day into its
/// reward, granted behind the reward popup.
/// </summary>
public class DailyRewardsManager : Singleton<DailyRewardsManager>
{
    public DailyRewardsCalendar? dailyRewards;
    public DailyRewardsGUI? simplePanel;
    public bool _dailyRewardsInitialized;
    public EmptyEventSO? _onClaimDailyRewards;

    protected override void OnEnable()
    {
        dailyRewards = DailyRewardsCalendar.GetInstance(0) ?? dailyRewards;
        if (dailyRewards == null) return;
        dailyRewards.onInitialize += DailyRewardsInitialized;
        dailyRewards.onClaimPrize += OnClaimPrizeDailyRewards;
        if (dailyRewards.isInitialized) _dailyRewardsInitialized = true;
    }

    protected override void OnDisable()
    {
        // The readiness listener stays, as the calendar may still report late.
        var calendar = DailyRewardsCalendar.GetInstance(0);
        if (calendar != null) calendar.onClaimPrize -= OnClaimPrizeDailyRewards;
    }

    public void DailyRewardsInitialized(bool error, string errorMessage)
    {
        if (error)
        {
            Debug.LogError("Error on daily rewards: " + errorMessage);
            return;
        }
        _dailyRewardsInitialized = true;
    }

    public void OnClaimPrizeDailyRewards(int day)
    {
        var entry = dailyRewards?.GetReward(day);
        HideDailyRewards();
        if (entry?.reward == null) return;
        var bundle = new RewardData(new Specification(entry.reward, entry.rewardQty));
        if (RewardsManager.get is not { } rewards)
        {
            Debug.LogError("Trying to claim something without the rewards available");
            return;
        }
        rewards.ClaimRewardsWithPopup(bundle, () =>
        {
            _onClaimDailyRewards?.RaiseEmptyEvent();
            rewards.HidePopup();
        }, 1);
    }

    public void ShowDailyRewards()
    {
        if (!_dailyRewardsInitialized || simplePanel == null) return;
        simplePanel.dailyRewardInterface?.Refresh();
        simplePanel.ShowPanel();
    }

    public void HideDailyRewards() => simplePanel?.HidePanel();

    public bool IsRewardAvailable() => _dailyRewardsInitialized && dailyRewards != null && dailyRewards.GetAvailableReward() > 0;
}

/// <summary>The popup around the calendar's face; it hides itself when the face is closed.</summary>
public class DailyRewardsGUI : ISimplePanel
{
    public DailyRewardsInterface? dailyRewardInterface;

    protected override void Start() => dailyRewardInterface?.onClose.AddListener(() => HidePanel());
}
