/*
 * Keeps one row per shown task in a pool of slots that SetupMaxTasks creates. That call has to
 * come before AddTask, because a task that finds no unfilled slot goes to waitingTasks instead.
 * RemoveTask frees a slot and passes the longest waiting task back through AddTask. Each added or
 * removed row leads to ReoderSlots, whose list order is also the order on screen. Button presses
 * in a row leave through OnGoToPlace and OnClaimingReward, with the task as argument.
 */
using Engine.Core;
using Engine.UI;
using Game.Foundation;

namespace Game.WorldMap;

/// <summary>The sliding panel of squad rows, soonest arrival first; a task beyond its rows waits for one to free.</summary>
public class MapTravellerTasksGUI : IShowHideSimplePanel
{
    public MapTravellerTaskPanelController? travellerTaskTemplate;
    public MapTravellerTaskPanelSlot? taskSlot;
    public RectTransform? container;
    [NonSaved] public List<MapTravellerTaskPanelController> activeTasks = new();
    [NonSaved] public List<MapTravellerTaskPanelSlot> slots = new();
    [NonSaved] public MapTravellerTaskEvent OnClaimingReward = new();
    [NonSaved] public MapTravellerTaskEvent OnGoToPlace = new();
    /// <summary>Tasks that found every row taken; each gets the next row that frees.</summary>
    [NonSaved] public List<MapTravellerTask> waitingTasks = new();

    /// <summary>
    /// Appends to the slots already there, so a second call enlarges the panel instead of resetting
    /// it; a count of zero or less adds nothing.
    /// </summary>
    public void SetupMaxTasks(int count)
    {
        if (taskSlot == null || container == null) return;
        for (int i = 0; i < count; i++)
        {
            var slot = Instantiate(taskSlot, container.Transform);
            slot.GameObject.SetActive(true);
            slots.Add(slot);
        }
    }

    public void AddTask(MapTravellerTask task)
    {
        // A task is held once, either in a row or in the waiting list, so adding it again changes
        // nothing.
        if (activeTasks.Any(r => r.currentMapTravellersTask == task) || waitingTasks.Contains(task)) return;
        var slot = slots.FirstOrDefault(s => !s.IsFilled());
        if (slot == null || travellerTaskTemplate == null)
        {
            waitingTasks.Add(task);
            return;
        }
        var row = Instantiate(travellerTaskTemplate, slot.Transform);
        row.GameObject.SetActive(true);
        slot.FillSlot(row);
        row.Setup(task);
        activeTasks.Add(row);
        row.OnGoToTask.AddListener(t => OnGoToPlace.Invoke(t));
        row.OnClaimReward.AddListener(t => OnClaimingReward.Invoke(t));
        ReoderSlots();
    }

    public void RemoveTask(MapTravellerTask task)
    {
        waitingTasks.Remove(task);
        var row = activeTasks.FirstOrDefault(r => r.currentMapTravellersTask == task);
        if (row == null) return;
        activeTasks.Remove(row);
        // The slot is found by the row it holds, and it must be empty before the sort and before
        // AddTask looks for a free one.
        GetSlotWithPanel(row)?.EmptySlot();
        row.GameObject.SetActive(false);
        Destroy(row.GameObject);
        ReoderSlots();
        if (waitingTasks.Count > 0)
        {
            var next = waitingTasks[0];
            waitingTasks.RemoveAt(0);
            AddTask(next);
        }
    }

    /// <summary>Filled slots first, soonest arrival first; empty ones last. A stable sort keeps equal keys in order.</summary>
    public void ReoderSlots()
    {
        // Whole seconds are subtracted from 100,000,000, so less time gives a larger key: 12.7 s
        // gives 99,999,988 and 90 s gives 99,999,910. Dropping the fraction makes 12.7 and 12.2
        // equal, and those two keep their places.
        static long Key(MapTravellerTaskPanelSlot s) =>
            !s.IsFilled() || s.GetContent()?.currentMapTravellersTask is not { } task ? 0L : 100_000_000L - (long)Math.Truncate(Math.Clamp(task.remainingTime, 0f, 99_999_999f));
        slots = slots.Select((s, i) => (s, i)).OrderByDescending(p => Key(p.s)).ThenBy(p => p.i).Select(p => p.s).ToList();
        for (int i = 0; i < slots.Count; i++) slots[i].Transform.SetSiblingIndex(i);
    }

    public bool HasActiveTasksFinished() => activeTasks.Any(r => !r.isNormalMode);

    /// <summary>
    /// Hands out the live list, so a caller that removes tasks while looping over it must loop over
    /// a copy.
    /// </summary>
    public List<MapTravellerTaskPanelController> GetAllTaskGUIs() => activeTasks;

    public MapTravellerTaskPanelSlot? GetSlotWithPanel(MapTravellerTaskPanelController row) => slots.FirstOrDefault(s => s.GetContent() == row);

    public MapTravellerTaskPanelController? GetUnitGUI(MapTravellerController traveller) => null;
}
