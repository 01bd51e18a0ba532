using Engine.Assets;
using Engine.Core;
using Engine.Rendering;
using Game.Economy;
using Game.Foundation;

namespace Game.Characters;

/// <summary>An egg or card-pack kind: its rarity, picture, 3D figure, price and hatching time.</summary>
public class CharacterContainerSO : InstanceModelSO<CharacterContainerInstance>, IShopable, IVisible
{
    public string characterContainerName = "[PUT HERE AN EGG NAME]";
    public Sprite? characterContainerSprite;
    public CharacterContainerAvatar? characterContainerAvatar;
    public RaritySO? rarity;
    public SanctuaryCharacterController? sanctuaryCharacterController;
    public List<ResourceAmount> purchaseAmounts = new();
    public Specification? unlockSpecification;
    [Range(0)] public float timeToHatch;
    /// <summary>
    /// The creature kind the designers tie to this egg. Shared by every egg of the kind, so it is never written
    /// at run time: an egg that must hatch a given kind carries it itself.
    /// </summary>
    public CharacterSO? characterModel;

    /// <summary>A new egg of this kind with a fresh identifier; nothing else is set.</summary>
    public override CharacterContainerInstance GetInstance() =>
        new() { uniqueIdentifier = new UniqueIdentifierData(), characterContainerSO = this };

    /// <summary>A new egg that will hatch the given creature kind (bred eggs, eggs of a chosen kind).</summary>
    public CharacterContainerInstance GetInstance(CharacterSO? hatches)
    {
        var egg = GetInstance();
        egg.characterModel = hatches;
        return egg;
    }

    public virtual Sprite? GetSprite() => characterContainerSprite;

    public virtual string GetName() => characterContainerName;

    public virtual Specification? GetUnlockSpecification(LabelSO? label) => new(label, 0f);

    public virtual DataAsset? GetDataAsset() => this;

    public virtual List<ResourceAmount> GetPurchaseAmounts() => purchaseAmounts;

    public virtual Sprite? GetSprite(ElementSO? element) => characterContainerSprite;

    public Sprite? GetCharacterContainerSprite() => characterContainerSprite;

    public RaritySO? GetRarity() => rarity;

    public float GetTimeToHatch() => timeToHatch;

    public CharacterSO? GetCharacterModel() => characterModel;

    public SanctuaryCharacterController? GetSanctuaryCharacterTemplate() => sanctuaryCharacterController;

    /// <summary>A new sanctuary object showing the egg's figure in its placeholder; none without a template.</summary>
    public SanctuaryCharacterController? GetSanctuaryCharacterTemplateInstance()
    {
        if (sanctuaryCharacterController == null)
        {
            Debug.LogError($"Egg kind {id} has no sanctuary template");
            return null;
        }
        var sanctuary = EngineObject.Instantiate(sanctuaryCharacterController);
        if (characterContainerAvatar == null) return sanctuary;
        var placeholder = sanctuary.GetComponentInChildren<CharacterAvatarPlaceholder>(true);
        var parent = placeholder != null ? placeholder.Transform : sanctuary.Transform;
        var avatar = EngineObject.Instantiate(characterContainerAvatar, parent);
        placeholder?.Setup(avatar);
        avatar.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        avatar.Transform.LocalRotation = System.Numerics.Quaternion.Identity;
        avatar.Transform.LocalScale = System.Numerics.Vector3.One;
        return sanctuary;
    }
}
