using Engine.Rendering;

namespace Game.Foundation;

/// <summary>An amount of something with a picture, as a popup shows it.</summary>
public interface IShownAmount
{
    int ShownAmount { get; }
    Sprite? ShownSprite { get; }
}
