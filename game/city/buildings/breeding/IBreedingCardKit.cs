using Engine.Core;
using Game.Characters;

namespace Game.City;

/// <summary>What the breeding room asks of the card kit: show the creatures as cards, and say which lie on the slots.</summary>
public interface IBreedingCardKit
{
    void ShowCards(List<CharacterInstance> creatures);

    /// <summary>The creatures of the cards on the slots, in the kit's slot order.</summary>
    List<CharacterInstance> GetSelectedCards();

    GameEvent CardPositioned { get; }

    GameEvent CardRemoved { get; }
}
