using Engine.Core;
using Engine.Rendering;

namespace Game.CityInterface;

/// <summary>A picture with its shadow: both show the same sprite.</summary>
public class SpritePack : Component
{
    public SpriteRenderer? _originalSprite;
    public SpriteRenderer? _shadowSprite;

    public void SetSprite(Sprite? sprite)
    {
        if (_originalSprite != null) _originalSprite.Sprite = sprite;
        if (_shadowSprite != null) _shadowSprite.Sprite = sprite;
    }
}
