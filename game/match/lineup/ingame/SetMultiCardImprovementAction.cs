using Engine.Core;
using Game.Characters;

namespace Game.Match;

/// <summary>
/// The marks on the line-up room's cards: a card that beats a line-up creature of its position, and every card of a
/// position whose slots are not all filled.
/// </summary>
public class SetMultiCardImprovementAction : Component
{
    public CharacterInstancesListSO? playersInBattle;
    public BattleFormationRoomManager? battleFormationRoomManager;
    public List<BattleCardRepresentationTeamBuilding> cards = new();
    public GameObject? cardsContent;
    public CardsDragAndDropManager? cardDragAndDropManager;
    public PropertySO? OG;
    public PropertySO? WR;
    public PropertySO? QB;

    protected override void Start() => battleFormationRoomManager?.OnTeamUpdated.AddListener(SetImprovements);

    public void SetImprovements()
    {
        // Built afresh each time, so cards that left the room are never marked.
        cards = cardsContent == null
            ? new List<BattleCardRepresentationTeamBuilding>()
            : cardsContent.GetComponentsInChildren<BattleCardRepresentationTeamBuilding>().ToList();
        var stats = battleFormationRoomManager?.characterStatsManagerSO;
        foreach (var card in cards)
        {
            float rating = CardImprovement.ReadOVR(card);
            bool better = CardImprovement.SamePosition(playersInBattle, CardImprovement.PositionText(card))
                .Any(c => rating > MathF.Floor(LineupRating.StatSum(stats, c) / 3f));
            card.SetImprovement(better);
        }
        MarkFreePosition(cardDragAndDropManager?.GetDEFSlots(), OG);
        MarkFreePosition(cardDragAndDropManager?.GetOFFSlots(), WR);
        MarkFreePosition(cardDragAndDropManager?.GetQBSlots(), QB);
    }

    void MarkFreePosition(List<ICardAvatarSlot>? slots, PropertySO? role)
    {
        if (slots == null || role == null || slots.All(s => s.IsFilled())) return;
        var subname = role.GetPropertySubname() ?? "";
        foreach (var card in cards)
            if (CardImprovement.PositionText(card) == subname) card.SetImprovement(true);
    }
}
