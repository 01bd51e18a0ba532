using Game.Match;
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
        Assert.Single(strip.GameObject.GetComponentsInChildren<ICardRepresentation>(true));

        game.shooter!.OnQuarterbackPassFinished.Invoke(game.charManager!.GetAllCharacterControllers()[4]);
        Assert.True(cards.IsEnabled);
        game.DeactivateCards();
        Assert.False(cards.IsEnabled);
    }
}
