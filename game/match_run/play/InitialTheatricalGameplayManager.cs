/*
 * Instantiates the two formations from their templates in Awake and, when asked later, sets them
 * out along the X axis. PositionFormations reads a marker from the scene, so the level view should
 * be loaded before it runs. CharactersManager listens to OnAllUnitsSpawned, builds the line-up,
 * and calls back into ResetPackPlayers, which refreshes the user's pack, picks the main character
 * and announces both sides. The two formation objects are the shared state: the pack lookups go
 * through them and give null while they are unset.
 */
using System.Numerics;
using Engine.Core;
using Game.Match;

namespace Tarvik;

/// <summary>Makes both formations for the play and places them around the scrimmage line.</summary>
public class InitialTheatricalGameplayManager : Component
{
    public ScrimmeageManager? scrimmeageManager;
    public GameObject? rivalFormationTemplate;
    public GameObject? teamFormationTemplate;
    public GameObject? teamFormationObject;
    public GameObject? rivalFormationObject;
    public float rivalTeamDistance = 2f;
    public float playerTeamDistance = 2f;
    public DynamicMainCharacter? _mainCharacter;
    public SceneObjectsListEvent OnAlliesSpawned = new();
    public SceneObjectsListEvent OnEnemiesSpawned = new();
    public GameEvent OnAllUnitsSpawned = new();
    public GameEvent OnScrimmeagePositioned = new();
    public GameEvent OnAllUnitsReseted = new();

    protected override void Awake() => SpawnTeamFormations(teamFormationTemplate, rivalFormationTemplate);

    public void SpawnTeamFormations(GameObject? team, GameObject? rival)
    {
        if (team != null) teamFormationObject = Spawn(team);
        else Debug.LogError("The theatre has no user formation template");
        if (rival != null) rivalFormationObject = Spawn(rival);
        else Debug.LogError("The theatre has no rival formation template");
    }

    /// <summary>
    /// The copy is moved to the world origin without rotation, overriding the template's own pose
    /// that SceneSpawn keeps.
    /// </summary>
    GameObject Spawn(GameObject template)
    {
        var copy = SceneSpawn.AtRoot(template, this);
        copy.Transform.Position = Vector3.Zero;
        copy.Transform.Rotation = Quaternion.Identity;
        return copy;
    }

    /// <summary>
    /// The user's formation stands on the level's marker, raised by 1; the scrimmage line lies the team distance
    /// ahead of it; the rival formation the rival distance past the quarterback.
    /// </summary>
    public void PositionFormations(GameObject? team, GameObject? rival)
    {
        if (team == null || rival == null)
        {
            Debug.LogError("Both formations are needed to place them");
            return;
        }
        var marker = EngineObject.FindFirstObjectByType<MainCharacterPositionInLevel>();
        if (marker != null) team.Transform.Position = marker.Transform.Position + new Vector3(0f, 1f, 0f);
        else Debug.LogError("The level view has no formation marker");

        // With the marker at (10, 0, 0) and a team distance of 2, the formation stands at (10, 1,
        // 0) and the line is set at (12, 2, 0). Without a marker the formation stays put and the
        // line is measured from there.
        scrimmeageManager?.SetScrimmeageLinePosition(team.Transform.Position + new Vector3(playerTeamDistance, 1f, 0f));
        OnScrimmeagePositioned.Invoke();

        // The quarterback's world X is right only after the formation has been moved, so this step
        // comes last.
        var quarterback = team.GetComponent<TeamBuildingPack>()?.characterControllersQB.FirstOrDefault(q => IsAlive(q));
        if (quarterback == null)
        {
            Debug.LogError("The user's formation has no quarterback to line the rivals up on");
            return;
        }
        var position = rival.Transform.Position;
        // Only X is changed: a quarterback at X 9 and a rival distance of 2 put the rivals at X
        // 11, at their own height and depth.
        rival.Transform.Position = new Vector3(quarterback.Transform.Position.X + rivalTeamDistance, position.Y, position.Z);
    }

    public void PositionAndSetup() => PositionFormations(teamFormationObject, rivalFormationObject);

    public void ResetPackPlayers()
    {
        var pack = GetTeamPlayersPack();
        if (pack == null)
        {
            Debug.LogError("The user's formation has no team pack");
            return;
        }
        // The pack is refreshed before its quarterback list is read for the main character.
        pack.ResetPacks();
        _mainCharacter = pack.characterControllersQB.FirstOrDefault(q => IsAlive(q))?.DynamicCharacter;
        var allies = new List<GameObject>();
        // A child already marked for destruction can still hang under the pack, so it is left out
        // of the allies.
        foreach (var child in pack.Transform.Children)
            if (!child.GameObject.IsDestroyRequested) allies.Add(child.GameObject);
        OnAlliesSpawned.Invoke(allies);
        OnEnemiesSpawned.Invoke(EngineObject.FindObjectsByType<EnemyController>().Select(e => e.GameObject).ToList());
        OnAllUnitsReseted.Invoke();
    }

    public void SetFormationFights()
    {
        GetTeamPlayersPack()?.SetFight();
        GetEnemyPlayersPack()?.SetFight();
    }

    public TeamBuildingPack? GetTeamPlayersPack() => teamFormationObject?.GetComponent<TeamBuildingPack>();

    public TeamBuildingPackEnemy? GetEnemyPlayersPack() => rivalFormationObject?.GetComponent<TeamBuildingPackEnemy>();

    public void InvokeEventsForAllCharacters() => OnAllUnitsSpawned.Invoke();
}
