/*
 * Shows the speed-up panel from a data object that its owner keeps and changes. Setup stores that
 * object, subscribes UpdatePanel to its onUpdate and opens the panel; afterwards the owner edits
 * the time and cost and calls Update on the data to have them redrawn. A press on the buy button
 * only raises OnBuySpeedUp, so paying and closing are left to the listener. Build creates the
 * whole hierarchy in code and leaves it hidden until the first Setup.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Economy;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>What the speed-up panel shows, refreshed every frame while it is open.</summary>
public class BuildingSpeedUPGUIData
{
    public string buildingName = "";
    public Sprite? buildingSprite;
    public Specification? cost;
    public string timeData = "";
    /// <summary>
    /// Links the data to the panel showing it; with no subscriber, Update does nothing.
    /// </summary>
    [NonSaved] public Action? onUpdate;

    public void Update() => onUpdate?.Invoke();
}

/// <summary>The speed-up panel: the building, the time left and the price of finishing now.</summary>
public class BuildingSpeedUpGUI : ISimplePanel
{
    public const string PanelName = "SpeedUpPanel";
    public const string BuyButtonName = "SpeedUpBuy";

    public Text? buildingName;
    public Text? timeRemaining;
    public Image? buildingImage;
    public Button? buyButton;
    public ResourceAmountPanel? resourceAmountPanel;
    [NonSaved] public BuildingSpeedUPGUIData? currentData;
    [NonSaved] public GameEvent OnBuySpeedUp = new();

    /// <summary>
    /// Keeps the click listener from being added twice, since both Start and Setup call Wire. A
    /// double listener would raise OnBuySpeedUp twice for one press.
    /// </summary>
    [NonSaved] bool _wired;

    protected override void Start() => Wire();

    void Wire()
    {
        if (_wired) return;
        _wired = true;
        buyButton?.OnClick.AddListener(() => OnBuySpeedUp.Invoke());
    }

    public void Setup(BuildingSpeedUPGUIData data)
    {
        // Setup may come before Start has run, so the button is wired here as well.
        Wire();
        currentData = data;
        // Each call adds a subscription, so pass a fresh data object for each opening. The same
        // object passed twice would redraw the panel twice per Update.
        data.onUpdate += UpdatePanel;
        if (buildingName != null) buildingName.Content = data.buildingName;
        if (buildingImage != null) buildingImage.Sprite = data.buildingSprite;
        // Fills in time and price before the panel appears, rather than waiting for the owner's
        // next Update.
        UpdatePanel();
        ShowPanel();
    }

    public void UpdatePanel()
    {
        // Only the time and price are redrawn; name and picture are set once in Setup, so later
        // changes to them in the data don't show.
        if (currentData is not { } data) return;
        if (timeRemaining != null) timeRemaining.Content = data.timeData;
        resourceAmountPanel?.Setup(data.cost);
    }

    public static BuildingSpeedUpGUI Build(GameObject canvas)
    {
        var root = UiFactory.Node(canvas, PanelName);
        root.Stretch();
        var scrim = UiFactory.Scrim(root.GameObject, "SpeedUpScrim");
        scrim.RectTransform.Stretch();
        // Opaque: the city behind shows only through the scrim around it.
        var card = UiFactory.Panel(root.GameObject, "SpeedUpCard", UiTheme.Panel with { a = 1f });
        card.CornerRadius = 48f;
        card.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(860f, 820f));
        var title = UiFactory.Label(card.GameObject, "", UiTheme.TitleFontSize, TextAnchor.MiddleCenter, UiTheme.TextColor, true, "SpeedUpTitle");
        title.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(-40f, 70f), new Vector2(640f, 100f));
        var close = UiFactory.Button(card.GameObject, "✕", null, "SpeedUpClose", ButtonStyle.Secondary);
        close.RectTransform.Place(new Vector2(1f, 0f), new Vector2(-60f, 60f), new Vector2(100f, 100f));
        var picture = UiFactory.Image(card.GameObject, "SpeedUpPicture", Color.White);
        picture.PreserveAspect = true;
        // Lets pointer input pass through the picture, which is only decoration.
        picture.RaycastTarget = false;
        picture.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 200f), new Vector2(240f, 240f));
        var time = UiFactory.Label(card.GameObject, "", 64f, TextAnchor.MiddleCenter, UiTheme.TextColor, true, "TimeRemaining");
        time.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 90f), new Vector2(600f, 90f));
        var buy = UiFactory.Button(card.GameObject, "", null, BuyButtonName, ButtonStyle.Success);
        buy.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -90f), new Vector2(460f, 150f));
        // Fetched before the price label is added below, while the button's own caption is the
        // only text this method has to find.
        var buyLabel = buy.GetComponentInChildren<Text>(true)!;
        buyLabel.Content = "Finish now";
        buyLabel.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 10f), new Vector2(440f, 60f));
        var price = buy.AddComponent<ResourceAmountPanel>();
        var icon = UiFactory.Image(buy.GameObject, "Icon", Color.White);
        icon.PreserveAspect = true;
        // The icon lies on the button and must not catch the presses meant for it.
        icon.RaycastTarget = false;
        icon.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(-60f, -10f), new Vector2(64f, 64f));
        var amount = UiFactory.Label(buy.GameObject, "", 48f, TextAnchor.MiddleLeft, UiTheme.TextOnPrimary, true, "Price");
        amount.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(60f, -10f), new Vector2(160f, 70f));
        price.priceImage = icon;
        price.priceText = amount;

        // The component sits on the root, which stays active, while the card and the scrim are the
        // parts hidden below.
        var gui = root.AddComponent<BuildingSpeedUpGUI>();
        gui.panelConfigurartion.panelTransform = card.Transform;
        gui.panelConfigurartion.closeButton = close;
        gui.panelConfigurartion.backgroundFade = scrim.AddComponent<CanvasGroup>();
        gui.buildingName = title;
        gui.timeRemaining = time;
        gui.buildingImage = picture;
        gui.buyButton = buy;
        gui.resourceAmountPanel = price;
        card.GameObject.SetActive(false);
        scrim.GameObject.SetActive(false);
        return gui;
    }
}
