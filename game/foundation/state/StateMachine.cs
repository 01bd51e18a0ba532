/*
 * Switches between states looked up by name through GetState, which adds a missing one as
 * inactive.
 */
using Engine.Core;

namespace Game.Foundation;

/// <summary>Named states, at most one name active; asking for an unknown name creates it.</summary>
public class StateMachine
{
    public List<State> states = new();
    [NonSaved] public GameEvent<State> OnStateActivated = new();

    public void SetStateActive(string stateKey)
    {
        var state = GetState(stateKey);
        state.ActivateState();
        // Runs before the event, so listeners already see the other names inactive.
        foreach (var s in states)
            if (!s.IsState(state.name)) s.DeactivateState();
        OnStateActivated.Invoke(state);
    }

    public State GetState(string stateKey)
    {
        foreach (var s in states)
            if (s.IsState(stateKey)) return s;
        var created = new State(stateKey);
        states.Add(created);
        return created;
    }

    /// <summary>
    /// A query can grow the list: an unknown key is added and gives false.
    /// </summary>
    public bool IsActiveState(string stateKey) => GetState(stateKey).isActive;
}
