/*
 * Pairs an egg or card-pack kind with the saved record made from it. GetInstance fills in only the
 * identifier object and the link back to the kind; the record then answers for its kind,
 * identifier, labels and properties.
 */
using Engine.Assets;
using Engine.Core;


namespace Game;

/// <summary>An egg or card-pack kind; the creatures subsystem gives it its fields.</summary>
public partial class CharacterContainerSO : InstanceModelSO<CharacterContainerInstance>
{
    public override CharacterContainerInstance GetInstance() =>
        new() { uniqueIdentifier = new UniqueIdentifierData(), characterContainerSO = this };
}

/// <summary>A saved egg; its storage display is not saved.</summary>
public partial class CharacterContainerInstance : IPropertyContainer, IInstance<CharacterContainerInstance>, IUniqueIdentifier, ILabeled
{
    public UniqueIdentifierData? uniqueIdentifier;
    public CharacterContainerSO? characterContainerSO;
    public LabelData labelData = new();
    public List<PropertyAmount> propertyData = new();
    /// <summary>
    /// Null on a record fresh from GetInstance, so check it before use.
    /// </summary>
    public CharacterInstance? characterInstance;
    [NonSaved] public StorageData storageData = new();

    public DataAsset? GetModel() => characterContainerSO;

    public UniqueIdentifierData? GetUniqueIdentifierData() => uniqueIdentifier;

    public LabelData GetLabelData() => labelData;

    /// <summary>
    /// Hands out the saved list itself, so a caller that changes it changes this record.
    /// </summary>
    public override List<PropertyAmount> GetAllPropertyAmounts() => propertyData;
}
