/*
 * Covers the card queue of a running match, the improvement marks in the room and the numbers and
 * ranks printed on cards. Queue tests build a bare UI with one-letter cards through Queue and read
 * it back as a string through Order, so each expected state is a short word such as "BCA". The
 * limited-passes test puts a cards manager and a characters manager on top of that UI and moves
 * the character index by hand. The marks test needs the full room, because it compares the hand
 * with the filled slots.
 */
using Engine.Core;
using Engine.UI;
using Game.Battle;
using Game.Characters;
using Game.Match;

namespace Game.Tests.Lineup;

/// <summary>The run turn's card queue, the improvement marks and the card faces' numbers.</summary>
public class CardQueueAndMarksTests
{
    /// <summary>
    /// The slots are registered before the first AddCard, so every card finds a place as it comes
    /// in. Three slots with A, B and C start as "ABC".
    /// </summary>
    static (PlayerCardsControllerUI ui, CardController[] cards) Queue(int slots, params string[] names)
    {
        var canvas = UiFactory.Canvas("Queue");
        var panel = UiFactory.Node(canvas.GameObject, "Panel");
        var ui = panel.AddComponent<PlayerCardsControllerUI>();
        for (int i = 0; i < slots; i++) ui._cardSlotControllers.Add(UiFactory.Node(panel.GameObject, $"Slot {i}").AddComponent<CardSlotController>());
        var cards = names.Select(n => UiFactory.Node(canvas.GameObject, n).AddComponent<CardController>()).ToArray();
        foreach (var c in cards) ui.AddCard(c);
        return (ui, cards);
    }

    /// <summary>
    /// Gives one character per slot, with "-" for an empty one. This lines up with the slots only
    /// while card names are a single letter.
    /// </summary>
    static string Order(PlayerCardsControllerUI ui) =>
        string.Concat(ui._cardSlotControllers.Select(s => s.GetCard()?.GameObject.Name ?? "-"));

    [Fact]
    public void TheQueueTurnsAndClosesItsGaps()
    {
        using var host = LineupTestKit.Host();
        var (ui, cards) = Queue(3, "A", "B", "C");
        Assert.Equal("ABC", Order(ui));
        ui.NextCard();
        Assert.Equal("BCA", Order(ui));
        // A stands last in "BCA", so it takes two turns to bring it to the front: "CAB", then
        // "ABC".
        ui.NextCardUntil(cards[0]);
        Assert.Equal("ABC", Order(ui));
        ui.Eliminate(cards[1]);
        Assert.Equal("AC-", Order(ui));
        Assert.False(cards[1].GameObject.ActiveSelf);
        Assert.Equal(2, ui._totalCards);
        // A card at the front of no slot changes nothing, and the queue cannot turn to it.
        ui.Eliminate(cards[1]);
        ui.NextCardUntil(cards[1]);
        Assert.Equal("AC-", Order(ui));
        // The front card goes behind the last card and not into the empty slot at the end, so
        // "AC-" becomes "CA-" and not "C-A".
        ui.NextCard();
        Assert.Equal("CA-", Order(ui));
    }

