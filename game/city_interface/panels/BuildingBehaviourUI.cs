/*
 * Runs the pop-ups of one building, either on objects assigned from outside or on the ones Build
 * creates. The two Show methods clone an inactive template once per entry, hook a listener to the
 * copy and open the sheet; a pick reports through the caller's event and then HideAll destroys the
 * copies and closes both sheets. The countdown is separate: SetProgressBar loads it, Update feeds
 * frame time to Step, and StopCountdown ends it. The two icons only forward their clicks as
 * OnCollectContract and OnCollectMoney. Unassigned references are mostly skipped through null
 * checks, so a partly wired instance still runs.
 */
global using ContractSOEvent = Engine.Core.GameEvent<Game.CityInterface.ContractSO>;
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.City;

namespace Game.CityInterface;

/// <summary>
/// A building's pop-ups: a construction menu of commerce and decoration cards, a contract choice for houses, a
/// countdown bar, the contract and collect-money icons, and the mode of the building's own progress bar.
/// </summary>
public class BuildingBehaviourUI : Component
{
    public GameObject? constructionPopup;
    public ContractUI? contractUITemplate;
    public BuildingPanelController? constructionUITemplate;
    public Button? contractIconTransform;
    public Button? feedbackIconTransform;
    public Image? feedbackIcon;
    public Transform? commerceConstructionContent;
    public GameObject? houseContractSelectionPopup;
    public Transform? houseContractsContent;
    public Button? houseContractsCloseButton;
    public Transform? housesConstructionContent;
    public Transform? decorationConstructionContent;
    /// <summary>
    /// Holds the live copies made by AddContract. HideAll destroys what is listed here, so a copy
    /// left out of the list would stay in the sheet.
    /// </summary>
    [NonSaved] public List<ContractUI> currentHouseContracts = new();
    [NonSaved] public List<BuildingPanelController> currentBuildingsToBuild = new();
    public BuildingControllerHUD? hudWaitingController;
    public GameObject? progressBar;
    public Slider? fillBar;
    [NonSaved] public GameEvent OnCollectMoney = new();
    [NonSaved] public GameEvent OnCollectContract = new();

    /// <summary>
    /// Seconds left, meaningful as a running time only while _counting is true; the last step can
    /// leave it slightly below zero.
    /// </summary>
    float _remaining;
    bool _counting;

    protected override void Start()
    {
        // Closing reports no choice: the caller's event stays silent. The two lines below bind to
        // the event objects held at this moment, so listeners must be added to those objects;
        // assigning a new GameEvent to the field after Start would cut the icon off from it.
        houseContractsCloseButton?.OnClick.AddListener(HideAll);
        contractIconTransform?.OnClick.AddListener(OnCollectContract.Invoke);
        feedbackIconTransform?.OnClick.AddListener(OnCollectMoney.Invoke);
    }

    protected override void OnEnable()
    {
        // Enabling the component again drops a running countdown and both icons, so whoever
        // enables it must set the bar and icons afterwards, not before. Open sheets are not
        // touched here.
        StopCountdown();
        HideFeedback();
        HideContractIcon();
    }

    public void ShowConstructionMenu(BuildingSOEvent onChosen, List<BuildingSO> kinds)
    {
        foreach (var kind in kinds)
        {
            if (kind == null) continue;
            var card = AddConstruction(kind);
            // The loop variable is new on each pass, so each listener keeps its own kind. The
            // choice is raised before HideAll, which destroys the very card that was tapped. A
            // null card, for a kind without a container, is skipped but the sheet still opens.
            card?.OnTryBuyEvent.AddListener(_ =>
            {
                onChosen.Invoke(kind);
                HideAll();
            });
        }
        constructionPopup?.SetActive(true);
    }

    public void ShowContractMenu(ContractSOEvent onChosen, List<ContractSO> contracts)
    {
        foreach (var contract in contracts)
        {
            if (contract == null) continue;
            var entry = AddContract(contract);
            // An entry needs its button set to be selectable; BuildContractTemplate does that. As
            // with the construction cards, the contract is reported first and the sheet cleared
            // second.
            entry?.button?.OnClick.AddListener(() =>
            {
                onChosen.Invoke(contract);
                HideAll();
            });
        }
        houseContractSelectionPopup?.SetActive(true);
    }

    /// <summary>A card under the decoration row; the city has no commerce kind yet, and other kinds get no card.</summary>
    public BuildingPanelController? AddConstruction(BuildingSO kind)
    {
        var content = kind is DecorationBuildingSO ? decorationConstructionContent : null;
        // Null tells the caller that no card exists, so callers must check the result before
        // adding listeners.
        if (content == null || constructionUITemplate == null) return null;
        var card = Instantiate(constructionUITemplate.GameObject, content).GetComponent<BuildingPanelController>()!;
        // The template is kept inactive, so its copy has to be switched on to be seen.
        card.GameObject.SetActive(true);
        card.Init(kind);
        currentBuildingsToBuild.Add(card);
        return card;
    }

