/*
 * Builds the battle's scenery and its formation slots from meshes and sprites made in code. Build
 * sets up the light, floor, tinted halves, mid line and torches under one Arena object, with Part
 * making each mesh piece. Slots is a separate entry point that turns each Layout row into two slot
 * objects, one per team, and Flat and Hint give each its ring, glow and bonus hint. The player's
 * half lies at negative z and the enemy's at positive z, and flat pieces are kept apart by small
 * differences in height.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Game.Battle;

/// <summary>
/// The arena the battle is fought in: a round stone floor with each side's half tinted in its colour, torches on the
/// rim, and one formation slot per line-up slot on each side (defence in front, offence behind, the quarterback last).
/// </summary>
public static class BattleArena
{
    /// <summary>Each line-up slot asset and where it stands on the player's half (the enemy's half mirrors it).</summary>
    static readonly (string slot, Vector3 position)[] Layout =
    {
        ("slot_defense_1", new(-3.45f, 0f, -1.9f)),
        ("slot_defense_2", new(-1.15f, 0f, -1.9f)),
        ("slot_defense_3", new(1.15f, 0f, -1.9f)),
        ("slot_defense_4", new(3.45f, 0f, -1.9f)),
        ("slot_offense_1", new(-2.5f, 0f, -4.2f)),
        ("slot_offense_2", new(0f, 0f, -4.2f)),
        ("slot_offense_3", new(2.5f, 0f, -4.2f)),
        ("slot_quarterback", new(0f, 0f, -6.5f)),
    };

    public static void Build(GameObject root, BattleTeamSO? player, BattleTeamSO? enemy)
    {
        var arena = root.Child("Arena");
        var sun = arena.Child("Sun");
        sun.Transform.Rotation = Mathf.LookRotation(new Vector3(-0.35f, -1f, 0.45f));
        sun.AddComponent<Light>().Intensity = 1.15f;

        Part(arena, "Rim", MeshFactory.Cylinder(48, 13.5f, 0.6f), "#3A3350", new Vector3(0f, -0.42f, 0f));
        Part(arena, "Floor", MeshFactory.Cylinder(48, 12.4f, 0.3f), "#5C5570", new Vector3(0f, -0.14f, 0f));
        Half(arena, "PlayerHalf", player?.color ?? Color.FromHtml("#3D8FD1"), -4.2f);
        Half(arena, "EnemyHalf", enemy?.color ?? Color.FromHtml("#D1495B"), 4.2f);
        // Raised 0.01 above the centre height of the two halves and slightly thicker than they
        // are, so the line is not buried in them.
        Part(arena, "MidLine", MeshFactory.Box(15f, 0.03f, 0.12f), "#FFE7A3", new Vector3(0f, 0.02f, 0f)).SharedMaterial!.Emission = Color.FromHtml("#FFD54A") * 0.6f;
        for (int i = 0; i < 10; i++)
        {
            // Steps of 36 degrees, shifted by 18: the torches stand at 18, 54, 90 and so on up to
            // 342 degrees, which keeps them off the mid line's axis. The radius of 12.9 puts them
            // between the floor's edge at 12.4 and the rim's at 13.5.
            float angle = i / 10f * MathF.PI * 2f + MathF.PI / 10f;
            var p = new Vector3(MathF.Cos(angle) * 12.9f, 0f, MathF.Sin(angle) * 12.9f);
            Torch(arena, $"Torch {i}", p);
        }
    }

    static void Half(GameObject arena, string name, Color color, float z)
    {
        var half = Part(arena, name, MeshFactory.Box(11.5f, 0.02f, 7.6f), "#FFFFFF", new Vector3(0f, 0.01f, z));
        // Replaces the white material from Part with the floor's stone colour moved 28% towards
        // the team's, so the tint stays muted.
        half.SharedMaterial = new Material(Color.Lerp(Color.FromHtml("#5C5570"), color, 0.28f), name);
    }

    static void Torch(GameObject arena, string name, Vector3 at)
    {
        var torch = arena.Child(name);
        torch.Transform.Position = at;
        // Positions are relative to the torch's foot: a post 1.6 high centred at 0.8 stands on the
        // ground, with the flame at its top.
        Part(torch, "Post", MeshFactory.Cylinder(12, 0.22f, 1.6f), "#2B2640", new Vector3(0f, 0.8f, 0f));
        var flame = Part(torch, "Flame", MeshFactory.Sphere(12, 8, 0.28f), "#FFB347", new Vector3(0f, 1.75f, 0f));
        flame.SharedMaterial!.Emission = Color.FromHtml("#FF8F2A");
        flame.SharedMaterial.Unlit = true;
    }

    internal static MeshRenderer Part(GameObject parent, string name, Mesh mesh, string color, Vector3 position)
    {
        var go = parent.Child(name);
        go.Transform.LocalPosition = position;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        // Each piece gets a material of its own, so callers can change its emission or lighting
        // without altering another piece.
        renderer.SharedMaterial = new Material(Color.FromHtml(color), name);
        return renderer;
    }

    /// <summary>The formation slots of both sides, under the formation manager that finds them.</summary>
    public static void Slots(GameObject formations, BattleTeamSO? player, BattleTeamSO? enemy, Quaternion facingCamera)
    {
        foreach (var (id, position) in Layout)
        {
            // A slot asset that is not loaded is left out on both sides, which keeps the halves
            // matched.
            if (!Assets.TryGet<BattleSlotSO>(id, out var slot)) continue;
            Slot(formations, slot, player, position, facingCamera);
            // Only z changes sign, so equal slots face each other straight across: slot_defense_1
            // stands at (-3.45, -1.9) for the player and (-3.45, 1.9) for the enemy in x and z.
            Slot(formations, slot, enemy, new Vector3(position.X, 0f, -position.Z), facingCamera);
        }
    }

    static void Slot(GameObject parent, BattleSlotSO asset, BattleTeamSO? team, Vector3 position, Quaternion facingCamera)
    {
        var go = parent.Child($"{team?.id ?? "side"} {asset.id}");
        go.Transform.Position = position;
        var slot = go.AddComponent<BattleFormationSlot>();
        slot.battleFormation = asset;
        slot.battleTeam = team;
        slot.baseSpriteRenderer = Flat(go, "Base", new Sprite { Name = "slot ring", Shape = SpriteShape.Circle, Fill = Color.White.WithAlpha(0.25f), Outline = Color.White, OutlineWidth = 9f, Width = 128, Height = 128 }, 1.45f, 0.05f);
        // The glow lies 0.01 below the ring, so the two do not share a plane, and reaches (2.05 -
        // 1.45) / 2 = 0.30 past it all round.
        slot.glowRenderer = Flat(go, "Glow", new Sprite { Name = "slot glow", Shape = SpriteShape.Circle, Fill = Color.White.WithAlpha(0.35f), Width = 128, Height = 128 }, 2.05f, 0.04f);
        slot.hud = Hint(go, facingCamera);
    }

    static SpriteRenderer Flat(GameObject slot, string name, Sprite sprite, float size, float height)
    {
        var go = slot.Child(name);
        go.Transform.LocalPosition = new Vector3(0f, height, 0f);
        // A quarter turn about x lays the upright sprite flat, turning its +z side up.
        go.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.Size = new Vector2(size, size);
        return renderer;
    }

    /// <summary>The slot's bonus hint, just in front of it at the creature's feet, turned to the battle camera.</summary>
    static BattleFormationSlotHUD Hint(GameObject slot, Quaternion facingCamera)
    {
        var canvas = UiFactory.WorldCanvas("BonusHint", new Vector2(92f, 32f));
        // One below the units' displays, so a creature's own display is drawn over the hint.
        canvas.SortingOrder = BattleUnitHUDKit.SortingOrder - 1;
        canvas.ReceivesTaps = false;
        canvas.Transform.SetParent(slot.Transform, false);
        // Slots are not turned for the enemy's side, so the hint sits towards negative z on both
        // halves.
        canvas.Transform.LocalPosition = new Vector3(0f, 0.05f, -0.9f);
        // Sets the world rotation after parenting, so the hint faces the camera whatever the
        // slot's own rotation.
        canvas.Transform.Rotation = facingCamera;
        var back = UiFactory.Image(canvas.GameObject, "Back", Color.FromHtml("#1D2233C8"), UiTheme.RoundedSprite(Color.White));
        back.CornerRadius = 14f;
        back.RaycastTarget = false;
        back.RectTransform.Stretch();
        var icon = UiFactory.Image(canvas.GameObject, "Icon", Color.White);
        icon.RaycastTarget = false;
        icon.RectTransform.Place(Vector2.Zero, new Vector2(5f, 5f), new Vector2(22f, 22f));
        var text = UiFactory.Label(canvas.GameObject, "", 19f, TextAnchor.MiddleCenter, Color.FromHtml("#FFE7A3"), bold: true, name: "Bonus");
        // The icon spans 5 to 27 of the 92 units of width, and the text 28 to 90, so they do not
        // overlap.
        text.RectTransform.Place(Vector2.Zero, new Vector2(28f, 0f), new Vector2(62f, 32f));
        var hud = canvas.AddComponent<BattleFormationSlotHUD>();
        hud.canvas = canvas;
        hud.image = icon;
        hud.text = text;
        return hud;
    }
}
