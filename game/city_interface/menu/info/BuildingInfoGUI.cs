/*
 * Fills one reusable card with a building's data and shows it. Build creates the card once,
 * hidden, and links its parts to the component; ShowBuilding then wires the buttons if needed,
 * fills the heading, rebuilds the rows, picks the buttons and opens the panel, in that order. The
 * rows come ready-made from the caller, and the store and sell buttons only raise events without a
 * payload, so a listener has to know which building is shown. Build leaves levelProperty,
 * storeLabel and sellLabel null, for its caller to assign.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Characters;
using Game.City;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>
/// The info panel: the building's name, picture, level shield and description over its detail rows, with a store
/// and a sell button for the kinds tagged for them.
/// </summary>
public class BuildingInfoGUI : BuildingOptionPanelController
{
    public const string PanelName = "InfoPanel";
    public const string CloseButtonName = "InfoClose";
    public const string StoreButtonName = "InfoStore";
    public const string SellButtonName = "InfoSell";

    public LevelShieldPreview? levelShieldTemplate;
    public InfoDetailPanelController? propertyViewerTemplate;
    public Image? buildingPreview;
    public Text? descriptionText;
    public Transform? propertyViewerParent;
    public Button? storeButton;
    public Button? sellButton;
    public PropertySO? levelProperty;
    public LabelSO? storeLabel;
    public LabelSO? sellLabel;
    [NonSaved] public GameEvent OnSellButtonPressed = new();
    [NonSaved] public GameEvent OnStoreButtonPressed = new();

    /// <summary>
    /// Set on the first Wire, which both Start and ShowBuilding call. Without it the buttons would
    /// get their listeners twice and one press would raise its event twice.
    /// </summary>
    [NonSaved] bool _wired;

    protected override void Start() => Wire();

    void Wire()
    {
        if (_wired) return;
        _wired = true;
        EnsureCreated();
        storeButton?.OnClick.AddListener(OnStoreButtonPressed.Invoke);
        sellButton?.OnClick.AddListener(OnSellButtonPressed.Invoke);
    }

    public void ShowBuilding(BuildingInstance record, List<InfoDetail> details)
    {
        // The panel can be asked to show before its Start has run, so the wiring is made sure of
        // here.
        Wire();
        ConfigureMainBuildingInfo(record);
        ConfigureInfoDetails(details);
        ConfigureActionButtons(record);
        ShowPanel();
    }

    /// <summary>
    /// A record without a model gives an empty title, an empty description and no picture, so
    /// nothing of the building shown before remains.
    /// </summary>
    public void ConfigureMainBuildingInfo(BuildingInstance record)
    {
        var kind = record.model;
        SetupTitle(kind?.GetBuildingName() ?? "");
        if (descriptionText != null) descriptionText.Content = kind?.GetBuildingDescription() ?? "";
        if (buildingPreview != null) buildingPreview.Sprite = kind?.GetSprite();
        // A kind without a level shows no shield, as the menu shows no level line for it.
        int level = (int)MathF.Truncate(record.GetProperty(levelProperty));
        levelShieldTemplate?.Setup(level);
        levelShieldTemplate?.GameObject.SetActive(level > 0);
    }

    public void ConfigureInfoDetails(List<InfoDetail> details)
    {
        // The old rows go before the template is checked, so a panel that cannot make rows ends up
        // empty instead of showing another building's details.
        InfoDetailPanelController.ClearTransform(propertyViewerParent);
        if (propertyViewerTemplate == null || propertyViewerParent == null) return;
        foreach (var detail in details)
        {
            if (detail == null) continue;
            // Each row is a copy of the template placed under the rows' parent, in the order of
            // the list; null entries are skipped.
            var row = Instantiate(propertyViewerTemplate.GameObject, propertyViewerParent).GetComponent<InfoDetailPanelController>()!;
            // Makes the copy visible even when the template it was made from is inactive.
            row.GameObject.SetActive(true);
            row.ShowProperty(detail);
        }
    }

    /// <summary>
    /// Each button depends on its own label, so a kind may show both, one or neither. A record
    /// without a model has no tags and hides both.
    /// </summary>
    public void ConfigureActionButtons(BuildingInstance record)
    {
        var tags = record.model?.GetLabelData();
        sellButton?.GameObject.SetActive(tags?.HasLabel(sellLabel) ?? false);
        storeButton?.GameObject.SetActive(tags?.HasLabel(storeLabel) ?? false);
    }

    /// <summary>A tall card over a dimmed city; the building menu stays open beneath it.</summary>
    public static BuildingInfoGUI Build(GameObject canvas)
    {
        var root = UiFactory.Node(canvas, PanelName);
        root.Stretch();
        var scrim = UiFactory.Scrim(root.GameObject, "InfoScrim");
        scrim.RectTransform.Stretch();
        // The alpha is forced to 1, so the card is opaque whatever the theme's panel colour says.
        var card = UiFactory.Panel(root.GameObject, "InfoCard", UiTheme.Panel with { a = 1f });
        card.CornerRadius = 48f;
        card.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -60f), new Vector2(920f, 1400f));
        var title = UiFactory.Label(card.GameObject, "", 52f, TextAnchor.MiddleCenter, UiTheme.TextColor, true, "InfoTitle");
        title.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(-40f, 60f), new Vector2(680f, 100f));
        var close = UiFactory.Button(card.GameObject, "✕", null, CloseButtonName, ButtonStyle.Secondary);
        close.RectTransform.Place(new Vector2(1f, 0f), new Vector2(-70f, 70f), new Vector2(100f, 100f));

        var picture = UiFactory.Image(card.GameObject, "InfoPicture", Color.White);
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        picture.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 180f), new Vector2(240f, 240f));
        var shieldBack = UiFactory.Image(card.GameObject, "InfoLevel", UiTheme.Primary, new Sprite { Shape = SpriteShape.Shield, Fill = Color.White });
        shieldBack.RaycastTarget = false;
        // Laid over the picture's lower right corner: the picture spans 340 to 580 across and 180
        // to 420 down the card, the shield 575 to 685 and 300 to 428.
        shieldBack.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(170f, 300f), new Vector2(110f, 128f));
        var shieldText = UiFactory.Label(shieldBack.GameObject, "", 56f, TextAnchor.MiddleCenter, UiTheme.TextOnPrimary, true, "Level");
        shieldText.RectTransform.Stretch();
        var shield = shieldBack.AddComponent<LevelShieldPreview>();
        shield.levelText = shieldText;
        shield.levelBackground = shieldBack;

        var description = UiFactory.Label(card.GameObject, "", 36f, TextAnchor.MiddleCenter, UiTheme.TextMuted, false, "InfoDescription");
        description.Wrap = true;
        description.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 440f), new Vector2(800f, 150f));

        var rows = UiFactory.Column(card.GameObject, "InfoRows", 14f);
        // The margins run left, top, right, bottom. In a card 1400 high the rows take 610 to 1140,
        // between the description, which ends at 590, and the buttons, which start at 1160.
        rows.RectTransform.Stretch(50f, 610f, 50f, 260f);
        // The template is a child of the card and not of the rows, so clearing the rows before
        // each showing does not remove it.
        var template = InfoDetailPanelController.BuildTemplate(card.GameObject);

        // One row, so a lone button stands in the middle.
        var actions = UiFactory.Row(card.GameObject, "InfoActions", 40f);
        actions.RectTransform.Stretch(60f, 1160f, 60f, 110f);
        actions.ChildAlignment = TextAnchor.MiddleCenter;
        var store = UiFactory.Button(actions.GameObject, "Store", null, StoreButtonName, ButtonStyle.Primary);
        var sell = UiFactory.Button(actions.GameObject, "Sell", null, SellButtonName, ButtonStyle.Secondary);
        foreach (var button in new[] { store, sell })
        {
            // An existing layout element is reused, so a button does not end up with two competing
            // sizes.
            var size = button.GetComponent<LayoutElement>() ?? button.AddComponent<LayoutElement>();
            // Two buttons and the gap take 360 + 40 + 360 = 760, which fits the 800 left between
            // the row's side margins.
            size.PreferredWidth = 360f;
        }
        store.GameObject.SetActive(false);
        sell.GameObject.SetActive(false);

        var gui = root.AddComponent<BuildingInfoGUI>();
        gui.panelConfigurartion.panelTransform = card.Transform;
        gui.panelConfigurartion.titleText = title;
        gui.panelConfigurartion.closeButton = close;
        gui.panelConfigurartion.backgroundFade = scrim.AddComponent<CanvasGroup>();
        gui.titleText = title;
        gui.levelShieldTemplate = shield;
        gui.propertyViewerTemplate = template;
        gui.buildingPreview = picture;
        gui.descriptionText = description;
        gui.propertyViewerParent = rows.Transform;
        gui.storeButton = store;
        gui.sellButton = sell;
        // The card and the scrim are hidden but the root with the component stays active, so Start
        // can run before the first showing.
        card.GameObject.SetActive(false);
        scrim.GameObject.SetActive(false);
        return gui;
    }
}
