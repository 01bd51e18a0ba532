/*
 * Draws the shop's category list and the rows of one category, and passes the player's clicks
 * outward. A click travels from the row to its panel and on to ShopGUI, whose events are the
 * outlet for whoever runs the shop; nothing is bought here. Each panel's Setup destroys the old
 * rows, creates new ones from a template and starts ScrollToStart, which keeps a faded list
 * invisible until it stands at its beginning.
 */
using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Foundation;

namespace Game.Economy;

/// <summary>The shop's two panels and the events the shop manager listens to.</summary>
public class ShopGUI : Component
{
    public ShopMainOptionsPanel? shopMainOptionsPanel;
    public ShopSubOptionsPanel? shopSubOptionsPanel;
    [NonSaved] public GameEvent OnCloseMainOptions = new();
    [NonSaved] public GameEvent OnCloseSubOptions = new();
    [NonSaved] public GameEvent OnGoBackToMainOptions = new();
    [NonSaved] public GameEvent<ShopOptionInstance> OnMainOptionSelected = new();
    [NonSaved] public GameEvent<ShopSubOptionInstance> OnSubOptionSelected = new();

    /// <summary>
    /// The forwarding is bound to the event objects that exist now; assigning a new event to one of
    /// these fields later would leave the panels invoking the old one.
    /// </summary>
    protected override void Awake()
    {
        if (shopMainOptionsPanel != null)
        {
            shopMainOptionsPanel.panelConfigurartion.onCloseButtonPressed.AddListener(OnCloseMainOptions.Invoke);
            shopMainOptionsPanel.OnMainOptionSelected.AddListener(OnMainOptionSelected.Invoke);
        }
        if (shopSubOptionsPanel != null)
        {
            shopSubOptionsPanel.panelConfigurartion.onCloseButtonPressed.AddListener(OnCloseSubOptions.Invoke);
            shopSubOptionsPanel.OnSubOptionSelected.AddListener(OnSubOptionSelected.Invoke);
            shopSubOptionsPanel.OnGoBack.AddListener(OnGoBackToMainOptions.Invoke);
        }
    }

    public void ShowMainPanel(List<ShopOptionInstance> options) => shopMainOptionsPanel?.Setup(options);

    public void ShowSubOptions(List<ShopSubOptionInstance> rows) => shopSubOptionsPanel?.Setup(rows);

    public void HideMainOptions()
    {
        if (shopMainOptionsPanel != null && shopMainOptionsPanel.IsShowing()) shopMainOptionsPanel.HidePanel();
    }

    public void HideSubOptions()
    {
        if (shopSubOptionsPanel != null && shopSubOptionsPanel.IsShowing()) shopSubOptionsPanel.HidePanel();
    }

    /// <summary>One frame, scroll to the start, one frame, then the list shows (alpha 1).</summary>
    public static IEnumerator ScrollToStart(ScrollRect? scrollView, CanvasGroup? fade, Action? done)
    {
        // The caller has only just created the rows, so a frame passes before the position is set,
        // and another before the list is revealed. Both waits happen even without a scroll view or
        // a fade.
        yield return null;
        if (scrollView != null) scrollView.NormalizedPosition = Vector2.Zero;
        yield return null;
        if (fade != null) fade.Alpha = 1f;
        done?.Invoke();
    }

    /// <summary>The button of a main option's row, else the buy button of the row selling that asset, else null.</summary>
    public Transform? GetTransformOfElement(Engine.Assets.DataAsset model)
    {
        // Assets are compared by reference, and destroyed rows still in the list are passed over.
        // A category row without a button does not end the search; the sale rows are tried next.
        var main = shopMainOptionsPanel?.shopOptionPanels.FirstOrDefault(p => IsAlive(p) && ReferenceEquals(p.shopOption?.shopOptionSO, model));
        if (main?.button != null) return main.button.Transform;
        var row = shopSubOptionsPanel?.shopSubOptionsPanels.FirstOrDefault(p => IsAlive(p) && ReferenceEquals(p.shopSuboptionInstance?.shopable?.GetDataAsset(), model));
        return row?.buyButton?.Transform;
    }
}

