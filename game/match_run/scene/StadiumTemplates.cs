/*
 * Builds the stadium in code. Stadium makes the template root, loops over the two side lines to
 * lay stands, seats, banners, trim and emblems, then adds two goal posts and four floodlights.
 * Renderer makes the grey parts and returns their renderers, which Stadium sorts into four lists,
 * while posts and floodlights get fixed colours. The lists and objects end up on the
 * StadiumManager and StadiumEmblemAvatar of the root, so a new part must also be added to one of
 * those collections to be handled with the rest.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Game.Characters;

namespace Tarvik;

/// <summary>
/// The stadium as a template: stands along both side lines with seats, banners and the trim of the field, goal posts
/// at both ends, the home team's emblems on the stands and the match-only floodlights. Its renderers are grouped in
/// the order of a team's stadium materials: stands, seats, banners, trim.
/// </summary>
public static class StadiumTemplates
{
    static readonly Color Neutral = Color.FromHtml("#9CA3AF");

    public static GameObject Stadium()
    {
        var root = GameObject.CreateTemplate("Stadium");
        var manager = root.AddComponent<StadiumManager>();
        var stands = new List<MeshRenderer>();
        var seats = new List<MeshRenderer>();
        var banners = new List<MeshRenderer>();
        var trim = new List<MeshRenderer>();
        // The stands run along x and reach 3 units past the back of each end zone, hence the 6.
        float length = 2f * (FieldBuilder.HalfLength + FieldBuilder.EndZoneDepth) + 6f;
        float side = FieldBuilder.HalfWidth + 6f;
        var emblems = root.AddComponent<StadiumEmblemAvatar>();
        for (int s = -1; s <= 1; s += 2)
        {
            // The box is 5 deep and centred 2.5 beyond side, so its inner face lies exactly at
            // side. Banners and emblems are placed against that face.
            stands.Add(Renderer(root, $"Stand{s}", MeshFactory.Box(length, 3f, 5f), new Vector3(0f, 0.5f, s * (side + 2.5f))));
            // Each row goes 0.6 up and 1.3 out: heights 2.2, 2.8 and 3.4 at 0.8, 2.1 and 3.4
            // behind the inner face, all within the stand's depth of 5.
            for (int row = 0; row < 3; row++)
                seats.Add(Renderer(root, $"Seats{s}_{row}", MeshFactory.Box(length - 2f, 0.5f, 1.1f),
                    new Vector3(0f, 2.2f + 0.6f * row, s * (side + 0.8f + 1.3f * row))));
            banners.Add(Renderer(root, $"Banner{s}", MeshFactory.Box(length - 4f, 0.9f, 0.15f), new Vector3(0f, -0.5f, s * (side - 0.2f))));
            trim.Add(Renderer(root, $"Trim{s}", MeshFactory.Box(length, 0.12f, 1.2f), new Vector3(0f, -0.96f, s * (FieldBuilder.HalfWidth + 1.2f))));
            for (int e = -1; e <= 1; e++)
            {
                var emblem = root.Child($"Emblem{s}_{e}");
                // Held 0.05 in front of the stand's face, since a sprite in the same plane as the
                // wall would flicker.
                emblem.Transform.Position = new Vector3(e * 20f, 1.4f, s * (side - 0.05f));
                // The half turn on the positive z side makes both rows of emblems face the field.
                emblem.Transform.Rotation = Mathf.Euler(0f, s > 0 ? 180f : 0f, 0f);
                var sprite = emblem.AddComponent<SpriteRenderer>();
                sprite.Size = new Vector2(2.4f, 2.4f);
                emblems.spritesEmblems.Add(sprite);
            }
        }
        manager.stadiumEmblems = emblems;
        manager._orderedRendererClustersToColor = new List<MaterialsCluster>
        {
            new() { renderers = stands }, new() { renderers = seats }, new() { renderers = banners }, new() { renderers = trim },
        };
        for (int end = -1; end <= 1; end += 2) manager._goalPosts.Add(GoalPost(root, end));
        for (int corner = 0; corner < 4; corner++) manager._toogleSceneObjects.Add(Floodlight(root, corner, length, side));
        return root;
    }

    static MeshRenderer Renderer(GameObject parent, string name, Mesh mesh, Vector3 position)
    {
        var r = MatchFigures.Part(parent, name, mesh, Neutral, position).GetComponent<MeshRenderer>()!;
        r.CastShadow = false;
        return r;
    }

    static GameObject GoalPost(GameObject parent, int end)
    {
        // end is -1 or 1 and picks the goal; the post stands 0.2 behind the end zone.
        float x = end * (FieldBuilder.HalfLength + FieldBuilder.EndZoneDepth + 0.2f);
        var post = parent.Child($"GoalPost{end}");
        post.Transform.Position = new Vector3(x, FieldBuilder.Ground, 0f);
        var yellow = Color.FromHtml("#FACC15");
        // Heights count from the post's foot: the base reaches 3, where the bar lies, and the
        // uprights, 4 long and centred on 5, span 3 to 7.
        MatchFigures.Part(post, "Base", MeshFactory.Cylinder(12, 0.12f, 3f), yellow, new Vector3(0f, 1.5f, 0f));
        MatchFigures.Part(post, "Bar", MeshFactory.Box(0.16f, 0.16f, 5.6f), yellow, new Vector3(0f, 3f, 0f));
        MatchFigures.Part(post, "UprightL", MeshFactory.Cylinder(12, 0.08f, 4f), yellow, new Vector3(0f, 5f, -2.8f));
        MatchFigures.Part(post, "UprightR", MeshFactory.Cylinder(12, 0.08f, 4f), yellow, new Vector3(0f, 5f, 2.8f));
        return post;
    }

    static GameObject Floodlight(GameObject parent, int corner, float length, float side)
    {
        var light = parent.Child($"Floodlight{corner}");
        // The corner's parity picks the x side and its half the z side: 0 is (-,-), 1 is (+,-), 2
        // is (-,+) and 3 is (+,+).
        light.Transform.Position = new Vector3((corner % 2 == 0 ? -1f : 1f) * length / 2f, FieldBuilder.Ground, (corner < 2 ? -1f : 1f) * (side + 4f));
        MatchFigures.Part(light, "Mast", MeshFactory.Cylinder(10, 0.2f, 12f), Color.FromHtml("#4B5563"), new Vector3(0f, 6f, 0f));
        var lamp = MatchFigures.Part(light, "Lamps", MeshFactory.Box(2.4f, 1.2f, 0.4f), Color.FromHtml("#FFF7D6"), new Vector3(0f, 12.4f, 0f));
        lamp.GetComponent<MeshRenderer>()!.SharedMaterial!.Emission = Color.FromHtml("#FFF1B8");
        return light;
    }
}
