using System.Collections;
using Engine.Core;
using Game.Foundation;

namespace Game.Economy;

/// <summary>
/// Answers advert requests without any advert network: a black screen for two seconds, then the request is
/// reported finished. Nothing leaves the machine.
/// </summary>
public class AdsManager : Singleton<AdsManager>
{
    public const float RewardedSeconds = 2f;

    public AdsGUI? _adsGUI;
    public AdEventSO? OnShowAd;

    protected override void OnEnable() => OnShowAd?.AddListener(ShowAd);

    protected override void OnDisable() => OnShowAd?.RemoveListener(ShowAd);

    public void ShowAd(AdEvent? adEvent)
    {
        if (adEvent == null) return;
        if (adEvent.isRewarded) ShowRewarded(adEvent);
        if (adEvent.isInterstitial) ShowInterstitial(adEvent);
    }

    public void ShowRewarded(AdEvent adEvent) => StartCoroutine(Rewarded(adEvent));

    public void ShowInterstitial(AdEvent adEvent) => StartCoroutine(Interstitial());

    IEnumerator Rewarded(AdEvent adEvent)
    {
        _adsGUI?.Show();
        yield return new WaitForSecondsRealtime(RewardedSeconds);
        _adsGUI?.Hide();
        adEvent.onAdFinished?.Invoke();
    }

    // An interstitial reports nothing back; the black screen stands for it.
    IEnumerator Interstitial()
    {
        _adsGUI?.Show();
        yield return new WaitForSecondsRealtime(RewardedSeconds);
        _adsGUI?.Hide();
    }
}
