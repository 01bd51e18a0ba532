/*
 * Checks how the positioner snaps a dragged avatar to slots, and when it accepts a drop. Each test
 * makes a Fixture, which opens a room with a full squad, and most use OnlyFree to leave in play
 * just the slots they need. HoldOver then picks a card and moves the pointer over a field point,
 * and OnCardRemovedEventProcess stands for letting go. The last test presses the pointer on a
 * placed avatar instead.
 */
using System.Numerics;
using Game.Characters;
using Game.Match;

namespace Game.Tests.Lineup;

/// <summary>The positioner's rules, driven in the room with the pointer over chosen field points.</summary>
public class AvatarPlacementTests
{
    /// <summary>
    /// Each test owns one room and its host. The field initialiser makes the host before the
    /// constructor body opens the room on it, and Dispose ends it with the test.
    /// </summary>
    sealed class Fixture : IDisposable
    {
        public readonly Engine.Hosting.EngineHost Host = LineupTestKit.Host();
        public readonly BattleFormationRoomManager Room;
        public readonly CardAvatarPositioner Positioner;

        public Fixture()
        {
            Room = LineupTestKit.OpenRoom(Host, LineupTestKit.Squad());
            Host.Step(30);
            Positioner = LineupTestKit.Positioner(Room);
            // The snap distance is fixed here because the tests place slots and pointer by it:
            // offsets of 0.5, 3 and 4 are within reach and 7 is not.
            Positioner.distanceToSnap = 5f;
        }

        public List<ICardAvatarSlot> Slots => Positioner.DEFslots.Concat(Positioner.OFFslots).Concat(Positioner.QBslots).ToList();

        /// <summary>Every slot empty and out of play but the given ones.</summary>
        public void OnlyFree(params ICardAvatarSlot[] free)
        {
            foreach (var s in Slots)
            {
                if (s.isFilled) s.SetUnfilled();
                // With no arguments every slot ends up empty and blocked.
                s.isBlockedForPlayer = !free.Contains(s);
            }
        }

        public CardController CardOfRole(PropertySO role) => Room.GetCurrentCards().First(c => c.GetCardRepresentable()!.GetCardPosition() == role);

        /// <summary>Holds the card with the pointer over a field point for a frame, as a drag above the hand does.</summary>
        public void HoldOver(CardController card, Vector3 field)
        {
            // The pick comes before the pointer moves, and the step comes last, since the
            // positioner follows the pointer during a frame.
            Positioner.OnCardPicked(card);
            Host.Input.MoveTo(LineupTestKit.ScreenOf(field));
            Host.Step();
        }

        public void Dispose() => Host.Dispose();
    }

    [Fact]
    public void LaterSlotsAreMeasuredFromTheSlotThatPulledTheAvatar()
    {
        using var f = new Fixture();
        var a = f.Positioner.DEFslots[0];
        var b = f.Positioner.DEFslots[1];
        f.OnlyFree(a, b);
        var p = LineupRoomScene.FieldOrigin + new Vector3(-5f, 0f, 2f);
        // From the pointer the first slot is 4 away and the second 7, so only the first is in
        // reach of 5. Once the first has pulled the avatar over, the second is just 3 away and
        // takes it. Measured from the pointer throughout, the target would stay the first slot.
        a.Transform.Position = p + new Vector3(4f, 0f, 0f);
        b.Transform.Position = p + new Vector3(7f, 0f, 0f);
        var guard = f.CardOfRole(LineupTestKit.Guard);
        f.HoldOver(guard, p);
        Assert.Same(b, f.Positioner.targetSlot);
        Assert.True(Vector3.Distance(guard.GetCurrentAvatar()!.Transform.Position, b.Transform.Position) < 0.01f);
    }

