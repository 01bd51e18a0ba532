/*
 * Builds the outer controls of the city screen from the "city_shell" asset and joins them to
 * managers found under the city's root. AddTo is the entry point: it makes a button and a
 * GoToAnotherScene for each usable way out, then the settings panel and the tagged actions.
 * FillMainMenu comes last and wraps the buttons it finds as sliding panels. Since the shop, the
 * interface hider and the other buttons are looked up rather than passed in, they must exist
 * before AddTo runs. A missing asset or manager drops the part that depends on it, and the rest is
 * still built.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Economy;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>
/// The city's shell, put together once every kit has added its buttons: the main menu that slides them aside, the
/// ways out of the content, the settings and the tagged actions.
/// </summary>
public static class CityShellKit
{
    public const string SettingsButtonName = "SettingsButton";
    public const string SettingsPanelName = "SettingsPanel";
    public const string SoundToggleName = "SoundToggle";
    public const string VibrationToggleName = "VibrationToggle";
    public const string TasksSpeedSliderName = "TasksSpeedSlider";
    public const string CommunityButtonName = "CommunityButton";
    /// <summary>
    /// Unlike the names above, which are given to objects built here, this one is searched for. It
    /// must match the name of the canvases that hold the city's left-edge entry buttons, or
    /// FillMainMenu passes them over.
    /// </summary>
    public const string EntriesCanvasName = "CityEntriesCanvas";

    /// <summary>The buttons of the main menu by name, with the way each leaves the screen.</summary>
    static readonly (string name, Vector2 away)[] MenuButtons =
    {
        ("FightButton", new Vector2(0f, 1f)),
        ("MainDragonButton", new Vector2(1f, 0f)),
        ("CreatureCounter", new Vector2(-1f, 0f)),
        ("EnergyGauge", new Vector2(0f, 1f)),
    };

    /// <summary>
    /// What AddTo built or found. MainMenu is null when the root has no HideShowInterfaces or that
    /// one has no menu, and Settings is null without the shell asset. WaysOut holds only the ways
    /// whose scene is defined, in the asset's order.
    /// </summary>
    public sealed record Shell(MainMenuManager? MainMenu, List<GoToAnotherScene> WaysOut, SettingsManager? Settings, ActionExecutionsManager Actions);

    public static Shell AddTo(GameObject root, ISettingsAnalytics? analytics)
    {
        var shell = Assets.TryGet<CityShellSO>(CityShellSO.Id, out var found) ? found : null;
        // The method carries on after this error: each later use of the asset allows for null, so
        // the caller still gets a Shell, with an empty list of ways out and no settings.
        if (shell == null) Debug.LogError($"No \"{CityShellSO.Id}\" in the content: the city has no ways out, settings or sliding menu");
        var holder = root.Child("CityShell");
        var canvas = UiFactory.Canvas("CityShellCanvas", EconomyPanelsView.EntriesSortingOrder);
        canvas.Transform.SetParent(holder.Transform, false);

        var waysOut = new List<GoToAnotherScene>();
        // Vertical place of the next way-out button. Only a way that has a button moves it on, so
        // three such ways land at -460, -690 and -920, and skipped or buttonless ones leave no
        // gap.
        var rightColumn = -460f;
        foreach (var wayOut in shell?.waysOut ?? new List<CityWayOutSO>())
        {
            // A way to a scene this build does not have stays off the screen.
            if (wayOut.targetScene == null || Runtime.Current.Scenes.GetDefinition(wayOut.targetScene.sceneName) == null) continue;
            // Stays null for a way without a button name; such a way gets no picture and takes no
            // room in the column.
            ISimpleButton? button = null;
            if (wayOut.buttonName.Length > 0)
            {
                button = RoundButton(canvas.GameObject, wayOut.buttonName, wayOut.buttonText, wayOut.glyph, Color.FromHtml(wayOut.colour));
                button.Rect().Place(new Vector2(1f, 1f), new Vector2(-50f, rightColumn), new Vector2(170f, 170f));
                rightColumn -= 230f;
            }
            // The component sits on the button's own object or, without a button, on a child named
            // after the asset's id. A buttonless way has nothing to click and is told apart by the
            // labels added next.
            var go = (button?.GameObject ?? holder.Child(wayOut.id)).AddComponent<GoToAnotherScene>();
            go.labelData.AddLabels(wayOut.labels);
            go.targetScene = wayOut.targetScene;
            go.loadTemporal = wayOut.loadTemporal;
            go.onAboutToChangeScene = wayOut.onAboutToChangeScene;
            go.goToButton = button;
            // With a camera move the button starts the move, and the move takes the way out.
            if (button != null && wayOut.cameraMoveSeconds > 0f && CityLifeKit.AddLeavingMove(root, go, button, wayOut.cameraMoveSeconds) != null)
                go.goToButton = null;
            waysOut.Add(go);
        }

        // Remains null without the asset, because the settings' model, record list and link all
        // come from it.
        SettingsManager? settings = null;
        if (shell != null)
        {
            var settingsButton = RoundButton(canvas.GameObject, SettingsButtonName, "Settings", "⚙", Color.FromHtml("#8A94A6"));
            settingsButton.Rect().Place(new Vector2(0f, 1f), new Vector2(110f, -1130f), new Vector2(170f, 170f));
            settings = BuildSettings(holder, settingsButton, shell, analytics);
        }

        // The action needs both its tag in the asset and a shop somewhere under the root, switched
        // on or not. If either is absent, no shop action is added.
        if (shell?.openShopAction != null && root.GetComponentInChildren<ShopManager>(true) is { } shop)
        {
            var open = holder.AddComponent<OpenShopAction>();
            open.shopManager = shop;
            open.labelData.AddLabel(shell.openShopAction);
        }
        var actions = holder.AddComponent<ActionExecutionsManager>();

        // The search includes inactive objects, so an interface hider that is switched off is
        // still found and wired.
        var hideShow = root.GetComponentInChildren<HideShowInterfaces>(true);
        if (hideShow != null)
        {
            hideShow.resourcesManager = ResourcesManager.get;
            // This has to follow the way-out and settings buttons, since the shell canvas's
            // children are read at this moment. The fallback of 640 equals the default slide
            // distance of CityShellSO.
            if (hideShow.mainMenuManager is { } menu) FillMainMenu(root, menu, canvas, shell?.slideDistance ?? 640f);
        }
        return new Shell(hideShow?.mainMenuManager, waysOut, settings, actions);
    }

    /// <summary>Every button of the city's menus becomes a panel that slides off its own edge of the screen.</summary>
    static void FillMainMenu(GameObject root, MainMenuManager menu, Canvas shellCanvas, float distance)
    {
        // The buttons are gathered first and wrapped afterwards, so nothing Wrap does to the
        // hierarchy can disturb the loops over children.
        var buttons = new List<(RectTransform rect, Vector2 away)>();
        // All root objects of the scene are searched, because a menu button may live outside the
        // given root. A root that belongs to no scene is searched alone.
        foreach (var top in root.Scene?.RootObjects ?? new List<GameObject> { root })
        {
            foreach (var entries in top.GetComponentsInChildren<Canvas>(true).Where(c => c.Name == EntriesCanvasName))
                foreach (var child in entries.Transform.Children)
                    if (child.GameObject.GetComponent<RectTransform>() is { } rect) buttons.Add((rect, new Vector2(-1f, 0f)));
            // The top object's own name is compared before its descendants are searched, which
            // covers a button that is itself a root object. A name that is not found is skipped.
            foreach (var (name, away) in MenuButtons)
                if ((top.Name == name ? top.Transform : top.Transform.FindDeep(name))?.GameObject.GetComponent<RectTransform>() is { } rect)
                    buttons.Add((rect, away));
        }
        // The shell's own buttons leave by the side they are anchored to: the settings button has
        // anchor X 0 and goes left, a way-out button has anchor X 1 and goes right.
        foreach (var child in shellCanvas.Transform.Children)
            if (child.GameObject.GetComponent<RectTransform>() is { } rect)
                buttons.Add((rect, rect.AnchorMin.X < 0.5f ? new Vector2(-1f, 0f) : new Vector2(1f, 0f)));

        // One rectangle can be gathered twice, for example by its canvas and by its name; the
        // first entry decides its direction. Buttons that already carry a MainMenuGUI are left
        // alone, so they are not wrapped a second time.
        foreach (var (rect, away) in buttons.DistinctBy(b => b.rect))
            if (rect.GetComponent<MainMenuGUI>() == null) MainMenuGUI.Wrap(menu, rect, away, distance);
    }

    /// <summary>
    /// Builds the panel's controls first, then puts the opener and the manager on the holder and
    /// hands both the same SettingsGUI. The returned manager is the one stored in the Shell.
    /// </summary>
    static SettingsManager BuildSettings(GameObject holder, ISimpleButton button, CityShellSO shell, ISettingsAnalytics? analytics)
    {
        var canvas = UiFactory.Canvas("SettingsCanvas", 48);
        canvas.Transform.SetParent(holder.Transform, false);
        var parts = SimplePanelView.Build<SettingsGUI>(canvas.GameObject, SettingsPanelName, 820f, "Settings");
        var gui = parts.Panel;
        var content = parts.Content.GameObject;
        gui.enableAudio = UiFactory.Toggle(content, "Sound", true, SoundToggleName);
        gui.enableVibration = UiFactory.Toggle(content, "Vibration", true, VibrationToggleName);
        var speedRow = UiFactory.Node(content, "TasksSpeedRow");
        SimplePanelView.Prefer(speedRow, 70f);
        var speedLabel = UiFactory.Label(speedRow.GameObject, "Task speed", UiTheme.FontSize, TextAnchor.MiddleLeft, UiTheme.TextColor, false, "TasksSpeedLabel");
        // The caption and the value share one row: each is inset on the other's side and aligned
        // to its own end.
        speedLabel.RectTransform.Stretch(0f, 0f, 200f, 0f);
        gui.tasksSpeedText = UiFactory.Label(speedRow.GameObject, "1.0x", UiTheme.FontSize, TextAnchor.MiddleRight, UiTheme.TextColor, true, "TasksSpeedValue");
        gui.tasksSpeedText.RectTransform.Stretch(400f, 0f, 0f, 0f);
        // The slider's limits are the ones SettingsPreferences.Load clamps to, so a loaded speed
        // always fits its range. Changing one without the other would break that.
        gui.tasksSpeed = UiFactory.Slider(content, SettingsPreferences.MinTasksSpeed, SettingsPreferences.MaxTasksSpeed, 1f, TasksSpeedSliderName);
        gui.externalLinkButton = UiFactory.Button(content, "Join the community", null, CommunityButtonName, ButtonStyle.Secondary);

        var activate = holder.AddComponent<ActivateSettingsController>();
        activate.activateSettingsButton = button;
        activate.settingsGUI = gui;
        var manager = holder.AddComponent<SettingsManager>();
        manager.settingsGUI = gui;
        manager.activateSettingsController = activate;
        manager.analyticsAnchor = analytics;
        manager._discordURL = shell.discordURL;
        manager.settingsModel = shell.settingsModel;
        manager.settingsInstances = shell.settingsInstances;
        return manager;
    }

    /// <summary>A round button of the city's edges, with a glyph and a caption under it.</summary>
    static ISimpleButton RoundButton(GameObject parent, string name, string caption, string glyph, Color colour) =>
        EconomyPanelsView.EntryButton(parent, name, caption,
            new Sprite { Shape = SpriteShape.Circle, Fill = colour, Outline = Color.White, OutlineWidth = 4f, Glyph = glyph, GlyphColor = Color.White }, 0f);

    /// <summary>
    /// The component's object must already have a RectTransform. The "!" only quiets the compiler;
    /// a missing one would come back as null and fail at the caller.
    /// </summary>
    static RectTransform Rect(this Component component) => component.GetComponent<RectTransform>()!;
}
