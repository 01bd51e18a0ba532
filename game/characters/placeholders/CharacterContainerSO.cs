namespace Game;

// Stand-in until the eggs code brings the rest of the egg kind.

public partial class CharacterContainerSO
{
    /// <summary>The creature kind this egg hatches into; breeding writes it through the kind.</summary>
    public CharacterSO? characterModel;
}
