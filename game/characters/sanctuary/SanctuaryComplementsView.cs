/*
 * Builds the complements panel in code and returns its ComplementSanctuaryGUI with the references
 * filled in. Build lays out a card with captions, an empty four-column grid and the shop button.
 * It creates no tiles itself: it hands the grid and the template from TileTemplate to the panel as
 * container and pattern.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Game.Characters;

/// <summary>The complements view's panel: the player's complements as tiles, and the button to the skins shop.</summary>
public static class SanctuaryComplementsView
{
    public const string GetSkinsButton = "GetSkins";
    public static readonly Vector2 TileSize = new(200f, 200f);
    static readonly Vector2 Below = new(0f, 820f);

    public static ComplementSanctuaryGUI Build(GameObject canvas)
    {
        var (gui, layer) = SanctuarySlide.Panel<ComplementSanctuaryGUI>(canvas, "ComplementsPanel", Below);
        // Takes Top from the inspectors, so this card starts at the same height as theirs.
        var card = SanctuarySlide.Card(layer.GameObject, "ComplementsCard", new Vector2(0.5f, 0f), new Vector2(0f, SanctuaryInspectorsView.Top), new Vector2(1032f, 700f));
        var c = card.GameObject;
        SanctuarySlide.Caption(c, "Skins", new Vector2(40f, 24f), new Vector2(200f, 60f), 44f, TextAnchor.MiddleLeft, true);
        SanctuarySlide.Caption(c, "Locked ones are only tried on", new Vector2(250f, 30f), new Vector2(742f, 50f), 28f, TextAnchor.MiddleRight);

        var grid = UiFactory.Node(c, "ComplementTiles");
        // Room for two rows of tiles with the 20 gap between them: 2 * 200 + 20 = 420.
        grid.Place(Vector2.Zero, new Vector2(40f, 104f), new Vector2(952f, 2 * TileSize.Y + 20f));
        var layout = grid.AddComponent<GridLayoutGroup>();
        layout.CellSize = TileSize;
        // Four tiles take 800 of the 952 width, and the remaining 152 is shared by three gaps of
        // about 50.7, so a row fills the grid exactly. The 4 and the 3 here must change together
        // with ConstraintCount.
        layout.Spacing = new Vector2((952f - 4 * TileSize.X) / 3f, 20f);
        layout.Constraint = GridConstraint.FixedColumnCount;
        layout.ConstraintCount = 4;
        gui.complementControllersContainer = grid.Transform;
        gui.complementControllerTemplate = TileTemplate();

        var shop = UiFactory.Button(c, "Get skins", null, GetSkinsButton, ButtonStyle.Accent);
        // Anchor y 1 is the card's bottom edge, so the negative offset lifts the button 36 above
        // it.
        shop.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -36f), new Vector2(UiTheme.ButtonWidth, UiTheme.ButtonHeight));
        gui.GetSkinsButton = shop;
        return gui;
    }

    /// <summary>
    /// Layers the tile from back to front: highlight, tile, icon, lock. The controller on the root
    /// reaches these parts through its fields, so a part that is replaced must be assigned again at
    /// the end.
    /// </summary>
    static ComplementSanctuaryPanelController TileTemplate()
    {
        var template = GameObject.CreateTemplate("ComplementTile");
        template.AddComponent<RectTransform>().SizeDelta = TileSize;
        var highlight = UiFactory.Image(template, "Highlight", Color.White, UiTheme.RoundedSprite(UiTheme.Success));
        highlight.CornerRadius = 40f;
        highlight.RaycastTarget = false;
        highlight.RectTransform.Stretch();
        var back = UiFactory.Image(template, "Tile", Color.White, UiTheme.RoundedSprite(UiTheme.Secondary));
        back.CornerRadius = 32f;
        // Inset by 10 on each side, so a rim of the highlight behind shows around the tile when it
        // is on.
        back.RectTransform.Stretch(10f, 10f, 10f, 10f);
        var button = back.AddComponent<Button>();
        button.TargetGraphic = back;
        var icon = UiFactory.Image(back.GameObject, "Icon", Color.White);
        // The icon and the lock layers take no pointer hits and leave them to the tile behind,
        // which carries the button.
        icon.RaycastTarget = false;
        icon.PreserveAspect = true;
        icon.RectTransform.Stretch(26f, 22f, 26f, 30f);
        // Added after the icon so that it lies over it; at an alpha of 0.55 the icon still shows
        // through.
        var locked = UiFactory.Image(back.GameObject, "Locked", Color.White, UiTheme.RoundedSprite(new Color(0.1f, 0.12f, 0.18f, 0.55f)));
        locked.CornerRadius = 32f;
        locked.RaycastTarget = false;
        locked.RectTransform.Stretch();
        var lockBadge = UiFactory.Image(locked.GameObject, "LockBadge", Color.White,
            new Sprite { Shape = SpriteShape.RoundedRectangle, Fill = UiTheme.PanelDark, Glyph = "LOCKED", GlyphColor = Color.White, Width = 150f, Height = 44f });
        lockBadge.RaycastTarget = false;
        lockBadge.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -14f), new Vector2(150f, 44f));
        var tile = template.AddComponent<ComplementSanctuaryPanelController>();
        tile.complementSprite = icon;
        tile.highlightSprite = highlight.GameObject;
        tile.lockedSprite = locked.GameObject;
        tile.buttonComplement = button;
        // The highlight starts switched off, while the lock layer is left on in the template.
        highlight.GameObject.SetActive(false);
        return tile;
    }
}
