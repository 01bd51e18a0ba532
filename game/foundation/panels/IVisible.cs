using Engine.Rendering;


namespace Game;

/// <summary>Something that can be shown by an icon.</summary>
public interface IVisible
{
    Sprite? GetSprite();
}
