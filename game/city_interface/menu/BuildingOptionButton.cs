/*
 * Shows one MenuOptionInstance and reports taps on it. Setup binds the option, moving the update
 * subscription from the old one to the new, and calls UpdateStatus, which copies the option's
 * fields to the widgets; later changes reach the same method through Refresh. A button outlives
 * the option it shows, so UpdateStatus has to set each widget again rather than rely on its
 * earlier state. BuildTemplate makes the inactive pattern that BuildingOptionsGUI copies.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Economy;

namespace Game.CityInterface;

/// <summary>One option of the building menu: picture, label, price line, small top amount and the new badge.</summary>
public class BuildingOptionButton : Component
{
    public const string BusyText = "Busy";
    public const string ButtonNamePrefix = "Option ";

    public Button? button;
    public Image? buttonImage;
    public Text? optionNameText;
    public ResourceAmountPanel? overText;
    public GameObject? topAmountParent;
    public Text? topAmountText;
    public GameObject? isNew;
    [NonSaved] public MenuOptionInstance? menuOptionInstance;
    /// <summary>
    /// Raised with the option bound at the moment of the tap, so a listener added once keeps
    /// working when the button moves on to another option.
    /// </summary>
    [NonSaved] public MenuOptionInstanceEvent onOptionInstanceSelected = new();

    [NonSaved] bool _listening;

    protected override void Start() => Listen();

    void Listen()
    {
        // Start and Setup both come here, and the flag keeps one tap from raising the event twice.
        // Without a button the flag stays false, so a later call can still attach.
        if (_listening || button == null) return;
        _listening = true;
        button.OnClick.AddListener(() =>
        {
            if (menuOptionInstance != null) onOptionInstanceSelected.Invoke(menuOptionInstance);
        });
    }

    /// <summary>
    /// One delegate kept for the button's life, so RemoveListener is given the very one AddListener
    /// received.
    /// </summary>
    [NonSaved] Action? _refresh;
    /// <summary>
    /// Null until the first UpdateStatus, which reads the picture's colour before a blocked option
    /// can blacken it.
    /// </summary>
    [NonSaved] Color? _imageColour;

    /// <summary>Shows the option; a button the menu keeps for the next building leaves the option it showed before.</summary>
    public void Setup(MenuOptionInstance option)
    {
        // The panel may call Setup before Start has run, and taps must work by then.
        Listen();
        // Binding the same option again skips the subscription, so repeated rebuilds do not pile
        // up listeners. UpdateStatus still runs below, as the option's values may have changed.
        if (!ReferenceEquals(menuOptionInstance, option))
        {
            _refresh ??= Refresh;
            menuOptionInstance?.OnOptionUpdated?.RemoveListener(_refresh);
            menuOptionInstance = option;
            (option.OnOptionUpdated ??= new GameEvent()).AddListener(_refresh);
        }
        GameObject.Name = ButtonNamePrefix + (option.menuOptionModel?.id ?? option.optionName);
        UpdateStatus();
    }

    void Refresh()
    {
        // A live value may arrive while the button is being torn down; the menu goes on.
        try { UpdateStatus(); }
        catch (Exception e) { Debug.LogWarning($"A menu option could not refresh: {e.Message}"); }
    }

    public void UpdateStatus()
    {
        var option = menuOptionInstance;
        // An update can reach a button that has no option yet or is already destroyed; neither has
        // anything to draw.
        if (option == null || !IsAlive(this)) return;
        isNew?.SetActive(option.isNew);
        if (buttonImage != null)
        {
            // A busy option darkens the picture; the next option shown on this button has its own colour back.
            _imageColour ??= buttonImage.Color;
            buttonImage.Color = _imageColour.Value;
            buttonImage.Sprite = option.optionSprite;
            // An option without a sprite hides the picture, unless it is blocked: then the image
            // stays on to show the black shape.
            buttonImage.Enabled = option.optionSprite != null || option.isBlocked;
        }
        if (optionNameText != null) optionNameText.Content = option.optionName;
        if (overText != null)
        {
            overText.Setup(option.overText);
            overText.GameObject.SetActive(option.usesOverText);
        }
        if (topAmountText != null)
        {
            topAmountText.Content = option.topAmount;
            topAmountText.GameObject.SetActive(option.usesTopAmount);
        }
        topAmountParent?.SetActive(option.usesTopAmount);
        if (button != null) button.Interactable = !option.isBlocked;
        // This has to come last, because it overrides the colour and name set above. A blocked
        // option ends up black and labelled "Busy"; when the same button next shows a free one,
        // the lines above restore its colour and name.
        if (option.isBlocked)
        {
            if (buttonImage != null) buttonImage.Color = new Color(0f, 0f, 0f, 1f);
            if (optionNameText != null) optionNameText.Content = BusyText;
        }
    }

    public void ShakeAndRedOverText() => overText?.ShakeAndRed();

    /// <summary>The inactive template the menu copies for each option.</summary>
    public static BuildingOptionButton BuildTemplate(GameObject parent)
    {
        var body = UiFactory.Button(parent, "", null, "OptionTemplate", ButtonStyle.Secondary);
        body.RectTransform.SizeDelta = new Vector2(220f, 220f);
        // The row can size its children by their layout element, so the 220 by 220 size is given
        // there as well as in SizeDelta.
        var size = body.GetComponent<LayoutElement>() ?? body.AddComponent<LayoutElement>();
        size.PreferredWidth = 220f;
        size.PreferredHeight = 220f;
        // Looked up before the price and top amount labels are added, while the button's own
        // caption is the only text to find. It relies on UiFactory.Button making a label even for
        // an empty caption.
        var label = body.GetComponentInChildren<Text>(true)!;
        label.Name = "OptionName";
        label.FontSize = 34f;
        label.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(210f, 60f));
        var picture = UiFactory.Image(body.GameObject, "Picture", Color.White);
        // The decorations ignore raycasts, so a tap on the picture, price or badge reaches the
        // button beneath.
        picture.RaycastTarget = false;
        picture.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -30f), new Vector2(110f, 110f));
        var priceObject = UiFactory.Image(body.GameObject, "OverText", UiTheme.PanelDark, UiTheme.RoundedSprite(Color.White));
        priceObject.CornerRadius = UiTheme.SmallCornerRadius;
        priceObject.RaycastTarget = false;
        priceObject.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, 10f), new Vector2(200f, 56f));
        var priceText = UiFactory.Label(priceObject.GameObject, "", 30f, TextAnchor.MiddleCenter, UiTheme.TextOnDark, true, "Price");
        priceText.RectTransform.Stretch();
        var price = priceObject.AddComponent<ResourceAmountPanel>();
        price.priceText = priceText;
        price.usesFree = false;
        var top = UiFactory.Image(body.GameObject, "TopAmount", UiTheme.Accent, UiTheme.RoundedSprite(Color.White));
        top.CornerRadius = UiTheme.SmallCornerRadius;
        top.RaycastTarget = false;
        top.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, -10f), new Vector2(160f, 50f));
        var topText = UiFactory.Label(top.GameObject, "", 28f, TextAnchor.MiddleCenter, UiTheme.TextOnPrimary, true, "TopAmountText");
        topText.RectTransform.Stretch();
        var badge = UiFactory.Image(body.GameObject, "New", UiTheme.Danger, new Sprite { Shape = SpriteShape.Circle, Fill = Color.White, Glyph = "!", GlyphColor = UiTheme.TextOnPrimary });
        badge.RaycastTarget = false;
        badge.RectTransform.Place(new Vector2(1f, 0f), new Vector2(-20f, 20f), new Vector2(56f, 56f));
        var component = body.AddComponent<BuildingOptionButton>();
        component.button = body;
        component.buttonImage = picture;
        component.optionNameText = label;
        component.overText = price;
        component.topAmountParent = top.GameObject;
        component.topAmountText = topText;
        component.isNew = badge.GameObject;
        // Copies start inactive like the template, so whoever makes one must activate it, as
        // BuildingOptionsGUI.Setup does.
        body.GameObject.SetActive(false);
        return component;
    }
}
