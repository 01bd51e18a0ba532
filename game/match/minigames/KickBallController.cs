using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Engine.Tweens;

namespace Game.Match;

/// <summary>The kick's throw: the drag vector the ball is kicked along.</summary>
public class KickBallTrowData
{
    public Vector3 direction;
}

/// <summary>
/// One kickable ball: kicked with an impulse along its default direction, aimed sideways by the drag (a flick that
/// does not go up toward the goal only scuffs it back off the spot), spinning and
/// trailing; judged once. A kicked ball no trigger has judged counts as lost when it leaves the play volume or
/// flies longer than its limit, so a turn never waits on a ball that went nowhere.
/// </summary>
public class KickBallController : IKickBallWindTarget
{
    public float _defaultStrength = 10f;
    public Vector3 _defaultDirection = new(0f, 0f, 1f);
    public Vector3 _randomRotation = new(1f, -700f, 0f);
    public float _directionInfluence = 10f;
    public GameObject? _ballAvatar;
    public GameObject? _kickFeedback;
    public Rigidbody? _rigidbody;
    public TrailRenderer? _lineRenderer;
    public Vector3 _debugDirection;
    public Vector3 _debugIinputDirection;
    public Transform? _targetOrigin;
    public bool _isAlreadyEvaluated;
    /// <summary>Longest flight before a ball no trigger has judged counts as a miss.</summary>
    public float _maxFlightTime = 4f;
    /// <summary>Half extents of the play volume around the kick spot; a ball beyond them counts as a miss.</summary>
    public Vector3 _playVolume = new(60f, 40f, 40f);
    public GameEvent OnBallArrived = new();
    public GameEvent OnBallKicked = new();
    /// <summary>A kicked ball left the play or flew too long without being judged; it has been judged a miss.</summary>
    public GameEvent OnBallLost = new();

    bool _inFlight;
    float _flightTime;
    Vector3 _kickPosition;
    Tween? _spin;

    public override Rigidbody? GetRigidbody() => _rigidbody;

    public bool IsAlreadyEvaluated() => _isAlreadyEvaluated;

    public void SetAlreadyEvaluated()
    {
        _isAlreadyEvaluated = true;
        _inFlight = false;
    }

    public bool IsInFlight() => _inFlight;

    public void KickToTarget(KickBallTrowData kickBallThrowData)
    {
        if (_lineRenderer != null) _lineRenderer.Emitting = true;
        var flick = kickBallThrowData.direction;
        bool towardGoal = IsTowardGoal(flick);
        // A flick toward the goal is kicked along the default direction, aimed sideways by the drag; one flat or away
        // from the goal scuffs the ball back off the spot, short of everything.
        float forward = towardGoal ? 1f : -1f;
        var direction = new Vector3(forward * _defaultDirection.X, _defaultDirection.Y, flick.Z * _directionInfluence);
        direction = direction.Length() > 0.00001f ? Vector3.Normalize(direction) : Vector3.Zero;
        _debugDirection = direction;
        _debugIinputDirection = flick;
        if (_rigidbody != null)
        {
            _rigidbody.IsKinematic = false;
            _rigidbody.AddForce(direction * _defaultStrength * (towardGoal ? 1f : ScuffStrength), ForceMode.Impulse);
        }
        if (_ballAvatar != null)
        {
            _spin = _ballAvatar.Transform.TweenLocalRotate(_randomRotation, 0.3f).SetRelative().SetEase(Ease.Linear).SetLoops(-1, LoopType.Incremental);
        }
        _kickFeedback?.SetActive(true);
        _inFlight = true;
        _flightTime = 0f;
        _kickPosition = Transform.Position;
        OnBallKicked.Invoke();
    }

    /// <summary>Share of the flick's length that must go up the screen (world up) for the kick to fly at the goal.</summary>
    public const float TowardGoalShare = 0.2f;
    const float ScuffStrength = 0.35f;

    /// <summary>Whether a flick goes up the screen, toward the goal, steeply enough to be a kick.</summary>
    public static bool IsTowardGoal(Vector3 flick)
    {
        float length = flick.Length();
        return length > 0.00001f && flick.Y / length > TowardGoalShare;
    }

    public void Reset(Transform? origin)
    {
        if (_lineRenderer != null)
        {
            _lineRenderer.Clear();
            _lineRenderer.Emitting = false;
        }
        GameObject.SetActive(false);
        if (_rigidbody != null)
        {
            _rigidbody.IsKinematic = true;
            _rigidbody.Velocity = Vector3.Zero;
        }
        _spin?.Kill();
        Tweens.Kill(Transform);
        if (_ballAvatar != null)
        {
            Tweens.Kill(_ballAvatar.Transform);
            _ballAvatar.Transform.LocalRotation = Quaternion.Identity;
        }
        _kickFeedback?.SetActive(false);
        GameObject.SetActive(true);
        if (origin != null) Transform.Position = origin.Position;
        else Transform.LocalPosition = Vector3.Zero;
        _isAlreadyEvaluated = false;
        _inFlight = false;
    }

    protected override void Update()
    {
        if (!_inFlight || _isAlreadyEvaluated) return;
        _flightTime += Time.DeltaTime;
        var offset = Transform.Position - _kickPosition;
        bool outside = MathF.Abs(offset.X) > _playVolume.X || MathF.Abs(offset.Y) > _playVolume.Y || MathF.Abs(offset.Z) > _playVolume.Z;
        if (!outside && _flightTime < _maxFlightTime) return;
        SetAlreadyEvaluated();
        OnBallLost.Invoke();
    }
}
