/*
 * Lays out the field from flat coloured planes, made by Flat as children of one root. Build goes
 * from the bottom up: apron, grass, stripes and end zones, then chalk. Each layer lies slightly
 * higher than the one it covers, because planes at the same height would flicker through each
 * other. The origin is midfield, with x along the field and z across it.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Tarvik;

/// <summary>
/// Draws the field on the ground (y = −1): striped grass, yard lines every five units, the goal lines, both end
/// zones and the side lines. The user attacks toward +x; the far end zone is the one to reach.
/// </summary>
public static class FieldBuilder
{
    public const float HalfLength = 30f;
    public const float EndZoneDepth = 6.25f;
    public const float HalfWidth = 13f;
    public const float Ground = -1f;

    static readonly Color GrassLight = Color.FromHtml("#5DA84E");
    static readonly Color GrassDark = Color.FromHtml("#4E9642");
    static readonly Color Chalk = Color.FromHtml("#F4F7F2");
    static readonly Color FarEndZone = Color.FromHtml("#2F6FB3");
    static readonly Color NearEndZone = Color.FromHtml("#8C3B3B");
    static readonly Color Apron = Color.FromHtml("#3F7F37");

    /// <summary>Builds the field under a new root; returns the grass, whose bounds are the field's limits.</summary>
    public static MeshRenderer Build(string name = "Field")
    {
        var root = new GameObject(name);
        // 72.5 with the present values: 60 between the goal lines and 6.25 behind each.
        float fullLength = 2f * (HalfLength + EndZoneDepth);
        // The extra 8 leaves a margin of 4 on each side of the grass.
        Flat(root, "Apron", fullLength + 8f, 2f * HalfWidth + 8f, new Vector3(0f, Ground - 0.02f, 0f), Apron);
        var grass = Flat(root, "Grass", fullLength, 2f * HalfWidth, new Vector3(0f, Ground, 0f), GrassLight);

        // Only even i are drawn, so dark bands alternate with the light grass showing between
        // them: i = 0 covers x from -30 to -25, and i = 10 covers 20 to 25.
        for (int i = 0; i < 12; i += 2)
            Flat(root, $"Stripe{i}", 5f, 2f * HalfWidth, new Vector3(-HalfLength + 2.5f + 5f * i, Ground + 0.004f, 0f), GrassDark);
        Flat(root, "FarEndZone", EndZoneDepth, 2f * HalfWidth, new Vector3(HalfLength + EndZoneDepth / 2f, Ground + 0.004f, 0f), FarEndZone);
        Flat(root, "NearEndZone", EndZoneDepth, 2f * HalfWidth, new Vector3(-HalfLength - EndZoneDepth / 2f, Ground + 0.004f, 0f), NearEndZone);

        for (int x = -(int)HalfLength; x <= (int)HalfLength; x += 5)
        {
            bool goal = Math.Abs(x) == (int)HalfLength;
            Flat(root, goal ? $"GoalLine{x}" : $"YardLine{x}", goal ? 0.3f : 0.12f, 2f * HalfWidth, new Vector3(x, Ground + 0.008f, 0f), Chalk);
            // Goal lines get no hash marks. Any other line gets a pair 2.5 units further on, so
            // the line at 25 has its pair at 27.5, halfway to the goal line.
            if (goal) continue;
            for (int side = -1; side <= 1; side += 2)
                Flat(root, $"Hash{x}_{side}", 0.12f, 0.8f, new Vector3(x + 2.5f, Ground + 0.008f, side * 3.2f), Chalk);
        }
        for (int side = -1; side <= 1; side += 2)
        {
            // Moved out by half its own 0.4 width, so the chalk starts where the grass ends, at
            // 13, and reaches 13.4.
            Flat(root, $"SideLine{side}", fullLength + 0.4f, 0.4f, new Vector3(0f, Ground + 0.01f, side * (HalfWidth + 0.2f)), Chalk);
            Flat(root, $"EndLine{side}", 0.4f, 2f * HalfWidth, new Vector3(side * (HalfLength + EndZoneDepth + 0.2f), Ground + 0.01f, 0f), Chalk);
        }
        return grass;
    }

    /// <summary>
    /// Length runs along x and width along z, and the position is local to the parent. Every plane
    /// gets a material of its own, so recolouring one leaves the others alone.
    /// </summary>
    static MeshRenderer Flat(GameObject parent, string name, float length, float width, Vector3 position, Color color)
    {
        var go = parent.Child(name);
        go.Transform.LocalPosition = position;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = MeshFactory.Plane(length, width);
        renderer.SharedMaterial = new Material(color, name);
        renderer.CastShadow = false;
        return renderer;
    }
}
