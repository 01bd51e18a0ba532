/*
 * Lets the sanctuary treat a creature and an egg alike, through one contract for naming, stats,
 * properties, complements and the stage object.
 */
namespace Game.Characters;

/// <summary>What the sanctuary shows: a saved creature or a saved egg.</summary>
public interface ISanctuaryCharacter
{
    string GetName();
    string GetNumber();
    void SetName(string name);
    void SetNumber(string number);
    List<ElementSO> GetElements();
    List<PropertyAmount> GetStats();
    SanctuaryCharacterController? GetSanctuaryCharacterTemplateInstance();
    SanctuaryCharacterController? GetSanctuaryCharacterTemplate();
    List<PropertyAmount> GetAttackStats();
    void AddProperty(PropertySO property, float value);
    List<PropertyAmount> GetAllPropertyAmounts();
    void SetProperty(PropertySO property, float value);
    /// <summary>
    /// Takes a null property, unlike AddProperty and SetProperty, so a caller may pass an
    /// unassigned asset reference without checking it first.
    /// </summary>
    float GetProperty(PropertySO? property);
    bool IsCharacterContainer();
    IPropertyContainer GetPropertyContainer();
    CharacterAvatar? GetAvatar();
    RaritySO? GetRarity();
    void AddComplement(ComplementInstance? complement);
    List<ComplementInstance> GetComplements();
    void ResetComplements(PlayerComplementModelsListSO? complementsList);
    CharacterSO? GetCharacterModel();
}
