/*
 * Makes the geometry of a person from simple shapes: Body merges five rounded boxes into one mesh
 * with two parts, and Head adds a separate head and cap as children of the object that shows it.
 * The body mesh is shared by its users, while each call to Head makes new objects and materials,
 * so it is meant to run once per figure.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Game.CityInterface;

/// <summary>The city's little people, standing on their origin: a body whose upper half and legs take two materials, and a head.</summary>
public static class PersonFigure
{
    public const float Height = 0.8f;

    /// <summary>Shirt and arms are the first part of the mesh, the legs the second.</summary>
    public static Mesh Body => _body ??= BuildBody();

    /// <summary>
    /// Built on first use and then kept, so a change made to the returned mesh shows on every
    /// figure using it.
    /// </summary>
    static Mesh? _body;

    static Mesh BuildBody()
    {
        // The torso spans 0.42 ± 0.14, from 0.28 to 0.56; the legs below end at 0.14 + 0.135 =
        // 0.275, just under it.
        var upper = new (Mesh mesh, Vector3 at)[]
        {
            (MeshFactory.RoundedBox(0.26f, 0.28f, 0.17f, 0.06f), new Vector3(0f, 0.42f, 0f)),
            (MeshFactory.RoundedBox(0.07f, 0.24f, 0.08f, 0.03f), new Vector3(0.17f, 0.41f, 0f)),
            (MeshFactory.RoundedBox(0.07f, 0.24f, 0.08f, 0.03f), new Vector3(-0.17f, 0.41f, 0f)),
        };
        var legs = new (Mesh mesh, Vector3 at)[]
        {
            (MeshFactory.RoundedBox(0.1f, 0.27f, 0.11f, 0.03f), new Vector3(0.065f, 0.14f, 0f)),
            (MeshFactory.RoundedBox(0.1f, 0.27f, 0.11f, 0.03f), new Vector3(-0.065f, 0.14f, 0f)),
        };
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        var uvs = new List<Vector2>();
        var parts = new List<int[]>();
        foreach (var group in new[] { upper, legs })
        {
            var triangles = new List<int>();
            foreach (var (mesh, at) in group)
            {
                // Each box numbers its vertices from 0, so its triangles are shifted by the
                // vertices already merged: after a box of n vertices, index 0 becomes n.
                int start = vertices.Count;
                vertices.AddRange(mesh.Vertices.Select(v => v + at));
                normals.AddRange(mesh.Normals);
                // Zeros stand in for missing coordinates, keeping one entry per vertex in the
                // merged arrays.
                uvs.AddRange(mesh.Uvs.Length == mesh.Vertices.Length ? mesh.Uvs : new Vector2[mesh.Vertices.Length]);
                triangles.AddRange(mesh.Triangles.Select(i => i + start));
            }
            parts.Add(triangles.ToArray());
        }
        var body = new Mesh("Person") { Vertices = vertices.ToArray(), Normals = normals.ToArray(), Uvs = uvs.ToArray() };
        // Part i is drawn with material i, so swapping the groups above would swap the clothes'
        // colours.
        for (int i = 0; i < parts.Count; i++) body.SetTriangles(parts[i], i);
        return body;
    }

    /// <summary>A head, with hair or a hat on it, on top of the body.</summary>
    public static void Head(GameObject body, Color skin, Color top, bool hardHat = false)
    {
        var head = body.Child("Head");
        head.Transform.LocalPosition = new Vector3(0f, 0.66f, 0f);
        var face = head.AddComponent<MeshRenderer>();
        face.Mesh = MeshFactory.Sphere(16, 10, 0.11f);
        face.SharedMaterial = new Material(skin, "Skin");
        var cap = head.Child(hardHat ? "HardHat" : "Hair");
        cap.Transform.LocalPosition = new Vector3(0f, hardHat ? 0.06f : 0.04f, hardHat ? 0f : -0.01f);
        // The cap is the head's sphere rescaled: the hat reaches 0.11 × 1.25 = 0.1375 sideways and
        // 0.06 + 0.11 × 0.7 = 0.137 up, outside the 0.11 of the skin.
        cap.Transform.LocalScale = hardHat ? new Vector3(1.25f, 0.7f, 1.25f) : new Vector3(1.04f, 0.8f, 1.04f);
        var hair = cap.AddComponent<MeshRenderer>();
        hair.Mesh = MeshFactory.Sphere(16, 10, 0.11f);
        hair.SharedMaterial = new Material(top, hardHat ? "HardHat" : "Hair");
    }
}
