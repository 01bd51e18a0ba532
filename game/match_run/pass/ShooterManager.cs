/*
 * Carries the ball through a passing play with tweens, coroutines and a few shared flags.
 * FakePassToSpecificCharacter brings it to the first carrier; MakePass later runs PassSequence,
 * whose Throw starts the flight, the spin and InterceptionWatch together. The flight then ends in
 * Arrive, CheckIncomplete or Intercept, and whichever comes first clears passingBall, which makes
 * the others stand down. Meanwhile AddPercentagePassArrived raises CurrentPassArrived toward
 * PassArrivedNeedToSuccess, and Grade compares the two once the ball is in hand. Both losing
 * endings go through Ending, which ends the game and restores the time scale.
 */
using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Engine.Tweens;
using Game.Match;
using Game.Progression;

namespace Tarvik;

/// <summary>
/// The ball of the play: the snap to the quarterback, the throw to the chosen receiver, the pass progress that
/// decides the catch, and the interception and incomplete endings.
/// </summary>
public class ShooterManager : Component
{
    public UIManager? UIManager;
    public float passSuccessTapFactor = 0.15f;
    public float QBDistanceMultiplier = 0.165f;
    /// <summary>
    /// Progress of the current throw, in the same distance units as PassArrivedNeedToSuccess.
    /// Nothing clamps it, so it can exceed the need.
    /// </summary>
    public float CurrentPassArrived;
    public float PassArrivedNeedToSuccess;
    public Vector3 passPanelOffset = new(0f, 40f, 0f);
    public Vector3 instantiateCoords;
    public float passTime = 0.5f;
    public float passJumpForceDecayingFactor = 0.15f;
    public DynamicMainCharacter? character;
    public Vector3 ScreenTouchedToPassCoords;
    public Transform? ball;
    public int totalPasses;
    public CharactersManager? charactersManager;
    public EndEvaluationCounterManager? endEvaluationCounterManager;
    public InitialTheatricalGameplayManager? initialTheatricalGameplayManager;
    public CharacterController? characterToPass;
    public CharacterController? characterQB;
    public GameEvent OnBallSnappedToQB = new();
    public CharacterControllerEvent OnQuarterbackPaseDone = new();
    public CharacterControllerEvent OnQuarterbackPassFinished = new();
    public GameEvent OnPassNotDone = new();
    public Ease passBallEase = Ease.Linear;
    public PassTimingCirclesManager? passTimingCirclesManager;
    public bool passingBall;
    public int charId = 1;
    /// <summary>
    /// -1 has all bits set, so by default the ray tests every layer and FirstHitOnMask drops the
    /// user's players by component instead.
    /// </summary>
    public int interceptCastLayerMask = -1;
    /// <summary>The catch's roll, 0..100; the game's own random source unless a test gives one.</summary>
    [NonSaved] public Func<float> gradeRoll = () => GameRandom.Range(0f, 100f);

    [NonSaved] Tween? _flight;
    [NonSaved] Tween? _spin;

    public void RepositionBall(Vector3 position)
    {
        if (ball != null) ball.Position = position;
    }

    public void AsignCharacter(DynamicMainCharacter newCharacter) => character = newCharacter;

    public void SetScreenTouchedCoords(Vector3 coords) => ScreenTouchedToPassCoords = coords;

    /// <summary>
    /// With the default multiplier and a dexterity of 60 the reach is 9.9. EasyPassStart computes
    /// the same product, so the two must change together.
    /// </summary>
    public float GetMaxDistanceQBCanPass(float dexterity) => QBDistanceMultiplier * dexterity;

    public float GetDistanceSucceedToPass() => PassArrivedNeedToSuccess;

    public void NotPassDone() => OnPassNotDone.Invoke();

