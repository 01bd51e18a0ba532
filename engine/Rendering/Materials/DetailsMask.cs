namespace Engine.Rendering;

/// <summary>Where a material shows its details colour instead of its main colour.</summary>
public enum DetailsMask
{
    /// <summary>No details.</summary>
    None,
    /// <summary>Surfaces facing up (roofs, tops of trims).</summary>
    Top,
    /// <summary>Horizontal bands in world height, <see cref="Material.DetailsScale"/> per unit (floors of a building).</summary>
    Stripes,
    /// <summary>A checker over the texture coordinates, <see cref="Material.DetailsScale"/> squares per side.</summary>
    Checker,
    /// <summary>The mesh's vertex colour red channel blends to the details colour.</summary>
    VertexColor,
    /// <summary>The texture's red channel blends to the details colour (the texture is not multiplied in).</summary>
    TextureMask,
}
