using Engine.Assets;

namespace Game.Characters;

/// <summary>A category of traits; its name is the asset's name.</summary>
public class TraitTypeSO : DataAsset
{
    public string TraitTypeName => Name;
}
