/*
 * Checks that LocalNotifications keeps channels and scheduled notifications in a file, raises them
 * when the engine's clock passes their time, and copes with damaged files and failed writes. A
 * restart is played by disposing one EngineHost and opening another on the same data folder. Time
 * moves by AdvanceClock or by a later start time, and a due notification is raised only during a
 * following step. The service is reached through LocalNotifications.Current, so a host must be
 * open first.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Services;

namespace EngineTests.Services;

public class LocalNotificationsTests
{
    /// <summary>
    /// The same moment at which a host's clock starts when no time is given, so offsets from it are
    /// also offsets from the start of a test.
    /// </summary>
    static readonly DateTime Start = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Local);

    [Fact]
    public void ChannelsAndScheduledNotificationsSurviveARestartAndCancelAllIsKept()
    {
        var dir = ServiceTestKit.NewDataFolder();
        try
        {
            int first, second;
            // The end of this block disposes the host, which closes the first run before the next
            // one opens the folder.
            using (var host = new EngineHost(dir))
            {
                var n = LocalNotifications.Current;
                n.RegisterChannel("main", "Main", "Generic", NotificationImportance.Default);
                n.RegisterChannel("offers", "Offers", "Old text", NotificationImportance.Low);
                // A known id replaces the channel's text and importance but keeps its place, so
                // two channels remain and not three.
                n.RegisterChannel("offers", "Offers", "Deals of the day", NotificationImportance.High);
                first = n.Schedule("Your dragons miss you", "Come back \"soon\" ✓", Start.AddDays(1), "icon_0", "main");
                // No channel is given, which is stored as an empty id and not as null.
                second = n.Schedule("Rewards", "Collect them", Start.AddHours(8.5), "icon_1");
                Assert.NotEqual(first, second);
                // No temporary file may be left beside the real one once a write is done.
                Assert.False(File.Exists(n.FilePath + ".tmp"));
            }

            using (var host = new EngineHost(dir))
            {
                var n = LocalNotifications.Current;
                Assert.Equal(new[]
                {
                    new NotificationChannel("main", "Main", "Generic", NotificationImportance.Default),
                    new NotificationChannel("offers", "Offers", "Deals of the day", NotificationImportance.High),
                }, n.Channels);
                // Pending keeps the order of scheduling, not of firing: the first entry is due
                // after 24 hours, the second after 8.5.
                Assert.Equal(new[]
                {
                    new ScheduledNotification(first, "Your dragons miss you", "Come back \"soon\" ✓", Start.AddDays(1), "icon_0", "main"),
                    new ScheduledNotification(second, "Rewards", "Collect them", Start.AddHours(8.5), "icon_1", ""),
                }, n.Pending);
                // Comparing DateTime values ignores their Kind, so the equality above would not
                // notice if it were lost in the file.
                Assert.All(n.Pending, p => Assert.Equal(DateTimeKind.Local, p.FireTime.Kind));

                // Ids keep counting after a restart, so an old id never names a new notification.
                int third = n.Schedule("Game day", "", Start.AddDays(3), "icon_0", "main");
                Assert.True(third > Math.Max(first, second));
                n.CancelAll();
                Assert.Empty(n.Pending);
            }

            using (var host = new EngineHost(dir))
            {
                // The cancelling reached the file and not just memory, and it left the channels
                // alone.
                Assert.Empty(LocalNotifications.Current.Pending);
                Assert.Equal(2, LocalNotifications.Current.Channels.Count);
            }
        }
        finally { ServiceTestKit.Delete(dir); }
    }

    [Fact]
    public void ANotificationIsRaisedOnceWhenTheClockPassesItsTimeAndNotBefore()
    {
        using var host = new EngineHost();
        var n = LocalNotifications.Current;
        var heard = new List<string>();
        n.OnNotificationDue.AddListener((title, text) => heard.Add($"{title}|{text}"));
        n.Schedule("Later", "second", Start.AddMinutes(20), "icon_0");
        n.Schedule("Soon", "first", Start.AddMinutes(10), "icon_0");

        host.Step(3);
        // Six seconds short of the first notification; the few steps around it add only fractions
        // of a second. The next move brings the clock to 10.1 minutes.
        host.AdvanceClock(TimeSpan.FromMinutes(9.9));
        host.Step(3);
        Assert.Empty(heard);
        Assert.Equal(2, n.Pending.Count);

        host.AdvanceClock(TimeSpan.FromMinutes(0.2));
        host.Step();
        Assert.Equal(new[] { "Soon|first" }, heard);
        Assert.Equal(new[] { "Later" }, n.Pending.Select(p => p.Title));
        // Further steps must not raise it again, as it left Pending when it fired.
        host.Step(10);
        Assert.Single(heard);

        // Both past at once: raised in fire-time order, each once.
        n.Schedule("Earliest", "zero", Start.AddMinutes(15), "icon_0");
        // The clock goes from 10.1 to 70.1 minutes, past both the 15 and the 20. The one due at 15
        // was scheduled last, so order of scheduling would give the wrong result.
        host.AdvanceClock(TimeSpan.FromHours(1));
        host.Step(5);
        Assert.Equal(new[] { "Soon|first", "Earliest|zero", "Later|second" }, heard);
        Assert.Empty(n.Pending);
    }

    [Fact]
    public void AListenerThatSchedulesAgainIsNotRaisedTwiceForOneFiring()
    {
        using var host = new EngineHost();
        var n = LocalNotifications.Current;
        int raised = 0;
        n.OnNotificationDue.AddListener((_, _) =>
        {
            raised++;
            // This changes the pending notifications while a due one is being raised. The new one
            // lies a day ahead, so a second call could only come from the first being raised
            // again.
            n.Schedule("Again", "tomorrow", Clock.Now.AddDays(1), "icon_0");
        });
        n.Schedule("Now", "", Start.AddSeconds(1), "icon_0");
        host.AdvanceClock(TimeSpan.FromSeconds(2));
        host.Step(5);
        Assert.Equal(1, raised);
        Assert.Equal(new[] { "Again" }, n.Pending.Select(p => p.Title));
    }

    [Fact]
    public void NotificationsThatFellDueWhileClosedAreDroppedNotRaised()
    {
        var dir = ServiceTestKit.NewDataFolder();
        try
        {
            using (var host = new EngineHost(dir))
            {
                LocalNotifications.Current.Schedule("Past", "", Start.AddHours(1), "icon_0");
                LocalNotifications.Current.Schedule("Future", "", Start.AddHours(5), "icon_0");
            }
            // The second run starts two hours in: "Past" fell due at one hour while no host was
            // open, and "Future" is still three hours away.
            using (var host = new EngineHost(dir, Start.AddHours(2)))
            {
                var n = LocalNotifications.Current;
                int raised = 0;
                n.OnNotificationDue.AddListener((_, _) => raised++);
                host.Step(5);
                Assert.Equal(0, raised);
                Assert.Equal(new[] { "Future" }, n.Pending.Select(p => p.Title));
            }
            // A third run finds the remaining notification, so dropping the old one did not cost
            // the file its other entry.
            using (var host = new EngineHost(dir, Start.AddHours(2)))
                Assert.Equal(new[] { "Future" }, LocalNotifications.Current.Pending.Select(p => p.Title));
        }
        finally { ServiceTestKit.Delete(dir); }
    }

    /// <summary>
    /// The cases are JSON cut short, no JSON at all, an empty file, an array in place of the
    /// object, and members whose values have the wrong type.
    /// </summary>
    [Theory]
    [InlineData("{ \"pending\": [ ")]
    [InlineData("not json")]
    [InlineData("")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"pending\": 5 }")]
    [InlineData("{ \"nextId\": \"two\" }")]
    public void ABrokenFileIsLoggedAndSetAsideAndSchedulingGoesOn(string content)
    {
        using var host = new EngineHost();
        var path = Path.Combine(host.DataDir, LocalNotifications.FileName);
        // The file has to be in place before LocalNotifications.Current is first used, or the
        // service would start without it.
        File.WriteAllText(path, content);

        var n = LocalNotifications.Current;
        Assert.Empty(n.Pending);
        Assert.True(Debug.HasLogged($"The notifications file {path} could not be read", LogLevel.Error));
        // The damaged text is kept unchanged under a name that ends in the engine's time, so the
        // data can still be looked at.
        Assert.Equal(content, File.ReadAllText(path + ".broken-20260101120000"));

        n.Schedule("Fresh", "start", Start.AddDays(1), "icon_0");
        // Scheduling writes to the normal path at once, without a step, and is not hindered by the
        // file set aside.
        Assert.Contains("\"Fresh\"", File.ReadAllText(path));
    }

    [Fact]
    public void BadEntriesAreDroppedAndTheRestKept()
    {
        using var host = new EngineHost();
        var path = Path.Combine(host.DataDir, LocalNotifications.FileName);
        // Three entries are bad, each in its own way: a channel with an unknown importance, a
        // notification without a fire time, and a string where an object belongs. Each one costs a
        // warning, and its neighbours are still read.
        File.WriteAllText(path, """
            {
              "nextId": 2,
              "channels": [ { "id": "main", "name": "Main", "description": "", "importance": "Loud" },
                            { "id": "ok", "name": "Ok", "description": "d", "importance": "Low" } ],
              "pending": [ { "id": 1, "title": "Good", "text": "", "fireTime": "2026-01-02T09:30:00.0000000", "iconId": "icon_0", "channelId": "ok" },
                           { "id": 7, "title": "No time", "iconId": "icon_0" },
                           "nonsense" ]
            }
            """);

        var n = LocalNotifications.Current;
        Assert.Equal(new[] { "ok" }, n.Channels.Select(c => c.Id));
        var good = Assert.Single(n.Pending);
        Assert.Equal(new DateTime(2026, 1, 2, 9, 30, 0), good.FireTime);
        Assert.Equal(3, Debug.Entries.Count(e => e.Level == LogLevel.Warning && e.Message.Contains("was dropped")));
        // The kept entry has id 1, so a new notification must get a higher one.
        Assert.True(n.Schedule("Next", "", Start.AddDays(1), "icon_0") > 1);
    }

    [Fact]
    public void AWriteFailureIsLoggedOnceAndTheNotificationsStayInMemory()
    {
        using var host = new EngineHost();
        var n = LocalNotifications.Current;
        // A directory standing at the file's own path makes each write fail. The channel and the
        // two notifications each change what should be saved, yet just one error may be logged.
        Directory.CreateDirectory(n.FilePath);
        n.RegisterChannel("main", "Main", "Generic");
        n.Schedule("One", "", Start.AddDays(1), "icon_0", "main");
        n.Schedule("Two", "", Start.AddDays(2), "icon_0", "main");

        Assert.Equal(2, n.Pending.Count);
        Assert.Single(Debug.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("Could not write the notifications file"));
    }

    [Fact]
    public void BadCallsAreReported()
    {
        using var host = new EngineHost();
        var n = LocalNotifications.Current;
        // An empty id is an error and adds no channel.
        n.RegisterChannel("", "Nameless", "");
        Assert.Empty(n.Channels);
        Assert.True(Debug.HasLogged("A notification channel needs an id", LogLevel.Error));

        // An unknown channel is only worth a warning: the notification is scheduled all the same.
        n.Schedule("Lost", "", Start.AddDays(1), "icon_0", "nowhere");
        Assert.True(Debug.HasLogged("scheduled on the channel \"nowhere\", which is not registered", LogLevel.Warning));
        Assert.Single(n.Pending);
    }
}
