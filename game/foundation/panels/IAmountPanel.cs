using Engine.Rendering;

namespace Game.Foundation;

/// <summary>A widget that shows an amount with its icon (zero may read "FREE").</summary>
public interface IAmountPanel
{
    void Setup(int amount, Sprite? sprite);
}
