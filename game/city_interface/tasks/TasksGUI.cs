/*
 * Builds and runs the pop-up list from which a building's task is chosen. Build creates the panel
 * hidden, together with a row template; Setup then copies that template once per task, remembers
 * the rows by task and shows the panel. A click travels from the row's button through the row's
 * event to the panel's OnTaskSelected, which adds the task as payload. Build must come before
 * Setup, because it supplies the template and the parent without which no rows are made.
 */
using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Economy;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>
/// The panel that offers a building's tasks, one row each in a horizontal list that opens scrolled to its start;
/// choosing a row raises <see cref="OnTaskSelected"/>, which the building's option answers.
/// </summary>
public class TasksGUI : ISimplePanel
{
    public const string RowName = "TaskRow";
    public const string RowButtonName = "TaskButton";

    public ScrollRect? scrollView;
    public Transform? tasksPanelParent;
    /// <summary>
    /// The template copied for every row. Despite its name it serves any kind of row that Build was
    /// given.
    /// </summary>
    public TaskPanelController? plantPanelController;
    [NonSaved] public TaskSOEvent OnTaskSelected = new();
    /// <summary>
    /// Finds a row by its task. Entries are only added, overwritten or cleared together, so the
    /// values keep the order of the setup, which the lookup by index relies on.
    /// </summary>
    [NonSaved] public Dictionary<BuildingTaskSO, TaskPanelController> taskPanelControllers = new();
    [NonSaved] public GameEvent OnHideTasks = new();

    protected override void Awake()
    {
        base.Awake();
        taskPanelControllers = new Dictionary<BuildingTaskSO, TaskPanelController>();
    }

    /// <summary>
    /// Replaces all rows with those of the given packs and ends by showing the panel, even when the
    /// list is empty.
    /// </summary>
    public void Setup(List<TasksGUIPack> packs)
    {
        // The lookup and the objects on screen are cleared together, so no entry is left pointing
        // at a row of the previous building.
        taskPanelControllers.Clear();
        ClearTransform(tasksPanelParent);
        if (plantPanelController != null && tasksPanelParent != null)
            foreach (var pack in packs)
            {
                // A null pack or one without a task gets no row, so row indexes can differ from
                // indexes in the list.
                if (pack?.buildingTask is not { } task) continue;
                var row = Instantiate(plantPanelController, tasksPanelParent);
                row.GameObject.SetActive(true);
                row.Setup(pack);
                // A later row of the same task takes its place here; both rows stay on screen.
                taskPanelControllers[task] = row;
                // This changes only the look. The row stays clickable and still reports its task,
                // and whoever answers can call SetResourcesUnaffordable to make the price shake.
                if (!pack.isAffordable) row.SetUnafordable();
                // The variable task is new in each pass of the loop, so each row's listener keeps
                // its own task.
                row.OnTaskSelected.AddListener(() => OnTaskSelected.Invoke(task));
            }
        // A coroutine needs an active object to run on. On an inactive one the panel is shown
        // directly, without the hidden layout pass.
        if (GameObject.ActiveInHierarchy) StartCoroutine(ShowLaidOut());
        else ShowPanel();
    }

    // Laid out while invisible, scrolled to its start, then shown as any panel.
    IEnumerator ShowLaidOut()
    {
        // Alpha 0 keeps the card unseen while it is active, which it must be for its rows to be
        // laid out.
        var fade = panelConfigurartion.globalFade;
        var panel = panelConfigurartion.panelTransform?.GameObject;
        if (fade != null) fade.Alpha = 0f;
        panel?.SetActive(true);
        // Waits a frame so the new rows have been laid out before the list is scrolled.
        yield return null;
        // X 0 is the start of the horizontal list; Y is kept as it was.
        if (scrollView != null) scrollView.NormalizedPosition = new Vector2(0f, scrollView.NormalizedPosition.Y);
        yield return null;
        // The card is switched off and its alpha restored, so ShowPanel begins from the usual
        // hidden state. Leaving the alpha at 0 could keep the panel invisible.
        panel?.SetActive(false);
        LayoutRebuilder.ForceRebuild();
        if (fade != null) fade.Alpha = 1f;
        ShowPanel();
    }

    /// <summary>
    /// Null for a task that had no row in the last setup.
    /// </summary>
    public TaskPanelController? GetTaskPanelController(BuildingTaskSO task) => taskPanelControllers.GetValueOrDefault(task);

