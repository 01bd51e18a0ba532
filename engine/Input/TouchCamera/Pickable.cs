using System.Numerics;
using Engine.Core;
using Engine.Physics;

namespace Engine.Input;

/// <summary>
/// Lets the touch camera select the object with a tap and, when <see cref="Draggable"/>, drag it along the ground.
/// Needs a collider on the object or a child so a tap can find it.
/// </summary>
public class Pickable : Component
{
    public bool Selectable = true;
    public bool Draggable;

    public GameEvent Selected = new();
    public GameEvent<Vector3> Moved = new();
    public GameEvent Deselected = new();
    /// <summary>The finger let go after dragging the object.</summary>
    public GameEvent Released = new();

    public bool IsSelected { get; internal set; }

    protected override void Awake()
    {
        if (GetComponentInChildren<Collider>(true) == null)
            Debug.LogWarning($"Pickable on '{Name}' has no collider, so nothing can pick it");
    }
}