    /// <summary>The snap: the ball hops from <paramref name="origin"/> into the target's hand; <paramref name="callback"/> is not called.</summary>
    public void FakePassToSpecificCharacter(Vector3 origin, CharacterController targetCharacter, float jumpForce, float time, Action? callback)
    {
        if (ball == null || targetCharacter == null) return;
        // Throw does not touch this field, so during a pass it still holds the snap's target, and
        // AddPercentagePassArrived weighs the taps by that character's dexterity.
        characterToPass = targetCharacter;
        ball.SetParent(null, true);
        ball.Position = origin;
        SetBallEffects(true);
        var target = targetCharacter;
        // The hand point is read once, when the hop starts. The target may move meanwhile, and
        // AttachBall closes the gap at the end by parenting the ball to the hand.
        _flight = ball.TweenJump(HandPoint(target), jumpForce, 1, time).SetEase(passBallEase).OnComplete(() =>
        {
            // The target can disappear during the hop; then nothing is attached and the snap is
            // not announced.
            if (!IsAlive(target)) return;
            AttachBall(target.DynamicCharacter);
            OnBallSnappedToQB.Invoke();
            charactersManager?.BallHandedTo(target);
        });
    }

    /// <summary>Starts the throw to <paramref name="target"/>; outside an open play nothing happens.</summary>
    public void MakePass(CharacterController target)
    {
        // The pattern also fails when there is no GameManager at all, so no throw starts without
        // one.
        if (GameManager.get is not { areWePlaying: true } || target == null || !IsAlive(target)) return;
        StartCoroutine(PassSequence(target));
    }

    IEnumerator PassSequence(CharacterController target)
    {
        endEvaluationCounterManager?.Hide();
        // Looked up again for each pass, because only a living quarterback will do. It may stay
        // null; Throw then measures from the current character or the ball.
        characterQB = initialTheatricalGameplayManager?.GetTeamPlayersPack()?.characterControllersQB.FirstOrDefault(IsAlive);
        if (characterQB != null) characterQB.DoQBPass(target.Transform);
        yield return new WaitForSeconds(0.515f);
        Throw(target);
        OnQuarterbackPaseDone.Invoke(target);
        // This wait runs on scaled time, and Throw has just set the scale to 0.45, so it lasts
        // about one real second while the slow motion holds.
        yield return new WaitForSeconds(0.45f);
        if (characterQB != null && IsAlive(characterQB)) characterQB.State = CharacterControllerState.GOAWAY;
    }

    /// <summary>The easy pass: a receiver within the quarterback's reach starts with part of the way done.</summary>
    public static float EasyPassStart(float distance, float multiplier, float dexterity)
    {
        // Example with multiplier 0.165 and dexterity 60: the reach is 9.9, and a receiver at 4.95
        // starts with 0.5 * 4.95 + 1.63, about 4.11, or 83 percent of the need. At distance 1 the
        // start is about 2.53, already above the need. A dexterity of zero gives a reach of zero,
        // which no distance is below, so the division is not reached.
        float reach = multiplier * dexterity;
        return distance < reach ? (1f - distance / reach) * distance + multiplier * multiplier * dexterity : 0f;
    }

    /// <summary>The percentage panel's screen point: the touch clamped inside the screen's middle, then lifted.</summary>
    public static Vector3 PanelPoint(Vector3 touch, int width, int height, Vector3 offset) =>
        new(Math.Clamp(touch.X, width / 8, width * 0.8f) + offset.X, Math.Clamp(touch.Y, height / 8, height * 0.8f) + offset.Y, offset.Z);

