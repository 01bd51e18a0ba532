/*
 * Shows building kinds as cards sorted into one row per label, with tabs choosing which label is
 * visible. Show rebuilds everything: it wires the buttons once, empties the rows, adds a card per
 * kind and then filters by activeBuildingLabel, the state the tabs change. A tap on a card travels
 * from the card's OnTryBuyEvent to OnTryBuildConstruction with the kind. Neither that tap nor the
 * close button hides the list; both only raise events, and a listener has to call Hide.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.City;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>
/// A construction list: a card per building kind, each in the container of its tag, shown by tab; a tap on a card
/// asks for the construction of that kind.
/// </summary>
public class BuildingConstructionGUI : Component
{
    public BuildingPanelController? buildingPanelTemplate;
    /// <summary>
    /// The cards of the latest Show, which FilterBuildings walks; the objects themselves sit in the
    /// labelled rows and are destroyed there.
    /// </summary>
    [NonSaved] public List<BuildingPanelController> buildingPanels = new();
    public GameObject? buildingConstructionPanel;
    public List<SimpleLabeledButton> labeledButtons = new();
    public List<SimpleLabeledSceneObject> labeledSceneObjects = new();
    public LabelSO? defaultLabel;
    public Button? closeButton;
    public LabelSO? activeBuildingLabel;
    [NonSaved] public BuildingSOEvent OnTryBuildConstruction = new();
    [NonSaved] public GameEvent OnCloseButtonPressed = new();

    /// <summary>
    /// Start and Show both call Wire, in either order; without this flag each tab and the close
    /// button would answer twice.
    /// </summary>
    [NonSaved] bool _wired;

    protected override void Start() => Wire();

    // Also wired on the first show, so the tabs answer from the frame the list opens.
    void Wire()
    {
        if (_wired) return;
        _wired = true;
        foreach (var tab in labeledButtons)
        {
            // The label is read once, at wiring. Tabs added or relabelled after the first Wire
            // call are not picked up, so labeledButtons must be complete before Start or Show.
            var label = tab.GetLabel();
            (tab.GetItem() as Button)?.OnClick.AddListener(() =>
            {
                activeBuildingLabel = label;
                FilterBuildings();
            });
        }
        closeButton?.OnClick.AddListener(OnCloseButtonPressed.Invoke);
    }

    public void Show(List<BuildingSO> kinds)
    {
        Wire();
        // Only forgets the references; ClearTransforms below destroys the old cards. Both must
        // happen before new cards are added, or the new ones would be lost too.
        buildingPanels.Clear();
        activeBuildingLabel = defaultLabel;
        buildingConstructionPanel?.SetActive(true);
        ClearTransforms();
        foreach (var kind in kinds)
            if (kind != null) AddBuildingPanel(kind);
        // AddBuildingPanel switches each new card on, so without this pass the cards of all labels
        // would show at once. It also applies the default label, so reopening returns to the first
        // tab.
        FilterBuildings();
    }

    public void Hide() => buildingConstructionPanel?.SetActive(false);

    /// <summary>A card under the first container whose tag the kind carries; a kind no container takes gets none.</summary>
    public void AddBuildingPanel(BuildingSO kind)
    {
        var tags = kind.GetLabelData();
        // The order of labeledSceneObjects decides: a kind carrying the labels of both the first
        // and the second row gets a single card, in the first.
        var container = labeledSceneObjects.FirstOrDefault(c => c != null && tags.HasLabel(c.GetLabel()))?.GetItem();
        if (container == null || buildingPanelTemplate == null) return;
        var card = Instantiate(buildingPanelTemplate.GameObject, container.Transform).GetComponent<BuildingPanelController>()!;
        card.GameObject.SetActive(true);
        card.Init(kind);
        buildingPanels.Add(card);
        card.OnTryBuyEvent.AddListener(_ => OnTryBuildConstruction.Invoke(kind));
    }

    public void FilterBuildings()
    {
        // Cards are switched, not rows, and a card without a building is hidden.
        foreach (var card in buildingPanels)
            if (card != null && IsAlive(card)) card.GameObject.SetActive(card.building?.GetLabelData().HasLabel(activeBuildingLabel) ?? false);
    }

    public void ClearTransforms()
    {
        foreach (var container in labeledSceneObjects)
            ClearTransform(container?.GetItem()?.Transform);
    }

    public static void ClearTransform(Transform? container)
    {
        if (container == null) return;
        // Walks a copy of the children, since destroying them may change the collection being
        // read.
        foreach (var child in container.Children.ToList()) Destroy(child.GameObject);
    }

    /// <summary>The list as a sheet over the lower screen: a tab per tag, a scrolling row of cards per tag.</summary>
    public static BuildingConstructionGUI Build(GameObject canvas, IReadOnlyList<(string title, LabelSO? label)> tabs)
    {
        var sheet = UiFactory.Panel(canvas, "ConstructionList", UiTheme.Panel with { a = 1f });
        sheet.CornerRadius = 40f;
        sheet.RectTransform.Place(new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(1080f, 640f));
        var title = UiFactory.Label(sheet.GameObject, "Build", UiTheme.TitleFontSize, TextAnchor.MiddleLeft, UiTheme.TextColor, true, "ConstructionTitle");
        title.RectTransform.Place(new Vector2(0f, 0f), new Vector2(50f, 30f), new Vector2(400f, 90f));
        var close = UiFactory.Button(sheet.GameObject, "✕", null, "ConstructionClose", ButtonStyle.Secondary);
        close.RectTransform.Place(new Vector2(1f, 0f), new Vector2(-40f, 30f), new Vector2(100f, 100f));
        var gui = sheet.AddComponent<BuildingConstructionGUI>();
        var tabRow = UiFactory.Row(sheet.GameObject, "Tabs", 16f);
        tabRow.RectTransform.Stretch(40f, 140f, 40f, 400f);
        for (int i = 0; i < tabs.Count; i++)
        {
            var tab = UiFactory.Button(tabRow.GameObject, tabs[i].title, null, "Tab " + tabs[i].title, ButtonStyle.Primary);
            var tabSize = tab.GetComponent<LayoutElement>() ?? tab.AddComponent<LayoutElement>();
            tabSize.PreferredWidth = 280f;
            // The button and its row get the same label; that shared label is the only link
            // between a tab and its cards.
            gui.labeledButtons.Add(new SimpleLabeledButton { label = tabs[i].label, item = tab });
            var cards = UiFactory.Row(sheet.GameObject, "Cards " + tabs[i].title, 20f);
            // The rows all take the same rectangle, which works because the filter hides the cards
            // of other labels.
            cards.RectTransform.Stretch(40f, 260f, 40f, 40f);
            gui.labeledSceneObjects.Add(new SimpleLabeledSceneObject { label = tabs[i].label, item = cards.GameObject });
        }
        // A child of the sheet and not of a row, so ClearTransforms leaves the template alone.
        gui.buildingPanelTemplate = BuildingPanelController.BuildTemplate(sheet.GameObject);
        gui.buildingConstructionPanel = sheet.GameObject;
        gui.closeButton = close;
        gui.defaultLabel = tabs.Count > 0 ? tabs[0].label : null;
        sheet.GameObject.SetActive(false);
        return gui;
    }
}
