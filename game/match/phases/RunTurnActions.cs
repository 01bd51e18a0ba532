/*
 * Adds two things to a run-turn play through events and a coroutine. Hook listens to the character
 * manager to hold and release the defenders and to enable input. Snap then runs in two waves, each
 * counted in a shared pending number that goes up for every player set moving and down when that
 * player reports its preparation finished. Only when both waves are done do the fights, the snap
 * and the run routes start, with the joystick unlocked last.
 */
using System.Collections;
using Engine.Core;
using Tarvik;

namespace Game;

/// <summary>
/// What the run-turn scene's own actions do around one play until those actions are scene components: defenders
/// held until the carrier moves, input enabled once everyone is loaded, and the snap with the chosen play's routes.
/// </summary>
public static class RunTurnActions
{
    public static void Hook(Component host, GameManager game, Action? onAllLoaded = null)
    {
        var characters = game.charManager;
        if (characters == null) return;
        characters.OnAllCharactersLoaded.AddListener(() =>
        {
            // Defenders in FOLLOW_WINGS are left enabled; the others stand still until the
            // carrier's first move enables them all.
            foreach (var defender in characters.GetEnemyControllers())
                if (defender.state != EnemyController.EnemyControllerState.FOLLOW_WINGS) defender.IsEnabled = false;
            // Loading may end after the host is destroyed or switched off, and the coroutine needs
            // an active host. In that case input is not enabled here, but onAllLoaded is still
            // called.
            if (host != null && EngineObject.IsAlive(host) && host.IsActiveAndEnabled) host.StartCoroutine(EnableInputsNextFrame(game));
            onAllLoaded?.Invoke();
        });
        characters.OnPlayerStartedMoving.AddListener(() =>
        {
            foreach (var defender in characters.GetEnemyControllers()) defender.IsEnabled = true;
        });
    }

    static IEnumerator EnableInputsNextFrame(GameManager game)
    {
        yield return null;
        // The game is tested again because it may have been destroyed during the frame's wait.
        if (EngineObject.IsAlive(game)) game._inputManager?.EnableAllInputs();
    }

    /// <summary>The linemen walk their routes; then the rival linemen shadow them while the receivers walk theirs.</summary>
    public static IEnumerator Snap(GameManager game, SuperpassPlaySO play, bool showScrimmageLine)
    {
        var theatre = game._tarvikTheatre;
        var pack = theatre?.GetTeamPlayersPack();
        var rivals = theatre?.GetEnemyPlayersPack();
        // With the theatre or either pack missing, the snap ends before any message or movement,
        // and the joystick is not unlocked.
        if (theatre == null || pack == null || rivals == null) yield break;
        if (showScrimmageLine) theatre.scrimmeageManager?.ShowScrimmageLine();
        game.uiManager?.MakePlayMessage(play.GetName());

        int pending = 0;
        void Done() => pending--;
        for (int i = 0; i < pack.characterControllersDefense.Count; i++)
            Prepare(pack.characterControllersDefense[i], play.GetPreparationDefenseWaypointsLists(), i, ref pending, Done);
        // With five living linemen pending goes from 5 to 0; with none it is already 0 and the
        // wait passes.
        yield return new WaitUntil(() => pending <= 0);

        // The rivals need their nemesis assigned before they are told to follow it below.
        rivals.SetNemesis(pack.characterControllersDefense);
        foreach (var rival in rivals.enemyControllersDefense)
        {
            if (!EngineObject.IsAlive(rival)) continue;
            pending++;
            rival.OnPreparationMovementsFinished.AddListener(Once(Done));
            rival.FollowNemesisOnZAxis();
        }
        // The receivers join the same count as the rivals, so the next wait covers both groups
        // moving together.
        for (int i = 0; i < pack.characterControllersOffense.Count; i++)
            Prepare(pack.characterControllersOffense[i], play.GetPreparationOffenseWaypointsLists(), i, ref pending, Done);
        yield return new WaitUntil(() => pending <= 0);

        yield return new WaitForSeconds(0.5f);
        game.uiManager?.MakeStartMessage("Start");
        yield return new WaitForSeconds(1.25f);
        theatre.SetFormationFights();
        game.charManager?.BallSnapped();
        var runs = play.GetRunWaypointsLists();
        // Stops at the shorter list: with five receivers and three routes, the last two get no run
        // route.
        for (int i = 0; i < pack.characterControllersOffense.Count && i < runs.Count; i++)
            if (EngineObject.IsAlive(pack.characterControllersOffense[i])) pack.characterControllersOffense[i].SetWaypointsRun(runs[i].GetWaypoints());
        game._inputManager?._joystickController?.UnlockJoystick();
    }

    static void Prepare(Tarvik.CharacterController player, List<Waypoints> routes, int i, ref int pending, Action done)
    {
        // A destroyed player is skipped before it is counted, since it could not report back and
        // the wait would hang.
        if (!EngineObject.IsAlive(player)) return;
        // Counted and listened to before the route is set, so even a finish reported at once is
        // matched by its own increment.
        pending++;
        player.OnPreparationMovementsFinished.AddListener(Once(done));
        // A player beyond the last route gets an empty one, yet its finish is still waited for.
        player.SetWaypointsPreparation(i < routes.Count ? routes[i].GetWaypoints() : new List<System.Numerics.Vector3>());
        player.State = CharacterControllerState.PREPARATION;
    }

    /// <summary>
    /// The listeners are not removed, so a first-wave player finishing again during the second wave
    /// would lower pending too early; the flag lets each wrapper count once.
    /// </summary>
    static Action Once(Action action)
    {
        bool fired = false;
        return () =>
        {
            if (fired) return;
            fired = true;
            action();
        };
    }
}
