using Engine.Assets;


namespace Game;

/// <summary>A data asset with a note for designers.</summary>
public class DescriptionSO : DataAsset
{
    public string description = "";
}
