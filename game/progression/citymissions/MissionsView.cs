/*
 * Builds the mission widgets in code and hands their parts to the two components that run them.
 * `Build` makes one canvas for the button and the list, and a second, higher one for the mission
 * panel. List entries and target panels are made once as templates, which the components clone for
 * each mission or target. Positions are given as anchor, offset and size, with y growing
 * downwards: titles sit at anchor y 0 and bottom elements use anchor y 1 with negative offsets.
 * The caller gets both components and still has to connect their events.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Foundation;

namespace Game.Progression;

/// <summary>The city's mission widgets drawn in shapes: the round button with its badges, the sliding list and the mission panel.</summary>
public static class MissionsView
{
    public const string ButtonName = "MissionsButton";
    public const string ListName = "MissionsList";
    public const string EntryName = "MissionEntry";
    public const string PanelName = "MissionPanel";
    public const string ClaimName = "MissionClaim";
    public const string GoToName = "MissionGoTo";
    public const string TargetName = "MissionTarget";
    public const string StatusName = "MissionTargetStatus";
    public const string TipName = "MissionTip";
    /// <summary>
    /// The list travels 720 units between these two offsets, from 700 to -20. As 700 is more than
    /// its width of 560, the hidden list lies wholly past the right edge.
    /// </summary>
    static readonly Vector2 ListShown = new(-20f, 0f);
    static readonly Vector2 ListHidden = new(700f, 0f);

    public static (MissionListButtonGUI button, MissionPanelGUI panel) Build(GameObject parent)
    {
        // 32 is below the 50 of the mission panel's canvas, so the panel covers the button and the
        // list.
        var canvas = UiFactory.Canvas("MissionsCanvas", 32);
        canvas.Transform.SetParent(parent.Transform, false);
        var holder = UiFactory.Node(canvas.GameObject, "Missions");
        holder.Stretch();
        // Kept inactive until the references below are filled in, so the list component does not
        // start without them; its `Start` reads the panel and the hidden placeholder.
        holder.GameObject.SetActive(false);
        var list = BuildList(holder.GameObject, out var entries, out var shown, out var hidden);
        var button = BuildButton(holder.GameObject);
        // The component sits on the button it shows and hides, so it goes inactive together with
        // it. The list is a sibling and not a child, so the button's scaling does not touch it.
        var gui = button.button!.AddComponent<MissionListButtonGUI>();
        gui.button = button.button;
        gui.missionButton = button.button;
        // The new badge fills the inherited notification fields, the completed badge the secondary
        // ones; swapping them would swap the two counts.
        gui.notificationContainer = button.newBadge;
        gui.notificationText = button.newText;
        gui.secondaryNotification = button.doneBadge;
        gui.secondaryNotificationText = button.doneText;
        gui.missionosPanelList = list;
        gui.missionButtonPanelsParent = entries;
        gui.missionButtonpanelTemplate = EntryTemplate();
        gui.showPlaceholder = shown;
        gui.hidePlaceholder = hidden;
        // A missing effect leaves this null instead of stopping the build.
        gui.appearingParticles = Engine.Assets.Assets.TryGet<VisualEffectAssetSO>("fx_sparkle_burst", out var fx) ? fx : null;
        // The panel stands over the city's other buttons, with the building panels.
        var panelCanvas = UiFactory.Canvas("MissionPanelCanvas", 50);
        panelCanvas.Transform.SetParent(parent.Transform, false);
        var panel = BuildPanel(panelCanvas.GameObject);
        // Switched on last, once the button component has its parts.
        holder.GameObject.SetActive(true);
        return (gui, panel);
    }

    record ButtonParts(Button button, GameObject newBadge, Text newText, GameObject doneBadge, Text doneText);

    static ButtonParts BuildButton(GameObject parent)
    {
        var button = UiFactory.Button(parent, "", null, ButtonName, ButtonStyle.Secondary);
        // Under the road button, clear of the map button and the dragon's below.
        button.RectTransform.Place(new Vector2(1f, 0f), new Vector2(-40f, 640f), new Vector2(190f, 190f));
        // Only an `Image` can take the round sprite. The corner radius goes to 0 because the
        // sprite itself already gives the shape.
        if (button.TargetGraphic is Image round)
        {
            round.Sprite = UiTheme.CircleSprite(UiTheme.PanelDark with { a = 1f }, new Color(1f, 1f, 1f, 0.15f), 4f);
            round.CornerRadius = 0f;
        }
        var board = UiFactory.Image(button.GameObject, "Clipboard", Color.FromHtml("#F4B648"), UiTheme.RoundedSprite(Color.White, Color.FromHtml("#B57A17"), 5f));
        // The clipboard lies over the button's middle, so it lets taps through to the button.
        board.RaycastTarget = false;
        board.CornerRadius = 14f;
        board.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -18f), new Vector2(86f, 104f));
        var tick = UiFactory.Label(board.GameObject, "!", 70f, TextAnchor.MiddleCenter, Color.White, true, "Mark");
        tick.RectTransform.Stretch();
        var caption = UiFactory.Label(button.GameObject, "Missions", UiTheme.SmallFontSize, TextAnchor.MiddleCenter, Color.White, true, "Caption");
        caption.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -30f), new Vector2(190f, 44f));
        // The badges take opposite corners, new on the right and completed on the left, so both
        // can show at once.
        var (newBadge, newText) = Badge(button.GameObject, "NewBadge", UiTheme.Danger, new Vector2(1f, 0f), new Vector2(-10f, 10f));
        var (doneBadge, doneText) = Badge(button.GameObject, "CompletedBadge", UiTheme.Success, new Vector2(0f, 0f), new Vector2(10f, 10f));
        return new ButtonParts(button, newBadge, newText, doneBadge, doneText);
    }

    static (GameObject, Text) Badge(GameObject parent, string name, Color color, Vector2 anchor, Vector2 offset)
    {
        var badge = UiFactory.Image(parent, name, color, UiTheme.CircleSprite(Color.White, Color.White, 4f));
        badge.RaycastTarget = false;
        badge.RectTransform.Place(anchor, offset, new Vector2(64f, 64f));
        var text = UiFactory.Label(badge.GameObject, "0", 36f, TextAnchor.MiddleCenter, Color.White, true, "Count");
        text.RectTransform.Stretch();
        // Hidden until a count above zero arrives, so the initial "0" is not seen.
        badge.GameObject.SetActive(false);
        return (badge.GameObject, text);
    }

    static GameObject BuildList(GameObject parent, out Transform entries, out Transform shown, out Transform hidden)
    {
        var area = UiFactory.Node(parent, "MissionsListArea");
        area.Place(new Vector2(1f, 0f), new Vector2(0f, 600f), new Vector2(600f, 640f));
        // Both marks have the panel's parent, anchor and size, so their local positions can be
        // used for the panel as they are. Change one of the three and the others must follow.
        var showMark = UiFactory.Node(area.GameObject, "ListShown");
        showMark.Place(new Vector2(1f, 0f), ListShown, new Vector2(560f, 640f));
        var hideMark = UiFactory.Node(area.GameObject, "ListHidden");
        hideMark.Place(new Vector2(1f, 0f), ListHidden, new Vector2(560f, 640f));
        var panel = UiFactory.Panel(area.GameObject, ListName, UiTheme.PanelDark with { a = 0.92f });
        panel.CornerRadius = 36f;
        // Starts at the hidden offset, so the first opening slides in like later ones.
        panel.RectTransform.Place(new Vector2(1f, 0f), ListHidden, new Vector2(560f, 640f));
        var title = UiFactory.Label(panel.GameObject, "Missions", UiTheme.FontSize, TextAnchor.MiddleCenter, UiTheme.TextOnDark, true, "ListTitle");
        title.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 50f), new Vector2(500f, 60f));
        var column = UiFactory.Column(panel.GameObject, "Entries", 16f);
        // Entries are 120 high with gaps of 16, so three take 3 × 120 + 2 × 16 = 392 of the 500
        // units.
        column.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 110f), new Vector2(500f, 500f));
        // Without this, a single entry would be stretched to fill the column.
        column.ChildForceExpandHeight = false;
        column.ChildAlignment = TextAnchor.UpperCenter;
        entries = column.Transform;
        shown = showMark.Transform;
        hidden = hideMark.Transform;
        // Off until `UpdatedButtonVisual` finds at least one mission.
        panel.GameObject.SetActive(false);
        return panel.GameObject;
    }

    /// <summary>
    /// Builds the entry cloned for each mission. The list component activates each clone and fills
    /// in its picture, title and marks.
    /// </summary>
    static MissionButtonPanel EntryTemplate()
    {
        var template = GameObject.CreateTemplate(EntryName);
        template.AddComponent<RectTransform>().SizeDelta = new Vector2(500f, 120f);
        // The column lays entries out by this height, so it must match the 120 in `SizeDelta`.
        template.AddComponent<LayoutElement>().PreferredHeight = 120f;
        var back = template.AddComponent<Image>();
        back.Sprite = UiTheme.RoundedSprite(UiTheme.Panel with { a = 1f }, UiTheme.PanelOutline, 3f);
        back.CornerRadius = 24f;
        var button = template.AddComponent<Button>();
        // The background is what takes the tap for the whole entry; the picture and the new mark
        // above it let taps through.
        button.TargetGraphic = back;
        var picture = UiFactory.Image(template, "Person", Color.White);
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        picture.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(20f, 0f), new Vector2(90f, 90f));
        var title = UiFactory.Label(template, "", UiTheme.SmallFontSize, TextAnchor.MiddleLeft, UiTheme.TextColor, true, "Title");
        title.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(125f, 0f), new Vector2(280f, 90f));
        var fresh = UiFactory.Image(template, "New", UiTheme.Danger, UiTheme.RoundedSprite(Color.White));
        fresh.RaycastTarget = false;
        fresh.CornerRadius = 12f;
        // The new mark sits 22 above the middle and the check 22 below it, so a mission that is
        // both new and completed can show the two.
        fresh.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(-20f, -22f), new Vector2(84f, 40f));
        var freshText = UiFactory.Label(fresh.GameObject, "NEW", 26f, TextAnchor.MiddleCenter, Color.White, true, "NewText");
        freshText.RectTransform.Stretch();
        var done = UiFactory.Label(template, "✓", 44f, TextAnchor.MiddleCenter, UiTheme.Success, true, "Completed");
        done.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(-30f, 22f), new Vector2(60f, 50f));
        var entry = template.AddComponent<MissionButtonPanel>();
        entry.missionButtonImage = picture;
        entry.missionTitle = title;
        entry.newNotification = fresh.GameObject;
        entry.completedNotification = done.GameObject;
        entry.missionButton = button;
        return entry;
    }

    /// <summary>
    /// Builds the card over a full-screen scrim. The component goes on the root, which stays
    /// active; only the card and the scrim start switched off.
    /// </summary>
    static MissionPanelGUI BuildPanel(GameObject canvas)
    {
        var root = UiFactory.Node(canvas, PanelName);
        root.Stretch();
        var scrim = UiFactory.Scrim(root.GameObject, "MissionScrim");
        scrim.RectTransform.Stretch();
        var card = UiFactory.Panel(root.GameObject, "MissionCard", UiTheme.Panel with { a = 1f });
        card.CornerRadius = 48f;
        card.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(920f, 960f));
        var title = UiFactory.Label(card.GameObject, "", UiTheme.TitleFontSize, TextAnchor.MiddleCenter, UiTheme.TextColor, true, "MissionTitle");
        title.Wrap = true;
        title.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(-30f, 80f), new Vector2(700f, 110f));
        var close = UiFactory.Button(card.GameObject, "✕", null, "MissionClose", ButtonStyle.Secondary);
        close.RectTransform.Place(new Vector2(1f, 0f), new Vector2(-60f, 60f), new Vector2(100f, 100f));
        var column = UiFactory.Column(card.GameObject, "Targets", 20f);
        // Targets are 170 high with gaps of 20, so three take 3 × 170 + 2 × 20 = 550 of the 560
        // units.
        column.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 220f), new Vector2(820f, 560f));
        column.ChildForceExpandHeight = false;
        column.ChildAlignment = TextAnchor.UpperCenter;
        var tip = UiFactory.Label(card.GameObject, "", UiTheme.FontSize, TextAnchor.MiddleCenter, UiTheme.TextMuted, false, TipName);
        tip.Wrap = true;
        // The tip and the Claim button below overlap at the card's bottom. That works because
        // `SetupAndShow` activates just one of them.
        tip.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -90f), new Vector2(800f, 150f));
        var claim = UiFactory.Button(card.GameObject, "Claim", null, ClaimName, ButtonStyle.Success);
        claim.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -80f), new Vector2(460f, 140f));

        var gui = root.AddComponent<MissionPanelGUI>();
        gui.panelConfigurartion.panelTransform = card.Transform;
        gui.panelConfigurartion.closeButton = close;
        gui.panelConfigurartion.titleText = title;
        // The group lets the scrim's alpha change apart from the card, which is its sibling.
        gui.panelConfigurartion.backgroundFade = scrim.AddComponent<CanvasGroup>();
        gui.missionTargetPanelsParent = column.Transform;
        gui.missionTargetPanelTemplate = TargetTemplate();
        gui.claimButton = claim;
        gui.tipText = tip;
        // Replaces the component's default "TIP:{0}", so the tip "Build" reads "Tip: Build". The
        // `{0}` must stay, or the tip's text is lost.
        gui.tipFormat = "Tip: {0}";
        card.GameObject.SetActive(false);
        scrim.GameObject.SetActive(false);
        return gui;
    }

    /// <summary>
    /// Builds the target panel cloned for each target of the mission shown; its texts stay empty
    /// until `Setup` fills them.
    /// </summary>
    static MissionTargetPanel TargetTemplate()
    {
        var template = GameObject.CreateTemplate(TargetName);
        template.AddComponent<RectTransform>().SizeDelta = new Vector2(820f, 170f);
        template.AddComponent<LayoutElement>().PreferredHeight = 170f;
        var back = template.AddComponent<Image>();
        back.Sprite = UiTheme.RoundedSprite(UiTheme.Secondary, UiTheme.PanelOutline, 3f);
        back.CornerRadius = 30f;
        // The background is no button here, so only the go-to button takes taps.
        back.RaycastTarget = false;
        var picture = UiFactory.Image(template, "TargetPicture", Color.White);
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        picture.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(24f, 0f), new Vector2(110f, 110f));
        var description = UiFactory.Label(template, "", UiTheme.FontSize, TextAnchor.MiddleLeft, UiTheme.TextColor, true, "TargetDescription");
        description.Wrap = true;
        description.RectTransform.Place(new Vector2(0f, 0f), new Vector2(150f, 14f), new Vector2(420f, 90f));
        var status = UiFactory.Label(template, "", 48f, TextAnchor.MiddleLeft, UiTheme.Primary, true, StatusName);
        status.RectTransform.Place(new Vector2(0f, 1f), new Vector2(150f, -14f), new Vector2(240f, 60f));
        var check = UiFactory.Label(template, "✓", 80f, TextAnchor.MiddleCenter, UiTheme.Success, true, "TargetDone");
        // The check and the go-to part share the right side; `MissionTargetPanel.Setup` never
        // shows both.
        check.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(-40f, 0f), new Vector2(120f, 120f));
        var lower = UiFactory.Node(template, "GoToPanel");
        lower.Place(new Vector2(1f, 0.5f), new Vector2(-20f, 0f), new Vector2(230f, 110f));
        var goTo = UiFactory.Button(lower.GameObject, "", null, GoToName, ButtonStyle.Primary);
        goTo.RectTransform.Stretch();
        // Relies on the factory giving even a button with an empty caption a `Text` child. Without
        // one, the next line would throw.
        var goText = goTo.GetComponentInChildren<Text>(true)!;
        goText.FontSize = UiTheme.SmallFontSize;
        goText.Wrap = true;
        var panel = template.AddComponent<MissionTargetPanel>();
        panel.missionTargetImage = picture;
        panel.missionTargetDescription = description;
        panel.missionTargetStatus = status;
        panel.missionTargetButtonDescriiption = goText;
        panel.completedCheck = check.GameObject;
        // This node wraps the button, so switching it off hides the go-to button as well.
        panel.lowerPanel = lower.GameObject;
        panel.missionPanelButton = goTo;
        return panel;
    }
}
