/*
 * Drives a figure's animator through states, bone movement and the tweened blend parameter, and
 * checks that a bare avatar copes without one. The tests open a kit before they build a figure,
 * because the body content is loaded in the kit's constructor. They then step the host by hand and
 * either poll for a state within a frame limit or read a value after a set time.
 */
using Engine.Core;
using Game.Characters;

namespace Game.Tests.Avatars;

public class AvatarAnimationTests
{
    static CharacterAvatar Figure(AvatarTestKit kit)
    {
        var avatar = AvatarTestKit.Creature(AvatarTestKit.Kind(), AvatarTestKit.Team()).SetupAvatar(AvatarTestKit.Stage())!;
        kit.Host.Step();
        return avatar;
    }

    [Fact]
    public void TheFigureStartsIdleAndTheCreatureParametersReachTheirStates()
    {
        using var kit = new AvatarTestKit();
        var avatar = Figure(kit);
        var animator = avatar.GetAnimator()!;
        Assert.Equal("Idle", animator.GetCurrentStateName());

        animator.SetBool("Running", true);
        Assert.True(kit.Host.StepUntil(() => animator.IsInState("Run"), 30));

        animator.SetBool("Running", false);
        animator.SetBool("Glide", true);
        Assert.True(kit.Host.StepUntil(() => animator.IsInState("Glide"), 30));

        animator.SetBool("Glide", false);
        avatar.TriggerAnimation("LevelUp");
        Assert.True(kit.Host.StepUntil(() => animator.IsInState("LevelUp"), 30));
        // No parameter is touched here, so LevelUp has to end by itself; the limit of 200 steps
        // leaves room for it to play out.
        Assert.True(kit.Host.StepUntil(() => animator.IsInState("Idle"), 200));
    }

    [Fact]
    public void RunningMovesTheSkeletonsBones()
    {
        using var kit = new AvatarTestKit();
        var avatar = Figure(kit);
        var body = avatar.ModularCharacterInstance!;
        var wing = body.Rig.First(b => b!.Name == "WingL")!;
        var leg = body.Rig.First(b => b!.Name == "LegBL")!;
        var restWing = wing.LocalRotation;
        var restLeg = leg.LocalRotation;

        avatar.GetAnimator()!.SetBool("Running", true);
        kit.Host.StepSeconds(0.6f);

        Assert.NotEqual(restWing, wing.LocalRotation);
        Assert.NotEqual(restLeg, leg.LocalRotation);
    }

    [Fact]
    public void ATweenedBlendStopsTheRunningTweenAndStartsFromWhereItIs()
    {
        using var kit = new AvatarTestKit();
        var avatar = Figure(kit);
        var animator = avatar.GetAnimator()!;

        avatar.TriggerAnimation("Idle", 1, true);
        kit.Host.StepSeconds(3f);
        float halfway = animator.GetFloat(CharacterAvatar.BlendParameter);
        // The blend is on its way from 0 to 1, and the wide range shows it is still moving without
        // fixing its length or easing.
        Assert.InRange(halfway, 0.2f, 0.8f);
        var first = avatar.blendTween!;

        avatar.TriggerAnimation("Idle", 0, true);
        kit.Host.Step();

        Assert.False(first.IsActive);
        // With halfway at 0.5 this accepts 0.4 to 0.5, so a tween restarting from 1 or jumping to
        // 0 fails.
        Assert.InRange(animator.GetFloat(CharacterAvatar.BlendParameter), halfway - 0.1f, halfway);
        avatar.TriggerAnimation("Idle");
        // No step comes between trigger and reading, so an untweened blend must be written at
        // once.
        Assert.Equal(0f, animator.GetFloat(CharacterAvatar.BlendParameter));
    }

    [Fact]
    public void WithoutAnAnimatorTriggersAreIgnoredAndTheHudFallsBackToTheFigure()
    {
        using var kit = new AvatarTestKit();
        var avatar = new GameObject("Bare figure").AddComponent<CharacterAvatar>();

        // A tweened blend is requested on purpose, so the null blendTween below shows that nothing
        // was started.
        avatar.TriggerAnimation("LevelUp", 1, true);

        Assert.Null(avatar.GetAnimator());
        Assert.Null(avatar.blendTween);
        Assert.Same(avatar.Transform, avatar.GetHUDPlaceholder());
        Assert.Same(avatar, avatar.GetOutlineableData().currentIoutlineable);
    }
}