    /// <summary>The row at that place in the order of the last setup.</summary>
    public TaskPanelController? GetTaskPanelController(int index) =>
        index >= 0 && index < taskPanelControllers.Count ? taskPanelControllers.Values.ElementAt(index) : null;

    /// <summary>
    /// Does nothing when the task has no row.
    /// </summary>
    public void SetResourcesUnaffordable(BuildingTaskSO task) => GetTaskPanelController(task)?.ShowUnafordableMoney();

    /// <summary>
    /// OnHideTasks is raised as soon as the base method returns and does not wait for onFinish, so
    /// listeners should not take it as the end of a closing animation.
    /// </summary>
    public override void HidePanel(Action? onFinish = null)
    {
        base.HidePanel(onFinish);
        OnHideTasks.Invoke();
    }

    static readonly Color CardColor = Color.FromHtml("#FFF8EC");
    static readonly Color CardOutline = Color.FromHtml("#E2D3B8");
    static readonly Color RewardTextColor = Color.FromHtml("#6B4E16");
    /// <summary>
    /// One sprite shared by the rows of all task panels; changing it at run time would change them
    /// all.
    /// </summary>
    static readonly Sprite UnaffordableSprite = UiTheme.RoundedSprite(Color.FromHtml("#B9B2A6"), Color.FromHtml("#8F877A"), 3f);

