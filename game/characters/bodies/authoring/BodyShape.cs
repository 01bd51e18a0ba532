using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Rendering;

namespace Game.Characters;

/// <summary>
/// One generated shape of a body part, riding a bone by name. Its colour comes from the body's palette when it
/// names a paint (skin, belly, horn, wing, eye, pupil, kit, metal), else from <see cref="color"/>.
/// </summary>
public class BodyShape
{
    public string name = "";
    public string bone = "";
    public MeshKind mesh = MeshKind.Sphere;
    /// <summary>Shape size as for generated meshes; zero keeps the unit shape.</summary>
    public Vector3 size;
    [Range(0, 256)]
    public int segments;
    [Range(0, 256)]
    public int rings;
    [Range(0, 100)]
    public float cornerRadius;
    [Range(0, 100)]
    public float tube;
    public Vector3 position;
    /// <summary>Euler angles in degrees.</summary>
    public Vector3 rotation;
    public Vector3 scale = Vector3.One;
    public string paint = "";
    public Color color = Color.White;
    public bool castShadow;
    /// <summary>Also builds the shape mirrored across the body's middle, on the opposite bone (left and right).</summary>
    public bool mirror;

    public MeshParameters MeshParameters => new() { Size = size, Segments = segments, Rings = rings, CornerRadius = cornerRadius, Tube = tube };

    /// <summary>The right-hand twin of a left-hand shape (names and bones ending in L become R).</summary>
    public BodyShape Mirrored() => new()
    {
        name = BodyNames.Opposite(name),
        bone = BodyNames.Opposite(bone),
        mesh = mesh,
        size = size,
        segments = segments,
        rings = rings,
        cornerRadius = cornerRadius,
        tube = tube,
        position = new Vector3(-position.X, position.Y, position.Z),
        rotation = new Vector3(rotation.X, -rotation.Y, -rotation.Z),
        scale = scale,
        paint = paint,
        color = color,
        castShadow = castShadow,
    };
}
