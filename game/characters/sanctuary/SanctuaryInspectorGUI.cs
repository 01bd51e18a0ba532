/*
 * Switches between the attack, properties and statistics panels of a creature and the open panel
 * of an egg. The Setup methods change which panels are shown, while UpdateCharacterMode only
 * refreshes the creature's values.
 */
using Game.Foundation;

namespace Game.Characters;

/// <summary>Switches the inspectors beside the stage between a creature's three panels and an egg's open panel.</summary>
public class SanctuaryInspectorGUI : IShowHideSimplePanel
{
    public SanctuaryAttackInspectorGUI? attackGUI;
    public SanctuaryPropertiesInspectorGUI? propertiesGUI;
    public SanctuaryStatisticsInspectorGUI? statisticsGUI;
    /// <summary>
    /// SanctuaryInspectorsView.Build leaves this field unset; like the other panels, it is skipped
    /// while null.
    /// </summary>
    public SanctuaryCharacterContainerOpenGUI? characterContainerOpenGUI;

    public SanctuaryInspectorGUI()
    {
        useLocalMove = true;
        globalDelay = 0.1f;
    }

    public void SetupCharacterMode(ISanctuaryCharacter character, List<PropertyAmount> attackStats)
    {
        if (attackGUI != null)
        {
            // Filled before it is shown. The other two panels do both steps themselves in
            // SetPropertiesAndShow.
            attackGUI.UpdateAttackInspector(attackStats);
            attackGUI.ShowPanel();
        }
        propertiesGUI?.SetPropertiesAndShow(character);
        statisticsGUI?.SetPropertiesAndShow(character);
        characterContainerOpenGUI?.HidePanel();
    }

    /// <summary>
    /// Shows and hides nothing, so it suits a change of values while the creature's panels are
    /// already open.
    /// </summary>
    public void UpdateCharacterMode(ISanctuaryCharacter character, List<PropertyAmount> attackStats)
    {
        attackGUI?.UpdateAttackInspector(attackStats);
        propertiesGUI?.UpdateCharacter(character);
        statisticsGUI?.UpdateCharacter(character);
    }

    public void SetupCharacterContainerMode(ISanctuaryCharacter character)
    {
        attackGUI?.HidePanel();
        propertiesGUI?.HidePanel();
        statisticsGUI?.HidePanel();
        characterContainerOpenGUI?.SetClaimeableCharacter();
    }
}
