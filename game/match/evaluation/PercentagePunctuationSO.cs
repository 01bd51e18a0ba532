using Engine.Assets;

namespace Game.Match;

/// <summary>The grade table: letter models with their lowest percentages.</summary>
public class PercentagePunctuationSO : DataAsset
{
    public List<LetterPunctuationModelSO> LetterModels = new();
}
