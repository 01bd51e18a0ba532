/*
 * Checks three actions of the run turn: the card queue shown after a catch, the slowdown, and the
 * invulnerable defence. Two tests take a match already set up by PlayAndPassTests, and the
 * slowdown test needs only a host and one object.
 */
using Engine.Core;
using Game.Match;

namespace Game.Tests.MatchRun;

public class RunTurnActionsTests
{
    [Fact]
    public void TheCatchShowsTheCardQueueAndItsLeavingTakesTheCountersWithIt()
    {
        var (host, game, _) = PlayAndPassTests.Snapped();
        using var _h = host;
        var cards = game._playerCardsManager!;
        var counters = game.shooter!.endEvaluationCounterManager!._endEvaluationCounterGUI!;
        Assert.False(cards.isEnabled);
        bool finished = false;
        game.shooter.OnQuarterbackPassFinished.AddListener(_ => finished = true);
        host.PressKey(Engine.Input.Key.Z);
        Assert.True(host.StepUntil(() => finished, 300));
        // The queue is checked two frames after the pass event, not in the event itself.
        host.Step(2);
        Assert.True(cards.isEnabled);
        Assert.True(host.StepUntil(() => counters.IsShowing(), 120));
        // No step follows, so the counters must hide within this same call.
        cards.Disable();
        Assert.False(counters.IsShowing());
    }

    [Fact]
    public void TheSlowdownGivesBackTheTimeScaleItFoundNotOne()
    {
        var host = MatchRunTestKit.Host();
        using var _ = host;
        Time.TimeScale = 0.5f;
        var holder = new GameObject("Slow");
        // The component is added while its object is inactive, so it reads the scale of 0.5 only
        // on activation.
        holder.SetActive(false);
        holder.AddComponent<SetTimeScale>();
        holder.SetActive(true);
        Assert.Equal(0.7f, Time.TimeScale);
        holder.SetActive(false);
        Assert.Equal(0.5f, Time.TimeScale);
        // The scale is static, so the test sets it back.
        Time.TimeScale = 1f;
    }

    [Fact]
    public void WithNoLevelListedTheLinemenStayVulnerableUntilMadeInvulnerable()
    {
        var (host, game) = PlayAndPassTests.OnThePanel();
        using var _ = host;
        var action = EngineObject.FindFirstObjectByType<InvulnerablePlayersAction>()!;
        var defence = game._tarvikTheatre!.GetTeamPlayersPack()!.GetDefenseCharacters();
        // Assert.All passes on an empty list, so this keeps the later checks meaningful.
        Assert.NotEmpty(defence);
        action.CheckInvulnerableConditions();
        Assert.All(defence, p => Assert.False(p.invulnerable));
        action.SetDefensesInvulnerable();
        Assert.All(defence, p => Assert.True(p.invulnerable));
    }
}
