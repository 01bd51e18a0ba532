using Engine.Assets;
using Engine.Core;
using Engine.Rendering;
using Game.Economy;
using Game.Foundation;

namespace Game.Characters;

/// <summary>
/// A complement kind (the shop's "skin"): the body slot it goes to, its object, its icon, whether it is the
/// player's from the start, its name and its shop price.
/// </summary>
public class ComplementModelSO : InstanceModelSO<ComplementInstance>, IShopable, IResourcePurchaseable
{
    [Required]
    public ComplementTypeSO? complementType;
    [NonSaved] public GameObject? complementTemplate;
    /// <summary>The shapes the object is made of, when the content gives no object.</summary>
    public ModelAsset? templateModel;
    public Sprite? complementSprite;
    public bool initialUnlocked;
    [Required, NotEmpty]
    public string nameComplement = "";
    public ResourceAmount resource = new();

    /// <summary>A new record of this kind, unlocked when the kind is the player's from the start.</summary>
    public override ComplementInstance GetInstance() => new() { complementModel = this, isUnlocked = initialUnlocked };

    public ComplementTypeSO? GetComplementType() => complementType;

    public string GetComplementName() => nameComplement;

    /// <summary>The object a body shows; made once from <see cref="templateModel"/> when none was given.</summary>
    public GameObject? GetComplementTemplate()
    {
        if (complementTemplate != null || templateModel == null) return complementTemplate;
        complementTemplate = GameObject.CreateTemplate(nameComplement.Length > 0 ? nameComplement : id);
        ModelBuilder.Build(templateModel, complementTemplate.Transform);
        return complementTemplate;
    }

    public Sprite? GetComplementSprite() => complementSprite;

    public virtual Sprite? GetSprite() => complementSprite;

    public virtual Sprite? GetSprite(ElementSO? element) => complementSprite;

    public virtual string GetName() => nameComplement;

    /// <summary>Complements need no player level.</summary>
    public virtual Specification? GetUnlockSpecification(LabelSO? label) => null;

    public virtual DataAsset? GetDataAsset() => this;

    public virtual List<ResourceAmount> GetPurchaseAmounts() => new() { resource };
}
