/*
 * Builds the city's intro tutorial as a tree of actors from authored step data. AddTo sets up the
 * shared view, looks up the city's parts, turns each step into a child through AddStep, then adds
 * the sequence and the component that starts it. AddStep finds what a step points at through
 * Provider and the event that ends it through Exit. Bad authored data is logged and replaced by a
 * default or left out, so one wrong entry does not stop the build.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.UI;
using Game.Characters;
using Game.City;
using Game.CityInterface;
using Game.Economy;
using Game.Foundation;

namespace Game.Progression;

/// <summary>
/// The city's first tutorial sequence, built from its authored steps (content/progression/tutorial.json): each
/// step becomes a step component with its text box, arrow, overlay button, camera move and tap layer as actors,
/// and an exit event raised by what the step waits for.
/// </summary>
public static class CityTutorialKit
{
    public const string StepsId = "tutorial_city_intro";
    public const string ContentFile = "content/progression/tutorial.json";
    // The city's menu may still be sliding back in as a step starts: arrows and overlays wait for it.
    public const float ArrowDelay = 0.8f;

    /// <summary>
    /// City parts looked up once per build and shared by the steps. Any but Root may be null.
    /// </summary>
    sealed class CitySources
    {
        public required GameObject Root;
        public ShopGUI? Shop;
        public BuyOnShopManager? Buyer;
        public BuildingsManager? Buildings;
        public CameraManager? Camera;
    }

    /// <summary>
    /// Returns the starter even when no steps were found; the sequence is then empty. Without
    /// cinematics the starter gets no opening-move condition.
    /// </summary>
    public static RunMainFunnel? AddTo(GameObject host, GameObject root, FunnelGlobalSO? funnel, GameplayCinematicsManager? cinematics)
    {
        var tutorial = host.Child("Tutorial");
        var runner = tutorial.AddComponent<FunnelManager>();
        var sequenceObject = tutorial.Child("IntroSequence");
        var tap = DataAsset.Create<EmptyEventSO>("tutorial_tap_detected");
        var view = TutorialView.Build(tutorial, tap);
        var sources = new CitySources
        {
            Root = root,
            Shop = root.GetComponentInChildren<ShopGUI>(true),
            Buyer = root.GetComponentInChildren<BuyOnShopManager>(true),
            Buildings = root.GetComponentInChildren<BuildingsManager>(true),
            Camera = root.GetComponentInChildren<CameraManager>(true),
        };
        // The city's camera sequences lay the tap layer over the game while they play.
        GameplayCinematicsManager.ShowTutorialInput = () => LiveInput()?.Show();
        GameplayCinematicsManager.HideTutorialInput = () => LiveInput()?.Hide();

        Assets.TryGet<TutorialStepsSO>(StepsId, out var authored);
        if (authored == null) Debug.LogError($"{ContentFile}: no tutorial steps \"{StepsId}\"; the city's first sequence is empty");
        var give = root.GetComponentInChildren<GiveInitialPlayers>(true);
        // False when the steps are missing, so the city's own gift stays enabled.
        bool givesTeam = authored?.steps.Any(s => s.givesTeam) ?? false;
        // The tutorial gives the team; the city's own gift on its first load is not needed then.
        if (givesTeam && give != null) give.Enabled = false;
        foreach (var step in authored?.steps ?? new List<TutorialStepData>())
            AddStep(sequenceObject, step, view, sources, give);

        var sequence = sequenceObject.AddComponent<FunnelSequence>();
        var start = tutorial.AddComponent<RunMainFunnel>();
        start.funnelManager = runner;
        start.mainFunnelSequence = sequence;
        // Falls back to the intro asset both when the steps are missing and when they name no
        // sequence; null if that asset is missing too.
        start.currentSequence = authored?.sequence ?? (Assets.TryGet<FunnelSequenceSO>(ProgressionCityKit.IntroSequence, out var intro) ? intro : null);
        start.finishesFunnelOnStart = authored?.finishesFunnelOnStart ?? true;
        start.funnelGlobalSO = funnel;
        // The first sequence waits for the city's opening camera move.
        if (cinematics != null) start.gameplayCinematicsManager = () => cinematics.isGamemplayIntroFinished;
        return start;
    }

    /// <summary>
    /// Searched afresh on each call because the static hooks can outlive this tutorial, and a
    /// captured layer could belong to an unloaded scene. With no layer loaded the hooks do nothing.
    /// </summary>
    static TutorialInputManager? LiveInput() =>
        Runtime.Current.Scenes.FindComponents<TutorialInputManager>(false).FirstOrDefault();

    /// <summary>
    /// Builds one step as a child object whose own children hold the actors, adding only those the
    /// data asks for. The exit is chosen last, because it may need the overlay button made here.
    /// </summary>
    static void AddStep(GameObject sequence, TutorialStepData data, TutorialView.Parts view, CitySources city, GiveInitialPlayers? give)
    {
        string where = $"{ContentFile}, step \"{data.name}\"";
        var go = sequence.Child("Step " + data.name);
        var unit = go.AddComponent<FunnelUnit>();
        // The step's own event; the tap, daily and empty exits do not use it.
        var exit = DataAsset.Create<EmptyEventSO>("tutorial_exit_" + data.name);
        // Interface elements added to the city after the tutorial are looked up by name when the step starts.
        var targets = go.Child("Targets").AddComponent<FunnelAction>();

        if (data.givesTeam && give != null)
        {
            var action = go.Child("Team").AddComponent<FunnelAction>();
            // Hung on activation, so the team is given when the step starts and not while the
            // tutorial is built.
            action.OnActivateActor.AddListener(give.GiveToANewPlayer);
        }
        if (data.message.Length > 0)
        {
            var text = go.Child("Text").AddComponent<TutorialCharacterFunnelActor>();
            text.tutorialCharacterManager = view.Character;
            text.tutorialCharaccterFunnelUnit.message = data.message;
            if (!view.Anchors.TryGetValue(data.anchor, out var anchor))
            {
                Debug.LogError($"{where}: anchor \"{data.anchor}\" is not top, middle or bottom; the text stands at the top");
                // The view must define "top", or this lookup throws.
                anchor = view.Anchors["top"];
            }
            var anchorProvider = text.AddComponent<SimpleFunnelSceneObjectProvider>();
            anchorProvider.targetSceneObject = anchor;
            text.tutorialCharaccterFunnelUnit.targetObject = anchorProvider;
            // Only a message with the placeholder, such as "Meet {0}", needs a value provider.
            if (data.message.Contains("{0}", StringComparison.Ordinal))
            {
                var name = DataAsset.Create<MainCharacterNameProvider>("tutorial_main_character_name");
                // A separate list, since the player's own must not be cleared and refilled.
                name.mainCharacter = DataAsset.Create<CharacterInstancesListSO>("tutorial_main_character");
                // The list holds the main dragon of the player's creatures as the step starts.
                targets.OnActivateActor.AddListener(() =>
                {
                    // Cleared first so a repeated start does not keep the old dragon; with no main
                    // dragon the list stays empty.
                    name.mainCharacter.Clear();
                    if (LoadingSettingsSO.Current.PlayerCreatures()?.instances.FirstOrDefault(c => c != null && c.isMajorDragon) is { } dragon) name.mainCharacter.Add(dragon);
                });
                text.tutorialCharaccterFunnelUnit.variableProvider.Add(name);
            }
        }
        // A target that cannot be resolved gives null, already logged by Provider: the step runs
        // without its arrow. The overlay and camera blocks below follow the same pattern.
        if (data.arrow.Length > 0 && Provider(go.Child("Arrow"), data.arrow, city, targets, where + ", arrow") is { } arrowTarget)
        {
            var arrow = arrowTarget.AddComponent<TutorialArrowFunnelActor>();
            arrow.tutorialArrowManager = view.Arrows;
            arrow.executionDelay = ArrowDelay;
            arrow.arrowConfiguration.targetObject = arrowTarget;
            arrow.arrowConfiguration.arrowType = view.ArrowsBySide[Side(data.arrowSide, where)];
        }
        // Declared outside the block because Exit needs it; stays null when the step has no
        // overlay or its target failed.
        FunnelButton? overlay = null;
        if (data.overlay.Length > 0 && Provider(go.Child("Overlay"), data.overlay, city, targets, where + ", overlay") is { } overlayTarget)
        {
            overlay = overlayTarget.AddComponent<FunnelButton>();
            overlay.sceneObjectProvider = overlayTarget;
            // Each overlay is its own button, so the press one step forwarded stays spent.
            overlay.simpleButton = TutorialView.Overlay(view.Root);
            overlay.extraSize = new Vector3(0.06f, 0.06f, 0f);
            overlay.delay = ArrowDelay;
        }
        if (data.focus.Length > 0 && Provider(go.Child("Camera"), data.focus, city, targets, where + ", focus") is { } focusTarget)
        {
            var move = focusTarget.AddComponent<TutorialCameraFunnelActor>();
            move.cameraManager = city.Camera;
            move.targetSceneObject = focusTarget;
            move.delay = 0.2f;
        }
        // Zero or below means the step sends no marker.
        if (data.funnelNumber > 0)
        {
            // The match is case sensitive: a name in the wrong case ends in the error below.
            if (Enum.TryParse<AnalyticsFunnelInstant>(data.funnelInstant, false, out var instant))
            {
                var marker = go.Child("Analytics").AddComponent<AnalyticsFunnelEventEmitter>();
                marker.analyticsAnchor = LoadingSettingsSO.Current.Analytics();
                marker.funnelNumber = data.funnelNumber;
                marker.funnelInstant = instant;
            }
            else Debug.LogError($"{where}: funnelInstant \"{data.funnelInstant}\" is not a funnel instant; no marker is sent");
        }
        if (data.tapToContinue) go.Child("TapLayer").AddComponent<TutorialInputFunnelActor>().tutorialInputManager = view.Input;
        unit.onExitCondition = Exit(data, exit, overlay, view, city, where);
    }

    /// <summary>
    /// Chooses the event that ends the step. Tap and daily claim return an existing event; the
    /// other waits hang a listener on a button or city part that raises the step's own. A case
    /// whose guard fails, such as "bought" without a buyer, falls to the default, which logs and
    /// returns null.
    /// </summary>
    static EmptyEventSO? Exit(TutorialStepData data, EmptyEventSO exit, FunnelButton? overlay, TutorialView.Parts view, CitySources city, string where)
    {
        switch (data.exit)
        {
            // A deliberate choice of no wait: the same null as the default, but without an error.
            case "":
                return null;
            case "overlay" when overlay != null:
                overlay.OnFunnelButtonPressed.AddListener(exit.RaiseEmptyEvent);
                return exit;
            case "tap":
                if (!data.tapToContinue) Debug.LogWarning($"{where}: exit \"tap\" without tapToContinue waits for the layer a camera sequence shows");
                return view.Input.onTapDetected;
            case "daily_claimed" when Assets.TryGet<EmptyEventSO>("daily_reward_claimed", out var claimed):
                return claimed;
            case "shop_option" when city.Shop != null:
                // Listens from build time on and does not check which option was chosen.
                city.Shop.OnMainOptionSelected.AddListener(_ => exit.RaiseEmptyEvent());
                return exit;
            case "bought" when city.Buyer != null:
                city.Buyer.OnShopableBought.AddListener(_ => exit.RaiseEmptyEvent());
                return exit;
            // Answers to construction beginning, where "built" waits for the finished building.
            // The building itself is not compared with the step's target.
            case "placed" when city.Buildings != null:
                city.Buildings.OnBuildingUnderConstruction.AddListener(_ => exit.RaiseEmptyEvent());
                return exit;
            case "built" when city.Buildings != null:
                city.Buildings.OnBuildingBuilt.AddListener(_ => exit.RaiseEmptyEvent());
                return exit;
            default:
                Debug.LogError($"{where}: exit \"{data.exit}\" is unknown or has nothing to wait on here; the step ends at once");
                return null;
        }
    }

    /// <summary>
    /// Maps the authored word to a side by exact match. Called only once an arrow has its target,
    /// so steps without an arrow may leave it empty.
    /// </summary>
    static TutorialView.Side Side(string side, string where)
    {
        switch (side)
        {
            case "above": return TutorialView.Side.Above;
            case "below": return TutorialView.Side.Below;
            case "left": return TutorialView.Side.Left;
            case "right": return TutorialView.Side.Right;
            default:
                Debug.LogError($"{where}: arrowSide \"{side}\" is not above, below, left or right; the arrow stands above");
                return TutorialView.Side.Above;
        }
    }

    /// <summary>
    /// Puts on the given object the component that will supply the scene object a step points at.
    /// Shop and building assets are looked up now, while a widget search is hung on the resolve
    /// action. Returns null, after logging, when no case fits.
    /// </summary>
    static FunnelSceneObjectProvider? Provider(GameObject on, string target, CitySources city, FunnelAction resolve, string where)
    {
        // Split at the first colon: "building:farm" gives kind "building" and id "farm". Without a
        // colon the kind is empty, fits no case and ends in the error.
        int colon = target.IndexOf(':', StringComparison.Ordinal);
        string kind = colon < 0 ? "" : target[..colon];
        string id = colon < 0 ? target : target[(colon + 1)..];
        switch (kind)
        {
            case "widget" when id.Length > 0:
                var simple = on.AddComponent<SimpleFunnelSceneObjectProvider>();
                resolve.OnActivateActor.AddListener(() =>
                {
                    // The city's own tree goes first, so an element of the same name elsewhere is
                    // used only when the city has none. The first match wins.
                    simple.targetSceneObject = (city.Root.GetComponentsInChildren<RectTransform>(true).FirstOrDefault(r => r.Name == id)
                        ?? Runtime.Current.Scenes.FindComponents<RectTransform>(true).FirstOrDefault(r => r.Name == id))?.GameObject;
                    if (simple.targetSceneObject == null) Debug.LogError($"{where}: no interface element \"{id}\" in the city");
                });
                return simple;
            // The asset and the shop must both be there, or the target is reported as naming
            // nothing.
            case "shop" when Assets.TryGet<DataAsset>(id, out var entry) && city.Shop != null:
                var shop = on.AddComponent<ShopOptionSceneObjectProvider>();
                shop.shopGUI = city.Shop;
                shop.shopModel = entry;
                return shop;
            case "building" when Assets.TryGet<BuildingSO>(id, out var model):
                var building = on.AddComponent<BuildingSceneObjectProvider>();
                building.targetBuilding = model;
                building.buildingsManager = city.Buildings;
                return building;
        }
        Debug.LogError($"{where}: target \"{target}\" names nothing in the city (widget:NAME, shop:ASSET or building:ASSET)");
        return null;
    }
}
