/*
 * Checks the queue of player cards in a run turn at two depths: one test loads the turn by itself
 * and raises the pass event by hand, the other plays a match scene through taps and a key press.
 * Both compare the cards manager's map from creature to card, and the card at the front, with the
 * line-up that MatchRunTestKit returned or put in place. That line-up has to be set before the
 * scene or turn is loaded, because the cards are built from it.
 */
using Engine.Input;
using Engine.UI;
using Game.Characters;
using Game.Match;
using Game.Tests.Match;
using Game.Tests.MatchRun;

namespace Game.Tests.Lineup;

public class RunTurnCardQueueTests
{
    [Fact]
    public void ARunTurnQueuesItsLineUpsCardsHiddenUntilThePassArrives()
    {
        using var host = MatchRunTestKit.Host();
        var lineUp = MatchRunTestKit.LineUp(11, MatchRunTestKit.EightKinds);
        var game = MatchRunTestKit.LoadRunTurn(host);
        MatchRunTestKit.LoadLevelView(host, game);
        host.Step(10);
        var cards = game._playerCardsManager!;
        Assert.Equal(8, cards.characterInstances.Count);
        Assert.Equal(lineUp, cards.characterInstances.Keys);
        Assert.Equal(RunTurnCardQueueAction.Slots, cards.ui!._totalCards);
        Assert.Same(cards.characterInstances[lineUp[0]], cards.ui.Front);
        Assert.False(cards.IsEnabled);
        var strip = cards.characterInstances[lineUp[0]];
        Assert.IsType<BattleCardRepresentationSuperOptimized>(strip.cardRepresentation);
        // Passing true also searches inactive children, so a second representation left hidden
        // under the card would fail this too.
        Assert.Single(strip.GameObject.GetComponentsInChildren<ICardRepresentation>(true));

        // The event is raised directly and no frame is stepped afterwards, so the cards must be
        // enabled inside the listener call itself.
        game.shooter!.OnQuarterbackPassFinished.Invoke(game.charManager!.GetAllCharacterControllers()[4]);
        Assert.True(cards.IsEnabled);
        game.DeactivateCards();
        Assert.False(cards.IsEnabled);
    }
    /// <summary>
    /// A real match's run turn, played to the catch: the ball goes from the snap to the quarterback, then to the
    /// receiver the user picks; the queue leads with whoever has it, and the pass counts once though both its
    /// finish and its hand-over are announced.
    /// </summary>
    [Fact]
    public void InAMatchsRunTurnTheQueueFollowsTheBallFromTheQuarterbackToTheReceiver()
    {
        using var host = MatchTestKit.Host();
        MatchTestKit.User();
        MatchRunTestKit.LineUp(11, MatchRunTestKit.EightKinds);
        MatchTestKit.Force(MatchTestKit.Level("queue_run", "run"));
        host.LoadScene(MatchScene.Name);
        var tap = MatchTestKit.Find<TapToContinueManager>();
        Tarvik.GameManager? game = null;
        // Runs frames until the play button can be tapped, dismissing the tap-to-continue prompt
        // on the way at most once in 30 frames. The bound of 3000 ends the wait if the play is
        // never offered.
        for (int i = 0; i < 3000 && EventSystem.Current.FindInteractable("Slant Flood") == null; i++)
        {
            if (tap._tapToContinueGUI!.isShowing && host.Frame % 30 == 0) host.Tap(540, 900);
            host.Step();
        }
        game = Tarvik.GameManager.get!;
        var characters = game.charManager!;
        var cards = game._playerCardsManager!;
        var lineUp = characters.GetPlayerCharacterInstances();
        Assert.True(host.StepUntil(() => cards.characterInstances.Count == 8, 60));
        var firsts = new List<CharacterInstance>();
        var requests = new List<CharacterInstance>();
        // The listeners go on before the play is chosen, so the lists hold what is announced from
        // the snap onwards and a repeated announcement shows up as an extra entry.
        characters.OnFirstCharacterReady.AddListener(firsts.Add);
        characters.OnRequestedNewCharacter.AddListener(requests.Add);
        bool snapped = false, caught = false;
        game.shooter!.OnBallSnappedToQB.AddListener(() => snapped = true);
        game.shooter.OnQuarterbackPassFinished.AddListener(_ => caught = true);

        // Before the snap the queue stands in line-up order: a lineman in front.
        Assert.Same(cards.characterInstances[lineUp[0]], cards.ui!.Front);
        host.Tap(EventSystem.Current.FindInteractable("Slant Flood")!.Value.ScreenCenter);
        Assert.True(host.StepUntil(() => snapped, 900));
        host.Step(2);
        // The quarterback is the last of the eight, index 7, so seeing his card in front proves
        // that the queue was reordered from its line-up order.
        var quarterback = lineUp[7];
        Assert.Equal(new[] { quarterback }, firsts);
        Assert.Same(cards.characterInstances[quarterback], cards.ui.Front);
        Assert.False(cards.IsEnabled);

        host.Step(20);
        host.PressKey(Key.Z);
        Assert.True(host.StepUntil(() => caught, 300));
        host.Step(2);
        var receiver = characters.currentCharacter!;
        // INDEX ties the controller on the field to its creature in the line-up, whichever
        // receiver the key press picked.
        var creature = lineUp[receiver.INDEX];
        Assert.Contains(receiver, game._tarvikTheatre!.GetTeamPlayersPack()!.characterControllersOffense);
        Assert.Equal(new[] { creature }, requests);
        Assert.Same(creature, characters.GetCurrentCharacterData());
        Assert.True(cards.IsEnabled);
        Assert.Same(cards.characterInstances[creature], cards.ui.Front);
        var passes = MatchTestKit.Get<EndEvaluationDataSO>("end_evaluation_data").GetStatistic(MatchTestKit.Get<EndEvaluationItemSO>("evaluation_passes"))!;
        // The catch and its hand-over are one pass; a hand-over of its own is one more.
        Assert.Equal(1, passes.currentElements);
        characters.OnRequestedNewCharacter.Invoke(lineUp[0]);
        Assert.Equal(2, passes.currentElements);
        Assert.Empty(MatchTestKit.Errors());
    }
}