    [Fact]
    public void WithLimitedPassesEachRequestDropsTheCardRememberedAtTheOneBefore()
    {
        using var host = LineupTestKit.Host();
        var (ui, cards) = Queue(3, "A", "B", "C");
        var creatures = Enumerable.Range(0, 3).Select(_ => LineupTestKit.Get<CharacterSO>("kind_magmaw").NewCharacterInstance()).ToList();
        LineupTestKit.Get<BattleDataSO>("battle_data").SetPlayerCharactersOnBattle(creatures);
        var match = new GameObject("Characters");
        // The object stays inactive until the battle data and the pass limit are set, so that
        // anything the component does on activation already finds them.
        match.SetActive(false);
        var characters = match.AddComponent<Tarvik.CharactersManager>();
        characters._battleData = LineupTestKit.Get<BattleDataSO>("battle_data");
        characters.passesLimited = true;
        match.SetActive(true);
        var manager = match.AddComponent<PlayerCardsManager>();
        manager.ui = ui;
        manager.characterManager = characters;
        // Ties each creature to its card, which lets the manager get from the current character to
        // the card in the queue.
        for (int i = 0; i < 3; i++) manager.characterInstances[creatures[i]] = cards[i];

        // The first request has no earlier card to drop, so the queue stays "ABC". The second
        // drops A, remembered at the first, and the third drops B, remembered at the second.
        manager.SetupCharacterCards(characters.GetCurrentCharacterData());
        host.Step(2);
        Assert.Equal("ABC", Order(ui));
        characters.characterIndex = 1;
        manager.SetupCharacterCards(characters.GetCurrentCharacterData());
        host.Step(2);
        Assert.Equal("BC-", Order(ui));
        characters.characterIndex = 2;
        manager.SetupCharacterCards(characters.GetCurrentCharacterData());
        host.Step(2);
        Assert.Equal("C--", Order(ui));
    }

    /// <summary>
    /// The cases sit on the edges of the ranks: 9.9 has not reached 10 and stays Rookie, while
    /// exactly 10, 25, 50 and 100 already give the higher rank.
    /// </summary>
    [Theory]
    [InlineData(9.9f, "Rookie")]
    [InlineData(10f, "Amateur")]
    [InlineData(24f, "Amateur")]
    [InlineData(25f, "Veteran")]
    [InlineData(50f, "Expert")]
    [InlineData(100f, "Superstar")]
    public void RanksFollowTheWholeMatchesPlayed(float matches, string rank) => Assert.Equal(rank, ICardRepresentation.GetRank(matches));

    /// <summary>
    /// The sums are 183, 153 and 151. The first two divide evenly into 61 and 51, and 151 / 3 =
    /// 50.33 is shown as 50, without its fraction.
    /// </summary>
    [Theory]
    [InlineData(62, 61, 60, "61")]
    [InlineData(51, 50, 52, "51")]
    [InlineData(50, 50, 51, "50")]
    public void TheLineUpCardShowsTheWholeMeanOfItsThreeStats(int speed, int dexterity, int strength, string overall)
    {
        using var host = LineupTestKit.Host();
        var face = UiFactory.Node(UiFactory.Canvas().GameObject, "Face").AddComponent<BattleCardRepresentationTeamBuilding>();
        face.characterStatsManager = LineupTestKit.Stats;
        face.cardOVR = UiFactory.Label(face.GameObject, "");
        face.Setup(LineupTestKit.Creature("kind_magmaw", speed, dexterity, strength));
        Assert.Equal(overall, face.cardOVR.Content);
    }

    [Fact]
    public void RoomMarksSurviveAnUnreadableOverallAndMarkEveryCardOfAnOpenPosition()
    {
        using var host = LineupTestKit.Host();
        var room = LineupTestKit.OpenRoom(host, LineupTestKit.Squad());
        var marks = EngineObject.FindObjectsByType<SetMultiCardImprovementAction>(false).Single();
        var faces = room.GetCurrentCards().Select(c => c.cardRepresentation).OfType<BattleCardRepresentationTeamBuilding>().ToList();
        // This text cannot be read as a number. The card has to be left unmarked, and the pass
        // over the other cards must not break on it.
        faces[0].cardOVR!.Content = "n/a";
        marks.SetImprovements();
        Assert.False(faces[0].improvementPanel!.ActiveSelf);
        // The weakest guard stays in the hand; with one guard slot open every guard card is marked.
        LineupTestKit.Positioner(room).DEFslots[0].SetUnfilled();
        marks.SetImprovements();
        foreach (var face in faces.Where(f => f.cardPosition!.Content == "OG")) Assert.True(face.improvementPanel!.ActiveSelf);
        Assert.Equal(faces.Count, marks.cards.Count);
        // A second pass over the same hand must leave the count as it was; a list that only grew
        // would hold twice as many cards here.
        marks.SetImprovements();
        Assert.Equal(faces.Count, marks.cards.Count);
    }
}