    public ContractUI? AddContract(ContractSO contract)
    {
        if (contractUITemplate == null || houseContractsContent == null) return null;
        var entry = Instantiate(contractUITemplate.GameObject, houseContractsContent).GetComponent<ContractUI>()!;
        entry.GameObject.SetActive(true);
        entry.Init(contract);
        entry.contract = contract;
        if (entry.spriteImage != null) entry.spriteImage.Sprite = contract.image;
        currentHouseContracts.Add(entry);
        return entry;
    }

    /// <summary>
    /// Closes both sheets whichever one was open, and may be called when neither is. The countdown
    /// and the icons keep their state.
    /// </summary>
    public void HideAll()
    {
        // A reference stays in the list after its object has been destroyed elsewhere, hence the
        // IsAlive test besides the null test. Both lists are emptied afterwards so that the next
        // menu starts without dead entries.
        foreach (var card in currentBuildingsToBuild)
            if (card != null && IsAlive(card)) Destroy(card.GameObject);
        foreach (var entry in currentHouseContracts)
            if (entry != null && IsAlive(entry)) Destroy(entry.GameObject);
        currentBuildingsToBuild.Clear();
        currentHouseContracts.Clear();
        constructionPopup?.SetActive(false);
        houseContractSelectionPopup?.SetActive(false);
    }

    /// <summary>A bar that empties over the given seconds, then hides; a countdown of 0 hides at once.</summary>
    public void SetProgressBar(float seconds)
    {
        // The range comes before the value, so that 30 seconds, say, falls inside 0 to 30 and not
        // outside the 0 to 1 that Build gave the slider. Setting the value without notifying keeps
        // the slider's change listeners out of a purely visual update.
        if (fillBar != null)
        {
            fillBar.MinValue = 0f;
            fillBar.MaxValue = seconds;
            fillBar.SetValueWithoutNotify(seconds);
        }
        // A call during a running countdown replaces the time left; nothing is added up.
        _remaining = seconds;
        _counting = true;
        progressBar?.SetActive(true);
        // A zero step takes nothing off a positive time, but for zero or less it reaches
        // StopCountdown in this same call, so the bar just switched on is hidden again without
        // waiting for Update.
        Step(0f);
    }

    protected override void Update()
    {
        if (_counting) Step(Time.DeltaTime);
    }

    /// <summary>
    /// The end is tested before the subtraction, so the bar hides one step after the time runs out.
    /// With 1 second and frames of 0.4 the time goes 0.6, 0.2, -0.2, and the fourth frame hides the
    /// bar.
    /// </summary>
    void Step(float delta)
    {
        if (_remaining <= 0f)
        {
            StopCountdown();
            return;
        }
        _remaining -= delta;
        fillBar?.SetValueWithoutNotify(_remaining);
    }

    /// <summary>
    /// Leaves _remaining as it was; only the flag stops Update from stepping.
    /// </summary>
    void StopCountdown()
    {
        _counting = false;
        progressBar?.SetActive(false);
    }

    /// <summary>
    /// Not proof of a running countdown: after a normal end it reads zero or a little less, and
    /// after a stop through OnEnable it still reads the time that was left.
    /// </summary>
    public float RemainingSeconds => _remaining;

    public void ShowFeedback(Engine.Rendering.Sprite? sprite) => feedbackIconTransform?.GameObject.SetActive(true);

    public void HideFeedback() => feedbackIconTransform?.GameObject.SetActive(false);

    public void ShowContractIcon() => contractIconTransform?.GameObject.SetActive(true);

    public void HideContractIcon() => contractIconTransform?.GameObject.SetActive(false);

    public void SetConstructionMode() => hudWaitingController?.SetBuildingMode();

    public void SetContractMode() => hudWaitingController?.SetContractMode();

    public void SetMoneyMode() => hudWaitingController?.SetContractMode();

