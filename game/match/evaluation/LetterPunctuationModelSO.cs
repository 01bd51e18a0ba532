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