/// <summary>The list of categories.</summary>
public class ShopMainOptionsPanel : ISimplePanel
{
    public ShopMainOptionPanel? optionPanelTemplate;
    public Transform? shopOptionsParent;
    [NonSaved] public GameEvent<ShopOptionInstance> OnMainOptionSelected = new();
    public ScrollRect? scrollView;
    public CanvasGroup? canvasGroup;
    /// <summary>
    /// Stays true until the first scroll routine has finished, so the fade belongs to the first
    /// opening only.
    /// </summary>
    public bool isFirstTime = true;
    [NonSaved] public List<ShopOptionInstance> shopOptions = new();
    [NonSaved] public List<ShopMainOptionPanel> shopOptionPanels = new();

    public void Setup(List<ShopOptionInstance> options)
    {
        shopOptions = options;
        // A row may already have been destroyed elsewhere, hence the check; the list is then
        // emptied so that no dead row stays in it.
        foreach (var old in shopOptionPanels) if (IsAlive(old)) Destroy(old.GameObject);
        shopOptionPanels.Clear();
        // Without a template or a parent no rows are made, but the panel still opens, empty.
        if (optionPanelTemplate != null && shopOptionsParent != null)
            foreach (var option in options)
            {
                var row = Instantiate(optionPanelTemplate, shopOptionsParent);
                row.GameObject.SetActive(true);
                row.Setup(option);
                var chosen = option;
                // The button's click event carries no data, so the listener supplies the option
                // this row was made for.
                row.OnButtonClickedEvent.AddListener(() => OnMainOptionSelected.Invoke(chosen));
                shopOptionPanels.Add(row);
            }
        // Made transparent before the object is activated, so the list is not seen at its old
        // scroll position.
        if (isFirstTime && canvasGroup != null) canvasGroup.Alpha = 0f;
        GameObject.SetActive(true);
        // Later openings pass no fade, so the list stays visible while it scrolls back. The flag
        // is cleared at the end of the routine rather than here, so a second Setup before that
        // still fades.
        StartCoroutine(ShopGUI.ScrollToStart(scrollView, isFirstTime ? canvasGroup : null, () => isFirstTime = false));
        ShowPanel();
    }
}

/// <summary>One category row: its picture, and its name or the level that opens it.</summary>
public class ShopMainOptionPanel : ISimpleButton
{
    public const string RequiredLevelText = "Required Level ";

    public Image? optionImage;
    public Text? optionText;
    [NonSaved] public ShopOptionInstance? shopOption;
    public Color defaultColor = UiTheme.TextColor;
    public Color lockedColor = UiTheme.TextMuted;

    public void Setup(ShopOptionInstance option)
    {
        shopOption = option;
        // The model may be missing; the row then has no picture and, when unlocked, an empty name.
        var model = option.shopOptionSO;
        if (optionImage != null) optionImage.Sprite = model?.GetShopSprite();
        if (button != null) button.Interactable = option.isUnlocked;
        // With an unlockLevel of 4 a locked row reads "Required Level 5"; a missing model counts
        // as 0 and reads "Required Level 1".
        if (optionText != null)
        {
            // A category opens above its unlock level: the text names the first level that opens it.
            optionText.Content = option.isUnlocked ? model?.optionName ?? "" : RequiredLevelText + ((model?.unlockLevel ?? 0) + 1);
            optionText.Color = option.isUnlocked ? defaultColor : lockedColor;
        }
        GameObject.Name = "ShopOption " + (model?.id ?? "");
    }
}

/// <summary>The rows of one category.</summary>
public class ShopSubOptionsPanel : ISimplePanel
{
    public ShopSubOptionPanel? shopSuboptionTemplate;
    public Transform? shopOptionsParent;
    public Button? goBackbutton;
    public ScrollRect? scrollView;
    public CanvasGroup? canvasGroup;
    [NonSaved] public List<ShopSubOptionPanel> shopSubOptionsPanels = new();
    [NonSaved] public GameEvent<ShopSubOptionInstance> OnSubOptionSelected = new();
    [NonSaved] public GameEvent OnGoBack = new();

