using Engine.Assets;
using Engine.Core;
using Game.Characters;

namespace Game.City;

/// <summary>Which creature kind two parent kinds breed: the first combination of the pair, in either order, else the default.</summary>
public class BreedingTableSO : DataAsset
{
    public List<BreedingCombination> combinations = new();
    public CharacterSO? defaultResult;

    public CharacterSO? GetCombination(CharacterSO? a, CharacterSO? b)
    {
        foreach (var combination in combinations)
        {
            if (combination == null) continue;
            bool straight = ReferenceEquals(combination.originCharacter, a) && ReferenceEquals(combination.targetCharacter, b);
            bool crossed = ReferenceEquals(combination.originCharacter, b) && ReferenceEquals(combination.targetCharacter, a);
            if (straight || crossed) return combination.GetRandomCharacterContainerSO() ?? defaultResult;
        }
        return defaultResult;
    }
}

/// <summary>Two parent kinds and the kinds they may breed, each as likely as the others.</summary>
public class BreedingCombination
{
    public CharacterSO? originCharacter;
    public CharacterSO? targetCharacter;
    public List<BreedingProbability> breedingProbabilities = new();

    /// <summary>One entry picked uniformly; the entries' probabilities are not weights. None without entries.</summary>
    public CharacterSO? GetRandomCharacterContainerSO()
    {
        if (breedingProbabilities.Count == 0) return null;
        return breedingProbabilities[GameRandom.Range(0, breedingProbabilities.Count)]?.characterContainer;
    }
}

/// <summary>One possible result of a combination.</summary>
public class BreedingProbability
{
    public float probability = 0.3f;
    public CharacterSO? characterContainer;
}
