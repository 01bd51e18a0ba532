using Engine.Rendering;

namespace Game.Characters;

/// <summary>The texture set of one material of a body part.</summary>
public class TexturePack
{
    public Texture2D? albedo;
    public Texture2D? normal;
    public Texture2D? roughness;

    /// <summary>Albedo, normal and roughness, in this order (missing ones as none).</summary>
    public List<Texture2D?> GetTextureMaps() => new() { albedo, normal, roughness };

    public void SetAlbedo(Texture2D? texture) => albedo = texture;

    public void SetNormal(Texture2D? texture) => normal = texture;
}