    protected override void Awake()
    {
        // The override replaces the panel's inherited Awake, so the base call is needed to keep
        // that setup running.
        base.Awake();
        goBackbutton?.OnClick.AddListener(OnGoBack.Invoke);
    }

    /// <summary>
    /// Replaces the rows of the previous category, so shopSubOptionsPanels matches the rows passed
    /// in, in the same order, when the template and parent are set.
    /// </summary>
    public void Setup(List<ShopSubOptionInstance> rows)
    {
        foreach (var old in shopSubOptionsPanels) if (IsAlive(old)) Destroy(old.GameObject);
        shopSubOptionsPanels.Clear();
        if (shopSuboptionTemplate != null && shopOptionsParent != null)
            foreach (var instance in rows)
            {
                var row = Instantiate(shopSuboptionTemplate, shopOptionsParent);
                row.GameObject.SetActive(true);
                row.Setup(instance);
                // The row's event already carries its own instance, so it can be forwarded without
                // a closure.
                row.OnSubOptionSelected.AddListener(OnSubOptionSelected.Invoke);
                shopSubOptionsPanels.Add(row);
            }
        // Unlike the category list, this one fades at each Setup, since its contents change with
        // the category chosen.
        if (canvasGroup != null) canvasGroup.Alpha = 0f;
        GameObject.SetActive(true);
        StartCoroutine(ShopGUI.ScrollToStart(scrollView, canvasGroup, null));
        ShowPanel();
    }
}

/// <summary>One row for sale: name, second line, picture, mini description, price and the buy button.</summary>
public class ShopSubOptionPanel : Component
{
    public Button? buyButton;
    public Text? shopOptionName;
    public Text? shopOptionSubText;
    public Text? miniDescription;
    public Image? shopOptionImage;
    public ResourceAmountPanel? resourceAmountPanel;
    public IVisiblePanel? elementsPanel;
    [NonSaved] public ShopSubOptionInstance? shopSuboptionInstance;
    [NonSaved] public GameEvent<ShopSubOptionInstance> OnSubOptionSelected = new();

    /// <summary>
    /// The instance is read at the moment of the click, so the listener can be added before Setup
    /// has supplied one. A click before that does nothing, and after another Setup the newer
    /// instance is reported.
    /// </summary>
    protected override void Awake() => buyButton?.OnClick.AddListener(() =>
    {
        if (shopSuboptionInstance != null) OnSubOptionSelected.Invoke(shopSuboptionInstance);
    });

    public void Setup(ShopSubOptionInstance row)
    {
        // Kept for the click listener and for GetTransformOfElement, which finds the row by the
        // asset it sells.
        shopSuboptionInstance = row;
        if (shopOptionName != null) shopOptionName.Content = row.shopOptionName;
        if (shopOptionSubText != null) shopOptionSubText.Content = row.subtiitle;
        if (shopOptionImage != null) shopOptionImage.Sprite = row.shopSuboptionImage;
        if (buyButton != null)
        {
            // Only isLocked disables the button. A row that is merely locked by level stays
            // clickable and still raises its event.
            buyButton.Interactable = !row.isLocked;
            buyButton.GameObject.Name = "Buy " + (row.shopable?.GetDataAsset()?.id ?? "");
        }
        // The flag alone decides visibility: OwnableRow writes "Purchased" into each row, and the
        // text shows only where the thing is owned.
        if (miniDescription != null)
        {
            miniDescription.GameObject.SetActive(row.hasMiniDescription);
            miniDescription.Content = row.miniDescription;
        }
        // Only the first price is displayed. An empty price list is shown as an amount of 0 with
        // no resource, so the panel does not keep what the template held.
        resourceAmountPanel?.Setup(row.price.Count > 0 ? row.price[0] : new ResourceAmount(null, 0));
        elementsPanel?.ShowElements(row.elements);
        GameObject.Name = "ShopRow " + (row.shopable?.GetDataAsset()?.id ?? "");
    }
}
