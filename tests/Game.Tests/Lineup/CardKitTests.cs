/*
 * Steps a headless host by hand to check when a slot rescales its card, when a card swaps its face
 * during a flip, and how the room prices a fight. Every test opens its host first, because the
 * card template, the creatures and the scenes are looked up in the content it loads. The two card
 * tests then build a lone card with Card(), while the cost test opens the whole room on a full
 * squad.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Economy;
using Game.Match;
using Game.Progression;

namespace Game.Tests.Lineup;

/// <summary>The hand's cell scale, the flip of a card and the room's play cost.</summary>
public class CardKitTests
{
    static CardController Card()
    {
        var card = EngineObject.Instantiate(LineupCardTemplates.Card(LineupTestKit.Stats, null), UiFactory.Canvas().Transform);
        card.Setup<BattleCardRepresentationTeamBuilding>(LineupTestKit.Creature("kind_magmaw", 60, 61, 62));
        return card;
    }

    [Fact]
    public void AWideCellScalesItsCardOnTheFirstFourthAndTwentyFirstFrames()
    {
        using var host = LineupTestKit.Host();
        var card = Card();
        host.Step(2);
        var cell = UiFactory.Node(UiFactory.Canvas().GameObject, "Cell");
        cell.SizeDelta = new Vector2(500f, 700f);
        var slot = cell.AddComponent<CardSlot>();
        var seen = new List<int>();
        slot.SetChild(card);
        for (int frame = 1; frame <= 22; frame++)
        {
            // Resetting the target before each step makes a fresh write visible. Without it the 2
            // written on frame 1 would still be there later, and all 22 frames would be counted.
            card.targetScale = Vector3.One;
            host.Step();
            if (card.targetScale.X == 2f) seen.Add(frame);
        }
        Assert.Equal(new[] { 1, 4, 21 }, seen);
        Assert.Equal(2f, card.Transform.LocalScale.X);
    }

    [Fact]
    public void TheInfoButtonTurnsTheCardToItsBackInTwoHalves()
    {
        using var host = LineupTestKit.Host();
        var card = Card();
        host.Step(2);
        var front = (BattleCardRepresentationTeamBuilding)card.cardRepresentation!;
        // The face shows the mean of the three stats: (60 + 61 + 62) / 3 = 61.
        Assert.Equal("61", front.cardOVR!.Content);
        front.OnInfoButtonPressed.Invoke();
        // The face changes between 0.25 s and 0.35 s, and by 0.65 s the card has turned back to
        // its identity rotation.
        host.StepSeconds(0.25f);
        Assert.Same(front, card.cardRepresentation);
        host.StepSeconds(0.1f);
        Assert.IsType<BattleFlipCardRepresentation>(card.cardRepresentation);
        host.StepSeconds(0.3f);
        Assert.True(Quaternion.Dot(card.Transform.LocalRotation, Quaternion.Identity) > 0.9999f);
        // The back turns over again to the front.
        ((BattleFlipCardRepresentation)card.cardRepresentation!).OnInfoButtonPressed.Invoke();
        host.StepSeconds(0.7f);
        Assert.Same(front, card.cardRepresentation);
    }

    [Fact]
    public void ThePlayCostGrowsWithTheLineUpAndNeedsTheEnergyForIt()
    {
        using var host = LineupTestKit.Host();
        var room = LineupTestKit.OpenRoom(host, LineupTestKit.Squad());
        var energy = LineupTestKit.Stats.currentEnergyProperty!;
        var profiles = LineupTestKit.Get<PlayerProfilesListSO>("player_profiles");
        var user = profiles.playerProfile!.GetInstance();
        profiles.Add(user);
        room.goToBattleCost = new Specification(energy, 0f);
        room.specificationBaseCost = 2f;
        room.specificationCostPerCard = 1f;
        user.SetProperty(energy, 9f);
        room.UpdateBattleCost();
        // The base of 2 plus 1 for each of the eight cards in the line-up gives 10. An energy of 9
        // therefore blocks the button, while exactly 10 is enough.
        Assert.Equal(10f, room.goToBattleCost.specificationNumber);
        Assert.False(room.battleFormationGUI!.battleButton!.Interactable);
        user.SetProperty(energy, 10f);
        room.UpdateBattleCost();
        Assert.True(room.battleFormationGUI.battleButton.Interactable);
    }
}