    [Fact]
    public void AQuarterbackOverADefenceSlotSnapsButGoesBackToItsCell()
    {
        using var f = new Fixture();
        var slot = f.Positioner.DEFslots[2];
        f.OnlyFree(slot);
        var qb = f.CardOfRole(LineupTestKit.Quarterback);
        int positioned = 0;
        f.Positioner.OnCardPositioned.AddListener(_ => positioned++);
        f.HoldOver(qb, slot.Transform.Position + new Vector3(0.5f, 0f, 0f));
        // The snap ignores the card's role and puts the avatar on the slot itself, though the
        // pointer is 0.5 beside it. The role counts only at the drop below, which fills nothing,
        // raises no event and leaves the card visible in the hand.
        Assert.True(Vector3.Distance(qb.GetCurrentAvatar()!.Transform.Position, slot.Transform.Position) < 0.01f);
        f.Positioner.OnCardRemovedEventProcess(qb, false);
        f.Host.Step(10);
        Assert.False(slot.IsFilledWith(qb));
        Assert.Equal(0, positioned);
        Assert.False(qb.IsHidden);
        Assert.Null(f.Positioner.currentCard);
    }

    [Fact]
    public void ADropAfterADragWhoseRayNeverHitPlacesNothing()
    {
        using var f = new Fixture();
        var slot = f.Positioner.DEFslots[0];
        f.OnlyFree(slot);
        var guards = f.Room.GetCurrentCards().Where(c => c.GetCardRepresentable()!.GetCardPosition() == LineupTestKit.Guard).ToList();
        // A first drag finds the slot and is let go elsewhere in the hand; the slot is then taken by another card.
        f.HoldOver(guards[0], slot.Transform.Position);
        Assert.Same(slot, f.Positioner.targetSlot);
        f.Positioner.OnCardRemovedEventProcess(guards[0], false);
        // Emptied again so that guards[1] enters a free slot, whatever the drop before did with
        // it.
        slot.SetUnfilled();
        f.Positioner.PositionOn((BattleFormationRoomCardSlot)slot, guards[1]);
        // A second drag whose ray never reaches the field.
        f.Positioner.OnCardPicked(guards[2]);
        f.Host.Input.MoveTo(new Vector2(540f, 150f));
        f.Positioner.mainCamera!.Transform.Position += new Vector3(0f, 1000f, 0f);
        f.Host.Step();
        f.Positioner.OnCardRemovedEventProcess(guards[2], false);
        // The target found by the first drag must not outlive it. If it did, this drop would put
        // guards[2] on a slot that guards[1] holds.
        Assert.True(slot.IsFilledWith(guards[1]));
        Assert.DoesNotContain(f.Slots, s => s.IsFilledWith(guards[2]));
    }

    [Fact]
    public void ABlockedSlotIsNeverATargetAndItsCardIsListed()
    {
        using var f = new Fixture();
        var slot = f.Positioner.DEFslots[0];
        f.OnlyFree();
        var guards = f.Room.GetCurrentCards().Where(c => c.GetCardRepresentable()!.GetCardPosition() == LineupTestKit.Guard).ToList();
        // The card is set after OnlyFree, which would have emptied the slot. The slot is now
        // blocked and filled at once: no drag may target it, yet its card still counts as
        // selected.
        slot.cardController = guards[0];
        f.HoldOver(guards[1], slot.Transform.Position);
        Assert.Null(f.Positioner.targetSlot);
        Assert.True(slot.IsFilled());
        Assert.Contains(guards[0], f.Positioner.GetSelectedCards());
    }

    [Fact]
    public void PickingAPlacedAvatarEmptiesItsSlotAtOnce()
    {
        using var f = new Fixture();
        var slot = f.Positioner.DEFslots[1];
        var card = slot.GetFill()!;
        int removed = 0;
        f.Room.cardDragAndDropManager!.OnCardRemoved.AddListener(() => removed++);
        var avatar = card.GetCurrentAvatar()!;
        // Aims one unit above the avatar's position, so that the press lands on the figure.
        var at = LineupTestKit.ScreenOf(avatar.Transform.Position + new Vector3(0f, 1f, 0f));
        f.Host.Input.Press(at);
        f.Host.Step(2);
        // Checked while the pointer is still down: the slot, the event and the shared line-up all
        // change at the pick and do not wait for the release.
        Assert.False(slot.IsFilled());
        Assert.Equal(1, removed);
        Assert.DoesNotContain(card.GetCardRepresentable() as CharacterInstance, LineupTestKit.LineUp.instances);
        f.Host.Input.Release();
        f.Host.Step(2);
    }
}
