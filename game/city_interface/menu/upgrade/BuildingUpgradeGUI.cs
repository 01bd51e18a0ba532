/*
 * Displays an upgrade offer and reports the purchase press, without deciding or paying anything
 * itself. The option that opens it calls Setup with the data, then
 * CheckNotEnoughTempleLimitFeedbackl for the headquarters message, then one of the two
 * affordability methods for the button. That order matters, because Setup fades the message out
 * and leaves the button's state alone. A press raises OnUpgradePurchase, whose listener does the
 * buying. Build creates the hierarchy once and leaves it hidden.
 */
using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using Game.Economy;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>What the upgrade panel shows.</summary>
public class BuildingUpgradeGUIData
{
    public string name = "";
    /// <summary>
    /// Zero is also what the upgrade option passes when the building's record has no level
    /// property.
    /// </summary>
    public int fromLevel;
    public int toLevel = 1;
    public Sprite? buildingSprite;
    /// <summary>
    /// Starts as an amount of zero with no resource, so the panel's Setup has an object to pass on
    /// even if no price is set.
    /// </summary>
    public ResourceAmount upgradeCost = new(null, 0);
    public bool isUpgradePermitted = true;
}

/// <summary>The base of the panels an option opens for a building.</summary>
public class BuildingOptionPanelController : ISimplePanel
{
    /// <summary>
    /// Separate from panelConfigurartion.titleText, which is the one that Build assigns.
    /// </summary>
    public Text? titleText;

    public void SetupTitle(string text)
    {
        if (titleText != null) titleText.Content = text;
    }
}

/// <summary>A level number on a shield.</summary>
public class LevelShieldPreview : Component
{
    public Text? levelText;
    public Image? levelBackground;

    public void Setup(int level)
    {
        // Invariant formatting keeps the number independent of the machine's language settings.
        if (levelText != null) levelText.Content = level.ToString(CultureInfo.InvariantCulture);
    }
}

/// <summary>The upgrade panel: the building's picture, its level and the next one on two shields, the price and the button.</summary>
public class BuildingUpgradeGUI : BuildingOptionPanelController
{
    public const string PanelName = "UpgradePanel";
    public const string UpgradeButtonName = "UpgradeButton";
    public const string LimitText = "Upgrade your headquarters first";

    public ResourceAmountPanel? upgradeCost;
    public Image? upgradeElement;
    public Button? upgradeButton;
    public LevelShieldPreview? fromLevel;
    public LevelShieldPreview? toLevel;
    public CanvasGroup? notEnoughtTempleLimitFeedback;
    [NonSaved] public GameEvent OnUpgradePurchase = new();

    /// <summary>
    /// Start and Setup both call Wire, in either order; this flag lets only the first call add the
    /// listeners.
    /// </summary>
    [NonSaved] bool _wired;

    protected override void Start() => Wire();

    void Wire()
    {
        if (_wired) return;
        _wired = true;
        upgradeButton?.OnClick.AddListener(() => OnUpgradePurchase.Invoke());
        // Closing needs no help from the option, so the panel hides itself; the option's selected
        // building stays set.
        panelConfigurartion.onCloseButtonPressed.AddListener(() => HidePanel());
    }

    public void Setup(BuildingUpgradeGUIData data)
    {
        // Makes the buttons work even if the panel is opened before its Start has run.
        Wire();
        upgradeCost?.Setup(data.upgradeCost);
        fromLevel?.Setup(data.fromLevel);
        toLevel?.Setup(data.toLevel);
        if (upgradeElement != null) upgradeElement.Sprite = data.buildingSprite;
        SetTitle(data.name);
        // Clears a message left from an earlier building. A caller that wants it shown has to ask
        // for it after Setup.
        FadeLimit(0f);
        ShowPanel();
    }

    public void NotEnoughTempleLimitFeedback() => FadeLimit(1f);

    public void HideNotEnoughtTempleLimitFeedback() => FadeLimit(0f);

    /// <summary>
    /// A permitted upgrade fades the message to 0 and a refused one to 1, so one call covers both
    /// cases.
    /// </summary>
    public void CheckNotEnoughTempleLimitFeedbackl(BuildingUpgradeGUIData data) => FadeLimit(data.isUpgradePermitted ? 0f : 1f);

    public void SetUpgradeAffordable()
    {
        if (upgradeButton != null) upgradeButton.Interactable = true;
    }

    public void SetUpgradeUnaffordable()
    {
        // The button keeps this state when the panel closes, so each opening has to set it anew.
        if (upgradeButton != null) upgradeButton.Interactable = false;
    }

    void FadeLimit(float alpha)
    {
        if (notEnoughtTempleLimitFeedback is not { } group) return;
        // Stops a fade still running on the group. Opening a refused upgrade asks for 0 in Setup
        // and for 1 right after; without this, both tweens would work on the same alpha.
        Tweens.Kill(group);
        group.TweenFade(alpha, 0.3f);
    }

