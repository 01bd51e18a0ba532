using Engine.Core;

namespace Game.Characters;

/// <summary>Something shown with a colour of its own (a creature or an egg by its rarity).</summary>
public interface IColoured
{
    Color GetColor();
}
