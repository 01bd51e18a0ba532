/*
 * Builds a scene that shows the building panels with sample data and no game behind them. Build
 * creates the camera, the canvas and the panels, and links their events to one text line that
 * names the last thing picked. Opening the panels is left to a starter component, whose Start runs
 * the stored action after everything has been built. The two helpers create the sample tasks and
 * contracts in memory.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.City;
using Game.Economy;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>
/// The building panels on their own: the construction list of the city's kinds by tag, a building's pop-ups
/// with two contracts, a countdown and its icons, and the contracts' task panel behind its button. The game's
/// scenes wire none of them.
/// </summary>
public static class BuildingPanelsPreviewScene
{
    public const string Name = "BuildingPanelsPreview";

    public static void Register(SceneManager scenes) => scenes.Register(Name, _ => Build());

    static void Build()
    {
        var root = new GameObject(Name);
        var cameraObject = root.Child("Camera");
        cameraObject.Tag = Camera.MainCameraTag;
        var camera = cameraObject.AddComponent<Camera>();
        camera.BackgroundColor = Color.FromHtml("#3C6E47");
        camera.ClearFlags = CameraClearFlags.SolidColor;
        // The value is discarded; the property is read for its effect alone, as the buttons below
        // need an event system to receive clicks.
        _ = EventSystem.Current;

        var settings = CitySettingsSO.Current;
        var canvas = UiFactory.Canvas("BuildingPanels", 10);
        canvas.Transform.SetParent(root.Transform, false);
        // The order matters: the first tab is the one the list opens on, and its row is the first
        // to claim a kind.
        var list = BuildingConstructionGUI.Build(canvas.GameObject, new (string, LabelSO?)[]
        {
            ("Houses", settings.houseInfoLabel),
            ("Decorations", settings.decorationInfoLabel),
        });
        var popups = BuildingBehaviourUI.Build(canvas.GameObject);
        var chosen = UiFactory.Label(canvas.GameObject, "", UiTheme.FontSize, TextAnchor.MiddleCenter, Color.White, true, "Chosen");
        chosen.RectTransform.Place(new System.Numerics.Vector2(0.5f, 0f), new System.Numerics.Vector2(0f, 120f), new System.Numerics.Vector2(900f, 80f));
        // The three listeners write to the same label, so it shows only the latest pick, whichever
        // panel it came from.
        list.OnTryBuildConstruction.AddListener(kind => chosen.Content = "Build " + kind.GetBuildingName());
        var contractChosen = new ContractSOEvent();
        contractChosen.AddListener(contract => chosen.Content = "Contract " + contract.GetBuildingTaskName());
        var tasks = TasksGUI.Build<ContractsGUI, ContractPanelController>(canvas.GameObject, "ContractsPanel", "Contracts");
        tasks.OnTaskSelected.AddListener(task => chosen.Content = "Task " + task.GetBuildingTaskName());
        var openTasks = UiFactory.Button(canvas.GameObject, "Contracts", null, "OpenContracts", ButtonStyle.Secondary);
        openTasks.RectTransform.Place(new System.Numerics.Vector2(0.5f, 0f), new System.Numerics.Vector2(0f, 220f), new System.Numerics.Vector2(360f, 100f));
        // The sample tasks are created inside the handler, so each press builds a new set and
        // hands it to Setup.
        openTasks.OnClick.AddListener(() => tasks.Setup(new List<TasksGUIPack>
        {
            new() { buildingTask = Task("Weekend stay", 90, 20, 100), hasBonus = true, bonusPercentage = 0.25f },
            new() { buildingTask = Task("Season ticket", 3600, 150, 400, 40) },
            new() { buildingTask = Task("Stadium suite", 7200, 99999, 2500), isAffordable = false },
        }));
        // The action is assigned right after the component is added and has to be there before its
        // Start, which does nothing when it is null.
        root.AddComponent<BuildingPanelsPreviewStarter>().show = () =>
        {
            // Null kinds are dropped before the list sees them, and settings without a building
            // collection give an empty list, so the sheet still opens with its tabs.
            list.Show(settings.buildings?.allBuildingTypes.Where(k => k != null).ToList() ?? new List<BuildingSO>());
            popups.ShowContractMenu(contractChosen, new List<ContractSO> { Contract("Weekend stay", "#C8553D", "⌂"), Contract("Season ticket", "#5B6FA8", "★") });
            // Starts a 30 second countdown; the bar runs down and hides without further calls.
            popups.SetProgressBar(30f);
            popups.ShowContractIcon();
            popups.ShowFeedback(null);
        };
    }

    /// <summary>
    /// Makes a task whose payment is in coins and whose rewards follow the order of the arguments.
    /// </summary>
    static ContractSO Task(string name, float seconds, int price, params int[] rewards)
    {
        var task = DataAsset.Create<ContractSO>("preview_task_" + name.Replace(' ', '_').ToLowerInvariant());
        task.buildingTaskName = name;
        task.timeToComplete = seconds;
        var coins = Assets.Get<ResourceConfigurationSO>("resource_coins");
        task.payment = new ResourceAmount(coins, price);
        var resources = new[] { coins, Assets.Get<ResourceConfigurationSO>("resource_experience") };
        // Rewards alternate between coins and experience: 400 and 40 give 400 coins and 40
        // experience, a single 100 gives coins only, and a third value would be coins again.
        for (int i = 0; i < rewards.Length; i++) task.specifications.Add(new Specification(resources[i % 2], rewards[i]));
        return task;
    }

    static ContractSO Contract(string name, string colour, string glyph)
    {
        // The name becomes part of the id: "Weekend stay" gives "preview_weekend_stay". Task uses
        // the prefix "preview_task_", which keeps a task and a contract of the same name apart.
        var contract = DataAsset.Create<ContractSO>("preview_" + name.Replace(' ', '_').ToLowerInvariant());
        contract.buildingTaskName = name;
        contract.image = new Sprite { Shape = SpriteShape.RoundedRectangle, Fill = Color.FromHtml(colour), Glyph = glyph, GlyphColor = Color.White };
        return contract;
    }
}

/// <summary>Opens the preview's panels once the scene has started.</summary>
public class BuildingPanelsPreviewStarter : Component
{
    /// <summary>
    /// Runs once, from Start; setting it later has no effect.
    /// </summary>
    [NonSaved] public Action? show;

    protected override void Start() => show?.Invoke();
}
