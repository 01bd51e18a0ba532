using System.Globalization;
using Engine.Assets;
using Engine.Core;
using Engine.Rendering;
using Engine.Storage;
using Game.Foundation;
using Game.Match;

namespace Game.Characters;

/// <summary>
/// A creature kind: what every creature of the kind starts from, and where it appears (one template per scene).
/// </summary>
public partial class CharacterSO : InstanceModelSO<CharacterInstance>
{
    [Required, NotEmpty]
    public string characterName = "Veriderire";

    public override CharacterInstance GetInstance() => NewCharacterInstance();

    [Required]
    public ModularCharacterModelSO? modularCharacterConfig;
    public Sprite? characterImage;
    public CharacterAvatar? characterAvatar;
    public SanctuaryCharacterController? sanctuaryCharacterTemplate;
    // The battle's, the world map's and the match's templates, kept as plain components: each of those subsystems
    // reads its own component off its template, so the kind names none of them.
    public Component? battleCharacterTemplate;
    public Component? mapCharacterTemplate;
    public CityCharacterController? cityCharacterControllerTemplate;
    public Component? tarvikDynamicCharacterTemplate;
    public string characterType = "Simple Fire Dragon";
    public string characterNumber = "1";
    [Required]
    public RaritySO? characterRarity;
    public PropertySO? rolePosition;
    public CharacterContainerSO? characterContainer;
    [NotEmpty]
    public List<ElementSO> characterElements = new();
    [NotEmpty]
    public List<PropertyAmount> baseStats = new();
    public List<PropertySO> statsToMultiplyOnCreate = new();
    [Range(0, 1000)]
    public float factorVariation = 0.2f;
    public CardAvatarController? cardAvatarTemplate;
    public bool isMainDragon;

    string NumerationKey => characterName + "_Numeration";

    /// <summary>
    /// A new creature of this kind: the base stats with each listed stat moved by up to ±factorVariation (once
    /// per listing), a generated name and a shirt number from 1 to 99. It joins no list.
    /// </summary>
    public CharacterInstance NewCharacterInstance()
    {
        var stats = new List<PropertyAmount>(baseStats.Count);
        foreach (var baseStat in baseStats)
        {
            var stat = new PropertyAmount(baseStat.propertyModel, baseStat.propertyValue);
            foreach (var varied in statsToMultiplyOnCreate)
                if (varied != null && ReferenceEquals(varied, stat.propertyModel))
                    stat.propertyValue += GameRandom.Range(-factorVariation, factorVariation);
            stats.Add(stat);
        }
        var name = GenerateRandomName() + " " + GenerateRandomLastName();
        var number = GameRandom.Range(1, 100).ToString(CultureInfo.InvariantCulture);
        return new CharacterInstance
        {
            uid = new UniqueIdentifierData(""),
            model = this,
            configuredName = name,
            configuredNumber = number,
            stats = stats,
            elements = new List<ElementSO>(characterElements),
            attakcStats = new List<PropertyAmount>(),
            isMajorDragon = isMainDragon,
        };
    }

    public string GenerateRandomName() =>
        isMainDragon ? CharacterNamesGenerator.GenerateRandom() : CharacterNamesGenerator.GetLittleDragonName();

    public string GenerateRandomLastName() => CharacterNamesGenerator.GetLastName();

    public int GetNumeration() => Prefs.GetInt(NumerationKey, 1);

    public void IncreaseNumeration() => Prefs.SetInt(NumerationKey, GetNumeration() + 1);

    public List<Sprite?> GetElementSprites() => characterElements.Select(e => e?.elementSprite).ToList();

    /// <summary>The kind's picture in a team's colours, or its plain picture when the body has none for that team.</summary>
    public Sprite? GetCharacterSprite(ElementSO? team)
    {
        var pack = modularCharacterConfig?.avatarVariations.FirstOrDefault(p => p != null && ReferenceEquals(p.team, team));
        if (pack?.avatar is { } picture)
            return new Sprite { Name = characterName, Shape = SpriteShape.Rectangle, Texture = picture, Width = picture.Width, Height = picture.Height };
        return characterImage;
    }

    public Sprite? GetBackgroundSprite() => characterRarity?.backgroundCardSprite;

    /// <summary>
    /// The egg kind of this creature kind: the one it names, else the egg kind that names it. It is shared by other
    /// creature kinds, so it is not told which kind hatches: an egg made for this kind carries it
    /// (<see cref="CharacterContainerSO.GetInstance(CharacterSO)"/>).
    /// </summary>
    public CharacterContainerSO? GetCharacterContainer()
    {
        var egg = characterContainer ?? Assets.All<CharacterContainerSO>().FirstOrDefault(e => ReferenceEquals(e.characterModel, this));
        if (egg == null) Debug.LogError($"Creature kind {id} has no egg");
        return egg;
    }

    public string GetCharacterName() => characterName;

    public string GetCharacterNumber() => characterNumber;

    public RaritySO? GetRarity() => characterRarity;

    public PropertySO? GetRolePosition() => rolePosition;

    public List<ElementSO> GetElements() => characterElements;

    public List<ElementSO> GetCharacterElements() => characterElements;

    public bool GetIsMainDragon() => isMainDragon;

    public ModularCharacterModelSO? GetModularCharacterConfig() => modularCharacterConfig;

    public void SetModularCharacterConfig(ModularCharacterModelSO? config) => modularCharacterConfig = config;

    public SanctuaryCharacterController? GetSanctuaryTemplate() => sanctuaryCharacterTemplate;

    public CityCharacterController? GetCityTemplate() => cityCharacterControllerTemplate;

    public CardAvatarController? GetCardAvatarTemplate() => cardAvatarTemplate;
}
