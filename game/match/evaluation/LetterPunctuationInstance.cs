using Engine.Core;

namespace Game.Match;

/// <summary>A reached grade, saved in a level's record; without a model (never graded) it reads as a grey F.</summary>
public class LetterPunctuationInstance
{
    public const string NoLetter = "F";

    public LetterPunctuationModelSO? model;
    public int _currentPercentage;

    public virtual LetterPunctuationModelSO? GetModel() => model;

    public void SetModelPunctuation(float percentage) => _currentPercentage = (int)MathF.Floor(percentage);

    public float GetModelPunctuation() => model?.percentage ?? 0f;

    public string GetLetter() => model != null ? model.letter : NoLetter;

    public Color GetColor() => model?.color ?? new Color(0.5f, 0.5f, 0.5f, 1f);
}
