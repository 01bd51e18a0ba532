using Engine.Assets;
using Engine.Core;
using Engine.Rendering;
using Game.Battle;
using Game.Foundation;
using Game.Match;

namespace Game.Characters;

/// <summary>
/// A saved creature. Its stats live in two saved lists; reads go through the container's lookup, and a
/// property it did not hold joins its stats so that it is saved too.
/// </summary>
public partial class CharacterInstance : IPropertyContainer, IVisible, IColoured, ICardRepresentable, IInstance<CharacterInstance>, IUniqueIdentifier, ILabeled,
    ISanctuaryCharacter, IStorageElement
{
    [NeverNullInSave] public UniqueIdentifierData? uid;
    [NeverNullInSave] public CharacterSO? model;
    public string configuredName = "";
    public string configuredNumber = "";
    [NeverNullInSave] public List<PropertyAmount>? stats;
    [NeverNullInSave] public List<PropertyAmount>? attakcStats;
    public LabelData labelData = new();
    [NeverNullInSave] public List<ElementSO>? elements;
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

    [NonSaved] public CharacterAvatar? avatar;
    readonly Dictionary<ElementSO, Sprite?> _cachedSpriteForElement = new();

    protected override List<PropertyAmount> ListForNewProperties() => stats ??= new List<PropertyAmount>();

    /// <summary>The configured name; a creature without one takes its kind's name and keeps it.</summary>
    public virtual string GetName()
    {
        if (string.IsNullOrEmpty(configuredName)) configuredName = model?.characterName ?? "";
        return configuredName;
    }

    public virtual string GetNumber()
    {
        if (string.IsNullOrEmpty(configuredNumber)) configuredNumber = model?.characterNumber ?? "";
        return configuredNumber;
    }

    public virtual void SetName(string name) => configuredName = name ?? "";

    public virtual void SetNumber(string number) => configuredNumber = number ?? "";

    public virtual List<PropertyAmount> GetStats() => stats ??= new List<PropertyAmount>();

    public virtual List<PropertyAmount> GetAttackStats() => attakcStats ??= new List<PropertyAmount>();

    public virtual List<PropertyAmount> GetPropertyAmounts(List<PropertySO> properties) =>
        GetAllPropertyAmounts().Where(a => a.propertyModel != null && properties.Contains(a.propertyModel)).ToList();

    /// <summary>The skills among the attack stats, shortest cool-down first.</summary>
    public List<SkillSO> GetBattleSkills()
    {
        var skills = GetAttackStats().Select(a => a.propertyModel).OfType<SkillSO>().ToList();
        skills.Sort((a, b) => a.coolDownTime.CompareTo(b.coolDownTime));
        return skills;
    }

    public virtual List<ElementSO> GetElements() => elements ??= new List<ElementSO>();

    public void SetElements(ElementSO element) => elements = new List<ElementSO> { element };

    public void SetElements(List<ElementSO> list) => elements = new List<ElementSO>(list);

    /// <summary>The creature's picture for its team (its first element), made once per team.</summary>
    public virtual Sprite? GetSprite()
    {
        var team = GetElements().FirstOrDefault();
        if (team == null) return model?.characterImage;
        if (!_cachedSpriteForElement.TryGetValue(team, out var sprite))
        {
            sprite = model?.GetCharacterSprite(team);
            _cachedSpriteForElement[team] = sprite;
        }
        return sprite;
    }

    public virtual Color GetColor() => GetRarity()?.GetColor() ?? Color.White;

    public virtual RaritySO? GetRarity() => model?.characterRarity;

    public virtual Sprite? GetBackgroundSprite() => GetRarity()?.backgroundCardSprite;

    public virtual PropertySO? GetCardPosition() => model?.rolePosition;

    public virtual string GetCardName() => GetName();

    public virtual CharacterSO? GetCharacterModel() => model;

    public virtual bool IsCharacterContainer() => false;

    public virtual IPropertyContainer GetPropertyContainer() => this;

    public virtual CharacterAvatar? GetAvatar() => null;

    public bool IsMajorDragon() => isMajorDragon;

    public virtual float GetOVR() => OVR;

    public virtual void SetOVR(float value) => OVR = value;

    public BattleSlotSO? GetBattleFormation() => battleFormation.battleSlot;

    public void SetFormation(BattleSlotSO? slot) => battleFormation.battleSlot = slot;

    public virtual StorageData StorageData
    {
        get => storageData;
        set => storageData = value;
    }

    /// <summary>Logs stats and attack stats that lost their property (a kind or skill asset gone from the content).</summary>
    public void Print()
    {
        foreach (var stat in GetStats())
            if (stat?.propertyModel == null) Debug.LogError("Property model is null in " + stat);
        foreach (var stat in GetAttackStats())
            if (stat?.propertyModel == null) Debug.LogError("[CHAR] MISSING ATTACK STAT:");
    }
}
