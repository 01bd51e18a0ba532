using Engine.Core;
using Engine.Input;

namespace Game;

/// <summary>Relays the draggable pickables' moves and deselections as transforms.</summary>
public class PickingController : Component
{
    [NonSaved] public GameEvent<Transform> OnPickableDeselected = new();
    [NonSaved] public GameEvent<Transform> OnPickableMoved = new();

    public void Register(Pickable pickable)
    {
        var t = pickable.Transform;
        pickable.Moved.AddListener(_ => OnPickableMoved.Invoke(t));
        pickable.Deselected.AddListener(() => OnPickableDeselected.Invoke(t));
    }
}
