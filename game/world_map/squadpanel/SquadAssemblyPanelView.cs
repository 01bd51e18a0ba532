/*
 * Builds the squad assembly panel in code and returns its MapExplorationGUI with the references
 * filled in. Build lays out the location details, the send and close buttons and two rows of
 * units; Row makes each row with a fixed main slot beside a scrolling list, and CardTemplate makes
 * the one card both rows use. Slots and cards are templates, so the panel starts without unit
 * cards.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Game.WorldMap;

/// <summary>The older squad assembly panel of the map: a location's details over two rows of unit cards. It starts hidden.</summary>
public static class SquadAssemblyPanelView
{
    public const string PanelName = "SquadAssemblyPanel";
    /// <summary>
    /// Shared by the main slot, the slot template and the card, so a card fits each slot exactly.
    /// Row's height and scroll width are worked out from them too.
    /// </summary>
    const float CardWidth = 180f, CardHeight = 220f;

    public static MapExplorationGUI Build(GameObject canvas)
    {
        var holder = UiFactory.Node(canvas, PanelName);
        holder.Stretch();
        var body = UiFactory.Panel(holder.GameObject, "Squad Assembly", Color.FromHtml("#14202BF2"));
        body.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1000f, 1300f));
        // The component sits on the holder while the body is the part it shows and hides. The
        // holder stays active, so Start can run and connect the buttons before the panel is first
        // opened.
        var gui = holder.AddComponent<MapExplorationGUI>();
        gui.panelConfigurartion.panelTransform = body.Transform;

        var location = body.AddComponent<MapLocationGUI>();
        // Positions count down from the body's top edge. Name takes 30 to 100, description 110 to
        // 190, coordinates 196 to 230, and arrival time and dragon count share 240 to 284, just
        // above the first caption at 320.
        location.locationNameText = Label(body.GameObject, "Location Name", 52f, new Vector2(0f, 30f), new Vector2(800f, 70f), "#FFFFFF");
        location.locationDescriptionText = Label(body.GameObject, "Location Description", 28f, new Vector2(0f, 110f), new Vector2(860f, 80f), "#CFD8DC");
        location.locationDescriptionText.Wrap = true;
        location.locationCoordinatesText = Label(body.GameObject, "Location Coordinates", 24f, new Vector2(0f, 196f), new Vector2(600f, 34f), "#94A3B8");
        location.locationTimeOfArrival = Label(body.GameObject, "Arrival Time", 30f, new Vector2(-200f, 240f), new Vector2(420f, 44f), "#7FE0FF");
        location.currentDragonsText = Label(body.GameObject, "Dragon Count", 30f, new Vector2(200f, 240f), new Vector2(420f, 44f), "#FDE68A");
        location.goToLocationButton = UiFactory.Button(body.GameObject, "Choose the squad", name: "SquadAssemblySend", style: ButtonStyle.Accent);
        // Anchored to the bottom edge, so in a body 1300 high it covers 1170 to 1270, clear of the
        // second row, which ends at 1010.
        location.goToLocationButton.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -30f), new Vector2(460f, 100f));
        gui.closeButton = UiFactory.Button(body.GameObject, "✕", name: "SquadAssemblyClose", style: ButtonStyle.Secondary);
        gui.closeButton.RectTransform.Place(new Vector2(1f, 0f), new Vector2(-20f, 20f), new Vector2(80f, 80f));

        var units = body.AddComponent<UnitManagementGUI>();
        var card = CardTemplate();
        // Each row needs 310 units from its top value: a caption of 40, a gap of 10 and a row of
        // 260. At Home thus fills 320 to 630 and To Send 700 to 1010.
        units.currentUnitsPanel = Row(body.GameObject, "At Home", 320f, card);
        units.sendingUnitsPanel = Row(body.GameObject, "To Send", 700f, card);
        gui.unitManagementGUI = units;
        gui.mapLocationGUI = location;
        // Only the body is switched off, and only after it has been fully built.
        body.GameObject.SetActive(false);
        return gui;
    }

    static Text Label(GameObject parent, string name, float size, Vector2 at, Vector2 box, string colour)
    {
        var t = UiFactory.Label(parent, "", size, TextAnchor.MiddleCenter, Color.FromHtml(colour), true, name);
        t.RectTransform.Place(new Vector2(0.5f, 0f), at, box);
        // Plain text takes no touches, so it can't block a button it happens to cover.
        t.RaycastTarget = false;
        return t;
    }

    static SquadPanelController Row(GameObject body, string caption, float top, UnitPanelController card)
    {
        // The caption also names the row, its caption object and its scroll view; only the text on
        // screen is in capitals.
        Label(body, caption + " Caption", 28f, new Vector2(0f, top), new Vector2(800f, 40f), "#FDE68A").Content = caption.ToUpperInvariant();
        var row = UiFactory.Node(body, caption);
        row.Place(new Vector2(0.5f, 0f), new Vector2(0f, top + 50f), new Vector2(940f, CardHeight + 40f));
        var panel = row.AddComponent<SquadPanelController>();
        var main = UiFactory.Panel(row.GameObject, "Main Slot", Color.FromHtml("#2E3B48"));
        main.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(10f, 0f), new Vector2(CardWidth, CardHeight));
        panel.mainUnitSlotPanel = main.AddComponent<SlotPanelController>();
        var scroll = UiFactory.ScrollView(row.GameObject, caption + " Scroll", vertical: false, horizontal: true);
        // Takes the width left beside the main slot. In a row of 940 the slot covers 10 to 190 and
        // the list, 720 wide, covers 210 to 930, leaving a gap of 20.
        RectTransform.Of(scroll.GameObject).Place(new Vector2(1f, 0.5f), new Vector2(-10f, 0f), new Vector2(930f - CardWidth - 30f, CardHeight + 20f));
        panel.scrollView = scroll;
        panel.slotsParent = scroll.Content?.Transform;
        var slot = GameObject.CreateTemplate("Slot");
        RectTransform.Of(slot).SizeDelta = new Vector2(CardWidth, CardHeight);
        var size = slot.AddComponent<LayoutElement>();
        // The preferred size tells a layout group how large to make each slot; the size set above
        // covers a slot that no layout controls.
        size.PreferredWidth = CardWidth;
        size.PreferredHeight = CardHeight;
        slot.AddComponent<Image>().Color = Color.FromHtml("#1E2A36");
        panel.slotPanelTemplate = slot.AddComponent<SlotPanelController>();
        panel.panelTemplate = card;
        return panel;
    }

    static UnitPanelController CardTemplate()
    {
        var root = GameObject.CreateTemplate("Unit Card");
        RectTransform.Of(root).SizeDelta = new Vector2(CardWidth, CardHeight);
        var back = root.AddComponent<Image>();
        back.Color = Color.FromHtml("#F4EFE6");
        var card = root.AddComponent<UnitPanelController>();
        // The button is on the card's root, so the whole card can be pressed. The picture and
        // texts ignore touches to let the press reach it.
        card.selectionButton = root.AddComponent<Button>();
        card.unitImage = UiFactory.Image(root, "Picture", Color.White);
        card.unitImage.PreserveAspect = true;
        card.unitImage.RaycastTarget = false;
        card.unitImage.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 10f), new Vector2(120f, 90f));
        card.unitName = CardText(root, "Name", 24f, 104f);
        card.unitClass = CardText(root, "Class", 18f, 138f);
        card.unitLevel = CardText(root, "Level", 20f, 166f);
        var icons = UiFactory.Row(root, "Elements", 4f);
        // Without this the row would stretch a few icons across its whole width.
        icons.ChildForceExpandWidth = false;
        // With icons 24 wide and 4 between them, five take 136 of the 160 units; a sixth would
        // need 164.
        icons.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -6f), new Vector2(160f, 28f));
        card.imageClassParent = icons.Transform;
        var icon = GameObject.CreateTemplate("Element");
        RectTransform.Of(icon).SizeDelta = new Vector2(24f, 24f);
        var iconSize = icon.AddComponent<LayoutElement>();
        iconSize.PreferredWidth = 24f;
        iconSize.PreferredHeight = 24f;
        card.imageTemplate = icon.AddComponent<Image>();
        return card;
    }

    static Text CardText(GameObject card, string name, float size, float top)
    {
        // The object's name also decides the style flag: only the text called Name gets it, so
        // renaming that object changes its look.
        var t = UiFactory.Label(card, "", size, TextAnchor.MiddleCenter, Color.FromHtml("#1B2631"), name == "Name", name);
        t.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, top), new Vector2(170f, 30f));
        // Long names are made smaller to stay inside the 170 by 30 box, within the card's width of
        // 180.
        t.Overflow = TextOverflow.ShrinkToFit;
        t.RaycastTarget = false;
        return t;
    }
}
