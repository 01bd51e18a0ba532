/*
 * Adds the main dragon's route line and time display to what the base traveller does. Changes of
 * state switch the line on and off, while Update moves its ends and keeps the display at an offset
 * from the dragon. Initialize hangs the character under this transform, so moving the traveller
 * carries the character along.
 */
using System.Numerics;
using Engine.Core;
using Game.Characters;
using Game.Foundation;

namespace Game.WorldMap;

/// <summary>The main dragon's traveller: its route line while it flies and its time display over it.</summary>
public class MainCharacterMapTraveller : MapTravellerController
{
    public MapTravellerPathController? pathController;
    public Transform? mainCharacter;
    public Vector3 hudPositionOffset;

    protected override void Start()
    {
        base.Start();
        stateMachine.OnStateActivated.AddListener(OnState);
    }

    void OnState(State state)
    {
        if (state.IsState(travellingState)) pathController?.ActivateTravellerPath();
        else pathController?.DeacctivateTravellerPath();
    }

    protected override void Update()
    {
        base.Update();
        if (ShouldContinueTravelling() && travellerData.targetTransform is { } target) pathController?.UpdateTravellerPath(Transform, target);
        if (mapTravellerHud != null) mapTravellerHud.Transform.Position = Transform.Position + hudPositionOffset;
    }

    /// <summary>
    /// An unset mainCharacter gives an empty list, not null, so a caller can walk the result
    /// without a check.
    /// </summary>
    public override List<Transform> GetCargo() => mainCharacter != null ? new List<Transform> { mainCharacter } : new List<Transform>();

    public void Initialize(CharacterInstance record, MapTravellerCharacterController character, CityRepresentationDataSO? cityRepresentationData)
    {
        characterController = character;
        character.Transform.SetParent(Transform, false);
        character.Transform.LocalPosition = Vector3.Zero;
        character.SetupCityRepresentation(record, cityRepresentationData);
        character.Setup(record);
    }
}
