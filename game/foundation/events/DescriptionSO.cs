using Engine.Assets;

namespace Game.Foundation;

/// <summary>A data asset with a note for designers.</summary>
public class DescriptionSO : DataAsset
{
    public string description = "";
}
