using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace App.Gallery;

/// <summary>
/// A development screen that shows the engine drawing in one picture: lit shapes with outlines, particles,
/// a trail, world text, a virtual-camera blend, and a panel of every widget kind.
/// </summary>
public static class GalleryScene
{
    public const string Name = "Gallery";

    public static void Register(SceneManager scenes) => scenes.Register(Name, _ => Build());

    static void Build()
    {
        var overhead = GalleryWorld.Build();
        GalleryWidgets.Build(overhead);
    }

    internal static MeshRenderer Shape(string name, Mesh mesh, Color color, Vector3 position, float scale = 1f)
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        go.Transform.LocalScale = new Vector3(scale);
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.SharedMaterial = new Material(color, name);
        r.CastShadow = true;
        return r;
    }
}
