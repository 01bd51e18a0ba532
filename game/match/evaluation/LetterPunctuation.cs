using Engine.Core;
using Game.Foundation;

namespace Game.Match;

/// <summary>A letter grade: its text, colour and the lowest percentage that earns it.</summary>
public class LetterPunctuationModelSO : InstanceModelSO<LetterPunctuationInstance>
{
    public string letter = "A";
    public string suffix = "";
    public Color color = new(0.85f, 0.15f, 0.85f, 1f);
    public float percentage = 90f;

    public string Letter => letter;

    public Color Color => color;

    public float GetPercentage() => percentage;

    public override LetterPunctuationInstance GetInstance() => new() { model = this };
}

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
