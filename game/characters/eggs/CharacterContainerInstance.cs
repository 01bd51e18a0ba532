using Engine.Assets;
using Engine.Core;
using Engine.Rendering;
using Game.Foundation;

namespace Game.Characters;

/// <summary>
/// A saved egg. The creature kind it will hatch (when one was chosen for it) is saved on the egg itself, so eggs
/// of one kind keep their own creatures. Questions about a carried creature it does not have get empty answers.
/// </summary>
public class CharacterContainerInstance : IPropertyContainer, IInstance<CharacterContainerInstance>, IUniqueIdentifier, ILabeled, IVisible, IColoured,
    ISanctuaryCharacter, IStorageElement
{
    // Eggs granted by editing a save name only their kind; the saver gives them an identifier.
    [NeverNullInSave, MayBeAbsentInSave] public UniqueIdentifierData? uniqueIdentifier;
    [NeverNullInSave] public CharacterContainerSO? characterContainerSO;
    [MayBeAbsentInSave] public LabelData labelData = new();
    [MayBeAbsentInSave] public List<PropertyAmount> propertyData = new();
    [MayBeAbsentInSave] public CharacterInstance? characterInstance;
    /// <summary>The creature kind this egg hatches, when one was chosen for it; else its kind's.</summary>
    [MayBeAbsentInSave] public CharacterSO? characterModel;
    [NonSaved] public StorageData storageData = new();

    public CharacterContainerInstance()
    {
    }

    public override List<PropertyAmount> GetAllPropertyAmounts() => propertyData;

    public DataAsset? GetModel() => characterContainerSO;

    public StorageData StorageData
    {
        get => storageData;
        set => storageData = value;
    }

    public Sprite? GetSprite() => characterContainerSO?.GetSprite();

    public Color GetColor() => GetRarity()?.GetColor() ?? Color.White;

    public LabelData GetLabelData() => labelData;

    public string GetName() => characterContainerSO?.GetName() ?? "";

    public string GetNumber() => characterInstance?.GetNumber() ?? "";

    public void SetName(string name) => Debug.LogError("You cant configure the name of character container instance");

    public void SetNumber(string number) => Debug.LogError("You cant configure the number of character container instance");

    /// <summary>The elements of the creature the egg will hatch; empty when it has none.</summary>
    public List<ElementSO> GetElements() =>
        new(GetHatchingCharacterModel()?.characterElements ?? new List<ElementSO>());

    public List<PropertyAmount> GetStats() => propertyData;

    public SanctuaryCharacterController? GetSanctuaryCharacterTemplateInstance() => characterContainerSO?.GetSanctuaryCharacterTemplateInstance();

    public SanctuaryCharacterController? GetSanctuaryCharacterTemplate() => characterContainerSO?.GetSanctuaryCharacterTemplate();

    public List<PropertyAmount> GetAttackStats() => new();

    public bool IsCharacterContainer() => true;

    public IPropertyContainer GetPropertyContainer() => this;

    public CharacterAvatar? GetAvatar() => null;

    public RaritySO? GetRarity() => characterContainerSO?.GetRarity();

    /// <summary>Goes to the carried creature, by the creature's own rule; an egg without one takes nothing.</summary>
    public void AddComplement(ComplementInstance? complement) => characterInstance?.AddComplement(complement);

    /// <summary>The carried creature's complements; none without one (the sanctuary asks for every egg it shows).</summary>
    public List<ComplementInstance> GetComplements() => characterInstance?.GetComplements() ?? new List<ComplementInstance>();

    /// <summary>An egg wears nothing to reset.</summary>
    public void ResetComplements(PlayerComplementModelsListSO? complementsList) { }

    /// <summary>An egg is not a creature.</summary>
    public CharacterSO? GetCharacterModel() => null;

    /// <summary>The kind chosen for this egg, else the one its egg kind names.</summary>
    public CharacterSO? GetHatchingCharacterModel() => characterModel ?? characterContainerSO?.characterModel;

    public UniqueIdentifierData? GetUniqueIdentifierData() => uniqueIdentifier;
}
