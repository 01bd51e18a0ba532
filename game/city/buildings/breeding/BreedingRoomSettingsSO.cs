using Engine.Assets;
using Game.Characters;
using Game.Economy;
using Game.Foundation;

namespace Game.City;

/// <summary>What the breeding room is built from: its scene, the creatures it shows, the pair it hands over and its price.</summary>
public class BreedingRoomSettingsSO : DataAsset
{
    [Required] public GameSceneSO? roomScene;
    [Required] public CharacterInstancesListSO? playerCharacters;
    [Required] public CharacterInstancesListSO? charactersSelectedForBreeding;
    public GameSceneEventSO? unloadOverlay;
    public ResourceAmount breedingCost = new(null, 0);
    [Range(0.1f, 20f)] public float distanceToSnap = 1.6f;
}
