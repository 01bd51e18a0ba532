using System.Collections;
using Engine.Core;
using Game.Characters;
using Game.City;

namespace Game.Match;

/// <summary>The card kit as the breeding room sees it: the player's creatures as cards, and the pair on the slots.</summary>
public class BreedingRoomCards : Component, IBreedingCardKit
{
    public CardsDragAndDropManager? cards;

    [NonSaved] readonly GameEvent _none = new();

    public void ShowCards(List<CharacterInstance> creatures)
    {
        var shown = cards?.ShowCards(creatures.Cast<ICardRepresentable>().ToList()) ?? new List<CardController>();
        StartCoroutine(DressNextFrame(shown));
    }

    // The cards' figures stand ready a frame after the cards; each then wears its creature, as on the line-up field.
    static IEnumerator DressNextFrame(List<CardController> shown)
    {
        yield return null;
        foreach (var card in shown)
            if (IsAlive(card) && card.GetCardRepresentable() is CharacterInstance creature && card.GetCurrentAvatar() is { } avatar)
            {
                BattleFormationRoomManager.DressAvatar(creature, avatar);
                avatar.ShowCharacterInstance(creature);
            }
    }

    public List<CharacterInstance> GetSelectedCards() => cards?.GetSelectedCards().OfType<CharacterInstance>().ToList() ?? new List<CharacterInstance>();

    public GameEvent CardPositioned => cards?.OnCardPositioned ?? _none;

    public GameEvent CardRemoved => cards?.OnCardRemoved ?? _none;
}
