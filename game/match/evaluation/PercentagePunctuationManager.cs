using Engine.Core;

namespace Game.Match;

/// <summary>Looks a percentage up in the grade table.</summary>
public class PercentagePunctuationManager : Component
{
    public PercentagePunctuationSO? _percentagePunctuationSO;

    /// <summary>
    /// The model with the highest threshold not above the whole part of the percentage (the first of equals); a
    /// percentage below every row gets the lowest row, so a grade is always given.
    /// </summary>
    public LetterPunctuationInstance? GetLetterFromPercentualScore(float percentage) => LetterFor(_percentagePunctuationSO?.LetterModels, percentage);

    public static LetterPunctuationInstance? LetterFor(IReadOnlyList<LetterPunctuationModelSO>? models, float percentage)
    {
        if (models == null || models.Count == 0) return null;
        float whole = MathF.Floor(percentage);
        LetterPunctuationModelSO? best = null;
        foreach (var model in models)
        {
            if (model == null || model.percentage > whole) continue;
            if (best == null || model.percentage > best.percentage) best = model;
        }
        if (best == null)
            foreach (var model in models)
                if (model != null && (best == null || model.percentage < best.percentage)) best = model;
        return best?.GetInstance();
    }
}