    void Throw(CharacterController target)
    {
        if (ball == null) return;
        // Captured now because AsignCharacter can replace character while the ball is in the air,
        // and the changes below and InterceptionWatch must keep to the one who threw.
        var thrower = character;
        var receiver = target.DynamicCharacter;
        var qbPosition = characterQB != null ? characterQB.Transform.Position : thrower?.Transform.Position ?? ball.Position;
        // The distance itself is the need: a receiver 12 units away asks for 12 units of progress,
        // so longer throws take more or better taps.
        float d = Vector3.Distance(target.Transform.Position, qbPosition);
        PassArrivedNeedToSuccess = d;
        CurrentPassArrived = EasyPassStart(d, QBDistanceMultiplier, characterQB?.GetDexterity() ?? 0f);
        Time.TimeScale = 0.45f;
        FollowCamera.get?.SwitchingCharacter();
        // On a 1080 by 1920 screen a touch at (0, 1900) is clamped to (135, 1536), and the default
        // offset lifts it to (135, 1576).
        instantiateCoords = PanelPoint(ScreenTouchedToPassCoords, Screen.Width, Screen.Height, passPanelOffset);
        ShowPercentage();
        SetBallEffects(true);
        // Must be set before InterceptionWatch starts, since its loop runs only while this is
        // true.
        passingBall = true;
        // Raised before the catch so that AttachBall no longer takes the next attachment for the
        // snap.
        totalPasses++;
        charId++;

        ball.Position = thrower?.handBallPosition?.Position ?? ball.Position;
        ball.SetParent(null, true);
        target.SetNothingState();
        if (receiver != null)
        {
            receiver.hasTheBall = true;
            receiver.aboutToBeDestroyed = false;
            receiver.characterID = charId;
        }
        if (thrower != null)
        {
            thrower.aboutToBeDestroyed = true;
            thrower.hasTheBall = false;
            thrower.autoRun = true;
        }
        if (CheckDevice.isNewDevice()) VibrationManager.Get.LightHaptic();

        // The arc's height grows with the distance: 10 units give a jump of 1.5. CheckIncomplete
        // runs on the flight's updates, so a drop is noticed before arrival.
        _flight = ball.TweenJump(HandPoint(target), d * passJumpForceDecayingFactor, 1, passTime).SetEase(passBallEase)
            .OnUpdate(() => CheckIncomplete())
            .OnComplete(() => Arrive(target));
        // Loops without end, so each way out of the flight has to kill it.
        _spin = ball.TweenRotate(new Vector3(0f, 0f, 360f), 1f).SetRelative().SetEase(Ease.Linear).SetLoops(-1, LoopType.Incremental);

        if (receiver != null && thrower != null)
        {
            // The receiver takes over the thrower's pace and runs straight ahead from where it
            // faces; SetNothingState was called on it above.
            receiver.actualSpeed = thrower.actualSpeed;
            receiver.autoRun = true;
            receiver.desiredDirection = receiver.Transform.Forward;
            receiver.finalDirection = receiver.Transform.Forward;
        }
        StartCoroutine(InterceptionWatch(thrower));
    }

    void CheckIncomplete()
    {
        // A ball that sinks below y = -1 in flight is incomplete. The passingBall test keeps this
        // from running twice or after a catch.
        if (ball == null || !passingBall || ball.Position.Y >= -1f) return;
        _flight?.Kill();
        // Runs on unscaled time, as the slow motion it undoes would otherwise stretch it.
        Tweens.To(() => Time.TimeScale, v => Time.TimeScale = v, 1f, 1.5f).SetEase(Ease.Linear).SetUpdate(true);
        passingBall = false;
        _spin?.Kill();
        ball.SetParent(null, true);
        var p = ball.Position;
        // The ball bounces 3 units on along +x, ends slightly lower and strays up to half a unit
        // sideways.
        var landing = new Vector3(p.X + 3f, p.Y - 0.12f, p.Z + GameRandom.Range(-0.5f, 0.5f));
        var hop = ball.TweenJump(landing, 0.25f, 3, 0.5f).SetEase(Ease.InSine);
        var tumble = StartCoroutine(Tumble());
        hop.OnComplete(() =>
        {
            // The tumble is stopped before the ball's tweens are killed; the other way round it
            // could start a new rotation.
            if (tumble != null) StopCoroutine(tumble);
            if (ball != null) Tweens.Kill(ball);
        });
        StartCoroutine(Ending(intercepted: false));
    }

    IEnumerator Tumble()
    {
        // Has no end of its own while the ball exists, so the caller must stop the coroutine. Each
        // turn lasts as long as the wait, which chains them.
        while (ball != null)
        {
            ball.TweenRotate(new Vector3(GameRandom.Range(-100f, 100f), GameRandom.Range(-500f, 500f), 0f), 0.3f).SetRelative();
            yield return new WaitForSeconds(0.3f);
        }
    }

