/*
 * Fills the slots by matching each controller on team reference, unit type and rank within that
 * type. SpawnAllEntities handles the allies, then the enemies; ConfigureUnits picks a creature for
 * each slot and SpawnUnit puts its battle unit there. RemoveAllEntities empties the slots again,
 * which has to happen before they can take other creatures.
 */
using Engine.Core;
using Game.Characters;

namespace Game.Battle;

/// <summary>Puts the battle's creatures into the dragon slots of a cinematic scene, each side into its own slots.</summary>
public class CinematicEntitiesManager : Component
{
    public List<CinematicUnitController>? unitControllers;
    public int cinematicLayer = 25;
    public BattleTeamSO? allyTeam;
    public BattleTeamSO? enemyTeam;

    /// <summary>
    /// Found on first use and then kept, so slots created later are not noticed.
    /// </summary>
    List<CinematicUnitController> Controllers => unitControllers ??= Runtime.Current.Scenes.FindComponents<CinematicUnitController>(false).ToList();

    public void SpawnAllEntities(Cinematic config)
    {
        var all = Controllers;
        ConfigureUnits(config.allyCharacters?.instances, all.Where(c => ReferenceEquals(c.battleTeam, allyTeam)).ToList(), config);
        // Null city data: only allied majors get the miniature.
        ConfigureUnits(config.enemyCharacters?.instances, all.Where(c => ReferenceEquals(c.battleTeam, enemyTeam)).ToList(), null);
    }

    void ConfigureUnits(List<CharacterInstance>? characters, List<CinematicUnitController> controllers, Cinematic? cinematicData)
    {
        if (characters == null) return;
        foreach (var controller in controllers)
        {
            int minor = 0, major = 0;
            foreach (var creature in characters)
            {
                bool isMajor = creature != null && creature.isMajorDragon;
                // Ranks count per type in list order, and a null entry uses up a minor rank:
                // major, minor, null, minor gives minors 0, 1 and 2, with slot 1 left empty.
                int rank = isMajor ? major++ : minor++;
                var wanted = isMajor ? BattleUnitType.MAJOR_DRAGON : BattleUnitType.MINOR_DRAGON;
                if (controller.unitType != wanted || controller.unitIndex != rank) continue;
                SpawnUnit(creature, controller, isMajor ? cinematicData : null);
            }
        }
    }

    void SpawnUnit(CharacterInstance? instance, CinematicUnitController controller, Cinematic? cinematicData)
    {
        // An occupied slot keeps its unit, so spawning twice does not stack creatures.
        if (controller.battleUnitObject != null) return;
        if (instance == null)
        {
            Debug.Log("[CINEMATIC] Battle Character NULL");
            return;
        }
        CreatureSceneTemplates.Ensure(instance.model);
        var unit = ((IBattleCharacter)instance).GetBattleUnitTemplateInstance();
        if (unit == null) return;
        controller.Setup(unit, cinematicLayer);
        if (cinematicData?.cityRepresentationData != null && unit.GetComponentInChildren<IUnitCityRepresentation>(true) is { } city)
            city.Setup(instance, cinematicData.cityRepresentationData);
        // Setup already set the layer; it is repeated for objects the city miniature may have
        // added since.
        controller.SetupCinematicLayer(cinematicLayer);
    }

    public void RemoveAllEntities()
    {
        foreach (var controller in Controllers) controller.Clear();
    }

    public CinematicUnitController? GetCompatibleUnitController(int unitIndex, CharacterInstance unit, List<CinematicUnitController> unitControllersPool)
    {
        var wanted = unit.isMajorDragon ? BattleUnitType.MAJOR_DRAGON : BattleUnitType.MINOR_DRAGON;
        return unitControllersPool.FirstOrDefault(c => c.unitType == wanted && c.unitIndex == unitIndex);
    }
}
