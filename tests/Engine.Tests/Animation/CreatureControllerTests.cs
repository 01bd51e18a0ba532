/*
 * Plays through the built-in creature controller the way a game would, by setting its parameters
 * and waiting for states by name. StepUntil advances the host until a condition holds and returns
 * false if the frame limit runs out first, so the limits are upper bounds and not exact timings.
 * Waiting for IsInTransition to clear as well makes sure a fade has really finished.
 */
using Engine.Animation;
using Engine.Core;
using Engine.Hosting;

using static EngineTests.Animation.AnimationTestKit;

namespace EngineTests.Animation;

public class CreatureControllerTests
{
    [Fact]
    public void RunsWhileRunningAndComesBackToIdle()
    {
        using var host = new EngineHost();
        var animator = Animate(Creature(), AnimatorController.CreateCreatureDefault());
        host.Step();
        Assert.Equal("Idle", animator.GetCurrentStateName());

        animator.SetBool("Running", true);
        Assert.True(host.StepUntil(() => animator.GetCurrentStateName() == "Run" && !animator.IsInTransition, 60));
        // Another half second shows that Run holds while the flag is set.
        host.Step(30);
        Assert.Equal("Run", animator.GetCurrentStateName());

        animator.SetBool("Running", false);
        Assert.True(host.StepUntil(() => animator.GetCurrentStateName() == "Idle" && !animator.IsInTransition, 60));
    }

    [Fact]
    public void WalksInTheBlendWhenNotInNormalIdleAndLevelsUpOnce()
    {
        using var host = new EngineHost();
        var animator = Animate(Creature(), AnimatorController.CreateCreatureDefault());
        // With NormalIdle off, idle gives way to the Blend state. The flag stays off, which is why
        // the creature ends up in Blend again after levelling up.
        animator.SetBool("NormalIdle", false);
        animator.SetFloat("Blend", 0.5f);
        Assert.True(host.StepUntil(() => animator.GetCurrentStateName() == "Blend", 60));

        animator.SetTrigger("LevelUp");
        Assert.True(host.StepUntil(() => animator.GetCurrentStateName() == "LevelUp", 30));
        // It plays once, then settles back through idle into the blend.
        Assert.True(host.StepUntil(() => animator.GetCurrentStateName() == "Blend" && !animator.IsInTransition, 240));
        Assert.False(animator.GetBool("LevelUp"));
        Assert.DoesNotContain(Debug.Entries, e => e.Level != LogLevel.Info);
    }

    [Fact]
    public void GlideTakesOverFromAnyStateAndEnds()
    {
        using var host = new EngineHost();
        var animator = Animate(Creature(), AnimatorController.CreateCreatureDefault());
        animator.SetBool("Running", true);
        host.StepUntil(() => animator.GetCurrentStateName() == "Run", 60);
        animator.SetBool("Glide", true);
        Assert.True(host.StepUntil(() => animator.GetCurrentStateName() == "Glide", 60));
        // Running is still true here, so the end of the glide has to lead to Run, not Idle.
        animator.SetBool("Glide", false);
        Assert.True(host.StepUntil(() => animator.GetCurrentStateName() == "Run" && !animator.IsInTransition, 120));
    }
}
