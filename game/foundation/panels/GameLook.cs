/*
 * Builds the shared look in code: palette, sky, glows, title, emblem and version text. The two
 * textures are computed pixel by pixel on first use and kept by RunScoped until the current
 * Runtime changes; Background draws on both. The building methods add their nodes under the given
 * parent and return the main widget for the caller to adjust. Positions count from the top left,
 * with y growing downwards.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Game.Foundation;

/// <summary>The palette and the few shared pieces of the start-up screens, the fader and the popups.</summary>
public static class GameLook
{
    public const string Title = "KICKWING";

    public static readonly Color SkyTop = Color.FromHtml("#101A3A");
    public static readonly Color SkyBottom = Color.FromHtml("#3A2A6B");
    public static readonly Color Gold = Color.FromHtml("#FFC857");
    public static readonly Color GoldDeep = Color.FromHtml("#F29E4C");
    public static readonly Color Ink = Color.FromHtml("#0B1024");
    public static readonly Color SoftWhite = Color.FromHtml("#EEF1FA");
    public static readonly Color Muted = Color.FromHtml("#A9B1CF");
    public static readonly Color TrackColor = new(1f, 1f, 1f, 0.14f);
    public static readonly Color CardColor = new(1f, 1f, 1f, 0.09f);
    public static readonly Color CardOutline = new(1f, 1f, 1f, 0.18f);

    // One of each per run: a new run (a new window) uploads its own.
    static readonly RunScoped<Texture2D> Sky = new(MakeSky);
    static readonly RunScoped<Texture2D> Glow = new(MakeGlow);

    /// <summary>A tall two-colour gradient, smoothed by the texture filter when stretched over the screen.</summary>
    public static Texture2D SkyTexture() => Sky.Get();

    static Texture2D MakeSky()
    {
        const int height = 256;
        var tex = new Texture2D(2, height);
        for (int y = 0; y < height; y++)
        {
            // Dividing by 255, not 256, lets the last row reach SkyBottom exactly.
            float t = y / (height - 1f);
            // A smoothstep curve flattens the blend at both ends: t of 0.25 gives 0.0625 * 2.5,
            // about 0.16, while 0.5 stays 0.5.
            var c = Color.Lerp(SkyTop, SkyBottom, t * t * (3f - 2f * t));
            tex.SetPixel(0, y, c);
            tex.SetPixel(1, y, c);
        }
        tex.Apply();
        return tex;
    }

    /// <summary>A white disc whose alpha falls off smoothly to its rim; tinted, it makes a soft glow.</summary>
    public static Texture2D GlowTexture() => Glow.Get();

    static Texture2D MakeGlow()
    {
        const int size = 128;
        var tex = new Texture2D(size, size);
        // The centre, 63.5, lies between the two middle pixels and also serves as the radius, so
        // the disc just reaches the edges.
        float c = (size - 1) / 2f;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                // Distance from the centre in radii. The cap matters in the corners, at about
                // 1.41: uncapped, a would be -0.41 and the curve below would give an alpha of
                // about 0.66 instead of 0.
                float d = MathF.Min(1f, MathF.Sqrt((x - c) * (x - c) + (y - c) * (y - c)) / c);
                float a = 1f - d;
                tex.SetPixel(x, y, new Color(1f, 1f, 1f, a * a * (3f - 2f * a)));
            }
        tex.Apply();
        return tex;
    }

    /// <summary>The full-screen night-sky background with a few soft glows.</summary>
    public static Image Background(GameObject parent)
    {
        // Width and Height repeat the size used in MakeSky, so change them together. The white
        // tint leaves the gradient's colours as they are.
        var sky = UiFactory.Image(parent, "Background", Color.White, new Sprite { Shape = SpriteShape.Rectangle, Texture = SkyTexture(), Width = 2, Height = 256 });
        sky.RaycastTarget = false;
        sky.RectTransform.Stretch();
        AddGlow(sky.GameObject, "GlowTop", new Vector2(0.82f, 0.1f), 1100f, new Color(0.45f, 0.58f, 1f, 0.22f));
        AddGlow(sky.GameObject, "GlowTitle", new Vector2(0.5f, 0.36f), 1300f, new Color(0.62f, 0.66f, 1f, 0.12f));
        AddGlow(sky.GameObject, "GlowBottom", new Vector2(0.25f, 0.95f), 1400f, new Color(0.78f, 0.45f, 1f, 0.22f));
        return sky;
    }

    /// <summary>
    /// Both anchors share one point, so the glow keeps its fixed size on any screen and only its
    /// centre follows the parent's proportions.
    /// </summary>
    static void AddGlow(GameObject parent, string name, Vector2 anchor, float size, Color color)
    {
        var glow = UiFactory.Image(parent, name, color, new Sprite { Shape = SpriteShape.Rectangle, Texture = GlowTexture(), Width = 128, Height = 128 });
        glow.RaycastTarget = false;
        glow.RectTransform.SetAnchors(anchor, anchor);
        glow.RectTransform.Pivot = new Vector2(0.5f, 0.5f);
        glow.RectTransform.AnchoredPosition = Vector2.Zero;
        glow.RectTransform.SizeDelta = new Vector2(size, size);
    }

    /// <summary>The game's name, big and bold with a soft drop shadow, centred at a height of the screen.</summary>
    public static Text TitleText(GameObject parent, float centreY, float size = 170f)
    {
        var holder = UiFactory.Node(parent, "Title");
        // The top edge sits half the holder's height above centreY. With size 170 and centreY 600,
        // the top is 481 and the height 238, which puts the middle at 600.
        holder.Place(new Vector2(0.5f, 0f), new Vector2(0f, centreY - size * 0.7f), new Vector2(1000f, size * 1.4f));
        var shadow = UiFactory.Label(holder.GameObject, Title, size, TextAnchor.MiddleCenter, new Color(0.02f, 0.03f, 0.1f, 0.55f), true, "TitleShadow");
        // The opposite insets shift the shadow by 10 without changing its height.
        shadow.RectTransform.Stretch(0, 10f, 0, -10f);
        shadow.Wrap = false;
        var title = UiFactory.Label(holder.GameObject, Title, size, TextAnchor.MiddleCenter, Gold, true, "TitleText");
        title.Wrap = false;
        return title;
    }

    /// <summary>The emblem above the title: a gold shield with a wing mark.</summary>
    public static Image Emblem(GameObject parent, float centreY, float size = 220f)
    {
        var emblem = UiFactory.Image(parent, "Emblem", Color.White, EmblemSprite());
        emblem.RaycastTarget = false;
        emblem.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, centreY - size / 2f), new Vector2(size, size * 1.1f));
        return emblem;
    }

    /// <summary>
    /// Each call makes a new sprite, so changing one leaves the others alone.
    /// </summary>
    public static Sprite EmblemSprite() => new()
    {
        Name = "KickwingEmblem",
        Shape = SpriteShape.Shield,
        Fill = Gold,
        Outline = GoldDeep,
        OutlineWidth = 8f,
        Glyph = "K",
        GlyphColor = Ink,
    };

    /// <summary>The version text in the bottom-right corner.</summary>
    public static Text VersionText(GameObject parent)
    {
        // Starts empty, so nothing shows until the caller sets the text on the returned label.
        var version = UiFactory.Label(parent, "", 30f, TextAnchor.LowerRight, Muted, false, "VersionNumber");
        version.RectTransform.Place(new Vector2(1f, 1f), new Vector2(-44f, -40f), new Vector2(400f, 50f));
        version.Wrap = false;
        return version;
    }

    /// <summary>
    /// Keeps one value, made on the first Get and made again when the current Runtime is no longer
    /// the one it was made under.
    /// </summary>
    sealed class RunScoped<T>(Func<T> make) where T : class
    {
        Runtime? _owner;
        T? _value;

        public T Get()
        {
            // Having no run counts as an owner of null, so a value made before a run is kept until
            // one begins.
            var current = Runtime.HasCurrent ? Runtime.Current : null;
            // The null test is needed as well: on a first call outside a run, owner and current
            // are both null and would match, and Get would return null.
            if (_value == null || !ReferenceEquals(_owner, current))
            {
                // Made before the owner is recorded, so if make throws, the next call tries again.
                _value = make();
                _owner = current;
            }
            return _value;
        }
    }
}
