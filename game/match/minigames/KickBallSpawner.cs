using System.Numerics;
using Engine.Core;
using Engine.Tweens;

namespace Game.Match;

/// <summary>The queue of balls: the head comes to the kick spot, a kicked ball goes to the tail; at most the limit is handed out a game.</summary>
public class KickBallSpawner : Component
{
    public int _limitBalls = 5;
    public List<KickBallController> _kickBallControllers = new();
    public Transform? _originalPosition;
    public Queue<KickBallController> _kickBallControllersQueue = new();
    public int _consumedBalls;
    public GameEvent OnKickBallSpawner = new();

    protected override void Start()
    {
        _kickBallControllersQueue.Clear();
        foreach (var ball in _kickBallControllers)
        {
            if (ball == null) continue;
            ball.Reset(_originalPosition);
            _kickBallControllersQueue.Enqueue(ball);
            ball.OnBallKicked.AddListener(OnKickBallSpawner.Invoke);
        }
    }

    public void Activate()
    {
        foreach (var ball in _kickBallControllers) ball?.GameObject.SetActive(true);
    }

    public void Deactivate()
    {
        foreach (var ball in _kickBallControllers) ball?.GameObject.SetActive(false);
    }

    public bool IsEnoughBalls() => _consumedBalls < _limitBalls;

    public KickBallController? GetBall()
    {
        if (!IsEnoughBalls() || _kickBallControllersQueue.Count == 0) return null;
        var ball = _kickBallControllersQueue.Dequeue();
        _kickBallControllersQueue.Enqueue(ball);
        // A ball still on its way is kicked from the spot.
        ball.Reset(null);
        _consumedBalls++;
        return ball;
    }

    public void NextBall()
    {
        if (!IsEnoughBalls() || _kickBallControllersQueue.Count == 0) return;
        var ball = _kickBallControllersQueue.Peek();
        ball.Reset(_originalPosition);
        ball.Transform.TweenLocalMove(Vector3.Zero, 0.3f);
    }

    public void ResetBallController()
    {
        _consumedBalls = 0;
        foreach (var ball in _kickBallControllers) ball?.Reset(_originalPosition);
        NextBall();
    }
}
