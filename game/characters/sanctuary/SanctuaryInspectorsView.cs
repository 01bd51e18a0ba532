/*
 * Builds the inspectors under the stage in code and returns the SanctuaryInspectorGUI that
 * switches them. Build makes an outer sliding panel and nests three more in its layer: the profile
 * on the left, the points at the upper right and the skills below them. Each helper draws a card,
 * creates labels that are empty or hold a starting text, and assigns them to the fields of its
 * panel, which fills them later. Icons and skill rows are only prepared as templates.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Foundation;

namespace Game.Characters;

/// <summary>The inspectors under the stage: the profile with the overall rating, the training points and the skills.</summary>
public static class SanctuaryInspectorsView
{
    public const string OvrText = "OvrNumber";
    /// <summary>
    /// Distance of the cards from the top. SanctuaryComplementsView places its card with it too, so
    /// a change moves both views.
    /// </summary>
    public const float Top = 1196f;
    static readonly Vector2 Below = new(0f, 820f);

    /// <summary>
    /// The models and formulas the panels look values up with. They are only handed on here, so a
    /// null reaches the panel as it is.
    /// </summary>
    public sealed record Stats(PropertySO? Matches, PropertySO? Resistance, PropertySO? Power, PropertySO? Agility, PropertySO? Coins,
        CharacterStatsManagerSO? Formulas, List<RaritySO> Rarities);

    public static SanctuaryInspectorGUI Build(GameObject canvas, Stats stats)
    {
        var (inspector, layer) = SanctuarySlide.Panel<SanctuaryInspectorGUI>(canvas, "Inspectors", Below);
        inspector.propertiesGUI = Properties(layer.GameObject, stats);
        inspector.statisticsGUI = Statistics(layer.GameObject, stats);
        inspector.attackGUI = Attack(layer.GameObject);
        return inspector;
    }

    static SanctuaryPropertiesInspectorGUI Properties(GameObject parent, Stats stats)
    {
        var (gui, layer) = SanctuarySlide.Panel<SanctuaryPropertiesInspectorGUI>(parent, "PropertiesInspector", Below);
        gui.matchesProperty = stats.Matches;
        gui.characterStatsManager = stats.Formulas;
        gui.rarityList = stats.Rarities;
        // Starts 24 from the left edge, while the right-hand cards end 24 from the right. On a
        // canvas 1080 wide this card would end at 584 and those begin at 600, a gap of 16.
        var card = SanctuarySlide.Card(layer.GameObject, "PropertiesCard", Vector2.Zero, new Vector2(24f, Top), new Vector2(560f, 700f));
        var c = card.GameObject;

        var rarity = UiFactory.Label(c, "", 34f, TextAnchor.MiddleLeft, UiTheme.TextColor, true, "Rarity");
        rarity.Wrap = false;
        rarity.RectTransform.Place(Vector2.Zero, new Vector2(32f, 26f), new Vector2(200f, 60f));
        gui.characterRarity = rarity;
        var icons = UiFactory.Row(c, "ElementIcons", 10f);
        // Keeps the icons at the preferred width set in their template; otherwise the row would
        // stretch them over its own width.
        icons.ChildForceExpandWidth = false;
        icons.RectTransform.Place(Vector2.Zero, new Vector2(230f, 32f), new Vector2(160f, 48f));
        gui.elementsParent = icons.Transform;
        gui.elementPrefafb = IconTemplate(new Vector2(120f, 40f));

        // The frame is two rounded images, the inner one inset by 5 on each side so that 5 of the
        // outer stays visible. Both sprites are white, so the image colours alone give the tints
        // and each can be recoloured by itself.
        var border = UiFactory.Image(c, "PositionBorder", UiTheme.PanelDark, UiTheme.RoundedSprite(Color.White));
        border.CornerRadius = 16f;
        border.RectTransform.Place(new Vector2(1f, 0f), new Vector2(-28f, 24f), new Vector2(108f, 64f));
        var interior = UiFactory.Image(border.GameObject, "PositionInterior", UiTheme.Accent, UiTheme.RoundedSprite(Color.White));
        interior.CornerRadius = 12f;
        interior.RectTransform.Stretch(5f, 5f, 5f, 5f);
        var position = UiFactory.Label(interior.GameObject, "", 30f, TextAnchor.MiddleCenter, Color.White, true, "Position");
        position.Wrap = false;
        position.RectTransform.Stretch();
        gui.posBorderImage = border;
        gui.posInteriorImage = interior;
        gui.characterPosition = position;

        SanctuarySlide.Caption(c, "OVR", new Vector2(36f, 112f), new Vector2(160f, 40f), 30f, TextAnchor.MiddleLeft, true);
        // The node is named by the public OvrText constant, so code that looks it up should use
        // the constant as well.
        var ovr = UiFactory.Label(c, "0", 120f, TextAnchor.MiddleLeft, UiTheme.TextColor, true, OvrText);
        ovr.Wrap = false;
        ovr.RectTransform.Place(Vector2.Zero, new Vector2(30f, 150f), new Vector2(260f, 140f));
        gui.ovr = ovr;
        SanctuarySlide.Caption(c, "Rank", new Vector2(300f, 150f), new Vector2(220f, 40f), 28f, TextAnchor.MiddleRight);
        var rank = UiFactory.Label(c, "", 40f, TextAnchor.MiddleRight, UiTheme.TextColor, true, "Rank");
        rank.Wrap = false;
        // With wrapping off, a long rank shrinks to fit the 220 width instead of running out of
        // its box.
        rank.Overflow = TextOverflow.ShrinkToFit;
        rank.RectTransform.Place(Vector2.Zero, new Vector2(300f, 196f), new Vector2(220f, 60f));
        gui.characterRank = rank;

        // The rows start at 330, 446 and 562, each 100 high with a gap of 16, so the last ends at
        // 662 in the 700 high card. A fourth would end at 778, outside it.
        float y = 330f;
        // Pairs each label with the field that receives its number. The label also names the
        // nodes, such as SpeedRow and SpeedPoints, so rewording it renames them.
        foreach (var (label, assign) in new (string, Action<ISimpleText>)[]
        {
            ("Strength", n => gui.currentStrengthPointsText = n),
            ("Speed", n => gui.currentSpeedPointsText = n),
            ("Agility", n => gui.currentAgilityPointsText = n),
        })
        {
            var line = UiFactory.Image(c, label + "Row", UiTheme.Secondary, UiTheme.RoundedSprite(Color.White));
            line.CornerRadius = 20f;
            line.RectTransform.Place(Vector2.Zero, new Vector2(28f, y), new Vector2(504f, 100f));
            SanctuarySlide.Caption(line.GameObject, label, new Vector2(28f, 20f), new Vector2(260f, 60f), 36f);
            var number = SanctuarySlide.Number(line.GameObject, label + "Points", new Vector2(300f, 12f), new Vector2(176f, 76f), 56f);
            assign(number);
            // Registered so that UpgradeEffect pulses this number too.
            gui.simpleTexts.Add(number);
            y += 116f;
        }
        return gui;
    }

    static SanctuaryStatisticsInspectorGUI Statistics(GameObject parent, Stats stats)
    {
        var (gui, layer) = SanctuarySlide.Panel<SanctuaryStatisticsInspectorGUI>(parent, "StatisticsInspector", Below);
        gui.resistanceProperty = stats.Resistance;
        gui.powerProperty = stats.Power;
        gui.agilityPoints = stats.Agility;
        gui.coinsRewardPoints = stats.Coins;
        var card = SanctuarySlide.Card(layer.GameObject, "StatisticsCard", new Vector2(1f, 0f), new Vector2(-24f, Top), new Vector2(456f, 380f));
        var c = card.GameObject;
        SanctuarySlide.Caption(c, "Points", new Vector2(30f, 22f), new Vector2(260f, 50f), 34f, TextAnchor.MiddleLeft, true);
        var icons = UiFactory.Row(c, "ElementIcons", 8f);
        icons.ChildForceExpandWidth = false;
        icons.RectTransform.Place(new Vector2(1f, 0f), new Vector2(-28f, 24f), new Vector2(120f, 48f));
        icons.ChildAlignment = TextAnchor.MiddleRight;
        gui.elementsParent = icons.Transform;
        gui.elementPrefafb = IconTemplate(new Vector2(48f, 48f));

        // Unlike the profile's rows, these hand over the caption as well as the number, so the
        // panel can put its own names in them.
        var cells = new (string Label, Action<ISimpleText> Assign, Action<Text> Caption)[]
        {
            ("Resistance", n => gui.currentResitancePointsText = n, t => gui.resistanceText = t),
            ("Power", n => gui.currentPowerPointsText = n, t => gui.powerText = t),
            ("Agility", n => gui.currentAgilityPointsText = n, t => gui.agilityText = t),
            ("Coin reward", n => gui.coinsRewardPointsText = n, t => gui.coinsRewardText = t),
        };
        for (int i = 0; i < cells.Length; i++)
        {
            // The remainder gives the column and the whole-number division the row: i = 1 lands at
            // (232, 92), i = 2 at (24, 232) and i = 3 at (232, 232). That last cell ends at (428,
            // 358), inside the 456 by 380 card.
            var at = new Vector2(24f + (i % 2) * 208f, 92f + (i / 2) * 140f);
            // Spaces are removed for the node name, so "Coin reward" gives CoinrewardCell.
            var cell = UiFactory.Image(c, cells[i].Label.Replace(" ", "") + "Cell", UiTheme.Secondary, UiTheme.RoundedSprite(Color.White));
            cell.CornerRadius = 20f;
            cell.RectTransform.Place(Vector2.Zero, at, new Vector2(196f, 126f));
            cells[i].Caption(SanctuarySlide.Caption(cell.GameObject, cells[i].Label, new Vector2(16f, 10f), new Vector2(164f, 40f), 26f, TextAnchor.MiddleCenter));
            var number = SanctuarySlide.Number(cell.GameObject, cells[i].Label.Replace(" ", "") + "Points", new Vector2(16f, 50f), new Vector2(164f, 66f), 48f);
            if (number.targetText != null) number.targetText.Alignment = TextAnchor.MiddleCenter;
            cells[i].Assign(number);
            gui.simpleTexts.Add(number);
        }
        return gui;
    }

    static SanctuaryAttackInspectorGUI Attack(GameObject parent)
    {
        var (gui, layer) = SanctuarySlide.Panel<SanctuaryAttackInspectorGUI>(parent, "AttackInspector", Below);
        // The points card above is 380 high, so an offset of 396 leaves a gap of 16. 396 + 304 =
        // 700 makes this column end level with the profile card; changing one height means
        // adjusting the others.
        var card = SanctuarySlide.Card(layer.GameObject, "AttackCard", new Vector2(1f, 0f), new Vector2(-24f, Top + 396f), new Vector2(456f, 304f));
        SanctuarySlide.Caption(card.GameObject, "Skills", new Vector2(30f, 22f), new Vector2(260f, 50f), 34f, TextAnchor.MiddleLeft, true);
        var rows = UiFactory.Column(card.GameObject, "SkillRows", 10f);
        // Keeps the rows at their preferred height of 56 instead of spreading them over the
        // column. Three rows with two gaps of 10 take 188 of the 200; a fourth would need 254.
        rows.ChildForceExpandHeight = false;
        rows.RectTransform.Place(Vector2.Zero, new Vector2(24f, 84f), new Vector2(408f, 200f));
        gui.propertiesPanelParent = rows.Transform;
        gui.propertyPanelTemplate = SkillRowTemplate();
        return gui;
    }

    /// <summary>
    /// The layout element gives the row only the width; the height comes from SizeDelta. The image
    /// keeps its proportions inside that box, so a sprite of another shape is not distorted.
    /// </summary>
    static Image IconTemplate(Vector2 size)
    {
        var template = GameObject.CreateTemplate("ElementIcon");
        template.AddComponent<RectTransform>().SizeDelta = size;
        template.AddComponent<LayoutElement>().PreferredWidth = size.X;
        var icon = template.AddComponent<Image>();
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        return icon;
    }

    /// <summary>
    /// Across the 408 width the image takes 0 to 52, the name 64 to 304 and the power 308 to 408.
    /// Only 4 units part name and power, which is why a long name shrinks instead of running on.
    /// </summary>
    static SanctuaryAttackPropertyPanel SkillRowTemplate()
    {
        var template = GameObject.CreateTemplate("SkillRow");
        template.AddComponent<RectTransform>().SizeDelta = new Vector2(408f, 56f);
        template.AddComponent<LayoutElement>().PreferredHeight = 56f;
        var image = UiFactory.Image(template, "SkillImage", Color.White);
        image.PreserveAspect = true;
        image.RectTransform.Place(new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(52f, 52f));
        var name = UiFactory.Label(template, "", 30f, TextAnchor.MiddleLeft, UiTheme.TextColor, false, "SkillName");
        name.Wrap = false;
        name.Overflow = TextOverflow.ShrinkToFit;
        name.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(64f, 0f), new Vector2(240f, 52f));
        var power = UiFactory.Label(template, "", 34f, TextAnchor.MiddleRight, UiTheme.TextColor, true, "SkillPower");
        power.Wrap = false;
        power.RectTransform.Place(new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(100f, 52f));
        // Added once the parts exist and given them by reference; this component is what the
        // attack panel receives as its template.
        var row = template.AddComponent<SanctuaryAttackPropertyPanel>();
        row.propertyImage = image;
        row.propertyName = name;
        row.propertyAmount = power;
        return row;
    }
}
