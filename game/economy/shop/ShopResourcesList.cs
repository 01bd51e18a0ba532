/*
 * Keeps two small parts of the shop's interface in step with their sources. ShopResourcesList
 * redraws the currency amounts on enable, at each resource update and once more a few frames
 * later. RectTransformSynchronizer copies a rect's layout on enable and again a frame after Start.
 */
using System.Collections;
using Engine.Core;
using Engine.UI;

namespace Game.Economy;

/// <summary>The shop's wallet line: the soft and hard currency amounts with their icons.</summary>
public class ShopResourcesList : Component
{
    public ResourceConfigurationSO? softCurrency;
    public ResourceConfigurationSO? hardCurrency;
    public ResourceAmountPanel? softCurrencyResourceAmountPanel;
    public ResourceAmountPanel? hardCurrencyResourceAmountPanel;
    public ResourceDisplayListSO? resourceDisplayList;

    protected override void OnEnable()
    {
        resourceDisplayList?.OnResourcesUpdate.AddListener(Show);
        Show();
        StartCoroutine(ShowLater());
    }

    /// <summary>
    /// Pairs with the AddListener in OnEnable; without it a disabled line would go on redrawing and
    /// each re-enabling would add Show again.
    /// </summary>
    protected override void OnDisable() => resourceDisplayList?.OnResourcesUpdate.RemoveListener(Show);

    IEnumerator ShowLater()
    {
        // The second draw picks up amounts or icons that were not ready when the component was
        // enabled.
        yield return new WaitForFrames(6);
        Show();
    }

    void Show()
    {
        if (resourceDisplayList == null) return;
        Show(softCurrency, softCurrencyResourceAmountPanel);
        Show(hardCurrency, hardCurrencyResourceAmountPanel);
    }

    void Show(ResourceConfigurationSO? kind, ResourceAmountPanel? panel)
    {
        if (kind == null || panel == null) return;
        panel.usesFree = false;
        panel.Setup(resourceDisplayList!.GetResourceAmount(kind), kind.GetSprite());
    }
}

/// <summary>Gives one rect the position and size of another.</summary>
public class RectTransformSynchronizer : Component
{
    public RectTransform? originRect;
    public RectTransform? targetRect;

    protected override void OnEnable() => Sync();

    protected override void Start() => StartCoroutine(SyncLater());

    IEnumerator SyncLater()
    {
        yield return null;
        Sync();
    }

    void Sync()
    {
        if (originRect == null || targetRect == null) return;
        // Despite the names, targetRect is the source and originRect is overwritten. The pivot is
        // not copied, so rects with different pivots can still end up in different places.
        originRect.AnchorMin = targetRect.AnchorMin;
        originRect.AnchorMax = targetRect.AnchorMax;
        originRect.AnchoredPosition = targetRect.AnchoredPosition;
        originRect.SizeDelta = targetRect.SizeDelta;
    }
}
