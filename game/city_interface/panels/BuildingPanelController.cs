/*
 * Fills a card from a building kind and turns clicks on it into an event that carries the card
 * itself. BuildTemplate makes one inactive card with its references set; the lists clone it,
 * switch the copy on, call Init and then listen to OnTryBuyEvent. The card neither checks nor
 * spends money: whoever listens decides what a tap means.
 */
global using BuildingPanelEvent = Engine.Core.GameEvent<Game.CityInterface.BuildingPanelController>;
using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.City;

namespace Game.CityInterface;

/// <summary>One card of a building kind: picture, name, price (or "FREE") and a blocker over it when it cannot be had.</summary>
public class BuildingPanelController : Component
{
    public const string FreeText = "FREE";

    public Button? button;
    public Text? priceText;
    public Image? image;
    public BuildingSO? building;
    public Text? buildingName;
    public GameObject? blockBuilding;
    [NonSaved] public BuildingPanelEvent OnTryBuyEvent = new();

    /// <summary>
    /// Set once the click listener is attached, so that calling Init again with another kind
    /// refreshes the card without making a tap count twice.
    /// </summary>
    [NonSaved] bool _listening;

    public void Init(BuildingSO kind)
    {
        building = kind;
        // The empty list is tested first, so the purchase amount is only asked for when a cost
        // exists. A listed cost of 0 therefore reads "0", not "FREE". The invariant culture keeps
        // the digits the same on every device, 1500 as "1500".
        if (priceText != null) priceText.Content = kind.purchaseCosts.Count == 0 ? FreeText : kind.GetPurchaseAmount().amount.ToString(CultureInfo.InvariantCulture);
        if (image != null) image.Sprite = kind.GetSprite();
        if (buildingName != null) buildingName.Content = kind.GetBuildingName();
        // Without a button the flag stays false, so a later Init can still attach the listener
        // once a button is assigned.
        if (_listening || button == null) return;
        _listening = true;
        button.OnClick.AddListener(OnTryBuy);
    }

    public void OnTryBuy() => OnTryBuyEvent.Invoke(this);

    /// <summary>
    /// A later Init does not lift the block, as it never touches the cover.
    /// </summary>
    public void Block() => blockBuilding?.SetActive(true);

    /// <summary>The inactive card template: picture over name and price, the blocker covering it all.</summary>
    public static BuildingPanelController BuildTemplate(GameObject parent, string name = "BuildingCardTemplate")
    {
        var card = UiFactory.Button(parent, "", null, name, ButtonStyle.Secondary);
        card.RectTransform.SizeDelta = new Vector2(240f, 300f);
        var size = card.GetComponent<LayoutElement>() ?? card.AddComponent<LayoutElement>();
        size.PreferredWidth = 240f;
        size.PreferredHeight = 300f;
        // The button's own caption becomes the name label. The lookup runs before the price label
        // is added, so it cannot pick that one by mistake; it relies on the button having a text
        // even for an empty caption.
        var label = card.GetComponentInChildren<Text>(true)!;
        label.Name = "BuildingName";
        label.FontSize = 30f;
        label.Wrap = true;
        label.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -80f), new Vector2(220f, 70f));
        var picture = UiFactory.Image(card.GameObject, "Picture", Color.White);
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        picture.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 24f), new Vector2(140f, 140f));
        var price = UiFactory.Label(card.GameObject, "", 32f, TextAnchor.MiddleCenter, UiTheme.Primary, true, "Price");
        price.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -22f), new Vector2(220f, 50f));
        // Created last, so that it lies over the picture and the price.
        var blocker = UiFactory.Image(card.GameObject, "Blocked", new Color(0.1f, 0.12f, 0.16f, 0.6f), UiTheme.RoundedSprite(Color.White));
        blocker.CornerRadius = UiTheme.CornerRadius;
        blocker.RectTransform.Stretch();
        blocker.GameObject.SetActive(false);
        var controller = card.AddComponent<BuildingPanelController>();
        controller.button = card;
        controller.priceText = price;
        controller.image = picture;
        controller.buildingName = label;
        controller.blockBuilding = blocker.GameObject;
        card.GameObject.SetActive(false);
        return controller;
    }
}
