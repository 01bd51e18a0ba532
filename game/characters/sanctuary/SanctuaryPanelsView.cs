/*
 * Builds the sanctuary's panels in code and returns each one's component with its fields filled,
 * ready for the scene to wire to the managers. The creature, busy and egg panels come from
 * SanctuarySlide.Panel: their card goes under the layer, which starts switched off at the hidden
 * offset. The creature and busy cards have the same place and size, so one can stand in for the
 * other. The navigation arrows do not slide. Burst makes the spark effects of the level badge and
 * the feed bar.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Economy;

namespace Game.Characters;

/// <summary>
/// The sanctuary's panels above and around the stage: the creature panel with its name, number, level and
/// feeding, the busy note in its place, the egg's open panel and the navigation arrows.
/// </summary>
public static class SanctuaryPanelsView
{
    public const string NameField = "CreatureNameField";
    public const string NumberField = "CreatureNumberField";
    public const string FeedButton = "FeedCreature";
    public const string NextButton = "NextCreature";
    public const string PreviousButton = "PreviousCreature";
    /// <summary>
    /// The scene's header is 232 high, so a card at 240 begins 8 below it.
    /// </summary>
    public const float PanelTop = 240f;
    /// <summary>
    /// The y axis runs downwards. A card from 240 to 490 moved by -620 lies between -380 and -130,
    /// wholly above the screen.
    /// </summary>
    static readonly Vector2 Above = new(0f, -620f);
    /// <summary>
    /// For the egg card, which stands at the bottom edge: 900 down is more than its height of 360
    /// and its margin of 24.
    /// </summary>
    static readonly Vector2 Below = new(0f, 900f);

    public static SanctuaryCharacterViewGUI CreaturePanel(GameObject canvas, PropertySO? feedProperty, PropertySO? levelProperty, float feedPerLevel)
    {
        var (view, layer) = SanctuarySlide.Panel<SanctuaryCharacterViewGUI>(canvas, "CreaturePanel", Above);
        view.feedProperty = feedProperty;
        view.levelProperty = levelProperty;
        var card = SanctuarySlide.Card(layer.GameObject, "CreatureCard", new Vector2(0.5f, 0f), new Vector2(0f, PanelTop), new Vector2(1020f, 250f));

        var badge = UiFactory.Image(card.GameObject, "LevelBadge", Color.White, UiTheme.CircleSprite(Color.White));
        // Centred in the card's height: (250 - 150) / 2 = 50.
        badge.RectTransform.Place(Vector2.Zero, new Vector2(22f, 50f), new Vector2(150f, 150f));
        var levelCaption = UiFactory.Label(badge.GameObject, "LEVEL", 22f, TextAnchor.MiddleCenter, Color.White, true, "LevelCaption");
        levelCaption.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -38f), new Vector2(140f, 30f));
        var levelNumber = UiFactory.Label(badge.GameObject, "1", 64f, TextAnchor.MiddleCenter, Color.White, true, "LevelNumber");
        levelNumber.Wrap = false;
        levelNumber.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 14f), new Vector2(140f, 80f));
        // Sits on the badge itself, which is also the image it is given, so the level number and
        // the burst are children of the same object.
        var levelPanel = badge.AddComponent<SanctuaryCharacterViewLevelPanel>();
        levelPanel.levelNumber = levelNumber;
        levelPanel.levelImage = badge;
        levelPanel.upgradeParticleSystem = Burst(badge.GameObject, "LevelBurst", Color.FromHtml("#FFD36B"));
        view.levelPanel = levelPanel;

        var name = UiFactory.InputField(card.GameObject, "Name", NameField);
        name.CharacterLimit = 28;
        // The lower row of the card: the name runs from 196 to 766 and the number from 786 to 998,
        // leaving 22 at the right, the same as the badge's margin at the left.
        name.RectTransform.Place(Vector2.Zero, new Vector2(196f, 24f), new Vector2(570f, 96f));
        if (name.TextComponent is { } nameText)
        {
            nameText.Bold = true;
            nameText.FontSize = 32f;
        }
        view.changeNameField = name;
        // The displayed name is the input field's own text, so there is no second label to keep in
        // step; the number below works the same way.
        view.characterName = name.TextComponent;
        var number = UiFactory.InputField(card.GameObject, "No.", NumberField);
        number.CharacterLimit = 2;
        number.RectTransform.Place(Vector2.Zero, new Vector2(786f, 24f), new Vector2(212f, 96f));
        if (number.TextComponent is { } numberText) numberText.Alignment = TextAnchor.MiddleCenter;
        if (number.PlaceholderComponent is { } numberHint) numberHint.Alignment = TextAnchor.MiddleCenter;
        view.changeNumberField = number;
        view.characterNumber = number.TextComponent;

        // The feed bar, its caption and its burst hang on one row object, and the scene hands that
        // object to the feeding code, so they can be handled as one.
        var barRow = UiFactory.Node(card.GameObject, "FeedBarRow");
        barRow.Place(Vector2.Zero, new Vector2(196f, 142f), new Vector2(440f, 90f));
        SanctuarySlide.Caption(barRow.GameObject, "Hunger", new Vector2(0f, 0f), new Vector2(440f, 36f), 26f);
        // Built to run from 0 to feedPerLevel: with the 400 the scene passes, 100 fills a quarter
        // of it.
        var bar = UiFactory.Slider(barRow.GameObject, 0f, feedPerLevel, 0f, "FeedBar");
        // A gauge and not a control: the player can't drag it, and its handle is switched off
        // below.
        bar.Interactable = false;
        bar.RectTransform.Place(Vector2.Zero, new Vector2(0f, 36f), new Vector2(440f, 50f));
        if (bar.FillRect?.GetComponent<Image>() is { } fill) fill.Color = UiTheme.Success;
        bar.HandleRect?.GameObject.SetActive(false);
        var feedBar = barRow.AddComponent<SanctuaryCharacterFeedBar>();
        feedBar.feedSlider = bar;
        feedBar.sanctuaryCharacterParticles = Burst(barRow.GameObject, "FeedBurst", UiTheme.Success);
        view.feedBar = feedBar;

        // The button's own caption is empty because its face is put together from three parts: the
        // label from 28 to 148, the icon from 152 to 208 and the price from 216 to 326, within a
        // width of 338.
        var feed = UiFactory.Button(card.GameObject, "", null, FeedButton, ButtonStyle.Accent);
        feed.RectTransform.Place(Vector2.Zero, new Vector2(660f, 134f), new Vector2(338f, 100f));
        var feedLabel = UiFactory.Label(feed.GameObject, "Feed", UiTheme.FontSize, TextAnchor.MiddleLeft, UiTheme.TextColor, true, "FeedLabel");
        // The parts on the button's face take no raycasts, so a press on them reaches the button.
        feedLabel.RaycastTarget = false;
        feedLabel.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(28f, 0f), new Vector2(120f, 70f));
        var priceIcon = UiFactory.Image(feed.GameObject, "PriceIcon", Color.White);
        priceIcon.RaycastTarget = false;
        priceIcon.PreserveAspect = true;
        priceIcon.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(152f, 0f), new Vector2(56f, 56f));
        var priceText = UiFactory.Label(feed.GameObject, "", UiTheme.FontSize, TextAnchor.MiddleLeft, UiTheme.TextColor, true, "PriceText");
        priceText.RaycastTarget = false;
        priceText.Wrap = false;
        // The price has only 110 of width and does not wrap, so a long amount is drawn smaller.
        priceText.Overflow = TextOverflow.ShrinkToFit;
        priceText.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(216f, 0f), new Vector2(110f, 70f));
        var price = feed.AddComponent<ResourceAmountPanel>();
        price.priceImage = priceIcon;
        price.priceText = priceText;
        price.usesFree = false;
        view.resourceAmountPanel = price;
        // Added to the button's own object, so the GameObject the scene reads from view.feedButton
        // is the button itself.
        var feedButton = feed.AddComponent<SanctuaryCharacterFeedButton>();
        feedButton.feedButton = feed;
        view.feedButton = feedButton;
        return view;
    }

    public static SanctuaryCharacterBusyPanel BusyPanel(GameObject canvas)
    {
        var (busy, layer) = SanctuarySlide.Panel<SanctuaryCharacterBusyPanel>(canvas, "BusyPanel", Above);
        // Must keep the place and size of the card in CreaturePanel, since this one appears
        // instead of it.
        var card = SanctuarySlide.Card(layer.GameObject, "BusyCard", new Vector2(0.5f, 0f), new Vector2(0f, PanelTop), new Vector2(1020f, 250f));
        var text = UiFactory.Label(card.GameObject, "Away with the team right now: back soon for a meal.", UiTheme.FontSize, TextAnchor.MiddleCenter, UiTheme.TextMuted, false, "BusyText");
        text.RectTransform.Stretch(40f, 20f, 40f, 20f);
        return busy;
    }

    public static SanctuaryCharacterContainerOpenGUI EggPanel(GameObject canvas)
    {
        var (egg, layer) = SanctuarySlide.Panel<SanctuaryCharacterContainerOpenGUI>(canvas, "EggOpenPanel", Below);
        var card = SanctuarySlide.Card(layer.GameObject, "EggCard", new Vector2(0.5f, 1f), new Vector2(0f, -24f), new Vector2(1032f, 360f));
        var text = UiFactory.Label(card.GameObject, "This egg is ready to hatch.", UiTheme.FontSize, TextAnchor.MiddleCenter, UiTheme.TextColor, true, "EggText");
        text.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 50f), new Vector2(900f, 80f));
        var open = UiFactory.Button(card.GameObject, "Open", null, "OpenEggButton", ButtonStyle.Success);
        open.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(UiTheme.ButtonWidth, UiTheme.ButtonHeight));
        // No click listener is attached here; whoever uses the returned panel gets the button
        // through this field.
        egg.openButton = open;
        return egg;
    }

    /// <summary>
    /// The y is measured from the top of the canvas and is the same for both arrows, each 24 in
    /// from its own side.
    /// </summary>
    public static SanctuaryNavigationGUI Navigation(GameObject canvas, float y)
    {
        var holder = UiFactory.Node(canvas, "Navigation");
        holder.Stretch();
        var navigation = holder.AddComponent<SanctuaryNavigationGUI>();
        navigation.prevButton = Arrow(holder.GameObject, PreviousButton, "◀", new Vector2(0f, 0f), new Vector2(24f, y));
        navigation.nextButton = Arrow(holder.GameObject, NextButton, "▶", new Vector2(1f, 0f), new Vector2(-24f, y));
        return navigation;
    }

    static Button Arrow(GameObject parent, string name, string glyph, Vector2 anchor, Vector2 position)
    {
        var circle = UiFactory.Image(parent, name, Color.White,
            new Sprite { Shape = SpriteShape.Circle, Fill = new Color(0.05f, 0.07f, 0.11f, 0.55f), Outline = new Color(1f, 1f, 1f, 0.5f), OutlineWidth = 4f, Glyph = glyph, GlyphColor = Color.White });
        circle.RectTransform.Place(anchor, position, new Vector2(118f, 118f));
        // The circle is both the picture and the button's target graphic, so the arrow needs no
        // further child objects.
        var button = circle.AddComponent<Button>();
        button.TargetGraphic = circle;
        return button;
    }

    /// <summary>A short burst of sparks on an interface element.</summary>
    public static ParticleSystem Burst(GameObject parent, string name, Color colour)
    {
        // With no emission rate, no loop and no play on awake, nothing appears until the system is
        // played; then 24 sparks leave at once. At a speed of 380 for 0.7 seconds a spark covers
        // about 266, if nothing slows it.
        var particles = parent.Child(name).AddComponent<ParticleSystem>();
        particles.PlayOnAwake = false;
        particles.Loop = false;
        particles.Duration = 0.5f;
        particles.EmissionRate = 0f;
        particles.StartColor = colour;
        particles.StartSpeed = 380f;
        particles.StartSize = 16f;
        particles.StartLifetime = 0.7f;
        particles.Bursts = new List<ParticleBurst> { new(0f, 24) };
        return particles;
    }
}
