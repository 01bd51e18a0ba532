using Engine.Core;
using Game.Characters;

namespace Game.Match;

/// <summary>Shows a creature list as line-up cards in the hand when the scene starts.</summary>
public class ShowDragonCardsAction : Component
{
    public CharacterInstancesListSO? characters;
    public CardsDragAndDropManager? cardsManager;

    protected override void Start() =>
        cardsManager?.ShowCards((characters?.instances ?? new List<CharacterInstance>()).Cast<ICardRepresentable>().ToList());
}
