using Engine.Assets;
using Engine.Core;


namespace Game;

/// <summary>A saved egg; its storage display is not saved.</summary>
public class CharacterContainerInstance : IPropertyContainer, IInstance<CharacterContainerInstance>, IUniqueIdentifier, ILabeled
{
    public UniqueIdentifierData? uniqueIdentifier;
    public CharacterContainerSO? characterContainerSO;
    public LabelData labelData = new();
    public List<PropertyAmount> propertyData = new();
    public CharacterInstance? characterInstance;
    [NonSaved] public StorageData storageData = new();

    public DataAsset? GetModel() => characterContainerSO;

    public UniqueIdentifierData? GetUniqueIdentifierData() => uniqueIdentifier;

    public LabelData GetLabelData() => labelData;

    public override List<PropertyAmount> GetAllPropertyAmounts() => propertyData;
}
