/*
 * Pairs a name with an active flag; setting the flag here leaves other states alone, as
 * StateMachine.SetStateActive does the switching.
 */
namespace Game.Foundation;

/// <summary>One named state of a <see cref="StateMachine"/>.</summary>
public class State
{
    public string name = "";
    public bool isActive;

    public State() { }

    public State(string name) { this.name = name; }

    public void ActivateState() => isActive = true;

    public void DeactivateState() => isActive = false;

    public string GetStateName() => name;

    /// <summary>
    /// Ordinal comparison is case-sensitive: "Idle" does not match "idle".
    /// </summary>
    public bool IsState(string key) => string.Equals(name, key, StringComparison.Ordinal);

    public override string ToString() => $"{name}{(isActive ? " (active)" : "")}";
}
