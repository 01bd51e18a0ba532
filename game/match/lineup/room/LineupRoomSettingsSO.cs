using System.Numerics;
using Engine.Assets;
using Game.Battle;
using Game.Characters;
using Game.Foundation;

namespace Game.Match;

/// <summary>What the line-up room's scene is made of: its lists, roles, scenes, events and the slots of its field.</summary>
public class LineupRoomSettingsSO : DataAsset
{
    [Required] public GameSceneSO? roomScene;
    public GameSceneSO? battleScene;
    [Required] public BattleDataSO? battleData;
    [Required] public CharacterInstancesListSO? playerCharacters;
    public CharacterInstancesListSO? occupiedCharacters;
    public CharacterInstancesListSO? firstBattleEnemies;
    public CharacterModelListSO? possibleEnemies;
    public BattleFormationsListSO? possibleFormations;
    [Required] public PropertySO? defenceRole;
    [Required] public PropertySO? offenceRole;
    [Required] public PropertySO? quarterbackRole;
    public PropertySO? matchesProperty;
    public GameSceneEventSO? loadScene;
    public GameSceneEventSO? loadOverlay;
    public GameSceneEventSO? unloadOverlay;
    public TarvikSceneConfigurationSO? matchSceneConfiguration;
    [Range(0.1f, 20f)] public float distanceToSnap = 1.6f;
    public List<LineupRoomSlotEntry> slots = new();
}

/// <summary>One slot of the room's field: its formation slot asset, its role and where it stands.</summary>
public class LineupRoomSlotEntry
{
    [Required] public BattleSlotSO? slot;
    [Required] public PropertySO? role;
    public Vector3 position;
}
