using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Game;

namespace Tarvik;

/// <summary>
/// The shell of one rival player: its coarse mode, its opposite lineman and its events. The brain's normal and
/// wing runs build on it.
/// </summary>
public class EnemyController : Component, ICollisionHandler
{
    public enum EnemyControllerState
    {
        NORMAL,
        FOLLOW_WINGS,
        NOTHING,
        FIGHT_FORMATION,
    }

    public EnemyControllerState state = EnemyControllerState.NORMAL;
    public Transform? endPointToRun;
    public ModularCharacterInstanceTeamShirt? _shirt;
    public CharacterController? nemesis;
    public GameEvent<EnemyController, ContactPoint> OnCollidedWithObstacle = new();
    public GameEvent OnPreparationMovementsFinished = new();
    public Rigidbody? rigidBody;
    public NFLPlayerAI? assignedCharacter;
    public CharacterAvatar? avatar;
    public bool isEnabled = true;

    public EnemyControllerState State => state;

    public bool IsEnabled
    {
        get => isEnabled;
        set => isEnabled = value;
    }

    public Rigidbody? RigidBody => rigidBody != null && IsAlive(rigidBody) ? rigidBody : rigidBody = GetComponent<Rigidbody>();

    public NFLPlayerAI? Character =>
        assignedCharacter != null && IsAlive(assignedCharacter) ? assignedCharacter : assignedCharacter = GetComponent<NFLPlayerAI>();

    public CharacterAvatar? Avatar => avatar != null && IsAlive(avatar) ? avatar : avatar = GetComponentInChildren<CharacterAvatar>(true);

    public void SetNormalState() => state = EnemyControllerState.NORMAL;

    public void SetNothingState() => state = EnemyControllerState.NOTHING;

    public void SetNemesis(CharacterController? defenseNemesis) => nemesis = defenseNemesis;

    public void UpdateBehaviour()
    {
        if (!isEnabled) return;
        if (state == EnemyControllerState.NOTHING) Character?.NothingUpdate();
    }

    /// <summary>The pre-snap walk to the opposite lineman's depth; raises the walk's end when there.</summary>
    public void FollowNemesisOnZAxis()
    {
        var brain = Character;
        if (brain == null || nemesis == null || !IsAlive(nemesis))
        {
            OnPreparationMovementsFinished.Invoke();
            return;
        }
        brain.OnNemesisFollowed.AddListener(() => OnPreparationMovementsFinished.Invoke());
        brain.GoToNemesisZ(nemesis.Transform.Position.Z);
    }

    /// <summary>The rival side's emblem on the shirt; the rivals' random names and numbers build on it.</summary>
    public void SetShirtElements(Sprite? team) => _shirt?.SetShirtElements(null, null, team);

    void ICollisionHandler.OnCollisionEnter(Collision collision)
    {
        if (collision.GameObject.CompareTag("Obstacle")) OnCollidedWithObstacle.Invoke(this, new ContactPoint(collision.Point, collision.Normal));
    }
}
