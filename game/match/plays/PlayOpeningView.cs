/*
 * Creates the play opening's objects in code and wires them into a PlayOpeningContainerGUI, which
 * Build returns ready for Show. The pack and the card lie under one body with their controllers,
 * and both start switched off because the container's sequence activates them in turn: pack first,
 * then card. The dimmed background is separate from the body, so the panel can fade it on its own.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Game.Match;

/// <summary>
/// Builds the opening of a bought play over everything else: a dimmed screen, the play's pack that pops and shakes,
/// the play's card (picture and name) and a full-screen tap to continue.
/// </summary>
public static class PlayOpeningView
{
    public static PlayOpeningContainerGUI Build(GameObject parent)
    {
        var canvas = UiFactory.Canvas("PlayOpeningCanvas", 80);
        canvas.Transform.SetParent(parent.Transform, false);
        var gui = canvas.AddComponent<PlayOpeningContainerGUI>();

        var dim = UiFactory.Scrim(canvas.GameObject, "Dim");
        dim.Color = new Color(0.03f, 0.05f, 0.12f, 0.78f);
        // The group starts fully transparent and goes to the panel settings below as the
        // background to fade.
        var dimGroup = dim.AddComponent<CanvasGroup>();
        dimGroup.Alpha = 0f;
        dim.GameObject.SetActive(false);

        var body = UiFactory.Node(canvas.GameObject, "Opening");
        body.Stretch();
        body.GameObject.SetActive(false);
        // The base panel is given the body to show and hide, not the canvas, so the container's
        // own object stays active while the panel is hidden.
        gui.panelConfigurartion.panelTransform = body.Transform;
        gui.panelConfigurartion.backgroundFade = dimGroup;

        var title = UiFactory.Label(body.GameObject, "New play!", 84f, TextAnchor.MiddleCenter, UiTheme.Accent, true, "Title");
        title.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 330f), new Vector2(900f, 120f));

        // The pack has the same look for every play, a plain question mark, so it doesn't give
        // away which one is inside.
        var packObject = UiFactory.Image(body.GameObject, "Pack", Color.White,
            new Sprite { Shape = SpriteShape.RoundedRectangle, Fill = Color.FromHtml("#3D8FD1"), Outline = Color.FromHtml("#F4B648"), OutlineWidth = 10f, Glyph = "?", GlyphColor = Color.White });
        packObject.CornerRadius = 40f;
        packObject.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -20f), new Vector2(440f, 600f));
        packObject.GameObject.SetActive(false);
        // The controller sits on the body, not on the pack it switches on and off, so its
        // coroutine doesn't depend on the pack's own active state.
        var pack = body.AddComponent<PlayPackControllerGUI>();
        pack.pack = packObject.GameObject;
        gui._playPackControllerGUI = pack;

        var card = UiFactory.Panel(body.GameObject, "PlayCard", UiTheme.Panel);
        card.CornerRadius = 40f;
        // Same centre as the pack but larger, 620 by 820 against 440 by 600, so the card appears
        // in the pack's place.
        card.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -20f), new Vector2(620f, 820f));
        var picture = UiFactory.Image(card.GameObject, "Picture", Color.White);
        picture.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(480f, 480f));
        picture.PreserveAspect = true;
        // The text is empty here; PlayOpenedGUI.Setup writes the name and sets the picture before
        // each opening.
        var name = UiFactory.Label(card.GameObject, "", 64f, TextAnchor.MiddleCenter, UiTheme.TextColor, true, "PlayName");
        name.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -90f), new Vector2(580f, 140f));
        card.GameObject.SetActive(false);
        var opened = body.AddComponent<PlayOpenedGUI>();
        opened.panel = card.GameObject;
        opened._playName = name;
        opened._playImage = picture;
        gui._playOpenedGUI = opened;

        // The whole screen takes the tap; the view ignores it until the card is out.
        var tapImage = UiFactory.Image(body.GameObject, "TapToContinue", new Color(0f, 0f, 0f, 0f));
        // Fully transparent but stretched over the body, so the button reacts anywhere on it
        // without hiding the pack or the card.
        tapImage.RectTransform.Stretch();
        var tap = tapImage.AddComponent<Button>();
        tap.TargetGraphic = tapImage;
        // The container adds its tap listener to this button in Start, so the field has to be set
        // before Start runs.
        gui._tapToContinueButton = tap;
        var hint = UiFactory.Label(body.GameObject, "Tap to continue", 52f, TextAnchor.MiddleCenter, UiTheme.TextOnDark, false, "TapHint");
        hint.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -260f), new Vector2(900f, 90f));
        // The hint lets taps through, so one on the words still reaches the button.
        hint.RaycastTarget = false;
        return gui;
    }
}
