using Engine.Core;
using Game.Characters;

namespace Game.Match;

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
