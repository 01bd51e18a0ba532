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
    public ITutorialProgress? funnelGlobal;
    public ISimpleButton? dailyRewardButton;

    static bool _alreadyShown;

    protected override void OnEnable()
    {
        _alreadyShown = false;
        onPersistencyLoaded?.AddEmptyListener(CheckDailyRewards);
    }

    protected override void OnDisable() => onPersistencyLoaded?.RemoveEmptyListener(CheckDailyRewards);

    protected override void Start()
    {
        dailyRewardButton?.OnButtonClickedEvent.AddListener(ShowDailyRewards);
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
        if (funnelGlobal != null && !funnelGlobal.IsGlobalFunnelFinnished()) return;
        if (_alreadyShown || DailyRewardsManager.get is not { } manager || !manager.IsRewardAvailable()) return;
        _alreadyShown = true;
        manager.ShowDailyRewards();
    }

    public void ShowDailyRewards() => DailyRewardsManager.get?.ShowDailyRewards();
}
