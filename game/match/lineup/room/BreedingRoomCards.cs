using Engine.Core;
using Game.Characters;
using Game.City;

namespace Game.Match;

/// <summary>The card kit as the breeding room sees it: the player's creatures as cards, and the pair on the slots.</summary>
public class BreedingRoomCards : Component, IBreedingCardKit
{
    public CardsDragAndDropManager? cards;

    [NonSaved] readonly GameEvent _none = new();

    public void ShowCards(List<CharacterInstance> creatures) => cards?.ShowCards(creatures.Cast<ICardRepresentable>().ToList());

    public List<CharacterInstance> GetSelectedCards() => cards?.GetSelectedCards().OfType<CharacterInstance>().ToList() ?? new List<CharacterInstance>();

    public GameEvent CardPositioned => cards?.OnCardPositioned ?? _none;

    public GameEvent CardRemoved => cards?.OnCardRemoved ?? _none;
}
