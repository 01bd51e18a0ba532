/*
 * Lists the offers of one resource kind as rows and reports which one the player tries to buy.
 * Setup copies _panelController for each offer, and a row turns its button's click into
 * OnSpecificationShopPanelPressed. Setup forwards that as OnTryPurchaseSpecification with the
 * offer attached, and listeners carry out the purchase.
 */
global using SpecificationPurchaseInfoEvent = Engine.Core.GameEvent<Game.Economy.SpecificationPurchaseInfo>;
using Engine.Core;
using Engine.UI;
using Game.Foundation;

namespace Game.Economy;

/// <summary>The pack list of one resource kind, a row per offer.</summary>
public class SpecificationShopGUI : ISimplePanel
{
    public Transform? _panelsParent;
    public SpecificationShopPanelController? _panelController;
    public SpecificationPurchaseInfoEvent OnTryPurchaseSpecification = new();

    public void Setup(SpecificationPurchaseInfoInstanceListSO list, ResourceConfigurationSO? kind = null)
    {
        // Clearing the earlier rows first makes a repeated Setup replace the list rather than add
        // to it.
        ClearTransform(_panelsParent);
        if (kind != null) SetTitle(kind.resourceName);
        if (_panelController == null || _panelsParent == null) return;
        foreach (var offer in list.instances)
        {
            if (offer == null) continue;
            var row = Instantiate(_panelController, _panelsParent);
            // A copy takes over the template's inactive state if it has one, so the row is
            // switched on explicitly.
            row.GameObject.SetActive(true);
            row.Setup(offer);
            // The foreach gives each pass its own offer variable, so a row reports its own offer
            // and not the last one.
            row.OnSpecificationShopPanelPressed.AddListener(() => OnTryPurchaseSpecification.Invoke(offer));
        }
    }
}

/// <summary>One pack row: its name, picture, price and buy button.</summary>
public class SpecificationShopPanelController : Component
{
    public Button? _purchaseButton;
    public Text? _panelText;
    public Image? _panelImage;
    public SpecificationPurchaseInfo? _purchaseInfo;
    public ResourceAmountPanel? _resourceAmountPanel;
    public GameEvent OnSpecificationShopPanelPressed = new();

    protected override void Start() => _purchaseButton?.OnClick.AddListener(() => OnSpecificationShopPanelPressed.Invoke());

    public void Setup(SpecificationPurchaseInfo offer)
    {
        _purchaseInfo = offer;
        if (_panelText != null) _panelText.Content = offer.model?._displayName ?? "";
        if (_panelImage != null) _panelImage.Sprite = offer.GetSprite();
        // Shows the first price only; an offer without one shows an empty ResourceAmount.
        _resourceAmountPanel?.Setup(offer.GetPurchaseAmounts().FirstOrDefault() ?? new ResourceAmount());
    }
}
