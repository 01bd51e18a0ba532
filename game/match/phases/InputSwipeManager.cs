using System.Numerics;
using Engine.Core;
using Engine.Input;

namespace Game;

/// <summary>
/// The swipe adapter: a press dragged farther than the threshold and released reports its direction, normalised,
/// with screen up as +y.
/// </summary>
public class InputSwipeManager : Component
{
    public float minimumSwipePixels = 60f;
    [NonSaved] public GameEvent<Vector2> OnSwipe = new();
    [NonSaved] Vector2? _origin;

    protected override void Update()
    {
        if (Input.GetMouseButtonDown(0)) _origin = Input.MousePosition;
        else if (Input.GetMouseButtonUp(0) && _origin is { } origin)
        {
            _origin = null;
            var delta = Input.MousePosition - origin;
            // Pointer rows grow downward; a swipe up reports +y.
            if (delta.Length() > minimumSwipePixels) OnSwipe.Invoke(Vector2.Normalize(new Vector2(delta.X, -delta.Y)));
        }
    }
}
