/*
 * Checks how a due local notification becomes a banner on screen. Each test schedules
 * notifications at offsets from the host's start time, moves the clock past them and steps the
 * host, which is when due ones are noticed. The presenter in LocalNotifications.Toasts is made on
 * first need, then shows one banner at a time and queues the rest.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Services;
using Engine.UI;

namespace EngineTests.Services;

public class ToastPresenterTests
{
    /// <summary>
    /// Equals the time at which the host's clock starts, so AddSeconds(5) falls due after the clock
    /// has moved five seconds.
    /// </summary>
    static readonly DateTime Start = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Local);

    /// <summary>
    /// Leaves out texts already marked for destruction, so a banner on its way out does not count
    /// as shown.
    /// </summary>
    static List<string> TextsOnScreen(ToastPresenter toasts) =>
        toasts.GameObject.GetComponentsInChildren<Text>().Where(t => !t.IsDestroyRequested).Select(t => t.Content).ToList();

    [Fact]
    public void ADueNotificationShowsABannerAtTheTopThatFadesAndGoes()
    {
        using var host = new EngineHost();
        var n = LocalNotifications.Current;
        n.Schedule("Your dragons miss you", "Come back and play", Start.AddSeconds(5), "icon_0");
        host.Step();
        // Nothing is due yet, so no presenter exists.
        Assert.Null(n.Toasts);

        host.AdvanceClock(TimeSpan.FromSeconds(5));
        host.Step();
        var toasts = Assert.IsType<ToastPresenter>(n.Toasts);
        Assert.True(toasts.IsShowing);
        Assert.Equal(new[] { "Your dragons miss you", "Come back and play" }, TextsOnScreen(toasts));

        var canvas = toasts.GetComponent<Canvas>()!;
        Assert.True(canvas.SortingOrder >= 1000);
        Assert.Equal(SceneManager.PersistentSceneName, toasts.GameObject.Scene?.Name);
        var banner = toasts.CurrentGroup!.GetComponent<RectTransform>()!.Rect;
        // y counts down from the top edge, so the banner must start within the top tenth of the
        // screen.
        Assert.True(banner.y >= 0 && banner.y < Screen.Height * 0.1f, $"banner at {banner}");
        Assert.True(banner.x > 0 && banner.xMax < Screen.Width);
        // The banner must let pointer input through to the game below it.
        Assert.False(toasts.CurrentGroup.BlocksRaycasts);

        // The steps add up to known points of the banner's life. After FadeSeconds + 0.1 it is
        // fully opaque. The next wait ends at ShowSeconds - FadeSeconds + 0.1, just inside the
        // fade-out, so alpha lies between 0 and 1. One more FadeSeconds passes the end.
        host.StepSeconds(ToastPresenter.FadeSeconds + 0.1f);
        Assert.Equal(1f, toasts.CurrentGroup!.Alpha);
        host.StepSeconds(ToastPresenter.ShowSeconds - 2 * ToastPresenter.FadeSeconds);
        Assert.True(toasts.IsShowing);
        Assert.InRange(toasts.CurrentGroup!.Alpha, 0.01f, 0.99f);

        host.StepSeconds(ToastPresenter.FadeSeconds);
        host.Step();
        Assert.False(toasts.IsShowing);
        Assert.Empty(TextsOnScreen(toasts));
    }

    [Fact]
    public void ToastsFollowOneAnotherAndSurviveASceneChange()
    {
        using var host = new EngineHost();
        host.RegisterScene("A", _ => new GameObject("InA"));
        host.RegisterScene("B", _ => new GameObject("InB"));
        host.LoadScene("A");
        var n = LocalNotifications.Current;
        n.Schedule("First", "one", Start.AddSeconds(1), "icon_0");
        // Both fall due at the same moment, so the order of scheduling decides which is shown
        // first.
        n.Schedule("Second", "two", Start.AddSeconds(1), "icon_0");
        host.AdvanceClock(TimeSpan.FromSeconds(2));
        host.Step();

        var toasts = n.Toasts!;
        Assert.Equal("First", toasts.CurrentTitle);
        Assert.Equal(1, toasts.QueuedCount);
        host.LoadScene("B");
        // Stops half a second before the first banner's end, to show that the scene change did not
        // cut it short.
        host.StepSeconds(ToastPresenter.ShowSeconds - 0.5f);
        Assert.Equal("First", toasts.CurrentTitle);

        Assert.True(host.StepUntil(() => toasts.CurrentTitle == "Second", 120));
        Assert.Equal(new[] { "Second", "two" }, TextsOnScreen(toasts));
        Assert.True(host.StepUntil(() => !toasts.IsShowing, (int)(ToastPresenter.ShowSeconds * 60) + 10));
        Assert.Equal(0, toasts.QueuedCount);
    }

    [Fact]
    public void WithToastsOffOnlyTheEventIsRaised()
    {
        using var host = new EngineHost();
        var n = LocalNotifications.Current;
        n.ShowToasts = false;
        int raised = 0;
        n.OnNotificationDue.AddListener((_, _) => raised++);
        n.Schedule("Quiet", "", Start.AddSeconds(1), "icon_0");
        host.AdvanceClock(TimeSpan.FromSeconds(2));
        // Several steps after the due time must still raise the event only once.
        host.Step(3);
        Assert.Equal(1, raised);
        Assert.Null(n.Toasts);
    }
}
