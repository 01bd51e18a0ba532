/*
 * Checks the display that stands over a building, from its parts alone up to a display in a loaded
 * city. Display builds one on a bare object, Timer makes a task with a given share done, and
 * TapRig adds a camera for taps at projected points. Calls go to the display, which passes them to
 * its bar, notifications, message and effects; taps come back from the bar and the bubble as one
 * click event. Some changes show at once and others only after frames, so the steps between calls
 * are part of what is checked.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Input;
using Engine.Rendering;
using Game.City;
using Game.CityInterface;
using Game.Economy;
using Game.Foundation;
using static Game.Tests.City.CityTestKit;

namespace Game.Tests.CityInterface;

/// <summary>A building's world display: its bar, collect bubble, workers count, message, effects, taps and price tag.</summary>
public class BuildingDisplayTests
{
    /// <summary>
    /// One frame runs before the display is handed out, so its components have started when a test
    /// uses them.
    /// </summary>
    static BuildingControllerHUD Display(EngineHost host)
    {
        var building = new GameObject("Building");
        var hud = BuildingControllerHUD.Build(building, 1.5f);
        host.Step();
        return hud;
    }

    /// <summary>
    /// Both values are in seconds, and elapsed is time already spent: a total of 90 with 30 elapsed
    /// leaves 60.
    /// </summary>
    static TaskInstance Timer(double total, double elapsed)
    {
        var timer = new TaskInstance();
        timer.StartTask(total, elapsed);
        return timer;
    }

    /// <summary>
    /// The time left picks the format. 90 - 30 leaves 60 and is still written in seconds, 120
    /// becomes minutes and seconds, and 5400 - 1800 leaves 3600 and becomes hours and minutes. With
    /// 0.4 seconds left the text already says 0s, but the bar stays up, because it hides when the
    /// time is over and not when the text reaches zero.
    /// </summary>
    [Theory]
    // seconds to complete, seconds elapsed, fill, time text
    [InlineData(90.0, 30.0, 1f / 3f, "60s")]
    [InlineData(120.0, 0.0, 0f, "2m 00s")]
    [InlineData(5400.0, 1800.0, 1f / 3f, "1h 00m")]
    [InlineData(60.0, 59.6, 59.6f / 60f, "0s")]
    public void ABarBoundToATimerShowsItsShareAndTheTimeLeft(double total, double elapsed, float fill, string text)
    {
        using var host = new EngineHost();
        var hud = Display(host);
        // The mode is chosen before the timer is bound, since it decides which fill bar and text
        // the timer drives. The name goes to the labels of both modes, so a later switch needs no
        // new name.
        hud.SetBuildingMode();
        hud.SetName("Cottage");
        hud.SetProgressBar(Timer(total, elapsed));
        var bar = hud.progressBarHUD!;
        Assert.True(bar.IsShowing);
        Assert.Equal(fill, bar.fillBar!.NormalizedValue, 3);
        Assert.Equal(text, bar.buildingText!.Text);
        Assert.Equal("Cottage", bar.buildingTextBarName!.Text);
        Assert.Equal("Cottage", bar.contractTextBarName!.Text);
    }

    [Fact]
    public void TheBarFollowsItsTimerAndHidesWhenNoTimeIsLeft()
    {
        using var host = new EngineHost();
        var hud = Display(host);
        hud.SetBuildingMode();
        var timer = Timer(10, 0);
        hud.SetProgressBar(timer);
        // UpdateTaskTime adds to the elapsed time. After 4 of 10 seconds the fill is 0.4 with 6s
        // left; 6 more make 10 and finish it. No frame is stepped in between, so the bar must
        // react to the timer itself and not wait for an update.
        timer.UpdateTaskTime(4);
        Assert.Equal(0.4f, hud.progressBarHUD!.fillBar!.NormalizedValue, 3);
        Assert.Equal("6s", hud.progressBarHUD.buildingText!.Text);
        timer.UpdateTaskTime(6);
        Assert.False(hud.progressBarHUD.IsShowing);
        Assert.False(hud.progressBarHUD.buildingProgressBar!.ActiveSelf);
        Assert.False(hud.progressBarHUD.contractProgressBar!.ActiveSelf);
        // The drawing surface stays on for what comes next.
        Assert.True(hud.progressBarHUD.canvas!.ActiveSelf);
    }

    [Fact]
    public void ConstructionBarsAreInTheIncomeColourAndContractBarsInTheBuildingColour()
    {
        using var host = new EngineHost();
        var bar = Display(host).progressBarHUD!;
        bar.SetBuildingMode();
        // The properties fillBar and textBar point to the parts of the present mode, so a
        // reference taken before a switch of mode still means the old bar.
        Assert.Same(bar.buildingFillBar, bar.fillBar);
        Assert.Equal(new Color(1f, 235f / 255f, 4f / 255f, 1f), bar.fillBar!.FillColor);
        bar.SetContractMode();
        Assert.Same(bar.contractFillBar, bar.fillBar);
        Assert.Same(bar.contractText, bar.textBar);
        Assert.Equal(new Color(0f, 1f, 1f, 1f), bar.fillBar!.FillColor);
    }

    /// <summary>
    /// The first number is the time left and the second the full time. Starting from 2, about one
    /// second is left after the first wait, and the next 1.2 seconds run past the end. A start at
    /// zero has nothing to count, and the bar is gone after the first frame.
    /// </summary>
    [Theory]
    [InlineData(2f, 4f)]
    [InlineData(0f, 4f)]
    public void AFreeRunningBarCountsDownByFrameTimeThenHides(float time, float maxTime)
    {
        using var host = new EngineHost();
        var hud = Display(host);
        hud.SetContractMode();
        hud.SetProgressBar(time, maxTime);
        host.Step();
        if (time <= 0f)
        {
            Assert.False(hud.progressBarHUD!.IsShowing);
            return;
        }
        host.StepSeconds(1f);
        Assert.Equal("1s", hud.progressBarHUD!.contractText!.Text);
        Assert.True(hud.progressBarHUD.IsShowing);
        host.StepSeconds(1.2f);
        Assert.False(hud.progressBarHUD.IsShowing);
    }

    [Fact]
    public void TheCollectBubbleShowsTheRewardsIconAndGoesNineFramesAfterItsTapDetector()
    {
        using var host = Create();
        var hud = Display(host);
        var notifications = hud.notificationsHUD!;
        hud.SetBuildingMode();
        // A bar is running beforehand to show that the bubble takes its place.
        hud.SetProgressBar(Timer(30, 10));
        var coins = new Specification { specification = Coins, specificationNumber = 40 };
        hud.ShowRewardNotification(new List<Specification> { coins });
        Assert.False(hud.progressBarHUD!.IsShowing);
        Assert.True(notifications.IsBubbleShown);
        Assert.True(notifications.clickDetector!.Enabled);
        // Checked on its own first, because two missing sprites would also count as the same.
        Assert.NotNull(notifications.spriteRenderer!.Sprite);
        Assert.Same(Coins.GetSprite(), notifications.spriteRenderer.Sprite);

        // An entry with no picture keeps the icon shown before.
        hud.ShowRewardNotification(new List<Specification> { new() { specificationNumber = 3 } });
        Assert.Same(Coins.GetSprite(), notifications.spriteRenderer.Sprite);

        hud.HideNotifications();
        // The detector goes off in the call itself, while the bubble stays for HideFrames frames.
        // It is checked one frame before the end and then again after the last one.
        Assert.False(notifications.clickDetector.Enabled);
        host.Step(BuildingNotificationsHUD.HideFrames - 1);
        Assert.NotNull(notifications.moneyNotification);
        Assert.True(notifications.moneyNotification!.ActiveSelf);
        host.Step();
        Assert.False(notifications.IsBubbleShown);
    }

    /// <summary>
    /// The same number is written to both copies, but only one may be seen. The main copy hangs on
    /// the contract bar and shows only with it; the twin stands in whenever that bar is hidden. A
    /// frame is run after each change before the two are checked.
    /// </summary>
    [Fact]
    public void TheWorkersCountKeepsOneCopyInSightAndADisplayWithoutItIgnoresIt()
    {
        using var host = new EngineHost();
        var hud = Display(host);
        var notifications = hud.notificationsHUD!;
        var main = notifications.havingWorkersNotification!;
        var twin = notifications.havingWorkersNotificationTwin!;
        hud.ShowWorkers(3);
        host.Step();
        Assert.Equal("3", main.Text);
        Assert.Equal("3", twin.Text);
        // The main copy stands on the contract bar, hidden for now: the twin shows.
        Assert.False(main.GameObject.ActiveInHierarchy);
        Assert.True(twin.GameObject.ActiveInHierarchy);

        hud.SetContractMode();
        hud.SetProgressBar(Timer(60, 0));
        host.Step();
        Assert.True(main.GameObject.ActiveInHierarchy);
        Assert.False(twin.GameObject.ActiveSelf);

        hud.HideWorkerNotification();
        host.Step();
        Assert.False(main.GameObject.ActiveSelf);
        Assert.False(twin.GameObject.ActiveSelf);
        Assert.False(notifications.IsWorkersCountShown);

        // Without the main copy the call does nothing, not even to the twin: it keeps the 3 from
        // before and does not take the 5.
        notifications.havingWorkersNotification = null;
        hud.ShowWorkers(5);
        Assert.Equal("3", twin.Text);
        Assert.False(notifications.IsWorkersCountShown);
    }

    [Fact]
    public void TheMessageRisesFromItsStartToItsTargetAndGoes()
    {
        using var host = new EngineHost();
        var hud = Display(host);
        var message = hud.buildingNotificationMessageHUD!;
        hud.ShowTextMessage(BuildingController.ReadyText);
        Assert.True(message.IsShowing);
        Assert.Equal("Ready!", message.Text);
        var text = message.notificationText!;
        // The text is at its start, fully opaque, before any frame runs, so a message never
        // flashes at the place where the last one ended.
        Assert.Equal(message.startPlaceholder!.Position, text.Transform.Position);
        Assert.Equal(1f, text.Alpha);
        host.StepSeconds(message.animationTime * 0.75f);
        Assert.InRange(text.Alpha, 0.01f, 0.99f);
        Assert.True(text.Transform.Position.Y > message.startPlaceholder.Position.Y);
        // The two waits add up to 1.05 of animationTime, just past the end. The text is hidden but
        // stays at its target, so the next message has to put it back.
        host.StepSeconds(message.animationTime * 0.3f);
        Assert.False(message.IsShowing);
        Assert.Equal(message.targetPlaceholder!.Position, text.Transform.Position);

        // A new message starts over from the start, fully visible.
        hud.ShowTextMessage("Loot finished");
        Assert.Equal("Loot finished", message.Text);
        Assert.Equal(1f, text.Alpha);
    }

    [Fact]
    public void SleepingParticlesPlayAndStopAndTheNotificationsHideAsAWhole()
    {
        using var host = new EngineHost();
        var hud = Display(host);
        hud.ShowSleepingEffect();
        // Particles appear over time, so the effect runs for a while before they are counted.
        host.StepSeconds(1.5f);
        Assert.True(hud.buildingEffectsHUD!.IsSleeping);
        Assert.True(hud.buildingEffectsHUD.sleepingEffect!.ParticleCount > 0);
        hud.HideSleepingEffect();
        Assert.False(hud.buildingEffectsHUD.IsSleeping);

        hud.ShowRewardNotification();
        // Hiding the notifications as a whole keeps what they were showing: the bubble is back
        // when they are made visible, without being asked for again.
        hud.SetNotificationsInvisible();
        Assert.False(hud.notificationsHUD!.IsBubbleShown);
        hud.SetNotificationsVisible();
        Assert.True(hud.notificationsHUD.IsBubbleShown);
    }

    /// <summary>
    /// The parts are checked through HasParts and the child list, not through the bar or the
    /// notifications, which other tests find present right after Display without showing anything.
    /// </summary>
    [Fact]
    public void TheDisplaysPartsAreMadeWhenSomethingFirstShowsAndHiddenNotificationsStayHidden()
    {
        using var host = new EngineHost();
        var building = new GameObject("Building");
        var hud = BuildingControllerHUD.Build(building, 1.5f);
        host.Step();
        // Four calls that only hide something must not create the parts, so a building that has
        // nothing to show carries no children.
        hud.SetNotificationsInvisible();
        hud.HideNotifications();
        hud.HideSleepingEffect();
        hud.HideWorkerNotification();
        Assert.False(hud.HasParts);
        Assert.Empty(hud.Transform.Children);
        Assert.Null(hud.claimHUD);

        int clicks = 0;
        hud.OnClickedOverEvent.AddListener(() => clicks++);
        hud.ShowRewardNotification();
        Assert.True(hud.HasParts);
        Assert.Equal(new[] { "Bar", "Notifications", "Message", "Effects" }, hud.Transform.Children.Select(c => c.GameObject.Name));
        // The wish to hide the notifications came before they existed, so the display has to
        // remember it and apply it to the new part.
        Assert.False(hud.notificationsHUD!.GameObject.ActiveSelf);
        Assert.False(hud.progressBarHUD!.canvas!.ActiveSelf);
        hud.SetNotificationsVisible();
        Assert.True(hud.notificationsHUD.IsBubbleShown);
        // The bubble and the bar each raise their own event, and both lead to the display's single
        // click event.
        hud.notificationsHUD.onSelected.Invoke();
        hud.progressBarHUD.onSelected.Invoke();
        Assert.Equal(2, clicks);

        // A copy of a display that showed something brings its parts, listened to once.
        var copy = EngineObject.Instantiate(building).GetComponentInChildren<BuildingControllerHUD>()!;
        int copyClicks = 0;
        copy.OnClickedOverEvent.AddListener(() => copyClicks++);
        Assert.True(copy.HasParts);
        // One tap on the copy counts once for it, so its parts are not listened to twice, and the
        // original stays at 2, so the copy does not report to the display it came from.
        copy.notificationsHUD!.onSelected.Invoke();
        Assert.Equal(1, copyClicks);
        Assert.Equal(2, clicks);
    }

    /// <summary>
    /// The camera carries the main camera tag and the touch controller, and looks from (0, 4, 8) at
    /// a point 2 above the ground, near the display. The caller receives the running host and has
    /// to dispose of it.
    /// </summary>
    static (EngineHost host, BuildingControllerHUD hud, Camera camera) TapRig()
    {
        var host = new EngineHost();
        var cameraObject = new GameObject("Camera") { Tag = Camera.MainCameraTag };
        var camera = cameraObject.AddComponent<Camera>();
        cameraObject.AddComponent<TouchCameraController>();
        cameraObject.Transform.Position = new Vector3(0f, 4f, 8f);
        cameraObject.Transform.LookAt(new Vector3(0f, 2f, 0f));
        var hud = Display(host);
        return (host, hud, camera);
    }

    /// <summary>
    /// Projects a world point to the screen and drops the depth, which a tap has no use for.
    /// </summary>
    static Vector2 Screen(Camera camera, Vector3 world)
    {
        var p = camera.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    [Fact]
    public void ATapOnTheBarOrTheBubbleIsTheDisplaysClickOnlyWhileTheyShow()
    {
        var (host, hud, camera) = TapRig();
        using var _ = host;
        int clicks = 0;
        hud.OnClickedOverEvent.AddListener(() => clicks++);
        // Both places are taken while nothing shows, and the first two taps land there to prove
        // that hidden parts do not answer.
        var bubble = hud.notificationsHUD!.moneyNotification!.Transform.Position;
        var bar = hud.progressBarHUD!.canvas!.Transform.Position;

        host.Tap(Screen(camera, bubble));
        host.Tap(Screen(camera, bar));
        Assert.Equal(0, clicks);

        hud.ShowRewardNotification();
        host.Step();
        host.Tap(Screen(camera, hud.notificationsHUD.moneyNotification.Transform.Position));
        Assert.Equal(1, clicks);

        hud.HideNotifications();
        // This tap falls in the few frames in which the bubble can still be seen after hiding. It
        // must not count, or a quick second tap would collect twice.
        host.Tap(Screen(camera, hud.notificationsHUD.moneyNotification.Transform.Position));
        Assert.Equal(1, clicks);

        hud.SetBuildingMode();
        var timer = Timer(30, 0);
        hud.SetProgressBar(timer);
        host.Step();
        host.Tap(Screen(camera, bar));
        Assert.Equal(2, clicks);

        // A finished bar is gone, and so is its tap detector.
        timer.UpdateTaskTime(30);
        // The bar hides with the timer, and a frame is run so that its detector can follow before
        // it is checked and tapped.
        host.Step();
        Assert.False(hud.progressBarHUD.clickDetector!.Enabled);
        host.Tap(Screen(camera, bar));
        Assert.Equal(2, clicks);
    }

    /// <summary>
    /// Zero and anything below it read as FREE; only a positive amount is written with its sign.
    /// </summary>
    [Theory]
    [InlineData(0, "FREE")]
    [InlineData(-5, "FREE")]
    [InlineData(250, "250 $")]
    public void ThePriceTagPopsInWithItsPriceAndOut(int amount, string text)
    {
        using var host = new EngineHost();
        var root = new GameObject("Tag");
        var container = root.Child("Container");
        // The container rests at a scale of 2, not 1, so the pop has to return to the scale it was
        // given and cannot assume one.
        container.Transform.LocalScale = new Vector3(2f);
        var price = container.Child("Price").AddComponent<TextMesh>();
        var tag = root.AddComponent<BuildingInformationHUD>();
        tag.price = price;
        tag.buildingInformationParent = container;
        host.Step();

        tag.ShowBuildingInformation(amount);
        Assert.Equal(text, price.Text);
        Assert.Equal(Vector3.Zero, container.Transform.LocalScale);
        host.StepSeconds(BuildingInformationHUD.PopSeconds + 0.05f);
        Assert.Equal(new Vector3(2f), container.Transform.LocalScale);
        // Shown again while shown: only the price changes.
        tag.ShowBuildingInformation(amount + 10);
        // No time has passed since the second call, so a pop that had started over would show here
        // as a scale of zero.
        Assert.Equal(new Vector3(2f), container.Transform.LocalScale);

        tag.HideBuildingInformation();
        host.StepSeconds(BuildingInformationHUD.PopSeconds + 0.05f);
        Assert.False(container.ActiveSelf);
        // Hiding shrinks the container. If the next pop took its resting scale from the shrunken
        // object it would never grow back, so it has to reach 2 again.
        tag.ShowBuildingInformation(amount);
        host.StepSeconds(BuildingInformationHUD.PopSeconds + 0.05f);
        Assert.Equal(new Vector3(2f), container.Transform.LocalScale);
    }

    [Fact]
    public void AConstructionShowsItsBarWithTheKindsNameThenReady()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var cottage = Build(kit, "house_cottage", 2, 9);
        // The construction does not begin in the frame of the placing, so the test waits for the
        // flag, with a limit, and then gives the display two frames to show its bar.
        Assert.True(host.StepUntil(() => cottage.isBeeingConstrued, 30));
        host.Step(2);
        var bar = cottage.GetBuildingHUD()!.progressBarHUD!;
        Assert.True(bar.IsShowing);
        Assert.Same(bar.buildingProgressBar, bar.progressBar);
        Assert.Equal(Kind("house_cottage").GetBuildingName(), bar.buildingTextBarName!.Text);
        Assert.EndsWith("s", bar.buildingText!.Text);

        // Finishing the construction hides the bar and puts the ready message in its place.
        Construct(host, cottage, 30f);
        var message = cottage.GetBuildingHUD()!.buildingNotificationMessageHUD!;
        Assert.False(bar.IsShowing);
        Assert.Equal(BuildingController.ReadyText, message.Text);
    }

    [Fact]
    public void ATapOnTheHeadquartersBubbleCollectsTheRefillAndOpensNoMenu()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var hq = Headquarters(kit);
        var hud = hq.GetComponent<BuildingController>()!.GetBuildingHUD()!;
        int coins = Wallet.GetResourceAmount(Coins);
        // After 61 seconds the headquarters has a refill waiting, and its bubble shows the coin.
        host.StepSeconds(61f);
        Assert.True(hud.notificationsHUD!.IsBubbleShown);
        Assert.Same(Coins.GetSprite(), hud.notificationsHUD.spriteRenderer!.Sprite);

        var camera = kit.CameraManager.mainCamera!;
        var at = camera.WorldToScreenPoint(hud.notificationsHUD.moneyNotification!.Transform.Position);
        // The tap goes through the camera and the bubble's detector like a player's. It collects
        // 25 coins and must not also reach the building behind, which would open its menu.
        host.Tap(new Vector2(at.X, at.Y));
        // The amount is granted once the popped reward has shown.
        host.StepSeconds(1f);
        Assert.Equal(coins + 25, Wallet.GetResourceAmount(Coins));
        Assert.False(hud.notificationsHUD.IsBubbleShown);
        Assert.Null(kit.Menu.currentSelectedBuilding);
    }
}