    /// <summary>A centred card over a dimmed city.</summary>
    public static BuildingUpgradeGUI Build(GameObject canvas)
    {
        // The root stays active and carries the component, while the card and scrim beneath it are
        // hidden and shown.
        var root = UiFactory.Node(canvas, PanelName);
        root.Stretch();
        var scrim = UiFactory.Scrim(root.GameObject, "UpgradeScrim");
        scrim.RectTransform.Stretch();
        // Opaque: the city behind shows only through the scrim around it.
        var card = UiFactory.Panel(root.GameObject, "UpgradeCard", UiTheme.Panel with { a = 1f });
        card.CornerRadius = 48f;
        card.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(900f, 900f));
        var title = UiFactory.Label(card.GameObject, "", UiTheme.TitleFontSize, TextAnchor.MiddleCenter, UiTheme.TextColor, true, "UpgradeTitle");
        title.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(-50f, 80f), new Vector2(680f, 100f));
        title.FontSize = 52f;
        // Created with no handler, like the upgrade button; Wire connects the upgrade click, and
        // closing is reported through panelConfigurartion.
        var close = UiFactory.Button(card.GameObject, "✕", null, "UpgradeClose", ButtonStyle.Secondary);
        close.RectTransform.Place(new Vector2(1f, 0f), new Vector2(-70f, 70f), new Vector2(100f, 100f));
        var picture = UiFactory.Image(card.GameObject, "UpgradeElement", Color.White);
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        picture.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 260f), new Vector2(260f, 260f));
        // The two shields mirror each other, 250 to either side of the centre, with the current
        // level muted and the next one in the success colour.
        var from = Shield(card.GameObject, "FromLevel", new Vector2(-250f, -20f), UiTheme.TextMuted);
        var to = Shield(card.GameObject, "ToLevel", new Vector2(250f, -20f), UiTheme.Success);

        var costRow = UiFactory.Node(card.GameObject, "UpgradeCost");
        costRow.Place(new Vector2(0.5f, 1f), new Vector2(0f, -270f), new Vector2(500f, 100f));
        // The price component sits on the row's node and gets its icon and text below, before any
        // Setup can fill them.
        var cost = costRow.AddComponent<ResourceAmountPanel>();
        var costIcon = UiFactory.Image(costRow.GameObject, "Icon", Color.White);
        costIcon.PreserveAspect = true;
        costIcon.RaycastTarget = false;
        costIcon.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(-90f, 0f), new Vector2(90f, 90f));
        var costText = UiFactory.Label(costRow.GameObject, "", 60f, TextAnchor.MiddleLeft, UiTheme.TextColor, true, "Amount");
        costText.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(90f, 0f), new Vector2(260f, 100f));
        cost.priceImage = costIcon;
        cost.priceText = costText;

        var button = UiFactory.Button(card.GameObject, "Upgrade", null, UpgradeButtonName, ButtonStyle.Success);
        button.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -130f), new Vector2(460f, 140f));
        var limit = UiFactory.Label(card.GameObject, LimitText, 34f, TextAnchor.MiddleCenter, UiTheme.Danger, true, "LimitFeedback");
        limit.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -350f), new Vector2(800f, 60f));
        // The message is faded through its group and stays active throughout, so hiding it never
        // changes the card's structure.
        var limitGroup = limit.AddComponent<CanvasGroup>();
        // Starts invisible, so that nothing flashes up before the first Setup.
        limitGroup.Alpha = 0f;

        // Hands the created parts to the component; Setup skips those that are null, so a
        // forgotten assignment shows as a blank part and not as an error.
        var gui = root.AddComponent<BuildingUpgradeGUI>();
        gui.panelConfigurartion.panelTransform = card.Transform;
        gui.panelConfigurartion.titleText = title;
        gui.panelConfigurartion.closeButton = close;
        gui.panelConfigurartion.backgroundFade = scrim.AddComponent<CanvasGroup>();
        gui.upgradeCost = cost;
        gui.upgradeElement = picture;
        gui.upgradeButton = button;
        gui.fromLevel = from;
        gui.toLevel = to;
        gui.notEnoughtTempleLimitFeedback = limitGroup;
        // Hidden only after everything is built and assigned; Setup makes the panel visible
        // through ShowPanel.
        card.GameObject.SetActive(false);
        scrim.GameObject.SetActive(false);
        return gui;
    }

    /// <summary>
    /// Builds one shield with its number and returns the component that updates it. The number
    /// stays empty until Setup passes a level.
    /// </summary>
    static LevelShieldPreview Shield(GameObject parent, string name, Vector2 position, Color color)
    {
        var back = UiFactory.Image(parent, name, color, new Sprite { Shape = SpriteShape.Shield, Fill = Color.White });
        back.RaycastTarget = false;
        back.RectTransform.Place(new Vector2(0.5f, 0.5f), position, new Vector2(200f, 230f));
        var text = UiFactory.Label(back.GameObject, "", 90f, TextAnchor.MiddleCenter, UiTheme.TextOnPrimary, true, "Level");
        // The number fills the whole shield, so its centred alignment keeps one and two digits in
        // the middle.
        text.RectTransform.Stretch();
        var shield = back.AddComponent<LevelShieldPreview>();
        shield.levelText = text;
        shield.levelBackground = back;
        return shield;
    }
}
