using Engine.Core;
using Engine.Input;

namespace Game.CityInterface;

/// <summary>Relays the registered pickables' selections, moves and deselections as their transforms.</summary>
public class PickingController : Component
{
    [NonSaved] public GameEvent<Transform> OnPickableSelected = new();
    [NonSaved] public GameEvent<Transform> OnPickableDeselected = new();
    [NonSaved] public GameEvent<Transform> OnPickableMoved = new();

    readonly HashSet<Pickable> _registered = new();

    /// <summary>Relays one pickable's events; a second registration of the same one adds nothing.</summary>
    public void Register(Pickable pickable)
    {
        if (!_registered.Add(pickable)) return;
        var t = pickable.Transform;
        pickable.Selected.AddListener(() => OnPickableSelected.Invoke(t));
        pickable.Moved.AddListener(_ => OnPickableMoved.Invoke(t));
        pickable.Deselected.AddListener(() => OnPickableDeselected.Invoke(t));
    }
}
