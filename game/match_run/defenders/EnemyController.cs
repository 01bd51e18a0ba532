/*
 * Routes a rival's updates to its brain according to a coarse mode. A caller drives
 * UpdateBehaviour, and the mode picks which NFLPlayerAI update runs; in the formation fight the
 * brain gets no update until the opposing lineman's stamina runs out and EndFight returns the
 * rival to normal play. The pre-snap walk is also handed to the brain, whose finishing event is
 * passed on as OnPreparationMovementsFinished. Obstacle hits are passed on with this controller as
 * the sender.
 */
using System.Collections;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Game.Characters;

namespace Tarvik;

/// <summary>
/// The shell of one rival player: its coarse mode (play normally, run to a wing point, stand still, fight the
/// opposite lineman), its events, and a shirt with a random name and number.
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

    /// <summary>
    /// FOLLOW_WINGS also needs endPointToRun, or the mode falls back to NORMAL and the brain's
    /// normal update starts on the next call. FIGHT_FORMATION needs a nemesis, because the fight
    /// ends through its stamina.
    /// </summary>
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
    /// <summary>
    /// Set while EndFight waits. UpdateBehaviour keeps running during that wait, so without this
    /// flag a newly set, exhausted nemesis would start a second ending.
    /// </summary>
    [NonSaved] bool _fightEnding;

    public static readonly List<string> characterModelName = EnemyNames.GivenNames();
    public static readonly List<string> characterModelLastName = EnemyNames.Surnames();

    public EnemyControllerState State => state;

    public bool IsEnabled
    {
        get => isEnabled;
        set => isEnabled = value;
    }

    public Rigidbody? RigidBody => Cached.Get(ref rigidBody, this);

    public NFLPlayerAI? Character =>
        Cached.Get(ref assignedCharacter, this);

    public CharacterAvatar? Avatar => Cached.InChildren(ref avatar, this);

    public void SetNormalState() => state = EnemyControllerState.NORMAL;

    public void SetNothingState() => state = EnemyControllerState.NOTHING;

    public void SetNemesis(CharacterController? defenseNemesis) => nemesis = defenseNemesis;

    public void UpdateBehaviour()
    {
        if (!isEnabled) return;
        switch (state)
        {
            case EnemyControllerState.NORMAL:
                Character?.NormalUpdate();
                break;
            case EnemyControllerState.FOLLOW_WINGS:
                if (endPointToRun != null) Character?.WingsUpdate(endPointToRun.Position);
                else state = EnemyControllerState.NORMAL;
                break;
            case EnemyControllerState.NOTHING:
                Character?.NothingUpdate();
                break;
            case EnemyControllerState.FIGHT_FORMATION:
                if (nemesis != null && IsAlive(nemesis) && nemesis.Stamina <= 0f && !_fightEnding) StartCoroutine(EndFight());
                break;
        }
    }

    // The user's lineman has fallen: this rival breaks free a moment later and plays on.
    IEnumerator EndFight()
    {
        _fightEnding = true;
        nemesis = null;
        // The mode stays FIGHT_FORMATION through this wait, so the brain cannot start chasing
        // before the InitialCollision pose is cleared.
        yield return new WaitForSeconds(1.35f);
        AvatarAnimation.SetBool(Avatar, "InitialCollision", false);
        state = EnemyControllerState.NORMAL;
        _fightEnding = false;
    }

    /// <summary>The pre-snap walk to the opposite lineman's depth; raises the walk's end when there.</summary>
    public void FollowNemesisOnZAxis()
    {
        var brain = Character;
        if (brain == null || nemesis == null || !IsAlive(nemesis))
        {
            // With nobody to line up with there is no walk, so its end is raised at once; a
            // listener waiting for it would otherwise wait forever.
            OnPreparationMovementsFinished.Invoke();
            return;
        }
        brain.OnNemesisFollowed.AddListener(() => OnPreparationMovementsFinished.Invoke());
        // Keeping the rival's own x and y makes the walk run along z alone: from (3, 0, 5) with
        // the lineman at z = 2, the target is (3, 0, 2).
        var position = Transform.Position;
        brain.GoToNemesisZ(new System.Numerics.Vector3(position.X, position.Y, nemesis.Transform.Position.Z));
    }

    public void InterceptUpBall() => Character?.InterceptUpBall();

    public Transform? GetHandPosition() => Character?.GetHandPosition();

    /// <summary>A random name and number (10 to 99) and the rival side's emblem on the shirt.</summary>
    public void SetShirtElements(Sprite? team)
    {
        int number = GameRandom.Range(10, 100);
        string name = GameRandom.Pick(characterModelName) + " " + GameRandom.Pick(characterModelLastName);
        ShirtName = name;
        ShirtNumber = number;
        _shirt?.SetShirtElements(name, number.ToString(System.Globalization.CultureInfo.InvariantCulture), team);
    }

    /// <summary>What the last dressing printed.</summary>
    public string? ShirtName { get; private set; }

    public int ShirtNumber { get; private set; }

    void ICollisionHandler.OnCollisionEnter(Collision collision)
    {
        if (collision.GameObject.CompareTag("Obstacle")) OnCollidedWithObstacle.Invoke(this, new ContactPoint(collision.Point, collision.Normal));
    }
}
