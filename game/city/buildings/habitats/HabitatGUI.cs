/*
 * Shows one creature in a popup and builds that popup in code. Build lays out the canvas, picture,
 * row column and row template and stores them in the panel's fields. Setup fills them for a given
 * creature and opens the panel, describing each row as an InfoDetail that AddRow shows in a copy
 * of the template.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Characters;
using Game.CityInterface;
using Game.Foundation;

namespace Game.City;

/// <summary>The panel of a creature in a habitat: its picture and name, its rarity and its team.</summary>
public class HabitatGUI : ISimplePanel
{
    public const string PanelName = "HabitatPanel";
    public const string NoRarityText = "N/A";

    public InfoDetailPanelController? infoDetailPanelTemplate;
    public Transform? transformPanel;
    public Image? dragonImage;
    public string rightValue = "Team";
    public string leftValue = "Rarity";

    public void Setup(CharacterInstance character)
    {
        // The rows of the creature shown before go first, otherwise each call would add two more
        // below them.
        InfoDetailPanelController.ClearTransform(transformPanel);
        var rarity = character.GetCharacterModel()?.GetRarity();
        // The text row covers a missing sprite as well as a missing rarity, so a rarity without a
        // picture reads N/A too.
        AddRow(rarity?.GetSprite() is { } sprite
            ? new InfoDetailElements { infoDetailName = leftValue, sprites = new() { sprite } }
            : new InfoDetailString { infoDetailName = leftValue, infoText = NoRarityText });
        AddRow(new InfoDetailElements
        {
            infoDetailName = rightValue,
            sprites = character.GetElements().Select(e => e?.GetSprite()).OfType<Engine.Rendering.Sprite>().ToList(),
        });
        if (dragonImage != null) dragonImage.Sprite = character.GetSprite();
        SetTitle(character.GetName());
        ShowPanel();
    }

    void AddRow(InfoDetail detail)
    {
        // Without a template or a parent the row is silently left out, while the picture and title
        // are still set.
        if (infoDetailPanelTemplate == null || transformPanel == null) return;
        var row = Instantiate(infoDetailPanelTemplate.GameObject, transformPanel).GetComponent<InfoDetailPanelController>()!;
        // A copy takes over the template's active state, so it is switched on here whatever that
        // was.
        row.GameObject.SetActive(true);
        row.ShowProperty(detail);
    }

    /// <summary>The popup on its own canvas under <paramref name="parent"/>.</summary>
    public static HabitatGUI Build(GameObject parent, int sortingOrder = 240)
    {
        var canvas = UiFactory.Canvas("HabitatCanvas", sortingOrder);
        canvas.Transform.SetParent(parent.Transform, false);
        var parts = SimplePanelView.Build<HabitatGUI>(canvas.GameObject, PanelName, 860f, "");
        var content = parts.Content.GameObject;
        var pictureRow = UiFactory.Node(content, "PictureRow");
        SimplePanelView.Prefer(pictureRow, 300f);
        var picture = UiFactory.Image(pictureRow.GameObject, "Picture", Color.White);
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        picture.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(280f, 280f));
        var rows = UiFactory.Column(content, "Rows", 14f);
        rows.ChildForceExpandHeight = false;
        var rowsSize = rows.AddComponent<ContentSizeFitter>();
        rowsSize.VerticalFit = FitMode.PreferredSize;
        // Built from the content and not the rows, since Setup clears the rows before it copies
        // the template.
        var template = InfoDetailPanelController.BuildTemplate(content);
        var gui = parts.Panel;
        gui.infoDetailPanelTemplate = template;
        gui.transformPanel = rows.Transform;
        gui.dragonImage = picture;
        return gui;
    }
}