    void Arrive(CharacterController target)
    {
        // An interception or a drop has already cleared passingBall, and then the end of the
        // flight must not count as a catch.
        if (!passingBall || !IsAlive(target)) return;
        Tweens.To(() => Time.TimeScale, v => Time.TimeScale = v, 1f, 0.2f).SetEase(Ease.InSine).SetUpdate(true)
            .OnComplete(() => FollowCamera.get?.ResetCarrierSwitch());
        _spin?.Kill();
        if (ball != null) Tweens.Kill(ball);
        var receiver = target.DynamicCharacter;
        // Attached before the event below, so its listeners find the ball already in the
        // receiver's hand; this also clears passingBall and lets InterceptionWatch run out.
        AttachBall(receiver);
        // Announced after the catch's own listeners, which show the card queue that then turns to the receiver.
        OnQuarterbackPassFinished.Invoke(target);
        charactersManager?.BallHandedTo(target);
        UIManager?.HideBonusPercentagePanel();
        endEvaluationCounterManager?.ShowUI();
        Grade(receiver);
    }

    /// <summary>Whether a catch at <paramref name="percentage"/> of the need, with the roll <paramref name="roll"/> (0..100), is good.</summary>
    public static bool IsGoodCatch(float percentage, float roll) => roll - 5f < percentage;

    /// <summary>
    /// The receiver holds the ball by now, so the grade only picks the message and the effect: even
    /// a bad catch slows the runner and does not end the play.
    /// </summary>
    void Grade(DynamicMainCharacter? receiver)
    {
        float p = PassArrivedNeedToSuccess <= 0f ? 100f : CurrentPassArrived / PassArrivedNeedToSuccess * 100f;
        // The roll has five points of grace: at 80 percent a roll of 84.9 is good and 85 is not.
        // Above 95 percent no roll up to 100 fails, and at 0 percent a roll below 5 still
        // succeeds.
        if (IsGoodCatch(p, gradeRoll()))
        {
            if (CurrentPassArrived >= PassArrivedNeedToSuccess)
            {
                UIManager?.MakePerfectReceptionMessage();
                FxManager.get?.MakeReceptionBurst(ball?.Position ?? Vector3.Zero, true);
                receiver?.InitFever();
            }
            else
            {
                UIManager?.MakeReceptionMessage();
                FxManager.get?.MakeReceptionBurst(ball?.Position ?? Vector3.Zero, false);
            }
        }
        else
        {
            UIManager?.MakeBadReceptionMessage();
            receiver?.SlowMovement();
        }
    }

    /// <summary>Each timing-circle score brings the catch closer, weighted by the quarterback's dexterity.</summary>
    public void AddPercentagePassArrived(float value)
    {
        // Example: a score of 1 with dexterity 60 adds 60 * 0.15 = 9 units, which is 75 percent of
        // a 12 unit throw.
        CurrentPassArrived += value * (characterToPass?.GetDexterity() ?? 0f) * passSuccessTapFactor;
        ShowPercentage();
    }

    void ShowPercentage()
    {
        // A need of zero counts as complete, which also avoids dividing by it; Grade follows the
        // same rule.
        float percentage = PassArrivedNeedToSuccess <= 0f ? 100f : CurrentPassArrived / PassArrivedNeedToSuccess * 100f;
        UIManager?.ShowBonusPercentagePanel(percentage, instantiateCoords);
    }

    IEnumerator InterceptionWatch(DynamicMainCharacter? watchedFor)
    {
        while (passingBall && ball != null)
        {
            // Aims each frame at whoever is the current character, a quarter unit above its
            // position. Without one the difference is just that offset, so the ray points straight
            // up.
            var towards = (character != null ? character.Transform.Position : ball.Position) + new Vector3(0f, 0.25f, 0f) - ball.Position;
            // Normalizing a vector of almost no length would give NaN components, so such a frame
            // is skipped.
            if (towards.LengthSquared() > 1e-10f && FirstHitOnMask(ball.Position, Vector3.Normalize(towards)) is { } hit)
            {
                Time.TimeScale = 1f;
                var defender = hit.Collider?.GetComponentInParent<NFLPlayerAI>();
                if (defender != null)
                {
                    Intercept(defender, watchedFor);
                    yield break;
                }
            }
            yield return null;
        }
    }

