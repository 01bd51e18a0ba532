using Engine.Core;

namespace Game.Economy;

/// <summary>Asks for the advert set in the scene and tells its own listeners when it is finished.</summary>
public class AdTrigger : Component
{
    public AdEvent _adEvent = new() { isRewarded = true };
    public AdEventSO? _adEventSO;
    public GameEvent OnAdFinishedEvent = new();

    public void TriggerAd(Action? onAdFinished = null, Action? onAdFailed = null)
    {
        var request = (_adEvent ?? new AdEvent()).Clone();
        request.onAdFinished = () =>
        {
            onAdFinished?.Invoke();
            OnAdFinishedEvent.Invoke();
        };
        request.onAdFailed = onAdFailed;
        if (_adEventSO != null) _adEventSO.RaiseEvent(request);
        else Debug.LogError($"The advert trigger on {Name} has no advert channel");
    }
}

/// <summary>A hook for timing interstitial adverts; it does nothing.</summary>
public class AdsInterstitialTimer : Component
{
}
