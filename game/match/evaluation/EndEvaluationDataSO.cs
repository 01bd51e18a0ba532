using Engine.Assets;

namespace Game.Match;

/// <summary>
/// The end-of-play counters shared by the run-turn scene and the evaluation screen, and the percentage rule.
/// A counter adds what it reached up to its target; counters with no target are left out, so the ratio stays
/// within 0 to 100 and an untouched counter earns nothing.
/// </summary>
public class EndEvaluationDataSO : DataAsset
{
    [Range(0)] public float _time = 1f;
    public float _minPercentage = 70f;
    public float _targetPercentage = 89f;
    public bool _isAllCompleted = true;
    public List<EndEvaluationItemInstance> items = new();

    public EndEvaluationItemInstance? GetStatistic(EndEvaluationItemSO? endEvaluation) =>
        endEvaluation == null ? null : items.FirstOrDefault(i => i != null && ReferenceEquals(i.model, endEvaluation));

    public void AddCount(EndEvaluationItemInstance instance) => items.Add(instance);

    public float CalculatePercentage()
    {
        _targetPercentage = 0f;
        float maxSum = 0f, achieved = 0f;
        _isAllCompleted = true;
        foreach (var item in items)
        {
            if (item == null) continue;
            if (item.currentElements < item.maxElements) _isAllCompleted = false;
            if (item.maxElements <= 0) continue;
            maxSum += item.maxElements;
            achieved += Math.Clamp(item.currentElements, 0, item.maxElements);
        }
        float ratio = maxSum <= 0f ? 0f : Math.Clamp(MathF.Floor(achieved / maxSum * 100f), 0f, 100f);
        float percentage = _minPercentage + ratio * (1f - _minPercentage / 100f);
        if (percentage > 99f && !_isAllCompleted) percentage = 99f;
        _targetPercentage = percentage;
        return percentage;
    }
}