    /// <summary>
    /// The ray's first hit among what the intercept mask sees: the user's own players (the thrower the ray
    /// points back at) and triggers are not on it.
    /// </summary>
    RaycastHit? FirstHitOnMask(Vector3 origin, Vector3 direction)
    {
        RaycastHit? first = null;
        foreach (var hit in Physics.RaycastAll(new Ray(origin, direction), 0.35f, interceptCastLayerMask, hitTriggers: false))
        {
            if (hit.Collider == null || hit.Collider.GetComponentInParent<CharacterController>() != null) continue;
            // Keeps the smallest distance, so the result does not depend on the order in which the
            // hits are listed.
            if (first == null || hit.Distance < first.Value.Distance) first = hit;
        }
        return first;
    }

    void Intercept(NFLPlayerAI defender, DynamicMainCharacter? watchedFor)
    {
        // Cleared first, so that Arrive and CheckIncomplete ignore the flight from here on.
        passingBall = false;
        FollowCamera.get?.FollowInterceptedBall(ball);
        watchedFor?.SetIdle();
        // The current character may no longer be the thrower; both have to stop.
        if (character != null && character != watchedFor) character.SetIdle();
        if (ball == null) return;
        _flight?.Kill();
        _spin?.Kill();
        Tweens.Kill(ball);
        ball.SetParent(null, true);
        if (defender.rightHandPosition != null)
        {
            defender.InterceptUpBall();
            // Parenting keeps the ball's world pose, and zeroing the local position then puts it
            // exactly in the hand.
            ball.SetParent(defender.rightHandPosition, true);
            ball.LocalPosition = Vector3.Zero;
        }
        else
        {
            var p = ball.Position;
            var tumble = StartCoroutine(Tumble());
            ball.TweenJump(new Vector3(p.X + GameRandom.Range(-0.5f, 0.5f), p.Y - 2f, p.Z + GameRandom.Range(-0.5f, 0.5f)), 1f, 1, 1.25f).SetEase(Ease.InSine)
                .OnComplete(() =>
                {
                    if (tumble != null) StopCoroutine(tumble);
                    if (ball == null) return;
                    Tweens.Kill(ball);
                    ball.GameObject.SetActive(false);
                });
        }
        StartCoroutine(Ending(intercepted: true));
    }

    /// <summary>
    /// Defenders stop at once, while the user's players stop 0.2 seconds after the game is ended.
    /// That wait uses real time because the scale may still be slowed, and the last line sets
    /// normal speed whatever happened before.
    /// </summary>
    IEnumerator Ending(bool intercepted)
    {
        UIManager?.HideBonusPercentagePanel();
        if (intercepted) UIManager?.MakeInterceptMessage();
        foreach (var defender in charactersManager?.GetEnemyControllers() ?? new List<EnemyController>())
            if (IsAlive(defender)) defender.SetNothingState();
        var analytics = SendTarvikAnalytics.get;
        if (intercepted) analytics?.SetKilledByIntercept();
        else analytics?.SetKilledByIncomplete();
        GameManager.get?.EndGame(false, false);
        yield return new WaitForSecondsRealtime(0.2f);
        foreach (var player in charactersManager?.GetAllCharacterControllers() ?? new List<CharacterController>())
            if (IsAlive(player)) player.SetNothingState();
        Time.TimeScale = 1f;
    }

    void AttachBall(DynamicMainCharacter? carrier)
    {
        // The effects and the flag are cleared even when there is no carrier to attach to.
        SetBallEffects(false);
        passingBall = false;
        if (ball == null || carrier == null) return;
        ball.SetParent(carrier.handBallPosition ?? carrier.Transform, false);
        ball.LocalPosition = Vector3.Zero;
        carrier.hasTheBall = true;
        // Before the first throw the attachment is the snap; Throw raises totalPasses, so a catch
        // is not reported here.
        if (totalPasses <= 0) charactersManager?.BallSnapped();
    }

    static Vector3 HandPoint(CharacterController target) =>
        target.DynamicCharacter?.handBallPosition?.Position ?? target.Transform.Position + new Vector3(0f, 0.3f, 0f);

    void SetBallEffects(bool on)
    {
        if (ball == null) return;
        // Only the ball's children are switched, so the ball itself stays visible in the hand.
        foreach (var child in ball.Children) child.GameObject.SetActive(on);
    }
}
