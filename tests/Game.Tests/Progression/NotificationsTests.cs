/*
 * Runs the notification manager, its queue and its two panels frame by frame and checks which note
 * is displayed and for how long. Build wires a manager to a queue and two kinds of note, and
 * returns them together as a Rig. Tests add notes to the queue, step the host until ShownTitle
 * reports the expected title, and answer through the panel's own events. Durations are measured as
 * differences of host.Frame, at 60 frames to the second.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Game.Progression;

namespace Game.Tests.Progression;

public class NotificationsTests
{
    sealed class Rig
    {
        public required NotificationsManager Manager;
        public required NotificationInstancesListSO Queue;
        public required NotificationSO Full, Side;
        public required NotificationsGUI Gui;
        public List<string> Shown { get; } = new();

        /// <summary>
        /// Single throws unless the GUI holds exactly one panel of this type, so a second full
        /// panel would break the lookup.
        /// </summary>
        public NotificationFullPanelController FullPanel => Gui.notificationPanels.OfType<NotificationFullPanelController>().Single();

        public NotificationsSidePanelController SidePanel => Gui.notificationPanels.OfType<NotificationsSidePanelController>().Single();
    }

    static Rig Build(EngineHost host)
    {
        var queue = DataAsset.Create<NotificationInstancesListSO>("queue");
        var full = DataAsset.Create<NotificationSO>("full");
        var side = DataAsset.Create<NotificationSO>("side");
        var manager = NotificationsView.AddManager(new GameObject("Host"), queue, full, side);
        var rig = new Rig { Manager = manager, Queue = queue, Full = full, Side = side, Gui = manager.notificationsGUI! };
        // The rig is handed out only after two frames, so tests begin with the manager and its
        // panels already running.
        host.Step(2);
        return rig;
    }

    static NotificationInstance Note(NotificationSO kind, string title)
    {
        var note = kind.GetInstance();
        note.notificationTitle = title;
        return note;
    }

    /// <summary>
    /// Gives null unless the manager is waiting for an answer, so a title left over in a closed
    /// panel is not taken for a note on display. The two casts try the full panel first, then the
    /// side panel.
    /// </summary>
    static string? ShownTitle(Rig rig) => rig.Manager.isWaitingForGUIResponse
        ? (rig.Gui.currentNotificationPanel as NotificationFullPanelController)?.notificationName?.Content
          ?? (rig.Gui.currentNotificationPanel as NotificationsSidePanelController)?.notificationTitle?.Content
        : null;

    [Fact]
    public void QueuedNotificationsShowTheNewestFirstEachAFewTenthsAfterThePreviousAnswer()
    {
        using var host = new EngineHost();
        var rig = Build(host);
        var (a, b, c) = (Note(rig.Full, "A"), Note(rig.Full, "B"), Note(rig.Full, "C"));
        rig.Queue.Add(Note(rig.Full, "before"));
        Assert.True(host.StepUntil(() => ShownTitle(rig) == "before", 30));
        rig.FullPanel.OnOkeyPressed.Invoke();
        host.Step(2);
        // Queued in the pause after an answer, while nothing is shown: the routine takes the newest when it looks.
        rig.Queue.Add(a);
        rig.Queue.Add(b);
        rig.Queue.Add(c);
        // The same instance added twice is kept once, which is why the count below is 3 and not 4.
        rig.Queue.Add(c);
        Assert.Equal(3, rig.Queue.GetCount());
        var order = new List<string>();
        for (int i = 0; i < 3; i++)
        {
            Assert.True(host.StepUntil(() => ShownTitle(rig) != null, 60));
            order.Add(ShownTitle(rig)!);
            int answered = host.Frame;
            rig.FullPanel.OnOkeyPressed.Invoke();
            // The last answer has no successor to wait for. For the others the gap of 17 to 20
            // frames is about 0.28 to 0.33 seconds.
            if (i < 2)
            {
                Assert.True(host.StepUntil(() => ShownTitle(rig) != null, 60));
                Assert.InRange(host.Frame - answered, 17, 20);
            }
        }
        Assert.Equal(new[] { "C", "B", "A" }, order);
        // Thirty frames outlast the pause after the last answer, so a note left behind would have
        // had time to show.
        host.Step(30);
        Assert.Equal(0, rig.Queue.GetCount());
    }

    [Fact]
    public void ANotificationQueuedWhileAnotherShowsComesNextBeforeOlderOnes()
    {
        using var host = new EngineHost();
        var rig = Build(host);
        rig.Queue.Add(Note(rig.Full, "old"));
        // The idle manager takes "old" before "current" arrives, so "old" shows first although it
        // is no longer the newest.
        host.Step();
        rig.Queue.Add(Note(rig.Full, "current"));
        Assert.True(host.StepUntil(() => ShownTitle(rig) == "old", 30));
        rig.Queue.Add(Note(rig.Full, "new"));
        // Closing the panel counts as an answer just as the okay press does. "new" then overtakes
        // "current", which has been waiting longer.
        rig.FullPanel.OnClosePressed.Invoke();
        Assert.True(host.StepUntil(() => ShownTitle(rig) != null, 60));
        Assert.Equal("new", ShownTitle(rig));
    }

    [Fact]
    public void TheSidePanelClosesItselfAfterThreeSecondsAndAnEarlyAnswerDoesNotCloseTheNextOne()
    {
        using var host = new EngineHost();
        var rig = Build(host);
        rig.Queue.Add(Note(rig.Side, "first"));
        Assert.True(host.StepUntil(() => ShownTitle(rig) == "first", 30));
        int shownAt = host.Frame;
        Assert.True(host.StepUntil(() => ShownTitle(rig) == null, 400));
        // Three seconds are 180 frames; the range leaves a small margin for the frames on which
        // showing and closing are noticed.
        Assert.InRange(host.Frame - shownAt, 178, 184);

        rig.Queue.Add(Note(rig.Side, "second"));
        Assert.True(host.StepUntil(() => ShownTitle(rig) == "second", 60));
        // The answer comes about 60 frames in, leaving some 120 on the second note's timer. The
        // third appears within 60 frames, so that remainder would end during the 150 frames
        // stepped below.
        host.Step(60);
        rig.SidePanel.okeyButton!.OnClick.Invoke();
        rig.Queue.Add(Note(rig.Side, "third"));
        Assert.True(host.StepUntil(() => ShownTitle(rig) == "third", 60));
        int thirdAt = host.Frame;
        // The second's timer would have run out here; the third stays for its own three seconds.
        host.Step(150);
        Assert.Equal("third", ShownTitle(rig));
        Assert.True(host.StepUntil(() => ShownTitle(rig) == null, 60));
        Assert.InRange(host.Frame - thirdAt, 178, 184);
    }

    [Fact]
    public void ANotificationOfAKindNoPanelShowsIsSkippedAndTheQueueGoesOn()
    {
        using var host = new EngineHost();
        var rig = Build(host);
        // This kind is not passed to AddManager, so neither panel is set up for it.
        var stray = DataAsset.Create<NotificationSO>("stray");
        // With nothing on display, the first note is taken at once; the two added after it in the
        // same frame wait, the newest in front.
        rig.Queue.Add(Note(rig.Full, "first"));
        rig.Queue.Add(Note(rig.Full, "after"));
        rig.Queue.Add(Note(stray, "lost"));
        Assert.True(host.StepUntil(() => ShownTitle(rig) == "first", 60));
        rig.FullPanel.OnOkeyPressed.Invoke();
        // The stray one, newest, goes with a line; the one behind it shows.
        Assert.True(host.StepUntil(() => ShownTitle(rig) == "after", 120));
        Assert.True(Debug.HasLogged("\"lost\" is skipped"));
    }
}
