using Engine.Core;

namespace Game;

/// <summary>A letter-grade row: the letter, its colour and the percentage from which it is given.</summary>
public class LetterPunctuationModelSO : InstanceModelSO<LetterPunctuationInstance>
{
    public string letter = "";
    public string suffix = "";
    public Color color = Color.White;
    public int percentage;

    public override LetterPunctuationInstance GetInstance() => new() { model = this };
}

/// <summary>A reached grade; without a model it reads as a grey dash.</summary>
public class LetterPunctuationInstance
{
    public const string NoLetter = "-";

    public LetterPunctuationModelSO? model;
    public int _currentPercentage;

    public int GetModelPunctuation() => model?.percentage ?? 0;

    public string GetLetter() => model != null ? model.letter + model.suffix : NoLetter;

    public Color GetColor() => model?.color ?? new Color(0.5f, 0.5f, 0.5f, 1f);
}
