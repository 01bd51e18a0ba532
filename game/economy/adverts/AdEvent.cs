using Game.Foundation;

namespace Game.Economy;

/// <summary>Which advert is wanted and what to call when it is over.</summary>
public class AdEvent
{
    public bool isInterstitial;
    public bool isRewarded;
    public Action? onAdFinished;
    public Action? onAdFailed;

    public virtual AdEvent Clone() => (AdEvent)MemberwiseClone();
}

/// <summary>The advert request channel.</summary>
public class AdEventSO : GenericEventSO<AdEvent>
{
}
