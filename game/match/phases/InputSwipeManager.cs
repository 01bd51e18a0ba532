using System.Numerics;
using Engine.Core;
using Engine.Input;

namespace Game.Match;

/// <summary>Turns each swipe of its zone into a direction, with screen up as +y.</summary>
public class InputSwipeManager : Component
{
    public SwipeZone? swipeZone;
    public Vector2 directionSwipe;
    [NonSaved] public GameEvent<Vector2> OnSwipeDetected = new();

    protected override void Awake() => swipeZone?.Swiped.AddListener(GetSwipeValues);

    protected override void OnDestroy() => swipeZone?.Swiped.RemoveListener(GetSwipeValues);

    public void GetSwipeValues(Swipe swipe)
    {
        // Screen rows grow downward; the players read a swipe up the screen as going up.
        var direction = new Vector2(swipe.Destination.X - swipe.Origin.X, swipe.Origin.Y - swipe.Destination.Y);
        directionSwipe = direction.Length() > 0.00001f ? Vector2.Normalize(direction) : Vector2.Zero;
        OnSwipeDetected.Invoke(directionSwipe);
    }
}
