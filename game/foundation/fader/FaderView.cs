/*
 * Builds the whole fader in code under a given parent and returns its controller. One root object
 * carries the canvas, the cover's CanvasGroup and the components, while the backdrop, sky, skin
 * picture, loading text and tip card are made under it in that order. Each component gets its
 * widgets through its fields. The controller is added last, because it is handed the cover, the
 * tip system and both effects.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Game.Foundation;

/// <summary>The fader's widgets: a canvas over every other one, the cover, the skin picture, the animated text and the tip card.</summary>
public static class FaderView
{
    /// <summary>
    /// The fader stays on top only while other canvases sort below this value.
    /// </summary>
    public const int SortingOrder = 1000;
    public const float DotPeriod = 0.3f;

    public static FaderController Build(GameObject parent, FaderTipListSO? tips)
    {
        var go = parent.Child("FaderController");
        RectTransform.Of(go);
        go.AddComponent<Canvas>().SortingOrder = SortingOrder;
        var cover = go.AddComponent<CanvasGroup>();
        // Starts fully transparent and lets touches through, so a freshly built fader neither
        // hides nor blocks the screen beneath it.
        cover.Alpha = 0f;
        cover.BlocksRaycasts = false;

        // Taps land on the backdrop, which covers the whole screen.
        var backdrop = UiFactory.Image(go, "Cover", GameLook.Ink);
        backdrop.RectTransform.Stretch();
        var sky = GameLook.Background(go);
        // White keeps the picture's own colours; the 0.55 alpha lets the ink backdrop show
        // through.
        sky.Color = new Color(1f, 1f, 1f, 0.55f);

        var skinImage = UiFactory.Image(go, "Skin", Color.White, GameLook.EmblemSprite());
        // The picture takes no raycasts, so a tap on it reaches the backdrop instead; the tip card
        // does the same.
        skinImage.RaycastTarget = false;
        // Where the start-up screens have their emblem, so it stays put while the cover comes in.
        skinImage.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, LaunchScreenView.EmblemY - 110f), new Vector2(220f, 242f));
        var skin = go.AddComponent<FaderSkin>();
        skin.faderImage = skinImage;
        // Matches the emblem sprite already given to the image, so the current skin and the
        // picture agree before any skin change.
        skin.currentFaderSkin = FaderSkinEnum.DRAGON;
        skin.faderSkinToSprite.Add(new FaderSkinToSprite { faderSkin = FaderSkinEnum.DRAGON, faderSprite = GameLook.EmblemSprite() });
        skin.faderSkinToSprite.Add(new FaderSkinToSprite
        {
            faderSkin = FaderSkinEnum.SPACE,
            faderSprite = new Sprite { Shape = SpriteShape.Star, Fill = GameLook.SoftWhite, Outline = GameLook.Muted, OutlineWidth = 6f },
        });
        skin.faderSkinToSprite.Add(new FaderSkinToSprite
        {
            faderSkin = FaderSkinEnum.NORMAL,
            faderSprite = new Sprite { Shape = SpriteShape.Circle, Fill = GameLook.Gold, Glyph = "K", GlyphColor = GameLook.Ink },
        });

        var loadingHolder = UiFactory.Node(go, "LoadingTextHolder");
        loadingHolder.Place(new Vector2(0.5f, 0f), new Vector2(0f, LaunchScreenView.TitleY - 50f), new Vector2(600f, 100f));
        var loading = UiFactory.Label(loadingHolder.GameObject, "Loading", 64f, TextAnchor.MiddleLeft, GameLook.SoftWhite, true, "LoadingText");
        // Left-aligned from a fixed start so the word stays put while the dots grow.
        loading.RectTransform.Stretch(168f, 0, 0, 0);
        // The 168 inset leaves 432 of the holder's 600 width; with wrapping off, the growing dots
        // stay on the word's line.
        loading.Wrap = false;
        var dots = go.AddComponent<FaderText>();
        dots.faderText = loading;
        dots.period = DotPeriod;

        var card = UiFactory.Image(go, "TipCard", GameLook.CardColor, UiTheme.RoundedSprite(Color.White, GameLook.CardOutline, 3f));
        card.CornerRadius = 36f;
        card.RaycastTarget = false;
        card.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -220f), new Vector2(920f, 260f));
        var tipText = UiFactory.Label(card.GameObject, "", 40f, TextAnchor.MiddleCenter, GameLook.SoftWhite, false, "TipText");
        // The insets leave 808 by 204 of the 920 by 260 card for the tip.
        tipText.RectTransform.Stretch(56f, 28f, 56f, 28f);
        tipText.LineSpacing = 1.15f;
        var tipSystem = go.AddComponent<FaderTipSystem>();
        // May be null: ShowTipRandom then clears the text and hides the card.
        tipSystem.tips = tips;
        tipSystem.tipText = tipText;
        tipSystem.tipCard = card.GameObject;

        var fader = go.AddComponent<FaderController>();
        fader.canvasGroup = cover;
        fader.tipSystem = tipSystem;
        fader.faderEffects.Add(dots);
        fader.faderEffects.Add(skin);
        return fader;
    }
}
