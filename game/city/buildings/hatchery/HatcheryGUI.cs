/*
 * Shows one hatchery slot in a popup and passes button presses on as events, deciding nothing
 * about the creature itself. Build creates the canvas and widgets and fills the panel's fields,
 * Start ties the buttons to the events, and ShowPanel(slot) fills in picture, elements and title
 * each time the popup opens. InspectHatchOption listens to the events and does the claiming or
 * selling.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Foundation;

namespace Game.City;

/// <summary>The panel of a hatchery's place: the egg while it hatches, then the creature with its elements and the place and sell buttons.</summary>
public class HatcheryGUI : ISimplePanel
{
    public const string PanelName = "HatcheryPanel";
    public const string EggTitle = "Dragon Egg";
    public const string PlaceButtonName = "HatcheryPlace";
    public const string SellButtonName = "HatcherySell";

    public Button? claimDragonButton;
    public Button? sellDragon;
    public Image? currentDragon;
    [NonSaved] public GameEvent OnPlacePressed = new();
    [NonSaved] public GameEvent OnSellPressed = new();
    public IVisiblePanel? elementsPanel;
    public GameObject? infoDetailPanel;
    public List<LabelSO> labelList = new();

    /// <summary>
    /// Build assigns both buttons only after the panel component exists, so they are wired here. A
    /// missing button is skipped.
    /// </summary>
    protected override void Start()
    {
        sellDragon?.OnClick.AddListener(OnSellPressed.Invoke);
        claimDragonButton?.OnClick.AddListener(OnPlacePressed.Invoke);
    }

    /// <summary>
    /// Takes a snapshot of the slot and keeps no reference to it, so an egg that finishes while the
    /// panel is open shows as hatched only after another call.
    /// </summary>
    public void ShowPanel(HatcherySlot slot)
    {
        // Both conditions are needed: a finished slot can still lack a creature when none could be
        // made from the egg. It then stays in the egg view with both buttons disabled.
        bool hatched = slot.isFinished && slot.generatedCharacter != null;
        if (hatched)
        {
            var creature = slot.generatedCharacter!;
            if (currentDragon != null) currentDragon.Sprite = creature.GetSprite();
            elementsPanel?.ShowElements(creature.GetElements());
            SetTitle(creature.GetName());
        }
        else
        {
            if (currentDragon != null) currentDragon.Sprite = slot.characterContainerInstance?.GetSprite();
            // The empty list replaces the elements of a creature shown earlier in this same panel.
            elementsPanel?.ShowElements(new List<IVisible>());
            SetTitle(EggTitle);
        }
        if (claimDragonButton != null) claimDragonButton.Interactable = hatched;
        if (sellDragon != null) sellDragon.Interactable = hatched;
        ShowPanel();
    }

    /// <summary>The popup on its own canvas under <paramref name="parent"/>.</summary>
    public static HatcheryGUI Build(GameObject parent, int sortingOrder = 240)
    {
        var canvas = UiFactory.Canvas("HatcheryCanvas", sortingOrder);
        canvas.Transform.SetParent(parent.Transform, false);
        var parts = SimplePanelView.Build<HatcheryGUI>(canvas.GameObject, PanelName, 860f, EggTitle);
        var content = parts.Content.GameObject;
        var pictureRow = UiFactory.Node(content, "PictureRow");
        SimplePanelView.Prefer(pictureRow, 300f);
        var picture = UiFactory.Image(pictureRow.GameObject, "Picture", Color.White);
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        picture.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(280f, 280f));

        var elementsRow = UiFactory.Row(content, "Elements", 16f);
        elementsRow.ChildAlignment = TextAnchor.MiddleCenter;
        elementsRow.ChildForceExpandWidth = false;
        SimplePanelView.Prefer(elementsRow.RectTransform, 84f);
        var icon = UiFactory.Image(content, "ElementTemplate", Color.White);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        var iconSize = icon.AddComponent<LayoutElement>();
        iconSize.PreferredWidth = 76f;
        iconSize.PreferredHeight = 76f;
        // This image only serves as the pattern for element icons. It sits in the content beside
        // the row, so left active it would show as a blank white square.
        icon.GameObject.SetActive(false);
        var elements = elementsRow.AddComponent<IVisiblePanel>();
        elements.elementParent = elementsRow.Transform;
        elements.elementTemplate = icon;

        var buttons = UiFactory.Row(content, "Buttons", 40f);
        buttons.ChildAlignment = TextAnchor.MiddleCenter;
        SimplePanelView.Prefer(buttons.RectTransform, UiTheme.ButtonHeight);
        var place = UiFactory.Button(buttons.GameObject, "Place", null, PlaceButtonName, ButtonStyle.Accent);
        var sell = UiFactory.Button(buttons.GameObject, "Sell", null, SellButtonName, ButtonStyle.Secondary);
        foreach (var button in new[] { place, sell })
        {
            // Reuses a layout element the button already has, so that two of them do not compete
            // over the width.
            var size = button.GetComponent<LayoutElement>() ?? button.AddComponent<LayoutElement>();
            size.PreferredWidth = 320f;
        }

        // These assignments connect the finished widgets to the panel; ShowPanel skips any part
        // left null.
        var gui = parts.Panel;
        gui.currentDragon = picture;
        gui.elementsPanel = elements;
        gui.claimDragonButton = place;
        gui.sellDragon = sell;
        return gui;
    }
}
