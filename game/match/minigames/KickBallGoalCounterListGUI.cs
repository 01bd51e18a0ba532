/*
 * Pairs icons with result slots by index and finds an icon again by the identity of its slot, so
 * UpdateGUI must have run on the same data before HighlightSlot can move the ring.
 */
using Engine.Core;

namespace Game.Match;

/// <summary>The slot icons of the counter panel.</summary>
public class KickBallGoalCounterListGUI : Component
{
    public List<KickBAllGoalCounterItem> _counterItems = new();
    public KickBallCounterHighlight? _kickBallCounterHightlight;

    public void UpdateGUI(KickBallGoalCounterData data)
    {
        for (int i = 0; i < _counterItems.Count && i < data.kickBallGoals.Count; i++) _counterItems[i].Setup(data.kickBallGoals[i]);
        // Icons beyond the slot count are switched off: 7 icons and 5 slots leave 5 on.
        for (int i = 0; i < _counterItems.Count; i++) _counterItems[i].GameObject.SetActive(i < data.kickBallGoals.Count);
    }

    public void HighlightSlot(KickBallGoal slot)
    {
        var item = _counterItems.FirstOrDefault(i => i.IsKickBallGoal(slot));
        if (item != null) _kickBallCounterHightlight?.HiglightOver(item);
    }
}
