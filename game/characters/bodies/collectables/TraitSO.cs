using Engine.Assets;

namespace Game.Characters;

/// <summary>One trait of a collectable; its name is the asset's name.</summary>
public class TraitSO : DataAsset
{
    public TraitTypeSO? traitType;

    public void Setup(TraitTypeSO? type, string name)
    {
        id = name;
        traitType = type;
    }

    public string GetUniqueID() => TextHash.Of(Name);

    public string GetTraitName() => Name;

    public TraitTypeSO? GetTraitType() => traitType;
}
