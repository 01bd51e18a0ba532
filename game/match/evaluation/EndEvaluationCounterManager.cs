/*
 * Waits for the characters, then gathers the counters' instances, filters and sorts them, and
 * hands them to the panel. From then on each counter's update event refreshes the rows.
 */
using System.Collections;
using Engine.Core;
using Tarvik;

namespace Game.Match;

/// <summary>The run-turn scene's counters panel: once the characters are loaded it shows the listed kinds in their order, refreshed on every count.</summary>
public class EndEvaluationCounterManager : Component
{
    public EndEvaluationCounterGUI? _endEvaluationCounterGUI;
    public EndEvaluationDataSO? _endEvaluationData;
    public List<EndEvaluationItemSO> _endEvaluationItemModels = new();
    public List<EndEvaluationCounter> _endEvaluationCounters = new();
    public CharactersManager? _charactersManager;

    protected override void Start() => _charactersManager?.OnAllCharactersLoaded.AddListener(() => StartCoroutine(ShowWhenLoaded()));

    IEnumerator ShowWhenLoaded()
    {
        foreach (var counter in _endEvaluationCounters) counter?.OnUpdateCounter.AddListener(() => _endEvaluationCounterGUI?.UpdateGUI());
        // Counters such as the dodges set their target on the same loaded event; the wait lets
        // them finish, as setting a target does not refresh the rows.
        yield return new WaitForFrames(2);
        ShowUI();
    }

    public void ShowUI()
    {
        var shown = new List<EndEvaluationItemInstance>();
        foreach (var counter in _endEvaluationCounters)
        {
            var instance = counter?.GetEndEvaluationInstance();
            // Asking for the instance also adds a missing one to the shared data, even when its
            // kind is then left out here.
            if (instance == null || !_endEvaluationItemModels.Contains(instance.model!)) continue;
            shown.Add(instance);
        }
        _endEvaluationCounterGUI?.Show(shown.OrderBy(i => i.GetOrder()).ToList());
    }

    public void Hide() => _endEvaluationCounterGUI?.Hide();
}
