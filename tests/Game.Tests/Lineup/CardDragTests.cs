/*
 * Drives one hand card with the pointer, from the press through the hold and the drag to the drop.
 * RoomWithHandCard opens a filled room and returns a card still in the hand; the caller must
 * dispose the host that comes with it. A hold lifts the card only after enough steps and while the
 * hand scrolls slowly, so tests that drag first wait 25 steps on the spot. After that the card
 * follows the pointer until it is let go over the hand or a slot.
 */
using System.Numerics;
using Engine.UI;
using Game.Characters;
using Game.Match;

namespace Game.Tests.Lineup;

/// <summary>The hand's press and hold, the zone edge, and the drop rules of the field, in the room itself.</summary>
public class CardDragTests
{
    static (Engine.Hosting.EngineHost host, BattleFormationRoomManager room, CardController card) RoomWithHandCard()
    {
        var host = LineupTestKit.Host();
        var room = LineupTestKit.OpenRoom(host, LineupTestKit.Squad());
        host.Step(30);
        // The weakest guard stays in the hand: four guards beat it.
        var card = room.GetCurrentCards().First(c => !c.IsHidden);
        return (host, room, card);
    }

    /// <summary>
    /// The limit lies between speeds of 40 and 400, and the pairs of opposite sign show that it
    /// applies to the size of the velocity, not its direction.
    /// </summary>
    [Theory]
    [InlineData(400f, false)]
    [InlineData(-400f, false)]
    [InlineData(40f, true)]
    [InlineData(-40f, true)]
    public void AScrollFastInEitherDirectionCancelsTheHold(float velocity, bool lifts)
    {
        var (host, room, card) = RoomWithHandCard();
        using var _ = host;
        var handler = card.GetDragHandler()!;
        var scroll = room.cardDragAndDropManager!.cardContainerGUI!.scrollView!.GetComponent<ScrollRect>()!;
        var at = LineupTestKit.CentreOf(card);
        host.Input.Press(at);
        host.Step();
        for (int i = 0; i < 30; i++)
        {
            // Set again before each step, so that the scroll view's own slowing cannot bring the
            // speed under the limit during the hold.
            scroll.Velocity = new Vector2(velocity, 0f);
            host.Step();
        }
        Assert.Equal(lifts, handler.canDrag);
        host.Input.Release();
        host.Step(2);
    }

    [Fact]
    public void AHandlerWithoutScrollViewNeverLiftsButStillReportsThePick()
    {
        var (host, _, card) = RoomWithHandCard();
        using var __ = host;
        var handler = card.GetDragHandler()!;
        handler.customerScrollRect = null;
        int picks = 0;
        handler.OnPicked.AddListener(() => picks++);
        // Forty steps are more than the 25 that lift a card in the other tests, so a hold cut
        // short cannot be why it stays down.
        host.Hold(LineupTestKit.CentreOf(card), 40);
        Assert.Equal(1, picks);
        Assert.False(handler.canDrag);
    }

    [Fact]
    public void TheHeldCardFollowsThePointerAndCrossesTheEdgeOnceEachWay()
    {
        var (host, room, card) = RoomWithHandCard();
        using var _ = host;
        var hand = room.cardDragAndDropManager!.cardContainerGUI!;
        int outs = 0, ins = 0;
        hand.onCardOutOfUIZone.AddListener(_ => outs++);
        hand.OnCardInsideOfUIZone.AddListener(_ => ins++);
        var start = LineupTestKit.CentreOf(card);
        host.Input.Press(start);
        host.Step(25);
        Assert.True(card.GetDragHandler()!.canDrag);
        // Up past the edge in small steps: the card is where the pointer is on every frame.
        var up = new Vector2(start.X, 1100f);
        // Twelve small moves allow a check on every frame; one jump would only show where the card
        // ends up.
        for (int i = 1; i <= 12; i++)
        {
            var p = Vector2.Lerp(start, up, i / 12f);
            host.Input.MoveTo(p);
            host.Step();
            Assert.True(Vector2.Distance(LineupTestKit.CentreOf(card), p) < 1f);
        }
        host.Step(3);
        Assert.Equal((1, 0), (outs, ins));
        // Exactly at the edge's height nothing happens; below it the card is back in the zone, once.
        host.Input.MoveTo(new Vector2(start.X, LineupRoomScene.HandTop + 1f));
        host.Step();
        host.Input.MoveTo(new Vector2(start.X, LineupRoomScene.HandTop + 120f));
        host.Step(3);
        Assert.Equal((1, 1), (outs, ins));
        host.Input.Release();
        host.Step(2);
    }

    [Fact]
    public void ADragPutsTheCardOnAFreeSlotOfItsRoleAsItsAvatar()
    {
        var (host, room, card) = RoomWithHandCard();
        using var _ = host;
        var positioner = LineupTestKit.Positioner(room);
        var slot = positioner.DEFslots[0];
        // The room's filling has taken this slot, so it is emptied to give the hand card a free
        // place.
        slot.SetUnfilled();
        var target = LineupTestKit.ScreenOf(slot.Transform.Position);
        host.Input.Press(LineupTestKit.CentreOf(card));
        host.Step(25);
        for (int i = 1; i <= 20; i++)
        {
            // The start point is read anew each round and the card moves with the pointer, so each
            // move covers i / 20 of the distance still left. The last factor is 1, which puts the
            // pointer on the target whatever came before.
            host.Input.MoveTo(Vector2.Lerp(LineupTestKit.CentreOf(card), target, i / 20f));
            host.Step();
        }
        host.Step(2);
        // The avatar must already stand in for the card before the release. After it, the slot,
        // the avatar's position and the shared line-up must agree.
        Assert.True(card.GetCurrentAvatar()!.GameObject.ActiveSelf);
        host.Input.Release();
        host.Step(2);
        Assert.True(slot.IsFilledWith(card));
        Assert.True(Vector3.Distance(card.GetCurrentAvatar()!.Transform.Position, slot.Transform.Position) < 0.01f);
        Assert.Contains(card.GetCardRepresentable() as CharacterInstance, LineupTestKit.LineUp.instances);
    }
}
