/*
 * Plays with the small tapping game on the loading screen, built on a bare canvas by
 * LoadingMinigameView. The manager spawns objects over time; each one counts its taps, shakes,
 * breaks on the third and fades out, after which it is free and the next spawn takes it again.
 * Shake and fade run over frames, so the tests step the host between taps and checks.
 */
using Engine.Hosting;
using Engine.UI;
using Game.Foundation;

namespace Game.Tests.Foundation;

public class LoadingMinigameTests
{
    static (EngineHost host, LoadingMinigameManager toy) Host()
    {
        var host = new EngineHost();
        var canvas = UiFactory.Canvas("Loading");
        var toy = LoadingMinigameView.AddTo(canvas.GameObject);
        host.Step();
        return (host, toy);
    }

    [Fact]
    public void Three_taps_break_an_object_the_first_two_shake_it_and_a_tap_while_it_fades_only_counts()
    {
        var (host, toy) = Host();
        using var _ = host;
        Assert.True(host.StepUntil(() => toy.spawnedObjects.Count == 1, 120));
        var one = toy.spawnedObjects[0];
        var image = one.selfImage!;
        var at = one.rectTransform!.AnchoredPosition;

        // This first tap goes through the event system, which proves the object can be hit on
        // screen; later taps call Select directly.
        host.Tap(EventSystem.Current.FindInteractable(LoadingMinigameView.ObjectName)!.Value.ScreenCenter);
        host.Step(2);
        Assert.Equal(1, one.clickCount);
        Assert.NotEqual(at, one.rectTransform.AnchoredPosition);
        host.Step(10);
        // The shake must end exactly where it began, or repeated taps would make the object drift.
        Assert.Equal(at, one.rectTransform.AnchoredPosition);

        // These are taps two and three, and the third breaks it. The object is not free until its
        // fade ends, so the fourth tap raises the count and changes nothing else.
        one.Select();
        one.Select();
        Assert.Same(one.brokenSprite, image.Sprite);
        Assert.False(one.IsFree());
        one.Select();
        Assert.Equal(4, one.clickCount);
        Assert.Same(one.brokenSprite, image.Sprite);
        Assert.True(host.StepUntil(one.IsFree, 30));
        Assert.Equal(0f, image.Alpha);
    }

    [Fact]
    public void A_broken_object_is_reused_by_the_next_spawn_with_a_fresh_count_and_full_opacity()
    {
        var (host, toy) = Host();
        using var _ = host;
        toy.StopMinigame();
        // No object exists yet, so this call creates one; after the fade the same call returns
        // that object instead of a second.
        var one = toy.GetFreeObject()!;
        for (int i = 0; i < 3; i++) one.Select();
        Assert.True(host.StepUntil(one.IsFree, 30));

        var next = toy.GetFreeObject();

        Assert.Same(one, next);
        // Reuse must reset what the last round left behind: three taps, zero opacity and the
        // broken sprite.
        Assert.Equal((0, 3, 1f), (one.clickCount, one.necessaryClickCount, one.selfImage!.Alpha));
        Assert.Same(one.normalSprite, one.selfImage.Sprite);
        Assert.Single(toy.spawnedObjects);

        // The wait under way when the toy stopped still ends with one more object, then no more come.
        host.Step(200);
        Assert.Equal(2, toy.spawnedObjects.Count);
    }
}
