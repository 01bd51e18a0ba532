/*
 * Builds the map's screen controls in code and returns the components that Build in WorldMapScene
 * wires up. Build makes the squad panel with two invisible places, one on screen and one off it,
 * and gives its controller two templates: a slot that takes up room in the column and a row with
 * the visible content. Toolbar adds the buttons and the title, binding the camera shortcuts itself
 * and leaving the way back to its caller.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Foundation;

namespace Game.WorldMap;

/// <summary>The map's screen interface: the task panel of squad rows and the toolbar (back to the city, the camera shortcuts).</summary>
public static class WorldMapTasksView
{
    public const string TaskPanelName = "MapTaskPanel";
    public const string RowName = "MapTaskRow";
    /// <summary>
    /// Sets the slot's height and, through the same sum in three places, the height of the panel
    /// and both of its places.
    /// </summary>
    const float RowHeight = 110f;
    const float PanelWidth = 420f;

    public static MapTravellerTasksGUI Build(GameObject canvas)
    {
        var holder = UiFactory.Node(canvas, "TaskPanelPlaces");
        holder.Stretch();
        var shown = UiFactory.Node(holder.GameObject, "Shown");
        // Room for six rows: 6 * (110 + 10) + 80 = 800, where the 80 covers the title chip and its
        // gap.
        shown.Place(Vector2.Zero, new Vector2(24f, 150f), new Vector2(PanelWidth, 6 * (RowHeight + 10f) + 80f));
        var hidden = UiFactory.Node(holder.GameObject, "Hidden");
        // Lies 484 to the left of the shown place (from 24 to -460). That is more than the panel's
        // width plus its margin, 444, so the panel is fully off screen there.
        hidden.Place(Vector2.Zero, new Vector2(-PanelWidth - 40f, 150f), new Vector2(PanelWidth, 6 * (RowHeight + 10f) + 80f));

        // Only its title chip and its rows show: an empty panel leaves the map in view.
        var panel = UiFactory.Panel(canvas, TaskPanelName, new Color(0f, 0f, 0f, 0f), outline: false);
        // Starts exactly on the shown place. The numbers are repeated, so a change here has to be
        // made to both places as well.
        panel.RectTransform.Place(Vector2.Zero, new Vector2(24f, 150f), new Vector2(PanelWidth, 6 * (RowHeight + 10f) + 80f));
        // The panel is see-through but 420 by 800 large; as a tap target it would block the map
        // behind its empty area.
        panel.RaycastTarget = false;
        var chip = UiFactory.Panel(panel.GameObject, "TitleChip", new Color(0.07f, 0.09f, 0.2f, 0.82f));
        chip.RaycastTarget = false;
        chip.RectTransform.Place(Vector2.Zero, new Vector2(0f, 0f), new Vector2(220f, 62f));
        var title = UiFactory.Label(chip.GameObject, "Squads", 34f, TextAnchor.MiddleCenter, Color.White, true, "TaskPanelTitle");
        title.RectTransform.Stretch();
        var container = UiFactory.Column(panel.GameObject, "Rows", 10f, 0f);
        // The inset of 74 clears the title chip, 62 high, with a gap of 12. Of the 800, 726
        // remain, and six rows with five gaps need 710.
        container.RectTransform.Stretch(0f, 74f, 0f, 0f);
        // Otherwise a few rows would be stretched to fill the column instead of keeping their
        // preferred height.
        container.ChildForceExpandHeight = false;

        var gui = panel.AddComponent<MapTravellerTasksGUI>();
        gui.panelConfigurartion.panelTransform = panel.Transform;
        // Both scale effects are off, which leaves the two places to show and hide the panel.
        gui.panelConfigurartion.scaleIn = false;
        gui.panelConfigurartion.scaleOut = false;
        gui.showPlaceholder = shown.Transform;
        gui.hidePlaceholder = hidden.Transform;
        gui.container = container.RectTransform;
        gui.taskSlot = SlotTemplate();
        gui.travellerTaskTemplate = RowTemplate();
        return gui;
    }

    /// <summary>
    /// An empty box that only claims space: the column reads the preferred size from its
    /// LayoutElement.
    /// </summary>
    static MapTravellerTaskPanelSlot SlotTemplate()
    {
        var template = GameObject.CreateTemplate("TaskSlot");
        RectTransform.Of(template).SizeDelta = new Vector2(PanelWidth, RowHeight);
        var element = template.AddComponent<LayoutElement>();
        element.PreferredHeight = RowHeight;
        element.PreferredWidth = PanelWidth;
        return template.AddComponent<MapTravellerTaskPanelSlot>();
    }

    /// <summary>
    /// Two sets of parts lie over each other: leader, cargo and time for a squad under way, star
    /// and claim text for a reward. The star sits exactly on the leader's picture, so only one set
    /// should show at a time.
    /// </summary>
    static MapTravellerTaskPanelController RowTemplate()
    {
        var template = GameObject.CreateTemplate(RowName);
        var rt = RectTransform.Of(template);
        // The row has no size of its own and fills whatever parent it is put in.
        rt.Stretch();
        var back = template.AddComponent<Image>();
        back.Sprite = UiTheme.RoundedSprite(Color.FromHtml("#24305E").WithAlpha(0.92f));
        var button = template.AddComponent<Button>();
        var row = template.AddComponent<MapTravellerTaskPanelController>();
        row.getRewardButton = button;
        var leader = UiFactory.Image(template, "Leader", Color.White);
        // The pictures and texts take no taps, so the button behind them answers over the whole
        // row.
        leader.RaycastTarget = false;
        leader.PreserveAspect = true;
        leader.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(12f, 0f), new Vector2(86f, 86f));
        row.image = leader;
        var cargo = UiFactory.Label(template, "", 32f, TextAnchor.MiddleLeft, Color.White, true, "Cargo");
        cargo.RaycastTarget = false;
        cargo.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(110f, 0f), new Vector2(150f, 60f));
        row.cargoText = cargo;
        var time = UiFactory.Label(template, "", 32f, TextAnchor.MiddleRight, Color.FromHtml("#FFD25A"), true, "Time");
        time.RaycastTarget = false;
        time.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(-16f, 0f), new Vector2(130f, 60f));
        row.timeText = time;
        var reward = UiFactory.Image(template, "RewardImage", Color.White, new Sprite { Name = "Reward", Shape = SpriteShape.Star, Fill = Color.FromHtml("#FFD25A"), Outline = Color.FromHtml("#8A5A00"), OutlineWidth = 4 });
        reward.RaycastTarget = false;
        reward.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(12f, 0f), new Vector2(86f, 86f));
        row.rewardImage = reward;
        var claim = UiFactory.Label(template, "Claim!", 34f, TextAnchor.MiddleRight, Color.FromHtml("#7CFF9B"), true, "RewardText");
        claim.RaycastTarget = false;
        claim.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(-16f, 0f), new Vector2(150f, 60f));
        row.rewardText = claim;
        // Comes last because the mode concerns the parts assigned above; copies of the template
        // then begin in the normal mode.
        row.SetNormalMode();
        return row;
    }

    /// <summary>The map's buttons; the way back to the city is given to the caller, which plays the exit.</summary>
    public static ISimpleButton Toolbar(GameObject canvas, CenterCameraOnDragonAction center)
    {
        // Has no handler of its own: the caller passes the returned wrapper to MapGoToCity, which
        // acts on the press.
        var back = UiFactory.Button(canvas, "◀ City", null, WorldMapScene.BackButton, ButtonStyle.Secondary);
        back.RectTransform.Place(new Vector2(1f, 0f), new Vector2(-24f, 150f), new Vector2(250f, 96f));
        var simple = back.AddComponent<ISimpleButton>();
        simple.button = back;
        // The shortcuts are bound to center's methods right here, so center must already exist.
        // The buttons stand 116 apart (150, 266, 382): 96 of height and a gap of 20.
        var dragon = UiFactory.Button(canvas, "Dragon", center.TravelCameraToMainDragon, WorldMapScene.DragonButton, ButtonStyle.Primary);
        dragon.RectTransform.Place(new Vector2(1f, 0f), new Vector2(-24f, 266f), new Vector2(250f, 96f));
        var squads = UiFactory.Button(canvas, "Squads", center.TravelCameraToLittleDragons, WorldMapScene.SquadsButton, ButtonStyle.Accent);
        squads.RectTransform.Place(new Vector2(1f, 0f), new Vector2(-24f, 382f), new Vector2(250f, 96f));
        var title = UiFactory.Label(canvas, "World map", 48f, TextAnchor.MiddleCenter, Color.White, true, "MapTitle");
        title.OutlineColor = new Color(0f, 0f, 0f, 0.5f);
        title.OutlineWidth = 3f;
        title.RaycastTarget = false;
        title.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(600f, 80f));
        return simple;
    }
}
