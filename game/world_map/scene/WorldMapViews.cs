/*
 * Builds the visible parts of the world map in code from simple meshes, materials and world-space
 * canvases. Location makes a body with its open and closed looks, then has Display hang the name,
 * panels, buttons and lock icon on it; LocationPreview repeats the same look without controller or
 * collider. SquadTemplate and other callers get their dashed line from Route, which takes the
 * texture made by DashTexture. The methods keep no state between calls: they fill in the
 * controllers' references and return them, and the pieces to be shown later are left switched off.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;

namespace Game.WorldMap;

/// <summary>The map's pieces drawn with shapes: the starfield, the planets with their displays, the travellers, the route line.</summary>
public static class WorldMapViews
{
    /// <summary>
    /// Shared by the world canvases here, so their sizes can be compared: 420 by 330 pixels comes
    /// to 16.8 by 13.2 units, and the 96 pixel lock to 3.84.
    /// </summary>
    const float CanvasPixelsPerUnit = 25f;
    static readonly Color Space = Color.FromHtml("#0B1030");

    public static Color Backdrop => Space;

    /// <summary>Small stars behind the map, drawn from a fixed seed so the sky is the same every time.</summary>
    public static void Starfield(GameObject root, Vector2 min, Vector2 max)
    {
        var sky = root.Child("Starfield");
        // The sky depends on the order of the draws as well as on the seed. Each star takes three
        // numbers, for x, y and size, so one more draw inside the loop would move the stars after
        // it.
        var random = new Random(41);
        var mesh = MeshFactory.Sphere(8, 6);
        var tints = new[] { new Material(Color.FromHtml("#FFFFFF"), "star white") { Unlit = true }, new Material(Color.FromHtml("#AFC8FF"), "star blue") { Unlit = true }, new Material(Color.FromHtml("#FFE7A8"), "star gold") { Unlit = true } };
        for (int i = 0; i < 160; i++)
        {
            var star = sky.Child("Star");
            // Stars spread 40 units past the given bounds on each side, so the edges of the map
            // still have sky around them. They lie at z -30, behind the locations at z 0 and in
            // front of the nebulae at z -60.
            star.Transform.Position = new Vector3(Mathf.Lerp(min.X - 40f, max.X + 40f, (float)random.NextDouble()), Mathf.Lerp(min.Y - 40f, max.Y + 40f, (float)random.NextDouble()), -30f);
            star.Transform.LocalScale = Vector3.One * (0.12f + 0.28f * (float)random.NextDouble());
            var r = star.AddComponent<MeshRenderer>();
            r.Mesh = mesh;
            // The three materials are shared in turn: star 0 is white, 1 blue, 2 gold and 3 white
            // again. Changing one of them recolours about a third of the sky.
            r.SharedMaterial = tints[i % tints.Length];
        }
    }

    /// <summary>Soft clouds of colour far behind the stars, so the sky is not one flat colour.</summary>
    public static void Nebulae(GameObject root, Vector2 min, Vector2 max)
    {
        var clouds = root.Child("Nebulae");
        var random = new Random(8);
        var mesh = MeshFactory.Sphere(64, 32);
        var tints = new[] { Color.FromHtml("#5B3A8C"), Color.FromHtml("#1E4D8C"), Color.FromHtml("#8C3A6B"), Color.FromHtml("#2A6B7A") };
        // One cloud for each 18 units of width. The sideways shift is below 6, so neighbouring
        // centres are less than 24 apart while the narrowest cloud is 26 wide, which leaves no
        // empty column between them. For x from -50 to 50 the loop runs from -80 to 64 and makes
        // nine clouds.
        for (float x = min.X - 30f; x <= max.X + 30f; x += 18f)
        {
            var cloud = clouds.Child("Nebula");
            float y = Mathf.Lerp(min.Y - 25f, max.Y + 25f, (float)random.NextDouble());
            cloud.Transform.Position = new Vector3(x + 6f * (float)random.NextDouble(), y, -60f);
            // A depth of 1 flattens the sphere into a disc, so a wide cloud does not reach forward
            // into the stars.
            cloud.Transform.LocalScale = new Vector3(26f + 14f * (float)random.NextDouble(), 18f + 12f * (float)random.NextDouble(), 1f);
            var r = cloud.AddComponent<MeshRenderer>();
            r.Mesh = mesh;
            // The tint is drawn last, after y, x, width and height. Reordering these draws changes
            // the whole sky, even with the same seed.
            r.SharedMaterial = new Material(tints[random.Next(tints.Length)].WithAlpha(0.2f), "nebula") { Unlit = true, Transparent = true };
        }
    }

    /// <summary>A location: its body, the open look (a ring or a glow), the closed look (a dark shell) and its display.</summary>
    public static MapLocationController Location(GameObject parent, MapLocationPlacement placement, bool planet, Sprites sprites)
    {
        // The placement must have a location model; a null one fails on the next line, where its
        // name is read.
        var model = placement.location!;
        var go = parent.Child("Location " + model.locationName);
        go.Transform.Position = new Vector3(placement.position, 0f);
        var location = go.AddComponent<MapLocationController>();
        // The saved identity and the starting lock state come from the placement, while the model
        // holds what describes the location itself. The uid therefore has to differ between two
        // placements that share a model.
        location.mapLocationInstance = new MapLocationInstance
        {
            uidData = new Game.Foundation.UniqueIdentifierData(placement.uid),
            mapLocationModel = model,
            isLocked = placement.isLocked,
        };
        // Puts the display half a unit below the body's lower edge: with a radius of 2 the offset
        // is -2.5 in y. The 1 in z brings it in front of the body's centre.
        location.hudPositionOffset = new Vector3(0f, -(placement.radius + 0.5f), 1f);

        var body = go.Child("Planet");
        // The sphere mesh is one unit wide, so twice the radius gives the wanted size. Only this
        // child is scaled; the location object keeps scale 1, so the ring, shell and canvases can
        // be sized in world units.
        body.Transform.LocalScale = Vector3.One * placement.radius * 2f;
        var renderer = body.AddComponent<MeshRenderer>();
        renderer.Mesh = MeshFactory.Sphere(32, 20);
        renderer.SharedMaterial = new Material(placement.color, model.id) { DetailsColor = placement.detailsColor, DetailsMask = DetailsMask.Stripes, DetailsScale = 3f };
        // The radius is in the body's own scaled space: 0.5 times a scale of 4 gives 2 for a
        // placement radius of 2. The collider sits on this child, and DetectMapLocationAction
        // finds the controller by searching up through the parents.
        body.AddComponent<SphereCollider>().Radius = 0.5f;

        var open = go.Child("Open");
        var ring = open.AddComponent<MeshRenderer>();
        if (planet)
        {
            // Leans the ring by 1.2 radians, about 69 degrees, around x and 0.25, about 14
            // degrees, around z, so that it is seen as a slanted ellipse.
            open.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(0f, 1.2f, 0.25f);
            // The torus is built at its final size instead of being scaled. For a radius of 2 the
            // ring has a radius of 3.1 and a tube of 0.16, which leaves a gap around the body.
            ring.Mesh = MeshFactory.Torus(placement.radius * 1.55f, placement.radius * 0.08f, 48, 8);
            ring.SharedMaterial = new Material(placement.detailsColor, model.id + " ring");
        }
        else
        {
            // The glow is a quarter wider than the body: 5 units across for a body of 4. It has to
            // stay larger than the body, or the body would hide it.
            open.Transform.LocalScale = Vector3.One * placement.radius * 2.5f;
            ring.Mesh = MeshFactory.Sphere(24, 12);
            ring.SharedMaterial = new Material(placement.detailsColor.WithAlpha(0.22f), model.id + " glow") { Transparent = true, Unlit = true };
        }
        // The open and closed looks are both built active here. The controller receives them in
        // separate fields, so it can tell which objects belong to which state.
        location.unlockedFeedbacks.Add(open);
        var closed = go.Child("Closed");
        // Slightly larger than the body, 2.12 radii across against 2, so the dark shell encloses
        // the surface. At equal sizes the two surfaces would flicker through each other.
        closed.Transform.LocalScale = Vector3.One * placement.radius * 2.12f;
        var shell = closed.AddComponent<MeshRenderer>();
        shell.Mesh = MeshFactory.Sphere(32, 20);
        shell.SharedMaterial = new Material(new Color(0.05f, 0.06f, 0.12f, 0.62f), model.id + " shell") { Transparent = true };
        location.lockedFeedback = closed;
        location.mapLocationSelectorGUI = Display(go, body.Transform, model.locationName, sprites);
        return location;
    }

    /// <summary>The location's model for the formation room: its body and its ring or glow, a unit across, held as a template.</summary>
    public static GameObject LocationPreview(MapLocationPlacement placement, bool planet)
    {
        // As in Location, the model must not be null.
        var model = placement.location!;
        var root = GameObject.CreateTemplate("Preview " + model.locationName);
        var body = root.Child("Planet");
        // Uses the proportions of Location with a radius of 1, so every preview has the same size
        // whatever the placement's radius: body 2 across, ring 1.55 with a tube of 0.08, glow 2.5.
        // Change the two methods together, or the preview stops matching the map.
        body.Transform.LocalScale = Vector3.One * 2f;
        var renderer = body.AddComponent<MeshRenderer>();
        renderer.Mesh = MeshFactory.Sphere(32, 20);
        renderer.SharedMaterial = new Material(placement.color, model.id + " preview") { DetailsColor = placement.detailsColor, DetailsMask = DetailsMask.Stripes, DetailsScale = 3f };
        var halo = root.Child("Ring");
        var ring = halo.AddComponent<MeshRenderer>();
        if (planet)
        {
            halo.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(0f, 1.2f, 0.25f);
            ring.Mesh = MeshFactory.Torus(1.55f, 0.08f, 48, 8);
            ring.SharedMaterial = new Material(placement.detailsColor, model.id + " preview ring");
        }
        else
        {
            halo.Transform.LocalScale = Vector3.One * 2.5f;
            ring.Mesh = MeshFactory.Sphere(24, 12);
            ring.SharedMaterial = new Material(placement.detailsColor.WithAlpha(0.22f), model.id + " preview glow") { Transparent = true, Unlit = true };
        }
        return root;
    }

    /// <summary>
    /// The icons that the location displays swap between, bundled so that one set can be passed to
    /// many Location calls.
    /// </summary>
    public sealed record Sprites(Sprite Lock, Sprite Refill, Sprite Mission);

    /// <summary>
    /// Makes new sprites on each call, so call it once and reuse the result when building several
    /// locations.
    /// </summary>
    public static Sprites LockSprites() => new(
        new Sprite { Name = "Lock", Shape = SpriteShape.Circle, Fill = Color.FromHtml("#2B2F4A"), Outline = Color.FromHtml("#FFD25A"), OutlineWidth = 6, Glyph = "✕", GlyphColor = Color.FromHtml("#FFD25A") },
        new Sprite { Name = "Refill", Shape = SpriteShape.Circle, Fill = Color.FromHtml("#1F4A5A"), Outline = Color.FromHtml("#7FE0FF"), OutlineWidth = 6, Glyph = "♻", GlyphColor = Color.FromHtml("#7FE0FF") },
        new Sprite { Name = "Mission", Shape = SpriteShape.Circle, Fill = Color.FromHtml("#4A2B5A"), Outline = Color.FromHtml("#F29BFF"), OutlineWidth = 6, Glyph = "⚑", GlyphColor = Color.FromHtml("#F29BFF") });

    /// <summary>
    /// Builds two canvases: the main one with name, panels and buttons, and a separate one for the
    /// lock icon. The split lets the main canvas be disabled without hiding the lock.
    /// </summary>
    static MapLocationSelectorGUI Display(GameObject location, Transform body, string name, Sprites sprites)
    {
        var canvas = UiFactory.WorldCanvas("Display", new Vector2(420f, 330f), CanvasPixelsPerUnit);
        // Parented to the location and not to the body, because the body's scale would stretch the
        // text.
        canvas.Transform.SetParent(location.Transform, false);
        // Pinned at its top edge, so the name hangs just below the body.
        canvas.RectTransform.Pivot = new Vector2(0.5f, 0f);
        canvas.SortingOrder = 5;
        var c = canvas.GameObject;
        var display = c.AddComponent<MapLocationSelectorGUI>();
        display.canvas = canvas;
        display.locationPanelContainer = canvas.Transform;
        display.planetObjectTransform = body;
        display.lockSprite = sprites.Lock;
        display.refillSprite = sprites.Refill;
        display.onMissionSprite = sprites.Mission;

        var label = UiFactory.Label(c, name, 34f, TextAnchor.MiddleCenter, Color.White, true, "LocationName");
        label.OutlineColor = new Color(0f, 0f, 0f, 0.6f);
        label.OutlineWidth = 3f;
        // With the top edge as anchor, y counts downwards and the parts stack without overlap:
        // name 0 to 54, recharge 60 to 116, mission 120 to 172, buttons 180 to 280, inside a
        // canvas 330 high. Moving or enlarging one part means shifting those below it.
        label.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 0f), new Vector2(420f, 54f));
        display.locationNameText = label;

        var recharge = UiFactory.Panel(c, "Recharge", new Color(0.08f, 0.2f, 0.28f, 0.9f));
        recharge.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(220f, 56f));
        var time = UiFactory.Label(recharge.GameObject, "", 30f, TextAnchor.MiddleCenter, Color.FromHtml("#7FE0FF"), true, "RechargeTime");
        time.RectTransform.Stretch(0f, 0f, 0f, 0f);
        display.rechargePanel = recharge.Transform;
        display.rechargeText = time;

        var mission = UiFactory.Panel(c, "OnMission", new Color(0.3f, 0.14f, 0.36f, 0.9f));
        mission.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 120f), new Vector2(240f, 52f));
        UiFactory.Label(mission.GameObject, "Squad away", 28f, TextAnchor.MiddleCenter, Color.White, true).RectTransform.Stretch(0f, 0f, 0f, 0f);
        display.onMissionPanel = mission.Transform;
        mission.GameObject.SetActive(false);

        var buttons = UiFactory.Node(c, "Buttons");
        buttons.Place(new Vector2(0.5f, 0f), new Vector2(0f, 180f), new Vector2(420f, 100f));
        display.buttonsPanel = buttons.Transform;
        // Both buttons fill the same rectangle with the same insets, so whatever opens the panel
        // must leave only one of them showing.
        display.squadTravellerButton = UiFactory.Button(buttons.GameObject, "Send squad", null, "SquadButton", ButtonStyle.Accent);
        display.squadTravellerButton.RectTransform.Stretch(40f, 0f, 40f, 0f);
        display.mainTravellerButton = UiFactory.Button(buttons.GameObject, "Send dragon", null, "DragonButton", ButtonStyle.Primary);
        display.mainTravellerButton.RectTransform.Stretch(40f, 0f, 40f, 0f);
        // Hides both buttons through their parent, so a location offers nothing until it is
        // selected.
        buttons.GameObject.SetActive(false);

        var lockCanvas = UiFactory.WorldCanvas("Lock", new Vector2(96f, 96f), CanvasPixelsPerUnit);
        lockCanvas.Transform.SetParent(location.Transform, false);
        // Lifts the lock 3 units forward from the location's centre, and its sorting order of 6
        // draws it over the main display at 5.
        lockCanvas.Transform.LocalPosition = new Vector3(0f, 0f, 3f);
        lockCanvas.SortingOrder = 6;
        // The lock covers the middle of the body. Were it to take taps, the pick of the collider
        // behind it would be blocked.
        lockCanvas.ReceivesTaps = false;
        var icon = UiFactory.Image(lockCanvas.GameObject, "LockIcon", Color.White, sprites.Lock);
        icon.RaycastTarget = false;
        icon.RectTransform.Stretch(0f, 0f, 0f, 0f);
        // One image serves as both container and picture, so hiding the container hides the icon,
        // and a change of sprite shows on the same object.
        display.planetLockedImageContainer = icon;
        display.planetLockedImage = icon;
        // Switched on once the location has set itself up.
        canvas.Enabled = false;
        return display;
    }

    /// <summary>A dashed texture for the route lines: two repeats of a bright dash and a gap.</summary>
    public static Texture2D DashTexture()
    {
        var texture = new Texture2D(32, 4);
        // In each run of 16 columns, 0 to 8 are solid and 9 to 15 are clear, so a dash is 9 pixels
        // and a gap 7. Two whole runs fit the width of 32, so the texture tiles without a seam.
        // The clear pixels stay white underneath, which keeps blended edges from darkening.
        for (int x = 0; x < 32; x++)
            for (int y = 0; y < 4; y++)
                texture.SetPixel(x, y, x % 16 < 9 ? Color.White : Color.White.WithAlpha(0f));
        // The pixels reach the renderer only after this call, so it must follow the loop.
        texture.Apply();
        return texture;
    }

    public static MapTravellerPathController Route(GameObject traveller, Color color, Texture2D dash)
    {
        var holder = traveller.Child("Route");
        var line = holder.AddComponent<LineRenderer>();
        line.Width = 0.55f;
        line.StartColor = color;
        line.EndColor = color.WithAlpha(0.55f);
        // Two points at the origin give the line valid ends before a real route is known; the
        // holder is switched off below, so this empty line is not seen.
        line.SetPositions(new[] { Vector3.Zero, Vector3.Zero });
        // The controller sits on the traveller and the line on a child. Switching the child off
        // hides the line while the controller keeps running.
        var path = traveller.AddComponent<MapTravellerPathController>();
        path.lineRenderer = line;
        path.lineRendererParent = holder;
        // Each route has its own material, while the dash texture is shared by the routes that are
        // given it.
        path.lineMaterial = new Material(Color.White, traveller.Name + " route") { Unlit = true, Transparent = true };
        path.lineMaterial.SetTexture(path.texture, dash);
        path.ratio = 0.5f;
        path.timerSpeed = -1.5f;
        holder.SetActive(false);
        return path;
    }

    public static MapTravellerHUD TimeDisplay(GameObject parent)
    {
        // The HUD component goes on the canvas and only the panel inside it is hidden, so the
        // component stays active and can show the panel again. Taps are turned off so that the
        // label does not block what lies under it.
        var canvas = UiFactory.WorldCanvas("TimeDisplay", new Vector2(220f, 64f), CanvasPixelsPerUnit);
        canvas.Transform.SetParent(parent.Transform, false);
        canvas.SortingOrder = 7;
        canvas.ReceivesTaps = false;
        var hud = canvas.GameObject.AddComponent<MapTravellerHUD>();
        var panel = UiFactory.Panel(canvas.GameObject, "Panel", new Color(0.1f, 0.1f, 0.2f, 0.85f));
        panel.RectTransform.Stretch(0f, 0f, 0f, 0f);
        var text = UiFactory.Label(panel.GameObject, "", 34f, TextAnchor.MiddleCenter, Color.FromHtml("#FFD25A"), true, "TimeToArrive");
        text.RectTransform.Stretch(0f, 0f, 0f, 0f);
        hud.panel = panel.GameObject;
        hud.timeToArrive = text;
        panel.GameObject.SetActive(false);
        return hud;
    }

    /// <summary>The squad template: placeholders in a V behind the leader, its route line.</summary>
    public static MinionSquadTravellerController SquadTemplate(int placeholders, MapTravellerTypeSO? type, Texture2D dash)
    {
        var root = GameObject.CreateTemplate("Squad");
        var squad = root.AddComponent<MinionSquadTravellerController>();
        squad.travellerType = type;
        for (int i = 0; i < placeholders; i++)
        {
            var point = root.Child("Placeholder " + (i + 1));
            // Integer division pairs the places into rows: 0 is the leader, 1 and 2 form row 1, 3
            // and 4 row 2. Odd places go to positive y and even ones to negative y, so place 3 is
            // at (-3.2, 2.8) and place 4 at (-3.2, -2.8). The rows trail towards negative x, which
            // makes positive x the front.
            int row = (i + 1) / 2;
            float side = i == 0 ? 0f : i % 2 == 1 ? 1f : -1f;
            point.Transform.LocalPosition = new Vector3(-row * 1.6f, side * row * 1.4f, 0.6f);
            point.Transform.LocalScale = Vector3.One * 0.8f;
            // The order of this list is the order of the places, leader first. With a count of 0
            // it stays empty.
            squad.placeholderPositions.Add(point.Transform);
        }
        // Built on the template root, so the route line belongs to the squad template and starts
        // hidden.
        squad.pathController = Route(root, Color.FromHtml("#7FE0FF"), dash);
        return squad;
    }
}
