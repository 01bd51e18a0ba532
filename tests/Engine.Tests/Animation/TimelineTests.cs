/*
 * Checks TimelineDirector, which plays a TimelineAsset of activation, transform, callback and
 * animator-trigger tracks against a clock. Most tests fill an asset, pass it to Director, call
 * Play and step the host, with 60 steps to the second; others set Time directly or let the
 * director start by itself. They fix when markers fire, when Stopped is raised, and what is put
 * back once playback ends.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Hosting;

namespace EngineTests.Animation;

public class TimelineTests
{
    static TimelineDirector Director(TimelineAsset asset, TimelineWrapMode wrap = TimelineWrapMode.None)
    {
        var d = new GameObject("Cutscene").AddComponent<TimelineDirector>();
        d.Asset = asset;
        d.WrapMode = wrap;
        return d;
    }

    [Fact]
    public void StoppedIsRaisedOnceWhenTheDurationIsReached()
    {
        using var host = new EngineHost();
        var d = Director(new TimelineAsset { Duration = 1f });
        int stopped = 0;
        d.Stopped.AddListener(() => stopped++);
        d.Play();
        // After 59 frames the clock is one frame short of the 1 s duration; the next step reaches
        // it.
        host.Step(59);
        Assert.Equal(0, stopped);
        Assert.Equal(TimelinePlayState.Playing, d.State);
        host.Step();
        Assert.Equal(1, stopped);
        Assert.Equal(TimelinePlayState.Stopped, d.State);
        host.Step(30);
        Assert.Equal(1, stopped);
    }

    [Fact]
    public void ActivationFollowsItsRangeAndIsPutBackAfterwards()
    {
        using var host = new EngineHost();
        var banner = new GameObject("Banner");
        var asset = new TimelineAsset { Duration = 1f };
        asset.Add(new ActivationTrack(banner, 0.25f, 0.75f));
        var d = Director(asset);
        d.Play();
        // Play applies the tracks at time 0 at once, so the banner is hidden before any frame has
        // run.
        Assert.False(banner.ActiveSelf);
        // Frame 30 is at 0.5 s, inside the range; 20 more reach 0.83 s, outside it; the last 10
        // end the timeline, which gives the banner back the active state it had before Play.
        host.Step(30);
        Assert.True(banner.ActiveSelf);
        host.Step(20);
        Assert.False(banner.ActiveSelf);
        host.Step(10);
        Assert.Equal(TimelinePlayState.Stopped, d.State);
        Assert.True(banner.ActiveSelf);
    }

    [Fact]
    public void MarkersFireOnceEachInTimeOrderAcrossTracks()
    {
        using var host = new EngineHost();
        var heard = new List<string>();
        var asset = new TimelineAsset { Duration = 1f };
        var callbacks = asset.Add(new CallbackTrack());
        // The markers are added out of order on purpose: they fire by time, and the two at 0.2 s
        // fire in the order they were added. The one at 1 s sits right on the duration and must
        // still fire.
        callbacks.Add(0.5f, () => heard.Add("half")).Add(0f, () => heard.Add("start")).AddSignal(0.2f, "whoosh")
            .Add(0.2f, () => heard.Add("same time")).Add(1f, () => heard.Add("end"));
        var creature = new GameObject("Dragon");
        var animator = creature.AddComponent<Animator>();
        var c = new AnimatorController();
        c.AddParameter("Cheer", AnimatorParameterType.Trigger);
        c.AddState("Idle", "Bob");
        c.AddState("Cheer", "Celebrate");
        c.AddTransition("Idle", "Cheer", 0f).WhenTrigger("Cheer");
        animator.Controller = c;
        asset.Add(new AnimatorTriggerTrack(animator).Add(0.3f, "Cheer"));
        animator.OnStateEntered.AddListener(s => heard.Add("state " + s));
        var d = Director(asset);
        d.OnSignal.AddListener(s => heard.Add("signal " + s));
        // Lets the animator enter Idle before playback, so that this entry can be cleared from the
        // list.
        host.Step();
        heard.Clear();

        d.Play();
        host.Step(70);
        Assert.Equal(new[] { "start", "signal whoosh", "same time", "state Cheer", "half", "end" }, heard);
    }

    /// <summary>
    /// At 1 s the prop is outside its range of 0.5 to 0.8. Hold leaves it inactive with the clock
    /// at 1; None gives back its earlier active state and returns the clock to 0.
    /// </summary>
    [Theory]
    [InlineData(TimelineWrapMode.None, true, 0f)]
    [InlineData(TimelineWrapMode.Hold, false, 1f)]
    public void AtTheEndNonePutsThingsBackAndHoldKeepsTheLastFrame(TimelineWrapMode wrap, bool activeAfter, float timeAfter)
    {
        using var host = new EngineHost();
        var prop = new GameObject("Prop");
        prop.SetActive(true);
        var mover = new GameObject("Mover");
        var asset = new TimelineAsset { Duration = 1f };
        asset.Add(new ActivationTrack(prop, 0.5f, 0.8f));
        asset.Add(new TransformTrack(mover.Transform).AddKey(0f, Vector3.Zero).AddKey(1f, new Vector3(4, 0, 0)));
        var d = Director(asset, wrap);
        int stopped = 0;
        d.Stopped.AddListener(() => stopped++);
        d.Play();
        host.Step(80);

        Assert.Equal(1, stopped);
        Assert.Equal(TimelinePlayState.Stopped, d.State);
        Assert.Equal(activeAfter, prop.ActiveSelf);
        Assert.Equal(timeAfter, d.Time, 3);
        // The mover stays at its last key in both modes, so None puts back activation but not
        // transforms.
        Assert.Equal(new Vector3(4, 0, 0), mover.Transform.LocalPosition);
    }

    [Fact]
    public void LoopStartsOverAndFiresItsMarkersEachTime()
    {
        using var host = new EngineHost();
        int fired = 0, stopped = 0;
        var asset = new TimelineAsset { Duration = 0.5f };
        // Adding to the asset returns the track, so the marker goes onto the track and not the
        // asset.
        asset.Add(new CallbackTrack()).Add(0.25f, () => fired++);
        var d = Director(asset, TimelineWrapMode.Loop);
        d.Stopped.AddListener(() => stopped++);
        d.Play();
        host.Step(110); // 1.83 s: passes 0.25, 0.75, 1.25 and 1.75
        Assert.Equal(4, fired);
        Assert.Equal(0, stopped);
        Assert.Equal(TimelinePlayState.Playing, d.State);
    }

    [Fact]
    public void StoppingEarlyRaisesStoppedOnceAndRestores()
    {
        using var host = new EngineHost();
        var banner = new GameObject("Banner");
        // Starts inactive, the opposite of what the track sets, so the restore can be seen.
        banner.SetActive(false);
        int fired = 0, stopped = 0;
        var asset = new TimelineAsset { Duration = 2f };
        asset.Add(new ActivationTrack(banner, 0f, 2f));
        asset.Add(new CallbackTrack()).Add(1f, () => fired++);
        var d = Director(asset);
        d.Stopped.AddListener(() => stopped++);
        d.Play();
        host.Step(10);
        Assert.True(banner.ActiveSelf);

        d.Stop();
        // A second Stop on a stopped director must not raise the event again.
        d.Stop();
        // With the first 10 frames this comes to more than 2 s, so the marker at 1 s would have
        // fired had the clock kept running.
        host.Step(120);
        Assert.Equal(1, stopped);
        Assert.Equal(0, fired);
        Assert.False(banner.ActiveSelf);
    }

    [Fact]
    public void JumpingTimeSetsTracksThereAndSkipsPassedMarkers()
    {
        using var host = new EngineHost();
        var banner = new GameObject("Banner");
        var heard = new List<float>();
        var asset = new TimelineAsset { Duration = 1f };
        asset.Add(new ActivationTrack(banner, 0.6f, 0.9f));
        asset.Add(new CallbackTrack()).Add(0.2f, () => heard.Add(0.2f)).Add(0.8f, () => heard.Add(0.8f));
        var d = Director(asset);
        d.Play();
        // Setting the time applies the tracks there at once but doesn't fire the marker jumped
        // over at 0.2. The 30 frames that follow run from 0.7 past 0.8, so only that marker is
        // heard.
        d.Time = 0.7f;
        Assert.True(banner.ActiveSelf);
        host.Step(30);
        Assert.Equal(new[] { 0.8f }, heard);
    }

    /// <summary>
    /// EaseInOut matches 3t² - 2t³: at 0.25 that is 0.1875 - 0.03125 = 0.15625, times 10 units
    /// gives 1.5625. At 0.5 both curves meet at the midpoint.
    /// </summary>
    [Theory]
    [InlineData(KeyInterpolation.Linear, 0.25f, 2.5f)]
    [InlineData(KeyInterpolation.Linear, 0.5f, 5f)]
    [InlineData(KeyInterpolation.EaseInOut, 0.25f, 1.5625f)]
    [InlineData(KeyInterpolation.EaseInOut, 0.5f, 5f)]
    public void TransformTrackInterpolatesBetweenKeys(KeyInterpolation interpolation, float time, float expectedX)
    {
        using var host = new EngineHost();
        var target = new GameObject("Ball");
        target.Transform.LocalScale = new Vector3(2, 2, 2);
        var asset = new TimelineAsset { Duration = 1f };
        asset.Add(new TransformTrack(target.Transform)
            .AddKey(0f, Vector3.Zero, Quaternion.Identity)
            .AddKey(1f, new Vector3(10, 0, 0), Mathf.Euler(0, 90, 0), interpolation: interpolation));
        var d = Director(asset);
        // The director isn't playing; setting the time is enough to pose the target.
        d.Time = time;
        Assert.Equal(expectedX, target.Transform.LocalPosition.X, 3);
        // A channel no key sets is left alone.
        Assert.Equal(new Vector3(2, 2, 2), target.Transform.LocalScale);
    }

    [Theory]
    [InlineData(DirectorUpdateMode.GameTime, 0f)]
    [InlineData(DirectorUpdateMode.UnscaledGameTime, 0.5f)]
    public void PlaysOnAwakeInScaledOrUnscaledTime(DirectorUpdateMode mode, float expectedTime)
    {
        using var host = new EngineHost();
        bool started = false;
        var asset = new TimelineAsset { Duration = 2f };
        asset.Add(new CallbackTrack()).Add(0f, () => started = true);
        TimelineDirector? director = null;
        host.RegisterScene("Intro", _ =>
        {
            director = new GameObject("Cutscene").AddComponent<TimelineDirector>();
            director.Asset = asset;
            director.PlayOnAwake = true;
            director.UpdateMode = mode;
        });
        host.LoadScene("Intro");
        // No step has been run yet, so loading the scene must itself start the timeline and fire
        // the marker at 0.
        Assert.True(started);
        Assert.True(director!.IsPlaying);

        // At a time scale of 0 game time stands still, so the first mode stays at 0, while 30
        // unscaled frames still add 0.5 s.
        Time.TimeScale = 0f;
        host.Step(30);
        Assert.Equal(expectedTime, director.Time, 3);
    }
}
