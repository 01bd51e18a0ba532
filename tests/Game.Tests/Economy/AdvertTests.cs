/*
 * Plays the simulated advert on a stepped test host and checks when its callbacks arrive. One test
 * raises the advert event directly with callbacks and watches the overlay; the other goes through
 * the AdTrigger component and its own finished event.
 */
using Game.Economy;

namespace Game.Tests.Economy;

public class AdvertTests
{
    [Fact]
    public void ARewardedAdvertFinishesAfterAboutTwoSecondsAndNeverFails()
    {
        using var kit = new RewardsKit();
        int finished = 0, failed = 0;
        RewardsKit.Get<AdEventSO>(EconomyContent.ShowAd).RaiseEvent(new AdEvent
        {
            isRewarded = true,
            onAdFinished = () => finished++,
            onAdFailed = () => failed++,
        });
        kit.Host.Step();
        Assert.True(kit.Parts.Ads._adsGUI!._globalSceneObject!.ActiveSelf);

        // The two waits bracket the end of the advert: nothing at 1.9 seconds, finished by 2.1.
        // The further second shows that neither callback fires late or twice.
        kit.Host.StepSeconds(1.9f);
        Assert.Equal(0, finished);
        kit.Host.StepSeconds(0.2f);
        Assert.Equal(1, finished);
        kit.Host.StepSeconds(1f);
        Assert.Equal((1, 0), (finished, failed));
        Assert.False(kit.Parts.Ads._adsGUI!._globalSceneObject!.ActiveSelf);
    }

    [Fact]
    public void ATriggerWithoutCallbacksStillRaisesItsFinishedEvent()
    {
        using var kit = new RewardsKit();
        var trigger = kit.Parts.Root.AddComponent<AdTrigger>();
        trigger._adEventSO = RewardsKit.Get<AdEventSO>(EconomyContent.ShowAd);
        int raised = 0;
        trigger.OnAdFinishedEvent.AddListener(() => raised++);

        // No callbacks are set on the trigger, so the listener above is the test's sole sign that
        // the advert ended.
        trigger.TriggerAd();
        kit.Host.StepSeconds(2.1f);

        Assert.Equal(1, raised);
    }
}
