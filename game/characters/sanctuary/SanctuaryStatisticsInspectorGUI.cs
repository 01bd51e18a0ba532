/*
 * Shows one sanctuary character's name and its four point values, reading each value from the
 * character through a property asset assigned to this panel. SetNames writes the name, while
 * UpdateCharacter refreshes the icons and the numbers.
 */
using Engine.UI;
using Game.Foundation;

namespace Game.Characters;

/// <summary>The statistics inspector: the resistance, power, agility and coin-reward points.</summary>
public class SanctuaryStatisticsInspectorGUI : SanctuaryInspectorPanel
{
    public Text? characterName;
    public Text? characterType;
    public Text? resistanceText;
    public Text? powerText;
    public Text? agilityText;
    public Text? coinsRewardText;
    public ISimpleText? currentResitancePointsText;
    public ISimpleText? currentPowerPointsText;
    public ISimpleText? currentAgilityPointsText;
    public ISimpleText? coinsRewardPointsText;
    /// <summary>
    /// These four assets decide which stat each counter shows, so each must match the text it is
    /// paired with in UpdateCharacter.
    /// </summary>
    public PropertySO? resistanceProperty;
    public PropertySO? powerProperty;
    public PropertySO? agilityPoints;
    public PropertySO? coinsRewardPoints;

    protected override void SetNames(ISanctuaryCharacter character)
    {
        if (characterName != null) characterName.Content = character.GetName();
    }

    /// <summary>
    /// A counter that is not assigned is skipped together with its property lookup, so a layout may
    /// leave some out.
    /// </summary>
    public override void UpdateCharacter(ISanctuaryCharacter character)
    {
        ElementIcons(character);
        currentResitancePointsText?.MakeTextEffect(character.GetProperty(resistanceProperty));
        currentPowerPointsText?.MakeTextEffect(character.GetProperty(powerProperty));
        currentAgilityPointsText?.MakeTextEffect(character.GetProperty(agilityPoints));
        coinsRewardPointsText?.MakeTextEffect(character.GetProperty(coinsRewardPoints));
    }
}
