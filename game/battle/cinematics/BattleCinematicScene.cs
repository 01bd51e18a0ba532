/*
 * Builds a small stage in code, 400 units along X from the origin, that CinematicManager can load
 * by scene name. Build looks up both team assets, lays the floor and centre line, mirrors the slot
 * table into one set of slots a side, and wires the camera, timeline, entity filler and skip
 * button into a CinematicSceneManager. Nothing plays here: Initialize on that manager later spawns
 * creatures into the slots and starts the sweep. The floor, line and creatures share one layer,
 * the only one the camera draws.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Assets;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using Game.Foundation;

namespace Game.Battle;

/// <summary>
/// The battle's cinematic scene ("BattleCinematic"): a stage away from the arena with a major and three minor dragon
/// slots a side, its own camera that sees only the cinematic layer, a timeline sweeping from the player's dragons to
/// the enemy's, and a skip button. The battle's creatures are put into its slots when it is played.
/// </summary>
public static class BattleCinematicScene
{
    public const string Name = "BattleCinematic";
    public const int Layer = 25;
    public const string LayerName = "Cinematic";
    public const float Duration = 5.5f;

    /// <summary>Far from the arena, so the battle's camera never sees the stage.</summary>
    static readonly Vector3 Stage = new(400f, 0f, 0f);

    /// <summary>
    /// Player-side places relative to the stage centre, hence the negative Z; the index is the rank
    /// within its own type, so the major and the first minor are both 0.
    /// </summary>
    static readonly (BattleUnitType type, int index, Vector3 position)[] Slots =
    {
        (BattleUnitType.MAJOR_DRAGON, 0, new(0f, 0f, -5.2f)),
        (BattleUnitType.MINOR_DRAGON, 0, new(-2.6f, 0f, -2.4f)),
        (BattleUnitType.MINOR_DRAGON, 1, new(0f, 0f, -1.8f)),
        (BattleUnitType.MINOR_DRAGON, 2, new(2.6f, 0f, -2.4f)),
    };

    public static void Register(SceneManager scenes) => scenes.Register(Name, _ => Build());

    public static CinematicSceneManager Build()
    {
        LayerMask.SetLayerName(Layer, LayerName);
        // A missing team asset only leaves null here; the stage and its slots are still built.
        var allies = Assets.TryGet<BattleTeamSO>(BattleContent.PlayerTeam, out var a) ? a : null;
        var enemies = Assets.TryGet<BattleTeamSO>(BattleContent.EnemyTeam, out var e) ? e : null;
        var root = new GameObject(Name);
        root.Transform.Position = Stage;

        var floor = BattleArena.Part(root, "CinematicFloor", MeshFactory.Cylinder(40, 9f, 0.3f), "#4A4360", new Vector3(0f, -0.15f, 0f));
        floor.GameObject.Layer = Layer;
        var line = BattleArena.Part(root, "CinematicLine", MeshFactory.Box(12f, 0.03f, 0.14f), "#FFE7A3", new Vector3(0f, 0.02f, 0f));
        line.SharedMaterial!.Emission = Color.FromHtml("#FFD54A") * 0.6f;
        line.GameObject.Layer = Layer;

        var slots = root.Child("Slots");
        foreach (var (type, index, position) in Slots)
        {
            Slot(slots, allies, type, index, position, facing: Vector3.UnitZ);
            // The enemy slot keeps X and flips Z, so minor 0 at (-2.6, 0, -2.4) faces its
            // counterpart at (-2.6, 0, 2.4).
            Slot(slots, enemies, type, index, new Vector3(position.X, 0f, -position.Z), facing: -Vector3.UnitZ);
        }

        // Its own root: the timeline keys are world positions.
        var cameraObject = new GameObject("CinematicCamera");
        var camera = cameraObject.AddComponent<Camera>();
        camera.Depth = 10f;
        camera.FieldOfView = 45f;
        // Only bit 25 is set, so an object left on another layer is not drawn; that is why the
        // floor and line get the layer above and the creatures get it when spawned.
        camera.CullingMask = 1 << Layer;
        camera.BackgroundColor = Color.FromHtml("#1B1F3B");

        var managerObject = root.Child("CinematicManager");
        managerObject.AddComponent<TimelineDirector>();
        var player = managerObject.AddComponent<SimpleCinematicManager>();
        var entities = managerObject.AddComponent<CinematicEntitiesManager>();
        entities.cinematicLayer = Layer;
        entities.allyTeam = allies;
        entities.enemyTeam = enemies;
        var manager = managerObject.AddComponent<CinematicSceneManager>();
        manager.cinematicTimeline = Sweep(cameraObject.Transform);
        manager.simpleCinematicManager = player;
        manager.entitiesManager = entities;
        // CinematicSceneManager adds the click handler in Start, so this field must be filled
        // before Start runs.
        manager.skipButton = SkipButton(root, allies, enemies);
        return manager;
    }

    static void Slot(GameObject parent, BattleTeamSO? team, BattleUnitType type, int index, Vector3 position, Vector3 facing)
    {
        var slot = parent.Child($"{(ReferenceEquals(team, null) ? "Side" : team.id)} {type} {index}");
        slot.Transform.LocalPosition = position;
        slot.Transform.Rotation = Mathf.LookRotation(facing);
        var controller = slot.AddComponent<CinematicUnitController>();
        // Team, type and index together are the key CinematicEntitiesManager matches creatures on;
        // the team is compared by reference, so it must be the same object given to allyTeam or
        // enemyTeam.
        controller.battleTeam = team;
        controller.unitType = type;
        controller.unitIndex = index;
    }

    /// <summary>Close on the player's major dragon, along the player's line, across to the enemy's, then the whole stage.</summary>
    static TimelineAsset Sweep(Transform camera)
    {
        // Turns stage coordinates into world ones: P(4.5, 4.5, -15) gives (404.5, 4.5, -15).
        Vector3 P(float x, float y, float z) => Stage + new Vector3(x, y, z);
        Quaternion Look(Vector3 from, Vector3 at) => Mathf.LookRotation(at - from);
        var k0 = P(4.5f, 4.5f, -15f);
        var k1 = P(-8f, 4f, -9f);
        var k2 = P(8f, 4f, 10f);
        var k3 = P(15f, 12f, 0f);
        var timeline = new TimelineAsset { Name = "Battle opening", Duration = Duration };
        // The legs last 1.6, 1.8 and 2.1 seconds; the last key sits at Duration, so the camera
        // moves until the timeline ends.
        timeline.Add(new TransformTrack(camera))
            .AddKey(0f, k0, Look(k0, P(0f, 1.2f, -5.2f)))
            .AddKey(1.6f, k1, Look(k1, P(0f, 0.8f, -2f)), interpolation: KeyInterpolation.EaseInOut)
            .AddKey(3.4f, k2, Look(k2, P(0f, 0.8f, 2f)), interpolation: KeyInterpolation.EaseInOut)
            .AddKey(Duration, k3, Look(k3, P(0f, 0f, 0f)), interpolation: KeyInterpolation.EaseInOut);
        return timeline;
    }

    static Button SkipButton(GameObject root, BattleTeamSO? allies, BattleTeamSO? enemies)
    {
        var canvas = UiFactory.Canvas("CinematicCanvas", 45);
        canvas.Transform.SetParent(root.Transform, false);
        var title = UiFactory.Label(canvas.GameObject, "VS", 150f, TextAnchor.MiddleCenter, Color.White, bold: true, name: "CinematicTitle");
        title.OutlineColor = Color.FromHtml("#11142A");
        title.OutlineWidth = 8f;
        // The title is display only and takes no pointer hits.
        title.RaycastTarget = false;
        title.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 120f), new Vector2(700f, 200f));
        var skip = UiFactory.Button(canvas.GameObject, "Skip", name: "SkipCinematic", style: ButtonStyle.Secondary);
        skip.RectTransform.Place(new Vector2(1f, 1f), new Vector2(-30f, -40f), new Vector2(230f, 110f));
        return skip;
    }
}
