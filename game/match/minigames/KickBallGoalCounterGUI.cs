/*
 * Keeps the slot data given to Show and passes it to the icon list, drawing it at once so that the
 * icons are bound to their slots before a highlight looks for them.
 */
using Game.Foundation;

namespace Game.Match;

/// <summary>The row of ball slots with a highlight over the current ball.</summary>
public class KickBallGoalCounterGUI : IShowHideSimplePanel
{
    public string _counterTextFormat = "{0}/{1}";
    public KickBallGoalCounterListGUI? _counterList;
    public KickBallGoalCounterData? _currentData;

    public void Show(KickBallGoalCounterData data)
    {
        _currentData = data;
        UpdateGUI();
        ShowPanel();
    }

    public void UpdateGUI()
    {
        if (_currentData != null) UpdateGUI(_currentData);
    }

    public void UpdateGUI(KickBallGoalCounterData data) => _counterList?.UpdateGUI(data);

    public void HiglightSlot(int index)
    {
        if (_currentData == null || _currentData.kickBallGoals.Count == 0) return;
        // After the last kick the counter asks for one past the end, such as index 5 of 5 slots;
        // the highlight then stays on slot 4.
        index = Math.Clamp(index, 0, _currentData.kickBallGoals.Count - 1);
        _counterList?.HighlightSlot(_currentData.kickBallGoals[index]);
    }

    public void Hide() => HidePanel();
}
