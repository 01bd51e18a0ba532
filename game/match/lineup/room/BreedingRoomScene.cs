/*
 * Builds the breeding room in code and registers that builder with the scene manager. Build takes
 * the camera, canvas, root object and card positioner from the line-up room's kit, then adds the
 * nest, the hand and card managers, the room manager and the avatar manager on top. The two slots
 * made by BuildNest are shared: the positioner finds them as drop places, and the avatar manager
 * gets them as father and mother. The drag-and-drop facade is shared as well, directly by the
 * avatar manager and through BreedingRoomCards by the room manager. The kit therefore has to come
 * first, then the nest and facade, then the managers that refer to them.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using Game.Characters;
using Game.City;
using Game.Economy;
using Game.Progression;

namespace Game.Match;

/// <summary>
/// The breeding room, an overlay scene over the city: a nest with the two parents' places seen through the room's
/// camera, the hand of the player's creatures at the bottom, the price, the close button and the breed button.
/// It is made of the card kit, so it is defined here, beside the line-up room.
/// </summary>
public static class BreedingRoomScene
{
    public const string Name = "BreedingRoom";
    public const string SettingsId = "breeding_room";
    public const string BreedButtonName = "BreedButton";
    public const string CloseButtonName = "BreedingRoomClose";
    public const string Title = "BREEDING ROOM";
    /// <summary>
    /// Both places are local to the nest, which itself stands at the line-up field's origin. They
    /// mirror each other, 4.2 units apart, with the heart between them.
    /// </summary>
    public static readonly Vector3 FatherPlace = new(-2.1f, 0f, 0f);
    public static readonly Vector3 MotherPlace = new(2.1f, 0f, 0f);

    /// <summary>
    /// The builder ignores the argument the scene manager passes and makes a fresh set of objects
    /// on each call.
    /// </summary>
    public static void Register(SceneManager scenes) => scenes.Register(Name, _ => Build());

    public static BreedingRoomManager Build()
    {
        // The layers get their names before any object is built, so code that runs during building
        // can already look them up by name.
        LayerMask.SetLayerName(LineupRoomScene.FieldLayer, LineupRoomScene.FieldLayerName);
        LayerMask.SetLayerName(LineupRoomScene.AvatarLayer, LineupRoomScene.AvatarLayerName);
        // A missing settings asset is logged but doesn't stop the build. Later reads go through
        // "settings?.", so the room then has null scene and character lists, a snap distance of
        // 1.6 and a price of zero.
        var settings = Assets.TryGet<BreedingRoomSettingsSO>(SettingsId, out var found) ? found : null;
        if (settings == null) Debug.LogError($"The breeding room needs the asset \"{SettingsId}\"");
        // Unlike the settings, these two are optional without a log entry: a missing asset travels
        // on as null into the card template and the kit.
        var stats = Assets.TryGet<CharacterStatsManagerSO>("character_stats", out var s) ? s : null;
        var profiles = Assets.TryGet<PlayerProfilesListSO>("player_profiles", out var p) ? p : null;
        LineupRoomScene.GiveKindsTheirCardAvatar(stats, profiles);

        // The 1.6 applies only when the settings asset is absent; a distance of 0 stored in the
        // asset is kept as 0.
        var (fieldCamera, ui, dragParent, root, positioner) = LineupRoomScene.BuildRoomKit("Breeding", 47,
            new Vector3(0f, 9f, -12f), new Vector3(0f, 0f, 1.2f), settings?.distanceToSnap ?? 1.6f, profiles);
        var (father, mother) = BuildNest(positioner);

        var cards = root.AddComponent<CardsManager>();
        // The breeding room has no line-up settings to pass, so the card faces are built with a
        // null matchesProperty.
        cards.cardControllerTemplate = LineupCardTemplates.Card(stats, null);
        var hand = LineupRoomScene.BuildHand(ui, dragParent);
        // Positioner and facade must point at the same hand, or cards would be shown in one
        // container and measured against another.
        positioner.cardContainerGUI = hand;
        var facade = root.AddComponent<CardsDragAndDropManager>();
        facade.cardAvatarPositioner = positioner;
        facade.cardContainerGUI = hand;
        facade.cardsManager = cards;
        // The room manager sees the cards only through this wrapper, which answers with empty
        // lists and a silent event while its facade is null.
        var kit = root.AddComponent<BreedingRoomCards>();
        kit.cards = facade;

        var room = root.AddComponent<BreedingRoomManager>();
        room.currentScene = settings?.roomScene;
        room.allCharacters = settings?.playerCharacters;
        room.breedingCharacters = settings?.charactersSelectedForBreeding;
        room.unloadCurrentScene = settings?.unloadOverlay;
        room.cardDragAndDropManager = kit;
        // The wallet comes from the economy content, not from the room's settings, so it is set
        // even when the settings asset is missing.
        room.resourceDisplay = EconomyContent.PlayerWallet;
        room.breedingCost = settings?.breedingCost ?? new ResourceAmount(null, 0);
        room.breedingRoomGUI = BuildInterface(ui);

        var avatars = root.AddComponent<BreedingRoomAvatarManager>();
        avatars.cardDragAndDropManager = facade;
        avatars.fatherSlot = father;
        avatars.motherSlot = mother;
        // The slots' own transforms serve as the parents' places, so moving a slot moves the place
        // with it.
        avatars.fatherTransform = father.Transform;
        avatars.motherTransform = mother.Transform;
        // The story dialogues' camera stays off while the room is open.
        root.AddComponent<DeactivateStoryEngine>();
        return room;
    }

    /// <summary>
    /// Builds the ground and both slots under one object and enters the slots in the positioner's
    /// lists, so the positioner must exist before this runs.
    /// </summary>
    static (BreedingRoomCardSlot father, BreedingRoomCardSlot mother) BuildNest(CardAvatarPositioner positioner)
    {
        var nest = new GameObject("Breeding Nest") { Layer = LineupRoomScene.FieldLayer };
        nest.Transform.Position = LineupRoomScene.FieldOrigin;
        LineupRoomScene.Shape(nest, "Meadow", MeshFactory.Box(24f, 0.2f, 24f), "#5E9E5A", new Vector3(0f, -0.1f, 0f));
        // The straw below is 0.02 taller and sits 0.02 higher than the nest, so its top shows
        // above the nest's instead of sharing a plane with it.
        LineupRoomScene.Shape(nest, "Nest", MeshFactory.Cylinder(48, 4.4f, 0.3f), "#B08A5A", new Vector3(0f, 0.05f, 0f));
        LineupRoomScene.Shape(nest, "Straw", MeshFactory.Cylinder(48, 3.9f, 0.32f), "#E8C877", new Vector3(0f, 0.07f, 0f));
        var heart = nest.Child("Heart");
        heart.Transform.LocalPosition = new Vector3(0f, 0.3f, 0.2f);
        var text = heart.AddComponent<TextMesh>();
        text.Text = "♥";
        text.FontSize = 1.1f;
        text.Bold = true;
        text.Color = Color.FromHtml("#E0527A");
        var collider = nest.AddComponent<BoxCollider>();
        // Height 0.2 centred at -0.1 puts the collider's top at local height 0. At 40 units it
        // reaches beyond the 24-unit meadow, so a pointer ray past the drawn ground can still hit.
        collider.Size = new Vector3(40f, 0.2f, 40f);
        collider.Center = new Vector3(0f, -0.1f, 0f);
        var father = Place(nest, "Father", FatherPlace);
        var mother = Place(nest, "Mother", MotherPlace);
        // One slot goes in each list, but the lists don't restrict who lies where:
        // BreedingRoomCardSlot.TakesRole accepts any role.
        positioner.DEFslots.Add(father);
        positioner.OFFslots.Add(mother);
        return (father, mother);
    }

    static BreedingRoomCardSlot Place(GameObject nest, string name, Vector3 at)
    {
        var go = nest.Child(name);
        go.Layer = nest.Layer;
        go.Transform.LocalPosition = at;
        var slot = go.AddComponent<BreedingRoomCardSlot>();
        // Ring and disc hang under their own child because the slot tweens the marker's scale, to
        // 1.6 on X and Z when filled. Scaling the slot itself would also stretch whatever else is
        // attached to it.
        var marker = go.Child("Marker");
        marker.Layer = nest.Layer;
        LineupRoomScene.Shape(marker, "Ring", MeshFactory.Torus(0.75f, 0.07f, 32, 8), "#FFFFFF", new Vector3(0f, 0.26f, 0f));
        LineupRoomScene.Shape(marker, "Disc", MeshFactory.Cylinder(28, 0.65f, 0.04f), "#F6D9E3", new Vector3(0f, 0.24f, 0f));
        slot.marker = marker.Transform;
        return slot;
    }

    static BreedingRoomGUI BuildInterface(Canvas ui)
    {
        // Canvas Y runs down from the top edge here: anchors at 0 pin the bar to the top, and
        // title, hint and price follow at 24, 104 and 166 within its 260 units.
        var top = UiFactory.Panel(ui.GameObject, "Top Bar", Color.FromHtml("#2A1B2ED9"), outline: false);
        top.RectTransform.AnchorMin = Vector2.Zero;
        top.RectTransform.AnchorMax = new Vector2(1f, 0f);
        top.RectTransform.Pivot = new Vector2(0.5f, 0f);
        top.RectTransform.SizeDelta = new Vector2(0f, 260f);
        var gui = top.AddComponent<BreedingRoomGUI>();
        var title = UiFactory.Label(top.GameObject, Title, 52f, TextAnchor.MiddleCenter, Color.White, bold: true, name: "Title");
        title.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 24f), new Vector2(620f, 70f));
        var hint = UiFactory.Label(top.GameObject, "Drag two creatures onto the nest", 30f, TextAnchor.MiddleCenter, Color.FromHtml("#F3D7E3"), false, "Hint");
        hint.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 104f), new Vector2(900f, 50f));
        gui.closeButton = UiFactory.Button(top.GameObject, "Close", name: CloseButtonName, style: ButtonStyle.Secondary);
        gui.closeButton.RectTransform.Place(Vector2.Zero, new Vector2(24f, 24f), new Vector2(180f, 80f));

        var price = UiFactory.Panel(top.GameObject, "Price", Color.FromHtml("#00000066"), outline: false);
        price.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 166f), new Vector2(300f, 76f));
        var icon = UiFactory.Image(price.GameObject, "Icon", Color.White);
        icon.RaycastTarget = false;
        icon.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(50f, 0f), new Vector2(56f, 56f));
        var amount = UiFactory.Label(price.GameObject, "", 40f, TextAnchor.MiddleLeft, Color.White, true, "Amount");
        amount.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(190f, 0f), new Vector2(180f, 70f));
        var panel = price.AddComponent<ResourceAmountPanel>();
        panel.priceImage = icon;
        panel.priceText = amount;
        gui.resourceAmountPanel = panel;

        // The button hangs on the canvas, not on the top bar, because it is measured from the
        // screen's bottom edge.
        var breed = UiFactory.Button(ui.GameObject, "Breed", null, BreedButtonName, ButtonStyle.Accent);
        // HandTop counts from the top of the screen, so Screen.Height minus HandTop is the hand's
        // height. With a height of 1920 and a HandTop of 1500 the offset is -420 - 90 = -510,
        // which is 90 above the hand.
        breed.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -(Screen.Height - LineupRoomScene.HandTop) - 90f), new Vector2(420f, 120f));
        // The button starts both inactive and at zero scale, so showing it takes two steps:
        // activating it alone would leave it invisible.
        breed.Transform.LocalScale = Vector3.Zero;
        breed.GameObject.SetActive(false);
        gui.breedingButton = breed;
        gui.breedingButtonTransform = breed.Transform;
        return gui;
    }
}