    /// <summary>A task panel of kind <typeparamref name="TPanel"/> with rows of kind <typeparamref name="TRow"/>, hidden, under the canvas.</summary>
    public static TPanel Build<TPanel, TRow>(GameObject canvas, string name, string title)
        where TPanel : TasksGUI, new() where TRow : TaskPanelController, new()
    {
        // The root covers the canvas and carries the panel component, with the scrim and the card
        // as its children.
        var root = UiFactory.Node(canvas, name);
        root.Stretch();
        var scrim = UiFactory.Scrim(root.GameObject, name + "Scrim");
        scrim.RectTransform.Stretch();
        var card = UiFactory.Panel(root.GameObject, name + "Card", UiTheme.Panel with { a = 1f });
        card.CornerRadius = 48f;
        card.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1000f, 820f));
        var heading = UiFactory.Label(card.GameObject, title, UiTheme.TitleFontSize, TextAnchor.MiddleCenter, UiTheme.TextColor, true, name + "Title");
        heading.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(-40f, 80f), new Vector2(760f, 100f));
        var close = UiFactory.Button(card.GameObject, "✕", null, name + "Close", ButtonStyle.Secondary);
        close.RectTransform.Place(new Vector2(1f, 0f), new Vector2(-70f, 70f), new Vector2(100f, 100f));

        var listArea = UiFactory.Node(card.GameObject, name + "List");
        listArea.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 50f), new Vector2(920f, 580f));
        var scroll = UiFactory.ScrollView(listArea.GameObject, name + "Scroll", vertical: false, horizontal: true);
        var content = scroll.Content!;
        if (content.GetComponent<HorizontalLayoutGroup>() is { } row)
        {
            // Two rows need 2 × 320 + 24 + 20 = 684 units and fit the 920-wide list area; three
            // need 3 × 320 + 48 + 20 = 1028 and have to scroll. In height, 540 + 20 = 560 stays
            // within 580.
            row.Spacing = 24f;
            row.Padding = new RectOffset(10f, 10f, 10f, 10f);
        }

        var gui = root.AddComponent<TPanel>();
        gui.panelConfigurartion.panelTransform = card.Transform;
        gui.panelConfigurartion.titleText = heading;
        gui.panelConfigurartion.closeButton = close;
        gui.panelConfigurartion.backgroundFade = scrim.AddComponent<CanvasGroup>();
        // The scrim and the card have separate groups, so their opacity can change independently.
        // This one is the group ShowLaidOut sets to 0.
        gui.panelConfigurartion.globalFade = card.AddComponent<CanvasGroup>();
        gui.panelConfigurartion.onCloseButtonPressed.AddListener(() => gui.HidePanel());
        gui.scrollView = scroll;
        gui.tasksPanelParent = content.Transform;
        gui.plantPanelController = BuildRow<TRow>();
        // Only the card and the scrim are hidden. The root is left on, so that Setup can find it
        // active and start its coroutine there.
        card.GameObject.SetActive(false);
        scrim.GameObject.SetActive(false);
        return gui;
    }

    /// <summary>
    /// Makes the row template, with a second template inside it for single rewards.
    /// TaskPanelController.Setup fills a copy's texts and adds one reward copy per specification.
    /// </summary>
    static TRow BuildRow<TRow>() where TRow : TaskPanelController, new()
    {
        var template = GameObject.CreateTemplate(RowName);
        var rect = template.AddComponent<RectTransform>();
        rect.SizeDelta = new Vector2(320f, 540f);
        // The preferred size repeats the rectangle's size, so the list's layout group has the same
        // measure to work with.
        var layout = template.AddComponent<LayoutElement>();
        layout.PreferredWidth = 320f;
        layout.PreferredHeight = 540f;
        var back = template.AddComponent<Image>();
        back.Sprite = UiTheme.RoundedSprite(CardColor, CardOutline, 3f);
        back.CornerRadius = 32f;
        // The card's background ignores pointer hits, leaving presses to the row's button and
        // whatever lies behind.
        back.RaycastTarget = false;
        var title = UiFactory.Label(template, "", 38f, TextAnchor.MiddleCenter, UiTheme.TextColor, true, "TaskTitle");
        title.Wrap = true;
        title.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 36f), new Vector2(290f, 100f));
        var time = UiFactory.Label(template, "", 32f, TextAnchor.MiddleCenter, UiTheme.TextMuted, false, "TaskTime");
        time.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 136f), new Vector2(290f, 50f));

        var rewards = UiFactory.Column(template, "TaskRewards", 6f);
        // Three rewards of 56 units with two gaps of 6 fill the height of 180 exactly; a fourth
        // would need 242.
        rewards.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 200f), new Vector2(290f, 180f));
        rewards.ChildAlignment = TextAnchor.UpperCenter;

        var button = UiFactory.Button(template, "", null, RowButtonName, ButtonStyle.Success);
        button.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -30f), new Vector2(270f, 110f));
        var price = AmountPanel(button.GameObject, "TaskPrice", 44f, Color.White, new Vector2(250f, 100f));

        var row = template.AddComponent<TRow>();
        row.taskButton = button;
        row.taskTitle = title;
        row.timeDescription = time;
        row.unnaffordableSprite = UnaffordableSprite;
        row.moneyResourceAmountPanel = price;
        row.resourceAmountParents = rewards.Transform;
        var reward = GameObject.CreateTemplate("TaskReward");
        var rewardRect = reward.AddComponent<RectTransform>();
        rewardRect.SizeDelta = new Vector2(270f, 56f);
        var rewardLayout = reward.AddComponent<LayoutElement>();
        rewardLayout.PreferredWidth = 270f;
        rewardLayout.PreferredHeight = 56f;
        // With own set, the icon, the text and the panel component go on the template itself, so
        // each copy is a complete reward panel without an extra node.
        row.panelTemplate = AmountPanel(reward, "Amount", 38f, RewardTextColor, new Vector2(270f, 56f), own: true);
        return row;
    }

    // An icon and an amount side by side.
    static ResourceAmountPanel AmountPanel(GameObject parent, string name, float fontSize, Color colour, Vector2 size, bool own = false)
    {
        // Normally a child node of the given size is made and centred in the parent. With own the
        // parent is used as it stands, and its size must already match, since the inner places are
        // worked out from size.
        var host = own ? parent : UiFactory.Node(parent, name).GameObject;
        if (!own) RectTransform.Of(host).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, size);
        var icon = UiFactory.Image(host, "Icon", Color.White);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        // Pinned by their left edges: the icon first, the amount right after it.
        icon.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(size.Y * 0.1f, 0f), new Vector2(size.Y * 0.85f, size.Y * 0.85f));
        var text = UiFactory.Label(host, "", fontSize, TextAnchor.MiddleLeft, colour, true, "Amount");
        text.RaycastTarget = false;
        // For a size of 270 by 56 the icon spans 5.6 to 53.2; the text starts at 58.8 and is 211.2
        // wide, so it ends exactly at 270.
        text.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(size.Y * 1.05f, 0f), new Vector2(size.X - size.Y * 1.05f, size.Y));
        var panel = host.AddComponent<ResourceAmountPanel>();
        panel.priceImage = icon;
        // TaskPanelController.MarkBonus reads and rewrites this text to show a bonus.
        panel.priceText = text;
        return panel;
    }
}
