/*
 * Builds the presentation scene in code: a root with the logic components and a canvas with the
 * logo, the team draw and the name entry. Build loads the shared assets, then makes each GUI
 * through its helper and hands it to the sequence unit that drives it. The units are registered
 * with PresentationSceneManager in the order they are to run. The logo card, the draw panel and
 * the name panel are left inactive, each under a holder that stays active and carries the GUI
 * component.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Foundation;
using Game.Progression;

namespace Game.Characters;

/// <summary>The presentation scene: the logo, the element strip that draws the player's team, and the name entry.</summary>
public static class PresentationSceneView
{
    /// <summary>
    /// Tiles have indices 0 to 11 and the drawn element goes on index 10, the second to last.
    /// RandomMainCharacterSelectorGUI counts the tiles itself, so this number can change, but below
    /// two no tile shows the draw.
    /// </summary>
    public const int StripTiles = 12;

    public static void Build()
    {
        var root = FirstRunScenes.Root("Presentation", Color.FromHtml("#2E1A47"));
        SoundWaveSceneKit.AddTo(root, SoundWaveSceneKit.MenuContext);
        var settings = LoadingSettingsSO.Current;
        var anchor = FirstRunScenes.Content<AnalyticsAnchorSO>("analytics_anchor");
        // One profile list serves both the draw, which writes the team to its unique profile, and
        // the name step.
        var profiles = FirstRunScenes.Content<PlayerProfilesListSO>("player_profiles");
        var canvas = UiFactory.Canvas("Presentation Canvas");

        var manager = root.AddComponent<PresentationSceneManager>();
        manager.loadGameSceneEvent = settings.loadScene;
        manager.gameScene = FirstRunScenes.Content<GameSceneSO>("scene_intro");

        var logo = BuildLogo(canvas.GameObject);
        var logoUnit = root.Child("LogoUnit").AddComponent<LogoPresentationSequenceUnit>();
        logoUnit._logoPresentationGUI = logo;
        logoUnit._funnelEventEmitter = Emitter(logoUnit.GameObject, anchor, 1, AnalyticsFunnelInstant.LOGO);
        root.AddComponent<LogoPresentationManager>();

        var strip = BuildStrip(canvas.GameObject);
        var randomUnit = root.Child("RandomMainCharacter").AddComponent<RandomMainCharacterSelector>();
        randomUnit.randomMainCharacterGUI = strip;
        // ToList makes the unit's own list, so changing it leaves the asset alone. A missing asset
        // gives an empty list, for which the draw logs an error and sets no team.
        randomUnit.elementsToShow = FirstRunScenes.Content<ElementListSO>("team_elements")?.elementList.ToList() ?? new List<ElementSO>();
        randomUnit._defaultLegacyCharacterSO = FirstRunScenes.Content<CharacterSO>("dragon_hatchling");
        randomUnit.currentMainDragon = settings.PlayerCreatures();
        randomUnit._playerProfiles = profiles;
        randomUnit._randomSelectorEvetn = Emitter(randomUnit.GameObject, anchor, 1, AnalyticsFunnelInstant.TEAMS);

        var names = BuildNameEntry(canvas.GameObject);
        var nameUnit = root.Child("ChooseName").AddComponent<ChooseNameSequenceUnit>();
        nameUnit.nameSelectionGUI = names;
        nameUnit.playerProfilesListSO = profiles;

        // Array order is running order: the logo, the draw, then the name. The manager neither
        // runs nor skips a unit that is left out here.
        manager._sequenceUnits.AddRange(new PresentationSceneSequenceUnit[] { logoUnit, randomUnit, nameUnit });
    }

    /// <summary>
    /// Adds the emitter to the unit's own object, so each unit holds its own. Both callers pass
    /// funnel number 1 and differ in the instant, LOGO or TEAMS.
    /// </summary>
    static AnalyticsFunnelEventEmitter Emitter(GameObject on, AnalyticsAnchorSO? anchor, int number, AnalyticsFunnelInstant instant)
    {
        var emitter = on.AddComponent<AnalyticsFunnelEventEmitter>();
        emitter.analyticsAnchor = anchor;
        emitter.funnelNumber = number;
        emitter.funnelInstant = instant;
        return emitter;
    }

    static LogoPresentationGUI BuildLogo(GameObject canvas)
    {
        var holder = UiFactory.Node(canvas, "Logo");
        holder.Stretch();
        var gui = holder.AddComponent<LogoPresentationGUI>();
        var card = UiFactory.Node(holder.GameObject, "LogoCard");
        card.Stretch();
        var emblem = UiFactory.Image(card.GameObject, "Emblem", Color.FromHtml("#F4B648"), UiTheme.CircleSprite(Color.White));
        emblem.RectTransform.Place(new Vector2(0.5f, 0.3f), Vector2.Zero, new Vector2(320f, 320f));
        var glyph = UiFactory.Label(emblem.GameObject, "K", 200f, TextAnchor.MiddleCenter, Color.FromHtml("#2E1A47"), true, "Glyph");
        glyph.RectTransform.Stretch();
        var title = UiFactory.Label(card.GameObject, "KICKWING", UiTheme.TitleFontSize * 1.8f, TextAnchor.MiddleCenter, Color.White, true, "Title");
        title.RectTransform.Place(new Vector2(0.5f, 0.45f), Vector2.Zero, new Vector2(1000f, 180f));
        var line = UiFactory.Label(card.GameObject, "Dragons, a city and a football team of your own.", UiTheme.FontSize, TextAnchor.MiddleCenter, UiTheme.TextOnDark, name: "Subtitle");
        line.Wrap = true;
        line.RectTransform.Place(new Vector2(0.5f, 0.52f), Vector2.Zero, new Vector2(900f, 120f));
        var start = UiFactory.Button(card.GameObject, "Start", null, "Start", ButtonStyle.Accent);
        start.RectTransform.Place(new Vector2(0.5f, 0.68f), Vector2.Zero, new Vector2(480f, 130f));
        gui._startButton = start;
        gui.panelConfigurartion.panelTransform = card.Transform;
        gui.panelConfigurartion.scaleIn = false;
        // Only the card is switched off; the GUI component sits on the holder, outside the object
        // that is hidden.
        card.GameObject.SetActive(false);
        return gui;
    }

    static RandomMainCharacterSelectorGUI BuildStrip(GameObject canvas)
    {
        var holder = UiFactory.Node(canvas, "TeamDraw");
        holder.Stretch();
        var gui = holder.AddComponent<RandomMainCharacterSelectorGUI>();
        var panel = UiFactory.Node(holder.GameObject, "TeamDrawPanel");
        panel.Stretch();
        var dim = UiFactory.Image(panel.GameObject, "Dark", Color.FromHtml("#120A1FCC"));
        dim.RectTransform.Stretch();
        // The dark layer has its own group because it fades out while the drawn tile is still
        // shown; the group added to the whole panel below would take the tile with it.
        gui.darkBackground = dim.AddComponent<CanvasGroup>();
        var heading = UiFactory.Label(panel.GameObject, "Your team's element is...", UiTheme.TitleFontSize, TextAnchor.MiddleCenter, Color.White, true, "Heading");
        heading.RectTransform.Place(new Vector2(0.5f, 0.28f), Vector2.Zero, new Vector2(1000f, 120f));

        var band = UiFactory.Node(panel.GameObject, "Band");
        band.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1080f, 420f));
        var scroll = UiFactory.ScrollView(band.GameObject, "Strip", vertical: false, horizontal: true);
        scroll.MovementType = ScrollMovement.Clamped;
        gui.scrollRect = scroll;
        gui.scrollRectParent = scroll.Content;
        // The drawn element stays a second in the middle, named, before the name entry.
        gui.waitTime = 1f;
        // The null-forgiving marks assume that a horizontal scroll view comes with a content node
        // and a HorizontalLayoutGroup; without them the build stops here or on the next line with
        // a null reference.
        var row = scroll.Content!.GetComponent<HorizontalLayoutGroup>()!;
        row.Spacing = 30f;
        // The side padding is (1080 - 270) / 2 = 405, from the band's width and a tile's preferred
        // width, so the first and last tiles can reach the middle of the band. Change the three
        // numbers together.
        row.Padding = new RectOffset(405f, 405f, 30f, 30f);
        for (int i = 0; i < StripTiles; i++) gui.elementPanels.Add(Tile(scroll.Content.GameObject, i));

        gui.panelConfigurartion.panelTransform = panel.Transform;
        gui.panelConfigurartion.scaleIn = false;
        gui.panelConfigurartion.scaleOut = false;
        gui.panelConfigurartion.globalFade = panel.AddComponent<CanvasGroup>();
        panel.GameObject.SetActive(false);
        return gui;
    }

    static RandomMainCharacterElementPanel Tile(GameObject parent, int i)
    {
        var tile = UiFactory.Image(parent, $"Tile{i}", Color.White, UiTheme.RoundedSprite(Color.White));
        var element = tile.AddComponent<LayoutElement>();
        // With the row's spacing of 30, twelve tiles and both paddings come to 12 * 270 + 11 * 30
        // + 810 = 4380 units, which leaves 3300 to scroll behind a band 1080 wide.
        element.PreferredWidth = 270f;
        element.PreferredHeight = 360f;
        var panel = tile.AddComponent<RandomMainCharacterElementPanel>();
        panel.colorImage = tile;
        // Lets Hide fade the tile with its emblem and text as one.
        panel.canvasGroup = tile.AddComponent<CanvasGroup>();
        panel.finalImage = UiFactory.Image(tile.GameObject, "Emblem", Color.White);
        panel.finalImage.RectTransform.Place(new Vector2(0.5f, 0.42f), Vector2.Zero, new Vector2(170f, 200f));
        // Starts empty and is filled by Setup, which also makes it transparent; it fades in on the
        // drawn tile alone.
        panel.elementText = UiFactory.Label(tile.GameObject, "", UiTheme.FontSize, TextAnchor.MiddleCenter, Color.White, true, "ElementName");
        panel.elementText.RectTransform.Place(new Vector2(0.5f, 0.86f), Vector2.Zero, new Vector2(260f, 60f));
        return panel;
    }

    static NameSelectionGUI BuildNameEntry(GameObject canvas)
    {
        var holder = UiFactory.Node(canvas, "NameEntry");
        holder.Stretch();
        var gui = holder.AddComponent<NameSelectionGUI>();
        // Without this asset the bad word check lets every name through, while the length and
        // character checks still apply.
        gui.nameSettings = FirstRunScenes.Content<NameSettingSO>("name_settings");
        var panel = UiFactory.Panel(holder.GameObject, "NamePanel");
        panel.RectTransform.Place(new Vector2(0.5f, 0.42f), Vector2.Zero, new Vector2(900f, 620f));
        gui.nameSettingsPanel = panel.GameObject;
        gui.canvasGroup = panel.AddComponent<CanvasGroup>();
        var title = UiFactory.Label(panel.GameObject, "What's your name, coach?", UiTheme.TitleFontSize * 0.85f, TextAnchor.MiddleCenter, UiTheme.TextColor, true, "Title");
        title.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(840f, 110f));
        var field = UiFactory.InputField(panel.GameObject, "Your name", "NameField");
        // Together with minimumLetters, this bounds a typed name to between 4 and 16 characters.
        field.CharacterLimit = 16;
        field.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 200f), new Vector2(720f, 120f));
        gui.inputField = field;
        var reason = UiFactory.Label(panel.GameObject, "", UiTheme.SmallFontSize, TextAnchor.MiddleCenter, UiTheme.Danger, true, "NameNotAllowed");
        reason.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 340f), new Vector2(840f, 60f));
        gui.nameNotAllowedText = reason;
        var ok = UiFactory.Button(panel.GameObject, "That's me!", null, "SetName", ButtonStyle.Accent);
        ok.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -50f), new Vector2(480f, 120f));
        // Must be assigned before the GUI's Start runs, since that is where the button gets its
        // listener.
        gui.setNameButton = ok;
        // Enter and leaving the field do not submit: only the button does, so a half-typed name is never taken.
        gui.forceNextPress = true;
        panel.GameObject.SetActive(false);
        return gui;
    }
}
