/*
 * Drives an Animator frame by frame through EngineHost and checks when it changes state, how it
 * blends and what it reports. Most tests take the controller from TwoStates, add the transitions
 * or events under test, set parameters and step the host. The frame counts rest on 60 steps making
 * one second, which is also the length of each clip, so 15 steps are a quarter of a cycle. Small
 * components on the creature act or listen from inside the frame where the order of updates
 * matters.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Hosting;
using static EngineTests.Animation.AnimationTestKit;

namespace EngineTests.Animation;

public class AnimatorTransitionTests
{
    /// <summary>
    /// Sets the trigger in Update and reads the state in LateUpdate of the same frame, which proves
    /// that the animator evaluates its transitions between the two. Any other frame leaves both the
    /// trigger and SeenAfterUpdate alone.
    /// </summary>
    sealed class TriggerOnFrame : Component
    {
        public Animator? Target;
        public int Frame;
        public string? SeenAfterUpdate;
        protected override void Update()
        {
            if (Time.FrameCount == Frame) Target!.SetTrigger("Go");
        }
        protected override void LateUpdate()
        {
            if (Time.FrameCount == Frame) SeenAfterUpdate = Target!.GetCurrentStateName();
        }
    }

    [Fact]
    public void TriggerSetInUpdateTransitionsThatFrameAndIsConsumedOnce()
    {
        using var host = new EngineHost();
        var c = TwoStates();
        // A trigger that survived its first use would bounce straight back to A.
        c.AddTransition("A", "B", 0f).WhenTrigger("Go");
        c.AddTransition("B", "A", 0f).WhenTrigger("Go");
        var go = Creature();
        var animator = Animate(go, c);
        var setter = go.AddComponent<TriggerOnFrame>();
        setter.Target = animator;
        setter.Frame = 3;

        host.Step(3);
        Assert.Equal("B", setter.SeenAfterUpdate);
        // GetBool reads trigger parameters too; false means the transition has used the trigger
        // up.
        Assert.False(animator.GetBool("Go"));
        host.Step(5);
        Assert.Equal("B", animator.GetCurrentStateName());
    }

    /// <summary>
    /// Greater and Less are strict: 0.5 against 0.5 and 2 against 2 must both stay in A. The Bool
    /// rows carry a threshold of 0 only to fill the column, and their value counts as true when it
    /// isn't 0.
    /// </summary>
    [Theory]
    [InlineData(AnimatorParameterType.Bool, AnimatorConditionMode.True, 0f, 1f, true)]
    [InlineData(AnimatorParameterType.Bool, AnimatorConditionMode.True, 0f, 0f, false)]
    [InlineData(AnimatorParameterType.Bool, AnimatorConditionMode.False, 0f, 0f, true)]
    [InlineData(AnimatorParameterType.Bool, AnimatorConditionMode.False, 0f, 1f, false)]
    [InlineData(AnimatorParameterType.Float, AnimatorConditionMode.Greater, 0.5f, 0.6f, true)]
    [InlineData(AnimatorParameterType.Float, AnimatorConditionMode.Greater, 0.5f, 0.5f, false)]
    [InlineData(AnimatorParameterType.Float, AnimatorConditionMode.Less, 0.5f, 0.4f, true)]
    [InlineData(AnimatorParameterType.Float, AnimatorConditionMode.Less, 0.5f, 0.7f, false)]
    [InlineData(AnimatorParameterType.Int, AnimatorConditionMode.Equals, 3f, 3f, true)]
    [InlineData(AnimatorParameterType.Int, AnimatorConditionMode.Equals, 3f, 4f, false)]
    [InlineData(AnimatorParameterType.Int, AnimatorConditionMode.Greater, 2f, 3f, true)]
    [InlineData(AnimatorParameterType.Int, AnimatorConditionMode.Less, 2f, 2f, false)]
    public void ConditionDecidesTheTransition(AnimatorParameterType type, AnimatorConditionMode mode, float threshold, float value, bool moves)
    {
        using var host = new EngineHost();
        var c = TwoStates();
        // For False and Less the parameter is added a second time with a default of 10, which
        // reads as true or lies above every Less threshold. The other modes fail on the defaults
        // that TwoStates gives.
        var param = type switch { AnimatorParameterType.Bool => "Flag", AnimatorParameterType.Float => "Amount", _ => "Count" };
        // Start where the condition fails, so only the value set below can make it pass.
        if (mode is AnimatorConditionMode.False or AnimatorConditionMode.Less) c.AddParameter(param, type, 10f);
        c.AddTransition("A", "B", 0f).When(param, mode, threshold);
        var animator = Animate(Creature(), c);
        host.Step();
        Assert.Equal("A", animator.GetCurrentStateName());

        switch (type)
        {
            case AnimatorParameterType.Bool: animator.SetBool(param, value != 0f); break;
            case AnimatorParameterType.Float: animator.SetFloat(param, value); break;
            default: animator.SetInteger(param, (int)value); break;
        }
        host.Step();
        Assert.Equal(moves ? "B" : "A", animator.GetCurrentStateName());
    }

    /// <summary>
    /// Frame 35 puts speed 1 at 35/60 = 0.58 of the clip, past the exit time of 0.5, while at frame
    /// 20 it is only at 0.33. Speed 0 stays at 0 and so never leaves A.
    /// </summary>
    [Theory]
    [InlineData(1f, "A", "B")]
    [InlineData(2f, "B", "B")] // twice as fast: two thirds of the clip by frame 20
    [InlineData(0f, "A", "A")] // held still
    public void ExitTimeWaitsForTheNormalizedTimeAtTheAnimatorsSpeed(float speed, string at20, string at35)
    {
        using var host = new EngineHost();
        var c = TwoStates();
        c.AddTransition("A", "B", 0f).AfterExitTime(0.5f);
        var animator = Animate(Creature(), c);
        animator.Speed = speed;
        host.Step(20); // a third of the one-second clip at speed 1
        Assert.Equal(at20, animator.GetCurrentStateName());
        host.Step(15);
        Assert.Equal(at35, animator.GetCurrentStateName());
    }

    [Fact]
    public void CrossFadeBlendsBothStatesEquallyAtHalfItsDuration()
    {
        using var host = new EngineHost();
        var c = TwoStates();
        c.AddTransition("A", "B", 0.5f).WhenTrigger("Go");
        var go = Creature();
        var body = Bone(go, "Body");
        var bind = body.LocalPosition;
        var animator = Animate(go, c);
        host.Step();
        Assert.Equal(bind + new Vector3(1, 0, 0), body.LocalPosition);

        animator.SetTrigger("Go");
        host.Step();
        // The step before this one only starts the fade, at progress 0. These 15 frames are 0.25 s
        // of the 0.5 s fade, hence 0.5; had the first step counted as well, progress would be
        // 16/30 = 0.53 and miss the range.
        host.Step(15);
        Assert.True(animator.IsInTransition);
        // During a fade the source is still the current state; the target shows up only as the
        // next one.
        Assert.Equal("A", animator.GetCurrentStateName());
        Assert.Equal("B", animator.GetNextStateName());
        Assert.InRange(animator.TransitionProgress, 0.49f, 0.51f);
        var offset = body.LocalPosition - bind;
        Assert.InRange(offset.X, 0.49f, 0.51f);
        Assert.InRange(offset.Y, 0.49f, 0.51f);

        // Fifteen more frames complete the 0.5 s, and the sixteenth is a margin for rounding.
        host.Step(16);
        Assert.False(animator.IsInTransition);
        Assert.Equal("B", animator.GetCurrentStateName());
        Assert.Equal(bind + new Vector3(0, 1, 0), body.LocalPosition);
    }

    [Fact]
    public void AnyStateTransitionLeavesEveryStateButDoesNotRestartItsTarget()
    {
        using var host = new EngineHost();
        var c = TwoStates();
        c.AddAnyStateTransition("B", 0f).WhenTrigger("Go");
        var animator = Animate(Creature(), c);
        var entered = new List<string>();
        animator.OnStateEntered.AddListener(entered.Add);

        foreach (var from in new[] { "A", "C" })
        {
            animator.Play(from);
            animator.SetTrigger("Go");
            host.Step();
            Assert.Equal("B", animator.GetCurrentStateName());
        }

        host.Step(10);
        // Ten frames have moved B away from its start, so a restart would show as a drop in
        // normalized time.
        float before = animator.NormalizedTime;
        animator.SetTrigger("Go");
        host.Step();
        Assert.Equal("B", animator.GetCurrentStateName());
        Assert.True(animator.NormalizedTime > before);
        // The two leading A entries are the default state starting and the explicit Play; the last
        // trigger adds no further B.
        Assert.Equal(new[] { "A", "A", "B", "C", "B" }, entered);
    }

    [Fact]
    public void UnknownParameterIsWarnedOnceAndNeverThrows()
    {
        using var host = new EngineHost();
        var animator = Animate(Creature(), TwoStates());
        animator.SetBool("Missing", true);
        animator.SetTrigger("Missing");
        // A missing parameter reads as 0, and this third use of the name must not add a second
        // warning.
        Assert.Equal(0f, animator.GetFloat("Missing"));
        animator.SetFloat("Flag", 2f); // the wrong kind
        host.Step();

        Assert.Single(Debug.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("\"Missing\""));
        Assert.Single(Debug.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("\"Flag\""));
        // Writing a float to a Bool parameter is refused with a warning, so the flag keeps its
        // default.
        Assert.False(animator.GetBool("Flag"));
    }

    /// <summary>
    /// Sits on the animated creature and records events in the order they arrive, to be compared
    /// with what OnClipEvent raises.
    /// </summary>
    sealed class EventProbe : Component, IAnimationEventReceiver
    {
        public readonly List<string> Heard = new();
        public void OnAnimationEvent(string name) => Heard.Add(name);
    }

    [Fact]
    public void StateEventsReachReceiversAndTheEventOncePerCycle()
    {
        using var host = new EngineHost();
        var c = TwoStates();
        c.GetState("A")!.AddEvent(0.25f, "Step").AddEvent(0.75f, "Step2");
        var go = Creature();
        var probe = go.AddComponent<EventProbe>();
        var animator = Animate(go, c);
        var raised = new List<string>();
        animator.OnClipEvent.AddListener(raised.Add);

        // Half a cycle passes 0.25 but not 0.75.
        host.Step(30);
        Assert.Equal(new[] { "Step" }, probe.Heard);
        // At 120 frames the clip has run two full cycles, so both events have fired at 0.25, 0.75,
        // 1.25 and 1.75 s.
        host.Step(90);
        Assert.Equal(new[] { "Step", "Step2", "Step", "Step2" }, probe.Heard);
        Assert.Equal(probe.Heard, raised);
    }
}
