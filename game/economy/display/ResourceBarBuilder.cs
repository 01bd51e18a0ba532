using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Foundation;

namespace Game.Economy;

/// <summary>
/// The resource bar as a scene piece: rounded dark pills along the top of a portrait screen, three to a line,
/// each with the kind's icon on the left and its amount in bold white. Also the facade, the wallet saver and
/// the developer keys that go with it.
/// </summary>
public static class ResourceBarBuilder
{
    public const int DefaultRows = 6;
    public const int Columns = 3;
    public static readonly Vector2 RowSize = new(336f, 88f);
    public static readonly Vector2 RowSpacing = new(14f, 12f);
    public const float TopMargin = 24f;
    public const float IconSize = 72f;

    static readonly Color PillColor = new(0.05f, 0.07f, 0.11f, 0.78f);
    static readonly Color PillOutline = new(1f, 1f, 1f, 0.10f);
    static readonly Color AmountColor = Color.White;

    public static float BarHeight(int rows = DefaultRows)
    {
        int lines = Math.Max(1, (rows + Columns - 1) / Columns);
        return TopMargin + lines * RowSize.Y + (lines - 1) * RowSpacing.Y;
    }

    /// <summary>Builds the bar under a canvas (or any widget filling the screen's width), showing the content's bar label.</summary>
    public static ResourcesListGUI Build(Transform parentCanvas, int rows = DefaultRows)
    {
        float height = BarHeight(rows);
        var root = UiFactory.Node(parentCanvas.GameObject, "ResourceBar");
        PinToTop(root, height, 0f);
        var bar = root.AddComponent<ResourcesListGUI>();
        bar.showInPanel = EconomyContent.Find<LabelSO>(EconomyContent.ResourceBarLabel);

        var shown = UiFactory.Node(root.GameObject, "ShowPosition");
        shown.Stretch();
        var hidden = UiFactory.Node(root.GameObject, "HidePosition");
        hidden.Stretch();
        hidden.AnchoredPosition = new Vector2(0f, -(height + TopMargin));

        var panel = UiFactory.Node(root.GameObject, "Panel");
        panel.Stretch();
        bar.panelConfigurartion.panelTransform = panel.Transform;
        bar.showPlaceholder = shown.Transform;
        bar.hidePlaceholder = hidden.Transform;

        var rowsNode = UiFactory.Node(panel.GameObject, "Rows");
        rowsNode.Stretch();
        var grid = rowsNode.AddComponent<GridLayoutGroup>();
        grid.CellSize = RowSize;
        grid.Spacing = RowSpacing;
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = Columns;
        grid.ChildAlignment = TextAnchor.UpperCenter;
        grid.Padding = new RectOffset(0f, 0f, TopMargin, 0f);
        bar.resourcesPanelParent = rowsNode.Transform;

        for (int i = 0; i < rows; i++) bar.resourcePanelControllers.Add(BuildRow(rowsNode.GameObject, i));
        return bar;
    }

    static ResourcePanelController BuildRow(GameObject parent, int index)
    {
        var pill = UiFactory.Image(parent, $"ResourceRow{index + 1}", Color.White, UiTheme.RoundedSprite(PillColor, PillOutline, 2f));
        pill.CornerRadius = RowSize.Y / 2f;
        pill.RectTransform.SizeDelta = RowSize;
        var button = pill.AddComponent<Button>();
        button.TargetGraphic = pill;

        var icon = UiFactory.Image(pill.GameObject, "Icon", Color.White);
        icon.RaycastTarget = false;
        icon.PreserveAspect = true;
        icon.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(10f, 0f), new Vector2(IconSize, IconSize));

        var amount = UiFactory.Label(pill.GameObject, "0", 46f, TextAnchor.MiddleLeft, AmountColor, true, "Amount");
        amount.Wrap = false;
        amount.Overflow = TextOverflow.ShrinkToFit;
        amount.MinFontSize = 26f;
        // Pulses grow from the number's left edge, next to the icon.
        amount.RectTransform.Pivot = new Vector2(0f, 0.5f);
        amount.RectTransform.Stretch(IconSize + 26f, 0f, 22f, 0f);

        var row = pill.AddComponent<ResourcePanelController>();
        row.currencyText = amount;
        row.currencyImage = icon;
        row.ResourcePanelButton = button;
        return row;
    }

    /// <summary>The facade beside the bar, on the content's wallet with coins as the default kind.</summary>
    public static ResourcesManager AddManager(GameObject host, ResourcesListGUI? bar)
    {
        // Set up switched off, so the facade starts listening with its references in place.
        var managerObject = host.Child("ResourcesManager");
        managerObject.SetActive(false);
        var manager = managerObject.AddComponent<ResourcesManager>();
        manager.resourcesListGUI = bar;
        manager.resourcesList = EconomyContent.PlayerWallet;
        manager.defaultResource = EconomyContent.Find<ResourceConfigurationSO>(EconomyContent.DefaultResource);
        manager.onPersistencyLoaded = EconomyContent.FindOptional<EmptyEventSO>(EconomyContent.PersistenceLoaded);
        manager.OnNeedMoreResources = EconomyContent.Find<ResourceConfigurationSOEventSO>(EconomyContent.NeedMoreResources);
        if (EconomyContent.Find<ResourceListSO>(EconomyContent.ResourceKinds) is { } kinds)
            manager.allResources = new List<ResourceConfigurationSO>(kinds.resourceTypes);
        managerObject.SetActive(true);
        return manager;
    }

    /// <summary>The wallet's saver on an object of a restore's list (fits the start-up saver hooks).</summary>
    public static ResourceDisplayPersistencyManager AddWalletSaver(GameObject host)
    {
        var saver = host.AddComponent<ResourceDisplayPersistencyManager>();
        saver.resourceDisplaysList = EconomyContent.PlayerWallet;
        return saver;
    }

    /// <summary>Keys 1 to 6 add (Shift: subtract) coins, gems, keys, workers, experience and levels.</summary>
    public static ResourceDevKeys AddDevKeys(GameObject host)
    {
        var keys = host.AddComponent<ResourceDevKeys>();
        (string id, int step)[] steps =
        {
            (EconomyContent.Coins, 250), (EconomyContent.Gems, 10), (EconomyContent.Keys, 1),
            (EconomyContent.Workers, 1), (EconomyContent.Experience, 40), (EconomyContent.Level, 1),
        };
        foreach (var (id, step) in steps)
            if (EconomyContent.Find<ResourceConfigurationSO>(id) is { } kind) keys.steps.Add(new ResourceAmount(kind, step));
        return keys;
    }

    /// <summary>A canvas on top of the scene with the bar, and the facade driving it; the developer keys when asked.</summary>
    public static ResourcesManager AddToScene(GameObject sceneRoot, bool developerKeys = false, int sortingOrder = 20)
    {
        var canvas = UiFactory.Canvas("ResourceBarCanvas", sortingOrder);
        canvas.Transform.SetParent(sceneRoot.Transform, false);
        var bar = Build(canvas.Transform);
        var manager = AddManager(sceneRoot, bar);
        if (developerKeys) AddDevKeys(manager.GameObject);
        return manager;
    }

    static void PinToTop(RectTransform rt, float height, float y)
    {
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = new Vector2(1f, 0f);
        rt.Pivot = new Vector2(0.5f, 0f);
        rt.SizeDelta = new Vector2(0f, height);
        rt.AnchoredPosition = new Vector2(0f, y);
    }
}
