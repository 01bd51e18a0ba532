using System.Numerics;
using Engine.Core;
using Game.Foundation;

namespace Game.WorldMap;

/// <summary>A squad of creatures flying together, each on a placeholder of the squad, with its route line while it flies.</summary>
public class MinionSquadTravellerController : MapTravellerController
{
    public List<Transform> placeholderPositions = new();
    public int placeholderIndex;
    public List<MapTravellerCharacterController> mapTravellers = new();
    public float debugRadius = 100;
    public MapTravellerPathController? pathController;

    public void Add(MapTravellerCharacterController member)
    {
        if (placeholderPositions.Count == 0) return;
        var placeholder = placeholderPositions[placeholderIndex];
        member.Transform.SetParent(placeholder, false);
        member.Transform.LocalPosition = Vector3.Zero;
        mapTravellers.Add(member);
        placeholderIndex = (placeholderIndex + 1) % placeholderPositions.Count;
    }

    protected override void Start()
    {
        base.Start();
        stateMachine.OnStateActivated.AddListener(OnState);
        pathController?.ActivateTravellerPath();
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
    }

    public override List<Transform> GetCargo() => mapTravellers.Where(m => m != null && IsAlive(m.GameObject)).Select(m => m.Transform).ToList();

    /// <summary>The creatures the squad carries, in member order.</summary>
    public List<Game.Characters.CharacterInstance> GetMemberRecords() =>
        mapTravellers.Where(m => m != null && IsAlive(m.GameObject)).Select(m => m.GetCharacterInstance()).OfType<Game.Characters.CharacterInstance>().ToList();

    public void Setup(Game.Characters.CharacterInstance record) => characterController?.Setup(record);
}
