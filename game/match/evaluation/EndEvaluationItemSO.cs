/*
 * Separates the fixed description of a counter kind, held in an asset, from its changing state,
 * held in an instance. GetInstance links the two, and the instance reads name, icon and order
 * through that link, with neutral values when there is no model.
 */
using Engine.Rendering;
using Game.Foundation;

namespace Game.Match;

/// <summary>One kind of end-of-play counter (dodges, hits, passes, power-ups, perfect touchdown).</summary>
public class EndEvaluationItemSO : InstanceModelSO<EndEvaluationItemInstance>
{
    public string _description = "";
    public Sprite? _sprite;
    public int order;

    public string Description => _description;

    public Sprite? Sprite => _sprite;

    public int GetOrder() => order;

    public override EndEvaluationItemInstance GetInstance() => new() { model = this };
}

/// <summary>One counter's state for the current play: the count reached and the target.</summary>
public class EndEvaluationItemInstance
{
    /// <summary>
    /// The shared data finds an instance by the identity of this asset, so two assets with equal
    /// contents are still different kinds.
    /// </summary>
    public EndEvaluationItemSO? model;
    public int maxElements;
    /// <summary>
    /// This can go past maxElements; the percentage caps it, while the score text and the S badge
    /// use it as it is, so 3 of 2 reads "3/2".
    /// </summary>
    public int currentElements;
    public Action? OnUpdateCallback;

    public virtual EndEvaluationItemSO? GetModel() => model;

    public EndEvaluationItemSO? GetEndEvaluationModel() => model;

    public string GetName() => model?.Description ?? "";

    public Sprite? GetSprite() => model?.Sprite;

    public int GetOrder() => model?.GetOrder() ?? 0;

    public int GetCurrentElements() => currentElements;

    public int GetMaxElements() => maxElements;

    public float GetMaxItems() => maxElements;

    public float GetCurrentItemsClamped() => Math.Max(1, Math.Min(currentElements, maxElements));

    public bool IsComplete() => currentElements >= maxElements;

    public string GetScoreText() => string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}/{1}", currentElements, maxElements);

    public void CallOnUpdate() => OnUpdateCallback?.Invoke();
}
