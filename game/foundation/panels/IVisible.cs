using Engine.Rendering;

namespace Game.Foundation;

/// <summary>Something that can be shown by an icon.</summary>
public interface IVisible
{
    Sprite? GetSprite();
}
