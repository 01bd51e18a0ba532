using System.Globalization;
using Engine.Core;
using Game.Characters;


namespace Game.Match;

/// <summary>Reads a card's overall text; an unreadable one counts as 0 so the other marks are still worked out.</summary>
public static class CardImprovement
{
    public static float ReadOVR(BattleCardRepresentationTeamBuilding card)
    {
        var text = card.cardOVR?.Content ?? "";
        return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0f;
    }

    public static string PositionText(BattleCardRepresentationTeamBuilding card) => card.cardPosition?.Content ?? "";

    public static IEnumerable<CharacterInstance> SamePosition(CharacterInstancesListSO? lineUp, string position) =>
        (lineUp?.instances ?? new List<CharacterInstance>()).Where(c => c != null && (c.model?.rolePosition?.GetPropertySubname() ?? "") == position);
}

/// <summary>The mark on the card a pack opening reveals: on when it beats a line-up creature of its position.</summary>
public class SetCardImprovementAction : Component
{
    public CharacterInstancesListSO? playersInBattle;
    public CharacterContainerOpeningGUI? characterContainerOpeningGUI;
    public BattleCardRepresentationTeamBuilding? card;

    protected override void Start() => characterContainerOpeningGUI?.OnPlayerOpened.AddListener(SetImprovements);

    public void SetImprovements()
    {
        if (card == null) return;
        float rating = CardImprovement.ReadOVR(card);
        bool better = CardImprovement.SamePosition(playersInBattle, CardImprovement.PositionText(card)).Any(c => MathF.Floor(c.GetOVR()) / 3f < rating);
        card.SetImprovement(better);
    }
}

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