    /// <summary>The pop-ups on a screen canvas: the two choice sheets, the bar and the two icons, all hidden.</summary>
    public static BuildingBehaviourUI Build(GameObject canvas)
    {
        var root = UiFactory.Node(canvas, "BuildingPopups");
        root.Stretch();
        var ui = root.AddComponent<BuildingBehaviourUI>();

        var construction = UiFactory.Panel(root.GameObject, "ConstructionPopup", UiTheme.Panel with { a = 1f });
        construction.CornerRadius = 40f;
        construction.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -200f), new Vector2(1000f, 760f));
        var constructionTitle = UiFactory.Label(construction.GameObject, "Build nearby", 48f, TextAnchor.MiddleCenter, UiTheme.TextColor, true, "ConstructionPopupTitle");
        constructionTitle.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 30f), new Vector2(800f, 80f));
        var commerce = UiFactory.Row(construction.GameObject, "CommerceContent", 20f);
        commerce.RectTransform.Stretch(30f, 130f, 30f, 340f);
        var decorations = UiFactory.Row(construction.GameObject, "DecorationContent", 20f);
        // Read as left, top, right and bottom insets, the two rows share the 760 high sheet
        // without overlap: commerce takes 130 to 420 and decorations 430 to 720, 290 each.
        decorations.RectTransform.Stretch(30f, 430f, 30f, 40f);
        var houses = UiFactory.Node(construction.GameObject, "HousesContent");
        houses.Stretch();
        // The template hangs on the sheet itself, outside the rows and the list of copies, so
        // HideAll never destroys it.
        ui.constructionUITemplate = BuildingPanelController.BuildTemplate(construction.GameObject, "ConstructionCardTemplate");
        construction.GameObject.SetActive(false);

        var contracts = UiFactory.Panel(root.GameObject, "ContractPopup", UiTheme.Panel with { a = 1f });
        contracts.CornerRadius = 40f;
        contracts.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -200f), new Vector2(1000f, 520f));
        var contractsTitle = UiFactory.Label(contracts.GameObject, "Choose a contract", 48f, TextAnchor.MiddleCenter, UiTheme.TextColor, true, "ContractPopupTitle");
        contractsTitle.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 30f), new Vector2(800f, 80f));
        var contractsClose = UiFactory.Button(contracts.GameObject, "✕", null, "ContractPopupClose", ButtonStyle.Secondary);
        contractsClose.RectTransform.Place(new Vector2(1f, 0f), new Vector2(-30f, 30f), new Vector2(90f, 90f));
        var contractsContent = UiFactory.Row(contracts.GameObject, "ContractsContent", 20f);
        contractsContent.RectTransform.Stretch(30f, 140f, 30f, 40f);
        ui.contractUITemplate = BuildContractTemplate(contracts.GameObject);
        contracts.GameObject.SetActive(false);

        var bar = UiFactory.Slider(root.GameObject, 0f, 1f, 1f, "CountdownBar");
        bar.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 140f), new Vector2(600f, 50f));
        // The bar only displays time; a player must not be able to drag it.
        bar.Interactable = false;

        var contractIcon = UiFactory.Button(root.GameObject, "⌂", null, "ContractIcon", ButtonStyle.Accent);
        contractIcon.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(-120f, 240f), new Vector2(120f, 120f));
        var moneyIcon = UiFactory.Button(root.GameObject, "¢", null, "CollectMoneyIcon", ButtonStyle.Success);
        moneyIcon.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(120f, 240f), new Vector2(120f, 120f));

        ui.constructionPopup = construction.GameObject;
        ui.commerceConstructionContent = commerce.Transform;
        ui.decorationConstructionContent = decorations.Transform;
        ui.housesConstructionContent = houses.Transform;
        ui.houseContractSelectionPopup = contracts.GameObject;
        ui.houseContractsContent = contractsContent.Transform;
        ui.houseContractsCloseButton = contractsClose;
        ui.progressBar = bar.GameObject;
        ui.fillBar = bar;
        ui.contractIconTransform = contractIcon;
        ui.feedbackIconTransform = moneyIcon;
        ui.feedbackIcon = moneyIcon.GetComponent<Image>();
        return ui;
    }

    static ContractUI BuildContractTemplate(GameObject parent)
    {
        var body = UiFactory.Button(parent, "", null, "ContractTemplate", ButtonStyle.Secondary);
        // Reuses a layout element the button may already have, so that a single one decides the
        // preferred size in the row.
        var size = body.GetComponent<LayoutElement>() ?? body.AddComponent<LayoutElement>();
        size.PreferredWidth = 220f;
        size.PreferredHeight = 300f;
        var picture = UiFactory.Image(body.GameObject, "Picture", Color.White);
        picture.PreserveAspect = true;
        // The picture lies over the button and must let clicks through to it.
        picture.RaycastTarget = false;
        picture.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 30f), new Vector2(150f, 150f));
        var cost = UiFactory.Label(body.GameObject, "", 32f, TextAnchor.MiddleCenter, UiTheme.Primary, true, "Cost");
        cost.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -30f), new Vector2(200f, 60f));
        var entry = body.AddComponent<ContractUI>();
        entry.button = body;
        entry.cost = cost;
        entry.spriteImage = picture;
        body.GameObject.SetActive(false);
        return entry;
    }
}
