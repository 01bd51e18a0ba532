using Engine.Core;
using Engine.Rendering;

namespace Game.Foundation;

/// <summary>Gives a sprite renderer a material when created; sprites here take the material's colour as their tint.</summary>
public class SpriteMaterial : Component
{
    public Material? targetMaterial;
    public SpriteRenderer? spriteRenderer;

    protected override void Awake()
    {
        if (targetMaterial == null || spriteRenderer == null) return;
        spriteRenderer.Color = targetMaterial.Color;
    }
}
