/*
 * Binds counter instances to a fixed list of rows, then slides the panel in; later counts only
 * need UpdateGUI, as the rows keep their instances.
 */
using Game.Foundation;

namespace Game.Match;

/// <summary>The small counters panel of a play: one row per counter.</summary>
public class EndEvaluationCounterGUI : IShowHideSimplePanel
{
    public List<EndEvaluationCounterItem> _endEvaluationCounters = new();

    public void Show(List<EndEvaluationItemInstance> instances)
    {
        for (int i = 0; i < _endEvaluationCounters.Count; i++)
        {
            // Rows without an instance are switched off, and instances beyond the last row are not
            // shown.
            bool bound = i < instances.Count;
            _endEvaluationCounters[i].GameObject.SetActive(bound);
            if (bound) _endEvaluationCounters[i].Setup(instances[i]);
        }
        ShowPanel();
    }

    public void Hide() => HidePanel();

    public void UpdateGUI()
    {
        foreach (var row in _endEvaluationCounters) row.UpdateGUI();
    }
}
