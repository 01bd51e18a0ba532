using System.Collections;
using Engine.Core;
using Game.Foundation;

namespace Game.Economy;

/// <summary>A store purchase notice (carries nothing).</summary>
public class InAppPurcPurchaseEvent
{
}

/// <summary>The channel of store purchase notices.</summary>
public class InAppPurcchaseEventSO : GenericEventSO<InAppPurcPurchaseEvent>
{
}

/// <summary>Listens to store purchase notices; with no store there is nothing to do.</summary>
public class InAppPurchasesManager : Singleton<InAppPurchasesManager>
{
    public InAppPurcchaseEventSO? inAppPurchaseEvent;
    public PurchasesLoaderHelper? purchaseLoaderHelper;

    protected override void OnEnable() => inAppPurchaseEvent?.AddListener(ProcessInAppPurchaseEvent);

    protected override void OnDisable() => inAppPurchaseEvent?.RemoveListener(ProcessInAppPurchaseEvent);

    public void ProcessInAppPurchaseEvent(InAppPurcPurchaseEvent purchase) { }
}

/// <summary>A waiting overlay shown while a purchase is made, closed after a while.</summary>
public class PurchasesLoaderHelper : Singleton<PurchasesLoaderHelper>
{
    public GameObject? panel;

    public void ShowLoader() => ShowTimedLoader(4f);

    public void ShowTimedLoader(float time)
    {
        panel?.SetActive(true);
        StartCoroutine(CloseLater(time));
    }

    public void HideLoader() => panel?.SetActive(false);

    IEnumerator CloseLater(float time)
    {
        yield return new WaitForSeconds(time);
        if (panel != null && panel.ActiveSelf) panel.SetActive(false);
    }
}
