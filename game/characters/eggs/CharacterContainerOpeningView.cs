/*
 * Builds the egg-opening screen in code and returns the manager that plays it. One canvas holds a
 * root with two children: the dim layer, which is also the tap button, and the body with pack,
 * card and hint. The three controllers sit on the root and are wired to these nodes, while the
 * manager sits on the canvas. At the end the root is active but both children are off, so nothing
 * shows until the manager's Show is called.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Match;

namespace Game.Characters;

/// <summary>The egg-opening screen as a scene piece: a dimmed screen, the pack in the middle, the card that replaces it.</summary>
public static class CharacterContainerOpeningView
{
    public const int SortingOrder = 350;
    static readonly Vector2 CardSize = new(560f, 780f);

    public static CharacterContainerOpeningManager Build(GameObject? parent)
    {
        var canvas = UiFactory.Canvas("CharacterContainerOpeningCanvas", SortingOrder);
        if (parent != null) canvas.Transform.SetParent(parent.Transform, false);
        var root = UiFactory.Node(canvas.GameObject, "CharacterContainerOpening");
        root.Stretch();
        // Kept off during the build so that the controllers do not start with empty fields; the
        // panel's Start, for one, adds its listener to the tap button.
        root.GameObject.SetActive(false);

        var dim = UiFactory.Scrim(root.GameObject, "Dim");
        dim.Color = new Color(0.02f, 0.03f, 0.08f, 0.86f);
        var dimGroup = dim.AddComponent<CanvasGroup>();
        var tap = dim.AddComponent<Button>();
        // The dim layer itself is the button's graphic, so the player can tap the backdrop and
        // needs no separate button.
        tap.TargetGraphic = dim;

        var body = UiFactory.Node(root.GameObject, "Body");
        body.Stretch();

        var pack = UiFactory.Node(body.GameObject, "CardPack");
        pack.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(380f, 480f));
        var packImage = UiFactory.Image(pack.GameObject, "PackImage", Color.White);
        packImage.RectTransform.Stretch();
        packImage.PreserveAspect = true;
        // The pack lies over the dim layer and would otherwise take taps meant for the button
        // behind it.
        packImage.RaycastTarget = false;
        var packGui = root.AddComponent<CardPackControllerGUI>();
        packGui._characterContainerSprite = packImage;
        packGui._cardPackSceneObject = pack.GameObject;
        pack.GameObject.SetActive(false);

        var card = UiFactory.Image(body.GameObject, "Card", Color.White);
        card.RaycastTarget = false;
        // Same centre as the pack, so the card appears where the pack stood.
        card.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, CardSize);
        var face = UiFactory.Image(card.GameObject, "Face", Color.White, UiTheme.RoundedSprite(new Color(0.1f, 0.12f, 0.2f, 0.9f)));
        face.RaycastTarget = false;
        face.RectTransform.Stretch(36f, 36f, 36f, 210f);
        var picture = UiFactory.Image(face.GameObject, "Picture", Color.White);
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        picture.RectTransform.Stretch(24f, 24f, 24f, 24f);
        var team = UiFactory.Image(card.GameObject, "Team", Color.White);
        team.PreserveAspect = true;
        team.RaycastTarget = false;
        team.RectTransform.Place(new Vector2(1f, 0f), new Vector2(-70f, 80f), new Vector2(96f, 112f));
        var name = UiFactory.Label(card.GameObject, "", 48f, TextAnchor.MiddleCenter, UiTheme.TextColor, true, "Name");
        // The label has a fixed width of 500, so a long name is made smaller to fit.
        name.Overflow = TextOverflow.ShrinkToFit;
        // Measured inwards from the card edge at y = 1. The details use the same edge with 76,
        // which puts the two texts 140 - 76 = 64 units apart.
        name.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -140f), new Vector2(500f, 70f));
        var details = UiFactory.Label(card.GameObject, "", UiTheme.SmallFontSize, TextAnchor.MiddleCenter, UiTheme.TextMuted, false, "Details");
        details.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -76f), new Vector2(500f, 50f));
        var cardGui = root.AddComponent<CardOpenedGUI>();
        cardGui._cardController = card.GameObject;
        cardGui._cardBackground = card;
        cardGui._cardImage = picture;
        cardGui._cardName = name;
        cardGui._cardDetails = details;
        cardGui._cardTeam = team;
        card.GameObject.SetActive(false);

        var hint = UiFactory.Label(body.GameObject, "Tap to continue", UiTheme.FontSize, TextAnchor.MiddleCenter, UiTheme.TextOnDark, false, "Hint");
        hint.RaycastTarget = false;
        hint.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -260f), new Vector2(800f, 80f));

        var panel = root.AddComponent<CharacterContainerOpeningGUI>();
        // Body and dim layer are handed over separately, so they must stay siblings: with the body
        // inside the dim layer, fading that layer's group would fade the pack and card too.
        panel.panelConfigurartion.panelTransform = body.Transform;
        panel.panelConfigurartion.backgroundFade = dimGroup;
        panel.panelConfigurartion.scaleIn = false;
        panel._cardPackControllerGUI = packGui;
        panel._cardOpenedGUI = cardGui;
        panel._tapToContinueButton = tap;
        // Has to follow the creation of the panel, which it takes as an argument, and precede the
        // first Setup, which fills this face along with the card.
        cardGui._teamBuildingFace = LineupCardTemplates.PackFace(card.GameObject, panel);
        // The root stays on from here because the pack and panel coroutines run on it; only its
        // children are hidden.
        root.GameObject.SetActive(true);
        body.GameObject.SetActive(false);
        dim.GameObject.SetActive(false);

        // The manager's Start links the panel's tap event to Hide, so the panel must be assigned
        // before Start runs.
        var manager = canvas.AddComponent<CharacterContainerOpeningManager>();
        manager._characterContainerOpeningGUI = panel;
        return manager;
    }
}
