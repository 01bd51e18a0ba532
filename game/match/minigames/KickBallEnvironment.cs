/*
 * Sets up and clears the field for a kick game and stands between its parts and the game's
 * manager. In Start it forwards the events of the spawner, the detector and lost balls as its own
 * kicked, goal and fail events, so a listener needs only this component. ShowEnvironment prepares
 * the star, ball queue and goal, TryThrowKickBall passes a swipe's direction to the current ball,
 * and HideEnvironment puts the field away.
 */
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;
using Game.Foundation;

namespace Game.Match;

/// <summary>The kick's field: kick spot, ball queue, goal with its detectors and the objects shown only while kicking.</summary>
public class KickBallEnvironment : Component
{
    public KickBallSpawner? _kickBallSpawner;
    public Transform? _initialPlaceholder;
    public List<Transform> _kickBallPlaceholders = new();
    public GameObject? _preparationKickStuff;
    public List<GameObject> _stuffToHide = new();
    public KickBallDetector? _kickBallDetector;
    public GameObject? _starCollecatble;
    public KickBallGoalPost? _kickBallGoalPost;
    public KickBallGoalCounter? _kickBallGoalCounter;
    public SpriteRenderer? _kickBallCircleFloor;
    public GameEvent OnShowGoodFeeddback = new();
    public GameEvent OnKickBallKicked = new();
    public GameEvent OnKickBallGoal = new();
    public GameEvent OnKickBallFail = new();

    protected override void Start()
    {
        _kickBallSpawner?.OnKickBallSpawner.AddListener(OnKickBallKicked.Invoke);
        _kickBallDetector?.OnGoalDetected.AddListener(OnKickBallGoal.Invoke);
        _kickBallDetector?.OnFailDetected.AddListener(OnKickBallFail.Invoke);
        // A ball that no trigger judged is a miss too.
        if (_kickBallSpawner != null)
            foreach (var ball in _kickBallSpawner._kickBallControllers) ball?.OnBallLost.AddListener(OnKickBallFail.Invoke);
        // The counter raises this on a judgement made once the last ball has been kicked, so the
        // floor circle stays through the kicks before.
        _kickBallGoalCounter?.OnCurrentBallsFinished.AddListener(HideCircle);
    }

    public void ShowEnvironment(KickBallConfiguration? configuration)
    {
        _kickBallCircleFloor?.TweenFade(1f, 0.7f);
        ShowStar();
        _preparationKickStuff?.SetActive(true);
        // The spawner is activated before a ball is asked of it; HideEnvironment goes the other
        // way and resets the ball before deactivating.
        _kickBallSpawner?.Activate();
        _kickBallSpawner?.NextBall();
        _kickBallSpawner?.ResetBallController();
        foreach (var item in _stuffToHide) item?.SetActive(true);
        _kickBallGoalPost?.Setup(configuration);
    }

    // The kick turn shows the star whole again: a star taken in an earlier kick game shrank away.
    void ShowStar()
    {
        if (_starCollecatble == null) return;
        _starCollecatble.SetActive(true);
        var star = _starCollecatble.GetComponent<Tarvik.StarBehaviour>();
        if (star == null) return;
        // A shrink still running would go on writing the scale, so it is killed before the full
        // size is set back.
        Tweens.Kill(star.Transform);
        star.Transform.LocalScale = star.shownScale;
        star.SetStartStar();
    }

    public void HideEnvironment()
    {
        _starCollecatble?.SetActive(false);
        _kickBallSpawner?.ResetBallController();
        _kickBallSpawner?.Deactivate();
        _preparationKickStuff?.SetActive(false);
        foreach (var item in _stuffToHide) item?.SetActive(false);
    }

    public bool TryThrowKickBall(System.Numerics.Vector3 direction)
    {
        var ball = _kickBallSpawner?.GetBall();
        // With no ball to kick, the swipe is dropped and the caller gets false.
        if (ball == null) return false;
        ball.KickToTarget(new KickBallTrowData { direction = direction });
        VibrationManager.Light();
        return true;
    }

    public void ShowKickFeedback()
    {
        VibrationManager.Light();
        ShowGooodFeedback();
        // Stays hidden from the first kick until ShowEnvironment turns it on again.
        _preparationKickStuff?.SetActive(false);
    }

    public void ShowGooodFeedback() => OnShowGoodFeeddback.Invoke();

    public void HideCircle() => _kickBallCircleFloor?.TweenFade(0f, 0.7f);

    public void SpawnNextBall() => _kickBallSpawner?.NextBall();
}
