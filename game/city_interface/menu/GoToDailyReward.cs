using Engine.Core;
using Game.Economy;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>
/// Opens the daily calendar by itself once per showing of the city, after the saved game is restored, when the
/// tutorial is over and a reward is waiting; its button opens it at any time.
/// </summary>
public class GoToDailyReward : Component
{
    public EmptyEventSO? onPersistencyLoaded;
    public ITutorialProgress? funnelSequence;
    public ISimpleButton? goToDailyRewardButton;

    static bool dailyRewardsShown;

    protected override void OnEnable()
    {
        dailyRewardsShown = false;
        onPersistencyLoaded?.AddEmptyListener(CheckDailyRewards);
    }

    protected override void OnDisable() => onPersistencyLoaded?.RemoveEmptyListener(CheckDailyRewards);

    protected override void Start()
    {
        goToDailyRewardButton?.OnButtonClickedEvent.AddListener(ShowDailyRewards);
        StartCoroutine(CheckWhenReady());
    }

    // The restore may have been heard before the city was built; the calendar is asked once it is ready.
    System.Collections.IEnumerator CheckWhenReady()
    {
        for (int i = 0; i < 120 && DailyRewardsManager.get is not { _dailyRewardsInitialized: true }; i++) yield return null;
        CheckDailyRewards();
    }

    public void CheckDailyRewards()
    {
        if (funnelSequence != null && !funnelSequence.IsGlobalFunnelFinnished()) return;
        if (dailyRewardsShown || DailyRewardsManager.get is not { } manager || !manager.IsRewardAvailable()) return;
        dailyRewardsShown = true;
        manager.ShowDailyRewards();
    }

    public void ShowDailyRewards() => DailyRewardsManager.get?.ShowDailyRewards();
}
