/*
 * Writes one character's data into the texts and images of the panel. SetNames fills the two input
 * fields and UpdateCharacter the rest: first rarity and role position, which need only the
 * character, then rank, abilities and overall rating, which need the stats manager. Whatever the
 * character or the manager can't supply is left as it last stood, not cleared.
 */
using System.Globalization;
using Engine.UI;
using Game.Foundation;

namespace Game.Characters;

/// <summary>
/// The properties inspector: name and number, rarity, role position, rank, the converted strength, speed and
/// agility, and their whole mean as the overall rating "OVR".
/// </summary>
public class SanctuaryPropertiesInspectorGUI : SanctuaryInspectorPanel
{
    public InputField? characterName;
    public InputField? characterNumber;
    public Text? characterType;
    public Text? characterRarity;
    public Text? characterRank;
    public Text? characterPosition;
    public Image? posBorderImage;
    public Image? posInteriorImage;
    public List<RaritySO> rarityList = new();
    public Text? currentStrengthPoints;
    public Text? currentSpeedPoints;
    public Text? currentAgilityPoints;
    public ISimpleText? currentStrengthPointsText;
    public ISimpleText? currentSpeedPointsText;
    public ISimpleText? currentAgilityPointsText;
    public PropertySO? strengthProperty;
    public PropertySO? speedProperty;
    public PropertySO? agilityProperty;
    public PropertySO? matchesProperty;
    public Text? ovr;
    public CharacterStatsManagerSO? characterStatsManager;

    protected override void SetNames(ISanctuaryCharacter character)
    {
        // Set without notifying, so that filling the fields for a new character isn't taken for an
        // edit by the player.
        characterName?.SetTextWithoutNotify(character.GetName());
        characterNumber?.SetTextWithoutNotify(character.GetNumber());
    }

    public override void UpdateCharacter(ISanctuaryCharacter character)
    {
        var rarity = character.GetRarity();
        foreach (var icon in ElementIcons(character))
            foreach (var listed in rarityList)
                if (ReferenceEquals(listed, rarity))
                {
                    icon.Color = listed.GetColor();
                    // A rarity without a label sprite changes only the colour; the icon keeps the
                    // sprite it had.
                    if (listed.GetLabelRraitySprite() is { } label) icon.Sprite = label;
                }
        foreach (var listed in rarityList)
            if (ReferenceEquals(listed, rarity) && characterRarity != null)
            {
                characterRarity.Content = listed.GetName() ?? "";
                characterRarity.Color = listed.GetColor();
            }

        // Three shades of one position: light for the text, dark for the border and the plain
        // colour inside. Without a model or a role position all three stay unchanged.
        if (character.GetCharacterModel()?.GetRolePosition() is { } position)
        {
            if (characterPosition != null)
            {
                characterPosition.Content = position.GetPropertySubname() ?? "";
                characterPosition.Color = position.GetColorLight();
            }
            if (posBorderImage != null) posBorderImage.Color = position.GetColorDark();
            if (posInteriorImage != null) posInteriorImage.Color = position.GetColor();
        }

        var stats = characterStatsManager;
        // Everything below is computed by the manager, so without it the rank, the abilities and
        // the rating keep their old text.
        if (stats == null) return;
        if (characterRank != null) characterRank.Content = stats.GetConvertedRank(character.GetProperty(matchesProperty));
        var container = character.GetPropertyContainer();
        int strength = stats.GetConvertedStrength(container);
        int speed = stats.GetConvertedSpeed(container);
        // The manager's dexterity is what this panel shows as agility.
        int dexterity = stats.GetConvertedDexterity(container);
        currentStrengthPointsText?.MakeTextEffect(strength);
        currentSpeedPointsText?.MakeTextEffect(speed);
        currentAgilityPointsText?.MakeTextEffect(dexterity);
        // Integer division drops the fraction: 70, 65 and 68 add up to 203 and give 67. The mean
        // uses the converted values, so it agrees with the three shown.
        if (ovr != null) ovr.Content = Ovr(strength, speed, dexterity).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The whole mean of the three converted abilities.</summary>
    public static int Ovr(int strength, int speed, int dexterity) => (strength + speed + dexterity) / 3;
}
