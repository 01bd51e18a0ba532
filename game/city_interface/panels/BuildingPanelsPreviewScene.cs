using Engine.Assets;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.City;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>
/// The building panels on their own: the construction list of the city's kinds by tag, and a building's pop-ups
/// with two contracts, a countdown and its icons. The game's scenes wire none of them.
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
        _ = EventSystem.Current;

        var settings = CitySettingsSO.Current;
        var canvas = UiFactory.Canvas("BuildingPanels", 10);
        canvas.Transform.SetParent(root.Transform, false);
        var list = BuildingConstructionGUI.Build(canvas.GameObject, new (string, LabelSO?)[]
        {
            ("Houses", settings.houseInfoLabel),
            ("Decorations", settings.decorationInfoLabel),
        });
        var popups = BuildingBehaviourUI.Build(canvas.GameObject);
        var chosen = UiFactory.Label(canvas.GameObject, "", UiTheme.FontSize, TextAnchor.MiddleCenter, Color.White, true, "Chosen");
        chosen.RectTransform.Place(new System.Numerics.Vector2(0.5f, 0f), new System.Numerics.Vector2(0f, 120f), new System.Numerics.Vector2(900f, 80f));
        list.OnTryBuildConstruction.AddListener(kind => chosen.Content = "Build " + kind.GetBuildingName());
        var contractChosen = new ContractSOEvent();
        contractChosen.AddListener(contract => chosen.Content = "Contract " + contract.GetBuildingTaskName());
        root.AddComponent<BuildingPanelsPreviewStarter>().show = () =>
        {
            list.Show(settings.buildings?.allBuildingTypes.Where(k => k != null).ToList() ?? new List<BuildingSO>());
            popups.ShowContractMenu(contractChosen, new List<ContractSO> { Contract("Weekend stay", "#C8553D", "⌂"), Contract("Season ticket", "#5B6FA8", "★") });
            popups.SetProgressBar(30f);
            popups.ShowContractIcon();
            popups.ShowFeedback(null);
        };
    }

    static ContractSO Contract(string name, string colour, string glyph)
    {
        var contract = DataAsset.Create<ContractSO>("preview_" + name.Replace(' ', '_').ToLowerInvariant());
        contract.buildingTaskName = name;
        contract.image = new Sprite { Shape = SpriteShape.RoundedRectangle, Fill = Color.FromHtml(colour), Glyph = glyph, GlyphColor = Color.White };
        return contract;
    }
}

/// <summary>Opens the preview's panels once the scene has started.</summary>
public class BuildingPanelsPreviewStarter : Component
{
    [NonSaved] public Action? show;

    protected override void Start() => show?.Invoke();
}
