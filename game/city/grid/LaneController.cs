/*
 * Resizes a lane by cloning its first slot or destroying slots from the end, then rebuilds the
 * slot list from the child objects and spaces them along the lane's forward axis. The work runs in
 * a coroutine over several frames. Callers must therefore wait before they read laneSlots.
 */
using System.Collections;
using Engine.Core;

namespace Game.City;

/// <summary>One lane of the grid; the list index of a slot is its slot index.</summary>
public class LaneController : Component
{
    public int laneIdentifier;
    public List<LaneSlot> laneSlots = new();
    public static float interSlotSeparation = 1f;

    public void SetLaneLongitude(int n) => StartCoroutine(LaneLongitude(n));

    IEnumerator LaneLongitude(int n)
    {
        yield return null;
        // Slot 0 is the template, so a lane without slots cannot grow.
        if (laneSlots.Count > 0)
        {
            while (laneSlots.Count < n) laneSlots.Add(Instantiate(laneSlots[0], Transform));
        }
        while (laneSlots.Count > n)
        {
            var last = laneSlots[^1];
            laneSlots.RemoveAt(laneSlots.Count - 1);
            Destroy(last.GameObject);
        }
        yield return new WaitForFrames(2);
        AlignLaneSlotsChildren();
    }

    public void AlignLaneSlotsChildren()
    {
        laneSlots = new List<LaneSlot>();
        foreach (var child in Transform.Children)
            if (child.GameObject.GetComponent<LaneSlot>() is { IsDestroyRequested: false } slot) laneSlots.Add(slot);
        for (int j = 0; j < laneSlots.Count; j++)
            laneSlots[j].Transform.Position = Transform.Position + Transform.Forward * (interSlotSeparation * j);
    }
}
