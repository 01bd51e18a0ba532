using System.Numerics;
using Engine.Core;

namespace Engine.Input;

/// <summary>One swipe: where the press went down and where it was released, in screen pixels (y down).</summary>
public readonly record struct Swipe(Vector2 Origin, Vector2 Destination);

/// <summary>
/// Reports a press that travels farther than <see cref="minimumDistance"/> before it is released as a swipe;
/// a shorter one is a tap and is left to the tap handlers.
/// </summary>
public sealed class SwipeZone : Component
{
    public float minimumDistance = 60f;
    [NonSaved] public GameEvent<Swipe> Swiped = new();
    [NonSaved] Vector2? _origin;

    protected override void OnDisable() => _origin = null;

    protected override void Update()
    {
        if (Input.GetMouseButtonDown(0)) _origin = Input.MousePosition;
        else if (Input.GetMouseButtonUp(0) && _origin is { } origin)
        {
            _origin = null;
            var destination = Input.MousePosition;
            if (Vector2.Distance(origin, destination) > minimumDistance) Swiped.Invoke(new Swipe(origin, destination));
        }
    }
}
