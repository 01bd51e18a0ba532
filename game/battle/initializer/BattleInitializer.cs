using System.Collections;
using Engine.Assets;
using Engine.Core;
using Engine.Input;
using Game.Characters;
using Game.Foundation;

namespace Game.Battle;

/// <summary>
/// Turns the creatures of both sides into battle units, one a frame, the player's side first: each is made at its
/// side's spawn point, set up with its side, owner and skills, registered (which sends it to its slot) and announced.
/// </summary>
public class BattleInitializer : Component
{
    public TouchCameraController? touchCamera;
    /// <summary>The city miniature's data for the player's units, once the miniature exists (see <see cref="IUnitCityRepresentation"/>).</summary>
    public DataAsset? cityRepresentationData;
    public UIScalerManager? uiScalerManager;
    public DarkScreenManager? darkScreenManager;
    public CharacterStatsManagerSO? statsManager;
    public BattleFormationManager? battleFormationManager;
    public BattleTurnsManager? battleTurnGenerationAction;
    public BattleTeamSO? playerTeam;
    public BattleTeamSO? enemyTeam;
    public CharacterProfileSO? playerProfile;
    public CharacterProfileSO? otherProfile;
    public BattleManager? battleManager;
    public BattleTargetingManager? battleTargetingManager;
    public ExecuteTurnAction? executeTurnAction;
    public Transform? allySpawnPoint;
    public Transform? enemySpawnPoint;
    public CharacterInstancesListSO? defaultEnemyBackupTeam;
    public BattleUnitEvent OnUnitSpawned = new();
    public GameEvent OnBattleInitialized = new();
    /// <summary>Where the spawn takes its two sides from when it spawns every creature: the battle's data.</summary>
    public BattleDataSO? battleData;

    [NonSaved] bool _spawning;

    /// <summary>True from the start of a spawn until its last unit is announced.</summary>
    public bool IsSpawning => _spawning;

    protected override void OnEnable() => SetupDarkScreenEvents();

    public void SpawnDragons(List<CharacterInstance>? allies, List<CharacterInstance>? enemies)
    {
        try
        {
            if (allies == null || enemies == null) throw new ArgumentNullException(allies == null ? nameof(allies) : nameof(enemies));
            StartCoroutine(Spawn(allies, enemies));
        }
        catch (Exception e)
        {
            Debug.LogError("SPAWN ERROR");
            Debug.LogWarning(e.Message);
            StartCoroutine(Spawn(allies ?? new List<CharacterInstance>(), defaultEnemyBackupTeam?.instances ?? new List<CharacterInstance>()));
        }
    }

    public void InitBattle() => OnBattleInitialized.Invoke();

    /// <summary>Spawns the battle data's two sides: the creatures sent in, and the enemy team.</summary>
    public void SpawnAllDragons() =>
        SpawnDragons(battleData?.GetPlayerCharactersOnBattle()?.instances, battleData?.GetEnemyCharactersOnBattle()?.instances);

    public void SpawnMajorDragons() { }

    public void SpawnMinorDragons() { }

    public void SpawnAllyMajorDragons() { }

    public void SpawnEnemyMajorDragons() { }

    public void SpawnAllyMinorDragons() { }

    public void SpawnEnemyMinorDragons() { }

    public void SetupDarkScreenEvents() => OnBattleInitialized.AddListener(() =>
    {
        if (battleManager == null) return;
        for (int i = 0; i < battleManager.battleUnits.Count; i++) battleManager.OnBattleEnded.AddListener(DeactivateDarkScreen);
    });

    void DeactivateDarkScreen(BattleTeamSO winner) => darkScreenManager?.Deactivate();

    public void SetupInitialScalesForUIScalables() => OnBattleInitialized.AddListener(() => uiScalerManager?.StartScaling());

    IEnumerator Spawn(List<CharacterInstance> allies, List<CharacterInstance> enemies)
    {
        _spawning = true;
        // The lists are the battle data's own: copies, so a change while spawning cannot break the walk.
        var allySide = new List<CharacterInstance>(allies);
        var enemySide = new List<CharacterInstance>(enemies);
        yield return null;
        foreach (var creature in allySide)
            yield return SpawnOne(creature, allySpawnPoint, playerProfile, playerTeam, AllyMajorSkillRequest, cityLook: true);
        foreach (var creature in enemySide)
            yield return SpawnOne(creature, enemySpawnPoint, otherProfile, enemyTeam, () => { }, cityLook: false);
        _spawning = false;
    }

    void AllyMajorSkillRequest()
    {
        if (executeTurnAction != null) executeTurnAction.readyToExecuteAllyMajorSkill = true;
    }

    IEnumerator SpawnOne(CharacterInstance? creature, Transform? spawnPoint, CharacterProfileSO? owner, BattleTeamSO? team, Action majorRequest, bool cityLook)
    {
        if (creature == null)
        {
            Debug.LogWarning("A battle side lists a missing creature; it is left out");
            yield break;
        }
        CreatureSceneTemplates.Ensure(creature.model);
        var unit = ((IBattleCharacter)creature).GetBattleUnitTemplateInstance();
        if (unit == null || statsManager == null)
        {
            Debug.LogError($"No battle unit could be made for {creature.GetName()}");
            yield break;
        }
        // The spawn point faces the other side; a unit glides from it to its slot still facing that way.
        if (spawnPoint != null) unit.Transform.SetPositionAndRotation(spawnPoint.Position, spawnPoint.Rotation);
        unit.Setup(statsManager, creature, owner, team, creature.GetBattleSkills(), majorRequest, touchCamera?.OnPick);
        unit.GetHUD()?.HideSkills();
        battleManager?.OnBattleEnded.AddListener(_ => unit.OnBattleEnd.Invoke());
        if (cityLook) unit.TrySetupCityRepresentation(cityRepresentationData);
        yield return null;
        battleManager?.AddUnitToBattle(unit, creature);
        if (spawnPoint != null) unit.GetAvatar()?.LookAt(spawnPoint);
        OnUnitSpawned.Invoke(unit);
    }
}
