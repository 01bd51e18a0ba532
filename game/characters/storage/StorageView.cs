/*
 * Builds the storage popup in code and wires it to its manager. Build makes the canvas, the panel,
 * the empty line and the scrolling grid, then gives the StorageGUI the grid as parent, the card
 * template and the empty line. Last it creates the StorageManager with one descriptor and returns
 * it. CardTemplate makes the hidden pattern for the cards and assigns each widget that
 * StoragePanelController.Setup fills, so a widget added to one needs its counterpart in the other.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Foundation;

namespace Game.Characters;

/// <summary>The storage popup's widgets: a scrolling grid of cards and the line shown when there is nothing to list.</summary>
public static class StorageView
{
    public const string PanelName = "StoragePanel";
    public const string CardName = "StorageCard";
    public const string EmptyText = "No creatures here yet";
    public static readonly Vector2 CardSize = new(272f, 384f);
    const int Columns = 3;
    const float Spacing = 24f;
    const int VisibleRows = 3;

    /// <summary>The panel on its own canvas under <paramref name="parent"/>, with a manager that describes creatures by <paramref name="levelProperty"/>.</summary>
    public static StorageManager Build(GameObject parent, PropertySO? levelProperty, int sortingOrder = 250)
    {
        var canvas = UiFactory.Canvas("StorageCanvas", sortingOrder);
        canvas.Transform.SetParent(parent.Transform, false);
        var parts = SimplePanelView.Build<StorageGUI>(canvas.GameObject, PanelName, 1000f, "My creatures");
        var content = parts.Content.GameObject;

        var empty = UiFactory.Label(content, EmptyText, UiTheme.FontSize, TextAnchor.MiddleCenter, UiTheme.TextMuted, false, "EmptyStorage");
        SimplePanelView.Prefer(empty.RectTransform, 150f);
        // The line starts hidden; the StorageGUI receives it below as isEmptyPanel.
        empty.GameObject.SetActive(false);
        var listNode = UiFactory.Node(content, "Cards");
        // Room for three full rows: 3 * 384 for the cards, 2 * 24 for the gaps and 24 for the
        // grid's padding of 12 above and below, 1224 in all. A change to the padding needs the
        // same change here.
        SimplePanelView.Prefer(listNode, VisibleRows * CardSize.Y + (VisibleRows - 1) * Spacing + 24f);
        var scroll = UiFactory.ScrollView(listNode.GameObject, "StorageScroll");
        var grid = UiFactory.Node(scroll.Content!.GameObject, "Grid");
        var layout = grid.AddComponent<GridLayoutGroup>();
        layout.CellSize = CardSize;
        layout.Spacing = new Vector2(Spacing, Spacing);
        // The column count is fixed, so a row takes 3 * 272 + 2 * 24 = 864 units of width whatever
        // the number of cards; further cards add rows and the list scrolls.
        layout.Constraint = GridConstraint.FixedColumnCount;
        layout.ConstraintCount = Columns;
        layout.ChildAlignment = TextAnchor.UpperCenter;
        layout.Padding = new RectOffset(0f, 0f, 12f, 12f);

        var gui = parts.Panel;
        gui.currentElementsParent = grid.Transform;
        gui.storagePanelTemplate = CardTemplate();
        gui.isEmptyPanel = empty.GameObject;

        // The manager and its descriptor sit on the same child of the canvas, so they live and go
        // with the popup.
        var holder = canvas.GameObject.Child("StorageManager");
        var manager = holder.AddComponent<StorageManager>();
        manager.storageGUI = gui;
        var descriptor = holder.AddComponent<CharacterInstanceStorageDescriptor>();
        // The level property is set before the descriptor joins the manager's list, so the manager
        // does not meet a descriptor without it unless the caller passed null.
        descriptor._levelProperty = levelProperty;
        manager._storageDescriptors.Add(descriptor);
        return manager;
    }

    static StoragePanelController CardTemplate()
    {
        var template = GameObject.CreateTemplate(CardName);
        var rect = template.AddComponent<RectTransform>();
        rect.SizeDelta = CardSize;
        var background = template.AddComponent<Image>();
        background.Sprite = UiTheme.RoundedSprite(Color.White, new Color(0f, 0f, 0f, 0.25f), 4f);
        background.CornerRadius = 30f;
        var button = template.AddComponent<Button>();
        // The background is the button's graphic and keeps its raycasts. The images laid over it
        // turn theirs off, so a tap on the picture or a badge still reaches the button.
        button.TargetGraphic = background;

        var window = UiFactory.Image(template, "PictureWindow", new Color(0.1f, 0.12f, 0.18f, 0.55f), UiTheme.RoundedSprite(Color.White));
        window.RaycastTarget = false;
        window.CornerRadius = 24f;
        // The margin of 124 keeps the picture clear of the two texts at the card's lower edge: the
        // level takes 14 to 48 and the name 50 to 116.
        window.RectTransform.Stretch(14f, 14f, 14f, 124f);
        var picture = UiFactory.Image(window.GameObject, "Picture", Color.White);
        picture.RaycastTarget = false;
        picture.PreserveAspect = true;
        picture.RectTransform.Stretch(26f, 40f, 26f, 14f);

        var ovrChip = UiFactory.Image(template, "OvrChip", new Color(0.08f, 0.1f, 0.15f, 0.85f), UiTheme.RoundedSprite(Color.White));
        ovrChip.RaycastTarget = false;
        ovrChip.CornerRadius = 16f;
        ovrChip.RectTransform.Place(new Vector2(0f, 0f), new Vector2(22f, 22f), new Vector2(92f, 64f));
        var ovr = UiFactory.Label(ovrChip.GameObject, "", 40f, TextAnchor.MiddleCenter, Color.White, true, "Ovr");
        ovr.Wrap = false;
        ovr.RectTransform.Stretch();

        var badge = UiFactory.Image(template, "PositionBadge", UiTheme.PanelDark, UiTheme.RoundedSprite(Color.White));
        badge.RaycastTarget = false;
        badge.CornerRadius = 14f;
        badge.RectTransform.Place(new Vector2(1f, 0f), new Vector2(-22f, 26f), new Vector2(88f, 56f));
        var centre = UiFactory.Image(badge.GameObject, "PositionCentre", UiTheme.Accent, UiTheme.RoundedSprite(Color.White));
        centre.RaycastTarget = false;
        centre.CornerRadius = 10f;
        // Inset by 5 on each side, the centre leaves a rim of the badge visible, 78 by 46 inside
        // 88 by 56. Setup paints the rim in the position's dark colour and the centre in its plain
        // one.
        centre.RectTransform.Stretch(5f, 5f, 5f, 5f);
        var position = UiFactory.Label(centre.GameObject, "", 26f, TextAnchor.MiddleCenter, Color.White, true, "Position");
        position.Wrap = false;
        position.RectTransform.Stretch();

        var name = UiFactory.Label(template, "", 28f, TextAnchor.MiddleCenter, UiTheme.TextColor, true, "Name");
        name.Wrap = true;
        // A long name first wraps, then shrinks from 28 down to 18 at the least to stay inside its
        // box of 66.
        name.Overflow = TextOverflow.ShrinkToFit;
        name.MinFontSize = 18f;
        name.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -50f), new Vector2(CardSize.X - 28f, 66f));
        var level = UiFactory.Label(template, "", 24f, TextAnchor.MiddleCenter, UiTheme.TextColor, false, "Level");
        level.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -14f), new Vector2(CardSize.X - 28f, 34f));

        var card = template.AddComponent<StoragePanelController>();
        card.button = button;
        card.backgroundImage = background;
        card.storageImage = picture;
        card._storageOVR = ovr;
        card._storageLevel = level;
        card.storangeName = name;
        card.backgroundPositionImage = badge;
        card.centerPositionImage = centre;
        card.positionText = position;
        return card;
    }
}
