/*
 * Puts the creature of a card on one large display. The room's loaded quarterback and the
 * container's picked card share one handler, SetGiantCard, so the latest of either is what shows.
 */
using Engine.Core;

namespace Game.Match;

/// <summary>The large card: the quarterback the filling placed, then every card the player picks.</summary>
public class SetGiantCardRepresentationAction : Component
{
    public CardContainerGUI? cardContainerGUI;
    public BattleCardRepresentationTeamBuilding? BattleCardRepresentationTeamBuilding;
    public BattleFormationRoomManager? BattleFormationRoomManager;

    protected override void Awake()
    {
        BattleFormationRoomManager?.OnQBLoaded.AddListener(SetGiantCard);
        cardContainerGUI?.OnCardPicked.AddListener(SetGiantCard);
    }

    public void SetGiantCard(CardController card)
    {
        var face = BattleCardRepresentationTeamBuilding;
        var creature = card.GetCardRepresentable();
        // A card without a creature leaves the one shown before in place.
        if (face == null || creature == null) return;
        face.Setup(creature);
        face.GameObject.SetActive(true);
    }
}
