using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>One shape of a content-made model.</summary>
public sealed class ModelPart
{
    public string name = "";
    /// <summary>Name of the part this one hangs from; empty for the model's root.</summary>
    public string parent = "";
    public MeshKind mesh = MeshKind.Box;
    /// <summary>Shape size (see <see cref="MeshParameters.Size"/>); zero keeps the unit shape.</summary>
    public Vector3 size;
    public int segments;
    public int rings;
    public float cornerRadius;
    public float tube;
    public Vector3 position;
    /// <summary>Euler angles in degrees.</summary>
    public Vector3 rotation;
    public Vector3 scale = Vector3.One;
    public Color color = Color.White;
    public Color detailsColor = Color.White;
    public DetailsMask detailsMask;
    public float detailsScale = 1f;
    public bool transparent;
    public Color emission = Color.Black;
    public bool unlit;
    public bool castShadow;

    public MeshParameters MeshParameters => new() { Size = size, Segments = segments, Rings = rings, CornerRadius = cornerRadius, Tube = tube };
}
