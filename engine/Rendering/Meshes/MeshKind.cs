using System.Numerics;

namespace Engine.Rendering;

/// <summary>The shapes <see cref="MeshFactory"/> generates.</summary>
public enum MeshKind { Box, Sphere, Cylinder, Capsule, Cone, Plane, Torus, RoundedBox }

/// <summary>Size and detail of a generated shape; zero fields take the shape's defaults.</summary>
public struct MeshParameters
{
    /// <summary>Box, rounded box: width, height, depth. Plane: x and z. Sphere: x is the diameter.
    /// Cylinder, cone, capsule: x is the diameter, y the height. Torus: x is the outer diameter.</summary>
    public Vector3 Size;
    /// <summary>Segments around (round shapes), corner segments (rounded box), subdivisions (plane).</summary>
    public int Segments;
    /// <summary>Rings from pole to pole (sphere) or per cap (capsule); sides of the tube (torus).</summary>
    public int Rings;
    /// <summary>Rounded box: radius of its edges in world units.</summary>
    public float CornerRadius;
    /// <summary>Torus: radius of the tube.</summary>
    public float Tube;
}
