using Engine.Assets;
using Engine.Core;


namespace Game;

/// <summary>A saved creature. Its overall rating, figure and picture cache are not saved.</summary>
public partial class CharacterInstance : IPropertyContainer, IInstance<CharacterInstance>, IUniqueIdentifier, ILabeled
{
    public UniqueIdentifierData? uid;
    public CharacterSO? model;
    public string configuredName = "";
    public string configuredNumber = "";
    public List<PropertyAmount>? stats;
    public List<PropertyAmount>? attakcStats;
    public LabelData labelData = new();
    public List<ElementSO>? elements;
    public List<ComplementInstance> complements = new();
    [NonSaved] public float OVR;
    public BattleFormation battleFormation = new();
    public bool isMajorDragon;
    public StorageData storageData = new();

    public DataAsset? GetModel() => model;

    public UniqueIdentifierData? GetUniqueIdentifierData() => uid;

    public LabelData GetLabelData() => labelData;

    /// <summary>A fresh list of the stats followed by the attack stats; the entries are shared.</summary>
    public override List<PropertyAmount> GetAllPropertyAmounts()
    {
        var all = new List<PropertyAmount>();
        if (stats != null) all.AddRange(stats);
        if (attakcStats != null) all.AddRange(attakcStats);
        return all;
    }
}
